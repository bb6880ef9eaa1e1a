/*
 * Computes the colour of one texel at a time from u and v, which run from 0 to 1 across the
 * texture. Painters for masonry and tiles ask Bond for the distance to a joint and a value for the
 * block, and many then multiply in Speckle, Grime or Cracks. To repeat without a seam, noise takes
 * the same whole number as scale and period, and waves and grids fit a whole number of times. Step
 * serves throughout as a soft threshold that climbs from 0 to 1 between its first two arguments.
 */
using static Cordon.Engine.Noise;

namespace Cordon.Content.Kit;

/// <summary>Tiling textures as functions of (u, v). Dark is deep: the renderer reads relief from them.</summary>
public static class Patterns
{
    static readonly Color RustColor = Color.Hex(0x8a4e2c);

    /// <summary>Tiling noise with about so many blobs across the texture.</summary>
    public static float Blotches(float u, float v, int across, int seed = 0, int octaves = 4) =>
        Fractal(u * across, v * across, octaves, across, seed);

    /// <summary>Tiling noise drawn out downwards, like the marks that rain leaves.</summary>
    public static float Streaks(float u, float v, int across, int seed = 0) =>
        float.Lerp(Smooth(u * across, 0, across, seed), Smooth(u * across, 9, across, seed), Blotches(u, v, 2, seed + 1, 2));

    /// <summary>Where a point falls in a wall of blocks: how far from a joint (in block heights), and a value for its block.</summary>
    public static (float Joint, float Id) Bond(float u, float v, int columns, int rows, float stagger = 0.5f)
    {
        // With 8 columns and 22 rows, (0.3, 0.1) gives row 2, x = 2.4 and y = 0.2. The side joint
        // is 0.4 block widths off, or 1.1 block heights, and the nearer level joint 0.2, so Joint
        // is 0.2. Odd rows are shifted, so a staggered wall needs an even number of rows to repeat
        // upwards. The remainder by columns gives both halves of a block cut by the right edge the
        // same Id.
        int row = (int)(v * rows);
        float x = u * columns + row % 2 * stagger, y = v * rows - row;
        float across = (0.5f - MathF.Abs(x % 1 - 0.5f)) * rows / columns;
        return (MathF.Min(across, 0.5f - MathF.Abs(y - 0.5f)), Hash((int)x % columns, row, columns));
    }

    /// <summary>
    /// One Id serves several choices: id * 7 % 1 draws a second value from it for the hue, so hue
    /// doesn't simply follow brightness. Noise shifts the joint distance by up to about 0.04, which
    /// makes the edges ragged.
    /// </summary>
    public static Color Brick(float u, float v)
    {
        var (joint, id) = Bond(u, v, 8, 22);
        float face = (0.68f + 0.26f * id) * (0.84f + 0.26f * Blotches(u, v, 48, 1, 2)) * (id < 0.08f ? 0.8f : 1);
        var brick = new Color(face, face * (0.92f + 0.12f * (id * 7 % 1)), face * (0.9f + 0.12f * (id * 7 % 1)));
        float edge = Step(0.04f, 0.13f, joint + 0.08f * (Blotches(u, v, 64, 2, 1) - 0.5f));
        return Color.Lerp(new Color(0.5f, 0.58f, 0.6f), brick, edge) * Grime(u, v);
    }

    /// <summary>
    /// Joints are measured in block heights. Eight rows over the 3.6 m of Stone are 0.45 m each, so
    /// the joint has faded out 0.06 * 0.45 m, or 2.7 cm, from its middle.
    /// </summary>
    public static Color Ashlar(float u, float v)
    {
        var (joint, id) = Bond(u, v, 4, 8);
        return Color.Grey((0.78f + 0.14f * id) * Speckle(u, v) * float.Lerp(0.58f, 1, Step(0.01f, 0.06f, joint)) * Grime(u, v));
    }

    public static Color Plaster(float u, float v)
    {
        // The narrow ramp, 0.7 to 0.715, gives peeled patches a sharp rim. Being 17% darker, they
        // also read as lower.
        float peeled = Step(0.7f, 0.715f, Blotches(u, v, 4, 5, 5));
        return Color.Grey(0.93f * Speckle(u, v, 0.07f) * Grime(u, v) * (1 - 0.17f * peeled) * (1 - 0.3f * Cracks(u, v, 3, 0.62f)));
    }

    public static Color Concrete(float u, float v)
    {
        // Two by two panels without stagger; over the 4 m of Concrete the seams are 2 m apart.
        float seam = Step(0.002f, 0.008f, Bond(u, v, 2, 2, 0).Joint), pits = Step(0.8f, 0.9f, Blotches(u, v, 128, 3, 1));
        return Color.Grey(
            0.88f * Speckle(u, v) * Grime(u, v) * (0.72f + 0.28f * seam) * (1 - 0.16f * pits) * (1 - 0.3f * Cracks(u, v, 3, 0.6f)));
    }

