/*
 * Builds road barriers, walls, tents and other cordon props as extension methods on Scenery. A
 * single prop opens a frame at its spot, which the using keeps until the method returns, and gives
 * its shapes in metres from there. Drawing and blocking are separate: where a prop blocks, Solid
 * or StopWalkers adds a plain box after the shapes, so a change of size has to be made in both.
 * BarrierLine and Roadblock open no frame, because RoadBarrier opens its own from the spot it is
 * given.
 */
namespace Cordon.Content.Kit;

/// <summary>What the police and the army left behind.</summary>
public static class Barricades
{
    /// <summary>A concrete road barrier, 2.4 m long across the spot's heading.</summary>
    public static void RoadBarrier(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        Vector2[] section = [new(-0.32f, 0), new(-0.32f, 0.14f), new(-0.14f, 0.38f), new(-0.1f, 0.92f), new(0.1f, 0.92f), new(0.14f, 0.38f),
            new(0.32f, 0.14f), new(0.32f, 0)];
        s.Paint(0xb9b5aa).Profile(section, 2.36f, 0.025f);
        s.Draw(Finishes.Hazard).Box(new(0, 0.72f, 0), new(2.1f, 0.2f, 0.26f));
        // The box is 2.4 long against 2.36 drawn, so barriers set 2.4 apart show a joint but leave
        // no gap in what blocks.
        s.Solid(Vector3.Zero, new(2.4f, 0.92f, 0.5f), SurfaceType.墙面);
    }

    /// <summary>A row of road barriers that enemies vault.</summary>
    public static void BarrierLine(this Scenery s, Spot from, Spot to)
    {
        var middle = Spot.Between(from, to);
        // Bays rounds the count: 10 m gives 4 bays of 2.5 m with small gaps, 11 m gives 5 of 2.2
        // m, where barriers overlap.
        foreach (float x in Walls.Bays(from.DistanceTo(to), 2.4f))
        {
            s.RoadBarrier(middle.Ahead(0, x).Turned(s.Dice.Spread(4)));
            // Measured from the line's heading, not the barrier's random turn, so the vaults stay
            // parallel.
            s.Crossing(middle.Ahead(-0.8f, x), middle.Ahead(0.8f, x));
        }
    }

    /// <summary>Shuts a street: barriers, a fence and a notice, read by someone who has <paramref name="from"/> on the left.</summary>
    public static void Roadblock(this Scenery s, Spot from, Spot to, string notice = "ROAD\nCLOSED")
    {
        var middle = Spot.Between(from, to);
        s.Fence(from, to);
        // Bays of about 3.1 m leave some 0.7 m between barriers; the fence is what closes those
        // gaps to walkers.
        foreach (float x in Walls.Bays(from.DistanceTo(to), 3.1f))
            s.RoadBarrier(middle.Ahead(-0.6f, x).Turned(s.Dice.Spread(6)));
        s.Sign(notice, SignStyle.Danger, middle.Ahead(-0.04f).Up(1.8f), 1.5f, 0.9f);
    }

    /// <summary>The cordon itself: tall concrete slabs under wire, facing someone who has <paramref name="from"/> on the left.</summary>
    public static void CordonWall(this Scenery s, Spot from, Spot to, float height = 5.5f)
    {
        using var frame = s.At(Spot.Between(from, to));
        // The slab width must come from the same spacing as the loop below. For 10 m, Bays gives
        // 6, so slabs are 1.67 m wide and drawn 4 cm narrower to leave joints.
        float length = from.DistanceTo(to), slab = length / Walls.Bays(length, 1.6f).Count();
        foreach (float x in Walls.Bays(length, 1.6f))
        {
            using var piece = s.At(new Vector3(x, 0, s.Dice.Spread(0.02f)));
            s.Draw(Finishes.Concrete.Darker(s.Dice.Range(0.85f, 1.05f))).Profile(
                [new(-0.7f, 0), new(-0.7f, 0.3f), new(-0.2f, 0.8f), new(-0.16f, height), new(0.16f, height), new(0.2f, 0.8f),
                    new(0.7f, 0.3f), new(0.7f, 0)], slab - 0.04f);
        }
        // A dark core inside the slabs, 0.1 deep, which keeps daylight out of the joints between
        // them.
        s.Paint(0x151515).Box(new(0, height / 2 - 0.1f, 0), new(length, height - 0.2f, 0.1f));
        s.Draw(Finishes.Hazard).Box(new(0, height - 0.6f, 0), new(length, 0.4f, 0.42f));
        s.RazorWire(new(-length / 2, height + 0.3f, 0), length, 0.34f);
        s.Solid(Vector3.Zero, new(length, height, 0.45f), SurfaceType.墙面);
        // The solid above is only 0.45 deep, but the slabs spread to 1.4 at the foot; this low box
        // keeps walkers out of the splay.
        s.StopWalkers(Vector3.Zero, new(length, 1, 1.2f));
    }

    /// <summary>
    /// Bags laid in courses from the ground up, with one solid box as high as the courses together:
    /// 0.88 m for the default four.
    /// </summary>
    public static void Sandbags(this Scenery s, Spot from, Spot to, int courses = 4)
    {
        const float BagHeight = 0.22f;
        using var frame = s.On(Spot.Between(from, to));
        float length = from.DistanceTo(to);
        for (int course = 0; course < courses; course++)
        {
            // Odd courses are one bag shorter, so their bags lie over the joints below: 7 m takes
            // 10 bags, then 9. A run under 0.7 m still gets one bag a course, since Bays gives at
            // least one.
            foreach (float x in Walls.Bays(length - course % 2 * 0.7f, 0.7f))
            {
                using var bag = s.At(new Vector3(x, (course + 0.5f) * BagHeight, s.Dice.Spread(0.04f)),
                    new Vector3(0, s.Dice.Spread(8), s.Dice.Spread(3)));
                s.Draw(Finishes.Worn.Tinted(0xa89872).Darker(s.Dice.Range(0.78f, 1)))
                    .Box(Vector3.Zero, new(0.72f, BagHeight + 0.03f, 0.48f), 0.1f);
            }
        }
        s.Solid(Vector3.Zero, new(length, courses * BagHeight, 0.5f), SurfaceType.草地);
    }

