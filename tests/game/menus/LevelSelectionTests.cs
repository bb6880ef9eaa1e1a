/*
 * Covers the chapter map and its briefing page: which chapters open, waiting times, star boxes,
 * special missions and dropped boxes. Tests reach the map through Chapters or Bounties, which
 * start a new game with the wanted progress, then change the shared Data, Prefs or table rows
 * before clicking. What they check is mostly whether the briefing page, a message or the next
 * panel appears.
 */
namespace Cordon.Tests;

public class LevelSelectionTests : MenuTest
{
    [Fact]
    public void OnlyTheNextChapterOpensAndOnlyForAHeroOfItsLevel()
    {
        // With chapter 3 cleared, 3 can be opened again without showing its demand, 4 is the next
        // one and 5 stays shut.
        var map = Chapters(cleared: 3);
        Game.Click(ChapterButton(3));
        Assert.False(map.demondText.Owner.IsActiveInScene);
        Game.Click(map.exitNormalLevelMessBtn);
        Game.Wait(0.5f);
        InputFeed.Scroll(-6);
        Game.Wait(1);

        Game.Click(ChapterButton(5));
        Assert.False(map.normalLevelMessPage.IsActiveInScene);

        // One level below the condition is refused and the exact level is accepted, so the bound
        // is inclusive.
        Data.playerLevel = Row(4).LevelCondition - 1;
        Game.Click(ChapterButton(4));
        DismissMessage("5-2-levelLow");

        Data.playerLevel++;
        Game.Click(ChapterButton(4));
        Assert.True(map.demondText.Owner.IsActiveInScene);
        Game.Click(map.playNormalModelGame);
        Game.Panel<PanelStory>();
    }

    [Fact]
    public void TheMapScrollsTheLastClearedChapterToWhereTheFirstStood()
    {
        // The position is copied out as a number before the second call of Chapters starts another
        // game with its own map.
        var firstPlace = Chapters(cleared: 3).normalLevelItems[0].Owner.Position.X;
        Assert.Equal(firstPlace, Chapters(cleared: 9).normalLevelItems[9].Owner.Position.X, 0.01f);
    }

    [Fact]
    public void AWaitBarsOnlyTheNextChapterAndAVideoEndsIt()
    {
        var map = Chapters(cleared: 1);
        // The row is replaced by a copy that differs in its waiting time alone. Together with the
        // time stamp set next, this makes the wait for chapter 2 begin now.
        ConfigData.Instance().levelConfigData[2] = Row(2) with { waitTime = 30 };
        Prefs.lastPassNormalLevelTime = TickStamp.Now;
        Assert.True(map.JudgeTime(1));
        Game.Click(ChapterButton(2));
        var box = Game.Panel<PanelSendMessage>();
        Assert.True(map.playLevelTimeText.Owner.IsActive && box.AdBtn.Owner.IsActive);

        // Called directly in place of watching a video. The wait is over at once, so the same
        // chapter button now opens the briefing.
        box.ClearFreeze();
        DismissMessage("Cross-FrezzeTime");
        Game.Click(ChapterButton(2));
        Assert.True(map.normalLevelMessPage.IsActiveInScene);
    }

    [Fact]
    public void AfterTheLastChapterNothingIsCountedDown()
    {
        // Chapter 31 has no successor, so neither the message nor the map has a wait to show, even
        // when the message is asked for in its video form.
        var map = Chapters(cleared: 31);
        Data.SetSendMessage("5-1-time", DataManager.MessageState.AD);
        Assert.False(Game.Panel<PanelSendMessage>().TimeTxt.Owner.IsActive || map.playLevelTimeText.Owner.IsActive);
    }

    [Fact]
    public void ClosingTheBriefingAsItLeavesForBattleDoesNotLeaveTheButtonsDead()
    {
        var map = Chapters(cleared: 1);
        Game.Click(ChapterButton(2));
        Game.Click(map.playNormalModelGame);
        // Short enough that the briefing is still on its way out, so its exit button can be hit
        // while the battle is already being started.
        Game.Wait(0.12f);
        Assert.True(Ui.Click(map.exitNormalLevelMessBtn.Owner));

        Game.Panel<PanelLoading>();
        // Both ways of closing switch the shared click flag; left at false it would block the
        // buttons from then on.
        Assert.True(Data.isClickBtn);
    }

