namespace Cordon.Engine;

/// <summary>The ends of a link in the order in which an agent is to cross it.</summary>
public readonly record struct Crossing(Vector3 Start, Vector3 End);
