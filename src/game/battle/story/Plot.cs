/*
 * Drives a story step from StartGamePlot to SetFinish. OnUpdate holds the step until its task and
 * trigger conditions are met and the battle is playing, then Act carries out plotType. Some
 * actions finish within Act, while camera shots finish when their motion ends, and doors without
 * isDirectDoor only when OpenDoor or CloseDoor is called. SetFinish hands control to PlotManager,
 * which switches the current step's object off and starts the next step.
 */
namespace Cordon.Game;

/// <summary>One story step: waits for its start condition, acts, and hands over to the next step.</summary>
public sealed partial class Plot : PlayerTrigger
{
    public PlotType plotType;
    public PlotActionType plotActionType;
    public ActionTaskEvent actionTaskEvent = new();
    public bool isHasRoadSign;
    public SceneObject? roadSignPos;
    public List<RoleTalk> roleTalkList = [];
    /// <summary>A talk stops the fight; a shot stops time.</summary>
    public bool isPauseGame;
    public DoorManager openDoor = new();
    public DoorManager clossDoor = new();
    public List<CreatPropEvent> creatProp = [];
    /// <summary>Each placed prop gets a distance marker.</summary>
    public bool isShowDistance;
    /// <summary>The spawner object that a spawner step switches on.</summary>
    public SceneObject? gameSManager;
    public List<NpcEventProperty> npcEventPropertys = [];
    public List<PlayAnimationEvent> playerAnimS = [];

    public bool isStart;
    public bool isFinish;
    /// <summary>The step's camera shot or door opening is under way.</summary>
    public bool isState;
    public bool isTrigger;
    public bool taskIsFinish;
    /// <summary>Seconds left of a wait task.</summary>
    public float curLife;
    public SceneObject? road;
    public bool isCreatRoad = true;

    /// <summary>
    /// Kept so that a door step with no condition, which acts on every update, sends the same event
    /// object again instead of a new one.
    /// </summary>
    ShowOpenDoorBtnEvent? doorOffer;

    public bool NeedsTrigger => plotActionType is PlotActionType.碰撞触发 or PlotActionType.碰撞加事件;

    public bool NeedsTask => plotActionType is PlotActionType.事件触发 or PlotActionType.碰撞加事件;

    static DataManager Data => DataManager.Instance;

    public void StartGamePlot()
    {
        SetNpcEvent(false);
        isStart = true;
        if (isHasRoadSign && isCreatRoad)
            RaiseRoadSign();
    }

    public void SetFinish()
    {
        road?.SetActive(false);
        isFinish = true;
        // The closing ally events go out before the manager switches the step's object off and
        // starts the next step.
        SetNpcEvent(true);
        PlotManager.self.SetNextGamePlot();
    }

    public void OpenDoor()
    {
        openDoor.Move();
        if (LevelManager.instance.curLevelInfo.CurrentGoal is { } goal)
            goal.isOpen = true;
        SetFinish();
    }

    public void CloseDoor()
    {
        clossDoor.Move();
        SetFinish();
    }

    /// <summary>Gives the allies the actions meant for the step's start, or for its finish.</summary>
    public void SetNpcEvent(bool isFinishing)
    {
        foreach (var script in npcEventPropertys)
        {
            if (script.isAlreadDoNpcEvent || script.isFinishDoNpcEvents != isFinishing)
                continue;

            var ally = GameManager.instance.curNpc.Find(npc => npc.curNpcType == script.curNpcType);
            ally?.SetNpcEvent(script.npcEvents);
            // An entry stays open when no ally of its type is found, so a later call for the same
            // phase can still deliver it.
            script.isAlreadDoNpcEvent = ally is not null;
        }
    }

    protected override void OnCreate() => curLife = actionTaskEvent.waitTime;

    protected override void OnUpdate()
    {
        if (!isStart)
            return;

        // A finished kill task has cleared its counts, so it is remembered rather than tested again.
        if (NeedsTask && !taskIsFinish)
            taskIsFinish = TestTask();

        if ((NeedsTask && !taskIsFinish) || (NeedsTrigger && !isTrigger) || !BattleState.IsPlaying)
            return;

        Act();
        // A step that is still unfinished, such as a door waiting for its button, must meet its
        // conditions afresh before it acts again.
        taskIsFinish = isTrigger = false;
    }

