namespace Cordon.Game;

// Changing from one gun to another.
public partial class PlayerGun
{
    /// <summary>The chosen gun; during a switch the hands still hold the one before it.</summary>
    public int curGunI;

    /// <summary>The gun that the latest switch replaced.</summary>
    public int oldGunI = -1;

    int heldGunI;
    int frameOfCreation;

    public bool JugeSwitchGun(bool isForcibly) => isForcibly || curGunStateType == GunState.待机;

    /// <summary>Holsters the held gun, whose holster clip then ends by creating the new one; returns whether the switch is on.</summary>
    public bool StartSwitch(int gunI, bool isForcibly, bool isrecet)
    {
        if (curGunProperty is not null && !JugeSwitchGun(isForcibly))
            return false;

        (oldGunI, curGunI, curFireIntervalTm) = (curGunI, gunI, 0);
        if (curGunProperty is null)
            SwitchGun(isrecet);
        else if (frameOfCreation == Clock.Frame)
            SwitchGun(true); // Nobody has seen the held gun yet, so there is nothing to put away.
        else
            SetAnimation(GunState.收枪, isForcibly);
        return true;
    }

    /// <summary>Creates the chosen gun in place of the held one, and draws it.</summary>
    public void SwitchGun(bool isreset)
    {
        curGunProperty?.Owner.Destroy();
        var (template, body, row) = LookUp(curGunI);
        var gun = template.Instantiate(Owner).Require<GunProperty>();
        gun.gunData = SetGunData(row);
        gun.gunData.shootDistance += Math.Max(RangeTalent(gun.curGuntype), 0);
        gun.curShootRadius = row.damageMinRadius;
        gun.bulletReloadNum = gun.isCanShootWhenRefreshBullet ? row.bulletMaxNum : 1;
        (curGunProperty, heldGunI, frameOfCreation) = (gun, curGunI, Clock.Frame);

        // The arms start afresh just ahead of the gun's body, so that the two animators keep step from the first frame.
        armAnimator.Owner.SetActive(false);
        RestArms();
        gun.SetInit(body.Build());
        SetAnimation(GunState.拔枪, false);
        SetBulletNum(isreset, 0);
    }

    public GunSheet SetGunData(GunSheet gs) => gs with { };

    static (Template Gun, Template Body, GunSheet Row) LookUp(int gunId)
    {
        if (SkillGuns.Has(gunId))
            return (SkillGuns.Gun(gunId), SkillGuns.Body(gunId), SkillGuns.Row(gunId));
        var resources = ResourceConfigScript.Instance();
        var row = ConfigData.Instance().gunConfigData[gunId][DataManager.Instance.Guns[gunId].gunLevel];
        var body = resources.GetGunAnimatorObj(gunId)
            ?? throw new InvalidOperationException($"The body of gun {gunId} has not been downloaded.");
        return (resources.GetGunObj(gunId), body, row);
    }

    static float RangeTalent(GameGunType kind) => kind switch
    {
        GameGunType.散弹枪 => DataManager.Instance.TalentRow(HeroSkill.散弹枪射程额外增加).ShotGun,
        GameGunType.机关枪 => DataManager.Instance.TalentRow(HeroSkill.机枪射程额外增加).MachineGunShootDistaneAdd,
        _ => 0,
    };
}
