namespace Cordon.Desktop;

/// <summary>A buffer of values that all shaders read from one binding.</summary>
sealed class UniformBlock(GL gl, uint binding)
{
    readonly uint buffer = gl.GenBuffer();

    public void Fill<T>(ReadOnlySpan<T> values) where T : unmanaged
    {
        gl.BindBufferBase(GLEnum.UniformBuffer, binding, buffer);
        gl.BufferData(GLEnum.UniformBuffer, values, GLEnum.StreamDraw);
    }
}
