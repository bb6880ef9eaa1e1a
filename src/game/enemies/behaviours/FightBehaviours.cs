namespace Cordon.Game;

/// <summary>On attacks, whose objects deal the blow.</summary>
public class AnimationEnemyAttack() : EnemyBehaviour<Enemy>(EnemyState.攻击)
{
    public override void OnExit(Animator animator, StateInfo state)
    {
        curEnemy.HideAllAttack();
        curEnemy.isCanReduceAttackCd = true;
    }

    protected override void Begin(StateInfo clip) => curEnemy.GetCurAttack()?.Owner.SetActive(true);

    protected override void Finish(StateInfo clip)
    {
        curEnemy.HideAllAttack();
        curEnemy.Enter(EnemyState.待机);
    }
}

/// <summary>On the axe monster's charge.</summary>
public class AnimationHatchetEnemySkill() : EnemyBehaviour<Enemy>(EnemyState.技能)
{
    protected override void Begin(StateInfo clip) => curEnemy.GetCurSkill()?.Owner.SetActive(true);
}

/// <summary>On hurt reactions, which break off whatever the enemy was doing.</summary>
public class AnimationNormalEnemyHurt() : EnemyBehaviour<Enemy>(EnemyState.受伤)
{
    protected override void Begin(StateInfo clip)
    {
        curEnemy.HideAllAttack();
        curEnemy.HideAllSkill();
        curEnemy.isCanReduceAttackCd = true;
    }

    protected override void Finish(StateInfo clip)
    {
        curEnemy.HurtOverDoThing();
        curEnemy.Enter(EnemyState.待机);
    }
}

/// <summary>On death clips.</summary>
public class AnimationEnemyDead() : EnemyBehaviour<Enemy>(EnemyState.死亡)
{
    protected override void Begin(StateInfo clip) => curEnemy.HideAllAttack();

    protected override void Finish(StateInfo clip) => curEnemy.ChangerEnemyState(EnemyState.销毁, 0);
}

/// <summary>On an exploder's last clip. The exploder itself watches for the moment of the blast.</summary>
public class AnimationEnemyExplosion() : EnemyBehaviour<Enemy>(EnemyState.自爆);
