using Cordon.Desktop;
using System.CommandLine;
using System.Diagnostics;
using System.Text;

namespace Cordon.Tools;

/// <summary>
/// Kills the game at random moments, while it starts and while it plays, and checks that it starts again with all that it had
/// committed: nothing lower, nothing lost, nothing damaged.
/// </summary>
static class KillCommand
{
    /// <summary>A kill signal ends a process with this status.</summary>
    const int KilledStatus = 128 + 9;

    const int LongestLifeMilliseconds = 30_000;
    const int PatienceMilliseconds = 120_000;

    /// <summary>Now and then the saves are damaged before a start, so that some kills land while the game recovers them.</summary>
    const int RoundsBetweenDamage = 4;

    public static Command Create()
    {
        var times = new Option<int>("--times") { HelpName = "N", DefaultValueFactory = _ => 200 };
        var victim = new Option<string?>("--victim") { Hidden = true };
        var seed = new Option<int>("--victim-seed") { Hidden = true };
        var fights = new Option<bool>("--fights") { Hidden = true };
        var command =
            new Command("kill", "Kills the game at random moments and checks its saves") { times, victim, seed, fights };
        command.SetAction(given => given.GetValue(victim) is { } folder
            ? Victim.Play(folder, given.GetValue(seed), given.GetValue(fights))
            : Run(given.GetValue(times)));
        return command;
    }

    static int Run(int times)
    {
        using var folder = new ScratchFolder();
        var dice = new Dice(times);
        var committed = Prepare(folder.Path, dice);
        var (whole, startUp, opening) = (0, TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(0.5));
        for (var round = 1; round <= times; round++)
        {
            var inStartUp = round % 2 == 0;
            var isDamaged = round % RoundsBetweenDamage == 0;
            if (isDamaged)
                Damage(folder.Path);
            var kill = new Kill(folder.Path, dice.Range(0, 1_000_000), fights: dice.Chance(0.5f));
            // Half the kills in start-up, and all after damage, land while the saves are opened, recovered and copied.
            var window = !inStartUp ? TimeSpan.FromMilliseconds(LongestLifeMilliseconds)
                : isDamaged || dice.Chance(0.5f) ? opening : startUp;
            var fault = kill.Land(TimeSpan.FromMilliseconds(dice.Range(0, (int)window.TotalMilliseconds)), inStartUp);
            (startUp, opening) = (kill.StartUp ?? startUp, kill.Opening ?? opening);
            var expected = kill.Committed(committed);
            var found = Open(folder.Path, out var troubles);
            committed = found;
            fault ??= (isDamaged, kill.Troubles.Concat(troubles).ToList()) switch
            {
                (false, [var trouble, ..]) => $"the saves were damaged: {trouble}",
                (true, []) => "the damaged saves were taken for whole",
                _ => expected.Contains(found) ? null : found.Against(expected[0]),
            };
            Console.WriteLine($"kill {round}, {kill.Moment}, {kill.Reached}: {fault ?? "whole"}");
            if (fault is null)
                whole++;
        }
        Console.WriteLine($"whole after {whole} of {times} kills");
        return whole == times ? 0 : 1;
    }

    /// <summary>Writes the save of a player well into the campaign, and returns what it holds.</summary>
    static SavedProgress Prepare(string folder, Dice dice)
    {
        GameSession.Start(new() { DataFolder = folder, BeforeBoot = () => Monkey.Advance(dice) });
        GameLoop.Quit();
        return Open(folder, out _);
    }

    /// <summary>Opens the saves as the game would, and tells what they hold and what the game told the player about them.</summary>
    static SavedProgress Open(string folder, out List<string> troubles)
    {
        var heard = troubles = [];
        GameLoop.Reset();
        KeyValueStore.Troubled += Hear;
        try
        {
            GameHost.Prepare(folder);
            return SavedProgress.Read();
        }
        finally
        {
            KeyValueStore.Troubled -= Hear;
            GameLoop.Reset();
        }

        void Hear(string notice) => heard.Add(notice);
    }

    /// <summary>Spoils the start of the saves, as a disk might.</summary>
    static void Damage(string folder)
    {
        var path = Path.Combine(folder, "saves.db");
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
        file.Write(Encoding.ASCII.GetBytes("spoilt by the killer, page one"));
    }

    /// <summary>One victim: started, watched and killed.</summary>
    sealed class Kill(string folder, int seed, bool fights)
    {
        readonly StringBuilder output = new();
        readonly StringBuilder errors = new();

