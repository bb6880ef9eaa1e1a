/*
 * Tests what the UI paints by reading the vertices, batches and textures that Ui.Draw returns,
 * without a window. The constructor sets a screen of 960 × 540, where a canvas unit is a pixel;
 * tests about density resize it. Batches are compared by texture, since graphics can share one
 * only if they share a texture and no overlapping graphic has to come between. Pictures and boxes
 * are added in painting order, later ones on top.
 */
namespace Cordon.Tests;

public class PaintingTests : CanvasTest
{
    public PaintingTests() => Screen.Resize(960, 540);

    /// <summary>
    /// The box is 100 × 100, so the area is the fill times 10000. Rightwards at 0.3 covers x from
    /// -50 to -20, whose centre is -35. Three quarters anticlockwise from the top leave out the
    /// upper right quarter, which moves the centre to -25 × 2500 / 7500 = -8.33.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightwards, 0.3f, 3000, -35, 0)]
    [InlineData(FillDirection.Downwards, 0.5f, 5000, 0, 25)]
    [InlineData(FillDirection.Clockwise, 0.25f, 2500, 25, 25)]
    [InlineData(FillDirection.Anticlockwise, 0.75f, 7500, -8.33f, -8.33f)]
    public void APartlyFilledImageCoversItsShareOnTheRightSide(FillDirection direction, float fill, float area, float x, float y)
    {
        var image = Box(Root, 0, 0).Require<Image>();
        (image.FillDirection, image.Fill) = (direction, fill);

        // Vertices come in threes, in pixels, and are moved so that the box's centre is the
        // origin. Absolute areas make overlapping triangles count twice, which the total would
        // reveal.
        var triangles = Ui.Draw().Vertices.ToArray().Select(vertex => vertex.Position - Screen.Size / 2).Chunk(3)
            .Select(t => (Area: MathF.Abs(Vector2.Cross(t[1] - t[0], t[2] - t[0])) / 2, Centre: (t[0] + t[1] + t[2]) / 3)).ToList();

        Assert.Equal(area, triangles.Sum(t => t.Area), 0.1f);
        // The centre of the whole shape is the mean of the triangles' centres weighted by their
        // areas.
        Assert.Equal(x, triangles.Sum(t => t.Centre.X * t.Area) / area, 0.1f);
        Assert.Equal(y, triangles.Sum(t => t.Centre.Y * t.Area) / area, 0.1f);
    }

