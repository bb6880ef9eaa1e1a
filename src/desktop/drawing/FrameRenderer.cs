namespace Cordon.Desktop;

/// <summary>Draws a whole frame from its description alone: the pictures that panels show, then the cameras, then the canvases.</summary>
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
    readonly List<FrameCamera> cameras = [];
    bool isStudioUsed;

    /// <summary>Draws as a graphics card would, whatever it costs: for stills.</summary>
    public bool SparesNoTime { get; set; }

    /// <summary>Lets the highest quality draw the world larger than the window.</summary>
    public bool Oversamples { get; set; } = true;

    internal ShadowMaps Shadows => views.Shadows;
    internal Vector2 StudioSize => studio.Size;

    /// <summary>Whether the camera drawn last drew the renderer.</summary>
    public bool Drew(Renderer renderer) => views.Drew(renderer);

    public void Draw(Frame frame, RenderTarget output)
    {
        gpu.DrawCalls = gpu.Triangles = 0;
        gpu.Cache.IsMerged ??= views.Merges;
        gpu.Cache.BeginFrame(frame);
        DrawPictures(frame);
        LetStudioGo();
        DrawWorld(frame, output);
        output.Bind();
        canvas.Draw(frame.Canvas, output.Size);
        // While no world is shown, as under the loading screen, the shaders that the next one needs are made one a frame.
        if (frame.Cameras.Count == 0 && !views.CompileAhead(frame.Quality) && frame.Quality == Quality.High)
            finish.MakeAhead();
    }

    /// <summary>
    /// Deletes the shaders and pictures that only the quality levels above the given one use, once the window has found that this
    /// machine cannot keep up with them; whatever is drawn at those levels after all makes them again.
    /// </summary>
    public void LetGoAbove(int level)
    {
        views.LetGoAbove(level);
        if (level < Quality.High)
            finish.LetGo();
        NativeHeap.TrimBeside();
    }

    void DrawPictures(Frame frame)
    {
        var panels = frame.Canvas;
        foreach (var batch in panels.Batches)
        {
            if (batch.Texture is ModelPicture picture && !gpu.Cache.Of(picture).IsDrawn)
                Take(picture, frame);
        }
        if (ModelPicture.Wanted.TryDequeue(out var wanted) && !gpu.Cache.Of(wanted).IsDrawn)
        {
            var since = FrameDiary.Now;
            Take(wanted, frame);
            FrameDiary.Note("picture taken ahead", $"{wanted.Width}x{wanted.Height}", since);
        }
        var scale = IsHurried && frame.Quality < Quality.High ? 1 : Supersampling;
        foreach (var camera in frame.Cameras)
        {
            if (camera.Target is { } target && Shows(panels, target))
                DrawInto(target, View.Of(camera, camera.PixelSize * scale, frame), null);
        }
    }

    // The studio is as large as the largest picture of a run; once a frame takes none, its memory goes back.
    void LetStudioGo()
    {
        if (!isStudioUsed)
            studio.Release();
        isStudioUsed = false;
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

    void Take(ModelPicture picture, Frame frame)
    {
        gpu.Cache.Of(picture).IsDrawn = true;
        var subjects = Renderer.ShownUnder(picture.Model()).ToList();
        DrawInto(picture, new View(picture.Frame(subjects), picture.Lighting,
            new Vector2(picture.Width, picture.Height) * Supersampling, frame)
        { IsCutOut = true },
            subjects);
    }

    void DrawInto(Texture texture, in View view, List<Renderer>? subjects)
    {
        isStudioUsed = true;
        studio.Resize(Vector2.Max(studio.Size, view.Size)).Bind(view.Size);
        views.DrawSolids(view, subjects);
        views.DrawSeeThrough(view);
        studio.CopyInto(gpu.Cache.Of(texture), view.Size, new Vector2(texture.Width, texture.Height), spareFramebuffer);
    }

    void DrawWorld(Frame frame, RenderTarget output)
    {
        var profile = QualityProfile.Of(frame.Quality);
        var size = WorldSize(output.Size, profile);
        FindScreenCameras(frame);
        var target = cameras.Count > 0 && (profile.HasFinish || size != output.Size) ? scene.Resize(size) : output;
        if (cameras is [] or [{ Backdrop: Backdrop.Keep }, ..])
        {
            target.Bind();
            gpu.ClearColor(Vector4.Zero);
        }
        for (var i = 0; i < cameras.Count; i++)
            DrawCamera(cameras[i], target, frame, isFirst: i == 0);

        if (target != output && profile.HasFinish)
            finish.Finish(scene, output);
        else if (target != output)
            finish.Stretch(scene, output, profile.IsPlain);
    }

    // Later cameras, such as the weapon's, reuse the shadows of the first.
    void DrawCamera(in FrameCamera camera, RenderTarget target, Frame frame, bool isFirst)
    {
        var view = View.Of(camera, target.Size, frame);
        if (isFirst && view.HasShadows)
            views.Shadows.Update(view);
        view = view with { HasShadows = view.HasShadows && cameras[0].Lighting is null };
        target.Bind();
        views.DrawSolids(view);
        if (isFirst && view.Profile.HasFinish && !camera.IsOrthographic)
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
    void FindScreenCameras(Frame frame)
    {
        cameras.Clear();
        foreach (var camera in frame.Cameras)
        {
            if (camera.Target is null && camera.Sees.Bits != 0)
                cameras.Add(camera);
        }
        cameras.RemoveRange(0, Math.Max(cameras.FindLastIndex(static camera => camera.Backdrop != Backdrop.Keep), 0));
    }
}
