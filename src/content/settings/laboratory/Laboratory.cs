/*
 * Lays out the laboratory and builds it: the static fields fix the rooms, doorways and places to
 * appear, and Build turns them into walls and then furniture. x grows to the east and z to the
 * north, with heading 0 north and 90 east. BuildRooms must come first among the steps of Build,
 * since the Furnish methods set their objects against its walls. The way splits at the specimen
 * hall, which has no north doorway, and joins again in the corridor, by way of the servers in the
 * west or the vault and synthesis room in the east.
 */
using Cordon.Content.Kit;
using Cordon.Content.Sounds;

namespace Cordon.Content.Settings;

/// <summary>
/// Where it began, deep under the churchyard. From south to north: the passage from the crypt; the checkpoint between the wet lab and
/// the holding cells; the specimen hall between the servers and the cold vault with the synthesis room; a corridor; the reactor; the lift.
/// </summary>
public sealed partial class Laboratory : Setting
{
    /// <summary>
    /// Shared by the three gate openings and the hazard frames round them, so that the two stay the
    /// same width.
    /// </summary>
    public const float GateWidth = 4;

    /// <summary>
    /// Bounds are west, south, east and north. Neighbours share a wall line, such as x -10 between
    /// the wet lab and the checkpoint, so moving an edge means changing both rooms and the
    /// doorways, windows and furniture set on that line.
    /// </summary>
    public static readonly Area Passage = new(-2, -16, 2, 0);
    public static readonly Area WetLab = new(-26, 0, -10, 14);
    public static readonly Area Checkpoint = new(-10, 0, 10, 14);
    public static readonly Area Holding = new(10, 0, 26, 14);
    public static readonly Area Servers = new(-26, 14, -12, 40);
    public static readonly Area SpecimenHall = new(-12, 14, 12, 40);
    public static readonly Area Vault = new(12, 14, 26, 26);
    public static readonly Area Synthesis = new(12, 26, 26, 40);
    public static readonly Area Corridor = new(-26, 40, 26, 45);
    public static readonly Area ReactorHall = new(-13, 45, 13, 71);
    public static readonly Area Lift = new(-3, 71, 3, 78);

    // Doorways, each with the heading of someone who walks through it away from the crypt.
    public static readonly Spot CryptDoor = (0, 0);
    public static readonly Spot WetLabDoor = (-10, 7, 270);
    public static readonly Spot HoldingDoor = (10, 7, 90);
    public static readonly Spot HallDoor = (0, 14);
    public static readonly Spot ServerDoor = (-12, 27, 270);
    public static readonly Spot ServerBackDoor = (-19, 40);
    public static readonly Spot VaultDoor = (12, 20, 90);
    public static readonly Spot SynthesisDoor = (16, 26);
    public static readonly Spot SynthesisBackDoor = (16, 40);
    public static readonly Spot ReactorDoor = (0, 45);
    public static readonly Spot LiftDoor = (0, 71);

    /// <summary>
    /// The middle of ReactorHall; BuildCore relies on the walls being equally far on all four
    /// sides.
    /// </summary>
    public static readonly Spot Core = (0, 58);

    // Service hatches, each with the heading of someone who leaves the room by it. Enemies come from round the corner inside.
    static readonly Spot[] CheckpointHatches = [(-5, 0, 180), (7, 0, 180)];
    static readonly Spot[] WingHatches = [(-26, 7, 270), (26, 7, 90)];
    static readonly Spot[] ServerHatches = [(-26, 21, 270), (-26, 33, 270)];
    static readonly Spot[] EastHatches = [(26, 20, 90), (26, 30, 90)];
    static readonly Spot[] CorridorHatches = [(-26, 42.5f, 270), (26, 42.5f, 90)];
    public static readonly Spot[] ReactorHatches = [(-13, 52, 270), (13, 52, 90), (-13, 64, 270), (13, 64, 90)];

