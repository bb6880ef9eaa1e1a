/*
 * Checks the closeAds switch, and in several calls whether the game runs in the editor, before
 * passing a request on: shows go to __InternalHelper, daily limits to PushDataManager, hiding and
 * sizes to the current platform. InitSDK has to run first, since it loads the store, subscribes
 * the result handlers and starts the fetch of the configuration. Until PushDataManager has data,
 * __InternalHelper refuses each show.
 */
using System.Globalization;

namespace Cordon.Game;

/// <summary>The public face of the advert module. A refusal calls back with false at once; an error does not call back.</summary>
public static class LAdsAPI
{
    const string FirstInitKey = "firstEnterGameTime";
    const string VipKey = "__ad_vip__";

    /// <summary>Switches the whole module off.</summary>
    public static bool closeAds;

    static LAdsAPI() => GameLoop.Resetting += () => closeAds = false;

    /// <summary>A VIP sees no interstitials.</summary>
    public static bool VIP
    {
        internal get => KeyValueStore.GetInt(VipKey) == 1;
        set => KeyValueStore.SetInt(VipKey, value ? 1 : 0);
    }

    /// <summary>
    /// The day of the first start with adverts on, stored without its time, so reading it back
    /// gives midnight of that day. If no valid day is stored, the getter answers the present
    /// moment.
    /// </summary>
    public static DateTime FirstInitTime
    {
        get =>
            DateTime.TryParseExact(KeyValueStore.GetString(FirstInitKey), AdHelper.DayFormat,
                CultureInfo.InvariantCulture, default, out var day)
            ? day
            : WallClock.Now;
        set => KeyValueStore.SetString(FirstInitKey, value.ToString(AdHelper.DayFormat, CultureInfo.InvariantCulture));
    }

    public static void InitSDK()
    {
        Log.Info("Init Ads Module");
        DataHelper.load();
        // The handler runs the store's autosave, so it is needed even with adverts off.
        _ = Handler.Instance;
        if (closeAds)
            return;

        if (KeyValueStore.GetString(FirstInitKey).Length == 0)
            FirstInitTime = WallClock.Now;
        __InternalHelper.Init();
        ADChargeCallback.newInstance();
    }

    public static AdStatus ShowAd(int position, Action<bool>? callback)
    {
        if (closeAds)
            return AdStatus.ERROR;
        // The sign of the position picks the pool: -5 asks for a video, 5 for an interstitial. In
        // the editor nothing is shown and the callback hears success at once.
        if (!Device.IsEditor)
            return __InternalHelper.showAd(position, position < 0 ? AdType.Video : AdType.AD, false, "", callback);

        callback?.Invoke(true);
        return AdStatus.READY;
    }

    public static AdStatus ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool>? callback)
    {
        if (closeAds)
            return AdStatus.ERROR;
        // Stored before the attempt, so that a request refused because no unit is ready can be
        // repeated when one loads.
        BannerController.Remember(position, bgColor_argb, bottom, callback);
        return __InternalHelper.showAd(position, AdType.Banner, bottom, bgColor_argb, callback);
    }

    public static AdStatus ShowFloatIcon(int position, string offsetX, string offsetY, Action<bool>? callback) =>
        closeAds ? AdStatus.ERROR : __InternalHelper.showFloatIcon(position, offsetX, offsetY, callback);

    public static void HideBanner()
    {
        BannerController.Forget();
        PlatManager.CurrentPlat.HideBanner();
    }

    public static void CloseFloatIcon() => PlatManager.CurrentPlat.CloseFloatIcon();

    public static int GetBannerHeight() => closeAds ? 0 : PlatManager.CurrentPlat.GetBannerHeight();

    public static bool HasBannerShow() => !closeAds && PlatManager.CurrentPlat.IsBannerShown();

    /// <summary>
    /// The rate roll, the VIP flag and the playing lock are not consulted here, so a show can still
    /// be refused after a true answer.
    /// </summary>
    public static bool hasReadyAd(int position, AdType poolType) =>
        !closeAds && (Device.IsEditor || __InternalHelper.getNextPlayAd(position, poolType) is not null);

    public static bool canPlayToday(int pos, AdType type) => !closeAds && (Device.IsEditor || PushDataManager.checkCanPlayToday(pos, type));

    /// <summary>The pool's positions as a JSON array, all made negative as video positions are.</summary>
    public static string getDisplayPosInfo(AdType type)
    {
        // A list "3,-4" becomes "[-3,-4]".
        var positions = PushDataManager.getPosStr(type).Split(',').Select(piece => JsonExtension.ToInt(piece, 0));
        return closeAds ? "" : $"[{string.Join(',', positions.Select(pos => pos > 0 ? -pos : pos))}]";
    }

    public static bool checkCanShowEnter(AdType type, int pos) =>
        canPlayToday(pos, type) && (Device.IsEditor || __InternalHelper.checkCanShowAdEnter(type, pos));

    public static void ShowChargeVideo() { }
}
