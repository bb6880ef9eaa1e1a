namespace Cordon.Tools;

/// <summary>Reads from the goals, the story and the HUD what a player would know to do next.</summary>
static class Errands
{
    /// <summary>Near enough to an ally to shoot what goes for her.</summary>
    const float KeepByAlly = 4;

    static Vector3 Here => BattleState.Player.groundPoint.Position;

    /// <summary>All open errands that the player can know of, the most pressing first; then places still to explore.</summary>
    public static IEnumerable<Errand> Open(Senses senses, Explorer explorer)
    {
        var goal = LevelManager.instance.curLevelInfo.CurrentGoal;
        var step = PlotManager.self.curPlot is { isFinish: false } running ? running : null;
        var task = step is { NeedsTask: true, taskIsFinish: false } ? step.actionTaskEvent : null;

        var errands = Nearest<BoxContral>("open the box", box => IsArmed(box) && senses.HasSeen(box.Owner));
        if (task is { actionTaskType: ActionTaskType.收集道具 or ActionTaskType.破坏道具 })
            errands = errands.Concat(Props(task.propType, senses));
        if (goal?.CountingTask is PropTask wanted)
            errands = errands.Concat(Props(wanted.propType, senses));

        var isGuarding = goal is { chapterTaskType: ChapterTaskType.防守任务 };
        var isHeldBack = step is { NeedsTrigger: true } && !IsArmed(step);
        var wantsKills = goal?.CountingTask is ChapterKillEnemy || task is { actionTaskType: ActionTaskType.击杀敌人 }
            || (isHeldBack && !isGuarding && goal is not { chapterTaskType: ChapterTaskType.空 });
        if (wantsKills)
            errands = errands.Concat(Hunts(senses, enemy => enemy.isBeWake));
        var markers = Senses.Markers.Where(marker => isGuarding || !explorer.HasReached(marker));
        errands = errands.Concat(Nearest(markers, "follow the road marker"));
        // A step's trigger is unseen, but the place that it waits at, a gate or a corner, is in plain view.
        if (step is { NeedsTrigger: true } && task is null && !isHeldBack && senses.HasSeen(step.Owner))
            errands = errands.Append(Errand.At($"reach story step {PlotManager.self.curPlotId}", step.Owner));
        if (goal is { chapterTaskType: ChapterTaskType.空 })
            errands = errands.Concat(Props(PropType.空, senses));
        if (wantsKills)
            errands = errands.Concat(Hunts(senses, _ => true));
        if (!isGuarding)
            errands = errands.Concat(WalkingAllies()).Concat(explorer.Places());
        return errands;
    }

    /// <summary>
    /// An ally on the move is one the player was asked to see somewhere: with nothing else to do, a player walks with her rather
    /// than off to explore. Her health stands on the HUD, so the player knows where she is.
    /// </summary>
    static IEnumerable<Errand> WalkingAllies() => GameManager.instance.curNpc
        .Where(ally => ally.Exists() && ally.Owner.IsActive && ally.curState == NPCState.行走
            && (ally.Owner.Position - Here).Flat().Length() > KeepByAlly)
        .Select(ally => Errand.At("keep by the ally", ally.Owner));

    static IEnumerable<Errand> Props(PropType kind, Senses senses) => kind == PropType.警报器
        // A siren is heard from anywhere.
        ? Nearest(World.FindComponents<Surface>().Where(surface => surface.curSurfaceType == SurfaceType.警报器)
                .Select(alarm => alarm.Owner), "destroy the alarm")
            .Select(errand => errand with { IsShot = true })
        : Nearest<Proptrigger>($"touch {kind}", prop => prop.curTrigger == kind && senses.HasSeen(prop.Owner));

    /// <summary>Enemies are looked for where they were last perceived.</summary>
    static IEnumerable<Errand> Hunts(Senses senses, Func<Enemy, bool> isWanted) => senses.KnownEnemies.Where(isWanted)
        .Select(enemy => new Errand("hunt", senses.KnownPlace(enemy), enemy.Owner))
        .OrderBy(errand => Vector3.DistanceSquared(errand.Point, Here));

    static bool IsArmed(Component trigger) => trigger.Owner.Get<Collider>() is { IsRunning: true };

    static IEnumerable<Errand> Nearest<T>(string what, Func<T, bool> isWanted) where T : Component =>
        Nearest(World.FindComponents<T>().Where(isWanted).Select(thing => thing.Owner), what);

    static IEnumerable<Errand> Nearest(IEnumerable<SceneObject> things, string what) =>
        things.OrderBy(thing => Vector3.DistanceSquared(thing.Position, Here)).Select(thing => Errand.At(what, thing));
}
