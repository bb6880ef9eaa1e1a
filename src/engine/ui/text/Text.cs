namespace Cordon.Engine;

/// <summary>A text in a rectangle, with colour mark-up, wrapping and an outline.</summary>
public sealed class Text : Graphic
{
    // Where the baseline lies below the top of a line, chosen so that capitals and ideographs both look centred.
    const float Baseline = 0.855f;

    readonly TextLayout layout = new();

    public string Value = "";
    public float Size = 16;

    /// <summary>The text shrinks to fit its rectangle, down to this share of its size. At 1 it never shrinks.</summary>
    public float SmallestShare = 1;

    /// <summary>Where the text sits in its rectangle: (0, 1) is top left, (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment = new(0.5f);

    public bool Wraps;
    public bool IsBold = true;
    public bool IsCapitals;

    /// <summary>Makes a list layout give the rectangle exactly the text's width.</summary>
    public bool FitsWidth;

    /// <summary>Extra room after each letter, as a share of the size.</summary>
    public float Tracking;

    public float LineHeight = 1.25f;
    public float OutlineWidth;
    public Color OutlineColor = Color.Black;

    public Text() => BlocksPointer = false;

    /// <summary>The room the letters take as they are now laid out.</summary>
    public Vector2 ContentSize => Layout().Size;

    public int LineCount => Layout().Lines.Count;
    public bool Overflows => Layout().Overflows;

    internal void FitWidth()
    {
        if (FitsWidth)
            Rect.Width = ContentSize.X;
    }

    internal override void Paint(UiPainter painter)
    {
        Layout();
        if (OutlineWidth > 0)
            PaintLetters(painter, OutlineWidth);
        PaintLetters(painter, 0);
    }

    TextLayout Layout()
    {
        var room = FitsWidth ? Rect.Size with { X = float.MaxValue } : Rect.Size;
        layout.Update(new TextRequest(Value, Size, Size * SmallestShare, room, Wraps, IsBold, IsCapitals, Tracking, LineHeight));
        return layout;
    }

    void PaintLetters(UiPainter painter, float outline)
    {
        var (area, size, density) = (Rect.Area, layout.FontSize, painter.Density);
        var baseline = area.Min.Y + (area.Height - layout.Size.Y) * Alignment.Y + layout.Size.Y - size * Baseline;
        foreach (var line in layout.Lines)
        {
            var origin = painter.Snap(new Vector2(area.Min.X + (area.Width - line.Width) * Alignment.X, baseline));
            var pen = 0f;
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = layout.Letters[i];
                var (pixel, phase) = Math.DivRem((int)MathF.Round(pen * density * RasterCache.GlyphPhases), RasterCache.GlyphPhases);
                var (patch, box) =
                    painter.Cache.Get(new GlyphKey(letter.Glyph.Face, letter.Glyph.Id, size * density, phase, outline * density));
                var min = origin + (box.Min + new Vector2(pixel, 0)) / density;
                var color = outline > 0 ? OutlineColor with { A = OutlineColor.A * Alpha } : (letter.Color ?? Color) with { A = Alpha };
                painter.Quad(new Rect(min.X, min.Y, box.Width / density, box.Height / density), patch, color);
                pen += letter.Advance * size;
            }
            baseline -= size * LineHeight;
        }
    }
}
