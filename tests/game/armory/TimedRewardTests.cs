/*
 * Tests rewards that depend on the clock: supplies, sign-in days, online boxes and double cards.
 * Time passes either within a running game through SkipTime or while it is closed through
 * ComeBack, and both must count. The clock starts at nine in the morning on the last day of a
 * year, so the skip past midnight also changes the year. Small helpers open each screen from the
 * hub, so they need the hub to be showing.
 */
using static Cordon.Game.ItemIdEnum;

namespace Cordon.Tests;

public sealed class TimedRewardTests : ArmoryTest
{
    static readonly TimeSpan TenMinutes = TimeSpan.FromMinutes(10);
    static readonly TimeSpan PastMidnight = TimeSpan.FromHours(15);

    /// <summary>
    /// Held green, red and gold boxes, in that order.
    /// </summary>
    static (int, int, int) Boxes => (Held(绿宝箱), Held(红宝箱), Held(金宝箱));

    [Fact]
    public void TwoSuppliesTravelForADayAndArePaidAfterAVideo()
    {
        var depot = OpenSupplies();
        var offered = depot.supplyItems.Where(kind => kind.supplyBtn.Owner.IsActive).ToArray();
        // Three of the four kinds are clicked though only two may travel; the third click brings
        // up a message instead.
        foreach (var kind in offered[..3])
        {
            Game.Click(kind.supplyBtn);
            Game.Until(() => Data.isClickBtn || IsOpen(EnumUIType.PanelSendMessage));
        }

        DismissMessage("Supply-Vip-Tip");
        Game.Click(depot.entrueBtn);

        ComeBack(TimeSpan.FromHours(23));
        var road = OpenSupplies();
        // One hour short of a day the two supplies are shown on the road, but they can't be
        // collected yet.
        Assert.Equal((4, false, 2), (offered.Length, road.getBtn.Owner.IsActive, road.awardTran.Children.Count));
        Game.SkipTime(TimeSpan.FromHours(1));
        Assert.Equal(road.hoursTran.LocalPosition, road.carTran.LocalPosition);

        Game.Click(road.getBtn);
        Assert.Equal(offered[..2].Select(kind => (kind.supplyType, 1)), Collect());
        ComeBack();
        // After payment the depot is ready for a new load, and a restart keeps it so.
        Assert.True(OpenSupplies().OuttransitPage.IsActive);
    }

    [Theory]
    [InlineData(SignPanelType.签到7天, 7)]
    [InlineData(SignPanelType.签到30天, 30)]
    public void ASignInPaysOneDayAtATime(SignPanelType kind, int days)
    {
        var cells = OpenSignIn(kind);
        // The second day can't be taken before the first.
        Game.Click(cells[1]);
        Assert.False(IsOpen(EnumUIType.PanelGetSomething));

        DoubleClick(cells[0].Owner.Require<Button>());
        // No gold was held before, so the cell's count must equal the whole purse; a second
        // payment from the double click would break this.
        Assert.Equal([(金币, Held(金币))], Collect());

        ComeBack();
        cells = OpenSignIn(kind);
        // Still the same day after the restart: neither the paid cell nor the next one may pay.
        Game.Click(cells[0]);
        Game.Click(cells[1]);
        Assert.False(IsOpen(EnumUIType.PanelGetSomething));

        for (int day = 1; day < days; day++)
        {
            // The first skip goes from nine o'clock to midnight, and whole days then land just
            // after each later midnight.
            Game.SkipTime(day == 1 ? PastMidnight : TimeSpan.FromDays(1));
            Game.Click(cells[day]);
            Assert.Single(Collect());
        }

        Assert.False(PanelSignIn.instance.sign7DayCutTime.Owner.IsActiveInScene
            || PanelSignIn.instance.sign30DayCutTime.Owner.IsActiveInScene);
    }

    [Fact]
    public void OnlineBoxesComeThreeADayThenByVideoAndAgainInTheNewYear()
    {
        var widget = OnTheMap<OnLineBox>();
        Game.Click(widget.GetBox);
        // No time has passed, so there is nothing to take.
        Assert.Equal((0, 0, 0), Boxes);

        for (int box = 0; box < 3; box++)
        {
            Game.SkipTime(TenMinutes);
            // Each ten minutes earn one box, and the double click must not take two. The three
            // come as one green, one red and one gold.
            DoubleClick(widget.GetBox);
        }

        Assert.Equal((1, 1, 1), Boxes);
        ComeBack();
        widget = OnTheMap<OnLineBox>();
        Game.SkipTime(TenMinutes / 2);
        // With the three free boxes gone, five minutes are enough for a video to be offered, and
        // it pays a gold box.
        Assert.True(widget.Ads.IsActive);
        Game.Click(widget.GetBox);
        Game.Until(() => Boxes == (1, 1, 2));

        // The day count goes from the end of one year to the start of the next, and the free boxes
        // must begin again with the green one.
        ComeBack(PastMidnight);
        widget = OnTheMap<OnLineBox>();
        Game.SkipTime(TenMinutes);
        Game.Click(widget.GetBox);
        Assert.Equal((2, 1, 2), Boxes);
    }

    [Theory]
    [InlineData(双倍金币)]
    [InlineData(双倍经验)]
    public void DoubleCardsRunOutOneAfterAnother(ItemIdEnum card)
    {
        Data.GetRewardThings(card, 4);
        Game.Step();

        ComeBack(TimeSpan.FromMinutes(25));
        var widget = OnTheMap<DoubleCard>();
        // Each card lasts ten minutes. Of four, 25 minutes use up two and half of the third, so
        // two are left, counting the running one, which has just under five minutes to go.
        Assert.Equal(("2", "04"), (widget.CardCount.Value, widget.Time.Value[..2]));

        Game.SkipTime(TenMinutes / 2);
        Assert.Equal(1, Held(card));
        Game.SkipTime(TenMinutes);
        Assert.Equal((0, false), (Held(card), widget.Owner.IsActive));
    }

    PanelSupply OpenSupplies()
    {
        Game.Click(TheHub.supplyBtn);
        return Game.Panel<PanelSupply>();
    }

    List<SignInCell> OpenSignIn(SignPanelType kind)
    {
        Game.Click(kind == SignPanelType.签到7天 ? TheHub.signIn7Btn : TheHub.signIn30Btn);
        return Game.Panel<PanelSignIn>().Owner.GetAllBelow<SignInCell>();
    }

    T OnTheMap<T>() where T : class
    {
        Game.Click(TheHub.StoryModel);
        return Game.Panel<PanelSelectLevel>().Owner.GetBelow<T>()!;
    }
}
