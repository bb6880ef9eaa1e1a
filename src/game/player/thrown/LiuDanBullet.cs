/*
 * Explodes on contact with a layer in ShotRules.Struck and hurts the living enemies around it.
 * OnEnable stores the radii, gun type and damage at launch, so that switching guns in flight does
 * not alter them. Explode then sets off surfaces, passes each enemy through Hurt, and adds the
 * player's shake, the effect and the sounds. A shell deals its gun's fixed damage, while a grenade
 * takes a share of each enemy's health.
 */
namespace Cordon.Game;

/// <summary>A hand grenade or a launcher's shell; it explodes on the first thing it touches.</summary>
public class LiuDanBullet : Component, ITriggerListener
{
    const float TrailDelay = 0.1f;
    const int ShellVoicePercent = 30;

    public Template particle = null!;

    /// <summary>A launcher's shell rather than a hand grenade.</summary>
    public bool isLiuDang;

    /// <summary>The reach of a shell's damage.</summary>
    public float liuDangRadius;

    public float shakeStrength;
    public float shakeDuration;

    readonly List<Collider> inReach = [];
    float GrenadeMaxDamageRadius;
    float GrenadeMinDamageRadius;
    GameGunType firedFrom;
    float shellDamage;

    public void OnOverlapBegin(Collider other)
    {
        if (IsRunning && ShotRules.Struck.Contains(other.Owner.Layer))
            Explode();
    }

    protected override void OnEnable()
    {
        if (Owner.Get<LineTrail>() is { } trail)
        {
            // The trail stays off for the first 0.1 seconds of each launch, and is switched off
            // again here because the projectile is reused.
            trail.Enabled = false;
            MyTool.SetCoroutine(this, () => trail.Enabled = true, TrailDelay, false);
        }
        // A pool may make a projectile ahead of time, when there is no battle.
        if (GameSceneManager.Instance?.curPlayerGun?.curGunProperty is not { } gun)
            return;

        var hero = DataManager.Instance.HeroRow;
        // An unlearnt talent is negative and must not shrink the blast. Radii of 3 and 6 with a
        // talent of 1 become 4 and 7.
        var widening = Math.Max(DataManager.Instance.TalentRow(HeroSkill.手雷伤害范围增加).GrenadeRadiusAdd, 0);
        (GrenadeMaxDamageRadius, GrenadeMinDamageRadius) = (hero.GrenadeMaxDamageRadius + widening, hero.GrenadeMinDamageRadius + widening);
        (firedFrom, shellDamage) = (gun.curGuntype, gun.gunData.damage);
    }

    void Explode()
    {
        var centre = Owner.Position;
        Owner.SetActive(false);
        SetOffSurfaces(centre);
        // Shared by all enemies: Hurt rewrites the hit point for each, and damage and force only
        // for a grenade. A shell's damage therefore stays as set here.
        var ap = new AttackParam { gunType = isLiuDang ? firedFrom : GameGunType.手雷, damage = shellDamage };
        foreach (var enemy in GameSceneManager.Instance.LivingEnemies())
            Hurt(enemy, centre, ap);

        BattleState.Player.healthController.ExplosionDamage(shakeStrength, shakeDuration);
        ResourcePool.Instance.Spawn(particle, centre, Quaternion.Identity);
        var sounds = SoundManager.self;
        sounds.SetEffectAC(sounds.oilBoxDeadAudioClip);
        // A grenade always adds a voice, a shell in about 30 of 100 blasts.
        if (!isLiuDang || Dice.Looks.Range(0, 100) < ShellVoicePercent)
            sounds.SetEffectAC(Dice.Looks.Pick(sounds.oilBoxDeadPlayerAc));
    }

    void SetOffSurfaces(Vector3 centre)
    {
        // Searches the enemy layer, where surfaces can sit too, and uses the grenade's radius even
        // for a shell.
        Physics.FindInSphere(centre, GrenadeMinDamageRadius, LayerMask.Of(GameLayers.Enemy), inReach);
        foreach (var collider in inReach)
            collider.Owner.Get<Surface>()?.SetDead();
        // The shell waits in a pool that outlives the battle, and must not keep its scenery alive.
        inReach.Clear();
    }

    void Hurt(Enemy enemy, Vector3 centre, AttackParam ap)
    {
        ap.hitPoint = enemy.Owner.Position;
        var distance = Vector3.Distance(centre, ap.hitPoint);
        // The larger radius is the limit, so the result does not depend on which of the two the
        // table makes wider.
        if (distance > (isLiuDang ? liuDangRadius : Math.Max(GrenadeMinDamageRadius, GrenadeMaxDamageRadius)))
            return;

        if (!isLiuDang)
        {
            var hero = DataManager.Instance.HeroRow;
            var (near, far) = enemy.isBoss
                ? (hero.GrenadeMaxDamageToBoss, hero.GrenadeMinDamageToBoss)
                : (hero.GrenadeMaxDamage, hero.GrenadeMinDamage);
            // The table values are shares of present health: 200 HP and a near share of 0.5 give
            // 100.
            ap.damage = enemy.HP * (distance <= GrenadeMaxDamageRadius ? near : far);
            // Y is replaced after scaling, so the lift is the same whether the enemy stands above
            // or below the blast.
            ap.addForce = ((ap.hitPoint - centre).Unit() * hero.AddHForce) with { Y = hero.AddVForce };
        }
        enemy.ReceiveAttack(ap);
    }
}
