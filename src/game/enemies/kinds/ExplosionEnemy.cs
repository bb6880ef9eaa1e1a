/*
 * Brings the blast about in two ways: a killing hit in ReceiveAttack, or arrival at the target in
 * CheckIsArriveGoal. Both light the fuse, and the inherited Think then follows the clip until
 * Explode is due. Both also test isWillDead, so a fuse that is burning is not lit again.
 */
namespace Cordon.Game;

/// <summary>The fat exploder. It blows up when it is killed, too.</summary>
public class ExplosionEnemy : Exploder
{
    private const float FlinchShare = 0.4f;

    /// <summary>There is no blast while this is hidden.</summary>
    public SceneObject EnemyBody = null!;

    /// <summary>The hit points at which it flinches.</summary>
    public List<float> HurtHpPercent = [];

    protected override float BlastProgress => 0.6f;

    public override void ReceiveAttack(AttackParam ap)
    {
        if (isWillDead || isDead || ShrugsOff(ap))
            return;

        // Kept from before the hit, because PassesStep needs the health on both sides of it.
        float beforeHp = curHp;
        ReduceHp(ap);
        if (!isWillDead)
        {
            if (PassesStep(HurtHpPercent, beforeHp, curHp))
                SetEnemyHurtType(ap);
            isBeWake = true;
        }
        ShowWound(ap);
        if (isWillDead)
            LightFuse(Sounds.enemyBeforeExploseionAudioClip);
    }

    public override void ReduceHp(AttackParam ap)
    {
        base.ReduceHp(ap);
        if (curHp <= 0)
            MarkDying();
    }

    public override void SetEnemyHurtType(AttackParam ap)
    {
        base.SetEnemyHurtType(ap);
        // The base call has already chosen a new curHurtType. If the present state refuses it, the
        // earlier one is put back, so that the field still matches what is playing.
        if (CheckStateCanChangeHurt())
            PlayChosenHurt();
        else
            curHurtType = beforeHurtType;
    }

    public bool CheckStateCanChangeHurt() =>
        curState is not (EnemyState.死亡 or EnemyState.出场 or EnemyState.翻越 or EnemyState.技能 or EnemyState.起身);

    public override void SetEnemyWaken(bool isNeedChangeWakeUp) => TauntOrChase();

    protected override void InitEnemyAttribute()
    {
        base.InitEnemyAttribute();
        // The steps are worked out from HP, so the base call that sets the health has to come
        // first.
        HurtHpPercent = StepsDownFrom(HP, FlinchShare);
    }

    protected override float? SpeedIn(EnemyState state) => state switch
    {
        EnemyState.行走 => MonsterRow.walkSpeed,
        EnemyState.跑步 => MonsterRow.runSpeed,
        _ => null,
    };

    protected override void CheckIsArriveGoal()
    {
        if (!isBeWake)
            return;

        if (UpdateArrival())
            WarnPlayer();
        if (isArriveGoal && !isWillDead && MayStartAttack && curState is not (EnemyState.受伤 or EnemyState.出场))
        {
            // Set by hand, since health may be left: from here on ReceiveAttack ignores hits.
            isWillDead = true;
            LightFuse(Sounds.enemyBeforeExploseionAudioClip);
        }
    }

    protected override void Explode()
    {
        // While the body is hidden the state stays 自爆, so CheckExplosion can ask again on the next
        // Think.
        if (EnemyBody.IsActive)
            base.Explode();
    }
}
