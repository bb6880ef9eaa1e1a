/*
 * Holds the plan of an old town as street areas and passage spots, and builds the town from it.
 * Build lays the ground, then calls one method per district, and ends with the skyline and distant
 * smoke. This part of the class holds the ground, the dyers' yard, the market and the square.
 * Houses, ground and props use world coordinates written out in each method, so they agree only
 * because their numbers do. The street areas are passed to Neglect at the end of each district.
 */
using Cordon.Content.Effects;
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Sides;

namespace Cordon.Content.Settings;

/// <summary>
/// Harrow's oldest streets. Gate Street runs north from the cordon to the square and its clock tower. The market loops round to the
/// east of it and the dyers' yard to the west; High Street leaves the square westwards and turns north into Station Road.
/// </summary>
public sealed partial class OldTown : Setting
{
    /// <summary>
    /// The numbers run west, south, east and north. Neighbouring areas share an edge, which is what
    /// makes the streets join: Gate Street ends at z 0, where the square begins.
    /// </summary>
    static readonly Area GateStreet = new(-7, -70, 7, 0), Square = new(-20, 0, 20, 36);
    static readonly Area MarketLane = new(7, -40, 38, -30), MarketStreet = new(38, -40, 52, 22), BellLane = new(20, 12, 38, 22);
    /// <summary>
    /// Together these make a back way from Gate Street to High Street: west along SouthAlley to the
    /// yard at x -28, then north from z -18 to 11.
    /// </summary>
    static readonly Area SouthAlley = new(-28, -34, -7, -30), Yard = new(-48, -42, -28, -18), NorthAlley = new(-40, -18, -36, 11);
    static readonly Area HighStreet = new(-76, 11, -20, 25), StationRoad = new(-76, 25, -62, 78);

    // The far ends of the blind passages between the houses, from which enemies come unseen.
    public static Spot[] GatePassages { get; } = [(-13, -52.5f, 90), (13, -55.5f, -90), (-13, -13.5f, 90)];
    /// <summary>
    /// Each spot lies in the middle of a gap 3 wide between two houses and heads out towards the
    /// street. The one at x 31.5 is between houses that end at 30 and begin at 33.
    /// </summary>
    public static Spot[] MarketPassages { get; } = [(31.5f, -46), (58, -16.5f, -90), (32, -4.5f, 90), (58, 9.5f, -90)];
    public static Spot[] SquarePassages { get; } = [(-18.5f, -6), (18.5f, -6), (-18.5f, 42, 180), (18.5f, 42, 180)];
    public static Spot[] YardPassages { get; } = [(-37.5f, -48), (-54, -26.5f, 90)];
    /// <summary>
    /// The third spot is in NorthAlley rather than in a gap between houses, so BuildHighStreet
    /// passes only the first two to Passage.
    /// </summary>
    public static Spot[] HighPassages { get; } = [(-45.5f, 31, 180), (-59.5f, 5), (-38, 3)];
    public static Spot[] StationPassages { get; } = [(-82, 41.5f, 90), (-56, 57.5f, -90)];

    /// <summary>The sun goes down beyond the cordon, and shines up Gate Street on to the clock.</summary>
    public override Atmosphere Atmosphere => Skies.Dusk with { SunHeading = 197, SunElevation = 23, SunIntensity = 1.1f, Exposure = .85f };

    protected override void Build(Scenery s)
    {
        LayGround(s);
        BuildGateStreet(s);
        BuildMarket(s);
        BuildSquare(s);
        BuildYard(s);
        BuildHighStreet(s);
        BuildStationRoad(s);
        s.Skyline((-10, 0), 135);
        // Height is the second number of a Vector3. The columns stand clear of the street areas
        // and rise from 10 or 12 up, so they show above the roofs.
        foreach (var fire in (Vector3[])[new(34, 12, 70), new(-42, 10, 62), new(80, 10, -22), new(-100, 10, -10)])
            s.Fixture(Fx.SmokeColumn(13), fire);
    }

