namespace Cordon.Game;

/// <summary>One step of an ally's script: an action held for a time, or a walk to a point.</summary>
public class NPCEvent
{
    public bool isFinish;
    public NpcEventType curEventType;
    public NPCState npcState;
    public SceneObject? targetPos;

    // The variants of repairing and of standing idle.
    public int curServiceI;
    public int curIdleI;

    /// <summary>Real seconds that an action lasts.</summary>
    public float nextTm;
}
