/*
 * Turns log calls into stamped lines for one shared LogWriter. The game's calls go through Format,
 * exceptions through Except, and the engine's lines arrive by an event at
 * ProcessLogMessageReceived. These three check CurrentLogLevels and then meet in Log, which adds
 * the time. The event is subscribed in the static constructor, so engine lines are picked up only
 * once this class has been used.
 */
using System.Diagnostics;

namespace Cordon.Game;

/// <summary>Formats the game's log lines, and the engine's, for the <see cref="LogWriter"/>.</summary>
public static class DebugUtil
{
    public const bool IsShowStack = true;

    internal static readonly LogWriter _logWriter = new();

    static DebugUtil() => Engine.Log.Written += (level, message) => ProcessLogMessageReceived(message, "", level);

    /// <summary>
    /// 63 is 1 + 2 + 4 + 8 + 16 + 32, so every level starts switched on; clear a bit to silence
    /// that level.
    /// </summary>
    public static E_LogLevel CurrentLogLevels { get; set; } = (E_LogLevel)63;

    /// <summary>Debug lines are switched off altogether.</summary>
    public static void Debug(object message, bool isShowStack = IsShowStack)
    {
    }

    public static void Info(object message, bool isShowStack = IsShowStack) => Format(E_LogLevel.INFO, message, isShowStack);

    public static void Warning(object message, bool isShowStack = IsShowStack) => Format(E_LogLevel.WARNING, message, isShowStack);

    public static void Error(object message, bool isShowStack = IsShowStack) => Format(E_LogLevel.ERROR, message, isShowStack);

    public static void Critical(object message, bool isShowStack = IsShowStack) => Format(E_LogLevel.CRITICAL, message, isShowStack);

    public static void Except(Exception ex, object? message = null)
    {
        // The EXCEPTION flag decides whether this is written; CRITICAL is only the level handed to
        // the writer.
        if (!CurrentLogLevels.HasFlag(E_LogLevel.EXCEPTION))
            return;

        string heading = message is null ? "" : $"{message}\n";
        Log($" [EXCEPTION]: {heading}{ex}{ex.GetBaseException().StackTrace}", E_LogLevel.CRITICAL, true);
    }

    /// <summary>
    /// Does no filtering itself, so callers must check the level first.
    /// </summary>
    public static void Log(string message, E_LogLevel level, bool writeEditorLog = true) =>
        _logWriter.WriteLog($"{WallClock.Now:yyyy-MM-dd HH:mm:ss}{message}", level, writeEditorLog);

    /// <summary>The method that logged, and its file and line.</summary>
    public static string GetStackInfo()
    {
        var stack = new StackTrace(true);
        // Frames of this class are skipped, so the first one left is the code that asked for the
        // log line.
        var caller = stack.GetFrames().FirstOrDefault(IsOutside)?.GetMethod();
        return $"{caller?.DeclaringType?.Name}.{caller?.Name}()\n{BuildStackTraceMessage(stack)}";
    }

    public static string BuildStackTraceMessage(StackTrace stack) =>
        stack.GetFrames().FirstOrDefault(frame => IsOutside(frame) && frame.GetFileLineNumber() > 0) is { } caller
            ? $"源文件：{caller.GetFileName()?.GetSubString("/")},行号：{caller.GetFileLineNumber()}"
            : "没有堆栈信息";

    public static void ProcessLogMessageReceived(string message, string stackTrace, LogKind type)
    {
        // Engine kinds not listed count as DEBUG, so clearing that flag hides them.
        var level = type switch
        {
            LogKind.Error => E_LogLevel.ERROR,
            LogKind.Warning => E_LogLevel.WARNING,
            LogKind.Exception => E_LogLevel.EXCEPTION,
            _ => E_LogLevel.DEBUG,
        };
        if (CurrentLogLevels.HasFlag(level))
            Log($" [SYS_{level}]: {message}\n{stackTrace}", level, false);
    }

    public static void Release() => _logWriter.Release();

    static bool IsOutside(StackFrame frame) => frame.GetMethod()?.DeclaringType != typeof(DebugUtil);

    static void Format(E_LogLevel level, object message, bool isShowStack)
    {
        // The level is checked before the stack is walked, so a silenced level avoids that cost.
        if (CurrentLogLevels.HasFlag(level))
            Log($" [{level}]: {message}\n{(isShowStack ? GetStackInfo() : "")}", level);
    }
}
