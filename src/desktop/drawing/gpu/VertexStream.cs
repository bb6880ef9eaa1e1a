namespace Cordon.Desktop;

/// <summary>A vertex array over one buffer of attributes.</summary>
sealed unsafe class VertexStream<T> : IDisposable where T : unmanaged
{
    readonly GL gl;
    readonly uint array;
    readonly uint buffer;

    /// <param name="gl">The context.</param>
    /// <param name="attributes">The number of floats in each attribute of <typeparamref name="T"/>, in order.</param>
    public VertexStream(GL gl, params ReadOnlySpan<int> attributes) : this(gl, [.. attributes.ToArray().Select(count => new Part(count))])
    {
    }

    /// <param name="gl">The context.</param>
    /// <param name="parts">How each attribute of <typeparamref name="T"/> is stored, in order.</param>
    public VertexStream(GL gl, params ReadOnlySpan<Part> parts)
    {
        (this.gl, array, buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        for (int location = 0, offset = 0; location < parts.Length; offset += parts[location++].Bytes)
        {
            var part = parts[location];
            gl.EnableVertexAttribArray((uint)location);
            gl.VertexAttribPointer((uint)location, part.Count, part.Type, part.IsNormalised, (uint)sizeof(T), (void*)offset);
        }
    }

    public void Bind() => gl.BindVertexArray(array);

    public void Fill(ReadOnlySpan<T> vertices, GLEnum use = GLEnum.StreamDraw)
    {
        Bind();
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData(GLEnum.ArrayBuffer, vertices, use);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(buffer);
    }

    /// <summary>One attribute: its number of parts, how each is stored, and whether whole numbers stand for 0 to 1 (or -1 to 1).</summary>
    public readonly record struct Part(int Count, GLEnum Type = GLEnum.Float, bool IsNormalised = false)
    {
        public int Bytes => Type switch
        {
            GLEnum.Int2101010Rev or GLEnum.UnsignedInt2101010Rev => sizeof(uint),
            GLEnum.UnsignedByte or GLEnum.Byte => Count,
            GLEnum.HalfFloat or GLEnum.Short or GLEnum.UnsignedShort => Count * sizeof(short),
            _ => Count * sizeof(float),
        };
    }
}
