namespace Cordon.Content.Kit;

/// <summary>Light things put up on walls and overhead, which dress a place on strong devices and stop nothing.</summary>
public static class Decorations
{
    const uint Iron = 0x1d1f21;

    /// <summary>
    /// A sign that hangs from an iron bracket, standing out from a wall. The spot is where the bracket meets the wall, with the
    /// heading out of the wall.
    /// </summary>
    public static void HangingSign(this Scenery s, string text, SignStyle style, Spot at, float width = 0.9f, float height = 0.6f)
    {
        float reach = width + 0.3f, middle = 0.2f + width / 2;
        using var frame = s.At(at);
        s.Fine(Iron, 0.3f, 0.5f).Box(new(0, -0.25f, 0.02f), new(0.12f, 0.6f, 0.04f))
            .Beam(new(0, 0, 0), new(0, 0, reach), new(0.04f, 0.05f))
            .Beam(new(0, -0.5f, 0.03f), new(0, 0, reach * 0.6f), new(0.03f, 0.03f))
            .Cylinder(new(0, 0, middle - width * 0.4f), new(0, -0.12f, middle - width * 0.4f), 0.01f, 3)
            .Cylinder(new(0, 0, middle + width * 0.4f), new(0, -0.12f, middle + width * 0.4f), 0.01f, 3);
        var board = new Spot(0, middle, 90, -0.12f - height / 2);
        s.Sign(text, style, board, width, height);
        s.Sign(text, style, board.Turned(180), width, height);
    }

    /// <summary>
    /// A sign that hangs on two chains from a ceiling, readable from both sides. The spot is on the floor under its middle, with the
    /// heading of someone who reads it.
    /// </summary>
    public static void CeilingSign(this Scenery s, string text, SignStyle style, Spot at, float ceiling, float width = 1.4f,
        float height = 0.36f, float middle = 2.75f)
    {
        using var frame = s.At(at);
        var chain = s.Fine(Iron, 0.3f, 0.5f);
        foreach (float x in (float[])[-width * 0.4f, width * 0.4f])
            chain.Cylinder(new(x, middle + height / 2, 0), new(x, ceiling, 0), 0.008f, 3).Box(new(x, ceiling - 0.02f, 0), new(0.1f, 0.04f, 0.1f));
        s.Sign(text, style, new Spot(0, 0, 0, middle), width, height);
        s.Sign(text, style, new Spot(0, 0, 180, middle), width, height);
    }

    /// <summary>A cloth banner that hangs flat against a wall from a rod. The spot is the top of its middle, facing out of the wall.</summary>
    public static void Banner(this Scenery s, string text, SignStyle style, Spot at, float width = 1.2f, float drop = 2.6f)
    {
        using var frame = s.At(at);
        s.Fine(Iron, 0.3f, 0.5f).Cylinder(new(-width / 2 - 0.1f, 0, 0.12f), new(width / 2 + 0.1f, 0, 0.12f), 0.02f, 4)
            .Beam(new(-width / 2, 0, 0), new(-width / 2, 0, 0.12f), new(0.03f, 0.03f))
            .Beam(new(width / 2, 0, 0), new(width / 2, 0, 0.12f), new(0.03f, 0.03f));
        s.Sign(text, style, new Spot(0, 0.1f, 180, -drop / 2), width, drop);
    }

    /// <summary>A box of flowers under a window. The spot is at the wall under the box's middle, facing out of it.</summary>
    public static void WindowBox(this Scenery s, Spot at, float width = 1.1f, uint flowers = 0xc8453a)
    {
        using var frame = s.At(at);
        s.Fine(0x6b4a32).Box(new(0, 0.1f, 0.14f), new(width, 0.2f, 0.26f)).Box(new(0, -0.04f, 0.06f), new(0.05f, 0.1f, 0.1f));
        var leaves = s.Fine(0x3f6a34, 0.2f);
        var blooms = s.Fine(flowers, 0.2f);
        for (float x = -width / 2 + 0.1f; x < width / 2 - 0.05f; x += 0.16f)
        {
            leaves.Ellipsoid(new(x, 0.26f, 0.14f + s.Dice.Spread(0.05f)), new(0.1f, 0.09f, 0.09f), 4);
            blooms.Sphere(new(x + s.Dice.Spread(0.04f), 0.33f + s.Dice.Spread(0.03f), 0.12f + s.Dice.Spread(0.06f)), 0.035f, 4);
        }
    }

