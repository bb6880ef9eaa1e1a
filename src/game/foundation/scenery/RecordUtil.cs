/*
 * Copies an object's placement and its renderers' light maps into a record, and writes them back
 * onto a fresh copy. Renderers carry no key in the record, so both directions must walk the tree
 * in the same order.
 */
namespace Cordon.Game;

/// <summary>Turns placed objects into records and back.</summary>
public static class RecordUtil
{
    public static RecordData Serialized(SceneObject placed, int prefabId) =>
        new(prefabId, placed.Position, placed.LocalScale, placed.Rotation, placed.GetAllBelow<Renderer>().ConvertAll(SerializedChild));

    public static void Deserialize(SceneObject placed, RecordData data)
    {
        placed.SetPlacement(data.position, data.rotation);
        placed.LocalScale = data.localScale;
        // Pairs by position and stops at the shorter list; renderers beyond the recorded ones keep
        // the light map they came with.
        foreach (var (renderer, child) in placed.GetAllBelow<Renderer>().Zip(data.childData))
            DeserializeChild(renderer, child);
    }

    public static RecordDataChild SerializedChild(Renderer renderer) => new(LightmapData.Of(renderer));

    public static void DeserializeChild(Renderer renderer, RecordDataChild data) => data.lightmap.ApplyTo(renderer);
}
