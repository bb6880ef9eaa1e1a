/*
 * Follows what the player earns and spends between battles: talents, hero choice, achievements and
 * card sets. Each test starts at the hub with chapter 3 cleared, writes the needed progress or
 * items straight into Data, then opens the page through the hub or the bottom bar. Rewards are
 * checked by comparing an item count taken before with the one after. Claims are made twice to
 * show that they pay once.
 */
namespace Cordon.Tests;

public class ProgressionTests : MenuTest
{
    [Fact]
    public void EveryTalentCanBeLearnedStageByStageWithThePointsOfTheTopLevel()
    {
        Hub(cleared: 3);
        // Experience, gold and diamonds are given in plenty, so that the talent points of the
        // reached level are the one limit left.
        Data.addExpNum = 1_000_000;
        Data.ExpWithLevelUp(show: false);
        ItemManager.Instance.AddItem(ItemIdEnum.金币, 1_000_000);
        ItemManager.Instance.AddItem(ItemIdEnum.钻石, 1000);
        var page = FromBottomBar<PanelTalent>(bar => bar.roleBtn);
        // Picked before any other talent is learned, the last one offers no OK button.
        Game.Click(page.manTalentItems[^1].curBtn);
        Assert.False(page.OKBtn.Owner.IsActive);

        foreach (var item in page.manTalentItems)
        {
            Game.Click(item.curBtn);
            // One click for each stage. After the last the talent is finished and the button goes
            // away.
            for (var level = 0; level < item.canAddNum; level++)
                Game.Click(page.OKBtn);
            Assert.True(item.isFinish && !page.OKBtn.Owner.IsActive);
        }
        Assert.True(Data.Hero.isHaveRunSkill && Data.Hero.isHaveBigHeadSkill);
        // Looks at the saved copy too, since the talents must outlast the session and not just be
        // set on the living hero.
        Assert.All(Prefs.GetRoleData(2)[0].heroSkill, saved => Assert.True(saved.skillLevel > 0));
    }

    [Fact]
    public void SwitchingToTheFirstHeroBuysOnFromHisSavedLevel()
    {
        var hub = Hub(cleared: 3);
        var first = Data._savePlayers[0];
        // This entry belongs to the saved hero and is kept, so the purchase can be read from it
        // later. It starts at level 1 with one point to spend.
        var pistols = first.heroSkill.Single(entry => entry.heroSkillType == HeroSkill.手枪伤害额外增加);
        (pistols.skillLevel, first.canAddTalentCount) = (1, 1);
        ItemManager.Instance.AddItem(ItemIdEnum.金币, 5000);
        Game.Click(hub.choiceRole2);
        Game.Click(Game.Panel<PanelRoleMess>().talentBtn);
        var page = Game.Panel<PanelTalent>();

        // The page was opened for the second hero; this turns it to the first, whose own level and
        // points must be used.
        Game.Click(page.manBtn);
        Game.Click(page.manTalentItems[0].curBtn);
        Game.Click(page.OKBtn);
        // Level 1 becomes 2 and the one point is gone. Starting from another hero's level would
        // give a different number.
        Assert.Equal((2, "0"), (pistols.skillLevel, page.talentCount.Value));

        // Gold remains but no points, so the message must be the one about points.
        Game.Click(page.manTalentItems[1].curBtn);
        Game.Click(page.OKBtn);
        DismissMessage("Talent-Point-Lack");
    }

    [Fact]
    public void TheTopBarShowsTheLevelOfTheHeroJustChosen()
    {
        var hub = Hub(cleared: 3);
        // Differs from the first hero's level of 1, so the bar shows whose level it reads.
        Data._savePlayers[1].level = 7;
        var shownLevel = Game.Panel<PanelTop>().curLvText;

        Game.Click(hub.choiceRole2);
        Assert.Equal("LV.7", shownLevel.Value);

        Game.Click(Game.Panel<PanelRoleMess>().talentBtn);
        Game.Click(Game.Panel<PanelTalent>().manBtn);
        // Changing the hero inside the talent page must update the bar as well, not just choosing
        // one at the hub.
        Assert.Equal("LV.1", shownLevel.Value);
    }

    [Fact]
    public void TheCarouselOpensOnTheChosenHeroAndTurningItChangesNobody()
    {
        var hub = Hub(cleared: 3);
        Game.Click(hub.choiceRole2);
        var page = Game.Panel<PanelRoleMess>();
        Game.Wait(0.3f);
        Assert.Equal("role2", page.role.Name);

        Game.Click(page.RightBtn);
        Game.Wait(0.3f);
        // The other figure is now in the centre, yet the current player is still index 1, the
        // second hero: turning is just looking.
        Assert.Equal(("role1", Vector3.Zero, 1), (page.role.Name, page.role.LocalPosition, Data.curPlayerI));
    }

    /// <summary>
    /// The count starts one above the target. The first kind restarts at 0 after the claim, while
    /// the second keeps the surplus of 1.
    /// </summary>
    [Theory]
    [InlineData(Achievetype.爆头次数, 0)]
    [InlineData(Achievetype.获得怪物卡数量, 1)]
    public void AClaimableAchievementComesFirstPaysOnceAndRestartsItsCount(Achievetype kind, int leftOver)
    {
        Hub(cleared: 3);
        var feat = Data.achieves[(int)kind];
        var stage = feat.achieveStages[0];
        feat.curAchieveNum = stage.target + 1;
        var before = ItemManager.Instance.GetItem((ItemIdEnum)stage.awardtype);

        // Takes the first row of the list, so the claims below succeed only if the claimable
        // achievement was sorted to the top.
        var row = FromBottomBar<PanelAchieve>(bar => bar.achieveBtn).achieveParent.GetBelow<AchieveItem>()!;
        Game.Click(row.GetBtn);
        // Called directly, because a second claim has to be refused by the row itself and not just
        // by its button.
        row.GetAward();
        Assert.Equal(before + stage.awardNum, ItemManager.Instance.GetItem((ItemIdEnum)stage.awardtype));
        Assert.Equal((leftOver, 1), (feat.curAchieveNum, row.curStage));
    }

    [Fact]
    public void ACompleteCardSetComesFirstAndPaysOnceAndOnlyOwnedCardsAreDescribed()
    {
        Hub(cleared: 3);
        var set = Data.enemyCard[2];
        // Grants the cards of the third set, which would not lead the album without sorting.
        Data.GetRewardThings(ItemIdEnum.怪物卡, 3, set.cardId);
        var before = ItemManager.Instance.GetItem(set.rewardTy);

        var album = FromBottomBar<PanelEnemyCard>(bar => bar.enemyCardBtn);
        // No card has been picked yet, so there is no description. It appears once an owned card
        // is clicked.
        Assert.False(album.cardMessText.Owner.IsActive);
        var row = album.enemyCardTranParent.GetBelow<EnemyCardItem>()!;
        Game.Click(row.card2);
        Assert.Equal((true, "2/3"), (album.cardMessText.Owner.IsActive, album.cardNum.Value));

        // The second click finds the set already paid, so the reward is added once.
        Game.Click(row.getReward);
        Game.Click(row.getReward);
        Assert.Equal(before + set.rewardNum, ItemManager.Instance.GetItem(set.rewardTy));
    }
}
