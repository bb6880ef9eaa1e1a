/*
 * Builds the atrium in world coordinates: two tiers of balconies round the walls, pillars, lamps,
 * a pitched skylight, a planted tree and the beds below. BuildAtrium runs the steps, and opens the
 * wall frame in which BuildGallery draws; the other helpers place themselves. Label, Ransack and
 * the wall and door positions are shared with the rest of Hospital.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

// The tall hall at the heart of the building, which became a ward when the wards were full.
public sealed partial class Hospital
{
    /// <summary>
    /// Also sets where FurnishAtrium hangs its signs on the balcony fronts. The pillars are typed
    /// in by hand to match, so they must be moved if this changes.
    /// </summary>
    const float GalleryDepth = 2.6f;

    static void BuildAtrium(Scenery s)
    {
        foreach (var side in Area.EachSide)
        {
            var (left, right) = Atrium.Edge(side);
            using var frame = s.At(Spot.Between(right, left));
            // All four balconies run the full length of their wall and overlap in the corners.
            // Raising the east and west ones by a centimetre keeps the overlapping faces apart.
            Array.ForEach([4, 7.5f],
                height => BuildGallery(s, left.DistanceTo(right), height + (side is Sides.East or Sides.West ? .01f : 0)));
        }
        // The pillars stand under the balconies' inner corners: 12 - 2.6 = 9.4 across, and 12 +
        // 2.6 = 14.6 and 34 - 2.6 = 31.4 along.
        foreach (var (x, z) in new[] { (-9.4f, 14.6f), (9.4f, 14.6f), (-9.4f, 31.4f), (9.4f, 31.4f) })
        {
            s.Pillar((x, z), AtriumHeight, Cladding, .7f);
            // The sums draw the lamp in from the pillar and push it towards the end wall, under
            // the lower balcony. Pillar (9.4, 14.6) gives about (5.2, 13.3).
            s.CeilingLamp(new Spot(x * .55f, 23 + (z - 23) * 1.15f, 90, 4), 0xc4ffc8, intensity: 1.2f, range: 10);
        }
        Array.ForEach([-1, 1], side => s.CeilingLamp(new Spot(side * 10.6f, 21, 0, 4), 0xc4ffc8, intensity: .8f, range: 10));
        BuildSkylight(s);
        BuildPlanter(s, Atrium.Middle);
        FurnishAtrium(s);
    }

    /// <summary>One balcony, in a frame on the wall that looks out of the hall.</summary>
    static void BuildGallery(Scenery s, float length, float height)
    {
        // The front is shorter than the wall by one balcony depth at each end, where the
        // neighbours cross. A 24 m wall leaves 18.8 m of rail.
        float rail = length - 2 * GalleryDepth;
        s.Draw(Cladding).Box(new(0, height + .2f, -GalleryDepth / 2), new(length - 2 * Skin, .4f, GalleryDepth));
        s.Draw(GreenTiles).Box(new(0, height + .3f, -GalleryDepth), new(rail, .7f, .1f));
        s.Glow(0x7dffb0, .9f).Box(new(0, height - .06f, -GalleryDepth), new(rail, .04f, .06f));
        s.Railing(new Spot(-rail / 2, -GalleryDepth).Up(height + .5f),
            new Spot(rail / 2, -GalleryDepth).Up(height + .5f), WardFittings.Steel);
        foreach (float x in Walls.Bays(length, 2.7f))
            WardWindow(s, new(x, height + 2.1f, -Skin - .02f));
    }

    static void BuildSkylight(Scenery s)
    {
        const float Rise = 3;
        using var frame = s.At(Atrium.Middle.Up(AtriumHeight));
        var steel = s.Paint(0x2c3c38, .4f);
        float half = Atrium.Width / 2;
        foreach (float z in Walls.Posts(Atrium.Depth, 2.75f))
            steel.BothSides(() => steel.Beam(new(half, 0, z), new(0, Rise, z), new(.14f, .3f)));
        // The bars follow the slope: full rise at x = 0, none at the walls, and 1.5 m halfway
        // between.
        foreach (float x in Walls.Posts(Atrium.Width, 3))
            steel.Box(new(x, Rise * (1 - MathF.Abs(x) / half), 0), new(.1f, .14f, Atrium.Depth));
    }

    static void BuildPlanter(Scenery s, Spot at)
    {
        const float Radius = 2.1f;
        // Tree and leaves use the world spot, so they come before the frame.
        s.Tree(at, 9, leaves: 0x8a8a3a);
        s.Soil(Area.Around(at, 11, 11), 10, Stain.Leaves);
        using var frame = s.On(at);
        s.Draw(Cladding)
            .Lathe([new(Radius, 0), new(Radius, .5f), new(Radius + .1f, .52f), new(Radius + .1f, .62f), new(Radius - .3f, .62f),
                new(Radius - .3f, .4f)], 16);
        s.Draw(Finishes.Dirt.Darker(.6f)).Lathe([new(Radius - .25f, .48f), new(0, .7f)], 16);
        s.Lamp(new(0, 5, -3), 0xb0ffd0, 1.5f, 14);
        // Two square solids, one turned by 45 degrees, approximate the round tub. Their sides lie
        // 1.68 m out and their corners about 2.4, against a rim of 2.2.
        foreach (float yaw in (float[])[0, 45])
        {
            using var turned = s.At(new Spot(0, 0, yaw));
            s.Solid(Vector3.Zero, new(Radius * 1.6f, .6f, Radius * 1.6f), SurfaceType.墙面);
        }
    }

    static void FurnishAtrium(Scenery s)
    {
        Spot[] beds = [(-10.6f, 17.5f, 270), (-10.6f, 19.7f, 265), (-10.6f, 26.5f, 274), (-10.6f, 28.7f, 270), (10.6f, 21.5f, 90),
            (10.6f, 24, 84), (10.6f, 28.5f, 93)];
        foreach (var bed in beds)
        {
            s.Bed(bed, isOccupied: s.Dice.Chance(.6f));
            // The drip takes its place from the bed's own heading, so it follows a bed that is set
            // askew.
            s.Drip(bed.Ahead(.5f, -.85f));
        }
        s.Curtain((9.4f, 26.2f), (11.8f, 26.2f), Mint);
        LayOutTheDead(s, (-8, 32.6f), 5);
        LayOutTheDead(s, (3.8f, 32.6f), 5);
        s.Seats((-5.5f, 12.7f));
        s.Seats((5.5f, 12.7f));
        s.Gurney((5.6f, 27.5f, 35), isLaden: true);
        s.Gurney((-5.6f, 18, 320));
        s.EmptyWheelchair((3.4f, 20.4f, 230));
        s.Sign("CHILDREN'S WING APPEAL", new(0xfff0f0, 0xc2567a), new Spot(0, 34 - GalleryDepth - .12f).Up(4.6f), 8, 1);
        s.Sign("THEY DON'T\nSTAY DEAD", new(0xa82a22, 0xd2d6cc, IsScrawled: true),
            new Spot(12 - GalleryDepth - .08f, 22, 90).Up(7.6f), 3.6f, 2);
        s.MedicalCross(new Spot(0, 34 - GalleryDepth - .1f).Up(8.2f), 2.2f, ClinicFittings.CrossGreen);
        Label(s, WardSideDoor, "WARD 4");
        Label(s, RadiologyDoor, "X-RAY / THEATRE");
        Label(s, AtriumBackDoor, "NORTH WING");
        Ransack(s, Atrium, 14, 110);
    }
}
