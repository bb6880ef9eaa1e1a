/*
 * Furnishes the hospital room by room, with one static method for each, from fittings that
 * Scenery's extension methods draw. Positions are world metres written as (x, z, yaw), where yaw
 * is the way a viewer looks: 0 for a north wall, 90 east, 180 south and 270 west. Pieces on a wall
 * are set in by Skin so that they lie on its surface. Label names the doorways and Ransack dirties
 * the rooms, usually last. The numbers depend on the room bounds and doors that the class shares,
 * so moving a wall means moving its furniture.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

// What stands in each room.
public sealed partial class Hospital
{
    const uint Mint = 0x86bca4, Sky = 0x78a4c0, Peach = 0xc8a888;

    static readonly SignStyle Wayfinding = new(0xeafff4, 0x17705c, Glow: .45f);

    /// <summary>The room's name, hung from the ceiling clear of any shutter, to be read by whoever is about to walk through.</summary>
    static void Label(Scenery s, Spot doorway, string name, SignStyle? style = null)
    {
        // Ahead is negative, so the sign hangs .55 m before the doorway on the reader's side.
        // Turning the spot by 180 degrees therefore moves the sign to the other side as well as
        // reversing it.
        using var frame = s.At(doorway.Ahead(-.55f).Up(3.1f));
        // The frame already holds place and heading, so the sign itself goes at the default spot.
        // A null style falls back to Wayfinding.
        s.Sign(name, style ?? Wayfinding, default, 2.2f, .38f);
        var rods = s.Fine(WardFittings.Steel);
        // The rods run from about 3.28 to 4.03 m above the floor, from the top of the sign up to a
        // 4 m ceiling.
        rods.BothSides(() => rods.Box(new(.9f, .55f, -.02f), new(.02f, .75f, .02f)));
    }

    /// <summary>
    /// Both areas are shrunk to keep the places picked off the walls, so a room must be more than 1
    /// m across. The counts are totals, not densities: a larger room needs larger ones.
    /// </summary>
    static void Ransack(Scenery s, Area room, int stains, int litter)
    {
        s.Soil(room.Grown(-.5f), stains, Stain.BloodPool, Stain.BloodSpatter, Stain.BloodSmear);
        s.Litter(room.Grown(-.4f), litter);
    }

    static void FurnishReception(Scenery s)
    {
        s.Counter((-6, 9.2f), 6, GreenTiles);
        s.Desk((-6.5f, 11.3f));
        s.FilingCabinet((-9.3f, 11.4f));
        s.Sign("RECEPTION", Wayfinding, new Spot(-5.4f, 12 - Skin).Up(2.8f), 3.6f, .6f);
        s.MedicalCross(new Spot(-8, 12 - Skin).Up(2.8f), .9f, ClinicFittings.CrossRed);
        s.Sign("WAITING TIME\n99 HOURS", new(0xff5030, 0x101010, Glow: .9f), new Spot(5, 12 - Skin).Up(2.7f), 2.4f, .9f);
        Spot[] seats = [(4.6f, 2.6f, 4), (7.4f, 2.6f, 0), (5, 8.8f, 352), (-4.6f, 2.6f, 348), (-7.4f, 2.6f, 0)];
        // The lambda is needed because Seats has an optional colour, and a method with optional
        // parameters can't be passed directly as an Action of one Spot.
        Array.ForEach(seats, row => s.Seats(row));
        Array.ForEach([-2.6f, 2.6f], x => s.Pillar((x, 7.6f), 4, GreenTiles));
        s.VendingMachine((9.1f, 11.4f), 0x2f5f9a);
        s.VendingMachine((7.9f, 11.4f));
        s.Hang(Pane.Notices, new Spot(10 - Skin, 2.4f, 90).Up(1.4f), 1.8f, 1.1f);
        s.Hang(Pane.Poster, new Spot(-10 + Skin, 2.6f, 270).Up(1.4f), .8f, 1.1f);
        s.EmptyWheelchair((2.9f, 10.6f, 200));
        s.Luggage((6, 4, 30));
        s.Drip((-2.6f, 3.4f));
        // Coloured lines lead from the entrance: red turns west into casualty, green east into the
        // pharmacy, and yellow runs straight on to the atrium. FurnishWard takes the red one up
        // again at x = -18, so the two ends must stay together.
        s.PaintLine((-.4f, .5f), (-.4f, 5.8f), 0xc8372d);
        s.PaintLine((-.4f, 5.8f), (-18, 5.8f), 0xc8372d);
        s.PaintLine((.4f, .5f), (.4f, 5.8f), 0x2ea86a);
        s.PaintLine((.4f, 5.8f), (13, 5.8f), 0x2ea86a);
        s.PaintLine((0, .5f), (0, 19), 0xd8b84a);
        s.MedicalCross(new Spot(10 - Skin, 8.2f, 90).Up(2.7f), .8f, ClinicFittings.CrossGreen);
        Label(s, CasualtyDoor, "CASUALTY");
        Label(s, PharmacyDoor, "PHARMACY");
        Label(s, AtriumDoor, "ALL WARDS");
        Ransack(s, Reception, 9, 80);
    }

    static void FurnishCasualty(Scenery s)
    {
        s.DrawnCubicle((-22.3f, Skin, 180), Sky);
        // Cubicles stand 3 m apart along the wall, and the drawn one at -22.3 keeps the same
        // spacing.
        Array.ForEach([-19.3f, -16.3f, -13.3f], x => s.Cubicle((x, Skin, 180), Sky));
        s.Cubicle((-22.3f, 12 - Skin), Sky);
        s.DrawnCubicle((-13.3f, 12 - Skin), Sky);
        s.Gurney((-21.6f, 6.4f, 65), isLaden: true);
        s.InstrumentTrolley((-16, 4, 20));
        s.GasBottles((-15.7f, 11.6f));
        s.WasteSacks((-11, 1.2f));
        s.Sign("BITES: DO NOT ADMIT", SignStyle.Graffiti, new Spot(-24 + Skin, 6, 270).Up(2.2f), 4.4f, .8f);
        Label(s, WardDoor, "WARD 4");
        Ransack(s, Casualty, 10, 45);
    }

    static void FurnishPharmacy(Scenery s)
    {
        const uint White = WardFittings.Enamel;
        // The counters run along z, from 7.4 to 11.8 and from .2 to 4.2, and leave a way through
        // of 3.2 m between them.
        s.Counter((14.5f, 9.6f, 90), 4.4f, GreenTiles);
        s.Counter((14.5f, 2.2f, 90), 4, GreenTiles);
        foreach (float z in (float[])[1.2f, 3.3f, 8.7f, 10.8f])
        {
            s.Shelves((17.8f, z, 90), rgb: White);
            s.Shelves((21.2f, z, 90), rgb: White);
        }
        s.Hang(Pane.LitShop, new Spot(24 - Skin, 6, 90).Up(.3f), 3, 2, 0xc8ffe8);
        s.Sign("CONTROLLED DRUGS", SignStyle.Danger, new Spot(24 - Skin, 6, 90).Up(2.7f), 2.6f, .4f);
        // Two signs share the gap in the counters. Label moves them .55 m towards their readers,
        // to x = 14.45 and 14.55, so they hang back to back .1 m apart.
        Label(s, (15, 6, 90), "PRESCRIPTIONS");
        Label(s, (14, 6, 270), "WAY OUT");
        s.Seats((12, 11.4f, 180), 0x3f8a78);
        for (int i = 0; i < 90; i++)
        {
            // The frame closes at the end of each pass, so every packet is placed from the world
            // and not from the one before.
            using var spilt = s.On(s.Anywhere(new(12, 4, 23, 8)));
            s.Fine(s.Dice.Pick<uint>([0xe0e0d8, 0xd8801e, 0x4a8fb8])).Box(new(0, .03f, 0), new(.14f, .05f, .08f));
        }
        Ransack(s, Pharmacy, 5, 30);
    }

    static void FurnishWard(Scenery s)
    {
        const float West = -24 + Skin, East = -12 - Skin;
        // Open and drawn cubicles together fill a 3 m grid from z = 14 to 32. The west side has
        // all seven places; the east side leaves z = 23 free.
        Array.ForEach([14, 17, 23, 26, 29], z => s.Cubicle((West, z, 270), Mint));
        Array.ForEach([20, 32], z => s.DrawnCubicle((West, z, 270), Mint));
        Array.ForEach([14, 17, 20, 26, 32], z => s.Cubicle((East, z, 90), Peach));
        s.DrawnCubicle((East, 29, 90), Peach);
        s.EmptyWheelchair((-19.9f, 24.5f, 120));
        s.InstrumentTrolley((-16, 18.4f, 70));
        s.Drip((-16.2f, 27));
        s.PaintLine((-18, 6), (-18, 36), 0xc8372d);
        s.Mark(Stain.BloodSmear, (-17.4f, 27, 8), 1.2f, 8);
        Label(s, WardBackDoor, "ISOLATION");
        // The same door gets a second label, turned round, for those who come the other way.
        Label(s, WardBackDoor.Turned(180), "WARD 4");
        Ransack(s, LongWard, 14, 60);
    }

    static void FurnishRadiology(Scenery s)
    {
        // At yaw 90 the couch points west and reaches about x = 19.15, so the floor on that side
        // must stay clear.
        s.Scanner((21.6f, 16.6f, 90));
        s.XRays(new Spot(17.5f, 12 + Skin, 180).Up(1.9f));
        s.XRays(new Spot(24 - Skin, 20, 90).Up(1.9f));
        s.Desk((17.5f, 12.7f, 180));
        s.Sinks((20, 21.5f), 3.6f);
        s.Curtain((12.2f, 14.4f), (14.6f, 14.4f), Sky);
        s.Curtain((21.4f, 12.2f), (21.4f, 14.8f), Sky);
        s.Sign("RADIATION", SignStyle.Warning, new Spot(24 - Skin, 16.6f, 90).Up(2.9f), 1.8f, .4f);
        // The with expression brightens a copy, and the shared Danger style stays as it is.
        Label(s, TheatreDoor, "THEATRE IN USE", SignStyle.Danger with { Glow = .9f });
        Ransack(s, Radiology, 5, 30);
    }

    static void FurnishTheatre(Scenery s)
    {
        s.Slab((19, 28), isOccupied: true);
        // The lamps' arms reach .7 m sideways. Yaws of 0 and 200 send them opposite ways, so the
        // dishes hang at about x = 19.7 and 18.3, on either side of the table.
        s.SurgicalLamp(new Spot(19, 28.4f, 0, 4));
        s.SurgicalLamp(new Spot(19, 27.6f, 200, 4));
        s.Monitor((20.2f, 29.8f, 30));
        s.Monitor((18, 30, 340));
        s.Drip((18.1f, 28.9f));
        s.InstrumentTrolley((20.3f, 27.4f, 80));
        s.InstrumentTrolley((13, 26, 100));
        s.GasBottles((19.2f, 33.6f));
        s.XRays(new Spot(21.5f, 34 - Skin).Up(2));
        s.Sinks((23.5f, 25, 90), 3.6f);
        s.Lockers((23.6f, 30.5f, 90), 6, WardFittings.Steel);
        s.Shelves((12.4f, 29.5f, 270), 3, WardFittings.Enamel);
        s.WasteSacks((13, 32.8f));
        s.MarkWall(Stain.BloodSpatter, new Spot(24 - Skin, 27.6f, 90).Up(2), 2.4f);
        s.Sign("DAY 1  DAY 2  DAY 3", SignStyle.Chalk, new Spot(12 + Skin, 25, 270).Up(2.1f), 3.4f, .55f);
        Label(s, TheatreBackDoor.Turned(180), "THEATRE");
        Ransack(s, Theatre, 9, 20);
    }

    static void FurnishCorridor(Scenery s)
    {
        const float North = 38 - Skin, South = 34 + Skin;
        // Trolleys and seats keep close to the walls, which leaves the middle of the 4 m corridor
        // open.
        s.Gurney((9, 37.4f, 88), isLaden: true);
        s.Gurney((-5.5f, 37.4f, 94), isLaden: true);
        s.Gurney((20, 34.7f, 80));
        s.Seats((-9, 34.5f), 0x3f8a78);
        s.Seats((6, 34.5f), 0x3f8a78);
        s.Drip((10.5f, 37.3f));
        s.EmptyWheelchair((17.5f, 37.2f, 250));
        s.WasteSacks((3.6f, 37.2f));
        s.GasBottles((-13.5f, 34.4f));
        Array.ForEach([13, 15, 20.5f], x => s.Hang(Pane.SteelDoor, (x, North - .04f), 1.2f, 2.3f, 0x9ac4b0));
        s.Hang(Pane.Notices, new Spot(10.5f, South, 180).Up(1.4f), 1.8f, 1.1f);
        s.Sign("IT CAME BY AMBULANCE", SignStyle.Graffiti, new Spot(6, North).Up(2.3f), 5, .8f);
        Array.ForEach([-4.5f, 18], x => s.MarkWall(Stain.BloodSpatter, new Spot(x, North).Up(2), 1.7f));
        s.Pipe(.07f, 0x3f8a78, new(-23.8f, 3.3f, 34.4f), new(23.8f, 3.3f, 34.4f));
        s.PaintLine((-16, 36.3f), (15.5f, 36.3f), 0xd8b84a);
        s.Mark(Stain.BloodSmear, (3, 36, 95), 1.1f, 7);
        Label(s, IsolationDoor, "ISOLATION", SignStyle.Warning with { Glow = .4f });
        Label(s, MorgueDoor, "MORGUE");
        Label(s, (-24, 36, 270), "STAIRS");
        Label(s, (24, 36, 90), "STAIRS");
        // Rubble is placed by fractions of each stairwell's area, so it follows if a stairwell
        // moves.
        Array.ForEach(Stairwells, well => s.Rubble(well.At(.5f, .8f), 1.9f, 2.4f));
        Ransack(s, Corridor, 14, 80);
    }

    static void FurnishIsolation(Scenery s)
    {
        s.DrawnCubicle((-24 + Skin, 40, 270), 0xc4b458);
        s.DrawnCubicle((-8 - Skin, 40, 90), 0xc4b458);
        // The tents lie across the room, so their 2.2 m width runs along z. With centres 4 m
        // apart, 1.8 m is left between neighbours.
        s.IsolationTent((-22.2f, 44.4f, 270), isOccupied: true);
        s.IsolationTent((-22.2f, 48.4f, 270), isOccupied: false);
        s.IsolationTent((-9.8f, 44.4f, 90), isOccupied: false);
        s.IsolationTent((-9.8f, 48.4f, 90), isOccupied: true);
        s.Desk((-16, 51.3f));
        s.Monitor((-17.4f, 51.4f));
        s.FilingCabinet((-14.5f, 51.4f));
        s.XRays(new Spot(-16, 52 - Skin).Up(2));
        s.Sign("PATIENT ZERO", SignStyle.Graffiti, new Spot(-16, 52 - Skin).Up(2.95f), 3.2f, .7f);
        s.WasteSacks((-20, 51));
        s.InstrumentTrolley((-12.4f, 46.4f, 70));
        s.FloorText("MASKS ON", new SignStyle(0xd8b84a), (-16, 40), 3, 1);
        Ransack(s, Isolation, 10, 60);
    }

    static void FurnishMorgue(Scenery s)
    {
        // Each bank has ten columns of three drawers and is 9.1 m long. This one spans x = ±4.55,
        // which leaves the corners for the cubicles at ±6.2.
        s.ColdDrawers((0, 51.4f), 10);
        s.ColdDrawers((-7.4f, 43.4f, 270), 10);
        Array.ForEach([-6.2f, 6.2f], x => s.DrawnCubicle((x, 52 - Skin), 0x9cb4b8));
        s.Slab((-2.8f, 45), isOccupied: true);
        s.Slab((2.8f, 45), isOccupied: false);
        // The lamp hangs from its spot, so it is given the ceiling's height and not the table's.
        s.SurgicalLamp(new Spot(-2.8f, 45, 180, RoomHeight));
        s.InstrumentTrolley((-3.9f, 46.4f, 60));
        s.Sinks((7.5f, 40.6f, 90), 3.6f);
        s.Gurney((4.4f, 39, 85), isLaden: true);
        LayOutTheDead(s, (-6, 39.3f), 4);
        LayOutTheDead(s, (-3.6f, 49.4f), 3);
        s.Mark(Stain.Drain, (0, 45), .7f);
        s.Sign("COUNT THEM TWICE", SignStyle.Graffiti, new Spot(0, 52 - Skin).Up(3), 4.6f, .7f);
        Label(s, FurnaceDoor, "FURNACE / EXIT");
        Ransack(s, Morgue, 12, 20);
    }

    static void FurnishFurnaceRoom(Scenery s)
    {
        // The furnaces are 2.8 m wide and 4.8 m apart, so 2 m stays free between them. The ceiling
        // passed here sets where the flues end.
        Array.ForEach([40.2f, 45, 49.8f], z => s.Incinerator((21, z, 90), ceiling: 4));
        // The lambda names its parameter's type so that the array is one of Spots and the tuples
        // convert. Without it they would stay tuples of numbers.
        Array.ForEach([(18, 42.6f, 0), (9.2f, 39.2f, 0), (17.6f, 51, 0), (10.6f, 39, 0)], (Spot heap) => s.WasteSacks(heap));
        s.Gurney((18.2f, 45.1f, 92), isLaden: true);
        LayOutTheDead(s, (12.4f, 39.4f), 5);
        s.Lockers((8.4f, 49.5f, 270), 6, 0x59603f);
        s.Pillar((14.5f, 45), 4, Cladding);
        s.Pipe(.2f, 0x8a4438, new(8.3f, 3.5f, 41), new(23.8f, 3.5f, 41));
        s.Pipe(.12f, 0x8f979e, new(8.3f, 3.6f, 48), new(16.4f, 3.6f, 48), new(16.4f, 3.6f, 51.7f), new(16.4f, 0, 51.7f));
        s.Sign("EXIT", SignStyle.Exit, YardDoor.Ahead(-Skin).Up(3.3f), 1.2f, .44f);
        // Scorch marks and dust come on top of the blood and litter that Ransack adds.
        s.Soil(FurnaceRoom, 10, Stain.Scorch, Stain.Dust);
        Ransack(s, FurnaceRoom, 5, 30);
    }
}
