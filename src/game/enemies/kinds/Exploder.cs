namespace Cordon.Game;

/// <summary>The kinds that blow themselves up at their target, and take whatever stands near with them.</summary>
public abstract class Exploder : Enemy
{
    private const int WarningTalk = 0;

    /// <summary>The red glow that warns of the blast.</summary>
    public SceneObject FlashRedBody = null!;
    public Template DeadEffect = null!;

    /// <summary>How far into its last clip the blast comes.</summary>
    protected abstract float BlastProgress { get; }

    public void DestroySelfDamageToOther()
    {
        var blast = new AttackParam { damage = GetDamage() };
        var hero = DataManager.Instance.HeroRow;
        foreach (var victim in GameSceneManager.Instance.LivingEnemies().Where(enemy => IsInBlast(enemy.Owner)))
        {
            blast.addForce = (victim.Owner.Position - Owner.Position).Flat().Unit() * hero.AddHForce + Vector3.UnitY * hero.AddVForce;
            blast.hitPoint = victim.Owner.Position;
            victim.ReceiveAttack(blast);
        }
        if (IsInBlast(BattleState.Player.groundPoint))
            BattleState.Player.healthController.ReceiveAttack(blast);
    }

    protected static void WarnPlayer() => Announce(new ShowTalkPanelEvent(WarningTalk, ""));

    protected override void InitEnemyAttribute()
    {
        var row = MonsterRow;
        SetHealth(row.life, row.shieldValue);
        findTargetRadius = row.targetFindradius;
        attackRadius = row.attackRadius;
    }

    protected abstract void CheckIsArriveGoal();

    protected override void Think()
    {
        CheckIsArriveGoal();
        UpdateInterruptTM();
        CheckExplosion();
    }

    protected void LightFuse(AudioClip warning)
    {
        ChangerEnemyState(EnemyState.自爆, 0);
        Sounds.SetEffectAC(warning);
    }

    protected virtual void Explode()
    {
        DestroySelfDamageToOther();
        ChangerEnemyState(EnemyState.销毁, 0);
        Spawn(DeadEffect, Owner.Position);
        Sounds.SetEffectAC(Sounds.enemyExplosionAudioClip);
    }

    private void CheckExplosion()
    {
        // The state is tested as well as the clip: one that was shot dead on its last frame has no blast left in it.
        if (!animaInfo.Is(AnimatorNames.Explosion) || curState != EnemyState.自爆)
            return;

        if (animaInfo.Progress < BlastProgress)
            FlashRedBody.SetActive(true);
        else
            Explode();
    }

    private bool IsInBlast(SceneObject thing) => Vector3.Distance(thing.Position, Owner.Position) <= attackRadius;
}
