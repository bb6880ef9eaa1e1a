/*
 * Answers the SDK mostly with fixed values or a log entry; only GetGameLevel reads the running
 * game's state.
 */
namespace Cordon.Game;

/// <summary>The game's answers to the SDK's questions.</summary>
public sealed class SDKCallbackImpl : SDKCallback
{
    public void OnMailCountChanged(int count) => Log.Error($"onMailCountChanged:{count}");

    public void UseUIMode(int modeId) => Log.Error($"UseUIMode:{modeId}");

    /// <summary>Rewards that the server pushes are not granted.</summary>
    public void OnGotServerData(string data, List<GRewardItem>? items) { }

    public string GetUserData() => "100_1_5,101_1_3,102_1_1,103_0_0,104_0_0";

    public void JumpPage(string data) => Log.Error($"JumpPage(有需求的时候才需要实现该接口):{data}");

    public int GetMaxScore() => 1;

    /// <summary>
    /// Gives -1 while there is no DataManager. Otherwise isMax chooses between the number of
    /// chapters and the chapter now selected.
    /// </summary>
    public int GetGameLevel(bool isMax) => DataManager.Instance is not { } data ? -1 : isMax ? data.ChapterMaxNum : data.curSelectChapterI;

    public void ShowTips(string tip) => Log.Error($"ShowTips:{tip}");
}
