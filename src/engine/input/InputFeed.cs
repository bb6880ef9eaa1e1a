namespace Cordon.Engine;

/// <summary>Where a window, a test or the autopilot puts what the player does. <see cref="Input"/> shows it from the next step.</summary>
public static class InputFeed
{
    public static void Press(Key key) => Input.Queue.Enqueue(new(InputEventKind.KeyDown, Key: key));

    public static void Release(Key key) => Input.Queue.Enqueue(new(InputEventKind.KeyUp, Key: key));

    /// <summary>A press that is held for exactly one step.</summary>
    public static void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>Lets go of every key and finger, since their releases will go to another program.</summary>
    public static void ReleaseAll() => Input.Queue.Enqueue(new(InputEventKind.ReleaseAll));

    /// <summary>Pixels from the bottom-left corner.</summary>
    public static void PointAt(Vector2 position) => Input.Queue.Enqueue(new(InputEventKind.Pointer, Value: position));

    /// <summary>Motion of the mouse itself in its own counts, y up, already scaled by the player's mouse speed.</summary>
    public static void MoveMouse(Vector2 counts) => Input.Queue.Enqueue(new(InputEventKind.Motion, Value: counts));

    public static void Scroll(float notches) => Input.Queue.Enqueue(new(InputEventKind.Wheel, Value: new(0, notches)));

    public static void Type(string text) => Input.Queue.Enqueue(new(InputEventKind.Text, Text: text));

    public static void Finger(int fingerId, Vector2 position, FingerState phase) =>
        Input.Queue.Enqueue(new(InputEventKind.Finger, Value: position, FingerId: fingerId, Phase: phase));
}
