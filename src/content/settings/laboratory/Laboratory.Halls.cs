/*
 * Fills the specimen hall, the reactor hall and the lift with machines, light and signs, once
 * BuildRooms has put up their walls. Build calls the three Furnish methods. Both halls go through
 * LineRoom for trim and stains and through Gallery for a catwalk, and the reactor hall hands its
 * centrepiece to BuildCore and its side machines to BuildTurbine. Gallery, BuildCore and
 * BuildTurbine open a frame with s.At, so coordinates after that call are relative to the frame
 * until its using scope ends. Mirrored pairs come from a side of -1 for west and 1 for east.
 */
using Cordon.Content.Effects;
using Cordon.Content.Kit;
using static Cordon.Content.Settings.LabFinishes;

namespace Cordon.Content.Settings;

// The two tall rooms, and the lift.
public sealed partial class Laboratory
{
    static void FurnishSpecimenHall(Scenery s)
    {
        LineRoom(s, SpecimenHall, Cyan, HallHeight);
        Gallery(s, SpecimenHall, 4.6f, Cyan);
        foreach (float side in (float[])[-1, 1])
        {
            // Breaks one tank in each row: 27 + side * 4 is 23 in the west and 31 in the east.
            // Both values must stay in the list exactly, or that row has no broken tank.
            foreach (float z in (float[])[18.5f, 23, 31, 35.5f])
                s.SpecimenTank((side * 4.6f, z, side * 90), HallHeight, isBroken: z == 27 + side * 4);
            // The uneven gaps keep openings clear: the west skips 22 to 32 for ServerDoor at 27,
            // the east skips 16 to 24 for VaultDoor at 20 and 28 to 35.5 for the window at 32.
            // BehindTheTanks places its spots between these tanks, such as z 17.5 between 16.6 and
            // 18.5, so change the two together.
            foreach (float z in side < 0 ? (float[])[16.6f, 18.5f, 22, 32, 35.5f, 37.4f] : [16, 24, 26, 28, 35.5f, 37.4f])
                s.SpecimenTank((side * 9.3f, z, side * 90), HallHeight, isBroken: s.Dice.Chance(.2f));
            Array.ForEach([20.5f, 33], z => s.Lamp(new(side * 6, 3, z), Cyan, 1.4f, 10));
            s.Glow(Cyan).Floor(new(side * 2.6f, .01f, 25), new(.08f, 20));
            s.Pipe(.3f, Steel, new(side * 4.6f, 7.2f, 14.2f), new(side * 4.6f, 7.2f, 39.8f));
            s.ControlDesk((side * 4.6f, 39.2f), 3.2f, AlarmRed);
        }
        // No doorway opens in this hall's north wall, so the double-size tank can fill the end of
        // the aisle without closing a route.
        s.SpecimenTank((0, 37.6f), HallHeight, isBroken: true, size: 2);
        s.Lamp(new(0, 3, 35.5f), AlarmRed, 1.8f, 10, flicker: .3f);
        s.Sign("PATIENT ZERO", Emergency, new Spot(0, 35.9f).Up(6.1f), 3.6f, .6f);
        // BuildRooms gives this hall a LampSpacing of 0, so its light has to be placed by hand.
        Array.ForEach([20, 29], z => s.CeilingLamp(new Spot(0, z, 0, HallHeight - .2f), intensity: 1.2f, range: 13));
        s.FloorText("LEVEL 4", new SignStyle(0xe0e8ec), (0, 19), 4, 1.4f);
        s.Gurney((7, 29.6f, 30));
        s.InstrumentTrolley((-6.6f, 24.6f, 60));
        Label(s, ServerDoor, "ARCHIVE");
        Label(s, VaultDoor, "COLD VAULT");
    }

