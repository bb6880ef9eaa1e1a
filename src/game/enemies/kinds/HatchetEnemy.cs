/*
 * Fights in two phases, parted by isKuangBao. Before it is set, Think walks to the target, turns
 * to face it and strikes on a cool-down. The inherited ReceiveAttack notes beforeHp, lowers the
 * health and calls React, which sets the flag when the health falls past the rage mark. After that
 * CheckAttack does nothing, and CheckIsArriveGoal starts a new 技能 charge whenever the enemy is
 * idle.
 */
namespace Cordon.Game;

/// <summary>The axe monster. It swings one of two blows until it is badly hurt, and from then on charges without rest.</summary>
public class HatchetEnemy : SturdyEnemy
{
    private const float SecondsBetweenBlows = 0.5f;
    private const int FirstBlowPercent = 70;
    private const int FlinchHurt = 0;
    private const int RageHurt = 1;
    private const int RageTalk = 1;

    public AudioClip HurtOrDeadAudioClip = null!;

    /// <summary>Berserk, for good.</summary>
    public bool isKuangBao;

    protected override string DropText => Row.drop;

    /// <summary>
    /// 技能 is included so that the inherited DoMove goes on turning it towards a reached target
    /// during a charge.
    /// </summary>
    protected override bool TracksTarget => curState is EnemyState.待机 or EnemyState.技能;

    private HatchetEnemySheet Row => Tables.hatchetEnemyConfig[0][level];

    public override void ReduceHp(AttackParam ap)
    {
        base.ReduceHp(ap);
        if (curHp <= 0)
            Fall(ap, HurtOrDeadAudioClip);
    }

    public override int GetAnimationPlayI(EnemyState state)
    {
        // Only an attack draws a variant, and the draw has side effects: a roll of 69 gives blow
        // 0, a roll of 70 blow 1. Index and damage are stored together, so that GetDamage and
        // GetIsCanAttackPlayer refer to the same blow.
        if (state != EnemyState.攻击)
            return 0;

        (curAttackI, curDamage) = Percent() < FirstBlowPercent ? (0, Row.attack0Damage) : (1, Row.attack1Damage);
        return curAttackI;
    }

    public override bool GetIsCanAttackPlayer()
    {
        // Reach and angle follow the rage first, then the blow last drawn. The chosen reach also
        // stays behind in attackRadius.
        var row = Row;
        (attackRadius, float angle) = isKuangBao ? (row.attack2Raiuds, row.attack2Angle)
            : curAttackI == 0 ? (row.attack0Raiuds, row.attack0Angle)
            : (row.attack1Raiuds, row.attack1Angle);
        return IsTargetWithin(attackRadius, angle);
    }

    protected override void InitEnemyAttribute()
    {
        SetHealth(Row.life);
        attackCd = SecondsBetweenBlows;
        HurtHpPercent = StepsDownFrom(HP, Row.hurt0Per);
        findTargetRadius = Row.targetFindRadius;
    }

    protected override float? SpeedIn(EnemyState state) => state switch
    {
        EnemyState.行走 => Row.normalSpeed,
        EnemyState.技能 => Row.violentSpeed,
        _ => null,
    };

    protected override void React(AttackParam ap)
    {
        float rageHp = HP * Row.hurt1Per;
        // True only for the hit that crosses the mark. With HP 1000 and hurt1Per 0.3 the mark is
        // 300: a hit from 350 to 280 enrages, the next from 280 to 200 does not. Tested before the
        // flinch steps, so a hit that crosses both enrages.
        if (beforeHp > rageHp && curHp <= rageHp)
        {
            isKuangBao = true;
            ChangerEnemyState(EnemyState.受伤, RageHurt);
            Announce(new ShowTalkPanelEvent(RageTalk, ""));
        }
        else if (HitPassedStep)
        {
            ChangerEnemyState(EnemyState.受伤, FlinchHurt);
            Sounds.SetEffectAC(HurtOrDeadAudioClip);
            SetEnemyHurtType(ap);
        }
    }

    protected override void Think()
    {
        if (isBeWake)
            CheckIsArriveGoal();
        UpdateInterruptTM();
        CheckAttack();
    }

    private void CheckIsArriveGoal()
    {
        if (isKuangBao && IsIdle)
        {
            Enter(EnemyState.技能);
            curDamage = Row.attack2Damage;
        }

        // Kept up to date in a rage too, because DoMove reads it before turning.
        isArriveGoal = DistanceToTarget <= findTargetRadius;
        if (isKuangBao)
            return;

        if (isArriveGoal)
            StopAtTarget();
        else if (IsIdle)
            Enter(stopBeforeState);
    }

    private void CheckAttack()
    {
        if (isKuangBao || !isArriveGoal || !MayStartAttack)
            return;

        // With the cool-down over but the target outside FacingAngle, it turns first and leaves
        // the blow for a later Think.
        if (IsIdle && curAttackCd <= 0 && AngleToTarget > FacingAngle)
            TurnToTarget();
        else
            AttackOnCoolDown();
    }
}
