/*
 * Checks drawing, input and the graphics card's cache through a real window on an X server of the
 * test's own. xUnit makes a new instance for each test, so the constructor's camera, pillar and
 * floor start afresh every time. The tests of the picture go through Show, which runs whole frames
 * and reads the server's pixels, and At, which finds a world point in them. The others call Draw
 * and then ask the window's cache what it holds.
 */
using Cordon.Content.Kit;
using Cordon.Desktop;
using static Cordon.Content.Kit.Place;

namespace Cordon.Tests;

/// <summary>The real window on a virtual screen: a red pillar that bends, on a pale floor, with the sun to its left.</summary>
public sealed class WindowTests : EngineTest, IDisposable
{
    /// <summary>
    /// Both are the same spot on the pillar's near side, before and after the bend: .8 above the
    /// knee at height 1, turned by -90 degrees about Z, becomes .8 to the right of it. The Z of -.2
    /// keeps it just inside the radius of .25, towards the camera.
    /// </summary>
    static readonly Vector3 UprightTip = new(0, 1.8f, -.2f);
    static readonly Vector3 BentTip = new(.8f, 1, -.2f);

    /// <summary>
    /// Must stay above the window: fields are set in the order they are written, and the screen's
    /// constructor points SDL at the new server before the window opens.
    /// </summary>
    readonly VirtualScreen screen = new();
    readonly GameWindow window = new(VirtualScreen.Width, VirtualScreen.Height);
    readonly Camera camera;
    readonly SceneObject pillar;
    readonly SceneObject floor;

    public WindowTests()
    {
        camera = SceneObject.Create("Camera").Add<Camera>();
        pillar = SceneObject.Create("Pillar");
        camera.Owner.Position = new(0, 2.5f, -4);
        camera.Owner.LookAt(Vector3.UnitY * .7f);
        floor = SceneObject.Create("Floor");
        floor.AddMesh(new MeshBuilder().Paint(Color.Grey(.6f)).Floor(default, new(200)).Build());
        floor.Add(new SceneAtmosphere { Atmosphere = new() { SunHeading = -90, SunElevation = 30, Fill = 0 } });

        var shape = new MeshBuilder { Bone = 0 }.Paint(Color.Hex(0xc02010)).Capsule(default, Vector3.UnitY, .25f);
        // The upper capsule belongs wholly to bone 1, which is the knee in the order given to
        // Bind, so turning the knee leaves the lower half upright.
        shape.Bone = 1;
        pillar.Add(new SkinnedRenderer { Mesh = shape.Capsule(Vector3.UnitY, Vector3.UnitY * 2, .25f).Build() })
            .Bind(pillar, pillar.AddChild("Knee", Vector3.UnitY));
    }

    [Theory]
    [InlineData(Quality.Middle)]
    [InlineData(Quality.High)]
    public void ARealClickOnAButtonBendsALitAndShadowedModel(int quality)
    {
        Quality.Level = quality;
        var player = pillar.Add(new ClipPlayer
        {
            Clips = [new ClipBuilder("Bend", .2f)
            .Turn("Knee", (0, Vector3.Zero), (.2f, new(0, 0, -90))).Build()],
        });
        var canvas = SceneObject.Create("Canvas").FullScreen(sortOrder: 0);
        // From the bottom left of a screen 540 high, this covers 20 to 220 across and 420 to 520
        // down from the top, so the click at 120, 470 lands in its middle.
        var button = canvas.BlankButton("Bend", BottomLeft(20, 20, 200, 100));
        button.Clicked += () => player.Play("Bend");
        button.Owner.Label("Cordon", Top(0, 0, 200, 50), 36, Color.Green);
        button.Owner.Label("封锁线", Bottom(0, 0, 200, 50), 36, Color.Green);

        var before = Show(3);
        screen.Work("mousemove 120 470 click 1");
        var after = Show(30);

        Assert.Equal((true, false), (IsRed(At(before, UprightTip)), IsRed(At(before, BentTip))));
        Assert.Equal((false, true), (IsRed(At(after, UprightTip)), IsRed(At(after, BentTip))));
        Assert.True(At(before, new(-.2f, .6f, -.15f)).R > At(before, new(.2f, .6f, -.15f)).R + .15f, "The sunny side is the brighter.");
        Assert.True(At(before, new(-1.5f, 0, 0)).R > At(before, new(1.5f, 0, 0)).R + .15f, "The shadow falls away from the sun.");
        // Each label has a strip of 200 by 50, or 10,000 pixels. Too few green ones mean that
        // glyphs are missing, too many that something fills the strip; the second strip needs
        // Chinese glyphs as well.
        Assert.InRange(GreenPixels(after, top: 420), 500, 3000);
        Assert.InRange(GreenPixels(after, top: 470), 500, 3000);
    }

