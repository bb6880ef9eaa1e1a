namespace Cordon.Game;

/// <summary>An explosive barrel. It takes hits like an enemy but is not listed as one, so barrels do not set each other off.</summary>
public sealed class OilBox : Enemy
{
    public Template? DeadEffect;
    /// <summary>Share of a victim's full hit points taken within the inner radius.</summary>
    public float MaxDamage;
    /// <summary>Share taken between the two radii.</summary>
    public float MinDamage;
    public float BossMaxDamage;
    public float BossMinDamage;
    /// <summary>The inner radius.</summary>
    public float MaxDamageRadius;
    /// <summary>The outer radius.</summary>
    public float MinDamageRadius;
    public float AddHForce;
    public float AddVForce;
    public float BoxHp;
    /// <summary>The last hit taken. The blast hands it on, so its kills are credited to that gun.</summary>
    public AttackParam ap = new();

    public override void ReceiveAttack(AttackParam hit)
    {
        if (isDead)
            return;

        curHp -= hit.damage;
        ap = hit;
        ShowHealthBar();
        if (curHp <= 0)
            Explode();
    }

    protected override void OnEnable()
    {
        isDead = false;
        curHp = HP;
    }

    void Explode()
    {
        isDead = true;
        foreach (var victim in GameSceneManager.Instance.LivingEnemies())
            Blast(victim);
        Owner.SetActive(false);
        Announce(new StatisticsAvhieveNumEvent(Achievetype.打爆油桶));
        if (DeadEffect is not null)
            ResourcePool.Instance.Spawn(DeadEffect, Owner.Position, Quaternion.Identity);

        var sound = SoundManager.self;
        sound.SetEffectAC(sound.oilBoxDeadAudioClip);
        sound.SetEffectAC(Dice.Looks.Pick(sound.oilBoxDeadPlayerAc));
    }

    void Blast(Enemy victim)
    {
        var away = victim.Owner.Position - Owner.Position;
        float distance = away.Length();
        if (distance > MaxDamageRadius && distance > MinDamageRadius)
            return;

        var (inner, outer) = victim.isBoss ? (BossMaxDamage, BossMinDamage) : (MaxDamage, MinDamage);
        ap.damage = victim.HP * (distance <= MaxDamageRadius ? inner : outer);
        ap.addForce = (away.Unit() * AddHForce) with { Y = AddVForce };
        ap.hitPoint = victim.Owner.Position;
        victim.ReceiveAttack(ap);
    }
}
