/*
 * Furnishes the fair one district at a time: bounds, promenade, midway, circle, back lots, boxing
 * yard and big top. Build calls these methods after the ground is laid, and they pass nothing to
 * each other but the scenery. What ties them together is the set of areas, gates and ride spots
 * declared with the setting, so fences leave their gaps and arches stand where those say. Many
 * bunting ends, though, are plain numbers that repeat the place of a booth, lamp or arch and must
 * be moved along with it.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Settings.FairPaint;

namespace Cordon.Content.Settings;

public sealed partial class Fairground
{
    static void BuildBounds(Scenery s)
    {
        const float Half = GateWidth / 2;
        // Both chains run clockwise seen from above, keeping the field on the right. This one goes
        // from (-2, 0) round the west side to (-11, 56), the other from (14, 56) round the east
        // side to (2, 0).
        Spot[] west = [MainGate.Ahead(0, -Half), Field.At(0, 0), Field.At(0, 1), NorthGate.Ahead(0, -Half)];
        Spot[] east = [(14, 56), Field.At(1, 1), Field.At(1, 0), MainGate.Ahead(0, Half)];
        // Zipping a chain with itself less its first point pairs neighbours, so four points give
        // three stretches. The chains are paired separately, which keeps the main gate and the
        // north side open.
        foreach (var (from, to) in west.Zip(west.Skip(1)).Concat(east.Zip(east.Skip(1))))
            s.Hoarding(from, to, Teal);
        // Bars instead of boards close the north side from -7 to 14, in front of the big wheel,
        // and leave -11 to -7 as the gate.
        s.Bars(NorthGate.Ahead(0, Half), (14, 56), 2.2f);
        s.Sign("ST AGNES\nCHURCHYARD", SignStyle.Plain, NorthGate.Ahead(-.2f, -3.6f).Up(1.8f), 2, .8f);
        // These three sides enclose the gravel plot behind the north gate; the fourth is the
        // gate's own side.
        s.Bars((-12, 56), (-12, 62));
        s.Bars((-12, 62), (-6, 62));
        s.Bars((-6, 62), (-6, 56));
        Spot[] trees = [(-43, 6), (-44, 20), (-42, 33), (-43, 52), (-30, 61), (-20, 64), (21, 62), (32, 61), (39, 48), (40, 33), (39, 18),
            (40, 5)];
        Array.ForEach(trees, at => s.Tree(at, s.Dice.Range(11f, 15f), leaves: 0x8a5a48));
    }

    static void BuildPromenade(Scenery s)
    {
        // The side along z = 0 gets no rail, since the field's hoarding and the main gate are
        // there.
        Spot[] rail = [Promenade.At(0, 1), Promenade.At(0, 0), Promenade.At(1, 0), Promenade.At(1, 1)];
        foreach (var (from, to) in rail.Zip(rail.Skip(1)))
            s.Railing(from, to, Cream);
        // The body under the planks reaches from -2.02 to -.02: just below the water at its foot,
        // and just short of the walking surface so that the two don't coincide.
        s.Paint(0x2e2924).Box(Promenade.Middle.Up(-1.02f).Position, new(Promenade.Width, 2, Promenade.Depth));
        // The height of -2 is that of the water. Heading 90 turns the side with the fenders to the
        // promenade, and half a beam of 2.7 puts it at z = -13.5, just off the edge at -13.
        s.Tug(new Spot(-6, -16.2f, 90, -2));
        s.Arch(MainGate, "MARVELLO'S FAIR", GateWidth + 5);
        s.Booth((-15.6f, -3, 270), "TICKETS", Red);
        s.Booth((15.6f, -3, 90), "ICES", Teal);
        Array.ForEach<Spot>([(-12, -12.4f), (3, -12.4f), (15, -12.4f)], at => s.StreetLamp(at));
        Array.ForEach<Spot>([(7, -12), (11, -12), (-16, -12)], s.Bench);
        // The strings run from the outer street lamps to the ends of the arch, whose width of 9
        // gives the 4.5.
        s.Bunting(new(-12, 5, -12.4f), new(-4.5f, 5.4f, 0), hasBulbs: true);
        s.Bunting(new(15, 5, -12.4f), new(4.5f, 5.4f, 0), hasBulbs: true);
        s.Balloons((-5.6f, -1));
        s.Bin((6, -1));
        Array.ForEach<Spot>([(-4, -6, 20), (8, -5, 70), (-10, -9)], s.Luggage);
    }

    static void BuildMidway(Scenery s)
    {
        string[] west = ["HOOPLA", "CANDY FLOSS", "COCONUT SHY", "FORTUNES"];
        string[] east = ["HOT NUTS", "RIFLE RANGE", "HOOK A DUCK", "TOFFEE APPLES"];
        for (int i = 0; i < west.Length; i++)
        {
            // The whole-number division i / 2 puts a wider gap after each pair of booths: z is 6,
            // 10.4, 17.8 and 22.2.
            float z = 6 + i * 4.4f + i / 2 * 3;
            s.Booth((-7, z, 270), west[i], Bright[i % Bright.Length]);
            // Shifting the colour by two keeps booths that face each other from matching, for
            // instance red against gold in the first row.
            s.Booth((7, z, 90), east[i], Bright[(i + 2) % Bright.Length]);
            s.Bunting(new(-5.8f, 4.3f, z), new(5.8f, 4.3f, z), hasBulbs: i % 2 == 0, sag: .7f);
            // i ^ 1 swaps the members of a pair (0 with 1, 2 with 3), so the two slanting strings
            // of each pair cross over the midway.
            s.Bunting(new(-5.8f, 4.3f, z), new(5.8f, 4.3f, 6 + (i ^ 1) * 4.4f + i / 2 * 3), hasBulbs: true, sag: .7f);
        }
        Array.ForEach<Spot>([(-4.6f, 13), (4.8f, 25.5f), (11, 47)], s.Balloons);
        s.Bin((4.8f, 3));
        s.Chair((-2.5f, 9, 40), Red, isToppled: true);
        s.Chair((3, 19, 200), Gold, isToppled: true);
    }

    static void BuildCircle(Scenery s)
    {
        s.Carousel(Carousel);
        s.BigWheel(BigWheel);
        s.Booth((8, 52.4f), "BIG WHEEL", Plum);
        s.Booth((0, 54.4f), "LUCKY DIP", Gold);
        foreach (var pole in (Spot[])[(-10, 29), (11, 29), (12.5f, 50), (-10, 50)])
        {
            s.CandyPole(pole, 5.5f);
            // The far end is on the carousel's axis, where the turning roof stays in place under
            // the string.
            s.Bunting(pole.Up(5.4f).Position, Carousel.Up(7.6f).Position, hasBulbs: true);
        }
        s.Bench((12.6f, 33, 270));
        s.Bin((12.8f, 35));
    }

    static void BuildBackLots(Scenery s)
    {
        s.Caravan((-33.6f, 7, 4), Red, "MARVELLO");
        s.Caravan((-33.6f, 20, 355), Teal, "THE FLYING ORSINIS");
        s.Caravan((-24, 4, 92), Plum, "MADAME ZORA");
        s.Caravan((-16.5f, 14, 12), Gold, "STRONG MAN");
        s.Caravan((-31, 27.4f, 80), Red, "LIONS");
        s.Drum((-25.5f, 14), isBurning: true);
        Array.ForEach<Spot>([(-27.5f, 13, 250), (-24, 16, 30)], at => s.Chair(at, Teal));
        s.Bunting(new(-32.6f, 3.2f, 9), new(-17.5f, 3.2f, 13));
        s.Bunting(new(-32.6f, 3.2f, 19), new(-17.3f, 3.2f, 16), hasBulbs: true, sag: .6f);
        Array.ForEach<Spot>([(-14, 2), (-18, 27, 30), (16, 26.4f), (-13.6f, 52.4f, 10)], s.CrateStack);
        s.Floodlight((-19.5f, 22, 300));
        s.Rubbish((-36, 14));

        s.HelterSkelter(HelterSkelter);
        s.Booth((30, 6, 90), "TIN CAN ALLEY", Teal);
        s.Booth((30, 20, 90), "TEST YOUR LUCK", Red);
        s.Booth((22, 26.4f), "HOT DOGS", Gold);
        s.Van((17, 3, 100), 0xe0b8c0, "SOFT ICES");
        s.Balloons((27, 13));
        s.Bunting(new(29, 4.2f, 20), HelterSkelter.Up(9).Position, hasBulbs: true);
        s.Bunting(new(29, 4.2f, 6), HelterSkelter.Up(9).Position, hasBulbs: true);
    }

    static void BuildBoxingYard(Scenery s)
    {
        // Only the south and west sides are built here; the field's hoarding already closes the
        // north and east.
        s.Hoarding(BoxingYard.At(0, 0), BoxingYard.At(1, 0), Red);
        // The gate's heading is 90, so its right hand is south: this stretch ends at z = 40 and
        // the next begins at 44.
        s.Hoarding(BoxingYard.At(0, 0), BoxingGate.Ahead(0, GateWidth / 2), Red);
        s.Hoarding(BoxingGate.Ahead(0, -GateWidth / 2), BoxingYard.At(0, 1), Red);
        s.Arch(BoxingGate, "BOXING BOOTH", GateWidth + 2);
        s.BoxingRing(Ring);
        s.Caravan((17.6f, 52.4f, 90), Plum, "CHALLENGERS");
        s.Caravan((30.4f, 52.4f, 90), Gold, "THE CHAMP");
        s.Caravan((30.4f, 31.6f, 90), Teal, "FIRST AID");
        s.Sign("LAST THREE ROUNDS\nWIN YOUR GUNS BACK", SignStyle.Danger with { Glow = .3f }, new Spot(33.8f, 42, 90, 3.2f), 6, 1.8f);
        Array.ForEach<Spot>([(17, 33, 45), (22, 31), (32.8f, 38, 270), (32.8f, 46, 270)], s.Bench);
        s.Drum((15.4f, 29.6f), isBurning: true);
        s.Drum((24, 54.8f), isBurning: true);
    }

    static void BuildBigTop(Scenery s)
    {
        // Headings 90 and 180 are the walls in which TentDoor and ArtistsDoor lie, so all of these
        // have to change together.
        s.BigTop(BigTop, doorways: [90, 180]);
        s.Arch(TentDoor.Ahead(-.5f), "CIRCUS", GateWidth + 1.6f);
        s.Sign("ARTISTES ONLY", SignStyle.Warning, ArtistsDoor.Ahead(-.12f).Up(3.5f), 3, .7f);
        s.WallLamp(ArtistsDoor.Ahead(-.1f, 2.2f).Up(3.1f));
        // The seats stand 1.9 in front of the hidden spots, 9 from the middle, which leaves a
        // space behind them along the canvas.
        foreach (var hidden in BehindTheSeats)
            s.Bleachers(hidden.Ahead(1.9f));
    }
}
