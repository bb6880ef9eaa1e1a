/*
 * Answers the account calls of the game by method name. Call first lets Act do what the method
 * sets off, which is a dialog, a message through Bridge or a change of state, and then picks the
 * return value in a switch of its own. A method may appear in either switch, and one found in
 * neither does nothing and returns null. initAPI stores the receiver that getCDKey answers to, so
 * it has to come before it.
 */
namespace Cordon.LocalSdk;

/// <summary>An account service without a server. Whatever would open an address says so instead.</summary>
public sealed class LocalAccount : IPlatformClass
{
    const string UidKey = "local_sdk_uid";
    const string ResultMethod = "OnResult";
    const string SharedReceiver = "SDKLinkUI";
    const string Done = """{"status":1}""";
    const string EmptyList = """{"status":1,"data":[]}""";

    string accountReceiver = "";

    public object? Call(string method, object?[] arguments)
    {
        Act(method, arguments);
        // The remote parameter methods hand back their second argument unchanged, so they must be
        // called with at least two.
        return method switch
        {
            "getUid" => Uid(),
            "isInstallFB" => true,
            "getActivityPage" => false,
            "getRemoteStringParam" or "getRemoteBooleanParam" or "getRemoteLongParam" or "getRemoteDoubleParam" => arguments[1],
            _ => null,
        };
    }

    /// <summary>Nine digits, drawn at the first start and kept.</summary>
    static string Uid()
    {
        // An empty text means that no id is stored yet. The clock seeds only that first draw; from
        // then on the stored id is returned, so it stays the same between starts.
        if (KeyValueStore.GetString(UidKey).Length == 0)
            KeyValueStore.SetString(UidKey, $"{new Dice(WallClock.Now.GetHashCode()).Range(100_000_000, 1_000_000_000)}");
        return KeyValueStore.GetString(UidKey);
    }

    static void QuitIf(bool isConfirmed)
    {
        if (isConfirmed)
            GameLoop.RequestQuit();
    }

    void Act(string method, object?[] arguments)
    {
        // A case must fit the arguments as well as the name. A wrong count, a wrong type or a null
        // where a string is expected matches nothing, and the call is passed over without an
        // error.
        switch (method, arguments)
        {
            // Takes the last argument, however many come before it.
            case ("initAPI", [.., string receiver]):
                accountReceiver = receiver;
                break;
            case ("exitGame", _):
                Modal.Ask("Exit", QuitIf);
                break;
            // No answer is passed to the dialog, so either button merely closes it.
            case ("jumpToGP" or "showGoogleReviewPage", _):
                Modal.Ask("Store");
                break;
            case ("jumpToFBPage", _):
                Modal.Ask("Community");
                break;
            case ("showActivityDialog" or "getAdPage" or "showMailDialog", _):
                Modal.Ask("Feedback");
                break;
            // The receiver hears "1" or "0" only when the dialog ends, long after this call has
            // returned.
            case ("shareFBWithCallback", [string receiver, ..]):
                Modal.Ask("Share", isShared => Bridge.Send(receiver, ResultMethod, isShared ? "1" : "0"));
                break;
            // Redeem marks a good code as used before the answer is sent, so asking again with the
            // same code is refused.
            case ("getCDKeyWithCallback", [string code, string receiver]):
                Bridge.Send(receiver, ResultMethod, RedeemCodes.Redeem(code));
                break;
            case ("getCDKey", _):
                // The game grants nothing on this older path, so no code is used up on it.
                Bridge.Send(accountReceiver, "onGotCDKey", RedeemCodes.Refusal);
                break;
            case ("getAllMailListT", [string receiver]):
                Bridge.Send(receiver, ResultMethod, EmptyList);
                break;
            case ("delMails", [_, string receiver, string answerMethod]):
                Bridge.Send(receiver, answerMethod, Done);
                break;
            case ("sendGameRequest", [string receiver, _]):
                Bridge.Send(receiver, ResultMethod, "0");
                break;
            // These calls name a method but no receiver, so the answer goes to the shared one.
            case ("updateUserInfo" or "uploadRankScoreT", [.., string answerMethod]):
                Bridge.Send(SharedReceiver, answerMethod, Done);
                break;
            case ("getRanksDataT", [string answerMethod]):
                Bridge.Send(SharedReceiver, answerMethod, EmptyList);
                break;
        }
    }
}
