/*
 * Builds the hero screen for PanelRoleMess: a stage with a model for each of two heroes, a touch
 * area for turning through them, and a card with a record for each. The place of a model in
 * panel.roleList is also the hero's number, in the texts and in the saves. A watcher on panel.role
 * shows the record that belongs to the model in front, and a record reads the saved values when it
 * is shown.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The hero screen: the carousel of models beside the record of the one in front.</summary>
static class HeroPage
{
    const float WingDistance = 4;

    public static void Build(SceneObject root, PanelRoleMess panel)
    {
        var body = root.Page().Node("Middle", Sized(912, 446));
        // The touch area is the parent of the stage, so the SlideEventTrigger added below covers
        // the whole left side.
        var stand = body.TouchArea("Stand", LeftSide(0, 540));
        stand.Glow(Sized(560, 520), Theme.Gold.WithAlpha(0.2f));
        stand.Picture("glow", Bottom(0, -2, 320, 64), Color.Black);
        stand.Picture("ring-thin", Bottom(0, 6, 250, 46), Theme.Gold.WithAlpha(0.5f));
        var stage = ModelView.AddTo(stand.Node("Models", Fill()), new(0, 1.25f, -4.2f), new(0, 0.92f, 0)).Stage;
        panel.rolePos = stage.AddChild("Front");
        panel.roleLeftPos = stage.AddChild("Left", new(-WingDistance, 0, 0));
        panel.roleRightPos = stage.AddChild("Right", new(WingDistance, 0, 0));
        // Hero 0 starts in front and hero 1 on the right wing, so the wings must be placed before
        // this line.
        panel.roleList = [MenuHeroes.Add(stage, 0, Vector3.Zero, -12), MenuHeroes.Add(stage, 1, panel.roleRightPos.LocalPosition, -12)];
        panel.roleRote = stand.Add<SlideEventTrigger>();
        panel.LeftBtn = body.IconButton("back", Left(16, 0, 48, 56)).WithKey(Key.Left);
        panel.RightBtn = body.IconButton("next", Left(476, 0, 48, 56)).WithKey(Key.Right);

        var card = body.Card(RightSide(0, 340, 0, 72), Theme.Gold);
        // ToList makes the records once, here. Left as a lazy query, it would add new nodes each
        // time it was run through.
        var records = panel.roleList.Select((model, hero) =>
            (model, page: AddRecord(card.Node($"Hero{hero}", Fill(24, 16, 20, 16)), hero))).ToList();
        // Compares the models themselves: the matching record is shown and the other hidden, or
        // both are hidden when panel.role is neither.
        card.Add(new Watcher<SceneObject>(() => panel.role, front =>
            records.ForEach(record => record.page.SetActive(record.model == front))));
        panel.talentBtn = body.MainButton("Bar-Talents", BottomRight(0, 0, 340, 56), "rank");
    }

    static SceneObject AddRecord(SceneObject page, int hero)
    {
        page.Heading($"Hero-{hero}", TopBand(0, 46), 40).Left();
        page.Heading($"Hero-{hero}-Role", TopBand(46, 22), 15, Theme.Gold).Left();
        page.Caption($"Hero-{hero}-Story", Fill(0, 82, 0, 132), 15, Theme.Paper * 0.85f).Paragraph();
        var inUse = page.Picture("slant", TopRight(0, 10, 92, 24), Theme.Gain).Owner;
        inUse.Heading("Hero-InUse", Fill(8, 0, 8, 0), 12, Theme.Ink);
        // The facts are 36 high and stand at 84, 42 and 0, with gaps of 6. Together they take 120
        // of the 132 units that the story leaves free below.
        var (level, health, points) = (Fact(84, "up", "Hero-Level"), Fact(42, "heart", "Hero-Health"), Fact(0, "rank", "Talent-Points"));
        // The values are written on showing, not on building, so a level gained elsewhere appears
        // on the next visit. While the page stays open they do not change. Owner of the added
        // component is the page, which is what the caller needs.
        return page.Add(new WhenShown(() =>
        {
            var save = DataManager.Instance._savePlayers[hero];
            (level.Value, health.Value, points.Value) = ($"{save.level}", $"{save.totalHp}", $"{save.canAddTalentCount}");
            // The mark depends on the hero in use, which need not be the one in front.
            inUse.SetActive(DataManager.Instance.curPlayerI == hero);
        })).Owner;

        Text Fact(float bottom, string icon, string key) => page.Fact(BottomBand(bottom, 36), icon, key, out _);
    }
}
