/*
 * Eases the gun each frame towards a tilt made from the camera's turn and the sidestep; without an
 * input controller the gun keeps its rotation.
 */
namespace Cordon.Game;

/// <summary>Lets the gun trail behind the look and lean into a sidestep.</summary>
public class WeaponTilt : Component
{
    public float smooth = 4;
    public float angle = 5;
    public float maxTiltAngle = 15;
    public MoveController controller = null!;

    protected override void OnUpdate()
    {
        if (GameSceneManager.Instance.inputController is not { } input)
            return;
        var trail = input.CameraRotation;
        var tilt = angle * new Vector3(trail.Y * 0.765f, trail.X * -0.585f, -controller.GetInput().X);
        // Each axis is limited alone: with angle 5, a trail.Y of 10 gives 38.25 and is cut to 15.
        var target = Rotations.Euler(Vector3.Clamp(tilt, new(-maxTiltAngle), new(maxTiltAngle)));
        Owner.LocalRotation = Rotations.Slerp(Owner.LocalRotation, target, Clock.Delta * smooth);
    }
}
