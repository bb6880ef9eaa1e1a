/*
 * Furnishes the station's eight rooms, one Furnish method to a room, which Build calls once the
 * rooms and outer walls are up. Positions are mostly written out in the station's coordinates
 * instead of being measured from the Area fields, so a moved room leaves its furniture behind
 * unless both are changed. Labels over doorways are the exception, since they follow the Spot
 * fields. Each Furnish method ends with Ransack, which scatters blood and litter over the room.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

// What stands in each room.
public sealed partial class PoliceStation
{
    /// <summary>
    /// Clearance between a wall's line and what hangs on it. It is applied towards the room: minus
    /// on north and east walls, plus on a west wall, where the viewer's heading is 270.
    /// </summary>
    const float Skin = Interior.Skin;

    static readonly Stain[] Gore = [Stain.BloodPool, Stain.BloodSpatter, Stain.BloodSmear];

    /// <summary>The room's name over a doorway, read by whoever is about to walk through.</summary>
    static void Label(Scenery s, Spot doorway, string name) => s.Sign(name, SignStyle.Official, doorway.Ahead(-Skin).Up(2.98f), 2, .34f);

    static void Ransack(Scenery s, Area room, int stains, int litter)
    {
        // Blood stays 1 from the walls and litter .4. The corridor, 4 deep, leaves a strip 2 deep
        // for blood; a room only 2 deep would leave none.
        s.Soil(room.Grown(-1), stains, Gore);
        s.Litter(room.Grown(-.4f), litter);
    }

    static void FurnishLobby(Scenery s)
    {
        s.Counter((-2, 8.8f), 6);
        s.Desk((-2.5f, 11.2f));
        s.FilingCabinet((-6.3f, 11.4f));
        s.Badge(new Spot(-2, 12 - Skin).Up(2.9f), 1.3f);
        s.Sign("NINTH PRECINCT", SignStyle.Official, new Spot(-2, 12 - Skin).Up(1.85f), 3.6f, .45f);
        s.Sign("FRONT DESK", SignStyle.Plain, new Spot(-2, 8.44f).Up(.7f), 1.5f, .28f);
        // The pillars' height repeats the lobby's Height of 4 in BuildRooms; change one and the
        // other must follow.
        Array.ForEach([-3.6f, 3.6f], x => s.Pillar((x, 4.2f), 4, Sandstone));
        s.Bench((5, .8f));
        s.Bench((-4.8f, .8f));
        s.VendingMachine((6.4f, 9.8f, 90));
        s.NoticeBoard((7 - Skin, 2.5f, 90), "MISSING");
        s.Chair((1.6f, 6.2f, 40), isToppled: true);
        s.Luggage((-5.8f, 3.4f, 20));
        s.Mark(Stain.BloodSmear, (3, 9, 20), 1.1f, 5);
        s.MarkWall(Stain.BloodSpatter, new Spot(1.8f, 12 - Skin).Up(2), 1.5f);
        Label(s, SquadRoomDoor, "SQUAD ROOM");
        Label(s, EvidenceDoor, "EVIDENCE");
        Label(s, LobbyBackDoor, "STAFF ONLY");
        Ransack(s, Lobby, 5, 40);
    }

    static void FurnishSquadRoom(Scenery s)
    {
        foreach (var (x, z) in new[] { (-15.8f, 3.6f), (-11, 3), (-15.8f, 8), (-11.4f, 10), (-15.8f, 12.2f) })
        {
            s.Desk((x, z));
            // A screen .46 to the north of each desk; centred at half its height of 1.36, it
            // stands on the floor.
            s.Draw(Finishes.Carpet.Tinted(0x7d8aa0)).Box(new(x, .68f, z + .46f), new(1.9f, 1.36f, .07f), .015f);
        }
        Array.ForEach([-10.2f, -9.5f, -8.8f], x => s.FilingCabinet((x, 15.45f)));
        s.NoticeBoard((-18 + Skin, 5.8f, 270), "WANTED");
        s.NoticeBoard((-18 + Skin, 10.2f, 270), "OPEN CASES");
        s.WaterCooler((-7.6f, 11.6f, 90));
        s.Bin((-7.7f, .8f));
        s.Sign("DON'T OPEN THE CELLS", SignStyle.Graffiti, new Spot(-18 + Skin, 13.7f, 270).Up(2.2f), 3.8f, .7f);
        Label(s, BriefingDoor, "BRIEFING");
        Ransack(s, SquadRoom, 7, 70);
    }

    static void FurnishEvidence(Scenery s)
    {
        Array.ForEach([10, 12.1f, 14.2f], x => s.Shelves((x, 3, 180)));
        Array.ForEach([9.5f, 11.6f], x => s.Shelves((x, 9)));
        Array.ForEach([2, 4.1f, 6.2f, 8.3f], z => s.Shelves((17.55f, z, 90)));
        // Two fences close off the room's north-west corner round the crate stack, with the room's
        // own walls as the other two sides.
        s.Fence((7.2f, 10.4f), (13, 10.4f), 2.6f);
        s.Fence((13, 10.4f), (13, 11.8f), 2.6f);
        s.CrateStack((10, 11.2f));
        s.Crate((8.1f, 1.1f), .9f);
        s.Sign("SIGN FOR\nEVERY ITEM", SignStyle.Plain, new Spot(18 - Skin, 10.6f, 90).Up(1.9f), 1.2f, .6f);
        Ransack(s, Evidence, 4, 45);
    }

    static void FurnishCorridor(Scenery s)
    {
        s.Bench((3.5f, 15.4f, 180));
        s.NoticeBoard((6.6f, 16 - Skin), "DUTY ROTA");
        s.WaterCooler((-5.4f, 15.5f));
        s.VendingMachine((17.4f, 14.6f, 90), 0x2f5f9a);
        s.Pipe(.07f, 0x9c3a30, new(-6.8f, 3.1f, 12.35f), new(17.8f, 3.1f, 12.35f));
        // Runs from the X of LockerDoor, -2, to that of CellsDoor, 10.5.
        s.PaintLine((-2, 14), (10.5f, 14), 0xd8b84a);
        s.Mark(Stain.BloodSmear, (8, 14.3f, 80), 1, 5);
        s.MarkWall(Stain.BloodSpatter, new Spot(13.5f, 16 - Skin).Up(1.9f), 1.8f);
        Label(s, LockerDoor, "LOCKERS");
        Label(s, CellsDoor, "CUSTODY");
        Ransack(s, Corridor, 4, 35);
    }

    static void FurnishBriefingRoom(Scenery s)
    {
        // Three chairs on each side of an aisle centred on X = -12.5, in line with BriefingDoor.
        foreach (float x in (float[])[-16.8f, -15.9f, -15, -10, -9.1f, -8.2f])
        {
            foreach (float z in (float[])[19.5f, 21.5f])
                s.Chair((x, z, s.Dice.Spread(25)), isToppled: s.Dice.Chance(.3f));
        }
        s.Table((-15.6f, 24.4f), 2.2f);
        s.Sign("HOLD THE BRIDGE\nNOBODY CROSSES", new(0x2a3f8a, 0xe8e8e0, IsScrawled: true), new Spot(-12.5f, 26 - Skin).Up(2), 3.6f, 1.3f);
        s.Badge(new Spot(-9, 26 - Skin).Up(2.2f), .9f);
        s.NoticeBoard((-7 - Skin, 23.5f, 90), "CORDON MAP");
        Ransack(s, BriefingRoom, 4, 40);
    }

    static void FurnishLockerRoom(Scenery s)
    {
        s.Lockers((-6.6f, 21, 270), 14);
        s.Lockers((2.6f, 19, 90), 8);
        s.GunRack((3 - Skin, 23.5f, 90));
        s.Bench((-4.8f, 21, 90));
        s.Bench((.9f, 19, 270));
        s.Luggage((.6f, 24.8f));
        s.Sign("YARD", SignStyle.Exit, BackDoor.Ahead(-Skin).Up(2.98f), 1, .34f);
        Ransack(s, LockerRoom, 5, 15);
    }

    static void FurnishCells(Scenery s)
    {
        const float CellWidth = 10f / 3;
        for (int row = 0; row < 3; row++)
        {
            // Cell centres come out at Z = 17.67, 21 and 24.33. A Cell builds only its northern
            // wall, so neighbours share one partition, and the wall of the last row falls on the
            // room's own north side.
            float z = Cells.South + (row + .5f) * CellWidth;
            // Odd numbers are on the west side and even ones on the east. Only cells 3 and 2 stay
            // shut.
            s.Cell((7.5f, z, 270), CellWidth, $"{row * 2 + 1}", isBrokenOpen: row != 1);
            s.Cell((13.5f, z, 90), CellWidth, $"{row * 2 + 2}", isBrokenOpen: row != 0);
        }
        Array.ForEach([8.4f, 12.6f], x => s.PaintLine((x, 16.3f), (x, 25.7f), 0xd8b84a));
        s.WallLamp(new Spot(12.6f, 26 - Skin).Up(2.8f), 0xff3020, LampState.Failing);
        Label(s, SallyPort, "GARAGE");
        Ransack(s, Cells, 12, 20);
    }

    static void FurnishGarage(Scenery s)
    {
        foreach (var (x, z) in new[] { (8, 32), (8, 38), (16, 32), (16, 38) })
        {
            s.Pillar((x, z), 5, Finishes.Concrete, .7f);
            // The band is .02 wider than the pillar, so that their faces do not coincide.
            s.Draw(Finishes.Hazard).Box(new(x, .9f, z), new(.72f, .8f, .72f));
        }
        // Beams along both rows of pillars, covering Y from 4.45 to 4.95 so that they end just
        // under the garage's ceiling at 5.
        Array.ForEach([32, 38], z => s.Paint(0x4a5058, .3f).Box(new(13.5f, 4.7f, z), new(20.8f, .5f, .35f)));
        Array.ForEach([29.5f, 33, 36.5f, 40], z => s.PaintLine((18.5f, z), (23.6f, z)));
        s.PoliceCar((21, 31.2f, 270));
        s.Van((21, 38.2f, 268), 0x1f2f4f, "POLICE");
        s.Car((12.5f, 41.6f, 88), 0x30343a);
        s.Table((6, 43.3f), 2.6f, rgb: 0x5b6168);
        s.Shelves((17.5f, 43.55f), 3);
        s.Lockers((16, 26.4f, 180), 6, 0x9c3a30);
        Array.ForEach([4.1f, 4.9f], x => s.Drum((x, 27.2f)));
        s.Pallet((22.5f, 42.6f));
        s.Pipe(.3f, 0x8f979e, new(3.2f, 4.2f, 29), new(23.8f, 4.2f, 29));
        s.Sign("NO SMOKING", SignStyle.Danger, new Spot(10, 44 - Skin).Up(2.6f), 2.2f, .5f);
        s.Sign("YARD", SignStyle.Exit, GarageDoor.Ahead(-Skin).Up(3.7f), 1.3f, .44f);
        s.FloorText("SLOW", SignStyle.Stencil, (8, 35, 270), 2.6f, 1.6f);
        s.Soil(Garage.Grown(-2), 14, Stain.Oil, Stain.Skid);
        Ransack(s, Garage, 5, 40);
    }
}
