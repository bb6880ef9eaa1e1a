using ClearBufferMask = Silk.NET.OpenGL.ClearBufferMask;

namespace Cordon.Desktop;

/// <summary>How new pixels meet those already in the target.</summary>
enum Blend
{
    Replace,

    /// <summary>Premultiplied colour over the target, with alpha as coverage.</summary>
    Over,

    /// <summary>The same on a target whose alpha is bloom, which is dimmed by whatever covers it.</summary>
    OverBloom,

    Multiply,
}

enum DepthUse
{
    None,
    Test,
    TestAndWrite,
}

/// <summary>The graphics context with the little state that the passes share.</summary>
sealed class Gpu
{
    /// <summary>
    /// The software rasteriser moves vertices on the calling thread and fills pixels on its own, but only once it is flushed. Handing
    /// over a frame in slices keeps both busy; but each slice wakes every filling thread and sets up a new pass over the picture, so
    /// the slices are large.
    /// </summary>
    const int TrianglesPerFlush = 20000;

    /// <summary>How far decals are drawn in front of what they lie on.</summary>
    public const float DecalSlope = -1.5f;
    public const float DecalUnits = -3;

    readonly uint noVertices;
    readonly UniformBlock viewBlock;
    int unflushedTriangles;

    public Gpu(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(GLEnum.Renderer);
        IsSoftware = ((string[])["llvmpipe", "softpipe", "software", "basic render"])
            .Any(word => Name.Contains(word, StringComparison.OrdinalIgnoreCase));
        // The software rasteriser pays dearly for filtering along a slant.
        FiltersAtASlant = !IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        Cache = new GpuCache(this);
        noVertices = gl.GenVertexArray();
        viewBlock = new UniformBlock(gl, ViewUniforms.Binding);
        gl.DepthFunc(GLEnum.Lequal);
        gl.PolygonOffset(DecalSlope, DecalUnits);
    }

    public GL Gl { get; }
    public string Name { get; }
    public bool IsSoftware { get; }
    public bool FiltersAtASlant { get; }
    public GpuCache Cache { get; }
    public int DrawCalls { get; set; }
    public int Triangles { get; set; }

    public void Set(in ViewUniforms view) => viewBlock.Fill(new ReadOnlySpan<ViewUniforms>(in view));

    public void Set(Blend blend, DepthUse depth, bool cullsBackFaces = false)
    {
        Switch(GLEnum.Blend, blend != Blend.Replace);
        if (blend == Blend.Multiply)
            Gl.BlendFuncSeparate(GLEnum.Zero, GLEnum.SrcColor, GLEnum.Zero, GLEnum.One);
        else
            Gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, blend == Blend.Over
                ? GLEnum.One : GLEnum.Zero, GLEnum.OneMinusSrcAlpha);
        Switch(GLEnum.DepthTest, depth != DepthUse.None);
        Gl.DepthMask(depth == DepthUse.TestAndWrite);
        Switch(GLEnum.CullFace, cullsBackFaces);
    }

    public void Switch(GLEnum capability, bool isOn)
    {
        if (isOn)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void ClearDepth()
    {
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void ClearColor(Vector4 color)
    {
        Gl.ClearColor(color.X, color.Y, color.Z, color.W);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Bind(Texture texture) => Bind(Cache.Of(texture).Handle);

    public void Bind(uint texture, int unit = 0, GLEnum kind = GLEnum.Texture2D)
    {
        Gl.ActiveTexture(GLEnum.Texture0 + unit);
        Gl.BindTexture(kind, texture);
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public void Sample(GLEnum filter, GLEnum edges = GLEnum.ClampToEdge, GLEnum kind = GLEnum.Texture2D)
    {
        Gl.TexParameter(kind, GLEnum.TextureMinFilter, (int)filter);
        Gl.TexParameter(kind, GLEnum.TextureMagFilter, (int)(filter == GLEnum.Nearest ? GLEnum.Nearest : GLEnum.Linear));
        Gl.TexParameter(kind, GLEnum.TextureWrapS, (int)edges);
        Gl.TexParameter(kind, GLEnum.TextureWrapT, (int)edges);
    }

    /// <summary>Runs the shader in use over the whole target.</summary>
    public void Cover()
    {
        Gl.BindVertexArray(noVertices);
        DrawVertices(0, 3);
    }

    public void DrawVertices(int first, int count)
    {
        Gl.DrawArrays(GLEnum.Triangles, first, (uint)count);
        Count(count);
    }

    public void Count(int corners)
    {
        DrawCalls++;
        Triangles += corners / 3;
        if (!IsSoftware || (unflushedTriangles += corners / 3) < TrianglesPerFlush)
            return;
        unflushedTriangles = 0;
        Gl.Flush();
    }
}