    public static Color WallTiles(float u, float v)
    {
        var (joint, id) = Bond(u, v, 8, 8, 0);
        return Color.Grey((id < 0.03f ? 0.62f : 0.88f + 0.08f * id) * float.Lerp(0.6f, 1, Step(0.015f, 0.05f, joint)) * Grime(u, v));
    }

    public static Color CeilingTiles(float u, float v)
    {
        var (joint, id) = Bond(u, v, 4, 4, 0);
        // Stains blend at most 60% towards brown, so the tile stays visible beneath.
        var tile = Color.Lerp(Color.Grey(0.78f + 0.1f * id), Color.Hex(0x9a8a6c), 0.6f * Step(0.6f, 0.75f, Blotches(u, v, 3, 4)));
        return tile * (Speckle(u, v) * float.Lerp(0.55f, 1, Step(0.015f, 0.035f, joint)));
    }

    public static Color Asphalt(float u, float v)
    {
        float grit = 0.8f + 0.3f * Blotches(u, v, 256, 1, 2), wear = 0.78f + 0.3f * Blotches(u, v, 5, 2, 5);
        return Color.Grey(0.86f * grit * wear * (1 - 0.5f * Cracks(u, v, 6, 0.53f)));
    }

    public static Color Paving(float u, float v)
    {
        var (joint, id) = Bond(u, v, 4, 4);
        float slab = (0.8f + 0.14f * id) * Speckle(u, v) * (0.84f + 0.26f * Blotches(u, v, 4, 7));
        // Only slabs with an Id above 0.8 can crack. The Id changes at the joint, so a crack stops
        // there and doesn't run into the next slab.
        return Color.Grey(slab * float.Lerp(0.5f, 1, Step(0.005f, 0.03f, joint)) * (id > 0.8f ? 1 - 0.4f * Cracks(u, v, 5, 0.3f) : 1));
    }

    public static Color Cobbles(float u, float v)
    {
        var (joint, id) = Bond(u, v, 10, 14);
        // The ramp up to 0.24 is much wider than that of Brick, which rounds the stones instead of
        // leaving flat faces.
        float dome = Step(0.01f, 0.24f, joint + 0.14f * (Blotches(u, v, 32, 2, 2) - 0.5f));
        float stone = (0.7f + 0.26f * id) * Speckle(u, v) * float.Lerp(0.5f, 1, dome) * (0.85f + 0.25f * Blotches(u, v, 3));
        return new Color(stone, stone * 0.99f, stone * (0.93f + 0.12f * (id * 5 % 1)));
    }

    public static Color FloorTiles(float u, float v)
    {
        var (joint, id) = Bond(u, v, 6, 6, 0);
        // Chequered by the parity of column plus row. The count of 6 must stay even, or two tiles
        // of one shade would meet where the texture repeats.
        float shade = ((int)(u * 6) + (int)(v * 6)) % 2 == 0 ? 0.9f : 0.74f;
        return Color.Grey(
            (shade + 0.05f * id) * Speckle(u, v, 0.08f) * (0.8f + 0.3f * Blotches(u, v, 4)) * (0.66f + 0.34f * Step(0.004f, 0.02f, joint)));
    }

    public static Color Carpet(float u, float v) => Color.Grey(0.9f * Speckle(u, v, 0.25f) * (0.78f + 0.32f * Blotches(u, v, 4, 9)));

    public static Color Gravel(float u, float v)
    {
        // The third argument is the period and must equal the scale of 44. Brightness falls with
        // the square of the distance from a stone's centre, which makes it look round.
        var (centre, _, id) = Cells(u * 44, v * 44, 44);
        return Color.Grey((0.7f + 0.3f * id) * (1 - 0.55f * centre * centre) * (0.82f + 0.3f * Blotches(u, v, 4)));
    }

    public static Color Dirt(float u, float v) => Color.Grey((0.6f + 0.45f * Blotches(u, v, 6, 3, 6)) * Speckle(u, v, 0.25f));

    public static Color Grass(float u, float v)
    {
        var turf = Color.Lerp(new Color(0.74f, 0.86f, 0.7f), new Color(1, 0.84f, 0.76f), Step(0.45f, 0.7f, Blotches(u, v, 4, 6)));
        return turf * (0.58f + 0.55f * Blotches(u, v, 96, 2, 3));
    }

    public static Color Ripples(float u, float v) => Color.Grey(0.6f + 0.4f * Blotches(u, v, 10, 8, 3));

    public static Color Planks(float u, float v)
    {
        var (joint, id) = Bond(u, v, 1, 10, 0.37f);
        // Swapping u and v turns the streaks to run along the plank. Adding the Id starts the
        // grain elsewhere on each plank, and the remainder keeps it within the texture.
        float grain = Streaks(v, (u + id) % 1, 160, 3);
        return Color.Grey((0.72f + 0.22f * id) * (0.8f + 0.28f * grain) * float.Lerp(0.42f, 1, Step(0.01f, 0.06f, joint)) * Grime(u, v));
    }

