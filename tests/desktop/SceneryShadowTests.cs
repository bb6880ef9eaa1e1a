using Cordon.Desktop;

namespace Cordon.Tests;

/// <summary>
/// Still scenery is merged per square of ground for its shadows, and a shadow map draws only the parts of a square that it takes
/// in: every roof over the street must still cast its shadow, whichever part of its square it stands in.
/// </summary>
public sealed class SceneryShadowTests(HiddenWindow hidden) : EngineTest, IClassFixture<HiddenWindow>
{
    const float RoofHeight = 3;
    const float RoofSide = 7;

    /// <summary>Shade under a roof is well under this share of the open floor's light.</summary>
    const float ShadeShare = .8f;

    static readonly Vector2 Size = new(480, 270);

    // All in one square of ground, 36 m across from the origin, in different parts of it.
    static readonly Vector3 Eye = new(18, 1.6f, 0);
    static readonly Vector3[] Roofs = [new(11, RoofHeight, 11), new(25, RoofHeight, 11), new(18, RoofHeight, 22)];
    static readonly Vector3 OpenFloor = new(18, 0, 4);

    readonly GameWindow window = hidden.Window;

    [Theory]
    [InlineData(Quality.Low)]
    [InlineData(Quality.Middle)]
    public void EveryStillRoofCastsItsShadow(int quality)
    {
        var frame = new Frame { Quality = quality, Atmosphere = new() { SunHeading = -140, SunElevation = 80, SunCastsShadows = true } };
        var viewpoint = Viewpoint.Perspective(Eye, Rotations.Look(new Vector3(18, 0, 14) - Eye), 60, Size.X / Size.Y, .1f, 400);
        frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, Size, null, false, 0));
        frame.Renderers.Add(Still("Floor", new MeshBuilder().Paint(Color.Grey(.6f)).Floor(new Vector3(18, 0, 18), new(36)).Build()));
        foreach (var roof in Roofs)
        {
            var slab = new MeshBuilder().Paint(Color.Grey(.5f)).Box(roof, new Vector3(RoofSide, .3f, RoofSide)).Build();
            frame.Renderers.Add(Still("Roof", slab));
        }

        var picture = window.Capture(frame, Size);
        var open = Brightness(picture, viewpoint, OpenFloor);
        foreach (var roof in Roofs)
        {
            var under = Brightness(picture, viewpoint, roof with { Y = 0 });
            Assert.True(under < open * ShadeShare, $"The floor under the roof at {roof} is {under:F2}, the open floor {open:F2}.");
        }
    }

    static MeshRenderer Still(string name, Mesh mesh)
    {
        var thing = new SceneObject(name) { IsStatic = true };
        return thing.AddMesh(mesh);
    }

    static float Brightness(Texture picture, Viewpoint viewpoint, Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), viewpoint.ViewProjection);
        var (x, y) = ((clip.X / clip.W + 1) / 2 * picture.Width, (clip.Y / clip.W + 1) / 2 * picture.Height);
        var colour = picture.PixelAt((int)x, picture.Height - 1 - (int)y);
        return (colour.R + colour.G + colour.B) / 3;
    }
}
