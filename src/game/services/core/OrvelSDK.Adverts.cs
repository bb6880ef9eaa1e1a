/*
 * Passes advert and cross-promotion calls on to push, converting arguments and answers where the
 * two sides differ. ShowAdAndVideo and ShowFloatIcon first ask AnsweredAsTest, which in test mode
 * answers the callback itself so that push is not reached. The ShowBanner overloads each fill in
 * one value and end in the same call.
 */
using System.Text.Json.Nodes;

namespace Cordon.Game;

// Adverts and cross-promotion.
public static partial class OrvelSDK
{
    /// <summary>A rewarded video at a negative position, else an interstitial. The callback is answered once.</summary>
    public static void ShowAdAndVideo(int position, AdResultCallback? resultCB)
    {
        if (!AnsweredAsTest(position, resultCB))
            push.ShowAdAndVideo(position, resultCB);
    }

    public static void ShowFloatIcon(int position, int offsetX, int offsetY, AdResultCallback? resultCB)
    {
        // The offsets are handed on as texts, so 10 and -5 become "10" and "-5".
        if (!AnsweredAsTest(position, resultCB))
            push.ShowFloatIcon(position, $"{offsetX}", $"{offsetY}", resultCB);
    }

    public static void closeFloatIcon() => push.closeFloatIcon();

    /// <summary>
    /// Without a choice the banner goes to the bottom.
    /// </summary>
    public static void ShowBanner(int position, Action<bool>? callback) => ShowBanner(position, true, callback);

    public static void ShowBanner(int position, bool bottom, Action<bool>? callback) => ShowBanner(position, "", bottom, callback);

    public static void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool>? callback) =>
        push.ShowBanner(position, bgColor_argb, bottom, callback);

    public static void HideBanner() => push.HideBanner();

    public static bool HasBannerShow() => push.HasBannerShow();

    public static int GetBannerHeight()
    {
        Log.Info("GetBannerHeight");
        return push.GetBannerHeight();
    }

    public static bool hasAdType(PushType type) => true;

    public static bool canPlayToday(int pos, PushType type) => push.canPlayToday(pos, type);

    public static bool checkCanDisplayVideoEnter(int position) => push.checkCanDisplayVideoEnter(position);

    public static void checkIsVideoReady(Action<bool> callback) => push.isVideoReady(callback);

    public static void checkIsScreenAdReady(int position, Action<bool> callback) => push.isAdReady(position, callback);

    public static List<int> getVideoDisplayPosInfo()
    {
        var positions = new List<int>();
        // A text that is malformed or holds something other than an array gives no elements, so
        // the result is an empty list and not null.
        foreach (var element in JsonExtension.Parse(push.getVideoPosInfo()) as JsonArray ?? [])
        {
            // Numbers and numeric texts both count, and the rest is skipped: [3, "4", "x", null]
            // gives 3 and 4.
            if (int.TryParse(element.AsText(), out var position))
                positions.Add(position);
        }
        return positions;
    }

    public static void ShowNative(NativeAdPlace place, Action<bool>? callback) => push.ShowNative(place, callback);

    /// <summary>
    /// Replaces X with the middle of the screen, 540 on a width of 1080, and keeps the other
    /// values. The change is made on a copy, so the caller's place stays as it was.
    /// </summary>
    public static void ShowNativeHorizontalCenter(NativeAdPlace place, Action<bool>? callback) =>
        ShowNative(place with { X = Screen.Width / 2 }, callback);

    public static void ShowNative2(NativeAdPlace place, Action<bool>? callback) => push.ShowNative2(place, callback);

    public static void HideNative() => push.HideNative();

    public static bool canShowMoreGame() => push.canShowMoreGame();

    public static void startMoreGame() => push.startMoreGame();

    public static void SetIsVIP(bool isVIP) => push.SetIsVIP(isVIP);

    /// <summary>
    /// The list given to the callback may be null, so callers must check it before use.
    /// </summary>
    public static void GetGamePromotionData(bool isOnlyForOne, int positioin, Action<List<GameShowData>?> callback)
    {
        Log.Error("GetGamePromotionData");
        push.GetGamePromotionData(isOnlyForOne, positioin, callback);
    }

    public static void SendGamePromotionLog(int position, int adId) => push.SendGamePromotionLog(position, adId);

    public static void CallPushEvent(GameShowData item, int position) => push.CallPushEvent(item, position);

    /// <summary>
    /// A true result tells the caller to stop, since the request has been dealt with. The callback
    /// then hears of success, with the kind that Push.KindAt gives for the position. A null
    /// callback changes nothing in the result, so in test mode the advert is skipped all the same.
    /// </summary>
    static bool AnsweredAsTest(int position, AdResultCallback? resultCB)
    {
        if (test)
            resultCB?.Invoke(true, Push.KindAt(position), AdPlayResultCode.未知, 0);
        return test;
    }
}
