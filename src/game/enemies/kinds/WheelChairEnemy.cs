/*
 * Lights its fuse once the target is within findTargetRadius, and explodes when the clip has run
 * out. Unlike a killing hit, the fuse leaves isWillDead unset, so shots still cost health while it
 * burns.
 */
namespace Cordon.Game;

/// <summary>The exploder in a wheelchair. It never flinches, and it can be shot dead up to the moment of its blast.</summary>
public class WheelChairEnemy : Exploder
{
    protected override float BlastProgress => 1;

    public override void ReceiveAttack(AttackParam ap)
    {
        if (isDead || ShrugsOff(ap))
            return;

        // One that is already dying loses no more health, but the hit part is still checked below.
        if (!isWillDead)
        {
            ReduceHp(ap);
            // A hit that kills does not wake it, and an earlier waking is kept.
            isBeWake |= !isWillDead;
            SetHurtEffect(ap.enemySite, ap.hitPoint);
        }
        ChcekHurtEnemySite(ap);
    }

    public override void ReduceHp(AttackParam ap)
    {
        base.ReduceHp(ap);
        if (curHp > 0)
            return;

        MarkDying();
        // CheckExplosion may have switched the glow on while the fuse burned, and it does not
        // switch it off.
        FlashRedBody.SetActive(false);
        SetDeadType(ap);
    }

    public override void SetEnemyWaken(bool isNeedChangeWakeUp)
    {
        isBeWake = true;
        if (!isWillDead && curState != EnemyState.自爆)
            Enter(stopBeforeState);
    }

    public override int GetAnimationPlayI(EnemyState state) => state == EnemyState.翻越 ? DrawCrossingVariant() : 0;

    protected override float? SpeedIn(EnemyState state) => state == EnemyState.行走 ? MonsterRow.walkSpeed : null;

    // Only one that was shot leaves a body.
    protected override void Explode()
    {
        enemyRagdoll = null;
        base.Explode();
    }

    protected override void CheckIsArriveGoal()
    {
        if (DistanceToTarget > findTargetRadius)
        {
            UpdateArrival();
            return;
        }

        // The state test keeps the fuse from being lit anew on every Think, as isWillDead is still
        // false.
        if (curState != EnemyState.自爆 && !isWillDead && MayStartAttack && CheckCanChange(EnemyState.自爆))
        {
            WarnPlayer();
            LightFuse(Sounds.enemyBeforeExploseionAudioClip1);
        }
        StopAtTarget();
    }
}
