namespace Cordon.Desktop;

/// <summary>
/// The sun's two depth maps. The far one holds scenery only and is kept until the viewer has walked a good way; the near one is sharp,
/// holds everything and is made every frame. Both move in whole texels, so that shadow edges never crawl. The near map's still
/// scenery is drawn into a kept map twice its width round the viewer, at the same texels, which is copied into it each frame
/// before whatever else casts is drawn on top; the kept map is drawn again only when the near map leaves it or the scenery changes.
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

    readonly SceneryCells scenery = new(gpu, CellSize, static renderer => renderer is
    { CastsShadows: true, SharedMaterial: { Blending: Blending.Solid, Dissolve: 0 } }
        && renderer.WorldBounds.Size.Length() >= SmallestCaster);
    readonly List<DrawItem> casters = [];
    readonly uint texture = gpu.Gl.GenTexture();
    readonly uint framebuffer = gpu.Gl.GenFramebuffer();
    readonly uint stillTexture = gpu.Gl.GenTexture();
    readonly uint stillFramebuffer = gpu.Gl.GenFramebuffer();
    (QualityProfile? Profile, Vector3 ToSun, int Scenery) kept;
    Vector3 keptCentre;
    (Matrix4x4 ToLightSpace, int Cells, LayerMask Sees, Vector2 Middle)? still;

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
            (kept, keptCentre) = (state, eye);
            var sun = new Viewpoint(eye + view.ToSun * DepthRange / 2, Rotations.Look(-view.ToSun), Matrix4x4.Identity);
            ToLightSpace = sun.View * Matrix4x4.CreateScale(1, 1, 1 / DepthRange);
            Far = Draw(FarLayer, eye, profile.FarShadowWidth, view);
        }
        Near = profile.NearShadowWidth > 0
            ? DrawNear(eye + view.Viewpoint.Forward.Flat() * profile.NearShadowWidth * .36f, profile.NearShadowWidth, view)
            : Far with { Z = 0 };
        gpu.Bind(texture, Shader.ShadowUnit, GLEnum.Texture2DArray);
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
    Vector4 DrawNear(Vector3 centre, float width, in View view)
    {
        var size = view.Profile.ShadowSize;
        var texel = width / size;
        var middle = Snapped(centre, texel);
        var state = (ToLightSpace, scenery.Version, view.Sees);
        var corner = still is { } made ? Vector2.Round((middle - made.Middle) / texel) + new Vector2(size * (KeptScale - 1) / 2f) : default;
        if (still is not { } current || (current.ToLightSpace, current.Cells, current.Sees) != state || corner.X < 0 || corner.Y < 0
            || corner.X > size * (KeptScale - 1) || corner.Y > size * (KeptScale - 1))
        {
            var keptMiddle = Snapped(view.Viewpoint.Position, texel);
            still = (ToLightSpace, scenery.Version, view.Sees, keptMiddle);
            var keptFrustum = Begin(stillFramebuffer, -1, keptMiddle, width * KeptScale, size * KeptScale);
            gpu.ClearDepth();
            DrawCells(keptFrustum, view);
            corner = Vector2.Round((middle - keptMiddle) / texel) + new Vector2(size * (KeptScale - 1) / 2f);
        }
        var frustum = Begin(framebuffer, NearLayer, middle, width, size);
        var gl = gpu.Gl;
        var (x, y) = ((int)corner.X, (int)corner.Y);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, stillFramebuffer);
        gl.DepthMask(true);
        gl.BlitFramebuffer(x, y, x + size, y + size, 0, 0, size, size, (uint)Silk.NET.OpenGL.ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        DrawCasters(frustum, view, movingOnly: true);
        return new Vector4(middle, 1 / width, texel);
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

        var keptSize = (uint)(size * KeptScale);
        gpu.Bind(stillTexture, Shader.ShadowUnit);
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.DepthComponent16, keptSize, keptSize, 0, GLEnum.DepthComponent,
            GLEnum.UnsignedShort, null);
        gpu.Sample(GLEnum.Nearest);
        gl.BindFramebuffer(GLEnum.Framebuffer, stillFramebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, stillTexture, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        still = null;
    }
}
