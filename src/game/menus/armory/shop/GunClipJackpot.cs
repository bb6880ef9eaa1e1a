namespace Cordon.Game;

/// <summary>
/// Sells random clips of the guns of one grade. Its stars and labels are what tell it the grade, the count and the price.
/// </summary>
public sealed class GunClipJackpot : MenuComponent
{
    const int CountdownHours = 24;
    const int PurposeBeforeFirstGrade = 30;

    public int ID;
    public Button BuyBtn = null!;
    public Text GunClipTxt = null!;
    public Text BuyPriceTxt = null!;
    public SceneObject[] Stars = [];

    /// <summary>The time since the last purchase is counted down here, but it is kept hidden and holds nothing up.</summary>
    public Text CDTime = null!;

    bool cd;
    string lastgettime = TickStamp.Never;
    int buyprice;
    int gunstar;
    int gunclipnum;

    long temptime => Data.TimeCalculagraph(lastgettime, TimeSpan.TicksPerHour, CountdownHours);

    protected override void OnCreate()
    {
        BuyBtn.Clicked += BuyClick;
        gunstar = Stars.Count(star => star.IsActive);
        (buyprice, gunclipnum) = (int.Parse(BuyPriceTxt.Value), int.Parse(GunClipTxt.Value));
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (!cd)
            return;

        Data.ShowTime(temptime, CDTime, TiemUnit.时);
        if (temptime == 0)
            Refresh();
    }

    void Refresh()
    {
        lastgettime = Prefs.GetGunClipJackpotTime(ID);
        cd = temptime > 0;
        BuyBtn.Owner.SetActive(true);
        CDTime.Owner.SetActive(false);
    }

    void BuyClick()
    {
        if (Data.BoxGunStarPropertys.ElementAtOrDefault(gunstar - 1)?.gunId is not { Length: > 0 } guns)
            return;

        var purpose = (ItemIdFor)(PurposeBeforeFirstGrade + gunstar);
        if (Payment.Instance.UseItem(ItemIdEnum.钻石, buyprice, purpose, EnumUIType.PanelShop, () => PanelShop.TurnToCurrency(), null, true))
            GetReward(guns);
    }

    void GetReward(int[] guns)
    {
        int place = Dice.Game.Range(0, guns.Length);
        for (int i = 0; i < gunclipnum; i++)
        {
            Data.GetRewardThings(ItemIdEnum.枪械卡, 1, guns[place]);

            // Any other gun, if the grade has one.
            place = (place + Dice.Game.Range(1, guns.Length)) % guns.Length;
        }

        ShowRewards();
        Prefs.SaveGunClipJackpotTime(ID, TickStamp.Now);
        Refresh();
    }
}
