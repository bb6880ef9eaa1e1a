/*
 * Checks the sums behind spending, gaining and levelling, without a battle. The constructor starts
 * a new session for each test case, so balances and levels begin afresh. Tests act through Payment
 * or the player data and then read the resulting counts, as well as the top-up panel where one may
 * open.
 */
using Cordon.Tools;

namespace Cordon.Tests;

public class EconomyTests : GameTest
{
    public EconomyTests() => GameSession.Start();

    /// <summary>
    /// Spending the exact balance succeeds. One more than the balance is refused, and an offer
    /// follows for diamonds and gold if the caller allows it, but not for grenades.
    /// </summary>
    [Theory]
    [InlineData(ItemIdEnum.钻石, 100, true, true, false)]
    [InlineData(ItemIdEnum.钻石, 101, true, false, true)]
    [InlineData(ItemIdEnum.金币, 101, true, false, true)]
    [InlineData(ItemIdEnum.金币, 101, false, false, false)]
    [InlineData(ItemIdEnum.手雷, 101, true, false, false)]
    public void ARefusedSpendingTakesNothingAndMayOfferATopUp(ItemIdEnum item, int price, bool mayOffer, bool isSpent, bool isOffered)
    {
        Payment.Instance.AddItem(item, 100);

        Assert.Equal(isSpent, Payment.Instance.UseItem(item, price, ItemIdFor.空的, EnumUIType.PanelShop, null, null, mayOffer));

        Assert.Equal(isSpent ? 0 : 100, Payment.Instance.GetItem(item));
        // The panel is null when it was not opened, which matches the null expected when no offer
        // is due.
        Assert.Equal(isOffered ? item : null, UIManager.mInstance.GetUI<PanelMoneyLack>(EnumUIType.PanelMoneyLack)?.MoneyType);
    }

    [Fact]
    public void AHugeGainStopsAtTheLargestCount()
    {
        Payment.Instance.AddItem(ItemIdEnum.金币, 50);
        // Plain addition of 50 would overflow to a negative number, so the sum has to stop at the
        // limit.
        Payment.Instance.AddItem(ItemIdEnum.金币, int.MaxValue);

        Assert.Equal(int.MaxValue, Data.GoldNum);
    }

    [Fact]
    public void GrenadesGainedInBattleAreUsableUpToTheCarryLimit()
    {
        Payment.Instance.AddItem(ItemIdEnum.手雷, 1);
        Assert.Equal(1, Data.AllowUseBombNum);

        // The player now owns 51 grenades, but no more than the hero can carry are usable.
        Payment.Instance.AddItem(ItemIdEnum.手雷, 50);
        Assert.Equal(Data.HeroRow.GrenadeCnt, Data.AllowUseBombNum);

        Data.Hero.heroSkill[(int)HeroSkill.最大携带手雷数量].skillLevel = 2;
        Assert.Equal(ConfigData.Instance().HeroSkillConfig[0][2].GrenadeAdd, Data.ReturnBombMax());
    }

    [Fact]
    public void CardsFillTheirSetAndThoseOfAClaimedSetPassOn()
    {
        // The set has three cards. The fourth adds no reward entry but still counts towards the
        // achievement.
        Data.GetRewardThings(ItemIdEnum.怪物卡, 4, 0);
        Assert.Equal(3, Data.rts.Count);
        Assert.Equal(4, Data.achieves[(int)Achievetype.获得怪物卡数量].curAchieveNum);

        // Once set 0 is marked as claimed, a card meant for it goes to the first free place in set
        // 1.
        Data.enemyCard[0].isGet = true;
        Data.GetRewardThings(ItemIdEnum.怪物卡, 1, 0);

        Assert.Equal([true, false, false], Data.enemyCard[1].enemyCards.Select(card => card.isHave));
    }

    [Fact]
    public void OneHeroAtTheTopDoesNotCostTheOtherItsExperience()
    {
        // The table has one row per level. Starting from level 1, a top of 20 would bring 19
        // talent points, and the experience left over is dropped.
        var top = ConfigData.Instance().roleConfigData[0].Count;
        Data.addExpNum = 10_000_000;
        Assert.True(Data.ExpWithLevelUp(false));
        Assert.Equal((top, top - 1, 0), (Data.Hero.level, Data.Hero.canAddTalentCount, Data.playerExp));

        Data.curPlayerI = 1;
        // Exactly the amount needed for one level, so the second hero must reach level 2 although
        // the first is at the top.
        Data.addExpNum = Data.Hero.totalExp;

        Assert.True(Data.ExpWithLevelUp(false));
        Assert.Equal((1, 2), (Data.OldLv, Data.Hero.level));
    }

    /// <summary>
    /// 90,061 is 86,400 + 3,600 + 61, a day, an hour, a minute and a second. 86,461 lacks the hour,
    /// so its hours are left out.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(36_000, "10:00:00")]
    [InlineData(90_061, "1 day 01:01:01")]
    [InlineData(86_461, "1 day 01:01")]
    public void DurationsLeaveOutZeroDaysAndHours(int seconds, string text) =>
        Assert.Equal(text, Data.ShowTimeLog(seconds * TimeSpan.TicksPerSecond));
}
