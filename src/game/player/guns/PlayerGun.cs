namespace Cordon.Game;

/// <summary>
/// The gun in the player's hands: its state, its clip and its pace of fire. Requests start a state here; the behaviours on the
/// gun's animator end it when its clip has played.
/// </summary>
public partial class PlayerGun : Component
{
    const float ComboGraceSeconds = 0.1f;
    const float AimEasing = 10;
    const float Hair = 1e-5f;

    /// <summary>The link of the rig that the walk swings.</summary>
    public SceneObject moveAnimations = null!;

    public Animator armAnimator = null!;
    public GunProperty? curGunProperty;
    public StateInfo animaInfo;
    public GunState curGunStateType;
    public float curFireIntervalTm;
    public int curBulletReloadNum;
    public int curBulletNum;
    public CameraAnimations cameraAnimations = null!;
    public BulletMarkManager bulletMark = null!;
    public Template WineBottleAnimatorObj = null!;
    public float lastShootTm;

    readonly AimCheck aimCheck = new();

    /// <summary>The gun of the running battle.</summary>
    public static PlayerGun Current => GameSceneManager.Instance.curPlayerGun;

    /// <summary>Before the gun's skill sequencer, which follows <see cref="animaInfo"/>.</summary>
    public override int Order => -10;

    /// <summary>The held gun, for callers that run only while there is one.</summary>
    public GunProperty Held => curGunProperty ?? throw new InvalidOperationException("No gun is held.");

    public void SetFireBullet()
    {
        if (curBulletNum >= 1 && curFireIntervalTm <= 0 && BattleState.IsPlaying)
            SetAnimation(GunState.射击, false);
    }

    public void RefreshBullet()
    {
        if (curGunProperty is null || curBulletNum >= Held.gunData.bulletMaxNum || curGunStateType == GunState.装弹)
            return;
        GameSceneManager.Instance.CloseGunMagnification();
        SetAnimation(GunState.装弹, false);
    }

    public void CheckIsRefreshBullet()
    {
        if (curBulletNum <= 0)
            RefreshBullet();
    }

    public void SetAnimation(GunState type, bool isForcibly)
    {
        if (curGunProperty is null || IsInArmState || !(isForcibly || CheckCanChageState(type)))
            return;
        // A throw or a boss's grab can overtake a switch; what comes out again must be the gun that was chosen.
        if (type == GunState.拔枪 && heldGunI != curGunI)
        {
            SwitchGun(true);
            return;
        }

        curGunStateType = type;
        PlayClip(type == GunState.射击 && Held.IsFist ? Dice.Looks.Pick(GunClips.Punches) : GunClips.Of(type));
    }

    public bool CheckCanChageState(GunState type) => type switch
    {
        GunState.射击 when curGunStateType == GunState.装弹 => Held.isCanShootWhenRefreshBullet,
        GunState.射击 => curGunStateType is GunState.待机 or GunState.射击,
        GunState.收枪 or GunState.装弹 => curGunStateType == GunState.待机,
        _ => true,
    };

    /// <summary>Fills the clip, or changes it by <paramref name="num"/> rounds.</summary>
    public void SetBulletNum(bool isReset, int num)
    {
        var full = Held.gunData.bulletMaxNum;
        curBulletReloadNum = curBulletNum = isReset ? full : Math.Clamp(curBulletNum + num, 0, full);
        GameEventDispatcher.dispatcherEvent(null, new GunSetFireEvent(curBulletNum));
    }

    /// <summary>Summed frame times fall a hair short of round intervals, which would cost each shot a whole frame.</summary>
    public void CheckFireIntervalTm() => curFireIntervalTm = curFireIntervalTm - Clock.Delta is > Hair and var left ? left : 0;

    public void ChangeView(bool isViewNear) => BattleState.Player.isAiming = isViewNear;

    public void PlayRecoil()
    {
        if (Held.recoil)
            cameraAnimations.PlayRecoil(BattleState.Player.isAiming, Held.recoilIntensity, Held.recoilAmountAiming, Held.recoilTimer / 10);
    }

    public void SetAccumulationEffect(bool isShow)
    {
        foreach (var effect in Held.AccumulationEffect)
            effect?.SetActive(isShow);
    }

    /// <summary>Plays one of the gun's clips from its start, and the arms' clip that goes with it.</summary>
    internal void PlayClip(string clip)
    {
        Held.gunAnimator.Play(clip);
        if (armAnimator.Owner.IsActive)
            armAnimator.Play(GunClips.ForArms(clip, heldGunI));
    }

    protected override void OnEnable() => curGunStateType = GunState.待机;

    protected override void OnUpdate()
    {
        if (curGunProperty is { } gun)
        {
            animaInfo = gun.gunAnimator.State;
            if (GameManager.instance.curChapterType != ChapterType.狙击关卡)
                aimCheck.Run(gun.gunData, Owner.Position);
            if (Clock.Time - lastShootTm > gun.fireInterValTm + ComboGraceSeconds)
                GameManager.instance.comboAttackCnt = 0;
            if (BattleState.Player.isAiming)
                EaseIntoAim(gun);
        }
        CheckFireIntervalTm();
    }

    static void EaseIntoAim(GunProperty gun)
    {
        gun.Owner.EaseTo(gun.aimPosition, AimEasing * Clock.Delta);
        gun.Owner.EaseTo(Rotations.Euler(gun.aimRotation), AimEasing * Clock.Delta);
    }
}
