/*
 * Starts the SDK layer once and then serves as the game's entry to it. Init keeps the callback,
 * notes the day of the first launch and, unless test is set, lets tryInit build and start the
 * parts. Later calls reach whichever objects the static fields hold at that moment.
 * GameLoop.Resetting brings the state back to its beginning, after which Init can run again.
 */
namespace Cordon.Game;

/// <summary>The static front of the SDK layer. It owns four parts and forwards each operation to one of them.</summary>
public static partial class OrvelSDK
{
    const string FirstOpenDayKey = "first_open_day_";

    /// <summary>When set, nothing is started and every advert is answered at once.</summary>
    public static bool test;

    /// <summary>
    /// Also the mark that Init has run: null before it and after a reset, never null in between
    /// unless other code clears it.
    /// </summary>
    public static SDKCallback? mInf;
    public static User user = new();
    public static Analystics analys = new();
    public static __LogSender log = new();
    public static Push push = new();

    /// <summary>
    /// Subscribes once, when the class is first used. The new parts made on a reset are not
    /// started; that waits for the next Init.
    /// </summary>
    static OrvelSDK() => GameLoop.Resetting += () =>
    {
        (test, mInf, serverControlData, isAlreadyRefuseStoragePermission) = (false, null, "", false);
        (_onGotPackageListDataEvent, _onRefuseStoragePermissionEvent) = (null, null);
        serverDynamicData.Clear();
        CreateParts();
    };

    public static UPlatType SDKPlat => OrvelControl.mPlat;

    /// <summary>
    /// Month and day have no leading zeros, so the fifth of March ends in "_3_5". Stored days are
    /// compared as text, so changing the format would break the match.
    /// </summary>
    static string Today => $"{WallClock.Now:yyyy_M_d}";

    public static void Init(SDKCallback? callback)
    {
        Log.Error("Init OrvelSDK");
        // A second call changes nothing, and its callback is dropped.
        if (mInf is not null)
            return;

        mInf = callback ?? new DefaultSDKCallback();
        // Written only while nothing is stored, so later launches keep the first day. Test mode
        // stores it too.
        if (KeyValueStore.GetString(FirstOpenDayKey).Length == 0)
            KeyValueStore.SetString(FirstOpenDayKey, Today);
        if (!test)
            tryInit();
    }

    public static bool isFirstOpenDay() => KeyValueStore.GetString(FirstOpenDayKey) == Today;

    public static void SendStartGameLog() => log.SendStartGameLog();

    public static void SendGameOverLog(
        bool isWin, int revieveCount, float distance, float score, int gameTimeSeconds, int coinCollection) =>
        log.SendGameOverLog(isWin, revieveCount, distance, score, gameTimeSeconds, coinCollection);

    public static void SendConsumeLog(bool isBuyItem, int costCount, int coinOrDiamondId, int itemIdFor, int consumePath) =>
        log.SendConsumeLog(isBuyItem, costCount, coinOrDiamondId, itemIdFor, consumePath);

    public static void SendPageLog(bool isPage, string from, string to, string mark) => log.SendPageLog(isPage, from, to, mark);

    public static void SendGPLog(string category, string action, string label) => analys.SendLog(category, action, label);

    public static void SendStreamEvent(string eventName, string param, bool newUserEvent)
    {
        Log.Error($"SendStreamEvent:{eventName}, {param}, {newUserEvent}");
        analys.SendStreamEvent(eventName, param, newUserEvent);
    }

    public static void SendStreamEventJson(string eventName, string json, bool newUserEvent)
    {
        Log.Error($"SendStreamEventJson:{eventName}, {json}, {newUserEvent}");
        analys.SendStreamEventJson(eventName, json, newUserEvent);
    }

    static void CreateParts() => (user, analys, log, push) = (new(), new(), new(), new());

    /// <summary>
    /// An exception ends the start at that step, and the later steps are skipped. It is swallowed
    /// only if Log.Survives returns true. As mInf is already set, calling Init again does not
    /// repeat the start.
    /// </summary>
    static void tryInit()
    {
        try
        {
            CreateParts();
            // The numbers show how far a start came: 3 without 4 means that analys.Init did not
            // finish.
            Log.Info("1");
            Log.Info("2");
            user.Init();
            Log.Info("3");
            analys.Init();
            Log.Info("4");
            log.Init();
            Log.Info("5");
            push.Init();
            Log.Info("6");
            if (!Device.IsEditor && SDKLinkUI.Instance is null)
                Receiver.Create(SDKLinkUI.ObjectName, new SDKLinkUI());
        }
        catch (Exception failure) when (Log.Survives(failure, "Init OrvelSDK Fail")) { }
    }
}
