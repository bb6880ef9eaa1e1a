/*
 * Answers typed lookups by key and keeps the pack list that serves as their second source. A list
 * arrives through SDKCallbackInf, which calls TakePackList; that merges its "param" object into
 * serverDynamicData and only then raises the event, so handlers already read the new values.
 * Lookups go through the current user object, which CreateParts replaces. The handler on
 * GameLoop.Resetting empties all the state kept here.
 */
namespace Cordon.Game;

// Remote parameters. The platform's remote configuration comes first, then the last pack list, then the caller's default.
public static partial class OrvelSDK
{
    /// <summary>
    /// Raw text of the latest pack list that was not empty; an empty one leaves it as it was.
    /// </summary>
    public static string serverControlData = "";
    /// <summary>
    /// Merged over all lists since the last reset: a later list overwrites the keys it names and
    /// leaves the others.
    /// </summary>
    public static readonly Dictionary<string, string> serverDynamicData = [];

    static Action<string>? _onGotPackageListDataEvent;

    public static event Action<string> OnGotPackageListDataEvent
    {
        add => _onGotPackageListDataEvent += value;
        remove => _onGotPackageListDataEvent -= value;
    }

    public static string GetServerParamS(string key, string fallback) =>
        hasRemoteConfig(key) ? getRemoteStringParam(key, fallback) : serverDynamicData.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A pack list value counts as a number here, and above zero is true: "2" gives true, "0"
    /// false. The fallback takes the same road, as 1 or 0.
    /// </summary>
    public static bool GetServerParamB(string key, bool fallback) =>
        hasRemoteConfig(key) ? getRemoteBooleanParam(key, fallback) : JsonExtension.ToInt(FromPackList(key), fallback ? 1 : 0) > 0;

    public static int GetServerParamI(string key, int fallback) =>
        hasRemoteConfig(key) ? (int)getRemoteLongParam(key, fallback) : JsonExtension.ToInt(FromPackList(key), fallback);

    public static float GetServerParamF(string key, float fallback) =>
        hasRemoteConfig(key) ? (float)getRemoteDoubleParam(key, fallback) : JsonExtension.ToFloat(FromPackList(key), fallback);

    public static bool hasRemoteConfig(string key) => user.hasRemoteParam(key);

    public static string getRemoteStringParam(string key, string fallback) => user.getRemoteStringParam(key, fallback);

    public static bool getRemoteBooleanParam(string key, bool fallback) => user.getRemoteBooleanParam(key, fallback);

    public static long getRemoteLongParam(string key, long fallback) => user.getRemoteLongParam(key, fallback);

    public static double getRemoteDoubleParam(string key, double fallback) => user.getRemoteDoubleParam(key, fallback);

    internal static void TakePackList(string text)
    {
        if (text.Length > 0)
            serverControlData = text;

        // Without a "param" object the loop runs over nothing, yet the event below is still raised
        // with the raw text.
        foreach (var (key, value) in JsonExtension.ParseObject(text).optJson("param") ?? [])
        {
            if (key.Length == 0)
                continue;
            serverDynamicData[key] = value.AsText();
            Log.Error($"{key}=>{serverDynamicData[key]}");
        }

        if (_onGotPackageListDataEvent is null)
            return;
        Log.Error("call event");
        _onGotPackageListDataEvent(text);
    }

    static string? FromPackList(string key) => serverDynamicData.GetValueOrDefault(key);
}
