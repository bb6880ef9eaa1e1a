using System.Runtime.CompilerServices;
using Cordon.Desktop;

namespace Cordon.Tests;

/// <summary>
/// Small moving things that look the same are drawn together: the parts of a body on its bones, and copies of a rigid piece each on
/// a bone of its own. Each kind must cost one draw a pass, and every piece must still stand where it stands alone, and cast its
/// shadow.
/// </summary>
public sealed class MovingBatchTests(HiddenWindow hidden) : EngineTest, IClassFixture<HiddenWindow>
{
    /// <summary>A piece's own red is well over this share of its green, and the grey floor's is not.</summary>
    const float RedOverGreen = 1.5f;

    /// <summary>Shade under a piece is well under this share of the open floor's light.</summary>
    const float ShadeShare = .8f;

    static readonly Vector2 Size = new(480, 270);
    static readonly Vector3 Eye = new(0, 3, -8);
    static readonly Material Red = new() { Color = new Color(.9f, .1f, .1f) };

    readonly GameWindow window = hidden.Window;

    [Fact]
    public void PartsAndPiecesDrawAsOneAndStayInPlace()
    {
        var frame = new Frame { Quality = Quality.Middle, Atmosphere = new() { SunHeading = -140, SunElevation = 80, SunCastsShadows = true } };
        var viewpoint = Viewpoint.Perspective(Eye, Rotations.Look(new Vector3(0, 1, 0) - Eye), 60, Size.X / Size.Y, .1f, 400);
        frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, Size, null, false, 0));
        var floor = new SceneObject("Floor") { IsStatic = true }.AddMesh(new MeshBuilder().Paint(Color.Grey(.6f))
            .Floor(default, new(40)).Build());
        frame.Renderers.Add(floor);
        // The first frame also makes the kept shadow map.
        window.Capture(frame, Size);
        window.Capture(frame, Size);
        var alone = window.DrawCalls;

        // The body's two parts are modelled at the origin; its bones carry them to either side, well off the ground.
        var body = new SceneObject("Body");
        SceneObject[] bones = [body.AddChild("Left"), body.AddChild("Right")];
        var parts = bones.Select((_, bone) => Part(body, bone, bones)).ToArray();
        (bones[0].Position, bones[1].Position) = (new(-3, 1.5f, 0), new(-1, 1.5f, 0));
        Vector3[] rigid = [new(1, 1.5f, 0), new(3, 1.5f, 0)];
        var cube = Cube();
        var pieces = rigid.Select(at => new SceneObject("Piece") { Position = at }.AddMesh(cube, Red)).ToArray();
        frame.Renderers.AddRange(parts);
        frame.Renderers.AddRange(pieces);

        var picture = window.Capture(frame, Size);
        // One draw for the body's parts and one for the copies of the piece, in the picture and in the near shadow map.
        Assert.Equal(alone + 4, window.DrawCalls);
        var open = Brightness(picture, viewpoint, new(0, 0, -3));
        foreach (var at in bones.Select(bone => bone.Position).Concat(rigid))
        {
            Assert.True(IsRed(picture, viewpoint, at), $"Nothing red is drawn at {at}.");
            var under = Brightness(picture, viewpoint, at with { Y = 0 });
            Assert.True(under < open * ShadeShare, $"The floor under {at} is {under:F2}, the open floor {open:F2}.");
        }
        Assert.False(IsRed(picture, viewpoint, new(0, 0, 0)), "A part is drawn where it was modelled, not on its bone.");
    }

    // Joined meshes are put together in the same arrays each time: a smaller combination after a larger must show only its own pieces.
    [Fact]
    public void AFewerPiecesJoinedAfterMoreShowOnlyThemselves()
    {
        var frame = new Frame { Quality = Quality.Middle, Atmosphere = new() { SunCastsShadows = false } };
        var viewpoint = Viewpoint.Perspective(Eye, Rotations.Look(new Vector3(0, 1, 0) - Eye), 60, Size.X / Size.Y, .1f, 400);
        frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, Size, null, false, 0));
        var cube = Cube();
        Vector3[] spots = [new(-3, 1.5f, 0), new(-1, 1.5f, 0), new(1, 1.5f, 0), new(3, 1.5f, 0)];
        var pieces = spots.Select(at => new SceneObject("Piece") { Position = at }.AddMesh(cube, Red)).ToArray();
        frame.Renderers.AddRange(pieces);
        var all = window.Capture(frame, Size);
        Assert.All(spots, at => Assert.True(IsRed(all, viewpoint, at), $"Nothing red is drawn at {at}."));

        frame.Renderers.Remove(pieces[0]);
        frame.Renderers.Remove(pieces[1]);
        frame.RenderersVersion++;
        var fewer = window.Capture(frame, Size);
        Assert.All(spots[2..], at => Assert.True(IsRed(fewer, viewpoint, at), $"Nothing red is drawn at {at}."));
        Assert.All(spots[..2], at => Assert.False(IsRed(fewer, viewpoint, at), $"A piece taken away is still drawn at {at}."));
    }

    // A battle's bodies must not outlive it in the joined meshes that drew them, even where pictures are drawn only now and then.
    [Fact]
    public void WhatIsNoLongerDrawnIsLetGoOf()
    {
        var frame = new Frame { Quality = Quality.Middle, Atmosphere = new() { SunCastsShadows = true } };
        var viewpoint = Viewpoint.Perspective(Eye, Rotations.Look(new Vector3(0, 1, 0) - Eye), 60, Size.X / Size.Y, .1f, 400);
        frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, Size, null, false, 0));
        var piece = DrawAndTakeAwayABody(frame);
        foreach (var step in new[] { 2, 3, 4 }.Select(times => times * GpuCache.IdleFrames))
        {
            frame.Step = step;
            frame.RenderersVersion++;
            window.Capture(frame, Size);
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(piece.IsAlive, "A body's part is kept after nothing has drawn it for many steps.");
    }

    // The next level must not draw its first seconds beside the bodies of the last, which would go only after twenty seconds.
    [Fact]
    public void AChangeOfSceneLetsGoOfWhatTheLastSecondsDidNotDraw()
    {
        var frame = new Frame { Quality = Quality.Middle, Atmosphere = new() { SunCastsShadows = false }, Step = 1 };
        var viewpoint = Viewpoint.Perspective(Eye, Rotations.Look(new Vector3(0, 1, 0) - Eye), 60, Size.X / Size.Y, .1f, 400);
        frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, Size, null, false, 0));
        var piece = DrawAndTakeAwayABody(frame);
        frame.Step += 2 * Clock.StepsPerSecond;
        frame.RenderersVersion++;
        window.Capture(frame, Size);
        GC.Collect();
        Assert.True(piece.IsAlive, "A body is let go of within seconds of its last draw, with no change of scene.");

        frame.Step++;
        SpareMemory.Request();
        window.Capture(frame, Size);
        Assert.False(piece.IsAlive, "A body's part outlives the scene that drew it.");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference DrawAndTakeAwayABody(Frame frame)
    {
        var body = new SceneObject("Body");
        SceneObject[] bones = [body.AddChild("Left"), body.AddChild("Right")];
        var parts = bones.Select((_, bone) => Part(body, bone, bones)).ToArray();
        frame.Renderers.AddRange(parts);
        frame.RenderersVersion++;
        window.Capture(frame, Size);
        frame.Renderers.Clear();
        return new WeakReference(parts[0].Mesh);
    }

    static SkinnedRenderer Part(SceneObject body, int bone, SceneObject[] bones)
    {
        var mesh = Cube();
        var skinned = new Mesh(mesh.Vertices, mesh.Indices) { Skin = [.. mesh.Vertices.Select(_ => BoneWeights.Rigid(bone))] };
        var part = body.AddChild($"Part{bone}").Add(new SkinnedRenderer { Mesh = skinned, SharedMaterial = Red });
        part.Bind(bones);
        return part;
    }

    static Mesh Cube() => new MeshBuilder().Box(default, new Vector3(.8f)).Build();

    static Color PixelOf(Texture picture, Viewpoint viewpoint, Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), viewpoint.ViewProjection);
        var (x, y) = ((clip.X / clip.W + 1) / 2 * picture.Width, (clip.Y / clip.W + 1) / 2 * picture.Height);
        return picture.PixelAt((int)x, picture.Height - 1 - (int)y);
    }

    static bool IsRed(Texture picture, Viewpoint viewpoint, Vector3 point) =>
        PixelOf(picture, viewpoint, point) is var colour && colour.R > colour.G * RedOverGreen;

    static float Brightness(Texture picture, Viewpoint viewpoint, Vector3 point) =>
        PixelOf(picture, viewpoint, point) is var colour ? (colour.R + colour.G + colour.B) / 3 : 0;
}
