/*
 * Puts up what surrounds the rooms: the station's facing walls and the garage roof, the street and
 * forecourt to the south, and the yard with its boiler house to the north. Build calls BuildShell,
 * BuildFront and BuildYard after BuildRooms; BuildFront in turn calls BuildPortico, and BuildYard
 * calls BuildBoilerHouse. The shell stands just outside the walls that BuildRooms makes, so an
 * outer door or window has to be given in both at the same place, or one of the two walls blocks
 * it.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

// The station's outer walls, the street in front of it and the yard behind.
public sealed partial class PoliceStation
{
    const float FrontWindowWidth = 2;
    const float Cladding = .3f;
    /// <summary>
    /// The line on which the cladding is centred: half its thickness of .3 plus a gap of .01 keeps
    /// its inner face just clear of the rooms' edge. Its outer face is then .31 out.
    /// </summary>
    const float Outside = Cladding / 2 + .01f;
    const uint LampBlue = 0x3d7dff;

    static readonly float[] FrontWindows = [-15.5f, -10.5f, -4.6f, 4.6f, 10.5f, 15.5f];

    static void BuildShell(Scenery s)
    {
        const float Storey = BuildingStyle.GroundStorey;
        s.Building(new(-18, -Cladding, 18, 26), Sides.South | Sides.North, new(BlueBrick, 3) { IsOnStilts = true, LitWindows = .25f });
        // An Opening is measured from the wall's start, so adding 18 turns the station's X into a
        // distance along a wall that starts at -18: the window at -15.5 comes out at 2.5, and the
        // front door at X = 0 is at 18.
        Opening[] windows = [.. FrontWindows.Select(x => new Opening(x + 18, FrontWindowWidth, 2.5f, 1))];
        s.Wall((-18, -Outside), (18, -Outside), Storey, Sandstone, Cladding, [.. windows, new(18, 2.4f)]);
        // This wall starts at -19, so BackDoor at X = -2 is 17 along. The extra length closes the
        // gap to the boiler house, whose east side is at -19.
        s.Wall((-19, 26 + Outside), (3, 26 + Outside), Storey, Sandstone, Cladding, new Opening(17, 2.4f));
        // A distance of 9 from Z = 26 matches GarageDoor's Z of 35.
        s.Wall((3 - Outside, 26), (3 - Outside, 44.3f), 6, BlueBrick, Cladding, new Opening(9, VehicleDoorWidth));
        s.Wall((3, 44 + Outside), (24, 44 + Outside), 6, BlueBrick, Cladding);
        s.Paint(0xc4bdaa).Box(new(13.4f, 6.05f, 35.2f), new(21.8f, .25f, 18.6f));
    }

    static void BuildFront(Scenery s)
    {
        s.Ground(Street, Finishes.Asphalt);
        s.Ground(Forecourt, Finishes.Paving);
        s.Scenic(Street with { West = -37, East = -30 }, Finishes.Asphalt);
        s.Scenic(Street with { West = 30, East = 37 }, Finishes.Asphalt);
        s.Terrace(new(-36, -33, 36, -23), Sides.North, null, "BAIL BONDS", "DONUTS", null, "LAW OFFICE", "PAWN");
        s.Terrace(new(-36, -13, -18, 0), Sides.South | Sides.East, null, "LOCKSMITH");
        s.Terrace(new(18, -13, 36, 0), Sides.South | Sides.West, "DINER");
        s.CordonWall((-36, -23), (-36, -13));
        s.CordonWall((36, -13), (36, -23));
        s.Roadblock((-29, -23), (-29, -13));
        s.Roadblock((29, -13), (29, -23));
        s.PaintLine((-30, -18), (30, -18), 0xd8b84a, gap: 2);
        BuildPortico(s);

        s.Sandbags((-8, -5.5f), (-2.6f, -6.2f));
        s.Sandbags((2.6f, -6.2f), (8, -5.5f));
        s.Bars((-18, -13), (-6, -13));
        s.Bars((6, -13), (18, -13));
        s.PoliceCar((-11, -9.3f, 65));
        s.PoliceCar((9, -17.5f, 290));
        s.Van((13.5f, -6, 170), 0x1f2f4f, "POLICE");
        s.BurntCar((-13, -20.5f, 100), isBurning: true);
        s.Car((21, -21, 80));
        s.Trestle((-4, -12, 15));
        s.Floodlight((-9.5f, -3, 150));
        s.FlagPole((8.8f, -2.6f));
        Array.ForEach([-22, 0, 20], x => s.StreetLamp((x, -22.4f)));
        Array.ForEach([-16.4f, -15.4f, -14.4f, -13.4f], x => s.BodyBag((x, -2.2f, s.Dice.Spread(8))));
        Array.ForEach([2.5f, 4, 5.2f], x => s.TrafficCone((x, -13.5f), isToppled: x == 4));
        s.Soil(Forecourt.Grown(-1), 14, Stain.BloodPool, Stain.BloodSpatter, Stain.BloodSmear);
        s.Soil(Street.Grown(-1), 18, Stain.Skid, Stain.Puddle, Stain.Patch, Stain.Manhole);
        s.Litter(Street, 60);
        s.Litter(Forecourt, 40);
    }

    static void BuildPortico(Scenery s)
    {
        Array.ForEach([-2.7f, 2.7f], x => s.Pillar((x, -2.6f), 3.7f, Sandstone, .65f));
        // The slab covers Y from 3.7, where the pillars end, to 4.7. Its front is at Z = -3.1, and
        // the sign hangs .01 before it.
        s.Draw(Sandstone).Box(new(0, 4.2f, -1.6f), new(7, 1, 3), .04f);
        s.Paint(0xc4bdaa).Box(new(0, 4.76f, -1.6f), new(7.4f, .14f, 3.4f));
        s.Sign("POLICE", SignStyle.Official with { Glow = .7f }, new Spot(0, -3.11f).Up(4.2f), 4, .8f);
        s.Badge(new Spot(0, -3).Up(5.7f), 1.7f);
        foreach (float x in (float[])[-2.7f, 2.7f])
        {
            s.Glow(LampBlue, 1.4f).Sphere(new(x, 2.7f, -3.2f), .2f, 8);
            s.Paint(0x24262a).Box(new(x, 2.45f, -3.1f), new(.14f, .12f, .4f));
        }
        // One lamp, midway between the two globes and 1 in front of them, casts the light for
        // both.
        s.Lamp(new(0, 2.8f, -4.2f), 0x7fa8ff, 1.8f, 11);
    }

    static void BuildYard(Scenery s)
    {
        s.Ground(Yard, Finishes.Asphalt);
        s.Ground(FarYard, Finishes.Asphalt);
        s.Ground(new(-26, 62, 24, 68), Finishes.Cobbles);
        s.YardWall((-26, 32), (-26, 68), 3.4f, BlueBrick);
        s.YardWall((24, 68), (24, 44), 3.4f, BlueBrick);
        // This stretch and the next leave 4.6 open, from -12.3 to -7.7, centred on YardGate at X =
        // -10.
        s.YardWall((-26, 62), (-12.3f, 62), 3.2f, BlueBrick);
        s.YardWall((-7.7f, 62), (24, 62), 3.2f, BlueBrick);
        s.Terrace(new(-28, 68, 26, 78), Sides.South);
        s.Terrace(new(-38, 24, -28, 68), Sides.East);
        s.Building(new(25, 40, 36, 68), Sides.None, new(Finishes.Brick, 2));
        BuildBoilerHouse(s);

        // Seven lines from Z = 38 to 56 mark six bays 3 wide; the three cars below stand in the
        // middle of the first, third and fifth.
        for (int bay = 0; bay <= 6; bay++)
            s.PaintLine((-25.5f, 38 + bay * 3), (-20.5f, 38 + bay * 3));
        s.PoliceCar((-23, 39.5f, 90));
        s.Car((-23, 45.5f, 268));
        s.BurntCar((-22.8f, 51.5f, 95), isBurning: true);
        s.Bus((15, 55.5f, 100), 0x39465c);
        s.Container((1, 58.5f, 90), 0x35506b);
        s.Container((-18.5f, 58.8f, 84), 0x6b7050);
        s.Van((-.5f, 44.5f, 10), 0x1f2f4f, "POLICE");
        s.CrateStack((8, 46));
        s.Dumpster((-12, 27.4f));
        s.Rubbish((-14.2f, 27.4f));
        s.Drum((-6, 27.4f), isBurning: true);
        s.Sandbags((-8, 31), (-5, 32.5f), 3);
        s.WatchTower((-4.5f, 59));
        s.Floodlight((-14.5f, 59.5f, 160));
        s.Floodlight((1.4f, 28.5f, 320));
        s.StreetLamp((-25.3f, 47, 90));
        s.StreetLamp((9, 61, 180));
        // Figures such as 26.32, 2.68 and 44.32 are a wall's line moved out by .32, which is .01
        // beyond the cladding's outer face.
        s.WallLamp(new Spot(-2, 26.32f, 180).Up(3.2f));
        s.WallLamp(new Spot(2.68f, 39, 90).Up(3.6f));
        s.Sign("MOTOR POOL", SignStyle.Official, new Spot(2.68f, 35, 90).Up(4.3f), 4, .7f);
        s.Sign("KEEP GATE\nSHUT", SignStyle.Warning, new Spot(-14, 61.84f).Up(2), 1.6f, .9f);
        s.Sign("THEY LOCKED US IN", SignStyle.Graffiti, new Spot(13, 44.32f, 180).Up(2), 7, 1.1f);
        // A flat ring between radius 5 and 4.75, lifted .006 so that it does not flicker against
        // the asphalt.
        s.Draw(Finishes.Worn.Tinted(0xc9a83c)).Lathe(new(-10, .006f, 45), Vector3.UnitY, [new(5, 0), new(4.75f, .001f)], 40);
        s.FloorText("H", SignStyle.Stencil, (-10, 45), 4, 5);
        s.Soil(Yard.Grown(-2), 36, Stain.BloodSpatter, Stain.Oil, Stain.Puddle, Stain.Skid, Stain.Patch);
        s.Soil(FarYard.Grown(-2), 12, Stain.Oil, Stain.Puddle);
        s.Litter(Yard, 70);
    }

    static void BuildBoilerHouse(Scenery s)
    {
        s.Platform(BoilerRoof, BoilerRoof.Y, Finishes.Concrete, BlueBrick);
        s.Sandbags(BoilerRoof.At(0, .96f), BoilerRoof.At(.9f, .96f), 2);
        s.Sandbags(BoilerRoof.At(.96f, .9f), BoilerRoof.At(.96f, 0), 2);
        // The lower end at 5 repeats the Y of BoilerRoof.
        s.Paint(0x6b5646).Cylinder(new(-25, 5, 27), new(-25, 11, 27), .45f, 10);
        s.Hang(Pane.Door, (-22.5f, 32, 180), 1.2f, 2.3f, 0x6a7f98);
        s.Sign("BOILER", SignStyle.Plain, new Spot(-22.5f, 32, 180).Up(2.7f), 1.2f, .3f);
    }
}
