using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Kit;

/// <summary>Texts. All are centred, and shrink a little rather than overflow.</summary>
public static class Labels
{
    const float SmallestShare = 0.65f;

    extension(SceneObject parent)
    {
        /// <summary>A text that code fills in, or that is the same in every language.</summary>
        public Text Label(string value, Place place, float size = 16, Color? color = null) =>
            parent.Node("Label", place)
                .Add(new Text { Value = value, Size = size, Color = color ?? Theme.Paper, SmallestShare = SmallestShare });

        /// <summary>The text of a language key.</summary>
        public Text Caption(string key, Place place, float size = 16, Color? color = null)
        {
            var text = parent.Label("", place, size, color).Named(key);
            text.Owner.Add(new Caption { Key = key });
            return text;
        }

        /// <summary>The text of a language key in spaced capitals.</summary>
        public Text Heading(string key, Place place, float size = 22, Color? color = null) =>
            parent.Caption(key, place, size, color).Capitals();

        /// <summary>An icon and a figure beside it, centred together.</summary>
        public Text Amount(string sprite, Place place, float size = 18, Color? color = null) =>
            parent.Amount(sprite, place, out _, size, color);

        public Text Amount(string sprite, Place place, out Image icon, float size = 18, Color? color = null)
        {
            var row = parent.Row(place, size * 0.3f);
            icon = row.Icon(sprite, Sized(size * 1.25f, size * 1.25f));
            return row.Label("0", Sized(size, size * 1.3f), size, color).Snug();
        }

        /// <summary>The picture of a key on the keyboard.</summary>
        public SceneObject KeyCap(string key, Place place)
        {
            var cap = parent.Picture("key-cap", place).Owner;
            cap.Label(key, Fill(2, 0, 2, 2), place.ExtraSize.Y * 0.58f);
            return cap;
        }
    }

    extension(Text text)
    {
        public Text Left() => text.With(t => t.Alignment.X = 0);

        public Text Right() => text.With(t => t.Alignment.X = 1);

        /// <summary>Running text: plain weight, wrapped, from the top left.</summary>
        public Text Paragraph() => text.With(t => (t.Wraps, t.IsBold, t.Alignment, t.LineHeight) = (true, false, Vector2.UnitY, 1.35f));

        public Text Wrapped() => text.With(t => t.Wraps = true);

        public Text Capitals() => text.With(t => (t.IsCapitals, t.Tracking) = (true, 0.05f));

        /// <summary>For texts over the battle or a picture.</summary>
        public Text Outlined(float width = 1.2f) =>
            text.With(t => (t.OutlineWidth, t.OutlineColor) = (width, Theme.Ground.WithAlpha(0.85f)));

        /// <summary>In a row, takes exactly the width of its letters.</summary>
        public Text Snug() => text.With(t => t.FitsWidth = true);
    }
}
