/*
 * Turns a held finger into a movement signal raised through a static event. OnPress moves the
 * stick to the finger, which sets the zero that OnUpdate measures the pull from. OnRelease centres
 * the knob and ends the reports without sending a last one of zero.
 */
namespace Cordon.Game;

/// <summary>How far an on-screen stick's knob is from its middle.</summary>
public record struct JoystickData(float x, float y);

public delegate void JoystickMoveDelegate(JoystickData data);

/// <summary>An on-screen stick that jumps to where it is pressed and reports its knob while held.</summary>
public class Joystick : Component, IPressListener
{
    const float ReferenceWidth = 960;
    const float RestingAlpha = 0.3f;

    public Image joystickCenter = null!;
    public Image joystickBackground = null!;
    public UiRect joystickRect = null!;
    public float radius = 71;

    bool isClick;

    /// <summary>
    /// A static event would keep its subscribers alive across a reset, so it is emptied then.
    /// </summary>
    static Joystick() => GameLoop.Resetting += () => JoystickMoveEvent = null;

    public static event JoystickMoveDelegate? JoystickMoveEvent;

    /// <summary>
    /// Both axes are divided by the width, so proportions hold: 480 pixels on a screen 1920 wide
    /// become 240 units. A touch goes before the pointer.
    /// </summary>
    static Vector2 ClickPoint =>
        (Input.Touches.Count > 0 ? Input.Touches[0].Position : Input.PointerPosition) / Screen.Width * ReferenceWidth;

    public void OnPress(PointerEvent pointer)
    {
        joystickCenter.Color = joystickBackground.Color = Color.White;
        joystickRect.AnchorOffset = ClickPoint;
        isClick = true;
    }

    public void OnRelease(PointerEvent pointer)
    {
        joystickCenter.Color = joystickBackground.Color = Color.White.WithAlpha(RestingAlpha);
        joystickCenter.Rect.AnchorOffset = Vector2.Zero;
        isClick = false;
    }

    protected override void OnUpdate()
    {
        if (!isClick)
            return;
        var pull = ClickPoint - joystickRect.AnchorOffset;
        // Caps the length but keeps the direction: with a radius of 71, a pull of (100, 0) becomes
        // (71, 0), while (30, 0) stays.
        joystickCenter.Rect.AnchorOffset = pull.Unit() * Math.Min(pull.Length(), radius);
        var knob = joystickCenter.Rect.AnchorOffset - joystickBackground.Rect.AnchorOffset;
        JoystickMoveEvent?.Invoke(new(knob.X, knob.Y));
    }
}
