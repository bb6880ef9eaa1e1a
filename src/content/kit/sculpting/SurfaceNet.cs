using System.Runtime.InteropServices;

namespace Cordon.Content.Kit;

/// <summary>
/// Meshes a sculpture: one vertex in every grid cell that the surface crosses, one quad across every grid edge that it crosses.
/// Only blocks of cells near the surface are visited, each with just the strokes that reach it.
/// </summary>
sealed class SurfaceNet
{
    const int LeafCells = 4, LeafCorners = LeafCells + 1, BlockCells = 32;
    const int FirstCrossings = 1024, QuadsToSpare = 64;
    const float OcclusionCells = 5;

    // Folds and squashed forms make the field a little steeper than a true distance.
    const float Caution = 1.5f;

    readonly Sculpture sculpture;
    readonly float cell;

    SurfaceNet(Sculpture sculpture) => (this.sculpture, cell) = (sculpture, sculpture.Cell);

    public static SculptSurface Mesh(Sculpture sculpture)
    {
        var net = new SurfaceNet(sculpture);
        var field = new SculptField(sculpture);
        var blocks = net.Blocks();
        // Each worker gathers the crossings of its blocks in one list, and each block notes its stretch of it, so that the
        // stitching reads them in the order of the blocks without copying them together first.
        var found = new Stretch[blocks.Count];
        Parallel.For(0, blocks.Count, () => new List<Crossing>(FirstCrossings), (i, _, crossings) =>
        {
            var start = crossings.Count;
            net.Search(field, BlockSamples.For(blocks[i]), blocks[i], BlockCells, crossings);
            found[i] = new(crossings, start, crossings.Count - start);
            return crossings;
        }, _ => { });
        return Stitch(found);
    }

    static SculptSurface Stitch(Stretch[] stretches)
    {
        var count = stretches.Sum(stretch => stretch.Count);
        var vertexIn = new Dictionary<Cell, int>(count);
        var vertices = new SculptVertex[count];
        foreach (var stretch in stretches)
        {
            foreach (ref readonly var crossing in stretch.Crossings)
            {
                vertices[vertexIn.Count] = crossing.Vertex;
                vertexIn.Add(crossing.Cell, vertexIn.Count);
            }
        }

        // A closed net has about as many quads as vertices: two fewer, and two more for each handle through it.
        var indices = new List<int>(count * 6 + QuadsToSpare * 6);
        foreach (var stretch in stretches)
        {
            foreach (ref readonly var crossing in stretch.Crossings)
                AddQuads(crossing, vertexIn, indices);
        }
        return new(vertices, [.. indices]);
    }

    static void AddQuads(in Crossing crossing, Dictionary<Cell, int> vertexIn, List<int> indices)
    {
        var (cell, inside) = (crossing.Cell, crossing.Inside);
        for (var axis = 0; axis < 3; axis++)
        {
            var startsInside = (inside & 1) != 0;
            Cell u = Cell.Corner(1 << (axis + 1) % 3), v = Cell.Corner(1 << (axis + 2) % 3);
            if (startsInside == ((inside >> (1 << axis) & 1) != 0) || !vertexIn.TryGetValue(cell - u - v, out var a)
                || !vertexIn.TryGetValue(cell - v, out var b) || !vertexIn.TryGetValue(cell - u, out var d))
                continue;
            var c = vertexIn[cell];
            if (startsInside)
                indices.AddRange((ReadOnlySpan<int>)[a, b, c, a, c, d]);
            else
                indices.AddRange((ReadOnlySpan<int>)[a, c, b, a, d, c]);
        }
    }

    /// <summary>Where, as a share of the cell, the surface crosses its edges on average.</summary>
    static Vector3 MeanCrossing(ReadOnlySpan<float> corners)
    {
        var sum = Vector4.Zero;
        for (var from = 0; from < 8; from++)
        {
            for (var bit = 1; bit < 8; bit <<= 1)
            {
                var to = from | bit;
                if (corners[from] < 0 != corners[to] < 0)
                    sum += new Vector4(Vector3.Lerp(Cell.Corner(from).Point, Cell.Corner(to).Point,
                        corners[from] / (corners[from] - corners[to])), 1);
            }
        }
        return sum.AsVector3() / sum.W;
    }

    List<Cell> Blocks()
    {
        HashSet<Cell> blocks = [];
        foreach (var stroke in sculpture.Strokes.Where(stroke => stroke.Kind == StrokeKind.Add))
        {
            var reach = new Vector3(stroke.Form.Reach + stroke.Blend + cell * 2);
            Cell min = BlockOf(stroke.Form.Centre - reach), max = BlockOf(stroke.Form.Centre + reach);
            for (var x = min.X; x <= max.X; x++)
            {
                for (var y = min.Y; y <= max.Y; y++)
                    blocks.UnionWith(Enumerable.Range(min.Z, max.Z - min.Z + 1).Select(z => new Cell(x, y, z) * BlockCells));
            }
        }
        return [.. blocks];
    }

    Cell BlockOf(Vector3 point)
    {
        point /= cell * BlockCells;
        return new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
    }

