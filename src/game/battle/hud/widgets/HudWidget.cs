namespace Cordon.Game;

/// <summary>A piece of the HUD that times itself and may follow a point of the battle across the screen.</summary>
public abstract class HudWidget : Component
{
    static readonly Vector3 OffScreen = new(-10_000, -10_000, 0);

    /// <summary>None while no battle is loaded.</summary>
    protected static Camera? PlayerCamera => GameSceneManager.Instance.Exists() ? BattleState.Player.playerCamera : null;

    /// <summary>Where the player sees a point, in pixels. One behind the camera is put far off the screen rather than mirrored.</summary>
    protected static Vector3 ScreenPointOf(Vector3 point) =>
        PlayerCamera?.WorldToScreen(point) is { Z: > 0 } seen ? seen with { Z = 0 } : OffScreen;

    protected static Vector3 CanvasPointOf(Vector3 screenPoint) => GameManager.instance.UICamera.ScreenToWorld(screenPoint) with { Z = 0 };

    protected void PlaceAt(Vector3 screenPoint) => Owner.Position = CanvasPointOf(screenPoint);
}
