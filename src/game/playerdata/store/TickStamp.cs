namespace Cordon.Game;

/// <summary>Times as they are saved: the local clock's ticks in decimal, so days roll over at the player's midnight.</summary>
public static class TickStamp
{
    public const string Never = "0";

    public static long NowTicks => WallClock.Now.Ticks;

    public static string Now => Format(NowTicks);

    public static string NextMidnight => Format(MidnightAfter(NowTicks));

    public static string Format(long ticks) => ticks.ToString();

    /// <summary>The ticks of a stamp. Text that is no date reads as never.</summary>
    public static long Parse(string? stamp) =>
        long.TryParse(stamp, out long ticks) && ticks > 0 && ticks <= DateTime.MaxValue.Ticks ? ticks : 0;

    public static long MidnightAfter(long ticks) => ticks - ticks % TimeSpan.TicksPerDay + TimeSpan.TicksPerDay;
}
