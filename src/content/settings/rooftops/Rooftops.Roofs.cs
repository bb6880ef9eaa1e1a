/*
 * Dresses the five roofs that the bridges join, one static method for each, through the Scenery
 * that Build passes in once the roofs and bridges stand. Positions are in world coordinates, so
 * the props rely on the roof areas, the stair spots and Pad, which are static fields of the class.
 * The tenement, hotel and plant lie at height 0, so their spots can leave the height out. The
 * garden and the helipad lie at other heights, and their spots have to carry them.
 */
using Cordon.Content.Effects;
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

// What stands on each roof.
public sealed partial class Rooftops
{
    static void FurnishTenement(Scenery s)
    {
        s.StairHead(TenementStairs, Finishes.Brick, "STAIR B");
        s.WaterTower((8, 5));
        s.Laundry((-9, 9.5f), (-1, 11));
        s.Laundry((-9.5f, 12.2f), (-2, 13.4f));
        s.Laundry((7, 16), (11, 19));
        s.Chimneys((-1, 20.6f, 90));
        s.Chimneys((10.6f, 9.5f));
        s.Skylight((3.5f, 12));
        s.Aerial((-10.5f, 1.5f));
        s.Aerial((10.5f, 20.8f, 50));
        s.Dish((1.5f, 20.5f, 150));
        s.Drum((-3.5f, 19.5f), isBurning: true);
        s.Chair((-2.4f, 18.4f, 130));
        s.Chair((-4.6f, 18.9f, 200), isToppled: true);
        s.Rubbish((-10, 20.5f));
        s.Luggage((-1.8f, 19.2f, 30));
        s.FloorText("SOS", SignStyle.Chalk, (0, 6.5f), 6, 3.5f);
    }

    static void FurnishHotel(Scenery s)
    {
        // HotelStairs and HotelLift also feed the enemy entries, so moving either spot moves the
        // door and the enemies behind it together.
        s.StairHead(HotelStairs, Finishes.Stone, "STAFF ONLY");
        s.StairHead(HotelLift, Finishes.Stone, "LIFT MOTOR");
        s.Billboard((-11.5f, 47, 305), "STAY HOME\nHELP IS COMING", new(0xf2ead8, 0x1f4f83));
        s.Billboard((10.5f, 38.5f, 75), "HOTEL\nMERIDIAN", new(0xff6a7a, 0x241a22, Glow: .8f));
        s.Skylight((0, 38));
        s.Skylight((-5, 40));
        s.AirCooler((11, 29.5f, 90));
        s.AirCooler((3.5f, 50.5f, 90));
        s.Duct((-12.5f, 37), (-6.5f, 37));
        s.Chimneys((-2, 28.4f, 90));
        s.Dish((12.3f, 51, 200));
        // The typed lambda parameter fixes the element type as Spot, so the plain pairs convert to
        // spots as the array is built.
        Array.ForEach([(6, 33), (7.2f, 33.4f), (-9, 44)], (Spot at) => s.Cowl(at));
        Array.ForEach([-.6f, .4f, 1.4f], x => s.BodyBag((x, 31, s.Dice.Spread(10))));
        s.CrateStack((-12, 28.8f));
    }

    static void FurnishGarden(Scenery s)
    {
        // The garden lies at -1, so a spot without this height would leave its prop one unit above
        // the floor.
        float y = Garden.Y;
        s.StairHead(GardenStairs, Finishes.Brick.Tinted(0xc2a27c), "ROOF GARDEN");
        foreach (var (x, z) in new[] { (24, 35), (24, 39.5f), (37, 35), (37, 39.5f), (25, 50.5f) })
            s.Planter(new(x, z, 0, y));
        s.Tree(new(21, 31, 0, y), 5, 0xc98a9a);
        s.Tree(new(41.3f, 44, 0, y), 5, 0x7a9a48);
        s.Bench(new(31, 30.3f, 0, y));
        s.Table(new(34.5f, 44, 20, y));
        s.Chair(new(34.3f, 43, 200, y), isToppled: true);
        s.Tent(new(28.5f, 34.5f, 180, y), sign: "UNIT 7");
        s.Sandbags(new(34, 51.5f, 0, y), new(37, 52, 0, y), 3);
        // Vector3 takes the height second, while a Spot takes x, z, heading and then height.
        Vector3[] poles = [new(20, y, 43), new(29, y, 52.2f), new(42.2f, y, 42), new(42.2f, y, 30)];
        Array.ForEach(poles, foot => s.Paint(0x4a3a2c).Cylinder(foot, foot + Vector3.UnitY * 4, .06f, 5));
        // Zipping the list with itself shifted by one pairs poles 0-1, 1-2 and 2-3, so four poles
        // carry three strings and the loop stays open.
        foreach (var (from, to) in poles.Zip(poles.Skip(1)))
            s.Bunting(from + Vector3.UnitY * 4, to + Vector3.UnitY * 4, hasBulbs: true);
        s.Soil(Garden.Grown(-1), 10, Stain.Leaves);
    }

