namespace Cordon.Engine;

/// <summary>Triangles that wind clockwise when seen from the front. A mesh is shared freely, so it never changes once drawn.</summary>
public sealed class Mesh
{
    readonly Vertex[]? vertices;

    /// <summary>For a joined mesh, the meshes whose vertices it shows, in order; empty for one that holds its own.</summary>
    readonly Mesh[] pieces = [];

    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        Indices = indices;
        VertexCount = vertices.Length;
        Bounds = Enclose(vertices);
    }

    Mesh(Mesh[] pieces, int[] indices)
    {
        this.pieces = pieces;
        Indices = indices;
        VertexCount = pieces.Sum(piece => piece.VertexCount);
        Bounds = Enclose(pieces);
    }

    public string Name { get; set; } = "";

    /// <summary>
    /// The vertices. A joined mesh holds none: it puts them together from its pieces at each call, into a new array, so read them
    /// once, or copy them with <see cref="CopyVerticesTo"/>.
    /// </summary>
    public Vertex[] Vertices
    {
        get
        {
            if (vertices is not null)
                return vertices;
            var joined = new Vertex[VertexCount];
            CopyVerticesTo(joined);
            return joined;
        }
    }

    public int VertexCount { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Whether the mesh shows the vertices of others and keeps no copy of its own.</summary>
    public bool IsJoined => vertices is null;

    /// <summary>One entry a vertex, or none for a rigid mesh.</summary>
    public BoneWeights[] Skin { get; init; } = [];

    /// <summary>One entry a vertex, or none.</summary>
    public Vector2[] LightmapUvs { get; init; } = [];

    /// <summary>One entry a vertex, or none.</summary>
    public Vector4[] Tangents { get; init; } = [];

    /// <summary>
    /// A mesh whose vertices are those of the pieces one after another, unchanged. It keeps no copy of them, which for the bodies of a
    /// battle would be tens of megabytes held beside the card's: whatever reads them after they are sent gets them from the pieces.
    /// </summary>
    /// <param name="indices">Into the pieces' vertices as they follow one another.</param>
    /// <param name="skin">One entry a vertex, or none for a rigid mesh.</param>
    public static Mesh Joined(Mesh[] pieces, int[] indices, BoneWeights[] skin) => new(pieces, indices) { Skin = skin };

    /// <summary>Writes the vertices into the start of <paramref name="into"/>, which must have room for them all.</summary>
    public void CopyVerticesTo(Span<Vertex> into)
    {
        if (vertices is not null)
        {
            vertices.CopyTo(into);
            return;
        }
        var done = 0;
        foreach (var piece in pieces)
        {
            piece.CopyVerticesTo(into[done..]);
            done += piece.VertexCount;
        }
    }

    /// <summary>Gives each vertex the mean direction of the triangles that share it, weighted by their area.</summary>
    public void RecomputeNormals()
    {
        if (vertices is null)
            throw new InvalidOperationException("A joined mesh shows its pieces' vertices and cannot change them.");
        var sums = new Vector3[vertices.Length];
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var corner = vertices[Indices[i]].Position;
            var area = Vector3.Cross(vertices[Indices[i + 1]].Position - corner, vertices[Indices[i + 2]].Position - corner);
            foreach (var index in Indices.AsSpan(i, 3))
                sums[index] += area;
        }
        for (var i = 0; i < sums.Length; i++)
            vertices[i].Normal = Geometry.Direction(sums[i]);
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

    // The same box as that of the vertices themselves: a piece without vertices has a box at the origin, which encloses none of them.
    static Bounds Enclose(Mesh[] pieces)
    {
        var filled = pieces.Where(piece => piece.VertexCount > 0).Select(piece => piece.Bounds).ToList();
        return filled.Count == 0 ? new Bounds(Vector3.Zero, Vector3.Zero)
            : filled.Aggregate((all, box) => new Bounds(Vector3.Min(all.Min, box.Min), Vector3.Max(all.Max, box.Max)));
    }
}
