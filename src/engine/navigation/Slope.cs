namespace Cordon.Engine;

/// <summary>A floor's plane: its height over any point of the plan.</summary>
readonly record struct Slope(float PerX, float PerZ, float AtOrigin)
{
    public float HeightAt(Vector2 point) => PerX * point.X + PerZ * point.Y + AtOrigin;

    public Slope Raised(float metres) => this with { AtOrigin = AtOrigin + metres };

    public static Slope Level(float height) => new(0, 0, height);

    public static Slope operator -(Slope a, Slope b) => new(a.PerX - b.PerX, a.PerZ - b.PerZ, a.AtOrigin - b.AtOrigin);
}
