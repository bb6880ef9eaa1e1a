/*
 * Builds the dialogs and the video screen of the offline platform and registers them under one
 * asset path. Dialog makes a template from a name, an icon and whether it asks a question, and
 * Video lays out a tip with a countdown and a progress bar. No handlers are attached here: the
 * names Accept, Decline, Countdown and Progress are the contract with the platform, so renaming
 * one breaks its lookup.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The looks of the offline platform's dialogs and of its video. The platform finds their parts by name.</summary>
static class StandInDialogs
{
    const int AboveEverything = SortOrders.Loading + 10;

    /// <summary>
    /// The index also picks the texts Local-Tip-0 to Local-Tip-3, so a new icon needs a heading and
    /// a text of the same number.
    /// </summary>
    static readonly string[] TipIcons = ["headshot", "blast", "boot", "crate"];

    public static void Install() => Assets.Add("LocalSdk/",
        Dialog("Exit", "power", isQuestion: true),
        Dialog("Share", "share", isQuestion: true),
        Dialog("Store", "star"),
        Dialog("Community", "globe"),
        Dialog("Feedback", "megaphone"),
        new Template("Video", Video));

    static Template Dialog(string name, string icon, bool isQuestion = false) => new(name, root =>
    {
        var window = root.PopUp($"Local-{name}", 440, 220, AboveEverything);
        window.Icon(icon, TopLeft(28, 72, 56, 56), Theme.Gold);
        window.Caption($"Local-{name}-Text", Fill(104, 58, 24, 78), 16).Wrapped().Left();
        // A question has its own wording for yes, such as Local-Exit-Yes, while notices share
        // Local-Ok. Only a question gets a Decline button as well.
        window.MainButton(isQuestion ? $"Local-{name}-Yes" : "Local-Ok", BottomRight(24, 20, 150, 42)).Named("Accept").WithKey(Key.Enter);
        if (isQuestion)
            window.SecondButton("Local-Cancel", BottomRight(186, 20, 130, 42)).Named("Decline");
    });

    static void Video(SceneObject root)
    {
        // Drawn once, so that the icon, heading and text below belong to the same tip.
        var tip = Dice.Looks.Range(0, TipIcons.Length);
        root.FullScreen(AboveEverything).Picture("page", Fill()).Solid();
        root.Tape(TopBand(0, 8));
        root.Heading("Local-Video", TopLeft(Theme.Margin, 28, 500, 26), 20, Theme.Quiet).Left();
        root.Rays(Centre(-230, 10, 460, 460), Theme.Gold.WithAlpha(0.22f));
        root.Icon("ring-thin", Centre(-230, 10, 250, 250), Theme.Gold).Pulsing(1.04f, 2);
        root.Icon(TipIcons[tip], Centre(-230, 10, 150, 150), Theme.Paper).Owner.Entering(Entrance.Slam);
        root.Heading($"Local-Tip-{tip}", Centre(170, 70, 440, 48), 38, Theme.Gold).Left().Owner.Entering(Entrance.FromRight, 0.3f);
        root.Caption($"Local-Tip-{tip}-Text", Centre(170, -30, 440, 130), 21).Paragraph().Owner.Entering(Entrance.FromRight, 0.6f);

        root.Icon("ring", TopRight(Theme.Margin, 24, 44, 44), Theme.Gold).Owner.Label("", Fill(), 22).Named("Countdown");
        root.SecondButton("Local-Skip", TopRight(Theme.Margin + 56, 27, 170, 38)).Named("Decline");
        root.Caption("Local-Video-Note", BottomBand(46, 20, Theme.Margin), 14, Theme.Quiet).Left();
        // Starts empty, to be filled by whoever finds it by name.
        root.Bar(BottomBand(Theme.Margin, 10, Theme.Margin), Theme.Gold, 0).Named("Progress");
    }
}
