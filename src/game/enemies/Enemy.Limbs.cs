namespace Cordon.Game;

public partial class Enemy
{
    private const float SeveredArmImpulse = 2;

    public List<BodyPart> enemyBodyParts = [];
    public Template? BrokenArmObj;

    // A kind that reads none of these from its table loses a limb at the first hit on it.
    public float leftArmHp;
    public float rightArmHp;
    public float leftLegHp;
    public float rightLegHp;

    public bool isHeadBroken;
    public bool isLeftArmBroken;
    public bool isRightArmBroken;
    public bool isLeftLegBroken;
    public bool isRightLegBroken;

    protected bool HasLostLeg => isLeftLegBroken || isRightLegBroken;

    /// <summary>Whether a part has nothing left to take; the head counts as broken on the killing hit.</summary>
    public bool GetIsBroken(EnemySite es) => IsLimb(es) ? HpOf(es) <= 0 : es == EnemySite.左脑 && isWillDead;

    public void ReduceSiteHp(EnemySite site, float reduce)
    {
        if (IsLimb(site))
            HpOf(site) -= reduce;
    }

    /// <summary>Breaks the struck head or limb off, once, when it has nothing left to take.</summary>
    public void ChcekHurtEnemySite(AttackParam ap)
    {
        if (!GetIsBroken(ap.enemySite) || IsOff(ap.enemySite))
            return;

        IsOff(ap.enemySite) = true;
        SetBodyPartDestroy(ap.enemySite, ap.hitPoint);
        if (ap.enemySite == EnemySite.左脑)
            CelebrateHeadShot();
        else
            CountLostLimb(ap.enemySite);
    }

    public void SetBodyPartDestroy(EnemySite es, Vector3 pos)
    {
        if (PartAt(es) is not { } part)
            return;

        if (IsLimb(es))
            Announce(new HurtEnemySite(pos));
        foreach (var collider in part.partCollider)
            collider.Owner.SetActive(false);
        foreach (var accessory in part.partAccessories)
            accessory.SetActive(false);
        if (IsArm(es))
            ThrowSeveredArm(part);
        RemoveMesh(part.partTf);
    }

    protected static bool IsLimb(EnemySite site) => IsArm(site) || site is EnemySite.左腿 or EnemySite.右腿;

    private static bool IsArm(EnemySite site) => site is EnemySite.左手 or EnemySite.右手;

    private BodyPart? PartAt(EnemySite site) => enemyBodyParts.Find(bodyPart => bodyPart.part == site);

    private ref float HpOf(EnemySite limb) => ref limb == EnemySite.左手 ? ref leftArmHp
        : ref limb == EnemySite.右手 ? ref rightArmHp
        : ref limb == EnemySite.左腿 ? ref leftLegHp
        : ref rightLegHp;

    private ref bool IsOff(EnemySite part) => ref part == EnemySite.左脑 ? ref isHeadBroken
        : ref part == EnemySite.左手 ? ref isLeftArmBroken
        : ref part == EnemySite.右手 ? ref isRightArmBroken
        : ref part == EnemySite.左腿 ? ref isLeftLegBroken
        : ref isRightLegBroken;

    private void CelebrateHeadShot()
    {
        GameSceneManager.Instance.curHeadKillNum++;
        if (Dice.Looks.Chance(0.5f) && Sounds.headShootPlayerAc.Length > 0)
            Sounds.SetPlayPlayerSpeak(Dice.Looks.Pick(Sounds.headShootPlayerAc));
        PlayAnyOf(Sounds.headShootAudioClip);
        Spawn(GameManager.instance.headBrokenEffect, headPoint!.Position);
    }

    private void CountLostLimb(EnemySite limb)
    {
        Announce(new StatisticsAvhieveNumEvent(IsArm(limb) ? Achievetype.打断手 : Achievetype.打断腿));
        Announce(new JudgeAwardLevelGoalEvent(AwardLevelGoalType.断肢数));
        if (!IsArm(limb))
            stopBeforeState = EnemyState.行走;
    }

    private void ThrowSeveredArm(BodyPart arm)
    {
        if (BrokenArmObj is null || arm.partTf?.Get<SkinnedRenderer>()?.RootBone is not { } shoulder)
            return;

        var outwards = arm.part == EnemySite.右手 ? Owner.Right : -Owner.Right;
        var severed = ResourcePool.Instance.Spawn(BrokenArmObj, shoulder.Position, Owner.Rotation);
        severed.Require<RigidBody>().AddImpulse(outwards with { Y = 1 } * SeveredArmImpulse);
    }

    private void RemoveMesh(SceneObject? mesh)
    {
        if (mesh is not null && Owner.Get<BoneInfo>() is { } skeleton)
        {
            mesh.DestroyNow();
            skeleton.CombineMesh(Owner);
        }
        else
        {
            mesh?.SetActive(false);
        }
    }

    /// <summary>A part of the body that can be hit.</summary>
    public class BodyPart
    {
        public EnemySite part;

        /// <summary>The part's own mesh; none for a part that never comes off.</summary>
        public SceneObject? partTf;
        public Collider[] partCollider = [];

        /// <summary>What is worn on the part and goes with it.</summary>
        public SceneObject[] partAccessories = [];
        public List<GunTypeHurt> gunTypeHurts = [];

        /// <summary>Spawned at every hit on the part.</summary>
        public Template bodyBrokenEffect = null!;
    }

    /// <summary>The reactions that a part chooses from when one type of gun hits it.</summary>
    public class GunTypeHurt
    {
        public GameGunType gunType;
        public HurtType[] brokenHurtType = [];
        public HurtType[] nonBrokenHurtType = [];
    }
}
