/*
 * Builds the scrolling list of achievements for PanelAchieve and the template from which its rows
 * are made. The panel gets the list's parent and the row template, and each row brings an
 * AchieveItem whose fields point at the widgets. Two watchers follow the state afterwards: one
 * shows the closing words when no row is left, the other marks a row that is ready to claim.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The achievements, two to a line.</summary>
static class AchievementPage
{
    /// <summary>
    /// Shared by the grid and the row template, which must agree. Two rows and their gap of 10 take
    /// 910 units.
    /// </summary>
    static readonly Vector2 RowSize = new(450, 84);

    /// <summary>In the order of <see cref="Achievetype"/>.</summary>
    static readonly string[] Icons =
        ["skull", "blast", "hazard", "warning", "headshot", "bone", "boot", "bolt", "rifle", "pistol", "bomb", "first-aid", "cards"];

    static readonly Template Row = new("AchieveItem", root => BuildRow(root, root.Add<AchieveItem>()));

    public static void Build(SceneObject root, PanelAchieve panel)
    {
        var body = root.Page();
        panel.achieveParent = body.ScrollGrid(Fill(0, -8, 0, -12), RowSize, 10);
        panel.achievePerfab = Row;
        var allDone = body.Heading("Achieve-AllDone", Sized(600, 40), 24, Theme.Gold).Hidden().Owner;
        // The test looks for rows under the parent, so the words appear once the last one is gone
        // and also before the first is added.
        body.Add(new Watcher<bool>(() => panel.achieveParent.GetBelow<AchieveItem>() is null, allDone.SetActive));
    }

    static void BuildRow(SceneObject root, AchieveItem item)
    {
        Sized(RowSize.X, RowSize.Y).ApplyTo(root);
        var card = root.Card(Fill());
        var ready = card.Picture("card-picked", Fill());
        var icon = card.Picture("marker-plain", Left(12, 0, 56, 63)).Owner.Icon("trophy", Sized(28, 28), Theme.Gold);
        // The highlight and the icon are set together from isFinish. ItemData is read at that
        // moment, so it must be set by then, and its type must have an entry in Icons or the index
        // throws.
        card.Add(new Watcher<bool>(() => item.isFinish, isReady =>
            (ready.Enabled, icon.Sprite) = (isReady, Sprites.Art.Get(Icons[(int)item.ItemData.achieveTp]))));

        item.achieveNameText = card.Label("", TopLeft(80, 11, 236, 22), 16).Left();
        var stars = card.Stars(TopLeft(79, 37, 54, 15), Achieve.StageCount);
        (item.curStage1, item.curStage2, item.curStage3) = (stars[0], stars[1], stars[2]);
        item.achieveNumText = card.Label("", TopLeft(196, 36, 120, 18), 14, Theme.Quiet).Right();
        item.achieveScheduleImg = card.Bar(TopLeft(80, 60, 236, 8), Theme.Gain);
        item.awardNumText = card.Amount("gold", TopRight(14, 8, 104, 28), out item.AwardImg, 19);
        item.GetBtn = card.MainButton("Menu-Claim", BottomRight(14, 11, 104, 32));
        // The lock covers exactly the place of the claim button, so it must be hidden for the
        // button to be seen.
        item.lockImg = card.Picture("card", BottomRight(14, 11, 104, 32));
        item.lockImg.Owner.Icon("lock", Sized(16, 16), Theme.Quiet * 0.7f);
    }
}
