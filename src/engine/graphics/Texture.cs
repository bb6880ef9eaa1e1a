using SkiaSharp;

namespace Cordon.Engine;

/// <summary>
/// A picture in RGBA bytes, top row first. Its pixels are made on first use, so a run without a window never pays for them.
/// </summary>
public class Texture
{
    const int Channels = 4;
    readonly Func<byte[]> makePixels;
    readonly Lock gate = new();
    byte[]? pixels;
    readonly List<PixelRegion> changes = [];
    readonly List<(PixelRegion Region, byte[] Block)> blocks = [];
    Func<byte[]>? holder;
    bool changesTaken;

    /// <summary>A clear texture to write into, or for a camera to draw into.</summary>
    public Texture(int width, int height) : this(width, height, () => new byte[width * height * Channels])
    {
    }

    public Texture(int width, int height, Func<byte[]> makePixels)
    {
        (Width, Height) = (width, height);
        this.makePixels = makePixels;
    }

    public static Texture White { get; } = new(1, 1, () => [255, 255, 255, 255]);

    public string Name { get; init; } = "";
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels => Volatile.Read(ref pixels) ?? MakePixels();

    /// <summary>Its pixels come from a recipe, which can make them again, and nothing writes to them.</summary>
    public bool IsRepaintable { get; internal init; }

    /// <summary>The pixels have been made, so that reading them costs nothing.</summary>
    public bool HasPixels => Volatile.Read(ref pixels) is not null;

    /// <summary>
    /// Nothing is read of it but the parts said to have changed, as with an atlas page, so the card's copy is made empty and only
    /// those parts are sent.
    /// </summary>
    public bool StartsBlank { get; init; }

    /// <summary>Nothing but its changes has anything in it, since it <see cref="StartsBlank"/> and no copy has taken them yet.</summary>
    public bool HoldsOnlyItsChanges => StartsBlank && !changesTaken;

    /// <summary>Repeats beyond its edges instead of stretching them.</summary>
    public bool Tiles { get; init; }

    /// <summary>Keeps smaller copies of itself, for surfaces seen from afar.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Its colours are already multiplied by their alpha, as those of anything a camera draws are.</summary>
    public bool IsPremultiplied { get; set; }

    /// <summary>
    /// A surface texture from a function of (u, v), both from 0 to 1 with v running down. Rows are painted on several threads.
    /// </summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> colorAt, bool tiles = true) =>
        new(width, height, () => PaintPixels(width, height, colorAt)) { Tiles = tiles, HasMipmaps = true, IsRepaintable = true };

    /// <summary>As <see cref="Paint"/>, but kept on disk until the code is built anew. The name must tell it from every other.</summary>
    public static Texture PaintOnce(string name, int width, int height, Func<float, float, Color> colorAt, bool tiles = true)
    {
        var build = colorAt.Method.Module.ModuleVersionId.GetHashCode() ^ typeof(Texture).Module.ModuleVersionId.GetHashCode();
        return new(width, height, Painted) { Name = name, Tiles = tiles, HasMipmaps = true, IsRepaintable = true };

        byte[] Painted() => DiskCache.GetOrCreate("texture", $"{name} {width}x{height}", () => PaintPixels(width, height, colorAt), build);
    }

    /// <summary>A surface texture drawn with shapes and lettering, in pixels, on a clear ground.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> draw, bool tiles = false) =>
        new(width, height, () => DrawPixels(width, height, draw)) { Tiles = tiles, HasMipmaps = true, IsRepaintable = true };

    /// <summary>As <see cref="Draw"/>, but kept on disk until the code is built anew. The name must tell it from every other.</summary>
    public static Texture DrawOnce(string name, int width, int height, Action<SKCanvas> draw)
    {
        var build = draw.Method.Module.ModuleVersionId.GetHashCode() ^ typeof(Texture).Module.ModuleVersionId.GetHashCode();
        var recipe = $"{name} {width}x{height} {typeof(SKCanvas).Assembly.GetName().Version}";
        return new(width, height, Drawn) { Name = name, HasMipmaps = true, IsRepaintable = true };

        byte[] Drawn() => DiskCache.GetOrCreate("texture", recipe, () => DrawPixels(width, height, draw), build);
    }

