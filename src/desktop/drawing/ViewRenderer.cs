namespace Cordon.Desktop;

/// <summary>Draws one view: finds what is in it, then solids, sky and see-through things in that order.</summary>
sealed class ViewRenderer
{
    const float OccluderDiagonal = 8;
    const int OccluderTriangles = 1500;
    const float OccluderCellSize = 36;

    /// <summary>Further scenery is small on the screen, and laying its depth first would save less than its draw costs.</summary>
    const float OccluderReach = 60;

    /// <summary>
    /// Still scenery smaller than this is left out of the early depth: a thing that is too small to be drawn must not hide what is
    /// behind it, and this is seen from further than the world reaches before it is too small.
    /// </summary>
    const float SmallestOccluder = 4;

    /// <summary>
    /// Faces of merged scenery smaller than this, in square metres, are left out of the early depth: trim and fittings hide little,
    /// and the software rasteriser pays for every triangle twice.
    /// </summary>
    const float SmallestOccludingFace = 1;

    /// <summary>Still scenery at least this large is drawn a square and a material at a time: it is never too small to be drawn.</summary>
    const float SmallestMerged = SmallestOccluder;

    const float SceneryCellSize = 72;

    // Merged scenery is placed by the processor and drawn pieces by the vertex shader, which round differently. The early depth
    // lies a hair behind, so that the piece itself always passes.
    const float BehindSlope = 1;
    const float BehindUnits = 4;

    readonly Gpu gpu;
    readonly Lamps lamps;
    readonly SurfacePass surfaces;
    readonly SpritePass sprites;
    readonly DebrisPass debris;
    readonly SkyPass sky;
    readonly Rehearsal rehearsal;
    readonly MovingBatches moving;
    readonly OcclusionBuffer occlusion = new();
    readonly SceneryCells occluders;
    readonly SceneryCells scenery;
    readonly List<DrawItem> solids = [];
    readonly List<DrawItem> seeThrough = [];
    Frustum frustum;
    bool isOfWorld;

    public ViewRenderer(Gpu gpu)
    {
        this.gpu = gpu;
        lamps = new Lamps(gpu.Gl);
        surfaces = new SurfacePass(gpu, lamps);
        sprites = new SpritePass(gpu, lamps);
        debris = new DebrisPass(gpu, surfaces);
        sky = new SkyPass(gpu);
        rehearsal = new Rehearsal(gpu, surfaces, sprites);
        moving = new MovingBatches(gpu, surfaces);
        Shadows = new ShadowMaps(gpu, surfaces, new MovingBatches(gpu, surfaces));
        gpu.Cache.GivingBack += Shadows.LetKeptMapsGo;
        // Nothing is made yet, so this lets go of nothing: it has most of the walks compiled now, not as the window first lowers the
        // quality in play.
        LetGoAbove(Quality.Low);
        occluders = new SceneryCells(gpu, OccluderCellSize, static renderer => renderer is
        { SharedMaterial: { Blending: Blending.Solid, Dissolve: 0, IsDecal: false, IsSeeThrough: false, Opacity: >= 1 } }
            && renderer.WorldBounds.Size.Length() >= SmallestOccluder, smallestFace: SmallestOccludingFace,
            drawsOnlyDepth: true);
        scenery = new SceneryCells(gpu, SceneryCellSize, static renderer => renderer is
        {
            SharedMaterial: { Blending: Blending.Solid or Blending.CutOut, Dissolve: 0, IsDecal: false, IsSeeThrough: false, Opacity: >= 1 },
        } && renderer.WorldBounds.Size.Length() >= SmallestMerged,
            static renderer => (renderer.SharedMaterial, renderer.ReceivesShadows));
    }

    public ShadowMaps Shadows { get; }

    /// <summary>Whether the world's views draw the renderer as part of a merged square of scenery, and never alone.</summary>
    public bool Merges(Renderer renderer) => scenery.Takes(renderer);

