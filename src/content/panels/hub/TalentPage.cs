/*
 * Builds the talent page: a tab and a tree for each hero, and a card with the chosen talent's
 * details. AddTree turns the stages from TalentTrees into TalentItem components and collects them
 * in the panel's lists, where an item's id is its position. The panel's curTalentId links the two
 * halves, as AddDetails watches it and looks the item up by that id. Watchers keep the tabs, stage
 * headers and details in step with the data, so no code here has to refresh them.
 */
using Cordon.Content.Kit;
using Cordon.Content.Sprites;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The talent page: six stages of three talents, and the chosen one's details.</summary>
static class TalentPage
{
    /// <summary>
    /// Six stages take 648 of the page's 912, which leaves a gap of 12 beside the details card of
    /// 252.
    /// </summary>
    const float StagePitch = 108;
    /// <summary>
    /// The third row ends 396 down its strip: 36 + 2 * 122 + 116.
    /// </summary>
    const float RowPitch = 122;

    public static void Build(SceneObject root, PanelTalent panel)
    {
        var body = root.Page().Node("Middle", Sized(912, 446));
        panel.manBtn = body.Tab("Hero-0", TopLeft(0, 0, 130, 30), out var firstPicked);
        panel.womenBtn = body.Tab("Hero-1", TopLeft(126, 0, 130, 30), out var secondPicked);
        body.Add(new Watcher<bool>(() => DataManager.Instance.curPlayerI == 0, isFirst =>
        {
            firstPicked.SetActive(isFirst);
            secondPicked.SetActive(!isFirst);
        }));
        panel.talentCount = body.Fact(TopRight(0, 0, 252, 34), "rank", "Talent-Points", out _);
        panel.talentCount.Color = Theme.Gold;

        panel.manTalentPanel = AddTree(body, 0, panel.manTalentItems);
        panel.womenTalentPanel = AddTree(body, 1, panel.womenTalentItems);
        AddDetails(body.Card(RightSide(0, 252, 44)), panel);
    }

    static SceneObject AddTree(SceneObject body, int hero, List<TalentItem> items)
    {
        var tree = body.Node($"Tree{hero}", LeftSide(0, 6 * StagePitch, 44));
        foreach (var (column, talents) in TalentTrees.Of(hero).Index())
        {
            var stage = column + 1;
            var strip = tree.Well(LeftSide(column * StagePitch, StagePitch - 6));
            var header = strip.Picture("tab", TopBand(6, 22, 4)).Owner;
            var lit = header.Picture("slant", Fill(), Theme.Gold * 0.45f);
            var title = header.Row(Fill(), 4);
            title.Heading("Talent-Stage", Sized(0, 18), 12).Snug();
            title.Label($"{stage}", Sized(0, 18), 12).Snug();
            // Lights only the header whose number equals the current hero's stage; earlier stages
            // do not stay lit.
            header.Add(new Watcher<int>(() => DataManager.Instance.Hero.curTalentStage, current => lit.Enabled = current == stage));
            // The count is read before the item is added, so the id equals the item's place in the
            // list: the first talent of stage 2 gets 3. This holds only if the list comes in
            // empty.
            foreach (var (row, talent) in talents.Index())
                items.Add(AddTalent(strip.Node($"{talent.Skill}", TopBand(36 + row * RowPitch, RowPitch - 6)), talent, stage, items.Count));
        }
        return tree;
    }

    static TalentItem AddTalent(SceneObject cell, Talent talent, int stage, int id)
    {
        var marker = Top(0, 2, 64, 72);
        cell.Picture("marker-plain", marker);
        var button = cell.PictureButton("Talent", talent.Icon, Top(0, 21, 34, 34));
        button.Image.Color = Theme.Gold * 0.9f;
        // Widens the small icon's touch area from 34 by 34 to 94 by 110, which covers nearly the
        // whole cell.
        button.Owner.TouchArea("Reach", Fill(-30, -20, -30, -56));
        cell.Caption(TalentTrees.NameKey(talent.Skill), TopBand(90, 20, 3), 13);

        var pips = cell.Row(TopBand(78, 7), 4);
        // A dark copy of the marker laid over the cell. The lock icon is its child, so both come
        // and go together.
        var padlock = cell.Picture("marker-plain", marker, Color.Grey(0.45f, 0.68f)).Owner;
        padlock.Icon("lock", BottomRight(0, 4, 20, 20), Theme.Quiet);
        // The stage number also serves as the lowest hero level. The pips and the level texts both
        // number talent.Levels, the same as canAddNum, and must stay equal to it.
        return cell.Add(new TalentItem
        {
            id = id,
            talentStage = stage,
            roleLevelMinLimit = stage,
            canAddNum = talent.Levels,
            curHeroSkill = talent.Skill,
            curBtn = button,
            LockImg = padlock,
            finishLogo = [.. Enumerable.Range(0, talent.Levels).Select(_ => AddPip(pips))],
            talentMessList = [.. Enumerable.Range(1, talent.Levels).Select(level => TalentTrees.Level(talent, stage, level))],
        });
    }

    static SceneObject AddPip(SceneObject row)
    {
        var pip = row.Block(Sized(22, 7), Theme.Line).Owner;
        pip.Picture("bar", Fill(), Theme.Gain);
        return pip;
    }

    static void AddDetails(SceneObject card, PanelTalent panel)
    {
        card.Glow(Top(0, -10, 240, 220), Theme.Gold.WithAlpha(0.22f));
        card.Picture("marker-plain", Top(0, 28, 128, 144));
        panel.talentImg = card.Icon("rank", Top(0, 66, 68, 68), Theme.Gold);
        var name = card.Heading("Bar-Talents", TopBand(184, 32, 14), 23).Owner.Require<Caption>();
        panel.talentMess = card.Label("", Fill(20, 224, 20, 84), 16, Theme.Paper * 0.85f).Paragraph();
        panel.talentMess.Alignment.X = 0.5f;
        panel.OKBtn = card.PriceButton("Talent-Learn", BottomBand(18, 52, 18), out panel.price, out panel.payType);
        panel.payTypeImg = [Art.Get("gold"), Art.Get("diamond")];

        var frame = card.Picture("brackets", Fill(2, -2, 2, 2), Theme.Gold).Hidden().Owner;
        card.Add(new Watcher<int?>(() => panel.curTalentId, id =>
        {
            // Ids repeat between the trees, so tempTalentItems must hold the tree that the id was
            // picked from: 3 is the sprint for the first hero and the big head for the second.
            var item = id is null ? null : panel.tempTalentItems[id.Value];
            name.Key = item is null ? "Bar-Talents" : TalentTrees.NameKey(item.curHeroSkill);
            frame.SetActive(item is not null);
            // One frame serves all cells. Dropping its world placement makes it fit its margins to
            // the new parent; with nothing chosen it waits, hidden, on the card.
            frame.SetParent(item?.Owner ?? card, keepWorldPlacement: false);
            // Only the empty state's picture and hint are set here; for a chosen talent this
            // callback changes just the name and the frame.
            if (item is null)
                (panel.talentImg.Sprite, panel.talentMess.Value) = (Art.Get("rank"), LanguageManager.Text("Talent-Hint"));
        }));
    }
}
