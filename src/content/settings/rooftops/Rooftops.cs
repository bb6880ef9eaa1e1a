/*
 * Lays out a rooftop level as areas and spots in world coordinates, and builds it from them. The
 * static fields come first: roof areas, bridge ends, stair doors and ladders, from which Entries
 * works out the enemy entry points and Span the far ends of the bridges. Build then raises the
 * roofs, lays the planks, calls the furnishing method of each bridged roof and ends with the city
 * around them. Roof reads Bridges while it builds the parapets, so a bridge has to be in that list
 * to get its openings.
 */
using Cordon.Content.Effects;
using Cordon.Content.Kit;
using Cordon.Content.Sounds;

namespace Cordon.Content.Settings;

/// <summary>
/// Five roofs at dawn, joined by planks over deep streets: a tenement, then northwards the hotel, eastwards a roof garden, northwards
/// the cold store's plant, and westwards the helipad, from which a last bridge leads back to the hotel.
/// </summary>
public sealed partial class Rooftops : Setting
{
    /// <summary>
    /// The numbers run west, south, east, north and then height, which is 0 when left out. Roofs
    /// joined by a bridge stand exactly Alley apart: the tenement ends at z 22 and the hotel begins
    /// at 27. Ladders, stairs and props are placed by separate numbers and do not follow if an area
    /// is moved.
    /// </summary>
    public static readonly Area Tenement = new(-12, 0, 12, 22);
    public static readonly Area Hotel = new(-14, 27, 14, 53);
    public static readonly Area Garden = new(19, 29, 43, 53, -1);
    public static readonly Area Plant = new(19, 58, 45, 82);
    public static readonly Area Helipad = new(-16, 58, 14, 88, 1.2f);

    /// <summary>A taller house south of the garden, which no bridge reaches.</summary>
    public static readonly Area Lookout = new(22, 8, 38, 23, 7);

    // The near end of each bridge, with the heading of someone who is about to cross it.
    public static readonly Spot ToHotel = (5, 22);
    public static readonly Spot ToGarden = (14, 45, 90);
    public static readonly Spot ToPlant = new(31, 53, 0, Garden.Y);
    public static readonly Spot ToHelipad = (19, 72, 270);
    public static readonly Spot FromHelipad = new(8, 58, 180, Helipad.Y);

    /// <summary>
    /// The middle of the landing circle, which with its radius of 8 reaches from x -10 to 6 and z
    /// 66 to 82, inside the helipad's edges.
    /// </summary>
    public static readonly Spot Pad = new(-2, 74, 0, Helipad.Y);

    /// <summary>
    /// Street is the height of the ground far below. Alley has to match the gap between bridged
    /// roofs, because Span uses it as the length of every bridge.
    /// </summary>
    const float Street = -27, Alley = 5, BridgeWidth = 2.4f;

    // The doorway of each stair head, with the heading of someone who comes out of it.
    static readonly Spot TenementStairs = (-6.5f, 16.5f, 90), HotelStairs = (-8, 33, 90), HotelLift = (-3, 48, 180);
    static readonly Spot GardenStairs = new(38, 48.5f, 270, Garden.Y), PlantStairs = (38, 77, 180), PadStairs = new(9, 83, 180, Helipad.Y);

    /// <summary>
    /// Ladder spots lie on the roof's edge and head inwards: (12, 13, 270) is on the east side,
    /// facing west. Static fields are set in the order they are written, so ladders and stairs must
    /// stay above the entry arrays that read them.
    /// </summary>
    static readonly Spot[] TenementLadders = [(12, 13, 270), (-12, 6, 90), (3, 0, 0)];
    static readonly Spot[] HotelLadders = [(14, 33, 270), (-14, 42, 90)];
    static readonly Spot[] GardenLadders = [new(43, 40, 270, Garden.Y), new(19, 50, 90, Garden.Y)];
    static readonly Spot[] PlantLadders = [(45, 65, 270), (27, 82, 180), (19, 63, 90)];
    static readonly Spot[] PadLadders = [new(-16, 68, 90, Helipad.Y), new(-6, 88, 180, Helipad.Y), new(-7, 58, 0, Helipad.Y)];

    // Where enemies come on to each roof: up the stairs, and over the edge.
    public static readonly Spot[] OnTheTenement = Entries(TenementLadders, TenementStairs);
    public static readonly Spot[] OnTheHotel = Entries(HotelLadders, HotelStairs, HotelLift);
    public static readonly Spot[] InTheGarden = Entries(GardenLadders, GardenStairs);
    public static readonly Spot[] OnThePlant = Entries(PlantLadders, PlantStairs);
    public static readonly Spot[] OnTheHelipad = Entries(PadLadders, PadStairs);

    // For those that cannot climb.
    public static readonly Spot[] UpTheHotelStairs = Entries([], HotelStairs, HotelLift);
    public static readonly Spot[] UpTheGardenStairs = Entries([], GardenStairs);
    public static readonly Spot[] UpThePlantStairs = Entries([], PlantStairs);
    public static readonly Spot[] UpThePadStairs = Entries([], PadStairs);

    /// <summary>
    /// Each pair holds the near and the far end, and each end has the height of its own roof, so
    /// the plank to the garden drops from 0 to -1.
    /// </summary>
    static readonly (Spot From, Spot To)[] Bridges =
    [
        Span(ToHotel, Hotel), Span(ToGarden, Garden), Span(ToPlant, Plant), Span(ToHelipad, Helipad), Span(FromHelipad, Hotel),
    ];

