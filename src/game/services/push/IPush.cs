/*
 * Defines what a platform's older advert code must offer. Showing adverts and asking about their
 * readiness are abstract; the rest has defaults that do nothing or give a fixed answer, so a
 * platform overrides only what it supports. Parse is shared by them all.
 */
using System.Text.Json.Nodes;

namespace Cordon.Game;

/// <summary>
/// The older advert and promotion interface of one platform. <see cref="Push"/> only starts it: adverts go through <see cref="LAdsAPI"/>.
/// </summary>
public abstract class IPush : PlatformArea
{
    /// <summary>
    /// Null if the text is not a JSON array. Entries that GameShowData rejects are left out: three
    /// entries, one without an id, give a list of two.
    /// </summary>
    public static List<GameShowData>? Parse(string text) =>
        (JsonExtension.Parse(text) as JsonArray)?.Select(entry => GameShowData.Parse(entry as JsonObject)).OfType<GameShowData>().ToList();

    public virtual void initModule() { }

    /// <summary>
    /// This default never calls the callback, so a caller must not wait for an answer.
    /// </summary>
    public virtual void GetGamePromotionData(bool isOnlyOne, int position, Action<List<GameShowData>?> callback) { }

    public virtual void SendGamePromotionLog(int position, int adId) { }

    public virtual void CallPushEvent(GameShowData data, int position) { }

    public virtual void SetIsVIP(bool isVIP) { }

    public abstract void ShowAdAndVideo(int position, AdResultCallback? callback);

    public virtual void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool>? callback) { }

    public virtual int GetBannerHeight() => 0;

    public virtual bool hasAdType(PushType type) => true;

    public abstract bool canPlayToday(int pos, PushType type);

    public abstract void isVideoReady(Action<bool> callback);

    public abstract void isAdReady(int position, Action<bool> callback);

    public virtual void ShowNative(NativeAdPlace place, Action<bool>? callback) { }

    public virtual void ShowNative2(NativeAdPlace place, Action<bool>? callback) { }

    public virtual void HideNative() { }

    public virtual void HideBanner() { }

    public virtual bool HasBannerShow() => false;

    public abstract bool canShowMoreGame();

    public virtual void startMoreGame() { }

    public virtual bool checkCanVideoShow(int position) => true;

    public virtual string getVideoPosInfo() => "";
}
