/*
 * Builds the two bars on a layer of their own, so that the menu pages can change between them. The
 * top bar carries the way back, the title, the level and the money; the bottom bar carries the
 * ways to the pages with their reminders. Numbers and clicks are left to PanelTop and PanelDown,
 * which receive the widgets, while the title follows the page on top of the stack by itself.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The bars above and below the menu pages.</summary>
static class Bars
{
    public static void BuildTop(SceneObject root, PanelTop panel)
    {
        var bar = root.FullScreen(SortOrders.Bars).Block(TopBand(0, Theme.TopBarHeight), Theme.Ground.WithAlpha(0.92f)).Solid().Owner;
        bar.Tape(BottomBand(-3, 3), 0.7f);
        panel.bg = UiRect.Of(bar);
        panel.ExitBtn = bar.IconButton("back", Left(Theme.Margin - 8, 0, 48, 38)).WithKey(Key.Escape);
        // The Caption component is kept because the title changes by key, not by text.
        var title = bar.Heading("Page-PanelRoleSelect", Left(76, 0, 290, 32)).Left().Owner.Require<Caption>();
        // The page is what is watched, so the level state that TitleKey also reads counts at the
        // moment the page changes.
        bar.Add(new Watcher<EnumUIType>(UIManager.mInstance.GetPopUIPanelStack, page => title.Key = TitleKey(page)));

        var level = bar.Node("Level", Right(356, 0, 200, 30));
        level.Icon("experience", Left(0, 0, 28, 28));
        panel.curLvText = level.Label("", TopLeft(34, 0, 60, 18), 16).Left();
        panel.ExpText = level.Label("", TopRight(0, 2, 100, 16), 12, Theme.Quiet).Right();
        // The outer bar is the track and the inner one the fill; the panel gets the inner one.
        panel.ExpImg = level.Picture("bar", BottomLeft(34, 2, 166, 7), Theme.Line).Owner.Picture("bar", Fill(), Theme.Experience);

        // One button lies under both purses, so a press on either opens the same way. They are 156
        // and 144 wide in 304, which leaves 4 between them.
        panel.shopBtn = bar.BlankButton("Shop", Right(Theme.Margin, 0, 304, 40), null);
        panel.goldNum = Purse(panel.shopBtn.Owner, "gold", Left(0, 0, 156, 30));
        panel.diamondNum = Purse(panel.shopBtn.Owner, "diamond", Right(0, 0, 144, 30));
    }

    public static void BuildBottom(SceneObject root, PanelDown panel)
    {
        var bar = root.FullScreen(SortOrders.Bars).Block(BottomBand(0, Theme.BottomBarHeight), Theme.Ground.WithAlpha(0.92f)).Solid().Owner;
        bar.Block(TopBand(0, 1), Theme.Line);
        panel.content = UiRect.Of(bar);

        // The lessons fix where the last two stand; the widths make the gaps even.
        panel.achieveBtn = Way(bar, "Bar-Achievements", "trophy", -374.5f, width: 163);
        // The first three ways are 163 wide with centres 170 apart, which leaves gaps of 7.
        panel.enemyCardBtn = Way(bar, "Bar-Cards", "cards", -204.5f, width: 163);
        panel.roleBtn = Way(bar, "Bar-Talents", "rank", -34.5f, width: 163);
        // The last two take their x from PanelDown, so a change there moves the buttons as well.
        panel.weaponBtn = Way(bar, "Bar-Guns", "rifle", PanelDown.GunButtonPlace.X, width: 223);
        panel.boxBtn = Way(bar, "Bar-Boxes", "crate", PanelDown.BoxButtonPlace.X, width: 172);
        panel.AcRemind = panel.achieveBtn.Owner.RedDot(-3);
        panel.EnemyRemind = panel.enemyCardBtn.Owner.RedDot(-3);
        panel.RoleRemind = panel.roleBtn.Owner.RedDot(-3);
        panel.WeaponRemind = panel.weaponBtn.Owner.RedDot(-3);
        // The boxes get a badge with a number, where the others have a plain dot.
        panel.BoxRemind = panel.boxBtn.Owner.Badge(out panel.BoxNumTxt, -4);
    }

    /// <summary>
    /// The page's own name makes the key, as in "Page-PanelShop". The level page serves two
    /// purposes, so in the state for bounty levels it takes another title.
    /// </summary>
    static string TitleKey(EnumUIType page) =>
        page == EnumUIType.PanelSelectLevel && DataManager.Instance.curPanelLevelState == PanelLevelState.打开奖励模式关卡
            ? "Hub-Bounties"
            : $"Page-{page}";

    static Text Purse(SceneObject button, string money, Place place)
    {
        var chip = button.Picture("slant", place, Theme.Card * 1.15f).Owner;
        chip.Icon(money, Left(12, 0, 23, 23));
        chip.Icon("plus", Right(14, 0, 14, 14), Theme.Gain);
        // The margins keep the number clear of the coin, which ends at 35 on the left, and of the
        // plus, which takes 28 units on the right.
        return chip.Label("", Fill(42, 0, 32, 0), 17).Left();
    }

    static Button Way(SceneObject bar, string key, string icon, float x, float width)
    {
        const float Height = 46;
        // The shared Y is the height of the button's centre, while Bottom wants its lower edge,
        // hence half the height less.
        var button = bar.BlankButton(key, Bottom(x, PanelDown.GunButtonPlace.Y - Height / 2, width, Height));
        var row = button.Owner.Row(Fill(), 9);
        row.Icon(icon, Sized(26, 26), Theme.Gold);
        row.Heading(key, Sized(0, 22), 16).Snug();
        return button;
    }
}
