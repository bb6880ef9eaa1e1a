namespace Cordon.Desktop;

/// <summary>Fills whatever the solid things left empty with sky.</summary>
sealed class SkyPass(Gpu gpu)
{
    static readonly Texture Clouds = Texture.PaintOnce(nameof(Clouds), 512, 512,
        (u, v) => new Color(Noise.Fractal(u * 6, v * 6, 6, period: 6, seed: 3), Noise.Fractal(u * 40, v * 40, 3, period: 40), 0));

    readonly Shader?[] shaders = new Shader?[Quality.High + 1];

    // Made while the loading screen shows, so that the first sky does not wait for it.
    static SkyPass() => Task.Run(() => Clouds.Pixels);

    /// <summary>Deletes the shaders made for the quality levels above the given one.</summary>
    public void LetGoAbove(int level)
    {
        for (var above = level + 1; above < shaders.Length; above++)
        {
            shaders[above]?.Dispose();
            shaders[above] = null;
        }
    }

    public void Draw(in View view)
    {
        var (air, lens) = (view.Atmosphere, view.Viewpoint);
        // Only the lowest level draws a plainer sky.
        var level = Math.Min(view.Profile.Level, Quality.Middle);
        var shader = shaders[level] ??= new Shader(gpu.Gl, "screen.vert", "sky.frag", $"QUALITY {level}");
        shader.Use()
            .Set("forward", lens.Forward.AsVector4())
            .Set("right", lens.Right.AsVector4() / lens.Projection.M11)
            .Set("up", lens.Up.AsVector4() / lens.Projection.M22)
            .Set("zenith", new Vector4(View.Linear(air.Zenith), air.Stars))
            .Set("cloud", new Vector4(View.Linear(air.CloudColor), air.Clouds))
            .Set("disc", new Vector4(View.Linear(air.SunColor) * MathF.Min(air.SunIntensity, 1), air.HasMoon ? 1 : 0));
        gpu.Bind(Clouds);
        gpu.Set(Blend.Replace, DepthUse.Test);
        gpu.Cover();
    }
}
