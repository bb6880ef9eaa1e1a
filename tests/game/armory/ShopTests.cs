/*
 * Tests what the shop, the lack pop-up, the clip offers and the reward pop-up sell, charge and
 * show. The usual pattern is to give a known sum, click an offer, and compare both the cells that
 * Collect reads and the sum that is left. Collect also closes the reward pop-up, so it has to run
 * before the next click on the page below. Some tests change the shared config or gun pools to
 * reach rare cases.
 */
using static Cordon.Game.ItemIdEnum;

namespace Cordon.Tests;

public sealed class ShopTests : ArmoryTest
{
    [Fact]
    public void EveryOfferOnBothPagesSellsWhatItsRowSays()
    {
        Give(钻石, 9000);
        Game.Click(TheHub.ShopBtn);
        var shop = Game.Panel<PanelShop>();

        foreach (var (tab, page) in new[] { (shop.MoneyBtn, shop.MoneyPage), (shop.GiftBtn, shop.GiftBagPage) })
        {
            Game.Click(tab);
            Assert.NotEmpty(page.GetAllBelow<ShopItem>());
            foreach (var offer in page.GetAllBelow<ShopItem>())
            {
                // The diamonds are read before the click, so that the price can be checked for
                // each offer by itself.
                var (row, diamonds) = (ConfigData.Instance().ShopItemInfoConfig[offer.ID], Held(钻石));
                Game.Click(offer.btnBuy);
                // Item kinds and counts are parallel lists in the row; they are paired by position
                // and must match the cells in order.
                Assert.Equal(Data.StringToInt(row.ItemType).Cast<ItemIdEnum>().Zip(Data.StringToInt(row.ItemNum)), Collect());
                Assert.Equal(diamonds - row.Price, Held(钻石));
            }
        }
    }

    /// <summary>
    /// The pool pays six clips: one gun gets all six, two get three each. An empty pool must sell
    /// nothing and charge nothing.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0])]
    [InlineData(new[] { 15 }, new[] { 6 })]
    [InlineData(new[] { 15, 16 }, new[] { 3, 3 })]
    public void AGunPoolTakesTurnsAmongItsGuns(int[] guns, int[] clips)
    {
        Give(钻石, 1000);
        Game.Click(TheHub.ShopBtn);
        // Replaced before the gift page is opened.
        Data.BoxGunStarPropertys[2] = new(3, guns);
        var shop = Game.Panel<PanelShop>();
        Game.Click(shop.GiftBtn);
        var pool = shop.GiftBagPage.GetBelow<GunClipJackpot>()!;

        Game.Click(pool.BuyBtn);

        Assert.Equal(clips, guns.Select(id => Data.Guns[id].gunClipNum));
        Assert.Equal(1000 - (guns.Length > 0 ? int.Parse(pool.BuyPriceTxt.Value) : 0), Held(钻石));
    }

    [Fact]
    public void ARowWithTooFewCountsSellsNothing()
    {
        var rows = ConfigData.Instance().ShopItemInfoConfig;
        // The row now names two kinds while its counts stay as they were. The whole offer must be
        // refused, without a charge and without paying the part that has a count.
        rows[1] = rows[1] with { ItemType = "0,3" };
        Give(钻石, 1000);
        Game.Click(TheHub.ShopBtn);

        Game.Click(Game.Panel<PanelShop>().MoneyPage.GetBelow<ShopItem>()!.btnBuy);

        Assert.Equal((1000, 0), (Held(钻石), Held(金币)));
    }

    [Fact]
    public void APackBoughtInTheLackPopUpLetsTheSpenderTryAgain()
    {
        int retries = 0;
        Give(钻石, 1000);
        // Asks for 10 gold with none held, which opens the lack pop-up; the callback counts how
        // often the spender is called back.
        Payment.Instance.UseItem(金币, 10, ItemIdFor.空的, EnumUIType.None, null, () => retries++, true);

        DoubleClick(Game.Panel<PanelMoneyLack>().GoldList[0].btnBuy);

        Assert.Equal([(金币, 1000)], Collect());
        // One pack was sold despite the double click, so the spender is called back once, and the
        // pop-up has closed.
        Assert.Equal((1, false), (retries, IsOpen(EnumUIType.PanelMoneyLack)));
    }

    [Fact]
    public void AClipOfferSellsOnceUntilItIsRedrawn()
    {
        Give(金币, 99999);
        Give(钻石, 1000);
        var row = OpenOffers().gunClips[0];

        Game.Click(row.BuyBtn);
        Assert.Equal([(枪械卡, row.childdata.GunNum)], Collect());
        // Once sold, the offer swaps its buy button for the mark that it has been taken.
        Assert.Equal((false, true), (row.BuyBtn.Owner.IsActive, row.IsGetImg.IsActive));

        ComeBack();
        var offers = OpenOffers();
        // The sale is stored, so killing the game doesn't bring the offer back.
        Assert.False(offers.gunClips[0].BuyBtn.Owner.IsActive);

        int diamonds = Held(钻石);
        Game.Click(offers.DiamondBtn);
        // A redraw for 100 diamonds makes the slot buyable again.
        Assert.Equal((true, diamonds - 100), (offers.gunClips[0].BuyBtn.Owner.IsActive, Held(钻石)));
    }

    [Fact]
    public void FreeRedrawsRunOutUntilMidnight()
    {
        var offers = OpenOffers();
        int redraws = 0;
        GameManager.instance.RefreshGunClipEvent += () => redraws++;

        for (int video = 1; video <= Data.ADLookNumConfig[ADLookNum.RefreshGunClip]; video++)
        {
            Game.Click(offers.ADRefreshBtn);
            // The redraw comes some time after the click, so the event count is awaited before
            // going on; a lost or doubled redraw would never equal the number of videos.
            Game.Until(() => redraws == video);
            Game.Wait(4);
        }

        Assert.False(offers.ADRefreshBtn.Owner.IsActive);
        // The game's clock starts at nine in the morning, so 15 hours reach midnight and the day's
        // count begins anew.
        Game.SkipTime(TimeSpan.FromHours(15));
        Assert.True(offers.ADRefreshBtn.Owner.IsActive);
    }

    [Fact]
    public void RewardsWithOnePictureShareACell()
    {
        foreach (var (item, count) in new[] { (金币, 100), (钻石, 1), (金币, 70), (经验, 5) })
            Data.GetRewardThings(item, count);
        Data.rts.Add(new() { ItemType = 空的, rewardCount = 1 });
        UIManager.mInstance.OpenUI(EnumUIType.PanelGetSomething);

        // The two lots of gold, 100 and 70, share the first cell although diamonds came between
        // them. The empty kind, put straight into the list, still gets a cell.
        Assert.Equal([(金币, 170), (钻石, 1), (经验, 5), (空的, 1)], Collect());
        Assert.Equal((5, 0), (Data.playerExp, Data.rts.Count));
    }

    PanelOnlineGunClip OpenOffers()
    {
        Game.Click(TheHub.Owner.GetBelow<RoleGunClipBtn>()!.ThisBtton);
        return Game.Panel<PanelOnlineGunClip>();
    }
}
