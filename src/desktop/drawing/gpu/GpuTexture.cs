namespace Cordon.Desktop;

/// <summary>A texture in the graphics card's memory.</summary>
sealed unsafe class GpuTexture : GpuResource
{
    const int BytesPerPixel = 4;
    const float SlantSamples = 8;

    readonly Gpu gpu;
    readonly Texture source;
    readonly List<PixelRegion> changes = [];
    readonly List<(PixelRegion Region, byte[] Block)> blocks = [];
    readonly Func<byte[]> readBack;

    /// <param name="prepared">Made ahead from the texture's pixels; without it, they are made here.</param>
    public GpuTexture(Gpu gpu, Texture source, TexelLevels? prepared = null)
    {
        (this.gpu, this.source, Handle) = (gpu, source, gpu.Gl.GenTexture());
        readBack = ReadBack;
        gpu.Bind(Handle);
        var isSentWhole = IsSentWhole(source);
        if (isSentWhole)
        {
            Send(prepared ?? TexelLevels.Of(source, AsGrey(source)));
            BytesSent = (long)source.Width * source.Height * BytesPerPixel;
        }
        else
            gpu.Gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, (uint)source.Width, (uint)source.Height, 0, GLEnum.Rgba,
                GLEnum.UnsignedByte, null);
        if (!isSentWhole && source is not ModelPicture)
            SendChanges();
        else
            source.TakeChanges(changes);
        source.LetGoOfPixels();
        // Blending two mipmaps doubles the software rasteriser's work for each texel.
        var mipmapped = gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        gpu.Sample(source.HasMipmaps ? mipmapped : GLEnum.Linear, source.Tiles ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (source.HasMipmaps && gpu.FiltersAtASlant)
            gpu.Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, SlantSamples);
        else if (source.HasMipmaps)
            gpu.Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, -.7f);
        if (!isSentWhole)
            RefreshMipmaps();
        source.HandOverPixels(readBack);
    }

    public uint Handle { get; }

    /// <summary>How many bytes of pixels have been sent to the card.</summary>
    internal long BytesSent { get; private set; }

    /// <summary>For a model's picture: it has been taken.</summary>
    public bool IsDrawn { get; set; }

    /// <summary>Sends the parts written since the last call, each alone; false if there were none.</summary>
    public bool SendChanges()
    {
        source.TakeChanges(changes);
        source.TakeBlocks(blocks);
        if (changes.Count == 0 && blocks.Count == 0)
            return false;
        gpu.Bind(Handle);
        var gl = gpu.Gl;
        gl.PixelStore(GLEnum.UnpackRowLength, source.Width);
        foreach (var part in changes)
        {
            fixed (byte* pixels = &source.Pixels[(part.Y * source.Width + part.X) * BytesPerPixel])
                Send(part, pixels);
        }
        gl.PixelStore(GLEnum.UnpackRowLength, 0);
        foreach (var (part, block) in blocks)
        {
            fixed (byte* pixels = block)
                Send(part, pixels);
        }
        blocks.Clear();
        RefreshMipmaps();
        source.HandOverPixels(readBack);
        return true;
    }

    void Send(PixelRegion part, byte* pixels)
    {
        BytesSent += (long)part.Width * part.Height * BytesPerPixel;
        gpu.Gl.TexSubImage2D(GLEnum.Texture2D, 0, part.X, part.Y, (uint)part.Width, (uint)part.Height, GLEnum.Rgba,
            GLEnum.UnsignedByte, pixels);
    }

    byte[] ReadBack()
    {
        var pixels = new byte[source.Width * source.Height * BytesPerPixel];
        gpu.Bind(Handle);
        fixed (byte* into = pixels)
            gpu.Gl.GetTexImage(GLEnum.Texture2D, 0, GLEnum.Rgba, GLEnum.UnsignedByte, into);
        return pixels;
    }

    /// <summary>Gives the texture back the pixels that this copy holds for it, as before the window closes.</summary>
    public void HandBack() => source.TakeBackPixels(readBack);

    /// <summary>
    /// A painted texture, whose texels a worker may make ready ahead: it is sent whole, and never written to, so that they cannot
    /// go stale, and a grey one can do without the channels that it lacks.
    /// </summary>
    public static bool IsPainted(Texture texture) => IsSentWhole(texture) && AsGrey(texture);

    // A model's picture is drawn on the card, and a page of the canvas sends only what has been written to it. A later copy, as in
    // another window or after this one was let go, needs all that was written before.
    static bool IsSentWhole(Texture texture) => texture is not ModelPicture && !texture.HoldsOnlyItsChanges;

    static bool AsGrey(Texture texture) => texture.IsRepaintable;

    void Send(TexelLevels texels)
    {
        var gl = gpu.Gl;
        gl.PixelStore(GLEnum.UnpackAlignment, 1);
        var level = 0;
        foreach (var (width, height, first, _) in texels.Levels)
        {
            fixed (byte* pixels = first)
                gl.TexImage2D(GLEnum.Texture2D, level++, (int)texels.Storage, (uint)width, (uint)height, 0, texels.Format,
                    GLEnum.UnsignedByte, pixels);
        }
        gl.PixelStore(GLEnum.UnpackAlignment, 4);
        if (texels.IsGrey)
        {
            ReadOnlySpan<int> spread = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)(texels.IsOpaque ? GLEnum.One : GLEnum.Green)];
            fixed (int* values = spread)
                gl.TexParameterI(GLEnum.Texture2D, GLEnum.TextureSwizzleRgba, values);
        }
        texels.Return();
    }

    public void RefreshMipmaps()
    {
        if (!source.HasMipmaps)
            return;
        gpu.Bind(Handle);
        gpu.Gl.GenerateMipmap(GLEnum.Texture2D);
    }

    public override void Dispose()
    {
        HandBack();
        gpu.Gl.DeleteTexture(Handle);
    }
}
