/*
 * Draws decals cut from one 4 by 4 atlas, which PaintAtlas fills point by point with a procedural
 * pattern for each Stain. Mark and MarkWall set up the frame and leave the rest to DrawMark, which
 * picks the cell by the stain's number and tints it. Soil and PaintLine only work out places and
 * sizes, then call Mark. Painting and drawing both rely on Grid and on the order of the Stain
 * members, so these must change together.
 */
using static Cordon.Engine.Noise;

namespace Cordon.Content.Kit;

/// <summary>Stains and markings, all from one texture.</summary>
public static class Stains
{
    /// <summary>
    /// Four by four gives 16 cells, just enough for the 16 members of Stain; one more member needs
    /// a larger grid.
    /// </summary>
    const int Grid = 4;

    static readonly Color Blood = Color.Hex(0x400807);

    static readonly Finish Decal = new(new Material
    {
        Name = "Stains",
        Texture = Texture.PaintOnce(nameof(Stains), 1024, 1024, PaintAtlas, tiles: false),
        Blending = Blending.Alpha,
        IsDecal = true,
    });

    /// <summary>Lays a mark on the floor. Its length runs along the spot's heading.</summary>
    public static void Mark(this Scenery s, Stain stain, Spot at, float width, float? length = null, uint rgb = 0xffffff)
    {
        using var frame = s.On(at);
        // Tips the upright picture onto the floor and lifts it 6 mm, so that the two surfaces
        // don't flicker through each other.
        using var flat = s.At(new Vector3(0, 0.006f, 0), new Vector3(90, 0, 0));
        s.DrawMark(stain, new Vector2(width, length ?? width), rgb);
    }

    /// <summary>Puts a mark on a wall. The spot is its middle, with the heading of someone who looks at it.</summary>
    public static void MarkWall(this Scenery s, Stain stain, Spot at, float width, float? height = null)
    {
        // The heading points into the wall, so a negative step brings the mark out towards the
        // viewer.
        using var frame = s.At(at.Ahead(-0.012f));
        s.DrawMark(stain, new Vector2(width, height ?? width), 0xffffff);
    }

    /// <summary>Scatters marks of the given kinds over an area.</summary>
    public static void Soil(this Scenery s, Area area, int count, params Stain[] kinds)
    {
        for (int i = 0; i < count; i++)
        {
            // With the size capped at 0.7 of the shorter side, the inset below is at most 0.42 of
            // that side, and the shrunken area can't turn inside out.
            float size = MathF.Min(s.Dice.Range(1.2f, 3), MathF.Min(area.Width, area.Depth) * 0.7f);
            s.Mark(s.Dice.Pick(kinds), s.Anywhere(area.Grown(-size * 0.6f)), size);
        }
    }

    /// <summary>A worn painted line, dashed when it is given a gap.</summary>
    public static void PaintLine(this Scenery s, Spot from, Spot to, uint rgb = 0xe6e2d6, float width = 0.16f, float gap = 0)
    {
        const float Dash = 2.5f;
        // A remainder of half a metre or less gets no dash. With a gap of 1.5, a 10 m line has
        // dashes at 0, 4 and 8, the last cut to 2 m; at 8.4 m the third is dropped.
        for (float along = 0; along + 0.5f < from.DistanceTo(to); along += Dash + gap)
        {
            float length = MathF.Min(Dash, from.DistanceTo(to) - along);
            s.Mark(Stain.RoadPaint, from.Facing(to).Ahead(along + length / 2), width, length, rgb);
        }
    }

    public static Spot Anywhere(this Scenery s, Area area) => area.At(s.Dice.Value, s.Dice.Value).Turned(s.Dice.Range(0f, 360f));

    static void DrawMark(this Scenery s, Stain stain, Vector2 size, uint rgb)
    {
        // About four texels of the 1024, trimmed from each side so that filtering doesn't pull in
        // the neighbouring cell.
        const float Inset = 0.004f;
        // The comparison leans on the enum's order: the three blood stains and Oil come first.
        float gloss = stain == Stain.Puddle ? 1 : stain <= Stain.Oil ? 0.3f : 0;
        var (from, to) = TextureCell.OfGrid((int)stain, Grid, Grid);
        s.Draw(Decal.Tinted(rgb) with { Gloss = gloss })
            .Picture(Vector3.Zero, size, new(from + new Vector2(Inset), to - new Vector2(Inset)));
    }

