/*
 * Holds the plan of the setting: the areas, gates and hiding spots that the rest of the class
 * builds from, the atmospheres, and Build, which raises the rooms first and then calls the methods
 * for each region. Decorate is a separate override that Build does not call. Positions are world
 * coordinates with z growing northwards. Neighbouring areas share their edges, so an edge that
 * moves must move in both.
 */
using Cordon.Content.Kit;
using Cordon.Content.Sounds;
using static Cordon.Content.Settings.Gothic;

namespace Cordon.Content.Settings;

/// <summary>
/// St Agnes, where people came for shelter. From south to north: the lane; the graveyard; the church, between the mausoleums and the new
/// graves; then, down a stair, the crypt and the laboratory's tunnel.
/// </summary>
public sealed partial class Churchyard : Setting
{
    /// <summary>
    /// GateWidth serves the church's front door as well as the gates. Below is the floor height of
    /// crypt, ossuaries and tunnel, and each spot or area down there must carry it.
    /// </summary>
    public const float GateWidth = 3.6f, Below = -4.6f;

    public static readonly Area Lane = new(-28, -9, 28, 0);
    public static readonly Area Graveyard = new(-28, 0, 28, 32);
    public static readonly Area Mausoleums = new(-28, 32, -9, 62);
    public static readonly Area NewGraves = new(9, 32, 28, 62);
    public static readonly Area Nave = new(-9, 32, 9, 62);
    public static readonly Area Crypt = new(-12.5f, 72, 12.5f, 92, Below);
    public static readonly Area Tunnel = new(-3, 92, 3, 106, Below);

    // Ways through, each with the heading of someone who walks away from the lane.
    public static readonly Spot Lychgate = (0, 0);
    public static readonly Spot WestGate = (-17, 32);
    public static readonly Spot EastGate = (17, 32);
    public static readonly Spot FrontDoor = (0, 32);
    public static readonly Spot WestDoor = (-9, 54.5f, 90);
    public static readonly Spot EastDoor = (9, 54.5f, 270);
    public static readonly Spot CryptDoor = (6.5f, 62);
    public static readonly Spot Breach = new(0, 92, 0, Below);

    // The first two are in plain view, for the dead to burrow out of; the others are out of sight.
    public static readonly Spot[] OldPlots = [(-8, 9.5f), (8, 9.5f), (-12, 20.5f), (12, 20.5f), (-6, 24), (6, 24), (-19, 10), (19, 10)];
    public static readonly Spot[] FreshPlots = [(13, 40), (21, 45), (13, 49), (21, 55), (17, 59)];
    /// <summary>
    /// The headings point inwards from each corner. BuildGraveyard keeps its grid of headstones
    /// away from these spots.
    /// </summary>
    public static readonly Spot[] InTheCorners = [(-26.8f, 30.5f, 120), (26.8f, 30.5f, 240), (-26.8f, 1.3f, 60), (26.8f, 1.3f, 300)];
    public static readonly Spot[] BehindTheMausoleums = [(-26.5f, 40.5f, 90), (-26.5f, 47.5f, 90), (-26.5f, 54.5f, 90)];
    public static readonly Spot[] BehindTheTents = [(26.8f, 60.5f, 220), (27, 38, 270)];
    /// <summary>
    /// Between the oak screen at z = 60 and the end wall at 62, each turned towards its own end of
    /// the screen.
    /// </summary>
    public static readonly Spot[] BehindTheAltar = [(-1, 61.2f, 270), (1, 61.2f, 90)];
    public static readonly Spot[] InTheOssuaries =
        [new(-17, 77, 0, Below), new(17, 77, 0, Below), new(-17, 87, 180, Below), new(17, 87, 180, Below)];
    public static readonly Spot[] InTheTunnel = [new(-1.5f, 104, 180, Below), new(1.5f, 104, 180, Below)];

    /// <summary>A full moon beside the spire, over violet mist.</summary>
    public static Atmosphere Moonlit { get; } = Skies.Night with
    {
        SunHeading = -24,
        SunElevation = 25,
        SunColor = new(.74f, .82f, 1),
        SunIntensity = .8f,
        AmbientSky = new(.39f, .42f, .58f),
        AmbientGround = new(.3f, .28f, .35f),
        Horizon = new(.29f, .32f, .44f),
        Zenith = new(.04f, .04f, .13f),
        CloudColor = new(.13f, .13f, .23f),
        FogDistance = 52,
    };