    /// <summary>A catwalk round a hall, out of reach, before a row of lit observation windows.</summary>
    static void Gallery(Scenery s, Area hall, float height, uint windows)
    {
        const float Depth = 1.6f;
        foreach (var side in Area.EachSide)
        {
            var (left, right) = hall.Edge(side);
            // The ends are passed in the opposite order to LineRoom, which turns the frame round:
            // here the wall is at z 0 and the room at negative z. Catwalks overlap in the corners,
            // so each side sits .002 off the next to keep their surfaces from flickering in one
            // plane.
            using var frame = s.At(Spot.Between(right, left).Up(height + (int)side * .002f));
            // The rail ends one Depth short of each corner, where the next catwalk begins: a wall
            // 24 long gives 12 - 1.6 = 10.4 to either side of its middle.
            float length = left.DistanceTo(right), rail = length / 2 - Depth;
            s.Draw(Finishes.Plates.Darker(.6f)).Box(new(0, 0, -Depth / 2), new(length - 2 * Skin, .2f, Depth));
            s.Draw(Finishes.Hazard).Box(new(0, 0, -Depth), new(2 * rail, .24f, .04f));
            s.Railing(new Spot(-rail, -Depth).Up(.1f), new Spot(rail, -Depth).Up(.1f), 0xc8a028);
            foreach (float x in Walls.Bays(length, 4.3f))
            {
                s.Display(new Spot(x, -Skin).Up(1.8f), 2.6f, 1.3f, windows);
                s.Paint(Graphite, .4f).Box(new(x + 2.1f, 1.6f, -.25f), new(.35f, 3.2f, .3f));
            }
        }
    }

    static void FurnishReactorHall(Scenery s)
    {
        LineRoom(s, ReactorHall, AlarmRed, ReactorHeight);
        Gallery(s, ReactorHall, 5, AlarmRed);
        BuildCore(s);
        // Hatches open in the side walls at z 52 and 64. The turbine bases cover z 55 to 61 and
        // the vessels stand at 47.6 and 68.4, which leaves those ways in free.
        foreach (float side in (float[])[-1, 1])
        {
            foreach (float z in (float[])[47.6f, 68.4f])
            {
                s.Vessel((side * 10.6f, z), 1.25f, 0xc8a028);
                s.Pipe(.25f, Steel, new(side * 10.6f, 4.4f, z), new(side * 10.6f, ReactorHeight, z));
            }
            BuildTurbine(s, (side * 10.9f, 58));
            s.ControlDesk((side * 6, 70.2f), 3.2f, AlarmRed);
            s.ControlDesk((side * 6.6f, 45.9f, 180), 3.2f, AlarmRed);
            s.AlarmLamp(new Spot(side * 3.4f, 71 - Skin).Up(3.1f), 10);
            s.AlarmLamp(new Spot(side * (13 - Skin), 54.6f, side * 90).Up(3.1f), 11);
            s.Fixture(Fx.Steam, new(side * 9.6f, 0, 60.4f));
            s.Fixture(Fx.SparkShower, new(side * 7, 4.8f, 69.3f));
        }
        s.HazardFrame(LiftDoor, GateWidth);
        Label(s, LiftDoor, "SURFACE LIFT", SignStyle.Exit);
        s.Sign("PURGE IN PROGRESS", Emergency, new Spot(0, 71 - Skin).Up(10), 14, 1.8f);
    }

