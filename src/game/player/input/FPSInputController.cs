/*
 * Reads movement and look once a frame, from keys and mouse in the editor, or from touches plus
 * keys and captured mouse on a device. Follow sorts each touch by phase and finger id into the
 * stick, a look drag or a release. Finger ids, the stick's centre and the last drag positions
 * persist between frames, while the stick's deflection is rebuilt from the touches each time.
 * ProcessInput applies the enable switches and battle state last, so they override whatever was
 * read.
 */
namespace Cordon.Game;

/// <summary>A floating thumb stick on the left half of the screen and a look drag anywhere else, or keys and the mouse.</summary>
public class FPSInputController : InputController
{
    const float KnobRim = 50;

    /// <summary>
    /// One record for each of two look fingers; its position counts as a starting point for a drag
    /// only while its phase is Moved.
    /// </summary>
    readonly TouchInfo lastMoveTouch = new();
    readonly TouchInfo lastMoveTouch2 = new();

    static bool CanWalk => GameManager.instance.curChapterType != ChapterType.狙击关卡;

    public override void ProcessInput(float deltaTime, InputInfo inputInfo)
    {
        if (Input.IsDown(Key.MouseLeft))
            inputInfo.fire = true;
        else
            inputInfo.stopFire = false;

        if (Device.IsEditor)
            ReadEditorAxes();
        else
            ReadDevice();

        if (!EnableMoveInput)
            moveDirection = Vector3.Zero;
        if (!EnableShootingInput)
            inputInfo.fire = false;
        // Comes after the reading so that being caught, or a battle that is not running, also
        // wipes input gathered this frame.
        if (!BattleState.IsPlaying || BattleState.Player.GetIsBecatch())
            (moveDirection, CameraRotation) = (Vector3.Zero, Vector2.Zero);
        inputInfo.moveDirection = moveDirection;

        if (Device.IsEditor)
            RunEditorKeys();
        else
            Input.IsMouseCaptured = DesktopControls.WantsMouse;
    }

    static bool IsOnLeftHalf(in Touch touch) => touch.Position.X < Screen.Width / 2;

    static void RunEditorKeys()
    {
        if (Input.WentDown(Key.MouseRight))
            Input.IsMouseCaptured = !Input.IsMouseCaptured;
        if (Input.IsDown(Key.Space))
            GameSceneManager.Instance.SetGunFire();
        if (Input.WentDown(Key.R))
            GameSceneManager.Instance.SetReload();
    }

    void ReadEditorAxes()
    {
        var keys = DesktopControls.Move;
        moveDirection = new(keys.X, 0, keys.Y);
        if (EnableTurningAround)
            CameraRotation = DesktopControls.Look;
    }

    /// <summary>
    /// The deflection starts at zero each frame, so a resting finger has to push the stick again to
    /// keep the player walking.
    /// </summary>
    void ReadDevice()
    {
        (touchX, touchY, CameraRotation) = (0, 0, Vector2.Zero);
        var touches = Input.Touches;
        // Frees the stick even if no lift was reported for its finger.
        if (touches.Count == 0)
            thumbTouchFingerId = NoFinger;
        // Only the first two touches are followed, as lastTouch holds two.
        for (var i = 0; i < Math.Min(touches.Count, lastTouch.Length); i++)
        {
            var touch = touches[i];
            // A finger that lifts over a button must still let go of the stick or the look.
            if (!touch.IsOver && IsOnLeftHalf(touch) && Ui.ObjectAt(touch.Position) is not null)
                continue;
            Follow(touch);
            lastTouch[i] = touch;
        }

        // Keys add to the stick and the sum is clamped: a stick at 0.6 with a key at 1 gives 1,
        // not 1.6.
        var keys = CanWalk ? DesktopControls.Move : Vector2.Zero;
        moveDirection = new(Math.Clamp(touchX + keys.X, -1, 1), 0, Math.Clamp(touchY + keys.Y, -1, 1));
        if (EnableTurningAround && Input.IsMouseCaptured)
            CameraRotation += DesktopControls.Look;
    }

