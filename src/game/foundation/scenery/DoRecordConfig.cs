namespace Cordon.Game;

/// <summary>The template path of each recordable object, from the "id,path" lines of the text "SceneModel".</summary>
public sealed class DoRecordConfig
{
    static DoRecordConfig? instance;

    readonly Dictionary<int, string> mapConfig = [];

    static DoRecordConfig() => GameLoop.Resetting += () => instance = null;

    DoRecordConfig()
    {
        foreach (string line in Assets.Load<string>("SceneModel")?.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            string[] cells = line.Split(',');
            mapConfig.TryAdd(int.Parse(cells[0]), cells[1]);
        }
    }

    public static DoRecordConfig getInstance() => instance ??= new();

    /// <summary>Empty for an unknown id.</summary>
    public string GetPrefabName(int index) => mapConfig.GetValueOrDefault(index, "");

    public IReadOnlyDictionary<int, string> getConfig() => mapConfig;
}
