/*
 * Takes each hit from the pellet rays and the visible bullet and decides what it does. Instantiate
 * sorts by layer and Surface: an enemy without a Surface goes to SetEnemySiteHurt, the ground gets
 * a mark, and a Surface is told to die wherever it sits. Damage comes from the gun held at the
 * moment of the hit, so a switch while a bullet flies changes the result.
 */
namespace Cordon.Game;

/// <summary>Settles what a bullet has struck: damage for a character or its armour, a mark for the ground.</summary>
public class BulletMarkManager : Component
{
    public BulletMarks[] marks = [];

    public void Instantiate(SceneObject obj, RayHit hit)
    {
        var surface = obj.Get<Surface>();
        // The kind is read before SetDead, and an object without a Surface counts as Default.
        var kind = surface?.curSurfaceType ?? SurfaceType.Default;
        surface?.SetDead();
        if (obj.Layer == GameLayers.Enemy && surface is null)
            SetEnemySiteHurt(obj, hit);
        else if (obj.Layer == Layers.Ground)
            SetBulletHole(kind, hit);
    }

    public void SetEnemySiteHurt(SceneObject obj, RayHit hit)
    {
        var gun = PlayerGun.Current.Held;
        var ap = Describe(gun, SiteOf(obj.Tag), hit.Point);
        // Gives back the round that the shot costs in BulletCreat, on a head hit with this type of
        // gun only.
        if (ap.isdanger && gun.curGuntype == GameGunType.步枪 && IsRoundRefunded())
            PlayerGun.Current.SetBulletNum(false, 1);

        // Armour takes the bare damage, with neither site nor push, and is marked by its own
        // surface kind. Other hits need a RoleBase above the object, or nothing is hurt.
        if (obj.Tag == ConstData.EnemyDefend)
        {
            var armour = obj.Require<EnemyDefendItem>();
            armour.ReceiveAttack(ap.damage);
            SetBulletHole(armour.enemyDefendItem, hit);
        }
        else if (obj.GetAbove<RoleBase>() is { } character)
        {
            ap.addForce = ShotRules.Push(character, gun.gunData.bulletForce);
            character.ReceiveAttack(ap);
        }
    }

    public void SetBulletHole(SurfaceType surface, RayHit hit)
    {
        foreach (var row in marks)
        {
            if (row.surface != surface)
                continue;
            // Turns the effect's up axis onto the surface normal, so that it stands out from floor
            // and wall alike.
            ResourcePool.Instance.Spawn(GetParticle(row.particles), hit.Point, Rotations.Between(Vector3.UnitY, hit.Normal));
            if (row.sounds.Length > 0)
                SoundManager.self.SetEffectAC(Dice.Looks.Pick(row.sounds));
        }
    }

    public Template GetParticle(Template[] particles) => Dice.Looks.Pick(particles);

    static AttackParam Describe(GunProperty gun, EnemySite site, Vector3 point)
    {
        var isHead = site is EnemySite.左脑 or EnemySite.右脑;
        // The factors multiply: damage 50, head factor 2 and talents of 0.1 and 0.2 give 50 * 2 *
        // 1.1 * 1.2 = 132.
        return new()
        {
            gunType = gun.curGuntype,
            hitPoint = point,
            shieldDamage = gun.gunData.shieldDamage,
            enemySite = site,
            isdanger = isHead,
            damage = gun.gunData.damage * (isHead ? gun.gunData.headDamage : 1) * TalentFactor(gun.curGuntype),
        };
    }

    /// <summary>
    /// Unlisted tags, the armour's among them, count as the body and so get no head factor.
    /// </summary>
    static EnemySite SiteOf(string tag) => tag switch
    {
        ConstData.HeadTag => EnemySite.左脑,
        ConstData.RightHeadTag => EnemySite.右脑,
        ConstData.LeftArmTag => EnemySite.左手,
        ConstData.RightArmTag => EnemySite.右手,
        ConstData.LeftLegTag => EnemySite.左腿,
        ConstData.RightLegTag => EnemySite.右腿,
        _ => EnemySite.身体,
    };

    /// <summary>A talent that has not been learnt is negative in the table.</summary>
    static float TalentFactor(GameGunType kind)
    {
        var data = DataManager.Instance;
        var forKind = kind switch
        {
            GameGunType.普通手枪 => data.TalentRow(HeroSkill.手枪伤害额外增加).PistolDamageAdd,
            GameGunType.机关枪 => data.TalentRow(HeroSkill.机枪伤害额外增加).MachineGunDamageAdd,
            _ => 0,
        };
        var afterHit = BattleState.Player.AllGunDamageAddTime > 0 ? data.TalentRow(HeroSkill.被攻击后所有枪支伤害额外增加).AllGunDamageAdd : 0;
        // Clamping at 0 makes an unlearnt talent a factor of 1 instead of a cut in damage.
        return (1 + Math.Max(forKind, 0)) * (1 + Math.Max(afterHit, 0));
    }

    /// <summary>
    /// The table holds a fraction: 0.25 becomes 25 and wins against rolls below 25. Zero or less
    /// cannot win.
    /// </summary>
    static bool IsRoundRefunded() =>
        DataManager.Instance.TalentRow(HeroSkill.狙击枪有几率爆头后不消化子弹).NonReduceBullet * 100 > Dice.Game.Range(0, 100);
}
