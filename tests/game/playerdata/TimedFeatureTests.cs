/*
 * Moves the game's clock, or repeats a draw many times, and then reads the outcome from the player
 * data and the saved preferences. It covers double-gold cards, daily video limits, gun-clip offers
 * and award-level slots. Restart lets time pass while the game is closed, SkipTime while it runs;
 * the tests that restart begin with StartOnDisk, the others with GameSession.Start. Tests of
 * random draws repeat them until a missing result can hardly be chance.
 */
using Cordon.Tools;

namespace Cordon.Tests;

public class TimedFeatureTests : GameTest
{
    static PlayerPrefsExtend Prefs => PlayerPrefsExtend.Instance();

    /// <summary>
    /// Measured from the saved start of the running card, so it drops back whenever the game moves
    /// that start forward.
    /// </summary>
    static double MinutesIntoGoldCard => (WallClock.Now - new DateTime(TickStamp.Parse(Prefs.lastUseDoubleGoldCardTime))).TotalMinutes;

    /// <summary>
    /// The count includes the running card, and each card lasts ten minutes. After 25 minutes two
    /// of the three are used up and the third is 5 minutes in, which leaves 1. After 180 minutes
    /// none are left, and the start stamp must have moved up to now, not stayed at the last card.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 5)]
    [InlineData(25, 1, 5)]
    [InlineData(180, 0, 0)]
    public void DoubleCardsRunOnWhileTheGameIsClosed(int minutesAway, int cardsLeft, int minutesIntoCard)
    {
        var game = StartOnDisk();
        Data.GetRewardThings(ItemIdEnum.双倍金币, 3);

        game.Restart(TimeSpan.FromMinutes(minutesAway));

        Assert.Equal(cardsLeft, Data.DoubleGoldCardNum);
        Assert.Equal(minutesIntoCard, MinutesIntoGoldCard, 0.3);
    }

    [Fact]
    public void ANewCardIsNotEatenByAnExpiredOne()
    {
        var game = GameSession.Start();
        Data.GetRewardThings(ItemIdEnum.双倍金币, 1);
        game.SkipTime(TimeSpan.FromMinutes(30));

        // The first card ran out during the 30 minutes. The new one must count from now, or the
        // old start would use it up at once.
        Data.GetRewardThings(ItemIdEnum.双倍金币, 1);
        Data.DoubleGoldCardInit();

        Assert.Equal((1, 0.0), (Data.DoubleGoldCardNum, MinutesIntoGoldCard));
    }

    [Fact]
    public void VideoLimitsLastUntilMidnightEvenAcrossARestart()
    {
        var game = StartOnDisk(new() { Now = new(2030, 6, 12, 23, 50, 0) });
        for (var i = 0; i < Data.ADLookNumConfig[ADLookNum.MainDiamond]; i++)
            Prefs.SetADLookNum(ADLookNum.MainDiamond);

        // The clock reads 23:55 after the restart and 00:01 after the skip below, so the same
        // saved count first blocks and then no longer does.
        game.Restart(TimeSpan.FromMinutes(5));
        Assert.False(Prefs.LoadADLookNum(ADLookNum.MainDiamond));

        game.SkipTime(TimeSpan.FromMinutes(6));
        Assert.True(Prefs.LoadADLookNum(ADLookNum.MainDiamond));
    }

    [Fact]
    public void TheFirstSixOffersOfADayFavourANearlyCompleteGun()
    {
        var game = GameSession.Start(new() { Now = new(2030, 6, 12, 23, 59, 0) });
        var tables = ConfigData.Instance();
        Data.savePassChapterI = Data.ChapterMaxNum;
        var gun = tables.OnlineGunConfig.Values.First(offer => tables.gunConfigData[offer.GunID][1].clipNum >= 5).GunID;
        // One clip short of the number needed makes this the nearly complete gun.
        Data.Guns[gun].gunClipNum = tables.gunConfigData[gun][1].clipNum - 1;
        // From 23:59 this passes midnight, so the refreshes below are the first of a new day.
        game.SkipTime(TimeSpan.FromMinutes(2));

        // ToArray runs the lazy query once and in order, which the split into the first six and
        // the rest relies on.
        var firstSlots = Enumerable.Range(0, 30).Select(_ =>
        {
            Data.RefreshOnlineGunClipData();
            return tables.OnlineGunConfig[Prefs.onlineGunClipId[0].GunJokpotID].GunID;
        }).ToArray();

        Assert.All(firstSlots[..6], offered => Assert.Equal(gun, offered));
        Assert.Contains(firstSlots[6..], offered => offered != gun);
    }

