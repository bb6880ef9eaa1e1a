/*
 * Builds street and park pieces at a given spot, using a frame opened with On. Here the heading
 * leads out of the front, so a bench, shelter or stall has its open side at positive z and its
 * back at negative z. What a piece blocks is declared apart from what it draws, and is often
 * simpler than its shape. Most pieces are a flat list of shapes, but Tree hands over to Branch,
 * which calls itself until its forks run out.
 */
namespace Cordon.Content.Kit;

/// <summary>What a town puts on its pavements and in its parks.</summary>
public static class StreetFurniture
{
    const uint Iron = 0x2a3130;

    /// <summary>A bench whose sitter looks along the spot's heading.</summary>
    public static void Bench(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        // Each pass draws one seat slat and one back slat. The back slats shift by 0.02 as they
        // rise, so the back leans away from the sitter.
        for (int slat = 0; slat < 3; slat++)
            s.Paint(0x7a5a3a).Box(new(0, 0.45f, 0.16f - slat * 0.15f), new(1.8f, 0.04f, 0.12f))
                .Box(new(0, 0.6f + slat * 0.14f, -0.24f - slat * 0.02f), new(1.8f, 0.11f, 0.035f));
        var iron = s.Paint(Iron, 0.3f);
        iron.BothSides(
            () => iron.Box(new(0.75f, 0.46f, -0.29f), new(0.06f, 0.92f, 0.06f)).Box(new(0.75f, 0.22f, 0.18f), new(0.06f, 0.44f, 0.06f)));
        s.StopWalkers(Vector3.Zero, new(1.8f, 0.9f, 0.5f));
        s.Shade(Vector3.Zero, new(1.6f, 0.4f, 0.4f));
    }

    public static void Hydrant(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Fine(0xc9a227, 0.35f)
            .Lathe([new(0.16f, 0), new(0.11f, 0.08f), new(0.11f, 0.55f), new(0.15f, 0.58f), new(0.1f, 0.72f), new(0, 0.78f)], 8)
            .Cylinder(new(-0.19f, 0.45f, 0), new(0.19f, 0.45f, 0), 0.055f, 6);
        s.Shade(Vector3.Zero, new Vector3(0.25f));
    }

    public static void Bin(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        // The outline goes up the outside, over the rim at 0.93 and down to the axis at 0.6, which
        // leaves a hollow mouth.
        s.Paint(0x3a4a42, 0.3f)
            .Lathe([new(0.23f, 0), new(0.28f, 0.85f), new(0.31f, 0.86f), new(0.31f, 0.93f), new(0.24f, 0.93f), new(0, 0.6f)], 8);
        s.Solid(Vector3.Zero, new(0.45f, 0.9f, 0.45f));
    }

    public static void TrafficLight(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Paint(Iron, 0.3f).Cylinder(Vector3.Zero, new(0, 3, 0), 0.06f, 6).Box(new(0, 3.3f, 0), new(0.34f, 1, 0.28f), 0.04f);
        s.Glow(0xff3524, 1.3f).Sphere(new(0, 3.6f, 0.1f), 0.1f, 6);
        // The two lower lenses use dull paint, so the red one above is the lamp that looks lit.
        s.Paint(0x3f3a22, 0.7f).Sphere(new(0, 3.3f, 0.1f), 0.1f, 6).Sphere(new(0, 3, 0.1f), 0.1f, 6);
        s.Solid(Vector3.Zero, new(0.12f, 3, 0.12f));
    }

    /// <summary>A glass shelter, open along the spot's heading.</summary>
    public static void BusShelter(this Scenery s, Spot at)
    {
        // The bench opens its own frame from a spot in the caller's frame, so it comes before the
        // shelter's. It sits 0.3 back, under the roof.
        s.Bench(at.Ahead(-0.3f));
        using var frame = s.On(at);
        var steel = s.Paint(Iron, 0.4f).Box(new(0, 2.5f, 0), new(3.8f, 0.12f, 1.7f), 0.04f);
        steel.BothSides(() => steel.Box(new(1.75f, 1.25f, -0.7f), new(0.08f, 2.5f, 0.08f)));
        s.Draw(Finishes.Glass).Quad(new(-1.75f, 0.3f, -0.7f), new(-1.75f, 2.4f, -0.7f), new(1.75f, 2.4f, -0.7f), new(1.75f, 0.3f, -0.7f));
        // Two posters hang back to back at one end, turned 90 and -90, so the panel reads from
        // inside and outside.
        s.Hang(Pane.Poster, new Spot(1.75f, -0.15f, 90, 0.6f), 1, 1.6f);
        s.Hang(Pane.Poster, new Spot(1.75f, -0.15f, -90, 0.6f), 1, 1.6f);
        // The blocked volume runs from z -0.75 to 0.15, around the bench and the glass, and leaves
        // the front of the shelter free to step into.
        s.StopWalkers(new(0, 0, -0.3f), new(3.6f, 2.4f, 0.9f));
    }

