/*
 * Builds crates, drums, rubbish and other loose goods as extension methods on Scenery. Shapes are
 * given in metres within a frame opened at the spot, and frames nest, so an inner one leans or
 * turns a piece about its own foot or middle. Things in the way add a blocking box by Block, Solid
 * or StopWalkers; Pallet, Rubbish, Litter, Luggage and Pipe add none. The scattering methods take
 * places and sizes from s.Dice and choose the kind of piece by its index, so the mix follows from
 * the count alone.
 */
namespace Cordon.Content.Kit;

/// <summary>Goods and rubbish, at home in any setting.</summary>
public static class Clutter
{
    /// <summary>
    /// A cube with its base on the spot. The timbers keep their thickness whatever the size, and
    /// the brace is inset 0.06 at both ends, so the size must stay well above 0.12.
    /// </summary>
    public static void Crate(this Scenery s, Spot at, float size = 1)
    {
        using var frame = s.On(at);
        s.Block(Finishes.Planks, Vector3.Zero, new Vector3(size));
        for (int side = 0; side < 4; side++)
        {
            using var face = s.At(new Spot(0, 0, side * 90));
            float half = size / 2;
            s.Paint(0x7a5f40).Box(new(half - 0.03f, half, half - 0.03f), new(0.1f, size + 0.01f, 0.1f))
                .Box(new(0, size - 0.04f, half), new(size, 0.1f, 0.03f))
                .Beam(new(-half + 0.06f, 0.06f, half), new(half - 0.06f, size - 0.06f, half), new(0.03f, 0.1f));
        }
    }

    /// <summary>Three crates, one on top of the others, about 2.3 m wide.</summary>
    public static void CrateStack(this Scenery s, Spot at)
    {
        s.Crate(at.Ahead(0, -0.6f), 1.1f);
        s.Crate(at.Ahead(0.1f, 0.6f).Turned(9), 1.1f);
        // The lift equals the size of the crates below; change both together.
        s.Crate(at.Up(1.1f).Turned(-14), 0.9f);
    }

    public static void Pallet(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        // Five slats 0.16 wide at steps of 0.25, resting on three bearers that are 0.12 high.
        foreach (float x in Walls.Posts(1, 0.25f))
            s.Fine(0x9c8260).Box(new(x, 0.13f, 0), new(0.16f, 0.025f, 1.2f));
        foreach (float z in Walls.Posts(1.1f, 0.55f))
            s.Fine(0x6f5a40).Box(new(0, 0.06f, z), new(1.15f, 0.12f, 0.09f));
    }

    /// <summary>A harmless drum. Never paint one red: that is the colour of those that explode.</summary>
    public static void Drum(this Scenery s, Spot at, uint rgb = 0x3c5a73, bool isBurning = false)
    {
        using var frame = s.On(at);
        // The gloss belongs to the painted drum only, and a burning one ignores rgb. The outline
        // climbs the side, turns in over the rim and ends at the axis, which leaves the lid 4 cm
        // below the rim.
        s.Draw(isBurning ? Finishes.Rust : Finishes.Worn.Tinted(rgb) with { Gloss = 0.35f }).Lathe(
            [new(0.3f, 0), new(0.3f, 0.28f), new(0.32f, 0.3f), new(0.3f, 0.32f), new(0.3f, 0.58f), new(0.32f, 0.6f), new(0.3f, 0.62f),
             new(0.31f, 0.9f), new(0.28f, 0.9f), new(0.28f, 0.86f), new(0, 0.86f)], 10);
        // A square of 0.54 covers about the same ground as the round drum of radius 0.3.
        s.Solid(Vector3.Zero, new(0.54f, 0.9f, 0.54f));
        if (!isBurning)
            return;
        s.Glow(0xff6a1a).Cylinder(new(0, 0.85f, 0), new(0, 0.88f, 0), 0.26f, 8);
        s.Fire(new(0, 0.88f, 0), 0.5f);
    }

