using System.Text.Json.Nodes;

namespace Cordon.Game;

/// <summary>The advert backend of one platform. What a platform does not offer does nothing.</summary>
public abstract class IPlat
{
    /// <summary>A unit as it is sent for every load and show.</summary>
    public static JsonObject ToJson(AdType pool, AdDetail unit)
    {
        var json = new JsonObject
        {
            ["channel"] = unit.mAdPlat,
            ["type"] = (int)unit.mAdUnitType,
            ["appId"] = unit.mAdAppID,
            ["appKey"] = unit.mAdAppKey,
            ["unit"] = unit.mAdUnitID,
            ["bottom"] = unit.bottom,
            ["bgColor"] = unit.bgColor,
        };
        if (unit is { offsetX: not null, offsetY: not null })
            (json["offsetX"], json["offsetY"]) = (unit.offsetX, unit.offsetY);
        json["revert"] = unit.toJson(pool);
        return json;
    }

    public virtual bool HasAdType(string platform, AdType type) => false;

    public virtual void ShowAd(int position, AdType pool, AdDetail unit) { }

    public virtual void GetAdConfig(Action<string> callback) { }

    public virtual string GetDefaultAdConfig() => "";

    public virtual void LoadAd(AdType pool, List<AdDetail> units) { }

    public virtual int GetBannerHeight() => 0;

    public virtual bool IsBannerShown() => false;

    public virtual void HideBanner() { }

    public virtual void CloseFloatIcon() { }

    public virtual void setEventObjName(string objectName) { }

    public virtual void SendWexoLog(string platform, AdType type, int position, string message, string unit) { }

    public virtual void SendFirebaseLog(string category, string action) { }

    public virtual void SendFacebookLog(string eventName, string data) { }

    public virtual bool CheckIsVIP() => false;

    public virtual void log(string message) { }
}

/// <summary>The editor has no backend, so it never gets a configuration.</summary>
public sealed class PlatEmpty : IPlat;
