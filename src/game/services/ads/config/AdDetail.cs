using System.Text.Json.Nodes;

namespace Cordon.Game;

/// <summary>One advert unit of one network. The show request fills in the last four fields.</summary>
public sealed class AdDetail
{
    public required string mAdPlat;
    public float mAdUnitECPM;
    /// <summary>Plays allowed in a day.</summary>
    public int mAdUnitLimit;
    /// <summary>May differ from the pool that the unit is in.</summary>
    public AdType mAdUnitType;
    public required string mAdAppID;
    public required string mAdAppKey;
    public required string mAdUnitID;

    public bool bottom;
    public string? bgColor;
    public string? offsetX;
    public string? offsetY;

    internal string Key => KeyOf(mAdPlat, mAdUnitID);

    /// <summary>The object that the platform returns unchanged with every event about this unit.</summary>
    public JsonObject toJson(AdType pool) => new()
    {
        ["channel"] = mAdPlat,
        ["ecpm"] = mAdUnitECPM,
        ["limit"] = mAdUnitLimit,
        ["unitType"] = (int)mAdUnitType,
        ["appId"] = mAdAppID,
        ["appKey"] = mAdAppKey,
        ["unit"] = mAdUnitID,
        ["pool"] = (int)pool,
    };

    /// <summary>For diagnostic lines, so without the network's key.</summary>
    public override string ToString() =>
        $"plat[{mAdPlat}] app[{mAdAppID}] unit[{mAdUnitID}] type[{mAdUnitType}] limit[{mAdUnitLimit}] ecpm[{mAdUnitECPM}]";

    internal static string KeyOf(string platform, string unit) => $"{platform}_{unit}";

    internal static int BestFirst(AdDetail a, AdDetail b) => b.mAdUnitECPM.CompareTo(a.mAdUnitECPM);

    /// <summary>Reads "platform|app id|app key|unit id|type|limit|ECPM"; null for a text that names no unit.</summary>
    /// <exception cref="FormatException">The type is no integer.</exception>
    internal static AdDetail? Parse(string text)
    {
        var fields = text.Split('|', StringSplitOptions.TrimEntries);
        if (fields is not [not "" and var platform, var app, var key, var id, var kind, var limit, var ecpm, ..])
            return null;

        var type = (AdType)int.Parse(kind);
        return type == AdType.Null ? null : new()
        {
            mAdPlat = platform,
            mAdAppID = app,
            mAdAppKey = key,
            mAdUnitID = id,
            mAdUnitType = type,
            mAdUnitLimit = JsonExtension.ToInt(limit, 0),
            mAdUnitECPM = JsonExtension.ToFloat(ecpm, 0),
        };
    }
}
