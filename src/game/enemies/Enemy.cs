namespace Cordon.Game;

/// <summary>
/// The base of every zombie and boss. This file holds spawning and the frame step; the state machine, the chase, damage, the
/// special conditions and death have a file each.
/// </summary>
public partial class Enemy : RoleBase
{
    private const int AllyTargetPercent = 51;

    public EnemyType curEnemyType;
    public levelEnemyType curlevelEnemyType;
    public bool isBoss;

    /// <summary>An enemy neither moves nor attacks until it is awake.</summary>
    public bool isBeWake;

    /// <summary>How near the target must come to wake an enemy that was placed in the scene.</summary>
    public float wakeUpRadius;

    /// <summary>Seconds that a spawned enemy stays in its entrance.</summary>
    public float enemyComeStateStayTm;

    /// <summary>The player's feet, or an ally.</summary>
    public SceneObject? target;

    /// <summary>Where a punch lands on this enemy.</summary>
    public SceneObject? DeadEffectCreatPoint;

    /// <summary>Told the object's name at death.</summary>
    public StringParamDelegate? dieCallBack;

    public string Name
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    /// <summary>Every enemy has one; only a barrel, which never spawns, does without.</summary>
    public Animator Animator => animator!;

    protected static ConfigData Tables => ConfigData.Instance();

    protected static SoundManager Sounds => SoundManager.self;

    /// <summary>Gold-pig levels are a harvest: enemies come, but do not strike.</summary>
    protected bool MayStartAttack => !isBeForzen && GameManager.instance.curChapterType != ChapterType.金猪关卡;

    protected MonsterSheet MonsterRow => Tables.enemyConfigdata[(int)curEnemyType][level];

    /// <summary>Brings a freshly placed body to life.</summary>
    /// <param name="findTargetState">The state in which it chases: walking or running.</param>
    /// <param name="comeStateI">The variant of its entrance.</param>
    public virtual void SpawnInit(
        EnemyType et, int enemyLevel, EnemyState findTargetState, int comeStateI, float comeStateStayTm,
        bool isSceneEnemy, float wakeUpRadius)
    {
        curEnemyType = et;
        level = Math.Max(enemyLevel, 1);
        this.wakeUpRadius = wakeUpRadius;
        curlevelEnemyType = isSceneEnemy ? levelEnemyType.场景怪 : levelEnemyType.非场景怪;
        curState = EnemyState.出场;
        Owner.SetActive(true);
        GameSceneManager.Instance.AddEnemyInList(this);
        PlayAnyOf(Sounds.enemyBornAudioClip);
        agent = Owner.Require<PathAgent>();
        obstacle = Owner.Require<PathObstacle>();
        SetEnemytarget();
        curComeStateI = comeStateI;
        stopBeforeState = findTargetState;
        ChangerEnemyState(EnemyState.出场, comeStateI);
        enemyComeStateStayTm = comeStateStayTm;
        GameManager.instance.enemyViewTipObj.Instantiate().Require<EnemyViewTip>().Init(this);
        Owner.Get<BoneInfo>()?.CombineMesh(Owner);
        InitEnemyAttribute();
    }

    public virtual void SetEnemytarget()
    {
        target = BattleState.Player.groundPoint;
        var game = GameManager.instance;
        if (game.curNpc.Count == 0 || !GameSceneManager.Instance.GetEnemyIsAttackNpc(curEnemyType))
            return;

        bool prefersAlly = game.curChapterType == ChapterType.狙击关卡 || Percent() < AllyTargetPercent;
        if (prefersAlly && game.curNpc.FindAll(ally => ally.Exists() && ally.Owner.IsActive) is { Count: > 0 } allies)
            target = Dice.Game.Pick(allies).Owner;
    }

    public SceneObject? GetTarget() => target;

    public void SetDieCallBack(StringParamDelegate callback) => dieCallBack = callback;

    /// <summary>Wakes the enemy in its own way; with true, it may get up or taunt first.</summary>
    public virtual void SetEnemyWaken(bool isNeedChangeWakeUp) { }

    public virtual void SetEnemyDoProvactionEnd()
    {
        if (!isBeWake)
            WakeAndChase();
    }

    /// <summary>A whole number from 0 to 99.</summary>
    protected static int Percent() => Dice.Game.Range(0, 100);

    protected static bool CoinToss() => Percent() < 50;

    /// <summary>A table's chance. It leans the enemy's way: even 0 comes true one time in a hundred.</summary>
    protected static bool Rolls(float probability) => probability * 100 >= Percent();

    protected static void PlayAnyOf(AudioClip[] clips)
    {
        if (clips.Length > 0)
            Sounds.SetEffectAC(Dice.Looks.Pick(clips));
    }

    protected static SceneObject Spawn(Template effect, Vector3 position) =>
        ResourcePool.Instance.Spawn(effect, position, Quaternion.Identity);

    /// <summary>Reads the kind's numbers from its table.</summary>
    protected virtual void InitEnemyAttribute() { }

    /// <summary>The kind's own part of a frame of play.</summary>
    protected virtual void Think() { }

    protected void WakeAndChase()
    {
        isBeWake = true;
        Enter(stopBeforeState);
    }

    /// <summary>Half of the time, taunts first; the taunt's end does the waking then.</summary>
    protected void TauntOrChase()
    {
        if (CoinToss())
            Enter(EnemyState.挑衅);
        else
            WakeAndChase();
    }

    protected override void OnUpdate()
    {
        if (agent is null || !BattleState.IsPlaying)
            return;

        animaInfo = Animator.State;
        Think();
        if (isBeWake && !isDead)
            DoMove();
    }
}
