namespace Cordon.Game;

/// <summary>The task a story step waits for.</summary>
public sealed class ActionTaskEvent
{
    public ActionTaskType actionTaskType;
    public PropType propType;
    public int getPropNum;
    public int destroyPropNum;
    public int ememyWave;
    public EnemyType enemyType;
    public int killEnemyNum;
    public float waitTime;
}

/// <summary>One line of a talk.</summary>
public sealed class RoleTalk
{
    public RoleTalkType curRoleTalkType;
    /// <summary>Language key of the line.</summary>
    public string talkStr = "";
}

/// <summary>A prop that a story step places. The reward fields count only for a treasure box.</summary>
public sealed class CreatPropEvent
{
    public Template propPrefab = null!;
    public SceneObject creatPos = null!;
    public ItemIdEnum itemtype;
    public int cardId;
    public int count;
    public bool isReOpen;
    public int boxId;
}

/// <summary>Actions that a story step gives an ally.</summary>
public sealed class NpcEventProperty
{
    public NpcType curNpcType;
    public List<NPCEvent> npcEvents = [];
    /// <summary>Handed out when the step finishes instead of when it starts.</summary>
    public bool isFinishDoNpcEvents;
    public bool isAlreadDoNpcEvent;
}

/// <summary>An animation for an ally to play. Steps carry these but do not act on them.</summary>
public sealed class PlayAnimationEvent
{
    public NPC? npc;
    public Animator? animator;
    public int npcState;
    public int curServiceI;
    public float time;
    public SceneObject? target;
}
