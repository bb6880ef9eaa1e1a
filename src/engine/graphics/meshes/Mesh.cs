namespace Cordon.Engine;

/// <summary>Triangles that wind clockwise when seen from the front. A mesh is shared freely, so it never changes once drawn.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public string Name { get; set; } = "";
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = Enclose(vertices);
    public int TriangleCount => Indices.Length / 3;

    /// <summary>One entry a vertex, or none for a rigid mesh.</summary>
    public BoneWeights[] Skin { get; init; } = [];

    /// <summary>One entry a vertex, or none.</summary>
    public Vector2[] LightmapUvs { get; init; } = [];

    /// <summary>One entry a vertex, or none.</summary>
    public Vector4[] Tangents { get; init; } = [];

    /// <summary>Gives each vertex the mean direction of the triangles that share it, weighted by their area.</summary>
    public void RecomputeNormals()
    {
        var sums = new Vector3[Vertices.Length];
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var corner = Vertices[Indices[i]].Position;
            var area = Vector3.Cross(Vertices[Indices[i + 1]].Position - corner, Vertices[Indices[i + 2]].Position - corner);
            foreach (var index in Indices.AsSpan(i, 3))
                sums[index] += area;
        }
        for (var i = 0; i < sums.Length; i++)
            Vertices[i].Normal = Geometry.Direction(sums[i]);
    }

    static Bounds Enclose(Vertex[] vertices)
    {
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        return new Bounds(min, max);
    }
}
