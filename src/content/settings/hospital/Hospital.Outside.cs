/*
 * Builds what stands outside the hospital's rooms: the ambulance bay to the south, the front wall
 * with its tower and canopy, and the goods yard and railway to the north. Build calls the bay, the
 * front and the yard in turn, and the yard calls the railway itself. Both faces of the building
 * come from Tower, which is written to look south, so the yard turns its frame by 180 degrees
 * before calling it. Positions come from the areas and door spots in the other half of the class,
 * so the openings here must agree with those cut indoors.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

// The two yards, and the faces that the building turns to them.
public sealed partial class Hospital
{
    /// <summary>
    /// GroundStorey is both the height of the outer walls and the level where Tower starts, so the
    /// two meet without a gap. It must stay above the 4 m rooms that lie under the towers.
    /// </summary>
    const float GroundStorey = 4.2f, Storey = 3.3f, RailwayWest = -50, RailwayEast = 60;

    static void BuildBay(Scenery s)
    {
        s.Ground(Bay, Finishes.Asphalt.Tinted(0x747c7a));
        s.Scenic(new(-24, -38, 24, -26), Finishes.Asphalt);
        s.Terrace(new(-24, -50, 24, -38), Sides.North, "FLORIST", null, "FUNERALS", null, "CAFE");
        s.Building(new(-40, -38, -24, 0), Sides.East, new(Finishes.Brick.Tinted(0x8c6a5a), 4));
        s.Building(new(24, -38, 40, 0), Sides.West, new(Cladding, 3));
        s.Roadblock((24, -26), (-24, -26), "HOSPITAL\nFULL");
        s.Bus((9, -31, 82));

        s.Ambulance((-5, -5.5f, 105));
        s.Ambulance((10, -14, 215));
        s.Ambulance((-11, -19, 60), isFlashing: false);
        s.Ambulance((14.5f, -3.6f, 180), isFlashing: false);
        s.BurntCar((17.5f, -21.5f, 20), isBurning: true);
        s.Tent((-18, -12, 270), 0xc4c8b8, "TRIAGE");
        s.Tent((18, -9, 90), 0xc4c8b8, "NO HOPE");
        s.Floodlight((-14, -6.5f, 140));
        s.StreetLamp((5, -24.5f));
        s.StreetLamp((-19, -22, 60), LampState.Failing);
        s.Signpost("EMERGENCY\nKEEP CLEAR", SignStyle.Danger, (5.5f, -17.5f, 10));
        s.Gurney((-8.8f, -8, 40), isLaden: true);
        s.Gurney((4, -10.5f, 300));
        s.Gurney((-13.4f, -14.5f, 80), isLaden: true);
        s.Drip((-13, -13.4f));
        s.EmptyWheelchair((3.2f, -3, 210));
        s.GasBottles((10.4f, -.7f));
        s.WasteSacks((13.6f, -11.8f));
        s.Trestle((-4.5f, -15, 15));
        Array.ForEach([(-2.6f, -13, 0), (2.4f, -14, 0), (6, -7.5f, 0)], (Spot cone) => s.TrafficCone(cone, s.Dice.Chance(.4f)));
        // At .95 m a body, ten run from x -22 to about -13.5, and the seven behind them to about
        // -16.3.
        LayOutTheDead(s, (-22, -2), 10);
        LayOutTheDead(s, (-22, -4.6f), 7);

        s.FloorText("AMBULANCES", new SignStyle(0xd8b84a), (0, -12), 7, 1.8f);
        Array.ForEach([-3, 3], x => s.PaintLine((x, -25), (x, -14), 0xd8b84a, gap: 1));
        s.Mark(Stain.BloodSmear, (-1.5f, -3.5f, 25), 1.3f, 7);
        s.Soil(Bay, 26, Stain.Puddle, Stain.Puddle, Stain.Skid, Stain.Oil);
        Ransack(s, Bay, 14, 150);
    }

    static void BuildFront(Scenery s)
    {
        const float CanopyDepth = 8, CanopyHeight = 3.9f;
        // Openings are measured along the wall from its west end at x -24, hence the + 24: the
        // main door at x 0 becomes 24, and the window at -7.4 becomes 16.6. BuildRooms cuts the
        // inner wall from the same FrontWindows and GateWidth, so both layers line up.
        Opening[] openings = [new(24, GateWidth), .. FrontWindows.Select(x => new Opening(x + 24, 2.4f, 2.5f, 1))];
        s.Wall((-24, -.06f), (24, -.06f), GroundStorey, GreenTiles with { TileSize = 3 }, .1f, openings);
        // The plot ends at z 11.9, just short of the atrium at 12. That room is 11.5 m high and
        // would otherwise have the tower standing in it.
        Tower(s, new(-24, -.3f, 24, 11.9f), storeys: 5);
        s.MedicalCross(new Spot(-10, -.9f).Up(9.2f), 3, ClinicFittings.CrossRed, 1.2f);
        s.Sign("HARROW GENERAL", SignStyle.Neon(0xa8ffd0), new Spot(1.5f, -.9f).Up(9.2f), 17, 2.2f);
        // A dark board behind the name and the cross. Its front is at z -.85, so the signs at -.9
        // stay in front of it, and it also covers the tower's ribs, which reach -.65.
        s.Paint(0x16241f).Box(new(-.8f, 9.2f, -.6f), new(23, 3.4f, .5f));
        s.Sign("ALIVE INSIDE", new(0xa82a22, 0xd2d6cc, IsScrawled: true), new Spot(16, -.75f).Up(7.4f), 5, 1.5f);

        // The slab spans 3.9 to 4.7 m, so its underside is at CanopyHeight, which is also the
        // height of the pillars below.
        s.Draw(Cladding).Box(new(0, CanopyHeight + .4f, -CanopyDepth / 2), new(18, .8f, CanopyDepth), .05f);
        s.Sign("EMERGENCY", SignStyle.Danger with { Glow = .9f }, new Spot(0, -CanopyDepth).Up(CanopyHeight + .45f), 6.5f, 1);
        s.Lamp(new(0, 3.6f, -CanopyDepth - 1.5f), 0xff4a3a, 1.3f, 8);
        foreach (float side in (float[])[-1, 1])
        {
            s.Pillar((side * 8.2f, -CanopyDepth + .7f), CanopyHeight, Cladding);
            s.CeilingLamp(new Spot(side * 3.6f, -3.6f, 90, CanopyHeight), 0xc4ffc8, side < 0 ? LampState.On : LampState.Failing);
        }
    }

    /// <summary>Storeys of ribbon windows over the ground floor, facing south.</summary>
    static void Tower(Scenery s, Area plot, int storeys)
    {
        // The extra metre is a parapet, and it also keeps the loop below exact. With 5 storeys the
        // height is 17.5 and the limit 18.4, so floors start at 4.2, 7.5, 10.8, 14.1 and 17.4.
        // Without it the fifth would fall right on the limit and hang on rounding.
        float height = storeys * Storey + 1;
        s.Draw(Cladding).Box(plot.Middle.Up(GroundStorey + height / 2).Position, new(plot.Width, height, plot.Depth));
        // From here on, z 0 is the south face of the plot and negative z stands out from it. The
        // solid core above is placed before this frame opens, in the caller's coordinates.
        using var face = s.At(plot.At(.5f, 0));
        for (float floor = GroundStorey; floor < GroundStorey + height - Storey; floor += Storey)
        {
            // The band covers .4 to 1.1 m above the floor, and the windows start at 1.15, so they
            // sit just clear of it.
            s.Draw(GreenTiles).Box(new(0, floor + .75f, -.1f), new(plot.Width, .7f, .2f));
            foreach (float x in Walls.Bays(plot.Width, 2))
                WardWindow(s, new(x, floor + 2, -.02f));
        }
        foreach (float x in Walls.Posts(plot.Width, 8))
            s.Draw(Cladding).Box(new(x, GroundStorey + height / 2, -.15f), new(.45f, height, .4f));
    }

    static void WardWindow(Scenery s, Vector3 middle)
    {
        // Blinds are listed twice, which makes them twice as likely as each other kind. A lit
        // blind gets a green glow in place of the pale tint.
        var pane = s.Dice.Pick([Pane.Dark, Pane.Blind, Pane.Blind, Pane.Curtained, Pane.Broken, Pane.LitBlind]);
        s.DrawPane(pane, middle, new(1.85f, 1.7f), pane == Pane.LitBlind ? 0x80ffe8u : 0xc8e0d8);
    }

    static void BuildGoodsYard(Scenery s)
    {
        s.Ground(GoodsYard, Finishes.Concrete.Tinted(0x7c827c));
        // Turned to face north from z 52, so that "south" in Tower and in the wall means the yard.
        // The block closes before the rest of the yard, which is placed in world coordinates.
        using (s.At(new Spot(0, FurnaceRoom.North, 180)))
        {
            // In the turned frame the wall starts at the world's east end, x 24, so the yard door
            // at x 13 is 24 - 13 = 11 m along it.
            s.Wall((-24, -.06f), (24, -.06f), GroundStorey, Finishes.Brick, .1f, new Opening(24 - YardDoor.X, 2.4f));
            Tower(s, new(-24, -.3f, 24, 13.9f), storeys: 3);
        }
        s.Building(new(-26, 52.4f, -12, 74), Sides.East, new(Finishes.Brick, 2) { Shop = "LAUNDRY" });
        s.Building(new(24, 52.4f, 36, 74), Sides.West, new(Finishes.Brick.Tinted(0x8c8480), 3));
        // The two fences stop 2 m either side of the gate at x 2, which leaves x 0 to 4 open.
        s.Fence((-12, 74), RailGate.Ahead(0, -GateWidth / 2));
        s.Fence(RailGate.Ahead(0, GateWidth / 2), (24, 74));
        s.Sign("RAIL YARD", SignStyle.Exit, RailGate.Ahead(-.2f).Up(3.5f), 3.2f, .7f);
        s.WallLamp(YardDoor.Ahead(.12f).Turned(180).Up(3.2f), 0xc4ffc8);
        s.StreetLamp((6.5f, 72.8f, 200));
        s.StreetLamp((-6, 58, 90), LampState.Failing);

        s.Container((-8, 67), 0xc4c8c0);
        s.Container((20, 68), 0xc4c8c0);
        s.Sign("COLD STORAGE", SignStyle.Official, new Spot(-6.8f, 67, 270).Up(1.8f), 3, .5f);
        s.ArmyTruck((11, 64.5f, 310));
        s.Ambulance((-6.5f, 55, 80), isFlashing: false);
        s.Dumpster((20, 53.2f, 180), 0xc4a424);
        s.WasteSacks((17.6f, 53.6f));
        s.Gurney((9, 56, 60), isLaden: true);
        s.Drum((17, 61), isBurning: true);
        s.CrateStack((13, 72.4f));
        Array.ForEach([59.5f, 62], z => LayOutTheDead(s, (-2, z), 7));
        s.Soil(GoodsYard, 14, Stain.Puddle, Stain.Oil, Stain.Scorch);
        Ransack(s, GoodsYard, 12, 90);
        BuildRailway(s);
    }

    static void BuildRailway(Scenery s)
    {
        const float Length = RailwayEast - RailwayWest, Middle = (RailwayEast + RailwayWest) / 2;
        s.Scenic(new(RailwayWest, 74, RailwayEast, 96, -.02f), Finishes.Gravel.Darker(.7f));
        // A planked platform beyond the gate. The railings close its other three sides and leave
        // the side towards the yard open.
        s.Ground(new(-1, 74, 5, 79), Finishes.Planks.Darker(.7f));
        s.Railing((-1, 74), (-1, 79), 0xd8b84a);
        s.Railing((-1, 79), (5, 79), 0xd8b84a);
        s.Railing((5, 79), (5, 74), 0xd8b84a);
        s.StreetLamp((6, 78.5f, 270));
        foreach (float z in (float[])[81.3f, 82.7f])
            s.Paint(0x8a8078, .6f, .5f).Box(new(Middle, .16f, z), new(Length, .14f, .08f));
        // Bays are centred on zero, so each is shifted by Middle, which is 5. The sleepers top out
        // at .09 m, where the undersides of the rails begin.
        foreach (float x in Walls.Bays(Length, 1))
            s.Fine(0x3d3028).Box(new(Middle + x, .03f, 82), new(.26f, .12f, 2.4f));
        foreach (float x in Walls.Bays(56, 7))
            s.Container((4 + x, 88, 90), s.Dice.Pick<uint>([0xa8553a, 0x3c5a73, 0x59603f]));
        s.YardWall((RailwayWest, 95), (RailwayEast, 95), 5);
    }

    /// <summary>A row of body bags that runs east from a spot.</summary>
    static void LayOutTheDead(Scenery s, Spot first, int count)
    {
        // The second argument of Ahead steps sideways, which is east for a spot with no heading.
        // Each bag also shifts and turns a little, so that the row looks laid by hand.
        for (int i = 0; i < count; i++)
            s.BodyBag(first.Ahead(s.Dice.Spread(.15f), i * .95f).Turned(s.Dice.Spread(9)));
    }
}
