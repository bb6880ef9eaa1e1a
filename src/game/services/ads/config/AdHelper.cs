/*
 * Asks the platform for the configuration and hands the answer to TakeAnswer, which picks the text
 * to use and passes it to ParseADConfig. That puts position rules and pools into PushDataManager,
 * then starts LoaderManager. The play counters live in DataHelper under keys that contain the day,
 * so a new day starts from zero and DataHelper.load can drop the old ones.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Cordon.Game;

/// <summary>Fetches the advert configuration and fills the pools from it, and keeps the day's play counters.</summary>
public sealed class AdHelper
{
    /// <summary>
    /// DataHelper.load looks for the last day's text inside the stored keys, and LAdsAPI parses its
    /// first day with the same format, so a change here affects both.
    /// </summary>
    internal const string DayFormat = "yyyy-MM-dd";

    const string CacheKey = "ad_config_cache_pre";
    const int MostRequests = 3;
    const int RetryMilliseconds = 30_000;
    const int DefaultRetryTimes = 3;
    const int DefaultBatchSize = 3;

    /// <summary>
    /// Requests made so far, the first included; it is not set back within one instance.
    /// </summary>
    int mAdReloadTimes;

    static AdHelper() => GameLoop.Resetting += () => Instance = new();

    public static AdHelper Instance { get; private set; } = new();

    public static string GetDayKey() => WallClock.Now.ToString(DayFormat, CultureInfo.InvariantCulture);

    public static int GetAdPlayedTimesToDayAtPosition(int position) => DataHelper.GetInt(PositionKey(position), 0);

    public static void AddAdPlayedTimesToDayAtPosition(int position) => DataHelper.Increase(PositionKey(position));

    public static int GetPushItemAlreadyPlayTimesToday(AdDetail unit) => DataHelper.GetInt(UnitKey(unit), 0);

    public static void AddPushItemAlreadyPlayTimesToday(AdDetail unit) => DataHelper.Increase(UnitKey(unit));

    /// <summary>
    /// A limit of 3 allows plays at counts 0, 1 and 2; a limit of 0 allows none.
    /// </summary>
    public static bool isPushItemHasPlayTimeToday(AdDetail unit) => GetPushItemAlreadyPlayTimesToday(unit) < unit.mAdUnitLimit;

    public void LoadADConfig()
    {
        if (mAdReloadTimes >= MostRequests)
        {
            Report("empty");
            return;
        }
        mAdReloadTimes++;
        PlatManager.CurrentPlat.GetAdConfig(TakeAnswer);
    }

    /// <summary>After a failure what was stored so far stays, but nothing is loaded.</summary>
    public void ParseADConfig(JsonObject config)
    {
        try
        {
            foreach (var entry in config.optArray("coverParam") ?? [])
            {
                if (AdCoverParam.Parse(entry as JsonObject) is { } cover)
                    PushDataManager.addConvertItem(cover);
            }

            // The position rules above are already stored at this point, so a configuration
            // without pools still updates them, but starts no loading.
            if (config.optArray("data") is not { Count: > 0 } pools)
                return;
            foreach (var pool in pools)
                ParsePool(pool as JsonObject);
            // The loader copies the pools when it first needs them, so filling and sorting have to
            // be finished before startInit.
            PushDataManager.sort();
            LoaderManager.startInit();
        }
        catch (Exception failure) when (Log.Survives(failure, "解析广告配置报错"))
        {
            Report("e2:" + failure.Message);
        }
    }

    internal static int RetryTimes(AdType pool) => DataHelper.GetInt(RetryTimesKey(pool), DefaultRetryTimes);

    internal static int BatchSize(AdType pool) => DataHelper.GetInt(BatchSizeKey(pool), DefaultBatchSize);

    static string RetryTimesKey(AdType pool) => $"retryTimes_{(int)pool}";

    static string BatchSizeKey(AdType pool) => $"batchSize_{(int)pool}";

    static string PositionKey(int position) => $"position_{position}_{GetDayKey()}";

    static string UnitKey(AdDetail unit) => $"{GetDayKey()}_pushitem_{unit.mAdUnitType}_{unit.mAdAppID}_{unit.mAdUnitID}";

    static void Report(string message) => PlatManager.CurrentPlat.SendWexoLog("AdConfig", AdType.Null, 0, message, "");

    static void ParsePool(JsonObject? entry)
    {
        var pool = (AdType)entry.optInt("pool_type", -1);
        if (pool == AdType.Null || entry.optArray("ad_detail") is not { } texts)
            return;

        // Kept in the store, so RetryTimes and BatchSize can read them whenever a loader asks.
        DataHelper.SetInt(RetryTimesKey(pool), entry.optInt("retryTimes", DefaultRetryTimes));
        DataHelper.SetInt(BatchSizeKey(pool), entry.optInt("batchSize", DefaultBatchSize));
        // Texts that name no unit, units the platform does not support and units already played
        // out today are left out. A type that is no integer throws, which ends the whole parse in
        // ParseADConfig's catch.
        var units = texts.Select(text => AdDetail.Parse(text.AsText())).OfType<AdDetail>()
            .Where(unit => PlatManager.CurrentPlat.HasAdType(unit.mAdPlat, unit.mAdUnitType) && isPushItemHasPlayTimeToday(unit));
        PushDataManager.addAdPoolDatas(pool, [.. units], entry.optString("pos_control", ""));
    }

    /// <summary>The answer if there is one, else the last one received, else the platform's default.</summary>
    static string BestText(string answer)
    {
        // An empty answer must not overwrite the last good text, which is the fallback below.
        if (answer.Length > 0)
            DataHelper.SetString(CacheKey, answer);
        return DataHelper.GetString(CacheKey, "") is { Length: > 0 } cached ? cached : PlatManager.CurrentPlat.GetDefaultAdConfig();
    }

    void TakeAnswer(string answer)
    {
        try
        {
            var text = BestText(answer);
            // An empty text leads to another request after 30 seconds, until LoadADConfig reaches
            // its maximum; a text whose status is not 1 is dropped without a retry.
            if (text.Length == 0)
                GHandler.WaitForMillSeconds(RetryMilliseconds, () => Handler.ExecuteOnMainThread(LoadADConfig));
            else if (JsonExtension.ParseObject(text) is { } config && config.optInt("status", 0) == 1)
                ParseADConfig(config);
        }
        catch (Exception failure) when (Log.Survives(failure, "The advert configuration"))
        {
            Report("e1:" + failure.Message);
        }
    }
}
