/*
 * Chooses blows and lunges by the target's distance, and answers hits with a shield, a flinch or
 * death. CheckAttack lets ChooseAttack pick, then runs down the cooldowns. React passes a hit to
 * SetEnemyHurtType, which raises or breaks the shield; isDefend in turn selects the walking clip
 * and speed. A successful lunge makes the boss invincible, and EndCatch undoes that along with the
 * rest of the hold.
 */
namespace Cordon.Game;

/// <summary>The final boss: two blows, two lunges that end in a grab, and a shield that it raises under fire.</summary>
public class UltimateBoss : Boss
{
    private const int GuardedWalk = 1;

    /// <summary>By skill: what happens to a player who has been caught.</summary>
    public NormalSkill?[] SkillSuccess = [];
    public UltimateBossCamera catchCamera = null!;
    public AudioClip enemyComeAudioClip = null!;
    public AudioClip enemyDeadAudioClip = null!;

    public float skill0Cd;
    public float skill1Cd;
    public float defendCd;

    /// <summary>The shield is up.</summary>
    public bool isDefend;

    public UltimateBossSheet curBossConfig => Tables.UltimateBossConfig[0][level];

    protected override string DropText => curBossConfig.drop;

    public UltimateBossSheet GetCurBossConfig() => curBossConfig;

    public float GetCurSkillMaxCatchDistance() =>
        curSkillI == 0 ? curBossConfig.skill0CatchMaxDistance : curBossConfig.skill1CatchMaxDistance;

    public float GetCurSkillMoveSpeed() => curSkillI == 0 ? curBossConfig.skill0CatchSpeed : curBossConfig.skill1CatchSpeed;

    // A catch runs through several clips.
    public override bool isNameWithCurStateStype() => curState == EnemyState.技能 || base.isNameWithCurStateStype();

    public override int GetAnimationPlayI(EnemyState state) => state == EnemyState.行走 && isDefend ? GuardedWalk : 0;

    /// <summary>
    /// Reach is measured for the blows alone. In other states the answer is true; a lunge has
    /// already checked distance and angle in UltimateBossSkillCatch.
    /// </summary>
    public override bool GetIsCanAttackPlayer() => curState != EnemyState.攻击 || (curAttackI == 0
        ? IsTargetWithin(curBossConfig.attack0Raiuds, curBossConfig.attack0Angle)
        : IsTargetWithin(curBossConfig.attack1Raiuds, curBossConfig.attack1Angle));

    public override void HideAllSkill()
    {
        base.HideAllSkill();
        Hide(SkillSuccess);
    }

    public override void ReduceHp(AttackParam ap)
    {
        base.ReduceHp(ap);
        if (curHp <= 0)
            Fall(ap, enemyDeadAudioClip);
    }

    public override void SetEnemyHurtType(AttackParam ap)
    {
        // The probability is a share, so 0.3 is compared as 30. Raising the shield sets defendCd,
        // which stands still while isDefend is true, so a positive cooldown keeps later hits from
        // refilling a raised shield.
        if (defendCd <= 0 && curBossConfig.defendProbability * 100 > Percent())
            RaiseShield();

        // Read before isDefend is cleared, so a broken shield counts for this one hit and the next
        // hit finds no shield to break.
        bool shieldBroke = isDefend && curShieldNum <= 0;
        isDefend &= !shieldBroke;
        // A shield that breaks during 攻击 is gone without a flinch, since CheckStateCanChangeHurt
        // refuses that state. It allows 技能, so a lunge can be cut short.
        if ((shieldBroke || HitPassedStep) && CheckStateCanChangeHurt())
            Enter(EnemyState.受伤);
    }

    public bool CheckStateCanChangeHurt() =>
        curState is not (EnemyState.攻击 or EnemyState.受伤 or EnemyState.死亡 or EnemyState.出场 or EnemyState.翻越 or EnemyState.起身);

    public override void SetDead(AttackParam ap, bool isSystemKill)
    {
        EndCatch();
        base.SetDead(ap, isSystemKill);
    }

    /// <summary>Undoes everything that holding the player involves, however the hold ended.</summary>
    public void EndCatch()
    {
        isInvincible = false;
        Hide(SkillSuccess);
        StandUpright();
        catchCamera.Hide();
    }

    /// <summary>
    /// Takes the heading from Right, which stays level when the body is pitched forward, while the
    /// forward axis would point at the ground. With Right at (1, 0, 0) the cross product is (0, 0,
    /// 1), one unit ahead.
    /// </summary>
    public void StandUpright() => Face(Owner.Position + Vector3.Cross(Owner.Right, Vector3.UnitY));

    protected override void InitEnemyAttribute()
    {
        SetHealth(curBossConfig.life);
        HurtHpPercent = StepsDownFrom(HP, curBossConfig.hurt0Per);
        Sounds.SetEffectAC(enemyComeAudioClip);
    }

    protected override float? SpeedIn(EnemyState state) =>
        state != EnemyState.行走 ? null : isDefend ? curBossConfig.defendSpeed : curBossConfig.normalSpeed;

    protected override void React(AttackParam ap) => SetEnemyHurtType(ap);

    // A catch plays on to its release even when play has stopped, so its steps must keep seeing the clip move.
    protected override void OnUpdate()
    {
        animaInfo = Animator.State;
        base.OnUpdate();
    }

    protected override void CheckAttack()
    {
        if (MayStartAttack)
            ChooseAttack(curBossConfig);
        CoolSkill(0, ref skill0Cd);
        CoolSkill(1, ref skill1Cd);
        // The wait for the next shield starts to run only once the present one has broken.
        if (!isDefend)
            CountDown(ref defendCd);
    }

    private void ChooseAttack(UltimateBossSheet row)
    {
        isArriveGoal = false;
        // Only the first band that fits gets a try: when the roll for a close blow fails, no lunge
        // is tried in this call, even if its range covers the target too.
        if (DistanceToTarget <= row.attack0FindRadius)
            FightAtCloseRange(row.attack0Probability, row.attack0Damage);
        else if (IsTargetWithin(row.attack1FindRadius, AimAngle))
            TryLongBlow(row);
        else if (IsTargetBetween(row.skill0CatchMinDistance, row.skill0CatchMaxDistance))
            TryLunge(0, row.skill0Probability, row.skill0Damage, ref skill0Cd, row.skill0Cd);
        else if (IsTargetBetween(row.skill1CatchMinDistance, row.skill1CatchMaxDistance))
            TryLunge(1, row.skill1Probability, row.skill1Damage, ref skill1Cd, row.skill1Cd);
        WalkOnUnlessArrived();
    }

    private void TryLongBlow(UltimateBossSheet row)
    {
        if (IsFreeToAct && Rolls(row.attack1Probability))
            StartAttack(1, row.attack1Damage);
    }

    private void RaiseShield()
    {
        isDefend = true;
        curShieldNum = curBossConfig.defendValue;
        defendCd = curBossConfig.defendCd;
    }
}
