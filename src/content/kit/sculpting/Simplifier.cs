namespace Cordon.Content.Kit;

/// <summary>
/// Thins a surface by folding vertices into their neighbours, cheapest first. The cost counts the change of shape, of colour and of
/// bone weights, so triangles stay where the eye needs them: on the face, along hems and stains, and round the joints.
/// </summary>
sealed class Simplifier
{
    // The error in metres that counts as much as a full change of colour, or of bone.
    const float ColourWorth = 0.03f, BoneWorth = 0.035f, LengthWorth = 0.012f;
    const float LeastAlignment = 0.25f;
    const int Gone = -1;

    readonly SculptVertex[] vertices;
    readonly int[] indices;
    readonly Fans trianglesAt;
    readonly Patch[] patches;
    readonly int[] stamps;
    readonly PriorityQueue<(int From, int To, int Stamp), float> folds;
    int triangleCount;

    /// <param name="importance">By vertex.</param>
    public Simplifier(SculptSurface surface, float[] importance)
    {
        (vertices, indices, triangleCount) = (surface.Vertices, [.. surface.Indices], surface.TriangleCount);
        trianglesAt = new(vertices.Length);
        folds = new(vertices.Length);
        patches = new Patch[vertices.Length];
        stamps = new int[vertices.Length];
        for (var first = 0; first < indices.Length; first += 3)
        {
            var facing = Facing(first, Gone, default);
            foreach (var vertex in indices.AsSpan(first, 3))
            {
                trianglesAt.Add(vertex, first);
                patches[vertex].Cover(vertices[vertex], facing, importance[vertex]);
            }
        }
        for (var vertex = 0; vertex < vertices.Length; vertex++)
            Offer(vertex, mustBeSound: false);
    }

    /// <summary>Goes on thinning to at most this many triangles, or as near as it can.</summary>
    public SculptSurface ReduceTo(int triangles)
    {
        while (triangleCount > triangles && folds.TryDequeue(out var fold, out _))
        {
            if (fold.Stamp != stamps[fold.From])
                continue;
            if (trianglesAt.CountOf(fold.To) > 0 && IsSound(fold.From, fold.To))
                Fold(fold.From, fold.To);
            else
                Offer(fold.From, mustBeSound: true);
        }
        return Compacted();
    }

    /// <summary>The triangles left, over just the vertices that they use, each shaded as the patch that it stands for.</summary>
    SculptSurface Compacted()
    {
        var places = new int[vertices.Length];
        var kept = new SculptVertex[Enumerable.Range(0, vertices.Length).Count(vertex => trianglesAt.CountOf(vertex) > 0)];
        var renumbered = new int[triangleCount * 3];
        var (keptCount, indexCount) = (0, 0);
        foreach (var index in indices)
        {
            if (index == Gone)
                continue;
            if (places[index] == 0)
            {
                kept[keptCount++] = patches[index].Averaged(vertices[index]);
                places[index] = keptCount;
            }
            renumbered[indexCount++] = places[index] - 1;
        }
        return new(kept, renumbered);
    }

    /// <summary>Queues the vertex's cheapest fold. Soundness is dear to test, so it is mostly left until the fold's turn.</summary>
    void Offer(int from, bool mustBeSound)
    {
        var (best, least) = (Gone, float.MaxValue);
        foreach (var triangle in trianglesAt.Of(from))
        {
            var to = After(triangle, from);
            var cost = Cost(from, to);
            if (cost < least && (!mustBeSound || IsSound(from, to)))
                (best, least) = (to, cost);
        }
        stamps[from]++;
        if (best != Gone)
            folds.Enqueue((from, best, stamps[from]), least);
    }

    float Cost(int from, int to)
    {
        ref readonly SculptVertex lost = ref vertices[from], kept = ref vertices[to];
        ref readonly Patch a = ref patches[from], b = ref patches[to];
        var colour = (a.Colour / a.Weight - b.Colour / b.Weight).LengthSquared() * ColourWorth * ColourWorth;
        var keptShare = kept.Bones.First == lost.Bones.First ? kept.Bones.FirstShare
            : kept.Bones.Second == lost.Bones.First ? 1 - kept.Bones.FirstShare : 0;
        var bones = (lost.Bones.FirstShare - keptShare) * BoneWorth;
        var length = Vector3.DistanceSquared(lost.Position, kept.Position) * LengthWorth * LengthWorth;
        return a.ShapeError(kept.Position - lost.Position) + a.Weight * (colour + bones * bones * 0.1f + length);
    }

