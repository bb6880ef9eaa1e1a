/*
 * Carries sculpted triangles with their colours and bones; Join pools several surfaces into one,
 * and ToMesh turns a surface into a skinned Mesh.
 */
namespace Cordon.Content.Kit;

/// <summary>Triangles over sculpted vertices.</summary>
sealed record SculptSurface(SculptVertex[] Vertices, int[] Indices)
{
    public int TriangleCount => Indices.Length / 3;

    public Mesh ToMesh() =>
        new([.. Vertices.Select(vertex =>
            new Vertex(vertex.Position, vertex.Normal, default, Color.From(vertex.Colour), vertex.Glow, vertex.Gloss))],
            Indices)
        {
            // Passes on the second bone's share: a FirstShare of 0.7 gives 0.3.
            Skin = [.. Vertices.Select(vertex =>
                BoneWeights.Between(vertex.Bones.First, vertex.Bones.Second, 1 - vertex.Bones.FirstShare))],
        };

    public static SculptSurface Join(SculptSurface[] surfaces)
    {
        var vertices = new SculptVertex[surfaces.Sum(surface => surface.Vertices.Length)];
        var indices = new int[surfaces.Sum(surface => surface.Indices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var surface in surfaces)
        {
            surface.Vertices.CopyTo(vertices, vertexCount);
            // Indices count from their own surface's first vertex, so after 100 copied vertices, 5
            // becomes 105; vertexCount must therefore grow only after this loop.
            foreach (var index in surface.Indices)
                indices[indexCount++] = index + vertexCount;
            vertexCount += surface.Vertices.Length;
        }
        return new(vertices, indices);
    }
}
