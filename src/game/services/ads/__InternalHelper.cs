/*
 * Takes a show request through Refusal, the choice of a ready unit and TryShow, which passes the
 * unit to the platform and files the caller's callback. The platform's later play event reaches
 * DispatchResult, which finds that callback by unit and runs it. A refused request hears false at
 * once instead. Init connects this path and starts the fetch of the configuration, so it must run
 * before the first show.
 */
namespace Cordon.Game;

/// <summary>Decides whether an advert may be shown, hands the best loaded unit to the platform, and routes its result back.</summary>
public static class __InternalHelper
{
    const string VipTakenKey = "__vip__fix__";
    const int PlayingLockMilliseconds = 3000;

    /// <summary>
    /// Callbacks awaiting a play result, by CallbackKey. An entry is taken out when its result
    /// arrives, so one show calls back at most once.
    /// </summary>
    static readonly Dictionary<string, Action<bool>?> callMap = [];
    static readonly Dictionary<string, int> PosMap = [];
    /// <summary>
    /// True while a pool is locked after a show began; the lock ends by timer, not by the advert's
    /// close.
    /// </summary>
    static readonly Dictionary<AdType, bool> playStatusMap = [];

    static __InternalHelper() => GameLoop.Resetting += () =>
    {
        callMap.Clear();
        PosMap.Clear();
        playStatusMap.Clear();
    };

    public static void Init()
    {
        // Before the loaders subscribe: a caller hears its result before the day's counters rise.
        LoadEvents.PlayResultEvent += DispatchResult;
        if (Device.IsEditor)
            return;

        var platform = PlatManager.CurrentPlat;
        // The platform learns the name of the event receiver before LoadADConfig can set off any
        // loading.
        platform.setEventObjName(Receiver.Create(LoadEvents.ObjectName, new LoadEvents()).Owner.Name);
        AdHelper.Instance.LoadADConfig();
        // The platform's VIP answer is taken over once and the flag stored; later starts keep
        // whatever LAdsAPI.VIP then holds.
        if (DataHelper.GetInt(VipTakenKey, 0) != 0)
            return;
        LAdsAPI.VIP = platform.CheckIsVIP();
        DataHelper.SetInt(VipTakenKey, 1);
    }

    public static AdStatus showAd(int position, AdType pool, bool bottom, string bgColor, Action<bool>? callback) =>
        Request(position, pool, unit => (unit.bottom, unit.bgColor) = (bottom, bgColor), callback);

    public static AdStatus showFloatIcon(int position, string offsetX, string offsetY, Action<bool>? callback) =>
        Request(position, AdType.FloatIcon, unit => (unit.offsetX, unit.offsetY) = (offsetX, offsetY), callback);

    /// <summary>
    /// For interstitials this is null if the position has no cover entry or is over its limit, even
    /// with a unit loaded.
    /// </summary>
    public static AdDetail? getNextPlayAd(int position, AdType pool) =>
        pool == AdType.AD && (PushDataManager.findConvertParam(position) is null || IsOverLimit(position))
            ? null
            : LoaderManager.getReadyAd(pool);

    public static bool checkCanShowAdEnter(AdType pool, int pos) => PushDataManager.getPosStr(pool) switch
    {
        "" or "all" => true,
        "none" => false,
        var list => list.Split(',').Any(piece => int.TryParse(piece, out var listed) && listed == pos),
    };

    /// <summary>Where the unit was last shown; 0 if never.</summary>
    public static int getPos(string channel, string unit) => PosMap.GetValueOrDefault(AdDetail.KeyOf(channel, unit));

    static AdStatus Request(int position, AdType pool, Action<AdDetail> dress, Action<bool>? callback)
    {
        var refusal = Refusal(position, pool);
        if (refusal is null && LoaderManager.getReadyAd(pool) is { } unit)
        {
            // The unit object itself carries the options to the platform, so they are set before
            // the show; the next request for the same unit overwrites them.
            dress(unit);
            var isShown = TryShow(position, pool, unit, callback);
            AdRequestLog.Send(position, pool, isShown ? "play" : "error", isShown ? unit.mAdPlat : "");
            return isShown ? AdStatus.PLAYING : AdStatus.ERROR;
        }

        // Without a refusal, this point is reached just when no unit was ready.
        var (status, word) = refusal ?? (AdStatus.NO_READY, "no_ready");
        callback?.Invoke(false);
        AdRequestLog.Send(position, pool, word, "");
        return status;
    }

    /// <summary>
    /// The first rule that applies gives the status; null lets the request pass. The rules after
    /// the pool check concern interstitials alone.
    /// </summary>
    static (AdStatus, string Word)? Refusal(int position, AdType pool)
    {
        if (!PushDataManager.HasData)
            return (AdStatus.NO_CONFIG, "no_data");
        if (playStatusMap.GetValueOrDefault(pool))
            return (AdStatus.PLAYING, "playing");
        // A position without a cover entry is compared with null, which gives false, so it has no
        // daily limit.
        if (IsOverLimit(position))
            return (AdStatus.PALY_TIMES_LIMIT, "limit");
        if (pool != AdType.AD)
            return null;
        if (LAdsAPI.VIP)
            return (AdStatus.VIP, "vip");
        if (PushDataManager.findConvertParam(position) is not { } cover)
            return (AdStatus.NO_ADVANCE, "no_advance");
        // With rolls from 1 to 100, a rate of 30 lets rolls 1 to 30 pass, a rate of 0 none and a
        // rate of 100 all.
        return cover.mPushRate < Dice.Game.Range(1, 101) ? (AdStatus.RATE_SKIP, "no_rate") : null;
    }

    /// <summary>"Over", not "at": on this path a limit of N allows N + 1 shows.</summary>
    static bool IsOverLimit(int position) =>
        AdHelper.GetAdPlayedTimesToDayAtPosition(position) > PushDataManager.findConvertParam(position)?.maxPlayTimeOneDay;

    static bool TryShow(int position, AdType pool, AdDetail unit, Action<bool>? callback)
    {
        PosMap[unit.Key] = position;
        if (pool == AdType.Banner)
            BannerController.doCheckReplace(unit);
        try
        {
            PlatManager.CurrentPlat.ShowAd(position, pool, unit);
        }
        catch (Exception failure) when (Log.Survives(failure, $"Showing {unit.Key}"))
        {
            return false;
        }

        // The platform answers in a later frame, so a show that failed leaves no callback behind.
        callMap[CallbackKey(unit)] = callback;
        // With isCN set the unit leaves the ready list as soon as it is shown; otherwise
        // LoaderManager removes it on the play result. Banner units stay ready in both cases.
        if (PlatManager.isCN && pool != AdType.Banner)
            LoaderManager.removeReady(pool, unit);
        playStatusMap[pool] = true;
        GHandler.WaitForMillSeconds(PlayingLockMilliseconds, () => playStatusMap[pool] = false);
        return true;
    }

    static void DispatchResult(bool isSuccess, int position, EventData data)
    {
        if (data.FindUnit() is { } unit && callMap.Remove(CallbackKey(unit), out var callback))
            callback?.Invoke(isSuccess);
    }

    static string CallbackKey(AdDetail unit) => $"{unit.mAdPlat}_{unit.mAdUnitType}_{unit.mAdUnitID}";
}
