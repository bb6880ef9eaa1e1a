namespace Cordon.Desktop;

/// <summary>
/// The sun's two depth maps. The far one holds scenery only and is kept until the viewer has walked a good way; the near one is sharp,
/// holds everything and is drawn every frame. Both move in whole texels, so that shadow edges never crawl.
/// </summary>
sealed unsafe class ShadowMaps(Gpu gpu, SurfacePass surfaces)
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

    readonly SceneryCells scenery = new(gpu, CellSize, static renderer => renderer is
    { CastsShadows: true, SharedMaterial: { Blending: Blending.Solid, Dissolve: 0 } }
        && renderer.WorldBounds.Size.Length() >= SmallestCaster);
    readonly uint texture = gpu.Gl.GenTexture();
    readonly uint framebuffer = gpu.Gl.GenFramebuffer();
    (QualityProfile? Profile, Vector3 ToSun, int Scenery) kept;
    Vector3 keptCentre;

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
            ? Draw(NearLayer, eye + view.Viewpoint.Forward.Flat() * profile.NearShadowWidth * .36f, profile.NearShadowWidth, view)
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
        var size = view.Profile.ShadowSize;
        var texel = width / size;
        var middle = Vector2.Round(Vector3.Transform(centre, ToLightSpace).XY() / texel) * texel;
        var projection = ToLightSpace * Matrix4x4.CreateTranslation(-middle.X, -middle.Y, 0) * Matrix4x4.CreateScale(2 / width, 2 / width,
            1);
        var frustum = new Frustum(projection);

        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gpu.Gl.FramebufferTextureLayer(GLEnum.Framebuffer, GLEnum.DepthAttachment, texture, 0, layer);
        gpu.Gl.Viewport(0, 0, (uint)size, (uint)size);
        gpu.ClearDepth();
        gpu.Set(new ViewUniforms(projection));
        gpu.Switch(GLEnum.PolygonOffsetFill, false);
        foreach (var renderer in view.Frame.Renderers)
        {
            if (Casts(renderer, view.Sees) && (layer == NearLayer || IsScenery(renderer)) && !scenery.Holds(renderer))
                DrawCaster((ModelRenderer)renderer, frustum, view);
        }
        foreach (var cell in scenery.Cells)
        {
            if (view.Sees.Contains(cell.Layer) && frustum.Touches(cell.Bounds))
                surfaces.DrawDepth(cell, frustum, view, cullsBackFaces: false);
        }
        return new Vector4(middle, 1 / width, texel);
    }

    void DrawCaster(ModelRenderer caster, in Frustum frustum, in View view)
    {
        var bounds = caster.WorldBounds;
        if (bounds.Size.Length() < SmallestCaster || !frustum.Touches(bounds))
            return;
        var distance = Vector3.Distance(bounds.NearestPoint(view.Viewpoint.Position), view.Viewpoint.Position) * view.DetailScale;
        // Scenery is often a single sheet, which must shade from either side.
        if ((caster.MeshAt(NearestDetail + distance * 2) ?? caster.MeshAt(distance)) is { } mesh)
            surfaces.DrawDepth(new DrawItem(caster, bounds, distance, mesh), view, cullsBackFaces: caster is SkinnedRenderer);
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
    }
}
