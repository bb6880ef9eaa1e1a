/*
 * Sets the account contract that User forwards to. A platform class overrides what it supports;
 * the rest does nothing or returns a fixed or fallback value, and a callback passed to such a
 * default is not called. Nickname changes work differently: User stores the callback in
 * mUpdateNicknameCallback, and the platform class reports through AnswerNickname.
 */
namespace Cordon.Game;

/// <summary>The account services of one platform. What a platform does not offer does nothing.</summary>
public abstract class IUser : PlatformArea
{
    /// <summary>
    /// One slot, so a second request replaces the callback of one still waiting.
    /// </summary>
    public Action<bool, string>? mUpdateNicknameCallback;

    public virtual void doInit(SDKCallbackInf inf) { }

    public virtual string getNickName() => "";

    /// <summary>
    /// User_GP also uses this value as its fallback when it asks the bridge.
    /// </summary>
    public virtual string getChannelId() => "9999999";

    public virtual void updateUserInfo(string nickname, string? phone) { }

    public virtual string getUid() => "";

    public virtual void getCDKey(string cdkey) { }

    public virtual void getCDKey(string cdkey, Action<string?, List<GRewardItem>?>? callback) { }

    public virtual void getAdPage() { }

    public virtual void showMailDialog() { }

    public virtual int getNeverReadMailNum() => 0;

    public virtual void getMailList(Action<string> callback) { }

    /// <summary>
    /// False tells User.delMails that no answer will come, so it removes its receiver and reports
    /// failure itself.
    /// </summary>
    public virtual bool delMail(string mailIds, string objectName, string methodName) => false;

    public virtual string getHelp() => "";

    public virtual string getAbout() => "";

    public virtual void jumpToFBPage(string url) { }

    public virtual void sendGameRequest(string message, Action<int> callback) { }

    public virtual void shareFackbook(Action<bool> callback, string imagePath) { }

    public virtual void showActivityDialog() { }

    public virtual void jumpToGP() { }

    public virtual void showGoogleReviewPage() { }

    public virtual void sendJoinGroupPageShow() { }

    public virtual bool isInstallFB() => false;

    public virtual void exitGame() { }

    public virtual void uploadRankScore(int score, Action<string> callback) { }

    public virtual void getRankData(Action<string> callback) { }

    /// <summary>
    /// With an empty fallback this returns empty text, which User.hasRemoteParam reads as a missing
    /// key.
    /// </summary>
    public virtual string getRemoteStringParam(string key, string fallback) => fallback;

    public virtual bool getRemoteBooleanParam(string key, bool fallback) => fallback;

    public virtual long getRemoteLongParam(string key, long fallback) => fallback;

    public virtual double getRemoteDoubleParam(string key, double fallback) => fallback;

    public virtual void sendFBEvent(string name) { }

    public virtual void sendFBEvent(string name, Dictionary<string, string> data) { }

    public virtual void sendFBEvent(string name, double value) { }

    public virtual string getCountry() => "";

    public virtual string getLanguage() => "";

    public virtual void showToast(string text) { }

    public virtual void showTestToast(string text) { }

    public virtual void showTipsDialog(string text) { }

    public virtual void requestPermission(string name) { }

    public virtual void SetParamJson(int score, int levelMax, string itemStr) { }

    public virtual bool getActivityPage() => false;

    /// <summary>An answer that is neither empty nor a JSON object gets no call.</summary>
    protected void AnswerNickname(string answer)
    {
        // An empty answer counts as success. In JSON only status 1 does: {"status":1} gives true,
        // while {"status":0} or an object without a status gives false.
        if (answer.Length == 0)
            mUpdateNicknameCallback?.Invoke(true, answer);
        else if (JsonExtension.ParseObject(answer) is { } json)
            mUpdateNicknameCallback?.Invoke(json.optInt("status", -1) == 1, answer);
    }
}
