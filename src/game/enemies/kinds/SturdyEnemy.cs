namespace Cordon.Game;

/// <summary>The big kinds. They react only when their health passes a step, are woken by a hit, and die through a clip.</summary>
public abstract class SturdyEnemy : Enemy
{
    /// <summary>The hit points at which it reacts, in falling order.</summary>
    public List<float> HurtHpPercent = [];

    /// <summary>The hit points before the hit that is being handled.</summary>
    public float beforeHp;

    /// <summary>The damage of the attack under way.</summary>
    public float curDamage;

    protected bool HitPassedStep => PassesStep(HurtHpPercent, beforeHp, curHp);

    public override float GetDamage() => curDamage;

    public override void ReceiveAttack(AttackParam ap)
    {
        if (isWillDead || isDead || ShrugsOff(ap))
            return;

        beforeHp = curHp;
        ReduceHp(ap);
        if (!isWillDead)
        {
            React(ap);
            isBeWake = true;
        }
        ShowWound(ap);
    }

    public override void SetEnemyWaken(bool isNeedChangeWakeUp) => TauntOrChase();

    public override void DoMove()
    {
        base.DoMove();
        if (isArriveGoal && TracksTarget && !isBeForzen)
            TurnToTarget();
    }

    /// <summary>Whether it keeps turning towards a target that it has reached.</summary>
    protected virtual bool TracksTarget => IsIdle;

    /// <summary>The answer to a hit that did not kill.</summary>
    protected virtual void React(AttackParam ap) { }

    protected void Fall(AttackParam ap, AudioClip cry)
    {
        MarkDying();
        SetDeadType(ap);
        Sounds.SetEffectAC(cry);
    }
}
