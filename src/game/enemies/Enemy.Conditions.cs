namespace Cordon.Game;

public partial class Enemy
{
    private const float SlowFactor = 0.2f;
    private const float PigHeadScale = 1.5f;
    private const float KnockBackSpeed = 3;
    private const float KnockBackFriction = 10;

    /// <summary>The shell of ice shown while frozen.</summary>
    public SceneObject? iceBodyCreat;
    public SceneObject? iceGas;
    public bool isBeForzen;
    public bool isBecomePig;

    // The knock-back.
    public bool isForceMove;
    public float forceSpeed;
    public bool isColliderOnWall;

    // An interrupt holds the animator still, from curInterruptTm for InterruptTime seconds.
    public bool BeInterruptTime;
    public float InterruptTime;
    public float curInterruptTm;

    /// <summary>In these states a hurt would cut off the very clip that wakes the enemy, or that blows it up.</summary>
    private bool MustNotBeStartled =>
        isWillDead || curState is EnemyState.出场 or EnemyState.挑衅 or EnemyState.起身 or EnemyState.自爆;

    public void SetInterrupt(float interruptTm, bool isStart)
    {
        if (isStart)
            (curInterruptTm, InterruptTime) = (Clock.Time, interruptTm);
        Animator.Enabled = !isStart;
        BeInterruptTime = isStart;
    }

    /// <summary>Ends an interrupt, and with it a freeze, when its time is up.</summary>
    public void UpdateInterruptTM()
    {
        if (!BeInterruptTime || Clock.Time <= curInterruptTm + InterruptTime)
            return;

        SetInterrupt(0, false);
        if (isBeForzen)
            ForzenEnemy(false, 0, 0);
    }

    /// <summary>Freezes the enemy for a time, at the cost of a share of its hit points, or thaws it.</summary>
    public virtual void ForzenEnemy(bool isForzen, float forzeTm, float hpReducePer)
    {
        iceBodyCreat?.SetActive(isForzen);
        iceGas?.SetActive(false);
        iceGas = null;
        if (isForzen)
        {
            SetInterrupt(forzeTm, true);
            KeepShareOfHealth(1 - hpReducePer);
            iceGas = Spawn(GameManager.instance.enemyIceGasObj, Owner.Position);
            iceGas.SetParent(Owner);
        }
        isBeForzen = isForzen;
        SetMoveSpeed(curMoveSpeed);
    }

    public virtual void SetEnemySlowly(bool isSlow)
    {
        if (!isArriveGoal)
            agent!.Speed = isSlow ? agent.Speed * SlowFactor : curMoveSpeed;
        Animator.Speed = isSlow ? Animator.Speed * SlowFactor : 1;
    }

    /// <summary>Swells the head while <paramref name="tm"/> is above 0.</summary>
    public virtual void SetEnemyPigHead(float tm)
    {
        isBecomePig = tm > 0;
        headPoint!.LocalScale = new Vector3(isBecomePig ? PigHeadScale : 1);
        if (isBecomePig && !isBoss && !MustNotBeStartled)
        {
            curHurtType = HurtType.重度受伤1;
            ChangerEnemyState(EnemyState.受伤, (int)curHurtType);
        }
    }

    /// <summary>One frame of a knock-back.</summary>
    public void SetEnemyAddForce()
    {
        if (!isForceMove)
            return;

        if (!isColliderOnWall)
            TryShift(-Owner.Forward * forceSpeed * Clock.Delta);
        forceSpeed = isColliderOnWall ? 0 : Math.Max(0, forceSpeed - KnockBackFriction * Clock.Delta);
        isForceMove = forceSpeed > 0;
    }

    protected void KnockBackIfHurtIsHeavy()
    {
        if (curHurtType is HurtType.重度受伤1 or HurtType.重度受伤2 && !isForceMove && !isColliderOnWall)
            (isForceMove, forceSpeed) = (true, KnockBackSpeed);
    }

    private void KeepShareOfHealth(float share)
    {
        curHp *= share;
        leftArmHp *= share;
        rightArmHp *= share;
        leftLegHp *= share;
        rightLegHp *= share;
    }
}
