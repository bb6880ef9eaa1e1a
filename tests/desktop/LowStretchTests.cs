/*
 * Checks the enlargement by drawing one scene at two window sizes and comparing the pictures pixel
 * by pixel. A posed character and a floor are built once, and a local function captures them at
 * 640x360 and at 1280x720. The small picture then serves as the reference for each two-by-two
 * block of the large one.
 */
using Cordon.Content.Characters;
using Cordon.Desktop;

namespace Cordon.Tests;

/// <summary>Low draws the world at half the window's height and enlarges it to the whole window by repeating its pixels.</summary>
public sealed class LowStretchTests(HiddenWindow hidden) : GameTest, IClassFixture<HiddenWindow>
{
    readonly GameWindow window = hidden.Window;

    [Fact]
    public void EachPixelOfTheWorldFillsItsBlockOfTheWindow()
    {
        Assert.True(window.IsSoftware, "the world is drawn smaller than the window only by the software rasteriser");
        var rig = Cast.All.First(character => character.Name == "Veteran").Posed("Idle", .3f);
        rig.Root.SetPlacement(Vector3.Zero, Rotations.Euler(0, 160, 0));
        var floor = new SceneObject("Floor");
        floor.AddMesh(new MeshBuilder().Paint(Color.Grey(.45f)).Floor(default, new(40)).Build());

        // Only the size differs between calls: the pose, eye and light are the same, and both
        // sizes have a 16:9 aspect, so the two views match.
        Texture Drawn(Vector2 size)
        {
            var frame = new Frame { Quality = Quality.Low, Atmosphere = new() { SunHeading = -140, SunElevation = 32 } };
            var eye = new Vector3(.6f, 1.4f, -3.2f);
            var viewpoint = Viewpoint.Perspective(eye, Rotations.Look(new Vector3(0, 1, 0) - eye), 40, size.X / size.Y, .1f, 100);
            frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, size, null, false, 0));
            frame.Renderers.AddRange([.. Renderer.ShownUnder(rig.Root), .. Renderer.ShownUnder(floor)]);
            return window.Capture(frame, size);
        }

        // Low's world is 360 pixels tall, so at 360 it is drawn straight into the picture, and at 720 it is enlarged twice.
        var world = Drawn(new(640, 360));
        var whole = Drawn(new(1280, 720));
        var differing = 0;
        for (var y = 0; y < whole.Height; y++)
        {
            for (var x = 0; x < whole.Width; x++)
            {
                // Integer division maps a block to its source: x 6 and 7 with y 2 and 3 all read
                // world pixel (3, 1).
                if (whole.PixelAt(x, y) != world.PixelAt(x / 2, y / 2))
                    differing++;
            }
        }
        Assert.Equal(0, differing);
        // Two blank pictures would also match, so every fourth pixel each way is sampled, 160 by
        // 90, and must give over 100 distinct colours.
        var colours = new HashSet<Color>();
        for (var y = 0; y < world.Height; y += 4)
        {
            for (var x = 0; x < world.Width; x += 4)
                colours.Add(world.PixelAt(x, y));
        }
        Assert.True(colours.Count > 100, "the picture has something in it");
    }
}
