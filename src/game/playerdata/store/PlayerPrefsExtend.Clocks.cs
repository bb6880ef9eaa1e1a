/*
 * Keeps the player's clocks: claim and bonus-card stamps, the next-day reset, online boxes,
 * gun-clip jackpot times and daily video counts. GetEveryTimeData fills the stamp fields from the
 * store. After that the caller changes a field and calls its Save method, which writes the field
 * as it stands. SetNextDayTime differs in working out the coming midnight itself. Nothing here
 * acts when a time is reached: callers compare the stamps with the clock and start the new day.
 */
namespace Cordon.Game;

public partial class PlayerPrefsExtend
{
    public const int OnlineBoxesPerDay = 3;
    private const string VideoResetKey = "ADLookNumtime";

    public string lastUseDoubleExpCardTime = TickStamp.Never;
    public string lastUseDoubleGoldCardTime = TickStamp.Never;
    public string lastGetSign7DayTime = TickStamp.Never;
    public string lastGetSign30DayTime = TickStamp.Never;

    // The days to claim next.
    public int Sign30DayID = 1;
    public int Sign7DayID = 1;

    /// <summary>When the online boxes' current day began.</summary>
    public string lastGetOnlineTime = TickStamp.Never;

    /// <summary>The midnight at which the next-day reset runs.</summary>
    public string NextDayTime = TickStamp.Never;

    /// <summary>
    /// Also fills the two supply stamps, lastGetSupplyTime and refreshSupplyTime. A stamp that is
    /// absent or is no date becomes "0". It must run before any of the Save methods, or they would
    /// write the fields' defaults over the stored values.
    /// </summary>
    public void GetEveryTimeData()
    {
        lastGetSupplyTime = GetStamp("lastGetSupplyTime");
        lastUseDoubleExpCardTime = GetStamp("lastUseDoubleExpCardTime");
        lastUseDoubleGoldCardTime = GetStamp("lastUseDoubleGoldCardTime");
        lastGetSign7DayTime = GetStamp("lastGetSign7DayTime");
        lastGetSign30DayTime = GetStamp("lastGetSign30DayTime");
        lastGetOnlineTime = GetStamp("lastGetOnlineTime");
        refreshSupplyTime = GetStamp("refreshSupplyTime");
        // Days count from 1, so an absent, zero or negative number reads as day 1.
        Sign30DayID = GetNumber("Sign30DayID", lowest: 1);
        Sign7DayID = GetNumber("Sign7DayID", lowest: 1);
    }

    /// <summary>
    /// Stamp and day are written together, since a claim changes both.
    /// </summary>
    public void SavelastGetSign30Day()
    {
        KeyValueStore.SetString("lastGetSign30DayTime", lastGetSign30DayTime);
        KeyValueStore.SetInt("Sign30DayID", Sign30DayID);
    }

    public void SavelastGetSign7Day()
    {
        KeyValueStore.SetString("lastGetSign7DayTime", lastGetSign7DayTime);
        KeyValueStore.SetInt("Sign7DayID", Sign7DayID);
    }

    public void SavelastUseDoubleExpCardTime() => KeyValueStore.SetString("lastUseDoubleExpCardTime", lastUseDoubleExpCardTime);

    public void SavelastUseDoubleGoldCardTime() => KeyValueStore.SetString("lastUseDoubleGoldCardTime", lastUseDoubleGoldCardTime);

    public void SavelastGetOnlineTime() => KeyValueStore.SetString("lastGetOnlineTime", lastGetOnlineTime);

    /// <summary>
    /// A fresh store reads as a full day's 3 boxes, and so does a number outside 0 to 3. A stored 0
    /// stays 0.
    /// </summary>
    public int GetOnlineBoxNum() => GetNumber("OnlineBoxNum", highest: OnlineBoxesPerDay, absent: OnlineBoxesPerDay);

    public void SetOnlineBoxNum(int num) => KeyValueStore.SetInt("OnlineBoxNum", num);

    public string GetGunClipJackpotTime(int id) => GetStamp($"GunClipJackpotTime{id}");

    public void SaveGunClipJackpotTime(int id, string time) => KeyValueStore.SetString($"GunClipJackpotTime{id}", time);

    public void LoadNextDayTime() => NextDayTime = GetStamp("NextDayTime");

    public void SetNextDayTime()
    {
        NextDayTime = TickStamp.NextMidnight;
        KeyValueStore.SetString("NextDayTime", NextDayTime);
    }

    /// <summary>Counts one watched video.</summary>
    public void SetADLookNum(ADLookNum adtype)
    {
        // None has no limit in LoadADLookNum, so it is not counted either.
        if (adtype != ADLookNum.None)
        {
            Increment(VideoCountKey(adtype));
        }
    }

    /// <summary>Whether another video of this kind may be shown today.</summary>
    public bool LoadADLookNum(ADLookNum adtype) =>
        adtype == ADLookNum.None || KeyValueStore.GetInt(VideoCountKey(adtype), 0) < Data.ADLookNumConfig[adtype];

    /// <summary>
    /// Gives 0 when no reset has been stored, which is earlier than any current time, so a first
    /// run counts as due.
    /// </summary>
    public long GetRefreshADLookNumTime() => TickStamp.Parse(GetStamp(VideoResetKey));

    /// <summary>Starts a new day of videos.</summary>
    public void RefreshADLookNumTime()
    {
        KeyValueStore.SetString(VideoResetKey, TickStamp.NextMidnight);
        // Only the kinds in Data.ADLookNumList go back to 0, so a kind with a limit must be in
        // that list to be allowed again the next day.
        foreach (var limit in Data.ADLookNumList)
        {
            KeyValueStore.SetInt(VideoCountKey(limit.type), 0);
        }
    }

    /// <summary>
    /// The kind's name is part of the key, so renaming one starts its count again from 0.
    /// </summary>
    private static string VideoCountKey(ADLookNum kind) => $"ADLookNum{kind}";
}