    /// <summary>Whether the view drawn last drew the renderer.</summary>
    public bool Drew(Renderer renderer)
    {
        var cell = isOfWorld ? scenery.CellOf(renderer) : null;
        return solids.Exists(item => item.Renderer == renderer || (cell is not null && item.Cell == cell))
            || seeThrough.Exists(item => item.Renderer == renderer);
    }

    /// <summary>Makes one more of the shaders that a view will soon need; false once they are all made.</summary>
    public bool CompileAhead(int level) => surfaces.CompileAhead(level);

    /// <summary>Deletes the shaders made for the quality levels above the given one.</summary>
    public void LetGoAbove(int level)
    {
        surfaces.LetGoAbove(level);
        sky.LetGoAbove(level);
        rehearsal.ForgetAbove(level);
    }

    /// <summary>Starts a view, in the bound target, of the world or else of the given renderers alone.</summary>
    public void DrawSolids(in View view, List<Renderer>? subjects = null)
    {
        Gather(view, subjects);
        gpu.Set(new ViewUniforms(view, Shadows));
        gpu.ClearDepth();
        if (view.Backdrop == Backdrop.Color || view is { Backdrop: Backdrop.Keep, IsCutOut: true })
            gpu.ClearColor(view.IsCutOut ? new(view.Background.Rgb * view.Background.A, view.Background.A) : new(view.Background.Rgb, 0));

        solids.Sort(static (a, b) => DrawItem.FrontToBack(a, b));
        if (gpu.IsSoftware)
            DrawOccluders(view, ofWorld: subjects is null && !view.IsCutOut);
        moving.Group(solids, forDepth: false, view.Frame.Step);
        foreach (var item in solids)
        {
            if (!moving.Draw(item, view))
                surfaces.Draw(item, view, occlusion);
        }
        moving.Done();
        debris.Flush(view);
        gpu.Switch(GLEnum.PolygonOffsetFill, false);
        if (view.Backdrop == Backdrop.Sky)
            sky.Draw(view);
    }

    /// <summary>Ends the view that <see cref="DrawSolids"/> started.</summary>
    public void DrawSeeThrough(in View view)
    {
        if (!view.IsCutOut)
            rehearsal.Continue(view);
        foreach (var item in solids)
        {
            if (item.Renderer is SkinnedRenderer { ContactShadow: > 0 } body)
                sprites.AddContactShadow(body, view);
        }

        seeThrough.Sort(static (a, b) => DrawItem.BackToFront(a, b));
        foreach (var item in seeThrough)
        {
            switch (item.Renderer)
            {
                case ParticleEmitter emitter:
                    sprites.Add(emitter, item.Bounds.Centre, view);
                    break;
                case LineTrail line:
                    sprites.Add(line, item.Bounds.Centre, view);
                    break;
                default:
                    sprites.Flush(view);
                    surfaces.Draw(item, view);
                    break;
            }
        }
        sprites.Flush(view);
    }

    // Merged scenery cannot be sorted by depth, and shading what ends up hidden is the software rasteriser's greatest waste. The
    // world's still scenery goes first a square at a time, then whatever else is large.
    void DrawOccluders(in View view, bool ofWorld)
    {
        gpu.Gl.ColorMask(false, false, false, false);
        if (ofWorld)
            DrawOccluderCells(view);
        gpu.Switch(GLEnum.PolygonOffsetFill, false);
        foreach (var item in solids)
        {
            if (LaysDepthFirst(item) && !(ofWorld && occluders.Holds(item.Renderer)))
                surfaces.DrawDepth(item, view, cullsBackFaces: true);
        }
        gpu.Gl.ColorMask(true, true, true, true);
    }

    // Large, simple and solid. What vanishes at a distance is too small to hide much.
    static bool LaysDepthFirst(in DrawItem item) => item is
    {
        Cell: null, Renderer: MeshRenderer { Details: [], SharedMaterial: { Blending: Blending.Solid, Dissolve: 0, IsDecal: false } },
    }
            && item.Bounds.Size.Length() > OccluderDiagonal && item.Mesh!.TriangleCount < OccluderTriangles;

