using System.Collections.Concurrent;

namespace Cordon.Engine;

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer : Component
{
    Material? ownCopy;

    static Renderer() => GameLoop.Resetting += Expected.Clear;

    public static RunningSet<Renderer> Running { get; } = new();

    /// <summary>
    /// Renderers that are not shown yet but soon will be, such as the scenery behind the title under the loading screen. A window
    /// sends their meshes and textures ahead a few at a time, so that the frame which first shows them does not stall. Scenes that
    /// are built on a worker may add to it.
    /// </summary>
    public static ConcurrentQueue<Renderer> Expected { get; } = new();

    /// <summary>A window is there to take the <see cref="Expected"/> renderers; without one nothing is listed.</summary>
    public static bool SendsAhead { get; set; }

    /// <summary>The material as it is drawn. Others may be using it too: change <see cref="OwnMaterial"/> instead.</summary>
    public Material SharedMaterial { get; set; } = Material.Plain;

    /// <summary>A material that only this renderer uses, copied from the shared one when first asked for.</summary>
    public Material OwnMaterial => SharedMaterial == ownCopy ? ownCopy : SharedMaterial = ownCopy = SharedMaterial.Copy();

    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Among see-through things, a higher order is drawn later whatever the distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>-1 for none.</summary>
    public int LightmapSlot { get; set; } = -1;

    public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);

    public abstract Bounds WorldBounds { get; }

    /// <summary>The renderers that would be drawn if <paramref name="root"/> were switched on in the world.</summary>
    public static IEnumerable<Renderer> ShownUnder(SceneObject root) =>
        root.Components.OfType<Renderer>().Where(renderer => renderer.Enabled)
            .Concat(root.Children.Where(child => child.IsActive).SelectMany(ShownUnder));

    /// <summary>Lists every renderer under the root, shown or hidden, as <see cref="Expected"/>.</summary>
    public static void Expect(SceneObject root)
    {
        if (!SendsAhead)
            return;
        foreach (var renderer in root.Components.OfType<Renderer>())
            Expected.Enqueue(renderer);
        foreach (var child in root.Children)
            Expect(child);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
