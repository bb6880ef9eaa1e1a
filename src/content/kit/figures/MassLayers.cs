namespace Cordon.Content.Kit;

/// <summary>Builds layers out of masses.</summary>
public static class MassLayers
{
    /// <summary>Adds the masses with a thickness on top; cloth bridges the hollows between them, the more so the thicker it lies.</summary>
    public static SculptLayer Wrap(this SculptLayer layer, IEnumerable<Mass> masses, float thickness = 0)
    {
        foreach (var (bone, form, blend) in masses)
            layer.Add(bone, form.Swollen(thickness), blend + thickness * 0.5f);
        return layer;
    }
}
