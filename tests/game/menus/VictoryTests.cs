/*
 * Checks what winning a level pays, what progress it records and which page follows. A test first
 * prepares the map, then Win opens the victory panel directly, without a battle being fought.
 * Leave closes a level-up panel if there is one and then the victory panel. The assertions compare
 * the shared player data with values noted before Win, so those must be read first.
 */
namespace Cordon.Tests;

public class VictoryTests : MenuTest
{
    const int PickedUp = 70;

    [Theory]
    [InlineData(ChapterType.普通关卡)]
    [InlineData(ChapterType.Boss关卡)]
    [InlineData(ChapterType.金猪关卡)]
    public void AFirstClearPaysAdvancesAndReturnsThroughTheRewardsToTheHub(ChapterType kind)
    {
        var row = ConfigOf(kind);
        // With the level just below cleared, this win counts as a first clear.
        Chapters(cleared: row.id - 1);
        // The double-gold item doubles the level's award but not the gold picked up: an award of
        // 100 brings 2 * 100 + 70 = 270.
        ItemManager.Instance.AddItem(ItemIdEnum.双倍金币, 1);
        var (gold, diamonds, boxes) = (Data.GoldNum, Data.DiamondNum, ItemManager.Instance.GetItem((ItemIdEnum)row.BoxType));

        Leave(Win(row.id));
        Assert.Equal((gold + 2 * row.awardGold + PickedUp, diamonds + row.awradDiamond), (Data.GoldNum, Data.DiamondNum));
        Assert.Equal(boxes + row.BoxNum, ItemManager.Instance.GetItem((ItemIdEnum)row.BoxType));
        Assert.Equal(row.id, KeyValueStore.GetInt("savePassChapterI", -1));

        Game.Click(Game.Panel<PanelGetSomething>().ExitBtn);
        Game.Panel<PanelRoleSelect>();
        Assert.Equal($"{Data.GoldNum}", Game.Panel<PanelTop>().goldNum.Value);
    }

    [Fact]
    public void AReplayPaysOnlyGoldAndExperienceAndKeepsExperienceThatWasWaiting()
    {
        Chapters(cleared: 3);
        var (gold, diamonds) = (Data.GoldNum, Data.DiamondNum);
        (Data.addExpNum, Data.Hero.totalExp) = (5, 9999);

        Leave(Win(1));
        Assert.Equal((gold + Row(1).awardGold + PickedUp, diamonds, Row(1).awardExp + 5), (Data.GoldNum, Data.DiamondNum, Data.playerExp));
        Assert.Equal((3, EnumUIType.PanelRoleSelect), (Data.savePassChapterI, Page));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 1, 1)]
    public void ABountyPaysStarsAndBoxesByItsGoalsAndIsReplacedByOneThatMustCoolDown(int met, int red, int golden)
    {
        var map = Bounties();
        Game.Click(map.Owner.GetBelow<LevelInfo>()!);
        // Overwrites the goals' results so that the first ones, as many as met, count as reached.
        // Reaching none still gives one star and no box; one adds a star and a red box, two add a
        // further star and a golden box.
        foreach (var (index, goal) in LevelManager.instance.curAwardLevelInfo.awardLevelGoal.Index())
            goal.isFinish = index < met;
        var (redBefore, goldenBefore) = (Data.RedBoxNum, Data.GoldBoxNum);

        Leave(Win(Data.curSelectChapterI));
        Assert.Equal((1 + met, red, golden), (Prefs.saveAwardLevelStarCount, Data.RedBoxNum - redBefore, Data.GoldBoxNum - goldenBefore));

        // Single also proves that exactly one bounty on the map is cooling down.
        Game.Click(Game.Panel<PanelSelectLevel>().Owner.GetAllBelow<LevelInfo>().Single(item => item.CoolDownLeft > 0));
        DismissMessage("Time-Is-Cd");
    }

    [Fact]
    public void ASpecialWinMovesTheRotationOnAndNotTheStory()
    {
        var map = Chapters(cleared: 3);
        Game.Click(map.specialLevelBtn);
        Assert.All(map.specialLevelItems, item => Assert.Equal((int)ChapterType.修女关卡, Row(item.specialLevelId).LevelType));

        // The victory panel is not left here, so the rotation must have moved on by the time it is
        // open.
        Win(Data.curSelectChapterI);
        Assert.Equal((1, 3), (Prefs.LoadSpecialLevelID(), Data.savePassChapterI));
    }

    [Fact]
    public void TheRatingPromptLiesOverALevelUpSoThatBothCanBeClosed()
    {
        Chapters(cleared: 4);
        var win = Win(5);
        Game.Panel<PanelFiveStar>();
        Game.Wait(3);
        // A null click point means that the level-up's button can't be reached while the prompt
        // covers it.
        Assert.Null(UiProbe.ClickPoint(Game.Panel<PanelLV>().IKnowBtn.Owner));

        // Escape has to remove the prompt first, because Leave knows only the level-up and victory
        // panels.
        Game.Tap(Key.Escape);
        Leave(win);
    }

    static LevelSheet ConfigOf(ChapterType kind)
    {
        // The session has to start before the level table is read.
        Tools.GameSession.Start();
        return ConfigData.Instance().levelConfigData.Values.First(row => row.id > 5 && row.LevelType == (int)kind);
    }

    /// <summary>
    /// The level and the gold picked up must be set before the panel opens, because it works out
    /// its payment from them.
    /// </summary>
    PanelWin Win(int level)
    {
        UIManager.mInstance.CloseUI(EnumUIType.PanelSelectLevel);
        (Data.curSelectChapterI, Data.dropGoldNum) = (level, PickedUp);
        UIManager.mInstance.OpenUI(EnumUIType.PanelWin);
        return Game.Panel<PanelWin>();
    }

    void Leave(PanelWin win)
    {
        // The exit button may show before clicks are accepted, so both are awaited.
        Game.Until(() => win.ExitBtn.Owner.IsActive && Data.isClickBtn);
        if (IsOpen(EnumUIType.PanelLV))
            Game.Click(Game.Panel<PanelLV>().IKnowBtn);
        Game.Click(win.ExitBtn);
        Game.Until(() => !IsOpen(EnumUIType.PanelWin));
    }
}
