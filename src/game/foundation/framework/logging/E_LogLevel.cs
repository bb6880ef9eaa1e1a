namespace Cordon.Game;

/// <summary>How serious a log line is.</summary>
[Flags]
public enum E_LogLevel
{
    NONE = 0,
    DEBUG = 1,
    INFO = 2,
    WARNING = 4,
    ERROR = 8,
    EXCEPTION = 16,
    CRITICAL = 32,
}
