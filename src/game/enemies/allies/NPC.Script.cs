/*
 * Plays the ally's script one step at a time. While the ally lives, OnUpdate calls
 * CheckStartEvents, which begins the next step once the last is finished, then advances it by a
 * timer or by distance walked. Shooting and flinching change the same curState, so they can break
 * off a walk.
 */
namespace Cordon.Game;

public partial class NPC
{
    private const float ArrivalDistance = 1.3f;

    /// <summary>Every step it has been given; <see cref="curEventId"/> is the next to take.</summary>
    public List<NPCEvent> curEvents = [];
    public int curEventId;
    public NPCEvent? curNpcEvent;

    /// <summary>Seconds left of an action.</summary>
    public float eventIntervalTm;

    /// <summary>The point that it walks to.</summary>
    public SceneObject? target;

    /// <summary>Appends steps to its script, and brings it on stage if it was hidden.</summary>
    public void SetNpcEvent(IEnumerable<NPCEvent> curNpcEvents)
    {
        Owner.SetActive(true);
        curEvents.AddRange(curNpcEvents);
    }

    public void SetMoveState(NPCState state, SceneObject? target)
    {
        isArriveGoal = false;
        this.target = target;
        ChangeNpcState(state);
    }

    public void CheckStartEvents()
    {
        // The pattern also matches null, so the first step starts just as later ones do.
        if (curNpcEvent is not { isFinish: false } && curEventId < curEvents.Count)
            Begin(curNpcEvent = curEvents[curEventId++]);

        if (curNpcEvent is not { isFinish: false } step)
            return;

        if (step.curEventType == NpcEventType.移动到某个点)
            ContinueWalk(step);
        else
            step.isFinish = (eventIntervalTm -= Clock.RealDelta) <= 0;
    }

    private void Begin(NPCEvent step)
    {
        bool isAction = step.curEventType == NpcEventType.做某个动作;
        isDoingSomething = isAction && step.npcState == NPCState.维修;
        if (isDoingSomething)
            deadBeforeState = NPCState.维修;
        // Set before SetMoveState, because ChangeNpcState hands the idle and repair variants to
        // the animator.
        if (isAction)
            (curIdleI, curServiceI, eventIntervalTm) = (step.curIdleI, step.curServiceI, step.nextTm);
        SetMoveState(step.npcState, isAction ? null : step.targetPos);
    }

    /// <summary>
    /// The agent is enabled only in the walking state, so the destination is set only then. An
    /// interrupted walk restarts once the ally is idle with no target left.
    /// </summary>
    private void ContinueWalk(NPCEvent step)
    {
        var goal = step.targetPos!.Position;
        if (Vector3.Distance(Owner.Position, goal) <= ArrivalDistance)
            step.isFinish = true;
        else if (curState == NPCState.行走)
            agent.Destination = goal;
        else if (curState == NPCState.待机 && !curEnemy.Exists())
            SetMoveState(step.npcState, step.targetPos);
    }
}
