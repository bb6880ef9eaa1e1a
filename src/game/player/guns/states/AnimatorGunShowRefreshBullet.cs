namespace Cordon.Game;

/// <summary>One pass of a reload: the whole clip, or a single round.</summary>
public class AnimatorGunShowRefreshBullet : GunStateBehaviour
{
    protected override void Begin() => PlayEffect(Gun.refreshBulletAudioClip);

    protected override void AtEnd()
    {
        var isFull = ++curGun.curBulletReloadNum >= Gun.bulletReloadNum;
        curGun.SetBulletNum(isFull, 1);
        if (isFull)
            curGun.SetAnimation(Gun.isHaveShootReady ? GunState.上膛 : GunState.待机, false);
        else
            curGun.PlayClip(GunClips.Reload);
    }
}
