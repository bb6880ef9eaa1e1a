namespace Cordon.Game;

/// <summary>The motion of a story step's camera shot.</summary>
public sealed class CameraAction
{
    const float ShakeTime = 0.5f;

    public float actionTime;
    public CameraActionType cameraActType;
    public SceneObject? startMovePos;
    public SceneObject? endMovePos;
    public Vector3 shakeValue;
    /// <summary>Circles <see cref="otherPoint"/> instead of turning to <see cref="roteValue"/>.</summary>
    public bool isRotateOther;
    public Vector3 roteValue;
    public SceneObject? otherPoint;
    /// <summary>Degrees a frame.</summary>
    public float rotateSpeed;
    public bool isStarNeedBlack = true;
    /// <summary>Without the closing fade the shot's camera stays on.</summary>
    public bool isOverNeedBlack = true;

    /// <summary>Sets the camera going. Shots run in real time, so they also play over a frozen game.</summary>
    public Tween Start(SceneObject camera, SceneObject? lookAt)
    {
        if (cameraActType == CameraActionType.震动)
            return camera.ShakePosition(shakeValue, ShakeTime).Unscaled();

        camera.Position = startMovePos!.Position;
        var motion = cameraActType == CameraActionType.移动 ? Travel(camera, lookAt!)
            : isRotateOther ? Circle(camera)
            : camera.TurnTo(roteValue, actionTime);
        return motion.Linear().Unscaled();
    }

    Tween Travel(SceneObject camera, SceneObject lookAt)
    {
        camera.LookAt(lookAt.Position);
        return camera.MoveTo(endMovePos!.Position, actionTime);
    }

    Tween Circle(SceneObject camera) =>
        Tween.Value(camera, () => actionTime, left => actionTime = left, 0, actionTime)
            .EachStep(() => camera.Orbit(otherPoint!.Position, Vector3.UnitY, rotateSpeed));
}
