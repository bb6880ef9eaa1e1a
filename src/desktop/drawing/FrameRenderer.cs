namespace Cordon.Desktop;

/// <summary>Draws a whole frame from what the engine holds: the pictures that panels show, then the cameras, then the canvases.</summary>
sealed class FrameRenderer(Gpu gpu)
{
    /// <summary>Pictures on panels are drawn this many times too large and scaled down, which smooths their edges.</summary>
    const float Supersampling = 2;

    /// <summary>A graphics card at the highest quality draws the world at least this tall, and scales it down.</summary>
    const float FinestHeight = 1440;

    readonly ViewRenderer views = new(gpu);
    readonly FinishPass finish = new(gpu);
    readonly CanvasPass canvas = new(gpu);
    readonly RenderTarget scene = new(gpu, hasDepth: true);
    readonly RenderTarget studio = new(gpu, hasDepth: true);
    readonly uint spareFramebuffer = gpu.Gl.GenFramebuffer();
    readonly List<Camera> cameras = [];

    /// <summary>Draws as a graphics card would, whatever it costs: for stills.</summary>
    public bool SparesNoTime { get; set; }

    /// <summary>Lets the highest quality draw the world larger than the window.</summary>
    public bool Oversamples { get; set; } = true;

    public void Draw(RenderTarget output)
    {
        gpu.DrawCalls = gpu.Triangles = 0;
        gpu.Cache.BeginFrame();
        var panels = Ui.Draw();
        DrawPictures(panels);
        DrawWorld(output);
        output.Bind();
        canvas.Draw(panels, output.Size);
        // While no world is shown, as under the loading screen, the shaders that the next one needs are made one a frame.
        if (cameras.Count == 0)
            views.CompileAhead();
    }

    void DrawPictures(UiDrawList panels)
    {
        foreach (var batch in panels.Batches)
        {
            if (batch.Texture is ModelPicture picture && !gpu.Cache.Of(picture).IsDrawn)
                Take(picture);
        }
        foreach (var camera in Camera.Running)
        {
            if (camera.Target is { } target && Shows(panels, target))
                DrawInto(target, View.Of(camera, camera.PixelSize * (IsHurried && Quality.Level < Quality.High ? 1 : Supersampling)), null);
        }
    }

    bool IsHurried => gpu.IsSoftware && !SparesNoTime;

    static bool Shows(UiDrawList panels, Texture texture)
    {
        foreach (var batch in panels.Batches)
        {
            if (batch.Texture == texture)
                return true;
        }
        return false;
    }

    void Take(ModelPicture picture)
    {
        gpu.Cache.Of(picture).IsDrawn = true;
        var subjects = Renderer.ShownUnder(picture.Model()).ToList();
        DrawInto(picture, new View(picture.Frame(subjects), picture.Lighting,
            new Vector2(picture.Width, picture.Height) * Supersampling)
        { IsCutOut = true },
            subjects);
    }

    void DrawInto(Texture texture, in View view, List<Renderer>? subjects)
    {
        studio.Resize(Vector2.Max(studio.Size, view.Size)).Bind(view.Size);
        views.DrawSolids(view, subjects);
        views.DrawSeeThrough(view);
        studio.CopyInto(gpu.Cache.Of(texture), view.Size, new Vector2(texture.Width, texture.Height), spareFramebuffer);
    }

    void DrawWorld(RenderTarget output)
    {
        var profile = QualityProfile.Current;
        var size = WorldSize(output.Size, profile);
        FindScreenCameras();
        var target = cameras.Count > 0 && (profile.HasFinish || size != output.Size) ? scene.Resize(size) : output;
        if (cameras is [] or [{ Backdrop: Backdrop.Keep }, ..])
        {
            target.Bind();
            gpu.ClearColor(Vector4.Zero);
        }
        for (var i = 0; i < cameras.Count; i++)
            DrawCamera(cameras[i], target, isFirst: i == 0);

        if (target != output && profile.HasFinish)
            finish.Finish(scene, output);
        else if (target != output)
            finish.Stretch(scene, output);
    }

    // Later cameras, such as the weapon's, reuse the shadows of the first.
    void DrawCamera(Camera camera, RenderTarget target, bool isFirst)
    {
        var view = View.Of(camera, target.Size);
        if (isFirst && view.HasShadows)
            views.Shadows.Update(view);
        view = view with { HasShadows = view.HasShadows && cameras[0].Lighting is null };
        target.Bind();
        views.DrawSolids(view);
        if (isFirst && QualityProfile.Current.HasFinish && !camera.IsOrthographic)
            finish.DarkenCreases(target, view.Viewpoint.Projection);
        views.DrawSeeThrough(view);
    }

    Vector2 WorldSize(Vector2 output, QualityProfile profile)
    {
        var height = IsHurried ? MathF.Min(output.Y, profile.MaxSoftwareHeight)
            : profile.HasFinish && Oversamples ? Math.Clamp(FinestHeight, output.Y, output.Y * Supersampling)
            : output.Y;
        return Vector2.Round(output * (height / output.Y));
    }

    // A camera that paints its whole backdrop hides all those before it.
    void FindScreenCameras()
    {
        cameras.Clear();
        foreach (var camera in Camera.Running)
        {
            if (camera.Target is null && camera.Sees.Bits != 0)
                cameras.Add(camera);
        }
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        cameras.RemoveRange(0, Math.Max(cameras.FindLastIndex(static camera => camera.Backdrop != Backdrop.Keep), 0));
    }
}
