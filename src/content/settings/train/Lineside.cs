/*
 * Builds the scenery beside the railway as two stretches of track, one through suburbs and one
 * over a river. Each property makes a new TrackStretch on every read, and its callback fills the
 * stretch by stepping along z with Walls.Bays and calling a helper at each bay. x runs across the
 * line with the main track at 0. Most helpers open a frame at Ballast height, so heights inside
 * them count from the track bed and not from the world's zero.
 */
using Cordon.Content.Effects;
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

/// <summary>What rushes past the <see cref="NightTrain"/>.</summary>
public static class Lineside
{
    /// <summary>The height of the river under the bridge.</summary>
    public const float WaterLevel = -13;

    /// <summary>
    /// Ballast is 0.25 m below rail level, and LayRails depends on it: its rails are centred 0.15 m
    /// up and 0.2 m tall, so their tops come out exactly at RailLevel.
    /// </summary>
    const float Length = TrackStretch.Length, Half = Length / 2, Ballast = RollingStock.RailLevel - .25f;
    /// <summary>
    /// Gantry is half the width of both the portals and the bridge; Siding is how far the second
    /// track lies from the main one, on the negative side.
    /// </summary>
    const float Gantry = 7.2f, Siding = 10;

    /// <summary>The backs of houses, a halt, and a siding.</summary>
    public static TrackStretch Suburbs => new("Suburbs", s =>
    {
        s.Scenic(new(-17, -Half, 17, Half, Ballast), Finishes.Gravel.Darker(.75f));
        // Lies 0.2 m under the gravel so that the two surfaces don't coincide.
        s.Draw(Finishes.Backdrop.Tinted(0x2c2b2c) with { TileSize = 4000 }).Floor(new(0, Ballast - .2f, 0), new(400, Length));
        LayRails(s, 0);
        LayRails(s, -Siding);
        foreach (float z in Walls.Bays(Length, 40))
            Portal(s, z);
        // The spacing must match the 100 m that Neighbourhood fills, or its blocks would overlap
        // or leave gaps.
        foreach (float z in Walls.Bays(Length, 100))
            Neighbourhood(s, z);
        // One tower on each side per bay. Even the widest, 20 m across, keeps its near wall at 32
        // m, behind the houses that end at 25 m. No frame is open here, so the foot carries the
        // Ballast height itself.
        foreach (float z in Walls.Bays(Length, 16))
            Array.ForEach([-1, 1], side => Tower(s, new(side * s.Dice.Range(42f, 95f), Ballast, z)));
    });

    /// <summary>Steel trusses high over the river.</summary>
    public static TrackStretch Bridge => new("Bridge", s =>
    {
        const float Span = 50;
        s.Draw(Finishes.Water with { TileSize = 20 }).Floor(new(0, WaterLevel, 0), new(500, Length));
        s.Scenic(new(-Gantry, -Half, Gantry, Half, Ballast), Finishes.Plates.Darker(.55f));
        LayRails(s, 0);
        foreach (float z in Walls.Bays(Length, Span))
        {
            using var frame = s.At(new Vector3(0, Ballast, z));
            Truss(s, Span);
            // The frame is already at Ballast, so subtracting that height puts the wreck back at
            // WaterLevel. The coin toss picks the side, and 25 m or more keeps the hull clear of
            // the piers.
            Wreck(s, new(s.Dice.Range(25f, 60f) * (s.Dice.Chance(.5f) ? 1 : -1), 0, s.Dice.Range(0f, 180f), WaterLevel - Ballast));
        }
    });

    static void LayRails(Scenery s, float x)
    {
        const float RailLength = 20;
        foreach (float z in Walls.Bays(Length, RailLength))
        {
            using var frame = s.At(new Vector3(x, Ballast, z));
            var steel = s.Paint(0x9aa0a6, .8f, .7f);
            steel.BothSides(() => steel.Box(new(RollingStock.Gauge / 2, .15f, 0), new(.12f, .2f, RailLength)));
            foreach (float along in Walls.Bays(RailLength, 1.25f))
                s.Paint(0x3d3128).Floor(new(0, .05f, along), new(RollingStock.Gauge + 1, .4f));
        }
    }

    /// <summary>A lattice over the line, with a lamp whose light sweeps the train.</summary>
    static void Portal(Scenery s, float z)
    {
        const float Height = 9.4f;
        using var frame = s.At(new Vector3(0, Ballast, z));
        var steel = s.Paint(0x59626a, .4f, .3f);
        steel.Box(new(0, Height, 0), new(2 * Gantry, .16f, .3f)).Box(new(0, Height - .9f, 0), new(2 * Gantry, .16f, .3f));
        steel.BothSides(() =>
        {
            steel.Box(new(Gantry, Height / 2, 0), new(.34f, Height, .34f));
            // Runs from 0 to 6 in six steps, the last diagonal ending at 7.2, which is Gantry. The
            // 1 m margin keeps rounding in the sum from adding a seventh.
            for (float x = 0; x < Gantry - 1; x += 1.2f)
                steel.Beam(new(x, Height - .9f, 0), new(x + 1.2f, Height, 0), new(.08f, .08f));
        });
        // The u suffix makes the whole choice a uint; without it both colours would be int and the
        // result wouldn't convert implicitly.
        s.Glow(s.Dice.Chance(.5f) ? 0xff3524u : 0x3aff8a, 1.6f).Sphere(new(3, Height - 1.3f, 0), .22f, 6);
        s.Glow(Lighting.Sodium, 1.6f).Box(new(-3, Height - 1.05f, 0), new(.9f, .14f, .4f));
        s.Lamp(new(-3, Height - 2.4f, 0), Lighting.Sodium, 2.2f, 16);
    }