    static void LayGround(Scenery s)
    {
        // The rectangles passed to Ground meet edge to edge without overlapping, so no two floors
        // lie in the same plane. The dirt beyond the cordon is laid with Scenic instead and
        // carries the trucks, tents and towers outside the wall.
        s.Ground(GateStreet, Finishes.Asphalt);
        s.Scenic(new(-70, -130, 70, -70), Finishes.Dirt);
        s.Ground(new(-86, 11, -20, 92), Finishes.Asphalt);
        foreach (var area in (Area[])[new(7, -70, 62, 0), new(20, 0, 62, 32), new(-20, 0, 20, 46), new(-62, -70, -7, 0),
            new(-62, 0, -20, 11)])
            s.Ground(area, Finishes.Cobbles);

        // The strips along the three roads are 2.4 deep, from the house fronts at 7 to the kerb at
        // 4.6 from the centre line. They break off where a street opens: the east side of Gate
        // Street has none from z -40 to -30, the mouth of the market lane.
        Area[] pavements =
        [
            new(-7, -70, -4.6f, 0), new(4.6f, -70, 7, -40), new(4.6f, -30, 7, 0), new(-17, 32, 17, 36),
            new(-76, 11, -20, 13.4f), new(-62, 22.6f, -20, 25), new(-76, 13.4f, -73.6f, 78), new(-64.4f, 22.6f, -62, 78),
        ];
        Array.ForEach(pavements, area => s.Pavement(area));
    }

    static void BuildYard(Scenery s)
    {
        s.Houses(new(-28, -44, -17, -34), North | West);
        s.Houses(new(-28, -30, -17, -10), South | West);
        s.Houses(new(-36, -52, -28, -42), North, "HARROW DYE WORKS");
        s.Houses(new(-48, -52, -39, -42), North);
        s.Houses(new(-58, -42, -48, -28), East, null, "MOTOR REPAIRS");
        s.Houses(new(-58, -25, -48, -18), East);
        s.Houses(new(-36, -18, -28, 1), South | West);
        s.Houses(new(-48, -18, -40, 1), South | East, "LAUNDRY");
        s.Passage(YardPassages);

        s.Van((-44, -37, 25), 0x4f6f86, "DYE WORKS");
        s.Dumpster((-29, -23, 90));
        s.Dumpster((-20, -30.7f), 0x6a4a2c);
        s.CrateStack((-46.5f, -20.5f, 40));
        s.CrateStack((-30, -40));
        s.Crate((-36.7f, -6, 10));
        s.Pallet((-33, -40.5f, 20));
        s.Drum((-37, -29), isBurning: true);
        s.Drum((-39.4f, -1), isBurning: true);
        s.Drum((-32.5f, -19));
        s.Drum((-33.3f, -18.7f), 0x55663c);
        s.Tree((-44, -29.5f), 8);
        // The steam rises from the manhole marked on the next line, so the two positions have to
        // stay the same.
        s.Fixture(Fx.Steam, new(-24, 0, -32.5f));
        s.Mark(Stain.Manhole, (-24, -32.5f), 1);
        // The spots are on the walls at ground level, heading into the wall, and are raised to 3.5
        // as they are placed.
        foreach (var lamp in (Spot[])[(-14, -30), (-24, -34, 180), (-33, -18), (-48, -31, -90), (-41, -42, 180), (-28, -37, 90),
            (-36, -11, 90), (-40, 6, -90)])
            s.WallLamp(lamp.Up(3.5f));
        foreach (float x in (float[])[-12, -21])
            s.Washing(new(x, 5.6f, -34), new(x - 1, 5.9f, -30));
        s.Washing(new(-48, 6, -33), new(-28, 6.4f, -26));
        s.Washing(new(-42, 6.5f, -42), new(-33, 6.2f, -18));
        s.Washing(new(-40, 5.5f, -8), new(-36, 5.8f, -7));
        s.Sign("THEY HEAR\nEVERYTHING", SignStyle.Chalk, new Spot(-12, -34, 180, 1.9f), 3, 1.3f);
        s.Neglect(Yard, SouthAlley, NorthAlley);
    }

