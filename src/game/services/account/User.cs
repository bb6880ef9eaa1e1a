/*
 * Gives the game one account object and forwards its calls to the IUser that OrvelControl
 * supplies. Init creates the receiver for platform messages and must come before anything that
 * reads callback, as SDKLinkUI does. Most methods only forward; nickname changes, mail deletion
 * and remote parameters add steps of their own.
 */
namespace Cordon.Game;

/// <summary>The account part of the SDK layer.</summary>
public sealed class User
{
    public SDKCallbackInf? callback;

    static IUser Platform => OrvelControl.getUserImpl();

    /// <summary>
    /// The argument assigns callback before doInit runs, so a message that arrives during start-up
    /// already finds the receiver.
    /// </summary>
    public void Init() => Platform.doInit(callback = Receiver.Create(SDKCallbackInf.ObjectName, new SDKCallbackInf()));

    public void updateUserInfo(string nickname, string? phone, Action<bool, string> answer)
    {
        // The answer must be in place first, because a platform may reply before updateUserInfo
        // returns.
        Platform.mUpdateNicknameCallback = answer;
        Platform.updateUserInfo(nickname, phone);
    }

    public void delMails(string mailIds, Action<bool, string> answer)
    {
        // The receiver must exist before the request, because the platform gets only an object
        // name and a method name to answer to. Status 1 in the reply means success.
        var receiver =
            OnStringResult.createCallback("delMails", text => answer(JsonExtension.ParseObject(text).optInt("status", 0) == 1, text));
        if (Platform.delMail(mailIds, receiver.Owner.Name, OnStringResult.METHOD))
            return;
        // No reply comes on this path, so the receiver would otherwise stay behind, and the caller
        // would wait for an answer.
        receiver.Owner.Destroy();
        answer(false, "");
    }

    /// <summary>
    /// An empty value counts as missing. A key set to "false" is present, since its text is not
    /// empty.
    /// </summary>
    public bool hasRemoteParam(string key) => Platform.getRemoteStringParam(key, "").Length > 0;

    /// <summary>
    /// Asks the platform twice: first whether the key has text, then for the value. For an empty
    /// text the caller's fallback wins.
    /// </summary>
    public string getRemoteStringParam(string key, string fallback) =>
        hasRemoteParam(key) ? Platform.getRemoteStringParam(key, fallback) : fallback;

    public bool getRemoteBooleanParam(string key, bool fallback) =>
        hasRemoteParam(key) ? Platform.getRemoteBooleanParam(key, fallback) : fallback;

    /// <summary>
    /// With fallback 5, a key with the text "7" is left to the platform's long getter, while a
    /// missing key gives 5 without a second question.
    /// </summary>
    public long getRemoteLongParam(string key, long fallback) =>
        hasRemoteParam(key) ? Platform.getRemoteLongParam(key, fallback) : fallback;

    public double getRemoteDoubleParam(string key, double fallback) =>
        hasRemoteParam(key) ? Platform.getRemoteDoubleParam(key, fallback) : fallback;

    /// <summary>No platform has local notifications: this and <see cref="delPush"/> do nothing, and never answer.</summary>
    public void sendPushAtTime(string title, string message, DateTime time, Action<int> answer) { }

    public void delPush(string ids, Action<int> answer) { }

    public string getCountryCode() => Platform.getCountry();

    public string getNickName() => Platform.getNickName();

    public string getChannelId() => Platform.getChannelId();

    public string getUid() => Platform.getUid();

    public void getCDKey(string cdkey) => Platform.getCDKey(cdkey);

    public void getCDKey(string cdkey, Action<string?, List<GRewardItem>?>? answer) => Platform.getCDKey(cdkey, answer);

    public void getAdPage() => Platform.getAdPage();

    public void showMailDialog() => Platform.showMailDialog();

    public int getNeverReadMailNum() => Platform.getNeverReadMailNum();

    public void getMailList(Action<string> answer) => Platform.getMailList(answer);

    public string getHelp() => Platform.getHelp();

    public string getAbout() => Platform.getAbout();

    public void jumpToFBPage(string url) => Platform.jumpToFBPage(url);

    public void sendGameRequest(string message, Action<int> answer) => Platform.sendGameRequest(message, answer);

    public void shareFackbook(Action<bool> answer, string imagePath) => Platform.shareFackbook(answer, imagePath);

    public void showActivityDialog() => Platform.showActivityDialog();

    public void jumpToGP() => Platform.jumpToGP();

    public void showGoogleReviewPage() => Platform.showGoogleReviewPage();

    public void sendJoinGroupPageShow() => Platform.sendJoinGroupPageShow();

    public bool isInstallFB() => Platform.isInstallFB();

    public void exitGame() => Platform.exitGame();

    public void uploadRankScore(int score, Action<string> answer) => Platform.uploadRankScore(score, answer);

    public void getRankData(Action<string> answer) => Platform.getRankData(answer);

    public void sendFBEvent(string name) => Platform.sendFBEvent(name);

    public void sendFBEvent(string name, Dictionary<string, string> data) => Platform.sendFBEvent(name, data);

    public void sendFBEvent(string name, double value) => Platform.sendFBEvent(name, value);

    public string getLanguage() => Platform.getLanguage();

    public void showToast(string text) => Platform.showToast(text);

    public void showTestToast(string text) => Platform.showTestToast(text);

    public void showTipsDialog(string text) => Platform.showTipsDialog(text);

    public void requestPermission(string name) => Platform.requestPermission(name);

    public void SetParamJson(int score, int levelMax, string itemStr) => Platform.SetParamJson(score, levelMax, itemStr);

    public bool getActivityPage() => Platform.getActivityPage();
}
