/*
 * Writes the SDK's notices to the log and answers its questions with fixed values, so the SDK can
 * run without a game behind it.
 */
namespace Cordon.Game;

/// <summary>Stands in when the SDK is started without a callback.</summary>
public sealed class DefaultSDKCallback : SDKCallback
{
    public void OnMailCountChanged(int count) => Log.Info($"OnMailCountChanged:{count}");

    public void UseUIMode(int modeId) => Log.Info($"UseUIMode:{modeId}");

    /// <summary>
    /// Logs only the text; the items are ignored.
    /// </summary>
    public void OnGotServerData(string data, List<GRewardItem>? items) => Log.Info($"OnGotServerData:{data}");

    public string GetUserData() => "";

    public void JumpPage(string data) => Log.Info($"JumpPage:{data}");

    public int GetMaxScore() => 1;

    /// <summary>
    /// Gives 1 whatever isMax says.
    /// </summary>
    public int GetGameLevel(bool isMax) => 1;

    public void ShowTips(string tip) => Log.Error($"ShowTips:{tip}");
}