    void DrawOccluderCells(in View view)
    {
        occluders.Update(view.Frame);
        gpu.Gl.PolygonOffset(BehindSlope, BehindUnits);
        gpu.Switch(GLEnum.PolygonOffsetFill, true);
        foreach (var cell in occluders.Cells)
        {
            var eye = view.Viewpoint.Position;
            if (view.Sees.Contains(cell.Layer) && frustum.Touches(cell.Bounds)
                && Vector3.Distance(cell.Bounds.NearestPoint(eye), eye) < OccluderReach)
                surfaces.DrawDepth(cell, frustum, view, cullsBackFaces: true, occlusion);
        }
        gpu.Gl.PolygonOffset(Gpu.DecalSlope, Gpu.DecalUnits);
    }

    void Gather(in View view, List<Renderer>? subjects)
    {
        frustum = new Frustum(view.Viewpoint.ViewProjection);
        lamps.Choose(view, frustum);
        occlusion.Fill(view);
        solids.Clear();
        seeThrough.Clear();
        isOfWorld = subjects is null && !view.IsCutOut;
        if (subjects is not null)
        {
            foreach (var renderer in subjects)
                Consider(renderer, view, frustum);
            return;
        }
        if (isOfWorld)
            scenery.Update(view.Frame);
        foreach (var renderer in view.Frame.Renderers)
            Consider(renderer, view, frustum);
        if (isOfWorld)
        {
            foreach (var cell in scenery.Cells)
                Consider(cell, view, frustum);
        }
    }

    // A cell is drawn whole when any of it may be seen, and left out only when all of it is out of view or hidden.
    void Consider(SceneryCells.Cell cell, in View view, in Frustum frustum)
    {
        if (!view.Sees.Contains(cell.Layer) || !frustum.Touches(cell.Bounds) || occlusion.Hides(cell.Bounds))
            return;
        var eye = view.Viewpoint.Position;
        var distance = (Vector3.Distance(cell.Bounds.NearestPoint(eye), eye) + Vector3.Distance(cell.Bounds.Centre, eye)) / 2;
        solids.Add(new DrawItem(cell.First, cell.Bounds, distance, null, cell));
    }

    // A body's contact shadow spreads past its bounds, and can be seen round a corner that hides the body.
    static Bounds WithContactShadow(Renderer renderer, in Bounds bounds)
    {
        if (renderer is not SkinnedRenderer { ContactShadow: > 0 } body)
            return bounds;
        var spread = 2 * SpritePass.ContactRadius(body);
        return bounds.Including(Bounds.Around(body.Owner.Position, new Vector3(spread, 0, spread)));
    }

    void Consider(Renderer renderer, in View view, in Frustum frustum)
    {
        var isEmpty = renderer is ParticleEmitter { Particles.IsEmpty: true } or LineTrail { Points.Count: < 2 }
            or { SharedMaterial.Opacity: <= 0 };
        if (isEmpty || !view.Sees.Contains(renderer.Owner.Layer) || (isOfWorld && scenery.Holds(renderer)))
            return;
        var bounds = renderer.WorldBounds;
        if (!frustum.Touches(bounds) || occlusion.Hides(WithContactShadow(renderer, bounds)))
            return;

        var eye = view.Viewpoint.Position;
        var nearest = Vector3.Distance(bounds.NearestPoint(eye), eye);
        var apparent = MathF.Max(nearest, view.Profile.NearestDetail) * view.DetailScale;
        var item = new DrawItem(renderer, bounds, Vector3.Distance(bounds.Centre, eye), (renderer as ModelRenderer)?.MeshAt(apparent));
        if (renderer is ParticleEmitter { Style.Mesh: { } piece } emitter)
            debris.Add(emitter, piece);
        else if (renderer is ModelRenderer && (item.Mesh is null || bounds.Size.Length() < apparent * view.Profile.SmallestAngle))
            return;
        else if (renderer is ModelRenderer && !renderer.SharedMaterial.IsSeeThrough)
            solids.Add(item with { Distance = (nearest + item.Distance) / 2 });
        else
            seeThrough.Add(item);
    }
}
