using Cordon.Desktop;

namespace Cordon.Tests;

/// <summary>What the graphics card keeps of a scene that has been on show for a while.</summary>
public sealed unsafe class GpuKeepingTests(HiddenWindow hidden) : EngineTest, IClassFixture<HiddenWindow>
{
    static readonly Vector2 Size = new(320, 180);

    readonly GameWindow window = hidden.Window;

    [Fact]
    public void StillSceneryDrawnInMergedSquaresLetsGoOfItsOwnMeshAndLooksTheSame()
    {
        var house = Box("House", new(0, 0, 25), new(12, 8, 10), isStill: true);
        var crate = Box("Crate", new(3, 0, 10), new(1), isStill: false);
        var frame = new Frame { Quality = Quality.Middle, Atmosphere = new() { SunCastsShadows = false } };
        var viewpoint = Viewpoint.Perspective(new(0, 1.6f, 0), Quaternion.Identity, 60, Size.X / Size.Y, .1f, 400);
        frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, Size, null, false, 0));
        frame.Renderers.Add(crate);
        var withoutHouse = window.Capture(frame, Size).Pixels;
        frame.Renderers.Add(house);
        frame.RenderersVersion++;
        // As a scene made ahead lists what it will show.
        Renderer.Expect(house.Owner);

        var first = window.Capture(frame, Size).Pixels;
        Assert.False(window.Cache.Holds(house.Mesh!), "The house's own mesh is sent ahead although its square draws it.");
        // Long enough for everything that nothing drew to be swept, as it would be some seconds into a level.
        foreach (var step in new[] { 2, 3 }.Select(times => times * GpuCache.IdleFrames))
        {
            frame.Step = step;
            frame.RenderersVersion++;
            window.Capture(frame, Size);
        }
        var later = window.Capture(frame, Size).Pixels;

        Assert.False(window.Cache.Holds(house.Mesh!), "The house's own mesh is kept beside its merged square.");
        Assert.True(window.Cache.Holds(crate.Mesh!), "A thing that moves, drawn alone, is let go of.");
        Assert.True(first.AsSpan().SequenceEqual(later), "The picture changed.");
        Assert.False(withoutHouse.AsSpan().SequenceEqual(later), "The house is not drawn.");
    }

    // The portraits of a level's speakers are taken before any talk shows them, so the frame that opens a talk does not stall.
    [Fact]
    public void APictureWantedAheadIsTakenInTheNextFrameThoughNothingShowsIt()
    {
        var bust = Box("Bust", new(0, 0, 0), new(.5f), isStill: false).Owner;
        var sprite = Sprite.FromTexture("Bust", new(64), () => new ModelPicture(64, 64, () => bust) { Margin = 0 });
        // Whatever a game that ran before left wanting belongs to a window that is gone.
        ModelPicture.Wanted.Clear();
        sprite.TakeAhead();
        window.Capture(new Frame { Quality = Quality.Middle }, Size);

        var picture = (ModelPicture)sprite.Texture!;
        Assert.True(window.Cache.Holds(picture) && window.Cache.Of(picture).IsDrawn, "The picture was not taken.");
        var pixels = new byte[picture.Width * picture.Height * 4];
        window.Gpu.Bind(window.Cache.Of(picture).Handle);
        fixed (byte* into = pixels)
            window.Gpu.Gl.GetTexImage(Silk.NET.OpenGL.GLEnum.Texture2D, 0, Silk.NET.OpenGL.GLEnum.Rgba, Silk.NET.OpenGL.GLEnum.UnsignedByte,
                into);
        Assert.True(pixels[((picture.Height / 2 * picture.Width) + picture.Width / 2) * 4 + 3] > 200, "The picture is empty.");
    }

    // Pictures are taken under the loading panel; in play the studio's memory, the size of the largest of them, is not kept.
    [Fact]
    public void TheStudioLetsGoOnceNoPictureIsTakenAndMakesItselfAgainForTheNext()
    {
        var bust = Box("Bust", new(0, 0, 0), new(.5f), isStill: false).Owner;
        var pictures = new[] { 96, 48 }.Select(side => new ModelPicture(side, side, () => bust) { Margin = 0 }).ToList();
        ModelPicture.Wanted.Clear();
        ModelPicture.Wanted.Enqueue(pictures[0]);
        var frame = new Frame { Quality = Quality.Middle };
        window.Capture(frame, Size);
        Assert.NotEqual(Vector2.Zero, window.StudioSize);

        window.Capture(frame, Size);
        Assert.Equal(Vector2.Zero, window.StudioSize);

        ModelPicture.Wanted.Enqueue(pictures[1]);
        window.Capture(frame, Size);
        var pixels = new byte[48 * 48 * 4];
        window.Gpu.Bind(window.Cache.Of(pictures[1]).Handle);
        fixed (byte* into = pixels)
            window.Gpu.Gl.GetTexImage(Silk.NET.OpenGL.GLEnum.Texture2D, 0, Silk.NET.OpenGL.GLEnum.Rgba, Silk.NET.OpenGL.GLEnum.UnsignedByte,
                into);
        Assert.True(pixels[(24 * 48 + 24) * 4 + 3] > 200, "The picture taken after the studio let go is empty.");
    }

    // The arrow to an enemy out of view is first shown seconds or minutes into a level, and then now and then. Its picture is sent and
    // drawn with under the loading panel, and kept, however long nothing shows it.
    [Fact]
    public void AnInterfacePictureListedAheadIsSentAndDrawnWithOnceAndKept()
    {
        var arrow = Texture.Paint(96, 48, tiles: false, colorAt: (u, _) => Color.White.WithAlpha(u));
        var tip = new SceneObject("Tip");
        tip.Add(new TextureImage { Texture = arrow });
        tip.SetActive(false);
        TextureImage.Expected.Clear();
        TextureImage.Expect(tip);
        var frame = new Frame { Quality = Quality.Middle };

        FrameDiary.Open();
        try
        {
            for (var wait = 0; wait < 200 && !window.Cache.Holds(arrow); wait++)
            {
                Thread.Sleep(5);
                window.Capture(frame, Size);
            }
            window.Capture(frame, Size);
            var rehearsals = FrameDiary.Take().Count(entry => entry.Kind == "rehearsed" && entry.What == "picture 96x48");
            Assert.Equal((true, 1), (window.Cache.Holds(arrow), rehearsals));
        }
        finally
        {
            FrameDiary.Close();
        }
        foreach (var step in new[] { 2, 3 }.Select(times => times * GpuCache.IdleFrames))
        {
            frame.Step = step;
            window.Capture(frame, Size);
        }
        Assert.True(window.Cache.Holds(arrow), "The picture was let go while nothing showed it.");
    }

    // Levels played one after another in one process: what only the first drew must not stay on the card into the second, while
    // what the second shows or wanted ahead stays, though the first had it already.
    [Fact]
    public void AChangeOfSceneLetsGoOfWhatOnlyTheOldSceneDrew()
    {
        var wall = new Material { Texture = Texture.Paint(64, 64, (u, v) => Color.Grey(u * v)) };
        var old = Box("Old", new(-2, 0, 10), new(1), isStill: false, wall);
        var shown = Box("Shown", new(0, 0, 10), new(1), isStill: false);
        var pooled = Box("Pooled", new(2, 0, 10), new(1), isStill: false);
        var frame = new Frame { Quality = Quality.Middle, Atmosphere = new() { SunCastsShadows = false }, Step = 1, RenderersVersion = 1 };
        var viewpoint = Viewpoint.Perspective(new(0, 1.6f, 0), Quaternion.Identity, 60, Size.X / Size.Y, .1f, 400);
        frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, Size, null, false, 0));
        frame.Renderers.AddRange([old, shown, pooled]);
        window.Capture(frame, Size);
        Assert.True(window.Cache.Holds(old.Mesh!) && window.Cache.Holds(wall.Texture!) && window.Cache.Holds(pooled.Mesh!));

        // The new scene shows one of them and keeps another hidden in a pool, which it lists as it is made.
        pooled.Owner.SetActive(false);
        Renderer.Expect(pooled.Owner);
        frame.Renderers.Remove(old);
        frame.Renderers.Remove(pooled);
        frame.RenderersVersion++;
        frame.Step++;
        SpareMemory.Request();
        window.Capture(frame, Size);

        Assert.False(window.Cache.Holds(old.Mesh!), "The old scene's mesh is kept.");
        Assert.False(window.Cache.Holds(wall.Texture!), "The old scene's texture is kept.");
        Assert.True(window.Cache.Holds(shown.Mesh!), "What the new scene shows is let go of.");
        Assert.True(window.Cache.Holds(pooled.Mesh!), "What the new scene wanted ahead is let go of.");
    }

    // A sweep takes the idle copies off at once, so that anything shown again is sent afresh, and frees them a few a frame after.
    [Fact]
    public void WhatASweepTakesOffIsAllFreedInTheFramesAfter()
    {
        var crates = Enumerable.Range(0, 8).Select(i => Box($"Crate{i}", new(i - 4, 0, 10), new(.5f), isStill: false,
            new Material { Texture = Texture.Paint(32, 32, (u, v) => Color.Grey(u * v)) })).ToList();
        var frame = new Frame { Quality = Quality.Middle, Atmosphere = new() { SunCastsShadows = false }, Step = 1, RenderersVersion = 1 };
        var viewpoint = Viewpoint.Perspective(new(0, 1.6f, 0), Quaternion.Identity, 60, Size.X / Size.Y, .1f, 400);
        frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, Size, null, false, 0));
        frame.Renderers.AddRange(crates);
        window.Capture(frame, Size);
        var names = crates.Select(crate => window.Cache.Of(crate.SharedMaterial.Texture!).Handle).ToList();

        frame.Renderers.Clear();
        frame.RenderersVersion++;
        foreach (var step in new[] { 2, 3 }.Select(times => times * GpuCache.IdleFrames))
        {
            frame.Step = step;
            window.Capture(frame, Size);
        }
        Assert.DoesNotContain(crates, crate => window.Cache.Holds(crate.SharedMaterial.Texture!));
        for (var wait = 0; wait < 100 && names.Any(window.Gpu.Gl.IsTexture); wait++)
        {
            frame.Step++;
            window.Capture(frame, Size);
        }
        Assert.DoesNotContain(names, name => window.Gpu.Gl.IsTexture(name));
    }

    // A merged body has no vertices of its own: the card's copy is made from its parts, and made again from them when the body is
    // shown after the sweep took the copy off.
    [Fact]
    public void AMergedBodyLooksAsItsPartsDidAndTheSameWhenShownAgainAfterASweep()
    {
        var frame = new Frame { Quality = Quality.Middle, Atmosphere = new() { SunCastsShadows = false }, Step = 1, RenderersVersion = 1 };
        var eye = new Vector3(0, 1.5f, -6);
        var viewpoint = Viewpoint.Perspective(eye, Rotations.Look(new Vector3(0, 1.5f, 0) - eye), 50, Size.X / Size.Y, .1f, 400);
        frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, Size, null, false, 0));
        var body = new SceneObject("Body");
        SceneObject[] bones = [body.AddChild("Hip", new(-1, 1.5f, 0)), body.AddChild("Arm", new(1, 1.2f, 0))];
        Mesh[] meshes =
        [
            new MeshBuilder { Bone = 0 }.Paint(new Color(.9f, .2f, .1f)).Box(default, new(.8f, 1.4f, .6f)).Build(),
            new MeshBuilder { Bone = 1 }.Paint(new Color(.1f, .3f, .9f)).Sphere(default, .6f, 16).Build(),
        ];
        var parts = meshes.Select((mesh, i) => body.AddChild($"Part{i}").Add(new SkinnedRenderer { Mesh = mesh })).ToList();
        parts.ForEach(part => part.Bind(bones));
        frame.Renderers.AddRange(parts);
        var apart = window.Capture(frame, Size).Pixels;

        var merged = body.Add<SkinnedRenderer>();
        MeshMerger.MergeSkinned(parts, merged);
        frame.Renderers.Clear();
        frame.Renderers.Add(merged);
        frame.RenderersVersion++;
        var joined = window.Capture(frame, Size).Pixels;
        Assert.True(merged.Mesh!.IsJoined && window.Cache.Holds(merged.Mesh), "The body is not drawn from a merge.");

        frame.Renderers.Clear();
        foreach (var step in new[] { 2, 3 }.Select(times => times * GpuCache.IdleFrames))
        {
            (frame.Step, frame.RenderersVersion) = (step, frame.RenderersVersion + 1);
            window.Capture(frame, Size);
        }
        Assert.False(window.Cache.Holds(merged.Mesh), "The idle body's copy was not swept.");
        // Nor may what was lent for the first copy be left over for the second.
        SpareMemory.Collect();
        frame.Renderers.Add(merged);
        (frame.Step, frame.RenderersVersion) = (frame.Step + 1, frame.RenderersVersion + 1);
        var again = window.Capture(frame, Size).Pixels;

        Assert.True(apart.AsSpan().SequenceEqual(joined), "The merged body looks other than its parts.");
        Assert.True(joined.AsSpan().SequenceEqual(again), "The body shown again after the sweep looks other than before.");
    }

    static ModelRenderer Box(string name, Vector3 foot, Vector3 size, bool isStill, Material? material = null)
    {
        var box = new SceneObject(name) { IsStatic = isStill };
        box.AddMesh(new MeshBuilder().Paint(Color.Grey(.5f)).Box(foot + Vector3.UnitY * size.Y / 2, size).Build(), material);
        return box.Require<ModelRenderer>();
    }
}
