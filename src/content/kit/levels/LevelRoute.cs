namespace Cordon.Content.Kit;

/// <summary>The places that a level leads the player to, in order; the picture sheets follow it.</summary>
public sealed class LevelRoute : Component
{
    public List<Spot> Stops { get; } = [];
}
