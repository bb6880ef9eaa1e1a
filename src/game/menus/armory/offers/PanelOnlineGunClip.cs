/*
 * OnEnable creates the missing rows, binds each to a slot of Prefs.onlineGunClipId and wires the
 * buttons. Paying diamonds or watching a video leads to Redraw, which changes and stores the
 * offers but leaves the rows alone. They are filled again when Manager.RefreshGunClipEvent calls
 * Refresh.
 */
namespace Cordon.Game;

/// <summary>The two gun-clip offers, the time until they are redrawn, and two ways to have them redrawn now.</summary>
public sealed class PanelOnlineGunClip : MenuComponent
{
    public const int RefreshPrice = 100;

    const string RowPath = "Prefab/UI/OnlineGunClipChild";

    public SceneObject List = null!;
    public SceneObject Content = null!;
    public Text CDTimeTxt = null!;
    public Button Close = null!;
    public Button BG = null!;
    public Button ADRefreshBtn = null!;
    public Button DiamondBtn = null!;

    public readonly List<OnlineGunClipChild> gunClips = [];

    protected override void OnEnable()
    {
        Manager.RefreshGunClipEvent += Refresh;
        Manager.RefreshADEvent += ADRefreshBtnActive;
        Data.isClickBtn = false;
        Content.ScaleTo(1, 0.3f).From(Vector3.Zero);
        // Rows outlive a closing, so only the shortfall is created: with two slots, the first
        // opening makes two and later ones on the same panel make none.
        while (gunClips.Count < Prefs.onlineGunClipId.Count)
            gunClips.Add(Assets.Require<Template>(RowPath).Instantiate(List).Require<OnlineGunClipChild>());
        Refresh();
        ADRefreshBtnActive();
        Wire(BG, ShrinkAndClose);
        Wire(Close, ShrinkAndClose);
        Wire(DiamondBtn, RedrawForDiamonds);
        Wire(ADRefreshBtn, RedrawForVideo);
    }

    protected override void OnStart()
    {
        // The offers do not stay open over the tutorial.
        if (Panels.IsOpen(EnumUIType.PanelTutorial))
            Panels.CloseUI(EnumUIType.PanelOnlineGunClip);
    }

    protected override void OnUpdate() => Data.ShowTime(Manager.OnlineGunCdTime, CDTimeTxt);

    protected override void OnDisable()
    {
        // Pairs with OnEnable. Without it a disabled panel would still be called, and each
        // reopening would add another call.
        Manager.RefreshGunClipEvent -= Refresh;
        Manager.RefreshADEvent -= ADRefreshBtnActive;
        Data.isClickBtn = true;
        Manager.RefreshGunClipFlag = false;
    }

    static void Wire(Button button, Action action) => button.OnClick(PlayClick + action);

    static void Redraw()
    {
        Data.RefreshOnlineGunClipData();
        Prefs.SetOnlineGunClipData();
    }

    void Refresh()
    {
        // Pairs by position and stops at the shorter list. The row holds the slot object itself,
        // so a purchase marks the entry in Prefs too.
        foreach (var (row, slot) in gunClips.Zip(Prefs.onlineGunClipId))
        {
            row.InfoData = slot;
            row.Init();
        }
    }

    void ADRefreshBtnActive() => ADRefreshBtn.Owner.SetActive(Prefs.LoadADLookNum(ADLookNum.RefreshGunClip));

    void ShrinkAndClose()
    {
        // The growth from OnEnable may still be running and would fight the shrink.
        Content.StopTweens();
        Content.ScaleTo(0, 0.1f).Then(() => Panels.CloseUI(EnumUIType.PanelOnlineGunClip));
    }

    void RedrawForDiamonds()
    {
        if (Payment.Instance.UseItem(ItemIdEnum.钻石, RefreshPrice, ItemIdFor.钻石刷新枪械奖池, EnumUIType.PanelOnlineGunClip, BuyFailed, null, true))
            Redraw();
    }

    /// <summary>
    /// The success action first updates the video button, then redraws the offers.
    /// </summary>
    void RedrawForVideo() =>
        Data.OnVideoGiftPackgeClick((int)VedioWatchPos.ShopVideo, (Action)ADRefreshBtnActive + Redraw, Data.VideoAdFailed,
            ADLookNum.RefreshGunClip);

    void BuyFailed()
    {
        ShrinkAndClose();
        OpenShop();
    }
}
