/*
 * Slashes inside targetFindradius and throws swords beyond it, each attack with its own damage and
 * cooldown. CheckAttack calls ChooseAttack when an attack may start, then runs down the cooldowns.
 * StartAttack stores the damage of the chosen attack, which GetDamage returns.
 */
namespace Cordon.Game;

/// <summary>Slashes at a target in reach and throws swords at one farther off.</summary>
public class ClownEnemy : FrailEnemy
{
    private const int Slash = 0;
    private const int Throw = 1;
    private const float ThrowAngle = 5;

    public float attack0Cd;
    public float attack1Cd;
    public float curDamage;

    public ClownEnemySheet curEnemyConfig => Tables.ClownEnemyConfig[0][level];

    protected override string DropText => curEnemyConfig.drop;

    public ClownEnemySheet GetCurEnemyfig() => curEnemyConfig;

    public override float GetDamage() => curDamage;

    public override bool GetIsCanAttackPlayer() => !IsDoingAttack(Slash) || IsTargetWithin(curEnemyConfig.attackRaiuds, FacingAngle);

    protected override void InitEnemyAttribute() => SetHealth(curEnemyConfig.life, curEnemyConfig.defendValue);

    protected override float? SpeedIn(EnemyState state) => state == EnemyState.行走 ? curEnemyConfig.normalSpeed : null;

    // The choice of attack below also decides whether it has arrived.
    protected override void CheckIsArriveGoal() { }

    protected override void CheckAttack()
    {
        if (MayStartAttack)
            ChooseAttack(curEnemyConfig);
        // Each cooldown is set as its attack starts but stands still during it, so the full wait
        // follows the attack. A throw does not hold up the slash's cooldown, nor a slash the
        // throw's.
        if (!IsDoingAttack(Slash))
            CountDown(ref attack0Cd);
        if (!IsDoingAttack(Throw))
            CountDown(ref attack1Cd);
    }

    private void ChooseAttack(ClownEnemySheet row)
    {
        isArriveGoal = DistanceToTarget <= row.targetFindradius;
        if (isArriveGoal && IsIdle && AngleToTarget <= FacingAngle && attack0Cd <= 0)
        {
            StartAttack(Slash, row.normalAtk);
            attack0Cd = row.normalAttackCd;
        }
        else if (isArriveGoal)
        {
            // Reached when the slash is cooling down, the target is off to the side or the enemy
            // is not idle. A throw is not considered this close, even if it is ready.
            StopAtTarget();
            if (IsIdle && AngleToTarget > FacingAngle)
                TurnToTarget();
        }
        else if ((IsIdle || IsChasing) && attack1Cd <= 0 && IsTargetWithin(row.specialTargetFindradius, ThrowAngle))
        {
            StartAttack(Throw, row.swordDamage);
            attack1Cd = row.specialAttackCd;
        }
        else if (IsIdle)
        {
            Enter(stopBeforeState);
        }
    }

    private void StartAttack(int variant, float damage)
    {
        (curAttackI, curDamage) = (variant, damage);
        ChangerEnemyState(EnemyState.攻击, variant);
    }
}
