/*
 * Entering this state marks the gun idle and starts the rest period; each update then adds rounds
 * through SetBulletNum once that rest and the step time have passed.
 */
namespace Cordon.Game;

/// <summary>At rest: reloads an empty clip, and lets a self-charging gun fill up.</summary>
public class AnimatorGunShowIdle : GunStateBehaviour
{
    float automaticChargeTm;
    float startChargeTm;

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (!Gun.isAutomaticCharge || Clock.Time <= startChargeTm || Clock.Time - automaticChargeTm < Gun.addSpeedTm)
            return;
        curGun.SetBulletNum(false, Gun.automaticAdd);
        automaticChargeTm = Clock.Time;
    }

    protected override void Begin()
    {
        // Must come before the check below, since SetAnimation accepts an unforced reload only
        // from idle.
        curGun.curGunStateType = GunState.待机;
        (automaticChargeTm, startChargeTm) = (Clock.Time, Clock.Time + Gun.addInterValTm);
        curGun.CheckIsRefreshBullet();
    }
}