    /// <summary>
    /// Static fields are set in the order they are written, so the hatch arrays must stay above
    /// these lines; otherwise Within would receive null and the type would fail to initialise.
    /// </summary>
    public static readonly Spot[] ByTheCheckpoint = Within(CheckpointHatches);
    public static readonly Spot[] InTheWings = Within(WingHatches);
    public static readonly Spot[] ByTheServers = Within(ServerHatches);
    public static readonly Spot[] ByTheVault = Within(EastHatches);
    public static readonly Spot[] AtTheCorridorEnds = Within(CorridorHatches);
    public static readonly Spot[] RoundTheReactor = Within(ReactorHatches);
    /// <summary>
    /// These lie between the outer tanks at x 9.3 and the side walls at 12, level with gaps in the
    /// rows that FurnishSpecimenHall sets, and face the middle of the hall.
    /// </summary>
    public static readonly Spot[] BehindTheTanks = [(-11.1f, 17.5f, 90), (11.1f, 36.5f, 270), (-11.1f, 36.5f, 90), (11.1f, 27, 270)];

    const float Skin = Interior.Skin, RoomHeight = 4, HallHeight = 8, ReactorHeight = 13;

    /// <summary>
    /// RedAlert starts from a copy of this, so a change to FogDistance carries over to it, while
    /// the three colours must be changed in both.
    /// </summary>
    static readonly Atmosphere Sterile = Skies.Indoors with
    {
        AmbientSky = new(.42f, .5f, .57f),
        AmbientGround = new(.32f, .38f, .44f),
        Horizon = new(.06f, .15f, .2f),
        FogDistance = 60,
    };

    /// <summary>The same rooms under the emergency lighting.</summary>
    public static Atmosphere RedAlert => Sterile with
    {
        AmbientSky = new(.5f, .39f, .42f),
        AmbientGround = new(.38f, .28f, .31f),
        Horizon = new(.22f, .05f, .05f),
    };

    public override Atmosphere Atmosphere => Sterile;

    public override AudioClip Score => Music.Laboratory;

    public override AudioClip Background => Ambience.Laboratory;

    public override bool IsDownloaded => true;

    /// <summary>
    /// Gathers all fourteen hatches into a new array at each use. A new group has to be added here
    /// to get its doorway and duct.
    /// </summary>
    static Spot[] Hatches =>
        [.. CheckpointHatches, .. WingHatches, .. ServerHatches, .. EastHatches, .. CorridorHatches, .. ReactorHatches];

    /// <summary>
    /// The specimen hall and the holding cells draw from s.Dice, so the order of these calls also
    /// decides which draw goes to which object.
    /// </summary>
    protected override void Build(Scenery s)
    {
        BuildRooms(s);
        FurnishPassage(s);
        FurnishCheckpoint(s);
        FurnishWetLab(s);
        FurnishHolding(s);
        FurnishServers(s);
        FurnishVault(s);
        FurnishSynthesis(s);
        FurnishCorridor(s);
        FurnishSpecimenHall(s);
        FurnishReactorHall(s);
        FurnishLift(s);
    }

    /// <summary>
    /// Gives the place of appearance for each hatch, 1.5 in and 3.5 to the side, turned to look
    /// back across the opening. DuctBehind must cover that point.
    /// </summary>
    static Spot[] Within(Spot[] hatches) => Array.ConvertAll(hatches, hatch => hatch.Ahead(1.5f, 3.5f).Turned(-90));

    /// <summary>
    /// Covers 3 in depth and from -1.5 to 4.5 sideways, so the duct runs on past one side of the
    /// opening and hides whoever waits there. Headings swap and flip the axes, hence the minimum
    /// and maximum: a hatch at x -26 heading 270 gives x from -29 to -26.
    /// </summary>
    static Area DuctBehind(Spot hatch)
    {
        Spot near = hatch.Ahead(0, -1.5f), far = hatch.Ahead(3, 4.5f);
        return new(MathF.Min(near.X, far.X), MathF.Min(near.Z, far.Z), MathF.Max(near.X, far.X), MathF.Max(near.Z, far.Z));
    }

