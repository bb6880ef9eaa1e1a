using System.Runtime.CompilerServices;
using Cordon.Content.Characters;
using Cordon.Content.Kit;
using Cordon.Desktop;
using Cordon.Tools;

namespace Cordon.Tests;

/// <summary>
/// Pictures from the real renderer, compared with the ones in <c>references</c>: a change to a pass or a shader that darkens,
/// tints or loses part of the picture fails here. When a picture changes on purpose, look at the new one and remake them all by
/// running these tests with <c>CORDON_REMAKE_REFERENCES=1</c>, which writes the references instead of comparing.
/// </summary>
public sealed class ReferencePictureTests(HiddenWindow hidden) : GameTest, IClassFixture<HiddenWindow>
{
    const int Width = 400;
    const int Height = 225;

    /// <summary>A channel may differ by this much in any pixel, for rounding in the rasteriser and the filters.</summary>
    const float ChannelTolerance = 12 / 255f;

    /// <summary>The share of pixels that may differ by more, for edges that fall on the other side of a pixel's centre.</summary>
    const float OddPixelShare = .01f;

    /// <summary>The most that the mean brightness may change, which a slight darkening all over would pass the others by.</summary>
    const float BrightnessShift = .015f;

    static readonly Atmosphere Dusk = new() { SunHeading = -140, SunElevation = 32 };

    readonly GameWindow window = hidden.Window;

    /// <summary>A frame made by hand, with nothing in the world: a hero on a floor, lit by the low sun and a lamp beside him.</summary>
    [Fact]
    public void ALitSkinnedFigure()
    {
        var rig = Cast.All.First(character => character.Name == "Veteran").Posed("Idle", .3f);
        rig.Root.SetPlacement(Vector3.Zero, Rotations.Euler(0, 160, 0));
        var floor = new SceneObject("Floor");
        floor.AddMesh(new MeshBuilder().Paint(Color.Grey(.45f)).Floor(default, new(40)).Build());

        var frame = new Frame { Quality = Quality.High, Atmosphere = Dusk };
        var size = new Vector2(Width, Height);
        var eye = new Vector3(.6f, 1.4f, -3.2f);
        var viewpoint = Viewpoint.Perspective(eye, Rotations.Look(new Vector3(0, 1, 0) - eye), 40, size.X / size.Y, .1f, 100);
        frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, size, null, false, 0));
        frame.Renderers.AddRange([.. Renderer.ShownUnder(rig.Root), .. Renderer.ShownUnder(floor)]);
        frame.Lights.Add(new FrameLight(new(1.2f, 1.8f, -.8f), Vector3.UnitZ, Color.Hex(0xffc98a), 1.5f, 5, 0, 0, Layers.Default));

        Compare("figure", window.Capture(frame, size, asOnAGraphicsCard: true));
    }

    /// <summary>The old town as the world holds it after a level's start, from eye height along the street, with no gun or HUD.</summary>
    [Fact]
    public void AStreetAtDusk()
    {
        var game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(1) });
        game.EnterLevel(1).Owner.SetActive(false);
        game.Wait(1);
        var stops = World.FindComponent<LevelRoute>()!.Stops;
        var eye = stops[0].Position + Vector3.UnitY * 1.65f;
        var camera = SceneObject.Create("Onlooker")
            .Add(new Camera { Depth = 1000, Sees = ~LayerMask.Of(GameLayers.Weapon, Layers.Showcase) });
        camera.Owner.Position = eye;
        camera.Owner.LookAt(new Vector3(stops[1].Position.X, eye.Y, stops[1].Position.Z));
        Step();

        Compare("street", Picture());
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void ThePanelOfSettings(string locale)
    {
        var game = GameSession.Start(new() { Locale = locale });
        game.Click(game.Panel<PanelMain>().Options);
        game.Wait(1);

        Compare($"settings-{locale}", Picture());
    }

    Texture Picture()
    {
        Screen.Resize(Width, Height);
        Quality.Pinned = Quality.High;
        return window.Capture(asOnAGraphicsCard: true);
    }

    static void Compare(string name, Texture picture, [CallerFilePath] string here = "")
    {
        var reference = Path.Combine(Path.GetDirectoryName(here)!, "references", $"{name}.png");
        if (Environment.GetEnvironmentVariable("CORDON_REMAKE_REFERENCES") == "1")
        {
            File.WriteAllBytes(reference, picture.EncodePng());
            return;
        }
        var expected = Texture.Decode(File.ReadAllBytes(reference))!;
        var (odd, brightness) = Difference(picture, expected);
        if (odd <= OddPixelShare && MathF.Abs(brightness) <= BrightnessShift)
            return;
        var kept = Path.Combine(Path.GetTempPath(), $"cordon-{name}.png");
        File.WriteAllBytes(kept, picture.EncodePng());
        Assert.Fail($"{odd:P1} of the pixels differ from {name}.png, and the picture is {brightness:+0.0%;-0.0%} as bright; "
            + $"it is in {kept}.");
    }

    /// <summary>The share of pixels that differ by more than the tolerance, and the change in mean brightness.</summary>
    static (float Odd, float Brightness) Difference(Texture picture, Texture expected)
    {
        Assert.Equal((expected.Width, expected.Height), (picture.Width, picture.Height));
        var (odd, sum, expectedSum) = (0, 0f, 0f);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                Vector3 a = picture.PixelAt(x, y).Rgb, b = expected.PixelAt(x, y).Rgb;
                var gap = Vector3.Abs(a - b);
                odd += MathF.Max(gap.X, MathF.Max(gap.Y, gap.Z)) > ChannelTolerance ? 1 : 0;
                (sum, expectedSum) = (sum + a.X + a.Y + a.Z, expectedSum + b.X + b.Y + b.Z);
            }
        }
        return ((float)odd / (picture.Width * picture.Height), sum / MathF.Max(expectedSum, 1e-6f) - 1);
    }
}
