using SkiaSharp;

namespace Cordon.Content.Kit;

/// <summary>The few strokes that panes and signs are drawn with.</summary>
sealed class Brush(SKCanvas canvas) : IDisposable
{
    const float LetterSpacing = 1.04f;

    readonly SKPaint paint = new() { IsAntialias = true };

    public Brush Fill(float x, float y, float width, float height, uint rgb)
    {
        canvas.DrawRect(x, y, width, height, With(rgb));
        return this;
    }

    public Brush Frame(float x, float y, float width, float height, float line, uint rgb) => Fill(x, y, width, line, rgb)
        .Fill(x, y + height - line, width, line, rgb).Fill(x, y, line, height, rgb).Fill(x + width - line, y, line, height, rgb);

    /// <summary>A veil of one colour whose strength changes from top to bottom.</summary>
    public Brush Wash(float x, float y, float width, float height, uint rgb, float top, float bottom)
    {
        using var shader =
            SKShader.CreateLinearGradient(new(0, y), new(0, y + height), [Of(rgb, top), Of(rgb, bottom)], SKShaderTileMode.Clamp);
        With(rgb).Shader = shader;
        canvas.DrawRect(x, y, width, height, paint);
        paint.Shader = null;
        return this;
    }

    /// <summary>Fills a polygon given as x, y, x, y and so on.</summary>
    public Brush Shape(uint rgb, params float[] corners)
    {
        using var path = SKPath.ParseSvgPathData($"M{string.Join(' ', corners)}Z");
        canvas.DrawPath(path, With(rgb));
        return this;
    }

    /// <summary>A slanting streak of reflected sky down a pane that is 100 high.</summary>
    public Brush Glint(float x, float width)
    {
        using var path = SKPath.ParseSvgPathData(FormattableString.Invariant($"M{x} 0h{width}l-30 100h{-width}Z"));
        paint.Color = Of(0xcfe0f0, 0.07f);
        canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>Centres a line of lettering in a box, as large as it fits. Scrawled letters lean and wander.</summary>
    public void Letter(string text, SKRect box, uint rgb, Dice? scrawl = null)
    {
        float length = text.Sum(letter => Fonts.Find(letter, isBold: true).Advance * LetterSpacing);
        float size = MathF.Min(box.Height * 1.05f, box.Width / length);
        float x = box.MidX - length * size / 2;
        foreach (char letter in text)
        {
            var glyph = Fonts.Find(letter, isBold: true);
            using var font = Fonts.Open(glyph.Face, size * (1 + (scrawl?.Spread(0.12f) ?? 0)));
            float y = box.MidY + size * (0.36f + (scrawl?.Spread(0.06f) ?? 0));
            canvas.Save();
            canvas.RotateDegrees(scrawl?.Spread(9) ?? 0, x, y);
            canvas.DrawText(letter.ToString(), x, y, SKTextAlign.Left, font, With(rgb));
            canvas.Restore();
            if (letter != ' ' && scrawl?.Chance(0.4f) == true)
                Fill(x + size * 0.14f, y - 2, size * 0.035f, MathF.Min(size * scrawl.Range(0.1f, 0.4f), box.Bottom - y + 6), rgb);
            x += glyph.Advance * size * LetterSpacing;
        }
    }

    public void Dispose() => paint.Dispose();

    static SKColor Of(uint rgb, float alpha = 1) => new SKColor(rgb).WithAlpha((byte)(alpha * 255));

    SKPaint With(uint rgb)
    {
        paint.Color = Of(rgb);
        return paint;
    }
}
