namespace Cordon.Game;

/// <summary>One axis of the look: on the body it turns, on the camera it tilts.</summary>
public class MouseController : Component
{
    /// <summary>Degrees of turn and of tilt for one unit of the input's look delta, when not zoomed in.</summary>
    public static readonly Vector2 DegreesPerLookUnit = 0.03f * CameraSwingSpeed * new Vector2(SwingSpeedHorizontal, SwingSpeedVertical);

    const float CameraSwingSpeed = 15;
    const float SwingSpeedHorizontal = 1.7f;
    const float SwingSpeedVertical = 1.3f;
    const float SniperArc = 45;

    /// <summary>Set on the body's instance, which turns; clear on the camera's, which tilts.</summary>
    public bool rightRotate;

    public float maximumY = 60;
    public float minimumY = -60;
    public float rSmooth = 20;

    /// <summary>The yaw that the view eases towards.</summary>
    public float angelH;

    /// <summary>The pitch that the view eases towards; positive is up.</summary>
    public float angelV;

    float startYaw;

    public override int Order => -15;

    /// <summary>Goes on from the present view, after something else has turned it.</summary>
    public void SetCameraReset()
    {
        if (rightRotate)
            angelH = Owner.Euler.Y;
        else
            angelV = -Maths.TurnBetween(0, Owner.LocalEuler.X);
    }

    protected override void OnStart()
    {
        startYaw = Owner.Euler.Y;
        if (rightRotate)
            angelH = startYaw;
    }

    protected override void OnUpdate()
    {
        var battle = GameSceneManager.Instance;
        if (battle.inputController is not { } input || battle.isInBulletTime || battle.curMoveController.GetIsBecatch())
            return;

        var zoom = battle.curMoveController.playerCamera.FieldOfView / CameraViewChange.NormalFieldOfView;
        var swing = Clock.Scale == 0 ? Vector2.Zero : input.CameraRotation * DegreesPerLookUnit * zoom;
        if (rightRotate)
            Turn(swing.X);
        else
            Tilt(swing.Y);
    }

    void Turn(float degrees)
    {
        angelH += degrees;
        if (GameManager.instance.curChapterType == ChapterType.狙击关卡 && Math.Abs(Maths.TurnBetween(startYaw, angelH)) >= SniperArc)
            angelH = Owner.Euler.Y;
        Owner.Rotation = Rotations.Slerp(Owner.Rotation, Rotations.Euler(0, angelH, 0), Clock.Delta * rSmooth);
    }

    void Tilt(float degrees)
    {
        angelV = Math.Clamp(angelV + degrees, minimumY, maximumY);
        Owner.LocalRotation = Rotations.Slerp(Owner.LocalRotation, Rotations.Euler(-angelV, 0, 0), Clock.Delta * rSmooth);
    }
}
