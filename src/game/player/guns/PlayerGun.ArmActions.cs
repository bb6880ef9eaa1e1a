namespace Cordon.Game;

// Actions of the bare arms, for which the gun is put away: the grenade throw.
public partial class PlayerGun
{
    public WeaponItem curWeaponItem = null!;

    /// <summary>The grenade that the hand holds until it is thrown.</summary>
    public Template GrenadeAnimatorObj = null!;

    public Vector3 ArmDoOperatepos;
    public bool IsInArmState;

    string armAnimationName = "";

    public void DoArmOperation(ArmState state)
    {
        if (curGunProperty is not null && !curWeaponItem.Owner.IsActive && curGunStateType is GunState.待机 or GunState.射击)
            curWeaponItem.Init(state);
    }

    public void DoArmAnimation(ArmState armState)
    {
        SetAnimation(GunState.收枪, true);
        IsInArmState = true;
        armAnimationName = GunClips.Of(armState) ?? armAnimationName;
    }

    public bool GetIsInArmState() => IsInArmState;

    /// <summary>Hands over from the holstered gun to the arms, which the fist otherwise keeps hidden.</summary>
    public void HideCurrentWeapon()
    {
        Held.gunTf.SetActive(false);
        armAnimator.Owner.SetActive(true);
        armAnimator.Owner.LocalPosition = ArmDoOperatepos;
        SetArmState();
    }

    public void SetArmState() => armAnimator.Play(armAnimationName);

    /// <summary>Ends the arm action and draws the gun again.</summary>
    public void SelectCurrentWeapon()
    {
        IsInArmState = false;
        RestArms();
        SetAnimation(GunState.拔枪, false);
        DisableRenders(false);
    }

    public void DisableRenders(bool state)
    {
        foreach (var renderer in Owner.GetAllBelow<Renderer>())
            (renderer.Enabled, renderer.CastsShadows) = (!state, false);
    }

    /// <summary>The fist brings arms of its own.</summary>
    void RestArms()
    {
        var arms = armAnimator.Owner;
        (arms.LocalPosition, arms.LocalRotation) = (Held.animatorFather.LocalPosition, Held.animatorFather.LocalRotation);
        arms.SetActive(!Held.IsFist);
    }
}
