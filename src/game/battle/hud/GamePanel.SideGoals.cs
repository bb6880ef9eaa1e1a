/*
 * Tracks two sets of side goals, pairing each goal with its widgets by index, so the widget arrays
 * must be at least as long as the goal lists. ShowSpeicalTaskMess writes the special tasks, and
 * JudgeSpecialLevelTaskIsFinish ticks them off against the battle's kills. Award goals are first
 * drawn by ShowAwardGoals; after that JudgeCurAwardLevelGoalFinish passes on the type that was
 * reported, and SetAwardLevelGoal applies that type's rule.
 */
namespace Cordon.Game;

// A chapter's special tasks, and the two award goals of a bounty battle.
public sealed partial class GamePanel
{
    const int DoneMark = 0;
    const int FailedMark = 1;

    /// <summary>One line a special task; a line's parent is its row.</summary>
    public Text[] specialTasks = [];
    public Image[] specialTaskAwards = [];
    public SceneObject[] specialTaskFinishs = [];
    public Sprite[] awardBoxTypeImg = [];
    /// <summary>One line an award goal. A line's parent is its slot, and its children are its done and failed marks.</summary>
    public Text[] awardLevelGoals = [];
    public Image[] goalimg = [];

    public void ShowSpeicalTaskMess()
    {
        foreach (var (i, task) in Referee.curLevelInfo.specailGoaal.Index())
        {
            specialTasks[i].Owner.Parent!.SetActive(true);
            specialTasks[i].Value = Localised(task.taskMess) + HudNumbers.Whole(task.killnum);
            specialTaskAwards[i].Sprite = awardBoxTypeImg[task.awardBoxType];
        }
    }

    public void JudgeSpecialLevelTaskIsFinish()
    {
        foreach (var (i, task) in Referee.curLevelInfo.specailGoaal.Index())
        {
            // A task for 10 kills is met at exactly 10, since 10 > 10 is false. Finished tasks are
            // skipped, so their mark is switched on only once.
            if (task.isFinish || task.killnum > Referee.BattleKills)
                continue;

            task.isFinish = true;
            specialTaskFinishs[i].SetActive(true);
        }
    }

    public void JudgeCurAwardLevelGoalFinish(AwardLevelGoalType algt)
    {
        if (Game.curChapterType != ChapterType.赏金模式)
            return;

        var goals = Referee.curAwardLevelInfo.awardLevelGoal;
        for (int i = 0; i < goals.Length; i++)
        {
            // The loop runs on after a match, so two goals of the same type both advance.
            if (goals[i].AwardLevelType == algt)
                SetAwardLevelGoal(algt, i, false);
        }
    }

    /// <summary>Advances one award goal, unless <paramref name="isInit"/>, and redraws its slot.</summary>
    public void SetAwardLevelGoal(AwardLevelGoalType algt, int index, bool isInit)
    {
        // This holds for the set-up call too: outside play the slot is neither shown nor drawn.
        if (!BattleState.IsPlaying)
            return;

        var goal = Referee.curAwardLevelInfo.awardLevelGoal[index];
        var line = awardLevelGoals[index];
        line.Owner.Parent!.SetActive(true);
        if (isInit)
            goalimg[index].Sprite = ImageManager.instance.ReturnAwardGoalMess(algt);

        switch (algt)
        {
            case AwardLevelGoalType.满血通关:
                line.Value = Localised(goal.awardLevelGoalMess);
                // Judged afresh on each call, so a goal lost to a wound is met again once health
                // is back to full.
                goal.isFinish = IsUnhurt(BattleState.Player.healthController);
                break;
            case AwardLevelGoalType.NPC满血:
                JudgeAllies(goal, line);
                break;
            case AwardLevelGoalType.时间限制:
                JudgeTime(goal, line, isInit);
                break;
            default:
                JudgeCount(goal, line, isInit);
                break;
        }
    }

    static bool IsUnhurt(RoleBase role) => role.curHp >= role.HP;

    static void JudgeAllies(AwardLevelGoal goal, Text line)
    {
        // TrueForAll is true for an empty list, so without this check a battle with no allies
        // would meet the goal.
        if (Game.curNpc.Count == 0)
            return;

        line.Value = Localised(goal.awardLevelGoalMess);
        goal.isFinish = Game.curNpc.TrueForAll(IsUnhurt);
    }

    /// <summary>
    /// Each call after set-up takes one frame's time off curNum, so it must run once a frame to
    /// keep real pace. With 0.01 s left and a 0.02 s frame, the goal still counts as met and curNum
    /// drops to -0.01; the next call finds it unmet and shows the failed mark.
    /// </summary>
    static void JudgeTime(AwardLevelGoal goal, Text line, bool isInit)
    {
        int shown = (int)goal.curNum;
        if (!isInit)
        {
            goal.isFinish = goal.curNum > 0;
            goal.curNum -= goal.isFinish ? Clock.Delta : 0;
        }

        line.Owner.Children[FailedMark].SetActive(!isInit && !goal.isFinish);
        // The text is rebuilt only when the whole second changes: 29.98 to 29.96 leaves it alone,
        // 29.01 to 28.99 redraws it.
        if (isInit || (int)goal.curNum != shown)
            line.Value = $"{Localised(goal.awardLevelGoalMess)} {(int)goal.curNum}";
    }

    /// <summary>
    /// Each call after set-up counts one step and stops at zero. With num 5 and curNum 5, set-up
    /// draws 0/5, the next call 1/5, and the fifth reaches 5/5 and shows the done mark.
    /// </summary>
    static void JudgeCount(AwardLevelGoal goal, Text line, bool isInit)
    {
        if (!isInit && goal.curNum > 0)
            goal.curNum--;

        goal.isFinish = goal.curNum <= 0;
        line.Owner.Children[DoneMark].SetActive(goal.isFinish);
        line.Value = $"{Localised(goal.awardLevelGoalMess)} {goal.num - (int)goal.curNum}/{goal.num}";
    }

    void ShowAwardGoals()
    {
        // Passing true draws the starting values; going through JudgeCurAwardLevelGoalFinish would
        // already count a step.
        foreach (var (i, goal) in Referee.curAwardLevelInfo.awardLevelGoal.Index())
            SetAwardLevelGoal(goal.AwardLevelType, i, true);
    }
}
