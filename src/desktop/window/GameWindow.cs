using System.Collections.Concurrent;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Cordon.Desktop;

/// <summary>The window: shows what the engine holds, and feeds it what the player does.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Cordon";
    const int MinWidth = 640;
    const int MinHeight = 360;
    // Above the wait for a 30 Hz screen, which is no sign of strain.
    const int SlowestCardMilliseconds = 36;
    const int SlowestSoftwareMilliseconds = 85;
    /// <summary>
    /// Frames for which a tree that is drawn ahead waits for its textures to be painted, the expected ones sent and the wanted pictures
    /// taken.
    /// </summary>
    const int MostRehearsalWaits = 600;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly Gpu gpu;
    readonly FrameRenderer renderer;
    readonly Frame frame = new();
    readonly RenderTarget screen;
    readonly WindowInput input;
    readonly FrameGovernor governor;
    int lettingGoAbove = Quality.High;
    readonly Frame rehearsal = new();
    readonly ConcurrentQueue<(SceneObject Tree, TaskCompletionSource Drawn)> drawnAhead = [];
    int rehearsalWaits;
    RenderTarget? still;
    bool isAwaitingFirstPicture;

    /// <exception cref="DisplayException">No window with OpenGL 3.3 can be opened.</exception>
    public GameWindow(int width = 1280, int height = 720, bool isHidden = false)
    {
        // Fingers and the mouse are told apart by the game, so neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"Cordon needs a display to open its window on, and found none ({SDL_GetError()}).");
        if (!isHidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException("Cordon needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        // The alpha that the passes write is bloom, which a desktop must not take for transparency.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        // Shown only with its first picture, so that the player never sees an empty window while the game gets ready.
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(Title, width, height, flags);
        isAwaitingFirstPicture = SceneLoader.AwaitsPicture = !isHidden;
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new DisplayException($"Cordon needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, MinWidth, MinHeight);
        gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        SDL_GL_SetSwapInterval(gpu.IsSoftware ? 0 : 1);
        renderer = new FrameRenderer(gpu);
        screen = new RenderTarget(gpu);
        input = new WindowInput(window);
        governor = new FrameGovernor(TimeSpan.FromMilliseconds(gpu.IsSoftware ? SlowestSoftwareMilliseconds : SlowestCardMilliseconds));
        SceneLoader.Unloaded += governor.Relax;
        Renderer.SendsAhead = true;
        Device.GraphicsName = gpu.Name;
        if (!isHidden)
            MeasureScreen();
    }

    /// <summary>The player's preferred language, as the system gives it.</summary>
    public static string Locale
    {
        get
        {
            var locales = SDL_GetPreferredLocales(null);
            var language = locales is null || locales[0] is null ? null : PtrToStringUTF8(locales[0]->language);
            SDL_free(locales);
            return language ?? "en";
        }
    }

    public float MouseSpeed { get => input.MouseSpeed; set => input.MouseSpeed = value; }

    public bool IsCloseRequested => input.IsCloseRequested;

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>There is no graphics card: the processor draws.</summary>
    public bool IsSoftware => gpu.IsSoftware;

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => gpu.DrawCalls;

    /// <summary>Of the last frame, shadows included.</summary>
    public int Triangles => gpu.Triangles;

    internal GpuCache Cache => gpu.Cache;
    internal Vector2 StudioSize => renderer.StudioSize;

    internal ShadowMaps Shadows => renderer.Shadows;

    internal Gpu Gpu => gpu;

    /// <summary>Deletes what only the quality levels above the given one draw with.</summary>
    internal void LetGoAbove(int level) => renderer.LetGoAbove(level);

    /// <summary>Whether the last camera of the last frame drew the renderer, or left it out as hidden or too small.</summary>
    internal bool Drew(Renderer subject) => renderer.Drew(subject);

    /// <summary>Hands what the player has done to the engine, for its next step.</summary>
    public void PumpEvents()
    {
        input.Pump();
        MeasureScreen();
    }

    public void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        frame.Gather();
        renderer.Draw(frame, screen.Resize(Screen.Size));
        ShowOnFirstPicture();
        SDL_GL_SwapWindow(window);
        SceneLoader.NotePicture();
        if (drawnAhead.TryPeek(out var ahead) && Rehearse(ahead.Tree) && drawnAhead.TryDequeue(out _))
            ahead.Drawn.SetResult();
        // A desktop may hold back the frames of a window that is not in front, which says nothing about the machine.
        if (gpu.IsSoftware || (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0)
            governor.Note(Stopwatch.GetElapsedTime(start));
        renderer.Oversamples = governor.Strain == 0;
        Quality.Ceiling = Quality.High - Math.Max(governor.Strain - (gpu.IsSoftware ? 0 : 1), 0);
        LetGoAboveCeiling();
    }

    // The ceiling is raised again only as a scene is left, and the loading panel then makes the shaders again ahead of need.
    void LetGoAboveCeiling()
    {
        var most = Math.Max(Quality.Pinned ?? Quality.Low, Quality.Ceiling);
        if (most < lettingGoAbove)
            LetGoAbove(most);
        lettingGoAbove = most;
    }

    /// <summary>
    /// Draws a hidden tree, or one that has yet to arrive, once where nobody sees it, just after the next picture, so that the
    /// frame which first shows it finds its shaders made and its meshes and textures on the card, as well as those of the
    /// <see cref="Renderer.Expected"/> renderers. Any thread may ask.
    /// </summary>
    /// <returns>Done once it has been drawn and the expected renderers have been sent.</returns>
    public Task DrawAhead(SceneObject hidden)
    {
        var drawn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        drawnAhead.Enqueue((hidden, drawn));
        return drawn.Task;
    }

    /// <summary>Draws a frame at the <see cref="Screen"/>'s size, whatever the window's, and returns it.</summary>
    /// <param name="asOnAGraphicsCard">Forgoes the short cuts that are taken when the processor draws.</param>
    public Texture Capture(bool asOnAGraphicsCard = false)
    {
        frame.Gather();
        return Capture(frame, Screen.Size, asOnAGraphicsCard);
    }

    /// <summary>Draws the given frame, which need not come from the world, at the given size, and returns it.</summary>
    internal Texture Capture(Frame given, Vector2 size, bool asOnAGraphicsCard = false)
    {
        still ??= new RenderTarget(gpu, hasDepth: true);
        renderer.SparesNoTime = asOnAGraphicsCard;
        renderer.Draw(given, still.Resize(size));
        renderer.SparesNoTime = false;
        return still.Read();
    }

    /// <summary>Tells the player of something that ends the run, in a box of the system's.</summary>
    public void Alert(string message)
    {
        ShowOnFirstPicture();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Title, message, window);
    }

    public void Dispose()
    {
        SceneLoader.Unloaded -= governor.Relax;
        SceneLoader.AwaitsPicture = false;
        Renderer.SendsAhead = false;
        Renderer.Expected.Clear();
        ModelPicture.Wanted.Clear();
        gpu.Cache.HandBack();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // At a quarter of the pixels, which is enough to make the shaders and costs the next frame little. Textures are painted on
    // workers first, with all that they send, while the frames go on; left to the drawing they would be made one by one on this
    // thread.
    // A scene whose cameras come only with its first step is not drawn, but still waits for what was made and wanted ahead for it.
    bool Rehearse(SceneObject hidden)
    {
        rehearsal.GatherAsShown(hidden);
        var isPainting = false;
        foreach (var renderer in rehearsal.Renderers)
        {
            if (renderer.SharedMaterial.Texture is not { } texture || texture is ModelPicture || gpu.Cache.IsReady(texture))
                continue;
            isPainting = true;
            gpu.Cache.Prepare(texture);
        }
        // Left to the first frame that shows them, the things made ahead would be painted and sent all at once, on this thread.
        if ((isPainting || !Renderer.Expected.IsEmpty || !Image.Expected.IsEmpty || !TextureImage.Expected.IsEmpty
                || !ModelPicture.Wanted.IsEmpty)
            && ++rehearsalWaits < MostRehearsalWaits)
            return false;
        rehearsalWaits = 0;
        if (rehearsal.Cameras.Count > 0)
            Capture(rehearsal, Vector2.Round(Screen.Size / 2));
        return true;
    }

    void ShowOnFirstPicture()
    {
        if (!isAwaitingFirstPicture)
            return;
        isAwaitingFirstPicture = false;
        SDL_ShowWindow(window);
    }

    void MeasureScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height);
    }
}
