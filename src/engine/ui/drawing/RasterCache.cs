/*
 * Draws sprites and glyphs into a shared atlas and remembers where each landed, so that a picture
 * is rasterised only when its key is first asked for. Both lookups try a dictionary and rasterise
 * on a miss. No entry is ever removed: UiPainter starts a new cache once the atlas is full or the
 * interface scale changes.
 */
using SkiaSharp;

namespace Cordon.Engine;

/// <summary>One glyph at one pixel size. The phase is its sub-pixel shift; a stroke above 0 asks for its outline.</summary>
readonly record struct GlyphKey(SKTypeface Face, ushort Id, float Size, int Phase, float Stroke);

/// <summary>A rasterised glyph and its box relative to the pen, in pixels with y up.</summary>
readonly record struct GlyphPicture(Patch Patch, Rect Box);

/// <summary>Rasterises each sprite and glyph once for each pixel size at which it is drawn.</summary>
sealed class RasterCache
{
    public const int GlyphPhases = 4;
    const int LargestSprite = 4094;

    readonly Atlas atlas = new();
    readonly Dictionary<(Sprite, int, int), Patch> sprites = [];
    readonly Dictionary<GlyphKey, GlyphPicture> glyphs = [];

    public RasterCache() => Solid = atlas.Add(2, 2, canvas => canvas.Clear(SKColors.White));

    public Patch Solid { get; }
    public bool IsFull => atlas.IsFull;

    public Texture? NextPage => atlas.NextPage;

    public IReadOnlyList<Texture> Pages => atlas.Pages;

    public Patch Get(Sprite sprite, Vector2 pixelSize)
    {
        if (sprite.Texture is { } texture)
            return Patch.Whole(texture);
        // Whole pixels make near sizes share a picture: widths 99.8 and 100.3 both become 100.
        var width = Math.Clamp((int)MathF.Round(pixelSize.X), 1, LargestSprite);
        var height = Math.Clamp((int)MathF.Round(pixelSize.Y), 1, LargestSprite);
        return sprites.TryGetValue((sprite, width, height), out var patch) ? patch : Rasterise(sprite, width, height);
    }

    public GlyphPicture Get(GlyphKey key) => glyphs.TryGetValue(key, out var picture) ? picture : glyphs[key] = Rasterise(key);

    Patch Rasterise(Sprite sprite, int width, int height) =>
        sprites[(sprite, width, height)] = atlas.Add(width, height, canvas => sprite.Rasterise(canvas, width, height), canDrawAgain: true);

    GlyphPicture Rasterise(GlyphKey key)
    {
        using var font = Fonts.Open(key.Face, key.Size);
        // A glyph without an outline is cached too, with an empty box.
        using var path = font.GetGlyphPath(key.Id);
        if (path is null || path.IsEmpty)
            return new GlyphPicture(Solid, default);

        var shift = (float)key.Phase / GlyphPhases;
        var margin = key.Stroke + 1;
        // The path moves right by the shift, so the sides need that much more room: ink from 0.2
        // to 5.6 at phase 2, unstroked, gets a box from -2 to 8.
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, margin + shift, margin), outwards: true);
        var patch = atlas.Add(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
            paint.Style = key.Stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            // A stroke straddles the outline, so only half its width shows outside the fill.
            paint.StrokeWidth = 2 * key.Stroke;
            canvas.Translate(shift - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });
        // Skia's y points down, so the negated bottom becomes the lower edge.
        return new GlyphPicture(patch, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }
}
