namespace Cordon.Game;

public partial class DataManager
{
    public const long AwardLevelCoolDownTicks = 3 * TimeSpan.TicksPerMinute;

    private const int NoSlot = -1;

    public int AwardChapterMaxNum = 5;

    /// <summary>The levels that the slots are drawn from.</summary>
    public LevelItem[] awardLevelItems = [];

    /// <summary>The drawn slots. They are not saved: each start draws new ones.</summary>
    public List<AwardLevelGoalInfo> saveAwardLevelGoalInfo = [];

    /// <summary>The slots that are cooling down.</summary>
    public List<AwardLevelTypeInfo> CurAwardLevelTypeInfo = [];

    /// <summary>Draws slots: at the start, when <paramref name="LimitId"/> is -1, or in place of the slot with that id.</summary>
    public void InitAwardLevelGoalData(int count, int LimitId)
    {
        saveAwardLevelGoalInfo.RemoveAll(slot => slot.id == LimitId);
        for (int i = 0; i < count; i++)
        {
            saveAwardLevelGoalInfo.Add(DrawAwardSlot());
        }

        if (LimitId != NoSlot)
        {
            SetAwardLevelCd(saveAwardLevelGoalInfo[^1].id, TickStamp.Now);
            Prefs.SetAwardLevelGoal();
            return;
        }

        foreach (var (slot, stamp) in saveAwardLevelGoalInfo.Zip(Prefs.saveAwardLevelGoalCD))
        {
            SetAwardLevelCd(slot.id, stamp);
        }
    }

    /// <summary>Leaves only the goal sets that have no goal of the given type.</summary>
    public void ChceckSelectAwardLevel(ref List<AwardLevelInfo> sets, AwardLevelGoalType AwardLevelType) =>
        sets = sets.FindAll(set => set.awardLevelGoal.All(goal => goal.AwardLevelType != AwardLevelType));

    public void SetAwardLevelCd(int LimitId, string tm) => CurAwardLevelTypeInfo.Add(new AwardLevelTypeInfo { id = LimitId, cd = tm });

    /// <summary>Forgets the cool-downs that have run out.</summary>
    public void CheckAwardLevelCd()
    {
        if (CurAwardLevelTypeInfo.RemoveAll(static slot => TickStamp.Parse(slot.cd) + AwardLevelCoolDownTicks <= TickStamp.NowTicks) > 0)
        {
            Prefs.SetAwardLevelGoal();
        }
    }

    /// <summary>The stamp at which a slot began to cool down; never, when it is ready.</summary>
    public string GetAwardLevlIsInCd(int levelId)
    {
        for (int i = CurAwardLevelTypeInfo.Count - 1; i >= 0; i--)
        {
            if (CurAwardLevelTypeInfo[i].id == levelId)
            {
                return CurAwardLevelTypeInfo[i].cd;
            }
        }

        return TickStamp.Never;
    }

    public int GetGunsHighestStar() => Guns.Where(gun => gun.isHave).Select(gun => gun.gunStarNum).Append(1).Max();

    /// <summary>How hard the next award level is, and what it pays.</summary>
    public AwardEnemyInfoSheet GetAwardEnemyInfo() => Tables.AwardEnemyInfoConfig[Prefs.awardHistoryGunStar][Prefs.finishAwardCount];

    /// <summary>Moves on one row, and into the next tier only when the player owns a gun of its grade.</summary>
    public void AwardLevelWinFinish()
    {
        int tier = Prefs.awardHistoryGunStar;
        if (Prefs.finishAwardCount < Tables.AwardEnemyInfoConfig[tier].Count)
        {
            Prefs.finishAwardCount++;
        }
        else if (tier < GetGunsHighestStar())
        {
            Prefs.awardHistoryGunStar++;
            Prefs.finishAwardCount = 1;
        }
        else if (tier > GetGunsHighestStar())
        {
            Log.Error("之前存档没删干净吧？");
        }

        Prefs.SetHistoryAwardLevelInfo();
    }

    private AwardLevelGoalInfo DrawAwardSlot()
    {
        var playable = Enumerable.Range(0, awardLevelItems.Length).Where(k => IsInstalled(awardLevelItems[k])).ToList();
        int level = DrawUnused(playable, k => saveAwardLevelGoalInfo.Exists(slot => slot.id == k), "levels");
        var sets = GoalSetsFor(awardLevelItems[level]);
        var goals = DrawUnused(sets, set => saveAwardLevelGoalInfo.Exists(slot => slot.goalId == set.id), "goals");
        return new AwardLevelGoalInfo { id = level, goalId = goals.id, awardLevelGoal = goals.awardLevelGoal };
    }

    private static bool IsInstalled(LevelItem level) =>
        KeyValueStore.GetInt(GameManager.VersionKey, 0) > 0 || LevelManager.instance.levelInfors[level.awardLevelId].isDoNotNeedDonLoad;

    private List<AwardLevelInfo> GoalSetsFor(LevelItem level)
    {
        List<AwardLevelInfo> sets = [.. LevelManager.instance.awardLevelInfo];
        if (!level.isHaveNPC)
        {
            ChceckSelectAwardLevel(ref sets, AwardLevelGoalType.NPC满血);
        }

        if (!level.isHaveProp)
        {
            ChceckSelectAwardLevel(ref sets, AwardLevelGoalType.收集道具);
        }

        if (level.isHaveTimeLimit)
        {
            ChceckSelectAwardLevel(ref sets, AwardLevelGoalType.时间限制);
        }

        return sets;
    }

    private static T DrawUnused<T>(List<T> candidates, Predicate<T> isUsed, string what)
    {
        var unused = candidates.FindAll(candidate => !isUsed(candidate));
        if (unused.Count == 0)
        {
            Log.Error($"Too few {what} qualify for the award slots; one is repeated.");
            unused = candidates;
        }

        return unused[Dice.Game.Range(0, unused.Count)];
    }
}
