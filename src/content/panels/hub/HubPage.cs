/*
 * Builds the hub's widgets under one root and stores the buttons, red dots and teaching steps in
 * PanelRoleSelect's fields, through which the panel reaches them. Build shades the backdrop, then
 * adds the two heroes, the gift column and three mode cards, each through its own helper. What
 * depends on the saved game is not fixed here: WhenShown callbacks read it from DataManager. The
 * hero widgets have no fixed place either, as OverModel moves them in each late update to where
 * the menu scenery's camera sees their model.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The hub: gifts on the left, the heroes in the middle, the ways to a battle on the right.</summary>
static class HubPage
{
    /// <summary>
    /// The two offers in AddClipOffers are placed by hand to fill this width: 14 + 126 + 8 + 126 +
    /// 14 = 288. A new width needs new offsets there.
    /// </summary>
    const float ColumnWidth = 288;

    public static void Build(SceneObject root, PanelRoleSelect panel)
    {
        root.FullScreen();
        root.Picture("fade-left", RightSide(0, 420), Theme.Ground.WithAlpha(0.7f));
        root.Picture("vignette", Fill(), Theme.Ground.WithAlpha(0.55f));
        (panel.slideEventTriggerRole1, panel.choiceRole1) = AddHero(root, panel, 0, () => panel.role1);
        (panel.slideEventTriggerRole2, panel.choiceRole2) = AddHero(root, panel, 1, () => panel.role2);
        AddGifts(root.Column(Left(Theme.Margin, 4, 74, 384), 16).Entering(Entrance.FromLeft), panel);

        // The cards stand at fixed offsets that use up the height of 384: story 0 to 200, bounties
        // 212 to 292, offers 304 to 384. Changing one height means moving the cards below it.
        var modes = root.Node("Modes", Right(Theme.Margin, 4, ColumnWidth, 384));
        AddStory(modes, panel);
        AddBounties(modes, panel);
        AddClipOffers(modes);
    }

    /// <summary>
    /// Takes the model as a function because OverModel calls it anew in each late update, so the
    /// panel's role fields may be set or replaced after Build. It must yield a model by the time
    /// these widgets update.
    /// </summary>
    static (SlideEventTrigger, Button) AddHero(SceneObject root, PanelRoleSelect panel, int hero, Func<SceneObject> model)
    {
        var area = root.TouchArea($"Swipe{hero}", Sized(150, 340));
        area.Add(new OverModel(model, height: 0.95f));
        var plate = root.BlankButton($"Hero{hero}", Sized(132, 32), "tab").Calling(() =>
        {
            // A click counts only while this shared flag is set; otherwise it is dropped without a
            // sign to the player.
            if (DataManager.Instance.isClickBtn)
                panel.ChoiceRole(hero);
        });
        plate.Owner.Add(new OverModel(model, height: 0.16f));
        var row = plate.Owner.Row(Fill(), 6);
        var tick = row.Icon("check", Sized(13, 13), Theme.Gain);
        row.Heading($"Hero-{hero}", Sized(0, 22), 16).Snug();
        row.Icon("next", Sized(11, 11), Theme.Quiet);
        // The tick shows on one plate at most, the one whose index equals curPlayerI. The callback
        // belongs to the plate and not to the tick that it switches off.
        plate.Owner.Add(new WhenShown(() => tick.Owner.SetActive(DataManager.Instance.curPlayerI == hero)));
        return (area.Add<SlideEventTrigger>(), plate);
    }

    /// <summary>
    /// Five tiles of 64 with four gaps of 16 fill the column's height of 384 exactly, so a sixth
    /// tile needs a taller column or smaller tiles.
    /// </summary>
    static void AddGifts(SceneObject column, PanelRoleSelect panel)
    {
        var tile = Sized(74, 64);
        panel.ShopBtn = column.TileButton("Hub-Shop", "cart", tile, Theme.Gold);
        panel.supplyBtn = column.TileButton("Hub-Supply", "truck", tile);
        panel.signIn7Btn = column.TileButton("Hub-Weekly", "gift", tile);
        panel.signIn30Btn = column.TileButton("Hub-Monthly", "calendar", tile);
        panel.videoBtn = column.TileButton("Hub-Video", "video", tile, Theme.Diamond);
        panel.SupplyRemind = panel.supplyBtn.Owner.RedDot();
        panel.SignIn7dayRemind = panel.signIn7Btn.Owner.RedDot();
        panel.SignIn30dayRemind = panel.signIn30Btn.Owner.RedDot();
    }

    static void AddStory(SceneObject modes, PanelRoleSelect panel)
    {
        panel.StoryModel = modes.BlankButton("Story", TopLeft(0, 0, ColumnWidth, 200), "card-picked").WithKey(Key.Enter);
        var card = panel.StoryModel.Owner;
        // Leaves the lowest 52 units free for the button face below, with the progress bar lying
        // right on top of that face.
        var view = new DistrictView(card, Fill(2, 2, 2, 52));
        card.Picture("fade-down", TopBand(2, 70, 2), Theme.Ground.WithAlpha(0.8f));
        // The first district's name only gives the heading a key to start with; the callback below
        // replaces it.
        var district = card.Heading(District.All[0].NameKey, TopLeft(14, 8, 200, 28), 22).Left();
        var progress = card.Label("", TopRight(14, 8, 70, 28), 16, Theme.Gold).Right();
        var bar = card.Bar(BottomBand(52, 4, 2), Theme.Gain);
        var face = card.Picture("button-main", BottomBand(0, 52)).Owner;
        face.Heading("Hub-Story", Fill(18, 0, 60, 0), 24, Theme.Ink).Left();
        face.Icon("chevrons", Right(20, 0, 26, 26), Theme.Ink);
        card.Add(new WhenShown(() =>
        {
            // savePassChapterI is the index of the last chapter passed, and negative before the
            // first, so adding 1 gives a count. That count is also the index of the next chapter:
            // after passing index 4, the card reads 5 and shows the district of chapter index 5.
            // The bar's share needs the cast to float, since whole-number division would give 0
            // until the last chapter.
            var (cleared, total) = (DataManager.Instance.savePassChapterI + 1, DataManager.Instance.ChapterMaxNum);
            view.Show(District.Of(cleared));
            district.Owner.Require<Caption>().Key = District.Of(cleared).NameKey;
            (progress.Value, bar.Fill) = ($"{cleared} / {total}", (float)cleared / total);
        }));
        panel.GoLevelStep = Step(panel.StoryModel, modes, "Teach-Story");
    }

    static void AddBounties(SceneObject modes, PanelRoleSelect panel)
    {
        var place = TopLeft(0, 212, ColumnWidth, 80);
        // The locked card and the button share this place, so the locked one is seen when the
        // button is hidden.
        var locked = modes.Well(place);
        Describe(locked, "lock", Theme.Line, "Hub-Bounties-Locked").Color = Theme.Quiet;
        panel.RewardModel = modes.BlankButton("Bounties", place);
        panel.RewardModel.Owner.Block(LeftSide(0, 4), Theme.Danger);
        Describe(panel.RewardModel.Owner, "headshot", Theme.Danger, "Hub-Bounties-Hint");
        panel.GoAwardLevelStep = Step(panel.RewardModel, modes, "Teach-Bounties");
        panel.GoAwardLevelStep.OriginalTopTF = UiRect.Of(locked);

        // Gives both faces the same layout and returns the heading, which lets the locked face
        // turn its own grey.
        static Text Describe(SceneObject card, string icon, Color tint, string hint)
        {
            card.Icon(icon, Left(18, 0, 46, 46), tint);
            card.Caption(hint, Fill(78, 44, 12, 14), 13, Theme.Quiet).Left();
            return card.Heading("Hub-Bounties", Fill(78, 14, 12, 36), 22).Left();
        }
    }

    static void AddClipOffers(SceneObject modes)
    {
        var button = modes.BlankButton("ClipOffers", TopLeft(0, 304, ColumnWidth, 80));
        var (card, offers) = (button.Owner, button.Owner.Add(new RoleGunClipBtn { ThisBtton = button }));
        card.Block(LeftSide(0, 4), Theme.Grade(3));
        card.Heading("Hub-Offers", TopLeft(16, 5, 170, 20), 14).Left();
        offers.CDTimeTxt = card.Amount("clock", TopRight(8, 5, 70, 20), 13, Theme.Gold);
        (offers.Gun1Img, offers.Gun1Num) = Offer(BottomLeft(14, 9, 126, 43));
        (offers.Gun2Img, offers.Gun2Num) = Offer(BottomLeft(148, 9, 126, 43));

        (Image, Text) Offer(Place place)
        {
            // The icon stops 34 short of the right edge, which leaves room for the count of width
            // 32.
            var well = card.Well(place);
            return (well.Icon("rifle", Fill(6, 3, 34, 3)), well.Label("", Right(4, 0, 32, 20), 14));
        }
    }

    /// <summary>
    /// The parent must be the node that holds the target, as modes does for both callers, because
    /// it is recorded as the target's original parent.
    /// </summary>
    static TeachStep Step(Button target, SceneObject parent, string explanation) => new()
    {
        TeachTF = target.Rect,
        OriginalParentTF = UiRect.Of(parent),
        explainString = explanation,
        _explainEnum = ExplainEnum.Middle,
        fingerRotate = new(0, 0, 20),
    };
}
