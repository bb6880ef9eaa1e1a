namespace Cordon.Game;

/// <summary>
/// The two-headed boss. Its life is in its heads, and a head that has taken enough flies off and comes back, unless it is shot
/// down on the way. The armoured body has hit points of its own.
/// </summary>
public class DoubleHeadEnemy : Boss
{
    public SceneObject LeftHeadObj = null!;
    public SceneObject RightHeadObj = null!;
    public Collider LeftHeadCollider = null!;
    public Collider RightHeadCollider = null!;

    /// <summary>Flashes at each hit on the body, and hides itself.</summary>
    public SceneObject defendShield = null!;
    public DoubleHeadEnemySkillcatch SkillMiddle = null!;
    public NormalSkill DropHeadSkill = null!;
    public NormalSkill GetHeadSkill = null!;

    public float leftHeadHp;
    public float rightHeadHp;
    public float bodyHp;
    public float skill0Cd;

    /// <summary>The head hit last, which is the one that drops and comes back.</summary>
    public HeadDropType curHeadDropType;

    public DoubleHeadEnemySheet curBossConfig => Tables.DoubleHeadEnemyConfig[0][level];

    public bool IsRightHeadChosen => curHeadDropType == HeadDropType.掉右头;

    public SceneObject ChosenHead => IsRightHeadChosen ? RightHeadObj : LeftHeadObj;

    protected override string DropText => curBossConfig.drop;

    private ref float ChosenHeadHp => ref IsRightHeadChosen ? ref rightHeadHp : ref leftHeadHp;

    private bool IsSlain => bodyHp <= 0 || (leftHeadHp <= 0 && rightHeadHp <= 0);

    public DoubleHeadEnemySheet GetCurBossConfig() => curBossConfig;

    // The lunge and the head drop each run through several clips.
    public override bool isNameWithCurStateStype() => curState is EnemyState.技能 or EnemyState.接头 || base.isNameWithCurStateStype();

    public override void SetEnemyWaken(bool isNeedChangeWakeUp) => Enter(EnemyState.挑衅);

    public override void HideAllSkill()
    {
        base.HideAllSkill();
        SkillMiddle.Owner.SetActive(false);
    }

    public override bool GetIsCanAttackPlayer() =>
        curState != EnemyState.攻击 || IsTargetWithin(curBossConfig.attack0Raiuds, curBossConfig.attack0Angle);

    public override void ReduceHp(AttackParam ap)
    {
        if (ap.enemySite == EnemySite.身体)
        {
            bodyHp -= ap.damage * (1 - curBossConfig.BodyHurtPer);
            defendShield.SetActive(true);
        }
        else if (ap.enemySite is EnemySite.左脑 or EnemySite.右脑)
        {
            HurtHead(ap.enemySite == EnemySite.右脑 ? HeadDropType.掉右头 : HeadDropType.掉左头, ap.damage);
        }

        curHp = Math.Max(leftHeadHp, 0) + Math.Max(rightHeadHp, 0);
        if (IsSlain)
        {
            MarkDying();
            SetDeadType(ap);
        }
        ShowHealthBar();
    }

    public bool CheckStateCanChangeHurt() => curState is not (EnemyState.死亡 or EnemyState.出场 or EnemyState.接头);

    /// <summary>Puts the head on again; called by the head when it is back.</summary>
    public void SetGetHead() => Animator.Play(IsRightHeadChosen ? AnimatorNames.GetRightHead : AnimatorNames.GetLeftHead);

    public void ShowChosenHead(bool isShown)
    {
        ChosenHead.SetActive(isShown);
        (IsRightHeadChosen ? RightHeadCollider : LeftHeadCollider).Enabled = isShown;
    }

    protected override void InitEnemyAttribute()
    {
        SetHealth(curBossConfig.life);
        leftHeadHp = rightHeadHp = HP / 2;
        bodyHp = curBossConfig.BodyHp;
        HurtHpPercent = StepsDownFrom(HP / 2, curBossConfig.hurt0Per);
    }

    protected override float? SpeedIn(EnemyState state) => state == EnemyState.行走 ? curBossConfig.normalSpeed : null;

    protected override void CheckAttack()
    {
        var row = curBossConfig;
        isArriveGoal = false;
        if (DistanceToTarget <= row.attack0FindRadius)
            FightAtCloseRange(row.attack0Probability, row.attack0Damage);
        else if (IsTargetBetween(row.skill0CatchMinDistance, row.skill0CatchMaxDistance))
            TryLunge(0, row.skill0Probability, row.skill0Damage, ref skill0Cd, row.skill0Cd);
        WalkOnUnlessArrived();
        CoolSkill(0, ref skill0Cd);
    }

    private void HurtHead(HeadDropType head, float damage)
    {
        if (curState != EnemyState.接头)
        {
            curHeadDropType = head;
            HurtWornHead(damage);
        }
        else if (head == curHeadDropType && animaInfo.Is(AnimatorNames.DropHeadIdle) && (ChosenHeadHp -= damage) <= 0)
        {
            // Shot down in flight: there is nothing left to wait for.
            Enter(EnemyState.待机);
        }
    }

    private void HurtWornHead(float damage)
    {
        beforeHp = ChosenHeadHp;
        ChosenHeadHp -= damage;
        if (ChosenHeadHp <= 0)
            ShowChosenHead(false);
        else if (PassesStep(HurtHpPercent, beforeHp, ChosenHeadHp) && CheckStateCanChangeHurt())
            Enter(EnemyState.接头);
    }
}
