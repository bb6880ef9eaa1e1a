using Cordon.Content.Kit;
using Cordon.Content.Sounds;

namespace Cordon.Content.Settings;

/// <summary>
/// Harrow's freight terminal on a wet night. The container yard lies west of the bonded shed; north of both, behind a fence, is the quay
/// with its cranes and a moored ship, and from the quay a timber pier runs out to the pilots' tug.
/// </summary>
public sealed partial class Docks : Setting
{
    public const float GateWidth = 4;

    public static readonly Area Yard = new(-44, -24, 12, 20);
    public static readonly Area LorryPark = new(12, -24, 44, -10);
    public static readonly Area Shed = new(12, -10, 44, 20);
    public static readonly Area Quay = new(-44, 20, 44, 36);
    public static readonly Area Pier = new(25, 36, 31, 52);
    public static readonly Area PierHead = new(18, 52, 38, 66);

    // Ways through, each with the heading of someone who is making for the tug.
    public static readonly Spot YardGate = (-17.6f, 20);
    public static readonly Spot LaneGate = (8, 20);
    public static readonly Spot ShedDoor = (12, 4, 90);
    public static readonly Spot QuayDoor = (28, 20);
    public static readonly Spot Gangway = (28, 64.4f);

    /// <summary>In front of the laboratory's three white containers, looking at their doors.</summary>
    public static readonly Spot[] LabCargo = [(-36, 3, 270), (-1, -20.5f, 90), (-4.6f, 16, 90)];

    // Places out of sight, for enemies to come from.
    public static readonly Spot[] ByTheGate = [(-42.5f, -22.5f, 45), (-21, -22.8f), (9, -22.5f, 300)];
    public static readonly Spot[] InTheStacks = [(-42.5f, 18.8f, 90), (-27, 18.6f, 90), (-11.6f, 7.2f, 270), (1.5f, 1.4f, 270)];
    public static readonly Spot[] BehindTheRacks = [(42.6f, -8.6f), (42.6f, 18.6f, 180), (13.4f, -8.6f), (13.4f, 18.6f, 180)];
    public static readonly Spot[] WestQuay = [(-42.5f, 22, 90), (-42.5f, 33, 90)];
    public static readonly Spot[] EastQuay = [(42.6f, 22, 270), (42.6f, 33.5f, 270)];

    const float WaterLevel = -2.2f;

    static readonly Spot[] QuayLadders = [(18, 36, 180), (37, 36, 180)];
    static readonly Spot[] PierLadders = [(18, 58, 90), (38, 58, 270), (21, 52), (35, 52)];
    static readonly Finish WetConcrete = Finishes.Concrete.Tinted(0x4e5560) with { Gloss = .8f, TileSize = 6, Surface = SurfaceType.地面 };

    public static Spot[] OutOfTheHarbour => Footholds.Below(QuayLadders);

    public static Spot[] UnderThePier => Footholds.Below(PierLadders);

    public override Atmosphere Atmosphere { get; } = Skies.Night with
    {
        SunHeading = 20,
        SunElevation = 38,
        SunIntensity = .5f,
        AmbientSky = new(.36f, .45f, .56f),
        Horizon = new(.16f, .22f, .29f),
        Zenith = new(.04f, .07f, .12f),
        CloudColor = new(.1f, .13f, .18f),
        Clouds = 1,
        Stars = 0,
        HasMoon = false,
        FogDistance = 80,
    };

    public override AudioClip Score => Music.Docks;

    public override AudioClip Background => Ambience.Docks;

    protected override void Build(Scenery s)
    {
        Array.ForEach([Yard, LorryPark, Quay], area => s.Ground(area, WetConcrete));
        s.Scenic(new(-150, 36, 150, 190, WaterLevel), Finishes.Water.Tinted(0x16262e));
        BuildBounds(s);
        BuildYard(s);
        BuildShed(s);
        BuildQuay(s);
        BuildPier(s);
        s.Skyline(new Spot(0, 20).Up(WaterLevel), 135, tallest: 42);
        s.Fixture(Effects.Fx.Rain, Vector3.Zero);
    }
}
