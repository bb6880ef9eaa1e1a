/*
 * Routes platform messages by method name: rewards and item removals go to the SDK's callback
 * receiver, mail counts to the game, and rank answers to callbacks that User_GP stores here before
 * it asks.
 */
namespace Cordon.Game;

/// <summary>The receiver that the platform knows by a fixed name: rewards, mail counts, ranks and permissions arrive here.</summary>
public sealed class SDKLinkUI : Receiver
{
    public const string ObjectName = "SDKLinkUI";
    internal const string RankUploaded = "OnUploadRankScoreResultReceiver";
    internal const string RanksReceived = "OnGetRankDataResultReceiver";

    /// <summary>
    /// One slot: a newer request replaces the callback, and an answer does not clear it.
    /// </summary>
    public Action<string>? uploadRankCB;
    public Action<string>? getRanksDataCB;

    public static SDKLinkUI? Instance => World.FindComponent<SDKLinkUI>();

    static SDKCallbackInf? _inf => OrvelSDK.user.callback;

    public override void Receive(string method, string text)
    {
        switch (method)
        {
            case "giveUserReward" or "reduceUserItems":
                _inf?.Receive(method, text);
                break;
            case "AddItem":
                _inf?.Receive("giveUserReward", text);
                break;
            case "getNeverReadMailNum":
                // The message only signals a change; the number is asked from the platform, and
                // text is ignored.
                OrvelSDK.mInf?.OnMailCountChanged(OrvelSDK.user.getNeverReadMailNum());
                break;
            case RankUploaded:
                uploadRankCB?.Invoke(text);
                break;
            case RanksReceived:
                getRanksDataCB?.Invoke(text);
                break;
            case "RefuseStoragePermission":
                OrvelSDK.RefuseStoragePermission();
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Messages are addressed by object name, so the owner must bear this one.
        Owner.Name = ObjectName;
    }
}
