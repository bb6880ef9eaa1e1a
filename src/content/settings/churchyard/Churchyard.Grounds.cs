/*
 * Lays the ground, paths, boundary and mist, then fills the lane and the three burial grounds.
 * Coordinates are the world's, save in Weeds, which opens a frame for each tuft. Placement mixes
 * fixed lists with rolls of s.Dice, and only the grid of graves tests for clashes here, so
 * anything else that is added has to be checked by hand against the plots and hiding places
 * declared with the areas.
 */
using Cordon.Content.Effects;
using Cordon.Content.Kit;
using static Cordon.Content.Settings.Gothic;

namespace Cordon.Content.Settings;

// The lane and the three burial grounds.
public sealed partial class Churchyard
{
    static readonly Finish Turf = Finishes.Grass.Tinted(0x646e60);

    static readonly Finish Vapour = new(
        new Material { Name = "Vapour", Texture = Texture.Paint(128, 128, Wisps), Blending = Blending.Alpha, IsLit = false }, TileSize: 19);

    static void BuildGrounds(Scenery s)
    {
        s.Ground(Lane, Finishes.Cobbles);
        Array.ForEach([Graveyard, Mausoleums], area => s.Ground(area, Turf));
        s.Ground(NewGraves, Finishes.Dirt.Tinted(0x7c6c5c));
        Area[] paths =
            [new(-2, 0, 2, 32), new(-18.5f, 27, -2, 30), new(2, 27, 18.5f, 30), new(-18.5f, 30, -15.5f, 60), new(15.5f, 30, 18.5f, 36)];
        Array.ForEach(paths, path => s.Scenic(path.Up(.02f), Finishes.Gravel.Tinted(0x8c8c90)));
        // The last two fields stop at x = 4.8 and 8.2, which leaves the stairwell behind the
        // church uncovered; BuildRooms makes it reach 1.7 to each side of CryptDoor.X.
        Area[] fields = [new(-90, -40, -28, 120), new(28, -40, 90, 120), new(-28, 62, 4.8f, 120), new(8.2f, 62, 28, 120)];
        Array.ForEach(fields, field => s.Scenic(field, Turf));

        // Only the western outline is listed, and multiplying X by side mirrors it. Zipping the
        // list with itself less its first spot pairs each corner with the next, which gives two
        // walls a side; the church fills the rest, from -9 to 9.
        Spot[] boundary = [(-28, 0), (-28, 62), (-9, 62)];
        foreach (float side in (float[])[-1, 1])
        {
            foreach (var (from, to) in boundary.Zip(boundary.Skip(1)))
                s.YardWall((from.X * side, from.Z), (to.X * side, to.Z), 2.4f, Masonry);
            Railings(s, (side * 2.4f, 0), (side * 28, 0));
            // EastGate.X serves both sides, since the west gate is its mirror image. The gate's
            // piers stand at 17 - 1.8 - .3 = 14.9 and at 19.1.
            Railings(s, (side * 9.4f, 32), (side * (EastGate.X - GateWidth / 2 - .3f), 32));
            Railings(s, (side * (EastGate.X + GateWidth / 2 + .3f), 32), (side * 28, 32));
            for (float z = -4; z < 70; z += 6)
                s.Yew((side * s.Dice.Range(32f, 42f), z), s.Dice.Range(8f, 15f));
            for (float x = 12; x < 32; x += 5)
                s.Yew((side * x, s.Dice.Range(66f, 70f)), s.Dice.Range(8f, 14f));
        }
        Array.ForEach([Graveyard, Mausoleums, NewGraves], area => LayMist(s, area));
        s.Skyline(new(0, 30, 0, Below - 1), 150, 45);
    }

    /// <summary>Two still veils at shin height, which thin out towards the edges, under billows that drift.</summary>
    static void LayMist(Scenery s, Area area)
    {
        const float Feather = 3;
        // Half a tile smaller than the area on each side, so it leaves out just the outermost tile
        // corners. Those get alpha 0 and the next row, about 3 further in, gets .4; the blend
        // between them makes the soft edge.
        var inner = area.Grown(-Feather / 2);
        foreach (float height in (float[])[.22f, .45f])
        {
            var veil = s.Draw(Vapour with { TileSize = Vapour.TileSize + height * 20 });
            // The builder may already hold vertices of the same finish, such as another area's
            // veil, so the count taken here limits Repaint to those added below.
            int first = veil.VertexCount;
            foreach (float x in Walls.Bays(area.Width, Feather))
            {
                foreach (float z in Walls.Bays(area.Depth, Feather))
                    veil.Floor(area.Middle.Ahead(z, x).Up(height).Position, new(Stride(area.Width), Stride(area.Depth)));
            }
            veil.Repaint(vertex => Color.Hex(0x8490b0, inner.Contains(vertex.Position) ? .4f : 0), first);
        }
        s.Fixture(Fx.Mist, area.Middle.Up(.3f).Position);

        // Dividing by the real number of bays makes the tiles fill the area without gaps when its
        // length is no multiple of Feather.
        static float Stride(float length) => length / Walls.Bays(length, Feather).Count();
    }

