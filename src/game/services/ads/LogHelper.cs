namespace Cordon.Game;

/// <summary>The advert module's logger, silent unless <see cref="openLog"/> is set.</summary>
public static class LogHelper
{
    public static bool openLog { get; set; }

    /// <summary>Sends the lines to the platform's log in place of the engine's.</summary>
    public static bool useSDKLog { get; set; }

    public static void logI(string message)
    {
        if (openLog)
            Write(message, Log.Info);
    }

    public static void logI(string format, params object[] arguments) => logI(string.Format(format, arguments));

    public static void logE(string message)
    {
        if (openLog)
            Write(message, Log.Error);
    }

    /// <summary>This form writes even when the log is closed.</summary>
    public static void logE(string format, params object[] arguments) => Write(string.Format(format, arguments), Log.Error);

    static void Write(string line, Action<string> engineLog)
    {
        if (useSDKLog)
            PlatManager.CurrentPlat.log(line);
        else
            engineLog(line);
    }
}
