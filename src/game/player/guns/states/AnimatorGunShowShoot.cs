/*
 * Starts the shot's skill and effects, restarts the fire interval that SetFireBullet waits for,
 * and counts the combo; the clip's end returns the gun to idle.
 */
namespace Cordon.Game;

/// <summary>One pull of the trigger, or one punch.</summary>
public class AnimatorGunShowShoot : GunStateBehaviour
{
    /// <summary>
    /// Also covers a shot that is left before its clip has ended, when AtEnd never runs.
    /// </summary>
    public override void OnExit(Animator animator, StateInfo state) => Gun.normalSkill?.Owner.SetActive(false);

    protected override void Begin()
    {
        Gun.shootSkill?.SetInit();
        Gun.normalSkill?.Owner.SetActive(true);
        (curGun.curFireIntervalTm, curGun.lastShootTm) = (Gun.fireInterValTm, Clock.Time);
        GameManager.instance.comboAttackCnt++;
        SoundManager.self.SetPlaySpeakAC(Gun.IsFist ? Dice.Looks.Pick(Gun.fistHitAudioClips) : Gun.shootAudioClip);
    }

    protected override void AtEnd()
    {
        base.AtEnd();
        Gun.normalSkill?.Owner.SetActive(false);
    }
}
