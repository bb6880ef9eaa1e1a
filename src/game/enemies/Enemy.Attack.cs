namespace Cordon.Game;

public partial class Enemy
{
    /// <summary>A blow starts only with the target within this many degrees of straight ahead.</summary>
    protected const float FacingAngle = 30;

    private const float BlowArc = 60;

    /// <summary>The reach of its blows, or of its blast.</summary>
    public float attackRadius;
    public float attackCd;
    public float curAttackCd;

    /// <summary>The cool-down stands still during a blow.</summary>
    public bool isCanReduceAttackCd = true;

    public override float GetDamage() => MonsterRow.atk;

    public virtual void SetEnemyAttack() { }

    /// <summary>Whether the blow that lands now reaches the player.</summary>
    public virtual bool GetIsCanAttackPlayer() => IsTargetWithin(attackRadius, BlowArc);

    protected bool IsTargetWithin(float distance, float angle) => DistanceToTarget <= distance && AngleToTarget <= angle;

    protected bool IsDoingAttack(int variant) => curState == EnemyState.攻击 && curAttackI == variant;

    /// <summary>Half of a crowd strikes on arrival and half waits, so that they do not all strike at once.</summary>
    protected void StaggerFirstAttack() => curAttackCd = CoinToss() ? attackCd : 0;

    /// <summary>Strikes when standing at the target with the cool-down over, and otherwise runs the cool-down.</summary>
    protected void AttackOnCoolDown()
    {
        if (!isArriveGoal || !MayStartAttack)
            return;

        if (curAttackCd <= 0 && IsIdle)
        {
            Enter(EnemyState.攻击);
            isCanReduceAttackCd = false;
            curAttackCd = attackCd;
        }
        else if (isCanReduceAttackCd)
        {
            CountDown(ref curAttackCd);
        }
    }

    protected static void CountDown(ref float seconds)
    {
        if (seconds > 0)
            seconds -= Clock.Delta;
    }
}
