/*
 * Turns the platform's named text messages into calls on the game. Receive picks a case by method
 * name; where a case needs a number or an object, its guard parses the text, and a text that fails
 * matches no case and is ignored. Rewards and consumed items both end in OnGotServerData, which
 * gets the raw text and the items read from it. Pack lists go to OrvelSDK.TakePackList instead.
 */
namespace Cordon.Game;

/// <summary>Takes the platform's account messages and passes them to the game's callback.</summary>
public sealed class SDKCallbackInf : Receiver
{
    public const string ObjectName = "JavaCallback11";

    /// <summary>Stays empty in the editor, where messages are only logged.</summary>
    public SDKCallback? callback;

    public override void Receive(string method, string text)
    {
        Log.Error($"SDKCallbackInf {method}:{text}");
        // Holds for every message, so without a callback even a pack list is not stored.
        if (callback is null)
            return;

        switch (method)
        {
            case "onMailCountChanged" when int.TryParse(text, out var count):
                callback.OnMailCountChanged(count);
                break;
            case "UseUIMode" when int.TryParse(text, out var mode):
                callback.UseUIMode(mode);
                break;
            case "giveUserReward":
                giveUserReward(callback, text);
                break;
            case "reduceUserItems":
                reduceUserItems(callback, text);
                break;
            case "commonMethod" when JsonExtension.ParseObject(text) is { } call:
                Log.Error($"commonMethod:{call.optString("method", "")},{call.optString("param", "")}");
                break;
            case "onGotPackListData":
                OrvelSDK.TakePackList(text);
                break;
            // Must stand before the unguarded case of the same name, which takes what is left: a
            // status of "0" or none at all.
            case "onGotCDKey" when JsonExtension.ParseObject(text).optString("status", "0") != "0":
                giveUserReward(callback, text);
                break;
            case "onGotCDKey":
                OrvelSDK.mInf?.ShowTips("Invalid Code");
                break;
            case "jumpPage":
                Log.Error($"jumpPage : {text}");
                callback.JumpPage(text);
                break;
        }
    }

    /// <summary>
    /// Empty text and a status of "0" end here silently, while unreadable text is logged.
    /// </summary>
    static void giveUserReward(SDKCallback game, string text)
    {
        if (text.Length == 0)
            return;
        if (JsonExtension.ParseObject(text) is not { } answer)
            Log.Error(GRewardItem.UnreadableLog);
        else if (answer.optString("status", "") != "0")
            game.OnGotServerData(text, GRewardItem.ListIn(answer));
    }

    static void reduceUserItems(SDKCallback game, string text)
    {
        // Expects "id_count" and ignores further pieces: "12_3_x" gives item 12 with count 3. The
        // count stays positive; the item's type marks it as consumed.
        if (text.Split('_') is [var id, var amount, ..] && int.TryParse(id, out var itemId) && int.TryParse(amount, out var count))
            game.OnGotServerData(text, [new GRewardItem { itemId = itemId, count = count, type = GRewardType.消耗物品 }]);
    }
}
