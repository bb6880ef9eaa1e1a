using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The reward pop-up, with its row for the menus and its framed card for battles.</summary>
static class RewardPanel
{
    public static Template Template { get; } = new(nameof(EnumUIType.PanelGetSomething), Build);

    static void Build(SceneObject root)
    {
        var panel = root.FullScreen(SortOrders.PopUp).Add(new PanelGetSomething
        {
            BlackBg = root.Dimmer(0.9f),
            uiawardItemPre = RewardCards.ItemCell,
            gunawardItemPre = RewardCards.GunCell,
            enemyawardItemPre = RewardCards.EnemyCard,
            awardItemPre = RewardCards.GunCard,
            commentawardItemPre = RewardCards.ItemCard,
            LessAwardSpacing = 20,
            MoreAwardSpacing = 8,
            NonStackNum = 4,
        });
        root.Fanfare(Sized(760, 760), Theme.Gold);

        panel.UIAwardPanel = root.Node("Menus", Fill());
        panel.UIAwardPanel.Banner("Reward-Title", Centre(0, 172, 620, 56));
        panel.awardList = panel.UIAwardPanel.Node("Fitted", Sized(0, 0)).Row(Sized(0, RewardCards.Size.Y)).Require<ListLayout>();
        panel.UIAwardPanel.Add(new RowFitter(panel.awardList));

        panel.GamingPanel = root.Node("Battle", Fill());
        panel.GamingPanel.Banner("Reward-Found", Centre(0, 196, 620, 52));
        panel.magnifyGlass = panel.GamingPanel.Picture("brackets", Centre(520, -260, 226, 284), Theme.Gold).Owner;
        panel.clipItem = panel.GamingPanel.Node("Card", Sized(0, 0));

        panel.ExitBtn =
            root.MainButton("Reward-Collect", Centre(0, -190, 230, 50)).WithKey(Key.Enter).WithKey(Key.Space).WithKey(Key.Escape);
        panel.ExitBtn.Owner.Entering(Entrance.Pop);
    }

    /// <summary>
    /// The pop-up leaves a long row's origin at 50 less half its cells' width. This hangs the cells to the right of that origin, and
    /// shifts and shrinks the row's holder until all of them are in view.
    /// </summary>
    sealed class RowFitter(ListLayout row) : Component
    {
        const int LongestCentredRow = 4;

        protected override void OnLateUpdate()
        {
            int cells = row.Owner.Children.Count;
            if (cells <= LongestCentredRow)
                return;

            float gaps = row.Spacing * (cells - 1);
            float scale = MathF.Min(1, (Ui.Size.X - 2 * Theme.Margin) / (cells * RewardCards.Size.X + gaps));
            var holder = row.Owner.Parent!;
            row.Alignment.X = 0;
            holder.LocalScale = new(scale);
            holder.SetLocalPositionX(-(50 + gaps / 2) * scale);
        }
    }
}
