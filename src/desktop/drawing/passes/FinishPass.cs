namespace Cordon.Desktop;

/// <summary>The effects that work on a whole picture: darkened creases, bloom and smoothed edges.</summary>
sealed class FinishPass(Gpu gpu)
{
    const float BloomHeight = 180;
    const float OcclusionHeight = 360;

    // Only the highest quality finishes a picture. These are made as it is first drawn or made ahead for, let go below it, and made
    // again as it comes back.
    Shader? occlusion;
    Shader? gather;
    Shader? blur;
    Shader? finish;

    readonly Shader copy = new(gpu.Gl, "screen.vert", "copy.frag");
    readonly Shader repeat = new(gpu.Gl, "screen.vert", "copy.frag", "REPEATS_PIXELS");
    readonly RenderTarget creases = new(gpu, hasDepth: false);
    readonly RenderTarget softCreases = new(gpu, hasDepth: false);
    readonly RenderTarget bloom = new(gpu, hasDepth: false, GLEnum.Rgba16);
    readonly RenderTarget spareBloom = new(gpu, hasDepth: false, GLEnum.Rgba16);

    Shader Occlusion => occlusion ??= new(gpu.Gl, "screen.vert", "occlusion.frag");
    Shader Gather => gather ??= new(gpu.Gl, "screen.vert", "blur.frag", "GATHERS_BLOOM");
    Shader Blur => blur ??= new(gpu.Gl, "screen.vert", "blur.frag");
    Shader Finisher => finish ??= new(gpu.Gl, "screen.vert", "finish.frag");

    /// <summary>Makes one of the finishing shaders that were let go; false when they are all made.</summary>
    public bool MakeAhead()
    {
        if (occlusion is not null && gather is not null && blur is not null && finish is not null)
            return false;
        _ = occlusion is null ? Occlusion : gather is null ? Gather : blur is null ? Blur : Finisher;
        return true;
    }

    /// <summary>Deletes the finishing shaders and gives back their pictures' memory.</summary>
    public void LetGo()
    {
        foreach (var shader in (Shader?[])[occlusion, gather, blur, finish])
            shader?.Dispose();
        (occlusion, gather, blur, finish) = (null, null, null, null);
        foreach (var target in (RenderTarget[])[creases, softCreases, bloom, spareBloom])
            target.Release();
    }

    /// <summary>To be called when the solid things are drawn and the see-through ones are not.</summary>
    public void DarkenCreases(RenderTarget scene, in Matrix4x4 projection)
    {
        var size = scene.Size * MathF.Max(.5f, MathF.Min(OcclusionHeight / scene.Height, 1));
        gpu.Set(Blend.Replace, DepthUse.None);
        creases.Resize(size).Bind();
        Occlusion.Use().Set("lens", new Vector4(projection.M11, projection.M22, projection.M33, projection.M43));
        gpu.Bind(scene.Depth);
        gpu.Cover();
        Run(Blur, creases, softCreases.Resize(size), .5f);
        gpu.Set(Blend.Multiply, DepthUse.None);
        Run(copy, softCreases, scene, 0);
    }

    public void Finish(RenderTarget scene, RenderTarget output)
    {
        var size = scene.Size * BloomHeight / scene.Height;
        gpu.Set(Blend.Replace, DepthUse.None);
        Run(Gather, scene, bloom.Resize(size), scene.Height / BloomHeight / 4);
        Run(Blur, bloom, spareBloom.Resize(size), 1.5f);
        Run(Blur, spareBloom, bloom, 2.5f);
        Run(Blur, bloom, spareBloom, 3.5f);
        Run(Blur, spareBloom, bloom, .5f);
        gpu.Bind(bloom.Color, Shader.BloomUnit);
        Run(Finisher, scene, output, 1);
    }

    /// <summary>Scales the scene to the output; a plain one repeats each pixel where the output is a whole multiple of it, which
    /// the software rasteriser does for less than filtering.</summary>
    public void Stretch(RenderTarget scene, RenderTarget output, bool isPlain)
    {
        gpu.Set(Blend.Replace, DepthUse.None);
        Run(isPlain && IsWholeMultiple(output.Size, scene.Size) ? repeat : copy, scene, output, 0);
    }

    public static bool IsWholeMultiple(Vector2 large, Vector2 small) =>
        large.X % small.X == 0 && large.Y % small.Y == 0 && large.X / small.X == large.Y / small.Y;

    void Run(Shader shader, RenderTarget source, RenderTarget target, float spreadInPixels)
    {
        target.Bind();
        shader.Use().Set("spread", new Vector4(new Vector2(spreadInPixels) / source.Size, 0, 0));
        gpu.Bind(source.Color);
        gpu.Cover();
    }
}
