namespace Cordon.Engine;

/// <summary>A seeded random source (SplitMix64), which draws the same numbers on every machine and runtime.</summary>
public sealed class Dice(int seed)
{
    ulong state = (ulong)seed;

    static Dice() => GameLoop.Resetting += () => Seed(0);

    /// <summary>For everything that changes how a run goes.</summary>
    public static Dice Game { get; private set; } = new(0);

    /// <summary>For what is only seen or heard, so that quality and sound settings never change a run.</summary>
    public static Dice Looks { get; private set; } = new(~0);

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public static void Seed(int seed) => (Game, Looks) = (new(seed), new(~seed));

    /// <summary>
    /// From <paramref name="min"/> up to, but never, <paramref name="max"/>; <paramref name="min"/> when there is nothing between.
    /// </summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From minus to plus <paramref name="extent"/>.</summary>
    public float Spread(float extent) => Range(-extent, extent);

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public Vector3 OnSphere()
    {
        var height = Spread(1);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        var radius = MathF.Sqrt(1 - height * height);
        return new(cos * radius, height, sin * radius);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value);

    ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