    /// <summary>
    /// Entering before the step has started does not count.
    /// </summary>
    protected override void OnPlayerEntered() => isTrigger |= isStart && NeedsTrigger;

    protected override void OnPlayerLeft()
    {
        if (!NeedsTrigger)
            return;

        // Leaving cancels an entry not yet acted on, unless a shot or door opening is under way.
        isTrigger &= isState;
        Send(new ShowOpenDoorBtnEvent(false, false, this, null));
    }

    static void Send(GameEvent news) => GameEventDispatcher.dispatcherEvent(null, news);

    /// <summary>
    /// Call it at most once an update, because testing a wait task also runs its time down. The
    /// wait ends below zero, not at it: with a waitTime of 2 and steps of 0.5, curLife reaches 0 on
    /// the fourth test and the task is done on the fifth.
    /// </summary>
    bool TestTask()
    {
        var task = actionTaskEvent;
        return task.actionTaskType switch
        {
            ActionTaskType.收集道具 => Data.GetPropNum(task.propType) >= task.getPropNum,
            ActionTaskType.破坏道具 => Data.GetPropNum(task.propType) >= task.destroyPropNum,
            ActionTaskType.击杀敌人 => BattleState.IsPlaying && CountKills(task),
            _ => BattleState.IsPlaying && (curLife -= BattleState.ClockStep) < 0,
        };
    }

    /// <summary>
    /// Keeps the saving of kills switched on while the count is short; reaching the number switches
    /// it off and clears the counts, so the next kill task does not inherit them.
    /// </summary>
    static bool CountKills(ActionTaskEvent task)
    {
        bool isDone = Data.GetPlotKillNum(task.enemyType) >= task.killEnemyNum;
        Data.isStartSavePlotKillNum = !isDone;
        if (isDone)
            Data.ClearPlotKillNum();
        return isDone;
    }

    void Act()
    {
        switch (plotType)
        {
            case PlotType.对话:
                Send(new TalkWithNPCEvent(this));
                SetFinish();
                break;
            case PlotType.镜头移动:
                StartShot();
                break;
            // A cut-scene whose movieTran is already active matches no case, so it is not started
            // again while it runs.
            case PlotType.过场动画 when !movieTran!.IsActive:
                movieTran.SetActive(true);
                StartShot();
                break;
            case PlotType.开门 when openDoor.isDirectDoor:
                OpenDoor();
                break;
            case PlotType.关门 when clossDoor.isDirectDoor:
                CloseDoor();
                break;
            case PlotType.开门 or PlotType.关门 when !isState:
                Send(doorOffer ??= new ShowOpenDoorBtnEvent(plotType == PlotType.开门, plotType == PlotType.关门, this, null));
                break;
            case PlotType.创建道具:
                creatProp.ForEach(PlaceProp);
                SetFinish();
                break;
            case PlotType.开启新的产怪点:
                gameSManager!.SetActive(true);
                SetFinish();
                break;
        }
    }

    void RaiseRoadSign()
    {
        // Cleared first, so that starting the step again raises no second sign.
        isCreatRoad = false;
        road = ResourcePool.Instance.Spawn(PlotManager.self.roadPerfab, roadSignPos!.LocalPosition, Quaternion.Identity, roadSignPos);
        road.LocalScale = Vector3.One;
        Send(new ShowRoadDiatanceEvent(road));
    }

    void PlaceProp(CreatPropEvent entry)
    {
        var prop = ResourcePool.Instance.Spawn(entry.propPrefab, entry.creatPos.Position, entry.creatPos.Rotation);
        // The reward fields reach only a prop that has a BoxContral.
        prop.Get<BoxContral>()?.SetInit(entry.itemtype, entry.cardId, entry.count, entry.isReOpen, entry.boxId);
        if (isShowDistance)
            Send(new ShowRoadDiatanceEvent(prop));
    }
}
