/*
 * Holds the ground plan of the hospital as shared areas, doors and hiding places, and raises the
 * building from it. Build puts up the rooms, then the yards and faces outside, then the contents
 * of each room, drawing it all into one Scenery. BuildRooms hands the door spots and room areas to
 * an Interior, while the outside half of the class reads the same fields to cut its walls and
 * place its fences. A change to one coordinate therefore reaches several builders, and the literal
 * positions near it may have to follow. In the plan x grows to the east and z to the north.
 */
using Cordon.Content.Kit;
using Cordon.Content.Sounds;

namespace Cordon.Content.Settings;

/// <summary>
/// Harrow General, where the first patients were brought. From south to north: the ambulance bay; reception between casualty and the
/// pharmacy; the atrium between the long ward and the theatres; a corridor; isolation, the morgue and the furnace room; the goods yard.
/// </summary>
public sealed partial class Hospital : Setting
{
    /// <summary>
    /// The width of the main door, of both atrium doors in line with it, and of the gap in the
    /// fence at the rail gate. BuildFront uses it too, so that the outer wall opens as wide as the
    /// inner one.
    /// </summary>
    public const float GateWidth = 4;

    /// <summary>
    /// Areas are given as west, south, east, north. From Casualty to FurnaceRoom they fill x -24 to
    /// 24 and z 0 to 52 with shared edges and no gaps, so moving an edge means moving its neighbour
    /// and the doors on it as well.
    /// </summary>
    public static readonly Area Bay = new(-24, -26, 24, 0);
    public static readonly Area Casualty = new(-24, 0, -10, 12);
    public static readonly Area Reception = new(-10, 0, 10, 12);
    public static readonly Area Pharmacy = new(10, 0, 24, 12);
    public static readonly Area LongWard = new(-24, 12, -12, 34);
    public static readonly Area Atrium = new(-12, 12, 12, 34);
    public static readonly Area Radiology = new(12, 12, 24, 22);
    public static readonly Area Theatre = new(12, 22, 24, 34);
    public static readonly Area Corridor = new(-24, 34, 24, 38);
    public static readonly Area Isolation = new(-24, 38, -8, 52);
    public static readonly Area Morgue = new(-8, 38, 8, 52);
    public static readonly Area FurnaceRoom = new(8, 38, 24, 52);
    public static readonly Area GoodsYard = new(-12, 52, 24, 74);

    // Doorways, each with the heading of someone who walks through it away from the ambulance bay.
    public static readonly Spot MainDoor = (0, 0);
    /// <summary>
    /// The third number is the heading: 0 is north and may be left out, 90 is east, 270 is west.
    /// Each door lies on the edge that its two areas share, here x -10 between Reception and
    /// Casualty.
    /// </summary>
    public static readonly Spot CasualtyDoor = (-10, 6, 270);
    public static readonly Spot PharmacyDoor = (10, 6, 90);
    public static readonly Spot AtriumDoor = (0, 12);
    public static readonly Spot WardDoor = (-18, 12);
    public static readonly Spot WardSideDoor = (-12, 23, 270);
    public static readonly Spot WardBackDoor = (-18, 34);
    public static readonly Spot RadiologyDoor = (12, 17, 90);
    public static readonly Spot TheatreDoor = (15.5f, 22);
    public static readonly Spot TheatreBackDoor = (15.5f, 34);
    public static readonly Spot AtriumBackDoor = (0, 34);
    public static readonly Spot IsolationDoor = (-16, 38);
    public static readonly Spot MorgueDoor = (0, 38);
    public static readonly Spot FurnaceDoor = (8, 45, 90);
    public static readonly Spot YardDoor = (13, 52);
    public static readonly Spot RailGate = (2, 74);

