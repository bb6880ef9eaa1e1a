/*
 * Draws hospital beds, trolleys, curtains and other ward equipment as extension methods on
 * Scenery. Most pieces open a frame at their spot, build in local coordinates with y up from the
 * floor and z towards the head, and leave the frame when the method ends. Cubicle puts a bed, a
 * drip and a monitor inside a CubicleFrame, which hangs its cloth through Curtain. Shroud and
 * Undercarriage open no frame, so they must be called inside that of the bed or gurney they belong
 * to. The scene's dice vary colours, stains and angles, so two calls with the same arguments can
 * look different.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

/// <summary>Beds and what stands round them. Each spot has the heading of someone at the foot, looking towards the head.</summary>
/// <remarks>
/// There are dozens of each, nearly all under a roof, so they are drawn as fine things, which stay out of the shadow map.
/// </remarks>
static class WardFittings
{
    public const uint Steel = 0xa3adae, Enamel = 0xc4cbc0, Linen = 0xd2d6cc, Rubber = 0x1d2022, Blood = 0x5a100e, Trace = 0x58ff9a;

    /// <summary>
    /// CubicleFrame, DrawnCubicle and Curtain share these, so rails, cloth and stains move together
    /// when a size changes.
    /// </summary>
    const float CubicleWidth = 3, CubicleDepth = 3.2f, RailHeight = 2.55f;

    static readonly uint[] Blankets = [0x5b93a0, 0x79a58c, 0x8298b8, 0xb9bda8];

    /// <summary>A bed between curtains, 3 m wide. The spot is on the wall at its head.</summary>
    public static void Cubicle(this Scenery s, Spot at, uint curtains)
    {
        // The spot is on the wall and the room lies behind it, so distances into the room are
        // negative. A bed reaches about 1.05 m from its middle, which leaves .2 m between
        // headboard and wall and room for the random turn.
        s.Bed(at.Ahead(-1.25f).Turned(s.Dice.Spread(7)), isOccupied: s.Dice.Chance(.45f));
        s.Drip(at.Ahead(-.8f, -.85f));
        s.Monitor(at.Ahead(-.4f, .95f));
        // The share of the front that the curtain covers. Below 1 it also leaves the right side
        // open.
        s.CubicleFrame(at, curtains, drawn: s.Dice.Range(.18f, .4f));
        if (s.Dice.Chance(.45f))
            s.MarkWall(Stain.BloodSpatter, at.Ahead(0, s.Dice.Spread(.7f)).Up(2.1f), 1.5f);
    }

    /// <summary>A cubicle with its curtains drawn and its bed gone: enemies come out of it unseen.</summary>
    public static void DrawnCubicle(this Scenery s, Spot at, uint curtains)
    {
        // Exactly 1 makes CubicleFrame close both sides and the whole front.
        s.CubicleFrame(at, curtains, drawn: 1);
        // The smear starts outside the front curtain, .4 m beyond it, and the pool lies .6 m
        // inside, so the trail seems to come from within.
        s.Mark(Stain.BloodSmear, at.Ahead(-CubicleDepth - .4f), 1.2f, 3.6f);
        s.Mark(Stain.BloodPool, at.Ahead(-CubicleDepth + .6f), 2);
    }

    public static void Bed(this Scenery s, Spot at, bool isOccupied = false)
    {
        using var frame = s.On(at);
        s.Undercarriage(.42f, .9f, .5f);
        s.Fine(Enamel, .35f).Box(new(0, .78f, 1.03f), new(.98f, .62f, .05f), .02f).Box(new(0, .7f, -1.03f), new(.98f, .46f, .05f), .02f);
        // The flat part of the mattress ends at z .4. The beam carries on from there and rises .22
        // m over .62 m, as a raised backrest under the pillow.
        s.Fine(Linen).Box(new(0, .6f, -.3f), new(.9f, .16f, 1.4f)).Beam(new(0, .6f, .36f), new(0, .82f, .98f), new(.9f, .16f))
            .Ellipsoid(new(0, .86f, .74f), new(.32f, .09f, .2f), 6);
        s.Fine(s.Dice.Pick(Blankets)).Box(new(0, .57f, -.45f), new(.96f, .27f, 1.05f), .04f);
        var rails = s.Fine(Steel, .6f, .5f);
        // The shape is given for the side with positive x, and BothSides repeats it mirrored on
        // the other.
        rails.BothSides(
            () => rails.Tube([new(.49f, .5f, -.2f), new(.49f, .92f, -.15f), new(.49f, .92f, .6f), new(.49f, .5f, .65f)], .018f, 4));
        // A chart on the outside of the footboard. The board's face is at z -1.055, and the chart
        // starts just beyond it so that the surfaces don't coincide.
        s.Fine(0xe6e2d2).Box(new(.2f, .76f, -1.065f), new(.22f, .3f, .015f));
        // An empty bed gets a stain in place of the body. Its height of .705 is the top of the
        // blanket, .57 + .27 / 2, so it has to change with the blanket.
        if (isOccupied)
            s.Shroud(.7f);
        else
            s.Mark(Stain.BloodSpatter, new Spot(0, -.35f).Up(.705f), .9f);
        s.Solid(Vector3.Zero, new(1, .72f, 2.1f));
    }

    public static void Gurney(this Scenery s, Spot at, bool isLaden = false)
    {
        using var frame = s.On(at);
        s.Undercarriage(.3f, .8f, .74f);
        s.Fine(0x2c5f70, .4f).Box(new(0, .82f, 0), new(.66f, .1f, 1.95f), .03f);
        // Straps, 1 cm wider and 5 mm higher than the mattress, so that they show all round it.
        s.Fine(0xd8801e).Box(new(0, .82f, -.4f), new(.68f, .11f, .06f)).Box(new(0, .82f, .35f), new(.68f, .11f, .06f));
        if (isLaden)
            s.Shroud(.86f);
        // Walkers are stopped here, where a bed is made solid. The parts are fine things and stay
        // out of the shadow map, so Shade gets a plain box of its own.
        s.StopWalkers(Vector3.Zero, new(.7f, .9f, 2));
        s.Shade(Vector3.Zero, new(.6f, .5f, 1.8f));
    }

    /// <summary>A body under a sheet, lying along z at the given height.</summary>
    public static void Shroud(this Scenery s, float y)
    {
        // The shapes are centred on y, so their lower halves sink into the mattress and the upper
        // halves show as the sheet. The head is at positive z, like the pillow.
        s.Fine(Linen).Ellipsoid(new(0, y, .2f), new(.33f, .22f, .5f), 8).Ellipsoid(new(0, y, -.42f), new(.27f, .15f, .52f), 6)
            .Sphere(new(0, y + .13f, .72f), .14f, 6).Ellipsoid(new(0, y + .06f, -.84f), new(.18f, .17f, .08f), 6);
        // The stain tops out at y + .23 against y + .22 for the chest, so just a thin cap of it
        // breaks through the sheet.
        s.Fine(Blood, .5f).Ellipsoid(new(s.Dice.Spread(.06f), y + .13f, .22f), new(.19f, .1f, .24f), 6);
        // An arm that slips out on the right and hangs .42 m below the body. On a bed, at y .7,
        // the hand ends .28 m above the floor.
        s.Fine(0x8d9a7c).Tube([new(.28f, y + .05f, .3f), new(.46f, y - .02f, .16f), new(.5f, y - .42f, .1f)], .045f, 4, .03f);
    }

    public static void Drip(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Fine(Steel, .6f, .5f).Box(new(0, 1, 0), new(.025f, 1.95f, .025f)).Box(new(0, 1.96f, 0), new(.36f, .02f, .02f))
            .Box(new(0, .05f, 0), new(.5f, .03f, .04f)).Box(new(0, .05f, 0), new(.04f, .03f, .5f));
        // The tube ends .45 m to the right and .3 m back at a height of .76. From its place in
        // Cubicle that is just above the blanket, .4 m left of the middle of the bed.
        s.Draw(Finishes.Fine.Tinted(s.Dice.Pick<uint>([0x9c1812, 0xb8e0b0, 0xd8d890])) with { Gloss = .8f, Glow = .15f })
            .Ellipsoid(new(.16f, 1.78f, 0), new(.08f, .15f, .04f), 6)
            .Tube([new(.16f, 1.65f, 0), new(.2f, 1, -.05f), new(.3f, .7f, -.15f), new(.45f, .76f, -.3f)], .007f, 3);
    }

    /// <summary>A cabinet with a heart monitor on it, beating or flat.</summary>
    public static void Monitor(this Scenery s, Spot at)
    {
        // Front lies 5 mm before the face of the screen, which is at -.13, so that the trace isn't
        // lost in it.
        const float Middle = 1.16f, Front = -.135f;
        using var frame = s.On(at);
        s.Block(Finishes.Worn.Tinted(0x9fb0a6), Vector3.Zero, new(.48f, .9f, .46f));
        s.Fine(Enamel, .3f).Box(new(0, 1.14f, 0), new(.5f, .42f, .24f), .02f);
        s.Fine(0x0a1a14, .8f).Box(new(0, Middle, -.12f), new(.42f, .3f, .02f)).Box(new(0, .7f, -.23f), new(.4f, .015f, .01f));
        // Four in ten beat. Zero flattens both peaks of the line below and also turns the trace
        // from green to red.
        float beat = s.Dice.Chance(.4f) ? .1f : 0;
        Vector3[] line =
            [new(-.19f, 0, 0), new(-.05f, 0, 0), new(-.02f, beat, 0), new(.02f, -beat * .7f, 0), new(.05f, 0, 0), new(.19f, 0, 0)];
        s.Glow(beat > 0 ? Trace : 0xff4030, 1.5f).Tube([.. line.Select(point => point + new Vector3(0, Middle, Front))], .008f, 3);
    }

    /// <summary>Pleated cloth that hangs from a rail between two spots. It stops nothing.</summary>
    public static void Curtain(this Scenery s, Spot from, Spot to, uint rgb)
    {
        const float Pleat = .16f, Hem = .3f;
        using var frame = s.At(Spot.Between(from, to));
        // Posts at every pleat, pushed alternately to either side by .03 to .08 m. The random
        // depth keeps the folds from looking regular.
        Vector3[] folds =
            [.. Walls.Posts(from.DistanceTo(to), Pleat).Select((x, i) => new Vector3(x, 0, (i % 2 - .5f) * s.Dice.Range(.06f, .16f)))];
        var cloth = s.Fine(rgb);
        // The cloth may already hold vertices from earlier curtains. Repaint starts at this index
        // so that it doesn't stain those again.
        int first = cloth.VertexCount;
        foreach (var (left, right) in folds.Zip(folds.Skip(1)))
        {
            // The folds keep a third of their depth at the rail, so the cloth is gathered at the
            // top and spreads towards the hem.
            Vector3 a = left with { Y = Hem }, b = new(left.X, RailHeight, left.Z / 3), c = new(right.X, RailHeight, right.Z / 3), d =
                right with { Y = Hem };
            // The same quad is added in both windings, so that the curtain can be seen from either
            // side.
            cloth.Quad(a, b, c, d).Quad(d, c, b, a);
        }
        // Vertices are either at the hem, .3 m, or at the rail, so just the hem takes blood, and
        // the colour fades out up the cloth.
        cloth.Repaint(vertex => vertex.Position.Y < 1
            ? Color.Lerp(vertex.Color, Color.Hex(Blood), Soaking(vertex.Position))
            : vertex.Color, first);

        // Noise up to .5 leaves the cloth clean and from .8 soaks it fully, which gives patches in
        // place of an even border.
        static float Soaking(Vector3 point) => Noise.Step(.5f, .8f, Noise.Smooth(point * .9f));
    }

    public static void EmptyWheelchair(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Fine(0x27384a).Box(new(0, .5f, 0), new(.46f, .04f, .44f)).Box(new(0, .76f, -.23f), new(.46f, .4f, .03f));
        var steel = s.Fine(Steel, .6f, .5f);
        // The wheel's centre is at .31 m, its radius of .29 plus the tyre's .02, so it rests on
        // the floor.
        steel.BothSides(() => steel.Torus(new(.3f, .31f, -.12f), Vector3.UnitX, .29f, .02f, 10)
            .Box(new(.3f, .31f, -.12f), new(.01f, .56f, .02f)).Box(new(.3f, .31f, -.12f), new(.01f, .02f, .56f))
            .Tube([new(.24f, 1, -.38f), new(.24f, .98f, -.24f), new(.24f, .5f, -.22f), new(.24f, .5f, .24f), new(.22f, .06f, .36f)], .016f,
                4));
        s.Shade(Vector3.Zero, new(.5f, .3f, .5f));
    }

    /// <summary>A rack of oxygen bottles.</summary>
    public static void GasBottles(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        // Three bottles, at x -.3, 0 and .3.
        foreach (float x in Walls.Bays(.9f, .3f))
        {
            s.Fine(0x2f6a52, .5f).Cylinder(new(x, 0, 0), new(x, 1.15f, 0), .13f, 7);
            s.Fine(Linen, .5f)
                .Lathe(new(x, 1.15f, 0), Vector3.UnitY, [new(.13f, 0), new(.09f, .13f), new(.03f, .18f), new(.03f, .28f), new(0, .28f)], 7);
        }
        s.Fine(Rubber).Box(new(0, .85f, 0), new(.92f, .05f, .28f));
        s.Solid(Vector3.Zero, new(.9f, 1.3f, .3f));
    }

    /// <summary>Four joined seats, for people who look along the spot's heading.</summary>
    public static void Seats(this Scenery s, Spot at, uint rgb = 0xc9722e)
    {
        using var frame = s.On(at);
        // The outline is a side view, as z and height, stretched .52 m across. At .6 m apart that
        // leaves .08 m between seats.
        foreach (float x in Walls.Bays(2.4f, .6f))
            s.Fine(rgb, .4f).Profile(
                [new(.24f, .42f), new(.24f, .47f), new(-.19f, .46f), new(-.26f, .9f), new(-.3f, .9f), new(-.24f, .41f)], .52f, x: x);
        var legs = s.Fine(0x3b4044, .4f).Box(new(0, .38f, 0), new(2.3f, .06f, .08f));
        legs.BothSides(() => legs.Box(new(.9f, .19f, 0), new(.06f, .38f, .06f)).Box(new(.9f, .02f, 0), new(.06f, .04f, .5f)));
        s.StopWalkers(Vector3.Zero, new(2.4f, .9f, .5f));
        s.Shade(Vector3.Zero, new(2.2f, .4f, .4f));
    }

    static void CubicleFrame(this Scenery s, Spot at, uint curtains, float drawn)
    {
        // Half sets the curtains .06 m in from the cubicle's edge. The hangers rise from the rail
        // to 3.65 m, enough to reach the 3.6 m ceiling of a ward.
        const float Half = CubicleWidth / 2 - .06f, Hanger = 1.1f;
        using var frame = s.At(at);
        var rail = s.Fine(Steel, .5f, .4f).Box(new(0, RailHeight, -CubicleDepth), new(CubicleWidth, .04f, .04f));
        rail.BothSides(() => rail.Box(new(Half, RailHeight, -CubicleDepth / 2), new(.04f, .04f, CubicleDepth))
            .Box(new(Half, RailHeight + Hanger / 2, -CubicleDepth), new(.025f, Hanger, .025f)));
        s.Fine(Enamel, .4f).Box(new(0, 1.62f, -.05f), new(2.2f, .2f, .1f));
        // Four lamps in ten get a glow of zero: the fitting is still drawn, but dark.
        s.Glow(0xc8ffd8, s.Dice.Chance(.6f) ? 1 : 0).Box(new(0, 1.74f, -.06f), new(.9f, .04f, .08f));

        float sides = drawn < 1 ? s.Dice.Range(1.2f, 2.2f) : CubicleDepth;
        s.Curtain((-Half, 0), (-Half, -sides), curtains);
        if (drawn >= 1)
            s.Curtain((Half, 0), (Half, -sides), curtains);
        // Turns the share into an end point, from -Half at 0 to Half at 1. At .25 the cloth ends
        // at -.72, a quarter of the 2.88 m front.
        s.Curtain((-Half, -CubicleDepth), (Half * (2 * drawn - 1), -CubicleDepth), curtains);
    }

    /// <summary>
    /// Needs the caller's frame, with its origin on the floor. The height is that of the deck; the
    /// crossed beams and the castors are fitted between it and the ground.
    /// </summary>
    static void Undercarriage(this Scenery s, float halfWidth, float halfLength, float height)
    {
        var steel = s.Fine(Steel, .5f, .4f).Box(new(0, height, 0), new(2 * halfWidth + .08f, .05f, 2 * halfLength + .2f));
        steel.BothSides(() => steel.Box(new(halfWidth, .16f, 0), new(.04f, .04f, 2 * halfLength))
            .Beam(new(halfWidth, .16f, -halfLength), new(halfWidth, height, halfLength * .7f), new(.035f, .035f))
            .Beam(new(halfWidth, .16f, halfLength), new(halfWidth, height, -halfLength * .7f), new(.035f, .035f)));
        var castors = s.Fine(Rubber);
        foreach (float z in (float[])[-halfLength, halfLength])
            castors.BothSides(() => castors.Cylinder(new(halfWidth - .02f, .07f, z), new(halfWidth + .02f, .07f, z), .07f, 5));
    }
}
