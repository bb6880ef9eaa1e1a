namespace Cordon.Game;

public partial class DataManager
{
    // How close to its next level a gun must be for the day's first offer, and for the few favoured ones after it.
    private const float FirstOfferProgress = 0.7f;
    private const float FavouredOfferProgress = 0.5f;

    /// <summary>The rows that the running draw picks from, and their total weight.</summary>
    public List<OnlineGunClipAwardSheet> onlineGunClipAward = [];
    public int weigth;

    /// <summary>The previous draw's random number, which the next one never repeats.</summary>
    public int oldrand;

    /// <summary>Draws both gun-clip offers anew. The caller saves them.</summary>
    public void RefreshOnlineGunClipData()
    {
        Prefs.onlineGunClipId.Clear();
        RebuildOfferPool();
        FirstOnlineGunClipRefresh();
        OutputOnlineGunClipId(ConstData.OnlineGunClipNum);
        AddOnlineGunClipEvent();
    }

    private void RebuildOfferPool()
    {
        OnlineGunClipDataInit();
        LevelLimitSort();
    }

    private void OnlineGunClipDataInit()
    {
        // The table's last row is never offered.
        var offers = Tables.OnlineGunConfig;
        onlineGunClipAward = [.. Enumerable.Range(0, offers.Count - 1).Select(id => offers[id])];
        weigth = 0;
    }

    private void LevelLimitSort() => onlineGunClipAward.RemoveAll(row => row.LevelCondition > savePassChapterI);

    /// <summary>A few times a day, fills the first slot with a gun that is nearly complete.</summary>
    private void FirstOnlineGunClipRefresh()
    {
        if (Prefs.CheckOnlineGCRefreshTime())
        {
            WillBeFullSort(FirstOfferProgress);
        }
        else if (Prefs.CheckOnlineGCSpChoiceNum())
        {
            Log.Info("SP");
            Prefs.SetOnlineGCSpChoiceNum();
            WillBeFullSort(FavouredOfferProgress);
        }
        else
        {
            return;
        }

        if (onlineGunClipAward.Count > 0)
        {
            OutputOnlineGunClipId(1);
        }

        RebuildOfferPool();
    }

    private void WillBeFullSort(float percent) =>
        onlineGunClipAward.RemoveAll(row => Guns[row.GunID].ClipShare is var progress && (progress < percent || progress >= 1));

    private void OutputOnlineGunClipId(int outputnum)
    {
        weigth += onlineGunClipAward.Sum(row => row.Weigth);
        while (Prefs.onlineGunClipId.Count < outputnum)
        {
            Prefs.onlineGunClipId.Add(new onlineGunClipInfo { GunJokpotID = RefreshGunClipDataArr() });
        }
    }

    private int RefreshGunClipDataArr()
    {
        if (weigth == 0)
        {
            Log.Error("error");
            return 0;
        }

        int roll;
        do
        {
            roll = Dice.Game.Range(0, weigth + 1);
        }
        while (roll == oldrand);
        oldrand = roll;

        int sum = 0;
        return (onlineGunClipAward.Find(row => roll < (sum += row.Weigth)) ?? onlineGunClipAward[^1]).ID;
    }

    // The first draw can come during start-up, before the game manager exists.
    private static void AddOnlineGunClipEvent() => GameManager.instance?.RefreshGunClipEvent?.Invoke();
}
