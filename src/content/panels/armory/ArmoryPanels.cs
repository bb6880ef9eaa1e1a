/*
 * Registers the armoury's templates in one call to Install, which sorts them by use: whole panels,
 * list items, pooled interface items and battle objects.
 */
using Cordon.Content.Boot;

namespace Cordon.Content.Panels;

/// <summary>Registers the panels and items of the armoury, the shop and the timed rewards.</summary>
public static class ArmoryPanels
{
    const string ItemFolder = "UI/";

    public static void Install()
    {
        Assets.Add(
            UIPathDefines.UI_PREFAB,
            GunPanel.Template, BoxPanel.Template, BoxArrivalPanel.Template, RewardPanel.Template, ShopPanel.Template,
            MoneyLackPanel.Template, ClipOfferPanel.Template, SupplyPanel.Template, SignInPanel.Template);
        // Takes the full path, with the pool folder in front, whereas AddBattleObjects below is
        // given ItemFolder alone.
        Assets.Add(Pools.Folder + ItemFolder, GunListItem.Template, ClipOfferPanel.Row);
        Pools.AddUiItems(BoxArrivalPanel.Icon, MoneyLackPanel.Notice);
        Pools.AddBattleObjects(ItemFolder, RewardCards.EnemyCard, RewardCards.GunCard, RewardCards.ItemCard);
    }
}
