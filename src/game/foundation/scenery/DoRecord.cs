namespace Cordon.Game;

/// <summary>Holds placed objects as records, and builds them when the scene starts, one kind a frame.</summary>
public sealed class DoRecord : Component
{
    const string GroupPrefix = "combineMeshes_";

    public static DoRecord Instance = null!;

    public List<RecordData> recordDataList = [];

    static DoRecord() => GameLoop.Resetting += () => Instance = null!;

    public int GetRemainCount() => recordDataList.Count;

    public IEnumerator<Wait> LoadByStep()
    {
        while (recordDataList.Count > 0)
        {
            InstantiatePrefab(recordDataList[0].prefabId);
            yield return Wait.Frame;
        }
    }

    /// <summary>Builds every record of one id. Those of an id without a path are reported once and dropped.</summary>
    public void InstantiatePrefab(int prefabId)
    {
        var records = recordDataList.FindAll(record => record.prefabId == prefabId);
        recordDataList.RemoveAll(record => record.prefabId == prefabId);
        records.Reverse();
        foreach (var record in records)
        {
            if (Build(record) is null)
                return;
        }
    }

    /// <summary>Replaces the recordable objects below this one by records.</summary>
    public void SerializeObjects()
    {
        foreach (var info in Enumerable.Reverse(Owner.GetAllBelow<RecordInfo>()))
        {
            recordDataList.Add(info.Serialized());
            info.Owner.DestroyNow();
        }
    }

    public void DeserializeObjects()
    {
        recordDataList.ForEach(record => Build(record));
        recordDataList.Clear();
    }

    /// <summary>Builds all records, and merges the single-mesh objects of each template into one.</summary>
    public void DeserializeObjectsAndUseCombineMeshes()
    {
        var groups = new Dictionary<string, CombineMeshes>();
        foreach (var record in Enumerable.Reverse(recordDataList))
        {
            if (Build(record) is not { Children.Count: 0 } built)
                continue;

            string path = PathOf(record);
            if (!groups.TryGetValue(path, out var group))
                groups[path] = group = Owner.AddChild(GroupPrefix + path).Add<CombineMeshes>();
            built.SetParent(group.Owner);
        }

        recordDataList.Clear();
        foreach (var group in groups.Values)
        {
            group.GetChildMaterial();
            group.Combine();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => StartRoutine(LoadByStep());

    static string PathOf(RecordData record) => DoRecordConfig.getInstance().GetPrefabName(record.prefabId);

    SceneObject? Build(RecordData record)
    {
        if (Assets.Load<Template>(PathOf(record)) is not { } template)
        {
            Log.Error($"___error prefabId = {record.prefabId}");
            return null;
        }

        var built = template.Instantiate(Owner);
        built.SetActive(true);
        built.Require<RecordInfo>().Deserialize(record);
        return built;
    }
}
