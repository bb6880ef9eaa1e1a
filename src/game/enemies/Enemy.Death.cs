namespace Cordon.Game;

public partial class Enemy
{
    private const int PigHeadCoins = 4;

    /// <summary>What replaces the body at death; without one the body just goes.</summary>
    public Template? enemyRagdoll;

    /// <summary>The ragdoll once it has been made, or the body itself when there is none.</summary>
    public SceneObject? curEnemyRagdoll;

    /// <summary>The emitter of its coins.</summary>
    public Template? dropGoldObj;

    /// <summary>Switched off when a death clip begins.</summary>
    public Collider[] AllBodyColliders = [];

    /// <summary>Its death ends any slow motion.</summary>
    public bool isSetTimeScale;

    public static GameGunType HeldGunType => GameSceneManager.Instance.curPlayerGun.curGunProperty?.curGuntype ?? default;

    /// <summary>The coin drop of the kind's table row.</summary>
    protected virtual string DropText => MonsterRow.drop;

    /// <summary>Starts to die through the animator. A frozen enemy shatters, and a legless one has no clip to play.</summary>
    public void SetDeadType(AttackParam ap)
    {
        if (isBeForzen)
            Spawn(GameManager.instance.iceEnemyDeadEffect, ap.hitPoint);
        foreach (var collider in AllBodyColliders)
            collider.Enabled = false;
        ChangerEnemyState(isBeForzen || HasLostLeg ? EnemyState.销毁 : EnemyState.死亡, 0);
    }

    /// <summary>Ends a death that took time. The killing hit is long past, so it counts as a body shot by the gun now held.</summary>
    public void YeildDead(bool isDestroy) => SetDead(new AttackParam { gunType = HeldGunType }, false);

    /// <summary>Removes the enemy from play. A system kill leaves coins and a body too, but is silent and counts for nothing.</summary>
    public virtual void SetDead(AttackParam ap, bool isSystemKill)
    {
        if (isDead)
            return;

        isDead = true;
        if (!isSystemKill)
            Sounds.PlayEnemyDeadAudioClip(curEnemyType);
        if (isSetTimeScale)
            TimeScale.SetNormalTimeScale(1);
        GameSceneManager.Instance.RemoveEnemyInList(this);
        dieCallBack?.Invoke(Name);
        GetMonsterDrop(DropText);
        curEnemyRagdoll = Owner;
        if (enemyRagdoll is not null)
            CreateRagdoll(ap.addForce, BoneAt(ap.enemySite));
        if (!isSystemKill)
            CountKill(ap);
        Owner.Destroy();
    }

    /// <summary>Puts the ragdoll into the body's pose and pushes it at one bone.</summary>
    public virtual void CreateRagdoll(Vector3 force, Bone _bone)
    {
        curEnemyRagdoll = ResourcePool.Instance.Spawn(enemyRagdoll!, Owner.Position, Owner.Rotation);
        var ragdoll = curEnemyRagdoll.Require<RagdollAttr>();
        CopyTransformsRecurse(ragdoll);
        ragdoll.bones[(int)_bone].Get<RigidBody>()?.AddImpulse(force);
        ragdoll.SetInit(this);
    }

    public void CopyTransformsRecurse(BoneInfo _attr)
    {
        foreach (var (own, other) in Owner.Require<BoneInfo>().bones.Zip(_attr.bones))
            (other.LocalPosition, other.LocalRotation) = (own.LocalPosition, own.LocalRotation);
    }

    public virtual void GetMonsterDrop(string drop)
    {
        int coins = isBecomePig ? PigHeadCoins : CoinDrop.Roll(drop);
        if (coins > 0 && dropGoldObj is not null)
            Spawn(dropGoldObj, headPoint!.Position).Require<GoldDrop>().SetInit(coins, Owner.Position);
    }

    private static Bone BoneAt(EnemySite site) => site switch
    {
        EnemySite.左脑 => Bone.Head,
        EnemySite.左手 => Bone.LeftArm,
        EnemySite.右手 => Bone.RightArm,
        EnemySite.左腿 => Bone.LeftKnee,
        EnemySite.右腿 => Bone.RightKnee,
        _ => Bone.MiddleSpine,
    };

    private static AwardLevelGoalType? GoalServedBy(GameGunType gun) => gun switch
    {
        GameGunType.普通手枪 => AwardLevelGoalType.手枪击杀,
        GameGunType.步枪 => AwardLevelGoalType.步枪击杀,
        GameGunType.机关枪 => AwardLevelGoalType.机枪击杀,
        GameGunType.手雷 => AwardLevelGoalType.手雷击杀,
        _ => null,
    };

    private void CountKill(AttackParam ap)
    {
        Announce(new SetKillEnemyNumEvent(++DataManager.Instance.killEnemyNum, curEnemyType));
        if (GoalServedBy(ap.gunType) is { } goal)
            Announce(new JudgeAwardLevelGoalEvent(goal));
        if (ap.gunType == GameGunType.手雷)
            Announce(new StatisticsAvhieveNumEvent(Achievetype.手雷击杀));
        Announce(new EnemyBeShootPointEvent(ap.enemySite, curEnemyRagdoll!));
    }
}
