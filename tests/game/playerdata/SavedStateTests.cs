/*
 * Checks that player data survives a restart, that damaged values are repaired on loading, and
 * that pending changes are applied. The round trip and the quit test use a session stored on disk
 * and restart it. The damaged values are written before the session boots, because loading is what
 * repairs them. Afterwards the tests read the live data and, where the storage format matters, the
 * stored keys.
 */
using Cordon.Tools;

namespace Cordon.Tests;

public class SavedStateTests : GameTest
{
    static PlayerPrefsExtend Prefs => PlayerPrefsExtend.Instance();

    [Fact]
    public void APlayedSaveComesBackTheSame()
    {
        var game = StartOnDisk();
        (Data.Guns[3].isHave, Data.Guns[3].gunLevel, Data.Guns[3].madeState) = (true, 2, GunMadeState.正在升级);
        Data.Guns[3].madeTimeStr = TickStamp.Now;
        Data.GetRewardThings(ItemIdEnum.枪械卡, 7, 3);
        Data.GetRewardThings(ItemIdEnum.怪物卡, 2, 11);
        Data.GetRewardThings(ItemIdEnum.金币, 450);
        Data.GetRewardThings(ItemIdEnum.经验, 200);
        (Data.Hero.gunId[1], Data.Hero.heroSkill[15].skillLevel, Data.Hero.isHaveRunSkill) = (3, 2, true);
        Data.ExpWithLevelUp(false);
        Prefs.onlineGunClipId[1].IsGet = true;
        // The flag set above is changed directly in memory, so it has to be saved explicitly.
        Prefs.SetOnlineGunClipData();
        game.Step();
        var before = Snapshot();

        // A killed game gets no chance to save on the way out, so whatever comes back had been
        // stored before.
        game.Restart(isKilled: true);

        Assert.Equal(before, Snapshot());
        // Pins the stored key names as well: renaming one would lose that value from existing
        // saves.
        Assert.All(
            new Dictionary<string, int> { ["gun3LV"] = 2, ["gunClipNum3"] = 7, ["enemyCard111have"] = 1, ["Item0"] = 450 },
            stored => Assert.Equal(stored.Value, KeyValueStore.GetInt(stored.Key)));

        // Compares whole object trees as text. IncludeFields is needed because the serializer
        // skips public fields by default.
        static string Snapshot() => System.Text.Json.JsonSerializer.Serialize(
            new object[] { Data.Guns, Data.Hero, Data.achieves, Data.enemyCard, Data.GoldNum, Data.playerExp, Prefs.onlineGunClipId },
            new System.Text.Json.JsonSerializerOptions { IncludeFields = true });
    }

    /// <summary>
    /// The two parts are judged separately, and a bad one becomes 1: "2,-5" keeps the 2 and gives a
    /// count of 1.
    /// </summary>
    [Theory]
    [InlineData("nonsense", 1, 1)]
    [InlineData("2,-5", 2, 1)]
    [InlineData("-3,2", 1, 2)]
    public void ABadStoredValueCostsOnlyThatValue(string storedTier, int tier, int count)
    {
        GameSession.Start(new()
        {
            BeforeBoot = () =>
            {
                // 9000 is too high for the levels and ids here but a valid amount of gold, so
                // Item0 must come through unchanged.
                foreach (var key in new[] { "gun0LV", "play0LV", "_savePlayers0heroSkill8", "play0Gun1", "onlineGunClipId0GunID", "Item0" })
                    KeyValueStore.SetInt(key, 9000);
                foreach (var key in new[] { "NextDayTime", "ADLookNumtime", "madeTimeStr0", "saveAwardLevelGoalCD0", "lastGetOnlineTime" })
                    KeyValueStore.SetString(key, "yesterday");
                KeyValueStore.SetString("AwardLevelFinishInfo", storedTier);
            },
        });

        var tables = ConfigData.Instance();
        // Gun and hero levels start at 1, so the highest equals the number of rows. Skill levels
        // start at 0, so theirs is one less.
        Assert.Equal(tables.gunConfigData[0].Count, Data.Guns[0].gunLevel);
        Assert.Equal(tables.roleConfigData[0].Count, Data.Hero.level);
        Assert.Equal(tables.HeroSkillConfig[0].Count - 1, Data.ReturnHeroSkillLevel(HeroSkill.最大携带手雷数量));
        Assert.Equal([0, 2], Data.Hero.gunId);
        Assert.All(Prefs.onlineGunClipId, offer => Assert.Contains(offer.GunJokpotID, tables.OnlineGunConfig.Keys));
        // An unreadable time counts as never set.
        Assert.Equal(TickStamp.Never, Data.Guns[0].madeTimeStr);
        Assert.Equal((tier, count), (Prefs.awardHistoryGunStar, Prefs.finishAwardCount));
        Assert.Equal(9000, Data.GoldNum);
    }

    [Fact]
    public void ExperienceThatStillWaitsIsAppliedAtQuit()
    {
        var game = StartOnDisk();
        // The experience is granted but not yet turned into a level. An ordinary quit must do
        // that, giving level 2 with the surplus of 5 and one talent point.
        Data.GetRewardThings(ItemIdEnum.经验, Data.Hero.totalExp + 5);

        game.Restart();

        Assert.Equal((2, 5, 1), (Data.Hero.level, Data.playerExp, Data.Hero.canAddTalentCount));
    }

    [Fact]
    public void SuppliesOnOfferAreKeptAndToppedUpWithoutRepeats()
    {
        GameSession.Start();
        Prefs.SaveSupplyIsChoice([6, 2]);

        // Asks for four when two are saved: those two keep their places, and two different ones
        // are added.
        var offered = Prefs.GetSupplyIsChoice(4, refresh: false);

        Assert.Equal([6, 2], offered[..2]);
        Assert.Equal(4, offered.Distinct().Count());
        // A second request must return the same list, which shows that the added supplies were
        // kept too.
        Assert.Equal(offered, Prefs.GetSupplyIsChoice(4, refresh: false));
    }
}
