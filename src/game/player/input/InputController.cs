namespace Cordon.Game;

/// <summary>Turns the player's input into a move vector and a look delta, once a frame. Screen values are in pixels.</summary>
public abstract class InputController
{
    protected const int NoFinger = -1;
    protected static readonly Vector2 OffScreen = new(-9999, -9999);

    const int ReferenceWidth = 1280;
    const int ReferenceThumbRadius = 100;

    public Vector2 moveTouchStartPosition = OffScreen;

    /// <summary>The knob's offset for a picture of the stick, whose rim is at 50.</summary>
    public Vector2 moveThumbPos;

    public float cameraRotationXRatio = 0.3f;
    public float cameraRotationYRatio = 0.16f;

    /// <summary>A drag that rises less steeply than this, in degrees, only turns the view.</summary>
    public float limitDegree = 40;

    protected readonly Touch[] lastTouch = new Touch[2];
    protected float touchX;
    protected float touchY;
    protected int thumbTouchFingerId = NoFinger;
    protected int moveTouchFingerId = NoFinger;
    protected int moveTouchFingerId2 = NoFinger;
    protected Vector3 moveDirection;

    /// <summary>This frame's look delta.</summary>
    public Vector2 CameraRotation { get; set; }

    /// <summary>Where the floating move stick was last planted.</summary>
    public Vector2 ThumbCenter { get; protected set; } = OffScreen;

    public float ThumbRadius => Screen.Width * ReferenceThumbRadius / ReferenceWidth;

    public Vector2 LastTouchPos => ThumbCenter + new Vector2(touchX, touchY) * ThumbRadius;

    public bool EnableMoveInput { get; set; } = true;

    public bool EnableTurningAround { get; set; } = true;

    public bool EnableShootingInput { get; set; } = true;

    public void Init()
    {
        ThumbCenter = OffScreen;
        Array.Clear(lastTouch);
        EnableMoveInput = EnableTurningAround = EnableShootingInput = true;
    }

    public int GetMoveTouchFingerID() => thumbTouchFingerId;

    public abstract void ProcessInput(float deltaTime, InputInfo inputInfo);
}
