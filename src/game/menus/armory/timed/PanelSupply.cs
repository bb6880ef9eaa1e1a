/*
 * Runs the supply truck through three saved states: 未领取 for choosing, 运输中 on the road and 到货 for
 * arrived. Pick flies a kind to the truck, Load marks it as taken, and SendTruck copies the marks
 * to Data.mySupplyIsGet and stamps the departure. OnUpdate moves the truck and switches to 到货 when
 * the time is up; GetSupplys then pays and returns to choosing. SetPanelInit redraws the page from
 * the state, so the state has to change before it is called.
 */
namespace Cordon.Game;

/// <summary>The supply truck: pick two of today's four kinds, send it off, and collect them by video when it has arrived.</summary>
public sealed class PanelSupply : MenuComponent
{
    public const int KindsOffered = 4;

    const int Picks = 2;
    const float PauseSeconds = 0.5f;

    public Button ExitBtn = null!;
    public Button entrueBtn = null!;
    public Button getBtn = null!;
    public Text Title = null!;

    /// <summary>The page of the truck on the road, and the page for choosing.</summary>
    public SceneObject IntransitPage = null!;
    public SceneObject OuttransitPage = null!;

    /// <summary>The layer on which a picked kind flies.</summary>
    public SceneObject GetSupply = null!;

    /// <summary>The truck being loaded, the truck on the road, and its destination, which lies to the left.</summary>
    public SceneObject car = null!;
    public SceneObject carTran = null!;
    public SceneObject hoursTran = null!;
    public Template awardObj = null!;
    public SceneObject awardTran = null!;
    public SceneObject supplyPos = null!;
    public float moveTime;
    public SupplyItem[] supplyItems = [];

    /// <summary>Its parent is the countdown's frame.</summary>
    public Text CutTimeText = null!;
    public Text transitTip = null!;
    public int BtnAd = -4;

    /// <summary>The trip takes <see cref="timeCount"/> steps of this many ticks.</summary>
    public long timeScale;
    public int timeCount = 24;

    Vector3 carPos;
    int unitLength;
    /// <summary>
    /// Picks still allowed. Load lowers it when a kind lands in the truck, not when the button is
    /// pressed.
    /// </summary>
    int getCount = Picks;

    /// <summary>The loaded kinds' icons have been made.</summary>
    bool isFoucs;

    public void BackSupplyChoice()
    {
        PlayClick();
        Array.ForEach(supplyItems, kind => kind.isGet = false);
    }

    protected override void OnCreate()
    {
        carPos = carTran.LocalPosition;
        // Whole units per step: the distance loses its fraction, then the division does too. A
        // distance of 500.7 over 24 steps gives 20, so the full trip covers 480 units.
        unitLength = (int)Vector3.Distance(carPos, hoursTran.LocalPosition) / timeCount;
    }

    protected override void OnEnable() => EnterPage(EnumUIType.PanelSupply);

    protected override void OnStart()
    {
        ExitBtn.OnMenuClick(GoBack);
        entrueBtn.OnMenuClick(SendTruck);
        getBtn.OnMenuClick(() => Data.OnVideoGiftPackgeClick(BtnAd, GetSupplys, Data.VideoAdFailed));
        // Each handler captures its own kind, so one Pick serves all the buttons.
        foreach (var kind in supplyItems)
            kind.supplyBtn.OnMenuClick(() => Pick(kind));
        SetPanelInit();
    }

    protected override void OnUpdate()
    {
        if (Prefs.curSupplyState != SupplyState.运输中)
            return;

        long cutTime = Data.TimeCalculagraph(Prefs.lastGetSupplyTime, timeScale, timeCount);
        Data.ShowTime(cutTime, CutTimeText, TiemUnit.时);
        // Whole steps left: 5.5 steps of time count as 5, so the truck moves once per step rather
        // than smoothly. The cap keeps it from standing behind its start when more time is left
        // than the trip takes.
        PlaceTruck(stepsLeft: (int)Math.Min(cutTime / timeScale, timeCount));
        if (cutTime > 0)
            return;

        Prefs.curSupplyState = SupplyState.到货;
        SetPanelInit();
    }

    static void GoBack()
    {
        Play(UIAudioType.返回);
        Panels.GoBack();
    }

    void SetPanelInit()
    {
        var state = Prefs.curSupplyState;
        OuttransitPage.SetActive(state == SupplyState.未领取);
        IntransitPage.SetActive(state != SupplyState.未领取);
        if (state == SupplyState.未领取)
            OfferKinds();
        else
            ShowTrip(hasArrived: state == SupplyState.到货);
    }

    void OfferKinds()
    {
        Title.Value = LanguageManager.Text("Get-Supply") + "\n\n";
        // Load shows it again with the first kind, so a truck can leave with one pick but not
        // before any.
        entrueBtn.Owner.SetActive(false);
        // Has to be read before SaverefreshSupplyTime below, which renews the time it is compared
        // with.
        bool isNewDay = TickStamp.NowTicks > TickStamp.Parse(Prefs.refreshSupplyTime);
        var offered = Prefs.GetSupplyIsChoice(KindsOffered, isNewDay);
        if (isNewDay)
            Prefs.SaverefreshSupplyTime();
        // The offer is a set of indexes into supplyItems, so reordering that array changes which
        // kinds a saved offer stands for.
        foreach (var (i, kind) in supplyItems.Index())
            kind.supplyBtn.Owner.SetActive(offered.Contains(i));
    }

