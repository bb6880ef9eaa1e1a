using System.Buffers;

namespace Cordon.Desktop;

/// <summary>A texture in the graphics card's memory.</summary>
sealed unsafe class GpuTexture : GpuResource
{
    const int BytesPerPixel = 4;
    const float SlantSamples = 8;

    readonly Gpu gpu;
    readonly Texture source;
    readonly List<PixelRegion> changes = [];

    public GpuTexture(Gpu gpu, Texture source)
    {
        (this.gpu, this.source, Handle) = (gpu, source, gpu.Gl.GenTexture());
        gpu.Bind(Handle);
        // A later copy, as in another window or after this one was let go, needs all that was written before.
        var isSentWhole = source is not ModelPicture && !source.HoldsOnlyItsChanges;
        if (!isSentWhole)
            gpu.Gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, (uint)source.Width, (uint)source.Height, 0, GLEnum.Rgba,
                GLEnum.UnsignedByte, null);
        else if (!source.IsRepaintable || !SentAsGrey())
            SendLevels(source.Pixels, BytesPerPixel, GLEnum.Rgba8, GLEnum.Rgba);
        if (isSentWhole)
            BytesSent = (long)source.Width * source.Height * BytesPerPixel;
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
        if (changes.Count == 0)
            return false;
        gpu.Bind(Handle);
        var gl = gpu.Gl;
        gl.PixelStore(GLEnum.UnpackRowLength, source.Width);
        foreach (var part in changes)
        {
            BytesSent += (long)part.Width * part.Height * BytesPerPixel;
            fixed (byte* pixels = &source.Pixels[(part.Y * source.Width + part.X) * BytesPerPixel])
                gl.TexSubImage2D(GLEnum.Texture2D, 0, part.X, part.Y, (uint)part.Width, (uint)part.Height, GLEnum.Rgba,
                    GLEnum.UnsignedByte, pixels);
        }
        gl.PixelStore(GLEnum.UnpackRowLength, 0);
        RefreshMipmaps();
        return true;
    }

    // Many painted surfaces are grey, and tinted by the corners' colours. Kept as one channel, or two with alpha, and spread back
    // into four as the card reads them, they are sampled and filtered exactly as before in a quarter or half of the memory. Nothing
    // is ever written into a painted texture after it is sent, which could need the channels it lacks. False, and nothing sent, for
    // one in colour.
    bool SentAsGrey()
    {
        var (gl, pixels) = (gpu.Gl, source.Pixels);
        var (isGrey, isOpaque) = (true, true);
        for (var i = 0; i < pixels.Length && isGrey; i += BytesPerPixel)
        {
            isGrey = pixels[i] == pixels[i + 1] && pixels[i] == pixels[i + 2];
            isOpaque &= pixels[i + 3] == byte.MaxValue;
        }
        if (!isGrey)
            return false;
        var channels = isOpaque ? 1 : 2;
        var count = source.Width * source.Height;
        var packed = ArrayPool<byte>.Shared.Rent(count * channels);
        for (var i = 0; i < count; i++)
        {
            packed[i * channels] = pixels[i * BytesPerPixel];
            if (channels == 2)
                packed[i * channels + 1] = pixels[i * BytesPerPixel + 3];
        }
        var (storage, format) = isOpaque ? (GLEnum.R8, GLEnum.Red) : (GLEnum.RG8, GLEnum.RG);
        SendLevels(packed.AsSpan(0, count * channels), channels, storage, format);
        ArrayPool<byte>.Shared.Return(packed);
        ReadOnlySpan<int> spread = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)(isOpaque ? GLEnum.One : GLEnum.Green)];
        fixed (int* values = spread)
            gl.TexParameterI(GLEnum.Texture2D, GLEnum.TextureSwizzleRgba, values);
        return true;
    }

    // The whole texture, and its smaller copies if it has them, made here rather than by the card.
    void SendLevels(ReadOnlySpan<byte> texels, int channels, GLEnum storage, GLEnum format)
    {
        var gl = gpu.Gl;
        gl.PixelStore(GLEnum.UnpackAlignment, 1);
        Send(0, source.Width, source.Height, texels);
        if (source.HasMipmaps)
        {
            var level = 0;
            foreach (var (width, height, smaller) in MipChain.Below(texels, source.Width, source.Height, channels))
                Send(++level, width, height, smaller);
        }
        gl.PixelStore(GLEnum.UnpackAlignment, 4);

        void Send(int level, int width, int height, ReadOnlySpan<byte> pixels)
        {
            fixed (byte* first = pixels)
                gl.TexImage2D(GLEnum.Texture2D, level, (int)storage, (uint)width, (uint)height, 0, format, GLEnum.UnsignedByte, first);
        }
    }

    public void RefreshMipmaps()
    {
        if (!source.HasMipmaps)
            return;
        gpu.Bind(Handle);
        gpu.Gl.GenerateMipmap(GLEnum.Texture2D);
    }

    public override void Dispose() => gpu.Gl.DeleteTexture(Handle);
}