    // Places out of sight, for enemies to come from.
    public static readonly Spot[] BehindTheTents = [(-22.6f, -12, 90), (22.6f, -9, 270), (21.5f, -24.6f, 300)];
    public static readonly Spot[] InCasualty = [(-22.3f, 1.6f), (-13.3f, 10.4f, 180)];
    public static readonly Spot[] InPharmacy = [(22.6f, 1.3f, 270), (22.6f, 10.7f, 270)];
    public static readonly Spot[] InTheWard = [(-22.4f, 20, 90), (-13.6f, 29, 270), (-22.4f, 32, 90)];
    public static readonly Spot[] InRadiology = [(13, 13, 20), (22.8f, 13.2f, 300)];
    /// <summary>
    /// Inside the west stairwell and facing south, towards the end of it that opens on the corridor
    /// at (-24, 36). EastStairs mirrors it.
    /// </summary>
    public static readonly Spot[] WestStairs = [(-26, 39.6f, 180)];
    public static readonly Spot[] EastStairs = [(26, 39.6f, 180)];
    public static readonly Spot[] InIsolation = [(-22.4f, 40, 90), (-9.6f, 40, 270)];
    public static readonly Spot[] InTheColdStore = [(-6.2f, 50.4f, 180), (6.2f, 50.4f, 180)];
    public static readonly Spot[] BehindTheFurnaces = [(23.2f, 39, 270), (23.2f, 45, 270)];
    /// <summary>
    /// The first two stand between a container and the side of the yard, facing inwards. They
    /// depend on the containers that BuildGoodsYard puts at (-8, 67) and (20, 68), so move them
    /// together.
    /// </summary>
    public static readonly Spot[] BehindTheContainers = [(-10.8f, 67, 90), (22.8f, 68, 270), (-10.5f, 53.5f, 60)];

    const float Skin = Interior.Skin, RoomHeight = 3.6f, AtriumHeight = 11.5f;

    /// <summary>
    /// These stand outside the main block, one at each end of the corridor, and overlap it from z
    /// 34 to 38, where their doorways are.
    /// </summary>
    static readonly Area[] Stairwells = [new(-28, 34, -24, 46), new(24, 34, 28, 46)];
    /// <summary>
    /// The x of each window in the south wall: four in reception and two in the pharmacy, none in
    /// casualty. BuildRooms cuts the inner wall at these places and BuildFront the outer one.
    /// </summary>
    static readonly float[] FrontWindows = [-7.4f, -4, 4, 7.4f, 13.5f, 17];
    static readonly Finish Cladding = Finishes.Concrete.Tinted(0xb4beb4);
    static readonly Finish GreenTiles = Finishes.WallTiles.Tinted(0x4f9480);

    /// <summary>Night, in a haze the colour of the emergency lighting.</summary>
    static readonly Atmosphere GreenNight = Skies.Night with
    {
        SunHeading = 160,
        SunElevation = 55,
        SunColor = new(.66f, .9f, .86f),
        AmbientSky = new(.34f, .45f, .44f),
        AmbientGround = new(.24f, .3f, .28f),
        Horizon = new(.1f, .2f, .18f),
        Zenith = new(.02f, .06f, .08f),
        CloudColor = new(.07f, .13f, .13f),
        Fill = .4f,
        FogDistance = 62,
    };

    /// <summary>For levels that never go out of doors, and so need no moon.</summary>
    public static Atmosphere Inside => GreenNight with { SunIntensity = 0, SunCastsShadows = false, FogDistance = 45 };

    public override Atmosphere Atmosphere => GreenNight;

    public override AudioClip Score => Music.Hospital;

    public override AudioClip Background => Ambience.Hospital;

    /// <summary>
    /// The railway is missing from this list because BuildGoodsYard builds it.
    /// </summary>
    protected override void Build(Scenery s)
    {
        BuildRooms(s);
        BuildBay(s);
        BuildFront(s);
        BuildGoodsYard(s);
        BuildAtrium(s);
        FurnishReception(s);
        FurnishCasualty(s);
        FurnishPharmacy(s);
        FurnishWard(s);
        FurnishRadiology(s);
        FurnishTheatre(s);
        FurnishCorridor(s);
        FurnishIsolation(s);
        FurnishMorgue(s);
        FurnishFurnaceRoom(s);
        // The centre is near the middle of all that is built, from the terrace at z -50 to the
        // gravel's edge at 96. The farthest corner of the railway, (60, 96), is about 93 m away,
        // within the 125.
        s.Skyline((0, 25), 125);
    }

