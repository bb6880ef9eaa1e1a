/*
 * Tests the box screen and the odds behind it. The screen tests give items through the payment
 * store, click, and compare the reward cells with what is then held. The odds tests skip the
 * screen and run BoxRolls with seeded dice, reading the results from the shared reward list
 * Data.rts. That list is cleared at the start of each batch of rolls, so a batch must be checked
 * before the next one is rolled.
 */
using static Cordon.Game.ItemIdEnum;

namespace Cordon.Tests;

public sealed class BoxTests : ArmoryTest
{
    [Fact]
    public void MissingBoxesAreBoughtAndAllAreOpenedOnce()
    {
        Give(金宝箱, 2);
        var screen = FromBottomBar<PanelBox>(bar => bar.boxBtn);
        var chooser = screen.boxchild[2];
        // Two boxes are held and five are to be opened, so three must be bought; the one diamond
        // over shows that exactly three were charged.
        Give(钻石, chooser.Price * 3 + 1);
        screen.BoxPanelInit();

        // Holding the button down keeps adding boxes until five are reached, when the button goes
        // away.
        InputFeed.PointAt(UiProbe.ClickPoint(chooser.AddButton)!.Value);
        InputFeed.Press(Key.MouseLeft);
        Game.Wait(2);
        InputFeed.ReleaseAll();
        Assert.Equal((5, $"{chooser.Price * 3}", false), (chooser.OpenBoxNum, chooser.DiamondTxt.Value, chooser.AddButton.IsActive));

        DoubleClick(screen.openBox3);
        int shown = Collect().Sum(cell => cell.Count);
        // The cells must add up to the clips really gained, so a double click that opened twice or
        // paid without showing would be caught.
        Assert.Equal((0, 1, shown), (Held(金宝箱), Held(钻石), AllClips));
        Assert.InRange(shown, 10, 15);

        // No box and only one diamond are left, so the screen must ask for diamonds instead of
        // opening.
        Game.Click(screen.openBox3);
        Assert.Equal(钻石, Game.Panel<PanelMoneyLack>().MoneyType);
    }

    [Fact]
    public void TheLessonOpensOneBoxHoweverManyAreHeld()
    {
        Give(金宝箱, 3);
        (Data.isNeedGuide, Data.savePassChapterI) = (true, Lessons.UpgradeChapter);
        UIManager.mInstance.SwitchPage(EnumUIType.PanelBox);
        var screen = Game.Panel<PanelBox>();
        Game.Wait(0.5f);

        Game.Click(screen.openBox3);

        Assert.Equal([(枪械卡, 2)], Collect());
        Assert.Equal((2, 2, 2), (Held(金宝箱), Data.Guns[0].gunClipNum, screen.boxchild[2].OpenBoxNum));
    }

    [Fact]
    public void RollsFollowTheirOdds()
    {
        // The step is set to match the entry of the gun odds that the gold box is compared with.
        Data.openGoldBoxStep = 1;
        var gradeOdds = Data.BoxGunInfoConfig[1].curBoxGunProperty.Select(entry => (entry.gunStar, entry.property));

        AssertShares(Roll(绿宝箱, perBox: 1), reward =>
            (reward.ItemType, reward.rewardCount), [((金币, 250), 50), ((钻石, 25), 10), ((经验, 28), 30), ((怪物卡, 1), 10)]);
        AssertShares(Roll(红宝箱, perBox: 1.5), reward => (reward.ItemType, reward.rewardCount),
        [
            ((金币, 300), 15), ((钻石, 35), 10), ((经验, 50), 10), ((怪物卡, 1), 10), ((枪械卡, 1), 10), ((手雷, 1), 10), ((药剂, 1), 10), ((复活卡, 1), 5),
            ((双倍经验, 1), 10), ((双倍金币, 1), 10),
        ]);
        AssertShares(Roll(金宝箱, perBox: 2.5), reward => Data.Guns[reward.ClipId].gunStarNum, [.. gradeOdds]);
    }

    /// <summary>
    /// In turn: a row for step 9, a row whose only chance is 0 percent, and a certain grade 4 whose
    /// list of guns is empty. Each must fall back to gun 0.
    /// </summary>
    [Theory]
    [InlineData(9, 100, 5)]
    [InlineData(0, 0, 5)]
    [InlineData(0, 100, 4)]
    public void BrokenOddsPayTheFirstGun(int step, int percent, int grade)
    {
        Data.BoxGunInfoConfig = [new(step, [new(grade, percent)])];
        Data.BoxGunStarPropertys = [new(4, []), new(5, [30])];

        new BoxRolls(Data, new Dice(1)).GetBoxReward(金宝箱);

        Assert.Equal([0], Data.rts.Select(reward => reward.ClipId).Distinct());
    }

    [Fact]
    public void GainedBoxesFlyToTheBagAndTheOverlayCloses()
    {
        Data.AddBoxData(2, 0, 1, showflag: true);
        // Two green, no red and one gold box; sorting removes any dependence on the order in which
        // the icons are found.
        Assert.Equal([绿宝箱, 绿宝箱, 金宝箱], World.FindComponents<EffectGetBoxChild>().Select(icon => icon.ItemType).Order());

        Game.Wait(2.1f);
        Assert.False(IsOpen(EnumUIType.PanelEffectGetBox));
    }

    /// <summary>
    /// Returns the live Data.rts, not a copy, so the next call empties the list that an earlier one
    /// returned.
    /// </summary>
    static List<RewardThings> Roll(ItemIdEnum box, double perBox)
    {
        const int Boxes = 8000;
        var rolls = new BoxRolls(Data, new Dice(7));
        Data.rts.Clear();
        for (int i = 0; i < Boxes; i++)
        {
            rolls.GetBoxReward(box);
            // Takes the first card of each set away again, so that one won earlier can't influence
            // later rolls.
            Array.ForEach(Data.enemyCard, set => set.enemyCards[0].isHave = false);
        }

        // The tolerance is per box: at 1.5 rewards a box, 8000 boxes must give between 11600 and
        // 12400.
        Assert.Equal(perBox, (double)Data.rts.Count / Boxes, 0.05);
        return Data.rts;
    }

    static void AssertShares<T>(List<RewardThings> rewards, Func<RewardThings, T> kindOf, (T Kind, int Percent)[] odds)
    {
        // Shares may be off by two percentage points: a 50 percent kind among 8000 rewards must
        // turn up 3840 to 4160 times.
        foreach (var (kind, percent) in odds)
            Assert.Equal(percent, 100.0 * rewards.Count(reward => Equals(kindOf(reward), kind)) / rewards.Count, 2.0);
    }
}
