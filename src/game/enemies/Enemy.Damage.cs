namespace Cordon.Game;

public partial class Enemy
{
    /// <summary>The height of its health bar above its head point.</summary>
    public float hpOffset = 1.3f;

    public float ShieldNum;
    public float curShieldNum;

    /// <summary>The reaction that the last hit chose.</summary>
    public HurtType curHurtType;

    /// <summary>The reaction that is playing; the first of the kinds also stands for none.</summary>
    public HurtType beforeHurtType;

    public override void ReceiveAttack(AttackParam ap) => ChcekHurtEnemySite(ap);

    /// <summary>Takes a hit's damage from the shield, the hit points and the struck limb. The kinds decide about death.</summary>
    public virtual void ReduceHp(AttackParam ap)
    {
        if (curShieldNum > 0)
        {
            float passing = ap.damage * ap.shieldDamage;
            float blocked = Math.Min(curShieldNum, ap.damage - passing);
            curShieldNum -= blocked;
            Wound(ap.enemySite, ap.damage - blocked);
        }
        else
        {
            Wound(ap.enemySite, ap.damage);
            if (ap.gunType is not (GameGunType.拳头 or GameGunType.手雷))
                Announce(new HurtEnemyNumEvent(ap.hitPoint, (int)ap.damage, ap.isdanger));
        }
        ShowHealthBar();
    }

    /// <summary>Chooses the reaction to a hit. The kinds decide whether it plays.</summary>
    public virtual void SetEnemyHurtType(AttackParam ap)
    {
        if (PartAt(ap.enemySite)?.gunTypeHurts.Find(hurts => hurts.gunType == ap.gunType) is { } reactions)
            curHurtType = Dice.Game.Pick(GetIsBroken(ap.enemySite) ? reactions.brokenHurtType : reactions.nonBrokenHurtType);
    }

    public virtual void HurtOverDoThing() => beforeHurtType = HurtType.头部受伤;

    public HurtType GetCurHurtType() => curHurtType;

    public void SetHurtEffect(EnemySite es, Vector3 pos)
    {
        foreach (var bodyPart in enemyBodyParts)
        {
            if (bodyPart.part == es)
                Spawn(bodyPart.bodyBrokenEffect, pos);
        }
    }

    protected bool ShrugsOff(AttackParam ap) => isInvincible && !ap.isSpecialDead;

    protected void ShowHealthBar() => Announce(new CreatEnemyBloodEvent(this, Vector3.UnitY * hpOffset));

    /// <summary>The blood and the broken parts that follow every hit that was taken.</summary>
    protected void ShowWound(AttackParam ap)
    {
        SetHurtEffect(ap.enemySite, ap.hitPoint);
        ChcekHurtEnemySite(ap);
    }

    protected void PlayChosenHurt()
    {
        beforeHurtType = curHurtType;
        ChangerEnemyState(EnemyState.受伤, (int)curHurtType);
    }

    protected void SetHealth(float life, float shield = 0)
    {
        HP = curHp = life;
        ShieldNum = curShieldNum = shield;
    }

    protected void MarkDying()
    {
        curHp = 0;
        isWillDead = true;
    }

    /// <summary>The hit points, falling by a share of the whole, at which a sturdy enemy reacts.</summary>
    protected static List<float> StepsDownFrom(float full, float share)
    {
        List<float> steps = [];
        float step = full * share;
        for (float left = full; step > 0 && left > step; left -= step)
            steps.Add(left - step);
        return steps;
    }

    protected static bool PassesStep(List<float> steps, float before, float after) => steps.Exists(step => after <= step && step < before);

    private void Wound(EnemySite site, float damage)
    {
        curHp -= damage;
        if (!isBeForzen)
            ReduceSiteHp(site, damage);
    }
}
