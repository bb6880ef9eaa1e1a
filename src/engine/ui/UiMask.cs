namespace Cordon.Engine;

/// <summary>Cuts off drawing and hit-testing of a subtree at this object's rectangle.</summary>
public sealed class UiMask : Component;
