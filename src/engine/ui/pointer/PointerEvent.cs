namespace Cordon.Engine;

/// <summary>Where a pointer is and how far it has just moved, in window pixels with y up.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);