        public string Moment { get; private set; } = "";

        /// <summary>How long the victim took from its first line to the title screen, if it got there.</summary>
        public TimeSpan? StartUp { get; private set; }

        /// <summary>How long the victim took from its first line to having its saves open.</summary>
        public TimeSpan? Opening { get; private set; }

        /// <summary>What the saves may hold: what the victim was committing when it was killed, or what it committed before.</summary>
        public SavedProgress[] Committed(SavedProgress before)
        {
            var pending = Lines().Where(line => line.StartsWith(Victim.Pending, StringComparison.Ordinal))
                .Select(line => SavedProgress.Parse(line[Victim.Pending.Length..])).Prepend(before).ToArray();
            return pending.Length == 1 ? [before] : [pending[^1], pending[^2]];
        }

        /// <summary>How far the victim got, for the report.</summary>
        public string Reached =>
            $"{Stage()}, {Lines().Count(line => line.StartsWith(Victim.Pending, StringComparison.Ordinal))} changes committed";

        string Stage() => Lines() switch
        {
            var lines when lines.Contains(Victim.Ready) => "title up",
            var lines when lines.Contains(Victim.Opened) => "saves open, booting",
            _ => "opening the saves",
        };

        /// <summary>What the victim told the player about its saves.</summary>
        public IEnumerable<string> Troubles =>
            Lines().Where(line => line.StartsWith(Victim.Troubled, StringComparison.Ordinal)).Select(line => line[Victim.Troubled.Length..]);

        /// <summary>Kills the victim after the given time, counted from its first line, or from its title screen.</summary>
        /// <returns>Why the kill does not count; null if it does.</returns>
        public string? Land(TimeSpan after, bool inStartUp)
        {
            Moment = $"{(inStartUp ? "in start-up" : fights ? "in battle" : "in the menus")} after {after.TotalMilliseconds:F0} ms";
            using var victim = OwnProcess.Start(
                ["kill", "--victim", folder, "--victim-seed", $"{seed}", .. fights ? (string[])["--fights"] : []], redirectsErrors: true);
            var reading = Task.WhenAll(Copy(victim.StandardOutput, output), Copy(victim.StandardError, errors));
            if (!WaitForLine(victim, Victim.Opening))
                return Ended(victim, reading);
            var clock = Stopwatch.StartNew();
            if (!inStartUp)
            {
                if (!WaitForLine(victim, Victim.Opened))
                    return Ended(victim, reading);
                Opening = clock.Elapsed;
                if (!WaitForLine(victim, Victim.Ready))
                    return Ended(victim, reading);
                StartUp = clock.Elapsed;
            }
            Thread.Sleep(after);
            if (victim.HasExited)
                return Ended(victim, reading);
            victim.Kill();
            victim.WaitForExit();
            reading.Wait();
            if (victim.ExitCode != KilledStatus)
                return $"the victim was killed, but ended with status {victim.ExitCode}";
            return Unhandled() is { } fault ? $"the victim failed before it was killed: {fault}" : null;
        }

        static async Task Copy(StreamReader from, StringBuilder to)
        {
            var buffer = new char[4096];
            while (await from.ReadAsync(buffer) is > 0 and var count)
            {
                lock (to)
                    to.Append(buffer, 0, count);
            }
        }

        /// <summary>The lines that arrived whole: the last may have been cut short by the kill.</summary>
        string[] Lines()
        {
            lock (output)
                return output.ToString().Split('\n')[..^1];
        }

        string? Unhandled()
        {
            lock (errors)
                return errors.ToString() is var text && text.Contains("Unhandled exception", StringComparison.Ordinal) ? text : null;
        }

        bool WaitForLine(Process victim, string line)
        {
            var clock = Stopwatch.StartNew();
            while (!Lines().Contains(line))
            {
                if (victim.HasExited || clock.ElapsedMilliseconds > PatienceMilliseconds)
                    return false;
                Thread.Sleep(1);
            }
            return true;
        }

        string Ended(Process victim, Task reading)
        {
            if (!victim.HasExited)
            {
                victim.Kill();
                victim.WaitForExit();
                return "the victim did not get going within two minutes";
            }
            reading.Wait();
            lock (errors)
                return $"the victim ended by itself, with status {victim.ExitCode}, before it was killed: {errors}".TrimEnd();
        }
    }
}