    /// <summary>A police trestle across the spot's heading.</summary>
    public static void Trestle(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        var legs = s.Paint(0xcfcabb);
        foreach (float x in (float[])[-0.85f, 0.85f])
            legs.Beam(new(x, 0, -0.35f), new(x, 1.05f, 0), new(0.07f, 0.05f)).Beam(new(x, 0, 0.35f), new(x, 1.05f, 0), new(0.07f, 0.05f));
        s.Draw(Finishes.Hazard).Box(new(0, 0.9f, 0), new(2.1f, 0.24f, 0.14f));
        s.Glow(0xffa51e).Sphere(new(0.85f, 1.14f, 0), 0.08f, 6);
        s.StopWalkers(Vector3.Zero, new(2, 1, 0.4f));
    }

    public static void TrafficCone(this Scenery s, Spot at, bool isToppled = false)
    {
        using var frame = s.On(at);
        // A toppled cone tips 12 degrees past level, so that base and tip both touch down: the
        // base edge drops 0.18 and the tip 0.13 below the pivot, which is raised 0.17.
        using var pose = s.At(new Vector3(0, isToppled ? 0.17f : 0, 0), new Vector3(isToppled ? 102 : 0, 0, 0));
        s.Fine(0xe0601e).Box(new(0, 0.02f, 0), new(0.36f, 0.04f, 0.36f)).Cone(Vector3.Zero, new(0, 0.62f, 0), 0.14f, 0.025f, 8);
        s.Fine(0xe6e2d6).Cone(new(0, 0.28f, 0), new(0, 0.42f, 0), 0.093f, 0.067f, 8);
    }

    /// <summary>A field tent, 4 m wide and 6 m long, whose flap faces back along the spot's heading.</summary>
    public static void Tent(this Scenery s, Spot at, uint rgb = 0x6b7050, string? sign = null)
    {
        using var frame = s.On(at);
        Vector2[] gable = [new(-2, 0), new(-1.9f, 1.8f), new(0, 3), new(1.9f, 1.8f), new(2, 0)];
        s.Paint(rgb).Extrude(gable, 6, 0.08f);
        foreach (float z in Walls.Posts(5.9f, 2))
        {
            var poles = s.Draw(Finishes.Worn.Tinted(rgb).Darker(0.65f));
            poles.BothSides(() => poles.Tube([new(2.02f, 0, z), new(1.92f, 1.82f, z), new(0, 3.03f, z)], 0.04f, 4));
        }
        // The way in is only a dark triangle 2 cm in front of the cloth; the solid box below fills
        // the tent.
        s.Paint(0x111210).Triangle(new(-0.75f, 0, -3.02f), new(0, 2.1f, -3.02f), new(0.75f, 0, -3.02f));
        if (sign != null)
            s.Sign(sign, SignStyle.Danger, new Spot(0, -3.02f, 0, 2.25f), 1.5f, 0.36f);
        s.Solid(Vector3.Zero, new(4, 2.4f, 6), SurfaceType.木板);
    }

    /// <summary>A scaffold tower with a floor, 3 m square, at the given height.</summary>
    public static void WatchTower(this Scenery s, Spot at, float height = 5.5f)
    {
        using var frame = s.On(at);
        // Each turn draws one corner post and one side, so four turns close the tower without
        // doubling a post.
        for (int side = 0; side < 4; side++)
        {
            using var face = s.At(new Spot(0, 0, side * 90));
            var steel = s.Paint(0x4d5350, 0.3f).Box(new(1.45f, height / 2 + 1.3f, 1.45f), new(0.12f, height + 2.6f, 0.12f));
            foreach (float y in (float[])[0, height / 2])
                steel.Beam(new(-1.45f, y, 1.45f), new(1.45f, y + height / 2, 1.45f), new(0.06f, 0.06f))
                    .Box(new(0, y + height / 2 - 0.1f, 1.45f), new(2.9f, 0.08f, 0.08f));
            s.Draw(Finishes.Corrugated.Tinted(0x77805e)).Box(new(0, height + 0.4f, 1.5f), new(3, 0.8f, 0.05f));
        }
        s.Ground(new Area(-1.5f, -1.5f, 1.5f, 1.5f, height), Finishes.Planks);
        s.Draw(Finishes.Corrugated.Tinted(0x77805e)).Box(new(0, height + 2.65f, 0), new(3.6f, 0.08f, 3.6f))
            .Box(new(0, height - 0.07f, 0), new(3, 0.1f, 3));
        // Keeps walkers from among the legs. The box is 2 m high, so the floor must be higher than
        // that to stay clear of it.
        s.StopWalkers(Vector3.Zero, new(3, 2, 3));
    }

    public static void BodyBag(this Scenery s, Spot at)
    {
        using var frame = s.On(at);
        s.Paint(0x23272a, 0.5f).Ellipsoid(new(0, 0.08f, 0.15f), new(0.3f, 0.2f, 0.62f), 8)
            .Ellipsoid(new(0, 0.06f, -0.5f), new(0.22f, 0.16f, 0.5f), 6)
            .Sphere(new(0, 0.1f, 0.78f), 0.15f, 6);
        s.Shade(Vector3.Zero, new(0.5f, 0.2f, 1.8f));
    }
}
