namespace Cordon.Game;

/// <summary>The settings of one gun, on its template.</summary>
public class GunProperty : Component
{
    public const string BodyName = "GunBody";
    public const string ChargeEffectName = "AccumulationEffect";

    public Vector3 aimPosition;
    public Vector3 aimRotation;

    /// <summary>Carries the gun's body; its place is also where the arms rest.</summary>
    public SceneObject animatorFather = null!;

    /// <summary>What moves a body that brings no animator. One that comes from a bundle is a bare model.</summary>
    public AnimatorGraph? bodyMotions;

    /// <summary>The gun is cocked after it is drawn.</summary>
    public bool isHaveShowReady;

    /// <summary>The gun is cocked after a reload.</summary>
    public bool isHaveShootReady;

    /// <summary>The gun loads one round at a time, and may fire in between.</summary>
    public bool isCanShootWhenRefreshBullet;

    /// <summary>The visible bullet, or the launcher's shell.</summary>
    public Template? BulletObj;

    public float fireInterValTm;
    public bool recoil = true;
    public float recoilIntensity = 0.5f;
    public float recoilAmountAiming = 0.5f;

    /// <summary>In tenths of a second.</summary>
    public float recoilTimer = 0.1f;

    public int bulletReloadNum = 1;
    public BulletCreat? shootSkill;
    public CrossType crossType;
    public GameGunType curGuntype;
    public float curShootRadius;
    public AudioClip? shootAudioClip;
    public AudioClip? pullGunAudioClip;
    public AudioClip? refreshBulletAudioClip;
    public AudioClip? shootReadyAudioClip;
    public AudioClip? hideGunAudioClip;

    /// <summary>
    /// After <see cref="addInterValTm"/> of rest the clip gains <see cref="automaticAdd"/> every <see cref="addSpeedTm"/>.
    /// </summary>
    public bool isAutomaticCharge;

    public int automaticAdd;
    public float addSpeedTm;
    public float addInterValTm;
    public Template? ShellPrefab;
    public bool isHaveBulletSmoke;

    /// <summary>Shown during a shot; its steps switch on the punch, the launcher's muzzle and the casing ejector.</summary>
    public NormalSkill? normalSkill;

    public AudioClip[] fistHitAudioClips = [];
    public AudioClip? drinkWineAudioClip;
    public AudioClip? drinkWineAfterAudioClip;
    public SceneObject?[] AccumulationEffect = [];
    public SceneObject? shootLight;

    public SceneObject gunTf { get; private set; } = null!;

    public Animator gunAnimator { get; private set; } = null!;

    /// <summary>This gun's own copy of its table row, with the hero's range talents added.</summary>
    public GunSheet gunData { get; set; } = null!;

    public bool IsFist => curGuntype == GameGunType.拳头;

    /// <summary>Takes in the gun's body.</summary>
    public void SetInit(SceneObject animatorObj)
    {
        if (bodyMotions is not null)
            animatorObj.Add(new Animator { Graph = bodyMotions });
        animatorObj.SetParent(animatorFather, keepWorldPlacement: false);
        gunAnimator = animatorObj.Require<Animator>();
        gunTf = animatorObj.Require(BodyName);
        for (var i = 0; IsFist && i < AccumulationEffect.Length; i++)
        {
            AccumulationEffect[i] = animatorObj.FindBelow(ChargeEffectName + i);
            AccumulationEffect[i]?.SetActive(false);
        }
    }

    protected override void OnCreate() => shootLight?.SetActive(SceneryQuality.HasDecorations);
}
