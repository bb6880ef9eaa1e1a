/*
 * Assembles the level selection and hands its parts to the panel's fields. Both maps get a
 * full-size node of their own, which is stored on the panel as it is passed to the builder. The
 * special mission hangs on the chapter map's node and so is shown and hidden with it, while the
 * gifts, the reward box and the briefings hang on the root, over both maps.
 */
using Cordon.Content.Kit;
using Cordon.Content.Sprites;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The level selection: the long map of the chapters, the map of the bounties, and the widgets over both.</summary>
static class LevelPage
{
    /// <summary>The level-table ids of the special missions, in the order in which they are offered.</summary>
    static readonly int[] SpecialLevels = [38, 39, 40, 41, 42, 43, 44, 45];

    public static void Build(SceneObject root, PanelSelectLevel panel)
    {
        root.FullScreen().Block(Fill(), Theme.Ground).Solid();
        ChapterMap.Build(panel.NormalModelPanel = root.Node("Chapters", Fill()), panel);
        BountyMap.Build(panel.awardModelPanel = root.Node("Bounties", Fill()), panel);
        // Must follow ChapterMap.Build, whose argument sets NormalModelPanel.
        AddSpecialMission(panel.NormalModelPanel, panel);
        AddTimedGifts(root.Row(TopRight(Theme.Margin, Theme.PageTop, 300, 64), 10, align: 1), panel);
        AddRewardBox(root, panel);
        BriefingSheets.Build(root, panel);
    }

    static void AddSpecialMission(SceneObject map, PanelSelectLevel panel)
    {
        // The id is the place in the list and specialLevelId the row in the table: the first item
        // has 0 and 38, the last 7 and 45.
        panel.specialLevelItems =
            [.. SpecialLevels.Select((level, i) => new LevelItem { id = i, isSpecialLevel = true, specialLevelId = level })];
        panel.specialLevelBtn = map.BlankButton("Special", TopLeft(Theme.Margin, Theme.PageTop, 210, 56));
        var card = panel.specialLevelBtn.Owner;
        card.Block(LeftSide(0, 4), Theme.Experience);
        card.Icon("hazard", Left(14, 0, 34, 34), Theme.Experience);
        card.Heading("Map-Special", Fill(58, 8, 8, 26), 16).Left();
        card.Caption("Map-Special-Hint", Fill(58, 30, 8, 8), 12, Theme.Quiet).Left();

        // Starts hidden, and carries the SpecialAd whose CloseClick its close button calls.
        var notice = map.Window("Map-Special", 380, 190).Hidden();
        notice.Caption("Map-Special-Closed", Fill(24, 60, 24, 20), 18).Wrapped();
        panel.Spcontent = notice.Add(new SpecialAd { Close = notice.CloseButton() });
        panel.Spcontent.Close.Calling(panel.Spcontent.CloseClick);
    }

    static void AddTimedGifts(SceneObject row, PanelSelectLevel panel)
    {
        panel.ExpCard = AddCard<DoubleExp>(row, "double-experience");
        panel.GoldCard = AddCard<DoubleGold>(row, "double-gold");

        var button = panel.OnlineBoxBtn = row.PictureButton("OnlineBox", "box-green", Sized(64, 64));
        button.DisabledBrightness = 0.8f;
        // The box's behaviour sits on the button itself and gets the clock, the dot and the video
        // icon as parts to drive.
        button.Owner.Add(new OnLineBox
        {
            GetBox = button,
            ShowTimeTxt = AddClock(button.Owner),
            Remind = button.Owner.RedDot(2),
            Ads = button.Owner.Icon("video", TopLeft(-4, 2, 22, 22), Theme.Diamond).Owner,
            BoxSprite = [Art.Get("box-gold"), Art.Get("box-red"), Art.Get("box-green")],
        });
    }

    static T AddCard<T>(SceneObject row, string sprite) where T : DoubleCard, new()
    {
        // Hidden at first, with its clock and count already wired to the component.
        var card = row.Icon(sprite, Sized(60, 56)).Hidden().Owner;
        card.Badge(out var count, -2);
        return card.Add(new T { Time = AddClock(card), CardCount = count });
    }

    /// <summary>
    /// Starts empty. It hangs 31 to 49 below the gift's middle, so it just overlaps the 64 high box
    /// and clears the 56 high cards.
    /// </summary>
    static Text AddClock(SceneObject gift) =>
        gift.Picture("slant", Centre(0, -40, 64, 18), Theme.Ground.WithAlpha(0.9f)).Owner.Label("", Fill(), 13);

    static void AddRewardBox(SceneObject root, PanelSelectLevel panel)
    {
        panel.boxPanel = root.Dimmer().Named("RewardBox").Hidden().Owner;
        panel.dropBoxPrefab = MapMarkers.DropBox;
        // A live copy of the template. The Animator found below it is the one on the template's
        // Chest node, so the "!" holds as long as that node keeps it.
        panel.box = MapMarkers.DropBox.Instantiate(panel.boxPanel);
        panel.boxAnim = panel.box.GetBelow<Animator>()!;
        // Hidden apart from its panel, so showing the panel does not yet show the button.
        panel.openBoxBtn = panel.boxPanel.MainButton("Map-OpenBox", Centre(0, -120, 180, 48)).Hidden();
    }
}
