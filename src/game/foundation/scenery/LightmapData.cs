namespace Cordon.Game;

/// <summary>Where a renderer lies in the baked light maps: scale and offset, and the slot, which is -1 for none.</summary>
public sealed record LightmapData(Vector4 lightmapTilingOffset, int lightmapIndex)
{
    /// <summary>One record for each shown renderer of a tree, in tree order.</summary>
    public static List<LightmapData> Of(SceneObject root) => [.. root.GetAllBelow<Renderer>().Select(Of)];

    public static LightmapData Of(Renderer renderer) => new(renderer.LightmapScaleOffset, renderer.LightmapSlot);

    public void ApplyTo(Renderer renderer) => (renderer.LightmapScaleOffset, renderer.LightmapSlot) = (lightmapTilingOffset, lightmapIndex);
}
