/*
 * OnStart shows the packs that match MoneyType and hooks their success actions, so a purchase
 * closes the panel and then runs SuccessPayCallback. Closing and going to the shop both pass
 * through CloseFunction, which isClosing limits to one run while the shrink plays.
 */
namespace Cordon.Game;

/// <summary>Opens when gold or diamonds do not suffice, and offers packs of what is lacking.</summary>
public sealed class PanelMoneyLack : MenuComponent
{
    const float ScaleSeconds = 0.3f;

    public Button Close = null!;
    public Button More = null!;
    public List<ShopItem> GoldList = [];
    public List<ShopItem> DiamondList = [];

    /// <summary>Tells where diamonds are found.</summary>
    public SceneObject? DiamondHint;
    public SceneObject Content = null!;

    // The spender sets these three after opening the panel, before it starts.
    public ItemIdEnum MoneyType;
    public Action? GoShopEvent;
    public Action? SuccessPayCallback;

    /// <summary>
    /// Clicks must work here even if the panel below had them turned off, so the former value is
    /// kept and given back on closing.
    /// </summary>
    bool oldClickFlag;
    bool isClosing;

    protected override void OnEnable()
    {
        Manager.NextDayEvent += Refresh;
        Content.ScaleTo(1, ScaleSeconds).From(Vector3.Zero).Unscaled();
        (oldClickFlag, Data.isClickBtn) = (Data.isClickBtn, true);
    }

    protected override void OnStart()
    {
        Refresh();
        // The callback is read here once, so setting it later has no effect. If it is null, the
        // pack only closes the panel.
        foreach (var pack in GoldList.Concat(DiamondList))
            pack.buySuccessAction += CloseFunction + SuccessPayCallback;
        Close.OnClick(CloseFunction);
        More.OnClick(GotoShop);
    }

    protected override void OnDisable() => Manager.NextDayEvent -= Refresh;

    void Refresh()
    {
        GoldList.ForEach(pack => pack.Owner.SetActive(MoneyType == ItemIdEnum.金币));
        // Any other MoneyType hides both lists.
        DiamondList.ForEach(pack => pack.Owner.SetActive(MoneyType == ItemIdEnum.钻石));
        DiamondHint?.SetActive(MoneyType == ItemIdEnum.钻石);
    }

    void CloseFunction()
    {
        if (isClosing)
            return;

        isClosing = true;
        Data.isClickBtn = oldClickFlag;
        Content.StopTweens();
        Content.ScaleTo(0, ScaleSeconds).Unscaled().Then(() => Panels.CloseUI(EnumUIType.PanelMoneyLack));
    }

    void GotoShop()
    {
        // Ignores a click made while the panel is already shrinking.
        if (isClosing)
            return;

        CloseFunction();
        // A spender's own route replaces the default one, which opens the shop on its currency
        // page.
        if (GoShopEvent is not null)
        {
            GoShopEvent();
            return;
        }

        Data.storePanelState = StorePanelState.货币界面;
        Panels.OpenUI(EnumUIType.PanelShop);
    }
}
