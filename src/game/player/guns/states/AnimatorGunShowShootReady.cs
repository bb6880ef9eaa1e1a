/*
 * Sounds the chambering; the inherited AtEnd then returns the gun to idle.
 */
namespace Cordon.Game;

/// <summary>Chambering a round.</summary>
public class AnimatorGunShowShootReady : GunStateBehaviour
{
    protected override void Begin() => PlayEffect(Gun.shootReadyAudioClip);
}
