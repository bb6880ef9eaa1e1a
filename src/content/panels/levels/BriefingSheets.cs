/*
 * Builds the mission and bounty sheets and stores their widgets in the PanelSelectLevel. The
 * nested Sheet class makes what both share: its constructor sets up the frame, the story side and
 * the buttons, and its Add methods fill the other side and return the widgets made. BuildChapter
 * and BuildBounty then put these into their own sets of panel fields and add their own story text.
 * What depends on the chosen level is read when a sheet is shown, so one sheet serves many levels.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The two sheets that slide over the map before a battle: where it is, what it pays, and what the hero carries.</summary>
static class BriefingSheets
{
    const float SheetWidth = 700;
    const float SheetHeight = 390;
    const float PictureWidth = 290;
    /// <summary>
    /// Two slots and the gap of 8 fill the side column: 171 + 8 + 171 = 350, which is the sheet's
    /// 700 less 330 on the left and 20 on the right. Change these widths together.
    /// </summary>
    const float SlotWidth = 171;

    public static void Build(SceneObject root, PanelSelectLevel panel)
    {
        panel.levelMessPageMovePos = root.Node("SheetRest", Sized(0, 0));
        panel.levelMessPageMoveTime = 0.3f;
        BuildChapter(new Sheet(root, "Brief-Mission"), panel);
        BuildBounty(new Sheet(root, "Brief-Bounty"), panel);
    }

    static void BuildChapter(Sheet sheet, PanelSelectLevel panel)
    {
        (panel.normalLevelMessPage, panel.playNormalModelGame, panel.exitNormalLevelMessBtn) = (sheet.Window, sheet.Play, sheet.Close);
        (panel.goldText, panel.demondText, panel.EXPText) = sheet.AddRewards();
        (panel.normalLevelMainGun, panel.normalLevelStandbyGun, panel.NormalNone) = sheet.AddGuns();
        (panel.normalBoom, panel.normalBoomCount) = sheet.AddConsumable("grenade", 0);
        (panel.normalMedicine, panel.normalMedicineCount) = sheet.AddConsumable("medicine", 1);
        panel.levelID = sheet.Story.Label("", TopLeft(12, 8, 200, 30), 24).Left().Capitals().Outlined();

        var name = sheet.Story.Label("", TopBand(178, 30), 22, Theme.Gold).Left().Capitals();
        var brief = sheet.Story.Label("", Fill(0, 212, 0, 0), 15, Theme.Paper * 0.85f).Paragraph();
        // Runs when the sheet is shown, not when it is built, because the selected level changes
        // in between. A level at or above ChapterMaxNum gets the special name and brief in place
        // of its district's, unless it has texts of its own.
        sheet.Window.Add(new WhenShown(() =>
        {
            var level = DataManager.Instance.curSelectChapterI;
            var isChapter = level < DataManager.Instance.ChapterMaxNum;
            var district = District.OfLevel(level);
            sheet.View.Show(district);
            name.Value = TextOr($"Level-{level}-Name", isChapter ? district.NameKey : "Map-Special");
            brief.Value = TextOr($"Level-{level}-Brief", isChapter ? district.StoryKey : "Brief-Special");
        }));

        // The pin takes the play button's position as it is at this moment, so the button must
        // already be in place.
        panel.goLevelStep2 = new TeachStep
        {
            TeachTF = sheet.Play.Rect,
            OriginalParentTF = UiRect.Of(sheet.Window),
            OriginalTopTF = sheet.Close.Rect,
            explainString = "Teach-Play",
        }.PinnedAt(new Vector2(0.5f), sheet.Play.Owner.LocalPosition.AsVector2());
    }

    static void BuildBounty(Sheet sheet, PanelSelectLevel panel)
    {
        (panel.awardLevelMessPage, panel.playAwardModelGame, panel.exitAwardLevelMessBtn) = (sheet.Window, sheet.Play, sheet.Close);
        (panel.awgoldText, panel.awdemondText, panel.awEXPText) = sheet.AddRewards();
        (panel.awardLevelMainGun, panel.awardLevelStandbyGun, panel.AwardNone) = sheet.AddGuns();
        (panel.awBoom, panel.awardBoomCount) = sheet.AddConsumable("grenade", 0);
        (panel.awMedicine, panel.awardMedicineCount) = sheet.AddConsumable("medicine", 1);
        (panel.awardLevelTask, panel.awardLevelTask1, panel.awardLevelTask2) = (Goal(0), Goal(1), Goal(2));
        // Only the district picture depends on the level here; the three goal lines are left empty
        // for the panel, which holds them.
        sheet.Window.Add(new WhenShown(() => sheet.View.Show(District.OfLevel(DataManager.Instance.curSelectChapterI))));

        // Rows are 38 high and start 44 apart, at 180, 224 and 268, which leaves a gap of 6
        // between them.
        Text Goal(int index)
        {
            var line = sheet.Story.Well(TopBand(180 + index * 44, 38));
            line.Icon("gold-star", Left(9, 0, 22, 22));
            return line.Label("", Fill(40, 0, 8, 0), 15).Left();
        }
    }

    /// <summary>
    /// Prefers a level's own text. NameOf giving the key back unchanged is taken to mean that there
    /// is no such text: if "Level-7-Name" comes back as "Level-7-Name", the fallback key is used.
    /// </summary>
    static string TextOr(string key, string fallbackKey) => LanguageManager.Text(LanguageManager.NameOf(key) == key ? fallbackKey : key);

    /// <summary>
    /// The Add methods write to fixed heights in the side column: rewards from 0 to 70, guns from
    /// 80 to 182, consumables from 190 to 240. A taller block means moving those below it.
    /// </summary>
    sealed class Sheet
    {
        readonly SceneObject side;

        public Sheet(SceneObject root, string titleKey)
        {
            var holder = root.AddChild(titleKey).FullScreen(SortOrders.Sheet).Hidden();
            // Added before the window, so that it darkens the map and not the sheet.
            holder.Dimmer(0.7f);
            Window = holder.Window(titleKey, SheetWidth, SheetHeight);
            Close = Window.CloseButton().WithKey(Key.Escape);
            Story = Window.Node("Story", LeftSide(20, PictureWidth, Surfaces.PopUpHeader + 16, 20));
            View = new DistrictView(Story, TopBand(0, 168));
            side = Window.Node("Side", Fill(PictureWidth + 40, Surfaces.PopUpHeader + 12, 20, 20));
            // Takes its width from the side column, so that column has to be made first.
            Play = Window.MainButton("Brief-Play", BottomRight(20, 20, UiRect.Of(side).Width, 54), "play").WithKey(Key.Enter);
        }

        public SceneObject Window { get; }
        public SceneObject Story { get; }
        public DistrictView View { get; }
        public Button Close { get; }
        public Button Play { get; }

        public (Text Gold, Text Diamonds, Text Experience) AddRewards()
        {
            side.Section("Brief-Rewards", TopBand(0, 18));
            var row = side.Well(TopBand(22, 48)).Row(Fill(), 4);
            // The amounts are made from left to right as the tuple is evaluated, so this order is
            // also their order in the row.
            return (row.Amount("gold", Sized(112, 40), 21), row.Amount("diamond", Sized(100, 40), 21),
                row.Amount("experience", Sized(112, 40), 21));
        }

        public (Button Main, Button Standby, SceneObject NoStandby) AddGuns()
        {
            side.Section("Brief-Loadout", TopBand(80, 18));
            var main = side.Well(TopLeft(0, 102, SlotWidth, 80)).PictureButton("MainGun", "rifle", Fill(6));
            var standby = side.Well(TopRight(0, 102, SlotWidth, 80)).PictureButton("StandbyGun", "pistol", Fill(6));
            // Covers the standby slot while it is shown. It is a child of the button, which is
            // inset by 6, and the -6 brings it back to the full size of the well.
            var empty = standby.Owner.Picture("card", Fill(-6)).Owner;
            empty.Icon("plus", Centre(0, 11, 20, 20), Theme.Quiet);
            empty.Caption("Brief-NoSecondGun", BottomBand(12, 18, 8), 13, Theme.Quiet);
            return (main, standby, empty);
        }

        /// <summary>
        /// Column 0 starts at 0 and column 1 at 171 + 8 = 179, in line with the two gun slots
        /// above. The sprite's name also serves as the button's name.
        /// </summary>
        public (Button Picture, Text Count) AddConsumable(string sprite, int column)
        {
            var button = side.BlankButton(sprite, TopLeft(column * (SlotWidth + 8), 190, SlotWidth, 50), "well");
            button.Owner.Icon(sprite, Left(8, 0, 36, 36));
            button.Owner.Icon("plus", Right(12, 0, 14, 14), Theme.Gain);
            button.Owner.Caption("Brief-Carried", Fill(52, 28, 28, 6), 11, Theme.Quiet).Left();
            return (button, button.Owner.Label("", Fill(52, 6, 28, 21), 18).Left());
        }
    }
}
