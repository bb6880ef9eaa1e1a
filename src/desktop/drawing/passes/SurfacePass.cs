namespace Cordon.Desktop;

/// <summary>Draws meshes, each with the leanest shader that its material allows.</summary>
sealed class SurfacePass(Gpu gpu, Lamps lamps)
{
    readonly Dictionary<(Features, int), Shader> shaders = [];
    readonly Vector4[] placements = new Vector4[3 * SkinnedRenderer.MaxBones];

    [Flags]
    enum Features
    {
        None = 0,
        Skinned = 1,
        Textured = 2,
        Clips = 4,
        Bumped = 8,
        Unlit = 16,
        Shadowed = 32,
        DepthOnly = 64,
        Dissolves = 128,
    }

    // What the title and most battles show first, in about that order; then the bodies that fade away, in the sun and indoors,
    // which no rehearsal meets, since whatever is made ahead is whole until it dies.
    static readonly Features[] Common =
    [
        Features.Textured | Features.Shadowed, Features.Textured | Features.Bumped | Features.Shadowed, Features.Shadowed,
        Features.Textured | Features.Clips | Features.Shadowed, Features.Unlit, Features.DepthOnly, Features.DepthOnly | Features.Skinned,
        Features.Skinned | Features.Textured | Features.Bumped | Features.Shadowed, Features.Skinned | Features.Shadowed,
        Features.Shadowed | Features.Dissolves, Features.Skinned | Features.Shadowed | Features.Dissolves,
        .. ((Features[])[Features.Shadowed, Features.None]).SelectMany(light => (Features[])
        [
            Features.Skinned | Features.Textured | Features.Bumped | Features.Dissolves | light,
            Features.Textured | Features.Bumped | Features.Dissolves | light,
        ]),
    ];

    /// <summary>
    /// The quality level that a shader of these features is made for. Depth alone and unlit colour are the same at every level, so
    /// one program serves them all, and a lowered quality makes none of them again.
    /// </summary>
    static int LevelOf(Features features, int level) => (features & (Features.DepthOnly | Features.Unlit)) != 0 ? AnyLevel : level;

    const int AnyLevel = 0;

    /// <summary>Deletes the shaders made for the quality levels above the given one.</summary>
    /// <remarks>
    /// A plain walk that takes them out as it goes: this is done in play, as the window lowers the quality, and a query over these
    /// keys was compiled then, some tens of methods in one frame.
    /// </remarks>
    public void LetGoAbove(int level)
    {
        foreach (var (key, shader) in shaders)
        {
            if (key.Item2 <= level)
                continue;
            shader.Dispose();
            shaders.Remove(key);
        }
    }

