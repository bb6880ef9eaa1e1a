namespace Cordon.Desktop;

/// <summary>A mesh in the graphics card's memory.</summary>
sealed unsafe class GpuMesh(Gpu gpu) : GpuResource
{
    const uint BoneNumbersLocation = 5;
    const uint BoneWeightsLocation = 6;

    readonly GL gl = gpu.Gl;
    readonly VertexStream<Vertex> vertices = new(gpu.Gl, 3, 3, 2, 4, 3);
    readonly uint indexBuffer = gpu.Gl.GenBuffer();
    uint skinBuffer;
    int indexCount;

    public GpuMesh(Gpu gpu, Mesh mesh) : this(gpu)
    {
        Fill(mesh.Vertices, mesh.Indices, GLEnum.StaticDraw);
        if (mesh.Skin.Length > 0)
            FillSkin(mesh.Skin);
    }

    public void Fill(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> indices, GLEnum use)
    {
        vertices.Fill(corners, use);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        gl.BufferData(GLEnum.ElementArrayBuffer, indices, use);
        indexCount = indices.Length;
    }

    public void Draw()
    {
        vertices.Bind();
        gl.DrawElements(GLEnum.Triangles, (uint)indexCount, GLEnum.UnsignedInt, null);
        gpu.Count(indexCount);
    }

    /// <summary>Draws runs of the triangles, given in indices, in one draw.</summary>
    public void DrawRuns(ReadOnlySpan<(int First, int Count)> runs)
    {
        if (runs.IsEmpty)
            return;
        vertices.Bind();
        var counts = stackalloc uint[runs.Length];
        var starts = stackalloc nint[runs.Length];
        var corners = 0;
        for (var i = 0; i < runs.Length; i++)
        {
            (counts[i], starts[i]) = ((uint)runs[i].Count, runs[i].First * sizeof(int));
            corners += runs[i].Count;
        }
        gl.MultiDrawElements(GLEnum.Triangles, counts, GLEnum.UnsignedInt, (void**)starts, (uint)runs.Length);
        gpu.Count(corners);
    }

    public override void Dispose()
    {
        vertices.Dispose();
        gl.DeleteBuffers([indexBuffer, skinBuffer]);
    }

    void FillSkin(ReadOnlySpan<BoneWeights> skin)
    {
        skinBuffer = gl.GenBuffer();
        gl.BindBuffer(GLEnum.ArrayBuffer, skinBuffer);
        gl.BufferData(GLEnum.ArrayBuffer, skin, GLEnum.StaticDraw);
        gl.EnableVertexAttribArray(BoneNumbersLocation);
        gl.VertexAttribIPointer(BoneNumbersLocation, 4, GLEnum.UnsignedByte, (uint)sizeof(BoneWeights), null);
        gl.EnableVertexAttribArray(BoneWeightsLocation);
        gl.VertexAttribPointer(BoneWeightsLocation, 4, GLEnum.Float, false, (uint)sizeof(BoneWeights),
            (void*)(sizeof(BoneWeights) - sizeof(Vector4)));
    }
}
