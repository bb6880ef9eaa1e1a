namespace Cordon.Game;

/// <summary>
/// The facts of one hit, handed from whatever deals damage to whatever takes it. Blasts rewrite one record for each
/// target in turn, so a receiver reads it during the call only.
/// </summary>
public class AttackParam
{
    public GameGunType gunType;
    public int hitCnt;
    public float damage;

    /// <summary>The share of the damage that passes an enemy's shield.</summary>
    public float shieldDamage;

    public EnemySite enemySite;
    public Vector3 hitPoint;
    public float showInterval;

    /// <summary>The hit also counts on an invincible target.</summary>
    public bool isSpecialDead;

    public Vector3 addForce;

    /// <summary>The damage number is shown in the critical style.</summary>
    public bool isdanger;

    public SpecialState specialState;

    public void SetGunI(GameGunType type) => gunType = type;

    public void SetDamage(float damage) => this.damage = damage;

    public void SetShieldDamage(float damage) => shieldDamage = damage;

    public void SetHeadShoot(EnemySite Site) => enemySite = Site;

    public void SetHitPoint(Vector3 point) => hitPoint = point;

    public void SetShowInterval(float tm) => showInterval = tm;

    public void SetHitCnt(int cnt) => hitCnt = cnt;

    public void SetSpecialDead(bool isT) => isSpecialDead = isT;

    public void SetAddForce(Vector3 force) => addForce = force;
}
