using Cordon.Desktop;

namespace Cordon.Tools;

/// <summary>What a shot's set-up works with: a camera, a plain stage, time, and the shutter.</summary>
public sealed class Photographer(GameWindow window, string pathWithoutExtension, bool asOnAGraphicsCard)
{
    static readonly Material Paving = new()
    {
        Bump = .5f,
        Texture = Texture.Paint(256, 256, (u, v) =>
            Color.Grey(.36f + .14f * Noise.Fractal(u * 8, v * 8, 5, period: 8)) * (MathF.Min(u, v) < .012f ? .7f : 1)),
    };

    Camera? camera;

    public int PicturesTaken { get; private set; }

    /// <summary>Lays a floor of one-metre slabs at height 0, under the given sky or the default dusk.</summary>
    public void Stage(Atmosphere? atmosphere = null)
    {
        var stage = SceneObject.Create("Stage");
        stage.AddMesh(new MeshBuilder().Floor(Vector3.Zero, new Vector2(600)).Build(), Paving);
        stage.Add(new SceneAtmosphere { Atmosphere = atmosphere ?? new() });
    }

    /// <summary>Places a camera of the photographer's own, which hides every other.</summary>
    public Camera LookFrom(Vector3 position, Vector3 at, float fieldOfView = 60)
    {
        if (!camera.Exists())
            camera = SceneObject.Create("Photographer")
                .Add(new Camera { Depth = 1000, Near = .05f, Sees = ~LayerMask.Of(Layers.Showcase) });
        camera.FieldOfView = fieldOfView;
        camera.Owner.Position = position;
        camera.Owner.LookAt(at);
        return camera;
    }

    /// <summary>Fills the picture with a texture, on the menus' dark ground.</summary>
    public void Show(Texture texture)
    {
        Screen.Resize(texture.Width, texture.Height);
        LookFrom(-Vector3.UnitZ, Vector3.Zero).Backdrop = Backdrop.Color;
        camera!.Background = Color.Hex(0x151a21);
        var canvas = SceneObject.Create("Canvas");
        canvas.Add<Canvas>();
        var picture = canvas.AddChild("Picture");
        UiRect.Of(picture).Size = Screen.Size / Ui.Scale;
        picture.Add(new TextureImage { Texture = texture });
    }

    public void Wait(float seconds)
    {
        for (var step = 0; step < MathF.Max(MathF.Round(seconds * Clock.StepsPerSecond), 1); step++)
            GameLoop.Step();
    }

    /// <summary>Takes a picture now, without stepping; the suffix tells several of one shot apart.</summary>
    public void Snap(string suffix = "")
    {
        var path = $"{pathWithoutExtension}{(suffix == "" ? "" : "-")}{suffix}.png";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, window.Capture(asOnAGraphicsCard).EncodePng());
        PicturesTaken++;
        Console.WriteLine($"{path}  {window.DrawCalls} draws, {window.Triangles} triangles");
    }
}
