/*
 * Builds the carousel, the big wheel, the helter-skelter and the big top as extensions of the
 * scenery, each in a frame at its own spot. Parts that turn are prepared once as templates by the
 * Build methods below; Carousel and BigWheel place them as fixtures and hand them to Turning,
 * while the parts that stand still are drawn directly. Barriers are separate from the drawing and
 * simpler in shape. Points on circles come from Round for upright axes and from OnWheel for the
 * wheel.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Settings.FairPaint;

namespace Cordon.Content.Settings;

/// <summary>The fair's landmarks. The carousel and the wheel are still turning.</summary>
static class Rides
{
    /// <summary>From the middle of the big top to the middle of a wall.</summary>
    public const float TentRadius = 12;

    /// <summary>
    /// The templates and the fixed parts both use these sizes, so the two stay fitted to each
    /// other.
    /// </summary>
    const float CarouselRadius = 4.8f, WheelRadius = 14, WheelSeconds = 70;
    const int Gondolas = 12;

    static readonly Template Gallopers = Scenery.Piece("Gallopers", BuildGallopers);
    static readonly Template Wheel = Scenery.Piece("Wheel", BuildWheel);
    static readonly Template Gondola = Scenery.Piece("Gondola", BuildGondola);

    public static void Carousel(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        // The fixed base ends at .4, exactly where the turning floor in BuildGallopers begins.
        s.Striped(Red, 24, new(CarouselRadius + .2f, 0), new(CarouselRadius + .2f, .4f), new(0, .4f));
        s.Fixture("Carousel", Vector3.Zero, item => Turning(Gallopers.Instantiate(item), Vector3.UnitY, 22));
        // Only the middle column stops shots, so they can pass between the horses.
        s.StopShots(Vector3.Zero, new(1.8f, 4, 1.8f), SurfaceType.木板);
        // Six boxes, each reaching across the middle, make a twelve-sided barrier in half a turn.
        // At 4.9 from the axis a side must be 2 * 4.9 * tan 15° = 2.63 wide, so 2.65 just closes
        // the corners.
        for (int turn = 0; turn < 180; turn += 30)
        {
            using var chord = s.At(new Spot(0, 0, turn));
            s.StopWalkers(Vector3.Zero, new(2 * CarouselRadius + .2f, 2, 2.65f));
        }
        for (int heading = 0; heading < 360; heading += 120)
            s.Lamp(Round(heading + 60, CarouselRadius, 3), Filament, 1.8f, 11);
    }

    public static void BigWheel(this Scenery s, Spot at)
    {
        // The rim passes 3.2 above the ground, and a gondola hangs 2.3 below its pivot, which
        // leaves .9 under the lowest one.
        var hub = new Vector3(0, WheelRadius + 3.2f, 0);
        using var frame = s.At(at);
        var legs = s.Paint(Cream, .4f).Cylinder(hub with { Z = -2 }, hub with { Z = 2 }, .7f);
        // Two planes, mirrored, give four legs that spread from z = 1.8 at the hub to 2.88 at the
        // foot.
        foreach (float z in (float[])[-1.8f, 1.8f])
            legs.BothSides(() => legs.Beam(new(5.5f, 0, z * 1.6f), hub with { Z = z }, new(.5f)));
        s.Glow(0xff70b0, 1.4f).Cylinder(hub with { Z = -2.2f }, hub with { Z = -2.1f }, 1.1f, 16);
        // Placing the fixture at the hub makes the wheel turn about its own origin.
        s.Fixture("BigWheel", hub, item =>
        {
            var wheel = Turning(Wheel.Instantiate(item), Vector3.UnitZ, WheelSeconds);
            // The pivots are children of the wheel and are carried round by it. Each gondola turns
            // the opposite way in the same time, which cancels the rotation and keeps it upright;
            // with different times the gondolas would tip over.
            for (int i = 0; i < Gondolas; i++)
                Turning(Gondola.Instantiate(wheel.AddChild("Pivot", OnWheel(i, WheelRadius, 0))), -Vector3.UnitZ, WheelSeconds);
        });
    }

    public static void HelterSkelter(this Scenery s, Spot at)
    {
        const float Height = 12;
        const int Steps = 54;
        using var frame = s.On(at);
        s.Striped(Red, 12, new(2.5f, 0), new(1.3f, Height));
        s.Striped(Teal, 12, new(1.3f, Height), new(2.2f, Height + .2f), new(2.2f, Height + .7f), new(0, Height + 3.4f));
        s.BulbRing(2.25f, Height + .45f, 18);
        // Each floor piece runs a tenth of a step into the next to close the joints on the curve.
        // The side board is .45 further out, which is half the floor's width of .9.
        for (int i = 0; i < Steps; i++)
        {
            s.Paint(Gold, .5f).Beam(Chute(i, .3f), Chute(i + 1.1f, .3f), new(.9f, .12f));
            s.Paint(Teal, .5f).Beam(Chute(i, .75f), Chute(i + 1.05f, .75f), new(.08f, .6f));
            s.Glow(Filament, 1.8f).Sphere(Chute(i, .78f) + new Vector3(0, .38f, 0), .09f, 4);
        }
        // The solid block covers the lower half of the tower only. The wider barrier reaches 2.9
        // from the axis, about to the middle of the chute at its foot.
        s.Solid(Vector3.Zero, new(3.8f, Height / 2, 3.8f), SurfaceType.木板);
        s.StopWalkers(Vector3.Zero, new(5.8f, 2, 5.8f));
        s.Lamp(new(-4, 4, 0), 0xff90c0, 1.8f, 12);

        // A step is 20°, so 54 steps make three turns. The radius shrinks with the tower as the
        // height grows: halfway, at step 27, the heading is 540°, the height 5.65, and the radius
        // 1.95 plus outwards.
        static Vector3 Chute(float step, float outwards) =>
            Round(step * 20, float.Lerp(2.5f, 1.4f, step / Steps) + outwards, .3f + (Height - 1.3f) * step / Steps);
    }

    /// <summary>A round tent with a sawdust ring, and a doorway of a gate's width at each of the given headings.</summary>
    public static void BigTop(this Scenery s, Spot at, float[] doorways)
    {
        const int Panels = 16;
        const float Eaves = 4.6f, Peak = 13, Brim = TentRadius + .6f;
        using var frame = s.At(at);
        for (int i = 0; i < Panels; i++)
        {
            using var panel = s.At(new Spot(0, 0, 360f * i / Panels).Ahead(TentRadius));
            // TentRadius reaches to the middle of a wall, so a side is 24 * tan 11.25° = 4.77
            // wide. Doorways are matched by exact equality, so a heading that isn't a multiple of
            // 22.5 opens nothing.
            s.TentWall(2 * TentRadius * MathF.Tan(MathF.PI / Panels), Eaves, doorways.Contains(360f * i / Panels));
        }
        s.Striped(Red, 2 * Panels, new(Brim, Eaves - .6f), new(Brim, Eaves), new(7, 7), new(3, 10), new(0, Peak));
        // The lining follows the roof slightly inside it, with the profile listed from the peak
        // down; the reversed order turns its faces inwards.
        s.Striped(Red, 2 * Panels, new(0, Peak - .1f), new(3, 9.9f), new(7, 6.9f), new(Brim - .05f, Eaves - .05f),
            new(Brim - .05f, Eaves - .6f));
        s.BulbRing(Brim + .05f, Eaves, 72);
        s.Paint(Gold).Cylinder(new(0, Peak - .3f, 0), new(0, Peak + 2.4f, 0), .06f, 5)
            .Extrude([new(0, Peak + 1.4f), new(0, Peak + 2.4f), new(2, Peak + 1.9f)], .03f);

        s.Draw(Finishes.Dirt.Tinted(0xe0bc80)).Lathe([new(6, 0), new(6, .04f), new(0, .04f)], 24);
        s.Striped(Red, 24, new(6.4f, 0), new(6.4f, .14f), new(6, .14f), new(6, 0));
        // The poles stand at 45, 135, 225 and 315, clear of the lines from the doorways to the
        // ring.
        for (int heading = 45; heading < 360; heading += 90)
        {
            s.CandyPole(Spot.Of(Round(heading, 6.9f, 0)), 6.6f, .16f);
            s.Bunting(Round(heading, 6.9f, 5.6f), Round(heading + 90, 6.9f, 5.6f), hasBulbs: true);
            s.Bunting(Round(heading, 6.9f, 6.4f), new(0, 10, 0));
            s.Lamp(Round(heading, 5, 4.2f), heading % 180 == 45 ? Filament : 0xff80c0, 1.8f, 13);
        }
        // The post ends at .8 + .5 = 1.3, which is the bottom of the hoop: its middle at 2 less
        // its radius of .7.
        foreach (float heading in (float[])[20, 250])
        {
            using var stool = s.At(Round(heading, 4, 0));
            s.Striped(Teal, 10, new(.7f, 0), new(.5f, .8f), new(0, .8f));
            s.Solid(Vector3.Zero, new(1, .8f, 1), SurfaceType.木板);
            s.Glow(0xff8a3a, 1.5f).Cylinder(new(0, .8f, 0), new(0, 1.3f, 0), .03f, 4).Torus(new(0, 2, 0), Vector3.UnitX, .7f, .05f);
        }
    }

    static void TentWall(this Scenery s, float width, float height, bool isDoorway)
    {
        const float Lintel = 2.8f;
        // A doorway keeps canvas only above the lintel. The jambs share what the gate leaves of
        // the wall, (4.77 - 4) / 2 = .39 each, so a wall must be wider than GateWidth; 20 panels
        // would already be too many.
        float bottom = isDoorway ? Lintel : 0, jamb = (width - Fairground.GateWidth) / 2;
        foreach (var (i, x) in Walls.Bays(width, width / 4).Index())
            s.Block(Canvas(i % 2 == 0 ? Red : Cream), new(x, bottom, 0), new(width / 4, height - bottom, .14f));
        foreach (int side in isDoorway ? (int[])[-1, 1] : [])
            s.Block(Canvas(Gold), new(side * (width - jamb) / 2, 0, 0), new(jamb, Lintel, .2f));

        static Finish Canvas(uint rgb) => Finishes.Worn.Tinted(rgb) with { Surface = SurfaceType.木板 };
    }

    /// <summary>
    /// Turns a thing once about the axis in the given seconds, for ever. It returns the thing
    /// itself, so that BigWheel can hang children on it.
    /// </summary>
    static SceneObject Turning(SceneObject thing, Vector3 axis, float seconds) =>
        thing.Add(new DoRotate { RotateV3 = axis * 360, time = seconds, IsLoop = true }).Owner;

    static void BuildGallopers(Scenery s)
    {
        const float Brim = CarouselRadius + .4f;
        s.Draw(Finishes.Planks).Lathe([new(CarouselRadius, .4f), new(CarouselRadius, .46f), new(0, .46f)], 24);
        s.Striped(Plum, 12, new(1.2f, .4f), new(1, 1), new(1, 3.4f), new(1.6f, 4), new(Brim, 4));
        s.Striped(Gold, 24, new(Brim, 3.7f), new(Brim + .15f, 4.6f));
        s.Striped(Red, 24, new(Brim + .15f, 4.6f), new(2, 5.8f), new(.2f, 7.2f), new(0, 8));
        s.BulbRing(Brim + .05f, 3.7f, 48);
        s.BulbRing(Brim + .2f, 4.62f, 48);
        s.BulbRing(1.1f, 3.2f, 12);
        for (int i = 0; i < 12; i++)
        {
            // Twelve poles, 30° apart, stand alternately on an outer and an inner circle.
            var foot = Round(i * 30, i % 2 == 0 ? 4 : 2.9f, .4f);
            s.Paint(Gold, .8f, .6f).Cylinder(foot, foot with { Y = 4 }, .035f, 5);
            // Adding 90 sets a horse along the circle instead of facing outwards. The remainder of
            // i by 3 gives heights of 1, 1.2 and 1.4 above the floor.
            using var frame = s.At(Spot.Of(foot, i * 30 + 90).Up(1 + i % 3 * .2f));
            s.Horse(i % 3 == 0 ? 0x4a3a34 : Cream, Bright[i % Bright.Length]);
        }
    }

    static void Horse(this Scenery s, uint coat, uint saddle)
    {
        var body = s.Paint(coat, .6f).Capsule(new(0, 0, -.35f), new(0, .03f, .35f), .22f, sides: 7)
            .Cone(new(0, .05f, .38f), new(0, .58f, .62f), .18f, .1f, 6).Capsule(new(0, .58f, .62f), new(0, .4f, .9f), .11f, .065f, 6);
        // One foreleg and one hind leg are drawn at x = .12, and the mirroring supplies the other
        // two.
        body.BothSides(() => body.Tube([new(.12f, -.05f, .38f), new(.12f, -.2f, .72f), new(.12f, -.5f, .62f)], .07f, 4, .035f)
            .Tube([new(.12f, -.05f, -.38f), new(.12f, -.38f, -.5f), new(.12f, -.55f, -.85f)], .09f, 4, .035f));
        s.Paint(saddle, .5f).Box(new(0, .13f, -.02f), new(.47f, .26f, .38f), .06f)
            .Beam(new(0, .22f, .24f), new(0, .72f, .54f), new(.05f, .14f))
            .Tube([new(0, .12f, -.52f), new(0, .15f, -.75f), new(0, -.25f, -.9f)], .07f, 4, .02f);
    }

    static void BuildWheel(Scenery s)
    {
        // The rims are 2.2 apart, the length of a gondola's axle, so the gondolas hang between
        // them.
        foreach (float z in (float[])[-1.1f, 1.1f])
        {
            s.Paint(Red, .4f).Torus(new(0, 0, z), Vector3.UnitZ, WheelRadius, .16f, 24)
                .Torus(new(0, 0, z), Vector3.UnitZ, WheelRadius * .6f, .1f, 24);
            for (int i = 0; i < Gondolas; i++)
                s.Paint(Cream, .4f).Cone(new(0, 0, z), OnWheel(i, WheelRadius, z), .1f, .1f, 4);
        }
        for (int i = 0; i < Gondolas; i++)
        {
            // The u suffix makes the choice of colour a uint; with two plain literals it would be
            // an int, which doesn't convert by itself.
            s.Bulbs(OnWheel(i, 1.5f, -1.3f), OnWheel(i, WheelRadius, -1.3f), 1.1f, .17f, i % 2 == 0 ? 0xff70b0u : 0x70e0ff);
            // Fractions of a spoke spread six bulbs from this spoke up to the next, 72 round the
            // rim.
            for (int bulb = 0; bulb < 6; bulb++)
                s.Glow(Filament, 1.8f).Sphere(OnWheel(i + bulb / 6f, WheelRadius, -1.35f), .19f, 4);
        }
    }

    static void BuildGondola(Scenery s)
    {
        // The origin is the pivot on the rim and the whole car hangs below it, so the counter-turn
        // happens about the axle.
        s.Striped(Teal, 8, new(1, -.7f), new(0, -.1f));
        s.Striped(Gold, 8, new(0, -2.3f), new(.7f, -2.2f), new(.95f, -1.5f), new(0, -1.5f));
        s.Paint(Cream).Cylinder(new(0, -1.5f, 0), Vector3.Zero, .05f, 4).Cylinder(new(0, 0, -1.1f), new(0, 0, 1.1f), .06f, 4);
    }

    static Vector3 OnWheel(float spoke, float radius, float z)
    {
        // Spoke 0 points straight up and the count goes towards +x: spoke 3 gives half of pi,
        // hence (radius, 0). The spoke needn't be a whole number.
        var (sin, cos) = float.SinCosPi(2 * spoke / Gondolas);
        return new(sin * radius, cos * radius, z);
    }
}
