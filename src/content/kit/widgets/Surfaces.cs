using Cordon.Content.Sprites;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Kit;

/// <summary>Pictures, cards, pages and pop-up frames. Pictures let the pointer through; cards, pages and dimmers stop it.</summary>
public static class Surfaces
{
    public const float PopUpHeader = 48;

    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle to hold other widgets.</summary>
        public SceneObject Node(string name, Place place) => place.ApplyTo(parent.AddChild(name)).Owner;

        /// <summary>A sprite stretched, or sliced, over its place.</summary>
        public Image Picture(string sprite, Place place, Color? tint = null) => parent.Picture(Art.Get(sprite), place, tint);

        public Image Picture(Sprite? sprite, Place place, Color? tint = null) =>
            parent.Node(sprite?.Name ?? "Picture", place)
                .Add(new Image { Sprite = sprite, Color = tint ?? Color.White, BlocksPointer = false });

        /// <summary>A sprite fitted into its place without distortion.</summary>
        public Image Icon(string sprite, Place place, Color? tint = null) => parent.Icon(Art.Get(sprite), place, tint);

        public Image Icon(Sprite? sprite, Place place, Color? tint = null) =>
            parent.Picture(sprite, place, tint).With(icon => icon.KeepsAspect = true);

        public Image Block(Place place, Color color) => parent.Picture((Sprite?)null, place, color).Named("Block");

        public Image Tiles(string sprite, Place place, Color? tint = null) =>
            parent.Picture(sprite, place, tint).With(tiles => tiles.IsTiled = true);

        public Image Tape(Place place, float alpha = 1) => parent.Tiles("tape", place, Color.White.WithAlpha(alpha));

        /// <summary>A soft pool of light, whose strength is the colour's alpha.</summary>
        public Image Glow(Place place, Color color) => parent.Picture("glow", place, color).With(glow => glow.IsAdditive = true);

        /// <summary>Slowly turning beams, for behind a prize.</summary>
        public Image Rays(Place place, Color color) =>
            parent.Picture("rays", place, color).With(rays => rays.IsAdditive = true).Spinning(14);

        /// <summary>A plate with a cut corner, and a stripe down its left edge when it has an accent.</summary>
        public SceneObject Card(Place place, Color? accent = null, string sprite = "card")
        {
            var card = parent.Picture(sprite, place).Solid().Owner;
            if (accent is { } color)
                card.Block(LeftSide(0, 4), color).Named("Accent");
            return card;
        }

        /// <summary>A dark recess inside a card.</summary>
        public SceneObject Well(Place place) => parent.Picture("well", place).Owner;

        /// <summary>An unseen area that takes the pointer.</summary>
        public SceneObject TouchArea(string name, Place place) => parent.Block(place, Color.Clear).Solid().Named(name).Owner;

        public Image Dimmer(float alpha = 0.78f) => parent.Block(Fill(), Theme.Ground.WithAlpha(alpha)).Solid().Named("Dimmer");

        /// <summary>Makes a template's root cover the window, above the pages if it has one of the <see cref="SortOrders"/>.</summary>
        public SceneObject FullScreen(int? sortOrder = null)
        {
            parent.Layer = Layers.UI;
            Fill().ApplyTo(parent);
            if (sortOrder is { } order)
                parent.Add(new Canvas { SortOrder = order });
            return parent;
        }

        /// <summary>
        /// Makes a template's root a menu page with a background, and returns the room below the top bar, inside the margins.
        /// </summary>
        public SceneObject Page()
        {
            parent.FullScreen().Picture("page", Fill()).Solid();
            parent.Icon("hazard", BottomRight(-110, -130, 560, 560), Color.White.WithAlpha(0.022f));
            parent.Tiles("grid", Fill(), Color.White.WithAlpha(0.03f));
            return parent.Node("Body", Fill(Theme.Margin, Theme.PageTop, Theme.Margin, Theme.Margin));
        }

        /// <summary>A titled window in the middle. Its content starts <see cref="PopUpHeader"/> below its top.</summary>
        public SceneObject Window(string titleKey, float width, float height, Color? accent = null)
        {
            var window = parent.Node("Window", Sized(width, height));
            window.Picture("shadow", Fill(-30, -24, -30, -38), Color.Black.WithAlpha(0.75f));
            window.Card(Fill());
            window.Block(TopBand(1, PopUpHeader - 5, 1), Theme.Ground.WithAlpha(0.85f));
            window.Picture("fade-right", TopLeft(1, 1, width * 0.7f, PopUpHeader - 5), (accent ?? Theme.Gold).WithAlpha(0.16f));
            window.Block(TopLeft(0, 0, 4, PopUpHeader - 4), accent ?? Theme.Gold);
            window.Tape(TopBand(PopUpHeader - 4, 4, 1), 0.8f);
            window.Heading(titleKey, TopLeft(20, 0, width - 80, PopUpHeader - 4), 21).Left().Named("Title");
            return window;
        }

        /// <summary>Makes a template's root a dimmed overlay, and returns its window, which springs open when shown.</summary>
        public SceneObject PopUp(string titleKey, float width, float height, int sortOrder = SortOrders.PopUp)
        {
            parent.FullScreen(sortOrder).Dimmer();
            return parent.Window(titleKey, width, height).Entering(Entrance.Pop);
        }
    }
}