    /// <summary>
    /// Only the alpha varies. Blotches below about .35 come out clear, .5 gives 1.3 - .9 = .4, and
    /// anything above about .73 is opaque.
    /// </summary>
    static Color Wisps(float u, float v) => Color.Grey(1, Maths.Clamp01(Patterns.Blotches(u, v, 4) * 2.6f - .9f));

    /// <summary>Iron bars on a dwarf wall, between two piers.</summary>
    static void Railings(Scenery s, Spot from, Spot to)
    {
        s.Wall(from, to, .6f, Masonry, .4f);
        s.Bars(from.Up(.6f), to.Up(.6f), 1.6f);
        foreach (var pier in (Spot[])[from, to])
        {
            s.Pillar(pier, 2.6f, Masonry);
            s.Draw(Dressed).Sphere(pier.Up(2.82f).Position, .26f, 8);
        }
    }

    static void BuildLane(Scenery s)
    {
        s.Terrace(new(-28, -19, 28, -9), Sides.North, null, "STONEMASON", null, "THE BELL", null);
        s.Roadblock((-28, -9), (-28, 0));
        s.Roadblock((28, 0), (28, -9));
        s.Van((-9, -6.8f, 80), 0x1c1c22, "FUNERALS");
        s.Coffin((-13.4f, -6.6f, 50));
        s.Car((12, -6.5f, 285));
        s.Luggage((4.2f, -1.4f, 30));
        s.Luggage((-5, -1.2f, 100));
        s.Signpost("ST AGNES\nALL ARE WELCOME", new(0xe8d49a, 0x2a2440), (5.2f, -.7f), 2.2f, 1);
        s.Litter(Lane, 50);
        s.Soil(Lane, 14, Stain.Puddle, Stain.Leaves);
        s.LanternPost((-3.4f, -1.6f));

        s.Gable(new(0, 3.3f, 0), 5, 1.9f, 3, Oak);
        s.Draw(Dressed).Cross(new(0, 5.3f, -1.5f), .9f, .12f);
        foreach (var post in (Spot[])[(-2.1f, -1.3f), (2.1f, -1.3f), (-2.1f, 1.3f), (2.1f, 1.3f)])
            s.Pillar(post, 3.3f, Oak, .26f);
    }

    static void BuildGraveyard(Scenery s)
    {
        Spot[] trees = [(-6.5f, 5, 0), (11, 15, 80), (-15, 15.5f, 200), (22, 24, 0), (-22, 25, 40), (23, 6, 130), (-23.5f, 5.5f, 0)];
        Spot[] tombs = [(5, 14.5f, 0), (-5.5f, 18, 90), (16, 5.5f, 0), (-21, 17, 90), (20, 17, 0)];
        Spot[] obelisks = [(-10, 13), (7.5f, 20), (-14, 24), (14, 24.5f)];
        // Graves on the grid keep 1.8 away from each of these, which takes in the plots and corner
        // spots besides the monuments. A tree, tomb or obelisk added to the arrays above is
        // covered too.
        Spot[] taken = [.. trees, .. tombs, .. obelisks, .. OldPlots, .. InTheCorners];
        Array.ForEach(trees, at => s.Tree(at, s.Dice.Range(9f, 12f)));
        Array.ForEach(tombs, at => s.Tomb(at, s.Dice.Chance(.5f)));
        Array.ForEach(obelisks, s.Obelisk);
        Array.ForEach(OldPlots, at => s.Mark(Stain.Scorch, at, 2.4f));
        foreach (float z in (float[])[4, 8, 12, 16.5f, 21, 25])
        {
            // Posts run from -25 to 25 in steps of 2.5; dropping 0 and both 2.5s keeps the central
            // path clear.
            foreach (float x in Walls.Posts(50, 2.5f).Where(x => MathF.Abs(x) > 3))
            {
                var at = new Spot(x + s.Dice.Spread(.3f), z + s.Dice.Spread(.4f), s.Dice.Spread(10));
                if (s.Dice.Chance(.88f) && taken.All(other => other.DistanceTo(at) > 1.8f))
                    s.Grave(at);
            }
        }
        s.Angel((-3.6f, 13.5f, 335));
        Array.ForEach([(2.6f, 8), (2.6f, 21), (-14.6f, 30.6f), (14.6f, 30.6f)], (Spot at) => s.LanternPost(at));
        s.Coffin((1.4f, 17.5f, 25));
        s.Mark(Stain.BloodSmear, (.3f, 26, 5), 1.2f, 7);
        s.Soil(Graveyard, 50, Stain.Leaves);
        // The two patches start 2.5 from the middle and end at z = 26, clear of the gravel that
        // begins at 2 and at 27.
        Weeds(s, new(-27, 1, -2.5f, 26), 220);
        Weeds(s, new(2.5f, 1, 27, 26), 220);
    }

