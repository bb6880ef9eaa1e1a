using System.CommandLine;
using System.Diagnostics;
using Cordon.Content.Kit;
using Cordon.Desktop;

namespace Cordon.Tools;

/// <summary>Measures the real game, and prints one "name value" line for each figure.</summary>
static class BenchCommand
{
    const int EnemiesInView = 12;
    const int TimedFrames = 90;
    const int TimedSteps = 900;
    const double Megabyte = 1 << 20;

    static readonly (string Name, Action Measure)[] Groups =
        [("frame", Frames), ("step", Steps), ("start", Starts), ("load", Loads), ("growth", Growth)];

    public static Command Create()
    {
        var only = new Argument<string?>("GROUP")
        {
            Description = string.Join(", ", Groups.Select(group => group.Name)),
            DefaultValueFactory = _ => null,
        };
        var title = new Option<bool>("--to-title") { Hidden = true };
        var command = new Command("bench", "Measures frames, steps, start-up, loading and memory") { only, title };
        command.SetAction(given =>
        {
            if (given.GetValue(title))
                ShowTitle();
            else
                Array.ForEach([.. Groups.Where(group => group.Name == (given.GetValue(only) ?? group.Name))], group => group.Measure());
        });
        return command;
    }

    static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double[] Sorted(int count, Func<double> measure) => [.. Enumerable.Range(0, count).Select(_ => measure()).Order()];

    static void Frames()
    {
        using var window = new GameWindow();
        foreach (var (name, quality) in new[] { ("high", Quality.High), ("middle", Quality.Middle), ("low", Quality.Low) })
        {
            Quality.Pinned = quality;
            var game = new BenchBattle(EnemiesInView).Game;
            game.Stepped += window.Draw;
            game.Step(TimedFrames / 3);
            Print($"frame_ms_{name}", Milliseconds(() => game.Step(TimedFrames)) / TimedFrames);
            if (quality != Quality.High)
                continue;
            Print("draw_calls", window.DrawCalls);
            Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        }
    }

    static void Steps()
    {
        var forty = StepTimes(40, out var battle);
        Print("step_ms_40", forty.Average());
        Print("step_p99_ms_40", forty[TimedSteps * 99 / 100]);

        battle.Game.Wait(10);
        Print("step_bytes", Sorted(TimedSteps, () =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            battle.Game.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).Average());
        Print("step_ms_200", StepTimes(200, out _).Average());
    }

    static double[] StepTimes(int enemies, out BenchBattle battle)
    {
        var step = (battle = new(enemies)).StepWithDeaths;
        for (var i = 0; i < TimedSteps; i++)
            step();
        var times = Sorted(TimedSteps, () => Milliseconds(step));
        battle.RequireFullSwing();
        return times;
    }

    static void Starts()
    {
        using var cache = new ScratchFolder();
        Print("first_start_ms", TimeToTitle());
        Print("start_ms", Sorted(3, TimeToTitle)[1]);

        double TimeToTitle()
        {
            var clock = Stopwatch.StartNew();
            using var game = OwnProcess.Start(["bench", "--to-title"], cache.Path);
            game.StandardOutput.ReadLine();
            var elapsed = clock.Elapsed.TotalMilliseconds;
            game.WaitForExit();
            return elapsed;
        }
    }

    /// <summary>The frames that the loading panel only counts away are stepped, but neither drawn nor waited for.</summary>
    static void ShowTitle()
    {
        using var window = new GameWindow();
        GameSession.Start();
        window.Draw();
        Console.WriteLine("title");
    }

    /// <summary>From the press to the first drawn frame. Each setting is loaded cold, after another; the cast is cached by then.</summary>
    static void Loads()
    {
        using var window = new GameWindow();
        var slowest = Level.All.DistinctBy(level => level.Setting.Name).Max(level =>
        {
            var game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(level.Id) });
            if (!GameManager.instance.RequireBundlesForBattle(level.Id))
                game.AwaitBundles();
            window.Draw();
            return Milliseconds(() =>
            {
                game.EnterLevel(level.Id);
                window.Draw();
            });
        });
        Print("level_load_ms", slowest);
    }

    static void Growth()
    {
        const int First = 5, Last = 30, StreetChapters = 3;
        using var window = new GameWindow();
        var game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(7) });
        game.Stepped += () =>
        {
            if (Clock.Frame % (5 * Clock.StepsPerSecond) == 0)
                window.Draw();
        };

        var (autopilot, early) = (new Autopilot(game), 0.0);
        for (var battle = 1; battle <= Last; battle++)
        {
            autopilot.Play(1 + battle % StreetChapters);
            early = battle == First ? Resident() : early;
        }
        Print("growth_mb", Resident() - early);

        static double Resident()
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return Environment.WorkingSet / Megabyte;
        }
    }
}
