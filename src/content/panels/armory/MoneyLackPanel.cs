/*
 * Builds the pop-up for an unaffordable price and a separate short notice. The pop-up holds gold
 * packs, a diamond hint and a shop button, all stored in PanelMoneyLack, while the notice is a
 * bare banner that carries an AutoHide.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The pop-up for a price that the player cannot pay, and the notice that flashes with it.</summary>
static class MoneyLackPanel
{
    public static Template Template { get; } = new(nameof(EnumUIType.PanelMoneyLack), Build);

    public static Template Notice { get; } = new("MoneyLackChild", root =>
    {
        Sized(0, 0).ApplyTo(root);
        // Its own canvas gives the notice the effect layer's sort order, apart from the pop-up's.
        root.Add(new Canvas { SortOrder = SortOrders.Effect });
        root.Add(new AutoHide { life = 1.6f });
        var band = root.Picture("fade-sides", Centre(0, 214, 520, 32), Theme.Danger).Owner.Entering(Entrance.FromBelow);
        band.Caption("Lack-Notice", Fill(), 17).Outlined();
    });

    static void Build(SceneObject root)
    {
        root.FullScreen(SortOrders.PopUp).Dimmer();
        var window = root.Window("Lack-Title", 590, 350, Theme.Danger);
        var panel = root.Add(new PanelMoneyLack { Content = window, Close = window.CloseButton().WithKey(Key.Escape) });
        // The window has room for three packs: 3 × 176 + 2 × 12 = 552 of 590.
        panel.GoldList = ShopOffers.GoldPacks(window.Row(TopBand(64, 206), spacing: 12), Sized(176, 206));
        // Takes the same band as the gold packs, so the two overlap if both are shown.
        panel.DiamondHint = window.Node("Diamonds", TopBand(64, 206));
        panel.DiamondHint.Glow(Top(0, -14, 300, 170), Theme.Diamond.WithAlpha(0.4f));
        panel.DiamondHint.Icon("diamond-pile", Top(0, 10, 120, 120)).Bobbing(5, 2.4f);
        panel.DiamondHint.Caption("Shop-Diamond-Hint", BottomBand(4, 60, 60), 17).Wrapped();
        panel.More = window.SecondButton("Lack-Shop", Bottom(0, 20, 220, 44), "cart");
    }
}
