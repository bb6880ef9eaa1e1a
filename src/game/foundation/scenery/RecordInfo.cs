namespace Cordon.Game;

/// <summary>Marks an object that <see cref="DoRecord"/> may take out of its scene and build again.</summary>
public sealed class RecordInfo : Component
{
    public int prefabId;
    public bool isInViewRect;

    public RecordData Serialized() => RecordUtil.Serialized(Owner, prefabId);

    public void Deserialize(RecordData data) => RecordUtil.Deserialize(Owner, data);
}
