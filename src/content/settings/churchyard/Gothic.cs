/*
 * Extends Scenery and MeshBuilder with the arches, windows, columns and candle lights from which
 * the church and its grounds are made. Pointed gives the outline that Arch, Vault and Lancet
 * extrude, and Cross and Candle are small parts that larger pieces reuse. Apart from Candle, which
 * draws in its caller's frame, the scenery methods open a frame at the given place and release it
 * on return, so their numbers are local to it.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

/// <summary>Pointed arches, stained glass and candlelight. What goes on a wall has the heading of someone who looks at it.</summary>
static class Gothic
{
    public const uint Candlelight = 0xffb060, Brass = 0xc9a040;

    public static readonly Finish Masonry = Finishes.Stone.Tinted(0x9c9ca4);
    public static readonly Finish Dressed = Finishes.Concrete.Tinted(0xb8b6b4) with { TileSize = 2 };
    public static readonly Finish Oak = Finishes.Planks.Tinted(0x70482c);

    /// <summary>
    /// A colour listed twice is picked twice as often. The array must stay above StainedGlass, as
    /// static fields are set in the order they are written and Leaded reads it to paint the glass.
    /// </summary>
    static readonly uint[] Jewels = [0x2848c0, 0x2848c0, 0x1c3488, 0x3880d0, 0xc02834, 0xc02834, 0xe8b030, 0x2c9058, 0x7838a8];
    static readonly Finish StainedGlass = Finish.Tiling("StainedGlass", Leaded, 2, SurfaceType.墙面, 0, 256) with { Glow = .85f };

    /// <summary>The outline of a pointed opening that stands on y = 0, from one foot over the tip to the other.</summary>
    public static Vector2[] Pointed(float width, float height, float rise)
    {
        const int Steps = 5;
        // Six angles from 0 to 60 degrees trace one side of the arch. Cosine less .5 runs from .5
        // to 0, and sine over the sine of 60 from 0 to 1, so width 2, height 4 and rise 1.5 lead
        // from (1, 2.5) to the tip at (0, 4). The foot is put in front.
        var right = Enumerable.Range(0, Steps + 1).Select(i => float.SinCosPi(i / (3f * Steps)))
            .Select(turn => new Vector2(width * (turn.CosPi - .5f), height - rise + rise * turn.SinPi / float.SinPi(1f / 3)))
            .Prepend(new(width / 2, 0)).ToArray();
        return [.. right, .. Enumerable.Reverse(right).Skip(1).Select(point => point with { X = -point.X })];
    }

    /// <summary>A moulding round a pointed opening.</summary>
    public static void Arch(this Scenery s, Spot at, float width, float height, float band = .25f, float depth = .3f)
    {
        using var frame = s.At(at);
        // Lancet repeats this formula for its glass, so change both together. An opening of 2.7 by
        // 3.9 gives 2.025 and 1.638; taking the smaller stops the curve of a wide, low arch from
        // using more than .42 of the height.
        float rise = MathF.Min(width * .75f, height * .42f);
        // The outer outline runs from right to left and the reversed inner one back again, so
        // together they close into a single band, open at the foot.
        s.Draw(Dressed).Extrude(
            [.. Pointed(width + 2 * band, height + band * 1.3f, rise + band), .. Enumerable.Reverse(Pointed(width, height, rise))], depth);
    }

    /// <summary>A wall across the spot's heading that is all one pointed arch, from the height at which it springs.</summary>
    public static void Vault(this Scenery s, Spot springing, float span, float height, Finish finish, float depth = .6f)
    {
        using var frame = s.At(springing);
        // The arch springs .05 above the base and peaks .25 below the top, which leaves solid wall
        // over the tip. Height must exceed .3, or there is no rise left.
        var underside = Pointed(span - depth, height - .25f, height - .3f);
        s.Draw(finish).Extrude([.. underside, new(-span / 2, 0), new(-span / 2, height), new(span / 2, height), new(span / 2, 0)], depth);
    }

    public static void Lancet(this Scenery s, Spot sill, float width, float height)
    {
        // Arch applies the spot itself, so it has to come before the frame below; inside that, the
        // sill would count twice.
        s.Arch(sill, width, height, .18f);
        using var frame = s.At(sill);
        float rise = MathF.Min(width * .75f, height * .42f);
        s.Draw(StainedGlass).Extrude(Pointed(width, height, rise), .06f);
        s.Draw(Dressed).Box(new(0, -.08f, 0), new(width + .6f, .16f, .44f));
        s.Paint(0x18161c).Box(new(0, (height - rise) / 2, 0), new(.07f, height - rise, .1f))
            .Box(new(0, height - rise, 0), new(width, .07f, .1f));
        s.Glow(0xf0c060, .7f).Cross(new(0, height * .22f, 0), height * .42f, .12f);
    }

    public static void RoseWindow(this Scenery s, Spot middle, float radius)
    {
        const int Petals = 12;
        using var frame = s.At(middle);
        s.Draw(StainedGlass).Cylinder(new(0, 0, -.03f), new(0, 0, .03f), radius, 24);
        s.Glow(0xffd070).Cylinder(new(0, 0, -.06f), new(0, 0, .06f), radius * .2f);
        Array.ForEach([.22f, 1], share => s.Draw(Dressed).Torus(Vector3.Zero, Vector3.UnitZ, radius * share, .06f + .12f * share, 24));
        for (int i = 0; i < Petals; i++)
        {
            using var petal = s.At(Vector3.Zero, new(0, 0, 360f * i / Petals));
            s.Glow(i % 2 == 0 ? 0xd83040u : 0xf0b040, .9f).Ellipsoid(new(0, radius * .55f, 0), new(radius * .11f, radius * .3f, .07f), 6);
            // Both ends lie about 15 degrees off the petal's axis, half of the 30-degree step, so
            // the bar runs radially between two petals. Another number of Petals needs other
            // factors.
            s.Paint(0x28262c).Beam(new(radius * .06f, radius * .22f, 0), new(radius * .26f, radius * .96f, 0), new(.09f));
        }
    }

    /// <summary>
    /// Stem and arm scale with height. The arm's slightly smaller depth keeps the two front faces
    /// from coinciding.
    /// </summary>
    public static MeshBuilder Cross(this MeshBuilder mesh, Vector3 foot, float height, float depth) => mesh
        .Box(foot + new Vector3(0, height / 2, 0), new(height * .14f, height, depth))
        .Box(foot + new Vector3(0, height * .7f, 0), new(height * .56f, height * .14f, depth * .95f));

    /// <summary>A gabled roof whose ridge runs along z, over eaves at the given point.</summary>
    public static void Gable(this Scenery s, Vector3 eaves, float width, float rise, float length, Finish ends)
    {
        using var frame = s.At(eaves);
        // The drop carries the slope on past the wall by .35: a width of 18.6 and a rise of 6.5
        // give -.35 * 6.5 / 9.3, about -.24.
        float half = width / 2, eave = half + .35f, drop = -.35f * rise / half;
        s.Draw(ends).Extrude([new(-half, 0), new(0, rise), new(half, 0)], length);
        s.Draw(Finishes.Slates).Extrude(
            [new(-eave, drop), new(-eave, drop + .2f), new(0, rise + .25f), new(eave, drop + .2f), new(eave, drop), new(0, rise + .01f)],
            length + .5f);
    }

    public static void Column(this Scenery s, Spot at, float height, float radius = .4f)
    {
        using var frame = s.On(at);
        float wide = radius * 1.4f;
        s.Draw(Dressed).Lathe(
            [new(wide, 0), new(wide, .3f), new(radius, .45f), new(radius, height - .5f), new(wide, height - .2f),
                new(wide, height), new(0, height)], 8);
        s.Solid(Vector3.Zero, new(radius * 2, height, radius * 2), SurfaceType.墙面);
    }

    /// <summary>A huddle of candles, which lights its surroundings when given a reach.</summary>
    public static void Candles(this Scenery s, Spot at, int count = 6, float reach = 0)
    {
        using var frame = s.On(at);
        for (int i = 0; i < count; i++)
        {
            // The square root keeps the huddle equally dense at any count: 4 candles spread over a
            // radius of .22, and 9 over .33.
            var place = s.Dice.InCircle() * .11f * MathF.Sqrt(count);
            s.Candle(new(place.X, 0, place.Y), s.Dice.Range(.1f, .34f));
        }
        if (reach > 0)
            s.Lamp(new(0, .9f, 0), Candlelight, 1.7f, reach, flicker: .2f);
    }

    public static void Candelabrum(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Paint(Brass, .6f, .6f)
            .Lathe([new(.26f, 0), new(.04f, .16f), new(.025f, .8f), new(.07f, .88f), new(.025f, .96f), new(.025f, 1.5f)], 6)
            .Box(new(0, 1.5f, 0), new(.9f, .04f, .06f));
        foreach (float x in Walls.Posts(.8f, .2f))
            s.Candle(new(x, 1.52f, 0), .36f - MathF.Abs(x) * .45f);
        s.StopWalkers(Vector3.Zero, new(.2f, 1.5f, .2f));
        s.Lamp(new(0, 2.2f, -.3f), Candlelight, 1.6f, 9, flicker: .2f);
    }

    public static void Chandelier(this Scenery s, Vector3 middle, float chain)
    {
        using var frame = s.At(middle);
        s.Paint(0x28241e).Torus(Vector3.Zero, Vector3.UnitY, 1, .04f, 12).Cylinder(Vector3.UnitY, Vector3.UnitY * chain, .025f, 4);
        for (int i = 0; i < 12; i++)
        {
            var rim = new Spot(0, 0, i * 30).Ahead(1).Position;
            s.Candle(rim, .25f);
            if (i % 3 == 0)
                s.Paint(0x28241e).Cylinder(rim, Vector3.UnitY, .015f, 3);
        }
        s.Lamp(Vector3.Zero, Candlelight, 1.7f, 13, flicker: .1f);
    }

    public static void LanternPost(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Paint(0x1e2024, .4f).Lathe([new(.15f, 0), new(.12f, .6f), new(.05f, .75f), new(.04f, 2.5f), new(.13f, 2.6f)], 6)
            .Cone(new(0, 3, 0), new(0, 3.3f, 0), .3f, sides: 4);
        s.Glow(0xffc880, 1.3f).Cone(new(0, 2.6f, 0), new(0, 3, 0), .12f, .2f, 4);
        s.StopWalkers(Vector3.Zero, new(.2f, 2, .2f));
        s.Lamp(new(0, 2.8f, 0), Candlelight, 1.9f, 10, flicker: .1f);
    }

    static void Candle(this Scenery s, Vector3 foot, float height)
    {
        var top = foot + Vector3.UnitY * height;
        s.Draw(Finishes.Fine.Tinted(0xe8c890) with { Glow = .25f }).Cylinder(foot, top, .03f, 4);
        s.Draw(Finishes.Fine.Tinted(0xff9828) with { Glow = 1.6f })
            .Lathe(top, Vector3.UnitY, [new(0, 0), new(.025f, .035f), new(0, .12f)], 3);
    }

    /// <summary>Diamond panes in lead.</summary>
    static Color Leaded(float u, float v)
    {
        const int Panes = 6;
        // Adding 1 keeps b from going negative, where % and the cast to int would misplace panes.
        float a = (u + v) * Panes, b = (u - v + 1) * Panes;
        if (a % 1 < .13f || b % 1 < .13f)
            return Color.Grey(.04f);
        // The remainders make the pattern tile: a step of 1 in u or v moves a and b by 6, back to
        // the same pane. At u = .5, v = .25, a is 4.5 and b is 7.5, so the pane is 4 * 6 + 1 = 25.
        // Seeding the dice with it gives all points of a pane one colour.
        int pane = (int)a % Panes * Panes + (int)b % Panes;
        return Color.Hex(Jewels[new Dice(pane).Range(0, Jewels.Length)]) * (.75f + .4f * Patterns.Blotches(u, v, 12));
    }
}
