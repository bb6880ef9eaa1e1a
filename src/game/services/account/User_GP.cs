/*
 * Forwards account calls to the Java class in mJava and brings its answers back. Short questions
 * are answered at once through Ask. For longer work a receiver object is created first and its
 * name passed along, so that Java can address the answer to it; nickname and rank answers use the
 * shared SDKLinkUI object instead. Methods that create a receiver check mJava.IsPresent before
 * they do. doInit must run before sendGameRequest can deliver an answer, since that method tests
 * the receiver kept here.
 */
using System.Text.Json;

namespace Cordon.Game;

/// <summary>The account services through the platform's bridge.</summary>
public sealed class User_GP : IUser
{
    readonly JavaClass mJava = new("com.tessly.gp.sdks.account.GPSDK");
    /// <summary>
    /// Set by doInit; several methods have a parameter of the same name that hides it.
    /// </summary>
    SDKCallbackInf? callback;

    public override void doInit(SDKCallbackInf inf)
    {
        callback = inf;
        inf.callback = OrvelSDK.mInf;
        // Strictly wider than high: 1920 by 1080 is horizontal, a square screen is not.
        var isHorizontal = Screen.Width > Screen.Height;
        Log.Error($"width={Screen.Width}");
        Log.Error($"height={Screen.Height}");
        Log.Error($"isHorizontal={isHorizontal}");
        // A desktop has no activity to hand over.
        mJava.Call("initAPI", null, isHorizontal, new SDKGetterInf(), inf.Owner.Name);
    }

    public override string getNickName() => mJava.Ask("", "getNickName");

    public override string getChannelId() => mJava.Ask(base.getChannelId(), "getChannelId");

    public override void updateUserInfo(string nickname, string? phone)
    {
        if (!mJava.IsPresent)
            return;
        // The call below passes a method name but no object name, so the receiver is attached to
        // the object with the fixed name.
        SDKLinkUI.Instance?.Owner.Add(new OnStringResult { callback = AnswerNickname });
        // The phone goes first, the reverse of this method's own order; both are strings, so a
        // swap would compile.
        mJava.Call("updateUserInfo", phone, nickname, OnStringResult.METHOD);
    }

    public override string getUid() => mJava.Ask("", "getUid");

    public override void getCDKey(string cdkey) => mJava.Call("getCDKey", cdkey);

    public override void getCDKey(string cdkey, Action<string?, List<GRewardItem>?>? callback)
    {
        if (!mJava.IsPresent)
            return;
        // A unique name keeps the answers of overlapping requests apart.
        var receiver = OnStringResult.Named(Receiver.UniqueName("SDK_CDKEY_RESULT__"), answer =>
        {
            Log.Error($"getCDKeyWithCallback>>> {answer}");
            var rewards = ReadRewards(answer);
            // A refused or unreadable code gives null for both arguments, an accepted one the raw
            // answer with its entries. An empty "data" array gives an empty list, not null.
            callback?.Invoke(rewards is null ? null : answer, rewards);
        });
        mJava.Call("getCDKeyWithCallback", cdkey, receiver.Owner.Name);
    }

    public override void getAdPage() => mJava.Call("getAdPage");

    public override void showMailDialog() => mJava.Call("showMailDialog");

    public override int getNeverReadMailNum() => mJava.Ask(0, "getNeverReadMailNum");

    public override void getMailList(Action<string> callback)
    {
        // Without the Java class the caller gets empty text at once, so it is not left waiting.
        if (mJava.IsPresent)
            mJava.Call("getAllMailListT", OnStringResult.Named("getMailList_Callback_", callback).Owner.Name);
        else
            callback("");
    }

    public override bool delMail(string mailIds, string objectName, string methodName)
    {
        mJava.Call("delMails", mailIds, objectName, methodName);
        // True promises an answer through the named receiver; on false User.delMails destroys that
        // receiver and answers for itself.
        return mJava.IsPresent;
    }

    public override string getHelp() => mJava.Ask("", "gethelpstr");

    public override string getAbout() => mJava.Ask("", "getaboutstr");

    public override void jumpToFBPage(string url) => mJava.Call("jumpToFBPage", url);