    [Fact]
    public void StarBoxesAreGrantedInOrderOnceAndNotAfterMidnight()
    {
        var strip = Bounties().Owner.GetBelow<AwardLevelStarInfo>()!;
        var (boxes, first) = (Data.GoldBoxNum, strip.boxNeedStarCofigs[0]);
        // Set by hand so that stars are not what holds back a box.
        Prefs.saveAwardLevelStarCount = 50;

        // Box 1 is refused because box 0 is still unclaimed, then box 0 pays once and its repeat
        // does nothing. Stars and gold boxes therefore change by the first box's figures a single
        // time.
        strip.GetAward(1);
        strip.GetAward(0);
        strip.GetAward(0);
        Assert.Equal((50 - first.needStar, boxes + first.boxCount), (Prefs.saveAwardLevelStarCount, Data.GoldBoxNum));
        // With the first box taken, the second is the one that can be clicked.
        Assert.Equal([false, true, false, false], strip.boxNeedStarCofigs.Select(box => box.boxButton.Interactable));

        // The next day the stars are back to 0, so box 1 pays nothing although its turn had come.
        Game.SkipTime(TimeSpan.FromDays(1));
        strip.GetAward(1);
        Assert.Equal((0, boxes + first.boxCount), (Prefs.saveAwardLevelStarCount, Data.GoldBoxNum));
    }

    [Fact]
    public void ASpecialMissionWaitsForTheDownloadOfAGunThatTheHeroCarries()
    {
        var map = Chapters(cleared: 7);
        // Puts a gun whose resources come in a bundle into the hero's first slot, which makes the
        // mission depend on a download.
        Data.Hero.gunId[0] = Data.Guns.First(gun => ResourceConfigScript.IsInBundle(gun.gunId)).gunId;

        Game.Click(map.specialLevelBtn);
        Assert.False(map.normalLevelMessPage.IsActiveInScene);

        // Nothing but the finished download differs between the two clicks.
        Game.AwaitBundles();
        Game.Click(map.specialLevelBtn);
        Assert.True(map.normalLevelMessPage.IsActiveInScene);
    }

    [Fact]
    public void WithoutSpecialMissionsTheButtonShowsANoticeThatHoldsTheMenus()
    {
        var map = Chapters(cleared: 3);
        InitData.self.isOpenSpecial = false;
        Game.Click(map.specialLevelBtn);
        // The notice swallows this press, so the map is still the current page.
        Back();
        Assert.Equal(EnumUIType.PanelSelectLevel, Page);

        Game.Wait(1);
        Game.Click(map.Spcontent.Close);
        // Closing is animated, so the test waits until the notice is hidden and clicks are allowed
        // again.
        Game.Until(() => Data.isClickBtn && !map.Spcontent.Owner.IsActive);
    }

    [Fact]
    public void ADroppedBoxJumpsOutOfItsChapterAndOpensIntoTheRewards()
    {
        var map = Chapters(cleared: 3);
        Data.curPanelLevelState = PanelLevelState.普通模式弹出宝厢;
        // The box starts at the button of chapter 0. After the animation it must rest at the
        // centre of its parent in full size.
        map.SetDropBoxAnim(0, [ChapterButton(0).Owner.Require<Button>()], map.NormalModelPanel, map.normalLevelItems);
        Game.Wait(3);
        Assert.Equal((Vector3.Zero, Vector3.One), (map.box.LocalPosition, map.box.LocalScale));

        // Shown by hand, so that opening the box is tested apart from whatever reveals the button.
        map.openBoxBtn.Owner.SetActive(true);
        Game.Click(map.openBoxBtn);
        Game.Panel<PanelGetSomething>();
    }
}