    public static void Dumpster(this Scenery s, Spot at, uint rgb = 0x35594a)
    {
        using var frame = s.On(at);
        s.Paint(rgb, 0.3f).Profile([new(-0.45f, 0.15f), new(-0.58f, 1.1f), new(0.58f, 1.25f), new(0.5f, 0.15f)], 1.9f, 0.03f)
            .Box(new(0, 0.95f, 0), new(2.04f, 0.1f, 0.5f));
        // Both halves of the lid hinge at the same back edge. The left lies along the sloping top;
        // the right is propped up to 1.5 in front to show the bag inside.
        var lid = s.Paint(0x1f2123, 0.3f).Beam(new(-0.47f, 1.14f, -0.62f), new(-0.47f, 1.29f, 0.58f), new(0.92f, 0.05f))
            .Beam(new(0.47f, 1.5f, -0.52f), new(0.47f, 1.29f, 0.58f), new(0.92f, 0.05f));
        lid.BothSides(() => lid.Box(new(0.75f, 0.08f, 0), new(0.08f, 0.16f, 0.85f)));
        s.Paint(0x1c1e22, 0.6f).Ellipsoid(new(0.45f, 1.2f, -0.15f), new(0.36f, 0.2f, 0.33f), 6);
        s.Solid(Vector3.Zero, new(1.9f, 1.25f, 1.1f));
    }

    /// <summary>A heap of bin bags and boxes, low enough to walk through.</summary>
    public static void Rubbish(this Scenery s, Spot at, int count = 5)
    {
        // Marked before a frame is opened, because the spot is given in the caller's coordinates.
        s.Mark(Stain.Oil, at, 2.2f);
        for (int i = 0; i < count; i++)
        {
            using var frame = s.On(s.Anywhere(Area.Around(at, 1.2f, 1.2f)));
            float size = s.Dice.Range(0.24f, 0.34f);
            // Every fourth piece is a box, which must lie flat, so its spread is 0; bags lean up
            // to 18 degrees.
            using var lean = s.At(Vector3.Zero, new Vector3(s.Dice.Spread(i % 4 == 3 ? 0 : 18), 0, 0));
            if (i % 4 == 3)
                s.Clutter(0x9c7c52).Box(new(0, size * 0.6f, 0), new(size * 1.9f, size * 1.2f, size * 1.4f));
            else
                s.Clutter(s.Dice.Pick<uint>([0x1c1e22, 0x22302a, 0x2a2c33]), 0.6f).Lathe(
                    [new(size * 0.8f, -0.05f), new(size, size * 0.6f), new(size * 0.75f, size * 1.3f), new(0.03f, size * 1.7f),
                        new(0.08f, size * 2)], 6);
        }
    }

    /// <summary>Paper, cans and bits of brick strewn over an area.</summary>
    public static void Litter(this Scenery s, Area area, int count)
    {
        for (int i = 0; i < count; i++)
        {
            using var frame = s.On(s.Anywhere(area));
            float size = s.Dice.Range(0.1f, 0.2f);
            // Of every five pieces, three are paper, one a can and one brick: a count of 10 gives
            // 6, 2 and 2.
            if (i % 5 < 3)
                s.Clutter(s.Dice.Pick<uint>([0xcfcabb, 0xb8b2a0, 0x9c8460])).Quad(new(-size, 0.02f, -size * 0.7f),
                    new(-size, 0.045f, size * 0.7f), new(size, 0.02f, size * 0.7f), new(size, 0.03f, -size * 0.7f));
            else if (i % 5 == 3)
                s.Clutter(s.Dice.Pick<uint>([0xa83a30, 0x3a6a4a, 0xa8acae]), 0.6f)
                    .Cylinder(new(-0.07f, 0.035f, 0), new(0.07f, 0.035f, 0), 0.035f, 5);
            else
                s.Clutter(s.Dice.Pick<uint>([0x8a5644, 0x86827a])).Box(new(0, 0.03f, 0), new(size * 1.2f, 0.07f, size * 0.7f));
        }
    }

