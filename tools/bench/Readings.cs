using System.Globalization;

namespace Cordon.Tools;

/// <summary>
/// Prints one "name value" line a figure: the median of its samples, then their range and the machine's load as it was printed.
/// Given an earlier run's output, it adds that run's value and the ratio of the two.
/// </summary>
sealed class Readings(IReadOnlyDictionary<string, double> earlier)
{
    const string LoadFile = "/proc/loadavg";

    readonly Dictionary<string, double> printed = [];

    /// <summary>The first two words of each line that has them, as this class prints them; anything else is passed by.</summary>
    public static Dictionary<string, double> Read(string path)
    {
        var values = new Dictionary<string, double>();
        foreach (var line in File.ReadLines(path))
        {
            if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var name, var text, ..] && !name.StartsWith('#')
                && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
                values.TryAdd(name, value);
        }
        return values;
    }

    /// <summary>The system's average count of runnable tasks over the last minute, beside the number of cores.</summary>
    public static string Load => File.Exists(LoadFile)
        ? $"load {File.ReadAllText(LoadFile).Split(' ')[0]} on {Environment.ProcessorCount} cores"
        : $"load unknown on {Environment.ProcessorCount} cores";

    public static double Median(IReadOnlyList<double> samples)
    {
        var sorted = samples.Order().ToArray();
        var middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    public double? this[string name] => printed.TryGetValue(name, out var value) ? value : null;

    public static void Note(string text) => Console.WriteLine($"# {text}");

    public void Add(string name, IReadOnlyList<double> samples)
    {
        var spread = samples.Count > 1 ? $"{samples.Min():0.##} to {samples.Max():0.##} over {samples.Count}" : "one sample";
        Print(name, Median(samples), spread);
    }

    /// <summary>For a count or a largest value, which has no spread of its own.</summary>
    public void Add(string name, double value, string what) => Print(name, value, what);

    void Print(string name, double value, string spread)
    {
        printed[name] = value;
        var line = FormattableString.Invariant($"{name} {value:0.##}").PadRight(28) + $" ({spread}, {Load})";
        if (earlier.TryGetValue(name, out var before))
            line += FormattableString.Invariant($"  was {before:0.##}") + (before != 0 ? FormattableString.Invariant($", ×{value / before:0.00}") : "");
        Console.WriteLine(line);
    }
}
