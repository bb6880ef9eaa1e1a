namespace Cordon.Desktop;

/// <summary>
/// Still scenery merged per square of ground whatever its material, for passes that need its depth alone: one draw a square is far
/// fewer than one a material and a square. Made again whenever the scenery that belongs changes. A still thing that is moved after
/// all, such as a door, leaves its cell for good, since a cell that is made again every frame would cost more than it saves.
/// </summary>
sealed class SceneryCells(Gpu gpu, float cellSize, Func<MeshRenderer, bool> belongs)
{
    readonly List<Cell> cells = [];
    readonly Dictionary<Renderer, Matrix4x4> members = [];
    readonly HashSet<Renderer> moved = [];
    readonly List<MeshRenderer> found = [];
    int fingerprint;

    public List<Cell> Cells => cells;

    /// <summary>Whether a renderer is drawn as part of a cell, and not on its own.</summary>
    public bool Holds(Renderer renderer) => members.ContainsKey(renderer);

    public void Update(Frame frame)
    {
        var next = 0;
        found.Clear();
        foreach (var renderer in frame.Renderers)
        {
            if (renderer is MeshRenderer { Owner.IsStatic: true, Details: [], Mesh: not null } mesh && belongs(mesh) && !HasMoved(mesh))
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

    bool HasMoved(MeshRenderer renderer)
    {
        if (members.TryGetValue(renderer, out var placement) && placement != renderer.Owner.WorldMatrix)
            moved.Add(renderer);
        return moved.Contains(renderer);
    }

    void Rebuild()
    {
        foreach (var cell in cells)
            cell.Mesh.Dispose();
        cells.Clear();
        members.Clear();
        foreach (var group in found.GroupBy(renderer => (renderer.Owner.Layer, CellOf(renderer.WorldBounds))))
        {
            var merged = MeshMerger.Merge(group.Select(renderer => (renderer.Mesh!, renderer.Owner.WorldMatrix)));
            var mesh = new GpuMesh(gpu);
            mesh.Fill(merged.Vertices, merged.Indices, GLEnum.StaticDraw);
            cells.Add(new Cell(mesh, merged.Bounds, group.Key.Layer));
            foreach (var renderer in group)
                members[renderer] = renderer.Owner.WorldMatrix;
        }
    }

    (int X, int Z) CellOf(in Bounds bounds)
    {
        var cell = bounds.Centre / cellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z));
    }

    public sealed record Cell(GpuMesh Mesh, Bounds Bounds, int Layer);
}
