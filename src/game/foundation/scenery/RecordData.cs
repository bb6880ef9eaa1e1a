namespace Cordon.Game;

/// <summary>All that is needed to put a placed object back: its id in "SceneModel", its world placement and its light maps.</summary>
public sealed record RecordData(int prefabId, Vector3 position, Vector3 localScale, Quaternion rotation, List<RecordDataChild> childData);

/// <summary>What is recorded of one renderer.</summary>
public sealed record RecordDataChild(LightmapData lightmap);
