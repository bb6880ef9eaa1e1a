/*
 * Drives one loader through the cycle of adverts. startInit subscribes to the events and starts
 * each pool; startLoad sends a batch to the platform with a time-out for each unit. A load result
 * or time-out goes into the loader's books before more loading is considered, and a play result
 * raises the day's counters and uses up the unit. A pool that finds nothing to load tries again
 * after a minute.
 */
namespace Cordon.Game;

/// <summary>Keeps the loading going: every result, close and time-out may start the next batch.</summary>
public static class LoaderManager
{
    const int TimeoutMilliseconds = 60_000;
    const int RetryMilliseconds = 60_000;

    public static Action<AdType, AdDetail>? LoadAdEvent;
    public static Action<string>? LogEvent;

    /// <summary>
    /// Keyed by unit id alone; an entry means that the unit's answer is still awaited.
    /// </summary>
    static readonly Dictionary<string, WorkerTimer> loadTimeoutTimers = [];
    static ILoader mLoader = new Loader_ECPM();

    static LoaderManager() => GameLoop.Resetting += () =>
    {
        (mLoader, LoadAdEvent, LogEvent) = (new Loader_ECPM(), null, null);
        loadTimeoutTimers.Clear();
    };

    static IPlat Platform => PlatManager.CurrentPlat;

    /// <summary>
    /// AdHelper calls this once the pools are filled and sorted. __InternalHelper has subscribed to
    /// play results before then, which keeps its callbacks ahead of the counters.
    /// </summary>
    public static void startInit()
    {
        LoadEvents.LoadResultEvent += OnLoadResult;
        LoadEvents.PlayResultEvent += OnPlayResult;
        LoadEvents.ShowEvent += (position, data) => Report(data, position, data.poolType.DisplayName());
        LoadEvents.CloseEvent += OnClose;
        for (var pool = AdType.AD; pool <= AdType.FloatIcon; pool++)
            startLoad(pool, "startInit");
    }

    public static void startLoad(AdType pool, string tag)
    {
        Log.Info($"[{tag}]开始加载广告池: {pool}");
        // No retry is scheduled here: a pool that is full enough waits for its next event. The
        // empty batch below does need a timer, since no answer would come to restart it.
        if (!mLoader.NeedCacheNext(pool))
        {
            notifyLog("Pool {0} needs no more units.", pool);
            return;
        }
        if (mLoader.getNextLoadItems(pool) is not { Count: > 0 } batch)
        {
            notifyLog("Pool {0} has nothing to load.", pool);
            LoadLater(pool, "startLoad > wait60 > no items");
            return;
        }

        batch.ForEach(unit => LoadAdEvent?.Invoke(pool, unit));
        // The books are kept after this call, so they rely on the platform answering later: an
        // answer from within LoadAd would find no timer to stop.
        Platform.LoadAd(pool, batch);
        foreach (var unit in batch)
        {
            mLoader.AddLoading(pool, unit);
            loadTimeoutTimers[unit.mAdUnitID] = GHandler.WaitForMillSeconds(TimeoutMilliseconds, () => OnTimeout(pool, unit));
        }
    }

    public static AdDetail? getReadyAd(AdType pool) => mLoader.getNextReadyAd(pool);

    public static bool removeReady(AdType pool, AdDetail unit) => mLoader.RemoveReady(pool, unit);

    public static void notifyLog(string format, params object[] arguments) => notifyLog(string.Format(format, arguments));

    public static void notifyLog(string text)
    {
        LogEvent?.Invoke(text);
        LogHelper.logI(text);
    }

    static void LoadLater(AdType pool, string tag) => GHandler.WaitForMillSeconds(RetryMilliseconds, () => startLoad(pool, tag));

    /// <summary>
    /// Silence counts as a failed load: the unit rests and its failure count rises, and the pool
    /// may go on with other units.
    /// </summary>
    static void OnTimeout(AdType pool, AdDetail unit)
    {
        notifyLog("{0} timed out.", unit);
        mLoader.loadResult(false, pool, unit);
        loadTimeoutTimers.Remove(unit.mAdUnitID);
        startLoad(pool, "startLoad > wait60 > timeout");
    }

