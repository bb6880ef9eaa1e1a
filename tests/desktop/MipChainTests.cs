using Cordon.Desktop;
using GLEnum = Silk.NET.OpenGL.GLEnum;

namespace Cordon.Tests;

/// <summary>
/// A texture's smaller copies are made on the processor, by a worker or by the drawing thread, not by the card: every level must
/// reach the card, down to one texel, and be the very copies that the card makes itself, for grey and coloured textures and for
/// sides of odd length.
/// </summary>
public sealed unsafe class MipChainTests(HiddenWindow hidden) : EngineTest, IClassFixture<HiddenWindow>
{
    readonly GameWindow window = hidden.Window;

    public static TheoryData<string, int, int, Func<float, float, Color>> Paintings => new()
    {
        { "coloured", 64, 64, (u, v) => new Color(.2f + .6f * u, Noise(u, v), .8f - .6f * v) with { A = .5f + .5f * v } },
        { "grey", 64, 32, (u, v) => Color.Grey(Noise(u, v)) },
        { "grey with holes", 32, 64, (u, v) => Color.Grey(.3f + .5f * u) with { A = Noise(v, u) } },
        { "odd sides", 40, 24, (u, v) => new Color(Noise(u, v), u, v) },
        { "nine across", 36, 18, (u, v) => new Color(u, Noise(v, u), .5f) with { A = Noise(u, v) } },
        { "a row", 20, 1, (u, v) => new Color(Noise(u, v), .5f, u) },
    };

    [Theory]
    [MemberData(nameof(Paintings))]
    public void EachSmallerCopyIsTheOneTheCardWouldMake(string painting, int width, int height, Func<float, float, Color> colorAt)
    {
        var texture = Texture.Paint(width, height, colorAt);
        var pixels = texture.Pixels.ToArray();
        // Made ready by a worker, as a level's are under the loading panel, and on this thread.
        window.Cache.Prepare(texture);
        SpinWait.SpinUntil(() => window.Cache.IsReady(texture), TimeSpan.FromSeconds(10));
        using var here = new GpuTexture(window.Gpu, texture);
        foreach (var sent in (uint[])[window.Cache.Of(texture).Handle, here.Handle])
            AssertSameLevels(painting, sent, pixels, width, height);
    }

    void AssertSameLevels(string painting, uint sent, byte[] pixels, int width, int height)
    {
        var gl = window.Gpu.Gl;
        var made = gl.GenTexture();
        window.Gpu.Bind(made);
        fixed (byte* first = pixels)
            gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, first);
        gl.GenerateMipmap(GLEnum.Texture2D);

        // A grey texture is kept in one channel, or two with alpha, which the card reads back as they are kept.
        window.Gpu.Bind(sent);
        gl.GetTexLevelParameter(GLEnum.Texture2D, 0, GLEnum.TextureInternalFormat, out int kept);
        int[] channels = (GLEnum)kept switch { GLEnum.R8 => [0], GLEnum.RG8 => [0, 3], _ => [0, 1, 2, 3] };
        var format = (GLEnum)kept switch { GLEnum.R8 => GLEnum.Red, GLEnum.RG8 => GLEnum.RG, _ => GLEnum.Rgba };
        Assert.True(painting.StartsWith("grey") == channels.Length < 4, $"The {painting} texture is kept as {(GLEnum)kept}.");

        var (levelWidth, levelHeight, level) = (width, height, 0);
        while (true)
        {
            var (ours, cards) = (Read(sent, level, levelWidth, levelHeight, format, channels.Length),
                Read(made, level, levelWidth, levelHeight, GLEnum.Rgba, 4));
            var worst = Enumerable.Range(0, levelWidth * levelHeight)
                .Max(texel => channels.Select((channel, i) => Math.Abs(ours[texel * channels.Length + i] - cards[texel * 4 + channel])).Max());
            Assert.True(worst == 0, $"Level {level} ({levelWidth}x{levelHeight}) of the {painting} texture is off by {worst}.");
            if (levelWidth == 1 && levelHeight == 1)
                break;
            (levelWidth, levelHeight, level) = (Math.Max(levelWidth / 2, 1), Math.Max(levelHeight / 2, 1), level + 1);
        }
        gl.DeleteTexture(made);
    }

    static float Noise(float u, float v) => (MathF.Sin(u * 37 + v * 11) * MathF.Cos(v * 23 - u * 5) + 1) / 2;

    byte[] Read(uint texture, int level, int width, int height, GLEnum format, int channels)
    {
        // Filled first, so that a level that was never sent cannot pass for black.
        var texels = Enumerable.Repeat((byte)77, width * height * channels).ToArray();
        var gl = window.Gpu.Gl;
        window.Gpu.Bind(texture);
        gl.PixelStore(GLEnum.PackAlignment, 1);
        fixed (byte* first = texels)
            gl.GetTexImage(GLEnum.Texture2D, level, format, GLEnum.UnsignedByte, first);
        gl.PixelStore(GLEnum.PackAlignment, 4);
        return texels;
    }
}