    static void BuildRooms(Scenery s)
    {
        // The base for every room. The other styles copy it and change a few values, so an edit
        // here reaches the theatre, the morgue, the furnace room and the stairs too, wherever they
        // don't override it.
        var clinic = new RoomStyle
        {
            Floor = Finishes.FloorTiles.Tinted(0x8a9c8e),
            Walls = Finishes.Plaster.Tinted(0x9fa690),
            Dado = GreenTiles,
            Ceiling = Finishes.CeilingTiles.Tinted(0x8c968c),
            Height = RoomHeight,
            Trim = 0x24403a,
            LampColor = 0xd4ffcc,
            LampSpacing = 7,
            LampIntensity = .8f,
            Decay = .35f,
        };
        // Tiled from floor to ceiling, so it drops the dado, which is made of the same tiles.
        var tiled = clinic with { Walls = GreenTiles.Tinted(0x74aa9c), Dado = null, Floor = Finishes.FloorTiles.Tinted(0x628480) };
        var service =
            clinic with { Floor = Finishes.Concrete.Darker(.7f), Walls = Finishes.Brick.Tinted(0x8a8474), Dado = null, Ceiling = Cladding };

        // Interior collects the openings in itself, since the calls further down ignore what
        // Doorway returns. They are all given before the first Room; keep that order. The three
        // windows look from radiology into the theatre, and from the corridor into isolation on
        // either side of its door.
        var rooms = new Interior(s).Doorway(MainDoor, GateWidth).Doorway(AtriumDoor, GateWidth).Doorway(AtriumBackDoor, GateWidth)
            .Window((20, 22), 4.8f).Window((-20.5f, 38), 3.6f).Window((-11.5f, 38), 3.6f);
        // Doors of the default width. The two without names lead from the ends of the corridor to
        // the stairwells.
        Spot[] doorways =
        [
            CasualtyDoor, PharmacyDoor, WardDoor, WardSideDoor, WardBackDoor, RadiologyDoor, TheatreDoor, TheatreBackDoor, IsolationDoor,
            MorgueDoor, FurnaceDoor, YardDoor, (-24, 36), (24, 36),
        ];
        Array.ForEach(doorways, doorway => rooms.Doorway(doorway));
        Array.ForEach(FrontWindows, x => rooms.Window((x, 0)));
        // Each room states just what differs from its style. The atrium passes no ceiling and a
        // lamp spacing of zero, and BuildAtrium adds to it later.
        rooms.Room(Reception, clinic with { Height = 4, Decay = .2f })
            .Room(Casualty, clinic)
            .Room(Pharmacy, clinic with { LampColor = 0xecffd0 })
            .Room(LongWard, clinic)
            .Room(Atrium,
                clinic with { Height = AtriumHeight, Ceiling = null, LampSpacing = 0, Floor = Finishes.FloorTiles.Tinted(0x9aa08c) })
            .Room(Radiology, clinic with { LampSpacing = 9, LampColor = 0xb4f0e8 })
            .Room(Theatre, tiled with { Height = 4, LampSpacing = 8, LampIntensity = .6f })
            .Room(Corridor, clinic with { Decay = .45f })
            .Room(Isolation, clinic with { LampColor = 0xc0a8ff, LampSpacing = 8, Dado = GreenTiles.Tinted(0xb8a238) })
            .Room(Morgue, tiled with { Walls = GreenTiles.Tinted(0x94acb0), LampColor = 0xa8e8f0, LampSpacing = 8 })
            .Room(FurnaceRoom, service with { Height = 4, LampSpacing = 10, LampIntensity = .8f });
        Array.ForEach(Stairwells, well => rooms.Room(well, service with { LampColor = 0xff4030, LampSpacing = 12 }));
    }
}