    void ShowTrip(bool hasArrived)
    {
        getBtn.Owner.SetActive(hasArrived);
        transitTip.Value = LanguageManager.Text(hasArrived ? "Supply-Get" : "Supply-IsComing");
        CutTimeText.Owner.Parent!.SetActive(!hasArrived);
        // OnUpdate returns early in this state, so a panel opened after the arrival has to place
        // the truck here.
        if (hasArrived)
            PlaceTruck(stepsLeft: 0);
        // SetPanelInit comes here again when the truck arrives; without this check the icons would
        // be made twice.
        if (isFoucs)
            return;

        isFoucs = true;
        // The cargo is read back from Data.mySupplyIsGet, so it also shows when the picks were
        // made before this panel existed.
        foreach (var kind in supplyItems.Where(kind => Data.mySupplyIsGet.Any(row => row.isGet && row.supplyType == kind.supplyType)))
        {
            kind.isGet = true;
            // Cards need their own template because Dress looks for a "cardImg" child; the other
            // kinds share awardObj.
            kind.Dress((kind.IsCard ? kind.supplieIt : awardObj).Instantiate(awardTran));
        }
    }

    /// <summary>
    /// The offset is taken from the start position, not from the last one, so repeated calls do not
    /// add up. With 24 steps, 5 left and 20 units a step, the truck stands 380 units left of
    /// carPos.
    /// </summary>
    void PlaceTruck(int stepsLeft) => carTran.LocalPosition = carPos - Vector3.UnitX * ((timeCount - stepsLeft) * unitLength);

    void Pick(SupplyItem kind)
    {
        if (kind.isGet)
            return;
        if (getCount == 0)
        {
            Data.SetSendMessage("Supply-Vip-Tip");
            return;
        }

        PlayClick();
        // Stays false through the whole flight; the last step of Load sets it back. A new way out
        // of this sequence must do the same.
        Data.isClickBtn = false;
        var button = kind.supplyBtn.Owner;
        var cargo = Manager.UIPool.SetSpawn(kind.supplieIt, button.Position, Quaternion.Identity);
        button.SetActive(false);
        kind.Dress(cargo);
        cargo.SetParent(GetSupply);
        GetSupply.SetActive(true);
        cargo.ScaleTo(kind.IsCard ? 6 : 3, moveTime).From(Vector3.Zero);
        // Half a second of flight to supplyPos, then half a second of rest, both independent of
        // the time scale, before Load takes over.
        cargo.MoveLocalTo(supplyPos.LocalPosition, PauseSeconds).Unscaled()
            .Then(() => MyTool.SetCoroutine(this, () => Load(kind, cargo), PauseSeconds, isIgnoreTimeScale: true));
    }

    void Load(SupplyItem kind, SceneObject cargo)
    {
        entrueBtn.Owner.SetActive(true);
        cargo.ScaleTo(0, moveTime);
        cargo.SpinLocalTo(new(0, 0, 180), 0.2f).Repeated(2);
        // The pick counts only now, when the icon has reached the truck. The icon came from the
        // pool in Pick, so it is handed back rather than simply hidden.
        cargo.MoveTo(car.Position, moveTime).Then(() =>
        {
            Pool.SetRecycleOrDestroy(cargo);
            GetSupply.SetActive(false);
            Data.isClickBtn = true;
            kind.isGet = true;
            getCount--;
        });
    }

    void SendTruck()
    {
        // Every row is rewritten, also to false, so marks from an earlier trip do not survive.
        foreach (var row in Data.mySupplyIsGet)
            row.isGet = supplyItems.Any(kind => kind.isGet && kind.supplyType == row.supplyType);
        (Prefs.curSupplyState, Prefs.lastGetSupplyTime) = (SupplyState.运输中, TickStamp.Now);
        Prefs.SavelastGetSupplyTime();
        Prefs.SaveSupplyIsGet();
        GoBack();
    }

    void GetSupplys()
    {
        // The video's answer pays only for an arrived truck. The state is 未领取 afterwards, so a
        // second answer pays nothing.
        if (Prefs.curSupplyState != SupplyState.到货)
            return;

        foreach (var row in Data.mySupplyIsGet.Where(row => row.isGet))
        {
            Data.GetRewardThings(row.supplyType, 1);
            // Clearing the row as it is paid leaves the saved list empty of cargo for the next
            // trip.
            row.isGet = false;
            ShowRewards();
        }

        BackSupplyChoice();
        Prefs.curSupplyState = SupplyState.未领取;
        Prefs.SaveSupplyIsGet();
        SetPanelInit();
    }

    /// <summary>One kind of supply: its button, the template that flies into the truck, and its picture.</summary>
    public sealed record SupplyItem(ItemIdEnum supplyType, Button supplyBtn, Template supplieIt, Sprite sprite)
    {
        /// <summary>
        /// Set when the kind lands in the truck or is restored from the saved rows. Pick ignores
        /// such a kind, and SendTruck loads by it.
        /// </summary>
        public bool isGet { get; set; }

        /// <summary>Cards carry their picture on a child, inside a frame.</summary>
        public bool IsCard => supplyType is ItemIdEnum.怪物卡 or ItemIdEnum.枪械卡;

        internal void Dress(SceneObject icon) => (IsCard ? icon.Require("cardImg") : icon).Require<Image>().Sprite = sprite;
    }
}
