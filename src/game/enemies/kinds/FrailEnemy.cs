namespace Cordon.Game;

/// <summary>The kinds that reel from every hit and drop on the spot as a ragdoll. No hit wakes them.</summary>
public abstract class FrailEnemy : Enemy
{
    public override void ReceiveAttack(AttackParam ap)
    {
        if (isWillDead || isDead || ShrugsOff(ap) || Dodges())
            return;

        ReduceHp(ap);
        if (!isWillDead)
            SetEnemyHurtType(ap);
        ShowWound(ap);
        if (isWillDead)
            SetDead(ap, false);
    }

    /// <summary>Once a leg is gone, any hit kills.</summary>
    public override void ReduceHp(AttackParam ap)
    {
        base.ReduceHp(ap);
        if (curHp <= 0 || HasLostLeg)
            MarkDying();
    }

    public override void SetEnemyHurtType(AttackParam ap)
    {
        base.SetEnemyHurtType(ap);
        if (!CheckStateCanChangeHurt(ap.enemySite) || !CheckHurtStateCanChangeHurt())
        {
            curHurtType = beforeHurtType;
            return;
        }

        KnockBackIfHurtIsHeavy();
        PlayChosenHurt();
    }

    /// <summary>Whether the present state gives way to a hit on this part.</summary>
    public virtual bool CheckStateCanChangeHurt(EnemySite site) => curState is not (EnemyState.出场 or EnemyState.翻越 or EnemyState.起身);

    /// <summary>Whether the reaction that is playing gives way to the one just chosen.</summary>
    public virtual bool CheckHurtStateCanChangeHurt() => true;

    public override void SetEnemyWaken(bool isNeedChangeWakeUp)
    {
        if (isNeedChangeWakeUp && HasGetUpClip)
            Enter(EnemyState.起身);
        else
            WakeAndChase();
    }

    /// <summary>One climb and one vault, unless the kind has more.</summary>
    public override int GetAnimationPlayI(EnemyState state) =>
        state == EnemyState.翻越 ? curRollI = toClimb == ClimbType.翻越 ? 0 : 1 : 0;

    public override void DoMove()
    {
        base.DoMove();
        if (isArriveGoal && !isBeForzen)
            TurnToTarget();
    }

    protected virtual bool HasGetUpClip => true;

    /// <summary>Gives the kind its chance to get out of the way of a hit.</summary>
    protected virtual bool Dodges() => false;

    protected virtual void CheckIsArriveGoal() => UpdateArrival();

    protected virtual void CheckAttack() => AttackOnCoolDown();

    protected override void Think()
    {
        if (isBeWake)
            CheckIsArriveGoal();
        UpdateInterruptTM();
        SetEnemyAddForce();
        CheckAttack();
        SceneEnemyCheckPlayerInAttackRadius();
    }

    private void SceneEnemyCheckPlayerInAttackRadius()
    {
        if (curlevelEnemyType == levelEnemyType.场景怪 && !isBeWake && DistanceToTarget <= wakeUpRadius)
            SetEnemyWaken(true);
    }
}
