/*
 * Picks the units of a pool to request next and the ready one to show, in the order in which Units
 * holds them. checkCanLoad is the shared test for both getNextLoadItems and CheckCanLoadAd, while
 * NeedCacheNext decides by count alone whether the pool wants more.
 */
namespace Cordon.Game;

/// <summary>Keeps a few units of each pool loaded, those that pay best first.</summary>
public sealed class Loader_ECPM : ILoader
{
    /// <summary>A network with retry rules of its own.</summary>
    internal const string StrictNetwork = "huaweiad";

    const int StrictRetryTimes = 2;
    const int UnitsKeptLoaded = 3;

    /// <summary>
    /// Null means that the pool has no units; an empty list means that it has some but none can
    /// load now. A batch size of 0 still gives one unit.
    /// </summary>
    public override List<AdDetail>? getNextLoadItems(AdType pool) =>
        Units(pool).Count == 0
            ? null
            : [.. Units(pool).Where(unit => checkCanLoad(pool, unit)).Take(Math.Max(AdHelper.BatchSize(pool), 1))];

    public override AdDetail? getNextReadyAd(AdType pool) => Ready(pool).FirstOrDefault();

    /// <summary>
    /// Units still loading count as well: 2 ready and 1 loading make 3, so most pools ask for no
    /// more, while OpenScreen and Banner stop at 1.
    /// </summary>
    public override bool NeedCacheNext(AdType pool) =>
        Units(pool).Count > 0
            && Ready(pool).Count + Loading(pool).Count < (pool is AdType.OpenScreen or AdType.Banner ? 1 : UnitsKeptLoaded);

    public override bool CheckCanLoadAd(AdType pool) => Units(pool).Exists(unit => checkCanLoad(pool, unit));

    public override void printStatus(AdType pool)
    {
        if (Units(pool).Count == 0)
        {
            LoaderManager.notifyLog($"Pool {pool} has no units.");
            return;
        }

        LoaderManager.notifyLog($"\n\n\n>>> {pool}");
        foreach (var unit in Units(pool))
            LoaderManager.notifyLog($"{unit}: {StatusOf(pool, unit)}");
        if (Ready(pool).Count == 0)
            LoaderManager.notifyLog("No unit is ready.");
        LoaderManager.notifyLog($"<<< {pool}\n\n\n");
    }

    /// <summary>
    /// Banners skip the daily limit. Failures must stay below the limit, so a StrictNetwork unit
    /// with 2 is refused even when it is not in the fail list.
    /// </summary>
    bool checkCanLoad(AdType pool, AdDetail unit) =>
        (pool == AdType.Banner || AdHelper.isPushItemHasPlayTimeToday(unit))
        && !isInFailList(pool, unit) && !isInLoadings(pool, unit) && !isInReadyList(pool, unit)
        && getLoadFailTimes(unit) < (unit.mAdPlat == StrictNetwork ? StrictRetryTimes : AdHelper.RetryTimes(pool));

    string StatusOf(AdType pool, AdDetail unit) =>
        isInReadyList(pool, unit) ? "ready"
        : isInLoadings(pool, unit) ? "loading"
        : $"failed {getLoadFailTimes(unit)} times{(isInFailList(pool, unit) ? ", resting" : "")}";
}
