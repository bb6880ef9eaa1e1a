using Cordon.Content.Props;

namespace Cordon.Content.Kit;

// The story: each call adds a step, and the steps run one after another. Any of them can be made to wait for the player with At.
public sealed partial class Stage
{
    /// <summary>
    /// The lines show while the story goes on; a later talk replaces them. Make it <see cref="Step.Pausing"/> to hold the fight.
    /// </summary>
    public Step Talk(params RoleTalk[] lines) => Add(new() { plotType = PlotType.对话, roleTalkList = [.. lines] });

    public Step Release(Spawner spawner) => Add(new() { plotType = PlotType.开启新的产怪点, gameSManager = spawner.Script.Owner });

    /// <summary>Leads the player to a spot with a road sign.</summary>
    public Step GoTo(Spot spot, float radius = 3.5f) => Pass().At(spot, radius);

    public Step Wait(float seconds) => Pass().After(new() { actionTaskType = ActionTaskType.等待时间, waitTime = seconds });

    /// <summary>Counts the kills from when this step begins, so there must be enough enemies still to come.</summary>
    public Step WaitForKills(int count, Foe? kind = null) =>
        Pass().After(new() { actionTaskType = ActionTaskType.击杀敌人, killEnemyNum = count, enemyType = kind?.Kind ?? EnemyType.不限种类 });

    /// <summary>Until the battle's count of a prop, boxes opened included, has reached a number.</summary>
    public Step WaitForProps(PropType prop, int count = 1) =>
        Pass().After(new() { actionTaskType = ActionTaskType.收集道具, propType = prop, getPropNum = count });

    public Step WaitForAlarms(int count) =>
        Pass().After(new() { actionTaskType = ActionTaskType.破坏道具, propType = PropType.警报器, destroyPropNum = count });

    /// <summary>Until a goal has been met, and with it those before it.</summary>
    public Step WaitFor(Goal goal)
    {
        var index = level.IndexOf(goal);
        if (index < 0)
            throw new InvalidOperationException($"{level.GetType().Name} waits for the goal \"{goal.Text}\", which is not among its goals");
        return Pass().Once(() => LevelManager.instance.curLevelInfo.curFinishId > index);
    }

    /// <summary>Until the last enemy of some waves has died.</summary>
    public Step WaitUntilCleared(Spawner waves) =>
        Pass().Once(() => waves.Script is WaveEnemySpawnScript { allSpawned: true, enemys.Count: 0 });

    /// <summary>Until an ally has come to a spot that it was ordered to.</summary>
    public Step WaitForAlly(Spot spot, float radius = 2) =>
        Pass().Once(() => GameManager.instance.curNpc.Exists(ally => Plan.Distance(ally.Owner.Position, spot.Position) < radius));

    /// <summary>The player must walk up to the door and press the button.</summary>
    public Step OpenByHand(Door door) =>
        Add(new() { plotType = PlotType.开门, openDoor = door.Opening(byItself: false) }).At(Beside(door, -1.2f), radius: 2.4f);

    public Step Open(Door door) => Add(new() { plotType = PlotType.开门, openDoor = door.Opening(byItself: true) });

    /// <summary>
    /// The player must press the button, from beyond the door: far enough beyond that the closing door cannot sweep them back
    /// out to the side that it shuts.
    /// </summary>
    public Step CloseByHand(Door door) =>
        Add(new() { plotType = PlotType.关门, clossDoor = door.Closing(byItself: false) }).At(Beside(door, 4.5f), radius: 2);

    public Step Close(Door door) => Add(new() { plotType = PlotType.关门, clossDoor = door.Closing(byItself: true) });

    /// <summary>Places props, each with a marker that shows its distance.</summary>
    public Step Drop(Template prop, params Spot[] spots) => Drop([.. spots.Select(spot => Entry(prop, spot))]);

    /// <summary>Sets off an effect, with no marker.</summary>
    public Step Burst(Template effect, Spot spot)
    {
        var step = Drop(effect, spot);
        step.Plot.isShowDistance = false;
        return step;
    }

    /// <summary>Places the spot that meets a "reach" goal.</summary>
    public Step Destination(Spot spot) => Drop(Collectables.Destination, spot);

    /// <summary>Meets a "reach" goal wherever the player is: for a last goal that is only there to let an ending play.</summary>
    public Step Arrive() => Pass().Doing(() => DataManager.Instance.isTriggerNullObj = true);

    /// <summary>Shows a hidden object, or hides a shown one.</summary>
    public Step Switch(SceneObject thing) => Pass().Doing(() => thing.SetActive(!thing.IsActive));

    /// <summary>Places a treasure box, which pays once for a save. One that a goal or a step counts must be able to reopen.</summary>
    public Step Box(Spot spot, int id, ItemIdEnum item, int count, int cardId = -1, bool canReopen = false)
    {
        var box = Entry(TreasureBox.Template, spot);
        (box.boxId, box.itemtype, box.count, box.cardId, box.isReOpen) = (id, item, count, cardId, canReopen);
        var step = Drop([box]);
        step.Plot.isShowDistance = canReopen;
        return step;
    }

    /// <summary>Gives an ally things to do, after whatever it has been given before.</summary>
    public Step Order(NpcType ally, params NPCEvent[] script)
    {
        var step = Pass();
        // A walk that has ended keeps its animation, so every script ends standing.
        step.Plot.npcEventPropertys.Add(
            new() { curNpcType = ally, npcEvents = [.. script, Does(NPCState.待机, 0.1f)], isFinishDoNpcEvents = true });
        return step;
    }

    /// <summary>For <see cref="Order"/>.</summary>
    public NPCEvent WalksTo(Spot spot) =>
        new() { curEventType = NpcEventType.移动到某个点, npcState = NPCState.行走, targetPos = Point("Order", spot) };

    /// <summary>For <see cref="Order"/>.</summary>
    public NPCEvent Does(NPCState action, float seconds, int variant = 0) =>
        new() { curEventType = NpcEventType.做某个动作, npcState = action, nextTm = seconds, curIdleI = variant, curServiceI = variant };

    static Spot Beside(Door door, float metresBeyond) => Spot.Of(door.Root.Position, door.Root.Euler.Y).Ahead(metresBeyond);

    CreatPropEvent Entry(Template prop, Spot spot)
    {
        Visit(spot);
        return new() { propPrefab = prop, creatPos = Point(prop.Name, spot) };
    }

    Step Drop(List<CreatPropEvent> props) => Add(new() { plotType = PlotType.创建道具, creatProp = props, isShowDistance = true });

    /// <summary>A step that does nothing but wait for its condition.</summary>
    Step Pass() => Drop(new List<CreatPropEvent>());

    Step Add(Plot plot)
    {
        var zone = Zone($"Step {story.curGamePlots.Length}", default, Everywhere);
        zone.Add(new StepGate(zone.Add(plot), zone.Require<Collider>()));
        story.curGamePlots = [.. story.curGamePlots, plot];
        return new(this, plot);
    }
}
