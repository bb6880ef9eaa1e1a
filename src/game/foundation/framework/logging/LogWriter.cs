namespace Cordon.Game;

/// <summary>Where formatted log lines end. The shipped game keeps no log, so they go nowhere.</summary>
public sealed class LogWriter
{
    static readonly Lock _locker = new();

    public LogWriter() => _logWriter = Write;

    internal Action<string, E_LogLevel, bool> _logWriter { get; set; }

    public void WriteLog(string msg, E_LogLevel level, bool writeEditorLog) => _logWriter(msg, level, writeEditorLog);

    public void Write(string msg, E_LogLevel level, bool writeEditorLog)
    {
        lock (_locker)
        {
        }
    }

    public void Release()
    {
    }
}
