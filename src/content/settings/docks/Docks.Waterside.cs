/*
 * Builds the quay, the pier and what floats beside them. BuildQuay and BuildPier hand their water
 * edges to Edge, which puts up the railings and fits the ladders into them. The pier's sides and
 * the quay's edge have to meet at the same corners, or the railing would leave a hole or bar the
 * way.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

public sealed partial class Docks
{
    const uint SafetyYellow = 0xc79a2a;

    static void BuildQuay(Scenery s)
    {
        s.Draw(Finishes.Stone.Tinted(0x565e58)).Box(new(0, -1.52f, 35.5f), new(160, 3, 1));
        Edge(s, (-44, 36), Pier.At(0, 0), QuayLadders);
        Edge(s, Pier.At(1, 0), (44, 36), QuayLadders);
        s.Draw(Finishes.Hazard).Box(new(-14, 0, 35.2f), new(60, .03f, .4f));
        // The rails carry the cranes' legs: the cranes stand at z 28.25 with legs 5.25 to either
        // side, which gives 23 and 33.5. Move them together.
        foreach (float z in (float[])[23, 33.5f])
            s.Paint(0x9aa0a4, .8f, .7f).Box(new(-14, 0, z), new(60, .05f, .12f));
        foreach (float x in (float[])[-38, -22, -6, 10, 22.5f, 33.5f])
            s.Bollard((x, 35));
        s.GantryCrane((-29, 28.25f), 0xc8722a);
        s.GantryCrane((-3, 28.25f), 0x3f86a8);
        s.Freighter(new Spot(-16, 44.5f, 90, WaterLevel), "MARY HALLAM");
        s.Wire(new(10, .5f, 35), new(13, 6.2f, 42));
        s.Wire(new(-38, .5f, 35), new(-42, 5.4f, 38.6f));

        s.Container((-39.5f, 23.4f, 6), 0x9c3f30);
        s.Container((-39.4f, 32, 350), 0x3f7a5a);
        s.Container((-10.5f, 30.6f, 70), 0x2f6a8a);
        s.Container((40, 23.6f), 0xb8862a);
        s.CrateStack((40.4f, 33.4f, 90));
        s.Forklift((15, 24, 120));
        Array.ForEach<Spot>([(-23, 21.4f), (1, 21.3f), (19, 21.2f), (-18, 32.5f, 20)], s.CrateStack);
        Array.ForEach<Spot>([(35, 21.2f), (5, 33)], s.DrumCluster);
        Array.ForEach<Spot>([(-8, 25, 20), (21, 30, 70), (23, 33, 150), (26, 38), (30, 44, 60)], s.Luggage);
        s.LightMast((12.6f, 34.6f));
        s.Drum((33, 30), isBurning: true);
        s.Signpost("PILOT PIER\nNO SAILINGS", SignStyle.Official, (23.2f, 34));
    }

    static void BuildPier(Scenery s)
    {
        foreach (var deck in (Area[])[Pier, PierHead])
        {
            s.Ground(deck, Finishes.Planks.Tinted(0x7a6a58) with { Gloss = .7f, TileSize = 3 });
            s.Paint(0x2e2924).Box(deck.Middle.Up(-.22f).Position, new(deck.Width, .4f, deck.Depth));
            s.Soil(deck.Grown(-1.5f), 8, Stain.Puddle, Stain.Moss, Stain.BloodSmear);
        }
        // Eight corners make seven edges. The outline isn't closed, so no railing crosses the way
        // in from the quay between x 25 and 31.
        Spot[] outline = [(25, 36), (25, 52), (18, 52), (18, 66), (38, 66), (38, 52), (31, 52), (31, 36)];
        foreach (var (from, to) in outline.Zip(outline.Skip(1)))
        {
            Edge(s, from, to, PierLadders);
            // Posts has one at both ends, so one is skipped to avoid a second pile where two edges
            // meet.
            foreach (var pile in Walls.Posts(from.DistanceTo(to), 5).Skip(1).Select(x => Spot.Between(from, to).Ahead(.15f, x)))
                s.Paint(0x40362c, .5f).Cylinder(pile.Up(WaterLevel).Position, pile.Up(1.25f).Position, .2f, 7);
        }
        Array.ForEach<Spot>([(25.4f, 43, 90), (18.5f, 62, 90), (37.5f, 54.5f, 270)], at => s.StreetLamp(at));
        s.Tug(new Spot(28, 69.2f, 270, WaterLevel));
        s.CrateStack((35.6f, 64.6f));
        s.Crate((20, 64.4f, 20));
        s.DrumCluster((22, 65));
        s.Bollard((25, 65.3f));
        s.Bollard((32, 65.3f));
        Array.ForEach<Spot>([(8, 78), (48, 60), (44, 92)], at => s.Buoy(at.Up(WaterLevel)));
    }

    /// <summary>A railing over the water, with a gap and a ladder at each of the footholds that lie along it.</summary>
    static void Edge(Scenery s, Spot from, Spot to, Spot[] ladders)
    {
        var along = from.Facing(to);
        var reached = from;
        // Gaps have to come in order, because reached only moves forward. On a 16 m edge with a
        // gap 1 wide at 6, the railing runs from 0 to 5.5 and, after the loop, from 6.5 to 16.
        // Without gaps the last call rails the whole edge. The ladder nearest the gap's middle is
        // the one built there.
        foreach (var gap in Footholds.GapsIn(from, to, ladders.Select(ladder => (ladder, Footholds.Gap))).OrderBy(gap => gap.Along))
        {
            s.Railing(reached, along.Ahead(gap.Along - gap.Width / 2), SafetyYellow);
            s.Foothold(ladders.MinBy(along.Ahead(gap.Along).DistanceTo));
            reached = along.Ahead(gap.Along + gap.Width / 2);
        }
        s.Railing(reached, to, SafetyYellow);
    }
}
