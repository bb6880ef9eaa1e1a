namespace Cordon.Game;

/// <summary>Fires the shots of one pull of the trigger, each after its delay, as one ray a pellet from the player's eyes.</summary>
public class BulletCreat : Component
{
    /// <summary>A spread of 1 moves the aim by this much at one metre.</summary>
    const float SpreadUnit = 0.01f;

    const float SmokeLength = 10;

    static readonly Vector2[] FixedPellets = [-Vector2.UnitX, Vector2.UnitX, -Vector2.UnitY, Vector2.UnitY];

    public bulletCreatProperty[] bulletCreatPropertys = [];
    public bool isShootAny;

    readonly List<RayHit> hits = [];
    readonly List<RoleBase> struck = [];
    float curIntervalTm;
    int curCreatI;
    bool isCanShoot;

    /// <summary>Starts the schedule from its first shot, dropping what was left of the last one.</summary>
    public void SetInit() => (curCreatI, curIntervalTm, isCanShoot) = (0, bulletCreatPropertys[0].nextTm, true);

    /// <summary>A shot that is held back still costs its round.</summary>
    public void CreatBullet()
    {
        SetBullet();
        PlayerGun.Current.SetBulletNum(false, -1);
        isCanShoot = ++curCreatI < bulletCreatPropertys.Length;
        if (isCanShoot)
            curIntervalTm = bulletCreatPropertys[curCreatI].nextTm;
    }

    public void SetBullet()
    {
        if (GameSceneManager.Instance.checkShootEnemyDistanceNotEnough)
            return;

        var gun = PlayerGun.Current.Held;
        var shot = bulletCreatPropertys[curCreatI];
        if (LevelManager.instance.curLevelInfo.curType == ChapterType.狙击关卡)
            SendVisibleBullet(gun);
        else
            FirePellets(gun, shot.firePoint.Position);

        if (!BattleState.Player.isAiming)
            shot.fireEffect?.SetActive(true);
        PlayerGun.Current.PlayRecoil();
    }

    protected override void OnUpdate()
    {
        if (isCanShoot && curIntervalTm <= 0)
            CreatBullet();
        else if (isCanShoot)
            curIntervalTm -= Clock.Delta;
    }

    internal static Vector3 PelletDirection(GunProperty gun, int pellet)
    {
        var (battle, eyes, row) = (GameSceneManager.Instance, ShotRules.Eyes, gun.gunData);
        if (gun.curGuntype == GameGunType.步枪)
            return battle.isCheckShootEnemy ? (battle.gunShootEnemyPoint - eyes.Position).Unit() : eyes.Forward;

        var offset = gun.curGuntype == GameGunType.散弹枪 && pellet < row.gunMiddleBulletNums
            ? FixedPellets[Math.Min(pellet, FixedPellets.Length - 1)] * row.damageMinRadius
            : new(Dice.Game.Spread(gun.curShootRadius), Dice.Game.Spread(gun.curShootRadius));
        return eyes.DirectionToWorld(new Vector3(offset * SpreadUnit, 1)).Unit();
    }

    void FirePellets(GunProperty gun, Vector3 muzzle)
    {
        for (var pellet = 0; pellet < gun.gunData.shrapnelNum; pellet++)
        {
            var direction = PelletDirection(gun, pellet);
            if (GameManager.instance.curChapterType != ChapterType.狙击关卡)
            {
                Pierce(new(ShotRules.Eyes.Position, direction), gun.gunData.throughNum);
                if (gun.isHaveBulletSmoke)
                    ShotRules.LeaveSmokeTrail(muzzle + direction * SmokeLength, muzzle);
            }
            SendVisibleBullet(gun);
        }
    }

    /// <summary>Passes through <paramref name="budget"/> enemies and stops at the next, or at anything else.</summary>
    void Pierce(Ray path, int budget)
    {
        Physics.CastRayThrough(path.Origin, path.Direction, ShotRules.Reach, ShotRules.Struck, hits);
        struck.Clear();
        foreach (var hit in hits)
        {
            if (!ShotRules.IsFirstHitOnCharacter(hit, struck))
                continue;
            var target = hit.Object;
            var isEnemy = target.Layer == GameLayers.Enemy;
            PlayerGun.Current.bulletMark.Instantiate(target, hit);
            if (!isEnemy || --budget < 0)
                break;
        }
        // Kept, the last shot's hits would hold what it struck, and its scene, for as long as the gun lives.
        hits.Clear();
        struck.Clear();
    }

    void SendVisibleBullet(GunProperty gun) =>
        ResourcePool.Instance.Spawn(gun.BulletObj!, ShotRules.Eyes.Position, ShotRules.Eyes.Rotation).Require<ShootBullet>()
            .Init(isShootAny);

    /// <summary>One shot of the schedule.</summary>
    public class bulletCreatProperty
    {
        public SceneObject firePoint = null!;

        /// <summary>Seconds after the shot before it.</summary>
        public float nextTm;

        public SceneObject? fireEffect;
    }
}
