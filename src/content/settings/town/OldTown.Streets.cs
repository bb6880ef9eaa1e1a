/*
 * Builds the three main roads of the town, each with its house fronts, passages, road markings,
 * vehicles and debris. BuildGateStreet, BuildHighStreet and BuildStationRoad are called from
 * Build, and Gate Street calls BuildCheckpoint for the gate at its southern end. They share Road,
 * which repeats lamps, drains and wires along a centre line, and the first two also use Zebra.
 * Road assumes house fronts 7 from the centre line and kerbs at 4.6, which the areas and pavements
 * of the class have to match.
 */
using Cordon.Content.Effects;
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Sides;

namespace Cordon.Content.Settings;

// The three roads that carried the evacuation, and what it left on them.
public sealed partial class OldTown
{
    const uint CentreLine = 0xe3bd4a;

    static void BuildGateStreet(Scenery s)
    {
        // The sides name the faces that front a street or an alley. A null holds a place in the
        // list of shop names, so the name after it keeps its position.
        s.Houses(new(-17, -69, -7, -54), East | South, null, "TOBACCO & NEWS");
        s.Houses(new(-17, -51, -7, -34), East, "BAKERY", "BARBER");
        s.Houses(new(-17, -30, -7, -15), East, "PAWNBROKER");
        s.Houses(new(-17, -12, -7, 0), East | North, "THE CROWN");
        s.Houses(new(7, -69, 17, -57), West | South);
        s.Houses(new(7, -54, 17, -40), West | North, "HARDWARE", "CORNER STORE");
        s.Houses(new(7, -30, 17, 0), West | South | North, "DINER", null, "TAILOR");
        // These spots lie midway in the gaps left between the houses above, so moving a house
        // means moving its passage: the gap from z -54 to -51 has its spot at -52.5.
        s.Passage(GatePassages);
        s.BladeSign("HOTEL", 0xff4a5a, (-7, -26, 90));
        s.BladeSign("DINER", 0x4ad8e8, (7, -27, -90));
        Road(s, (0, -58), (0, -1));
        Zebra(s, (0, -27));
        BuildCheckpoint(s);

        s.Car((-3.3f, -47, 172), 0x2f5578);
        s.PoliceCar((3, -43, 205));
        s.BurntCar((-2.6f, -36, 140), isBurning: true);
        s.Bus((1.6f, -18, 152));
        s.Car((-3.4f, -6, 185), 0xc79a2a);
        s.BusShelter((5.9f, -11, -90));
        s.TrafficLight((5, -29.5f, 180));
        s.Hydrant((-5, -43));
        s.Bin((6.4f, -47));
        s.Bin((-6.4f, -23));
        s.Mark(Stain.Skid, (0, -10, 165), 2.6f, 9);
        s.Mark(Stain.BloodSmear, (1, -52, 30), 1.2f, 4);
        foreach (var bag in (Spot[])[(-1.5f, -56, 30), (2.2f, -50, 100), (-0.6f, -41, 70), (3, -25, 10), (-1, -23, 50)])
            s.Luggage(bag);
        s.Neglect(GateStreet);
    }

