/*
 * The owner sets InfoData and then calls Init, which draws the whole row from the offer's table
 * entry and the player's gun. Buy charges the cost, grants the clips, marks the offer as taken and
 * calls Init again to show that.
 */
namespace Cordon.Game;

/// <summary>One gun-clip offer, which can be bought once.</summary>
public sealed class OnlineGunClipChild : MenuComponent
{
    public Image GunImg = null!;
    public Button BuyBtn = null!;
    public Text PriceTxt = null!;
    public Text GunNumTxt = null!;
    public Text GunNameTxt = null!;
    public Text ProcessTxt = null!;
    public SceneObject IsGetImg = null!;
    public Image MoneyTypeImg = null!;
    public Image ProcessImg = null!;
    public SceneObject[] Stars = [];

    /// <summary>By the offer's price type.</summary>
    public Sprite[] MoneyTypeImgArr = [];

    public onlineGunClipInfo InfoData { get; set; } = null!;

    public OnlineGunClipAwardSheet childdata => Tables.OnlineGunConfig[InfoData.GunJokpotID];

    /// <summary>
    /// The table's price is for a single clip: a Price of 20 with a GunNum of 5 costs 100.
    /// </summary>
    int Cost => childdata.Price * childdata.GunNum;

    public void Init()
    {
        var gun = Data.Guns[childdata.GunID];
        GunImg.Sprite = gun.Pictures.curGunIcon;
        GunNameTxt.Value = gun.DisplayName;
        GunNumTxt.Value = $"X{childdata.GunNum}";
        PriceTxt.Value = $"{Cost}";
        // PriceType is the index here and is cast to ItemIdEnum in Buy, so the order of the
        // sprites has to follow those enum values.
        MoneyTypeImg.Sprite = MoneyTypeImgArr[childdata.PriceType];
        IsGetImg.SetActive(InfoData.IsGet);
        BuyBtn.Owner.SetActive(!InfoData.IsGet);
        ShowStars(Stars, gun.gunStarNum);
        ProcessImg.Fill = gun.ClipShare;
        ProcessTxt.Value = gun.ClipCounter;
    }

    protected override void OnStart() => BuyBtn.OnClick(Buy);

    static void BuyFailed()
    {
        Panels.CloseUI(EnumUIType.PanelOnlineGunClip);
        OpenShop();
    }

    void Buy()
    {
        PlayClick();
        var currency = (ItemIdEnum)childdata.PriceType;
        // An offer already taken stops here before UseItem can charge for it.
        if (InfoData.IsGet
            || !Payment.Instance.UseItem(currency, Cost, ItemIdFor.枪械卡, EnumUIType.PanelOnlineGunClip, BuyFailed, null, true))
            return;

        Data.GetRewardThings(ItemIdEnum.枪械卡, childdata.GunNum, childdata.GunID);
        ShowRewards();
        // Set before Init, which reads it to swap the buy button for the taken mark.
        InfoData.IsGet = true;
        Prefs.SetOnlineGunClipData();
        Init();
        Manager.RefreshPanelDown?.Invoke();
    }
}