    [Fact]
    public void AReplacedAwardSlotCoolsDownForThreeMinutesAlsoAcrossARestart()
    {
        var game = StartOnDisk();
        // Replaces the first slot; the new one is added at the end, hence [^1] below.
        Data.InitAwardLevelGoalData(1, Data.saveAwardLevelGoalInfo[0].id);
        Assert.Equal(5, Data.saveAwardLevelGoalInfo.DistinctBy(slot => slot.id).Count());
        Assert.Equal(5, Data.saveAwardLevelGoalInfo.DistinctBy(slot => slot.goalId).Count());
        Assert.Equal(TickStamp.Now, Data.GetAwardLevlIsInCd(Data.saveAwardLevelGoalInfo[^1].id));

        game.Restart(TimeSpan.FromMinutes(2));
        Assert.Single(Data.CurAwardLevelTypeInfo);

        game.SkipTime(TimeSpan.FromMinutes(1));
        Assert.Empty(Data.CurAwardLevelTypeInfo);
    }

    [Theory]
    [InlineData(false, true, false, AwardLevelGoalType.NPC满血)]
    [InlineData(true, false, false, AwardLevelGoalType.收集道具)]
    [InlineData(true, true, true, AwardLevelGoalType.时间限制)]
    public void AnAwardLevelGetsEveryGoalButTheOneThatItCannotCarry(bool hasAlly, bool hasProps, bool isTimed, AwardLevelGoalType barred)
    {
        GameSession.Start();
        foreach (var level in Data.awardLevelItems)
            (level.isHaveNPC, level.isHaveProp, level.isHaveTimeLimit) = (hasAlly, hasProps, isTimed);

        // Nothing is drawn until Except reads the sequence inside the assertion.
        var drawn = Enumerable.Range(0, 300).SelectMany(_ =>
        {
            Data.InitAwardLevelGoalData(1, Data.saveAwardLevelGoalInfo[0].id);
            return Data.saveAwardLevelGoalInfo[^1].awardLevelGoal.Select(goal => goal.AwardLevelType);
        });

        Assert.Equal([barred], Enum.GetValues<AwardLevelGoalType>().Except(drawn));
    }

    [Fact]
    public void TooFewAwardLevelsRepeatRatherThanHang()
    {
        GameSession.Start();
        // With a single level left, five different slots are impossible, so each slot must take
        // index 0.
        Data.awardLevelItems = [Data.awardLevelItems[Data.saveAwardLevelGoalInfo[0].id]];
        Data.saveAwardLevelGoalInfo.Clear();

        Data.InitAwardLevelGoalData(5, -1);

        Assert.Equal([0, 0, 0, 0, 0], Data.saveAwardLevelGoalInfo.Select(slot => slot.id));
    }

    /// <summary>
    /// One hundred wins are more than enough to climb. The best gun caps the climb, but a tier
    /// already above it, as 3 with a one-star gun, is kept.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 2, 2)]
    [InlineData(3, 1, 3)]
    public void TheAwardTierClimbsOnlyAsFarAsTheBestGun(int tier, int bestGunStars, int finalTier)
    {
        GameSession.Start();
        Data.Guns.First(gun => gun.gunStarNum == bestGunStars).isHave = true;
        Prefs.awardHistoryGunStar = tier;

        for (var win = 0; win < 100; win++)
            Data.AwardLevelWinFinish();

        var row = Data.GetAwardEnemyInfo();
        Assert.Equal((finalTier, ConfigData.Instance().AwardEnemyInfoConfig[finalTier].Count), (row.GunStar, row.FinishNum));
    }
}
