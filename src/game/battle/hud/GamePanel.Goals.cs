namespace Cordon.Game;

// The banner of the current goal, with its counter and clocks.
public sealed partial class GamePanel
{
    const float BannerDelay = 2;
    const int ChapterClockShownBelow = 180;

    /// <summary>The goal whose banner was shown last.</summary>
    public LevelGoal? levelGoal;
    public Template taskMessPre = null!;
    public SceneObject taskMessTran = null!;
    public readonly List<SceneObject> taskMessList = [];
    /// <summary>The label of the goal's counter.</summary>
    public Text surplus = null!;
    /// <summary>What is left of the goal: a count, or the time to hold out.</summary>
    public Text surplusNum = null!;
    /// <summary>The label of the goal's own clock, and the parent of its digits.</summary>
    public Text taskGoalLimitTime = null!;
    public Text taskGoalLimitTimeNum = null!;
    /// <summary>The chapter clock.</summary>
    public Text totalTime = null!;

    public static string SetSecondToMinute(float seconds) => HudNumbers.Time(seconds);

    /// <summary>Brings in the banner of goal <paramref name="index"/>, if it is still to be met, and sends the others away.</summary>
    public void ShowChapterTask(int index)
    {
        if (Referee.curLevelInfo.levelGoals.ElementAtOrDefault(index) is { isFinish: false } goal)
        {
            levelGoal = goal;
            var banner = Game.UIPool.SetSpawn(taskMessPre, TaskMessItem.Entrance, Quaternion.Identity, taskMessTran, true);
            var item = banner.Require<TaskMessItem>();
            (item.id, item.delayTime) = (index, BannerDelay);
            item.ShowTaskMess(goal);
            taskMessList.Add(banner);
        }
        HideChapterTask();
    }

    /// <summary>Labels the counter once the goal's banner has arrived. A guard goal's clock starts only now.</summary>
    public void ShowChapterSurplusNum(ChapterTaskType ctt, LevelGoal lg)
    {
        bool isGuard = ctt == ChapterTaskType.防守任务;
        surplus.Value = Localised(isGuard ? "3-1-time" : "3-2-number");
        surplus.Owner.SetActive(isGuard || lg.CountingTask is not null);
        taskGoalLimitTime.Owner.SetActive(lg.CountingTask is { isLimitTime: true });
        if (isGuard)
            Referee.SetDefendTask();
    }

    public void SetChapterSurplusNum(LevelGoal? lg)
    {
        ShowChapterClock();
        if (lg is null)
            return;

        if (lg.CountingTask is { } task)
            ShowCount(lg.chapterTaskType, task);
        else if (lg is { chapterTaskType: ChapterTaskType.防守任务, curChapterGuardTask.isNeedShowTime: true })
            ShowSurplus(SetSecondToMinute(Referee.defendTaskTm));
        else
            HideCounter();
    }

    void HideChapterTask()
    {
        foreach (var banner in taskMessList)
        {
            if (banner.Exists() && banner.Get<TaskMessItem>() is { } item && item.id != Referee.curLevelInfo.curFinishId)
                item.SetHideTaskMess();
        }

        if (Game.curGameState == GameState.胜利)
            surplus.Owner.SetActive(false);
    }

    void ShowChapterClock()
    {
        if (!Referee.curLevelInfo.isTimeLimit)
            return;

        totalTime.Owner.SetActive((int)Referee.curGameTime < ChapterClockShownBelow);
        totalTime.Value = SetSecondToMinute(Referee.curGameTime);
    }

    void ShowCount(ChapterTaskType kind, CountingTask task)
    {
        if (kind != ChapterTaskType.击杀任务 && task.Remaining <= 0)
        {
            HideCounter();
            return;
        }

        ShowSurplus(HudNumbers.Whole(task.Remaining));
        taskGoalLimitTimeNum.Value = SetSecondToMinute(Referee.ClockOf(kind));
    }

    void ShowSurplus(string text)
    {
        surplusNum.Owner.SetActive(true);
        surplusNum.Value = text;
    }

    void HideCounter()
    {
        surplus.Owner.SetActive(false);
        surplusNum.Owner.SetActive(false);
        taskGoalLimitTime.Owner.SetActive(false);
    }
}
