namespace Cordon.Game;

/// <summary>A player who is signed in to the platform's game service.</summary>
public sealed record PlayGameUserInfo(string displayName, string playerId, string name)
{
    public static PlayGameUserInfo? Parse(string text) => JsonExtension.ParseObject(text) is { } json
        ? new(json.optString("displayName", ""), json.optString("playerId", ""), json.optString("name", ""))
        : null;
}

/// <summary>A user of a social network.</summary>
public sealed record ThirdUser(string id, string name, string gender, string locale, string avatar, int score)
{
    public static ThirdUser? Parse(string text) => JsonExtension.ParseObject(text) is { } json
        ? new(json.optString("id", ""), json.optString("name", ""), json.optString("gender", ""), json.optString("locale", ""),
            json.optString("icon", ""), json.optInt("score", 0))
        : null;
}

/// <summary>An answer of the game service, with every member's text by name.</summary>
public sealed record SDKMessage(int status, string data, Dictionary<string, string> values)
{
    public static SDKMessage? Parse(string text) => JsonExtension.ParseObject(text) is { } json
        ? new(json.optInt("status", 0), json.optString("data", ""),
            json.ToDictionary(member => member.Key, member => member.Value.AsText()))
        : null;

    public string tryGet(string key, string fallback) => values.GetValueOrDefault(key, fallback);
}