    /// <summary>A fold must not turn a triangle over.</summary>
    bool IsSound(int from, int to)
    {
        foreach (var triangle in trianglesAt.Of(from))
        {
            if (indices.AsSpan(triangle, 3).Contains(to))
                continue;
            Vector3 before = Facing(triangle, Gone, default), after = Facing(triangle, from, vertices[to].Position);
            if (Vector3.Dot(before, after) < LeastAlignment * before.Length() * after.Length())
                return false;
        }
        return true;
    }

    void Fold(int from, int to)
    {
        // Read by place: adding to the kept vertex's fan may move it, and the array under it.
        for (var place = 0; place < trianglesAt.CountOf(from); place++)
        {
            var triangle = trianglesAt.At(from, place);
            var corners = indices.AsSpan(triangle, 3);
            if (!corners.Contains(to))
            {
                corners.Replace(from, to);
                trianglesAt.Add(to, triangle);
                continue;
            }
            foreach (var corner in corners)
            {
                if (corner != from)
                    trianglesAt.Remove(corner, triangle);
            }
            corners.Fill(Gone);
            triangleCount--;
        }
        trianglesAt.Clear(from);
        stamps[from]++;
        patches[to].Absorb(patches[from], vertices[to].Position - vertices[from].Position);
        Offer(to, mustBeSound: false);
    }

    int After(int triangle, int vertex) =>
        indices[triangle] == vertex ? indices[triangle + 1] : indices[triangle + 1] == vertex ? indices[triangle + 2] : indices[triangle];

    /// <summary>The triangle's normal times twice its area, with one vertex moved.</summary>
    Vector3 Facing(int triangle, int moved, Vector3 movedTo)
    {
        Vector3 a = Corner(0), b = Corner(1), c = Corner(2);
        return Vector3.Cross(b - a, c - a);

        Vector3 Corner(int i) => indices[triangle + i] == moved ? movedTo : vertices[indices[triangle + i]].Position;
    }

    /// <summary>
    /// The piece of the fine surface that one vertex stands for, as weighted sums. Its planes are kept as a quadratic form about
    /// that vertex, where single precision is enough.
    /// </summary>
    struct Patch
    {
        public float Weight;
        public Vector3 Colour;
        Vector3 normal;
        Vector3 squares;
        Vector3 products;
        Vector3 linear;
        float constant;

        public void Cover(in SculptVertex vertex, Vector3 facing, float importance)
        {
            var area = facing.Length() + 1e-12f;
            var plane = facing / area;
            var weight = area * importance;
            Weight += weight;
            Colour += vertex.Colour * weight;
            normal += vertex.Normal * weight;
            squares += plane * plane * weight;
            products += plane * new Vector3(plane.Y, plane.Z, plane.X) * weight;
        }

        /// <summary>The summed squared distance to the planes from a point this far from the vertex.</summary>
        public readonly float ShapeError(Vector3 offset) => Vector3.Dot(offset, Times(offset) + 2 * linear) + constant;

        /// <param name="offset">From the other patch's vertex to this one's.</param>
        public void Absorb(in Patch other, Vector3 offset)
        {
            Weight += other.Weight;
            Colour += other.Colour;
            normal += other.normal;
            squares += other.squares;
            products += other.products;
            linear += other.linear + other.Times(offset);
            constant += other.ShapeError(offset);
        }

        public readonly SculptVertex Averaged(SculptVertex vertex) =>
            vertex with { Colour = Colour / Weight, Normal = Vector3.Normalize(normal / Weight + vertex.Normal * 0.2f) };

        readonly Vector3 Times(Vector3 v) =>
            squares * v + products * new Vector3(v.Y, v.Z, v.X) + new Vector3(products.Z * v.Z, products.X * v.X, products.Y * v.Y);
    }
}
