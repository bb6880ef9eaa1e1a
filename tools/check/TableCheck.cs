/*
 * Checks the loaded configuration tables for breaks in their numbering and for values out of
 * range. Run gathers one sentence per finding, so an empty result means that the tables passed,
 * and a finding does not keep later checks from reporting theirs. Gaps compares row numbers with
 * an unbroken run, while Unless turns a condition that must hold into no finding or one.
 */
namespace Cordon.Tools;

/// <summary>The game reads its tables unguarded; this checks what it relies on.</summary>
static class TableCheck
{
    const int MostCardSets = 19;
    const int CardsInASet = 3;
    const int AchievementStages = 3;

    public static IEnumerable<string> Run()
    {
        var tables = ConfigData.Instance();
        // Award tiers are numbered from 1, so a highest grade of 5 asks for at least 5 of them.
        // Max throws on an empty sequence: there must be a gun, and each gun needs a level.
        var highestGrade = tables.gunConfigData.Values.Max(levels => levels.Values.Max(row => row.startNum));
        // Comparing the counts of HeroSkills and Heros is enough to match their ids only because
        // Gaps holds both to an unbroken run from 0.
        return
        [
            .. Gaps("Guns", tables.gunConfigData, 0, 1),
            .. Gaps("Heros", tables.roleConfigData, 0, 1),
            .. Gaps("HeroSkills", tables.HeroSkillConfig, 0, 0),
            .. Gaps("Monsters", tables.enemyConfigdata, 0, 1),
            .. Gaps("EnemyCards", tables.enemyCardConfigdata, 0, 0),
            .. Gaps("AwardEnemyInfos", tables.AwardEnemyInfoConfig, 1, 1),
            .. Gaps("Achieves", tables.achieveConfigData.Keys, 0),
            .. Gaps("Levels", tables.levelConfigData.Keys, 0),
            .. Gaps("OnlineGunClipAwards", tables.OnlineGunConfig.Keys, 0),
            .. Unless(tables.HeroSkillConfig.Count == tables.roleConfigData.Count, "HeroSkills: not every hero has talent rows"),
            .. Unless(tables.AwardEnemyInfoConfig.Count >= highestGrade, $"AwardEnemyInfos: no tier for grade {highestGrade}"),
            .. Unless(tables.enemyCardConfigdata.Count <= MostCardSets, $"EnemyCards: more than {MostCardSets} sets"),
            .. tables.enemyCardConfigdata.SelectMany(
                set => Unless(set.Value.Count == CardsInASet, $"EnemyCards: set {set.Key} is not of three cards")),
            .. tables.achieveConfigData.Values.SelectMany(row =>
                Unless(new[] { row.Number, row.AwardType, row.AwardNum }.All(IsListOfStages),
                    $"Achieves: {row.ID} needs three numbers a list")),
            .. tables.gunConfigData.Values.SelectMany(levels => levels.Values.SelectMany(row => GunFaults(row, levels))),
            .. tables.roleConfigData.Values.SelectMany(levels => levels.Values)
                .SelectMany(row => Unless(row.ep > 0, $"Heros: hero {row.id} needs no experience at level {row.level}")),
            .. tables.OnlineGunConfig.Values.SelectMany(row =>
                Unless(row.Weigth > 0 && tables.gunConfigData.ContainsKey(row.GunID),
                    $"OnlineGunClipAwards: offer {row.ID} needs a weight and a gun")),
        ];
    }

    public static IEnumerable<string> Unless(bool holds, string finding) => holds ? [] : [finding];

    /// <summary>
    /// "10,20,30" passes; "10,20" is too short, and "10,,30" has a piece that is no integer.
    /// </summary>
    static bool IsListOfStages(string list) =>
        list.Split(',') is { Length: AchievementStages } pieces && pieces.All(piece => int.TryParse(piece, out _));

    /// <summary>
    /// Each level repeats facts about the whole gun: with three levels, levelLimit must be 3 in
    /// every row, and startNum must equal that of level 1.
    /// </summary>
    static IEnumerable<string> GunFaults(GunSheet row, Dictionary<int, GunSheet> levels) => Unless(
        row is { clipNum: >= 1, weight: > 0, shrapnelNum: >= 1, bulletMaxNum: >= 1 } && row.levelLimit == levels.Count
            && row.startNum == levels[1].startNum,
        $"Guns: gun {row.id} level {row.level} needs clips, weight, pellets and rounds above 0, its level count and its grade");

    /// <summary>
    /// Checks the ids first, then the levels under each id, whose findings read like "Guns 4: row 2
    /// is missing".
    /// </summary>
    static IEnumerable<string> Gaps<T>(string table, Dictionary<int, Dictionary<int, T>> rows, int firstId, int firstLevel) =>
        Gaps(table, rows.Keys, firstId).Concat(rows.SelectMany(levels => Gaps($"{table} {levels.Key}", levels.Value.Keys, firstLevel)));

    /// <summary>
    /// Keys are distinct, so n of them without a gap fill exactly the n numbers from first. Keys 0,
    /// 1 and 3 are held against 0, 1 and 2, which reports 2. An empty table reports nothing.
    /// </summary>
    static IEnumerable<string> Gaps(string table, ICollection<int> keys, int first) =>
        Enumerable.Range(first, keys.Count).Except(keys).Select(key => $"{table}: row {key} is missing");
}
