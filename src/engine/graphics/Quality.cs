namespace Cordon.Engine;

/// <summary>How much work a picture may take.</summary>
public static class Quality
{
    public const int Low = 1;
    public const int Middle = 2;
    public const int High = 3;

    static Quality() => GameLoop.Resetting += () => (Level, Ceiling, Pinned) = (High, High, null);

    public static int Level { get => Math.Clamp(Pinned ?? Math.Min(field, Ceiling), Low, High); set; } = High;

    /// <summary>The most that the host finds this machine can keep up with.</summary>
    public static int Ceiling { get; set; } = High;

    /// <summary>Overrules the level that the game sets, for pictures and measurements.</summary>
    public static int? Pinned { get; set; }
}
