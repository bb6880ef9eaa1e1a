namespace Cordon.Engine;

/// <summary>Redraws scenery that never moves as a few large meshes.</summary>
public static class StaticBatch
{
    // Small enough to be culled and to meet only a few lamps, large enough to keep the draws few.
    const float CellSize = 24;

    /// <summary>
    /// Merges the solid mesh renderers under <paramref name="root"/> by material and neighbourhood into new children of it, and switches
    /// the merged ones off. Their objects stay, with whatever else they carry.
    /// </summary>
    public static void Combine(SceneObject root)
    {
        Matrix4x4.Invert(root.WorldMatrix, out var toRoot);
        var groups = Renderer.ShownUnder(root).OfType<MeshRenderer>()
            .Where(renderer => renderer is { Mesh: not null, Details: [], SharedMaterial.IsSeeThrough: false })
            .GroupBy(renderer => (renderer.SharedMaterial, renderer.CastsShadows, renderer.Owner.Layer, Cell: CellOf(renderer)))
            .ToList();
        foreach (var group in groups)
        {
            var batch = group.First();
            if (group.Count() > 1)
            {
                var holder = root.AddChild("Batch");
                holder.Layer = group.Key.Layer;
                batch = holder.Add<MeshRenderer>();
                batch.Mesh = MeshMerger.Merge(group.Select(renderer => (renderer.Mesh!, renderer.Owner.WorldMatrix * toRoot)));
                batch.SharedMaterial = group.Key.SharedMaterial;
                batch.CastsShadows = group.Key.CastsShadows;
                foreach (var renderer in group)
                    renderer.Enabled = false;
            }
            batch.Owner.IsStatic = true;
        }
    }

    static (int X, int Z) CellOf(Renderer renderer)
    {
        var cell = renderer.WorldBounds.Centre / CellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z));
    }
}
