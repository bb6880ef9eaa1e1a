namespace Cordon.Desktop;

/// <summary>
/// The sun's two depth maps. The far one holds scenery only and is kept until the viewer has walked a good way; the near one is sharp,
/// holds everything and is made every frame. Both move in whole texels, so that shadow edges never crawl. The near map's still
/// scenery is drawn into a kept map twice its width round the viewer, at the same texels, which is copied into it each frame
/// before whatever else casts is drawn on top. As the near map nears the kept map's edge, the next kept map is drawn ahead, a share
/// of the scenery a frame (more when the viewer runs), while the one in use still serves; a whole one is drawn at once only when
/// the scenery or the sun changes, or the viewer turns or leaps past the one drawn ahead.
/// </summary>
sealed unsafe class ShadowMaps(Gpu gpu, SurfacePass surfaces, MovingBatches moving)
{
    const int FarLayer = 0;
    const int NearLayer = 1;
    const float DepthRange = 400;

    /// <summary>Anything this large counts as scenery, whether or not it is marked so.</summary>
    const float SceneryDiagonal = 7;

    /// <summary>A shadow needs no more detail than its caster has from this far away.</summary>
    const float NearestDetail = 9;

    /// <summary>Anything smaller casts no shadow worth its cost.</summary>
    const float SmallestCaster = .25f;

    const float CellSize = 72;

    /// <summary>How many times as wide as the near map the kept map of its still scenery is.</summary>
    const int KeptScale = 2;

    /// <summary>The next kept map is drawn in this many frames, each drawing one share of the scenery's pieces.</summary>
    public const int KeptShares = 4;

    /// <summary>The next kept map is begun when the near map is this share of its own width from the edge of the one in use.</summary>
    const float KeptMargin = 1 / 12f;

    /// <summary>A kept map is centred this share of the near map's width ahead of the viewer, where the near map goes.</summary>
    const float KeptAhead = .1f;

    /// <summary>The sun's depth range is centred on the viewer again only when the viewer is this far from its centre.</summary>
    const float DepthSlack = 40;

    readonly SceneryCells scenery = new(gpu, CellSize, static renderer => renderer is
    { CastsShadows: true, SharedMaterial: { Blending: Blending.Solid, Dissolve: 0 } }
        && renderer.WorldBounds.Size.Length() >= SmallestCaster, drawsOnlyDepth: true);
    readonly List<DrawItem> casters = [];
    readonly uint texture = gpu.Gl.GenTexture();
    readonly uint framebuffer = gpu.Gl.GenFramebuffer();
    readonly KeptMap[] keptMaps = [new(gpu), new(gpu)];
    int inUse;
    (QualityProfile? Profile, Vector3 ToSun, int Scenery) kept;
    Vector3 keptCentre;
    float depthCentre = float.NaN;

    /// <summary>How many texels the near map moved in the last frame, along the axis it moved most.</summary>
    float pace;
    Vector2? lastMiddle;

    (KeptMap InUse, KeptMap Next) KeptMaps => (keptMaps[inUse], keptMaps[1 - inUse]);

    /// <summary>How many kept maps were drawn whole in one frame, and how many were drawn ahead in shares and put to use.</summary>
    internal (int AtOnce, int Ahead) KeptMapsDrawn { get; private set; }

    /// <summary>How many kept maps hold their texels on the card.</summary>
    internal int KeptMapsHeld => keptMaps.Count(map => map.IsMade);

    /// <summary>How many times a kept map's texels have been made.</summary>
    internal int KeptMapsMade => keptMaps.Sum(map => map.Made);

    /// <summary>To metres across the light in x and y, and the maps' depth in z.</summary>
    public Matrix4x4 ToLightSpace { get; private set; }

    /// <summary>The map's centre in light space, one over its width, and the metres in a texel.</summary>
    public Vector4 Near { get; private set; }

    public Vector4 Far { get; private set; }

