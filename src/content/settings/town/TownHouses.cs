/*
 * Turns the plots of a terrace into old houses and builds the blind passages between them. Houses
 * takes each plot from s.Terrace, has PitchedRoof cover it with a Gable or a dormered slope, then
 * has DressFront add woodwork, stains and pleas to each open side. The helpers draw in a frame set
 * on the middle of a front, where x runs along the wall, y up and positive z into the house, so
 * small negative z values stand out over the street. They rely on their caller to have opened that
 * frame.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

/// <summary>What makes the old town's terraces old: steep roofs, gables, timber frames, and the passages between them.</summary>
static class TownHouses
{
    const uint Timber = 0x3a2a20;

    static readonly Finish[] Roofing = [Finishes.Slates, Finishes.Slates.Tinted(0xa85a3c), Finishes.Slates.Tinted(0x80503f)];

    public static void Houses(this Scenery s, Area area, Sides fronts, params string?[] shops)
    {
        foreach (var (plot, open, style) in s.Terrace(area, fronts, shops))
        {
            // The order of Area.EachSide decides which open side comes first, and that side is the
            // one the roof faces.
            Sides[] sides = [.. Area.EachSide.Where(side => open.HasFlag(side))];
            // The length test also guards sides[0]: a plot with no open side gets no roof here,
            // nor does a house of four storeys or more.
            if (sides.Length > 0 && style.Storeys < 4)
                s.PitchedRoof(plot, sides[0], style);
            foreach (var (left, right) in sides.Select(plot.Edge))
            {
                using var frame = s.At(Spot.Between(left, right));
                s.DressFront(left.DistanceTo(right), style);
            }
        }
    }

    /// <summary>A roof that turns either a gable or a slope with dormers to the given side.</summary>
    public static void PitchedRoof(this Scenery s, Area plot, Sides front, BuildingStyle style)
    {
        var (left, right) = plot.Edge(front);
        // Dividing the plot's area by the front's length gives the other dimension whichever way
        // the front faces: an 8 by 12 m plot fronting on its 12 m side is 96 / 12 = 8 m deep.
        float width = left.DistanceTo(right), depth = plot.Width * plot.Depth / width;
        var tiles = s.Dice.Pick(Roofing);
        using var frame = s.At(Spot.Between(left, right).Up(style.Height + 0.7f));
        // A gable rises by 0.45 of its width, so this limit keeps it below about 4.7 m; the slope
        // below stops at 3.6 m however wide the house is.
        if (width < 10.5f && s.Dice.Chance(0.6f))
        {
            s.Gable(width, depth, style, tiles);
            return;
        }
        // Points are depth and height: the eaves overhang the street by 0.25 m and the top is flat
        // between 35% and 65% of the depth.
        s.Draw(tiles).Profile([new(-0.25f, 0), new(depth * 0.35f, 3.6f), new(depth * 0.65f, 3.6f), new(depth, 0)], width);
        foreach (float x in Walls.Bays(width, 4))
        {
            // The dormer's body reaches from 0.3 to 2.3 m behind the front with its top at 1.5 m.
            // On a 10 m deep house the tiles are already about 2.4 m high at its back, so the rear
            // is buried in the slope.
            using var dormer = s.At(new Vector3(x, 1.5f, 0.3f));
            s.Paint(style.Trim).Box(new(0, -0.55f, 1), new(1.4f, 1.1f, 2));
            s.DrawPane(s.Dice.Chance(0.2f) ? Pane.Lit : Pane.Dark, new(0, -0.45f, -0.02f), new(0.9f, 0.8f));
            using var middle = s.At(new Vector3(0, 0, 1.2f));
            s.Draw(tiles).Extrude([new(-0.9f, 0), new(0, 0.75f), new(0.9f, 0)], 2.7f);
        }
    }

    /// <summary>Shuts blind passages, 3 m wide, a little behind spots that look out of them.</summary>
    public static void Passage(this Scenery s, params Spot[] ends)
    {
        foreach (var end in ends)
        {
            // The spot looks out of the passage, so turning it round leads to the blind end. The
            // wall is centred 0.2 m further on and is 0.4 m thick, which brings its near face
            // level with the door.
            var wall = end.Turned(180).Ahead(1.6f);
            s.Wall(wall.Ahead(0.2f, -1.5f), wall.Ahead(0.2f, 1.5f), 6, Finishes.Brick.Darker(0.7f), 0.4f);
            s.Hang(Pane.SteelDoor, wall, 1.2f, 2.3f, 0x70786e);
            s.Rubbish(end.Ahead(3, 1), 4);
            s.MarkWall(Stain.BloodSpatter, end.Ahead(4, 1.5f).Turned(90).Up(1.3f), 1.8f);
            s.Hang(Pane.Poster, end.Ahead(4.6f, -1.5f).Turned(-90).Up(1.2f), 0.8f, 1.15f);
            using var arch = s.At(end.Ahead(5.5f));
            s.Draw(Finishes.Brick).Box(new(0, 4.3f, 0), new(3, 1.6f, 0.5f));
            s.Paint(0xb5ae9c).Box(new(0, 3.45f, 0), new(3, 0.25f, 0.6f)).Box(new(0, 5.15f, 0), new(3, 0.12f, 0.66f));
        }
    }

    static void Gable(this Scenery s, float width, float depth, BuildingStyle style, Finish tiles)
    {
        float half = width / 2, rise = width * 0.45f;
        s.DrawPane(s.Dice.Chance(0.3f) ? Pane.Lit : Pane.Dark, new(0, rise * 0.36f, -0.03f), new(1, 1.3f));
        var boards = s.Paint(style.Trim);
        // The boards lie 0.3 m in front of the wall, where the tiles end: the roof is 0.6 m longer
        // than the house, half of that at each end. Change the two together.
        boards.BothSides(() => boards.Beam(new(half, 0.05f, -0.3f), new(0, rise + 0.05f, -0.3f), new(0.12f, 0.3f)));
        // Moves to the middle of the depth because the extrusions spread equally to both ends; the
        // window and boards above need the front frame.
        using var middle = s.At(new Vector3(0, 0, depth / 2));
        s.Draw(style.Walls).Extrude([new(-half, 0), new(0, rise), new(half, 0)], depth);
        var roof = s.Draw(tiles);
        roof.BothSides(() => roof.Extrude([new(0, rise), new(0, rise + 0.3f), new(half, 0.3f), new(half, 0)], depth + 0.6f));
    }

    static void DressFront(this Scenery s, float width, BuildingStyle style)
    {
        // Decided once per front, so its upper storeys match.
        bool isPlastered = style.Walls.Material == Finishes.Plaster.Material, isTimbered = isPlastered && s.Dice.Chance(0.6f);
        for (int storey = 1; storey < style.Storeys; storey++)
        {
            using var floor = s.At(new Vector3(0, BuildingStyle.GroundStorey + (storey - 1) * BuildingStyle.UpperStorey, -0.03f));
            // Plain plaster gets shutters on each upper storey, other walls on the first one only.
            if (isTimbered)
                s.TimberFrame(width);
            else if (isPlastered || storey == 1)
                s.Shutters(width, style.Woodwork);
        }
        s.MarkWall(Stain.Drips, new Spot(s.Dice.Spread(width / 3), 0, 0, style.Height - 1.2f), 2.4f);
        if (s.Dice.Chance(0.5f))
            s.Rubbish((s.Dice.Spread(width / 2 - 1), -0.7f));
        if (style.Shop == null && s.Dice.Chance(0.3f))
            s.Bedsheet(s.Dice.Pick(["HELP", "ALIVE\nINSIDE", "NO FOOD", "SOS"]));
    }

    static void TimberFrame(this Scenery s, float width)
    {
        const float Height = BuildingStyle.UpperStorey;
        const float Rail = 0.6f, Plate = Height - 0.2f;
        var oak = s.Paint(Timber).Picture(new(0, Rail, 0), new(width, 0.16f)).Picture(new(0, Plate + 0.1f, 0), new(width, 0.22f));
        foreach (float x in Walls.Posts(width, 2.9f))
        {
            // The factor draws an end post in from the corner: at x = 5 it moves to 4.9, and its
            // 0.2 m width then ends flush with the wall.
            oak.Picture(new(x * 0.98f, Height / 2, -0.01f), new(0.2f, Height));
            // Drops a brace whose top would pass the end of the front: on a 10 m front the post at
            // 5 keeps the brace to 4.3 and loses the one to 5.7. Braces lie slightly behind the
            // posts, so the faces don't coincide.
            foreach (float top in ((float[])[x - 0.7f, x + 0.7f]).Where(top => MathF.Abs(top) < width / 2))
                oak.Quad(new(x - 0.07f, Rail, 0.01f), new(top - 0.07f, Plate, 0.01f), new(top + 0.07f, Plate, 0.01f),
                    new(x + 0.07f, Rail, 0.01f));
        }
    }

    static void Shutters(this Scenery s, float width, uint rgb)
    {
        foreach (float x in Walls.Bays(width, 2.9f))
        {
            // Each shutter has its own 90% chance, so a window may keep both, one or neither.
            foreach (float side in ((float[])[-0.88f, 0.88f]).Where(_ => s.Dice.Chance(0.9f)))
                s.DrawPane(Pane.Vent, new(x + side, 1.65f, -0.01f), new(0.52f, 1.8f), rgb + 0x383838);
        }
    }

    /// <summary>
    /// Expects the front's ground-level frame, so it must be called outside the storey loop; the
    /// lettering lies exactly on the outer face of the cloth.
    /// </summary>
    static void Bedsheet(this Scenery s, string plea)
    {
        s.Paint(0xddd8c8).Box(new(0, 4.35f, -0.2f), new(1.9f, 1.3f, 0.02f));
        s.Sign(plea, SignStyle.Graffiti, new Spot(0, -0.21f, 0, 4.35f), 1.8f, 1);
    }
}