    /// <summary>Makes the next common shader that the quality has not made yet; false when there is none left.</summary>
    public bool CompileAhead(int level)
    {
        foreach (var common in Common)
        {
            // Low draws no bumps, so it draws what is bumped elsewhere without them.
            var features = level > Quality.Low ? common : common & ~Features.Bumped;
            if (!shaders.ContainsKey((features, LevelOf(features, level))))
            {
                Compile(features, level);
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// What the driver makes a program of its own for: the shader and the way the material meets the picture. Two renderers of one
    /// key cost the driver one first draw.
    /// </summary>
    public static (int Features, Blending Blending, bool SeeThrough, bool TwoSided, bool Decal, bool Tiles, bool Mipmaps) KeyOf(
        in DrawItem item, in View view, bool isJoined = false)
    {
        var material = item.Renderer.SharedMaterial;
        var features = (isJoined ? Features.Skinned : SkinOf(item)) | FeaturesOf(material, view.HasShadows && item.Renderer.ReceivesShadows, view.Profile.Level);
        return ((int)features, material.Blending, material.IsSeeThrough, material.IsTwoSided, material.IsDecal,
            material.Texture?.Tiles ?? false, material.Texture?.HasMipmaps ?? false);
    }

    /// <param name="occlusion">What hides parts of a cell of merged scenery, which are then left out.</param>
    public void Draw(in DrawItem item, in View view, OcclusionBuffer? occlusion = null)
    {
        var material = item.Renderer.SharedMaterial;
        var shader = Prepare(material, SkinOf(item), item.Bounds, view, item.Renderer.ReceivesShadows);
        if (item.Cell is { } cell)
        {
            Place(shader, Matrix4x4.Identity);
            cell.DrawWithin(new Frustum(view.Viewpoint.ViewProjection), occlusion);
            return;
        }
        Place(shader, item);
        gpu.Cache.Of(item.Mesh!).Draw();
    }

    /// <summary>Draws moving things joined into one mesh, whose bones are placed by <paramref name="poses"/>.</summary>
    public void DrawJoined(in DrawItem first, GpuMesh mesh, ReadOnlySpan<Matrix4x4> poses, in Bounds bounds, in View view)
    {
        var shader = Prepare(first.Renderer.SharedMaterial, Features.Skinned, bounds, view, first.Renderer.ReceivesShadows);
        Place(shader, poses, first.Renderer.Owner.WorldMatrix);
        mesh.Draw();
    }

    public void DrawJoinedDepth(in DrawItem first, GpuMesh mesh, ReadOnlySpan<Matrix4x4> poses, in View view, bool cullsBackFaces)
    {
        var material = first.Renderer.SharedMaterial;
        var isCutOut = material is { Blending: Blending.CutOut, Texture: not null };
        var shader = Use(Features.DepthOnly | Features.Skinned | (isCutOut ? Features.Clips : 0), view.Profile.Level);
        if (isCutOut)
            BindTexture(shader, material);
        gpu.Set(Blend.Replace, DepthUse.TestAndWrite, cullsBackFaces);
        Place(shader, poses, first.Renderer.Owner.WorldMatrix);
        mesh.Draw();
    }

    /// <summary>Draws a mesh whose vertices are already in the world.</summary>
    public void Draw(GpuMesh mesh, in Bounds bounds, in View view)
    {
        Place(Prepare(Material.Plain, Features.None, bounds, view, true), Matrix4x4.Identity);
        mesh.Draw();
    }

    public void DrawDepth(in DrawItem item, in View view, bool cullsBackFaces)
    {
        var material = item.Renderer.SharedMaterial;
        var isCutOut = material is { Blending: Blending.CutOut, Texture: not null };
        var shader = Use(Features.DepthOnly | SkinOf(item) | (isCutOut ? Features.Clips : 0), view.Profile.Level);
        if (isCutOut)
            BindTexture(shader, material);
        gpu.Set(Blend.Replace, DepthUse.TestAndWrite, cullsBackFaces);
        Place(shader, item);
        gpu.Cache.Of(item.Mesh!).Draw();
    }

    /// <summary>The depth of the parts of a cell of merged scenery that the frustum touches, or of one share of them.</summary>
    public void DrawDepth(
        SceneryCells.Cell cell, in Frustum within, in View view, bool cullsBackFaces, OcclusionBuffer? occlusion = null, int share = 0,
        int shares = 1)
    {
        var shader = Use(Features.DepthOnly, view.Profile.Level);
        gpu.Set(Blend.Replace, DepthUse.TestAndWrite, cullsBackFaces);
        Place(shader, Matrix4x4.Identity);
        cell.DrawWithin(within, occlusion, share, shares);
    }

    static Features SkinOf(in DrawItem item) => item.Renderer is SkinnedRenderer && item.Mesh!.Skin.Length > 0 ? Features.Skinned : 0;

    static Features FeaturesOf(Material material, bool isShadowed, int level) =>
        (material.Texture is null ? 0 : Features.Textured)
        | (material.Blending == Blending.CutOut ? Features.Clips : 0)
        | (material.Dissolve > 0 ? Features.Dissolves : 0)
        | (!material.IsLit || material.Blending == Blending.Additive ? Features.Unlit
            : (isShadowed ? Features.Shadowed : 0)
                | (material is { Bump: > 0, Texture: not null } && level > Quality.Low ? Features.Bumped : 0));

    Shader Prepare(Material material, Features skin, in Bounds bounds, in View view, bool receivesShadows)
    {
        var level = view.Profile.Level;
        var shader = Use(skin | FeaturesOf(material, view.HasShadows && receivesShadows, level), level);
        BindTexture(shader, material);
        shader.Set("lampsReaching", lamps.Reaching(bounds))
            .Set("tint", material.Color.Rgba)
            .Set("extraFinish", new Vector4(material.Glow, material.Gloss, material.Metal, material.Rim))
            .Set("flash", new Vector4(View.Linear(material.Flash) * 2, material.Flash.A))
            .Set("options", new Vector4(material.Bump, material.Dissolve, Bit(material.TakesFog),
                0))
            .Set("blending", new Vector4(
                Bit(material.IsSeeThrough), Bit(material.Blending == Blending.Additive), material.Opacity,
                Bit(material.Blending >= Blending.Alpha)));
        // A solid that is only fading keeps writing depth, or its insides would show through.
        var depth = material.Blending >= Blending.Alpha ? DepthUse.Test : DepthUse.TestAndWrite;
        gpu.Set(material.IsSeeThrough ? view.Overlay : Blend.Replace, depth, cullsBackFaces: !material.IsTwoSided);
        gpu.Switch(GLEnum.PolygonOffsetFill, material.IsDecal);
        return shader;

        static float Bit(bool isSet) => isSet ? 1 : 0;
    }

    void BindTexture(Shader shader, Material material)
    {
        if (material.Texture is null)
            return;
        gpu.Bind(material.Texture);
        shader.Set("textureWindow", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
    }

    void Place(Shader shader, in DrawItem item)
    {
        if (SkinOf(item) == Features.None)
        {
            Place(shader, item.Renderer.Owner.WorldMatrix);
            return;
        }
        var skin = (SkinnedRenderer)item.Renderer;
        for (var bone = 0; bone < skin.Bones.Length; bone++)
            Pack(bone, skin.PoseOf(bone));
        Send(shader, skin.Bones.Length, skin.Owner.WorldMatrix);
    }

    void Place(Shader shader, ReadOnlySpan<Matrix4x4> poses, in Matrix4x4 owner)
    {
        for (var bone = 0; bone < poses.Length; bone++)
            Pack(bone, poses[bone]);
        Send(shader, poses.Length, owner);
    }

    void Place(Shader shader, in Matrix4x4 placement)
    {
        Pack(0, placement);
        Send(shader, 1, placement);
    }

    void Pack(int slot, in Matrix4x4 placement)
    {
        var columns = Matrix4x4.Transpose(placement);
        (placements[3 * slot], placements[3 * slot + 1], placements[3 * slot + 2]) = (columns.X, columns.Y, columns.Z);
    }

    void Send(Shader shader, int count, in Matrix4x4 owner)
    {
        shader.SetPlacements("placements", placements.AsSpan(0, 3 * count));
        gpu.Gl.FrontFace(owner.GetDeterminant() < 0 ? GLEnum.Ccw : GLEnum.CW);
    }

    Shader Use(Features features, int level) =>
        (shaders.GetValueOrDefault((features, LevelOf(features, level))) ?? Compile(features, level)).Use();

    Shader Compile(Features features, int level)
    {
        level = LevelOf(features, level);
        var switches = Enum.GetValues<Features>().Where(feature => (features & feature) != 0)
            .Select(feature => feature == Features.DepthOnly ? "DEPTH_ONLY" : feature.ToString().ToUpperInvariant());
        return shaders[(features, level)] =
            new Shader(gpu.Gl, "surface.vert", features.HasFlag(Features.DepthOnly) ? "depth.frag" : "surface.frag",
            [.. switches, $"QUALITY {level}", $"MAX_BONES {SkinnedRenderer.MaxBones}", $"MAX_LAMPS {Lamps.Most}",
                $"BANDS {Lamps.Bands}", $"BAND_METRES {Lamps.BandMetres}"]);
    }
}
