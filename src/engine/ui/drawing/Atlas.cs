using SkiaSharp;

namespace Cordon.Engine;

/// <summary>Packs rasterised glyphs and sprites onto shelves of a few large textures, so that a panel draws in few batches.</summary>
sealed class Atlas
{
    // Room for a screen's letters in all their sizes and its panel pictures, so that its panels draw once a texture.
    const int PageSize = 2048;
    const int LargestShared = 400;
    const int ShelfStep = 8;
    const int PixelBytes = 4;
    const long PixelBudget = 12L * PageSize * PageSize;

    /// <summary>Once a page is filled this far down, the next is made, so that the card can make its copy before it is needed.</summary>
    const int NextPageAt = PageSize / 2;

    readonly List<Shelf> shelves = [];
    readonly List<Texture> pages = [];
    Texture? page;
    int pageTop;
    long pixelsUsed;

    /// <summary>Nothing is ever taken out, so a full atlas is thrown away whole and refilled by what is still showing.</summary>
    public bool IsFull => pixelsUsed > PixelBudget;

    /// <summary>
    /// The page that is filled next, made before it is needed: the card takes a while to make a page of its own, which is best done
    /// while nobody plays. Nothing is on it yet.
    /// </summary>
    public Texture? NextPage { get; private set; }

    /// <summary>The shared pages that pictures have been put on, which what is still showing may draw from at any time.</summary>
    public IReadOnlyList<Texture> Pages => pages;

    /// <param name="canDrawAgain">
    /// <paramref name="draw"/> holds nothing that is let go after this call, so a picture too large to share a page can be drawn
    /// again when asked for, instead of being kept here once the card has its copy.
    /// </param>
    public Patch Add(int width, int height, Action<SKCanvas> draw, bool canDrawAgain = false)
    {
        if (canDrawAgain && IsAlone(width + 2, height + 2))
        {
            pixelsUsed += (width + 2) * (height + 2);
            return Inside(Alone(width, height, draw), 0, 0, width, height);
        }

        var (texture, x, y) = Allocate(width + 2, height + 2);
        // Written as a block of its own: a page whose copy is on the card keeps no 16 MB of its own to write into.
        texture.Write(new PixelRegion(x, y, width + 2, height + 2), DrawnWithRim(width, height, draw));
        return Inside(texture, x, y, width, height);
    }

    static Patch Inside(Texture texture, int x, int y, int width, int height)
    {
        var size = new Vector2(texture.Width, texture.Height);
        return new Patch(texture, new Vector2(x + 1, y + 1 + height) / size, new Vector2(x + 1 + width, y + 1) / size);
    }

    static SKBitmap Rasterise(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }

    static bool IsAlone(int width, int height) => width > LargestShared || height > LargestShared;

    // A picture as large as a screen is some megabytes, which the card holds already.
    static Texture Alone(int width, int height, Action<SKCanvas> draw)
    {
        return new(width + 2, height + 2, () => DrawnWithRim(width, height, draw))
        {
            Name = "canvas picture",
            IsPremultiplied = true,
            IsRepaintable = true,
        };
    }

    static byte[] DrawnWithRim(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = Rasterise(width, height, draw);
        var pixels = new byte[(width + 2) * (height + 2) * PixelBytes];
        CopyWithRim(bitmap.GetPixelSpan(), width, height, pixels);
        return pixels;
    }

    (Texture Texture, int X, int Y) Allocate(int width, int height)
    {
        if (IsAlone(width, height))
            return (NewTexture(width, height), 0, 0);

        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = shelves.Find(s => s.Height == shelfHeight && s.Used + width <= PageSize) ?? OpenShelf(shelfHeight);
        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Top);
    }

    Shelf OpenShelf(int height)
    {
        if (page is null || pageTop + height > PageSize)
        {
            page = NextPage ?? NewPage();
            pages.Add(page);
            pixelsUsed += PageSize * PageSize;
            (NextPage, pageTop) = (null, 0);
        }
        shelves.Add(new Shelf(page, pageTop, height));
        pageTop += height;
        if (pageTop > NextPageAt)
            NextPage ??= NewPage();
        return shelves[^1];
    }

    Texture NewTexture(int width, int height)
    {
        pixelsUsed += width * height;
        return NewPage(width, height);
    }

    static Texture NewPage(int width = PageSize, int height = PageSize) =>
        new(width, height) { Name = "canvas atlas", IsPremultiplied = true, StartsBlank = true };

    // The edge pixels are repeated all round, so that filtering never picks up a neighbour and tiles meet without a seam.
    static void CopyWithRim(ReadOnlySpan<byte> source, int width, int height, Span<byte> target)
    {
        for (var row = -1; row <= height; row++)
        {
            var from = source.Slice(Math.Clamp(row, 0, height - 1) * width * PixelBytes, width * PixelBytes);
            var to = target.Slice((row + 1) * (width + 2) * PixelBytes, (width + 2) * PixelBytes);
            from[..PixelBytes].CopyTo(to);
            from.CopyTo(to[PixelBytes..]);
            from[^PixelBytes..].CopyTo(to[^PixelBytes..]);
        }
    }

    sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
