/*
 * Keeps one UiPointer for the mouse and one for each finger id, so that gestures made at the same
 * time do not mix their state. Update samples Input, moves each pointer to its new place and only
 * then reports a press or release there.
 */
namespace Cordon.Engine;

/// <summary>Feeds the mouse and each finger to a pointer of its own.</summary>
sealed class PointerRouter
{
    readonly UiPointer mouse = new();
    readonly Dictionary<int, UiPointer> fingers = [];

    public void Update()
    {
        if (Input.IsMouseCaptured)
            mouse.Leave();
        else
            UpdateMouse();
        for (var i = 0; i < Input.Touches.Count; i++)
            UpdateFinger(Input.Touches[i]);
    }

    void UpdateMouse()
    {
        mouse.Move(Input.PointerPosition);
        // The release is judged by the pointer's own IsDown, which Leave clears, so a button held
        // into mouse capture gives no click afterwards.
        if (Input.WentDown(Key.MouseLeft))
            mouse.Press(Input.PointerPosition);
        else if (mouse.IsDown && !Input.IsDown(Key.MouseLeft))
            mouse.Release(Input.PointerPosition);
        if (Input.Wheel != 0)
            mouse.Turn(Input.Wheel);
    }

    void UpdateFinger(Touch touch)
    {
        if (!fingers.TryGetValue(touch.FingerId, out var finger))
            fingers[touch.FingerId] = finger = new UiPointer();
        finger.Move(touch.Position);
        if (touch.Phase == FingerState.Landed)
            finger.Press(touch.Position);
        else if (touch.Phase == FingerState.Lifted)
            finger.Release(touch.Position);
        if (!touch.IsOver)
            return;
        // Leave ends the hover after a lift, and ends the press without a click when the touch is
        // over in any other way.
        finger.Leave();
        fingers.Remove(touch.FingerId);
    }
}
