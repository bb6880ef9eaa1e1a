/*
 * Holds an immutable colour and does its arithmetic through vectors of its channels. Nothing here
 * clamps a channel, so brightening can push one past 1.
 */
namespace Cordon.Engine;

/// <summary>A colour as a designer picks it (sRGB), with channels in 0..1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    public static Color From(Vector3 rgb, float alpha = 1) => new(rgb.X, rgb.Y, rgb.Z, alpha);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>
    /// Alpha blends like the other channels, without weighting them: halfway from Red to Clear is
    /// (0.5, 0, 0, 0.5), a darker red. A factor outside 0..1 gives the nearer end.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(t)));

    /// <summary>
    /// Tints channel by channel, alpha included: two colours at alpha 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    /// <summary>Brighter or darker, at the same alpha.</summary>
    public static Color operator *(Color color, float brightness) => From(color.Rgb * brightness, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
