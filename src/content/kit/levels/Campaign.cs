/*
 * Connects the level and setting classes to the game's asset store, scene loader and tables.
 * Install registers each setting's models and each level's scene builder. The other public methods
 * build new records on each call, from the level table or from the fixed goal pairs, and match a
 * row to its level class by id.
 */
using Cordon.Content.Boot;
using static Cordon.Game.AwardLevelGoalType;

namespace Cordon.Content.Kit;

/// <summary>Registers the levels and their settings, and gives the referee and the map what they need to know of them.</summary>
internal static class Campaign
{
    /// <summary>
    /// A pair's place here becomes its id in AwardGoals, so inserting or reordering pairs renumbers
    /// the rest.
    /// </summary>
    static readonly (AwardLevelGoalType, AwardLevelGoalType)[] BountyGoalPairs =
    [
        (击杀数量, 爆头击杀), (机枪击杀, 断肢数), (手枪击杀, 爆头击杀), (步枪击杀, 击杀数量), (手雷击杀, 断肢数), (满血通关, 击杀数量),
        (时间限制, 爆头击杀), (收集道具, 击杀数量), (NPC满血, 断肢数), (时间限制, 机枪击杀), (收集道具, 爆头击杀),
    ];

    public static void Install()
    {
        foreach (var setting in Setting.All)
            Assets.Add(ConstData.SceneModelConfigPath + (setting.IsDownloaded ? ResourceConfigScript.BundleSources : ""), setting.Model,
                setting.CollisionModel);
        // BuildScene is handed over as a delegate, so no stage is built here.
        foreach (var level in Level.All)
            SceneLoader.Register(SceneName(level), level.BuildScene);
    }

    /// <summary>
    /// A row without a level class still gets an entry, so the result matches the table row for
    /// row.
    /// </summary>
    public static LevelInfor[] LevelInfors() =>
        [.. GameTables.Set.Levels.Select(row => Find(row.id)?.Describe(row) ?? new() { levelId = row.id, isDoNotNeedDonLoad = true })];

    public static AwardLevelInfo[] AwardGoals() =>
        [.. BountyGoalPairs.Select(
            (pair, id) => new AwardLevelInfo { id = id, awardLevelGoal = [BountyGoal(pair.Item1), BountyGoal(pair.Item2)] })];

    /// <summary>
    /// The id counts bounty rows from 0 after the filter, while awardLevelId keeps the row's own
    /// id. Without a level class, all three flags are false, since null fails the patterns.
    /// </summary>
    public static LevelItem[] AwardLevels() =>
    [
        .. GameTables.Set.Levels.Where(row => row.LevelType == (int)ChapterType.赏金模式).Select((row, id) => new LevelItem
        {
            id = id,
            isAwardLevel = true,
            awardLevelId = row.id,
            isHaveNPC = Find(row.id) is { HasAlly: true },
            isHaveProp = Find(row.id) is { HasProps: true },
            isHaveTimeLimit = Find(row.id) is { TimeLimit: not null },
        }),
    ];

    static Level? Find(int id) => Level.All.FirstOrDefault(level => level.Id == id);

    /// <summary>
    /// Pads to two digits: 3 gives Level03.
    /// </summary>
    static string SceneName(Level level) => $"Level{level.Id:D2}";

    /// <summary>The target is the first number, plus the second for each tier.</summary>
    static AwardLevelGoal BountyGoal(AwardLevelGoalType type)
    {
        // 击杀数量 has no arm of its own and takes the last, as would any unlisted type. A negative
        // step lowers the target: Time falls from 200 to 176 after three tiers.
        var (text, first, perTier) = type switch
        {
            手枪击杀 => ("Pistol", 6, 1),
            爆头击杀 => ("Headshots", 6, 2),
            手雷击杀 => ("Grenade", 2, 0),
            满血通关 => ("Unhurt", 0, 0),
            断肢数 => ("Limbs", 2, 1),
            机枪击杀 => ("MachineGun", 12, 2),
            NPC满血 => ("Ally", 0, 0),
            步枪击杀 => ("Rifle", 5, 1),
            时间限制 => ("Time", 200, -8),
            收集道具 => ("Collect", 5, 0),
            _ => ("Kills", 25, 2),
        };
        return new() { AwardLevelType = type, awardLevelGoalMess = "Goal-" + text, initNum = first, upNum = perTier };
    }
}
