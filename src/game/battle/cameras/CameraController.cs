namespace Cordon.Game;

/// <summary>Keeps a scripted camera turning towards its subject, except while a spring is turning it.</summary>
public sealed class CameraController : Component
{
    public SceneObject cameraTran = null!;
    public SceneObject lookAtTran = null!;
    public SceneObject FirstPoint = null!;
    public float lookAtTime;
    /// <summary>The step that a spring started last.</summary>
    public CameraEventType curType;

    public void SetCameraAction()
    {
        Owner.SetActive(true);
        cameraTran.Position = FirstPoint.Position;
    }

    protected override void OnUpdate()
    {
        if (curType == CameraEventType.旋转)
            return;

        // The opening stretch of a turn that is begun afresh each frame: the camera trails a moving subject smoothly.
        float share = lookAtTime > Clock.Delta ? Ease.OutQuad.At(Clock.Delta / lookAtTime) : 1;
        var facing = Rotations.Look(lookAtTran.Position - cameraTran.Position);
        cameraTran.Rotation = Quaternion.Slerp(cameraTran.Rotation, facing, share);
    }
}
