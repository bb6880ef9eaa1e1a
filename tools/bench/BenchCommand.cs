/*
 * Defines the bench command and runs it in one of two ways. Without the hidden role option, the
 * process is the parent: it runs the chosen groups in turn, hands each the same readings, and adds
 * the peaks at the end. With a role, it is a child that does a single measurement and prints its
 * values for the parent to read. Peaks from both sides meet in the parent, which takes the larger
 * of its own and those that its children reported.
 */
using System.CommandLine;

namespace Cordon.Tools;

/// <summary>
/// Measures the real game, and prints one "name value" line for each figure, with its spread and the machine's load. What needs
/// a fresh process is measured in a child of this one, which the hidden options start.
/// </summary>
static class BenchCommand
{
    /// <summary>
    /// Groups run in this order, and the names are what the GROUP argument accepts. Only the frame
    /// group uses the look study's time, so the others drop it.
    /// </summary>
    static readonly (string Name, Action<Readings, double?> Measure)[] Groups =
    [
        ("frame", FrameFigures.Measure),
        ("step", (readings, _) => StepFigures.Measure(readings)),
        ("start", (readings, _) => StartFigures.Measure(readings)),
        ("load", (readings, _) => LoadFigures.Measure(readings)),
        ("growth", (readings, _) => GrowthFigures.Measure(readings)),
        ("played", (readings, _) => PlayedRun.Measure(readings)),
    ];

    /// <summary>
    /// Draws seen by this process alone; those of children arrive through ChildRun.Peaks.
    /// </summary>
    static int mostDraws;

    public static Command Create()
    {
        var only = new Argument<string?>("GROUP")
        {
            Description = string.Join(", ", Groups.Select(group => group.Name)),
            DefaultValueFactory = _ => null,
        };
        var compare = new Option<FileInfo?>("--compare") { Description = "Prints each figure beside a saved run's", HelpName = "FILE" };
        var study = new Option<double?>("--study-ms")
        {
            Description = "The look study's frame, taken just before, for the frames' ratios",
            HelpName = "MS",
        };
        var role = new Option<string?>("--as") { Hidden = true };
        var level = new Option<int>("--level") { Hidden = true };
        var folder = new Option<string?>("--data-dir") { Hidden = true };
        var diary = new Option<string?>("--diary")
        {
            Description = "Has the played run write a line for each frame to FILE.1, FILE.2 and so on, to find what a hitch was",
            HelpName = "FILE",
        };
        var onlyLevel = new Option<int>("--played-level")
        {
            Description = "Has the played run play only this one of its levels",
            HelpName = "ID",
        };
        var command = new Command("bench", "Measures frames, steps, start-up, loading, memory and a played run")
        {
            only, compare, study, role, level, folder, diary, onlyLevel,
        };
        // The played run's settings are stored before the roles part, because both sides read
        // them: the parent to build its children's arguments, the child to find its diary.
        command.SetAction(given =>
        {
            (PlayedRun.OnlyLevel, PlayedRun.DiaryPath) = (given.GetValue(onlyLevel), given.GetValue(diary));
            return given.GetValue(role) is { } child
                ? ActAs(child, given.GetValue(level), given.GetValue(folder))
                : Measure(given.GetValue(only), given.GetValue(compare), given.GetValue(study));
        });
        return command;
    }

    /// <summary>Counts toward <c>draw_calls_max</c>, over every view that the bench has drawn.</summary>
    public static void NoteDraws(int draws) => mostDraws = Math.Max(mostDraws, draws);

    static int Measure(string? only, FileInfo? compare, double? studyMilliseconds)
    {
        // With no group given, each name is compared with itself, so all are kept. The match is
        // exact, including case.
        var chosen = Groups.Where(group => group.Name == (only ?? group.Name)).ToArray();
        if (chosen.Length == 0)
        {
            Console.Error.WriteLine($"There is no group \"{only}\"; there are {string.Join(", ", Groups.Select(group => group.Name))}.");
            return 1;
        }

        // Must come before the groups, since the heap's peak is only known from samples taken
        // while they run.
        PeakMemory.Watch();
        var readings = new Readings(compare is null ? new Dictionary<string, double>() : Readings.Read(compare.FullName));
        Readings.Note($"{Readings.Load}; " + (studyMilliseconds is { } study
            ? $"the look study drew {study} ms a frame" : "no figure of the look study, so no ratios"));
        foreach (var (_, measure) in chosen)
            measure(readings, studyMilliseconds);

        // Read after the groups have run, as each finished child raises these peaks. If this
        // process drew at most 900 and a child 1200, the figure is 1200; if nothing was drawn, it
        // is left out instead of being given as zero.
        var peaks = ChildRun.Peaks;
        if (Math.Max(mostDraws, peaks.GetValueOrDefault(ChildRun.MostDraws)) is > 0 and var draws)
            readings.Add("draw_calls_max", draws, "over every view drawn");
        readings.Add("peak_mb", Math.Max(PeakMemory.WorkingSetMegabytes, peaks.GetValueOrDefault(ChildRun.PeakWorkingSet)),
            "working set, over the bench and its children");
        readings.Add("peak_heap_mb", Math.Max(PeakMemory.HeapMegabytes, peaks.GetValueOrDefault(ChildRun.PeakHeap)),
            "managed heap, over the bench and its children");
        return 0;
    }

    /// <summary>
    /// The result is the exit code, and ChildRun.Run throws on any but zero. A level that was not
    /// given arrives as 0, which the played run takes as all of its levels.
    /// </summary>
    static int ActAs(string role, int levelId, string? dataFolder)
    {
        switch (role)
        {
            case StartFigures.Role:
                return StartFigures.ShowTitle(dataFolder ?? throw new ArgumentException("The title needs a data folder."));
            case LoadFigures.Role:
                LoadFigures.LoadInWindow(levelId);
                return 0;
            case GrowthFigures.Role:
                GrowthFigures.Fight();
                return 0;
            case PlayedRun.Role:
                PlayedRun.Play(levelId, PlayedRun.DiaryPath);
                return 0;
            default:
                Console.Error.WriteLine($"The bench has no child called \"{role}\".");
                return 1;
        }
    }
}
