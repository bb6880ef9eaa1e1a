namespace Cordon.Game;

public partial class PlayerPrefsExtend
{
    private const string OfferDayKey = "OnlineGCRefreshTime";
    private const string SpecialOfferCountKey = "OnlineGCSpChoiceNum";

    /// <summary>The gun-clip offers on show.</summary>
    public List<onlineGunClipInfo> onlineGunClipId = [];

    /// <summary>Brings the stored offers back, or draws new ones when one is missing or no longer in the table.</summary>
    public void LoadOnlineGunClipData()
    {
        for (int j = 0; j < ConstData.OnlineGunClipNum; j++)
        {
            int offer = KeyValueStore.GetInt($"onlineGunClipId{j}GunID", -1);
            if (!Tables.OnlineGunConfig.ContainsKey(offer))
            {
                Data.RefreshOnlineGunClipData();
                SetOnlineGunClipData();
                return;
            }

            onlineGunClipId.Add(new onlineGunClipInfo { GunJokpotID = offer, IsGet = GetFlag($"onlineGunClipId{j}IsHave") });
        }
    }

    public void SetOnlineGunClipData()
    {
        for (int j = 0; j < onlineGunClipId.Count; j++)
        {
            KeyValueStore.SetInt($"onlineGunClipId{j}GunID", onlineGunClipId[j].GunJokpotID);
            SetFlag($"onlineGunClipId{j}IsHave", onlineGunClipId[j].IsGet);
        }
    }

    /// <summary>True once a day, for its first refresh of the offers.</summary>
    public bool CheckOnlineGCRefreshTime()
    {
        long now = TickStamp.NowTicks;
        if (now < TickStamp.Parse(GetStamp(OfferDayKey)))
        {
            return false;
        }

        KeyValueStore.SetString(OfferDayKey, TickStamp.Format(TickStamp.MidnightAfter(now)));
        KeyValueStore.SetInt(SpecialOfferCountKey, 0);
        return true;
    }

    /// <summary>Whether today still has an offer left that favours a nearly complete gun.</summary>
    public bool CheckOnlineGCSpChoiceNum() => KeyValueStore.GetInt(SpecialOfferCountKey, 0) < ConstData.OnlineGCSpChoiceNum;

    public void SetOnlineGCSpChoiceNum() => Increment(SpecialOfferCountKey);
}