    static void OnLoadResult(bool isSuccess, EventData data)
    {
        var unit = data.FindUnit();
        if (isSuccess && unit is not null)
            OnLoaded(data, unit);
        else
            Report(data, 0, data.Failure);

        // After a time-out the entry is gone, so a late answer skips this step but is still booked
        // below.
        if (unit is not null && loadTimeoutTimers.Remove(unit.mAdUnitID, out var timeout))
        {
            notifyLog("{0} answered in time.", unit);
            timeout.Dispose();
        }

        // Has to come before Refill, so that the loader decides with this unit no longer marked as
        // loading.
        mLoader.loadResult(isSuccess, data.poolType, unit);
        Refill(data);
        mLoader.printStatus(data.poolType);
    }

    static void OnLoaded(EventData data, AdDetail unit)
    {
        var pool = data.poolType;
        // Must precede ShowAgain, which looks for its unit in the ready list.
        mLoader.addReady(pool, unit);

        // The key holds no day, so it outlasts the daily clean-up and the index of the first
        // loaded unit is sent once for each pool.
        var firstHit = pool.DisplayName() + "_FirstHit";
        if (DataHelper.GetInt(firstHit, 0) == 0)
        {
            Platform.SendFirebaseLog(firstHit, $"{PushDataManager.findAdDetailIndex(pool, unit)}");
            DataHelper.SetInt(firstHit, 1);
        }

        if (pool == AdType.Banner)
            BannerController.ShowAgain();
        else
            Report(data, 0, "loaded");
    }

    static void Refill(EventData data)
    {
        var pool = data.poolType;
        if (!WantsMore(pool))
            return;
        // If the loader does not allow a load now, the strict network's pool starts one
        // regardless, and other channels wait a minute.
        if (mLoader.CheckCanLoadAd(pool))
            startLoad(pool, "startInit > loadCB > NeedCacheNext > CheckCanLoadAd");
        else if (data.channel == Loader_ECPM.StrictNetwork)
            startLoad(pool, "startInit > loadCB > huaweiad");
        else
            LoadLater(pool, "startInit > loadCB > wait60");
    }

    static void OnPlayResult(bool isSuccess, int position, EventData data)
    {
        var (pool, unit) = (data.poolType, data.FindUnit());
        // A success whose unit cannot be found is reported as a failure and raises no counters.
        var wasPlayed = isSuccess && unit is not null;
        var name = pool.DisplayName() + (wasPlayed ? "PlaySuccess" : "PlayFail");
        Platform.SendFirebaseLog(name, data.channel);
        Platform.SendFirebaseLog($"{name}_{data.channel}", "");
        Platform.SendFacebookLog(name, data.channel);
        Report(data, position, wasPlayed ? "1" : data.Failure);

        if (wasPlayed)
        {
            VideoEvents.checkIsVideoLiker(data.channel, pool);
            // These two counters feed the position limit in __InternalHelper and the unit limit
            // that addReady checks.
            AdHelper.AddAdPlayedTimesToDayAtPosition(position);
            AdHelper.AddPushItemAlreadyPlayTimesToday(unit!);
        }
        // The counterpart of the removal in __InternalHelper.TryShow; here the unit goes whether
        // or not it played.
        if (unit is not null && !PlatManager.isCN && pool != AdType.Banner)
            removeReady(pool, unit);
        mLoader.printStatus(pool);
    }

    static void OnClose(int position, EventData data)
    {
        if (WantsMore(data.poolType))
            startLoad(data.poolType, "startInit > CloseEvent NeedCacheNext");
    }

    /// <summary>The app-open pool is loaded once, at the start.</summary>
    static bool WantsMore(AdType pool) => pool != AdType.OpenScreen && mLoader.NeedCacheNext(pool);

    static void Report(EventData data, int position, string message) =>
        Platform.SendWexoLog(data.channel, data.poolType, position, message, data.unit);
}
