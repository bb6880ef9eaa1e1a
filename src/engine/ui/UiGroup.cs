namespace Cordon.Engine;

/// <summary>Fades a subtree as one, and can let the pointer through it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha = 1;
    public bool BlocksPointer = true;
}
