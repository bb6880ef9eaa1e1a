/*
 * Builds the two screens that follow a death, and stores on their panels the buttons, labels and
 * nodes that the panels work with. The relive window holds two contents in the same place, one for
 * a player with cards and one for buying a card, and the second starts hidden. The defeat screen
 * brings in skull, title and three pieces of advice one after another.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The relive offer and the defeat screen.</summary>
static class DefeatScreens
{
    /// <summary>The shop's row for one relive card.</summary>
    const int ReliveOffer = 12;

    static readonly Color Blood = Color.Hex(0x4a0906, 0.75f);

    public static void BuildRelive(SceneObject root, PanelRelive panel)
    {
        // No sort order of its own: the shop may open over it.
        root.FullScreen().Dimmer(0.6f);
        root.Picture("vignette", Fill(), Blood);
        var window = root.Window("Relive-Title", 460, 330, Theme.Danger).Entering(Entrance.Pop);
        window.Glow(Top(0, 30, 300, 200), Theme.Gain.WithAlpha(0.3f));
        window.Icon("revive", Top(0, 70, 104, 104)).Pulsing(1.06f);
        // Shared by both contents, so the buttons stay put when one replaces the other. With
        // margins they take 448 of the window's 460.
        var (giveUp, goOn) = (BottomLeft(24, 22, 160, 50), BottomRight(24, 22, 240, 50));

        var held = panel.Relivecontent = window.Node("Held", Fill());
        held.Caption("Relive-Offer", TopBand(184, 26, 20), 17);
        var count = held.Row(TopBand(214, 24), 8);
        count.Caption("Relive-Cards", Sized(0, 22), 15, Theme.Quiet).Snug();
        panel.ReliveCardTxt = count.Label("", Sized(0, 24), 19, Theme.Gain).Snug();
        panel.ReliveExitBtn = held.SecondButton("Relive-GiveUp", giveUp);
        // Enter is bound here and not to the purchase below, which therefore takes a deliberate
        // click.
        panel.ReliveOkBtn = held.MainButton("Relive-Use", goOn, "heal").WithKey(Key.Enter);

        // Fills the same area as Held, so the two are meant to be seen one at a time.
        var shop = panel.Shopcontent = window.Node("Shop", Fill()).Hidden();
        shop.Caption("Relive-NoCards", TopBand(184, 26, 20), 17);
        var purse = shop.Amount("diamond", TopBand(214, 24), 16, Theme.Quiet);
        // Follows the balance while the window is open, so diamonds bought in the shop show at
        // once.
        shop.Add(new Watcher<int>(() => DataManager.Instance.DiamondNum, diamonds => purse.Value = $"{diamonds}"));
        panel.ShopExitBtn = shop.SecondButton("Relive-GiveUp", giveUp);
        panel.ShopOkBtn = shop.PriceButton("Relive-Buy", goOn, out var price, out var currency);
        currency.Sprite = Sprites.Art.Get("diamond");
        // The ShopItem receives the button and the price label, and ties them to the shop row by
        // its ID.
        panel.shopItem = shop.Add(new ShopItem { ID = ReliveOffer, btnBuy = panel.ShopOkBtn, price = price });
    }

    public static void BuildLost(SceneObject root, PanelLost panel)
    {
        root.FullScreen().Block(Fill(), Color.Hex(0x120d0f)).Solid();
        root.Glow(Centre(0, 130, 900, 460), Theme.Danger.WithAlpha(0.32f));
        root.Picture("skyline", BottomBand(30, 220), Color.Hex(0x241214));
        root.Picture("wire-fence", BottomBand(0, 130), Color.Black);
        root.Icon("skull", Centre(0, 190, 84, 84), Theme.Danger).Owner.Entering(Entrance.Slam);
        root.Heading("Lost-Title", Centre(0, 108, 700, 72), 62).Owner.Entering(Entrance.Slam, 0.1f);

        // Three cards of 230 and two gaps of 14 take 718 of the 800. The delay of 0.25 brings them
        // in after the skull (0) and the title (0.1).
        var advice = root.Row(Centre(0, -14, 800, 116), 14).Entering(Entrance.FromBelow, 0.25f);
        foreach (var (icon, key) in ((string, string)[])[("rifle", "Lost-Guns"), ("rank", "Lost-Talents"), ("first-aid", "Lost-Medicine")])
        {
            var card = advice.Card(Sized(230, 116));
            card.Icon(icon, Top(0, 14, 38, 38), Theme.Gold);
            card.Caption(key, Fill(14, 58, 14, 10), 15, Theme.Paper * 0.88f).Wrapped();
        }

        panel.ExitBtn = root.MainButton("Lost-Leave", Centre(0, -136, 260, 54)).WithKey(Key.Enter);
        // Starts shrunk to nothing and stays unseen until something scales it up; the cross in the
        // corner has its full size from the start.
        panel.ExitBtn.Owner.LocalScale = Vector3.Zero;
        panel.RedCrossBtn = root.IconButton("close", TopRight(Theme.Margin, Theme.Margin, 44, 44), ButtonStyle.Danger).WithKey(Key.Escape);
    }
}
