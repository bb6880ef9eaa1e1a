namespace Cordon.Engine;

/// <summary>The date and time on the player's wall. Tests and tools hand in their own source.</summary>
public static class WallClock
{
    static WallClock() => GameLoop.Resetting += () => Source = TimeProvider.System;

    public static TimeProvider Source { get; set; } = TimeProvider.System;

    /// <summary>Local time: days roll over at the player's midnight.</summary>
    public static DateTime Now => Source.GetLocalNow().DateTime;
}