    /// <summary>A market stall that faces along the spot's heading.</summary>
    public static void Stall(this Scenery s, Spot at, uint rgb = 0xa83a30)
    {
        using var frame = s.On(at);
        s.Block(Finishes.Planks, Vector3.Zero, new(2.6f, 0.9f, 1.2f));
        var posts = s.Paint(0x5a4632);
        posts.BothSides(
            () => posts.Box(new(1.3f, 1.15f, 0.7f), new(0.07f, 2.3f, 0.07f)).Box(new(1.3f, 1.35f, -0.7f), new(0.07f, 2.7f, 0.07f)));
        // Seven strips of 0.42 make an awning 2.94 wide, centred by i - 3. Even strips take the
        // stall's colour, so both outer edges match. The profile falls towards the front and ends
        // in a short hanging edge.
        for (int i = 0; i < 7; i++)
            s.Paint(i % 2 == 0 ? rgb : 0xd8d0b8)
                .Profile([new(-0.9f, 2.75f), new(1.1f, 2.25f), new(1.1f, 2.03f), new(1.07f, 2.22f)], 0.42f, x: (i - 3) * 0.42f);
        foreach (float x in Walls.Bays(2.4f, 0.8f))
        {
            s.Fine(0x8a6c48).Box(new(x, 0.98f, 0.1f), new(0.66f, 0.16f, 0.8f));
            // The colour is picked once for each crate, so its six fruits match.
            var fruit = s.Fine(s.Dice.Pick<uint>([0xb5402c, 0xd18f2a, 0x6f8a34]), 0.3f);
            for (int i = 0; i < 6; i++)
                fruit.Sphere(new(x + s.Dice.Spread(0.24f), 1.09f, 0.1f + s.Dice.Spread(0.3f)), 0.075f, 4);
        }
    }

    /// <summary>A tree, bare unless its leaves are given a colour.</summary>
    public static void Tree(this Scenery s, Spot at, float height = 7, uint? leaves = null)
    {
        using var frame = s.On(at);
        // Three levels of forks give 1 + 3 + 9 + 27 = 40 limbs. At height 7 the trunk is 2.52 long
        // with a radius of 0.21. The result comes out near the asked height, not exactly at it.
        s.Branch(Vector3.Zero, Vector3.UnitY, height * 0.36f, height * 0.03f, 3, leaves);
        s.Solid(Vector3.Zero, new(height * 0.05f, 2.5f, height * 0.05f), SurfaceType.木板);
    }

    /// <summary>
    /// Direction must have unit length, or the limb would not be as long as asked.
    /// </summary>
    static void Branch(this Scenery s, Vector3 from, Vector3 direction, float length, float radius, int forks, uint? leaves)
    {
        var to = from + direction * length;
        // The middle point is nudged at random to bend the limb. Sides fall from 6 on the trunk to
        // 3 on the tips, which keeps the many thin limbs cheap.
        s.Paint(0x43372e).Tube([from, (from + to) / 2 + s.Dice.InSphere() * length * 0.07f, to], radius, forks + 3, radius * 0.62f);
        for (int i = 0; i < 3 && forks > 0; i++)
        {
            // Children spread 120 degrees apart with some jitter, and the 50 for each level turns
            // them against the level below.
            var outward = Rotations.Euler(0, i * 120 + forks * 50 + s.Dice.Spread(35), 0).Turn(Vector3.UnitZ);
            // The child starts at 0.56 of this limb's radius, a little thinner than the 0.62 it
            // tapers to, so the joint is covered.
            s.Branch(to, (direction + outward * s.Dice.Range(0.45f, 0.9f)).Unit(), length * s.Dice.Range(0.6f, 0.8f),
                radius * 0.56f, forks - 1, leaves);
        }
        // Leaves grow on the last limbs alone, 14 to each, and not at all when no colour is given.
        for (int i = 0; i < 14 && forks == 0 && leaves is { } rgb; i++)
        {
            Vector3 a = to + s.Dice.InSphere() * length * 0.9f, b = a + s.Dice.OnSphere() * 0.36f, c = a + s.Dice.OnSphere() * 0.36f;
            // Drawn in both windings so that the leaf shows from either side.
            s.Draw(Finishes.Worn.Tinted(rgb).Darker(s.Dice.Range(0.65f, 1.1f))).Triangle(a, b, c).Triangle(a, c, b);
        }
    }
}
