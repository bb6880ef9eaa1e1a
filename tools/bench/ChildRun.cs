using System.Globalization;

namespace Cordon.Tools;

/// <summary>
/// A measurement that needs a fresh process: the child prints "name value" lines, and its peaks of memory and draws when it ends.
/// </summary>
static class ChildRun
{
    public const string PeakWorkingSet = "peak_mb";
    public const string PeakHeap = "peak_heap_mb";
    public const string MostDraws = "draw_calls_max";

    /// <summary>Runs the bench again as the child named, with a cache folder of its own; null keeps the usual one.</summary>
    /// <exception cref="StallException">The child failed.</exception>
    public static Dictionary<string, double> Run(string[] arguments, string? cacheFolder = null)
    {
        using var child = OwnProcess.Start(["bench", .. arguments], cacheFolder);
        var values = new Dictionary<string, double>();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [var name, var text]
                && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
                values[name] = value;
            else
                Console.WriteLine(line.StartsWith('#') ? line : $"# {line}");
        }
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new StallException($"The bench's child ({string.Join(' ', arguments)}) failed with {child.ExitCode}.");
        foreach (var (name, value) in values.Where(pair => pair.Key is PeakWorkingSet or PeakHeap or MostDraws))
            Peaks[name] = Math.Max(Peaks.GetValueOrDefault(name), value);
        return values;
    }

    /// <summary>The largest that the children have reported.</summary>
    public static Dictionary<string, double> Peaks { get; } = [];

    /// <summary>Said by the child, in the words that <see cref="Run"/> reads.</summary>
    public static void Tell(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    /// <summary>The child's last words.</summary>
    public static void TellPeaks(int mostDraws)
    {
        Tell(PeakWorkingSet, PeakMemory.WorkingSetMegabytes);
        Tell(PeakHeap, PeakMemory.HeapMegabytes);
        Tell(MostDraws, mostDraws);
    }
}
