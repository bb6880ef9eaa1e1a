namespace Cordon.Desktop;

/// <summary>The effects that work on a whole picture: darkened creases, bloom and smoothed edges.</summary>
sealed class FinishPass(Gpu gpu)
{
    const float BloomHeight = 180;
    const float OcclusionHeight = 360;

    readonly Shader occlusion = new(gpu.Gl, "screen.vert", "occlusion.frag");
    readonly Shader gather = new(gpu.Gl, "screen.vert", "blur.frag", "GATHERS_BLOOM");
    readonly Shader blur = new(gpu.Gl, "screen.vert", "blur.frag");
    readonly Shader finish = new(gpu.Gl, "screen.vert", "finish.frag");
    readonly Shader copy = new(gpu.Gl, "screen.vert", "copy.frag");
    readonly Shader repeat = new(gpu.Gl, "screen.vert", "copy.frag", "REPEATS_PIXELS");
    readonly RenderTarget creases = new(gpu, hasDepth: false);
    readonly RenderTarget softCreases = new(gpu, hasDepth: false);
    readonly RenderTarget bloom = new(gpu, hasDepth: false, GLEnum.Rgba16);
    readonly RenderTarget spareBloom = new(gpu, hasDepth: false, GLEnum.Rgba16);

    /// <summary>To be called when the solid things are drawn and the see-through ones are not.</summary>
    public void DarkenCreases(RenderTarget scene, in Matrix4x4 projection)
    {
        var size = scene.Size * MathF.Max(.5f, MathF.Min(OcclusionHeight / scene.Height, 1));
        gpu.Set(Blend.Replace, DepthUse.None);
        creases.Resize(size).Bind();
        occlusion.Use().Set("lens", new Vector4(projection.M11, projection.M22, projection.M33, projection.M43));
        gpu.Bind(scene.Depth);
        gpu.Cover();
        Run(blur, creases, softCreases.Resize(size), .5f);
        gpu.Set(Blend.Multiply, DepthUse.None);
        Run(copy, softCreases, scene, 0);
    }

    public void Finish(RenderTarget scene, RenderTarget output)
    {
        var size = scene.Size * BloomHeight / scene.Height;
        gpu.Set(Blend.Replace, DepthUse.None);
        Run(gather, scene, bloom.Resize(size), scene.Height / BloomHeight / 4);
        Run(blur, bloom, spareBloom.Resize(size), 1.5f);
        Run(blur, spareBloom, bloom, 2.5f);
        Run(blur, bloom, spareBloom, 3.5f);
        Run(blur, spareBloom, bloom, .5f);
        gpu.Bind(bloom.Color, Shader.BloomUnit);
        Run(finish, scene, output, 1);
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
