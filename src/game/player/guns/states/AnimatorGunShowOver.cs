namespace Cordon.Game;

/// <summary>Holstering the gun, for the next gun or for an arm action.</summary>
public class AnimatorGunShowOver : GunStateBehaviour
{
    bool isDoArmOperate;

    protected override void Begin()
    {
        PlayEffect(Gun.hideGunAudioClip);
        isDoArmOperate = false;
    }

    protected override void AtEnd()
    {
        if (!curGun.GetIsInArmState())
        {
            curGun.SwitchGun(true);
        }
        else if (!isDoArmOperate)
        {
            isDoArmOperate = true;
            curGun.HideCurrentWeapon();
        }
    }
}
