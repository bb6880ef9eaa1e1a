/*
 * Builds the large landmarks of the town: a clock tower, a fountain, an iron arch and upright neon
 * signs. Each public method opens a frame at its spot and works in metres from there, with named
 * heights that several pieces share so that they stay joined. Repeated parts are described once
 * and then turned or mirrored into place, as with the tower's four faces, on each of which
 * ClockTower calls ClockFace.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

/// <summary>The things by which one finds one's way in the old town.</summary>
static class TownLandmarks
{
    const uint Dressed = 0xd2c9b2, Verdigris = 0x4f8a78, Iron = 0x22282a;

    public static void ClockTower(this Scenery s, Spot at)
    {
        // Half is half the tower's width and the others are heights above the ground. The clock
        // sits midway between Shaft and Belfry at 20.25 m, where its 2.3 m radius fits between the
        // two ledges.
        const float Half = 3.5f, Shaft = 17, Belfry = 23.5f, Eaves = 28;
        using var frame = s.At(at);
        s.Block(Finishes.Stone, Vector3.Zero, new(2 * Half, Belfry, 2 * Half));
        // A dark core 5 m wide fills the belfry behind the columns, whose centres stand 3.1 m from
        // the axis and so clear it.
        s.Paint(0x1b1815).Box(new(0, (Belfry + Eaves) / 2, 0), new(5, Eaves - Belfry, 5));
        foreach (float y in (float[])[5.2f, 11, Shaft, Belfry, Eaves])
            s.Paint(Dressed).Box(new(0, y, 0), new(2 * Half + 0.9f, 0.45f, 2 * Half + 0.9f), 0.12f);
        s.Paint(Verdigris, 0.4f).Lathe([new(3.9f, Eaves), new(2.3f, Eaves + 2.2f), new(0.15f, Eaves + 10), new(0, Eaves + 13)], 8);
        for (int side = 0; side < 4; side++)
        {
            // Turning first and then stepping back by Half puts the origin on the outer wall with
            // positive z leading inwards, so one description serves all four faces.
            using var face = s.At(new Spot(0, 0, side * 90).Ahead(-Half));
            // Only the corner at positive x is built; the four turns supply one buttress to each
            // corner.
            s.Draw(Finishes.Stone.Darker(0.85f)).Box(new(Half - 0.25f, Eaves / 2, 0.25f), new(1, Eaves, 1));
            s.Paint(Verdigris, 0.4f).Cone(new(Half - 0.25f, Eaves, 0.25f), new(Half - 0.25f, Eaves + 3, 0.25f), 0.6f, 0, 6);
            foreach (float x in (float[])[-1.1f, 1.1f])
            {
                s.Paint(Dressed).Cylinder(new(x, Belfry, 0.4f), new(x, Eaves, 0.4f), 0.28f, 6);
                s.DrawPane(Pane.Dark, new(x, 8, -0.02f), new(0.9f, 2.8f));
                s.DrawPane(Pane.Lit, new(x, 14, -0.02f), new(0.9f, 2.8f));
            }
            s.ClockFace((Shaft + Belfry) / 2);
        }
        // Two leaves of 1.4 m centred 0.7 m either side of the middle meet to fill a 2.8 m
        // doorway. They stay outside the loop so that only the front has an entrance.
        s.Hang(Pane.Door, (-0.7f, -Half), 1.4f, 3.4f, 0x9a6a48);
        s.Hang(Pane.Door, (0.7f, -Half), 1.4f, 3.4f, 0x9a6a48);
        s.Sign("TOWN HALL", SignStyle.Plain, new Spot(0, -Half, 0, 4.2f), 3.8f, 0.7f);
        s.WallLamp(new Spot(-2.1f, -Half, 0, 3));
        s.WallLamp(new Spot(2.1f, -Half, 0, 3));
    }

    public static void Fountain(this Scenery s, Spot at)
    {
        using var frame = s.At(at);
        // Points are radius and height, running up the outside of the basin, over the rim and down
        // to a floor at 0.3 m, where the pedestal starts.
        s.Paint(Dressed).Lathe([new(3.5f, 0), new(3.5f, 0.15f), new(3.2f, 0.18f), new(3.2f, 0.6f), new(3.32f, 0.75f), new(2.85f, 0.75f),
            new(2.85f, 0.3f)], 16)
            .Lathe([new(0.8f, 0.3f), new(0.7f, 1), new(0.35f, 1.3f), new(0.4f, 1.9f), new(1.5f, 2.4f), new(1.55f, 2.55f), new(0.4f, 2.45f),
                new(0.28f, 3), new(0.2f, 6.2f), new(0.4f, 6.5f), new(0, 6.6f)], 10);
        s.Paint(0xd9a83a, 0.7f, 0.8f).Sphere(new(0, 6.95f, 0), 0.4f, 10).Cone(new(0, 7.2f, 0), new(0, 8.1f, 0), 0.08f, 0, 5);
        // The water lies between the basin floor and the 0.75 m rim, and its radius is 0.05 m more
        // than the inner wall's, so no gap shows at the edge.
        s.Paint(0x2c4a44, 0.95f).Lathe([new(2.9f, 0.5f), new(0, 0.5f)], 16);
        s.StopShots(Vector3.Zero, new(0.7f, 6.5f, 0.7f), SurfaceType.墙面);
        // Four crossed boxes make a solid octagon for the round basin: 6.2 m across needs sides of
        // about 2.57 m. Half a turn is enough because each box covers two opposite sides.
        for (int turn = 0; turn < 180; turn += 45)
        {
            using var across = s.At(new Spot(0, 0, turn));
            s.Solid(Vector3.Zero, new(6.2f, 0.7f, 2.55f), SurfaceType.墙面);
        }
    }

    /// <summary>A wrought-iron arch over a street, read by someone walking along the spot's heading.</summary>
    public static void IronArch(this Scenery s, Spot at, float span, string name)
    {
        const float Spring = 4.4f;
        using var frame = s.At(at);
        // Sets the posts 0.3 m inside the ends of the span, so a span of 8 m gives 3.7.
        float half = span / 2 - 0.3f;
        var iron = s.Paint(Iron, 0.4f);
        iron.BothSides(() => iron.Cylinder(new(half, 0, 0), new(half, Spring + 0.6f, 0), 0.13f, 8)
            .Sphere(new(half, Spring + 0.75f, 0), 0.2f, 6));
        iron.Tube([.. Walls.Posts(2 * half, 0.6f).Select(Crown)], 0.07f, 4).Box(new(0, Spring, 0), new(2 * half, 0.1f, 0.1f));
        foreach (float x in Walls.Bays(2 * half, 0.5f))
            iron.Cylinder(new(x, Spring, 0), Crown(x), 0.025f, 3);
        s.Sign(name, new SignStyle(0xf0d488, 0x24483a, Glow: 0.4f), new Spot(0, -0.08f, 0, Spring + 0.65f), 5, 0.8f);

        // A parabola that is 1.9 m above Spring in the middle and meets it at both posts, which
        // joins the tube to the crossbar. It divides by half, so the span must be more than 0.6 m.
        Vector3 Crown(float x) => new(x, Spring + 1.9f * (1 - x * x / (half * half)), 0);
    }

    /// <summary>Neon letters, one above another, that stand out from a wall along the spot's heading.</summary>
    public static void BladeSign(this Scenery s, string word, uint rgb, Spot at)
    {
        const float Letter = 0.62f, Foot = 4.6f, Out = 0.75f;
        using var frame = s.At(at);
        // Five letters need 5 x 0.62 + 0.2 = 3.3 m, so the sign runs from 4.6 to 7.9 m up. The
        // first letter is then centred at 7.49 m and the last at 5.01 m.
        float height = word.Length * Letter + 0.2f;
        s.Paint(0x1d1f24, 0.4f).Box(new(0, Foot + height / 2, Out), new(0.16f, height, 0.8f), 0.03f)
            .Box(new(0, Foot + 0.5f, 0.2f), new(0.06f, 0.06f, 0.5f));
        s.Glow(rgb).Box(new(0, Foot + height / 2, Out + 0.42f), new(0.06f, height, 0.04f));
        foreach (var (index, letter) in word.Index())
        {
            // Each letter is drawn on both faces, turned opposite ways, so the word can be read
            // from either direction along the wall.
            foreach (float side in (float[])[-1, 1])
                s.Sign($"{letter}", SignStyle.Neon(rgb),
                    new Spot(side * 0.08f, Out, side * -90, Foot + height - 0.1f - (index + 0.5f) * Letter), 0.8f, 0.8f);
        }
        s.Lamp(new(0, Foot, 1.8f), rgb, 1.3f, 8, flicker: 0.15f);
    }

    /// <summary>The clock stopped at five to eight.</summary>
    static void ClockFace(this Scenery s, float height)
    {
        using var dial = s.At(new Vector3(0, height, 0));
        s.Glow(0xffe2a8, 0.6f).Cylinder(Vector3.Zero, new(0, 0, -0.1f), 2.3f, 24);
        s.Paint(Iron).Torus(new(0, 0, -0.1f), Vector3.UnitZ, 2.35f, 0.16f, 24);
        for (int hour = 0; hour < 12; hour++)
            Stroke(hour * 30, 1.65f, 2.1f, 0.16f);
        // At 6 degrees a minute, 330 is minute 55; at 30 degrees an hour, 237 is just short of
        // eight. Both hands start at -0.3 to leave a tail behind the pivot.
        Stroke(330, -0.3f, 1.9f, 0.17f);
        Stroke(237, -0.3f, 1.3f, 0.26f);

        void Stroke(float degrees, float from, float to, float width)
        {
            // The angle is negated so that degrees run clockwise from twelve, and the strokes lie
            // in front of the dial's face.
            using var turned = s.At(Vector3.Zero, new Vector3(0, 0, -degrees));
            s.Paint(Iron).Box(new(0, (from + to) / 2, -0.15f), new(width, to - from, 0.06f));
        }
    }
}
