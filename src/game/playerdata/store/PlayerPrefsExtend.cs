namespace Cordon.Game;

/// <summary>
/// The saved-state layer. Every value has a key of its own and an absent key reads as its default, so a first run needs no
/// set-up and a grown table needs no migration.
/// </summary>
public partial class PlayerPrefsExtend : Component
{
    private static PlayerPrefsExtend? _instance;

    static PlayerPrefsExtend() => GameLoop.Resetting += () => _instance = null;

    private static DataManager Data => DataManager.Instance;

    private static ConfigData Tables => ConfigData.Instance();

    public static PlayerPrefsExtend Instance() =>
        _instance ??= World.FindComponent<PlayerPrefsExtend>() ?? SceneObject.Create(nameof(PlayerPrefsExtend)).Add<PlayerPrefsExtend>();

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    private static bool GetFlag(string key, bool absent = false) => KeyValueStore.GetInt(key, absent ? 1 : 0) == 1;

    private static void SetFlag(string key, bool value) => KeyValueStore.SetInt(key, value ? 1 : 0);

    private static string GetStamp(string key) => TickStamp.Format(TickStamp.Parse(KeyValueStore.GetString(key, TickStamp.Never)));

    private static void Increment(string key) => KeyValueStore.SetInt(key, KeyValueStore.GetInt(key, 0) + 1);

    private static T[] Load<T>(int length, Func<int, T> loadOne) => [.. Enumerable.Range(0, Math.Max(0, length)).Select(loadOne)];
}
