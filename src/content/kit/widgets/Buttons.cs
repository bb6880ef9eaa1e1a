using Cordon.Content.Sprites;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Kit;

/// <summary>A button's colour. A screen has one main button: its obvious next step.</summary>
public enum ButtonStyle { Main, Second, Danger, Gain }

/// <summary>Buttons and tabs. Each is named after its key or icon, and carries its face on its own object.</summary>
public static class Buttons
{
    extension(SceneObject parent)
    {
        /// <summary>A face with nothing on it. A null sprite leaves it unseen.</summary>
        public Button BlankButton(string name, Place place, string? sprite = "card") =>
            (sprite is null ? parent.TouchArea(name, place) : parent.Picture(sprite, place).Solid().Named(name).Owner).Add<Button>();

        public Button MainButton(string key, Place place, string? icon = null) => parent.TextButton(key, place, ButtonStyle.Main, icon);

        public Button SecondButton(string key, Place place, string? icon = null) => parent.TextButton(key, place, ButtonStyle.Second, icon);

        public Button TextButton(string key, Place place, ButtonStyle style, string? icon = null)
        {
            var button = parent.BlankButton(key, place, FaceOf(style));
            var size = LetteringOn(button);
            if (icon is null)
            {
                button.Owner.Heading(key, Fill(10, 2, 10, 2), size, InkOn(style));
                return button;
            }
            var row = button.Owner.Row(Fill(), size * 0.45f);
            row.Icon(icon, Sized(size, size), InkOn(style));
            row.Heading(key, Sized(size, size * 1.3f), size, InkOn(style)).Snug();
            return button;
        }

        /// <summary>An action with its price beside it.</summary>
        public Button PriceButton(string key, Place place, out Text price, out Image currency, ButtonStyle style = ButtonStyle.Main)
        {
            var button = parent.BlankButton(key, place, FaceOf(style));
            var size = LetteringOn(button);
            var row = button.Owner.Row(Fill(), size * 0.3f);
            if (key.Length > 0)
            {
                row.Heading(key, Sized(size, size * 1.3f), size * 0.92f, InkOn(style)).Snug();
                row.Node("Gap", Sized(size * 0.2f, 1));
            }
            currency = row.Icon("gold", Sized(size * 1.15f, size * 1.15f));
            price = row.Label("0", Sized(size, size * 1.3f), size * 0.92f, InkOn(style)).Snug();
            return button;
        }

        /// <summary>One of the white icons on a face, or on nothing when the style is null.</summary>
        public Button IconButton(string icon, Place place, ButtonStyle? style = ButtonStyle.Second)
        {
            var button = parent.BlankButton(icon, place, style is { } face ? FaceOf(face) : null);
            button.Owner.Icon(icon, Fill(button.Rect.Height * 0.24f), style is { } under ? InkOn(under) : Theme.Paper * 0.85f);
            return button;
        }

        /// <summary>The cross in a window's title bar.</summary>
        public Button CloseButton() => parent.IconButton("close", TopRight(3, 2, 40, 40), null);

        /// <summary>A card with an icon over a short caption.</summary>
        public Button TileButton(string key, string icon, Place place, Color? tint = null)
        {
            var button = parent.BlankButton(key, place);
            button.Owner.Icon(icon, Fill(8, 9, 8, 25), tint ?? Theme.Paper * 0.9f);
            button.Owner.Heading(key, BottomBand(6, 15, 4), 11.5f, Theme.Paper * 0.85f);
            return button;
        }

        /// <summary>A slanted tab. <paramref name="picked"/> is its lit look, hidden until code shows it.</summary>
        public Button Tab(string key, Place place, out SceneObject picked)
        {
            var tab = parent.BlankButton(key, place, "tab");
            tab.Owner.Heading(key, Fill(12, 0, 12, 0), 15, Theme.Quiet);
            picked = tab.Owner.Picture("tab-picked", Fill()).Owner.Hidden();
            picked.Heading(key, Fill(12, 0, 12, 0), 15, Theme.Ink);
            return tab;
        }

        /// <summary>A picture that is itself the button; code may swap its sprite.</summary>
        public Button PictureButton(string name, string sprite, Place place) =>
            parent.Icon(Art.Get(sprite), place).Solid().Named(name).Owner.Add<Button>();
    }

    extension(Button button)
    {
        /// <summary>The first text on the button.</summary>
        public Text Lettering => button.Owner.GetBelow<Text>(includeHidden: true)!;

        /// <summary>Binds an action in the template. Unlike a panel's own wiring, it passes no click gate.</summary>
        public Button Calling(Action action) => button.With(b => b.Clicked += action);

        /// <summary>Lets a key press the button while it is showing and uncovered.</summary>
        public Button WithKey(Key key) => button.With(b => b.Owner.Add(new Shortcut { Key = key }));
    }

    static string FaceOf(ButtonStyle style) => $"button-{style.ToString().ToLowerInvariant()}";

    static Color InkOn(ButtonStyle style) => style == ButtonStyle.Main ? Theme.Ink : Theme.Paper;

    static float LetteringOn(Button button) => Math.Clamp(button.Rect.Height * 0.43f, 13, 26);
}
