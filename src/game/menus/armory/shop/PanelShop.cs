namespace Cordon.Game;

/// <summary>The shop's two pages and their tabs. The offers on them look after themselves.</summary>
public sealed class PanelShop : MenuComponent
{
    const float TabSeconds = 0.3f;

    public Button MoneyBtn = null!;
    public Button GiftBtn = null!;

    /// <summary>Only for the way back to a revive offer, where there is no top bar.</summary>
    public Button CloseBtn = null!;
    public SceneObject MoneyPage = null!;
    public SceneObject GiftBagPage = null!;

    /// <summary>Turns the shop to its currency page if it is the current page, and tells whether it is.</summary>
    public static bool TurnToCurrency()
    {
        if (Panels.GetPopUIPanelStack() != EnumUIType.PanelShop)
            return false;

        Data.storePanelState = StorePanelState.货币界面;
        Panels.GetUI<PanelShop>(EnumUIType.PanelShop)?.SetShopPanelInit();
        return true;
    }

    public void SetShopPanelInit() => ShowPage(Data.storePanelState);

    protected override void OnEnable()
    {
        EnterPage(EnumUIType.PanelShop);
        CloseBtn.Owner.SetActive(Panels.IsOpen(EnumUIType.PanelRelive));
        SetShopPanelInit();
    }

    protected override void OnStart()
    {
        Wire(MoneyBtn, () => ShowPage(StorePanelState.货币界面));
        Wire(GiftBtn, () => ShowPage(StorePanelState.礼包界面));
        Wire(CloseBtn, () => Panels.CloseUI(Panels.DeletPopUIPanelStack()));
    }

    static void Wire(Button button, Action action) => button.OnMenuClick(PlayClick + action);

    static void Show(Button tab, SceneObject page, bool isChosen)
    {
        tab.Owner.ScaleTo(isChosen ? 1.2f : 1, TabSeconds).Unscaled();
        page.SetActive(isChosen);
    }

    void ShowPage(StorePanelState state)
    {
        Show(MoneyBtn, MoneyPage, state == StorePanelState.货币界面);
        Show(GiftBtn, GiftBagPage, state == StorePanelState.礼包界面);
    }
}