    /// <summary>
    /// Works about Core, 13 from each wall of the hall. Lathe profiles are pairs of radius and
    /// height; the lower housing ends at 1.9 and the upper begins at 8, and the glowing column and
    /// the fluid fill the gap, so these heights must move together.
    /// </summary>
    static void BuildCore(Scenery s)
    {
        const float Radius = 3.2f;
        using var frame = s.At(Core);
        s.Draw(Finishes.Hazard).Lathe([new(Radius + .7f, .01f), new(Radius, .012f)], 24);
        s.Paint(White, .5f).Lathe([new(Radius, 0), new(Radius, .8f), new(2.6f, 1.2f), new(1.9f, 1.2f), new(1.7f, 1.9f), new(0, 1.9f)], 24)
            .Lathe([new(0, 8), new(1.8f, 8), new(2.8f, 9), new(2.8f, 10), new(2, 10.6f), new(2, ReactorHeight)], 24);
        s.Glow(0xc8ffff, 1.6f).Cylinder(new(0, 1.9f, 0), new(0, 8, 0), .6f, 12);
        s.Draw(Fluid).Lathe([new(1.45f, 1.9f), new(1.45f, 8)], 20);
        s.Glow(Cyan, 1.3f).Torus(new(0, .6f, 0), Vector3.UnitY, Radius, .05f, 24).Torus(new(0, 9.5f, 0), Vector3.UnitY, 2.8f, .08f, 24);
        foreach (float y in (float[])[3.2f, 4.9f, 6.6f])
            s.Paint(Graphite, .6f).Torus(new(0, y, 0), Vector3.UnitY, 1.7f, .2f, 20);
        foreach (float yaw in (float[])[45, 135, 225, 315])
        {
            using var arm = s.At(new Spot(0, 0, yaw));
            s.Paint(Steel, .6f).Beam(new(0, 1, 2.6f), new(0, 4.9f, 1.95f), new(.4f, .35f))
                .Beam(new(0, 4.9f, 1.95f), new(0, 9, 2.5f), new(.38f, .35f));
            // Ends 18 out on a diagonal, about 12.7 along each axis, so it stops just inside the
            // walls at 13.
            s.Pipe(.4f, 0xc8a028, new(0, 9.6f, 2.6f), new(0, 9.6f, 6), new(0, 11, 8), new(0, 11, 18));
            s.Lamp(new(0, 4, 4.6f), Cyan, 1.2f, 12, flicker: .1f);
        }
        // Three squares, each turned 30 degrees from the last, stand in for a round obstacle. The
        // solid one is 4.8 wide, so its corners reach about 3.4, a little beyond Radius; the shot
        // stopper's reach about 1.56, just outside the fluid at 1.45.
        foreach (float yaw in (float[])[0, 30, 60])
        {
            using var turned = s.At(new Spot(0, 0, yaw));
            s.Solid(Vector3.Zero, new(Radius * 1.5f, 1.1f, Radius * 1.5f));
            s.StopShots(Vector3.Zero, new(2.2f, ReactorHeight, 2.2f), SurfaceType.金属);
        }
    }

    /// <summary>
    /// Takes its place in hall coordinates and builds everything else relative to it. The pipe runs
    /// up to ReactorHeight, so the machine suits no lower room.
    /// </summary>
    static void BuildTurbine(Scenery s, Spot at)
    {
        using var frame = s.At(at);
        s.Block(Finishes.Plates.Darker(.6f), Vector3.Zero, new(3, .5f, 6));
        s.Paint(White, .5f).Capsule(new(0, 1.6f, -1.7f), new(0, 1.6f, 1.7f), 1.25f, sides: 14);
        foreach (float z in (float[])[-1.4f, 0, 1.4f])
            s.Paint(Graphite, .5f).Torus(new(0, 1.6f, z), Vector3.UnitZ, 1.27f, .12f, 14);
        Array.ForEach([-.7f, .7f], z => s.Glow(0xff8a2a, 1.2f).Torus(new(0, 1.6f, z), Vector3.UnitZ, 1.25f, .04f, 14));
        s.Pipe(.35f, Steel, new(0, 2.6f, 0), new(0, ReactorHeight, 0));
        s.StopShots(Vector3.Zero, new(2.3f, 2.8f, 5), SurfaceType.金属);
    }

    static void FurnishLift(Scenery s)
    {
        s.Sign("SURFACE", SignStyle.Exit, new Spot(0, Lift.North - Skin).Up(2.7f), 3, .7f);
        s.Display(new Spot(0, Lift.North - Skin).Up(1.7f), 1.2f, .7f, 0x7dff8a);
        // Set at 2.6 to stay outside the gate, whose opening reaches 2 to either side of the
        // middle.
        Array.ForEach([-2.6f, 2.6f], x => s.Railing((x, 71.6f), (x, 77.4f), 0xc8a028));
    }
}