    static Color PaintAtlas(float u, float v)
    {
        // Cells run row by row: u 0.6, v 0.3 falls in column 2 of row 1, so cell 6, Drips, at
        // point (-0.2, -0.6). Each cell spans -1 to 1 both ways.
        int cell = (int)(v * Grid) * Grid + (int)(u * Grid);
        var point = new Vector2(u * Grid % 1, v * Grid % 1) * 2 - Vector2.One;
        var color = Paint((Stain)cell, point, Fractal(point.X * 2.5f + 9, point.Y * 2.5f + 9, 5, seed: cell));
        // Zero at the cell's edge and 1 in its middle; fading by it keeps patterns that fill the
        // cell from bleeding into the next.
        float border = 1 - MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y));
        return color.WithAlpha(color.A * Step(0.02f, 0.07f, border));
    }

    static Color Paint(Stain stain, Vector2 p, float noise)
    {
        // Blob is positive inside a ragged disc, and noise moves its rim: at r 0.5, noise of 0.5
        // gives 0.275, inside, but 0.9 gives -0.085, outside.
        float r = p.Length(), blob = 1 - r - (noise - 0.25f) * 0.9f, fade = 1 - Step(0.45f, 1, r);
        var (speck, _, id) = Cells(p.X * 7 + 9, p.Y * 7 + 9, seed: (int)stain);
        return stain switch
        {
            Stain.BloodPool => (Blood * (0.75f + 0.5f * noise)).WithAlpha(0.92f * MathF.Max(Step(0.1f, 0.16f, blob), Dots(0.25f))),
            Stain.BloodSpatter => Blood.WithAlpha(0.9f * MathF.Max(Step(0.48f, 0.54f, blob), Dots(0.6f))),
            Stain.BloodSmear =>
                Blood.WithAlpha(Step(0.3f, 0.7f, Smooth(p.X * 14 + 20, p.Y + 5)) * Step(0, 0.4f, blob - MathF.Abs(p.X) * 0.5f)),
            Stain.Oil => Color.Hex(0x121214, 0.6f * Step(0, 0.4f, blob)),
            Stain.Puddle => Color.Hex(0x23282e, 0.4f * Step(0, 0.12f, blob) + 0.4f * Step(0.14f, 0.2f, blob)),
            Stain.Scorch => Color.Hex(0x0c0b0a, 0.9f * Step(-0.15f, 0.6f, blob) * fade),
            Stain.Drips => Color.Hex(0x1c1a15, 0.6f * Smooth(p.X * 9 + 20, p.Y * 0.6f + 5) * (1 - p.Y) / 2 * (1 - p.X * p.X)),
            Stain.Skid =>
                Color.Hex(0x101012, 0.7f * noise * (1 - Step(0.07f, 0.12f, MathF.Abs(MathF.Abs(p.X + 0.2f * p.Y * p.Y) - 0.55f)))),
            Stain.RoadPaint => Color.Grey(0.9f, 0.85f * Step(0.28f, 0.5f, Fractal(p.X * 2 + 9, p.Y * 9 + 19, 4))),
            Stain.Manhole => Color.Grey(r > 0.78f ? 0.17f : Ribs(p.X) * Ribs(p.Y) > 0.3f ? 0.36f : 0.23f, 1 - Step(0.86f, 0.9f, r)),
            Stain.Drain => Color.Grey(MathF.Abs(p.X) < 0.75f && MathF.Abs(p.Y) < 0.8f && Ribs(p.Y) > 0 ? 0.04f : 0.27f),
            Stain.Leaves =>
                Color.Lerp(Color.Hex(0x6b4420), Color.Hex(0xb5822f), id * 9 % 1).WithAlpha(id < fade * 0.8f && speck < 0.34f ? 1 : 0),
            Stain.Patch => Color.Grey(0.17f, 0.25f + 0.25f * noise),
            Stain.BulletHoles => Color.Grey(speck < 0.17f ? 0.05f : 0.7f, id < 0.2f * fade ? 1 - Step(0.17f, 0.4f, speck) : 0),
            Stain.Moss => Color.Hex(0x3e4d24, 0.75f * Step(0, 0.5f, blob) * (1 - speck * 0.6f)),
            _ => Color.Hex(0xa39a8a, 0.5f * Step(-0.1f, 0.6f, blob) * fade),
        };

        // Squaring id makes big drops rare: for size 0.6 at r 0.5 the limit is 0.39 for an id of
        // 0.9, but 0.04 for 0.3. Drops also shrink away from the middle.
        float Dots(float size) => speck < size * id * id * (1.3f - r) ? 1 : 0;

        static float Ribs(float x) => MathF.Sin(x * 20);
    }
}
