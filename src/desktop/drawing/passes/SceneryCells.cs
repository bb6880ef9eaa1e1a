namespace Cordon.Desktop;

/// <summary>
/// Still scenery merged per square of ground, and per kind where the pass needs one (a material, say): one draw a square is far fewer
/// than one a thing. A square is made again whenever the scenery that belongs in it changes, and the others are kept. A still thing
/// that is moved after all, such as a door, leaves its cell for good, since a cell that is made again every frame would cost more than
/// it saves.
/// </summary>
sealed class SceneryCells(Gpu gpu, float cellSize, Func<MeshRenderer, bool> belongs, Func<MeshRenderer, object?>? kindOf = null)
{
    readonly Dictionary<Key, Cell> byKey = [];
    readonly List<Cell> cells = [];
    readonly Dictionary<Renderer, (Matrix4x4 Placement, Cell Cell)> members = [];
    readonly HashSet<Renderer> moved = [];
    readonly List<MeshRenderer> found = [];
    int fingerprint;

    public List<Cell> Cells => cells;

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
    }

    Cell Merge(IGrouping<Key, MeshRenderer> group, long sum, int count)
    {
        var merged = MeshMerger.Merge(group.Select(static renderer => (renderer.Mesh!, renderer.Owner.WorldMatrix)));
        var mesh = new GpuMesh(gpu);
        mesh.Fill(merged.Vertices, merged.Indices, GLEnum.StaticDraw);
        return new Cell(mesh, merged.Bounds, group.Key.Layer, group.First(), sum, count);
    }

    Key KeyOf(MeshRenderer renderer)
    {
        var cell = renderer.WorldBounds.Centre / cellSize;
        return new Key(renderer.Owner.Layer, (int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z), kindOf?.Invoke(renderer));
    }

    readonly record struct Key(int Layer, int X, int Z, object? Kind);

    /// <param name="First">One of the merged renderers: all of them share what the cell's kind says.</param>
    public sealed record Cell(GpuMesh Mesh, Bounds Bounds, int Layer, MeshRenderer First, long Fingerprint, int Count);
}
