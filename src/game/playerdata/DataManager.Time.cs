namespace Cordon.Game;

public partial class DataManager
{
    private const int MostDurationTextsKept = 64;

    // The parts of the duration that was formatted last.
    public int day;
    public int hour;
    public int minute;
    public int second;

    /// <summary>By whole seconds. A page's countdowns all ask in every frame, and each one's answer changes once a second.</summary>
    private readonly Dictionary<long, string> durationTexts = [];

    /// <summary>The ticks left until <paramref name="n"/> periods after a stamp, never below 0.</summary>
    public long TimeCalculagraph(string lastTime, long time, int n) =>
        Math.Max(0, TickStamp.Parse(lastTime) + n * time - TickStamp.NowTicks);

    /// <summary>A stamp in the future means that the clock was set back, which must not lock a level until it has caught up.</summary>
    public long LevelLockLeft(string since, long ticks) =>
        TickStamp.Parse(since) > TickStamp.NowTicks ? 0 : TimeCalculagraph(since, ticks, 1);

    /// <summary>The ticks left until the first midnight after a stamp; negative once it has passed.</summary>
    public long TimeCalculagraph(string lasttimestr) => TickStamp.MidnightAfter(TickStamp.Parse(lasttimestr)) - TickStamp.NowTicks;

    /// <summary>A duration as "1 day 02:03:04", without the days and hours when they are zero.</summary>
    public string ShowTimeLog(long time)
    {
        var span = new TimeSpan(time);
        (day, hour, minute, second) = (span.Days, span.Hours, span.Minutes, span.Seconds);

        long seconds = time / TimeSpan.TicksPerSecond;
        if (durationTexts.TryGetValue(seconds, out string? text))
        {
            return text;
        }

        if (durationTexts.Count == MostDurationTextsKept)
        {
            durationTexts.Clear();
        }

        return durationTexts[seconds] = (day > 0 ? $"{day} day " : "") + (hour > 0 ? $"{hour:00}:" : "") + $"{minute:00}:{second:00}";
    }

    /// <summary>Writes a duration into a text and returns one of its parts.</summary>
    public int ShowTime(long time, Text text, TiemUnit t = TiemUnit.秒)
    {
        text.Value = ShowTimeLog(time);
        return t switch
        {
            TiemUnit.天 => day,
            TiemUnit.时 => hour,
            TiemUnit.分 => minute,
            TiemUnit.秒 => second,
            _ => 0,
        };
    }
}
