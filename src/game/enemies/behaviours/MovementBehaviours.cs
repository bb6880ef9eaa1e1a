namespace Cordon.Game;

/// <summary>On idle states.</summary>
public class AnimationEnemyIdle() : EnemyBehaviour<Enemy>(EnemyState.待机)
{
    protected override void Begin(StateInfo clip) => curEnemy.isCanReduceAttackCd = true;
}

/// <summary>On run states. Walk states carry nothing.</summary>
public class AnimationEnemyRun() : EnemyBehaviour<Enemy>(EnemyState.跑步);

/// <summary>On the climbs and vaults, whose objects carry the enemy across.</summary>
public class AnimationEnemyRoll() : EnemyBehaviour<Enemy>(EnemyState.翻越)
{
    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (IsCurrent)
            curEnemy.DoClimb(state.Progress);
    }

    public override void OnExit(Animator animator, StateInfo state)
    {
        curEnemy.shadowTf?.SetActive(true);
        curEnemy.GetCurRollSkill()?.Owner.SetActive(false);
    }

    protected override void Begin(StateInfo clip)
    {
        curEnemy.shadowTf?.SetActive(false);
        curEnemy.GetCurRollSkill()?.Owner.SetActive(true);
    }
}
