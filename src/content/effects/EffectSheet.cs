/*
 * Builds a single grid texture in code and hands out the cells that particle styles pick from. As
 * the static fields initialise from top to bottom, Cells adds painters to a list and returns the
 * grid cells at the same positions, so a painter's place in the list is its place in the texture.
 * Paint turns texture coordinates back into a list position and runs the painter found there. The
 * list must therefore stay above the cell fields, and those above the texture and the materials
 * that hold it.
 */
using static Cordon.Engine.Maths;

namespace Cordon.Content.Effects;

/// <summary>The one texture that all effects share, so that a whole firefight's particles are a single draw.</summary>
public static class EffectSheet
{
    /// <summary>
    /// Five columns by four rows give 20 cells, of which the fields below claim 18. A 21st painter
    /// would get an index past the last row, which Paint does not reach, so add a row first.
    /// </summary>
    const int Columns = 5;
    const int Rows = 4;
    const int CellPixels = 128;

    // Each painter gets a point from -1 to 1 with y up, and gives a brightness and an alpha.
    static readonly List<Func<Vector2, (float Shade, float Alpha)>> Painters = [];

    /// <summary>
    /// The clamp matters in the corners, where the length reaches 1.41: a negative base raised to
    /// 1.3 would be NaN.
    /// </summary>
    public static readonly TextureCell[] Glow = Cells(1, (p, _) => (1, MathF.Pow(Clamp01(1 - p.Length()), 1.3f)));
    public static readonly TextureCell[] Smoke = Cells(3, PaintSmoke);
    public static readonly TextureCell[] Flame = Cells(2, PaintFlame);
    public static readonly TextureCell[] Star = Cells(2, PaintStar);
    public static readonly TextureCell[] Splat = Cells(2, PaintSplat);
    public static readonly TextureCell[] Hole = Cells(1, PaintHole);
    public static readonly TextureCell[] Scorch = Cells(1, (p, _) => (1, SmoothProgress(.95f, .2f, p.Length() + Rays(p, 9, 4) * .3f)));
    public static readonly TextureCell[] Drop = Cells(1, (p, _) => (.85f + .15f * p.Y, SmoothProgress(.9f, .65f, p.Length())));
    public static readonly TextureCell[] Streak =
        Cells(1, (p, _) => (1, Clamp01(1.3f - p.Length() * 1.3f) * SmoothProgress(-1.2f, .4f, p.Y)));
    /// <summary>
    /// Two opposed ramps multiply into a band that is strongest at radius .86, soft towards the
    /// centre and sharp outside.
    /// </summary>
    public static readonly TextureCell[] Ring = Cells(1, (p, _) =>
        (1, SmoothProgress(.45f, .86f, p.Length()) * SmoothProgress(.96f, .86f, p.Length()) * (.6f + .4f * Rays(p, 6, 2))));
    /// <summary>
    /// Square roots pinch the shape into four points: it reaches 1 along an axis but only (.25,
    /// .25) on the diagonal.
    /// </summary>
    public static readonly TextureCell[] Glint =
        Cells(1, (p, _) => (1, Clamp01(1.9f - (MathF.Sqrt(MathF.Abs(p.X)) + MathF.Sqrt(MathF.Abs(p.Y))) * 1.9f)));
    public static readonly TextureCell[] Cross = Cells(1, (p, _) =>
        (1, SmoothProgress(.3f, .22f, MathF.Min(MathF.Abs(p.X), MathF.Abs(p.Y))) * SmoothProgress(.8f, .72f,
            MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)))));

    /// <summary>Even along its length, for ribbons.</summary>
    public static readonly TextureCell[] Beam = Cells(1, (p, _) => (1, Clamp01(1 - MathF.Abs(p.Y) * 1.1f)));

    public static Texture Texture { get; } =
        Texture.PaintOnce(nameof(EffectSheet), Columns * CellPixels, Rows * CellPixels, Paint, tiles: false);

    public static Material Material { get; } = new() { Name = "Effects", Texture = Texture, Blending = Blending.Alpha };

    /// <summary>For ribbons of light.</summary>
    public static Material Luminous { get; } = new() { Name = "Luminous", Texture = Texture, Blending = Blending.Additive, Glow = 1 };

    static TextureCell[] Cells(int variants, Func<Vector2, int, (float, float)> paint) =>
    [
        .. Enumerable.Range(0, variants).Select(variant =>
        {
            // Adding first makes Count - 1 this painter's own index.
            Painters.Add(point => paint(point, variant));
            return TextureCell.OfGrid(Painters.Count - 1, Columns, Rows);
        }),
    ];

    static Color Paint(float u, float v)
    {
        // For u = .5 and v = .3 the products are 2.5 and 1.2: column 2, row 1, point (0, .6), and
        // painter 7, the second star.
        var point = new Vector2(u * Columns % 1 * 2 - 1, 1 - v * Rows % 1 * 2);
        // Unclaimed cells find no painter and fall back to zero alpha.
        var (shade, alpha) = Painters.ElementAtOrDefault((int)(v * Rows) * Columns + (int)(u * Columns))?.Invoke(point) ?? default;
        // A clear border keeps neighbouring cells out of each other's mipmaps.
        return Color.Grey(shade, alpha * SmoothProgress(1, .92f, MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y))));
    }

    // Noise that depends only on the direction from the centre.
    static float Rays(Vector2 p, float count, int seed) => Noise.Smooth(p.Unit().X * count + 20, p.Unit().Y * count + 20, seed: seed);

    static (float, float) PaintSmoke(Vector2 p, int variant)
    {
        float Billow(Vector2 at) => Noise.Fractal(at.X * 2.2f + 9, at.Y * 2.2f + 9, 4, seed: variant);
        var billow = Billow(p);
        // Comparing the noise with a sample up and to the right brightens slopes that face that
        // way, as if lit from there.
        return (.84f + (billow - Billow(p + new Vector2(.05f, .1f))) * 1.1f,
            SmoothProgress(.95f, .25f, p.Length() + (.55f - billow) * .9f));
    }

    static (float, float) PaintFlame(Vector2 p, int variant)
    {
        // The sideways sway is scaled by p.Y + 1, so the flame's foot stays put and its tip moves
        // most.
        var lick = Noise.Fractal(p.X * 3 + 7, p.Y * 1.6f + 7, 4, seed: variant + 5) - .5f;
        // Narrows from .85 at the bottom to .29 at the top.
        var width = .85f - .28f * (p.Y + 1);
        return (1, SmoothProgress(1, .05f, new Vector2((p.X + lick * (p.Y + 1) * .35f) / width, p.Y + .05f).Length() + lick * .8f));
    }

    static (float, float) PaintStar(Vector2 p, int variant)
    {
        // A factor of 2.5 gives five petals and 3 gives six. Only multiples of a half meet without
        // a seam where Atan2 jumps from pi to -pi.
        var petals = MathF.Pow(MathF.Abs(MathF.Cos(MathF.Atan2(p.Y, p.X) * (2.5f + variant / 2f))), 3);
        var reach = .32f + petals * .45f * (.5f + Rays(p, 1.5f, variant)) + Rays(p, 9, variant) * .14f;
        var tatters = .45f + Noise.Fractal(p.X * 7, p.Y * 7, 3, seed: variant) * .6f + Rays(p, 14, variant) * .4f;
        return (1, Clamp01((1.15f - 1.15f * p.Length() / reach) * tatters));
    }

    static (float, float) PaintSplat(Vector2 p, int variant)
    {
        var body = .2f + Rays(p, 1.6f, variant) * .25f + MathF.Pow(Rays(p, 6, variant + 2), 4) * .4f - p.Length();
        var (distance, _, size) = Noise.Cells(p.X * 5 + 9, p.Y * 5 + 9, seed: variant);
        // Like body, this is positive inside the shape, so Max below joins the two. Droplets
        // shrink with distance and are gone by radius 1.05.
        var droplets = (size * .42f * (1.05f - p.Length()) - distance) / 4;
        return (.7f + .4f * Noise.Fractal(p.X * 4, p.Y * 4, 2), SmoothProgress(-.015f, .025f, MathF.Max(body, droplets)));
    }

    static (float, float) PaintHole(Vector2 p, int variant)
    {
        var distance = p.Length() + (Rays(p, 4, 1) - .5f) * .3f * p.Length();
        // The fifth power leaves only the noise's peaks, as thin cracks that darken the rim and
        // extend its alpha.
        var cracks = MathF.Pow(Rays(p, 7, 3), 5) * SmoothProgress(.95f, .3f, distance);
        return (SmoothProgress(.2f, .36f, distance) * (.9f - cracks * 2), Clamp01(SmoothProgress(.75f, .3f, distance) + cracks * 2));
    }
}
