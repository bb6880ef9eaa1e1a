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
        AssertOnCard([(first, SKColors.Red), (top, SKColors.Lime), (foot, SKColors.Blue)], onCard);

        // A second copy, as after the first was let go, is sent all that is on the page.
        using var later = new GpuTexture(window.Gpu, page);
        window.Gpu.Bind(later.Handle);
        fixed (byte* pixels = onCard)
            window.Gpu.Gl.GetTexImage(GLEnum.Texture2D, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        AssertOnCard([(first, SKColors.Red), (top, SKColors.Lime), (foot, SKColors.Blue)], onCard);
    }

    // Making a page on the card stalls a frame for tens of milliseconds: the next page is made once one is half full, and its copy on
    // the card is made while no world is shown, as under the loading panel, so that the first glyph on it costs play nothing.
    [Fact]
    public void TheNextPageIsMadeOnTheCardWhileNoWorldIsShownAndTakesTheFirstGlyphThatOverflows()
    {
        var atlas = new Atlas();
        var page = atlas.Add(8, 8, Fill(SKColors.Red)).Texture;
        Assert.Null(atlas.NextPage);
        // Shelves of five pictures 392 texels high, rims included: the third shelf passes the middle of the page.
        for (var picture = 0; picture < 11; picture++)
            Assert.Same(page, atlas.Add(390, 390, Fill(SKColors.Red)).Texture);
        var next = atlas.NextPage;
        Assert.True(next is not null && next != page, "No next page was made when the page was more than half full.");

        var canvas = new UiDrawList { NextPage = next };
        var inPlay = new Frame { Quality = Quality.Middle, Canvas = canvas };
        var viewpoint = Viewpoint.Perspective(new(0, 1.6f, 0), Quaternion.Identity, 60, 16 / 9f, .1f, 100);
        inPlay.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, new(160, 90), null, false, 0));
        window.Capture(inPlay, new(160, 90));
        Assert.False(window.Cache.Holds(next), "The next page was made on the card in a frame of play.");
        window.Capture(new Frame { Quality = Quality.Middle, Canvas = canvas }, new(160, 90));
        Assert.True(window.Cache.Holds(next), "The next page was not made on the card under the loading panel.");
        var madeAhead = window.Cache.Of(next);

        Patch overflow;
        do
            overflow = atlas.Add(390, 390, Fill(SKColors.Blue));
        while (overflow.Texture == page);
        Assert.Same(next, overflow.Texture);
        Assert.Same(madeAhead, window.Cache.Of(next));
        var onCard = new byte[next.Width * next.Height * 4];
        window.Gpu.Bind(madeAhead.Handle);
        fixed (byte* pixels = onCard)
            window.Gpu.Gl.GetTexImage(GLEnum.Texture2D, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        AssertOnCard([(overflow, SKColors.Blue)], onCard);
    }

    // A panel opened minutes into a level, as a box's reward, draws from pages that nothing has shown since, and sending one again
    // whole stalls that frame. Once the atlas is given up, as when it is full, its pages go as anything idle does.
    [Fact]
    public void APageOfTheAtlasInUseStaysOnTheCardThoughNothingShowsItAndGoesWithTheAtlas()
    {
        var atlas = new Atlas();
        var page = atlas.Add(8, 8, Fill(SKColors.Red)).Texture;
        var copy = window.Cache.Of(page);
        var frame = new Frame { Quality = Quality.Middle, Canvas = new UiDrawList { Pages = atlas.Pages } };
        foreach (var times in new[] { 2, 3 })
        {
            frame.Step = times * GpuCache.IdleFrames;
            window.Capture(frame, new(160, 90));
        }
        Assert.True(window.Cache.Holds(page), "A page of the atlas in use was swept while no panel showed it.");
        Assert.Same(copy, window.Cache.Of(page));

        frame.Canvas = new UiDrawList();
        foreach (var times in new[] { 4, 5, 6 })
        {
            frame.Step = times * GpuCache.IdleFrames;
            window.Capture(frame, new(160, 90));
        }
        Assert.False(window.Cache.Holds(page), "A page of an atlas given up was kept.");
    }

    // A page is 16 MB, which the card holds already: once the card's copy has all that was written, the page keeps nothing of its own,
    // and what is written next goes to the card as blocks. The copy gives its pixels back as it goes, for a later copy to send.
    [Fact]
    public void APageLeavesItsPixelsToTheCardAndHasThemBackWhenTheCopyGoes()
    {
        var atlas = new Atlas();
        var first = atlas.Add(8, 8, Fill(SKColors.Red));
        var page = first.Texture;
        var copy = new GpuTexture(window.Gpu, page);
        Assert.False(page.HasPixels, "The page kept its pixels once the card had them.");

        var second = atlas.Add(8, 100, Fill(SKColors.Blue));
        Assert.False(page.HasPixels, "Writing to the page made its pixels again.");
        Assert.True(copy.SendChanges(), "Nothing was sent of what was written.");
        AssertOnCard([(first, SKColors.Red), (second, SKColors.Blue)], OnCard(copy, page));

        var third = atlas.Add(20, 20, Fill(SKColors.Lime));
        copy.Dispose();
        Assert.True(page.HasPixels, "The copy went without giving the page its pixels back.");
        using var later = new GpuTexture(window.Gpu, page);
        AssertOnCard([(first, SKColors.Red), (second, SKColors.Blue), (third, SKColors.Lime)], OnCard(later, page));
    }

    // A picture as large as the screen has a texture of its own, and needs no copy here once the card has one.
    [Fact]
    public void APictureTooLargeToShareAPageIsLetGoOnceOnTheCardAndDrawnAgainAsItWas()
    {
        static void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = new SKColor(200, 40, 10, 180) };
            canvas.DrawRect(0, 0, 30, 300, paint);
            paint.Color = SKColors.Teal;
            canvas.DrawCircle(400, 150, 90, paint);
        }
        var kept = new Atlas().Add(500, 300, Draw).Texture;
        var picture = new Atlas().Add(500, 300, Draw, canDrawAgain: true);
        var texture = picture.Texture;
        Assert.Equal((kept.Width, kept.Height), (texture.Width, texture.Height));

        var first = OnCard(window.Cache.Of(texture), texture);
        Assert.False(texture.HasPixels, "The picture was kept here after the card had its copy.");
        Assert.True(kept.Pixels.AsSpan().SequenceEqual(first), "The card's copy differs from the picture drawn onto a page of its own.");
        using var later = new GpuTexture(window.Gpu, texture);
        Assert.True(first.AsSpan().SequenceEqual(OnCard(later, texture)), "The picture drawn again differs from the first.");
    }

    byte[] OnCard(GpuTexture copy, Engine.Texture texture)
    {
        var pixels = new byte[texture.Width * texture.Height * 4];
        window.Gpu.Bind(copy.Handle);
        fixed (byte* bytes = pixels)
            window.Gpu.Gl.GetTexImage(GLEnum.Texture2D, 0, GLEnum.Rgba, GLEnum.UnsignedByte, bytes);
        return pixels;
    }

    // Against the colour each was filled with, rim and all: the page's own pixels may have been read back from the card.
    static void AssertOnCard((Patch Patch, SKColor Colour)[] filled, byte[] onCard)
    {
        foreach (var (patch, colour) in filled)
        {
            var page = patch.Texture;
            var (from, to) = (patch.UvMin * new Vector2(page.Width, page.Height), patch.UvMax * new Vector2(page.Width, page.Height));
            byte[] expected = [colour.Red, colour.Green, colour.Blue, colour.Alpha];
            for (var y = (int)to.Y - 1; y <= (int)from.Y; y++)
            {
                for (var x = (int)from.X - 1; x <= (int)to.X; x++)
                    Assert.True(onCard.AsSpan((y * page.Width + x) * 4, 4).SequenceEqual(expected), $"Pixel ({x}, {y}) of a picture is wrong on the card.");
            }
        }
    }

    static Action<SKCanvas> Fill(SKColor colour) => canvas => canvas.Clear(colour);
}
