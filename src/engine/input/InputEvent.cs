namespace Cordon.Engine;

enum InputEventKind
{
    KeyDown,
    KeyUp,
    ReleaseAll,
    Pointer,
    Motion,
    Wheel,
    Text,
    Finger,
}

/// <summary>One thing that the player did, waiting for its step.</summary>
readonly record struct InputEvent(
    InputEventKind Kind, Key Key = Key.None, Vector2 Value = default, string Text = "", int FingerId = 0, FingerState Phase = default);
