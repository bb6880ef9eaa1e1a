namespace Cordon.Desktop;

/// <summary>A mesh in the graphics card's memory: whole corners, or for a mesh that is only ever drawn into depth, their positions.</summary>
sealed unsafe class GpuMesh : GpuResource
{
    const uint BoneNumbersLocation = 5;
    const uint BoneWeightsLocation = 6;

    readonly Gpu gpu;
    readonly GL gl;
    readonly VertexStream<CardVertex>? vertices;
    readonly VertexStream<Vector3>? positions;
    readonly uint indexBuffer;
    uint skinBuffer;
    int indexCount;
    GLEnum indexType = GLEnum.UnsignedInt;
    int indexSize = sizeof(int);

    public GpuMesh(Gpu gpu, bool holdsOnlyPositions = false)
    {
        (this.gpu, gl, indexBuffer) = (gpu, gpu.Gl, gpu.Gl.GenBuffer());
        if (holdsOnlyPositions)
            positions = new(gl, 3);
        else
            vertices = new(gl, CardVertex.Parts);
    }

    public GpuMesh(Gpu gpu, Mesh mesh) : this(gpu, holdsOnlyPositions: false)
    {
        // A joined mesh has no vertices of its own: they are put together from its pieces for the card, in a lent array.
        var corners = mesh.IsJoined ? Scratch<Vertex>.Rent(mesh.VertexCount) : mesh.Vertices;
        if (mesh.IsJoined)
            mesh.CopyVerticesTo(corners);
        Fill(corners.AsSpan(0, mesh.VertexCount), mesh.Indices, GLEnum.StaticDraw);
        if (mesh.IsJoined)
            Scratch<Vertex>.Return(corners);
        if (mesh.Skin.Length > 0)
            FillSkin(mesh.Skin);
    }

    /// <summary>A still mesh from corners, indices and, for a skinned one, bone weights that need not outlive the call.</summary>
    public GpuMesh(Gpu gpu, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> indices, ReadOnlySpan<BoneWeights> skin)
        : this(gpu, holdsOnlyPositions: false)
    {
        Fill(corners, indices, GLEnum.StaticDraw);
        if (skin.Length > 0)
            FillSkin(skin);
    }

    public void Fill(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> indices, GLEnum use)
    {
        var compact = Scratch<CardVertex>.Rent(corners.Length);
        for (var i = 0; i < corners.Length; i++)
            compact[i] = new CardVertex(corners[i]);
        vertices!.Fill(compact.AsSpan(0, corners.Length), use);
        Scratch<CardVertex>.Return(compact);
        FillIndices(indices, use);
    }

    /// <summary>For a mesh made to hold only positions.</summary>
    public void Fill(ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> indices, GLEnum use)
    {
        positions!.Fill(corners, use);
        FillIndices(indices, use);
    }

    // A still mesh of fewer corners than 16 bits can number is numbered in 16 bits, which halves the card's copy of its indices. A
    // mesh made again each frame keeps 32, which need no copy.
    void FillIndices(ReadOnlySpan<int> indices, GLEnum use)
    {
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        indexCount = indices.Length;
        if (use != GLEnum.StaticDraw || !AreShort(indices))
        {
            gl.BufferData(GLEnum.ElementArrayBuffer, indices, use);
            (indexType, indexSize) = (GLEnum.UnsignedInt, sizeof(int));
            return;
        }
        var shorts = Scratch<ushort>.Rent(indices.Length);
        for (var i = 0; i < indices.Length; i++)
            shorts[i] = (ushort)indices[i];
        gl.BufferData(GLEnum.ElementArrayBuffer, new ReadOnlySpan<ushort>(shorts, 0, indices.Length), use);
        Scratch<ushort>.Return(shorts);
        (indexType, indexSize) = (GLEnum.UnsignedShort, sizeof(ushort));
    }

    static bool AreShort(ReadOnlySpan<int> indices)
    {
        foreach (var index in indices)
        {
            if ((uint)index > ushort.MaxValue)
                return false;
        }
        return true;
    }

    void Bind()
    {
        if (vertices is not null)
            vertices.Bind();
        else
            positions!.Bind();
    }

    public void Draw()
    {
        Bind();
        gl.DrawElements(GLEnum.Triangles, (uint)indexCount, indexType, null);
        gpu.Count(indexCount);
    }

    /// <summary>Draws runs of the triangles, given in indices, in one draw.</summary>
    public void DrawRuns(ReadOnlySpan<(int First, int Count)> runs)
    {
        if (runs.IsEmpty)
            return;
        Bind();
        var counts = stackalloc uint[runs.Length];
        var starts = stackalloc nint[runs.Length];
        var corners = 0;
        for (var i = 0; i < runs.Length; i++)
        {
            (counts[i], starts[i]) = ((uint)runs[i].Count, runs[i].First * indexSize);
            corners += runs[i].Count;
        }
        gl.MultiDrawElements(GLEnum.Triangles, counts, indexType, (void**)starts, (uint)runs.Length);
        gpu.Count(corners);
    }

    public override void Dispose()
    {
        vertices?.Dispose();
        positions?.Dispose();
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
