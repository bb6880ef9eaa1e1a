/*
 * Tests building, upgrading, equipping and listing guns on the gun screen. Most tests set up a
 * gun's save record and the purse first, then reach the gun through Show, which picks the right
 * tab and scrolls to its button. Some call the screen's methods directly to check that they refuse
 * by themselves. Restarts through ComeBack kill the game, so what is checked after them must have
 * been saved already.
 */
using static Cordon.Game.ItemIdEnum;

namespace Cordon.Tests;

public sealed class GunScreenTests : ArmoryTest
{
    const int TimedGun = 16;

    static SaveGunProperty Gun => Data.Guns[TimedGun];

    [Fact]
    public void AGunIsBuiltOnItsClockAndUpgradedEarly()
    {
        var (first, second) = (Gun.Rows[1], Gun.Rows[2]);
        // Clips and gold cover exactly one build and one upgrade, so both end at zero. Diamonds
        // cover the quick finish twice, so that a second charge from the double click could go
        // through and would be noticed.
        Gun.gunClipNum = first.clipNum + second.clipNum;
        Give(金币, (int)(first.price + second.upgradePrice));
        Give(钻石, (int)second.quickPrice * 2);

        Game.Click(Show(TimedGun).exchangeBtn);
        ComeBack();
        var screen = Show(TimedGun);
        // The build has taken its clips and survived the kill, but the gun isn't owned yet: only
        // the upgrade's clips remain and the mask is still on.
        Assert.Equal((false, true, second.clipNum), (Gun.isHave, screen.gunMaskImg.IsActive, Gun.gunClipNum));

        Game.SkipTime(TimeSpan.FromMinutes(first.madeTime));
        // The screen stays open while the time passes, so it has to notice the finished build by
        // itself.
        Assert.True(Gun.isHave && screen.ShowGun.Owner.IsActive);

        Game.Click(screen.updateBtn);
        DoubleClick(screen.quickMadeBtn);
        Assert.Equal((2, 0, 0, (int)second.quickPrice), (Gun.gunLevel, Gun.gunClipNum, Held(金币), Held(钻石)));
    }