    public void Update(in View view)
    {
        var profile = view.Profile;
        if (profile != kept.Profile)
            Allocate(profile.ShadowSize);
        scenery.Update(view.Frame);
        var state = (profile, view.ToSun, SceneryFingerprint(view));
        var eye = view.Viewpoint.Position;
        if (state != kept || Vector3.Distance(eye, keptCentre) > profile.FarShadowWidth / 8)
        {
            var sunMoved = view.ToSun != kept.ToSun;
            (kept, keptCentre) = (state, eye);
            // Across the light, the maps' texels are fixed to the world, and along it the depth range moves only now and then,
            // so that walking on, which draws the far map again, leaves the kept map good.
            var depth = Vector3.Dot(eye, view.ToSun);
            if (sunMoved || !(Math.Abs(depth - depthCentre) <= DepthSlack))
                depthCentre = depth;
            var sun = new Viewpoint(view.ToSun * (depthCentre + DepthRange / 2), Rotations.Look(-view.ToSun), Matrix4x4.Identity);
            ToLightSpace = sun.View * Matrix4x4.CreateScale(1, 1, 1 / DepthRange);
            Far = Draw(FarLayer, eye, profile.FarShadowWidth, view);
            FrameDiary.Note("shadows", "far map drawn");
        }
        Near = profile.NearShadowWidth > 0
            ? DrawNear(view.Viewpoint.Forward.Flat(), profile.NearShadowWidth, view)
            : Far with { Z = 0 };
        gpu.Bind(texture, Shader.ShadowUnit, GLEnum.Texture2DArray);
    }

    /// <summary>
    /// At a change of scene: the kept maps show the old scene's scenery, and the first view of the new one draws its own whole, so
    /// their texels need not wait through the load for it.
    /// </summary>
    public void LetKeptMapsGo()
    {
        foreach (var map in keptMaps)
            map.Release();
    }

    static bool Casts(Renderer renderer, LayerMask sees) =>
        renderer is ModelRenderer { CastsShadows: true, Mesh: not null, SharedMaterial: { IsSeeThrough: false, Dissolve: < .4f } }
        && sees.Contains(renderer.Owner.Layer);

    static bool IsScenery(Renderer renderer) =>
        renderer is MeshRenderer { Mesh: { } mesh } && (renderer.Owner.IsStatic || mesh.Bounds.Size.Length() > SceneryDiagonal);

    static int SceneryFingerprint(in View view)
    {
        var fingerprint = 0;
        foreach (var renderer in view.Frame.Renderers)
            fingerprint += Casts(renderer, view.Sees) && IsScenery(renderer) ? renderer.GetHashCode() : 0;
        return fingerprint;
    }

    Vector4 Draw(int layer, Vector3 centre, float width, in View view)
    {
        var texel = width / view.Profile.ShadowSize;
        var middle = Snapped(centre, texel);
        var frustum = Begin(framebuffer, layer, middle, width, view.Profile.ShadowSize);
        gpu.ClearDepth();
        DrawCasters(frustum, view, movingOnly: layer == NearLayer);
        DrawCells(frustum, view);
        return new Vector4(middle, 1 / width, texel);
    }

    // The kept map's texels line up with the near map's, so a part of it is the near map's still scenery as it would be drawn.
    Vector4 DrawNear(Vector3 forward, float width, in View view)
    {
        var size = view.Profile.ShadowSize;
        var texel = width / size;
        var eye = view.Viewpoint.Position;
        var middle = Snapped(eye + forward * width * .36f, texel);
        var keptMiddle = Snapped(eye + forward * width * KeptAhead, texel);
        var state = (ToLightSpace, scenery.Version, view.Sees);
        Pace(middle, texel);
        var (current, next) = KeptMaps;
        if (next.Of != state)
            next.Of = null;
        if (current.Of != state || !current.IsWhole || !current.Covers(middle, texel, size, margin: 0))
        {
            // Outrun, or out of date: the one drawn ahead is finished now if it will do, or else the one in use, which is of no more
            // use as it is, is drawn again whole, and no second map is made for it.
            if (next.Of is not null && next.Covers(middle, texel, size, margin: 0))
            {
                while (!next.IsWhole)
                    DrawKeptShare(next, width, view);
                current = Swap();
            }
            else
            {
                next.Release();
                StartKept(current, state, keptMiddle, width);
                while (!current.IsWhole)
                    DrawKeptShare(current, width, view);
            }
            FrameDiary.Note("shadows", "kept map finished at once");
            KeptMapsDrawn = KeptMapsDrawn with { AtOnce = KeptMapsDrawn.AtOnce + 1 };
        }
        else if (next.Of is not null)
        {
            for (var share = SharesDue(current, middle, texel, size, next); share > 0; share--)
                DrawKeptShare(next, width, view);
            if (next.IsWhole && next.Covers(middle, texel, size, margin: 0))
            {
                KeptMapsDrawn = KeptMapsDrawn with { Ahead = KeptMapsDrawn.Ahead + 1 };
                current = Swap();
            }
            else if (next.IsWhole)
                next.Release();
        }
        else if (!current.Covers(middle, texel, size, margin: (int)(size * KeptMargin)))
        {
            StartKept(next, state, keptMiddle, width);
            DrawKeptShare(next, width, view);
        }

        var frustum = Begin(framebuffer, NearLayer, middle, width, size);
        var gl = gpu.Gl;
        var corner = current.CornerOf(middle, texel, size);
        var (x, y) = ((int)corner.X, (int)corner.Y);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, current.Framebuffer);
        gl.DepthMask(true);
        gl.BlitFramebuffer(x, y, x + size, y + size, 0, 0, size, size, (uint)Silk.NET.OpenGL.ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        DrawCasters(frustum, view, movingOnly: true);
        return new Vector4(middle, 1 / width, texel);
    }