    static void BuildCheckpoint(Scenery s)
    {
        // The two stretches of wall stop at x 3 and -3, and the gate below, 6 wide, fills the
        // space between them.
        s.CordonWall((45, -70), (3, -70));
        s.CordonWall((-3, -70), (-45, -70));
        // Inside this block positions are relative to the gate and turned by 180 degrees. Negative
        // z is therefore the town side: -0.2 comes out at world z -69.8. Left and right are
        // swapped as well, so the graffiti at x -5 is at world x 5. World coordinates apply again
        // after the block.
        using (s.At(new Spot(0, -70, 180)))
        {
            s.Block(Finishes.Plates.Tinted(0x66705c), Vector3.Zero, new(6, 5, 0.3f));
            // The hazard boxes are deeper than the gate's 0.3, so they stand out from both its
            // faces instead of sharing a surface with it.
            s.Draw(Finishes.Hazard).Box(new(0, 0.5f, 0), new(6, 0.6f, 0.34f)).Box(new(0, 2.5f, 0), new(0.24f, 5, 0.38f))
                .Box(new(0, 5.3f, 0), new(6.6f, 0.6f, 0.7f));
            s.Sign("QUARANTINE\nNO WAY OUT", SignStyle.Danger, new Spot(0, -0.2f, 0, 3.6f), 3.6f, 1.4f);
            s.MarkWall(Stain.BloodSpatter, new Spot(1.4f, -0.16f, 0, 1.6f), 2);
            s.Sign("LET US OUT", SignStyle.Graffiti, new Spot(-5, -0.24f, 0, 2.2f), 3.2f, 0.9f);
            s.WallLamp(new Spot(0, -0.35f, 0, 4.75f), 0xff4030);
        }
        s.WatchTower((-7, -74), 6.5f);
        s.WatchTower((16, -74), 6.5f);
        s.ArmyTruck((4, -80, 160));
        s.Tent((-14, -84, 180));
        s.Tent((-20, -84, 180));
        s.Floodlight((5.7f, -67, -20));
        s.Sandbags((-6.6f, -60), (-2.8f, -59.4f));
        s.RoadBarrier((3.4f, -58.5f, 12));
        s.Trestle((-3.2f, -54, -25));
        s.TrafficCone((1.7f, -57.5f));
        s.TrafficCone((-1.9f, -55, 60), isToppled: true);
        s.Drum((5.4f, -53), isBurning: true);
        s.CrateStack((-5.8f, -67, 80));
        // The row runs north from z -64.5 in steps of 1.1, and a random turn around 90 degrees
        // keeps it from looking ruled.
        for (int i = 0; i < 3; i++)
            s.BodyBag((-5.8f, -64.5f + i * 1.1f, 90 + s.Dice.Spread(10)));
        s.FloorText("STOP", SignStyle.Stencil, (0, -66, 180), 3.4f, 2);
    }

    static void BuildHighStreet(Scenery s)
    {
        s.Houses(new(-36, 1, -28, 11), North, "OPTICIAN");
        s.Houses(new(-58, 1, -40, 11), North, "PHARMACY", "RECORDS");
        s.Houses(new(-86, 1, -61, 11), North, null, "LAUNDERETTE", "NOODLE BAR");
        s.Houses(new(-44, 25, -30, 35), South, "RADIO & TV", "SHOES");
        s.Houses(new(-62, 25, -47, 35), South | West, "OFF LICENCE");
        s.Houses(new(-86, 11, -76, 40), East, "CINEMA", null, "PIZZA");
        // Only the first two spots are gaps between houses on this street. The third lies in
        // NorthAlley, which is open at this end, so it is left out.
        s.Passage(HighPassages[..2]);
        s.BladeSign("DRUGS", 0x52f08a, (-52, 11, 0));
        s.BladeSign("RADIO", 0xffb52e, (-40, 25, 180));
        // Flat signs and wall lamps take the heading of someone facing the wall, the reverse of
        // blade signs: -90 here looks west at the cinema front, while the radio shop's blade sign
        // points away from its wall.
        s.Sign("PALACE", new SignStyle(0xff5a8a, 0x180c14, Glow: 1), new Spot(-74.9f, 16, -90, 5.1f), 6, 1.5f);
        // This lamp has the colour of the cinema sign and hangs just in front of it, so that the
        // sign seems to light the street.
        s.Lamp(new(-73, 5, 16), 0xff5a8a, 1, 9, flicker: 0.2f);
        Road(s, (-21, 18), (-66, 18));
        Zebra(s, (-24, 18, 90));

        s.Car((-29, 21.2f, 95));
        s.Car((-33.5f, 15.2f, 70), 0x3f6652);
        s.Van((-55, 15, 100), lettering: "AMBULANCE");
        s.BurntCar((-60, 21, 60), isBurning: true);
        s.Car((-71.5f, 15.5f, -40), 0x9c2f28);
        s.Sandbags((-50, 20.5f), (-50.5f, 23.5f));
        s.Sandbags((-42, 13), (-42.4f, 15.8f));
        s.BusShelter((-35, 24, 180));
        s.TrafficLight((-64, 23, 90));
        s.Hydrant((-47, 13));
        s.Bin((-27, 11.6f));
        s.Neglect(HighStreet);
    }

