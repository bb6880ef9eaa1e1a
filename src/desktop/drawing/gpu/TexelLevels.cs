namespace Cordon.Desktop;

/// <summary>
/// All that a painted texture sends to the card, made from its pixels on any thread: a grey one in one channel, or two with alpha,
/// and the smaller copies of one with mipmaps. Made on a worker ahead of the send, it leaves the drawing thread only the copying.
/// </summary>
sealed class TexelLevels
{
    const int BytesPerPixel = 4;

    readonly List<(int Width, int Height, byte[] Texels, bool IsRented)> levels = [];

    TexelLevels(int channels) => Channels = channels;

    /// <summary>One, two or four; a grey texture's single channel is read as its three colours.</summary>
    public int Channels { get; }

    public bool IsGrey => Channels < BytesPerPixel;

    public bool IsOpaque => Channels != 2;

    public GLEnum Storage => Channels switch { 1 => GLEnum.R8, 2 => GLEnum.RG8, _ => GLEnum.Rgba8 };

    public GLEnum Format => Channels switch { 1 => GLEnum.Red, 2 => GLEnum.RG, _ => GLEnum.Rgba };

    /// <summary>The largest first; each level's texels start its array, which may be longer.</summary>
    public IReadOnlyList<(int Width, int Height, byte[] Texels, bool IsRented)> Levels => levels;

    /// <param name="asGrey">
    /// Whether a grey texture may be kept in fewer channels: nothing must ever be written into it after it is sent, which could need
    /// the channels that it lacks.
    /// </param>
    public static TexelLevels Of(Texture source, bool asGrey)
    {
        var pixels = source.Pixels;
        var channels = asGrey ? GreyChannels(pixels) : BytesPerPixel;
        var made = new TexelLevels(channels);
        made.levels.Add(channels == BytesPerPixel ? (source.Width, source.Height, pixels, false)
            : (source.Width, source.Height, Packed(pixels, channels), true));
        if (source.HasMipmaps)
        {
            foreach (var (width, height, texels) in MipChain.Below(made.levels[0].Texels, source.Width, source.Height, channels))
                made.levels.Add((width, height, texels, true));
        }
        return made;
    }

    /// <summary>Gives the borrowed arrays back, once the texels have been sent.</summary>
    public void Return()
    {
        foreach (var level in levels.Where(level => level.IsRented))
            Scratch<byte>.Return(level.Texels);
        levels.Clear();
    }

    // Many painted surfaces are grey, and tinted by the corners' colours. Kept as one channel, or two with alpha, and spread back
    // into four as the card reads them, they are sampled and filtered exactly as before in a quarter or half of the memory.
    static int GreyChannels(byte[] pixels)
    {
        var isOpaque = true;
        for (var i = 0; i < pixels.Length; i += BytesPerPixel)
        {
            if (pixels[i] != pixels[i + 1] || pixels[i] != pixels[i + 2])
                return BytesPerPixel;
            isOpaque &= pixels[i + 3] == byte.MaxValue;
        }
        return isOpaque ? 1 : 2;
    }

    static byte[] Packed(byte[] pixels, int channels)
    {
        var count = pixels.Length / BytesPerPixel;
        var packed = Scratch<byte>.Rent(count * channels);
        for (var i = 0; i < count; i++)
        {
            packed[i * channels] = pixels[i * BytesPerPixel];
            if (channels == 2)
                packed[i * channels + 1] = pixels[i * BytesPerPixel + 3];
        }
        return packed;
    }
}
