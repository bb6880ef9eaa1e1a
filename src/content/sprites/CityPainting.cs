/*
 * Paints three 1600 by 900 pictures of one city, which differ in their seed and sky colours. Paint
 * hands Texture a callback to Compose, which draws layers back to front on one canvas: sky, far
 * buildings, searchlights, two nearer rows, street and fence. Each layer covers those before it,
 * so the order of calls is the depth. The layers share one seeded dice, so an added, removed or
 * reordered roll changes what is painted after it.
 */
using SkiaSharp;

namespace Cordon.Content.Sprites;

/// <summary>The quarantined city seen from outside its fence, painted in layers from the sky forwards.</summary>
public sealed class CityPainting
{
    const int Width = 1600;
    const int Height = 900;
    const float Horizon = 660;

    static readonly SKColor Black = new(9, 11, 15);
    static readonly SKColor Lamp = new(255, 196, 104);

    readonly SKCanvas canvas;
    readonly Dice dice;
    readonly SKColor haze;

    CityPainting(SKCanvas canvas, int seed, SKColor haze) => (this.canvas, dice, this.haze) = (canvas, new(seed), haze);

    /// <summary>
    /// Static initialisers run from top to bottom, so Black and Lamp have to stay above these
    /// three. Touching any one of them sets up all three.
    /// </summary>
    public static Texture Dusk { get; } = Paint(3, zenith: 0x1c2440, middle: 0x7a4a5a, glow: 0xffa24e);

    public static Texture Fire { get; } = Paint(11, zenith: 0x1a1014, middle: 0x6e231c, glow: 0xff7a2e);

    public static Texture Night { get; } = Paint(27, zenith: 0x070c18, middle: 0x17384a, glow: 0x74c4b4);

    // Kept on disk, since the loading screen that shows it is the first thing the player sees.
    static Texture Paint(int seed, uint zenith, uint middle, uint glow) =>
        Texture.DrawOnce($"City painting {seed}", Width, Height, canvas => Compose(canvas, seed, zenith, middle, glow));

    static void Compose(SKCanvas canvas, int seed, uint zenith, uint middle, uint glow)
    {
        // The haze lies 45% of the way from middle to glow; for Dusk that is (181, 113, 84).
        // Buildings and walkers are tinted with it, less so the nearer they are.
        var painting = new CityPainting(canvas, seed, Mix(Opaque(middle), Opaque(glow), 0.45f));
        painting.Sky(Opaque(zenith), Opaque(middle), Opaque(glow));
        painting.Skyline(nearness: 0.22f, tallest: 380, litShare: 0);
        painting.Searchlights();
        painting.Skyline(nearness: 0.5f, tallest: 290, litShare: 0.05f);
        painting.Skyline(nearness: 0.76f, tallest: 190, litShare: 0.07f);
        painting.Street();
        painting.Fence();
    }

    /// <summary>
    /// SKColor reads the top byte as alpha, so a bare 0xRRGGBB would be fully transparent.
    /// </summary>
    static SKColor Opaque(uint rgb) => new(0xff000000 | rgb);