    static void BuildMarket(Scenery s)
    {
        s.Houses(new(17, -50, 30, -40), North, "FISHMONGER");
        s.Houses(new(33, -50, 60, -40), North, "CHEESE & WINE", "THE OLD BELL");
        s.Houses(new(17, -30, 38, -20), South | East, "FLOWERS", "GREENGROCER");
        s.Houses(new(28, -20, 38, -6), East, null, "TEA ROOMS");
        s.Houses(new(28, -3, 38, 12), East | North, "COBBLER");
        s.Houses(new(52, -40, 62, -18), West, "BUTCHER", "SPICES");
        s.Houses(new(52, -15, 62, 8), West, "IRONMONGER", null, "TOYS");
        s.Houses(new(52, 11, 62, 22), West);
        s.Houses(new(30, 22, 52, 32), South, null, "CORN EXCHANGE");
        s.Passage(MarketPassages);
        // The arch is as wide as the lane, which runs from z -40 to -30, and stands on its centre
        // line.
        s.IronArch((9, -35, 90), 10, "HARROW MARKET");

        uint[] canvas = [0xa83a30, 0x2f6a52, 0xd19a2a, 0x35598a];
        // The headings turn each stall towards the open street, since the loop below puts the
        // spill in front of it and the crate beside it.
        Spot[] stalls =
        [
            (16, -38.4f, 4), (21, -38.3f, -6), (26, -31.6f, 180), (37, -38.3f), (50.3f, -33, -90), (50.2f, -27, -84), (39.8f, -22, 90),
            (45, -13, 100), (50.3f, -8, -90), (39.8f, -10, 88), (45.5f, 3, -75), (39.8f, 6, 90), (50.3f, 16, -95), (43, 20.2f, 180),
        ];
        foreach (var (index, stall) in stalls.Index())
        {
            // The remainder runs through the four colours in turn, so the fifth stall has the
            // first colour again and stalls can be added freely.
            s.Stall(stall, canvas[index % canvas.Length]);
            s.Crate(stall.Ahead(0, 1.9f).Turned(s.Dice.Spread(20)), 0.7f);
            s.Spill(stall.Ahead(1.6f, s.Dice.Spread(1)));
        }
        // The strings span the lane from one side to the other, and only the middle one has bulbs.
        foreach (float x in (float[])[14, 22, 30])
            s.Bunting(new(x, 5.6f, -40), new(x + 5, 5.6f, -30), hasBulbs: x == 22);
        // The loop gives z -28, -19, -10, -1 and 8. The step is odd, so even and odd values
        // alternate and the first, third and fifth strings have bulbs. An even step would light
        // all of them or none.
        for (int z = -28; z < 10; z += 9)
            s.Bunting(new(38, 6, z), new(52, 6, z + 5), hasBulbs: z % 2 == 0);
        foreach (var lamp in (Spot[])[(19, -31), (42, -39), (39, -27), (51, -12), (39, 0), (48, 21), (29, 21)])
            s.Lantern(lamp);
        s.Van((46.5f, -36.5f, 70), 0xd5d2c6, "FRESH FISH");
        s.BurntCar((31, 13.8f, 80), isBurning: true);
        s.Drum((43, -24), isBurning: true);
        s.Neglect(MarketLane, MarketStreet, BellLane);
    }

    static void BuildSquare(Scenery s)
    {
        s.Houses(new(20, -10, 28, 12), West | North, null, "CAFE ROYAL");
        s.Houses(new(20, 22, 30, 46), West | South, "BOOKS", "JEWELLER");
        s.Houses(new(-28, -10, -20, 11), East | North, null, "POST OFFICE");
        s.Houses(new(-30, 25, -20, 46), East | South, "HARROW SAVINGS");
        s.Passage(SquarePassages);
        var hall = new BuildingStyle(Finishes.Stone, 3) { LitWindows = 0.25f };
        // The wings leave x -3.5 to 3.5 free for the clock tower between them. Walls and roof take
        // the same style and side, so that they fit together.
        foreach (var wing in (Area[])[new(-17, 36, -3.5f, 46), new(3.5f, 36, 17, 46)])
        {
            s.Building(wing, South, hall);
            s.PitchedRoof(wing, South, hall);
        }
        s.ClockTower((0, 38));
        s.Fountain((0, 17));

        // The corners are at 45, 135, 225 and 315 degrees, which makes four matching sets around
        // the fountain.
        for (int corner = 45; corner < 360; corner += 90)
        {
            // The spot stays on the fountain and only its heading changes, so the distances below
            // are radii. The tree at 17 lands about 12 away along both axes, at (12, 29) for the
            // first corner, inside the square.
            var outwards = new Spot(0, 17, corner);
            s.Bench(outwards.Ahead(7));
            s.Lantern(outwards.Ahead(9.5f));
            s.Tree(outwards.Ahead(17), 8.5f, leaves: 0xc9782c);
            s.Mark(Stain.Leaves, outwards.Ahead(16), 7);
            // The string runs from above the fountain to the lantern placed at the same 9.5, so
            // the two distances have to change together.
            s.Bunting(new(0, 7.4f, 17), outwards.Ahead(9.5f).Up(3.7f).Position, sag: 0.5f);
        }
        s.Tent((-15.5f, 9.5f, -90), 0xcfcabb, "TRIAGE");
        // The five bags lie in a row from x -14 to -9.6, each turned a little at random.
        for (int i = 0; i < 5; i++)
            s.BodyBag((-14 + i * 1.1f, 1.8f, s.Dice.Spread(10)));
        s.ArmyTruck((13, 29, 115));
        s.Sandbags((-7.5f, 30), (-3, 29.4f));
        s.PoliceCar((9.5f, 3, 60));
        foreach (var table in (Spot[])[(17.5f, 4, 20), (17.2f, 8.5f, -10)])
            s.CafeTable(table);
        s.Neglect(Square);
    }
}
