namespace Cordon.Engine;

/// <summary>A finger on the screen in this step, in pixels from the bottom-left corner.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, FingerState Phase)
{
    public bool IsOver => Phase is FingerState.Lifted or FingerState.Lost;
}
