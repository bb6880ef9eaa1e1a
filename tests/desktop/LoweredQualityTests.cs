using Cordon.Desktop;

namespace Cordon.Tests;

/// <summary>
/// Once the window finds that the machine cannot keep up with a quality level, it deletes the shaders that only the levels above
/// use. What is drawn below is unchanged, and a level above that is drawn after all, as in a picture taken at it, makes them again.
/// </summary>
public sealed class LoweredQualityTests(HiddenWindow hidden) : EngineTest, IClassFixture<HiddenWindow>
{
    /// <summary>Programs are numbered from one, and a test window makes far fewer.</summary>
    const uint MostPrograms = 2000;

    static readonly Vector2 Size = new(160, 90);

    readonly GameWindow window = hidden.Window;

    [Fact]
    public void TheShadersAboveALoweredLevelAreDeletedAndMadeAgainWhenDrawnAfterAll()
    {
        var scene = Scene();
        var high = window.Capture(Seen(Quality.High, scene), Size);
        var middle = window.Capture(Seen(Quality.Middle, scene), Size);
        var before = LivePrograms();

        window.LetGoAbove(Quality.Middle);
        var after = LivePrograms();
        // The sky's, the surfaces' that the scene drew with and the four that finish a picture.
        Assert.True(after <= before - 6, $"{before} programs before and {after} after.");
        AssertSame(middle, window.Capture(Seen(Quality.Middle, scene), Size), "Middle");
        AssertSame(high, window.Capture(Seen(Quality.High, scene), Size), "High");
    }

    [Fact]
    public void TheShadersThatAreTheSameAtEveryLevelAreNotMadeAgainBelow()
    {
        var scene = Scene();
        window.Capture(Seen(Quality.High, scene), Size);
        window.LetGoAbove(Quality.Middle);

        FrameDiary.Open();
        try
        {
            window.Capture(Seen(Quality.Middle, scene), Size);
            var made = FrameDiary.Take().Where(entry => entry.Kind == "shader").Select(entry => entry.What).ToList();
            Assert.Contains(made, what => what.StartsWith("surface.frag", StringComparison.Ordinal));
            var again = made.Where(what => what.StartsWith("depth.frag", StringComparison.Ordinal) || what.Contains("UNLIT")
                || what.StartsWith("sky.frag", StringComparison.Ordinal)).ToList();
            Assert.True(again.Count == 0, $"Made again at Middle: {string.Join(", ", again)}.");
        }
        finally
        {
            FrameDiary.Close();
        }
    }

    int LivePrograms()
    {
        var gl = window.Gpu.Gl;
        var count = 0;
        for (var program = 1u; program <= MostPrograms; program++)
            count += gl.IsProgram(program) ? 1 : 0;
        return count;
    }

    static void AssertSame(Texture expected, Texture actual, string level)
    {
        var differing = Enumerable.Range(0, expected.Pixels.Length).Count(i => expected.Pixels[i] != actual.Pixels[i]);
        Assert.True(differing == 0, $"At {level}, {differing} channels differ from the picture drawn before the shaders were let go.");
    }

    static Renderer[] Scene()
    {
        var painted = new Material { Texture = new Texture(4, 4) { Name = "Painted" }, Bump = 1 };
        var lamp = new SceneObject("Lamp") { Position = new(-1, .4f, .5f) };
        lamp.AddMesh(new MeshBuilder().Box(default, new Vector3(.3f)).Build()).SharedMaterial = new Material { IsLit = false };
        var box = new SceneObject("Box");
        box.AddMesh(new MeshBuilder().Paint(Color.Grey(.7f)).Box(default, new Vector3(1.2f)).Build()).SharedMaterial = painted;
        var floor = new SceneObject("Floor") { IsStatic = true };
        floor.AddMesh(new MeshBuilder().Paint(Color.Grey(.5f)).Floor(new Vector3(0, -.6f, 0), new(20)).Build());
        return [box.Require<ModelRenderer>(), floor.Require<ModelRenderer>(), lamp.Require<ModelRenderer>()];
    }

    static Frame Seen(int quality, Renderer[] shown)
    {
        var frame = new Frame { Quality = quality, Atmosphere = new() { SunCastsShadows = true, SunElevation = 50 } };
        var viewpoint = Viewpoint.Perspective(new(1, 1, -4), Rotations.Look(new Vector3(-1, -1, 4)), 60, Size.X / Size.Y, .1f, 100);
        frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, Size, null, false, 0));
        frame.Renderers.AddRange(shown);
        return frame;
    }
}
