namespace Cordon.Game;

/// <summary>The front for spending: it logs each attempt, and offers a top-up when gold or diamonds are lacking.</summary>
public class Payment
{
    private const string MoneyLackItemPath = "Prefab/UI/MoneyLackChild";

    private static Payment? mInstance;

    public static Payment Instance => mInstance ??= new Payment();

    public int GetItem(ItemIdEnum itemId) => ItemManager.Instance.GetItem(itemId);

    public void AddItem(ItemIdEnum itemId, int num) => ItemManager.Instance.AddItem(itemId, num);

    /// <summary>Spends an item; true when the player could afford it.</summary>
    /// <param name="closeEvent">What the money-lack pop-up's More button does in place of opening the shop.</param>
    /// <param name="SuccessEvent">Runs after one of the pop-up's offers has succeeded.</param>
    /// <param name="ReOpen">Whether the pop-up may open.</param>
    public bool UseItem(
        ItemIdEnum itemId, int num, ItemIdFor itemidfor, EnumUIType panelType, Action? closeEvent, Action? SuccessEvent, bool ReOpen) =>
        Spend(itemId, num, itemidfor.ToString(), (int)itemidfor, panelType) || Refuse(itemId, closeEvent, SuccessEvent, ReOpen);

    /// <summary>The same, for a purpose that is a number made up by the spending screen.</summary>
    public bool UseItem(ItemIdEnum itemId, int num, int id, EnumUIType panelType, Action? closeEvent, Action? SuccessEvent, bool ReOpen) =>
        Spend(itemId, num, id.ToString(), id, panelType) || Refuse(itemId, closeEvent, SuccessEvent, ReOpen);

    public void ExitGame() => GameLoop.RequestQuit();

    private static bool Spend(ItemIdEnum item, int num, string purposeName, int purpose, EnumUIType page)
    {
        bool spent = ItemManager.Instance.UseItem(item, num);
        Log.Info($"购买状态：{spent}花费物品：{item} 花费数量：{num}用于{purposeName}在{page}页面");
        SDKManager.instance.SetConsumeLog(spent, num, (int)item, purpose, (int)page);
        return spent;
    }

    private static bool Refuse(ItemIdEnum item, Action? goShop, Action? toppedUp, bool mayOfferTopUp)
    {
        if (mayOfferTopUp && item is ItemIdEnum.金币 or ItemIdEnum.钻石)
        {
            var pool = GameManager.instance.UIPool;
            pool.SetSpawn(Assets.Load<Template>(MoneyLackItemPath)!, pool.Owner.Position, Quaternion.Identity, null, true);

            // The panel reads these when it starts, which is after this call.
            UIManager.mInstance.OpenUI(EnumUIType.PanelMoneyLack);
            var panel = UIManager.mInstance.GetUI<PanelMoneyLack>(EnumUIType.PanelMoneyLack)!;
            panel.MoneyType = item;
            panel.GoShopEvent = goShop;
            panel.SuccessPayCallback = toppedUp;
        }

        return false;
    }
}
