namespace Cordon.Game;

/// <summary>One row of the shop table, for sale for diamonds. Other panels carry these too.</summary>
public sealed class ShopItem : MenuComponent
{
    const int PaidInDiamonds = 1;
    const int FirstPurpose = 1000;

    public int ID;
    public Button btnBuy = null!;
    public Text? price;

    /// <summary>The count labels of the first few things granted.</summary>
    public List<Text> number = [];
    public Action? buySuccessAction;

    /// <summary>Runs after the player, short of diamonds for this offer, has topped up.</summary>
    public Action? DiamondSuccessAction;

    ShopItemInfoSheet itemdata = null!;
    List<int> itemtypes = [];
    List<int> itemnums = [];
    EnumUIType uitype;

    /// <param name="ReopenFlag">Whether a lack of diamonds may open the money-lack pop-up.</param>
    public void UseDiamondPay(bool ReopenFlag)
    {
        if (itemnums.Count < itemtypes.Count)
            return;
        if (!Payment.Instance.UseItem(ItemIdEnum.钻石, (int)itemdata.Price, FirstPurpose + ID, uitype, GotoShop, DiamondSuccessAction,
            ReopenFlag))
            return;

        foreach (var (kind, count) in itemtypes.Zip(itemnums))
            Data.GetRewardThings((ItemIdEnum)kind, count);

        // Boxes announce themselves.
        if (!itemtypes.TrueForAll(kind => (ItemIdEnum)kind is >= ItemIdEnum.绿宝箱 and <= ItemIdEnum.金宝箱))
            ShowRewards();
        buySuccessAction?.Invoke();
    }

    public void GotoShop()
    {
        if (!PanelShop.TurnToCurrency())
            OpenShop();
    }

    protected override void OnCreate()
    {
        itemdata = Tables.ShopItemInfoConfig[ID];
        (itemtypes, itemnums) = (Data.StringToInt(itemdata.ItemType), Data.StringToInt(itemdata.ItemNum));
        if (itemtypes.Count != itemnums.Count)
            Log.Error("付费商品表配置有问题");
    }

    protected override void OnEnable() => uitype = Panels.IsOpen(EnumUIType.GamePanel) ? EnumUIType.GamePanel : Panels.GetPopUIPanelStack();

    protected override void OnStart()
    {
        btnBuy.OnMenuClick(Buy);
        price?.Value = $"{itemdata.Price}";
        foreach (var (label, count) in number.Zip(itemnums))
            label.Value = $"X{count}";
    }

    void Buy()
    {
        PlayClick();
        if (itemdata.MoneyType == PaidInDiamonds)
            UseDiamondPay(true);
    }
}