    [Fact]
    public void TheWindowAppearsWithItsFirstPicture()
    {
        Assert.False(screen.Shows("Cordon"), "The window is on the screen before it has anything to show.");

        window.Draw();
        screen.Work("getmouselocation");

        Assert.True(screen.Shows("Cordon"), "The first picture did not bring the window up.");
        Assert.True(IsRed(At(screen.Look(), UprightTip)), "The window came up without its first picture.");
    }

    /// <summary>
    /// The first frames are left out of the count, since they fill caches and buffers. The second
    /// half destroys the pillar and keeps the floor in view, to show that the cache drops only what
    /// has gone out of use.
    /// </summary>
    [Fact]
    public void ASteadyFrameAllocatesNothingAndTheMeshesOfDeadObjectsAreFreed()
    {
        Quality.Level = Quality.Low;
        Screen.Resize(64, 36);
        Draw(15);
        // Counts this thread alone, so what other threads allocate goes unseen. The division below
        // drops the remainder: 199 bytes over 200 frames still pass as 0.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Draw(200);
        // In whole bytes a frame: the runtime itself takes a few now and then as it recompiles.
        Assert.Equal(0, (GC.GetAllocatedBytesForCurrentThread() - allocated) / 200);

        // The local keeps the dead mesh reachable, so it leaves the cache for want of use and not
        // because the garbage collector took it.
        Mesh dead = pillar.Require<ModelRenderer>().Mesh!, alive = floor.Require<ModelRenderer>().Mesh!;
        Assert.True(window.Cache.Holds(dead));
        pillar.DestroyNow();
        Draw(GpuCache.IdleFrames + GpuCache.SweepFrames);

        Assert.Equal((false, true), (window.Cache.Holds(dead), window.Cache.Holds(alive)));

        void Draw(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
                window.Draw();
        }
    }

    [Fact]
    public void HiddenThingsThatAreExpectedReachTheCardAFewAFrameBeforeTheyAreShown()
    {
        var street = SceneObject.Create("Street");
        var wall = new Material { Texture = Texture.Paint(256, 256, (u, v) => Color.Grey(u * v)) };
        // Each block has a mesh of its own, so 60 of them within 30 frames need two a frame on
        // average.
        var blocks = Enumerable.Range(0, 60)
            .Select(i => street.AddChild($"Block {i}").AddMesh(new MeshBuilder().Box(new(i, 0, 8), new(.8f)).Build(), wall).Mesh!)
            .ToList();
        // Hidden before any frame is drawn, so that only Expect can be what brings the meshes and
        // the texture to the card.
        street.SetActive(false);
        Renderer.Expect(street);

        for (var frame = 0; frame < 30 && !(blocks.All(window.Cache.Holds) && window.Cache.Holds(wall.Texture)); frame++)
        {
            // Gives work on other threads time to get on between frames.
            Thread.Sleep(10);
            window.Draw();
        }

        Assert.True(blocks.All(window.Cache.Holds), "Some meshes were not sent ahead.");
        Assert.True(window.Cache.Holds(wall.Texture), "The texture was not sent ahead.");
        Assert.False(street.IsActive);
    }

    [Fact]
    public void AHiddenStreetDrawnAheadIsOnTheCardAndStaysHidden()
    {
        var street = SceneObject.Create("Street");
        var wall = new Material { Texture = Texture.Paint(64, 64, (u, v) => Color.Grey(u * v)) };
        var block = street.AddChild("Block").AddMesh(new MeshBuilder().Box(new(0, 0, 8), new(2)).Build(), wall);
        street.AddChild("Camera").Add<Camera>();
        street.SetActive(false);

        var drawn = window.DrawAhead(street);
        for (var frame = 0; frame < 300 && !drawn.IsCompleted; frame++)
        {
            Thread.Sleep(10);
            window.Draw();
        }

        // Holding the mesh would not prove that it was drawn, so the renderer itself is asked
        // about too.
        Assert.True(drawn.IsCompleted && window.Drew(block), "The hidden street was not drawn ahead.");
        Assert.Equal((true, true, false), (window.Cache.Holds(block.Mesh!), window.Cache.Holds(wall.Texture), street.IsActive));
    }

