/*
 * Lays out the landward part of the docks in map coordinates, where an area is given as its low x
 * and z and then its high ones. BuildBounds closes the site in with buildings, containers and
 * fences, BuildYard fills the container lanes, and BuildShed furnishes the store and calls
 * RoofShed for its open roof. They depend on the same gates, doors and areas as the rest of the
 * class, so moving one of those shifts fences, signs and doorways together, while the literal
 * positions stay put.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

public sealed partial class Docks
{
    /// <summary>
    /// Walls, roof frame and columns share this, as do the ceiling signs in Decorate.
    /// </summary>
    const float ShedHeight = 8;

    static void BuildBounds(Scenery s)
    {
        s.Scenic(new(-80, -50, -44, 36), WetConcrete);
        s.Scenic(new(44, -50, 80, 36), WetConcrete);
        s.Scenic(new(-44, -50, 44, -24), Finishes.Asphalt with { Gloss = .7f });
        var store = new BuildingStyle(Finishes.Brick.Tinted(0x8a5a4c), 3) { Trim = 0x8c877c };
        s.Building(new(-52, -34, -37, -24), Sides.North | Sides.East,
            store with { Storeys = 2, Shop = "HARBOUR MASTER", Woodwork = 0x28405f });
        s.Building(new(-27, -36, -6, -24), Sides.North | Sides.West, store with { Storeys = 4 });
        s.Building(new(-6, -36, 10, -24), Sides.North,
            store with { Walls = Finishes.Stone.Darker(.7f), Storeys = 2, Shop = "SHIP CHANDLER" });
        s.Building(new(10, -36, 48, -24), Sides.North, store);
        s.Building(new(-40, -52, -24, -42), Sides.North, store);
        // Fills the 10 m between the harbour master's building, which ends at x -37, and the one
        // that starts at -27.
        s.Roadblock((-27, -24), (-37, -24), "PORT\nCLOSED");
        s.ArmyTruck((-32, -29, 70));
        s.ContainerStack(new(-46.4f, -24, -44, 36), 2, 3);
        s.ContainerStack(new(44, -22, 46.4f, -10), 2, 3);
        s.Fence((44, -24), (44, -22));
        s.Fence((44, 36), (44, 20));
        s.OilTank((55, 28), 7, 11);
        s.OilTank((71, 24), 7, 14);

        // The fence follows z 20 in three runs, broken by a gap of GateWidth at each gate. The
        // offsets are sideways in the gate's own heading, so turning a gate round would swap its
        // two ends and run the fence across the opening.
        s.Fence((-44, 20), YardGate.Ahead(0, -GateWidth / 2));
        s.Fence(YardGate.Ahead(0, GateWidth / 2), LaneGate.Ahead(0, -GateWidth / 2));
        s.Fence(LaneGate.Ahead(0, GateWidth / 2), (12, 20));
        s.Sign("BERTH 4\nHARD HATS", SignStyle.Warning, YardGate.Ahead(-.06f, -3.4f).Up(1.7f), 1.6f, .9f);
    }

    static void BuildYard(Scenery s)
    {
        // The stacks are cut to whole containers and leave lanes 4.8 wide between them, such as x
        // -34.4 to -29.6. Moving an edge changes both the bays and the lane.
        s.ContainerStack(new(-44, -12, -34.4f, 0), 2, 3);
        s.ContainerStack(new(-29.6f, -12, -20, 0), 2, 4);
        s.ContainerStack(new(-15.2f, -12, -8, 6), 2, 4);
        s.ContainerStack(new(-3.2f, -12, 4, 0), 1, 3);
        s.ContainerStack(new(-44, 6, -36.8f, 12), 1, 3);
        s.ContainerStack(new(-32, 6, -20, 13.2f), 1, 3, liesEast: true);
        s.ContainerStack(new(-15.2f, 11, -10.4f, 17), 2, 2);
        s.ContainerStack(new(-2.6f, 5, 3.4f, 12.2f), 2, 3, liesEast: true);
        s.Container((-39, 16.4f, 84), 0x2f6a8a);
        s.Container((-27, 16.2f, 93), 0xb8862a);
        s.Container((-21, -20.2f, 96), 0x3f7a5a);
        Array.ForEach(LabCargo, s.LabContainer);
        // Bridges the lane between two stacks at 5.2, which is two container heights of 2.6. Both
        // stacks have a lowest of 2, so there is something to rest on at either side.
        s.Container(new Spot(-17.6f, -5, 82, 5.2f), 0xb8862a);

        Spot[] masts = [(-33.9f, -12.6f), (-15.6f, -12.6f), (-20.5f, 5.4f), (-36.2f, 6.4f), (-7.4f, 6.6f), (4.6f, -12.6f), (-14, 19.2f)];
        Array.ForEach(masts, at => s.LightMast(at));
        s.WallLamp(new Spot(-29.6f, -4, 90, 3.2f), state: LampState.Failing);
        s.Forklift((-10, -17, 250));
        s.Forklift((8.5f, 11, 20));
        s.PoliceCar((-39.5f, -17, 20));
        s.BurntCar((7.5f, -17, 330), isBurning: true);
        s.Van((24, -18, 80), lettering: "FRESH FISH");
        s.Container((38, -20.5f, 8), 0x9c3f30);
        s.Container((37.4f, -13.6f, 100), 0x2f6a8a);
        s.LightMast((20, -11));
        s.Drum((-28.4f, -13.2f), isBurning: true);
        s.Drum((-5, 1.6f), isBurning: true);
        Array.ForEach<Spot>([(-25, -13), (-12, -22.8f), (-33, 18.8f), (5.2f, -3, 90), (16, -22.8f), (10.9f, -7, 90)], s.CrateStack);
        Array.ForEach<Spot>([(-27, 1), (-7.2f, -10), (-16, 12), (11, 15), (30, -11)], s.DrumCluster);
        Array.ForEach<Spot>([(-30, -17), (-33, -19), (-15, 18), (-19.5f, 17.4f)], at => s.TrafficCone(at, s.Dice.Chance(.4f)));
        Array.ForEach<Spot>([(-33.4f, -3, 10), (-24, 4.8f, 80), (-9, 9, 30)], s.BodyBag);
        s.Sign("DON'T OPEN\nTHE WHITE ONES", SignStyle.Graffiti with { Ink = 0xe4e0d2 }, new Spot(-34.42f, -8, 270, 1.4f), 3.6f, 1.4f);

        // A, B and C mark the middles of the lanes between the stacks: -20 and -15.2 give -17.6
        // for B.
        foreach (var (x, name) in ((float, string)[])[(-32, "A"), (-17.6f, "B"), (-5.6f, "C"), (8, "D")])
        {
            s.PaintLine((x, -12), (x, 18), 0xe3ac25, .2f, gap: 1.5f);
            s.FloorText(name, new SignStyle(0xe3ac25), (x, -14), 1.6f, 2.2f);
        }
        Array.ForEach([Yard, LorryPark, Quay], area => Drench(s, area));
    }

    /// <summary>
    /// Scales with the ground covered: 660 square metres give 30 marks, 60 pieces of litter and 3
    /// pallets. Below 10 marks the division gives no pallets. Puddle is listed three times among
    /// the stains to make it commoner.
    /// </summary>
    static void Drench(Scenery s, Area area)
    {
        int marks = (int)(area.Width * area.Depth / 22);
        s.Soil(area.Grown(-1.5f), marks, Stain.Puddle, Stain.Puddle, Stain.Puddle, Stain.Oil, Stain.Skid, Stain.BloodSmear, Stain.Patch);
        s.Litter(area, marks * 2);
        for (int i = 0; i < marks / 10; i++)
            s.Pallet(s.Anywhere(area.Grown(-1)));
    }

    static void BuildShed(Scenery s)
    {
        // The room gets no ceiling and no lamps of its own, because RoofShed adds both the broken
        // roof and the hanging lights.
        new Interior(s).Doorway(ShedDoor, GateWidth).Doorway(QuayDoor, GateWidth).Room(Shed, new RoomStyle
        {
            Floor = Finishes.Concrete.Tinted(0x8c887c) with { Gloss = .4f },
            Walls = Finishes.Corrugated.Tinted(0x5f8088),
            Dado = Finishes.Brick.Tinted(0x8a5a4c),
            Ceiling = null,
            Height = ShedHeight,
            LampSpacing = 0,
        });
        RoofShed(s);
        // A sign's spot has the heading of its reader. QuayDoor looks out of the shed, so it is
        // turned round here to put its sign on the outer face.
        foreach (var door in (Spot[])[ShedDoor, QuayDoor.Turned(180)])
        {
            s.Sign("BONDED STORE 4", SignStyle.Official with { Glow = .3f }, door.Ahead(-.05f).Up(5), 9, 1.4f);
            s.WallLamp(door.Ahead(0, -3).Up(3.2f));
            s.WallLamp(door.Ahead(0, 3).Up(3.2f));
            foreach (float along in (float[])[-12, -8, 8, 12])
                s.Hang(Pane.LitBlind, door.Ahead(0, along).Up(5), 2.6f, 1.4f);
        }
        // The racks end at x 24 and 32, either side of the aisle whose painted lines are at 25 and
        // 31.
        foreach (float x in (float[])[19.5f, 36.5f])
        {
            s.PalletRack((x, -6.4f), 9);
            s.PalletRack((x, 16.4f), 9);
        }
        s.PalletRack((42.9f, 5, 90), 15);
        s.PalletRack((28, -9.2f), 6);
        s.Forklift((37, 0, 310));
        Array.ForEach<Spot>([(20, 10, 20), (21, -1, 70), (35, 10.5f, 340)], s.CrateStack);
        Array.ForEach<Spot>([(14, 10), (39.5f, 12)], s.DrumCluster);
        s.Sign("CUSTOMS\nSEIZED GOODS", SignStyle.Warning, new Spot(43.85f, 5, 90, 6.6f), 5, 1.8f);
        s.Sign("TO THE PIER", SignStyle.Exit, QuayDoor.Ahead(-.2f).Up(3.4f), 2.6f, .6f);
        s.PaintLine((25, -6), (25, 19), 0xe3ac25);
        s.PaintLine((31, -6), (31, 19), 0xe3ac25);
        s.Soil(Shed.Grown(-2), 26, Stain.Oil, Stain.Puddle, Stain.BloodPool, Stain.Skid);
        s.Litter(Shed, 90);
    }

    /// <summary>The middle of the roof has burnt away, so the rain comes in.</summary>
    static void RoofShed(Scenery s)
    {
        const float Rise = 3.4f, Left = 9;
        using var frame = s.At(Shed.Middle.Up(ShedHeight));
        float half = Shed.Width / 2;
        var sheets = s.Draw(Finishes.Corrugated.Tinted(0x55626a));
        // The roof's height at x is Rise * (1 - x / half), and a sheet follows it from the eave to
        // Left metres in. With a half of 16 it stops at x 7, 1.91 up, and leaves 14 m open in the
        // middle.
        sheets.BothSides(() => sheets.Beam(new(half + .4f, 0, 0), new(half - Left, Rise * Left / half, 0), new(Shed.Depth + .6f, .1f)));
        foreach (float z in Walls.Posts(Shed.Depth - .5f, 6))
        {
            var steel = s.Paint(0x7a4030, .3f).Box(new(0, 0, z), new(Shed.Width - .3f, .25f, .2f));
            steel.BothSides(() =>
            {
                steel.Beam(new(half - .2f, -.15f, z), new(0, Rise - .15f, z), new(.2f, .25f));
                steel.Box(new(half - .25f, -ShedHeight / 2, z), new(.25f, ShedHeight, .3f));
                // Braces drop from the rafter at x to the tie beam at x + 4. The limit keeps that
                // foot short of the wall: for a half of 16 they start at 0, 4 and 8.
                for (float x = 0; x < half - 4; x += 4)
                    steel.Beam(new(x, Rise * (1 - x / half) - .2f, z), new(x + 4, 0, z), new(.1f, .1f));
            });
        }
        // The z values match tie beams 5.9 apart, as five bays over 29.5 would be, so the lamps
        // hang from steel. Another shed depth needs new ones.
        foreach (var at in (Spot[])[(-7, -8.85f), (7, -8.85f), (-7, 8.85f), (7, 8.85f), (0, 2.95f)])
        {
            s.Paint(0x2f4a40, .4f).Cylinder(at.Position, at.Up(-2).Position, .02f, 4)
                .Cone(at.Up(-2.4f).Position, at.Up(-2).Position, .6f, .1f);
            s.Glow(Lighting.Sodium, 1.6f).Sphere(at.Up(-2.42f).Position, .22f, 6);
            s.Lamp(at.Up(-3.4f).Position, Lighting.Sodium, 2.2f, 15);
        }
    }
}
