/*
 * Resolves a character and weight to a typeface, glyph id and advance, and keeps each answer for
 * later calls. On a miss, Measure searches the faces of that weight, which are loaded on first
 * use. Open sets up each font used here, so measurements share the same settings.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Cordon.Engine;

/// <summary>Picks typefaces from those installed: a condensed sans first, and for other scripts whatever has the character.</summary>
public static class Fonts
{
    /// <summary>
    /// Advances are measured at this size and divided by it: 128 units are stored as 0.5, which
    /// gives 10 at size 20.
    /// </summary>
    const float MeasuringSize = 256;

    static readonly string[] condensed = ["Roboto Condensed", "Bahnschrift", "Avenir Next Condensed", "Arial Narrow", "DejaVu Sans"];
    static readonly string[] chinese = ["WenQuanYi Micro Hei", "Microsoft YaHei", "PingFang SC", "Noto Sans CJK SC"];
    static readonly Lazy<SKTypeface[]> boldFaces = new(() => FindFaces(SKFontStyleWeight.Bold));
    static readonly Lazy<SKTypeface[]> plainFaces = new(() => FindFaces(SKFontStyleWeight.Normal));
    static readonly ConcurrentDictionary<(int CodePoint, bool IsBold), Glyph> glyphs = [];

    public static Glyph Find(int codePoint, bool isBold) =>
        glyphs.GetOrAdd((codePoint, isBold), static key => Measure(key.CodePoint, key.IsBold));

    /// <summary>
    /// Without hinting and with linear metrics, advances grow in proportion to size, as the stored
    /// shares require. The caller disposes of the font.
    /// </summary>
    public static SKFont Open(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    static Glyph Measure(int codePoint, bool isBold)
    {
        var faces = (isBold ? boldFaces : plainFaces).Value;
        // The last resort is the first face, even though it lacks the character.
        var face = Array.Find(faces, candidate => Has(candidate, codePoint)) ?? SKFontManager.Default.MatchCharacter(codePoint) ?? faces[0];
        using var font = Open(face, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    static bool Has(SKTypeface face, int codePoint)
    {
        using var font = Open(face, MeasuringSize);
        return font.ContainsGlyph(codePoint);
    }

    static SKTypeface[] FindFaces(SKFontStyleWeight weight)
    {
        var style = new SKFontStyle(weight, SKFontStyleWidth.Condensed, SKFontStyleSlant.Upright);
        var installed = SKFontManager.Default.FontFamilies.ToHashSet();
        // The order of the list decides, not that of the installed families. The default face
        // stands in when none is found, so the array is never empty.
        SKTypeface First(string[] families) =>
            Array.Find(families, installed.Contains) is { } family ? SKTypeface.FromFamilyName(family, style) : SKTypeface.Default;
        return [First(condensed), First(chinese)];
    }
}
