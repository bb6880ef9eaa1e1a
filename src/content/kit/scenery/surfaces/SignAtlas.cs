using SkiaSharp;

namespace Cordon.Content.Kit;

/// <summary>Gathers all the lettering of one scenery into a single texture, so that its signs cost one draw.</summary>
sealed class SignAtlas
{
    const int Width = 2048, Height = 2048, LineHeight = 56, Gutter = 4, WidestSign = 500;

    /// <summary>A fitted side is a whole number of these, so the first mipmaps still halve it exactly.</summary>
    const int Block = 64;

    readonly Dictionary<(string Text, SignStyle Style), SKRect> boxes = [];
    readonly Material material;
    int x, y, rowHeight, widest;

    public SignAtlas()
    {
        material = new Material { Name = "Signs", Texture = Texture.Draw(Width, Height, Draw), Blending = Blending.CutOut, IsDecal = true };
        Finish = new Finish(material);
    }

    public Finish Finish { get; }

    /// <summary>
    /// Once every sign is up, cuts the texture down to the corner that they fill. Most sceneries fill less than half of it, and the
    /// rest would sit on the graphics card with its mipmaps for nothing. The cells keep their places in pixels, and the material
    /// stretches them to the smaller texture, so every sign is drawn from the same texels as before.
    /// </summary>
    public void Fit()
    {
        if (boxes.Count == 0)
            return;
        // A gutter is kept beyond the last sign, as between any two, for the board's edge and the blur of smaller mipmaps.
        int width = Sized(widest + Gutter, Width), height = Sized(y + rowHeight + Gutter, Height);
        material.Texture = Texture.Draw(width, height, Draw);
        material.TextureScale = new((float)Width / width, (float)Height / height);
    }

    public TextureCell Reserve(string text, SignStyle style, float aspect)
    {
        if (!boxes.TryGetValue((text, style), out var box))
            boxes[(text, style)] = box = NextBox(aspect, LineHeight * Math.Min(text.Split('\n').Length, 2));
        return new TextureCell(new(box.Left / Width, box.Top / Height), new(box.Right / Width, box.Bottom / Height));
    }

    static int Sized(int used, int most) => Math.Min((used + Block - 1) / Block * Block, most);

    SKRect NextBox(float aspect, int height)
    {
        int width = Math.Min((int)(height * aspect), WidestSign);
        if (x + width > Width)
            (x, y, rowHeight) = (0, y + rowHeight + Gutter, 0);
        if (y + height > Height)
            throw new InvalidOperationException("This scenery has more different signs than fit its texture.");
        var box = SKRect.Create(x, y, width, height);
        (x, rowHeight, widest) = (x + width + Gutter, Math.Max(rowHeight, height), Math.Max(widest, x + width));
        return box;
    }

    void Draw(SKCanvas canvas)
    {
        using var brush = new Brush(canvas);
        foreach (var ((text, style), box) in boxes)
        {
            if (style.Board is { } board)
            {
                brush.Fill(box.Left - 1, box.Top - 1, box.Width + 2, box.Height + 2, board);
                brush.Frame(box.Left + 3, box.Top + 3, box.Width - 6, box.Height - 6, 1.5f, style.Ink);
            }
            string[] lines = text.Split('\n');
            float pitch = (box.Height - 16) / lines.Length;
            var scrawl = style.IsScrawled ? new Dice(text.Length) : null;
            for (int i = 0; i < lines.Length; i++)
                brush.Letter(lines[i], SKRect.Create(box.Left + 10, box.Top + 8 + i * pitch, box.Width - 20, pitch), style.Ink, scrawl);
            if (style.Board != null)
                brush.Wash(box.Left, box.Top, box.Width, box.Height, 0x1c150c, 0, 0.3f);
        }
    }
}