    void Pace(Vector2 middle, float texel)
    {
        var moved = Vector2.Abs(middle - (lastMiddle ?? middle)) / texel;
        (pace, lastMiddle) = (MathF.Max(moved.X, moved.Y), middle);
    }

    // At the last frame's pace, the shares left are spread over the frames before the near map leaves the map in use; a walker's
    // take one a frame, a runner's may take more.
    int SharesDue(KeptMap current, Vector2 middle, float texel, int size, KeptMap next)
    {
        var left = KeptShares - next.SharesDrawn;
        var framesLeft = pace > 0 ? (int)(current.Room(middle, texel, size) / pace) : left;
        // One frame is kept in hand: the last share must be drawn while the near map is still inside.
        var frames = Math.Max(framesLeft - 1, 1);
        return Math.Clamp((left + frames - 1) / frames, 1, left);
    }

    // The map left is let go: a viewer who stands still needs only one, and its texels are made again for the next drawn ahead.
    KeptMap Swap()
    {
        inUse = 1 - inUse;
        keptMaps[1 - inUse].Release();
        return keptMaps[inUse];
    }

    void StartKept(KeptMap map, (Matrix4x4, int, LayerMask) state, Vector2 middle, float width)
    {
        (map.Of, map.Middle, map.SharesDrawn) = (state, middle, 0);
        map.Make();
        Begin(map.Framebuffer, -1, middle, width * KeptScale, map.Size);
        gpu.ClearDepth();
    }

    // Each share draws every piece of scenery whose turn it is; depth keeps the nearest, so the order of the shares is no matter.
    void DrawKeptShare(KeptMap map, float width, in View view)
    {
        var since = FrameDiary.Now;
        var frustum = Begin(map.Framebuffer, -1, map.Middle, width * KeptScale, map.Size);
        var share = map.SharesDrawn++;
        var index = 0;
        foreach (var cell in scenery.Cells)
        {
            if (view.Sees.Contains(cell.Layer) && frustum.Touches(cell.Bounds))
                surfaces.DrawDepth(cell, frustum, view, cullsBackFaces: false, share: (share + index) % KeptShares, shares: KeptShares);
            index++;
        }
        FrameDiary.Note("shadows", "a share of a kept map drawn", since);
    }

    Vector2 Snapped(Vector3 centre, float texel) => Vector2.Round(Vector3.Transform(centre, ToLightSpace).XY() / texel) * texel;

