using Cordon.Desktop;

namespace Cordon.Tests;

/// <summary>
/// The shaders that a battle needs are made under the loading panel. A body that fades away after its death needs a shader of its
/// own, which no rehearsal of the things made ahead meets, since they are whole until they die.
/// </summary>
public sealed class ShadersAheadTests(HiddenWindow hidden) : EngineTest, IClassFixture<HiddenWindow>
{
    /// <summary>More frames of the loading panel than there are shaders to make ahead.</summary>
    const int LoadingFrames = 40;

    /// <summary>More frames than the rehearsal of the plain materials takes.</summary>
    const int RehearsalFrames = 12;

    static readonly Vector2 Size = new(160, 90);

    readonly GameWindow window = hidden.Window;

    [Theory]
    [InlineData(Quality.Low)]
    [InlineData(Quality.Middle)]
    public void AFadingBodyInTheSunOrIndoorsMakesNoShaderAfterTheLoadingPanel(int quality)
    {
        for (var frame = 0; frame < LoadingFrames; frame++)
            window.Capture(new Frame { Quality = quality }, Size);
        var skin = new Texture(4, 4) { Name = "Skin" };
        var fading = new Material { Texture = skin, Bump = 1, Dissolve = .5f };
        var body = new SceneObject("Body");
        SceneObject[] bones = [body.AddChild("Bone")];
        var cube = new MeshBuilder().Box(default, new Vector3(.8f)).Build();
        var limb = body.AddChild("Limb").Add(new SkinnedRenderer
        {
            Mesh = new Mesh(cube.Vertices, cube.Indices) { Skin = [.. cube.Vertices.Select(_ => BoneWeights.Rigid(0))] },
            SharedMaterial = fading,
        });
        limb.Bind(bones);
        var arm = new SceneObject("Arm") { Position = new(1, 0, 0) };
        arm.AddMesh(cube).SharedMaterial = fading;

        // Seen whole first, as a body made ahead is rehearsed, in as many frames as the rehearsal takes.
        fading.Dissolve = 0;
        foreach (var isInTheSun in new[] { true, false })
        {
            for (var frame = 0; frame < RehearsalFrames; frame++)
                window.Capture(Seen(quality, isInTheSun, limb, arm.Require<ModelRenderer>()), Size);
        }
        fading.Dissolve = .5f;

        FrameDiary.Open();
        try
        {
            foreach (var isInTheSun in new[] { true, false })
            {
                window.Capture(Seen(quality, isInTheSun, limb, arm.Require<ModelRenderer>()), Size);
                var made = FrameDiary.Take().Where(entry => entry.Kind == "shader" && entry.What.StartsWith("surface.frag", StringComparison.Ordinal)).Select(entry => entry.What).ToList();
                Assert.True(made.Count == 0, $"{(isInTheSun ? "In the sun" : "Indoors")}, fading made {string.Join(", ", made)}.");
            }
        }
        finally
        {
            FrameDiary.Close();
        }
    }

    static Frame Seen(int quality, bool isInTheSun, params Renderer[] shown)
    {
        var frame = new Frame { Quality = quality, Atmosphere = new() { SunCastsShadows = isInTheSun } };
        var viewpoint = Viewpoint.Perspective(new(0, 0, -4), Quaternion.Identity, 60, Size.X / Size.Y, .1f, 100);
        frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, Size, null, false, 0));
        frame.Renderers.AddRange(shown);
        return frame;
    }
}
