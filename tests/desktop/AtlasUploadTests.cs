using Cordon.Desktop;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cordon.Tests;

/// <summary>
/// New letters and pictures on an atlas page reach the card as the parts of their shelves that changed, not as every row between
/// the first and the last: a page is 16 MB, and a frame that adds a letter at its top and one at its foot must not send it whole.
/// </summary>
public sealed unsafe class AtlasUploadTests(HiddenWindow hidden) : EngineTest, IClassFixture<HiddenWindow>
{
    readonly GameWindow window = hidden.Window;

    [Fact]
    public void OnlyTheChangedPartsOfAPageAreSentAndEachLandsInPlace()
    {
        var atlas = new Atlas();
        var first = atlas.Add(8, 8, Fill(SKColors.Red));
        var page = first.Texture;
        atlas.Add(8, 390, Fill(SKColors.Red));
        atlas.Add(8, 100, Fill(SKColors.Red));
        window.Cache.Of(page);

        // Written between the shelves, and along the top one, and never said to have changed, so they must stay off the card.
        (int X, int Y)[] strays = [(15, 200), (1000, 200), (1500, 3)];
        foreach (var stray in strays)
            page.Pixels.AsSpan((stray.Y * page.Width + stray.X) * 4, 4).Fill(255);
        var top = atlas.Add(8, 8, Fill(SKColors.Lime));
        var foot = atlas.Add(8, 100, Fill(SKColors.Blue));
        Assert.Same(page, top.Texture);
        Assert.Same(page, foot.Texture);
        window.Cache.Of(page);

        var onCard = new byte[page.Width * page.Height * 4];
        window.Gpu.Bind(window.Cache.Of(page).Handle);
        fixed (byte* pixels = onCard)
            window.Gpu.Gl.GetTexImage(GLEnum.Texture2D, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);

        foreach (var stray in strays)
            Assert.True(onCard[(stray.Y * page.Width + stray.X) * 4] == 0, $"Pixel {stray} was sent, which nothing said had changed.");
        // A new page is made empty on the card, and only what was written to it is sent.
        Assert.True(window.Cache.Of(page).BytesSent < 100_000, $"{window.Cache.Of(page).BytesSent} bytes of the page were sent.");
        Assert.All(new[] { first, top, foot }, patch => AssertOnCard(patch, onCard));

        // A second copy, as after the first was let go, is sent all that is on the page.
        using var later = new GpuTexture(window.Gpu, page);
        window.Gpu.Bind(later.Handle);
        fixed (byte* pixels = onCard)
            window.Gpu.Gl.GetTexImage(GLEnum.Texture2D, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        Assert.All(new[] { first, top, foot }, patch => AssertOnCard(patch, onCard));
    }

    static void AssertOnCard(Patch patch, byte[] onCard)
    {
        var page = patch.Texture;
        var (from, to) = (patch.UvMin * new Vector2(page.Width, page.Height), patch.UvMax * new Vector2(page.Width, page.Height));
        for (var y = (int)to.Y - 1; y <= (int)from.Y; y++)
        {
            var row = (y * page.Width + (int)from.X - 1) * 4;
            var width = ((int)to.X - (int)from.X + 2) * 4;
            Assert.True(page.Pixels.AsSpan(row, width).SequenceEqual(onCard.AsSpan(row, width)), $"Row {y} of a picture is wrong on the card.");
        }
    }

    static Action<SKCanvas> Fill(SKColor colour) => canvas => canvas.Clear(colour);
}
