/*
 * Fits the clips, speed and attacks of a FrailEnemy to the limbs that are left. GetAnimationPlayI
 * picks a variant for the state being entered, and ChooseAttack does so for blows. The two
 * CheckHurt overrides are asked by the inherited SetEnemyHurtType, which drops the new reaction if
 * either says no.
 */
namespace Cordon.Game;

/// <summary>The ordinary zombie. It strikes with whichever arms it still has, and crawls once a leg is gone.</summary>
public class NormalEnemy : FrailEnemy
{
    public const int LeglessIdle = 1;
    /// <summary>
    /// Also the upper bound of the walk draw for one with both legs, so renumbering it changes that
    /// draw. The attack numbers below serve as bounds in the same way.
    /// </summary>
    public const int LeglessWalk = 5;

    // The attack variants, by the limbs that they need.
    public const int LeftArmAttack = 0;
    public const int FirstRightArmAttack = 1;
    public const int ArmlessAttack = 3;
    public const int LeglessAttack = 4;

    /// <summary>The entrances before this one lie on the ground.</summary>
    public const int StandingEntrance = 2;
    public const int BurstingEntrance = 3;

    /// <summary>
    /// Entrances 0 and 1 rise through 起身 when woken; 2 and 3 go straight to the chase.
    /// </summary>
    protected override bool HasGetUpClip => curComeStateI < StandingEntrance;

    public override int GetAnimationPlayI(EnemyState state) => state switch
    {
        EnemyState.待机 => HasLostLeg ? LeglessIdle : 0,
        EnemyState.行走 => HasLostLeg ? LeglessWalk : Dice.Game.Range(0, LeglessWalk),
        EnemyState.攻击 => curAttackI = ChooseAttack(),
        EnemyState.翻越 => DrawCrossingVariant(),
        _ => 0,
    };

    /// <summary>
    /// A blow under way is broken off only by a hit on a limb that is now broken. States not named
    /// here fall to the base rule, which refuses 出场, 翻越 and 起身.
    /// </summary>
    public override bool CheckStateCanChangeHurt(EnemySite site) => curState switch
    {
        EnemyState.死亡 or EnemyState.技能 => false,
        EnemyState.攻击 => IsLimb(site) && GetIsBroken(site),
        _ => base.CheckStateCanChangeHurt(site),
    };

    /// <summary>
    /// beforeHurtType is the reaction playing, curHurtType the one just chosen. A playing 重度受伤1
    /// gives way to 左手受伤, but not the other way round, and 断腿倒地 gives way to nothing.
    /// </summary>
    public override bool CheckHurtStateCanChangeHurt() => beforeHurtType switch
    {
        HurtType.左手受伤 or HurtType.右手受伤 => curHurtType == HurtType.断腿倒地,
        HurtType.重度受伤1 or HurtType.重度受伤2 => curHurtType is HurtType.左手受伤 or HurtType.右手受伤 or HurtType.断腿倒地,
        HurtType.断腿倒地 => false,
        _ => true,
    };

    protected override void InitEnemyAttribute()
    {
        var row = MonsterRow;
        SetHealth(row.life, row.shieldValue);
        leftArmHp = rightArmHp = row.armHp;
        leftLegHp = rightLegHp = row.legHp;
        attackCd = row.attackCd;
        findTargetRadius = row.targetFindradius;
        attackRadius = row.attackRadius;
        StaggerFirstAttack();
        if (curComeStateI == BurstingEntrance)
            Spawn(GameManager.instance.ComeStateEffectObj, Owner.Position);
    }

    protected override float? SpeedIn(EnemyState state) => state switch
    {
        EnemyState.行走 => HasLostLeg ? MonsterRow.crawlSpeed : MonsterRow.walkSpeed,
        EnemyState.跑步 => MonsterRow.runSpeed,
        _ => null,
    };

    /// <summary>
    /// A lost leg is tested first and overrules the arms. The pair is left, then right, so (true,
    /// false) leaves just the right arm's attacks.
    /// </summary>
    private int ChooseAttack() => HasLostLeg ? LeglessAttack : (isLeftArmBroken, isRightArmBroken) switch
    {
        (true, true) => ArmlessAttack,
        (true, false) => Dice.Game.Range(FirstRightArmAttack, ArmlessAttack),
        (false, true) => LeftArmAttack,
        (false, false) => Dice.Game.Range(LeftArmAttack, LeglessAttack),
    };
}
