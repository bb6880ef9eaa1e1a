namespace Cordon.Engine;

/// <summary>The per-frame steps that a component type overrides; it is called for those only.</summary>
[Flags]
enum Callbacks
{
    None = 0,
    PhysicsStep = 1,
    Update = 2,
    LateUpdate = 4,
}
