using Cordon.Content.Kit;
using Cordon.Content.Sounds;

namespace Cordon.Content.Settings;

/// <summary>
/// The last evacuation train, heading south. From its tail: a luggage wagon, a coach, the dining car, a container wagon, a box van,
/// two heavy flatcars with the laboratory's freight, and the engine. The land it passes is in <see cref="Lineside"/>.
/// </summary>
public sealed partial class NightTrain : Setting
{
    public static readonly Area Tail = new(-3, 58, 3, 74);
    public static readonly Area Coach = new(-2.4f, 38, 2.4f, 56);
    public static readonly Area DiningCar = new(-2.4f, 18, 2.4f, 36);
    public static readonly Area ContainerWagon = new(-3.4f, -2, 3.4f, 16);
    public static readonly Area BoxVan = new(-2.7f, -20, 2.7f, -4);
    public static readonly Area CageWagon = new(-4.4f, -44, 4.4f, -22);
    public static readonly Area LeadWagon = new(-4.4f, -63, 4.4f, -45.2f);

    // Doorways, each with the heading of someone on the way to the engine.
    public static readonly Spot CoachDoor = (0, 56, 180);
    public static readonly Spot DiningDoor = (0, 36, 180);
    public static readonly Spot VanRearDoor = (0, -4, 180);
    public static readonly Spot VanFrontDoor = (0, -20, 180);
    public static readonly Spot CageMouth = (0, -30.5f, 180);
    public static readonly Spot CageBack = CageMouth.Ahead(-CageDepth).Turned(180);

    /// <summary>In front of the engine's open switch cabinet.</summary>
    public static readonly Spot Footplate = (0, -61.8f, 180);

    public const float DoorWidth = 2;

    static readonly Spot[] TailLadders = [(-3, 70, 90), (3, 68, 270), (3, 61, 270)];
    static readonly Spot[] ContainerLadders = [(-3.4f, 4, 90), (3.4f, 12, 270)];
    static readonly Spot[] CageLadders = [(-4.4f, -25, 90), (4.4f, -34, 270), (-4.4f, -40, 90)];
    static readonly Spot[] LeadLadders = [(4.4f, -49, 270), (-4.4f, -54, 90), (4.4f, -58, 270)];

    // Where enemies come from: the footboards that they cling to, and corners out of sight.
    public static readonly Spot[] OnTheTail = Footholds.Below(TailLadders);
    public static readonly Spot[] OnTheContainerWagon = Footholds.Below(ContainerLadders);
    public static readonly Spot[] OnTheCageWagon = Footholds.Below(CageLadders);
    public static readonly Spot[] OnTheLeadWagon = Footholds.Below(LeadLadders);
    public static readonly Spot[] InTheDiningCar = [(-1.6f, 35, 180), (1.7f, 19, 0)];
    public static readonly Spot[] InTheVan = [(1.9f, -5, 180), (-1.9f, -19, 0)];

    public override Atmosphere Atmosphere =>
        Skies.Night with { SunHeading = 215, SunElevation = 32, SunIntensity = .65f, Horizon = new(.19f, .21f, .31f), FogDistance = 80 };

    public override AudioClip Score => Music.Train;

    public override AudioClip Background => Ambience.Train;

    protected override void Build(Scenery s)
    {
        s.Flatcar(Tail, TailLadders, southGap: RollingStock.GangwayWidth, northGap: 0);
        s.Carriage(Coach, 0x2f5a4c, "HARROW CITY RAIL");
        s.Carriage(DiningCar, 0x7a2b2a, "DINING CAR");
        s.Flatcar(ContainerWagon, ContainerLadders, RollingStock.GangwayWidth, RollingStock.GangwayWidth);
        s.GoodsVan(BoxVan);
        s.Flatcar(CageWagon, CageLadders, southGap: 7, northGap: RollingStock.GangwayWidth);
        s.Flatcar(LeadWagon, LeadLadders, southGap: 0, northGap: 7);
        s.Engine((0, LeadWagon.South));

        Area[] cars = [Tail, Coach, DiningCar, ContainerWagon, BoxVan, CageWagon];
        foreach (var (behind, ahead) in cars.Zip(cars.Skip(1)))
            s.Gangway(ahead, behind, RollingStock.GangwayWidth);
        s.Gangway(LeadWagon, CageWagon, 7);

        LoadTail(s);
        FurnishCoach(s);
        FurnishDiningCar(s);
        LoadContainerWagon(s);
        LoadVan(s);
        LoadHeavyWagons(s);
    }
}