    static void FurnishPlant(Scenery s)
    {
        s.StairHead(PlantStairs, Finishes.Brick.Tinted(0x8c8480), "COLD STORE");
        s.WaterTower((22.5f, 78.5f), "HARROW\nICE CO");
        s.WaterTower((42, 71));
        Array.ForEach([(24.5f, 62), (24.5f, 66.5f), (37.5f, 62), (40.5f, 62)], (Spot at) => s.AirCooler(at));
        s.Duct((27.5f, 78.5f), (34, 78.5f));
        s.Duct((34.5f, 67.5f), (38.5f, 67.5f));
        // This pipe and the next end at -0.2, below the roof surface at 0, so that they seem to
        // run down into the building.
        s.Pipe(.14f, 0x3c6a8a, new(44.2f, .5f, 59), new(44.2f, .5f, 63.5f), new(44.2f, -.2f, 63.5f));
        s.Pipe(.14f, 0xb8922e, new(20, .5f, 58.9f), new(28.5f, .5f, 58.9f), new(28.5f, -.2f, 58.9f));
        Array.ForEach([(28, 71), (35, 72.5f), (21, 68)], (Spot at) => s.Cowl(at));
        s.Fixture(Fx.Steam, new(28, 1.2f, 71));
        s.Aerial((33, 80.8f));
        s.Signpost("HELIPAD", SignStyle.Exit, (20.2f, 74.6f, 270), 1.8f, .6f);
        // The two lines meet at (31, 72) and mark the way across the roof, from the bridge that
        // lands at (31, 58) to the one that leaves at (19, 72).
        s.PaintLine((31, 59), (31, 72), 0xd8b84a, .3f);
        s.PaintLine((31, 72), (20, 72), 0xd8b84a, .3f);
    }

    static void FurnishHelipad(Scenery s)
    {
        const float Radius = 8;
        float y = Helipad.Y;
        s.StairHead(PadStairs, Finishes.Concrete, "EVACUATION");
        // The disc lies .003 above the roof and rises only .001 to its middle. The ring below
        // starts at .008, so the surfaces never share a height and flicker.
        s.Draw(Finishes.Asphalt.Tinted(0x5f7a72)).Lathe(Pad.Up(.003f).Position, Vector3.UnitY, [new(Radius, 0), new(0, .001f)], 36);
        s.Paint(0xd8b84a).Lathe(Pad.Up(.008f).Position, Vector3.UnitY, [new(Radius - 1.2f, 0), new(Radius - 1.7f, .001f)], 36);
        s.FloorText("H", SignStyle.Stencil, Pad.Turned(270), 7, 8);
        // Sixteen steps of 22.5 degrees make one full turn, the last lamp standing at 337.5, on
        // the rim of the disc.
        for (int lamp = 0; lamp < 16; lamp++)
            s.Glow(0x6aff9a, 1.3f).Sphere(Pad.Turned(lamp * 22.5f).Ahead(Radius).Position, .14f, 6);
        s.Windsock(new(-14, 86, 0, y));
        s.Floodlight(new(-13.5f, 60.5f, 40, y));
        s.Floodlight(new(2, 86, 190, y));
        // The two rows leave z 69.5 to 74.5 open, centred on the bridge that arrives from the
        // plant at z 72.
        s.Sandbags(new(8.5f, 66, 0, y), new(8.5f, 69.5f, 0, y));
        s.Sandbags(new(8.5f, 74.5f, 0, y), new(8.5f, 77.5f, 0, y));
        s.Tent(new(-13, 77, 0, y), sign: "TRIAGE");
        s.CrateStack(new(1, 59.6f, 0, y));
        s.Signpost("WAIT TO\nBE CALLED", SignStyle.Official, new(11.5f, 68.5f, 270, y));
        for (int i = 0; i < 12; i++)
            s.Luggage(s.Anywhere(new(5, 61, 13, 80, y)));
    }
}
