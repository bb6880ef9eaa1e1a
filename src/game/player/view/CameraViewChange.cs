/*
 * Eases the field of view each frame by a share of the gap to zoomFov or the normal angle: at a
 * share of 0.2, 60 becomes 58, then 56.4, on the way to 50.
 */
namespace Cordon.Game;

/// <summary>Narrows the player camera's field of view while the player aims.</summary>
public class CameraViewChange : Component
{
    public const int NormalFieldOfView = 60;

    public int zoomFov = 50;
    public float aimSpeed = 10;
    public bool isViewNear;

    Camera mainCamera = null!;

    public void ChangeView(int num) => zoomFov = num;

    protected override void OnCreate() => mainCamera = Owner.Require<Camera>();

    protected override void OnUpdate() => mainCamera.FieldOfView =
        Maths.Lerp(mainCamera.FieldOfView, BattleState.Player.isAiming ? zoomFov : NormalFieldOfView, Clock.Delta * aimSpeed);
}
