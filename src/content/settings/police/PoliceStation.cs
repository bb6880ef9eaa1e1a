/*
 * Defines the station as one Setting: its plan as shared areas and spots, its finishes, its sky
 * and sound, and the order in which it is built. Build makes the rooms first, then the shell, the
 * front and the yard, and then calls the Furnish methods. The same Spot fields cut the doorways in
 * BuildRooms and place the labels over them, so these move together, but furniture and outer walls
 * repeat many of the coordinates as plain numbers.
 */
using Cordon.Content.Kit;
using Cordon.Content.Sounds;

namespace Cordon.Content.Settings;

/// <summary>
/// The Ninth Precinct, where the police made their stand. From south to north: the street and the forecourt; the lobby between the
/// squad room and the evidence store; a corridor; the briefing room, the locker room and the cells; the garage; the vehicle yard.
/// </summary>
public sealed partial class PoliceStation : Setting
{
    /// <summary>
    /// An Area is given as west, south, east and north, with a height last where it has one; north
    /// is plus Z. Rooms that adjoin share an edge value, as Lobby and Evidence do at X = 7, and the
    /// doorway between them has to lie on that edge.
    /// </summary>
    public static readonly Area Street = new(-30, -23, 30, -13);
    public static readonly Area Forecourt = new(-18, -13, 18, 0);
    public static readonly Area Lobby = new(-7, 0, 7, 12);
    public static readonly Area SquadRoom = new(-18, 0, -7, 16);
    public static readonly Area Evidence = new(7, 0, 18, 12);
    public static readonly Area Corridor = new(-7, 12, 18, 16);
    public static readonly Area BriefingRoom = new(-18, 16, -7, 26);
    public static readonly Area LockerRoom = new(-7, 16, 3, 26);
    public static readonly Area Cells = new(3, 16, 18, 26);
    public static readonly Area Garage = new(3, 26, 24, 44);
    public static readonly Area Yard = new(-26, 26, 3, 62);
    public static readonly Area FarYard = new(3, 44, 24, 62);
    public static readonly Area BoilerRoof = new(-26, 26, -19, 32, 5);

    // Doorways, each with the heading of someone who walks through it away from the street.
    public static readonly Spot FrontDoor = (0, 0);
    /// <summary>
    /// The third value is the heading: left out it is north, 90 is east and 270 west. This doorway
    /// leads west, from the lobby into the squad room.
    /// </summary>
    public static readonly Spot SquadRoomDoor = (-7, 6, 270);
    public static readonly Spot EvidenceDoor = (7, 6, 90);
    public static readonly Spot LobbyBackDoor = (4, 12);
    public static readonly Spot SquadRoomBackDoor = (-7, 14, 90);
    public static readonly Spot EvidenceBackDoor = (15.5f, 12);
    public static readonly Spot BriefingDoor = (-12.5f, 16);
    public static readonly Spot LockerDoor = (-2, 16);
    public static readonly Spot CellsDoor = (10.5f, 16);
    public static readonly Spot BackDoor = (-2, 26);
    public static readonly Spot SallyPort = (10.5f, 26);
    public static readonly Spot GarageDoor = (3, 35, 270);
    public static readonly Spot YardGate = (-10, 62);

    // Corners that cannot be seen from the doorways, for enemies to come from.
    public static readonly Spot[] StreetEnds = [(-27, -14.2f, 90), (27, -14.2f, 270)];
    /// <summary>
    /// Tied to the van that BuildFront parks at (13.5, -6); move one and the other has to follow.
    /// </summary>
    public static readonly Spot[] BehindTheVan = [(16.5f, -4.5f, 200)];
    public static readonly Spot[] InEvidence = [(12, 1.2f, 90), (14.5f, 1.2f, 90)];
    public static readonly Spot[] InBriefingRoom = [(-8.2f, 17.5f, 270), (-8.4f, 24.5f, 200)];
    /// <summary>
    /// These stand in cells 1, 5, 4 and 6, which FurnishCells breaks open. Cells 2 and 3 are shut,
    /// and a spot there would be behind a closed gate.
    /// </summary>
    public static readonly Spot[] InCells = [(5.2f, 18.4f, 90), (5.2f, 25, 90), (15.8f, 20.4f, 270), (15.8f, 23.8f, 270)];
    public static readonly Spot[] BehindGarageVan = [(21, 41, 270), (22, 28, 270)];
    /// <summary>
    /// On either side of YardGate, beyond the yard wall at Z = 62 that hides them.
    /// </summary>
    public static readonly Spot[] InTheAlley = [(-15.5f, 64, 90), (-4.5f, 64, 270)];
    public static readonly Spot[] BehindTheBus = [(16, 59.5f, 270), (12, 46, 270)];

