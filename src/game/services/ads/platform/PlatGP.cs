/*
 * Forwards advert requests to one Java class, with units written as JSON by ToJson. Questions use
 * Ask, so a missing class or an answer of another type gives the fallback named in the call. The
 * analytics logs use TryCall, so that a failure there need not disturb the game.
 */
using System.Text.Json.Nodes;

namespace Cordon.Game;

/// <summary>The advert backend through the platform's bridge.</summary>
public sealed class PlatGP : IPlat
{
    readonly JavaClass mJava = new("com.tessly.gp.sdks.AdAPIV2");

    /// <summary>
    /// AdType crosses the bridge as its number, so renumbering the enum changes what the Java side
    /// is asked.
    /// </summary>
    public override bool HasAdType(string platform, AdType type) => mJava.Ask(false, "hasAdType", platform, (int)type);

    public override void ShowAd(int position, AdType pool, AdDetail unit) =>
        mJava.Call("ShowAd", position, ToJson(pool, unit).ToJsonString());

    /// <summary>
    /// The answer comes back later to a receiver object, found by the name passed here. Without the
    /// class no receiver is made, since nothing would answer it, and the callback is not called.
    /// </summary>
    public override void GetAdConfig(Action<string> callback)
    {
        if (mJava.IsPresent)
            mJava.Call("getAdConfig", ADStringCallback.newInstance("getADConfig", callback).Owner.Name, OnStringResult.METHOD);
    }

    public override string GetDefaultAdConfig() => mJava.Ask("", "getDefaultAdConfig");

    /// <summary>
    /// Sends the batch as one JSON array, in the order of the list.
    /// </summary>
    public override void LoadAd(AdType pool, List<AdDetail> units) =>
        mJava.Call("LoadAd", (int)pool, new JsonArray([.. units.Select(unit => ToJson(pool, unit))]).ToJsonString());

    public override int GetBannerHeight() => mJava.Ask(0, "getBannerHeight");

    public override bool IsBannerShown() => mJava.Ask(false, "isBannerShown");

    public override void HideBanner() => mJava.Call("hideBanner");

    public override void CloseFloatIcon() => mJava.Call("CloseFloatIcon");

    public override void setEventObjName(string objectName) => mJava.Call("setEventObjName", objectName);

    public override void SendWexoLog(string platform, AdType type, int position, string message, string unit) =>
        mJava.TryCall("sendWexoLog", platform, (int)type, position, message, unit);

    public override void SendFirebaseLog(string category, string action) => mJava.TryCall("sendFirebaseLog", category, action);

    public override void SendFacebookLog(string eventName, string data) => mJava.TryCall("sendFacebookLog", eventName, data);

    public override bool CheckIsVIP() => mJava.Ask(false, "checkIsVIP");

    public override void log(string message) => mJava.Call("log", message);
}
