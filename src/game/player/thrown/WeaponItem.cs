/*
 * Runs a grenade throw off the arms' clip. Init answers only its own arm state, clears
 * isThrowGrenade and starts the clip if a grenade is left. OnUpdate then follows the clip,
 * releases one grenade at ReleaseAt, and at the end hides the object and hands over to the current
 * weapon.
 */
namespace Cordon.Game;

/// <summary>Throws a hand grenade. Its object is shown for the length of one throw.</summary>
public class WeaponItem : Component
{
    /// <summary>The share of the arms' clip at which the grenade leaves the hand.</summary>
    public const float ReleaseAt = 0.9f;

    public Template grenade = null!;
    public SceneObject throwPoint = null!;
    /// <summary>
    /// Spares only the decrement: a throw still needs numberOfGrenades above zero to start.
    /// </summary>
    public bool infiniteGrenades;
    public float throwForce = 20;
    public int numberOfGrenades = 3;

    bool isThrowGrenade;

    public void Init(ArmState state)
    {
        if (state != ArmState.扔手雷)
            return;
        isThrowGrenade = false;
        HoldToThrowGrenade();
    }

    public void HoldToThrowGrenade()
    {
        if (numberOfGrenades > 0)
            PlayerGun.Current.DoArmAnimation(ArmState.扔手雷);
        Owner.SetActive(numberOfGrenades > 0);
    }

    public void InstantiateGrenade()
    {
        var thrown = ResourcePool.Instance.Spawn(grenade, throwPoint.Position, throwPoint.Rotation);
        thrown.Require<RigidBody>().Velocity = thrown.Forward * throwForce;
        if (!infiniteGrenades)
            numberOfGrenades--;
        isThrowGrenade = true;
    }

    protected override void OnUpdate()
    {
        var arms = PlayerGun.Current.armAnimator.State;
        if (!arms.Is(GunClips.ThrowGrenade))
            return;
        // Tested before the end of the clip, so a frame that covers both throws before the object
        // is hidden.
        if (arms.Progress >= ReleaseAt && !isThrowGrenade)
            InstantiateGrenade();
        if (arms.HasEnded)
        {
            Owner.SetActive(false);
            PlayerGun.Current.SelectCurrentWeapon();
        }
    }
}