    static void BuildStationRoad(Scenery s)
    {
        s.Houses(new(-86, 43, -76, 78), East, null, "LOCKSMITH", null, "BAIL BONDS");
        s.Houses(new(-62, 35, -52, 56), West, "SOLICITOR");
        s.Houses(new(-62, 59, -52, 78), West, null, "DOUGHNUTS");
        s.Passage(StationPassages);
        Road(s, (-69, 25), (-69, 76));

        // The opening is centred 7 along this wall of 14, at x -69, in line with the road. Its top
        // equals the wall's height, so no lintel is left above it. The side walls below run on to
        // the police building at z 90 and close in the forecourt.
        s.Wall((-76, 78), (-62, 78), 3.2f, Finishes.Brick, 0.4f, new Opening(7, 4, Top: 3.2f));
        s.YardWall((-76, 78), (-76, 90), 3.2f);
        s.YardWall((-62, 78), (-62, 90), 3.2f);
        s.Building(new(-84, 90, -54, 102), South, new(Finishes.Stone, 4) { Woodwork = 0x1f3f73, LitWindows = 0.4f });
        s.Sign("HARROW POLICE", SignStyle.Official with { Glow = 0.8f }, new Spot(-69, 89.6f, 0, 7.3f), 9, 1.3f);
        s.Sign("SURVIVORS\nTHIS WAY", SignStyle.Chalk, new Spot(-73, 77.8f, 0, 1.9f), 2.8f, 1.2f);
        s.WallLamp(new Spot(-66.2f, 77.8f, 0, 2.7f), 0x6a9cff);
        s.Floodlight((-73.5f, 82, 160));

        s.Bus((-72.2f, 35.5f, 3), 0x2f5578);
        s.BurntCar((-66, 46, -30), isBurning: true);
        s.Car((-72, 52, 8));
        s.PoliceCar((-66.3f, 63, 65));
        s.PoliceCar((-72.4f, 68, -50));
        s.Rubble((-63.6f, 40), 1.6f, 1);
        s.Sandbags((-66.5f, 73), (-63, 73.4f));
        s.Trestle((-71, 59, 20));
        s.Fixture(Fx.SparkShower, new(-73, 6, 47));
        s.Neglect(StationRoad);
    }

    /// <summary>The markings, drains, lamps and overhead wires of a road between two ends of its centre line.</summary>
    static void Road(Scenery s, Spot from, Spot to)
    {
        // All three are distances in world units, the first two measured from the centre line.
        // Kerb is also the inner edge of the pavements laid in LayGround, so change them together.
        const float Kerb = 4.6f, Fronts = 7, LampSpacing = 11;
        s.PaintLine(from, to, CentreLine, gap: 2.5f);
        // The first lamp stands 2.2 from the start and the others follow every 11. Gate Street, 57
        // long, gets five, at 2.2, 13.2, 24.2, 35.2 and 46.2; the next would be at 57.2, past the
        // end.
        for (int i = 0; (i + 0.2f) * LampSpacing < from.DistanceTo(to); i++)
        {
            // The spot lies on the centre line and looks across the road, to alternate sides.
            // Negative distances are thus behind it and positive ones in front, which lets the
            // lines below serve both sides.
            var across = from.Facing(to).Ahead((i + 0.2f) * LampSpacing).Turned(i % 2 == 0 ? 90 : -90);
            // The lamp stands 5 behind the spot, on the pavement just past the kerb, and faces the
            // road. Only i 3 gives a failing lamp on roads of four or five lamps, so each road
            // here has one.
            s.StreetLamp(across.Ahead(-Kerb - 0.4f), i % 4 == 3 ? LampState.Failing : LampState.On);
            s.Mark(Stain.Drain, across.Ahead(Kerb - 0.35f), 0.7f, 0.45f);
            s.Mark(i % 2 == 0 ? Stain.Manhole : Stain.Patch, across.Ahead(1.5f, 3), i % 2 == 0 ? 1 : 2.4f);
            // The wire runs from one house front to the other, ending 2 further along and slightly
            // lower.
            s.Wire(across.Ahead(-Fronts).Up(7.2f).Position, across.Ahead(Fronts, 2).Up(7).Position);
        }
    }

    static void Zebra(Scenery s, Spot middle)
    {
        // The bays are offsets to the side of the heading, so the spot has to head along the road
        // for the stripes to be spread across it. The width of 8.6 stays inside the kerbs, which
        // are 9.2 apart.
        foreach (float x in Walls.Bays(8.6f, 1.1f))
            s.Mark(Stain.RoadPaint, middle.Ahead(0, x), 0.55f, 3);
    }
}
