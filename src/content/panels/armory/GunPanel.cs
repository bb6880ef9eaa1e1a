/*
 * Builds the gun screen and hands its parts to two components on the root: PanelGun, which gets
 * the buttons, labels and slots, and GunShowcase, which gets the decoration. Each Add method fills
 * one region and stores what it makes in their fields. GunShowcase then repaints its share
 * whenever the selected gun, its level or its ownership changes, so its fields must be complete
 * before the first late update.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The gun screen: the list on the left, the gun in the light, its stats, and what can be done with it.</summary>
static class GunPanel
{
    /// <summary>
    /// Slots run from 0 to 33, and the lessons index into them, so Lessons.FirstGun and
    /// Lessons.SecondGun must stay below this count.
    /// </summary>
    const int ListedGuns = 34;
    const float ListWidth = 236;
    const float ActionsWidth = 250;
    const float FooterHeight = 160;

    public static Template Template { get; } = new(nameof(EnumUIType.PanelGun), Build);

    static void Build(SceneObject root)
    {
        var body = root.Page();
        var panel = root.Add<PanelGun>();
        // Starts out empty: AddStage sets Halo, AddHeader sets Kind, AddStats fills Bars, and the
        // two pop-ups add Names and Pictures.
        var looks = root.Add(new GunShowcase(panel));
        var detail = body.Node("Detail", Fill(ListWidth + 24, 0, 0, 0));
        AddStage(detail, panel, looks);
        AddHeader(detail, panel, looks);
        var footer = detail.Node("Footer", BottomBand(0, FooterHeight));
        AddStats(footer.Card(Fill(0, 0, ActionsWidth + 18, 0)), panel, looks);
        AddActions(footer.Node("Actions", RightSide(0, ActionsWidth)), panel);
        AddList(body.Node("Guns", LeftSide(0, ListWidth)), panel);
        // Has to follow AddActions and AddList, because the lessons point at the buttons and slots
        // which those store in the panel.
        AddLessons(panel);
        panel.ShowGun = GunPopUps.Composed(root, looks);
        panel.GunShowPanel = GunPopUps.Upgraded(root, looks);
    }

    /// <summary>
    /// Makes the two slot tabs and a scrolling column of empty, card-sized seats. A seat's index in
    /// GunBtnsParent is the number in its name, so the order must not change.
    /// </summary>
    static void AddList(SceneObject column, PanelGun panel)
    {
        panel.gun1Btn = SlotTab(column, "Gun-Primary", TopLeft(8, 2, 104, 28));
        panel.gun2Btn = SlotTab(column, "Gun-Secondary", TopRight(8, 2, 104, 28));
        var list = column.ScrollColumn(Fill(0, 40, 0, -12), spacing: 6);
        panel.GunBtnsParent =
            [.. Enumerable.Range(0, ListedGuns).Select(id => list.Node($"Slot{id}", Sized(GunListItem.Size.X, GunListItem.Size.Y)))];
    }

    static Button SlotTab(SceneObject column, string key, Place place)
    {
        var tab = column.BlankButton(key, place, "tab-picked");
        tab.Owner.Heading(key, Fill(10, 0, 10, 0), 13, Theme.Quiet);
        // A second, brighter copy of the tab lies over the quiet one. The tab image's own alpha is
        // the state: above 0.5 the copy is shown. The watcher sits on the tab, outside the object
        // that it switches.
        var lit = tab.Owner.Picture("tab-picked", Fill()).Owner;
        lit.Heading(key, Fill(10, 0, 10, 0), 13, Theme.Ink);
        tab.Owner.Add(new ShownWhile(lit, () => tab.Image.Alpha > 0.5f));
        return tab;
    }

    /// <summary>
    /// Builds the masked stage. The mask reaches past the detail area on three sides, and whatever
    /// moves beyond it is cut off.
    /// </summary>
    static void AddStage(SceneObject detail, PanelGun panel, GunShowcase looks)
    {
        var window = detail.Node("Stage", Fill(-16, -18, -24, 0));
        window.Add<UiMask>();
        var stage = window.Node("Spot", Centre(0, 52, 0, 0));
        looks.Halo = stage.Glow(Sized(720, 330), Color.Clear);
        stage.Picture("glow", Centre(0, -100, 480, 26), Color.Black.WithAlpha(0.75f));
        // The three points and the gun pictures share this bobbing holder, so they move together
        // and a picture keeps its position relative to the points. The dark glow below hangs on
        // the stage itself and stays still.
        var floating = UiRect.Of(stage.Node("Pictures", Sized(0, 0))).Bobbing(5, 3.4f).Owner;
        SceneObject Point(string name, float x) => floating.Node(name, Centre(x, 0, 0, 0));
        (panel.pos1, panel.pos2, panel.pos3) = (Point("Entry", 320), Point("Rest", 0), Point("Exit", -320));
        panel.ColoredGunShows =
            [.. Enumerable.Range(0, 3)
                .Select(_ => floating.Icon((Sprite?)null, Sized(468, 234), Color.White.WithAlpha(0)).Owner.Hidden().Add<ShowGunImg>())];
    }

    static void AddHeader(SceneObject detail, PanelGun panel, GunShowcase looks)
    {
        panel.GunName = detail.Label("", TopLeft(0, -4, 460, 44), 35).Left().Capitals().Outlined();
        var line = detail.Row(TopLeft(0, 40, 400, 20), spacing: 6, align: 0);
        // The row places its parts in the order they are added: kind, level word, level, next
        // level. GunShowcase ends the kind with a dot that separates it from the level.
        looks.Kind = line.Label("", Sized(0, 20), 15).Capitals().Snug();
        line.Heading("Gun-Level", Sized(0, 20), 15, Theme.Quiet).Snug();
        panel.GunLV = line.Label("", Sized(0, 20), 15).Snug();
        panel.NextLvText = NextValue(line, Sized(44, 20), 15);
        panel.stars = detail.Stars(TopRight(0, 6, 120, 21));
    }

    /// <summary>
    /// Fills the four stat rows. The function passed with each row feeds the bars alone; the
    /// figures beside them are labels for the panel to write. Damage counts a whole shot: damage 10
    /// with shrapnelNum 8 gives 80.
    /// </summary>
    static void AddStats(SceneObject card, PanelGun panel, GunShowcase looks)
    {
        (panel.property1ValueText, panel.Next1ValueText) = StatRow(card, looks, 0, "Gun-Damage", row => row.damage * row.shrapnelNum);
        (panel.property2ValueText, panel.Next2ValueText) = StatRow(card, looks, 1, "Gun-Range", row => row.shootDistance);
        (panel.property3ValueText, panel.Next3ValueText) = StatRow(card, looks, 2, "Gun-Magazine", row => row.bulletMaxNum);
        (panel.property4ValueText, panel.Next4ValueText) = StatRow(card, looks, 3, "Gun-Headshot", row => row.headDamage);
    }

    static (Text Now, Text Next) StatRow(SceneObject card, GunShowcase looks, int index, string key, Func<GunSheet, float> stat)
    {
        // Rows start at 14, 47, 80 and 113, so the last ends at 143, inside the footer's 160. A
        // fifth would not fit.
        var row = card.Node(key, TopBand(14 + 33 * index, 30, 16));
        row.Heading(key, Left(0, 0, 84, 20), 12.5f, Theme.Quiet).Left();
        var next = row.Bar(Fill(88, 11, 108, 11), Theme.Gain, 0);
        // The pale bar for the present value is added to the same track after the green one and
        // covers it, so the green left in view is the gain. Fills are square roots of the share of
        // the best gun: with a best of 100, a rise from 25 to 36 fills 0.5 and 0.6.
        looks.Bars.Add(new(next.Owner.Parent!.Picture("bar", Fill(), Theme.Paper).With(bar => bar.Fill = 0), next, stat));
        return (row.Label("", Right(54, 0, 44, 22), 17).Left(), NextValue(row, Right(0, 0, 54, 20), 14));
    }

    /// <summary>A green figure with an arrow that is shown and hidden with it.</summary>
    static Text NextValue(SceneObject parent, Place place, float size)
    {
        var figure = parent.Label("", place, size, Theme.Gain);
        figure.Owner.Icon("next", Left(0, 0, 9, 9), Theme.Gain);
        return figure;
    }

    static void AddActions(SceneObject actions, PanelGun panel)
    {
        AddClipCounter(actions, panel);
        panel.priceImgType = ArmoryWidgets.Currencies;

        // These share one place; each covers those before it.
        var main = TopLeft(0, 46, ActionsWidth, 58);
        panel.RemindBtn = actions.SecondButton("Gun-Find-Clips", main, "crate");
        panel.exchangeBtn = actions.PriceButton("Gun-Compose", main, out panel.exchangePrice, out panel.exchangeTypeImg);
        panel.updateBtn = actions.PriceButton("Gun-Upgrade", main, out panel.upPrice, out panel.upTypeImg);
        // The building card carries the countdown and the finish button as children, so one switch
        // hides or shows them all.
        panel.gunMaskImg = actions.Card(main, Theme.Gold).Hidden();
        panel.gunMaskImg.Heading("Gun-Building", TopLeft(10, 7, 90, 16), 12, Theme.Quiet);
        panel.madeTimeText = panel.gunMaskImg.Countdown(BottomLeft(10, 8, 90, 26), 18);
        panel.quickMadeBtn = panel.gunMaskImg.PriceButton("Gun-Finish", Right(7, 0, 138, 42), out panel.quickPrice, out panel.quickTypeImg,
            ButtonStyle.Gain);

        var slot = BottomLeft(0, 0, ActionsWidth, 46);
        // Layered like the main place above: the not-built text lies lowest, then the equip
        // button, then the equipped card. The text can be read when both of those are off.
        actions.Well(slot).Heading("Gun-Not-Built", Fill(), 15, Theme.Line * 1.6f);
        panel.equipBtn = actions.TextButton("Gun-Equip", slot, ButtonStyle.Gain);
        panel.equiped = actions.Card(slot, Theme.Gain);
        var mark = panel.equiped.Row(Fill());
        mark.Icon("check", Sized(18, 18), Theme.Gain);
        mark.Heading("Gun-Equipped", Sized(0, 24), 18, Theme.Gain).Snug();
    }

    static void AddClipCounter(SceneObject actions, PanelGun panel)
    {
        var counter = actions.Node("Clips", TopBand(0, 36));
        // The top-level heading is the counter's opposite: it shows while the counter is inactive.
        // It hangs on the actions node, since inside the counter it would vanish along with it.
        actions.Add(new ShownWhile(actions.Heading("Gun-Top-Level", TopBand(4, 28), 15, Theme.Gold).Owner, () => !counter.IsActive));
        var title = counter.Row(TopLeft(0, 0, 190, 22), spacing: 5, align: 0);
        panel.gunClipIcon = title.Icon((Sprite?)null, Sized(38, 20));
        panel.gunIconName = title.Label("", Sized(0, 18), 12.5f, Theme.Quiet).Snug();
        title.Caption("Gun-Clips", Sized(0, 18), 12.5f, Theme.Quiet).Snug();
        panel.gunClipValueText = counter.Label("", TopRight(0, 0, 60, 22), 16).Right();
        var bar = BottomLeft(0, 2, PanelGun.ClipBarSize.X, PanelGun.ClipBarSize.Y);
        counter.Block(bar, Theme.Line * 0.7f);
        // Same rectangle as the track beneath, but pivoted at the middle of its left edge, so a
        // change of width or scale keeps the left end in place.
        panel.gunClipVolueImg = counter.Block(bar.Pivoted(0, 0.5f), Theme.Gain);
    }

    static void AddLessons(PanelGun panel)
    {
        panel.ChoseGunStep = ListLesson(panel.GunBtnsParent[Lessons.FirstGun], "Lesson-Choose-Gun");
        panel.ChoseSecondGunStep = ListLesson(panel.GunBtnsParent[Lessons.SecondGun], "Lesson-Choose-Second-Gun");
        panel.SelectSecondGunStep = ArmoryWidgets.Lesson(panel.gun2Btn, "Lesson-Second-Slot");
        // Replaces the finger angle that the shared helper gave this step.
        panel.SelectSecondGunStep.fingerRotate = Vector3.Zero;
        panel.ComposeGunStep = ArmoryWidgets.Lesson(panel.exchangeBtn, "Lesson-Compose", ExplainEnum.Top);
        panel.UpGunlevelStep = ArmoryWidgets.Lesson(panel.updateBtn, "Lesson-Upgrade", ExplainEnum.Top);
        panel.EquipGunStep = ArmoryWidgets.Lesson(panel.equipBtn, "Lesson-Equip", ExplainEnum.Top);
    }

    /// <summary>The list is made when the screen opens, so until then the step points at an empty seat in the slot.</summary>
    static TeachStep ListLesson(SceneObject slot, string key)
    {
        // Being a child of the slot, the empty seat moves with the list as it scrolls.
        var seat = UiRect.Of(slot.Node("Seat", Sized(0, 0)));
        return new TeachStep
        {
            TeachTF = seat,
            OriginalParentTF = UiRect.Of(slot),
            OriginalTopTF = seat,
            isGun = true,
            explainString = key,
            _explainEnum = ExplainEnum.Middle,
            fingerRotate = new(0, 0, 60),
        };
    }
}
