namespace Cordon.Game;

/// <summary>The referee: holds every level's goals, runs their clocks and declares a battle won or lost.</summary>
public sealed class LevelManager : Component
{
    const int AwardMapPlaces = 11;
    const int AwardPlaceDraws = 12;
    const int AwardSlots = 5;

    static readonly JudgeAwardLevelGoalEvent TimePassed = new(AwardLevelGoalType.时间限制);

    public static LevelManager instance = null!;

    /// <summary>One record a level id.</summary>
    public LevelInfor[] levelInfors = [];
    /// <summary>The pairs of side goals that bounty battles draw from.</summary>
    public AwardLevelInfo[] awardLevelInfo = [.. Enumerable.Range(0, 9).Select(_ => new AwardLevelInfo())];
    public AwardLevelInfo curAwardLevelInfo = new();
    public LevelInfor curLevelInfo = new();
    /// <summary>Goals not yet met.</summary>
    public int GoalAchieves;
    public float TotalGameTime;
    /// <summary>Seconds left on the chapter clock.</summary>
    public float curGameTime;
    public float gatherTaskTime;
    public float distroyTaskTime;
    public float killTaskTime;
    public float defendTaskTm;
    /// <summary>The guard clock is running.</summary>
    public bool isStartTime;
    public List<int> AwardLevelPos = [];

    int killsBeforeBattle;

    static LevelManager() => GameLoop.Resetting += () => instance = null!;

    /// <summary>Kills of every kind since the battle was prepared.</summary>
    public int BattleKills => AllKills - killsBeforeBattle;

    static DataManager Data => DataManager.Instance;

    static int AllKills => Data.statisticsKillEnemyNumber[(int)EnemyType.不限种类].allKillNum;

    /// <summary>Prepares the selected chapter for a fresh battle.</summary>
    public void LoadData()
    {
        curLevelInfo = levelInfors[Data.curSelectChapterI];
        curLevelInfo.curFinishId = 0;
        GoalAchieves = curLevelInfo.levelGoals.Length;
        foreach (var goal in curLevelInfo.levelGoals)
            goal.isFinish = goal.isNull = goal.isOpen = false;

        foreach (var goal in curAwardLevelInfo.awardLevelGoal)
            (goal.curNum, goal.isFinish) = (goal.num, false);

        ClearSpecialLevelGoalData();
        ResetCounters();
        GameManager.instance.RemoveAllNpc();
        curGameTime = curLevelInfo.timeLimit;
        isStartTime = false;
        TotalGameTime = 0;
        AwardLevelPos = RandAwardLevelPos();
    }

    /// <summary>Restarts the clocks and keeps the progress. Goals of one kind share a clock, and the last of them sets it.</summary>
    public void ClearData()
    {
        curGameTime = curLevelInfo.timeLimit;
        foreach (var goal in curLevelInfo.levelGoals)
        {
            if (goal.CountingTask is { } task)
                ClockOf(goal.chapterTaskType) = task.limitTime;
        }
    }

    /// <summary>Starts the current guard goal's clock.</summary>
    public void SetDefendTask()
    {
        if (curLevelInfo.CurrentGoal is not { chapterTaskType: ChapterTaskType.防守任务 } goal)
            return;

        defendTaskTm = goal.curChapterGuardTask.guardTime;
        isStartTime = true;
    }

    /// <summary>Draws distinct places on the award map, at least one for each slot.</summary>
    public List<int> RandAwardLevelPos()
    {
        List<int> places = [];
        for (int draw = 0; draw < AwardPlaceDraws || places.Count < AwardSlots; draw++)
        {
            int place = Dice.Game.Range(0, AwardMapPlaces);
            if (!places.Contains(place))
                places.Add(place);
        }
        return places;
    }

    public void ClearSpecialLevelGoalData()
    {
        foreach (var task in curLevelInfo.specailGoaal)
            task.isFinish = false;
    }

    /// <summary>The clock shared by the gather, destroy or kill goals.</summary>
    public ref float ClockOf(ChapterTaskType kind)
    {
        if (kind == ChapterTaskType.收集任务)
            return ref gatherTaskTime;
        return ref kind == ChapterTaskType.破坏任务 ? ref distroyTaskTime : ref killTaskTime;
    }

