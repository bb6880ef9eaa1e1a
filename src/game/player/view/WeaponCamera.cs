namespace Cordon.Game;

/// <summary>Keeps the camera that draws the gun in step with its sibling, the player's camera.</summary>
public class WeaponCamera : Component
{
    public SceneObject mainCamera = null!;

    Camera lens = null!;
    Camera mainLens = null!;
    LayerMask held;

    protected override void OnCreate()
    {
        (lens, mainLens) = (Owner.Require<Camera>(), mainCamera.Require<Camera>());
        held = lens.Sees;
    }

    protected override void OnLateUpdate()
    {
        (Owner.LocalPosition, Owner.LocalRotation) = (mainCamera.LocalPosition, mainCamera.LocalRotation);
        // The hands must not hang in front of a scripted view. The camera's own switch belongs to the scope.
        lens.Sees = mainLens.Enabled ? held : default;
    }
}
