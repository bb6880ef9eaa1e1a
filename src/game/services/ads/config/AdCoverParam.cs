using System.Text.Json.Nodes;

namespace Cordon.Game;

/// <summary>How often a position may show an advert: a rate in percent, for interstitials, and a daily limit.</summary>
public sealed record AdCoverParam(int position, int mPushRate, int maxPlayTimeOneDay)
{
    public static AdCoverParam? Parse(JsonObject? json) =>
        int.TryParse(json.optString("site", ""), out var site) ? new(site, json.optInt("rate", 0), json.optInt("limit", 0)) : null;
}