    public override void sendGameRequest(string message, Action<int> answer)
    {
        if (!mJava.IsPresent)
            return;
        var receiver = OnStringResult.Named("App_Request_Facebook_Callback_", text =>
        {
            // An answer that comes after the SDK's receiver is gone is dropped. Text that is no
            // integer arrives as -1.
            if (callback.Exists())
                answer(JsonExtension.ToInt(text, -1));
        });
        mJava.Call("sendGameRequest", receiver.Owner.Name, message);
    }

    public override void shareFackbook(Action<bool> callback, string imagePath)
    {
        if (!mJava.IsPresent)
            return;
        var receiver = Receiver.Create("Share_Facebook_Callback_", new OnShareResult { callback = callback });
        mJava.Call("shareFBWithCallback", receiver.Owner.Name, false, imagePath);
    }

    public override void showActivityDialog() => mJava.Call("showActivityDialog");

    public override void jumpToGP() => mJava.Call("jumpToGP");

    public override void showGoogleReviewPage() => mJava.Call("showGoogleReviewPage");

    public override void sendJoinGroupPageShow() => mJava.Call("sendJoinGroupPageShow");

    public override bool isInstallFB() => mJava.Ask(false, "isInstallFB");

    public override void exitGame() => mJava.Call("exitGame");

    public override void uploadRankScore(int score, Action<string> callback)
    {
        // The callback is stored first, so that a quick answer finds it. The constant passed below
        // is the name SDKLinkUI.Receive switches on.
        SDKLinkUI.Instance?.uploadRankCB = callback;
        mJava.Call("uploadRankScoreT", score, SDKLinkUI.RankUploaded);
    }

    public override void getRankData(Action<string> callback)
    {
        SDKLinkUI.Instance?.getRanksDataCB = callback;
        mJava.Call("getRanksDataT", SDKLinkUI.RanksReceived);
    }

    public override string getRemoteStringParam(string key, string fallback) => mJava.Ask(fallback, "getRemoteStringParam", key, fallback);

    public override bool getRemoteBooleanParam(string key, bool fallback) => mJava.Ask(fallback, "getRemoteBooleanParam", key, fallback);

    public override long getRemoteLongParam(string key, long fallback) => mJava.Ask(fallback, "getRemoteLongParam", key, fallback);

    public override double getRemoteDoubleParam(string key, double fallback) => mJava.Ask(fallback, "getRemoteDoubleParam", key, fallback);

    public override void sendFBEvent(string name) => mJava.TryCall("sendFBEvent", name, "");

    public override void sendFBEvent(string name, Dictionary<string, string> data) =>
        mJava.TryCall("sendFBEvent", name, JsonSerializer.Serialize(data));

    public override void sendFBEvent(string name, double value) => mJava.TryCall("sendFBValueEvent", name, value);

    /// <summary>
    /// Only a last piece of exactly two characters counts as the country: "en-US" gives US and
    /// "zh-Hans-CN" gives CN, while "en" and "es-419" give empty text.
    /// </summary>
    public override string getCountry() => Device.Locale.Split('-', '_') is [_, .., { Length: 2 } country] ? country : "";

    public override string getLanguage() => Device.Locale.Split('-', '_')[0];

    public override void showToast(string text) => mJava.TryCall("showToastT", text);

    public override void showTestToast(string text) => mJava.TryCall("showTestToast", text);

    public override void showTipsDialog(string text) => mJava.TryCall("showDialog", text);

    public override void requestPermission(string name) => mJava.TryCall("requestPermission", name);

    public override void SetParamJson(int score, int levelMax, string itemStr)
    {
        mJava.TryCall("setPlayerScore", score);
        mJava.TryCall("setPlayerLevel", levelMax);
        mJava.TryCall("setPlayerDropCount", itemStr);
    }

    public override bool getActivityPage() => mJava.TryAsk(false, "getActivityPage");

    /// <summary>Null for a code that is not valid.</summary>
    static List<GRewardItem>? ReadRewards(string answer)
    {
        if (answer.Length == 0)
            return null;

        var json = JsonExtension.ParseObject(answer);
        // A missing status is unreadable, status 0 a refusal, and other values go on to the list.
        // {"status":1,"data":["1_5_10"]} gives one entry with typeId 1, itemId 5 and count 10;
        // without a "data" array the result is null.
        if (json?["status"] is null)
            Log.Error(GRewardItem.UnreadableLog);
        else if (json.optString("status", "") == "0")
            Log.Error("getCDKeyWithCallback>>> status==0 ");
        else
            return GRewardItem.ListIn(json);
        return null;
    }
}
