namespace Cordon.Content.Kit;

/// <summary>The meshes of a finished figure, by part and by level of detail; shared by all its rigs.</summary>
sealed class FigureModel
{
    // The finest level is for arm's length; the last two keep a crowd cheap without a graphics card.
    static readonly (float FromMetres, int Triangles)[] Plan = [(0, 20000), (3.5f, 6000), (8, 2400), (18, 900)];

    readonly Dictionary<BodyPart, Mesh>[] levels;
    readonly float scale;

    public FigureModel(Figure figure, bool limbsComeOff)
    {
        const float shellThickness = 0.022f;
        scale = figure.Skeleton.Physique.Scale;
        // A giant is seen alone and fills the view, so it may have more.
        var bodies = Sculptor.Levels([.. Plan.Select(level => (int)(level.Triangles * Math.Max(scale, 1)))], figure.Sculptures);
        var severing = new Severing(figure.Skeleton, limbsComeOff);
        var fittings = figure.Fittings.Build();
        levels = [.. bodies.Select(body => severing.Split(Gritty(Join(body, fittings), figure.HasSmoothFace)))];
        Shell = Swell(bodies[^2], shellThickness * scale);
        Props = figure.Props;
    }

    public Prop[] Props { get; }

    public IEnumerable<BodyPart> Parts => levels[0].Keys.Order();

    /// <summary>The whole body, a little larger and white.</summary>
    public Mesh Shell { get; }

    public Mesh MeshOf(BodyPart part, int level = 0) => levels[level][part];

    public DetailLevel[] DetailsOf(BodyPart part) =>
        [.. Plan.Zip(levels, (plan, level) => new DetailLevel(plan.FromMetres * scale, level.GetValueOrDefault(part))).Skip(1)];

    /// <summary>Lays the grit of <see cref="Rig.Skin"/> on from the front, a little askew so that the flanks are not streaked.</summary>
    static Mesh Gritty(Mesh body, bool sparesTheFace)
    {
        const float metresATile = 0.55f, skew = 0.45f;
        var vertices = new Vertex[body.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = body.Vertices[i];
            vertices[i] = sparesTheFace && body.Skin[i].Bone0 >= Bones.Head
                ? vertex
                : vertex with { Uv = (vertex.Position.XY() + new Vector2(skew * vertex.Position.Z)) / metresATile };
        }
        return new(vertices, body.Indices) { Skin = body.Skin };
    }

    static Mesh Join(Mesh a, Mesh b)
    {
        int[] indices = [.. a.Indices, .. b.Indices.Select(index => index + a.Vertices.Length)];
        return new([.. a.Vertices, .. b.Vertices], indices) { Skin = [.. a.Skin, .. b.Skin] };
    }

    static Mesh Swell(Mesh body, float thickness)
    {
        var vertices = body.Vertices
            .Select(vertex => new Vertex(vertex.Position + vertex.Normal * thickness, vertex.Normal, default, Color.White));
        return new([.. vertices], body.Indices) { Skin = body.Skin };
    }
}
