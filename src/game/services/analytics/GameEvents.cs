/*
 * Turns milestones of the game into events for the analytics stream and, for some, the social
 * network too, through OrvelSDK. First-time milestones go through SendOnce, which remembers them
 * in KeyValueStore. Level events go through SendForLevel, and those with several values through
 * SendJson.
 */
using System.Text.Json.Nodes;

namespace Cordon.Game;

/// <summary>Ready-made analytics events. Each shows a test toast, so that a tester sees it go out.</summary>
public static class GameEvents
{
    /// <summary>The social network limits the number of event names, and these carry the level in theirs.</summary>
    const int LevelsWithOwnEvent = 100;

    public static void sendEnterMainPage() => SendOnce("FirstLoginScreen", "进入选人界面日志发送");

    public static void sendEnterLevelPage() => SendOnce("FirstLoginLevel", "进入关卡选择界面日志发送");

    public static void sendEnterRolePage() => SendOnce("FirstLoginRole", "进入选人界面日志发送");

    public static void sendStartTutorial() => SendOnce("StartTutorial", "开始教学日志发送");

    public static void sendEndTutorial()
    {
        // SendOnce is true only when it has just sent the event, so the completion event is tied
        // to the same flag and is not repeated.
        if (SendOnce("EndTutorial", "教学结束日志发送"))
            OrvelSDK.sendCompletedTutorialEvent();
    }

    public static void sendGameStart(int level)
    {
        OrvelSDK.showTestToast($"开始关卡({level})日志发送");
        SendForLevel("zLevelStart", level);
    }

    public static void sendGameResult(int level, bool result)
    {
        OrvelSDK.showTestToast($"关卡结束({level}, {result})日志发送");
        // This event carries the level as data, not in its name, so a win at level 120 still
        // reaches the social network although SendForLevel sends no numbered name for it.
        if (result)
            OrvelSDK.sendCompleLevelEvent(level);
        SendForLevel(result ? "zLevelSuccess" : "zLevelFail", level);
    }

    public static void sendLevelUp(string character, long level)
    {
        OrvelSDK.showTestToast($"升级事件({character}, {level})日志发送");
        SendJson("level_up", new() { ["character"] = character, ["level"] = level });
    }

    public static void sendSpendVirtualCurrency(string itemName, string virtualCurrencyName, double value)
    {
        OrvelSDK.showTestToast($"消耗虚拟货币事件({itemName}, {virtualCurrencyName}, {value})日志发送");
        SendJson("spend_virtual_currency",
            new() { ["item_name"] = itemName, ["virtual_currency_name"] = virtualCurrencyName, ["value"] = value });
    }

    public static void sendEarnVirtualCurrency(string virtualCurrencyName, double value)
    {
        var json = new JsonObject { ["virtual_currency_name"] = virtualCurrencyName, ["value"] = value };
        Log.Info($"sendEarnVirtualCurrency: {json.ToJsonString()}");
        SendJson("earn_virtual_currency", json);
    }

    static bool SendOnce(string name, string toast)
    {
        // The flag is stored under the event's name, so renaming an event makes it go out again
        // for players who have already sent it.
        if (KeyValueStore.GetInt("tag_" + name) == 1)
            return false;
        OrvelSDK.showTestToast(toast);
        // Set before the sends, so the event counts as sent even if one of them throws.
        KeyValueStore.SetInt("tag_" + name, 1);
        OrvelSDK.SendStreamEvent(name, "", false);
        OrvelSDK.sendFBEvent(name);
        return true;
    }

    static void SendForLevel(string name, int level)
    {
        OrvelSDK.SendStreamEvent(name, $"lv_{level}", false);
        // Level 99 sends a name such as zLevelStart_99; level 100 sends only the stream event,
        // with lv_100 as its parameter.
        if (level < LevelsWithOwnEvent)
            OrvelSDK.sendFBEvent($"{name}_{level}");
    }

    static void SendJson(string name, JsonObject json) => OrvelSDK.SendStreamEventJson(name, json.ToJsonString(), false);
}
