namespace Cordon.Engine;

/// <summary>How much work a picture may take.</summary>
public static class Quality
{
    public const int Low = 1;
    public const int Middle = 2;
    public const int High = 3;

    static Quality() => GameLoop.Resetting += () => (Level, Pinned) = (High, null);

    public static int Level { get => Math.Clamp(Pinned ?? field, Low, High); set; } = High;

    /// <summary>Overrules the level that the game sets, for pictures and measurements.</summary>
    public static int? Pinned { get; set; }
}
