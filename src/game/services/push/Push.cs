/*
 * Passes the game's advert requests on to the static LAdsAPI, and the module start and ShowNative2
 * also to the object that OrvelControl.getPushImpl() returns. Full-screen adverts and the float
 * icon go through Show, which widens the module's plain bool into the four values of
 * AdResultCallback and gives the failure answer itself when the request returns ERROR. The banner
 * and the ready queries skip that step, as their callbacks take a bool already. Of the native and
 * promotion methods, those that do not forward give a fixed answer or do nothing.
 */
namespace Cordon.Game;

/// <summary>
/// The advert part of the SDK layer. Adverts go to the advert module; there are no native adverts, and nothing to promote.
/// </summary>
public sealed class Push
{
    /// <summary>
    /// Only the sign of the position decides: -1 is a video, while 0 and 5 are both AD.
    /// </summary>
    public static PushType KindAt(int position) => position < 0 ? PushType.Video : PushType.AD;

    public void Init()
    {
        // The filter decides whether a failure stops here: when Survives returns false the
        // exception goes on to the caller. If InitSDK throws, initModule is not reached.
        try
        {
            LAdsAPI.InitSDK();
            OrvelControl.getPushImpl().initModule();
        }
        catch (Exception failure) when (Log.Survives(failure, "The game runs without adverts")) { }
    }

    public void ShowAdAndVideo(int position, AdResultCallback? callback)
    {
        Log.Error($"ShowAdAndVideo >>> {position}");
        Show(position, callback, answer => LAdsAPI.ShowAd(position, answer));
    }

    public void ShowFloatIcon(int position, string offsetX, string offsetY, AdResultCallback? callback)
    {
        Log.Error($"ShowFloatIcon >>> {position}");
        Show(position, callback, answer => LAdsAPI.ShowFloatIcon(position, offsetX, offsetY, answer));
    }

    public void closeFloatIcon()
    {
        Log.Error("closeFloatIcon");
        LAdsAPI.CloseFloatIcon();
    }

    public void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool>? callback) =>
        LAdsAPI.ShowBanner(position, bgColor_argb, bottom, callback);

    public int GetBannerHeight() => LAdsAPI.GetBannerHeight();

    public void HideBanner() => LAdsAPI.HideBanner();

    public bool HasBannerShow() => LAdsAPI.HasBannerShow();

    /// <summary>
    /// The cast goes by number, so PushType and AdType must keep equal values for the same kind.
    /// </summary>
    public bool canPlayToday(int pos, PushType type) => LAdsAPI.canPlayToday(pos, (AdType)type);

    public bool checkCanDisplayVideoEnter(int position) => LAdsAPI.checkCanShowEnter(AdType.Video, position);

    public void isVideoReady(Action<bool> callback) => callback(LAdsAPI.hasReadyAd(0, AdType.Video));

    public void isAdReady(int position, Action<bool> callback) => callback(LAdsAPI.hasReadyAd(position, AdType.AD));

    public string getVideoPosInfo()
    {
        Log.Error("由于该方法在不同平台的实现不一样，请改用checkCanDisplayVideoEnter方法调用");
        return LAdsAPI.getDisplayPosInfo(AdType.Video);
    }

    public void SetIsVIP(bool isVIP) => LAdsAPI.VIP = isVIP;

    public void ShowNative(NativeAdPlace place, Action<bool>? callback) => callback?.Invoke(false);

    public void ShowNative2(NativeAdPlace place, Action<bool>? callback) => OrvelControl.getPushImpl().ShowNative2(place, callback);

    public void HideNative() { }

    public bool canShowMoreGame() => false;

    public void startMoreGame() { }

    /// <summary>
    /// Null stands for no promotion; the callback still runs, so a caller that waits for it goes
    /// on.
    /// </summary>
    public void GetGamePromotionData(bool isOnlyForOne, int position, Action<List<GameShowData>?> callback) => callback(null);

    public void SendGamePromotionLog(int position, int adId) { }

    public void CallPushEvent(GameShowData item, int position) { }

    /// <summary>The module does not call back after an error, but the game waits for exactly one answer.</summary>
    static void Show(int position, AdResultCallback? callback, Func<Action<bool>, AdStatus> request)
    {
        // Answer is both handed to the module and called here. With any status but ERROR the
        // module is left to call it, so answering here as well would give the game two results.
        if (request(Answer) == AdStatus.ERROR)
            Answer(false);

        void Answer(bool result) => callback?.Invoke(result, KindAt(position), result ? AdPlayResultCode.成功 : AdPlayResultCode.未知, 0);
    }
}
