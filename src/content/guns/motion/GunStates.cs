/*
 * Builds a gun's animator graph by turning each motion and its clip into a state, then adding the
 * behaviour that its name calls for.
 */
namespace Cordon.Content.Guns;

/// <summary>Puts the behaviours that drive a gun on the states of its animator.</summary>
static class GunStates
{
    public static readonly string[] Names =
        [GunClips.Idle, GunClips.Shoot, GunClips.Draw, GunClips.Holster, GunClips.Reload, GunClips.Chamber];

    public static AnimatorGraph Graph(IEnumerable<Motion> motions, Func<Motion, ClipBuilder> clipOf) =>
        new(0, motions.Select(motion => WithBehaviour(motion.StateOf(clipOf(motion)))));

    /// <summary>
    /// Names without a case of their own, such as the punches and the grenade throw, count as
    /// shots. Only the drink leads on to another state by itself.
    /// </summary>
    static AnimatorState WithBehaviour(AnimatorState state) => state.Name switch
    {
        GunClips.Idle => state.With<AnimatorGunShowIdle>(),
        GunClips.Draw => state.With<AnimatorGunShowPre>(),
        GunClips.Holster => state.With<AnimatorGunShowOver>(),
        GunClips.Reload => state.With<AnimatorGunShowRefreshBullet>(),
        GunClips.Chamber => state.With<AnimatorGunShowShootReady>(),
        GunClips.Drink => state.With<AnimatorArmAccumulation>().Then(GunClips.Idle),
        _ => state.With<AnimatorGunShowShoot>(),
    };
}