    /// <summary>A shrub in a pot, low enough to brush past.</summary>
    public static void PottedPlant(this Scenery s, Spot at, float height = 0.9f, uint pot = 0xa0573a)
    {
        using var frame = s.On(at);
        float radius = height * 0.22f;
        s.Fine(pot, 0.2f).Lathe([new(radius * 0.75f, 0), new(radius, height * 0.4f), new(radius * 1.08f, height * 0.42f),
            new(radius * 1.08f, height * 0.46f), new(radius * 0.9f, height * 0.46f), new(0, height * 0.44f)], 8);
        var leaves = s.Fine(s.Dice.Pick<uint>([0x3f6a34, 0x4e7a3a, 0x355c3a]), 0.25f);
        for (int i = 0; i < 9; i++)
        {
            var offset = s.Dice.InSphere() * radius * 1.2f;
            leaves.Ellipsoid(new Vector3(offset.X, height * 0.74f + offset.Y * 0.9f, offset.Z), new(radius * 0.6f, radius * 0.5f,
                radius * 0.6f), 6);
        }
        s.Shade(Vector3.Zero, new(radius * 2, height * 0.5f, radius * 2));
    }

    /// <summary>Cables that run from point to point, held up at each.</summary>
    public static void Cables(this Scenery s, float sag, params Vector3[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            s.Wire(from, to, sag);
            s.Wire(from + new Vector3(0, -0.06f, 0), to + new Vector3(0, -0.06f, 0), sag * 1.15f);
            s.Fine(Iron).Box(to + new Vector3(0, 0.03f, 0), new(0.08f, 0.14f, 0.08f));
        }
    }

    /// <summary>A wreath of leaves and flowers laid flat on the ground.</summary>
    public static void Wreath(this Scenery s, Spot at, uint flowers = 0xe6e0cf)
    {
        const float Radius = 0.28f;
        using var frame = s.On(at);
        s.Fine(0x2f5230, 0.2f).Torus(new(0, 0.06f, 0), Vector3.UnitY, Radius, 0.07f, 12);
        var blooms = s.Fine(flowers, 0.2f);
        for (int i = 0; i < 9; i++)
            blooms.Sphere(Rotations.Euler(0, i * 40 + s.Dice.Spread(8), 0).Turn(new Vector3(0, 0.11f, Radius)), 0.045f, 4);
        s.Fine(0xa82a22).Box(new(0, 0.09f, -Radius), new(0.16f, 0.02f, 0.1f));
    }

    /// <summary>A life ring on a post, which faces along the spot's heading.</summary>
    public static void LifeRing(this Scenery s, Spot at)
    {
        const float Height = 1.15f, Radius = 0.3f;
        using var frame = s.On(at);
        s.Fine(0x2e2924).Box(new(0, 0.75f, 0.08f), new(0.08f, 1.5f, 0.06f));
        s.Paint(0xd8502a, 0.3f).Torus(new(0, Height, 0), Vector3.UnitZ, Radius, 0.075f, 14);
        var bands = s.Fine(0xe6e0cf, 0.3f);
        for (int i = 0; i < 4; i++)
        {
            var around = Rotations.Euler(0, 0, 45 + i * 90).Turn(Vector3.UnitY * Radius);
            bands.Box(new Vector3(0, Height, 0) + around, new(0.17f, 0.17f, 0.17f));
        }
    }

    /// <summary>A line of pennants on bare poles, which stand at the given feet.</summary>
    public static void PennantPoles(this Scenery s, float height, params Vector3[] feet)
    {
        foreach (var foot in feet)
            s.Paint(0x4a3a2c).Cylinder(foot, foot + Vector3.UnitY * height, 0.05f, 5);
        foreach (var (from, to) in feet.Zip(feet.Skip(1)))
            s.Bunting(from + Vector3.UnitY * height, to + Vector3.UnitY * height, sag: 0.5f);
    }

    /// <summary>A flag on a short pole that leans out from a wall. The spot is at the wall, facing out of it.</summary>
    public static void Flag(this Scenery s, Spot at, uint rgb, uint stripe)
    {
        Vector3 foot = Vector3.Zero, tip = new(0, 1.05f, 1.5f), hoist = Vector3.Lerp(foot, tip, 0.35f), drop = new(0, -0.8f, 0);
        using var frame = s.At(at);
        s.Fine(0xb9b4a6, 0.4f, 0.6f).Cylinder(foot, tip, 0.025f, 4).Sphere(tip, 0.045f, 4);
        Cloth(s.Paint(rgb), hoist, tip, drop);
        var band = new Vector3(0.004f, -0.3f, 0);
        Cloth(s.Paint(stripe), hoist + band, tip + band, drop * 0.25f);
    }

    static void Cloth(MeshBuilder mesh, Vector3 left, Vector3 right, Vector3 drop) =>
        mesh.Quad(left, right, right + drop, left + drop).Quad(right, left, left + drop, right + drop);
}
