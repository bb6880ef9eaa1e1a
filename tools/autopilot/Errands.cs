namespace Cordon.Tools;

/// <summary>Reads from the goals and the story what a player would be told to do next.</summary>
static class Errands
{
    static Vector3 Here => BattleState.Player.groundPoint.Position;

    /// <summary>All open errands, the most pressing first.</summary>
    public static IEnumerable<Errand> Open()
    {
        var goal = LevelManager.instance.curLevelInfo.CurrentGoal;
        var step = PlotManager.self.curPlot is { isFinish: false } running ? running : null;
        var task = step is { NeedsTask: true, taskIsFinish: false } ? step.actionTaskEvent : null;

        var errands = Nearest<BoxContral>("open the box", box => IsArmed(box));
        if (task is { actionTaskType: ActionTaskType.收集道具 or ActionTaskType.破坏道具 })
            errands = errands.Concat(Props(task.propType));
        if (goal?.CountingTask is PropTask wanted)
            errands = errands.Concat(Props(wanted.propType));

        var isGuarding = goal is { chapterTaskType: ChapterTaskType.防守任务 };
        var isHeldBack = step is { NeedsTrigger: true } && !IsArmed(step);
        var wantsKills = goal?.CountingTask is ChapterKillEnemy || task is { actionTaskType: ActionTaskType.击杀敌人 }
            || (isHeldBack && !isGuarding && goal is not { chapterTaskType: ChapterTaskType.空 });
        if (wantsKills)
            errands = errands.Concat(Nearest<Enemy>("hunt", enemy => enemy is { isBeWake: true, isDead: false }));
        if (step is { NeedsTrigger: true } && task is null && !isHeldBack)
            errands = errands.Append(new($"reach story step {PlotManager.self.curPlotId}", step.Owner));
        if (goal is { chapterTaskType: ChapterTaskType.空 })
            errands = errands.Concat(Props(PropType.空));
        if (wantsKills)
            errands = errands.Concat(Nearest<Enemy>("hunt", enemy => !enemy.isDead));
        if (!isGuarding)
            errands = errands.Concat(Nearest<EnemySpawnCollider>("look for trouble", trigger => IsArmed(trigger)));
        return errands;
    }

    static IEnumerable<Errand> Props(PropType kind) => kind == PropType.警报器
        ? Nearest<Surface>("destroy the alarm", surface => surface.curSurfaceType == SurfaceType.警报器)
            .Select(errand => errand with { IsShot = true })
        : Nearest<Proptrigger>($"touch {kind}", prop => prop.curTrigger == kind);

    static bool IsArmed(Component trigger) => trigger.Owner.Get<Collider>() is { IsRunning: true };

    static IEnumerable<Errand> Nearest<T>(string what, Func<T, bool> isWanted) where T : Component
    {
        foreach (var thing in World.FindComponents<T>().Where(isWanted)
            .OrderBy(thing => Vector3.DistanceSquared(thing.Owner.Position, Here)))
            yield return new(what, thing.Owner);
    }
}
