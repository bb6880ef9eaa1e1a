/*
 * Builds a program from two embedded sources and sets its uniforms by name. The constructor
 * compiles both stages, links them, ties the uniform blocks to their bindings and fixes the
 * texture units, throwing with the driver's log if a stage or the link fails. The setters write to
 * whichever program is in use, so Use must come before them; it and Set return the shader for
 * chaining.
 */
namespace Cordon.Desktop;

/// <summary>A linked program, made from the embedded sources and a list of definitions.</summary>
sealed class Shader : IDisposable
{
    public const int ShadowUnit = 1;
    public const int BloomUnit = 2;

    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> locations = [];

    public Shader(GL gl, string vertexFile, string fragmentFile, params string[] definitions)
    {
        this.gl = gl;
        var since = FrameDiary.Now;
        program = gl.CreateProgram();
        Attach(GLEnum.VertexShader, vertexFile, definitions);
        // FRAGMENT is defined for this stage alone, so text compiled into both can tell them
        // apart.
        Attach(GLEnum.FragmentShader, fragmentFile, [.. definitions, "FRAGMENT"]);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile} does not link: {gl.GetProgramInfoLog(program)}");

        BindBlock("View", ViewUniforms.Binding);
        BindBlock("Lamps", Lamps.Binding);
        // Sampler units are kept by the program, so setting them once is enough.
        Use().Set("shadows", ShadowUnit).Set("bloom", BloomUnit);
        if (FrameDiary.IsOpen)
            FrameDiary.Note("shader", $"{fragmentFile} {string.Join(' ', definitions.TakeWhile(line => !line.StartsWith("MAX_")))}", since);
    }

    public void Dispose() => gl.DeleteProgram(program);

    public Shader Use()
    {
        gl.UseProgram(program);
        return this;
    }

    public Shader Set(string name, int value)
    {
        gl.Uniform1(Locate(name), value);
        return this;
    }

    public Shader Set(string name, Vector4 value)
    {
        gl.Uniform4(Locate(name), value);
        return this;
    }

    /// <summary>Sets an array of affine matrices, each given as three columns.</summary>
    public void SetPlacements(string name, ReadOnlySpan<Vector4> columns) =>
        gl.UniformMatrix3x4(Locate(name), (uint)columns.Length / 3, false, in columns[0].X);

    /// <summary>
    /// A name the program lacks is cached as -1, which OpenGL ignores when set.
    /// </summary>
    int Locate(string name) => locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(program, name);

    void BindBlock(string name, uint binding)
    {
        // A program without the block reports uint.MaxValue and is left alone.
        if (gl.GetUniformBlockIndex(program, name) is not uint.MaxValue and var block)
            gl.UniformBlockBinding(program, block, binding);
    }

    void Attach(GLEnum kind, string file, string[] definitions)
    {
        var stage = gl.CreateShader(kind);
        var header = string.Concat(definitions.Select(definition => $"#define {definition}\n"));
        // The version must come first; the #line resets the count, so that compile errors give the
        // file's own line numbers.
        gl.ShaderSource(stage, $"#version 330 core\n{header}{Read("common.glsl")}\n#line 1\n{Read(file)}");
        gl.CompileShader(stage);
        if (gl.GetShader(stage, GLEnum.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(stage)}");
        gl.AttachShader(program, stage);
        // Only marks the stage: it lives on while attached to the program.
        gl.DeleteShader(stage);
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
