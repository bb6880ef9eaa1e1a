/*
 * Builds a gun's card for the gun screen: picture, name, stars, clip progress and marks, all
 * handed to a GunBtnsChild. The colours and the level label are left to Looks, which reads the gun
 * from that component in late update and repaints when the owned level changes.
 */
using Cordon.Content.Kit;
using Cordon.Content.Sprites;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>A gun's card in the gun screen's list.</summary>
static class GunListItem
{
    /// <summary>
    /// GunPanel sizes its list slots from this too, so slot and card stay equal.
    /// </summary>
    public static readonly Vector2 Size = new(224, 72);

    public static Template Template { get; } = new("GunBtnsChild", Build);

    static void Build(SceneObject root)
    {
        Sized(Size.X, Size.Y).ApplyTo(root);
        root.Add(new Image { Sprite = Art.Get("card") });
        var item = root.Add(new GunBtnsChild { GunBtn = root.Add<Button>() });
        item.Choice = root.Picture("card-picked", Fill()).Owner.Hidden();
        var halo = root.Glow(Left(0, 0, 124, 68), Color.Clear);
        var stripe = root.Block(LeftSide(0, 4), Theme.Quiet);
        item.GunImg = root.Icon((Sprite?)null, Left(9, 0, 104, 60));
        item.GunName = root.Label("", TopLeft(120, 6, 98, 20), 15).Left();
        item.Stars = root.Stars(TopLeft(120, 28, 70, 13));
        item.ProcessImg = root.Bar(BottomLeft(120, 9, 90, 15), Theme.Gain * 0.62f);
        item.ProcessTxt = item.ProcessImg.Owner.Parent!.Label("", Fill(), 11.5f).Outlined(1);
        item.SoonImg = root.Icon("up", TopRight(14, 27, 14, 14), Theme.Gain).Bobbing(3).Owner;
        item.Remind = root.RedDot(-3);
        root.Add(new Looks(item, stripe, halo, root.Label("", BottomLeft(9, 3, 50, 15), 12).Left().Outlined()));
    }

    /// <summary>Colours the card by the gun's grade, and shows the level of an owned gun.</summary>
    sealed class Looks(GunBtnsChild item, Image stripe, Image halo, Text level) : Component
    {
        /// <summary>
        /// No gun gives -1, since an unowned one counts as 0, so the first late update paints the
        /// card.
        /// </summary>
        int shownLevel = -1;

        protected override void OnLateUpdate()
        {
            var gun = item.GunData;
            int ownedLevel = gun.isHave ? gun.gunLevel : 0;
            // The level is the whole test: going from unowned (0) to level 1 repaints, but a swap
            // to another gun of equal level would not. A card must therefore keep its gun.
            if (ownedLevel == shownLevel)
                return;

            shownLevel = ownedLevel;
            stripe.Color = Theme.Grade(gun.gunStarNum);
            halo.Color = stripe.Color.WithAlpha(gun.isHave ? 0.4f : 0.1f);
            item.GunImg.Alpha = gun.isHave ? 1 : 0.5f;
            level.Value = gun.isHave ? $"{LanguageManager.Text("Gun-Level")} {gun.gunLevel}" : "";
        }
    }
}
