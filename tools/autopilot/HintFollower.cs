namespace Cordon.Tools;

/// <summary>
/// Spends as a newcomer does between battles: only where the hub's red dots point, one build at a time, and it takes up the
/// gun just built if its numbers read better. The lessons lead it by themselves, through <see cref="Menus"/>.
/// </summary>
sealed class HintFollower(GameSession session, Menus menus)
{
    const int MostBuilds = 6;

    static readonly TimeSpan LongestBuild = TimeSpan.FromMinutes(10);

    static DataManager Data => DataManager.Instance;

    /// <summary>Each errand leaves its page open; the bar's dots are read again only once back at the hub.</summary>
    public void Follow()
    {
        if (IsDotted(bar => bar.BoxRemind))
            Quartermaster.OpenBoxes(menus);
        if (IsDotted(bar => bar.WeaponRemind))
            BuildWhatIsDotted();
        if (IsDotted(bar => bar.RoleRemind))
            Quartermaster.LearnTalents(menus);
    }

    /// <summary>False also when a lesson has led into a battle on the way back.</summary>
    bool IsDotted(Func<PanelDown, SceneObject> dot) => menus.GoToHub() && dot(session.Panel<PanelDown>()).IsActive;

    void BuildWhatIsDotted()
    {
        var page = menus.Open<PanelGun>(down => down.weaponBtn);
        for (var slot = 0; slot < (PlayerPrefsExtend.Instance().isTeachEquipSecondGun ? 2 : 1); slot++)
        {
            menus.Press(slot == 0 ? page.gun1Btn : page.gun2Btn);
            for (var builds = 0; builds < MostBuilds && Dotted(page, slot) is { } item; builds++)
            {
                var gun = item.GunData;
                var before = (gun.isHave, gun.gunLevel, Data.GoldNum, Data.DiamondNum);
                menus.Press(item.GunBtn);
                menus.Press(gun.isHave ? page.updateBtn : page.exchangeBtn);
                if (gun.IsBuilding)
                    session.SkipTime(LongestBuild);
                session.Wait(2);
                menus.Settle();
                if (before == (gun.isHave, gun.gunLevel, Data.GoldNum, Data.DiamondNum))
                    break;
                TakeUp(page, slot, gun);
            }
        }
    }

    static GunBtnsChild? Dotted(PanelGun page, int slot) =>
        page.MainGunBtnsList.Find(item =>
            item.Remind.IsActiveInScene && item.GunData.isGunMain == (slot == 0) && item.GunData.gunId < Data.Guns.Length - 1);

    void TakeUp(PanelGun page, int slot, SaveGunProperty gun)
    {
        var held = Data.Guns[Data.Hero.gunId[slot]];
        if (!gun.isHave || held.gunId == gun.gunId || (held.isHave && GunWorth.Of(gun.Row) <= GunWorth.Of(held.Row)))
            return;
        for (var presses = 0; presses < 3 && Data.Hero.gunId[slot] != gun.gunId && page.equipBtn.IsRunning; presses++)
            menus.Press(page.equipBtn);
    }
}
