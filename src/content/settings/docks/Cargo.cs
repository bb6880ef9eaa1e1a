/*
 * Builds dockside freight and machinery from simple shapes, as extension methods on a Scenery.
 * Most pieces open a frame at the caller's spot and work in local metres, with z along the
 * heading; the container piles and drums are instead placed by offsets from the spot they are
 * given. Shipping containers with a line's name go through LinerContainer, which both the stacks
 * and the crane's load use. Colours, pile heights and rack contents are rolled on s.Dice.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

/// <summary>Freight, and the machines that move it.</summary>
static class Cargo
{
    const float BoxWidth = 2.4f, BoxHeight = 2.6f, BoxLength = 6;
    const uint Iron = 0x24272a;

    static readonly (uint Paint, string Name)[] Lines =
    [
        (0xb04a36, "REDWAKE"), (0x2f76a0, "NORDHAVN"), (0xd09a30, "SUNLINE"), (0x3f8a62, "TERN"), (0x8a9096, "H & O"),
        (0xc8662a, "KESTREL"),
    ];

    /// <summary>Fills an area with containers, piled to different heights.</summary>
    public static void ContainerStack(this Scenery s, Area area, int lowest, int highest, bool liesEast = false)
    {
        // The area is split into bays of one container's footprint, and liesEast swaps the two
        // sides along with the turn. An area 9.6 wide and 12 deep measures four box widths by two
        // lengths; for boxes lying east, 12 by 7.2 measures two lengths by three widths. Other
        // sizes don't divide evenly.
        foreach (float x in Walls.Bays(area.Width, liesEast ? BoxLength : BoxWidth))
        {
            foreach (float z in Walls.Bays(area.Depth, liesEast ? BoxWidth : BoxLength))
            {
                // The 1 is added so that highest itself can come up. Equal limits give a fixed
                // height, and a lowest of 0 can leave a bay empty.
                int tiers = s.Dice.Range(lowest, highest + 1);
                for (int tier = 0; tier < tiers; tier++)
                    s.LinerContainer(area.Middle.Ahead(z, x).Up(tier * BoxHeight).Turned(liesEast ? 90 : 0));
            }
        }
    }

    /// <summary>One of the laboratory's, with a door ajar. The spot is in front of its doors and looks at them.</summary>
    public static void LabContainer(this Scenery s, Spot front)
    {
        const uint Chill = 0x7dffc8;
        s.Container(front.Ahead(4.4f), 0xe4e8e6);
        // The container's centre is 4.4 ahead and half its length is 3, so its door end is at 1.4,
        // where this frame opens. Negative z is then the side the viewer stands on.
        using var frame = s.At(front.Ahead(1.4f));
        s.Glow(Chill, 1.2f).Box(new(0, 1.3f, -.04f), new(.2f, 2.3f, .04f));
        s.Sign("BIOHAZARD\nKEEP COLD", SignStyle.Warning, new Spot(-.68f, -.1f, 0, 1.6f), .9f, .6f);
        s.Sign("LAB\nFREIGHT", SignStyle.Danger, new Spot(.68f, -.1f, 0, 1.6f), .9f, .6f);
        s.Lamp(new(0, 1.6f, -1.2f), Chill, 1.3f, 7, flicker: .2f);
        s.Mark(Stain.BloodSmear, (0, -1.5f), 1.4f, 3);
    }

    /// <summary>
    /// The drums form a near-even triangle: two stand .66 apart, and the third is about .68 from
    /// either.
    /// </summary>
    public static void DrumCluster(this Scenery s, Spot at)
    {
        s.Drum(at.Ahead(.3f, -.33f));
        s.Drum(at.Ahead(.3f, .33f), 0x4a6a4c);
        s.Drum(at.Ahead(-.3f), 0xb89a3a);
    }

    public static void Forklift(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Paint(0xd8a020, .6f)
            .Profile([new(-1.2f, .25f), new(-1.2f, 1.2f), new(-.5f, 1.2f), new(-.3f, .7f), new(.5f, .7f), new(.8f, 1.1f), new(.8f, .25f)],
                1.1f, .07f);
        var iron = s.Paint(Iron, .5f).Box(new(0, 2.1f, 0), new(1.1f, .06f, 1.4f)).Box(new(0, 1.2f, -.4f), new(.5f, .6f, .14f), .04f);
        iron.BothSides(() => iron
            .Beam(new(.5f, 1.2f, -.7f), new(.5f, 2.1f, -.6f), new(.06f)).Beam(new(.5f, 1, .75f), new(.5f, 2.1f, .6f), new(.06f))
            .Box(new(.35f, 1.4f, .95f), new(.1f, 2.7f, .14f)).Box(new(.3f, .12f, 1.55f), new(.12f, .05f, 1.1f))
            .Cylinder(new(.4f, .33f, .45f), new(.64f, .33f, .45f), .33f).Cylinder(new(.4f, .28f, -.8f), new(.62f, .28f, -.8f), .28f));
        s.Glow(0xffa51e, 1.4f).Sphere(new(0, 2.2f, -.4f), .09f, 6);
        s.Solid(Vector3.Zero, new(1.2f, 1.3f, 2.3f));
    }

    /// <summary>Three tiers of goods, across the spot's heading.</summary>
    public static void PalletRack(this Scenery s, Spot at, float length)
    {
        const float Tier = 1.8f, Depth = 1.3f;
        using var frame = s.On(at);
        foreach (float z in (float[])[-Depth / 2, Depth / 2])
        {
            foreach (float x in Walls.Posts(length, 3))
                s.Paint(0x2f5a9c, .4f).Box(new(x, Tier * 1.5f, z), new(.12f, Tier * 3, .1f));
            // A beam's centre is half its .14 height below the tier, so its top is level with the
            // goods: 1.8 for the first and 3.6 for the second.
            for (int tier = 1; tier < 3; tier++)
                s.Paint(0xd8702a, .4f).Box(new(0, tier * Tier - .07f, z), new(length, .14f, .08f));
        }
        for (int tier = 0; tier < 3; tier++)
        {
            // The ground tier is full, without a roll; a bay higher up is filled three times in
            // four. Goods stay under 1.6 tall to fit the 1.66 between a tier and the underside of
            // the next beam.
            foreach (float x in Walls.Bays(length, 1.5f).Where(_ => tier == 0 || s.Dice.Chance(.75f)))
            {
                float height = s.Dice.Range(tier == 0 ? 1.3f : .7f, 1.6f);
                var goods = s.Dice.Pick([Finishes.Planks, Finishes.Planks.Darker(.7f), Finishes.Worn.Tinted(0xa4855a),
                    Finishes.Worn.Tinted(0x4a6680)]);
                s.Draw(goods).Box(new(x, tier * Tier + height / 2, 0), new(1.25f, height, Depth + .02f));
            }
        }
        s.Solid(Vector3.Zero, new(length, Tier * 3, Depth), SurfaceType.木板);
    }

    public static void LightMast(this Scenery s, Spot at)
    {
        const float Height = 8.5f;
        const uint Sodium = 0xffa850;
        using var frame = s.On(at);
        s.Block(Finishes.Hazard, Vector3.Zero, new(.5f, 1, .5f));
        s.Paint(0x6f7578, .6f, .4f).Cone(Vector3.Zero, new(0, Height, 0), .15f, .08f, 6).Box(new(0, Height, 0), new(1.5f, .16f, 1.5f));
        // The four glowing heads sit at the corners, .6 out on the diagonals. Only the position is
        // taken from the turned spot, so the boxes stay square to the mast's top. They share the
        // one lamp below.
        for (int side = 0; side < 4; side++)
            s.Glow(Sodium, 2).Box(new Spot(0, 0, 45 + side * 90).Ahead(.6f).Up(Height - .18f).Position, new(.45f, .22f, .45f));
        s.Lamp(new(0, Height - 2.5f, 0), Sodium, 3.2f, 18);
    }

    public static void OilTank(this Scenery s, Spot at, float radius, float height)
    {
        using var frame = s.At(at);
        s.Draw(Finishes.Plates.Tinted(0xb4b8b4)).Lathe([new(radius, 0), new(radius, height), new(0, height + 1.5f)], 20);
        s.Paint(0xa8402f).Cylinder(new(0, height - 2.4f, 0), new(0, height - 1.2f, 0), radius + .05f, 20);
    }

    /// <summary>A crane that straddles the quay, with its boom out over the water along the spot's heading.</summary>
    public static void GantryCrane(this Scenery s, Spot at, uint rgb)
    {
        // Half and Span are measured from the middle to a leg, so the legs stand 9 by 10.5 apart.
        // Reach is where the boom's tip ends: its box is Reach + 12 long, centred at Reach / 2 -
        // 6, and so runs from z -12 to 27.
        const float Half = 4.5f, Span = 5.25f, Deck = 19, Reach = 27;
        using var frame = s.At(at);
        foreach (var leg in (Vector3[])[new(-Half, 0, -Span), new(Half, 0, -Span), new(-Half, 0, Span), new(Half, 0, Span)])
            s.Block(Finishes.Hazard with { TileSize = 1.6f }, leg, new(2.2f, 1.2f, 1.1f), .08f);
        var steel = s.Paint(rgb, .5f).Box(new(0, 9, Span), new(2 * Half, .9f, .7f)).Box(new(0, 9, -Span), new(2 * Half, .9f, .7f));
        steel.Box(new(0, Deck, Span), new(2 * Half, 1, .7f)).Box(new(0, Deck, -Span), new(2 * Half, 1, .7f)).BothSides(() => steel
            .Box(new(Half, Deck / 2, Span), new(.8f, Deck, .8f)).Box(new(Half, Deck / 2, -Span), new(.8f, Deck, .8f))
            .Box(new(Half, 9, 0), new(.6f, .8f, 2 * Span)).Beam(new(Half, 9, -Span), new(Half, Deck, Span), new(.5f))
            .Box(new(1.3f, Deck + 1, Reach / 2 - 6), new(.6f, 1.2f, Reach + 12))
            .Beam(new(Half, Deck, Span), new(0, Deck + 11, Span), new(.5f))
            .Beam(new(0, Deck + 11, Span), new(1.3f, Deck + 1, Reach - 2), new(.16f))
            .Beam(new(0, Deck + 11, Span), new(1.3f, Deck + 1, -11), new(.16f)));
        s.Draw(Finishes.Corrugated.Tinted(0xc9c5b8)).Box(new(0, Deck + 3.1f, -7), new(5, 3, 7));
        var cables = s.Paint(Iron);
        cables.BothSides(() => cables.Beam(new(1.3f, Deck + 1, 1), new(2.6f, 13.6f, 1), new(.07f)));
        // The load hangs at 11, and a BoxHeight of 2.6 puts its top at 13.6, where the cables end.
        // Turned by 90, it lies across the boom with the cables 2.6 either side of its middle.
        s.LinerContainer(new Spot(0, 1, 90, 11));
        s.Glow(0xff3524, 2).Sphere(new(0, Deck + 11.4f, Span), .35f, 6).Sphere(new(0, Deck + 2, Reach), .3f, 6);
        s.Glow(Lighting.Sodium, 2).Box(new(0, 8.45f, Span), new(1.6f, .25f, .5f)).Box(new(0, 8.45f, -Span), new(1.6f, .25f, .5f));
        s.Lamp(new(0, 6.5f, 3), Lighting.Sodium, 3.2f, 20);
    }

    /// <summary>
    /// One pick gives paint and name together, so a line keeps its own colour. No frame is opened,
    /// which lets the crane call this from within its own. The names go 1.19 to either side, a
    /// number that doesn't follow BoxWidth.
    /// </summary>
    static void LinerContainer(this Scenery s, Spot at)
    {
        var (paint, name) = s.Dice.Pick(Lines);
        s.Container(at, paint);
        foreach (int side in (int[])[-1, 1])
            s.Sign(name, SignStyle.Stencil, at.Ahead(0, side * 1.19f).Turned(-90 * side).Up(1.6f), 3.6f, .9f);
    }
}