    [Fact]
    public void AnUpgradeShowsItsCardAndEquippingChangesOneSlotOnly()
    {
        // Guns 0 and 2 are owned and in use, while the timed gun is owned but idle; it is then
        // left in the middle of its last upgrade.
        Array.ForEach([0, 2, TimedGun], id => (Data.Guns[id].isHave, Data.Guns[id].isUse) = (true, id != TimedGun));
        (Gun.madeState, Gun.gunLevel) = (GunMadeState.正在升级, Gun.Rows.Count - 1);

        var screen = Show(TimedGun);
        Game.Wait(1.5f);
        Game.Click(screen.GunShowPanel.Close);
        Game.Until(() => Data.isClickBtn);
        Game.Click(screen.equipBtn);

        // Rows are looked up by level starting at 1, so the row at Count is the top level. There
        // is no next level, hence the hidden texts below.
        Assert.Equal($"{Gun.Rows[Gun.Rows.Count].damage}", screen.GunShowPanel.DamageTxt.Value);
        Assert.False(screen.gunClipValueText.Owner.IsActiveInScene || screen.NextLvText.Owner.IsActive);
        ComeBack();
        // The timed gun takes the slot of gun 0, and gun 2 keeps its own.
        Assert.Equal([TimedGun, 2], Data.Hero.gunId);
        Assert.Equal([2, TimedGun], Data.Guns.Where(gun => gun.isUse).Select(gun => gun.gunId));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnIdleGunCannotBeFinishedNorAFinishedOneUpgraded(bool isOwned)
    {
        // An owned gun starts at its top level, one not owned at level 1. Clips, gold and diamonds
        // are plentiful, so a refusal can't be put down to a lack of them.
        int level = isOwned ? Gun.Rows.Count : 1;
        (Gun.isHave, Gun.gunLevel, Gun.gunClipNum) = (isOwned, level, 99);
        Give(金币, 99999);
        Give(钻石, 999);

        var screen = Show(TimedGun);
        // Called directly, so the refusal must come from the methods and not from a button that is
        // hidden or blocked.
        screen.QuickMadeGun();
        screen.UpdateGun();

        Assert.Equal((isOwned, level, 99, 99999, 999), (Gun.isHave, Gun.gunLevel, Gun.gunClipNum, Held(金币), Held(钻石)));
    }

    [Fact]
    public void ALackOfGoldLeadsThroughTheShopAndBackToTheSameGun()
    {
        const int SecondSlotGun = 9;
        // Clips and diamonds are at hand but no gold, so the exchange leads to the lack pop-up and
        // from there to the shop.
        Data.Guns[SecondSlotGun].gunClipNum = 99;
        Give(钻石, 200);

        Game.Click(Show(SecondSlotGun).exchangeBtn);
        DoubleClick(Game.Panel<PanelMoneyLack>().More);
        Game.Click(Game.Panel<PanelShop>().MoneyPage.GetAllBelow<ShopItem>()[1].btnBuy);
        Collect();
        Back();

        var screen = Game.Panel<PanelGun>();
        Assert.Equal((1, SecondSlotGun), (screen.curGunLan, screen.curClickGun));
        Game.Click(screen.exchangeBtn);
        Assert.True(screen.selectgun.isHave || screen.selectgun.IsBuilding);
    }

    [Fact]
    public void ARefusedComposeDoesNotCountAsTheLesson()
    {
        var screen = Show(TimedGun);
        (Data.isNeedGuide, Data.savePassChapterI, Gun.gunClipNum) = (true, Lessons.FirstGunChapter, 99);

        // There are clips enough but no gold, so nothing is composed and the lesson must stay
        // open.
        screen.ExchangeGun();

        Assert.False(Prefs.isTeachComposeGun);
    }

    [Fact]
    public void TheListPutsOwnedGunsFirstThenBuildsThenTheNearest()
    {
        (Data.Guns[0].isHave, Data.Guns[0].gunLevel, Data.Guns[1].isHave, Data.Guns[8].isHave) = (true, 4, true, true);
        (Data.Guns[3].gunClipNum, Data.Guns[30].madeState, Data.Guns[30].madeTimeStr) = (1, GunMadeState.正在制造, TickStamp.Now);

        var screen = FromBottomBar<PanelGun>(bar => bar.weaponBtn);

        var shown = screen.Owner.GetAllBelow<GunBtnsChild>().ConvertAll(item => item.GunData.gunId);
        // The owned guns 8, 0 and 1 come first, then gun 30, which is being built. Gun 3 with its
        // single clip must not get ahead of them.
        Assert.Equal([8, 0, 1, 30], shown[..4]);
        Assert.Equal(Data.Guns[..^1].Count(gun => gun.isGunMain), shown.Count);
    }

    [Fact]
    public void HoweverFastGunsAreChosenTheLastOneEndsOnShow()
    {
        var screen = FromBottomBar<PanelGun>(bar => bar.weaponBtn);
        // Seven steps between choices is meant to cut into the display's change from one gun to
        // the next, so that leftovers of earlier guns would show.
        foreach (int id in (int[])[1, 3, 4, 7, 8, 10])
        {
            screen.SetGunInit(id);
            Game.Step(7);
        }

        Game.Wait(1);

        // Single fails both when no display is active and when two are, so a stale picture can't
        // hide behind the right one.
        var display = Assert.Single(screen.ColoredGunShows, display => display.Owner.IsActive);
        Assert.Equal((Data.Guns[10].Pictures.curGunImage, 1), (display.GunImg.Sprite, display.GunImg.Alpha));
    }

    PanelGun Show(int gunId)
    {
        var screen = FromBottomBar<PanelGun>(bar => bar.weaponBtn);
        if (!Data.Guns[gunId].isGunMain)
            Game.Click(screen.gun2Btn);

        var button = screen.GunBtns[gunId];
        // The wheel acts on what lies under the pointer, so the pointer is put over the list
        // before scrolling.
        InputFeed.PointAt(UiProbe.ScreenCentre(button.Owner.GetAbove<ScrollView>()!.Owner));
        // Stops as soon as the button can be clicked, or after 30 notches, each with half a second
        // for the list to settle.
        for (int notch = 0; notch < 30 && UiProbe.ClickPoint(button.Owner) is null; notch++)
        {
            InputFeed.Scroll(-1);
            Game.Wait(0.5f);
        }

        Game.Click(button);
        return screen;
    }
}
