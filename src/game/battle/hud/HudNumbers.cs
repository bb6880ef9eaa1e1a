using System.Globalization;

namespace Cordon.Game;

/// <summary>The texts of the HUD's counters. They are redrawn every frame, so each is made once and kept.</summary>
public static class HudNumbers
{
    static readonly Dictionary<int, string> Wholes = [];
    static readonly Dictionary<int, string> Times = [];
    static readonly Dictionary<int, string> Distances = [];

    public static string Whole(int number) => Cached(Wholes, number, static n => n.ToString(CultureInfo.InvariantCulture));

    /// <summary>"00:45" below a minute and "1:05" from there on; a clock that has run out reads "00:00".</summary>
    public static string Time(float seconds) =>
        Cached(Times, Math.Max((int)seconds, 0), static s => s < 60 ? $"00:{s:00}" : $"{s / 60}:{s % 60:00}");

    public static string Metres(float distance) => Cached(Distances, (int)distance, static metres => $"{metres}m");

    static string Cached(Dictionary<int, string> cache, int number, Func<int, string> format) =>
        cache.TryGetValue(number, out string? text) ? text : cache[number] = format(number);
}
