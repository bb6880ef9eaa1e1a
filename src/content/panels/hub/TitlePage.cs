/*
 * Builds the title screen's logo, menu, gift tiles and account line, and stores the widgets that
 * PanelMain works with in its fields. The events tile is the exception: it calls the panel
 * directly and is kept in no field. The start button's caption is chosen anew from the saved
 * progress whenever the menu is shown.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The title screen, on the left of the 3D backdrop.</summary>
static class TitlePage
{
    const float Inset = 64;

    public static void Build(SceneObject root, PanelMain panel)
    {
        ChapterMap.Sheet.Prepare();
        root.FullScreen();
        root.Picture("fade-right", LeftSide(0, 640), Theme.Ground.WithAlpha(0.92f));
        root.Picture("vignette", Fill(), Theme.Ground.WithAlpha(0.6f));
        root.Tape(BottomBand(0, 6), 0.85f);
        AddLogo(root.Node("Logo", Left(Inset, 112, 400, 170)).Entering(Entrance.FromLeft));

        // The buttons fill this node: 64 + 14 + 46 makes the height of 124, and 154 + 10 + 116 the
        // width of 280.
        var menu = root.Node("Menu", Left(Inset, -84, 280, 124)).Entering(Entrance.FromLeft, 0.12f);
        panel.startBtn = menu.MainButton("Title-Start", TopBand(0, 64), "play").WithKey(Key.Enter);
        var start = panel.startBtn.Owner.GetBelow<Caption>()!;
        // The saved index is negative until a chapter is passed, so 0, the first chapter, already
        // reads as a game to continue.
        menu.Add(new WhenShown(() => start.Key = DataManager.Instance.savePassChapterI < 0 ? "Title-Start" : "Title-Continue"));
        panel.Options = menu.SecondButton("Title-Settings", BottomLeft(0, 0, 154, 46), "gear");
        panel.BackBtn = menu.SecondButton("Title-Quit", BottomRight(0, 0, 116, 46), "power");

        var gifts = root.Row(TopRight(Theme.Margin, Theme.Margin, 260, 64), 10, align: 1);
        panel.FaceBook = gifts.TileButton("Title-Share", "share", Sized(74, 64), Theme.Diamond);
        gifts.TileButton("Title-Events", "megaphone", Sized(74, 64)).Calling(panel.OnClickActivity);
        panel.signIn30Btn = gifts.TileButton("Hub-Monthly", "calendar", Sized(74, 64));
        panel.SignIn30dayRemind = panel.signIn30Btn.Owner.RedDot();

        var account = root.Row(BottomLeft(Inset, 22, 400, 18), 6, align: 0);
        account.Caption("Title-Account", Sized(0, 18), 12, Theme.Quiet * 0.8f).Snug();
        panel.Uid = account.Label("", Sized(0, 18), 12, Theme.Quiet * 0.8f).Snug();
    }

    static void AddLogo(SceneObject logo)
    {
        var warning = logo.Row(TopLeft(2, 0, 400, 24), 8, align: 0);
        warning.Icon("hazard", Sized(24, 24), Theme.Gold);
        warning.Heading("Title-Zone", Sized(0, 24), 16, Theme.Gold).Snug().Tracking = 0.22f;
        // The word is set twice: this translucent black copy lies 4 to the right of and 5 below
        // the bright one, as its shadow. Move or resize both together.
        logo.Label("CORDON", TopLeft(1, 31, 420, 108), 104, Color.Black.WithAlpha(0.55f)).Left().Tracking = 0.03f;
        logo.Label("CORDON", TopLeft(-3, 26, 420, 108), 104).Left().Tracking = 0.03f;
        logo.Tape(TopLeft(2, 130, 384, 12));
        logo.Caption("Title-Tagline", TopLeft(2, 150, 400, 26), 18, Theme.Paper * 0.85f).Left().IsBold = false;
    }
}