    [Fact]
    public void ASpriteIsRasterisedAtTheWindowsPixelSize()
    {
        const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><path d="M0 0h10v5H0z" fill="red"/></svg>""";
        Box(Root, 0, 0, 20, 20).Require<Image>().Sprite = Sprite.FromSvg("flag", new(10), () => Svg);
        // Two pixels to a unit, so the box of 20 needs a raster of 40. Resizing after the sprite
        // is assigned shows that the size is taken from the window when drawing.
        Screen.Resize(1920, 1080);

        var list = Ui.Draw();
        var texture = list.Batches[0].Texture;
        var size = new Vector2(texture.Width, texture.Height);
        var (lowerLeft, upperRight) = (list.Vertices[0].Uv * size, list.Vertices[2].Uv * size);

        // Texture rows run downwards while the canvas runs upwards, so v shrinks towards the upper
        // corner. The drawing's upper half is red and its lower half empty.
        Assert.Equal(new(40, -40), upperRight - lowerLeft);
        Assert.Equal(Color.Red, texture.PixelAt((int)lowerLeft.X, (int)upperRight.Y));
        Assert.Equal(Color.Clear, texture.PixelAt((int)lowerLeft.X, (int)lowerLeft.Y - 1));
    }

    /// <summary>
    /// At size 20 five ideographs fit in 105, so nine make two lines. A comma may not open a line,
    /// so it takes the ideograph before it along and the third text breaks after 4, 5 and 2
    /// characters. Tags take no room, and a line feed breaks the line by itself.
    /// </summary>
    [Theory]
    [InlineData("quarantine quarantine quarantine", 3)]
    [InlineData("封锁线封锁线封锁线", 2)]
    [InlineData("封锁线封锁，封锁线封锁", 3)]
    [InlineData("<color='red'>one</color>\ntwo", 2)]
    public void TextWrapsBetweenWordsAndIdeographsButNotBeforePunctuation(string value, int lines)
    {
        var text = Root.AddChild("Text").Add(new Text { Value = value, Size = 20, Wraps = true });
        text.Rect.Size = new(105, 200);
        Assert.Equal((lines, false), (text.LineCount, text.Overflows));
    }

    [Fact]
    public void TextShrinksToFitAndIsReportedWhenItCannot()
    {
        // The text may shrink from 30 to 15, half its size. That is enough for a width of 110 but
        // not for 40.
        var text = Root.AddChild("Text").Add(new Text { Value = "Hold the line", Size = 30, SmallestShare = 0.5f });
        text.Rect.Size = new(110, 40);
        Assert.Empty(UiProbe.OverflowingTexts());

        text.Rect.Width = 40;
        Assert.Equal([text], UiProbe.OverflowingTexts());
    }

    [Fact]
    public void GraphicsThatTakeTurnsDrawInABatchATextureButWhatOverlapsKeepsItsOrder()
    {
        var picture = Texture.Paint(8, 8, (_, _) => Color.Red);
        for (var i = 0; i < 4; i++)
        {
            // Boxes and pictures are 80 wide with centres 100 apart, so none touch and the eight
            // can be regrouped into two batches.
            Box(Root, -400 + 200 * i, 100, 80, 80);
            Picture(-300 + 200 * i, 100, 80, picture);
        }
        var solid = Ui.Draw().Batches[0].Texture;
        Assert.Equal([solid, picture], Textures());

        // A plain box over a picture, under another: neither picture may pass it.
        Picture(0, -100, 200, picture);
        Box(Root, 0, -100, 100, 100);
        Picture(0, -100, 50, picture);
        // The large picture touches nothing in the row above and joins its batch. The box must
        // follow that picture, and the small picture the box, which costs two more batches.
        Assert.Equal([solid, picture, solid, picture], Textures());

        Texture[] Textures() => [.. Ui.Draw().Batches.ToArray().Select(batch => batch.Texture)];
    }

    [Fact]
    public void APanelsBoxesAndLettersInAllItsSizesDrawInOneBatch()
    {
        // A busy panel: rows of text in a wide range of sizes, outlined, each over a box that also covers the row before.
        Screen.Resize(1920, 1080);
        const string Letters = "0123456789 ABCDEFGHIJKLMNOPQRSTUVWXYZ abcdefghijklmnopqrstuvwxyz:/%+";
        var y = 330f;
        foreach (var size in new[] { 12, 16, 20, 24, 28, 32, 40, 48 })
        {
            Box(Root, 0, y, 1200, size * 2.5f);
            var text = Root.AddChild("Text").Add(new Text { Value = Letters, Size = size, OutlineWidth = 2 });
            (text.Rect.Size, text.Rect.AnchorOffset) = (new(1200, size * 1.5f), new(0, y));
            y -= size * 1.7f;
        }
        // Each box after the first covers letters of the row above, so boxes and glyphs must share
        // a texture to keep their order in a single batch.
        Assert.Equal(1, Ui.Draw().Batches.Length);
    }

    // The overlay of a hit covers the screen and is first shown in play. Listed ahead from its panel's template, it is rasterised
    // at the size at which the panel will show it, whatever was painted last, and handed to the window to send; a small picture
    // listed with it goes on a shared page, which the window sends anyway.
    [Fact]
    public void AHiddenPictureListedAheadIsRasterisedAsItWillBeShownAndHandedOnIfItHasATextureOfItsOwn()
    {
        const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="16" height="9"><path d="M0 0h16v4H0z" fill="red"/></svg>""";
        Screen.Resize(1280, 720);
        var (wound, flag) = (Sprite.FromSvg("wound", new(16, 9), () => Svg), Sprite.FromSvg("flag", new(10), () => Svg));
        var panel = new Template("Hud", root =>
        {
            Fill(UiRect.Of(root));
            var overlay = root.AddChild("Overlay").Add(new Image { Sprite = wound });
            Fill(overlay.Rect);
            overlay.Owner.SetActive(false);
            Box(root, 0, 0, 20, 20).Require<Image>().Sprite = flag;
        });
        // Painted last, at twice the density.
        Box(Root, 0, 0, 20, 20).LocalScale = new(2, 2, 1);
        // The list is static, so entries from earlier work would be counted as handed over by this
        // test.
        TextureImage.Expected.Clear();
        Renderer.SendsAhead = true;
        try
        {
            Image.Expect(panel.Prototype);
        }
        finally
        {
            Renderer.SendsAhead = false;
        }
        Ui.Draw();
        var handed = TextureImage.Expected.ToArray();
        TextureImage.Expected.Clear();

        var shown = Root.AddChild(panel.Build());
        // The overlay is the first image below the panel and is still hidden, so the search has to
        // include hidden ones.
        shown.GetBelow<Image>(includeHidden: true)!.Owner.SetActive(true);
        var drawn = Ui.Draw().Batches.ToArray().Select(batch => batch.Texture).Where(texture => texture.IsRepaintable).ToArray();
        // Only the overlay is handed on, at 1280 × 720 with two more pixels each way.
        Assert.Equal((1, 1282, 722), (handed.Length, handed[0].Width, handed[0].Height));
        // The same texture must be drawn once the overlay is shown; a raster of another size would
        // have made a second one.
        Assert.Equal(handed, drawn);

        static void Fill(UiRect rect) => (rect.AnchorMin, rect.AnchorMax, rect.ExtraSize) = (Vector2.Zero, Vector2.One, Vector2.Zero);
    }

    void Picture(float x, float y, float size, Texture texture)
    {
        var image = Root.AddChild("Picture").Add(new TextureImage { Texture = texture });
        (image.Rect.Size, image.Rect.AnchorOffset) = (new(size), new(x, y));
    }

    [Fact]
    public void MarkupAndGroupAlphaTintLettersAndASteadyFrameAllocatesNothing()
    {
        Root.Add(new UiGroup { Alpha = 0.5f });
        Root.AddChild("Text").Add(new Text { Value = "a<color=#00ff00>b</color>" });
        var vertices = Ui.Draw().Vertices;
        // Two letters take 6 vertices each. Tints are premultiplied, so white at half alpha is 0.5
        // throughout and green is (0, 0.5, 0, 0.5).
        Assert.Equal((12, new(0.5f), new(0, 0.5f, 0, 0.5f)), (vertices.Length, vertices[0].Tint, vertices[^1].Tint));

        // A first round lets buffers and caches fill, so that the measured one shows only what a
        // steady frame costs.
        Ui.Update();
        Ui.Draw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Ui.Update();
        Ui.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