    /// <summary>A hundred metres of town about a point of the line.</summary>
    static void Neighbourhood(Scenery s, float z)
    {
        using var frame = s.At(new Vector3(0, Ballast, z));
        foreach (float along in Walls.Bays(100, 20))
        {
            House(s, new(15, along - 9, 25, along + 9));
            // The bays fall at -40, -20, 0, 20 and 40, so the left side has houses at the first
            // three only, leaving room for the burning car and the tree.
            if (along < 20)
                House(s, new(-25, along - 9, -15, along + 9));
        }
        s.Wall((13, -50), (13, 5), 2.4f, Finishes.Brick.Darker(.8f));
        s.Sign("NO WAY OUT", SignStyle.Graffiti, new(12.84f, -20, 90, 1.4f), 10, 1.6f);
        // The platform is 1.4 m high, and the sign, lamp and bench below repeat that height to
        // stand on it; change them together.
        s.Block(Finishes.Concrete, new(10.5f, 0, 28), new(5, 1.4f, 40));
        s.Signpost("HARROW SOUTH", SignStyle.Official with { Glow = .5f }, new(10, 22, 90, 1.4f), 4, .8f);
        s.StreetLamp(new(12, 34, 270, 1.4f));
        s.Bench(new(11.5f, 30, 270, 1.4f));
        // Four bays shifted back by 15 m put the wagonloads on the siding between about -25 and
        // -5, each raised 0.6 m above the track bed.
        foreach (float along in Walls.Bays(26, 6.5f))
            s.Container(new(-Siding, along - 15, 0, .6f), s.Dice.Pick<uint>([0xa8553a, 0x35607b, 0x6b7050, 0xb8922e]));
        s.BurntCar((-14.5f, 27, 20), isBurning: true);
        s.Tree((-15.5f, 38), 9);
    }

    static void House(Scenery s, Area plot) =>
        s.TowerBlock(plot.Up(s.Dice.Range(2, 5) * Blocks.Storey), plot.Y, s.AnyBrick(), litWindows: .22f);

    static void Tower(Scenery s, Vector3 foot)
    {
        var size = new Vector3(s.Dice.Range(12f, 20f), s.Dice.Range(18f, 52f), 15);
        // Boxes are placed by their centre, so half the height is added to the foot: a 30 m tower
        // is centred 15 m up.
        s.Draw(Finishes.Backdrop.Tinted(0x77747a)).Box(foot + Vector3.UnitY * size.Y / 2, size);
    }

    static void Truss(Scenery s, float span)
    {
        const float Height = 11, Panel = 10;
        var steel = s.Draw(Finishes.Plates.Tinted(0x6f9aa4));
        steel.BothSides(() =>
        {
            // The top chord is one panel shorter because it only joins the peaks: with a 50 m span
            // they stand from -20 to 20, while the bottom chord runs the full length.
            steel.Box(new(Gantry, Height, 0), new(.6f, .6f, span - Panel)).Box(new(Gantry, .2f, 0), new(.6f, 1.4f, span));
            foreach (float z in Walls.Bays(span, Panel))
            {
                // Two diagonals climb from the ends of the panel to one peak. Their thickness
                // differs by 0.01 m so that faces don't coincide where they meet.
                steel.Beam(new(Gantry, 0, z - Panel / 2), new(Gantry, Height, z), new(.45f, .45f))
                    .Beam(new(Gantry, 0, z + Panel / 2), new(Gantry, Height, z), new(.44f, .44f))
                    .Beam(new(Gantry, Height - 2.4f, z), new(Gantry - 2.4f, Height, z), new(.2f, .2f))
                    .Box(new(Gantry / 2, Height, z), new(Gantry, .5f, .35f));
            }
        });
        // One pier at the far end only, since the next span's near end rests on the same one.
        s.Draw(Finishes.Plates.Darker(.5f)).Box(new(0, -6.2f, span / 2), new(2 * Gantry + 4, 12, 4));
        s.Glow(Lighting.Daylight, 1.6f).Box(new(0, Height - .35f, 0), new(1.2f, .2f, .5f));
        s.Lamp(new(0, Height - 3, 0), Lighting.Daylight, 2.2f, 17);
    }

    /// <summary>A barge that tried to run the cordon.</summary>
    static void Wreck(Scenery s, Spot at)
    {
        // Passes the rotation in full because the barge is tilted on two axes as well as turned by
        // the spot's yaw.
        using var frame = s.At(at.Position, new Vector3(4, at.Yaw, 9));
        s.Paint(0x33302e).Profile([new(-9, -1), new(-10, 1.6f), new(11, 2), new(8, -1)], 5, .2f).Box(new(0, 3, -6), new(3.6f, 3, 4), .15f);
        s.Fixture(Fx.Blaze(4, hasLight: false), new(0, 2, 2));
    }
}
