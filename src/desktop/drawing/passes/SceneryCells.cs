namespace Cordon.Desktop;

/// <summary>
/// Still scenery merged per square of ground, and per kind where the pass needs one (a material, say): one draw a square is far fewer
/// than one a thing. A square is made again whenever the scenery that belongs in it changes, and the others are kept. A still thing
/// that is moved after all, such as a door, leaves its cell for good, since a cell that is made again every frame would cost more than
/// it saves.
/// </summary>
/// <param name="smallestFace">Faces of less area, in square metres, are left out: for a depth that only needs to hide most of
/// what lies behind, not all of it.</param>
/// <param name="drawsOnlyDepth">The cells are only ever drawn into depth, so the card holds only the positions of the corners
/// that their faces use.</param>
sealed class SceneryCells(
    Gpu gpu, float cellSize, Func<MeshRenderer, bool> belongs, Func<MeshRenderer, object?>? kindOf = null, float smallestFace = 0,
    bool drawsOnlyDepth = false)
{
    /// <summary>Metres along a side of the pieces that a cell is cut into, each of which can be left out of a view on its own.</summary>
    const float PieceSize = 12;

    readonly Dictionary<Key, Cell> byKey = [];
    readonly List<Cell> cells = [];
    readonly Dictionary<Renderer, (Matrix4x4 Placement, Cell Cell)> members = [];
    readonly HashSet<Renderer> moved = [];
    readonly List<MeshRenderer> found = [];
    int fingerprint;

    public List<Cell> Cells => cells;

    /// <summary>Counts the times the cells were made again, so that what was drawn from them can tell that it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>Whether a renderer is drawn as part of a cell, and not on its own.</summary>
    public bool Holds(Renderer renderer) => members.ContainsKey(renderer);

    /// <summary>Whether a renderer is one that a cell draws, or will once the cells have caught up with a new scene.</summary>
    public bool Takes(Renderer renderer) => renderer is MeshRenderer mesh && IsOfKind(mesh) && !moved.Contains(mesh);

    /// <summary>The cell that draws a renderer, if one does.</summary>
    public Cell? CellOf(Renderer renderer) => members.TryGetValue(renderer, out var member) ? member.Cell : null;

    public void Update(Frame frame)
    {
        var next = 0;
        found.Clear();
        foreach (var renderer in frame.Renderers)
        {
            if (renderer is MeshRenderer mesh && IsOfKind(mesh) && !HasMoved(mesh))
            {
                next += renderer.GetHashCode();
                found.Add(mesh);
            }
        }
        if (next == fingerprint && found.Count == members.Count)
            return;
        fingerprint = next;
        // What has left the world is let go of.
        moved.IntersectWith(frame.Renderers);
        Rebuild();
    }

    bool IsOfKind(MeshRenderer renderer) => renderer is { Owner.IsStatic: true, Details: [], Mesh: not null } && belongs(renderer);

    bool HasMoved(MeshRenderer renderer)
    {
        if (members.TryGetValue(renderer, out var member) && member.Placement != renderer.Owner.WorldMatrix)
            moved.Add(renderer);
        return moved.Contains(renderer);
    }

    void Rebuild()
    {
        var left = byKey.Keys.ToHashSet();
        members.Clear();
        foreach (var group in found.GroupBy(KeyOf))
        {
            var (sum, count) = (group.Sum(static renderer => (long)renderer.GetHashCode()), group.Count());
            left.Remove(group.Key);
            if (!byKey.TryGetValue(group.Key, out var cell) || (cell.Fingerprint, cell.Count) != (sum, count))
            {
                cell?.Mesh.Dispose();
                byKey[group.Key] = cell = Merge(group, sum, count);
            }
            foreach (var renderer in group)
                members[renderer] = (renderer.Owner.WorldMatrix, cell);
        }
        foreach (var key in left)
        {
            byKey[key].Mesh.Dispose();
            byKey.Remove(key);
        }
        cells.Clear();
        cells.AddRange(byKey.Values);
        Version++;
    }

    Cell Merge(IGrouping<Key, MeshRenderer> group, long sum, int count)
    {
        var merged = MeshMerger.Merge(group.Select(static renderer => (renderer.Mesh!, renderer.Owner.WorldMatrix)));
        var (indices, pieces) = InPieces(merged.Vertices, smallestFace > 0 ? LargeFaces(merged) : merged.Indices);
        var mesh = new GpuMesh(gpu, drawsOnlyDepth);
        if (drawsOnlyDepth)
        {
            var (positions, renumbered) = PositionsUsed(merged.Vertices, indices);
            mesh.Fill(positions, renumbered, GLEnum.StaticDraw);
        }
        else
            mesh.Fill(merged.Vertices, indices, GLEnum.StaticDraw);
        return new Cell(mesh, merged.Bounds, group.Key.Layer, group.First(), sum, count, pieces);
    }

    int[] LargeFaces(Mesh mesh)
    {
        var (corners, indices) = (mesh.Vertices, mesh.Indices);
        var kept = new List<int>(indices.Length);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]].Position, corners[indices[i + 1]].Position, corners[indices[i + 2]].Position);
            if (Vector3.Cross(b - a, c - a).Length() / 2 >= smallestFace)
                kept.AddRange(indices.AsSpan(i, 3));
        }
        return [.. kept];
    }

    // Faces keep their order and their indices' count, so the pieces' runs still hold. A depth made of only large faces uses a few
    // of the corners, and a position is a fifth of a corner.
    static (Vector3[] Positions, int[] Indices) PositionsUsed(Vertex[] corners, int[] indices)
    {
        var numbers = new int[corners.Length];
        Array.Fill(numbers, -1);
        var positions = new List<Vector3>();
        var renumbered = new int[indices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            ref var number = ref numbers[indices[i]];
            if (number < 0)
            {
                number = positions.Count;
                positions.Add(corners[indices[i]].Position);
            }
            renumbered[i] = number;
        }
        return ([.. positions], renumbered);
    }

    // The faces are sorted by the piece that holds their middle, keeping their order within it, so that a view that takes in only
    // part of a cell can draw that part alone.
    static (int[] Indices, Piece[] Pieces) InPieces(Vertex[] corners, int[] indices)
    {
        var faces = Enumerable.Range(0, indices.Length / 3)
            .Select(face => (Face: face, Square: SquareOf((corners[indices[3 * face]].Position + corners[indices[3 * face + 1]].Position
                + corners[indices[3 * face + 2]].Position) / 3)))
            .OrderBy(face => face.Square).ToArray();
        var sorted = new int[faces.Length * 3];
        var pieces = new List<Piece>();
        for (var i = 0; i < faces.Length; i++)
        {
            indices.AsSpan(3 * faces[i].Face, 3).CopyTo(sorted.AsSpan(3 * i));
            var bounds = Bounds.Empty;
            for (var corner = 0; corner < 3; corner++)
                bounds = bounds.Including(corners[sorted[3 * i + corner]].Position);
            if (i > 0 && faces[i].Square == faces[i - 1].Square)
                pieces[^1] = pieces[^1] with { Bounds = pieces[^1].Bounds.Including(bounds), Count = pieces[^1].Count + 3 };
            else
                pieces.Add(new Piece(bounds, 3 * i, 3));
        }
        return (sorted, [.. pieces]);
    }

    static (int X, int Z) SquareOf(Vector3 point) => ((int)MathF.Floor(point.X / PieceSize), (int)MathF.Floor(point.Z / PieceSize));

    Key KeyOf(MeshRenderer renderer)
    {
        var cell = renderer.WorldBounds.Centre / cellSize;
        return new Key(renderer.Owner.Layer, (int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z), kindOf?.Invoke(renderer));
    }

    readonly record struct Key(int Layer, int X, int Z, object? Kind);

    /// <param name="First">One of the merged renderers: all of them share what the cell's kind says.</param>
    public sealed record Cell(GpuMesh Mesh, Bounds Bounds, int Layer, MeshRenderer First, long Fingerprint, int Count, Piece[] Pieces)
    {
        /// <summary>
        /// Draws the parts of the cell that touch the frustum, and that the occluders leave in sight, in one draw. A depth drawn in several goes can take one share of the
        /// parts each time: every part is in exactly one of the shares.
        /// </summary>
        public void DrawWithin(in Frustum frustum, OcclusionBuffer? occlusion = null, int share = 0, int shares = 1)
        {
            Span<(int First, int Count)> runs = stackalloc (int, int)[Pieces.Length];
            var taken = 0;
            for (var i = 0; i < Pieces.Length; i++)
            {
                var piece = Pieces[i];
                if (i % shares != share || !frustum.Touches(piece.Bounds) || (occlusion is not null && occlusion.Hides(piece.Bounds)))
                    continue;
                if (taken > 0 && runs[taken - 1].First + runs[taken - 1].Count == piece.First)
                    runs[taken - 1].Count += piece.Count;
                else
                    runs[taken++] = (piece.First, piece.Count);
            }
            Mesh.DrawRuns(runs[..taken]);
        }
    }

    /// <summary>The faces of a cell that lie in one of its pieces, as a run of its indices.</summary>
    public readonly record struct Piece(Bounds Bounds, int First, int Count);
}
