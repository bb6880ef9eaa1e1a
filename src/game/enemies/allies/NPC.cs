namespace Cordon.Game;

/// <summary>An ally. It follows the story's script and shoots what comes near, and its death loses the level.</summary>
public partial class NPC : RoleBase
{
    private const float BaseHp = 100;
    private const float HpPerLevel = 20;

    public NpcType curNpcType;
    public NPCState curState;
    public int curServiceI;
    public int curIdleI;

    /// <summary>The height of its health bar above its head.</summary>
    public float hpOffset = 2;

    /// <summary>It is repairing, and goes back to <see cref="deadBeforeState"/> when it is revived.</summary>
    public bool isDoingSomething;
    public NPCState deadBeforeState;

    private PathAgent agent = null!;
    private PathObstacle obstacle = null!;

    public void InitData()
    {
        isWillDead = false;
        checkShootDistance = ShootingRange;
        HP = curHp = level * HpPerLevel + BaseHp;
    }

    /// <summary>Changes state. The dead stay dead until <see cref="SetRelive"/>.</summary>
    public void ChangeNpcState(NPCState state)
    {
        if (isWillDead && state != NPCState.死亡)
            return;

        curState = state;
        if (state == NPCState.维修)
            animator!.SetInteger(AnimatorNames.ServiceI, curServiceI);
        else if (state == NPCState.待机)
            animator!.SetInteger(AnimatorNames.AllyIdleI, curIdleI);
        animator!.SetInteger(AnimatorNames.StateI, (int)state);

        (Component off, Component on) = state == NPCState.行走 ? (obstacle, agent) : ((Component)agent, (Component)obstacle);
        off.Enabled = false;
        on.Enabled = true;
    }

    public override void ReceiveAttack(AttackParam ap)
    {
        if (isWillDead)
            return;

        curHp -= ap.damage;
        if (curHp <= 0)
        {
            isWillDead = true;
            ChangeNpcState(NPCState.死亡);
            BattleState.End(false);
            return;
        }

        if (curState != NPCState.维修)
            ChangeNpcState(NPCState.受伤);
        Announce(new CreatEnemyBloodEvent(this, Vector3.UnitY * hpOffset));
    }

    public void SetRelive()
    {
        if (!Owner.IsActive)
            return;

        InitData();
        ChangeNpcState(isDoingSomething ? deadBeforeState : NPCState.待机);
    }

    protected override void OnCreate()
    {
        agent = Owner.Require<PathAgent>();
        obstacle = Owner.Require<PathObstacle>();
    }

    // The level is given to it after its creation.
    protected override void OnStart() => InitData();

    protected override void OnUpdate()
    {
        if (isWillDead)
            return;

        CheckStartEvents();
        if (BattleState.IsPlaying)
        {
            animaInfo = animator!.State;
            CheckAttack();
        }
    }
}
