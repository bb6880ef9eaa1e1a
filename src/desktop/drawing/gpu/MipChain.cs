namespace Cordon.Desktop;

/// <summary>
/// The smaller copies of a texture, each half the one before down to a single texel, made on the processor. The software rasteriser
/// makes them by drawing every level through its blitter, which costs tens of milliseconds for one texture on the drawing thread;
/// made here they cost a few. Each texel is sampled between its four parents as the card's own filtering samples it, across and
/// then down, each step rounded to a whole level, so that the copies are those the card would make, odd sides included.
/// </summary>
static class MipChain
{
    /// <summary>The filter's weights are fixed-point, in this many bits.</summary>
    const int WeightBits = 8;
    const int WeightOne = 1 << WeightBits;

    /// <summary>The levels below the given one, largest first, each in an array lent by <see cref="Scratch{T}"/>.</summary>
    /// <param name="channels">Bytes a texel: one, two or four.</param>
    public static List<(int Width, int Height, byte[] Texels)> Below(ReadOnlySpan<byte> texels, int width, int height, int channels)
    {
        var levels = new List<(int Width, int Height, byte[] Texels)>();
        var above = texels;
        var (aboveWidth, aboveHeight) = (width, height);
        while (aboveWidth > 1 || aboveHeight > 1)
        {
            var (levelWidth, levelHeight) = (Math.Max(aboveWidth / 2, 1), Math.Max(aboveHeight / 2, 1));
            var level = Scratch<byte>.Rent(levelWidth * levelHeight * channels);
            Shrink(above, aboveWidth, aboveHeight, level, levelWidth, levelHeight, channels);
            levels.Add((levelWidth, levelHeight, level));
            above = level;
            (aboveWidth, aboveHeight) = (levelWidth, levelHeight);
        }
        return levels;
    }

    static void Shrink(ReadOnlySpan<byte> from, int fromWidth, int fromHeight, Span<byte> to, int width, int height, int channels)
    {
        if (fromWidth == width * 2 && fromHeight == height * 2)
        {
            Halve(from, fromWidth, to, width, height, channels);
            return;
        }
        var columns = Samples(fromWidth, width);
        var rows = Samples(fromHeight, height);
        for (var y = 0; y < height; y++)
        {
            var (top, bottom, down) = rows[y];
            for (var x = 0; x < width; x++)
            {
                var (left, right, across) = columns[x];
                for (var channel = 0; channel < channels; channel++)
                {
                    var (upper, lower) = ((top * fromWidth + left) * channels + channel, (bottom * fromWidth + left) * channels + channel);
                    var rightwards = (right - left) * channels;
                    var above = Mix(from[upper], from[upper + rightwards], across);
                    var below = Mix(from[lower], from[lower + rightwards], across);
                    to[(y * width + x) * channels + channel] = (byte)Mix(above, below, down);
                }
            }
        }
    }

    /// <param name="along">In 256ths.</param>
    static int Mix(int from, int to, int along) => from + (((to - from) * along + WeightOne / 2) >> WeightBits);

    // The common case, both sides even: each texel is the mean of the means of its two pairs of parents.
    static void Halve(ReadOnlySpan<byte> from, int fromWidth, Span<byte> to, int width, int height, int channels)
    {
        var fromRow = fromWidth * channels;
        for (var y = 0; y < height; y++)
        {
            var upper = from.Slice(2 * y * fromRow, fromRow);
            var lower = from.Slice((2 * y + 1) * fromRow, fromRow);
            var row = to.Slice(y * width * channels, width * channels);
            for (var x = 0; x < width; x++)
            {
                for (var channel = 0; channel < channels; channel++)
                {
                    var (left, right) = (2 * x * channels + channel, (2 * x + 1) * channels + channel);
                    var (above, below) = ((upper[left] + upper[right] + 1) >> 1, (lower[left] + lower[right] + 1) >> 1);
                    row[x * channels + channel] = (byte)((above + below + 1) >> 1);
                }
            }
        }
    }

    // Where the centre of each texel of the smaller side falls on the larger: the two texels it lies between, and how far along.
    static (int Near, int Far, int Along)[] Samples(int fromLength, int length)
    {
        var samples = new (int, int, int)[length];
        for (var i = 0; i < length; i++)
        {
            var at = Math.Max((i + 0.5f) * fromLength / length - 0.5f, 0);
            var near = Math.Min((int)at, fromLength - 1);
            samples[i] = (near, Math.Min(near + 1, fromLength - 1), (int)((at - near) * WeightOne));
        }
        return samples;
    }
}
