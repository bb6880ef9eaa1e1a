/*
 * Runs one autoplay process per seed, all at the same time, and turns their printed tables into
 * one. Run strips the seed options from the arguments, starts the processes, then collects output
 * and exit codes in seed order. Rows parsed from the output are grouped by level for Median, and
 * the result is 0 only if no process failed.
 */
namespace Cordon.Tools;

/// <summary>Plays the same autoplay on several seeds, each in a process of its own, and prints the median of each level.</summary>
static class SideBySide
{
    public static int Run(string[] arguments, int firstSeed, int seeds)
    {
        var alone = WithoutSeeds(arguments);
        // ToList starts every process and its reader at once; left lazy, each seed would start
        // only after the one before had ended. Reading begins before any wait, because a child
        // blocks once its output pipe is full.
        var runs = Enumerable.Range(firstSeed, seeds)
            .Select(seed => (Seed: seed, Process: OwnProcess.Start(["autoplay", .. alone, "--seed", $"{seed}"])))
            .Select(run => (run.Seed, Output: run.Process.StandardOutput.ReadToEndAsync(), run.Process))
            .ToList();
        var failed = 0;
        var tables = new List<List<LevelTable.Row>>();
        foreach (var (seed, output, process) in runs)
        {
            process.WaitForExit();
            var lines = output.Result.Split('\n');
            Console.WriteLine($"seed {seed}: {lines.LastOrDefault(line => line.Length > 0)}");
            failed += process.ExitCode == 0 ? 0 : 1;
            tables.Add([.. lines.Select(LevelTable.Row.Parse).OfType<LevelTable.Row>()]);
        }

        Console.WriteLine($"median of {seeds} seeds");
        Console.WriteLine(LevelTable.Heading);
        // Levels are gathered from all the tables, so one that only some seeds reached still gets
        // a line.
        foreach (var level in tables.SelectMany(table => table).Select(row => row.Level).Distinct().Order())
            Console.WriteLine(Median(tables.Select(table => table.Find(row => row.Level == level)).OfType<LevelTable.Row>().ToList()));
        Console.WriteLine($"{seeds - failed} of {seeds} seeds won all their levels");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Each figure's own median, over the seeds that reached the level; the causes of all their deaths.</summary>
    static LevelTable.Row Median(List<LevelTable.Row> rows) => new(rows[0].Level, (int)Of(rows, row => row.Tries),
        Of(rows, row => row.Seconds), Of(rows, row => row.Health), (int)Of(rows, row => row.Deaths), (int)Of(rows, row => row.Shots),
        Of(rows, row => row.HitShare), (int)Of(rows, row => row.Others), $"{rows.Count} seeds",
        Tally(rows.SelectMany(row => row.Causes.Split(", ", StringSplitOptions.RemoveEmptyEntries))));

    /// <summary>Each cause once, with how often it came, the commonest first.</summary>
    static string Tally(IEnumerable<string> causes) => string.Join(", ", causes.GroupBy(cause => cause)
        .OrderByDescending(group => group.Count()).ThenBy(group => group.Key).Select(group => $"{group.Key} ×{group.Count()}"));

    static float Of(List<LevelTable.Row> rows, Func<LevelTable.Row, float> figure)
    {
        var sorted = rows.Select(figure).Order().ToList();
        // An even count takes the upper of the two middle values: 10, 20, 30, 40 gives index 2, so
        // 30. The list must not be empty.
        return sorted[sorted.Count / 2];
    }

    /// <summary>
    /// Drops "autoplay", which Run puts back in front, and both seed options, whether the value
    /// follows as the next argument or is joined on. For example, "autoplay 5 --seeds 3" leaves
    /// only "5".
    /// </summary>
    static IEnumerable<string> WithoutSeeds(string[] arguments)
    {
        for (var i = 0; i < arguments.Length; i++)
        {
            if (arguments[i] is "--seeds" or "--seed")
                i++;
            else if (arguments[i] == "autoplay")
                continue;
            else if (!arguments[i].StartsWith("--seed", StringComparison.Ordinal))
                yield return arguments[i];
        }
    }
}
