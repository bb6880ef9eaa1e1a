namespace Cordon.Game;

/// <summary>What the SDK asks the game, and what it tells it.</summary>
public interface SDKCallback
{
    void OnMailCountChanged(int count);

    void UseUIMode(int modeId);

    void OnGotServerData(string data, List<GRewardItem>? items);

    string GetUserData();

    void JumpPage(string data);

    int GetMaxScore();

    int GetGameLevel(bool isMax);

    void ShowTips(string tip);
}
