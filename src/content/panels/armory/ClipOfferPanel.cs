/*
 * Lays out the gun-clip offer pop-up and, as a separate template, one offer card. Build wires the
 * window's buttons, countdown label and empty list row into a PanelOnlineGunClip, and BuildOffer
 * does the same for an OnlineGunClipChild. Both leave texts and pictures blank for those
 * components, while GradeHalo recolours a card's glow every frame from its offer's gun.
 */
using Cordon.Content.Kit;
using Cordon.Content.Sprites;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The pop-up with the two gun-clip offers.</summary>
static class ClipOfferPanel
{
    public static Template Template { get; } = new(nameof(EnumUIType.PanelOnlineGunClip), Build);

    public static Template Row { get; } = new("OnlineGunClipChild", BuildOffer);

    static void Build(SceneObject root)
    {
        var panel = root.FullScreen(SortOrders.PopUp).Add(new PanelOnlineGunClip { BG = root.Dimmer().Owner.Add<Button>() });
        var window = panel.Content = root.Window("Offer-Title", 620, 408);
        panel.Close = window.CloseButton().WithKey(Key.Escape);
        panel.List = window.Row(TopBand(62, 266), spacing: 16);
        window.Caption("Offer-Next", BottomLeft(22, 42, 150, 18), 13, Theme.Quiet).Left();
        panel.CDTimeTxt = window.Label("", BottomLeft(22, 16, 150, 28), 23, Theme.Gold).Left();
        var redraws = window.Row(BottomRight(20, 18, 420, 44), spacing: 12, align: 1);
        panel.ADRefreshBtn = redraws.SecondButton("Offer-Redraw-Free", Sized(190, 42), "video");
        // The price figure and the diamond are written once, here at build time, so a later change
        // of RefreshPrice would not reach the button.
        panel.DiamondBtn = redraws.PriceButton("Offer-Redraw", Sized(200, 42), out var price, out var currency, ButtonStyle.Second);
        (price.Value, currency.Sprite) = ($"{PanelOnlineGunClip.RefreshPrice}", Art.Get("diamond"));
    }

    static void BuildOffer(SceneObject root)
    {
        // Two cards and the list's gap take 2 × 282 + 16 = 580 of the window's 620, and the height
        // equals the list band's 266.
        Sized(282, 266).ApplyTo(root);
        root.Well(Fill());
        var offer = root.Add(new OnlineGunClipChild { MoneyTypeImgArr = ArmoryWidgets.Currencies });
        root.Add(new GradeHalo(offer, root.Glow(Top(0, 30, 280, 150), Color.Clear)));
        offer.GunNameTxt = root.Label("", TopLeft(16, 10, 166, 28), 20).Left().Capitals();
        offer.Stars = root.Stars(TopRight(14, 17, 80, 15));
        offer.GunImg = root.Icon((Sprite?)null, Top(0, 50, 230, 104));
        root.Icon("gun-clip", BottomLeft(14, 70, 32, 32));
        offer.GunNumTxt = root.Label("", BottomLeft(48, 72, 54, 28), 23, Theme.Gold).Left();
        offer.ProcessImg = root.Bar(BottomRight(16, 77, 160, 18), Theme.Gain * 0.62f);
        // The returned image is the moving part of the bar. Its parent is the track, which takes
        // the background colour here and also carries the label.
        offer.ProcessImg.Owner.Parent!.Require<Image>().Color = Theme.Line * 0.7f;
        offer.ProcessTxt = offer.ProcessImg.Owner.Parent.Label("", Fill(), 13).Outlined(1);
        offer.BuyBtn = root.PriceButton("Offer-Buy", Bottom(0, 16, 250, 44), out offer.PriceTxt, out offer.MoneyTypeImg);
        // The sold mark has the buy button's exact place, so keep the two rectangles equal.
        offer.IsGetImg = root.Picture("outline", Bottom(0, 16, 250, 44), Theme.Gain).Owner;
        offer.IsGetImg.Heading("Offer-Sold", Fill(), 19, Theme.Gain);
    }

    sealed class GradeHalo(OnlineGunClipChild offer, Image halo) : Component
    {
        /// <summary>
        /// Reads the offer's data without a check, so childdata must name a gun in Guns before the
        /// first late update. Until then the glow stays clear.
        /// </summary>
        protected override void OnLateUpdate() =>
            halo.Color = Theme.Grade(DataManager.Instance.Guns[offer.childdata.GunID].gunStarNum).WithAlpha(0.5f);
    }
}
