/*
 * Builds the goal part of the battle HUD and hands its widgets to the GamePanel through that
 * panel's fields. AddTo is the way in: it makes the banner layer and the clock, then the row of
 * counters, then one column that takes the special tasks first and the award goals after them.
 * Both kinds of row come from SideGoal and start hidden with empty text, so nothing of them shows
 * until other code fills and activates them.
 */
using Cordon.Content.Kit;
using Cordon.Content.Sprites;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The HUD's goal banner, counters and clocks, and the side goals listed under them.</summary>
public static class HudGoals
{
    const int SpecialTaskRows = 3;
    const int AwardGoalRows = 2;
    const int BehindItsParent = -1;
    const float Width = HudItems.BannerWidth;

    /// <summary>In the order of <see cref="AwardLevelGoalType"/>.</summary>
    static readonly string[] AwardIcons =
        ["pistol", "headshot", "bomb", "heart", "bone", "machine-gun", "shield", "rifle", "clock", "parcel", "skull"];

    /// <summary>The icon of each award goal, named after its type.</summary>
    public static IEnumerable<Sprite> Icons =>
        AwardIcons.Select((icon, type) => Art.Get(icon).Named(((AwardLevelGoalType)type).ToString()));

    internal static void AddTo(GamePanel hud, SceneObject controls)
    {
        // Banners move in the coordinates of a reference-sized screen, which is pinned to the corner whatever the window's shape.
        hud.taskMessTran = controls.Node("Banners", TopLeft(0, 0, Ui.ReferenceSize.X, Ui.ReferenceSize.Y));
        hud.taskMessPre = HudItems.Banner;
        hud.totalTime = controls.Label("", Top(0, 18, 120, 44), 32).Outlined(1.6f).Named("ChapterClock").Hidden();
        AddCounters(hud, controls.Node("Counters", TopLeft(Theme.Margin, 115, Width, 26)));

        // The counters end at 115 + 26 = 141, so the list starts 9 units below them. The order of
        // the two calls that follow is the order of the rows on screen.
        var list = controls.Column(TopLeft(Theme.Margin, 150, Width, 100), 4);
        AddSpecialTasks(hud, list);
        AddAwardGoals(hud, list);
    }

    static void AddCounters(GamePanel hud, SceneObject row)
    {
        // Each figure is a child of its label, so that the two appear together.
        hud.surplus = row.Label("", Left(13, 0, 78, 22), 13).Capitals().Left().Outlined().Hidden();
        // The -13 undoes the label's own inset of 13, so the glass starts at the row's left edge,
        // and it runs 50 units past the right one.
        var backing = hud.surplus.Owner.Picture("fade-right", Left(-13, 0, Width + 50, 28), HudParts.Glass);
        // A child is drawn over its parent. A canvas of its own with a lower order puts the glass
        // under the label's text, yet it still shows and hides with the label.
        backing.Owner.Add(new Canvas { SortOrder = BehindItsParent });
        hud.surplusNum = hud.surplus.Owner.Label("", Left(80, 0, 60, 28), 22, Theme.Gold).Left().Outlined(1.4f);
        hud.taskGoalLimitTime = row.Heading("Hud-TimeLimit", Left(166, 0, 38, 22), 13).Left().Outlined().Hidden();
        hud.taskGoalLimitTimeNum = hud.taskGoalLimitTime.Owner.Label("", Left(40, 0, 60, 28), 22, Theme.Gold).Left().Outlined(1.4f);
    }

    static void AddSpecialTasks(GamePanel hud, SceneObject list)
    {
        // ToArray is needed because the rows are read three times below. A lazy query would build
        // new rows at each reading, and one index would no longer mean the same row in the three
        // arrays.
        var rows = Enumerable.Range(0, SpecialTaskRows).Select(_ => SideGoal(list)).ToArray();
        hud.specialTasks = [.. rows.Select(row => row.Line)];
        hud.specialTaskAwards = [.. rows.Select(row => row.Icon)];
        hud.specialTaskFinishs = [.. rows.Select(row => row.Done)];
        hud.awardBoxTypeImg = [Art.Get("box-green"), Art.Get("box-red"), Art.Get("box-gold")];
    }

    static void AddAwardGoals(GamePanel hud, SceneObject list)
    {
        var rows = Enumerable.Range(0, AwardGoalRows).Select(_ => SideGoal(list)).ToArray();
        hud.awardLevelGoals = [.. rows.Select(row => row.Line)];
        hud.goalimg = [.. rows.Select(row => row.Icon)];
    }

    static (Text Line, Image Icon, SceneObject Done) SideGoal(SceneObject list)
    {
        var row = list.Picture("fade-right", Sized(Width, 24), HudParts.Glass).Named("SideGoal").Hidden().Owner;
        var icon = row.Icon("skull", Left(8, 0, 18, 18));
        // The right inset of 28 leaves room for the marks. They hang 22 units outside the line and
        // are 16 wide, which leaves 6 units to the edge of the row.
        var line = row.Label("", Fill(32, 0, 28, 0), 13).Left().Outlined(1);
        var done = line.Owner.Icon("check", Right(-22, 0, 16, 16), Theme.Gain).Hidden().Owner;
        line.Owner.Icon("close", Right(-22, 0, 16, 16), Theme.Danger).Hidden();
        return (line, icon, done);
    }
}
