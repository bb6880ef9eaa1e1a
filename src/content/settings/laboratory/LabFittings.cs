/*
 * Draws the laboratory's tanks, racks, desks and smaller equipment as extension methods on
 * Scenery. Each public piece opens a frame at its spot and builds in local coordinates, where
 * negative z is the side towards the viewer. Larger pieces use the smaller ones: a desk carries
 * Displays, and a tank ends in either Shards or a Specimen, both of which rely on the tank's open
 * frame. Flat pictures are stacked a few millimetres apart so that the nearer one shows, so check
 * the neighbouring depths before moving one.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Settings.LabFinishes;

namespace Cordon.Content.Settings;

/// <summary>The laboratory's equipment. Each spot has the heading of someone who stands in front of the piece and faces it.</summary>
static class LabFittings
{
    static readonly uint[] Reagents = [Cyan, 0x7dff6a, 0xffb030, 0xff5a8a];
    /// <summary>
    /// Green and blue are listed twice, so each comes up one time in three, and amber and red one
    /// in six.
    /// </summary>
    static readonly uint[] Diodes = [0x50ff90, 0x50ff90, 0x48a8ff, 0x48a8ff, 0xffb030, AlarmRed];

    /// <summary>A glass column with something afloat in it, or the stump that it left by. At size 1 it is 3.5 m tall.</summary>
    public static void SpecimenTank(this Scenery s, Spot at, float ceiling, bool isBroken = false, float size = 1)
    {
        // The foot keeps its height at every size, while radius and top scale. The cap adds
        // another .5 * size, which gives the 3.5 m at size 1, so the ceiling must be higher than
        // that.
        float radius = .75f * size, foot = .55f, top = 3 * size;
        using var frame = s.On(at);
        s.Paint(White, .5f).Lathe([new(radius + .2f, 0), new(radius + .2f, .35f), new(radius + .06f, foot), new(0, foot)], 14)
            .Lathe(
                [new(0, top), new(radius + .1f, top), new(radius + .1f, top + .25f), new(radius * .4f, top + .5f), new(0, top + .5f)], 14);
        // A pipe from the cap up to the ceiling, and a plate at the front of the foot that carries
        // the small light drawn below.
        var steel = s.Paint(Graphite, .5f).Cylinder(new(0, top, 0), new(0, ceiling, 0), .14f * size, 6)
            .Box(new(0, .3f, -radius - .18f), new(.5f, .3f, .12f));
        steel.BothSides(() => steel.Box(new(radius + .02f, top / 2, .1f), new(.08f, top, .16f)));
        s.Glow(isBroken ? AlarmRed : Cyan, 1.3f).Cylinder(new(0, foot, 0), new(0, foot + .03f, 0), radius * .9f, 14)
            .Cylinder(new(0, top - .03f, 0), new(0, top, 0), radius * .9f, 14).Picture(new(0, .32f, -radius - .245f), new(.36f, .12f));
        // Comes before the branch, so that a broken tank blocks the way just as a whole one does.
        s.Solid(Vector3.Zero, new(radius * 2, top, radius * 2));
        // A broken tank stops here and gets no fluid, body or bubbles.
        if (isBroken)
        {
            s.Shards(radius, foot, size);
            return;
        }
        s.Draw(Fluid).Lathe([new(radius, foot), new(radius, top)], 14);
        s.Specimen(new(0, foot + .3f, 0), top);
        // Bubbles are spread in a square, .6 of the radius each way. Its corners are about .85 of
        // the radius from the middle, so none leaves the round glass.
        for (int i = 0; i < 8; i++)
            s.Glow(0xd0ffff).Sphere(new(s.Dice.Spread(radius * .6f), s.Dice.Range(foot, top), s.Dice.Spread(radius * .6f)), .025f, 3);
    }

    /// <summary>A row of racks, lit on both faces, that runs across the spot's heading.</summary>
    public static void ServerRacks(this Scenery s, Spot at, float length)
    {
        const float Height = 2.5f, Depth = 1;
        using var frame = s.On(at);
        s.Block(Finishes.Worn.Tinted(Graphite), Vector3.Zero, new(length, Height, Depth));
        s.Glow(0x3a8cff, 1.1f).Box(new(0, Height - .1f, 0), new(length + .02f, .04f, Depth + .02f));
        s.Paint(0xc8a028).Box(new(0, Height + .7f, 0), new(length, .08f, .4f));
        // Each bay comes twice, once for either face. The yaw of 180 lets the same code draw the
        // back.
        foreach (var (x, yaw) in Walls.Bays(length, .85f).SelectMany(x => new[] { (x, 0), (x, 180) }))
        {
            // Steps back from the middle to 6 mm outside the face. The frame is nested in the
            // rack's own and closes at the end of each pass.
            using var face = s.At(new Spot(x, 0, yaw).Ahead(-Depth / 2 - .006f));
            s.Fine(0x2a5c9a).Box(new(0, Height + .35f, .4f), new(.06f, .7f, .06f));
            foreach (float y in Walls.Bays(2.1f, .26f))
            {
                s.Paint(s.Dice.Pick<uint>([0x46505c, 0x38404a, 0x66727e]), .5f).Picture(new(0, 1.2f + y, 0), new(.72f, .21f));
                // One, two or four lights, .08 m apart, starting from the left: the first is at x
                // -.29 and the fourth at -.05.
                for (int i = s.Dice.Pick([1, 2, 4]); i > 0; i--)
                    s.Glow(s.Dice.Pick(Diodes), 1.5f).Picture(new(-.37f + i * .08f, 1.2f + y, -.006f), new(.04f, .035f));
            }
        }
    }

    /// <summary>A display of bars and lines of figures; the spot is its middle, on a wall.</summary>
    public static void Display(this Scenery s, Spot at, float width, float height, uint rgb = Cyan)
    {
        using var frame = s.At(at);
        // The case is 6 cm deep with its back on the wall. The screen at -.065 and the ink at
        // -.072 each lie in front of the last.
        s.Paint(Graphite, .5f).Box(new(0, 0, -.03f), new(width + .08f, height + .08f, .06f));
        s.Glow(0x082430, .6f).Picture(new(0, 0, -.065f), new(width, height));
        var ink = s.Glow(rgb, 1.1f);
        for (int i = 0; i < 6; i++)
        {
            // Bars tend to grow from left to right. The last can be .2 * 4 = .8 of the height and
            // stands on -.4, so it ends at .4, still inside the screen.
            float line = width * s.Dice.Range(.15f, .4f), bar = height * s.Dice.Range(.08f, .2f) * (1 + i * .6f);
            // Pictures are placed by their middle, so half the length is added to keep all lines
            // flush at the left, and half the height to stand the bars on one base.
            ink.Picture(new(-.45f * width + line / 2, height * (.35f - i * .14f), -.072f), new(line, height * .04f))
                .Picture(new(width * (.06f + i * .07f), bar / 2 - .4f * height, -.072f), new(width * .045f, bar));
        }
    }

    public static void ControlDesk(this Scenery s, Spot at, float width = 2.4f, uint rgb = Cyan)
    {
        using var frame = s.On(at);
        // A side view, as z and height: the top slopes from .88 m at the near edge to 1.05 m at
        // the back, where the screens stand.
        s.Paint(White, .5f).Profile([new(-.3f, 0), new(-.45f, .8f), new(-.45f, .88f), new(.4f, 1.05f), new(.4f, 0)], width, .02f);
        s.Solid(Vector3.Zero, new(width, 1, .85f));
        foreach (float x in Walls.Bays(width, .8f))
            s.Display(new Spot(x, .36f).Up(1.3f), .66f, .44f, rgb);
        // A dark strip laid along the slope of the top, under the two rows of buttons.
        s.Paint(Graphite).Beam(new(0, .9f, -.36f), new(0, .99f, .1f), new(width - .2f, .03f));
        foreach (float x in Walls.Bays(width - .3f, .16f))
            s.Glow(s.Dice.Pick(Diodes)).Box(new(x, .96f, s.Dice.Pick([-.2f, -.08f])), new(.07f, .04f, .06f));
    }

    /// <summary>A work bench with a microscope and a shelf of flasks.</summary>
    public static void LabBench(this Scenery s, Spot at, float width = 4)
    {
        using var frame = s.On(at);
        s.Block(Lining with { TileSize = .9f }, Vector3.Zero, new(width, .88f, 1.1f));
        s.Paint(Graphite, .7f).Box(new(0, .91f, 0), new(width + .1f, .06f, 1.2f));
        s.Fine(White, .5f).Box(new(0, .97f, -.25f), new(.22f, .06f, .28f))
            .Tube([new(0, 1, -.14f), new(0, 1.25f, -.12f), new(0, 1.36f, -.26f)], .035f, 5);
        s.Fine(Graphite).Cylinder(new(0, 1.12f, -.26f), new(0, 1.46f, -.34f), .03f, 5);
        // Leaves .3 m free either side of the middle for the microscope, then fills about seven in
        // ten of the other places.
        foreach (float x in Walls.Bays(width, .4f).Where(x => MathF.Abs(x) > .3f && s.Dice.Chance(.7f)))
        {
            float size = s.Dice.Range(.06f, .1f);
            // Flasks stand at .94 m, the top of the bench. The second point is either .3 or the
            // full size, which makes a cone or a straight-sided jar with the same neck.
            s.Glow(s.Dice.Pick(Reagents), .5f).Lathe(new(x, .94f, s.Dice.Spread(.4f)), Vector3.UnitY,
                [new(size, 0), new(size * s.Dice.Pick([.3f, 1]), size * 1.8f), new(size * .3f, size * 2), new(size * .3f, size * 3)], 6);
        }
    }

    /// <summary>An upright cabinet, 1.2 m wide, with lit shelves of phials.</summary>
    public static void SampleCabinet(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Block(Finishes.Worn.Tinted(White), Vector3.Zero, new(1.2f, 2.3f, .8f), .04f);
        s.Glow(0x3c88b0, .6f).Picture(new(0, 1.35f, -.405f), new(.96f, 1.6f));
        // A phial's middle is .11 m above its shelf. Half its height is .095, so its foot meets
        // the top of the shelf at .015. Each shelf holds one colour.
        foreach (float y in (float[])[.6f, 1, 1.4f, 1.8f])
        {
            s.Fine(White).Box(new(0, y, -.42f), new(.98f, .03f, .05f));
            var phials = s.Glow(s.Dice.Pick(Reagents), .9f);
            foreach (float x in Walls.Bays(.9f, .13f).Where(_ => s.Dice.Chance(.7f)))
                phials.Picture(new(x, y + .11f, -.415f), new(.055f, .19f));
        }
    }

    /// <summary>A steel flask for gas or coolant, about twice as tall as it is wide.</summary>
    public static void Vessel(this Scenery s, Spot at, float radius = .45f, uint band = 0x2a6cc8)
    {
        using var frame = s.On(at);
        // Every height is a multiple of the radius, so the shape holds at any size. At .45 the
        // shell is .9 m wide and 1.67 m tall.
        s.Paint(0xb4c0ca, .7f, .3f)
            .Lathe([new(radius, 0), new(radius, radius * 3), new(radius * .7f, radius * 3.5f), new(0, radius * 3.7f)], 12);
        s.Paint(band, .5f).Lathe([new(radius + .01f, radius * 2), new(radius + .01f, radius * 2.5f)], 12)
            .Torus(new(0, radius * 3.85f, 0), Vector3.UnitY, radius * .35f, .03f, 8);
        s.Solid(Vector3.Zero, new(radius * 1.8f, radius * 3.4f, radius * 1.8f));
    }

    /// <summary>A red lamp on a wall, which throbs.</summary>
    public static void AlarmLamp(this Scenery s, Spot at, float range = 8)
    {
        using var frame = s.At(at);
        s.Paint(Graphite).Box(new(0, 0, -.05f), new(.4f, .4f, .1f));
        s.Glow(AlarmRed, 1.8f).Ellipsoid(new(0, 0, -.1f), new(.15f, .15f, .2f), 8);
        // The light hangs a metre out from the wall. It alone flickers; the glow of the bulb is
        // steady.
        s.Lamp(new(0, -.2f, -1), AlarmRed, 1.5f, range, flicker: .45f);
    }

    /// <summary>Warning stripes round the near side of a doorway, and across its sill.</summary>
    public static void HazardFrame(this Scenery s, Spot doorway, float width)
    {
        using var frame = s.At(doorway);
        // Negative z is the side one comes from, so the far side stays bare. The beam is .7 m
        // wider than the door, which brings its ends level with the outer edges of the posts, and
        // it rests on them at 2.65 m.
        var stripes =
            s.Draw(Finishes.Hazard).Box(new(0, 2.8f, -.17f), new(width + .7f, .3f, .1f)).Floor(new(0, .008f, -.5f), new(width, .4f));
        stripes.BothSides(() => stripes.Box(new(width / 2 + .2f, 1.325f, -.17f), new(.3f, 2.65f, .1f)));
    }

    static void Shards(this Scenery s, float radius, float foot, float size)
    {
        const int Count = 14;
        var glass = s.Draw(Fluid with { Glow = .3f });
        // Each splinter stands on one fourteenth of the rim, and its tip leans to a random place
        // between the two corners.
        for (int i = 0; i < Count; i++)
            glass.Triangle(Rim(i, foot), Rim(i + s.Dice.Value, foot + s.Dice.Range(.2f, 1.1f) * size), Rim(i + 1, foot));
        // The torn hose hangs from 3 * size, the same height as top in SpecimenTank; change both
        // together.
        s.Fine(Graphite).Tube([new(0, 3 * size, 0), new(.1f, 2.2f * size, 0), new(-.1f, 1.6f * size, -.2f)], .03f * size, 4);
        // The puddle and the smear lie in front of the tank, one beyond the other, as a trail
        // towards the viewer.
        s.Mark(Stain.Puddle, (0, -radius - .8f), 3 * size);
        s.Mark(Stain.BloodSmear, (0, -radius - 1.8f), .9f, 3);

        // Takes fractions of a step, for the tips. Step 14 is a full turn and meets step 0, which
        // closes the ring.
        Vector3 Rim(float step, float y) => Rotations.Euler(0, step * 360 / Count, 0).Turn(new(0, y, radius));
    }

    /// <summary>A body that hangs from a hose with its head bowed.</summary>
    static void Specimen(this Scenery s, Vector3 toes, float lid)
    {
        // The frame tilts about the toes, so the whole body leans and turns as one. Its size is
        // fixed and doesn't follow that of the tank.
        using var frame = s.At(toes, new Vector3(s.Dice.Range(-8f, 0), s.Dice.Spread(30), s.Dice.Spread(5)));
        var flesh = s.Paint(0x34403c).Capsule(new(0, .92f, 0), new(0, 1.2f, .02f), .13f, .12f, 6)
            .Ellipsoid(new(0, 1.34f, 0), new(.21f, .22f, .14f), 7).Ellipsoid(new(0, 1.63f, -.1f), new(.1f, .13f, .12f), 7);
        foreach (float side in (float[])[-1, 1])
        {
            // One value for a side moves both the leg and the arm, and the two sides differ.
            float drift = s.Dice.Range(.05f, .25f);
            flesh.Tube([new(side * .08f, .95f, 0), new(side * .13f, .55f, -drift), new(side * .1f, .15f, .06f), new(side * .1f, 0, -.02f)],
                .095f, 5, .03f)
                .Tube([new(side * .16f, 1.47f, 0), new(side * .28f, 1.4f, 0), new(side * .35f, 1.14f, 0),
                    new(side * .4f, .75f + drift, -drift)], .065f, 5, .03f);
        }
        // The lid is measured in the tank's frame and the body from its toes, hence the
        // subtraction: at size 1 the hose ends at 3 - .85 = 2.15.
        flesh.Tube([new(0, 1.4f, .1f), new(.1f, 1.7f, .25f), new(0, lid - toes.Y, .15f)], .025f, 4);
    }
}
