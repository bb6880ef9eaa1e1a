/*
 * Loads the table set in OnCreate and turns its row arrays into dictionaries keyed by whole-number
 * columns. BuildLookups names the key columns, GetDate finds them by reflection and AddOnce
 * refuses a repeated key. Tables with two keys are nested, the first column outside and the second
 * inside, so a gun's row is gunConfigData[id][level]. Other code comes in through Instance, which
 * finds the component in the world or creates it. The look-ups are empty until OnCreate has run.
 */
using System.Reflection;

namespace Cordon.Game;

/// <summary>The static tables as look-ups by one or two key columns. Loaded once; the rows are shared and must not be changed.</summary>
public sealed class ConfigData : Component
{
    const string SetName = "SerializableSet";
    const string BundlePath = "/config.ab";

    static ConfigData? _instance;

    /// <summary>Off, the tables come from a bundle beside the program instead of the resources.</summary>
    public bool loadByResource = true;

    public Dictionary<int, Dictionary<int, MonsterSheet>> enemyConfigdata = [];
    public Dictionary<int, Dictionary<int, HeroSheet>> roleConfigData = [];
    public Dictionary<int, Dictionary<int, GunSheet>> gunConfigData = [];
    public Dictionary<int, LevelSheet> levelConfigData = [];
    public Dictionary<int, AchieveSheet> achieveConfigData = [];
    public Dictionary<int, Dictionary<int, HatchetEnemySheet>> hatchetEnemyConfig = [];
    public Dictionary<int, Dictionary<int, UltimateBossSheet>> UltimateBossConfig = [];
    public Dictionary<int, Dictionary<int, NunEnemySheet>> NunEnemyConfig = [];
    public Dictionary<int, Dictionary<int, ClownEnemySheet>> ClownEnemyConfig = [];
    public Dictionary<int, Dictionary<int, DoubleHeadEnemySheet>> DoubleHeadEnemyConfig = [];
    public Dictionary<int, Dictionary<int, HeroSkillSheet>> HeroSkillConfig = [];
    public Dictionary<int, Dictionary<int, AwardEnemyInfoSheet>> AwardEnemyInfoConfig = [];
    public Dictionary<int, ShopItemInfoSheet> ShopItemInfoConfig = [];
    public Dictionary<int, Dictionary<int, EnemyCardSheet>> enemyCardConfigdata = [];
    public Dictionary<int, LanguageSheet> LanguageConfigdata = [];
    public Dictionary<int, OnlineGunClipAwardSheet> OnlineGunConfig = [];

    static ConfigData() => GameLoop.Resetting += () => _instance = null;

    /// <summary>
    /// The component is kept in _instance, so the search is not repeated until GameLoop.Resetting
    /// clears it. One created here has loadByResource on by default.
    /// </summary>
    public static ConfigData Instance() =>
        _instance ??= World.FindComponent<ConfigData>() ?? SceneObject.Create(nameof(ConfigData)).Add<ConfigData>();

    /// <summary>Indexes rows by one whole-number column.</summary>
    public static Dictionary<int, T> GetDate<T>(T[] rows, string key) where T : TableRow
    {
        // The name must match a public field exactly, case included: "ID" does not find "id". A
        // wrong name gives null, which fails only at the first row, so an empty table hides it.
        // The field must hold an int, or the cast in AddOnce throws.
        var column = typeof(T).GetField(key)!;
        var map = new Dictionary<int, T>();
        foreach (var row in rows)
            AddOnce(map, column, row);
        return map;
    }

    /// <summary>Indexes rows by two whole-number columns.</summary>
    public static Dictionary<int, Dictionary<int, T>> GetDate<T>(T[] rows, string outerKey, string innerKey) where T : TableRow
    {
        var column = typeof(T).GetField(outerKey)!;
        // Inner keys must be unique only within their group: rows (1,1), (1,2), (2,1) give two
        // entries under 1 and one under 2, while a second (1,2) throws.
        return rows.GroupBy(row => (int)column.GetValue(row)!).ToDictionary(group => group.Key, group => GetDate([.. group], innerKey));
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        BuildLookups(loadByResource ? FromResources() : FromBundle());
    }

    static void AddOnce<T>(Dictionary<int, T> map, FieldInfo column, T row) where T : TableRow
    {
        int key = (int)column.GetValue(row)!;
        // TryAdd leaves the earlier row in place, so the message can name it beside the row that
        // repeats its key.
        if (!map.TryAdd(key, row))
            throw new TableException($"{row.Origin}, column {column.Name}: the key {key} repeats {map[key].Origin}.");
    }

    static SerializableSet FromResources() =>
        Assets.Load<SerializableSet>(SetName) ?? throw new TableException($"The table set {SetName} is missing.");

    static SerializableSet FromBundle() => new(new TableFiles(Bundle.Open(Device.GameFolder + BundlePath).Texts(SetName)));

    /// <summary>
    /// The tables are indexed in turn, so an exception from one leaves the look-ups after it empty.
    /// </summary>
    void BuildLookups(SerializableSet set)
    {
        enemyConfigdata = GetDate(set.Monsters, "id", "level");
        gunConfigData = GetDate(set.Guns, "id", "level");
        roleConfigData = GetDate(set.Heros, "id", "level");
        levelConfigData = GetDate(set.Levels, "id");
        achieveConfigData = GetDate(set.Achieves, "ID");
        hatchetEnemyConfig = GetDate(set.HatchetEnemys, "id", "level");
        UltimateBossConfig = GetDate(set.UltimateBosss, "id", "level");
        NunEnemyConfig = GetDate(set.NunEnemys, "id", "level");
        ClownEnemyConfig = GetDate(set.ClownEnemys, "id", "level");
        DoubleHeadEnemyConfig = GetDate(set.DoubleHeadEnemys, "id", "level");
        HeroSkillConfig = GetDate(set.HeroSkills, "id", "level");
        enemyCardConfigdata = GetDate(set.EnemyCards, "id", "cardId");
        LanguageConfigdata = GetDate(set.Languages, "id");
        AwardEnemyInfoConfig = GetDate(set.AwardEnemyInfos, "GunStar", "FinishNum");
        ShopItemInfoConfig = GetDate(set.ShopItemInfos, "ID");
        OnlineGunConfig = GetDate(set.OnlineGunClipAwards, "ID");
    }
}