    static void BuildRooms(Scenery s)
    {
        // The base of every other style here: plant is derived from it and crypt from plant, so a
        // change passes down unless a later with sets that value again.
        var clean = new RoomStyle
        {
            Floor = LabFinishes.Deck,
            Walls = LabFinishes.Lining,
            Dado = LabFinishes.Lining.Tinted(0x51677a),
            Ceiling = LabFinishes.Lining.Tinted(0x8794a0),
            Height = RoomHeight,
            Trim = 0x222b34,
            LampSpacing = 7.5f,
            LampIntensity = .75f,
            Decay = .15f,
        };
        var plant = clean with { Floor = Finishes.Plates.Tinted(0x707c88), Walls = LabFinishes.Lining.Tinted(0x76848f), Dado = null };
        var crypt = plant with
        {
            Floor = Finishes.Cobbles,
            Walls = Finishes.Stone.Darker(.6f),
            Ceiling = Finishes.Stone.Darker(.5f),
            LampSpacing = 0,
        };

        // Each window is centred on a shared wall line and kept clear of the doorways in it: the
        // pair at z 14 covers x 4.1 to 8.9 on either side, while HallDoor ends at 2.
        var rooms = new Interior(s).Window((-10, 11), 3.6f).Window((10, 11), 3.6f).Window((12, 32), 6).Window((-6.5f, 14), 4.8f)
            .Window((6.5f, 14), 4.8f).Window((21.5f, 26), 4.8f).Window((-7, 45), 6).Window((7, 45), 6);
        Array.ForEach([HallDoor, ReactorDoor, LiftDoor], gate => rooms.Doorway(gate, GateWidth));
        Spot[] doorways = [CryptDoor, WetLabDoor, HoldingDoor, ServerDoor, ServerBackDoor, VaultDoor, SynthesisDoor, SynthesisBackDoor];
        Array.ForEach([.. doorways, .. Hatches], doorway => rooms.Doorway(doorway));
        // Openings are handed over before the first Room, those of the hatches included, so a new
        // doorway or window belongs above this line. Rooms with a LampSpacing of 0 have their
        // light placed by their Furnish methods.
        rooms.Room(Passage, crypt)
            .Room(Checkpoint, clean)
            .Room(WetLab, clean)
            .Room(Holding, clean with { LampColor = 0xffd8a0, Dado = LabFinishes.Lining.Tinted(0xc8862a) })
            .Room(Servers,
                plant with { Walls = LabFinishes.Lining.Tinted(0x4a586c), LampColor = 0x6a9cff, LampIntensity = 1.3f, LampSpacing = 10 })
            .Room(SpecimenHall, clean with { Height = HallHeight, LampSpacing = 0, Floor = LabFinishes.Deck.Darker(.7f) })
            .Room(Vault, clean with { Dado = null, Floor = LabFinishes.Deck.Tinted(0xa8c4dc), LampColor = 0x9cc8ff })
            .Room(Synthesis, clean with { Dado = LabFinishes.Lining.Tinted(0x2c9a94), Decay = 0 })
            .Room(Corridor, clean with { LampSpacing = 13, Dado = LabFinishes.Lining.Tinted(0x9a3430) })
            .Room(ReactorHall, plant with { Height = ReactorHeight, LampSpacing = 0 })
            .Room(Lift, plant with { Walls = Finishes.Corrugated, LampColor = 0xb8ffcc, LampIntensity = 1.4f });
        // Every hatch gets a duct of its own, lit only by the small red box set 2.8 in, near the
        // back wall at 3.
        foreach (var hatch in Hatches)
        {
            rooms.Room(DuctBehind(hatch), plant with { Walls = Finishes.Corrugated.Tinted(0x8a3430), Height = 3.8f, LampSpacing = 0 });
            s.HazardFrame(hatch, 2.4f);
            s.Glow(LabFinishes.AlarmRed, 1.2f).Box(hatch.Ahead(2.8f).Up(2.1f).Position, new(.3f, .14f, .3f));
        }
    }
}