    void Follow(in Touch touch)
    {
        var offset = touch.Position - ThumbCenter;
        // A finger takes the stick by being inside its circle, and the one that owns it keeps it
        // when dragged outside.
        var drivesStick = offset.LengthSquared() < ThumbRadius * ThumbRadius || touch.FingerId == thumbTouchFingerId;
        switch (touch.Phase)
        {
            // The order of cases matters: a moving finger that drives the stick is caught before
            // the look case. A finger landing on the right half matches nothing and becomes a look
            // finger only when it moves.
            case FingerState.Landed when IsOnLeftHalf(touch) && CanWalk:
                moveTouchStartPosition = ThumbCenter = touch.Position;
                thumbTouchFingerId = touch.FingerId;
                break;
            case FingerState.Resting or FingerState.Moved when drivesStick:
                PushStick(offset / ThumbRadius);
                thumbTouchFingerId = touch.FingerId;
                break;
            case FingerState.Moved when EnableTurningAround:
                DragLook(touch);
                break;
            case FingerState.Lifted or FingerState.Lost:
                Release(touch.FingerId);
                break;
        }
    }

    void PushStick(Vector2 deflection)
    {
        // Knob and movement differ past the rim: a deflection of (0.9, 0.9) has a squared length
        // of 1.62, so the knob stops at about (35, 35) while movement becomes (1, 1). At (0.6,
        // 0.6) both keep the plain deflection.
        var isBeyondRim = deflection.LengthSquared() >= 1;
        moveThumbPos = (isBeyondRim ? deflection.Unit() : deflection) * KnobRim;
        // Beyond the rim the stick reaches out to the unit square, which makes diagonals faster.
        if (isBeyondRim)
            deflection /= Math.Max(Math.Abs(deflection.X), Math.Abs(deflection.Y));
        (touchX, touchY) = (deflection.X, deflection.Y);
    }

    void DragLook(in Touch touch)
    {
        var ratio = new Vector2(cameraRotationXRatio, cameraRotationYRatio);
        // A finger's first move only stores its position, since there is nothing to measure from.
        // After that, 10 pixels sideways at the default ratio of 0.3 give a look delta of 3.
        if (lastMoveTouch.phase == FingerState.Moved && touch.FingerId == moveTouchFingerId)
            CameraRotation = WithoutSlightRise(touch.Position - lastMoveTouch.position) * ratio;
        else if (lastMoveTouch.phase == FingerState.Moved && touch.FingerId == moveTouchFingerId2)
            CameraRotation = (touch.Position - lastMoveTouch2.position) * ratio;

        // When the first look finger lifts, the second moves up into this slot on its next move,
        // which turns nothing because the slot's record is no longer in the Moved phase.
        if (moveTouchFingerId == NoFinger)
            moveTouchFingerId = touch.FingerId;
        if (touch.FingerId != moveTouchFingerId)
            moveTouchFingerId2 = touch.FingerId;
        var record = touch.FingerId == moveTouchFingerId ? lastMoveTouch : lastMoveTouch2;
        (record.position, record.phase) = (touch.Position, FingerState.Moved);
    }

    /// <summary>
    /// With the default limit of 40, a drag of (10, 5) rises at about 27 degrees and loses its Y,
    /// while (10, 10) at 45 degrees keeps it.
    /// </summary>
    Vector2 WithoutSlightRise(Vector2 drag) =>
        MathF.Atan2(Math.Abs(drag.Y), Math.Abs(drag.X)) * Maths.ToDegrees < limitDegree ? drag with { Y = 0 } : drag;

    /// <summary>
    /// The checks are independent because one finger can hold several roles, such as both look
    /// slots after moving up, and all of them must be freed.
    /// </summary>
    void Release(int finger)
    {
        if (finger == thumbTouchFingerId)
            (thumbTouchFingerId, moveTouchStartPosition, moveThumbPos) = (NoFinger, OffScreen, Vector2.Zero);
        if (finger == moveTouchFingerId)
            (moveTouchFingerId, lastMoveTouch.phase) = (NoFinger, FingerState.Lifted);
        if (finger == moveTouchFingerId2)
            (moveTouchFingerId2, lastMoveTouch2.phase) = (NoFinger, FingerState.Lifted);
    }
}