    public static Color Corrugated(float u, float v)
    {
        // Fourteen whole waves, so the ridges meet at the edges; over 2.4 m they are 17 cm apart.
        var sheet = Color.Grey((0.8f + 0.13f * MathF.Sin(u * 14 * MathF.Tau)) * Grime(u, v));
        return Color.Lerp(sheet, RustColor, 0.65f * Step(0.55f, 0.72f, 0.6f * Blotches(u, v, 5, 4) + 0.4f * Streaks(u, v, 40)));
    }

    public static Color Plates(float u, float v)
    {
        var (joint, id) = Bond(u, v, 2, 2, 0);
        // Rivets sit on a grid of 24, or 12 to a plate. The outermost centres are 0.042 plate
        // heights from the joint and their rims reach 0.058, just inside the 0.06 limit. The next
        // row, at 0.125, is left out.
        float rivet = joint < 0.06f ? 1 - Step(0.1f, 0.2f, new Vector2(u * 24 % 1 - 0.5f, v * 24 % 1 - 0.5f).Length()) : 0;
        return Color.Grey(
            (0.8f + 0.1f * id + 0.18f * rivet) * Grime(u, v) * Speckle(u, v, 0.06f) * float.Lerp(0.45f, 1, Step(0.002f, 0.012f, joint)));
    }

    public static Color Rust(float u, float v) =>
        Color.Lerp(Color.Hex(0x3b3532), RustColor, Step(0.35f, 0.62f, Blotches(u, v, 5, 2, 5))) * Speckle(u, v, 0.35f);

    /// <summary>
    /// The factor 2 gives two pairs of stripes to a repeat and must stay whole. Cutting at a
    /// distance of about 0.25 makes both colours equally wide.
    /// </summary>
    public static Color Hazard(float u, float v) =>
        Color.Lerp(Color.Hex(0x22211f), Color.Hex(0xe3ac25), Step(0.24f, 0.26f, MathF.Abs((u + v) * 2 % 1 - 0.5f))) * Grime(u, v);

    public static Color Worn(float u, float v)
    {
        var paint = Color.Grey((0.83f + 0.22f * Blotches(u, v, 4, 11, 5)) * Speckle(u, v, 0.06f));
        return Color.Lerp(paint, Color.Hex(0x8c7a68), 0.55f * Step(0.68f, 0.74f, Blotches(u, v, 9, 12, 4)));
    }

    public static Color ChainLink(float u, float v)
    {
        // Distance to the nearer of two crossing diagonals. The + 1 keeps u - v from going
        // negative, as % keeps the sign. At (0.25, 0.25) it is 0, so the wire is opaque; at (0, 0)
        // it is 0.5, a hole.
        float wire = MathF.Min(MathF.Abs((u + v) % 1 - 0.5f), MathF.Abs((u - v + 1) % 1 - 0.5f));
        return Color.Grey(0.62f, 1 - Step(0.04f, 0.08f, wire));
    }

    public static Color TowerWindows(float u, float v)
    {
        // A 4 by 4 grid of windows, each 0.48 by 0.54 of its cell. The Hash of the cell gives each
        // window one even brightness.
        bool isWindow = MathF.Abs(u * 4 % 1 - 0.5f) < 0.24f && MathF.Abs(v * 4 % 1 - 0.5f) < 0.27f;
        return Color.Grey(isWindow ? 0.36f + 0.2f * Hash((int)(u * 4), (int)(v * 4)) : 0.9f * Grime(u, v));
    }

    /// <summary>
    /// Centred on 1, so it roughens a surface without changing its average much: the usual strength
    /// stays within about 0.93 to 1.07.
    /// </summary>
    static float Speckle(float u, float v, float strength = 0.14f) => 1 + strength * (Blotches(u, v, 96, 21, 2) - 0.5f);

    static float Grime(float u, float v) => 0.8f + 0.2f * Blotches(u, v, 3, 22) + 0.12f * Streaks(u, v, 36, 23);

    /// <summary>1 on a crack. Cracks follow the borders of wobbly cells, but only where a broad noise is above a threshold.</summary>
    static float Cracks(float u, float v, int across, float rarity)
    {
        // With a rarity of 0.62, cracks begin where the broad noise passes 0.62 and are full at
        // 0.7. Elsewhere the result would be multiplied by 0, so returning early only saves the
        // costlier noise below.
        float where = Step(rarity, rarity + 0.08f, Blotches(u, v, 3, 31, 2));
        if (where == 0)
            return 0;
        // Bends the cell borders by up to 0.35 of a cell. The bending noise repeats with the
        // texture, so the cracks still do.
        float x = u * across + 0.35f * Blotches(u, v, 16, 32, 3), y = v * across + 0.35f * Blotches(u, v, 16, 33, 3);
        return where * (1 - Step(0.003f, 0.018f, Cells(x, y, across).Border));
    }
}
