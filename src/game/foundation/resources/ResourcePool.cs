namespace Cordon.Game;

/// <summary>The pool of battle objects, whose templates the text "PrefabName" lists. Hiding an object gives it back.</summary>
public sealed class ResourcePool : PoolBase
{
    const string ListName = "PrefabName";
    const string Folder = "Prefab/";

    static ResourcePool? _instance;

    static ResourcePool() => GameLoop.Resetting += () => _instance = null;

    public static ResourcePool Instance =>
        _instance ??= World.FindComponent<ResourcePool>() ?? SceneObject.Create(nameof(ResourcePool)).Add<ResourcePool>();

    /// <summary>The template at a path of the list, such as "Effects/BloodHit".</summary>
    public static Template? Find(string path) => Assets.Load<Template>(Folder + path);

    public static string[] GetListFile() => Assets.Load<string>(ListName)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];

    public void init()
    {
        foreach (string line in GetListFile())
            AddShelf(line.GetSubString("/"), line, new TargetClass(Folder + line) { PreSpawnNum = 2 });
    }

    /// <summary>A shown copy at the given place. A template that is not listed gives a plain copy.</summary>
    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parentTF = null) =>
        Take(template, position, rotation, parentTF, true);

    /// <summary>Stocks each template's shelf with up to so many copies, made ahead for it where they were.</summary>
    public void FillAhead(IReadOnlyDictionary<Template, int> wanted)
    {
        foreach (var (template, count) in wanted)
            FillAhead(template.Name, count);
    }

    protected override void OnCreate()
    {
        if (isDontDestroyOnLoad)
            Owner.KeepAcrossScenes();
    }

    sealed class TargetClass(string path) : PoolShelf
    {
        Template Obj => field ??= Assets.Require<Template>(path);

        private protected override SceneObject Build() => Obj.Build();
    }
}
