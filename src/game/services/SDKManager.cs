/*
 * Passes the game's logs, share requests and advert requests on to OrvelSDK, and turns redeem
 * codes into rewards. OnCreate publishes the component as instance, keeps its owner across scenes
 * and starts the SDK, so callers must wait until it has run. A code goes from GetReedomCode to the
 * account service, whose answer comes back to GetReedomReward; that method checks the entire list
 * before it grants anything, then opens a panel.
 */
namespace Cordon.Game;

/// <summary>The game's own door to the SDK: play logs, rating, sharing and redeem codes.</summary>
public sealed class SDKManager : Component
{
    public static SDKManager instance = null!;

    public AdResultCallback? callback;

    static SDKManager() => GameLoop.Resetting += () => instance = null!;

    public void SetGameOverLog(bool iswin, int relivecount, int gametime, int gold, int score, float distance)
    {
        Log.Info($"{(iswin ? "胜利" : "失败")}+复活次数：{relivecount}时长：{gametime}");
        // The SDK call takes distance, score, game time and gold in another order than this
        // method, and several are plain ints, so a swap would compile unnoticed.
        OrvelSDK.SendGameOverLog(iswin, relivecount, distance, score, gametime, gold);
    }

    public void SetConsumeLog(bool isBuySuccess, int cost, int costtype, int costfor, int page) =>
        OrvelSDK.SendConsumeLog(isBuySuccess, cost, costtype, costfor, page);

    public void SetGameLevelLog(int curlevel, ChapterType LevelType, bool isPage, string from) =>
        OrvelSDK.SendPageLog(isPage, from, $"{curlevel}", $"{LevelType}");

    public void SetGamePageLog(EnumUIType from, EnumUIType next, string mark) => OrvelSDK.SendPageLog(true, $"{from}", $"{next}", mark);

    public void SetGameButton(string str, string to, string mark) => OrvelSDK.SendPageLog(true, str, to, mark);

    public void SetGameStartLog() => OrvelSDK.SendStartGameLog();

    public void FiveStarOk() => OrvelSDK.jumpToGP();

    public void FiveStarAdvice() => OrvelSDK.showComplaintDialog();

    public void FaceBookShare(Action<bool> back) => OrvelSDK.ShareFacebookDynmic(back);

    public void GetShowADAndVideo(int pos) => OrvelSDK.ShowAdAndVideo(pos, callback);

    public void PrintLog(string messgae) => Log.Error(messgae);

    public void GetReedomCode(string cdKey)
    {
        // The editor asks no server: its empty list takes the refusal path and shows the error
        // message.
        if (Device.IsEditor)
            GetReedomReward("测试", []);
        else
            OrvelSDK.user.getCDKey(cdKey, GetReedomReward);
    }

    /// <summary>Grants all entries of a redeem code's answer, or none of them.</summary>
    public void GetReedomReward(string? str, List<GRewardItem>? items)
    {
        var data = DataManager.Instance;
        // One bad entry refuses the whole answer. "1_5", for example, parses with count -1 and so
        // blocks the valid entries beside it.
        if (str is null || items is not { Count: > 0 } || !items.TrueForAll(CanBeGranted))
        {
            data.SendMessageStr = "ERROR";
            data.SendMessageType = DataManager.MessageState.None;
            UIManager.mInstance.OpenUI(EnumUIType.PanelSendMessage);
            return;
        }

        foreach (var item in items)
        {
            if (IsGun(item))
                GrantGun(item.count);
            else
                data.GetRewardThings((ItemIdEnum)item.itemId, item.count, item.typeId);
        }

        // One entry outside the box range is enough to open the panel.
        if (items.Exists(IsShownInPopUp))
            UIManager.mInstance.OpenUI(EnumUIType.PanelGetSomething);
    }

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
        OrvelSDK.Init(new SDKCallbackImpl());
        OrvelSDK.SendStartGameLog();
    }

    /// <summary>A gun-clip entry stands for a whole gun, whose id is in the count.</summary>
    static bool IsGun(GRewardItem item) => (ItemIdEnum)item.itemId == ItemIdEnum.枪械卡;

    /// <summary>
    /// For a gun the count is an index into Guns, so with 10 guns the ids 0 to 9 pass and 10 is
    /// refused.
    /// </summary>
    static bool CanBeGranted(GRewardItem item) => item.count >= 0 && !(IsGun(item) && item.count >= DataManager.Instance.Guns.Length);

    /// <summary>Boxes have an arrival effect of their own.</summary>
    static bool IsShownInPopUp(GRewardItem item) => (ItemIdEnum)item.itemId is not (>= ItemIdEnum.绿宝箱 and <= ItemIdEnum.Vip);

    static void GrantGun(int gunId)
    {
        var data = DataManager.Instance;
        data.GetRewardThings(ItemIdEnum.枪械卡, 0, gunId);
        var gun = data.Guns[gunId];
        // The clips are for a gun already owned; setting isHave before this test would give them
        // with a new gun too.
        if (gun.isHave)
            gun.gunClipNum += ConfigData.Instance().gunConfigData[gunId][1].clipNum;
        gun.isHave = true;
        data.SaveGunsData();
    }
}
