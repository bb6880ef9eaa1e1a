/*
 * Draws hospital equipment as extension methods on Scenery, for rooms such as those of Hospital.
 * Pieces that stand on the floor open their frame with On, and those on a wall or ceiling with At;
 * both then draw in local metres with -z towards the viewer. Helpers that take a world spot, such
 * as Van, Bed and Drip, run before the frame opens. Thin details sit a few millimetres proud of
 * what they lie on, so that faces don't coincide. Some pieces build on others: the ambulance wears
 * a cross, and the tent goes round a bed.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Settings.WardFittings;

namespace Cordon.Content.Settings;

/// <summary>The hospital's heavier equipment. Each spot has the heading of someone who stands in front of the piece and faces it.</summary>
static class ClinicFittings
{
    public const uint CrossRed = 0xe02a22, CrossGreen = 0x2ee07a;

    /// <summary>
    /// Shared by the steel pieces below. The with expression makes a changed copy and leaves the
    /// common worn finish as it was.
    /// </summary>
    static readonly Finish Stainless = Finishes.Worn.Tinted(Steel) with { Gloss = .6f, Metal = .35f };

    /// <summary>A lit cross on a wall; the spot is its middle.</summary>
    public static void MedicalCross(this Scenery s, Spot at, float size, uint rgb, float glow = 1)
    {
        using var frame = s.At(at);
        float depth = size * .05f;
        // The upright is a tenth deeper than the crossbar, so their faces don't coincide where
        // they overlap. At size .8 the depths are .044 and .04.
        s.Glow(rgb, glow).Box(Vector3.Zero, new(size, size / 3, depth)).Box(Vector3.Zero, new(size / 3, size, depth * 1.1f));
    }

    /// <summary>An ambulance that points along the spot's heading.</summary>
    public static void Ambulance(this Scenery s, Spot at, bool isFlashing = true)
    {
        s.Van(at, 0xdcdcd0, "AMBULANCE");
        using var frame = s.On(at);
        // Nine half-metre blocks, centred from z = -2.16 to 1.84, meet end to end. They run right
        // across the van, so one block colours both flanks. The u suffix makes the choice a uint;
        // two plain int literals would give an int, which doesn't convert by itself.
        for (int i = 0; i < 9; i++)
            s.Paint(i % 2 == 0 ? 0x2c8a52u : 0xd8c630, .4f).Box(new(0, 1.02f, -2.16f + i * .5f), new(2.03f, .3f, .5f));
        s.MedicalCross(new Spot(0, -2.51f).Up(1.6f), .8f, CrossRed, 0);
        // The bar is drawn either way. When it isn't flashing its glow is 0 and the lamp is left
        // out.
        s.Glow(0x3a8cff, isFlashing ? 1.6f : 0).Box(new(0, 2.37f, .8f), new(1.5f, .14f, .26f), .04f)
            .Box(new(0, 2.35f, -2.3f), new(1.5f, .1f, .16f));
        if (isFlashing)
            s.Lamp(new(0, 3.1f, .8f), 0x4a88ff, 1.5f, 8, flicker: .8f);
    }

    /// <summary>A steel table on a pedestal, for the living or the dead.</summary>
    public static void Slab(this Scenery s, Spot at, bool isOccupied)
    {
        // The pool belongs to the floor and uses the world spot, so it comes before the frame.
        s.Mark(Stain.BloodPool, at.Ahead(0, .5f), 2.4f);
        using var frame = s.On(at);
        s.Draw(Stainless).Box(new(0, .86f, 0), new(.86f, .1f, 2.15f), .03f).Box(new(0, .42f, 0), new(.34f, .82f, .6f), .04f)
            .Box(new(0, .04f, 0), new(.6f, .08f, 1.1f));
        // The table top ends at .91 m. The shroud starts at .92 and the smear lies at .915, both
        // just clear of it.
        if (isOccupied)
            s.Shroud(.92f);
        else
            s.Mark(Stain.BloodSmear, new Spot(0, 0).Up(.915f), .8f, 1.9f);
        s.Solid(Vector3.Zero, new(.86f, .9f, 2.15f));
    }

    /// <summary>A dish of lamps on a jointed arm that hangs from the spot.</summary>
    public static void SurgicalLamp(this Scenery s, Spot at)
    {
        // The spot is the fixing point on the ceiling, so heights here are negative. With a
        // ceiling of 4 m the dish hangs at 2.65 m.
        var head = new Vector3(.7f, -1.35f, 0);
        using var frame = s.At(at);
        s.Paint(Enamel, .5f).Tube([Vector3.Zero, new(0, -.6f, 0), new(1.1f, -.7f, 0), head + new Vector3(.05f, .15f, 0)], .045f, 6);
        // This second frame sits inside the first: the dish, its bulbs and the light tilt
        // together, while the arm drawn before it stays upright.
        using var tilted = s.At(head, new Vector3(0, 0, -28));
        s.Paint(Enamel, .5f).Lathe([new(0, 0), new(.58f, 0), new(.56f, .08f), new(.3f, .2f), new(0, .23f)], 12);
        for (int i = 0; i < 6; i++)
            s.Glow(0xf0fff4, 1.8f).Ellipsoid(Rotations.Euler(0, i * 60, 0).Turn(new(0, 0, .35f)), new(.13f, .04f, .13f), 6);
        s.Lamp(new(0, -.5f, 0), 0xe8fff0, 1.2f, 6);
    }

    public static void InstrumentTrolley(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        var steel = s.Draw(Stainless).Box(new(0, .9f, 0), new(.8f, .03f, .5f)).Box(new(0, .3f, 0), new(.8f, .03f, .5f));
        // Two legs are given on the +x side and BothSides mirrors them to make four.
        foreach (float z in (float[])[-.23f, .23f])
            steel.BothSides(() => steel.Box(new(.38f, .47f, z), new(.025f, .94f, .025f)));
        s.Fine(0x3f8a78).Box(new(-.1f, .92f, 0), new(.5f, .012f, .4f)).Box(new(.1f, .39f, 0), new(.4f, .15f, .3f));
        // The instruments are shifted by -.1 to lie over the cloth, which is centred there. The
        // bowl at x = .27 stands beside it.
        foreach (float x in Walls.Bays(.4f, .08f))
            s.Fine(0xe0e6e6, .9f, .6f).Box(new(x - .1f, .935f, 0), new(.015f, .01f, s.Dice.Range(.15f, .3f)));
        s.Fine(Blood, .7f).Cone(new(.27f, .915f, 0), new(.27f, .99f, 0), .07f, .11f, 7);
        s.Shade(Vector3.Zero, new(.7f, .3f, .4f));
    }

    /// <summary>A wall of cold drawers, three high and 0.9 m deep. Some were opened from inside.</summary>
    public static void ColdDrawers(this Scenery s, Spot at, int columns)
    {
        const float Pitch = .9f, Front = -.45f;
        using var frame = s.On(at);
        s.Block(Stainless.Darker(.6f), Vector3.Zero, new(columns * Pitch + .1f, 2.5f, .9f));
        // Pairs each column with rows 0 to 2, whose middles are at .5, 1.26 and 2.02 m. Ten
        // columns give thirty doors, of which six or seven are open on average.
        foreach (var (x, row) in Walls.Bays(columns * Pitch, Pitch).SelectMany(x => Enumerable.Range(0, 3).Select(row => (x, row))))
        {
            bool isOpen = s.Dice.Chance(.22f);
            var middle = new Vector3(x, .5f + row * .76f, Front);
            // This dark panel is the hole behind the door, and shows only when the door is open.
            s.Paint(0x07090a).Box(middle, new(.72f, .6f, .02f));
            // The smear is placed before the hinge frame, so it stays on the cabinet and doesn't
            // swing with the door.
            if (isOpen)
                s.MarkWall(Stain.BloodSmear, Spot.Of(middle + new Vector3(0, -.3f, -.07f)), .6f, .8f);
            // The frame's origin is the door's edge, .39 m from the middle, and the door is drawn
            // .39 m along from it. A yaw therefore swings it on that edge, and at yaw 0 it covers
            // the hole. The angle is rolled for open doors only.
            using var hinge = s.At(middle with { X = x - .39f }, new Vector3(0, isOpen ? s.Dice.Range(60f, 110f) : 0, 0));
            s.Draw(Stainless).Box(new(.39f, 0, -.03f), new(.78f, .66f, .06f));
            s.Fine(Rubber).Box(new(.68f, 0, -.08f), new(.04f, .24f, .04f));
            s.Fine(Linen).Box(new(.36f, .16f, -.062f), new(.2f, .1f, .005f));
        }
    }

    /// <summary>A trough with taps, against a wall.</summary>
    public static void Sinks(this Scenery s, Spot at, float width)
    {
        using var frame = s.On(at);
        s.Block(Stainless, Vector3.Zero, new(width, .9f, .6f), .03f);
        // The basin is a dark sheet 5 mm above a full block, not a hollow, with .08 m of steel
        // left at either end.
        s.Paint(0x2e1614, .9f).Floor(new(0, .905f, -.03f), new(width - .16f, .4f));
        foreach (float x in Walls.Bays(width, .9f))
            s.Fine(Steel, .8f, .6f).Tube([new(x, .9f, .24f), new(x, 1.3f, .22f), new(x, 1.34f, .05f), new(x, 1.22f, 0)], .018f, 4);
    }

    /// <summary>A light box with chest films on it; the spot is its middle, on a wall.</summary>
    public static void XRays(this Scenery s, Spot at)
    {
        // The layers step towards the viewer: the case ends at z = -.08, then come the light at
        // -.085, the film at -.09 and the bones at -.095. Put two at one depth and their faces
        // would coincide.
        using var frame = s.At(at);
        s.Paint(Enamel).Box(new(0, 0, -.04f), new(2, .86f, .08f));
        s.Glow(0xcfeaff, .6f).Picture(new(0, 0, -.085f), new(1.9f, .76f));
        foreach (float x in Walls.Bays(1.86f, .62f))
        {
            s.Glow(0x0c1c2c, .3f).Picture(new(x, 0, -.09f), new(.54f, .68f));
            // The film needs its own frame because BothSides mirrors about local x = 0, which must
            // be the spine and not the middle of the box.
            using var film = s.At(new Vector3(x, 0, -.095f));
            var bones = s.Glow(0xb4d8f0, .7f).Picture(Vector3.Zero, new(.035f, .6f));
            // Ribs are longest in the middle: the tip is at .2 for y = 0, but at about .15 for y =
            // ±.18.
            foreach (float y in Walls.Posts(.36f, .072f))
                bones.BothSides(
                    () => bones.Tube([new(.02f, y + .06f, 0), new(.12f, y + .07f, 0), new(.2f - y * y * 1.5f, y, 0)], .011f, 3));
        }
        s.Lamp(new(0, 0, -.8f), 0xb4d8ff, .6f, 4);
    }

    /// <summary>A body scanner: a ring, and a couch that points at whoever faces it.</summary>
    public static void Scanner(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Paint(Enamel, .5f).Torus(new(0, 1.2f, 0), Vector3.UnitZ, .85f, .4f, 18).Box(new(0, .25f, 0), new(2, .5f, .9f), .08f)
            .Box(new(0, .42f, -1.5f), new(.6f, .84f, 1.9f), .06f);
        s.Glow(0x58d8ff, 1.3f).Torus(new(0, 1.2f, -.33f), Vector3.UnitZ, .62f, .025f, 18);
        using (s.At(new Vector3(0, 0, -1.2f)))
            s.Shroud(.88f);
        // Ring and couch are solid apart, so people can stand beside the couch. The ring's box
        // also fills its hole.
        s.Solid(Vector3.Zero, new(2.4f, 2.4f, .9f));
        s.Solid(new(0, 0, -1.5f), new(.6f, .84f, 1.9f));
    }

    /// <summary>A bed sealed in a tent of clear plastic, under a violet lamp.</summary>
    public static void IsolationTent(this Scenery s, Spot at, bool isOccupied)
    {
        const float HalfWidth = 1.1f, HalfLength = 1.5f, Height = 2.3f;
        // Bed and drip take world spots, hence their place before the frame. The drip, .8 m to the
        // side, stays inside the 1.1 m half-width.
        s.Bed(at, isOccupied);
        s.Drip(at.Ahead(.7f, -.8f));
        using var frame = s.On(at);
        s.Draw(Finishes.Glass with { Tint = Color.Hex(0xcfe6d8, .2f) })
            .Box(new(0, Height / 2 + .02f, 0), new(2 * HalfWidth, Height, 2 * HalfLength));
        var poles = s.Paint(0xd8b62e, .4f);
        // Two hoops, one at each end; the rails below join them along the top.
        foreach (float z in (float[])[-HalfLength, HalfLength])
            poles.Tube([new(-HalfWidth, 0, z), new(-HalfWidth, Height, z), new(HalfWidth, Height, z), new(HalfWidth, 0, z)], .04f, 4);
        poles.BothSides(() => poles.Box(new(HalfWidth, Height, 0), new(.05f, .05f, 2 * HalfLength)));
        s.Glow(0xb48aff, 1.4f).Box(new(0, Height - .05f, 0), new(.12f, .05f, 2 * HalfLength));
        s.MarkWall(Stain.BloodSpatter, new Spot(s.Dice.Spread(.4f), -HalfLength).Up(1.4f), 1.3f);
        s.Sign("BIOHAZARD", SignStyle.Warning, new Spot(0, -HalfLength).Up(Height - .2f), 1.1f, .24f);
        s.StopWalkers(Vector3.Zero, new(2 * HalfWidth, Height, 2 * HalfLength));
    }

    /// <summary>The furnace for clinical waste, still alight.</summary>
    public static void Incinerator(this Scenery s, Spot at, float ceiling)
    {
        using var frame = s.On(at);
        s.Block(Finishes.Rust, Vector3.Zero, new(2.8f, 2.4f, 2.2f), .12f);
        // The flue runs from the top of the furnace to the ceiling, so the ceiling must be higher
        // than 2.4 m above the spot.
        s.Draw(Finishes.Rust).Cylinder(new(0, 2.4f, .2f), new(0, ceiling, .2f), .45f, 10);
        s.Glow(0xff6a1a, 1.5f).Box(new(0, 1, -1.1f), new(1.2f, .8f, .03f));
        var grate = s.Paint(Rubber, .3f).Box(new(0, 1.45f, -1.14f), new(1.5f, .14f, .12f)).Box(new(0, .55f, -1.2f), new(1.5f, .14f, .3f));
        foreach (float x in Walls.Posts(1.3f, .19f))
            grate.Box(new(x, 1, -1.14f), new(.06f, .85f, .05f));
        s.Sign("CLINICAL WASTE", SignStyle.Warning, new Spot(0, -1.1f).Up(1.9f), 1.6f, .3f);
        // The lamp stands .9 m in front of the fire, outside the block, so that it lights the
        // room.
        s.Lamp(new(0, 1.2f, -2), Lighting.FireGlow, 1.1f, 8, flicker: .35f);
    }

    /// <summary>A heap of yellow waste sacks, low enough to walk through.</summary>
    public static void WasteSacks(this Scenery s, Spot at)
    {
        for (int i = 0; i < 5; i++)
        {
            using var frame = s.On(s.Anywhere(Area.Around(at, 1.1f, 1.1f)));
            // The outline scales with size: at .3 the sack is widest .18 m up, narrows to its neck
            // at .48 and flares to a tied top at .57.
            float size = s.Dice.Range(.22f, .32f);
            s.Fine(0xd4b024, .6f)
                .Lathe([new(size * .8f, 0), new(size, size * .6f), new(size * .7f, size * 1.3f), new(.03f, size * 1.6f),
                    new(.08f, size * 1.9f)], 6);
        }
        s.Shade(at.Position, new(1.1f, .5f, 1.1f));
    }
}
