using Cordon.Desktop;

namespace Cordon.Tests;

/// <summary>The card keeps corners in fewer bytes than the meshes do, and must not lose what shows.</summary>
public sealed class CompactCornerTests(HiddenWindow hidden) : EngineTest, IClassFixture<HiddenWindow>
{
    static readonly Vector2 Size = new(320, 180);

    readonly GameWindow window = hidden.Window;

    // Lamps and warning lights glow past 1, and would all look alike if the glow were cut to the range of a colour.
    [Fact]
    public void AGlowPastOneIsBrighterThanOne()
    {
        var frame = new Frame { Quality = Quality.Middle, Atmosphere = new() { SunCastsShadows = false } };
        var viewpoint = Viewpoint.Perspective(new(0, 0, 0), Quaternion.Identity, 60, Size.X / Size.Y, .1f, 400);
        frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, Size, null, false, 0));
        Vector3 dim = new(-1.5f, 0, 8), bright = new(1.5f, 0, 8);
        foreach (var (place, glow) in new[] { (dim, 1f), (bright, 2.5f) })
        {
            var lamp = new MeshBuilder().Paint(Color.Grey(.2f), glow: glow).Box(place, new Vector3(2)).Build();
            frame.Renderers.Add(new SceneObject("Lamp").AddMesh(lamp));
        }

        var picture = window.Capture(frame, Size);

        Assert.True(Brightness(picture, viewpoint, bright) > Brightness(picture, viewpoint, dim) + .05f,
            $"A glow of 2.5 shows {Brightness(picture, viewpoint, bright):F2} and one of 1 {Brightness(picture, viewpoint, dim):F2}.");
    }

    static float Brightness(Texture picture, Viewpoint viewpoint, Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), viewpoint.ViewProjection);
        var (x, y) = ((clip.X / clip.W + 1) / 2 * picture.Width, (clip.Y / clip.W + 1) / 2 * picture.Height);
        var colour = picture.PixelAt((int)x, picture.Height - 1 - (int)y);
        return (colour.R + colour.G + colour.B) / 3;
    }
}
