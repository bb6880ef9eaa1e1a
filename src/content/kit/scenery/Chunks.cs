namespace Cordon.Content.Kit;

/// <summary>Cuts a setting's mesh into squares, so that what is out of sight or out of a lamp's reach can be left out.</summary>
static class Chunks
{
    public static IEnumerable<Mesh> Split(Mesh whole, float size)
    {
        var newIndex = new int[whole.Vertices.Length];
        foreach (var square in Enumerable.Range(0, whole.TriangleCount).GroupBy(triangle => SquareOf(whole, triangle, size)))
        {
            Array.Fill(newIndex, -1);
            var vertices = new List<Vertex>();
            var indices = new List<int>();
            foreach (int triangle in square)
            {
                foreach (int old in whole.Indices.AsSpan(3 * triangle, 3))
                {
                    if (newIndex[old] < 0)
                    {
                        newIndex[old] = vertices.Count;
                        vertices.Add(whole.Vertices[old]);
                    }
                    indices.Add(newIndex[old]);
                }
            }
            yield return new Mesh([.. vertices], [.. indices]) { Name = whole.Name };
        }
    }

    // The origin is in the middle of a square, which keeps a small piece built about it in one mesh.
    static (int, int) SquareOf(Mesh mesh, int triangle, float size)
    {
        var corner = mesh.Vertices[mesh.Indices[3 * triangle]].Position / size;
        return ((int)MathF.Round(corner.X), (int)MathF.Round(corner.Z));
    }
}