    /// <summary>
    /// The with expression copies Skies.Dawn and changes only the values named here; the rest of
    /// the preset stays in force.
    /// </summary>
    public override Atmosphere Atmosphere => Skies.Dawn with
    {
        SunHeading = 105,
        SunColor = new(1, .74f, .55f),
        SunIntensity = 1.4f,
        Horizon = new(.8f, .6f, .52f),
        FogDistance = 150,
    };

    public override AudioClip Score => Music.Rooftops;

    public override AudioClip Background => Ambience.Rooftops;

    protected override void Build(Scenery s)
    {
        var felt = Finishes.Asphalt.Tinted(0x8a8488);
        Roof(s, Tenement, felt, Finishes.Brick, TenementLadders);
        Roof(s, Hotel, Finishes.Gravel, Finishes.Stone, HotelLadders);
        Roof(s, Garden, Finishes.Paving.Tinted(0xb89078), Finishes.Brick.Tinted(0xc2a27c), GardenLadders);
        Roof(s, Plant, felt.Tinted(0x9aa0a4), Finishes.Brick.Tinted(0x8c8480), PlantLadders);
        Roof(s, Helipad, Finishes.Concrete.Darker(.8f), Finishes.Concrete, PadLadders);
        // No ladders are given and no bridge touches this roof, so it has no way up.
        Roof(s, Lookout, felt, Finishes.Brick.Tinted(0x96594a), []);
        Array.ForEach(Bridges, bridge => s.PlankBridge(bridge.From, bridge.To, BridgeWidth));

        FurnishTenement(s);
        FurnishHotel(s);
        FurnishGarden(s);
        FurnishPlant(s);
        FurnishHelipad(s);
        BuildCity(s);
    }

    /// <summary>
    /// Stair entries lie 2 behind the doorway and 1.2 to one side, which keeps them out of sight
    /// inside the stair head. HotelStairs at x -8, heading 90, gives an entry at x -10.
    /// </summary>
    static Spot[] Entries(Spot[] ladders, params Spot[] stairs) =>
        [.. Footholds.Below(ladders), .. stairs.Select(door => door.Ahead(-2, 1.2f))];

    /// <summary>
    /// Ahead keeps the starting height, so it is replaced by that of the far roof. ToGarden at (14,
    /// 45), heading 90, ends at (19, 45) with height -1, on the garden's west edge.
    /// </summary>
    static (Spot, Spot) Span(Spot from, Area to) => (from, from.Ahead(Alley) with { Y = to.Y });

    static void Roof(Scenery s, Area roof, Finish floor, Finish walls, Spot[] ladders)
    {
        s.Ground(roof, floor);
        s.TowerBlock(roof, Street, walls);
        Array.ForEach(ladders, ladder => s.Foothold(ladder, 0x9c3a30));
        // The openings are this roof's own ladders and both ends of every bridge. The bridge ends
        // are not filtered by roof, so most of those passed in lie on other roofs.
        s.Parapet(roof, walls,
        [
            .. ladders.Select(ladder => (ladder, Footholds.Gap)),
            .. Bridges.SelectMany(bridge => new[] { (bridge.From, BridgeWidth), (bridge.To, BridgeWidth) }),
        ]);
        s.Soil(roof.Grown(-1), 16, Stain.Puddle, Stain.Patch, Stain.Moss, Stain.Dust, Stain.BloodSpatter, Stain.BloodSmear);
        s.Litter(roof.Grown(-1), 45);
    }

    static void BuildCity(Scenery s)
    {
        Area[] neighbours =
        [
            new(-42, -4, -21, 20, -5), new(-44, 27, -23, 52, 11), new(-48, 60, -25, 86, -8), new(-16, -32, 10, -9, 6),
            new(18, -26, 42, 0, -7), new(52, 2, 74, 26, -11), new(53, 33, 76, 56, -5), new(55, 64, 78, 88, 8),
            new(20, 91, 44, 112, 14), new(-14, 98, 12, 120, -9),
        ];
        s.Draw(Finishes.Asphalt.Darker(.6f)).Floor(new(15, Street, 45), new(150, 170));
        foreach (var roof in neighbours)
        {
            s.TowerBlock(roof, Street, s.AnyBrick(), litWindows: .12f);
            s.Parapet(roof, Finishes.Brick.Darker(.8f), []);
            // Growing by -4 keeps the random spot at least 4 from the roof's edges.
            s.WaterTower(s.Anywhere(roof.Grown(-4)));
            s.Chimneys(roof.At(.15f, .8f));
        }
        // These are picked by index, so reordering the neighbours moves the fires. As listed they
        // are the three lowest roofs, at -8, -11 and -9.
        foreach (var burning in (Area[])[neighbours[2], neighbours[5], neighbours[9]])
        {
            s.Fixture(Fx.Blaze(6, hasLight: false), burning.Middle.Position);
            s.Fixture(Fx.SmokeColumn(16), burning.Middle.Up(5).Position);
        }
        Spot[] wrecks = [(-18, 30, 5), (16.5f, 41, 0), (48, 50, 170), (2, 24.5f, 95), (28, 55.5f, 80)];
        // The wrecks are written at height 0 and Up is given the negative Street, which lowers
        // them to the ground between the blocks.
        Array.ForEach(wrecks, at => s.BurntCar(at.Up(Street)));
        s.Skyline(new(15, 45, 0, Street), 125, tallest: 85);
    }
}
