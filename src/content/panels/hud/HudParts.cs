using Cordon.Content.Kit;
using Cordon.Content.Sprites;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The pieces that the HUD is made of: dark glass plates and buttons that show their key.</summary>
static class HudParts
{
    public const float TileSize = 50;

    public static readonly Color Glass = Theme.Ground.WithAlpha(.74f);

    public static Sprite[] Digits => [.. Enumerable.Range(0, 10).Select(digit => Art.Get($"digit-{digit}"))];

    extension(SceneObject parent)
    {
        /// <summary>A see-through plate with a cut corner, and a stripe down its left edge when it has an accent.</summary>
        public SceneObject Plate(string name, Place place, Color? accent = null)
        {
            var plate = parent.Picture("plate", place, Glass).Named(name).Owner;
            if (accent is { } colour)
                plate.Block(LeftSide(0, 3), colour);
            return plate;
        }

        /// <summary>A square button with its key on its lower edge.</summary>
        public Button Tile(string icon, Key key, Place place)
        {
            var button = parent.GlassButton(icon, place).WithKey(key);
            button.Owner.Icon(icon, Fill(11, 8, 11, 14), Theme.Paper);
            button.Owner.KeyCap(key, Bottom(0, -8, CapWidth(key), 17));
            return button;
        }

        /// <summary>A large disc for a thumb.</summary>
        public Button RoundButton(string icon, Place place)
        {
            var button = parent.Picture("disc", place, Glass).Solid().Named(icon).Owner.Add<Button>();
            button.Owner.Icon(icon, Fill(22), Theme.Paper);
            return button;
        }

        /// <summary>A wide button that names its key and its action.</summary>
        public Button Prompt(string textKey, Key key, Place place)
        {
            var button = parent.GlassButton(textKey, place).WithKey(key);
            var row = button.Owner.Row(Fill(), 8);
            row.KeyCap(key, Sized(CapWidth(key) + 5, 22));
            row.Heading(textKey, Sized(40, 22), 16).Snug();
            return button;
        }

        public SceneObject KeyCap(Key key, Place place) => parent.KeyCap(CapText(key), place);

        public Button GlassButton(string name, Place place) =>
            parent.BlankButton(name, place, "plate").With(button => button.Image.Color = Glass);

        /// <summary>Makes a widget flare up each time it is shown, and switch itself off when it has faded.</summary>
        public SceneObject Flashing(float seconds)
        {
            parent.Add(new UiGroup { BlocksPointer = false });
            var flash = new ClipBuilder("Flash", seconds)
                .Number("", (widget, alpha) => widget.Require<UiGroup>().Alpha = alpha, (0, 1f), (seconds, 0f, Ease.InQuad))
                .Show("", (0, true), (seconds, false));
            parent.Add(new ClipPlayer { Clips = [flash.Build()], PlaysWhenShown = true, Unscaled = true });
            return parent.Hidden();
        }
    }

    static string CapText(Key key) => key switch
    {
        Key.MouseRight => "RMB",
        Key.Escape => "Esc",
        _ => key.ToString(),
    };

    static float CapWidth(Key key) => 12 + 5.5f * CapText(key).Length;
}
