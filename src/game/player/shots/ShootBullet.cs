namespace Cordon.Game;

/// <summary>The bullet that is seen. In a sniper level it is the shot itself, and may be followed and steered in slow motion.</summary>
public class ShootBullet : Component, IContactListener
{
    const float LifeSeconds = 1;
    const float SmokeLength = 11;

    public float moveSpeed;
    public SceneObject lineTrip = null!;
    public SceneObject CameraTargetTf = null!;
    public Template bulletCamera = null!;
    public SceneObject SmokeP = null!;

    /// <summary>It has struck something, or flown until its time was up.</summary>
    public bool isHitSomeThing;

    public bool isShootEnemy;

    readonly List<RayHit> hits = [];
    readonly List<RoleBase> struck = [];
    BulletCamera? bulletCameraTf;
    bool isCanMove;
    float destroyTm;
    int shootThrowNum;
    float curMoveSpeed;

    static bool IsSniping => GameManager.instance.curChapterType == ChapterType.狙击关卡;

    public void Init(bool isShootAny)
    {
        (isHitSomeThing, isShootEnemy, shootThrowNum) = (false, false, 0);
        struck.Clear();
        SetBulletCamera();
        (isCanMove, destroyTm) = (true, LifeSeconds);
        Owner.SetActive(true);
    }

    public void SetBulletCamera()
    {
        var isFollowed = IsSniping && GameManager.instance.isNeedBulletTime;
        curMoveSpeed = isFollowed ? moveSpeed : 2 * moveSpeed;
        lineTrip.SetActive(isFollowed);
        bulletCameraTf = isFollowed
            ? ResourcePool.Instance.Spawn(bulletCamera, Owner.Position, Owner.Rotation).Require<BulletCamera>()
            : null;
        bulletCameraTf?.SetTarget(this);
        if (IsSniping && !isFollowed)
            ShotRules.LeaveSmokeTrail(Owner.Position + Owner.Forward * SmokeLength, SmokeP.Position);
    }

    /// <summary>Strikes what lies on the stretch just flown, nearest first.</summary>
    public void CheckCollision(Vector3 from)
    {
        var gun = PlayerGun.Current.Held;
        if (gun.curGuntype != GameGunType.步枪 || from == Owner.Position)
            return;

        Physics.CastRayThrough(from, Owner.Position - from, Vector3.Distance(from, Owner.Position), ShotRules.Struck, hits);
        for (var i = 0; i < hits.Count && isCanMove; i++)
        {
            if (ShotRules.IsFirstHitOnCharacter(hits[i], struck))
                Strike(hits[i], gun.gunData.throughNum);
        }
        // A bullet waits on its shelf from one battle to the next, and would keep what it last passed, and that scene.
        hits.Clear();
    }

    /// <summary>Lets the look steer the bullet while its camera follows it.</summary>
    public void SetBulletTime()
    {
        var battle = GameSceneManager.Instance;
        if (battle.isInBulletTime && bulletCameraTf is { isStop: false } && battle.inputController is { } input)
            Owner.MoveLocally(new(input.CameraRotation * battle.CameraRotateSensitivity * Clock.Delta, 0));
    }

    public void OnContact(Collider other)
    {
        if (IsSniping && !isHitSomeThing && other.Owner.Layer == Layers.Ground)
            Stop();
    }

    protected override void OnUpdate()
    {
        if (!isCanMove)
            return;

        var from = Owner.Position;
        Owner.Position += Owner.Forward * curMoveSpeed * Clock.Delta;
        if (IsSniping)
        {
            SetBulletTime();
            CheckCollision(from);
        }
        destroyTm -= Clock.Delta;
        if (destroyTm <= 0)
            Stop();
    }

    /// <summary>However the flight ends, a camera that waits for its end must learn of it.</summary>
    protected override void OnDisable()
    {
        (isCanMove, isHitSomeThing) = (false, true);
        struck.Clear();
    }

    void Strike(RayHit hit, int enemiesToStrike)
    {
        var target = hit.Object;
        var isEnemy = target.Layer == GameLayers.Enemy;
        PlayerGun.Current.bulletMark.Instantiate(target, hit);
        isHitSomeThing = true;
        isShootEnemy |= isEnemy;
        if (!isEnemy || ++shootThrowNum >= enemiesToStrike)
            Stop();
    }

    void Stop() => Owner.SetActive(false);
}
