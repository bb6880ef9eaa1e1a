using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>Widgets that several of the screens round the battle share.</summary>
static class MenuParts
{
    extension(SceneObject parent)
    {
        /// <summary>A recessed line with an icon, a title and, returned, a figure on its right.</summary>
        public Text Fact(Place place, string icon, string titleKey, out Text title)
        {
            var line = parent.Well(place);
            line.Icon(icon, Left(12, 0, 20, 20), Theme.Quiet);
            title = line.Heading(titleKey, Fill(42, 0, 110, 0), 15, Theme.Quiet).Left();
            return line.Label("", RightSide(14, 130), 20).Right();
        }

        /// <summary>The small title of a group of widgets.</summary>
        public Text Section(string key, Place place) => parent.Heading(key, place, 13, Theme.Quiet).Left();

        /// <summary>A choice among a few; <paramref name="mark"/> is the frame and tick of the chosen one.</summary>
        public Button Choice(string name, Place place, out Image mark)
        {
            var button = parent.BlankButton(name, place, "button-second");
            mark = button.Owner.Picture("card-picked", Fill());
            mark.Owner.Icon("check", Right(12, 0, 15, 15), Theme.Gold);
            return button;
        }

        public Slider VolumeSlider(float top)
        {
            parent.Section("Settings-Volume", TopBand(top, 18, Theme.Margin));
            parent.Icon("volume", TopLeft(Theme.Margin, top + 26, 24, 24), Theme.Paper);
            return parent.Node("Volume", TopBand(top + 22, 32, Theme.Margin)).Slider(Fill(46, 0, 10, 0));
        }
    }
}