    // Open ground, for those that burst out of it.
    public static readonly Spot[] AboutTheGate = [(-6, -9, 120), (5, -9, 240), (-3, -17, 20), (3, -19, 340)];
    public static readonly Spot[] AboutThePad = [(-16, 42, 90), (-5, 37, 320), (-14, 34, 20), (-5, 47, 250), (-12, 52, 180)];

    /// <summary>
    /// Shared by the doorway in BuildRooms and the opening in BuildShell, so that the two match.
    /// </summary>
    public const float VehicleDoorWidth = 4;

    static readonly Finish Sandstone = Finishes.Stone.Tinted(0xb9b4a6);
    static readonly Finish Screed = Finishes.Concrete.Tinted(0x85847e);
    static readonly Finish BlueBrick = Finishes.Brick.Tinted(0x77808f);

    public override Atmosphere Atmosphere => Skies.Night;

    public override AudioClip Score => Music.PoliceStation;

    public override AudioClip Background => Ambience.PoliceStation;

    protected override void Build(Scenery s)
    {
        BuildRooms(s);
        BuildShell(s);
        BuildFront(s);
        BuildYard(s);
        FurnishLobby(s);
        FurnishSquadRoom(s);
        FurnishEvidence(s);
        FurnishCorridor(s);
        FurnishBriefingRoom(s);
        FurnishLockerRoom(s);
        FurnishCells(s);
        FurnishGarage(s);
        s.Skyline((0, 20), 120);
    }

    static void BuildRooms(Scenery s)
    {
        // The base style: the others copy it and change only what they name, so a change here
        // reaches every room that does not override it.
        var civic = new RoomStyle
        {
            Floor = Finishes.FloorTiles.Tinted(0x8f948e),
            Walls = Finishes.Plaster.Tinted(0xaaa694),
            Dado = Finishes.Plaster.Tinted(0x3a5070),
            Ceiling = Finishes.CeilingTiles.Tinted(0x8a8c8c),
            Trim = 0x242c3a,
            LampSpacing = 7,
            LampIntensity = 1.05f,
            Decay = .35f,
        };
        var office = civic with { Floor = Finishes.Carpet.Tinted(0x5d6b82), LampColor = 0xffeccc };
        var secure = civic with { Floor = Screed, Walls = PoliceFittings.Masonry, Dado = Finishes.Brick.Tinted(0x5f8272) };
        var tiled = civic with { Walls = Finishes.WallTiles.Tinted(0xa4b0b4), Dado = Finishes.WallTiles.Tinted(0x4c78a0) };

        // GarageDoor is added here with its own width and is therefore left out of the array
        // below. The two windows at X = -7 are 3.6 to either side of SquadRoomDoor.
        var rooms = new Interior(s).Doorway(GarageDoor, VehicleDoorWidth).Window((-7, 2.4f)).Window((-7, 9.6f)).Window((-16, 16), 2);
        Spot[] doorways =
        [
            FrontDoor, SquadRoomDoor, EvidenceDoor, LobbyBackDoor, SquadRoomBackDoor, EvidenceBackDoor, BriefingDoor, LockerDoor,
            CellsDoor, BackDoor, SallyPort,
        ];
        // The result is dropped, so this relies on Doorway changing rooms in place.
        Array.ForEach(doorways, doorway => rooms.Doorway(doorway));
        Array.ForEach(FrontWindows, x => rooms.Window((x, 0), FrontWindowWidth));
        rooms.Room(Lobby, civic with { Height = 4, Dado = Finishes.Planks.Tinted(0x7a5236), Decay = 0, LampColor = 0xffe2b8 })
            .Room(SquadRoom, office)
            .Room(BriefingRoom, office with { LampSpacing = 8 })
            .Room(Corridor, civic with { Decay = .4f })
            .Room(Evidence, secure with { LampColor = 0xffd9a0 })
            .Room(Cells, secure with { Ceiling = Screed, LampColor = 0xd4ffe4 })
            .Room(LockerRoom, tiled)
            .Room(Garage, secure with { Height = 5, Ceiling = Finishes.Corrugated.Darker(.6f), Dado = Screed.Tinted(0xb8922e) });
    }
}
