/*
 * Spawns a grenade at the arms' place when the throw state is entered and parents it to them so
 * that it follows their motion, then destroys it once the clip has ended.
 */
namespace Cordon.Game;

/// <summary>Puts a grenade into the hand for the length of the throw.</summary>
public class AnimatorArmThrowGrenade : StateBehaviour
{
    SceneObject? grenadeAnimator;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        var arms = animator.Owner;
        grenadeAnimator = ResourcePool.Instance.Spawn(PlayerGun.Current.GrenadeAnimatorObj, arms.Position, arms.Rotation);
        grenadeAnimator.SetParent(arms);
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (!state.HasEnded)
            return;
        // HasEnded can hold for several frames; the cleared field makes the later ones do nothing.
        grenadeAnimator?.Destroy();
        grenadeAnimator = null;
    }
}
