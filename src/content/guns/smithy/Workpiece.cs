namespace Cordon.Content.Guns;

/// <summary>
/// One rigid piece of a hard-surface model, shaped as in a workshop: plates cut to a side view, bars milled to a section, turned rods.
/// Lengths are centimetres; z runs towards the muzzle and y up.
/// </summary>
sealed class Workpiece
{
    const float TileMetres = 0.16f;
    const float EdgeWear = 0.07f;
    const int RoundSides = 16;

    readonly Dictionary<Material, MeshBuilder> builders = [];
    (Mesh Mesh, Material Material)[]? meshes;

    /// <summary>A piece that is made when it is first shown.</summary>
    public static Lazy<Workpiece> Shaped(Action<Workpiece> shape) => new(() =>
    {
        var piece = new Workpiece();
        shape(piece);
        piece.Finish();
        return piece;
    });

    /// <summary>The builder for shapes that have no method here, painted and scaled to centimetres.</summary>
    public MeshBuilder In(Coating coating)
    {
        if (meshes is not null)
            throw new InvalidOperationException("A piece that has been shown takes no more shapes.");
        if (!builders.TryGetValue(coating.Material, out var builder))
        {
            builders[coating.Material] = builder = new() { TileSize = TileMetres };
            builder.At(Matrix4x4.CreateScale(Placement.MetresPerUnit));
        }
        return builder.Paint(coating.Colour, coating.Gloss, coating.Metal, coating.Glow, coating.Worn);
    }

    /// <summary>A plate cut to a side view, with crisp, worn edges.</summary>
    public void Plate(Coating coating, float width, params ReadOnlySpan<(float Z, float Y)> side) =>
        In(coating).Profile(Outline.Rounded(Points(side), 0.25f, 2), width, Math.Min(0.11f, width / 4));

    /// <summary>A plate with its corners and edges well rounded, as if cast or moulded.</summary>
    public void Moulding(Coating coating, float width, float rounding, params ReadOnlySpan<(float Z, float Y)> side) =>
        In(coating.Unworn()).Profile(Outline.Rounded(Points(side), rounding * 1.6f), width, rounding);

    public void Block(Coating coating, float width, (float From, float To) z, (float From, float To) y, float x = 0)
    {
        var size = new Vector3(width, Math.Abs(y.To - y.From), Math.Abs(z.To - z.From));
        var thinnest = Math.Min(size.X, Math.Min(size.Y, size.Z));
        In(coating).Box(new(x, (y.From + y.To) / 2, (z.From + z.To) / 2), size, coating.Worn is null || thinnest < 0.25f ? 0 : EdgeWear);
    }

    /// <summary>
    /// A bar along the bore whose upper corners are milled off by <paramref name="chamfer"/>, and the lower by <paramref name="keel"/>.
    /// </summary>
    public void Bar(Coating coating, float width, (float From, float To) z, (float From, float To) y, float chamfer, float keel = 0.1f)
    {
        var half = width / 2;
        Vector2[] right = [new(half - keel, y.From), new(half, y.From + keel), new(half, y.To - chamfer), new(half - chamfer * 0.8f, y.To)];
        Vector2[] section = [.. right, .. right.Reverse().Select(corner => corner with { X = -corner.X })];
        var builder = In(coating);
        using (builder.At(new Vector3(0, 0, (z.From + z.To) / 2)))
            builder.Extrude(Outline.Rounded(section, EdgeWear, 1), z.To - z.From, EdgeWear * 1.5f);
        if (coating.Worn is not { } worn)
            return;

        builder.Color = Color.Lerp(coating.Colour, worn, 0.6f);
        foreach (var corner in section.Where(corner => corner.Y > y.From))
            builder.Cylinder(new(corner, z.From + EdgeWear), new(corner, z.To - EdgeWear), EdgeWear / 2, sides: 4);
    }

    /// <summary>A part turned about a line parallel to the bore, from (distance, radius) pairs; both ends are closed.</summary>
    public void Turned(Coating coating, Vector2 axis, params ReadOnlySpan<(float Z, float Radius)> profile)
    {
        Vector2[] outline = [new(0, profile[0].Z), .. Points(profile).Select(point => new Vector2(point.Y, point.X)),
            new(0, profile[^1].Z)];
        In(coating).Lathe(new Vector3(axis, 0), Vector3.UnitZ, outline, profile[0].Radius < 0.5f ? RoundSides / 2 : RoundSides);
    }

    public void Rod(Coating coating, Vector2 axis, float radius, float from, float to)
    {
        var edge = Math.Min(0.1f, Math.Min(radius, to - from) / 4);
        Turned(coating, axis, (from, radius - edge), (from + edge, radius), (to - edge, radius), (to, radius - edge));
    }

