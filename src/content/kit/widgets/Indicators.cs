using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Kit;

/// <summary>Bars, stars, reminder dots, sliders and fields.</summary>
public static class Indicators
{
    extension(SceneObject parent)
    {
        /// <summary>A dark track; returns the filled image in it.</summary>
        public Image Bar(Place place, Color color, float fill = 1) =>
            parent.Block(place, Theme.Ground.WithAlpha(0.9f)).Named("Track").Owner
                .Picture("bar", Fill(), color).With(bar => bar.Fill = fill);

        /// <summary>A row of unlit stars; returns the lit ones that cover them, for code to show and hide.</summary>
        public SceneObject[] Stars(Place place, int count = 5)
        {
            var row = parent.Node("Stars", place);
            var (size, pitch) = (UiRect.Of(row).Height, UiRect.Of(row).Width / count);
            return [.. Enumerable.Range(0, count).Select(i =>
                row.Icon("star", Left(i * pitch + (pitch - size) / 2, 0, size, size), Theme.Line).Owner
                    .Icon("gold-star", Fill(-size / 24)).Owner)];
        }

        /// <summary>The reminder on the parent's top right corner.</summary>
        public SceneObject RedDot(float inset = -5) =>
            parent.Picture("pill", TopRight(inset, inset, 14, 14)).Named("RedDot").Pulsing(1.2f).Owner;

        /// <summary>A reminder with a count in it.</summary>
        public SceneObject Badge(out Text count, float inset = -6)
        {
            var badge = parent.Picture("pill", TopRight(inset, inset, 24, 18)).Named("Badge").Owner;
            count = badge.Label("0", Fill(2, 0, 2, 0), 12, Color.White);
            return badge;
        }

        public Slider Slider(Place place)
        {
            var slider = parent.TouchArea("Slider", place).Add<Slider>();
            slider.FillImage = slider.Owner.Bar(MiddleBand(0, 8), Theme.Gold);
            slider.Handle = slider.Owner.Picture("knob", Sized(18, 28)).Solid().Rect;
            return slider;
        }

        public TextField TextField(Place place)
        {
            var box = parent.Picture("well", place).Solid().Named("TextField").Owner;
            var label = box.Label("", Fill(12, 0, 12, 0)).Left();
            return box.Add(new TextField { Label = label, Caret = label.Owner.Block(Left(0, 0, 2, 20), Theme.Gold).Rect, MaxLength = 20 });
        }
    }
}
