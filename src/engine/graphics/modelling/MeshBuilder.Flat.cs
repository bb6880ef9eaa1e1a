namespace Cordon.Engine;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>Seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Facet([a, b, c], [Vector3.Cross(b - a, c - a)]);

    /// <summary>Seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Facet([a, b, c, d], [Vector3.Cross(c - a, d - b)]);

    /// <summary>A level rectangle seen from above.</summary>
    public MeshBuilder Floor(Vector3 centre, Vector2 size)
    {
        Vector3 x = new(size.X / 2, 0, 0), z = new(0, 0, size.Y / 2);
        return Quad(centre - x - z, centre - x + z, centre + x + z, centre + x - z);
    }

    /// <summary>An upright sign or decal, read by someone looking along +z, that shows the whole texture or a cell of it.</summary>
    public MeshBuilder Picture(Vector3 centre, Vector2 size, TextureCell? cell = null)
    {
        var (from, to) = cell ?? TextureCell.Whole;
        Vector3 x = new(size.X / 2, 0, 0), y = new(0, size.Y / 2, 0), facing = -Vector3.UnitZ;
        var first = AddVertex(centre - x + y, facing, from);
        AddVertex(centre + x + y, facing, new Vector2(to.X, from.Y));
        AddVertex(centre + x - y, facing, to);
        AddVertex(centre - x - y, facing, new Vector2(from.X, to.Y));
        Fan(first, 4);
        return this;
    }

    /// <summary>A box whose edges, given a bevel, are cut back and shaded as if rounded.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0)
    {
        var half = Vector3.Abs(size) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(bevel);
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var face = 0; face < 6; face++)
        {
            Vector3 n = axes[face % 3] * (face < 3 ? 1 : -1), u = axes[(face + 1) % 3], v = axes[(face + 2) % 3];
            Facet([Point(n - u - v, n), Point(n - u + v, n), Point(n + u + v, n), Point(n + u - v, n)], [n]);
            if (bevel <= 0)
                continue;
            foreach (var side in (ReadOnlySpan<Vector3>)[u, -u])
            {
                Vector3 start = n + side - v, end = n + side + v;
                Facet([Point(start, n), Point(end, n), Point(end, side), Point(start, side)], [n, n, side, side], isEdge: true);
                if (face % 3 != 0)
                    continue;
                Facet([Point(start, n), Point(start, side), Point(start, -v)], [n, side, -v], isEdge: true);
                Facet([Point(end, n), Point(end, side), Point(end, v)], [n, side, v], isEdge: true);
            }
        }
        return this;

        Vector3 Point(Vector3 corner, Vector3 normal) => centre + corner * core + normal * bevel;
    }

    /// <summary>A bar of rectangular section between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, Vector2 section, float bevel = 0)
    {
        using (At(Geometry.UpAlong(Geometry.Direction(to - from), (from + to) / 2)))
            return Box(Vector3.Zero, new Vector3(section.X, Vector3.Distance(from, to), section.Y), bevel);
    }

    /// <summary>
    /// A plate cut to an outline in the x-y plane, as thick as <paramref name="depth"/> and centred on z = 0. The outline may be concave
    /// and run either way round; gentle bends in it are shaded smooth.
    /// </summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, float bevel = 0)
    {
        var rim = Outline.Anticlockwise(outline);
        bevel = MathF.Min(bevel, depth / 2);
        var face = Outline.Inset(rim, bevel);
        var triangles = Outline.Triangulate(face);
        Vector3 front = new(0, 0, -depth / 2 + bevel), back = -front;
        foreach (var n in (ReadOnlySpan<Vector3>)[Vector3.UnitZ, -Vector3.UnitZ])
            Cap(face, triangles, n * depth / 2, n);
        for (var i = 0; i < rim.Length; i++)
        {
            var next = (i + 1) % rim.Length;
            var (startNormal, endNormal) = Outline.EdgeNormals(rim, i, closed: true);
            Vector3 a = new(rim[i], 0), b = new(rim[next], 0), na = new(startNormal, 0), nb = new(endNormal, 0);
            Facet([a + front, b + front, b + back, a + back], [na, nb, nb, na]);
            if (bevel <= 0)
                continue;
            foreach (var n in (ReadOnlySpan<Vector3>)[Vector3.UnitZ, -Vector3.UnitZ])
            {
                Vector3 shoulder = back * n.Z, top = n * depth / 2;
                Facet([a + shoulder, b + shoulder, new Vector3(face[next], 0) + top, new Vector3(face[i], 0) + top], [na, nb, n, n], true);
            }
        }
        return this;
    }

    /// <summary>Like <see cref="Extrude"/> for a side view: the outline's x runs forward along z, and the plate's width along x.</summary>
    public MeshBuilder Profile(ReadOnlySpan<Vector2> outline, float width, float bevel = 0, float x = 0)
    {
        using (At(new Vector3(x, 0, 0), new Vector3(0, -90, 0)))
            return Extrude(outline, width, bevel);
    }

    void Cap(Vector2[] outline, List<(int A, int B, int C)> triangles, Vector3 offset, Vector3 normal)
    {
        var first = vertices.Count;
        foreach (var point in outline)
            AddVertex(new Vector3(point, 0) + offset, normal, default);
        LayTexture(first, normal);
        foreach (var (a, b, c) in triangles)
            AddTriangle(first + a, first + b, first + c);
    }

    // A convex polygon with one normal for all its corners, or one for each.
    MeshBuilder Facet(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector3> normals, bool isEdge = false)
    {
        var first = vertices.Count;
        var color = isEdge ? EdgeColor ?? Color : Color;
        var facing = Vector3.Zero;
        for (var i = 0; i < corners.Length; i++)
        {
            var normal = normals[i % normals.Length];
            facing += normal;
            AddVertex(new Vertex(corners[i], normal, default, color, Glow, Gloss, Metal));
        }
        LayTexture(first, facing);
        Fan(first, corners.Length);
        return this;
    }

    void Fan(int first, int count)
    {
        for (var i = 2; i < count; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    // Upright on walls and slopes, and with its top to the north on level faces.
    void LayTexture(int first, Vector3 facing)
    {
        var normal = PlacedNormal(facing);
        var right = MathF.Abs(normal.Y) > .99f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(normal, Vector3.UnitY));
        var down = Vector3.Cross(normal, right);
        foreach (ref var vertex in Vertices[first..])
            vertex.Uv = new Vector2(Vector3.Dot(vertex.Position, right), Vector3.Dot(vertex.Position, down)) / TileSize;
    }
}
