namespace Cordon.Content.Boot;

/// <summary>What the two pools hold. Each area of the content adds its own templates when it is installed.</summary>
public static class Pools
{
    public const string Folder = "Prefab/";

    const int UiItemsMadeAhead = 2;

    static readonly List<string> battlePaths = [];
    static readonly List<Template> uiItems = [];

    /// <summary>
    /// Registers templates in a sub-folder of <see cref="Folder"/>, such as "Effects/", and lists them for the battle pool.
    /// </summary>
    public static void AddBattleObjects(string subFolder, params Template[] templates)
    {
        Assets.Add(Folder + subFolder, templates);
        ListBattleObjects(templates.Select(template => subFolder + template.Name));
    }

    /// <summary>Lists templates that are registered already, by their paths below <see cref="Folder"/>.</summary>
    public static void ListBattleObjects(IEnumerable<string> paths) => battlePaths.AddRange(paths);

    /// <summary>Registers templates under "Prefab/UI/" and has the UI pool hold them.</summary>
    public static void AddUiItems(params Template[] templates)
    {
        Assets.Add(Folder + "UI/", templates);
        uiItems.AddRange(templates);
    }

    internal static void Install() => Assets.Add("PrefabName", () => string.Join('\n', battlePaths.Distinct()));

    internal static Pool.Target[] UiTargets() =>
        [.. uiItems.Select(template => new Pool.Target(template) { PreSpawnNum = UiItemsMadeAhead })];
}
