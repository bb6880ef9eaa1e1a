/*
 * Plays one throw clip, for ice or for the bomb, and hands the gun back when it ends. OnEnable
 * makes the player invincible and starts the clip, and OnUpdate follows its progress until
 * SetOver. SetOver hides the object and leaves the switch back to a routine. If the object is
 * disabled earlier, OnDisable still lifts the invincibility.
 */
namespace Cordon.Game;

/// <summary>The throw of a skill gun, during which the player cannot be hurt; afterwards the gun held before comes back.</summary>
public class ThrowBoomBullet : Component
{
    public const string IceClip = "IceCreat";
    public const string BombClip = "ThrowBullet";
    public const float BombReleaseAt = 0.81f;

    const float BombSoundAt = 0.5f;

    public bool isIceCreat;

    /// <summary>The bomb in the hand.</summary>
    public SceneObject boomBulletTf = null!;

    Animator curAnimator = null!;
    bool isPlayBtnAudioClip;

    string ClipName => isIceCreat ? IceClip : BombClip;

    public void SetOver()
    {
        BattleState.Player.healthController.isInvincible = false;
        Owner.SetActive(false);
        var gun = PlayerGun.Current;
        // The routine runs on the gun because this object has just been switched off. Both gun
        // numbers are fixed now, before a switch can change them.
        gun.StartRoutine(SwitchBackWhenIdle(gun, gun.curGunI, gun.oldGunI));
    }

    protected override void OnCreate() => curAnimator = Owner.Require<Animator>();

    protected override void OnEnable()
    {
        BattleState.Player.healthController.isInvincible = true;
        isPlayBtnAudioClip = false;
        boomBulletTf.SetActive(true);
        curAnimator.Play(ClipName);
    }

    protected override void OnUpdate()
    {
        var state = curAnimator.State;
        // Until the throw's own clip is the current state, another clip's progress or end could be
        // taken for the throw's.
        if (!state.Is(ClipName))
            return;
        if (!isIceCreat)
            HandleBomb(state.Progress);
        if (state.HasEnded)
            SetOver();
    }

    /// <summary>A forced switch can take the skill gun away in mid-throw.</summary>
    protected override void OnDisable()
    {
        // While invincibleTm is above zero the flag is left alone, as that timer still calls for
        // it. The body may already be gone when a battle is torn down.
        if (GameSceneManager.Instance?.curMoveController is { invincibleTm: <= 0 } body && body.Exists())
            body.healthController.isInvincible = false;
    }

    static IEnumerator<Wait> SwitchBackWhenIdle(PlayerGun gun, int skillGun, int previousGun)
    {
        // Asks again each frame until SwitchGun accepts, and gives up once another gun is in hand,
        // so a later choice is not overridden.
        while (gun.curGunI == skillGun && !GameSceneManager.Instance.SwitchGun(previousGun, false, true))
            yield return Wait.Frame;
    }

    void HandleBomb(float progress)
    {
        // Progress can jump past 0.5 between frames, so the test is for reaching it, and the flag
        // keeps the sound to one per throw.
        if (progress >= BombSoundAt && !isPlayBtnAudioClip)
        {
            isPlayBtnAudioClip = true;
            SoundManager.self.SetEffectAC(SoundManager.self.boomSkillButtonAudiClip);
        }
        // The bomb is still in the hand at 0.80 and gone from 0.81 on.
        boomBulletTf.SetActive(progress < BombReleaseAt);
    }
}
