namespace Cordon.Game;

/// <summary>Switches the player's camera off for as long as its object, a scripted view, is shown.</summary>
public class SetPlayerCameraHide : Component
{
    protected override void OnEnable() => SetPlayerCamera(false);

    protected override void OnDisable() => SetPlayerCamera(true);

    static void SetPlayerCamera(bool enable) => GameSceneManager.Instance?.curMoveController?.SetPlayerCameraEnable(enable);
}
