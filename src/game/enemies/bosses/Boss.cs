namespace Cordon.Game;

/// <summary>What the two bosses share: each frame they choose between a blow, a lunge and walking on.</summary>
public abstract class Boss : SturdyEnemy
{
    /// <summary>A lunge or a long blow starts only with the target within this many degrees of straight ahead.</summary>
    protected const float AimAngle = 20;

    protected Boss() => isBoss = true;

    protected bool IsFreeToAct => IsIdle || IsChasing;

    protected abstract void CheckAttack();

    protected override void Think()
    {
        if (isBeWake)
            CheckAttack();
        UpdateInterruptTM();
    }

    /// <summary>With the target at arm's length: strikes by chance, and otherwise stands and turns to it.</summary>
    protected void FightAtCloseRange(float probability, float damage)
    {
        if (IsIdle && Rolls(probability) && AngleToTarget <= FacingAngle)
        {
            StartAttack(0, damage);
            return;
        }

        StopAtTarget();
        if (IsIdle && AngleToTarget > FacingAngle)
            TurnToTarget();
    }

    protected void StartAttack(int variant, float damage)
    {
        (curAttackI, curDamage) = (variant, damage);
        ChangerEnemyState(EnemyState.攻击, variant);
    }

    /// <summary>Starts a lunge by chance, when it is ready and the target lies straight ahead.</summary>
    protected void TryLunge(int skill, float probability, float damage, ref float secondsLeft, float coolDown)
    {
        if (!IsFreeToAct || secondsLeft > 0 || !Rolls(probability) || AngleToTarget > AimAngle)
            return;

        (curSkillI, curDamage, secondsLeft) = (skill, damage, coolDown);
        ChangerEnemyState(EnemyState.技能, skill);
    }

    protected void WalkOnUnlessArrived()
    {
        if (IsIdle && !isArriveGoal)
            Enter(stopBeforeState);
    }

    /// <summary>A skill's cool-down does not run during that skill.</summary>
    protected void CoolSkill(int skill, ref float secondsLeft)
    {
        if (curState != EnemyState.技能 || curSkillI != skill)
            CountDown(ref secondsLeft);
    }

    protected bool IsTargetBetween(float nearest, float farthest) => DistanceToTarget >= nearest && DistanceToTarget <= farthest;
}