    /// <summary>The picture in a PNG or JPEG file, or null when the bytes are not one.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.GetPixels(Format(codec.Info.Width, codec.Info.Height), out var decoded) != SKCodecResult.Success)
            return null;
        return new Texture(codec.Info.Width, codec.Info.Height, () => decoded);
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Format(Width, Height), Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public Color PixelAt(int x, int y)
    {
        var bytes = Pixels.AsSpan((y * Width + x) * Channels);
        return new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes[3] / 255f);
    }

    /// <summary>
    /// For when the graphics card has a copy: a repaintable texture lets go of its pixels and paints them again if they are asked
    /// for. Otherwise the shared scenery of every setting that a run has shown would be kept twice, once here and once on the card.
    /// </summary>
    public void LetGoOfPixels()
    {
        if (!IsRepaintable)
            return;
        lock (gate)
            pixels = null;
    }

    /// <summary>
    /// Writes a block of pixels, row by row, into a part of a texture that <see cref="StartsBlank"/>. While the texture holds no
    /// pixels of its own, as once the card holds them, the block is kept only until a copy takes it.
    /// </summary>
    public void Write(PixelRegion region, byte[] block)
    {
        lock (gate)
        {
            if (pixels is null)
            {
                blocks.Add((region, block));
                return;
            }
            CopyIn(region, block);
        }
    }

    /// <summary>Moves the blocks written since the last call into the given list, which is emptied first.</summary>
    public void TakeBlocks(List<(PixelRegion Region, byte[] Block)> into)
    {
        into.Clear();
        lock (gate)
        {
            into.AddRange(blocks);
            blocks.Clear();
        }
        changesTaken = true;
    }

    /// <summary>
    /// For when a copy on the card holds all that was written to a texture that <see cref="StartsBlank"/>, as an atlas page of
    /// 16 MB: the pixels here are let go, and what is written next is kept only until a copy takes it. Should the pixels be asked
    /// for, they are read back from the copy.
    /// </summary>
    public void HandOverPixels(Func<byte[]> readBack)
    {
        lock (gate)
        {
            if (!StartsBlank || blocks.Count > 0 || changes.Count > 0)
                return;
            holder = readBack;
            pixels = null;
        }
    }

    /// <summary>Before a copy that holds the pixels goes, reads them back from it, so that a later copy can have them all.</summary>
    public void TakeBackPixels(Func<byte[]> readBack)
    {
        lock (gate)
        {
            if (holder == readBack)
                TakeBack();
        }
    }

    /// <summary>Says that rows of <see cref="Pixels"/> were written to, so that they are sent to the graphics card again.</summary>
    public void MarkChanged(int firstRow, int rowCount) => MarkChanged(new PixelRegion(0, firstRow, Width, rowCount));

    /// <summary>
    /// Says that a part of <see cref="Pixels"/> was written to. Parts whose rows overlap are sent as one, so pictures added side by
    /// side along a row go together, while parts far apart are sent each alone and the rows between them are not sent at all.
    /// </summary>
    public void MarkChanged(PixelRegion region)
    {
        for (var i = 0; i < changes.Count; i++)
        {
            if (changes[i].SharesRowsWith(region))
            {
                changes[i] = changes[i].Union(region);
                return;
            }
        }
        changes.Add(region);
    }

    /// <summary>Moves the parts changed since the last call into the given list, which is emptied first.</summary>
    public void TakeChanges(List<PixelRegion> into)
    {
        into.Clear();
        into.AddRange(changes);
        changes.Clear();
        changesTaken = true;
    }

    byte[] MakePixels()
    {
        var since = FrameDiary.Now;
        lock (gate)
        {
            if (pixels is not null)
                return pixels;
            if (holder is not null)
                return TakeBack();
            pixels = makePixels();
            FoldBlocksIn();
        }
        FrameDiary.Note("painted", Name, since);
        return pixels;
    }

    byte[] TakeBack()
    {
        pixels = holder!();
        holder = null;
        FoldBlocksIn();
        return pixels;
    }

    // Blocks that no copy has taken yet are written into the pixels, and go to the card as their parts of them.
    void FoldBlocksIn()
    {
        foreach (var (region, block) in blocks)
            CopyIn(region, block);
        blocks.Clear();
    }

    void CopyIn(PixelRegion region, byte[] block)
    {
        var rowBytes = region.Width * Channels;
        for (var row = 0; row < region.Height; row++)
            block.AsSpan(row * rowBytes, rowBytes).CopyTo(pixels!.AsSpan(((region.Y + row) * Width + region.X) * Channels));
        MarkChanged(region);
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    static byte[] PaintPixels(int width, int height, Func<float, float, Color> colorAt)
    {
        var bytes = new byte[width * height * Channels];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                var color = colorAt((x + .5f) / width, (y + .5f) / height);
                var scaled = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One) * 255;
                for (var channel = 0; channel < Channels; channel++)
                    bytes[(y * width + x) * Channels + channel] = (byte)(scaled[channel] + .5f);
            }
        });
        return bytes;
    }

    static byte[] DrawPixels(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Format(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap.Bytes;
    }
}
