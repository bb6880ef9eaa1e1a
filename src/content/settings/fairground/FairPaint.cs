using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

/// <summary>The showmen's colours, and their stripes and bulbs.</summary>
static class FairPaint
{
    public const uint Red = 0xc0322e, Cream = 0xeadfc4, Gold = 0xe0a62e, Teal = 0x2a8c8c, Plum = 0x7a3a8c, Filament = 0xffd890;

    public static readonly uint[] Bright = [Red, Teal, Gold, Plum];

    /// <summary>A turned shape in gores of a colour and cream.</summary>
    public static void Striped(this Scenery s, uint rgb, int gores, params ReadOnlySpan<Vector2> profile)
    {
        for (int gore = 0; gore < gores; gore++)
        {
            using var frame = s.At(new Spot(0, 0, 360f * gore / gores));
            s.Paint(gore % 2 == 0 ? rgb : Cream).Lathe(profile, 1, 360f / gores);
        }
    }

    public static void Bulbs(this Scenery s, Vector3 from, Vector3 to, float spacing = .45f, float radius = .06f, uint rgb = Filament)
    {
        float length = Vector3.Distance(from, to);
        foreach (float along in Walls.Bays(length, spacing))
            s.Glow(rgb, 1.8f).Sphere(Vector3.Lerp(from, to, along / length + .5f), radius, 4);
    }

    public static void BulbRing(this Scenery s, float radius, float height, int count)
    {
        for (int i = 0; i < count; i++)
            s.Glow(Filament, 1.8f).Sphere(Round(360f * i / count, radius, height), .09f, 4);
    }

    /// <summary>A point at a heading and a distance from the upright axis.</summary>
    public static Vector3 Round(float heading, float radius, float height) => new Spot(0, 0, heading).Ahead(radius).Up(height).Position;
}