    void Search(SculptField outer, BlockSamples samples, Cell origin, int cells, List<Crossing> found)
    {
        var centre = (origin.Point + new Vector3(cells / 2f)) * cell;
        var radius = cells * cell * MathF.Sqrt(3) / 2;
        if (outer.AroundIfWithin(centre, radius + Math.Max(cell * OcclusionCells, sculpture.JointSoftness), radius * Caution)
            is not { } field)
            return;
        if (cells == LeafCells)
        {
            MeshLeaf(field.Around(centre, radius + cell, withPaint: false), field, samples, origin, found);
            return;
        }
        for (var corner = 0; corner < 8; corner++)
            Search(field, samples, origin + Cell.Corner(corner) * (cells / 2), cells / 2, found);
    }

    void MeshLeaf(SculptField close, SculptField wide, BlockSamples shared, Cell origin, List<Crossing> found)
    {
        Span<float> samples = stackalloc float[LeafCorners * LeafCorners * LeafCorners];
        var strokes = shared.StrokesOf(close);
        for (var i = 0; i < samples.Length; i++)
        {
            var corner = origin + Cell.InCube(i, LeafCorners);
            samples[i] = shared.TryGet(corner, strokes, out var value) ? value
                : shared.Keep(corner, strokes, close.Distance(corner.Point * cell));
        }

        Span<float> corners = stackalloc float[8];
        for (var i = 0; i < LeafCells * LeafCells * LeafCells; i++)
        {
            var local = Cell.InCube(i, LeafCells);
            var inside = 0;
            for (var corner = 0; corner < 8; corner++)
            {
                var (x, y, z) = local + Cell.Corner(corner);
                corners[corner] = samples[x + LeafCorners * (y + LeafCorners * z)];
                inside |= corners[corner] < 0 ? 1 << corner : 0;
            }
            if (inside is not (0 or byte.MaxValue))
                found.Add(new(origin + local, inside, VertexNear(((origin + local).Point + MeanCrossing(corners)) * cell, close, wide)));
        }
    }

    SculptVertex VertexNear(Vector3 point, SculptField close, SculptField wide)
    {
        // Four probes at the corners of a tetrahedron give both the slope and the value at its middle.
        Vector3 slope = default;
        float distance = 0, probe = cell * 0.3f;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
        {
            var value = close.Distance(point + corner * probe);
            slope += corner * value;
            distance += value / 4;
        }
        var normal = slope == default ? Vector3.UnitY : Vector3.Normalize(slope);
        point -= normal * Math.Clamp(distance, -probe, probe);

        var (colour, glow, gloss) = wide.Look(point);
        var light = glow > 0 ? 1 : 0.4f + 0.25f * Openness(1.6f) + 0.35f * Openness(OcclusionCells);
        return new(point, normal, colour * light, glow, gloss, wide.Bones(point));

        float Openness(float cells) => Math.Clamp(wide.Distance(point + normal * cells * cell) / (cells * cell * 0.85f), 0, 1);
    }

    /// <summary>
    /// The field at the corners of one block, so that leaves side by side sample the corners they share once. A value is taken
    /// again only by a leaf whose field keeps the very same strokes: another set may differ slightly away from the surface.
    /// </summary>
    sealed class BlockSamples
    {
        const int Side = BlockCells + 1;

        // One for each thread, used again block after block: numbers given to the strokes only ever grow, so what earlier
        // blocks left is never taken for this one's.
        [ThreadStatic]
        static BlockSamples? mine;

        readonly float[] values = new float[Side * Side * Side];
        readonly int[] sampledBy = new int[Side * Side * Side];
        readonly List<SculptField> fields = [];
        int firstNumber;
        Cell origin;

        public static BlockSamples For(Cell origin)
        {
            var samples = mine ??= new();
            samples.firstNumber += samples.fields.Count + 1;
            samples.fields.Clear();
            samples.origin = origin;
            return samples;
        }

        /// <summary>A number for the strokes that the field keeps, the same for every field of this block that keeps them.</summary>
        public int StrokesOf(SculptField field)
        {
            var found = fields.FindIndex(field.KeepsTheStrokesOf);
            if (found < 0)
                fields.Add(field);
            return firstNumber + (found < 0 ? fields.Count : found + 1);
        }

        public bool TryGet(Cell corner, int strokes, out float value)
        {
            var i = Index(corner);
            value = values[i];
            return sampledBy[i] == strokes;
        }

        public float Keep(Cell corner, int strokes, float value)
        {
            var i = Index(corner);
            (values[i], sampledBy[i]) = (value, strokes);
            return value;
        }

        int Index(Cell corner)
        {
            var (x, y, z) = corner - origin;
            return x + Side * (y + Side * z);
        }
    }

    /// <summary>The crossings that one block found, in the list of the worker that searched it.</summary>
    readonly record struct Stretch(List<Crossing> List, int Start, int Count)
    {
        public ReadOnlySpan<Crossing> Crossings => CollectionsMarshal.AsSpan(List).Slice(Start, Count);
    }

    /// <param name="Inside">A bit for each corner of the cell that lies inside the solid.</param>
    readonly record struct Crossing(Cell Cell, int Inside, SculptVertex Vertex);

    readonly record struct Cell(int X, int Y, int Z)
    {
        public Vector3 Point => new(X, Y, Z);

        public static Cell Corner(int bits) => new(bits & 1, bits >> 1 & 1, bits >> 2);

        public static Cell InCube(int index, int side) => new(index % side, index / side % side, index / (side * side));

        public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

        public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

        public static Cell operator *(Cell a, int factor) => new(a.X * factor, a.Y * factor, a.Z * factor);

        public override int GetHashCode() => X * 73856093 ^ Y * 19349663 ^ Z * 83492791;
    }
}
