/*
 * Lays out the victory screen on a given root and hands its texts, nodes and button to PanelWin
 * through that panel's fields. Build makes the page and the two sides, and one helper fills each
 * block: hero, tally, goals and pay. The texts start empty and the prizes and boxes hidden, so
 * nothing of the result is decided here. The hero model is the exception to building at once, as
 * it is added from a callback.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The victory screen: the hero on the left, the tally and the pay on the right.</summary>
static class VictoryScreen
{
    const float Width = 500;

    public static void Build(SceneObject root, PanelWin panel)
    {
        root.FullScreen().Picture("page", Fill()).Solid();
        root.Tape(TopBand(0, 8));
        root.Tape(BottomBand(0, 8));
        var body = root.Node("Middle", Sized(912, 492));
        AddHero(body.Node("Hero", LeftSide(0, 380)));

        var side = body.Node("Side", RightSide(16, Width));
        side.Heading("Win-Title", TopBand(4, 76), 68, Theme.Gold).Left().Owner.Entering(Entrance.FromRight);
        // The tally and the goals take the same band, 92 to 242 from the top, so they are
        // alternatives: showing both would draw one over the other. The pay card begins 10 below
        // them.
        AddTally(panel.commenLevelPanel = side.Node("Tally", TopBand(92, 150)), panel);
        AddGoals(panel.awardLevelPanel = side.Node("Goals", TopBand(92, 150)), panel);
        AddPay(panel.commonWinPanel = side.Card(TopBand(252, 156), Theme.Gold), panel);
        panel.ExitBtn = side.MainButton("Menu-Continue", BottomRight(0, 10, 260, 56), "chevrons").WithKey(Key.Enter);
        panel.ExitBtn.Owner.Entering(Entrance.Pop);
        panel.ads = [new AdItem(3, 8)];
    }

    static void AddHero(SceneObject stand)
    {
        stand.Rays(Centre(0, 60, 620, 620), Theme.Gold.WithAlpha(0.2f));
        stand.Glow(Centre(0, 40, 520, 520), Theme.Gold.WithAlpha(0.25f));
        stand.Picture("glow", Bottom(0, 0, 300, 60), Color.Black);
        var stage = ModelView.AddTo(stand.Node("Model", Fill()), new(0, 1.15f, -4.4f), new(0, 0.98f, 0)).Stage;
        // The hero is made inside the callback, so curPlayerI is read when that runs and not while
        // the screen is being built.
        stand.Add(new WhenShown(() =>
            MenuHeroes.Add(stage, DataManager.Instance.curPlayerI, Vector3.Zero, -18).Require<Animator>().Play("Wave")));
    }

    static void AddTally(SceneObject tally, PanelWin panel)
    {
        panel.NormalKillText = tally.Fact(TopBand(0, 44), "skull", "kill", out panel.NormalKillTitle);
        panel.headKillText = tally.Fact(TopBand(50, 44), "headshot", "headshot", out panel.HeadKillTitle);
        panel.DropGoldText = tally.Fact(TopBand(100, 44), "magnet", "DropGold", out panel.DropGoldTitle);
        panel.DropGoldText.Color = Theme.Gold;
    }

    /// <summary>
    /// The fields are numbered unevenly: the second line fills awardTask2, goal2 and
    /// goal1isFinishImg, the third awardTask3, goal3 and goal2isFinishImg. The first line hands
    /// over its task text alone.
    /// </summary>
    static void AddGoals(SceneObject goals, PanelWin panel)
    {
        (panel.awardTask1, _, _) = Goal(0);
        (panel.awardTask2, panel.goal2, panel.goal1isFinishImg) = Goal(1);
        (panel.awardTask3, panel.goal3, panel.goal2isFinishImg) = Goal(2);

        (Text Task, Text Target, SceneObject Star) Goal(int index)
        {
            // Lines are 44 high and start every 50, at 0, 50 and 100, so three of them end at 144
            // inside the band of 150.
            var line = goals.Well(TopBand(index * 50, 44));
            var words = line.Row(Fill(52, 0, 12, 0), 0, align: 0);
            return (words.Label("", Sized(0, 24), 17).Snug(), words.Label("", Sized(0, 24), 17, Theme.Gold).Snug(),
                line.Stars(Left(12, 0, 28, 28), 1)[0]);
        }
    }

    static void AddPay(SceneObject card, PanelWin panel)
    {
        card.Section("Brief-Rewards", TopBand(10, 18, 20));
        var row = card.Row(Fill(8, 30, 8, 8), 8);
        (panel.goldAward, panel.levelGoldText) = Prize(row, "gold-pile", Theme.Gold);
        (panel.diamondAward, panel.diamondText) = Prize(row, "diamond", Theme.Diamond);
        (panel.expAward, panel.ExpText) = Prize(row, "experience", Theme.Experience);
        panel.box1 = Box(row, "box-red");
        panel.box2 = Box(row, "box-gold");
    }

    /// <summary>
    /// Returns the node, to be shown when the prize was earned, together with its empty label for
    /// the amount. Being hidden, an unearned prize needs no further step.
    /// </summary>
    static (SceneObject, Text) Prize(SceneObject row, string sprite, Color glow)
    {
        var prize = row.Node(sprite, Sized(92, 108)).Hidden();
        prize.Glow(Top(0, -22, 120, 120), glow.WithAlpha(0.35f));
        prize.Icon(sprite, Top(0, 4, 66, 66));
        return (prize, prize.Label("", BottomBand(4, 28), 24));
    }

    static SceneObject Box(SceneObject row, string sprite)
    {
        var box = row.Node(sprite, Sized(78, 108)).Hidden();
        box.Icon(sprite, Centre(0, 8, 52, 52));
        // A darkened copy of the icon lies exactly over the first and carries the cross as its
        // child, so one switch shows or hides both. It is named by PanelWin's own constant, so the
        // name stays the same on both sides.
        var missed = box.Icon(sprite, Centre(0, 8, 52, 52), Color.Black.WithAlpha(0.72f)).Named(PanelWin.MissedFrame).Owner;
        missed.Icon("close", Sized(22, 22), Theme.Danger);
        return box;
    }
}