    /// <summary>For levels that never go out of doors.</summary>
    public static Atmosphere Candlelit { get; } =
        Skies.Indoors with { AmbientSky = new(.38f, .39f, .48f), AmbientGround = new(.33f, .31f, .34f), Horizon = new(.1f, .11f, .16f) };

    public override Atmosphere Atmosphere => Moonlit;

    public override AudioClip Score => Music.Churchyard;

    public override AudioClip Background => Ambience.Churchyard;

    /// <summary>
    /// Takes world x and z, not an offset from the crypt's middle, and fills in only the height, so
    /// callers must keep the spot inside Crypt.
    /// </summary>
    public static Spot InCrypt(float x, float z) => new(x, z, 0, Below);

    protected override void Build(Scenery s)
    {
        BuildRooms(s);
        BuildGrounds(s);
        BuildLane(s);
        BuildGraveyard(s);
        BuildMausoleums(s);
        BuildNewGraves(s);
        BuildOutside(s);
        BuildTower(s);
        BuildArcades(s);
        FurnishNave(s);
        FurnishChancel(s);
        FurnishCrypt(s);
        FurnishTunnel(s);
    }

    static void BuildRooms(Scenery s)
    {
        var church = new RoomStyle
        {
            Floor = Finishes.Paving.Tinted(0x948c88),
            Walls = Finishes.Stone.Tinted(0xb0a494),
            Dado = Oak,
            Ceiling = Oak,
            Height = NaveHeight,
            Trim = 0x3c2c22,
            LampSpacing = 0,
        };
        // Copies church, so Trim and LampSpacing carry over, and a change to either there shows in
        // the crypt too.
        var vault = church with
        {
            Floor = Finishes.Cobbles.Tinted(0x84807c),
            Walls = Rubblework,
            Dado = null,
            Ceiling = Rubblework,
            Height = CryptHeight,
        };
        var stairFoot = new Spot(CryptDoor.X, Crypt.South, 0, Below);
        // Openings are declared before the first room. Those for the ossuaries sit on shared
        // edges: Crypt.At(0, .5f) is x = -12.5, z = 82, the inner side of the western one.
        var rooms = new Interior(s).Doorway(FrontDoor, GateWidth).Doorway(WestDoor).Doorway(EastDoor).Doorway(CryptDoor)
            .Gap(stairFoot, 3, 3.4f).Gap(Breach, 4, 3).Gap(Crypt.At(0, .5f), 3, 3).Gap(Crypt.At(1, .5f), 3, 3);
        // The stairwell is measured from the crypt floor: a height of 3 - Below = 7.6 puts its
        // ceiling 3 above the church floor. It has no floor of its own, as the two landings and
        // the stairs supply it.
        rooms.Room(Nave, church)
            .Room(new(CryptDoor.X - 1.7f, Nave.North, CryptDoor.X + 1.7f, Crypt.South, Below),
                vault with { Height = 3 - Below }, hasFloor: false)
            .Room(Crypt, vault)
            .Room(Tunnel,
                new() { Floor = Finishes.Plates, Walls = Finishes.Concrete, Dado = Finishes.Hazard, LampColor = 0xb0f0ff, Decay = 0 });
        Array.ForEach(Ossuaries, ossuary => rooms.Room(ossuary, vault));
        s.Ground(new(CryptDoor.X - 1.6f, Nave.North, CryptDoor.X + 1.6f, Nave.North + 1), church.Floor);
        s.Ground(new(CryptDoor.X - 1.6f, Crypt.South - 1, CryptDoor.X + 1.6f, Crypt.South, Below), vault.Floor);
        // Runs from z = 71 to 63, between the landings, and rises 4.6 over that length of 8.
        s.Stairs(stairFoot.Ahead(-1), CryptDoor.Ahead(1), 3.2f, Dressed, hasRails: false);
        s.Candles(stairFoot.Ahead(-.5f, 1.2f), reach: 8);
        s.Candles(CryptDoor.Ahead(.6f, -1.35f), 3, reach: 7);
    }
}
