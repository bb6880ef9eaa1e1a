namespace Cordon.Engine;

/// <summary>How much work a picture may take.</summary>
public static class Quality
{
    public const int Low = 1;
    public const int Middle = 2;
    public const int High = 3;

    static Quality() => GameLoop.Resetting += () => Level = High;

    public static int Level { get; set => field = Math.Clamp(value, Low, High); } = High;
}
