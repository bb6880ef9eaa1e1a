namespace Cordon.Game;

/// <summary>
/// The saved-state layer. Every value has a key of its own and an absent key reads as its default, so a first run needs no
/// set-up and a grown table needs no migration.
/// </summary>
public partial class PlayerPrefsExtend : Component
{
    /// <summary>Leaves room to add to a count without wrapping round.</summary>
    private const int LargestCount = 1_000_000_000;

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

    /// <summary>
    /// A stored number that is out of range reads as if it were absent, which is the lowest value unless another is given.
    /// </summary>
    private static int GetNumber(string key, int lowest = 0, int highest = LargestCount, int? absent = null) =>
        KeyValueStore.GetInt(key, absent ?? lowest) is var stored && stored >= lowest && stored <= highest ? stored : absent ?? lowest;

    private static void Increment(string key) => KeyValueStore.SetInt(key, GetNumber(key) + 1);

    private static T[] Load<T>(int length, Func<int, T> loadOne) => [.. Enumerable.Range(0, Math.Max(0, length)).Select(loadOne)];
}
