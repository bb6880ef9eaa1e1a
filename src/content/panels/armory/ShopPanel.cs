/*
 * Lays out the shop and hands its parts to PanelShop. Two pages fill the same area below a strip
 * of 46 units for the tabs, and each tab reads its picked look from whether its page is active.
 * The cards come from ShopOffers, and the sizes passed to it are chosen so that a row of cards
 * with its gaps fills the 912 units of the body.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The shop: gold on one page; supplies and gun clips on the other.</summary>
static class ShopPanel
{
    public static Template Template { get; } = new(nameof(EnumUIType.PanelShop), Build);

    static void Build(SceneObject root)
    {
        var body = root.Page().Node("Shop", Sized(912, 446));
        var panel = root.Add<PanelShop>();
        // The pages come before the tabs, because Tab keeps the page it is given and asks it later
        // whether it is active.
        panel.MoneyPage = MoneyPage(body.Node("Money", Fill(0, 46, 0, 0)));
        panel.GiftBagPage = PackPage(body.Node("Packs", Fill(0, 46, 0, 0)));
        panel.MoneyBtn = Tab(body, "Shop-Money", TopLeft(12, 2, 124, 28), panel.MoneyPage);
        panel.GiftBtn = Tab(body, "Shop-Packs", TopLeft(150, 2, 124, 28), panel.GiftBagPage);
        panel.CloseBtn = body.IconButton("close", TopRight(0, -4, 44, 38)).WithKey(Key.Escape);
    }

    static Button Tab(SceneObject body, string key, Place place, SceneObject page)
    {
        var tab = body.Tab(key, place, out var picked);
        // The mark follows the page itself, so switching pages by any route keeps the tab right
        // without a second flag.
        tab.Owner.Add(new ShownWhile(picked, () => page.IsActive));
        return tab;
    }

    static SceneObject MoneyPage(SceneObject page)
    {
        // Three cards of 294 and two gaps of 15 make 912. The height of 322 and the hint's 66
        // leave 12 of the page's 400 between them.
        ShopOffers.GoldPacks(page.Row(TopBand(0, 322), spacing: 15), Sized(294, 322));
        DiamondHint(page, BottomBand(0, 66));
        return page;
    }

    static SceneObject PackPage(SceneObject page)
    {
        var supplies = page.Row(TopBand(0, 194), spacing: 13);
        // Five packs of 172 and four gaps of 13 make 912, so another pack needs narrower cards.
        var pack = Sized(172, 194);
        ShopOffers.Offer(supplies, pack, 10, "Item-3", Theme.Gain, "grenade");
        ShopOffers.Offer(supplies, pack, 11, "Item-4", Theme.Danger, "medicine");
        ShopOffers.Offer(supplies, pack, 12, "Item-5", Theme.Diamond, "revive");
        ShopOffers.Offer(supplies, pack, 13, "Shop-Survival", Theme.Gold, "grenade", "medicine", "revive");
        ShopOffers.Offer(supplies, pack, 14, "Shop-Doubles", Theme.Experience, "double-gold", "double-experience");

        var pools = page.Row(BottomBand(0, 194), spacing: 15);
        // Three pools of 294 and two gaps of 15 make 912. Both rows are 194 high, which leaves 12
        // between them.
        var pool = Sized(294, 194);
        ShopOffers.GunPool(pools, pool, grade: 3, clips: 6, price: 150);
        ShopOffers.GunPool(pools, pool, grade: 4, clips: 6, price: 280);
        ShopOffers.GunPool(pools, pool, grade: 5, clips: 6, price: 480);
        return page;
    }

    /// <summary>Nothing sells diamonds, so the player is told where they are found.</summary>
    static void DiamondHint(SceneObject page, Place place)
    {
        var strip = page.Card(place, Theme.Diamond);
        strip.Picture("fade-right", Fill(4, 1, 400, 1), Theme.Diamond.WithAlpha(0.14f));
        strip.Icon("diamond-pile", Left(18, 0, 52, 52));
        strip.Caption("Shop-Diamond-Hint", Fill(86, 6, 20, 6), 16).Left().Wrapped();
    }
}
