using System.Diagnostics;

namespace Cordon.Desktop;

/// <summary>Something in the graphics card's memory that is freed when it has gone unused.</summary>
abstract class GpuResource : IDisposable
{
    public int LastUsedFrame { get; set; }

    /// <summary>The count of changes of scene when it was last wanted ahead: a scene that is made ahead lists what it will show.</summary>
    public int WantedAheadAt { get; set; } = -1;

    /// <summary>Whether the canvas draws it: an interface picture stays until it goes unused, whatever the scene.</summary>
    public bool IsOfCanvas { get; set; }

    public abstract void Dispose();
}

/// <summary>
/// The card's copies of meshes and textures: made on first use, and freed once nothing in the world has held them for a while.
/// </summary>
sealed class GpuCache(Gpu gpu)
{
    public const int SweepFrames = 300;
    public const int IdleFrames = 3 * SweepFrames;

    /// <summary>Enough for all that a level makes ahead; beyond it a model is just sent.</summary>
    const int MostNewcomers = 20000;

    /// <summary>Of each frame, for sending expected things ahead: the software rasteriser makes mipmaps on this thread.</summary>
    static readonly TimeSpan AheadTime = TimeSpan.FromMilliseconds(8);

    /// <summary>Under the loading screen, which makes up for slow frames and is only waiting for the card.</summary>
    static readonly TimeSpan LoadingAheadTime = TimeSpan.FromMilliseconds(40);

    /// <summary>Of each frame, for freeing the idle copies that a sweep took off: the C library takes a while over a large one.</summary>
    static readonly TimeSpan FreeingTime = TimeSpan.FromMilliseconds(1);

    readonly Dictionary<Mesh, GpuMesh> meshes = [];
    readonly Dictionary<Texture, GpuTexture> textures = [];
    readonly HashSet<Texture> painting = [];
    readonly HashSet<Texture> keptPictures = [];
    readonly Dictionary<Texture, Lazy<TexelLevels?>> preparing = [];
    readonly Queue<GpuResource> freeing = [];
    int frame;
    long lastStep;
    int heldVersion = -1;
    int answeredRequests;

    /// <summary>Models that were sent ahead of being shown, for a rehearsal of the ways they are drawn.</summary>
    public Queue<ModelRenderer> Newcomers { get; } = [];

    /// <summary>
    /// Raised at a change of scene, before the memory is handed back, for others that hold card copies to let go of the old scene's.
    /// </summary>
    public event Action? GivingBack;

    /// <summary>Interface pictures that were sent ahead of being shown, for a rehearsal of the way the canvas reads them.</summary>
    public Queue<Texture> CanvasNewcomers { get; } = [];

    /// <summary>
    /// Whether a renderer is drawn only as part of merged scenery. Its own mesh is not held for it, so that the card does not keep a
    /// second copy of every wall; if a pass draws it alone after all, that pass sends it.
    /// </summary>
    public Func<Renderer, bool>? IsMerged { get; set; }

    public bool Holds(Mesh mesh) => meshes.ContainsKey(mesh);

    public bool Holds(Texture texture) => textures.ContainsKey(texture);

    public GpuMesh Of(Mesh mesh) => Used(meshes.GetValueOrDefault(mesh) ?? (meshes[mesh] = Send(mesh)));

    public GpuTexture Of(Texture texture)
    {
        var copy = textures.GetValueOrDefault(texture) ?? (textures[texture] = Send(texture));
        SendChanges(copy, texture);
        return Used(copy);
    }

    GpuMesh Send(Mesh mesh)
    {
        var since = FrameDiary.Now;
        var copy = new GpuMesh(gpu, mesh);
        FrameDiary.Note("mesh sent", mesh.Name, since);
        return copy;
    }

    /// <summary>
    /// Whether a texture can be sent at once: a painted one once a worker has made its texels ready, any other once its pixels are
    /// there.
    /// </summary>
    public bool IsReady(Texture texture) => Holds(texture)
        || (preparing.TryGetValue(texture, out var texels) ? texels.IsValueCreated : !GpuTexture.IsPainted(texture) && texture.HasPixels);

    /// <summary>
    /// Has a worker paint a texture and make all that it sends, its smaller copies too, so that sending it costs this thread only
    /// the copying.
    /// </summary>
    public void Prepare(Texture texture)
    {
        if (Holds(texture) || preparing.ContainsKey(texture))
            return;
        var texels = new Lazy<TexelLevels?>(() => Made(texture));
        preparing[texture] = texels;
        Task.Run(() => texels.Value);
    }

    // What fails here is left to the send, which makes it again and meets the fault where it always has.
    static TexelLevels? Made(Texture texture)
    {
        try
        {
            if (GpuTexture.IsPainted(texture))
                return TexelLevels.Of(texture, asGrey: true);
            _ = texture.Pixels;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException) { }
        return null;
    }