    static void BuildMausoleums(Scenery s)
    {
        string[] families = ["ASHWORTH", "DE VERE", "HOLLOWAY", "THORNE"];
        // They stand at z = 37, 44, 51 and 58, and BehindTheMausoleums uses the midpoints 40.5,
        // 47.5 and 54.5, so a new spacing must be carried over to that list.
        foreach (var (i, family) in families.Index())
            s.Mausoleum((-24, 37 + 7 * i, 270), family);
        s.Angel((-17, 60.4f));
        Array.ForEach([36, 39.5f, 45, 49.5f, 59], (float z) => s.Grave((-11.6f, z, 90)));
        s.Tomb((-13, 42.3f, 90), isOpen: true);
        s.Tree((-13, 47.3f), 9);
        s.LanternPost((-19.6f, 47.5f));
        s.Lamp(new(-20, 1.8f, 38), 0x60ffc0, 1.2f, 8);
        s.Soil(Mausoleums, 20, Stain.Leaves, Stain.Leaves, Stain.BloodSpatter);
        Weeds(s, new(-15, 33, -10, 61), 80);
    }

    static void BuildNewGraves(Scenery s)
    {
        Array.ForEach([(12.5f, 36), (21, 36), (12.5f, 44.5f), (21, 41), (21, 50), (24.5f, 45.5f)], (Spot at) => s.OpenGrave(at));
        Array.ForEach([(15, 42.5f, 8), (19.4f, 47.5f, 70), (25, 50, 5), (26, 50.2f, 355), (11.5f, 59.5f, 80)], (Spot at) => s.Coffin(at));
        s.Tent((24, 57, 0), 0xb8b8a8, "SHELTER");
        s.Floodlight((25.5f, 41.5f, 290));
        s.Drum((14, 57.5f), isBurning: true);
        s.CrateStack((25.4f, 35.5f, 90));
        s.Tree((20, 60), 10);
        foreach (float x in Walls.Bays(7, 1))
        {
            s.BodyBag((15 + x, 60.6f, s.Dice.Spread(8)));
            s.Draw(Oak.Darker(2)).Cross(new(27.2f, 0, 47 + x * 2), s.Dice.Range(1f, 1.3f), .06f);
        }
        s.Sign("NO MORE ROOM", SignStyle.Chalk, new Spot(27.8f, 46, 90).Up(1.8f), 3.4f, .6f);
        s.Litter(NewGraves, 50);
        s.Soil(NewGraves, 18, Stain.Puddle, Stain.Puddle, Stain.BloodPool);
    }

    static void Weeds(Scenery s, Area area, int tufts)
    {
        for (int i = 0; i < tufts; i++)
        {
            using var frame = s.At(s.Anywhere(area));
            var blades = s.Fine(s.Dice.Pick<uint>([0x7c8860, 0x989068]));
            foreach (float lean in (float[])[-.2f, 0, .18f])
            {
                Vector3 left = new(lean / 3 - .025f, 0, 0), right = new(lean / 3 + .025f, 0, 0), tip =
                    new(lean, s.Dice.Range(.25f, .5f), s.Dice.Spread(.15f));
                // Drawn twice with opposite winding, so that the blade shows from both sides.
                blades.Triangle(left, tip, right).Triangle(right, tip, left);
            }
        }
    }
}
