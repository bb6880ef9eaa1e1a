namespace Cordon.Content.Kit;

/// <summary>Triangles over sculpted vertices.</summary>
sealed record SculptSurface(SculptVertex[] Vertices, int[] Indices)
{
    public int TriangleCount => Indices.Length / 3;

    /// <summary>The surface of these triangles, without the vertices that they do not use.</summary>
    public static SculptSurface Compact(IReadOnlyList<SculptVertex> vertices, IEnumerable<int> indices)
    {
        var places = new int[vertices.Count];
        List<SculptVertex> kept = [];
        List<int> renumbered = [];
        foreach (var index in indices)
        {
            if (places[index] == 0)
            {
                kept.Add(vertices[index]);
                places[index] = kept.Count;
            }
            renumbered.Add(places[index] - 1);
        }
        return new([.. kept], [.. renumbered]);
    }

    public Mesh ToMesh() =>
        new([.. Vertices.Select(vertex =>
            new Vertex(vertex.Position, vertex.Normal, default, Color.From(vertex.Colour), vertex.Glow, vertex.Gloss))],
            Indices)
        {
            Skin = [.. Vertices.Select(vertex =>
                BoneWeights.Between(vertex.Bones.First, vertex.Bones.Second, 1 - vertex.Bones.FirstShare))],
        };

    public static SculptSurface Join(IEnumerable<SculptSurface> surfaces)
    {
        List<SculptVertex> vertices = [];
        List<int> indices = [];
        foreach (var surface in surfaces)
        {
            indices.AddRange(surface.Indices.Select(index => index + vertices.Count));
            vertices.AddRange(surface.Vertices);
        }
        return new([.. vertices], [.. indices]);
    }
}
