using Cordon.Desktop;

namespace Cordon.Tests;

/// <summary>
/// A painted texture that is grey, with or without alpha, goes to the card in fewer channels, which must be read as the four were:
/// near and far, through its smaller copies, and where alpha cuts holes.
/// </summary>
public sealed class GreyTextureTests(HiddenWindow hidden) : EngineTest, IClassFixture<HiddenWindow>
{
    const int Side = 64;
    static readonly Vector2 Size = new(320, 180);

    readonly GameWindow window = hidden.Window;

    public static TheoryData<string, Func<float, float, Color>> Paintings => new()
    {
        { "grey", (u, v) => Color.Grey(.2f + .6f * Stripes(u, v)) },
        { "grey with holes", (u, v) => Color.Grey(.3f + .5f * u) with { A = Stripes(u, v) } },
        { "coloured", (u, v) => new Color(.2f + .6f * u, .5f, .8f - .6f * Stripes(u, v)) },
    };

    [Theory]
    [MemberData(nameof(Paintings))]
    public void APaintedTextureLooksAsItsFourChannelCopyDoes(string painting, Func<float, float, Color> colorAt)
    {
        var painted = Texture.Paint(Side, Side, colorAt);
        var pixels = painted.Pixels.ToArray();
        // Made from bytes, not from a recipe, so that it is sent in all four channels.
        var whole = new Texture(Side, Side, () => pixels.ToArray()) { Tiles = true, HasMipmaps = true };

        var (expected, seen) = (Picture(whole), Picture(painted));

        Assert.True(expected.AsSpan().SequenceEqual(seen), $"The {painting} texture is drawn differently.");
    }

    static float Stripes(float u, float v) => (int)(u * 8 + v * 4) % 2;

    byte[] Picture(Texture texture)
    {
        var material = new Material { Texture = texture, Blending = Blending.CutOut, IsLit = false };
        var ground = new SceneObject("Ground").AddMesh(new MeshBuilder().Floor(new Vector3(0, 0, 30), new(40, 60)).Build(), material);
        var frame = new Frame { Quality = Quality.Middle, Atmosphere = new() { SunCastsShadows = false } };
        var viewpoint = Viewpoint.Perspective(new(0, 1.6f, 0), Quaternion.Identity, 60, Size.X / Size.Y, .1f, 400);
        frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, Size, null, false, 0));
        frame.Renderers.Add(ground);
        return window.Capture(frame, Size).Pixels;
    }
}