    /// <summary>Makes a map the target, for a layer of the two or for the kept map, and returns what it takes in.</summary>
    Frustum Begin(uint target, int layer, Vector2 middle, float width, int size)
    {
        var projection = ToLightSpace * Matrix4x4.CreateTranslation(-middle.X, -middle.Y, 0) * Matrix4x4.CreateScale(2 / width, 2 / width,
            1);
        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, target);
        if (layer >= 0)
            gpu.Gl.FramebufferTextureLayer(GLEnum.Framebuffer, GLEnum.DepthAttachment, texture, 0, layer);
        gpu.Gl.Viewport(0, 0, (uint)size, (uint)size);
        gpu.Set(new ViewUniforms(projection));
        gpu.Switch(GLEnum.PolygonOffsetFill, false);
        return new Frustum(projection);
    }

    /// <summary>What casts and is not drawn by a cell: only scenery for the far map, and everything for the near one.</summary>
    void DrawCasters(in Frustum frustum, in View view, bool movingOnly)
    {
        casters.Clear();
        foreach (var renderer in view.Frame.Renderers)
        {
            if (Casts(renderer, view.Sees) && (movingOnly || IsScenery(renderer)) && !scenery.Holds(renderer))
                AddCaster((ModelRenderer)renderer, frustum, view);
        }
        // Moving things of a kind cast in one draw.
        moving.Group(casters, forDepth: true, view.Frame.Step);
        foreach (var caster in casters)
        {
            var cullsBackFaces = caster.Renderer is SkinnedRenderer;
            if (!moving.DrawDepth(caster, view, cullsBackFaces))
                surfaces.DrawDepth(caster, view, cullsBackFaces);
        }
        moving.Done();
        casters.Clear();
    }

    void DrawCells(in Frustum frustum, in View view)
    {
        foreach (var cell in scenery.Cells)
        {
            if (view.Sees.Contains(cell.Layer) && frustum.Touches(cell.Bounds))
                surfaces.DrawDepth(cell, frustum, view, cullsBackFaces: false);
        }
    }

    void AddCaster(ModelRenderer caster, in Frustum frustum, in View view)
    {
        var bounds = caster.WorldBounds;
        if (bounds.Size.Length() < SmallestCaster || !frustum.Touches(bounds))
            return;
        var distance = Vector3.Distance(bounds.NearestPoint(view.Viewpoint.Position), view.Viewpoint.Position) * view.DetailScale;
        // Scenery is often a single sheet, which must shade from either side.
        if ((caster.MeshAt(NearestDetail + distance * 2) ?? caster.MeshAt(distance)) is { } mesh)
            casters.Add(new DrawItem(caster, bounds, distance, mesh));
    }

    void Allocate(int size)
    {
        const GLEnum Kind = GLEnum.Texture2DArray;
        var gl = gpu.Gl;
        gpu.Bind(texture, Shader.ShadowUnit, Kind);
        gl.TexImage3D(Kind, 0, (int)GLEnum.DepthComponent16, (uint)size, (uint)size, 2, 0, GLEnum.DepthComponent, GLEnum.UnsignedShort,
            null);
        gpu.Sample(GLEnum.Linear, kind: Kind);
        gl.TexParameter(Kind, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);

        foreach (var map in keptMaps)
            map.Allocate(size * KeptScale);
    }

    /// <summary>A map of the still scenery round the viewer, twice the near map's width, and what it was drawn for.</summary>
    internal sealed class KeptMap(Gpu gpu)
    {
        readonly GL gl = gpu.Gl;
        uint texture;

        public uint Framebuffer { get; } = gpu.Gl.GenFramebuffer();
        public int Size { get; private set; }
        public bool IsMade => texture != 0;

        /// <summary>The light, the scenery's version and the layers it was drawn for; null when it is of no use.</summary>
        public (Matrix4x4 ToLightSpace, int Cells, LayerMask Sees)? Of { get; set; }

        public Vector2 Middle { get; set; }
        public int SharesDrawn { get; set; }
        public bool IsWhole => SharesDrawn >= KeptShares;

        /// <summary>Where a near map of the given middle starts in this map's texels.</summary>
        public Vector2 CornerOf(Vector2 middle, float texel, int nearSize) =>
            Vector2.Round((middle - Middle) / texel) + new Vector2(nearSize * (KeptScale - 1) / 2f);

        /// <summary>Whether a near map of the given middle lies inside, and at least the margin in texels from every edge.</summary>
        public bool Covers(Vector2 middle, float texel, int nearSize, int margin) => Room(middle, texel, nearSize) >= margin;

        /// <summary>How many texels a near map of the given middle lies inside the nearest edge; less than nothing when it is outside.</summary>
        public float Room(Vector2 middle, float texel, int nearSize)
        {
            var corner = CornerOf(middle, texel, nearSize);
            var most = nearSize * (KeptScale - 1);
            return MathF.Min(MathF.Min(corner.X, corner.Y), MathF.Min(most - corner.X, most - corner.Y));
        }

        /// <summary>Sets the size, for the next time the map is made; the texels of one made at another size are let go.</summary>
        public void Allocate(int size)
        {
            Release();
            Size = size;
            (Of, SharesDrawn) = (null, 0);
        }

        /// <summary>How many times the texels have been made.</summary>
        public int Made { get; private set; }

        // Made for each map drawn ahead and let go once it is of no more use. Each is the size of the one let go before it, so the C
        // heap gives the new one the old one's block, and maps made anew as the viewer walks on do not stack up in the working set.
        public void Make()
        {
            if (IsMade)
                return;
            Made++;
            texture = gl.GenTexture();
            gpu.Bind(texture, Shader.ShadowUnit);
            gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.DepthComponent16, (uint)Size, (uint)Size, 0, GLEnum.DepthComponent,
                GLEnum.UnsignedShort, null);
            gpu.Sample(GLEnum.Nearest);
            gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
            gl.DrawBuffer(GLEnum.None);
            gl.ReadBuffer(GLEnum.None);
        }

        /// <summary>Gives back the texels. A texture that a framebuffer holds outlives its deletion, so it is taken out first.</summary>
        public void Release()
        {
            if (!IsMade)
                return;
            gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, 0, 0);
            gl.DeleteTexture(texture);
            texture = 0;
            (Of, SharesDrawn) = (null, 0);
        }
    }
}
