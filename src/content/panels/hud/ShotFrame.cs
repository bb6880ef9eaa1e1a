using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>While the view is not the player's own, fades the controls away and closes black bars in from above and below.</summary>
sealed class ShotFrame(UiGroup[] overlays, SceneObject[] bars) : Component
{
    const float BarHeight = 44;
    const float Seconds = 0.3f;

    float closed;

    public static bool IsShotPlaying => GameSceneManager.Instance.Exists()
        && (!BattleState.Player.playerCamera.Enabled || GameSceneManager.Instance.isInBulletTime);

    public static void AddTo(SceneObject hud, params SceneObject[] overlays) => hud.Add(new ShotFrame(
        [.. overlays.Select(overlay => overlay.Add<UiGroup>())],
        [Bar(hud, TopBand(-BarHeight, 2 * BarHeight)), Bar(hud, BottomBand(-BarHeight, 2 * BarHeight))]));

    protected override void OnLateUpdate()
    {
        closed = Maths.Clamp01(closed + (IsShotPlaying ? 1 : -1) * Clock.RealDelta / Seconds);
        foreach (var overlay in overlays)
            overlay.Alpha = 1 - closed;
        foreach (var bar in bars)
        {
            bar.SetActive(closed > 0);
            bar.LocalScale = new(1, Ease.OutQuad.At(closed), 1);
        }
    }

    /// <summary>A bar straddles its edge of the screen, so that it grows out of it.</summary>
    static SceneObject Bar(SceneObject hud, Place place) => hud.Block(place, Color.Black).Named("ShotBar").Hidden().Owner;
}
