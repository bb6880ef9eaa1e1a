/*
 * Tracks each pool's units in three lists: loading, ready and failed. LoaderManager calls
 * AddLoading when a batch goes out, then addReady for a unit that loaded, and loadResult for
 * success, failure or time-out. RemoveReady takes a unit out once it is used up. Subclasses read
 * the lists through the protected helpers to choose the next batch and the next unit to show.
 */
namespace Cordon.Game;

/// <summary>Keeps book of which units are loaded, loading or resting after a failure. A subclass decides what to load next.</summary>
public abstract class ILoader
{
    const int RestMilliseconds = 30_000;

    readonly Dictionary<AdType, List<AdDetail>> Readys = [];
    readonly Dictionary<AdType, List<AdDetail>> Loadings = [];
    readonly Dictionary<AdType, List<AdDetail>> Fails = [];
    /// <summary>
    /// Counted by platform and unit id, whereas the lists match by object, since AdDetail defines
    /// no equality of its own.
    /// </summary>
    readonly Dictionary<string, int> LoadFailTimesMap = [];
    readonly Dictionary<AdDetail, long> failTimeMap = [];

    /// <summary>The loader's own copy of the pools, taken when they are first there.</summary>
    Dictionary<AdType, List<AdDetail>> Items => field is { Count: > 0 } ? field : field = PushDataManager.copyAds();

    public abstract List<AdDetail>? getNextLoadItems(AdType pool);

    public abstract AdDetail? getNextReadyAd(AdType pool);

    public abstract bool NeedCacheNext(AdType pool);

    public abstract bool CheckCanLoadAd(AdType pool);

    public abstract void printStatus(AdType pool);

    public void addReady(AdType pool, AdDetail unit)
    {
        // A unit that has used up its plays for the day is dropped here even though it loaded.
        if (!AdHelper.isPushItemHasPlayTimeToday(unit))
            return;
        Ready(pool).Add(unit);
        // Highest ECPM first.
        Ready(pool).Sort(AdDetail.BestFirst);
    }

    /// <summary>Answers whether other units are still ready.</summary>
    public bool RemoveReady(AdType pool, AdDetail unit)
    {
        Ready(pool).Remove(unit);
        return Ready(pool).Count > 0;
    }

    public void AddLoading(AdType pool, AdDetail unit)
    {
        if (!isInLoadings(pool, unit))
            Loading(pool).Add(unit);
    }

    public void loadResult(bool result, AdType pool, AdDetail? unit)
    {
        if (unit is null)
            return;

        failTimeMap.Remove(unit);
        Loading(pool).Remove(unit);
        var resting = ListOf(Fails, pool);
        if (result)
        {
            LoadFailTimesMap.Remove(unit.Key);
            resting.Remove(unit);
            return;
        }

        // Counts failures since the last success: two failures give 2, a success clears the entry,
        // and the next failure gives 1 again.
        LoadFailTimesMap[unit.Key] = getLoadFailTimes(unit) + 1;
        failTimeMap[unit] = WallClock.Now.Ticks;
        resting.Add(unit);
        GHandler.WaitForMillSeconds(RestMilliseconds, () => resting.Remove(unit));
    }

    public bool isInLoadings(AdType pool, AdDetail unit) => Loading(pool).Contains(unit);

    public bool isInFailList(AdType pool, AdDetail unit) => ListOf(Fails, pool).Contains(unit);

    public bool isInReadyList(AdType pool, AdDetail unit) => Ready(pool).Contains(unit);

    public int getLoadFailTimes(AdDetail unit) => LoadFailTimesMap.GetValueOrDefault(unit.Key);

    /// <summary>
    /// For a missing pool this is a fresh empty list that is stored nowhere, unlike Ready and
    /// Loading, whose lists may be changed in place.
    /// </summary>
    protected List<AdDetail> Units(AdType pool) => Items.GetValueOrDefault(pool) ?? [];

    protected List<AdDetail> Ready(AdType pool) => ListOf(Readys, pool);

    protected List<AdDetail> Loading(AdType pool) => ListOf(Loadings, pool);

    static List<AdDetail> ListOf(Dictionary<AdType, List<AdDetail>> lists, AdType pool) =>
        lists.GetValueOrDefault(pool) ?? (lists[pool] = []);
}
