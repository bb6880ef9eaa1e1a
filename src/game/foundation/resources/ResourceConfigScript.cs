namespace Cordon.Game;

/// <summary>Finds the template of an enemy, a gun, an ally, a hero or a level's scenery.</summary>
public sealed class ResourceConfigScript : Component
{
    public const string GunBundle = "gunprefab";
    public const string SceneBundle = "sceneprefab";

    /// <summary>The sub-folder, "delete before packaging", that holds the sources of what is shipped in bundles.</summary>
    public const string BundleSources = "打包需要删除/";
    public const string GunBodyFolder = "GUNS/GunBody/";

    static ResourceConfigScript? _instance;

    public string[] enemyObjects = [];
    public string[] GunObjects = [];
    public string[] npcObjects = [];
    public string[] playerObject = [];

    static ResourceConfigScript() => GameLoop.Resetting += () => _instance = null;

    public static ResourceConfigScript Instance() => _instance ??= World.FindComponent<ResourceConfigScript>()
        ?? Assets.Require<Template>(nameof(ResourceConfigScript)).Prototype.Require<ResourceConfigScript>();

    public static bool IsInBundle(int gunId) => ConfigData.Instance().gunConfigData[gunId][1].isNeedDownload != 0;

    public Template GetEnemyObj(EnemyType et) => Assets.Require<Template>("Prefab/Enemy/" + enemyObjects[(int)et]);

    /// <summary>The gun as held in the player's hands.</summary>
    public Template GetGunObj(int gunId) => Assets.Require<Template>("GUNS/" + GunObjects[gunId]);

    /// <summary>The gun's body model.</summary>
    public Template? GetGunAnimatorObj(int gunId) =>
        Model(GunBodyFolder, GunObjects[gunId] + "_GunBody", IsInBundle(gunId) ? GunBundle : null);

    public Template GetNpcObj(NpcType npcType) => Assets.Require<Template>("Prefab/NPC/" + npcObjects[(int)npcType]);

    public Template GetPlayerObj(int id) => Assets.Require<Template>("Prefab/" + playerObject[id]);

    /// <summary>A scenery or collision model of the level being played.</summary>
    public Template? GetSceneMode(string path)
    {
        bool isBuiltIn = LevelManager.instance.levelInfors[DataManager.Instance.curSelectChapterI].isDoNotNeedDonLoad;
        return Model(ConstData.SceneModelConfigPath, path, isBuiltIn ? null : SceneBundle);
    }

    static Template? Model(string folder, string name, string? bundle)
    {
        if (bundle is null)
            return Assets.Load<Template>(folder + name);

        return Device.IsEditor
            ? Assets.Load<Template>(folder + BundleSources + name)
            : AssetBundleManager.GetLoadedAssetBundle(bundle, out _)?.m_AssetBundle.Model(name);
    }
}