    GpuTexture Send(Texture texture)
    {
        var since = FrameDiary.Now;
        var isBlank = texture.HoldsOnlyItsChanges;
        // One that a worker is making is waited for, rather than made twice; one that no worker has begun yet is made here.
        var prepared = preparing.Remove(texture, out var texels) ? texels.Value : null;
        var copy = new GpuTexture(gpu, texture, prepared);
        if (FrameDiary.IsOpen)
            FrameDiary.Note("texture sent", $"{texture.Name} {texture.Width}x{texture.Height}{(isBlank ? " blank" : "")}", since);
        return copy;
    }

    /// <summary>Before the context goes: what only the card holds is read back, for a later window to send again.</summary>
    public void HandBack()
    {
        foreach (var copy in textures.Values)
            copy.HandBack();
    }

    /// <summary>Sends new things ahead, so that turning a corner causes no hitch, and now and then frees the idle ones.</summary>
    public void BeginFrame(Frame drawn)
    {
        // Steps that were not drawn count too, or a slow machine would hold on to several levels' worth.
        var previous = frame;
        frame += (int)Math.Max(drawn.Step - lastStep, 1);
        lastStep = drawn.Step;
        var isSweepDue = frame / SweepFrames != previous / SweepFrames;
        if (isSweepDue || heldVersion != drawn.RenderersVersion)
            Hold(drawn);
        SendExpected();
        SendCanvasChanges(drawn.Canvas);
        SendNextPage(drawn);
        if (answeredRequests != SpareMemory.Requests)
            GiveBack(drawn);
        FreeSome();
        if (!isSweepDue)
            return;
        var since = FrameDiary.Now;
        Sweep(meshes, IsIdle, atOnce: false);
        Sweep(textures, IsIdle, atOnce: false);
        FrameDiary.Note("swept", "the card's copies", since);
    }

    // What a sweep took off is freed a few at a time: some seconds of a level's effects and bodies, freed at once, held up a frame.
    void FreeSome()
    {
        if (freeing.Count == 0)
            return;
        var since = FrameDiary.Now;
        var start = Stopwatch.GetTimestamp();
        do
            freeing.Dequeue().Dispose();
        while (freeing.Count > 0 && Stopwatch.GetElapsedTime(start) < FreeingTime);
        // Handing the freed memory back walks the whole native heap, which would hold up the frame for some milliseconds.
        if (freeing.Count == 0)
            NativeHeap.TrimBeside();
        FrameDiary.Note("freed", "the card's idle copies", since);
    }

    // New glyphs and sprites are written into the canvas's textures between frames, and a panel may show a picture that the card
    // has never had. Sent once the world's drawing is under way, they would wait for all of it: the software rasteriser finishes
    // whatever is drawn before a texture may be made or changed.
    void SendCanvasChanges(UiDrawList canvas)
    {
        foreach (var batch in canvas.Batches)
        {
            if (batch.Texture is not ModelPicture)
                Of(batch.Texture).IsOfCanvas = true;
        }
        KeepPages(canvas);
    }

    // A page that the panels may still draw from is not swept while no panel shows it: the next that does, as a box's reward
    // minutes into a level, would send all of its 16 MB again in that frame. A page of an atlas that has been given up goes as usual.
    void KeepPages(UiDrawList canvas)
    {
        // By number: walking the list through its interface would allocate every frame.
        var pages = canvas.Pages;
        for (var i = 0; i < pages.Count; i++)
        {
            if (textures.GetValueOrDefault(pages[i]) is { } copy)
                Used(copy);
        }
    }

    // Making a page of the canvas on the card takes it some milliseconds a megabyte. The next page's copy is made while no world is
    // shown, as under the loading panel, and kept from being swept until its first glyph.
    void SendNextPage(Frame drawn)
    {
        if (drawn.Canvas.NextPage is { } page && (drawn.Cameras.Count == 0 || Holds(page)))
            Of(page).IsOfCanvas = true;
    }

    void SendChanges(GpuTexture copy, Texture texture)
    {
        var since = FrameDiary.Now;
        if (copy.SendChanges())
            FrameDiary.Note("texture changed", texture.Name, since);
    }

    /// <summary>After a change of scene, with the new one gathered, so that nothing of the old is still in the frame.</summary>
    void GiveBack(Frame drawn)
    {
        var wantedSince = answeredRequests;
        answeredRequests = SpareMemory.Requests;
        // What went with the old scene must not be held here.
        for (var left = Newcomers.Count; left > 0; left--)
        {
            if (Newcomers.Dequeue() is var newcomer && newcomer.Owner.Exists())
                Newcomers.Enqueue(newcomer);
        }
        // Nor what was made ready for it and never sent.
        foreach (var (texture, texels) in preparing.Where(pair => pair.Value.IsValueCreated).ToList())
        {
            texels.Value?.Return();
            preparing.Remove(texture);
        }
        var since = FrameDiary.Now;
        // What only the old scene drew goes with it. Left to the idle sweep, it would go some seconds into the new scene, among what
        // the new scene has made since, and the holes would stay in the working set.
        Hold(drawn);
        while (freeing.TryDequeue(out var idle))
            idle.Dispose();
        Sweep(meshes, IsOfOldScene, atOnce: true);
        Sweep(textures, IsOfOldScene, atOnce: true);

        // What this frame does not hold, that was not wanted ahead while the new scene was made, and that the canvas does not draw.
        bool IsOfOldScene(GpuResource copy) => copy.LastUsedFrame != frame && copy.WantedAheadAt != wantedSince && !copy.IsOfCanvas;
        GivingBack?.Invoke();
        SpareMemory.Collect();
        NativeHeap.Trim();
        FrameDiary.Note("gave back", "memory", since);
    }