    /// <summary>Loses the battle when a limit of <paramref name="time"/> seconds would run out in this frame.</summary>
    public void GoalsLimitTime(bool isLimit, float time)
    {
        if (isLimit && BattleState.IsPlaying)
            RunDown(ref time);
    }

    /// <summary>Meets a gather or destroy goal whose count is reached.</summary>
    public void GetSomeThingNum(LevelGoal goal)
    {
        if (!goal.isFinish && goal.CountingTask is { Remaining: <= 0 })
            Meet(goal);
    }

    /// <summary>Meets a kill goal whose count is reached.</summary>
    public void CheckKillGoalNum(LevelGoal goal)
    {
        if (goal.curChapterKillEnemy.Remaining > 0)
            return;

        Data.isStartSaveTaskKillNum = false;
        Data.ClearTastKillNum();
        Meet(goal);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        LoadData();
        ClearData();
    }

    protected override void OnUpdate()
    {
        if (!BattleState.IsPlaying)
            return;

        TotalGameTime += Clock.Delta;
        if (curLevelInfo.isTimeLimit && !RunDown(ref curGameTime))
            return;

        CheckGoals();
    }

    void ResetCounters()
    {
        Data.ClearPlotKillNum();
        Data.ClearTastKillNum();
        Data.isStartSavePlotKillNum = false;
        Data.isStartSaveTaskKillNum = false;
        Data.isTriggerNullObj = false;
        Data.ReliveCount = 0;
        killsBeforeBattle = AllKills;
    }

    void CheckGoals()
    {
        GameEventDispatcher.dispatcherEvent(null, TimePassed);
        while (curLevelInfo.CurrentGoal is { } goal)
        {
            Judge(goal);
            if (!goal.isFinish)
                return;
        }

        // The box that met the last goal shows its reward first: the result screen must not open over a frozen game.
        if (!UIManager.mInstance.IsOpen(EnumUIType.PanelGetSomething))
            Win();
    }

    void Judge(LevelGoal goal)
    {
        if (goal.CountingTask is { isLimitTime: true } && !RunDown(ref ClockOf(goal.chapterTaskType)))
            return;

        switch (goal.chapterTaskType)
        {
            case ChapterTaskType.收集任务 or ChapterTaskType.破坏任务:
                GetSomeThingNum(goal);
                break;
            case ChapterTaskType.防守任务:
                JudgeGuard(goal);
                break;
            case ChapterTaskType.击杀任务:
                Data.isStartSaveTaskKillNum = true;
                CheckKillGoalNum(goal);
                break;
            case ChapterTaskType.开门 when goal.isOpen:
                Meet(goal);
                break;
            case ChapterTaskType.空 when Data.isTriggerNullObj:
                goal.isNull = true;
                Data.isTriggerNullObj = false;
                Meet(goal);
                break;
        }
    }

    void JudgeGuard(LevelGoal goal)
    {
        if (!isStartTime)
            return;

        defendTaskTm -= BattleState.ClockStep;
        if (defendTaskTm >= 0)
            return;

        isStartTime = false;
        Meet(goal);
    }

    void Meet(LevelGoal goal)
    {
        GoalAchieves--;
        goal.isFinish = true;
        curLevelInfo.curFinishId++;
        GameEventDispatcher.dispatcherEvent(null, new ShowCurTaskEvent(curLevelInfo.curFinishId));
    }

    static void Win()
    {
        GameEventDispatcher.dispatcherEvent(null, new JudgeAwardLevelGoalEvent(AwardLevelGoalType.满血通关));
        GameEventDispatcher.dispatcherEvent(null, new JudgeAwardLevelGoalEvent(AwardLevelGoalType.NPC满血));
        BattleState.End(isWin: true);
    }

    /// <summary>Runs a clock for one frame. False when it has run out, which loses the battle.</summary>
    static bool RunDown(ref float secondsLeft)
    {
        secondsLeft -= BattleState.ClockStep;
        if (secondsLeft < 0)
            BattleState.End(isWin: false);
        return secondsLeft >= 0;
    }
}
