/*
 * Answers account calls without a real platform: simple questions get fixed values at once, while
 * nickname changes, the mail list and mail deletion go to a test server through TestHelper.
 */
namespace Cordon.Game;

/// <summary>Canned account answers for development.</summary>
public sealed class User_Editor : IUser
{
    public override string getNickName() => "pc";

    public override string getUid() => "123456789";

    public override string getHelp() => "help_pc";

    public override string getAbout() => "about_pc";

    public override string getCountry() => "CN";

    public override string getLanguage() => "ZH";

    public override int getNeverReadMailNum() => 1;

    public override bool isInstallFB() => true;

    /// <summary>
    /// A null list is also what a refused code gives, so this exercises the caller's error path.
    /// </summary>
    public override void getCDKey(string cdkey, Action<string?, List<GRewardItem>?>? callback) => callback?.Invoke("", null);

    public override void shareFackbook(Action<bool> callback, string imagePath) => callback(true);

    public override void sendGameRequest(string message, Action<int> callback) => callback(1);

    public override void uploadRankScore(int score, Action<string> callback) => callback("");

    public override void getRankData(Action<string> callback) => callback("");

    public override void updateUserInfo(string nickname, string? phone)
    {
        var data = new Dictionary<string, string> { ["nickname"] = nickname };
        // An absent phone is left out of the request and not sent as empty text.
        if (!string.IsNullOrEmpty(phone))
            data["phone"] = phone;
        AskTestServer("updateUser", data, AnswerNickname);
    }

    /// <summary>
    /// Without a test library the callback gets no call.
    /// </summary>
    public override void getMailList(Action<string> callback) => AskTestServer("getMailList", [], callback);

    /// <summary>
    /// Bridge.Send brings the answer to the named object and method, the route a real platform
    /// uses; false means that no test server took the request.
    /// </summary>
    public override bool delMail(string mailIds, string objectName, string methodName) =>
        AskTestServer("delMails", new() { ["mailIds"] = mailIds }, answer => Bridge.Send(objectName, methodName, answer));

    static bool AskTestServer(string request, Dictionary<string, string> data, Action<string> answer) =>
        TestHelper.invoke(request, $"{OrvelControl.mPlat}", data, answer);
}
