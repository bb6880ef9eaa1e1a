/*
 * Answers calls by method name with data read from OrvelSDK.mInf at that moment, so nothing is
 * cached here.
 */
using System.Text.Json.Nodes;

namespace Cordon.Game;

/// <summary>The object through which the platform reads the player's data back.</summary>
public sealed class SDKGetterInf : IPlatformClass
{
    public SDKGetterInf() => Log.Error("SDKGetterInf Init");

    /// <summary>
    /// nameof ties the names the platform calls to the C# names, so renaming a method changes what
    /// it answers to. Unknown names yield null.
    /// </summary>
    public object? Call(string method, object?[] arguments) => method switch
    {
        nameof(getUserData) => getUserData(),
        nameof(GetActivityNeedDataJson) => GetActivityNeedDataJson(),
        _ => null,
    };

    public string getUserData()
    {
        Log.Error("SDKGetterInf getUserData");
        return OrvelSDK.mInf?.GetUserData() ?? "";
    }

    public string GetActivityNeedDataJson()
    {
        Log.Error("SDKGetterInf GetActivityNeedData");
        var game = OrvelSDK.mInf;
        // Without a game object the three members are written as JSON null.
        return new JsonObject { ["score"] = game?.GetMaxScore(), ["dropCount"] = game?.GetUserData(), ["level"] = game?.GetGameLevel(true) }
            .ToJsonString();
    }
}
