namespace Cordon.Game;

/// <summary>The banner of one goal: it slides in, and leaves with a tick when the goal is met.</summary>
public sealed class TaskMessItem : Component
{
    public static readonly Vector3 Entrance = new(-600, 100, 0);
    public static readonly Vector3 Rest = new(-310, 180, 0);

    const float SlideTime = 0.5f;
    static readonly Vector3 Exit = new(-900, 100, 0);

    /// <summary>Index of the goal.</summary>
    public int id;
    public Text mess = null!;
    public float delayTime;
    /// <summary>The tick.</summary>
    public SceneObject hook = null!;

    public void ShowTaskMess(LevelGoal lg)
    {
        mess.Value = LanguageManager.Text(lg.taskMess);
        hook.SetActive(false);
        hook.LocalScale = Vector3.One;
        Owner.LocalPosition = Entrance;
        Owner.Sequence()
            .Wait(delayTime)
            .Next(Owner.MoveLocalTo(Rest, SlideTime))
            .Wait(0.5f)
            .Next(Owner.Pop(new Vector3(2), 0.085f))
            .Then(() => BattleState.Hud.ShowChapterSurplusNum(lg.chapterTaskType, lg));
    }

    public void SetHideTaskMess()
    {
        if (hook.IsActive)
            return;

        // A goal can be met before its banner is in; the banner must not then label the next goal's counter.
        Owner.StopTweens();
        Owner.LocalScale = Vector3.One;
        hook.SetActive(true);
        BattleState.Hud.surplus.Owner.SetActive(false);
        BattleState.Hud.taskGoalLimitTime.Owner.SetActive(false);
        Owner.Sequence()
            .Next(hook.ScaleTo(1.5f, 0.2f).Eased(Ease.InOutQuart))
            .Wait(1)
            .Next(Owner.MoveLocalTo(Exit, SlideTime))
            .Then(() => Owner.SetActive(false));
    }
}
