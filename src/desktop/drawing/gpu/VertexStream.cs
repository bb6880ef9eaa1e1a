namespace Cordon.Desktop;

/// <summary>A vertex array over one buffer of float attributes.</summary>
sealed unsafe class VertexStream<T> : IDisposable where T : unmanaged
{
    readonly GL gl;
    readonly uint array;
    readonly uint buffer;

    /// <param name="gl">The context.</param>
    /// <param name="attributes">The number of floats in each attribute of <typeparamref name="T"/>, in order.</param>
    public VertexStream(GL gl, params ReadOnlySpan<int> attributes)
    {
        (this.gl, array, buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        for (int location = 0, offset = 0; location < attributes.Length; offset += attributes[location++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)location);
            gl.VertexAttribPointer((uint)location, attributes[location], GLEnum.Float, false, (uint)sizeof(T), (void*)offset);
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
}
