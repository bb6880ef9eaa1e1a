using SkiaSharp;

namespace Cordon.Engine;

/// <summary>A character in the typeface that has it, with its advance as a share of the font size.</summary>
public readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
