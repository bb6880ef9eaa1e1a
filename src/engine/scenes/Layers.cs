namespace Cordon.Engine;

/// <summary>
/// The layers that the engine itself gives a meaning to, by which queries and cameras choose objects. A game numbers its own in the
/// gaps and above.
/// </summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Canvases and what they hold.</summary>
    public const int UI = 1;

    /// <summary>What physics counts as scenery.</summary>
    public const int Ground = 4;

    /// <summary>Zones that only notice what enters them.</summary>
    public const int Trigger = 6;

    /// <summary>Models that are shown inside panels.</summary>
    public const int Showcase = 10;
}
