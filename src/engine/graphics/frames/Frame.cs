namespace Cordon.Engine;

/// <summary>
/// Everything that one picture on the screen is made of, as plain data: a renderer needs nothing else, so a test can hand it a frame
/// of its own. <see cref="Gather"/> fills it from the world; the lists are reused by the next frame.
/// </summary>
public sealed class Frame
{
    /// <summary>Of <see cref="Engine.Quality"/>.</summary>
    public int Quality { get; set; } = Engine.Quality.High;

    /// <summary>Seconds of game time, which flickering lamps and moving skies follow.</summary>
    public float Time { get; set; }

    /// <summary>The logic step, by which idle copies on the graphics card age.</summary>
    public long Step { get; set; }

    /// <summary>The place's own light, for cameras that bring none.</summary>
    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>In rising order of depth, including those that draw into textures.</summary>
    public List<FrameCamera> Cameras { get; } = [];

    /// <summary>All that cameras may draw; each camera takes those on the layers it sees.</summary>
    public List<Renderer> Renderers { get; } = [];

    /// <summary>Changes whenever a renderer comes or goes, so that whatever depends on the list as a whole is worked out again.</summary>
    public int RenderersVersion { get; set; }

    public List<FrameLight> Lights { get; } = [];

    /// <summary>Boxes in the world that hide what lies wholly behind them; see <see cref="Occluder"/>.</summary>
    public List<OrientedBox> Occluders { get; } = [];

    /// <summary>What the canvases show, over the cameras' pictures.</summary>
    public UiDrawList Canvas { get; set; } = new();

    /// <summary>
    /// Takes a tree alone, in the world or not, as it would look with all of it switched on: for drawing it once where nobody sees
    /// it, before it is first shown.
    /// </summary>
    public void GatherAsShown(SceneObject root)
    {
        (Quality, Time, Step) = (Engine.Quality.Level, Clock.Time, Clock.Frame);
        Atmosphere = AllUnder<SceneAtmosphere>(root).FirstOrDefault()?.Atmosphere ?? Atmosphere.Current;
        Canvas = new();
        Cameras.Clear();
        Cameras.AddRange(AllUnder<Camera>(root).Select(FrameCamera.Of).OrderBy(camera => camera.Depth));
        Renderers.Clear();
        Renderers.AddRange(AllUnder<Renderer>(root));
        // A list that the world never has, so that whatever was worked out for the world's own is worked out again.
        RenderersVersion = -1;
        Lights.Clear();
        Lights.AddRange(AllUnder<Light>(root).Select(FrameLight.Of));
        Occluders.Clear();
    }

    /// <summary>Takes the world as it stands after the last step.</summary>
    public void Gather()
    {
        (Quality, Time, Step, Atmosphere) = (Engine.Quality.Level, Clock.Time, Clock.Frame, Atmosphere.Current);
        Canvas = Ui.Draw();
        Cameras.Clear();
        foreach (var camera in Camera.Running)
            Cameras.Add(FrameCamera.Of(camera));
        Cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        Renderers.Clear();
        foreach (var renderer in Renderer.Running)
            Renderers.Add(renderer);
        RenderersVersion = Renderer.Running.Version;
        Lights.Clear();
        foreach (var light in Light.Running)
            Lights.Add(FrameLight.Of(light));
        Occluders.Clear();
        foreach (var occluder in Occluder.Running)
        {
            foreach (var box in occluder.Boxes)
                Occluders.Add(occluder.ToWorld(box));
        }
    }

    static IEnumerable<T> AllUnder<T>(SceneObject root) where T : Component =>
        root.Components.OfType<T>().Where(component => component.Enabled)
            .Concat(root.Children.SelectMany(AllUnder<T>));
}
