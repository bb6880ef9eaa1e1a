/*
 * Covers the places where the armoury's screens meet a battle: a gun that must be fetched before
 * it can be used, the shop opened from a revive offer, and a reward pop-up with nothing in it.
 * Each test drives the real panels by clicks and then reads the battle's state.
 */
namespace Cordon.Tests;

public sealed class ArmoryInBattleTests : BattleTest
{
    const int DownloadedGun = 32;

    [Fact]
    public void AGunFromTheBundleIsFetchedEquippedAndFired()
    {
        (Data.isNeedGuide, Data.Guns[DownloadedGun].isHave) = (false, true);
        UIManager.mInstance.SwitchPage(EnumUIType.PanelGun);
        var screen = Game.Panel<PanelGun>();
        Game.Click(screen.GunBtns[DownloadedGun]);

        Game.Click(screen.equipBtn);
        // The first click finds the gun's bundle not yet loaded and leaves the slot as it was; the
        // second, after the wait, equips it.
        Assert.NotEqual(DownloadedGun, Data.Hero.gunId[0]);
        Game.AwaitBundles();
        Game.Click(screen.equipBtn);
        Fight(_ => { });
        InputFeed.Press(Key.MouseLeft);
        Game.Wait(4);

        var gun = Battle.curPlayerGun;
        Assert.Equal(DownloadedGun, gun.curGunI);
        // The upper bound is one below a full magazine, so the check fails if no shot was fired.
        Assert.InRange(gun.curBulletNum, 0, Data.Guns[DownloadedGun].Row.bulletMaxNum - 1);
    }

    [Fact]
    public void TheShopOpensOverAReviveOfferAndLeadsBackToIt()
    {
        Fight(_ => { });
        BattleState.End(isWin: false);
        var offer = Game.Panel<PanelRelive>().Owner.GetBelow<ShopItem>()!;

        Game.Click(offer.btnBuy);
        Game.Click(Game.Panel<PanelMoneyLack>().More);
        Game.Click(Game.Panel<PanelShop>().CloseBtn);

        Game.Until(() => UiProbe.ClickPoint(offer.btnBuy.Owner) is not null);
        Assert.Equal((false, EnumUIType.PanelSelectLevel), (IsOpen(EnumUIType.PanelTop), UIManager.mInstance.GetPopUIPanelStack()));
    }

    [Fact]
    public void ARewardThatQueuesNothingStillLetsThePlayerGoOn()
    {
        Fight(_ => { });
        Data.awardPanelType = OpenAwardPanelType.游戏中;
        // The pause must be lifted by closing the pop-up, even though there was no reward to hand
        // out.
        TimeScale.SetPause(true);
        UIManager.mInstance.OpenUI(EnumUIType.PanelGetSomething);

        Game.Click(Game.Panel<PanelGetSomething>().ExitBtn);

        Assert.Equal((1, GameState.游戏中), (Clock.Scale, State));
    }
}
