namespace Cordon.Game;

/// <summary>One event of the advert backend. Rubbish reads as an event about a unit that no pool holds.</summary>
public sealed record EventData(string channel, string unit, AdType type, AdType poolType, int code, string message)
{
    internal string Failure => $"{code}_{message}";

    public static EventData Parse(string text)
    {
        var json = JsonExtension.ParseObject(text);
        var revert = json.optJson("revert");
        var unnamed = (int)(revert is null ? AdType.AD : AdType.Null);
        return new(revert.optString("channel", ""), revert.optString("unit", ""), (AdType)revert.optInt("unitType", unnamed),
            (AdType)revert.optInt("pool", unnamed), json.optInt("code", 0), json.optString("msg", ""));
    }

    internal AdDetail? FindUnit() => PushDataManager.findAdDetail(poolType, channel, unit);
}
