namespace Cordon.Engine;

/// <summary>How much work a picture may take.</summary>
public static class Quality
{
    public const int Low = 1;
    public const int Middle = 2;
    public const int High = 3;

    static int asked = High;

    static Quality() => GameLoop.Resetting += () => (Level, Ceiling, Pinned) = (High, High, null);

    public static int Level { get => Math.Clamp(Pinned ?? Math.Min(asked, Ceiling), Low, High); set => asked = value; }

    /// <summary>
    /// The level that the game asked for, or the pinned one, whatever the host finds it can keep up with. A scene is dressed for
    /// this as it is built, so that what stands in it does not come and go with the machine's load.
    /// </summary>
    public static int Chosen => Math.Clamp(Pinned ?? asked, Low, High);

    /// <summary>The most that the host finds this machine can keep up with.</summary>
    public static int Ceiling { get; set; } = High;

    /// <summary>Overrules the level that the game sets, for pictures and measurements.</summary>
    public static int? Pinned { get; set; }
}
