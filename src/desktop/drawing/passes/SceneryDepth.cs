namespace Cordon.Desktop;

/// <summary>
/// The still scenery that casts shadows, merged per square of ground whatever its material, for the sun's maps: they need its depth
/// alone, and one draw a square is far fewer than one a material and a square. Made again whenever that scenery changes.
/// </summary>
sealed class SceneryDepth(Gpu gpu)
{
    const float CellSize = 36;

    /// <summary>Anything smaller casts no shadow worth its cost.</summary>
    public const float SmallestCaster = .25f;

    readonly List<Cell> cells = [];
    readonly HashSet<Renderer> members = [];
    readonly List<ModelRenderer> found = [];
    int fingerprint;

    public List<Cell> Cells => cells;

    /// <summary>Whether a renderer is drawn as part of a cell, and not on its own.</summary>
    public bool Holds(Renderer renderer) => members.Contains(renderer);

    public void Update(Frame frame)
    {
        var next = 0;
        found.Clear();
        foreach (var renderer in frame.Renderers)
        {
            if (renderer is MeshRenderer { Owner.IsStatic: true, CastsShadows: true, Details: [], Mesh: not null } mesh
                && mesh.SharedMaterial is { Blending: Blending.Solid, Dissolve: 0 } && mesh.WorldBounds.Size.Length() >= SmallestCaster)
            {
                next += renderer.GetHashCode();
                found.Add(mesh);
            }
        }
        if (next == fingerprint && found.Count == members.Count)
            return;
        fingerprint = next;
        Rebuild();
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
            members.UnionWith(group);
        }
    }

    static (int X, int Z) CellOf(in Bounds bounds)
    {
        var cell = bounds.Centre / CellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z));
    }

    public sealed record Cell(GpuMesh Mesh, Bounds Bounds, int Layer);
}