    void Hold(Frame drawn)
    {
        heldVersion = drawn.RenderersVersion;
        foreach (var renderer in drawn.Renderers)
        {
            if (renderer.SharedMaterial.Texture is { } texture)
                Of(texture);
            if (renderer is ModelRenderer { Mesh: { } mesh } && IsMerged?.Invoke(renderer) != true)
                Of(mesh);
        }
    }

    // Meshes cost little to send and textures much: a texture waits for a later frame once this one's time is up, or while a worker
    // paints it.
    void SendExpected()
    {
        var start = Stopwatch.GetTimestamp();
        var budget = SceneLoader.IsUnderWay ? LoadingAheadTime : AheadTime;
        for (var left = Renderer.Expected.Count; left > 0 && Renderer.Expected.TryDequeue(out var renderer); left--)
        {
            if (renderer is ModelRenderer model && IsMerged?.Invoke(renderer) != true)
                SendMeshes(model);
            if (renderer.SharedMaterial.Texture is { } texture && texture is not ModelPicture && !textures.ContainsKey(texture))
            {
                if (!IsReady(texture) || Stopwatch.GetElapsedTime(start) >= budget)
                {
                    Prepare(texture);
                    Renderer.Expected.Enqueue(renderer);
                    continue;
                }
                Of(texture).WantedAheadAt = answeredRequests;
            }
            else if (renderer.SharedMaterial.Texture is { } kept && textures.GetValueOrDefault(kept) is { } held)
                held.WantedAheadAt = answeredRequests;
            if (renderer is ModelRenderer { Mesh: not null } sent && Newcomers.Count < MostNewcomers)
                Newcomers.Enqueue(sent);
        }
        SendExpectedPictures(start, budget);
    }

    // An interface picture sent ahead is kept from the sweep. It is small, and shown now and then all through a level, first perhaps
    // minutes in; each frame that found it missing would paint it and make its copy again.
    void SendExpectedPictures(long start, TimeSpan budget)
    {
        for (var left = TextureImage.Expected.Count; left > 0 && TextureImage.Expected.TryDequeue(out var texture); left--)
        {
            if (!textures.ContainsKey(texture))
            {
                if (!texture.HasPixels || Stopwatch.GetElapsedTime(start) >= budget)
                {
                    if (!texture.HasPixels && painting.Add(texture))
                        PaintOnAWorker(texture);
                    TextureImage.Expected.Enqueue(texture);
                    continue;
                }
                painting.Remove(texture);
                Of(texture);
                CanvasNewcomers.Enqueue(texture);
            }
            keptPictures.Add(texture);
        }
    }

    // Apart from the loop: a closure over its variable would be made at every frame, with nothing expected.
    static void PaintOnAWorker(Texture texture) => Task.Run(() => texture.Pixels);

    // What is already held from an earlier scene is marked too, or it would go with that scene.
    void SendMeshes(ModelRenderer model)
    {
        if (model.Mesh is { } mesh)
            (meshes.GetValueOrDefault(mesh) ?? Of(mesh)).WantedAheadAt = answeredRequests;
        foreach (var level in model.Details)
        {
            if (level.Mesh is { } detail)
                (meshes.GetValueOrDefault(detail) ?? Of(detail)).WantedAheadAt = answeredRequests;
        }
    }

    T Used<T>(T resource) where T : GpuResource
    {
        resource.LastUsedFrame = frame;
        return resource;
    }

    bool IsIdle(GpuResource copy) => frame - copy.LastUsedFrame >= IdleFrames;

    /// <summary>Takes the spare copies off, and frees them now or a few at a time in the next frames.</summary>
    void Sweep<TKey, T>(Dictionary<TKey, T> copies, Func<GpuResource, bool> isSpare, bool atOnce) where TKey : notnull where T : GpuResource
    {
        foreach (var (key, copy) in copies)
        {
            // A model's picture, or an interface picture sent ahead, is small, and far dearer to make again than to keep.
            var isKept = key is ModelPicture || (key is Texture texture && keptPictures.Contains(texture));
            if (!isSpare(copy) || isKept)
                continue;
            if (atOnce)
                copy.Dispose();
            else
                freeing.Enqueue(copy);
            copies.Remove(key);
        }
    }
}
