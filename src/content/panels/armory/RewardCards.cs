using Cordon.Content.Kit;
using Cordon.Content.Sprites;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The cells and cards that the reward pop-up shows.</summary>
static class RewardCards
{
    public static readonly Vector2 Size = new(146, 190);

    public static Template ItemCell { get; } = new("ItemAwardCell", root => AddCell(root, Face(root, Theme.Gold, Top(0, 30, 96, 96))));

    public static Template GunCell { get; } = new("GunAwardCell", root => AddCell(root, GunFace(root)));

    public static Template ItemCard { get; } = new("ItemAwardCard", root => AddCard(root, Face(root, Theme.Gold, Top(0, 30, 96, 96))));

    public static Template GunCard { get; } = new("GunAwardCard", root => AddCard(root, GunFace(root)));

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
        return new(root.Icon((Sprite?)null, picture), root.Label("", BottomBand(30, 22, 8), 16).Outlined(), [], lights);
    }

    static CardFace GunFace(SceneObject root)
    {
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
        awardNum = root.Label("", BottomBand(7, 26, 12), 22, Theme.Gold).Outlined(),
    });

    static void AddCard(SceneObject root, CardFace face)
    {
        var bar = root.Bar(BottomBand(11, 16, 16), Theme.Gain * 0.62f);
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
        protected override void OnStart()
        {
            foreach (var light in face.Lights)
                light.Color = Theme.Grade(face.Stars.Count(star => star.IsActive)).WithAlpha(light.Alpha);
        }
    }
}
