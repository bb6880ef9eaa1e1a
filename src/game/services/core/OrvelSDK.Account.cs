/*
 * Passes account, store, social and notification calls on to user, with small overloads that fill
 * in or convert arguments. The one piece of state here is the refusal of the storage permission:
 * RefuseStoragePermission calls the subscribers or, if there are none, records the refusal so that
 * a later subscriber hears of it while subscribing.
 */
namespace Cordon.Game;

// The account, the store and social pages, and permissions.
public static partial class OrvelSDK
{
    static Action? _onRefuseStoragePermissionEvent;
    /// <summary>
    /// Becomes true only through a refusal that found no subscriber.
    /// </summary>
    static bool isAlreadyRefuseStoragePermission;

    /// <summary>A subscriber that comes after the refusal is told at once.</summary>
    public static event Action OnRefuseStoragePermissionEvent
    {
        add
        {
            // Added before the check, so a handler that is called at once for an earlier refusal
            // also hears of later ones.
            _onRefuseStoragePermissionEvent += value;
            if (isAlreadyRefuseStoragePermission)
                value();
        }
        remove => _onRefuseStoragePermissionEvent -= value;
    }

    public static void showComplaintDialog() => user.showActivityDialog();

    public static void jumpToGP() => user.jumpToGP();

    public static void showGoogleReviewPage() => user.showGoogleReviewPage();

    public static void jumpToFBPage(string url) => user.jumpToFBPage(url);

    public static void sendJoinGroupPageShowLog() => user.sendJoinGroupPageShow();

    public static bool isInstallFB() => user.isInstallFB();

    public static bool getActivityPage() => user.getActivityPage();

    public static void requestPermission(string name) => user.requestPermission(name);

    public static void showTestToast(string message) => user.showTestToast(message);

    public static void ExitGame() => user.exitGame();

    public static void ShareFacebook(Action<bool> callback, string imagePath) => user.shareFackbook(callback, imagePath);

    /// <summary>
    /// The word takes the place of an image path, so shareFackbook has to tell it from a real one.
    /// </summary>
    public static void ShareFacebookDynmic(Action<bool> callback) => user.shareFackbook(callback, "dynmic");

    public static void sendGameRequest(string message, Action<int> callback) => user.sendGameRequest(message, callback);

    public static void uploadRankScore(int score, Action<string> callback) => user.uploadRankScore(score, callback);

    public static void getRankData(Action<string> callback) => user.getRankData(callback);

    public static void sendPushAtTime(string title, string message, DateTime time, Action<int> callback) =>
        user.sendPushAtTime(title, message, time, callback);

    /// <summary>
    /// Turns the delay into a clock time: 90 seconds asked for at 12:00:00 gives 12:01:30.
    /// </summary>
    public static void sendPushDelay(string title, string message, long delayInSeconds, Action<int> callback) =>
        sendPushAtTime(title, message, WallClock.Now.AddSeconds(delayInSeconds), callback);

    public static void delPush(int id, Action<int> callback) => delPush([id], callback);

    /// <summary>
    /// The ids travel as one text joined by commas, so 3 and 7 become "3,7".
    /// </summary>
    public static void delPush(List<int> ids, Action<int> callback) => user.delPush(string.Join(',', ids), callback);

    public static void sendFBEvent(string eventName) => user.sendFBEvent(eventName);

    public static void sendFBEvent(string eventName, Dictionary<string, string> data) => user.sendFBEvent(eventName, data);

    public static void sendFBEvent(string eventName, double value) => user.sendFBEvent(eventName, value);

    /// <summary>
    /// The data holds only texts, so level 12 is sent as "12".
    /// </summary>
    public static void sendCompleLevelEvent(int level) =>
        sendFBEvent("fb_mobile_level_achieved", new Dictionary<string, string> { ["fb_level"] = $"{level}" });

    public static void sendCompletedTutorialEvent() => sendFBEvent("fb_mobile_tutorial_completion");

    public static string getCountryCode() => user.getCountryCode();

    public static string getLanguage() => user.getLanguage();

    public static void showToast(string message)
    {
        Log.Error($"ShowToast: {message}");
        user.showToast(message);
    }

    public static void checkObbStoragePermission(string testRes, string tips)
    {
        // Checked only in the editor, and a missing resource is only logged; the subscription
        // below happens either way.
        if (Device.IsEditor && Assets.Load<object>(testRes) is null)
            Log.Error($"资源加载失败， 请确认checkObbStoragePermission接口传的testRes资源存在[{testRes}]");
        // Shows the tips at once if an unheard refusal is on record. Each call adds a handler of
        // its own, which cannot be removed because no reference to it is kept, so call this once.
        OnRefuseStoragePermissionEvent += () => user.showTipsDialog(tips);
    }

    public static void SetParamJson(int score, int levelMax, string itemStr) => user.SetParamJson(score, levelMax, itemStr);

    internal static void RefuseStoragePermission()
    {
        Log.Error($"RefuseStoragePermission>>>>{_onRefuseStoragePermissionEvent}");
        // Or-ing keeps an earlier unheard refusal on record: a later one that does find
        // subscribers does not reset it.
        isAlreadyRefuseStoragePermission |= _onRefuseStoragePermissionEvent is null;
        _onRefuseStoragePermissionEvent?.Invoke();
    }
}