    [Fact]
    public void AStreetDrawnAheadWaitsUntilWhatWasMadeAheadForItIsOnTheCard()
    {
        // The street has only a camera and nothing to upload, so any wait comes from the separate
        // object made ahead.
        var street = SceneObject.Create("Street");
        street.AddChild("Camera").Add<Camera>();
        street.SetActive(false);
        using var painted = new ManualResetEventSlim();
        var made = SceneObject.Create("Made ahead");
        // The painter blocks until the test sets the event, then gives 8 × 8 pixels of four bytes,
        // 256 in all. The limit of 20 seconds keeps a failed test from holding its thread for
        // ever.
        var poster = new Material { Texture = new Texture(8, 8, () => painted.Wait(TimeSpan.FromSeconds(20)) ? new byte[256] : []) };
        var sign = made.AddMesh(new MeshBuilder().Box(default, new(1)).Build(), poster);
        made.SetActive(false);
        Renderer.Expect(made);

        var drawn = window.DrawAhead(street);
        // Twenty frames with a pause of 10 ms each give the street at least a fifth of a second in
        // which to arrive too early.
        DrawUntil(() => drawn.IsCompleted, frames: 20);
        Assert.False(drawn.IsCompleted, "The street arrived while what was made for it was still being painted.");

        painted.Set();
        DrawUntil(() => drawn.IsCompleted, frames: 300);
        Assert.Equal((true, true, true), (drawn.IsCompleted, window.Cache.Holds(sign.Mesh!), window.Cache.Holds(poster.Texture)));
    }

    // Portraits wanted for the level are taken under the loading panel, one a frame, before the level arrives; also when the level's
    // camera comes with the player, in its first step.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStreetDrawnAheadWaitsForThePicturesWantedForIt(bool hasCamera)
    {
        var street = SceneObject.Create("Street");
        if (hasCamera)
            street.AddChild("Camera").Add<Camera>();
        street.SetActive(false);
        var bust = SceneObject.Create("Bust");
        bust.AddMesh(new MeshBuilder().Box(default, new(.5f)).Build());
        bust.SetActive(false);
        var portraits = Enumerable.Range(0, 3).Select(i => Sprite.FromTexture($"Bust {i}", new(32), () => new ModelPicture(32, 32, () => bust)))
            .ToList();
        // The list is static, so requests left by earlier work would otherwise be taken along with
        // these three.
        ModelPicture.Wanted.Clear();
        portraits.ForEach(portrait => portrait.TakeAhead());

        var drawn = window.DrawAhead(street);
        DrawUntil(() => drawn.IsCompleted, frames: 300);
        Assert.True(drawn.IsCompleted, "The street never arrived.");
        // An entry in the cache is not enough; the portrait must have been drawn into it by the
        // time the street arrives.
        Assert.All(portraits, portrait => Assert.True(window.Cache.Of(portrait.Texture!).IsDrawn, $"{portrait.Name} was not taken ahead."));
    }

    public void Dispose()
    {
        // The window goes first, while the server it is connected to still runs.
        window.Dispose();
        screen.Dispose();
    }

    /// <summary>
    /// Returns quietly when the frames run out, so callers must check the outcome themselves. The
    /// condition is asked before each frame, and one already met draws nothing.
    /// </summary>
    void DrawUntil(Func<bool> condition, int frames)
    {
        for (var frame = 0; frame < frames && !condition(); frame++)
        {
            Thread.Sleep(10);
            window.Draw();
        }
    }

    Texture Show(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // Events come before the step and the step before the drawing, so that a click can
            // show its effect in the same frame.
            window.PumpEvents();
            Step();
            window.Draw();
        }
        // A round trip to the server, so that the last frame has arrived.
        screen.Work("getmouselocation");
        return screen.Look();
    }

    /// <summary>
    /// Uses the camera as it stands now, so it must not have moved since the picture was taken.
    /// Screen points count from the bottom and rows from the top: at a height of 540, a Y of 0 is
    /// row 539.
    /// </summary>
    Color At(Texture picture, Vector3 point)
    {
        var pixel = camera.WorldToScreen(point);
        return picture.PixelAt((int)pixel.X, picture.Height - 1 - (int)pixel.Y);
    }

    /// <summary>
    /// Grey has equal channels and fails the margin, which tells the pillar from the floor.
    /// </summary>
    static bool IsRed(Color color) => color.R > color.G + .25f;

    /// <summary>
    /// Walks a block of 200 by 50 from column 20, the button's left edge, row by row: i = 205 is
    /// column 25 of the second row.
    /// </summary>
    static int GreenPixels(Texture picture, int top) =>
        Enumerable.Range(0, 200 * 50).Count(i => picture.PixelAt(20 + i % 200, top + i / 200) is { G: > .7f, R: < .3f });
}
