/*
 * Builds the templates for rewards, as cells driven by UIAwardItem and cards driven by
 * GunClipItem. Face draws the common look and returns its parts as a CardFace; ItemFace and
 * GunFace vary it, and AddCell or AddCard then hands those parts to the driving component.
 * GradeLight recolours gun faces once their stars are set.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The cells and cards that the reward pop-up shows.</summary>
static class RewardCards
{
    /// <summary>
    /// RewardPanel also uses this to set its row's height and to work out how far a long row must
    /// shrink.
    /// </summary>
    public static readonly Vector2 Size = new(146, 190);

    static readonly Place NamePlace = BottomBand(30, 22, 8);

    /// <summary>A cell switches its own name label off for a plain item, so a caption repeats it.</summary>
    public static Template ItemCell { get; } = new("ItemAwardCell", root =>
    {
        var face = ItemFace(root);
        var caption = root.Label("", NamePlace, 16).Outlined();
        root.Add(new Watcher<string>(() => face.Name.Value, name => caption.Value = name));
        AddCell(root, face);
    });

    public static Template GunCell { get; } = new("GunAwardCell", root => AddCell(root, GunFace(root)));

    public static Template ItemCard { get; } = new("ItemAwardCard", root =>
    {
        AddCard(root, ItemFace(root));
        // AddCard has just put the GunClipItem on the root, so this lookup must come after it.
        var (card, amount) = (root.Require<GunClipItem>(), Amount(root));
        // One item needs no figure: counts of 0 and 1 leave the label blank, and 5 reads X5. An
        // empty item type counts as 0 whatever clipNum holds.
        root.Add(new Watcher<int>(() => card.ItemType == ItemIdEnum.空的 ? 0 : card.clipNum, n => amount.Value = n > 1 ? $"X{n}" : ""));
    });

    public static Template GunCard { get; } = new("GunAwardCard", root => AddCard(root, GunFace(root)));

    /// <summary>
    /// Carries both components over one face, so it can be filled either as a cell or as a card.
    /// </summary>
    public static Template EnemyCard { get; } = new("EnemyAwardCard", root =>
    {
        var face = Face(root, Theme.Danger, Top(0, 10, 126, 126));
        AddCell(root, face);
        AddCard(root, face);
    });

    static CardFace Face(SceneObject root, Color light, Place picture)
    {
        Sized(Size.X, Size.Y).ApplyTo(root);
        root.Picture("shadow", Fill(-22), Color.Black.WithAlpha(0.7f));
        root.Picture("card", Fill());
        Image[] lights = [root.Glow(Top(0, 4, 146, 146), light.WithAlpha(0.5f)), root.Picture("outline", Fill(), light)];
        return new(root.Icon((Sprite?)null, picture), root.Label("", NamePlace, 16).Outlined(), [], lights);
    }

    static CardFace ItemFace(SceneObject root) => Face(root, Theme.Gold, Top(0, 30, 96, 96));

    static Text Amount(SceneObject root) => root.Label("", BottomBand(7, 26, 12), 22, Theme.Gold).Outlined();

    static CardFace GunFace(SceneObject root)
    {
        // The copy made by "with" holds the star row. GradeLight must get this copy, because the
        // face from Face has no stars to count.
        var face = Face(root, Theme.Quiet, Top(0, 34, 130, 76)) with { Stars = root.StarRow(TopBand(114, 18)) };
        root.Icon("gun-clip", TopLeft(7, 7, 28, 28));
        root.Add(new GradeLight(face));
        return face;
    }

    static void AddCell(SceneObject root, CardFace face) => root.Add(new UIAwardItem
    {
        awardImg = face.Picture,
        name = face.Name,
        Stars = face.Stars,
        awardNum = Amount(root),
    });

    static void AddCard(SceneObject root, CardFace face)
    {
        var bar = root.Bar(BottomBand(11, 16, 16), Theme.Gain * 0.62f);
        // Hides the whole track along with its fill. The progress text is added to the root
        // instead, so it does not go with it.
        bar.Owner.Parent!.Hidden();
        root.Add(new GunClipItem
        {
            gunClipImg = face.Picture,
            name = face.Name,
            Stars = face.Stars,
            scheduleImg = bar,
            scheduleNum = root.Label("", BottomBand(11, 16), 12).Outlined(1),
        });
    }

    sealed record CardFace(Image Picture, Text Name, SceneObject[] Stars, Image[] Lights);

    /// <summary>Lights a gun's card in the colour of as many stars as it shows.</summary>
    sealed class GradeLight(CardFace face) : Component
    {
        /// <summary>
        /// Runs once, so the stars must be switched on or off before the card starts. Three active
        /// stars give the colour of grade 3, and each light keeps its own alpha, such as the glow's
        /// 0.5.
        /// </summary>
        protected override void OnStart()
        {
            foreach (var light in face.Lights)
                light.Color = Theme.Grade(face.Stars.Count(star => star.IsActive)).WithAlpha(light.Alpha);
        }
    }
}
