using System.Runtime.InteropServices;

namespace Cordon.Engine;

/// <summary>
/// Models a mesh from shapes. Each shape takes the current paint and the placements opened with <c>At</c>; winding is settled for
/// you, in a mirrored placement too. Textures are laid on at their true size, so neighbouring shapes line up.
/// </summary>
/// <example><code>
/// var crate = new MeshBuilder().Paint(oak).Box(Vector3.Zero, Vector3.One, bevel: .02f);
/// using (crate.At(new(0, .5f, 0), euler: new(0, 45, 0)))
///     crate.Paint(steel, gloss: .6f, metal: 1).Cylinder(new(-.1f, 0, 0), new(.1f, 0, 0), radius: .01f);
/// </code></example>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<BoneWeights> skin = [];
    readonly List<int> indices = [];
    Matrix4x4 normalPlacement = Matrix4x4.Identity;

    public Color Color { get; set; } = Color.White;
    public float Glow { get; set; }
    public float Gloss { get; set; }
    public float Metal { get; set; }

    /// <summary>The colour of bevels when it differs from the faces': bare steel on a worn edge.</summary>
    public Color? EdgeColor { get; set; }

    /// <summary>Metres covered by one repeat of the texture.</summary>
    public float TileSize { get; set; } = 1;

    /// <summary>The bone that carries the next shapes. Setting it makes the mesh a skinned one.</summary>
    public int? Bone { get; set; }

    public Matrix4x4 Placement { get; private set; } = Matrix4x4.Identity;
    public int VertexCount => vertices.Count;
    public bool IsEmpty => indices.Count == 0;

    /// <summary>The vertices so far, for weathering or bending them in place.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public MeshBuilder Paint(Color color, float gloss = 0, float metal = 0, float glow = 0, Color? edges = null)
    {
        (Color, Gloss, Metal, Glow, EdgeColor) = (color, gloss, metal, glow, edges);
        return this;
    }

    /// <summary>Places all shapes until the result is disposed, inside whatever placement is already open.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        var turn = Vector3.DegreesToRadians(euler);
        return At(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z)
            * Matrix4x4.CreateTranslation(position));
    }

    public Scope At(Matrix4x4 placement)
    {
        var scope = new Scope(this, Placement);
        Place(placement * Placement);
        return scope;
    }

    /// <summary>Models the shapes twice: as given, and mirrored from left to right.</summary>
    public MeshBuilder BothSides(Action shapes)
    {
        shapes();
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
            shapes();
        return this;
    }

    /// <summary>Adds a vertex in the current paint and placement, and returns its number.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv) =>
        AddVertex(new Vertex(position, normal, uv, Color, Glow, Gloss, Metal));

    /// <summary>Joins three vertices into a triangle that faces the way their normals do.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var all = Vertices;
        var area = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (area == Vector3.Zero)
            return;
        var clockwise = Vector3.Dot(area, all[a].Normal + all[b].Normal + all[c].Normal) >= 0;
        indices.AddRange(a, clockwise ? b : c, clockwise ? c : b);
    }

    /// <summary>Copies a finished mesh in, with its own paint.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            AddVertex(vertex);
        var mirrored = Placement.GetDeterminant() < 0;
        var corners = mesh.Indices;
        for (var i = 0; i < corners.Length; i += 3)
            indices.AddRange(first + corners[i], first + corners[i + (mirrored ? 2 : 1)], first + corners[i + (mirrored ? 1 : 2)]);
        return this;
    }

    /// <summary>Repaints the vertices from number <paramref name="from"/> on: grime near the ground, a fade along a flame.</summary>
    public MeshBuilder Repaint(Func<Vertex, Color> paint, int from = 0)
    {
        foreach (ref var vertex in Vertices[from..])
            vertex.Color = paint(vertex);
        return this;
    }

    public Mesh Build(string name = "")
    {
        if (skin.Count > 0)
            FillSkin();
        return new Mesh([.. vertices], [.. indices]) { Name = name, Skin = [.. skin] };
    }

    int AddVertex(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, Placement);
        vertex.Normal = PlacedNormal(vertex.Normal);
        if (Bone is { } bone)
        {
            FillSkin();
            skin.Add(BoneWeights.Rigid(bone));
        }
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    void FillSkin()
    {
        while (skin.Count < vertices.Count)
            skin.Add(BoneWeights.Rigid(0));
    }

    Vector3 PlacedNormal(Vector3 normal) => Geometry.Direction(Vector3.TransformNormal(normal, normalPlacement));

    void Place(Matrix4x4 placement)
    {
        Placement = placement;
        normalPlacement = Geometry.ForNormals(placement);
    }

    /// <summary>An open placement; disposing it returns to the one outside.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
