/*
 * Stores progress through story chapters, award levels and special levels, along with the gold-box
 * step. Some values live in Data and others in fields here, but both follow the same path: a Get
 * method fills them, game code changes them, and the matching Save or Set method writes them back.
 * Stored positions are clamped to the current tables, so they point at a level that exists.
 */
namespace Cordon.Game;

public partial class PlayerPrefsExtend
{
    private const string AwardTierKey = "AwardLevelFinishInfo";
    public const string SpecialLevelKey = "SpecailLevelIDversion:7";
    private const int LastSpecialLevel = 7;

    /// <summary>When a story chapter was last passed for the first time.</summary>
    public string lastPassNormalLevelTime = TickStamp.Never;

    /// <summary>When the star counters' current day began.</summary>
    public string lastGetAwardLevelAwardTime = "";
    public int saveAwardLevelStarCount;
    public int saveGetAwardLevelStarBoxCount;

    /// <summary>The cool-down stamps of the award levels, by position in the cool-down list rather than by slot.</summary>
    public List<string> saveAwardLevelGoalCD = [];

    // The row of the award-level tier table to play next.
    public int awardHistoryGunStar;
    public int finishAwardCount;

    public void GetPassChapterInfo()
    {
        // A first run reads -1, before the first chapter. Data.ChapterMaxNum must be known by now,
        // as it sets the cap: with 10 chapters a stored 15 reads as 9.
        Data.savePassChapterI = Math.Clamp(KeyValueStore.GetInt("savePassChapterI", -1), -1, Data.ChapterMaxNum - 1);
        lastPassNormalLevelTime = GetStamp("lastPassNormalLevelTime");
    }

    public void SavePassChapterInfo()
    {
        KeyValueStore.SetInt("savePassChapterI", Data.savePassChapterI);
        KeyValueStore.SetString("lastPassNormalLevelTime", lastPassNormalLevelTime);
    }

    public void GetOpenGoldBoxCntInfo() => Data.openGoldBoxStep = GetNumber("openGoldBoxStep");

    public void SaveOpenGoldBoxCntInfo() => KeyValueStore.SetInt("openGoldBoxStep", Data.openGoldBoxStep);

    public void GetAwardLevelStarCount()
    {
        saveAwardLevelStarCount = GetNumber("saveAwardLevelStarCount");
        saveGetAwardLevelStarBoxCount = GetNumber("saveGetAwardLevelStarBoxCount");
        lastGetAwardLevelAwardTime = GetStamp("lastGetAwardLevelAwardTime");
    }

    public void SaveAwardLevelStarCount()
    {
        KeyValueStore.SetInt("saveAwardLevelStarCount", saveAwardLevelStarCount);
        KeyValueStore.SetInt("saveGetAwardLevelStarBoxCount", saveGetAwardLevelStarBoxCount);
        KeyValueStore.SetString("lastGetAwardLevelAwardTime", lastGetAwardLevelAwardTime);
    }

    /// <summary>
    /// Adds to the list rather than replacing it, so it belongs to a single load on an empty list.
    /// </summary>
    public void GetAwardLevelGoal() =>
        saveAwardLevelGoalCD.AddRange(Load(Data.AwardChapterMaxNum, j => GetStamp($"saveAwardLevelGoalCD{j}")));

    public void SetAwardLevelGoal()
    {
        var coolDowns = Data.CurAwardLevelTypeInfo;
        // The list's length, fixed by GetAwardLevelGoal, decides how many stamps are written, so
        // that must have run first. Positions past the running cool-downs are cleared: with 5
        // stamps and 3 cool-downs, positions 3 and 4 become "0".
        for (int j = 0; j < saveAwardLevelGoalCD.Count; j++)
        {
            saveAwardLevelGoalCD[j] = j < coolDowns.Count ? coolDowns[j].cd : TickStamp.Never;
            KeyValueStore.SetString($"saveAwardLevelGoalCD{j}", saveAwardLevelGoalCD[j]);
        }
    }

    public void GetHistoryAwardLevelInfo()
    {
        // Tier and count share one text, such as "3,2". An absent key gives a single empty part,
        // so it fails the length test and both start at 1. One unreadable half resets both.
        string[] parts = KeyValueStore.GetString(AwardTierKey, "").Split(',');
        if (parts.Length != 2 || !int.TryParse(parts[0], out int tier) || !int.TryParse(parts[1], out int count))
        {
            (tier, count) = (1, 1);
        }

        var tiers = Tables.AwardEnemyInfoConfig;
        // The tier is clamped first because the limit for the count is looked up by it.
        awardHistoryGunStar = Math.Clamp(tier, 1, tiers.Count);
        finishAwardCount = Math.Clamp(count, 1, tiers[awardHistoryGunStar].Count);
    }

    public void SetHistoryAwardLevelInfo() => KeyValueStore.SetString(AwardTierKey, $"{awardHistoryGunStar},{finishAwardCount}");

    /// <summary>
    /// Numbers outside 0 to 7 read as the nearer end. SetSpecialLevelID stores the level to play
    /// next, not the one won: 0 leads to 1, and 7 back to 1.
    /// </summary>
    public int LoadSpecialLevelID() => Math.Clamp(KeyValueStore.GetInt(SpecialLevelKey, 0), 0, LastSpecialLevel);

    /// <summary>Moves on from the special level just won. Level 0 is played once; the others come round again.</summary>
    public void SetSpecialLevelID(int id) => KeyValueStore.SetInt(SpecialLevelKey, id < LastSpecialLevel ? id + 1 : 1);
}
