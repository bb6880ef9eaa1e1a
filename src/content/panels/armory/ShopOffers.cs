/*
 * Builds the framed cards through which things are sold: plain offers and gun clip pools. Both
 * kinds start from the same frame and end with the same diamond button, and both take their inner
 * measures from the ExtraSize of the Place they are given, so that must hold the card's width and
 * height. The texts and buttons made here are handed to a ShopItem or GunClipJackpot on the card,
 * which is reached afterwards through its ID.
 */
using Cordon.Content.Kit;
using Cordon.Content.Sprites;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The cards of things on sale for diamonds, for the shop and for whoever else sells them.</summary>
static class ShopOffers
{
    /// <summary>The three gold packs, smallest first.</summary>
    public static List<ShopItem> GoldPacks(SceneObject row, Place place) =>
    [
        Offer(row, place, 1, "Shop-Gold-1", Theme.Gold, "gold-few"),
        Offer(row, place, 2, "Shop-Gold-2", Theme.Gold, "gold-pile"),
        Offer(row, place, 3, "Shop-Gold-3", Theme.Gold, "gold-hoard"),
    ];

    /// <param name="pictures">One for each thing that the table row grants, in its order.</param>
    public static ShopItem Offer(SceneObject parent, Place place, int id, string titleKey, Color light, params string[] pictures)
    {
        var card = Frame(parent, place, titleKey, light);
        var offer = card.Add(new ShopItem { ID = id });
        var goods = card.Row(Fill(0, 36, 0, 56), spacing: 2);
        // The side is the smaller of an equal share of the width and what the height allows. A
        // card of 172 by 194 with three pictures gets min(148 / 3, 62.3) = 49.3; with one picture
        // the height decides and gives 62.3.
        float size = MathF.Min((place.ExtraSize.X - 24) / pictures.Length, place.ExtraSize.Y * 0.62f - 58);
        foreach (string picture in pictures)
        {
            var good = goods.Node(picture, Sized(size, size + 24));
            good.Icon(picture, Top(0, 0, size, size));
            // Labels join offer.number in the order of the pictures, so the nth count belongs to
            // the nth picture. The letters are a fifth of the picture, held to 17 to 26: 49.3
            // gives 17, and 141.6 gives 26.
            offer.number.Add(good.Label("", BottomBand(0, 24, -20), Math.Clamp(size * 0.2f, 17, 26)).Outlined());
        }

        offer.btnBuy = DiamondButton(card, BuyPlace(place), out offer.price);
        return offer;
    }

    public static void GunPool(SceneObject parent, Place place, int grade, int clips, int price)
    {
        var card = Frame(parent, place, $"Shop-Pool-{grade}", Theme.Grade(grade));
        var pool = card.Add(new GunClipJackpot { ID = grade, Stars = card.StarRow(TopBand(36, 17), grade) });
        // The picture starts without a sprite; GunParade fills it on its updates.
        card.Add(new GunParade(card.Icon((Sprite?)null, Centre(-32, -3, 190, 80)), grade));
        card.Icon("gun-clip", Right(34, 6, 40, 40));
        card.Label("X", Right(55, -26, 12, 22), 18).Outlined();
        pool.GunClipTxt = card.Label($"{clips}", Right(24, -26, 30, 22), 18).Left().Outlined();
        pool.BuyBtn = DiamondButton(card, BuyPlace(place), out pool.BuyPriceTxt);
        // A pool's price is written here from the argument, while Offer leaves the text of its
        // price empty.
        pool.BuyPriceTxt.Value = $"{price}";
        // The countdown takes the same place as the buy button, so the two overlap when both are
        // shown.
        pool.CDTime = card.Label("", BuyPlace(place));
    }

    public static Button DiamondButton(SceneObject parent, Place place, out Text price)
    {
        var button = parent.PriceButton("", place, out price, out var currency).Named("Buy");
        currency.Sprite = Art.Get("diamond");
        return button;
    }

    /// <summary>
    /// Cards higher than 300 get a button 46 high, others 36: a card of 322 gets 46, one of 194
    /// gets 36.
    /// </summary>
    static Place BuyPlace(Place card) => Bottom(0, 12, card.ExtraSize.X - 28, card.ExtraSize.Y > 300 ? 46 : 36);

    static SceneObject Frame(SceneObject parent, Place place, string titleKey, Color light)
    {
        var card = parent.Card(place);
        card.Name = titleKey;
        card.Glow(Fill(2, 18, 2, 34), light.WithAlpha(0.36f));
        card.Block(TopBand(0, 3), light);
        card.Heading(titleKey, TopBand(11, 24, 10), place.ExtraSize.Y > 300 ? 19 : 15);
        return card;
    }

    /// <summary>Shows the guns of a grade one after another.</summary>
    sealed class GunParade(Image picture, int grade) : Component
    {
        const float SecondsEach = 1.6f;

        /// <summary>
        /// Grades count from 1 and the table from 0. The time picks the gun: with three guns, 5
        /// seconds give (int)3.125 % 3 = 0, the first again. A null or empty list leaves the
        /// picture as it was, which also avoids a remainder by zero.
        /// </summary>
        protected override void OnUpdate()
        {
            if (DataManager.Instance.BoxGunStarPropertys[grade - 1].gunId is { Length: > 0 } guns)
                picture.Sprite =
                    ImageManager.instance.ReturnImageSprite(guns[(int)(Clock.RealTime / SecondsEach) % guns.Length]).curGunImage;
        }
    }
}
