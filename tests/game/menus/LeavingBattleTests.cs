/*
 * Plays through the ways out of a battle: reviving with a bought card, giving up, visiting the
 * shop, and the pause menu. The constructor puts each test into a running fight with chapter 2
 * cleared and the guide off. Lose and Pause then bring up the panel that a test starts from, and
 * each can be called again once the fight is running.
 */
namespace Cordon.Tests;

public class LeavingBattleTests : BattleTest
{
    public LeavingBattleTests()
    {
        (Data.savePassChapterI, Data.isNeedGuide) = (2, false);
        Fight(_ => { });
    }

    [Fact]
    public void ACardIsBoughtAndSpentToGoOnAndGivingUpPaysNothing()
    {
        ItemManager.Instance.AddItem(ItemIdEnum.钻石, 100);
        var offer = Lose();
        Game.Click(offer.ShopOkBtn);
        Game.Click(Game.Panel<PanelGetSomething>().ExitBtn);
        Assert.False(BattleState.IsPlaying);
        Game.Click(offer.ReliveOkBtn);
        // One card was bought and one spent, so the count is back at 0 while the revival itself is
        // counted as 1.
        Assert.Equal((true, 0, 1), (BattleState.IsPlaying, Data.ReliveCardNum, Data.ReliveCount));

        // Read before the second defeat, so that any gold paid for giving up would show as a
        // difference in the top bar.
        var gold = Data.GoldNum;
        Game.Click(Lose().ShopExitBtn);
        Game.Click(Game.Panel<PanelLost>().ExitBtn);
        Game.Panel<PanelSelectLevel>();
        Assert.Equal((2, $"{gold}"), (Data.savePassChapterI, Game.Panel<PanelTop>().goldNum.Value));
    }

    [Fact]
    public void TheShopOpensOverTheOfferAndClosesBackToIt()
    {
        var offer = Lose();
        Game.Click(offer.ShopOkBtn);
        Game.Click(Game.Panel<PanelMoneyLack>().More);
        var shop = Game.Panel<PanelShop>();
        // With the shop on top, the offer's exit button has no point left that a click could
        // reach. It must work again once the shop is closed.
        Assert.Null(UiProbe.ClickPoint(offer.ShopExitBtn.Owner));

        Game.Click(shop.CloseBtn);
        Game.Click(offer.ShopExitBtn);
        Game.Click(Game.Panel<PanelLost>().RedCrossBtn);
        Game.Panel<PanelSelectLevel>();
    }

    [Fact]
    public void ThePauseResumesRestartsAndLeavesWithTimeRunning()
    {
        Game.Click(Pause().Auto);
        Game.Tap(Key.Escape);
        // Escape closes the pause it opened: time runs at 1 again, and the choice of automatic
        // shooting made there is kept.
        Assert.Equal((1, true, true), (Clock.Scale, BattleState.IsPlaying, GameManager.instance.isAutomaticShoot));

        Game.Click(Pause().Owner.FindBelow("Pause-Restart")!);
        Game.Panel<PanelLoading>();
        Game.Panel<GamePanel>();

        Game.Click(Pause().Owner.FindBelow("Pause-Leave")!);
        Game.Panel<PanelSelectLevel>();
        Assert.Equal((1, false), (Clock.Scale, IsOpen(EnumUIType.GamePanel)));
    }

    PanelRelive Lose()
    {
        Game.Wait(5.5f);
        Die();
        return Game.Panel<PanelRelive>();
    }

    PanelPause Pause()
    {
        // After a restart the loading panel can still cover the new battle, so Escape waits until
        // the fight is running and that panel has gone.
        Game.Until(() => BattleState.IsPlaying && !IsOpen(EnumUIType.PanelLoading));
        Game.Tap(Key.Escape);
        Assert.Equal(0, Clock.Scale);
        return Hud.pausePanel.Require<PanelPause>();
    }
}