    static SKColor Mix(SKColor from, SKColor to, float share)
    {
        byte Channel(byte a, byte b) => (byte)float.Lerp(a, b, share);
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));
    }

    static SKPaint Flat(SKColor colour) => new() { Color = colour, IsAntialias = true };

    static SKPaint Stroke(SKColor colour, float width) =>
        new() { Color = colour, IsAntialias = true, IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };

    static SKPaint Fading(float top, float bottom, params SKColor[] colours) =>
        new()
        {
            IsAntialias = true,
            IsDither = true,
            Shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colours, SKShaderTileMode.Clamp),
        };

    /// <summary>
    /// Draws a unit circle and lets the canvas scale stretch circle and gradient together into a
    /// soft ellipse. Width and height are therefore half extents: a width of 560 spans 1120.
    /// </summary>
    void Blot(float x, float y, float width, float height, SKColor colour)
    {
        using var paint =
            new SKPaint { Shader = SKShader.CreateRadialGradient(default, 1, [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp) };
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(width, height);
        canvas.DrawCircle(0, 0, 1, paint);
    }

    void Sky(SKColor zenith, SKColor middle, SKColor glow)
    {
        using var sky = Fading(60, Horizon - 60, zenith, middle, glow);
        canvas.DrawPaint(sky);
        float sun = dice.Range(900f, 1200f);
        Blot(sun, 380, 560, 330, glow.WithAlpha(170));
        using var disc = Flat(Mix(glow, SKColors.White, 0.65f));
        canvas.DrawCircle(sun, 370, 58, disc);
        for (int i = 0; i < 46; i++)
        {
            // Each cloud is a dark blot over a glowing one set 9 lower, so that light shows along
            // its underside. The glow's alpha is y / 5, from 18 for the highest clouds to 88 for
            // the lowest.
            var (x, y, length) = (dice.Range(0f, Width), dice.Range(90f, 440f), dice.Range(140f, 380f));
            Blot(x, y + 9, length * 0.8f, 12, glow.WithAlpha((byte)(y / 5)));
            Blot(x, y, length, dice.Range(12f, 30f), zenith.WithAlpha(130));
        }
    }

    void Skyline(float nearness, float tallest, float litShare)
    {
        var wall = Mix(haze, Black, nearness);
        using var paint = Fading(Horizon - tallest * 0.6f, Horizon + 40, wall, Mix(wall, haze, 0.55f));
        for (float x = -20, width; x < Width; x += width + dice.Range(-8f, 16f))
        {
            width = dice.Range(46f, 90f) * (1 + nearness);
            float top = Horizon - tallest * dice.Range(0.3f, 1f);
            canvas.DrawRect(x, top, width, Height, paint);
            // The roof box starts 4 to 22 above the roof and is 24 tall, so it reaches at least 2
            // into the building and never floats.
            canvas.DrawRect(x + width * dice.Range(0.1f, 0.4f), top - dice.Range(4f, 22f), width * 0.45f, 24, paint);
            if (dice.Chance(0.4f))
                canvas.DrawRect(x + width * dice.Value, top - 56, 2, 58, paint);
            Windows(new SKRect(x + 8, top + 12, x + width - 12, Horizon), 5 + nearness * 5, litShare);
            if (litShare > 0 && dice.Chance(0.14f))
                Smoke(x + width / 2, top);
        }
    }

    void Windows(SKRect front, float size, float litShare)
    {
        using var dark = Flat(Black.WithAlpha(34));
        using var lit = Flat(Lamp.WithAlpha(215));
        for (float y = front.Top; y < front.Bottom; y += size * 2.2f)
        {
            for (float x = front.Left; x < front.Right; x += size * 1.8f)
                canvas.DrawRect(x, y, size * 0.8f, size * 1.1f, dice.Chance(litShare) ? lit : dark);
        }
    }

    void Smoke(float x, float y)
    {
        // Puffs rise 13 apiece, drift right with the square of i, grow and thin out. Alpha falls
        // from 96 to 21 at the last one; beyond 33 puffs it would go negative and wrap round in
        // the byte.
        for (int i = 0; i < 26; i++)
            Blot(x + i * i * 0.3f + dice.Spread(10), y - i * 13, 22 + i * 3.4f, 20 + i * 2.4f, Black.WithAlpha((byte)(96 - i * 3)));
        Blot(x, y, 54, 30, new SKColor(255, 120, 40, 190));
    }

    void Searchlights()
    {
        using var beam = Fading(60, Horizon, SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(70));
        foreach (float x in (float[])[430, 760, 1330])
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Turning about the foot of the beam keeps it on the horizon, where the two nearer
            // rows are painted later.
            canvas.RotateDegrees(dice.Spread(26), x, Horizon);
            using var shape = SKPath.ParseSvgPathData($"M{x - 4} {Horizon}L{x - 64} 0H{x + 64}L{x + 4} {Horizon}Z");
            canvas.DrawPath(shape, beam);
        }
    }

    void Street()
    {
        using var ground = Fading(Horizon - 70, Horizon + 130, haze.WithAlpha(0), Mix(haze, Black, 0.25f), Black);
        canvas.DrawRect(0, Horizon - 70, Width, Height, ground);
        for (int i = 0; i < 44; i++)
        {
            // The cube crowds the walkers into the distance: 22 of the 44 have a nearness below
            // 0.125. Rising i also draws the far ones first. The 43 is the count less one, so that
            // the last walker reaches exactly 1.
            float nearness = MathF.Pow(i / 43f, 3);
            Walker(dice.Range(140f, Width - 140), Horizon + 22 + nearness * 76, 0.42f + nearness * 1.35f,
                Mix(Mix(haze, Black, 0.68f), Black, MathF.Sqrt(nearness)));
        }
    }

    /// <summary>A stooped figure, a hundred units tall before scaling, with its feet at the given point.</summary>
    void Walker(float x, float y, float scale, SKColor colour)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        // A negative horizontal scale mirrors the figure, about its own feet because the
        // translation came first.
        canvas.Scale(dice.Chance(0.5f) ? scale : -scale, scale);
        var (stoop, stride) = (dice.Range(4f, 13f), dice.Range(6f, 15f));
        Limb(colour, 8.5f, $"M0 -48L{stride} -26L{stride - 2} -3h6M-1 -48L{-stride / 3} -25L{-stride - 4} -3h4");
        Limb(colour, 18, $"M0 -52Q0 -68 {stoop} -75");
        Limb(colour, 5.5f, $"M{stoop} -77l12 {dice.Range(6, 16)}l17 {dice.Range(-9, 8)}l4 4");
        Limb(colour, 5.5f, $"M{stoop - 4} -76l{dice.Range(-9, 8)} 18l{dice.Range(0, 14)} 15");
        Limb(colour, 13, $"M{stoop + 5} -91l2 3");
    }

    void Limb(SKColor colour, float width, string outline)
    {
        using var paint = Stroke(colour, width);
        paint.StrokeJoin = SKStrokeJoin.Round;
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }

    void Fence()
    {
        const float Top = 560;
        using var mesh = Stroke(Black.WithAlpha(120), 1.2f);
        using var steel = Stroke(Black, 7);
        using var wire = Stroke(Black, 1.8f);
        // Both diagonals of a step cover 340 across and 340 down, so starting 340 left of the
        // picture fills its left edge too.
        for (float x = Top - Height; x < Width; x += 26)
        {
            canvas.DrawLine(x, Top, x + Height - Top, Height, mesh);
            canvas.DrawLine(x + Height - Top, Top, x, Height, mesh);
            canvas.DrawOval(x + dice.Spread(5), Top - 22 + dice.Spread(3), 21, 24, wire);
        }

        canvas.DrawLine(0, Top, Width, Top, steel);
        // 364 is 14 mesh steps of 26, so each post meets the mesh at the same place in its
        // pattern.
        for (float x = 250; x < Width; x += 364)
            Limb(Black, 11, $"M{x} {Height}V{Top - 14}l-24 -40");
    }
}
