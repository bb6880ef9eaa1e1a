using Cordon.Content.Kit;
using Cordon.Content.Sprites;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>Pieces that several of the armoury's panels are made of.</summary>
static class ArmoryWidgets
{
    /// <summary>Gold, then diamonds.</summary>
    public static Sprite[] Currencies => [Art.Get("gold"), Art.Get("diamond")];

    extension(SceneObject parent)
    {
        /// <summary>Beams, a halo and a shower of sparks, for the moment a prize appears.</summary>
        public SceneObject Fanfare(Place place, Color colour)
        {
            var fanfare = parent.Node("Fanfare", place);
            fanfare.Rays(Fill(), colour.WithAlpha(0.5f)).Owner.Entering(Entrance.Fade);
            fanfare.Glow(Fill(place.ExtraSize.X * 0.12f), colour.WithAlpha(0.55f)).Pulsing(1.12f, 1.6f);
            fanfare.Node("Sparks", Fill()).Add(new SparkBurst { Colour = colour, Reach = place.ExtraSize.X * 0.6f });
            return fanfare;
        }

        /// <summary>A large title on a band of light that fades to both sides.</summary>
        public Text Banner(string key, Place place)
        {
            var band = parent.Picture("fade-sides", place, Theme.Gold.WithAlpha(0.28f)).Owner;
            band.Picture("fade-sides", TopBand(0, 2), Theme.Gold);
            band.Picture("fade-sides", BottomBand(0, 2), Theme.Gold);
            return band.Entering(Entrance.Slam).Heading(key, Fill(40, 4, 40, 4), 32).Outlined();
        }

        /// <summary>A clock and a time that code fills in, centred together.</summary>
        public Text Countdown(Place place, float size = 16)
        {
            var time = parent.Amount("clock", place, out var clock, size, Theme.Gold);
            clock.Color = Theme.Quiet;
            return time;
        }

        /// <summary>Only as many gold stars as code shows, centred.</summary>
        public SceneObject[] StarRow(Place place, int count = 5)
        {
            var row = parent.Row(place, spacing: 0);
            float size = place.ExtraSize.Y;
            return [.. Enumerable.Range(0, count).Select(_ => row.Icon("gold-star", Sized(size, size)).Owner)];
        }
    }

    /// <summary>A lesson step on a button that is put back where it is now.</summary>
    public static TeachStep Lesson(Button button, string key, ExplainEnum where = ExplainEnum.Middle)
    {
        var (parent, place) = (button.Owner.Parent!, button.Owner.SiblingIndex);
        return new TeachStep
        {
            TeachTF = button.Rect,
            OriginalParentTF = UiRect.Of(parent),
            OriginalTopTF = place > 0 ? UiRect.Of(parent.Children[place - 1]) : null,
            explainString = key,
            _explainEnum = where,
        };
    }
}