    /// <summary>An open tube, to look through or down.</summary>
    public void Pipe(Coating coating, Vector2 axis, float radius, float wall, float from, float to) => In(coating).Lathe(
        new Vector3(axis, 0), Vector3.UnitZ,
            [new(radius - wall, from), new(radius, from), new(radius, to), new(radius - wall, to), new(radius - wall, from)],
        RoundSides);

    /// <summary>A pin or wheel across the gun.</summary>
    public void Pin(Coating coating, float z, float y, float radius, float width, float x = 0) =>
        In(coating).Cylinder(new(x - width / 2, y, z), new(x + width / 2, y, z), radius, radius < 0.6f ? 8 : RoundSides + 4,
            Math.Min(radius / 4, 0.3f));

    /// <summary>A slotted screw head on either flank of a part that is <paramref name="width"/> wide.</summary>
    public void Screw(float z, float y, float width)
    {
        Pin(Coating.Stainless.Shaded(0.7f), z, y, 0.27f, width + 0.16f);
        Block(Coating.Hollow, width + 0.18f, (z - 0.22f, z + 0.22f), (y - 0.04f, y + 0.04f));
    }

    /// <summary>A row of dark cuts in both flanks: vents, or the serrations of a slide.</summary>
    public void Slots(float width, (float From, float To) z, (float From, float To) y, int count, float share = 0.6f)
    {
        var pitch = (z.To - z.From) / (count - 1 + share);
        for (var i = 0; i < count; i++)
            Block(Coating.Hollow, width + 0.03f, (z.From + i * pitch, z.From + (i + share) * pitch), y);
    }

    /// <summary>A toothed rail for sights, standing on <paramref name="y"/>; returns the height of its top.</summary>
    public float Rail(Coating coating, float from, float to, float y)
    {
        const float pitch = 1.1f, height = 0.75f;
        Block(coating.Shaded(0.6f), 1.6f, (from, to), (y - 0.1f, y + 0.45f));
        for (var z = from; z + 0.6f <= to; z += pitch)
            Block(coating, 2.1f, (z, z + 0.62f), (y + 0.35f, y + height));
        return y + height;
    }

    /// <summary>A smooth body through rounded sections: a stock, a fore-end, a moulded shell. Both ends are closed.</summary>
    public void Loft(Coating coating, params ReadOnlySpan<(float Z, float Bottom, float Top, float Width)> sections)
    {
        const float squareness = 0.6f, endRounding = 0.3f;
        var given = Array.ConvertAll(sections.ToArray(), ring =>
            new Vector4(ring.Width / 2, (ring.Top - ring.Bottom) / 2, ring.Z, (ring.Top + ring.Bottom) / 2));
        Vector4[] rings =
        [
            End(given[0], 0.01f, -endRounding), End(given[0], 0.85f, -endRounding), .. given,
            End(given[^1], 0.85f, endRounding), End(given[^1], 0.01f, endRounding),
        ];
        var builder = In(coating);
        var first = builder.VertexCount;
        builder.Sheet(RoundSides, rings.Length - 1, (u, v) =>
        {
            var index = Math.Min((int)(v * (rings.Length - 1)), rings.Length - 2);
            var ring = Vector4.Lerp(rings[index], rings[index + 1], v * (rings.Length - 1) - index);
            var (sin, cos) = float.SinCosPi(2 * u);
            return new(-Squared(sin) * ring.X, ring.W - Squared(cos) * ring.Y, ring.Z);
        });
        // Grain runs along the gun.
        foreach (ref var vertex in builder.Vertices[first..])
            vertex.Uv = new Vector2(vertex.Position.Z, vertex.Position.Y + Math.Abs(vertex.Position.X)) / TileMetres;

        static float Squared(float value) => MathF.CopySign(MathF.Pow(Math.Abs(value), squareness), value);

        static Vector4 End(Vector4 ring, float share, float step) => new(ring.X * share, ring.Y * share, ring.Z + step, ring.W);
    }

    /// <summary>Makes the meshes. No more can be added to the piece afterwards.</summary>
    public void Finish()
    {
        if (meshes is not null)
            return;
        meshes = [.. builders.Select(pair => (pair.Value.Build(), pair.Key))];
        // The builders' lists have room to spare, and every gun whose model has been made would keep them for good.
        builders.Clear();
    }

    /// <summary>Gives an object this shape, which is then finished.</summary>
    public SceneObject ShowOn(SceneObject owner)
    {
        Finish();
        foreach (var (mesh, material) in meshes!)
            owner.AddMesh(mesh, material).CastsShadows = false;
        return owner;
    }

    static Vector2[] Points(ReadOnlySpan<(float, float)> pairs) => [.. pairs.ToArray().Select(pair => new Vector2(pair.Item1, pair.Item2))];
}
