/*
 * Sounds the draw and shows the body that HideCurrentWeapon may have hidden, then goes on to
 * chambering or idle.
 */
namespace Cordon.Game;

/// <summary>Drawing the gun.</summary>
public class AnimatorGunShowPre : GunStateBehaviour
{
    protected override void Begin()
    {
        PlayEffect(Gun.pullGunAudioClip);
        Gun.gunTf.SetActive(true);
    }

    protected override void AtEnd() => curGun.SetAnimation(Gun.isHaveShowReady ? GunState.上膛 : GunState.待机, false);
}