    /// <summary>A mound of broken masonry that cannot be crossed.</summary>
    public static void Rubble(this Scenery s, Spot at, float radius = 2, float height = 1.2f)
    {
        s.Mark(Stain.Dust, at, radius * 3.6f);
        using var frame = s.On(at);
        s.Draw(Finishes.Gravel.Darker(0.75f)).Lathe([new(radius, 0), new(radius * 0.55f, height * 0.6f), new(0, height * 0.9f)], 9);
        // The number grows with the area, to keep the cover even: a radius of 2 gives 32 lumps, a
        // radius of 1 gives 8.
        for (int i = 0; i < radius * radius * 8; i++)
        {
            var offset = s.Dice.InCircle();
            // Lumps sit on a cone: height + 0.04 at the middle, 0.04 at the rim.
            using var lump = s.At(Plan.Raise(offset * radius, (1 - offset.Length()) * height + 0.04f), s.Dice.OnSphere() * 50);
            float size = s.Dice.Range(0.25f, 0.75f);
            // The test for 9 must come before the one for 3, which it would otherwise never get
            // past. Of 32 lumps, 4 are beams, 7 stone and 21 brick.
            if (i % 9 == 0)
                s.Paint(0x3d3028).Box(Vector3.Zero, new(0.12f, 0.14f, 2.2f));
            else
                s.Draw(i % 3 == 0 ? Finishes.Stone : Finishes.Brick).Box(Vector3.Zero, new(size, size * 0.45f, size * 0.7f));
        }
        // Walkers are held off three quarters of the width, but shots only off the inner half and
        // up to 0.7 of the height, so they can pass over the thin edges.
        s.StopWalkers(Vector3.Zero, new(radius * 1.5f, 1, radius * 1.5f));
        s.StopShots(Vector3.Zero, new(radius, height * 0.7f, radius), SurfaceType.墙面);
    }

    /// <summary>
    /// The straps are 1 cm larger than the case in height and depth, so they show on its faces.
    /// </summary>
    public static void Luggage(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Fine(s.Dice.Pick<uint>([0x6d3a2c, 0x2f4660, 0x55583f]), 0.2f).Box(new(0, 0.11f, 0), new(0.7f, 0.22f, 0.48f), 0.04f);
        s.Fine(0x1f1d1b).Box(new(-0.2f, 0.11f, 0), new(0.04f, 0.23f, 0.49f)).Box(new(0.2f, 0.11f, 0), new(0.04f, 0.23f, 0.49f));
        s.Shade(Vector3.Zero, new(0.7f, 0.2f, 0.48f));
    }

    /// <summary>A freight container, 2.4 m wide, 2.6 m high and 6 m long.</summary>
    public static void Container(this Scenery s, Spot at, uint rgb = 0xa8553a)
    {
        using var frame = s.On(at);
        s.Block(Finishes.Corrugated.Tinted(rgb), Vector3.Zero, new(2.36f, 2.56f, 5.96f));
        var steel = s.Draw(Finishes.Worn.Tinted(rgb).Darker(0.65f));
        steel.BothSides(() =>
        {
            steel.Box(new(1.15f, 0.08f, 0), new(0.12f, 0.16f, 5.9f)).Box(new(1.15f, 2.52f, 0), new(0.12f, 0.16f, 5.9f));
            // Scaling z by 1.02 moves the door bars outward at either end, to 3.0, just beyond the
            // body's face at 2.98.
            foreach (float z in (float[])[-2.94f, 2.94f])
                steel.Box(new(1.14f, 1.305f, z), new(0.16f, 2.61f, 0.16f)).Box(new(0.3f, 1.3f, z * 1.02f), new(0.04f, 2.4f, 0.04f))
                    .Box(new(0.55f, 2.52f, z), new(1.1f, 0.16f, 0.14f));
        });
    }

    /// <summary>A pipe or duct through the given points.</summary>
    public static void Pipe(this Scenery s, float radius, uint rgb, params Vector3[] path)
    {
        var pipe = s.Paint(rgb, 0.4f, 0.3f);
        // Pairs each point with the next, so three points make two lengths and fewer than two make
        // none. The ball at the end of a length covers the joint; the first point gets none.
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            pipe.Cylinder(from, to, radius, 8).Sphere(to, radius * 1.2f, 6);
    }
}
