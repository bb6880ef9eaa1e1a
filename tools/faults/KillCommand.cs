using System.CommandLine;

namespace Cordon.Tools;

/// <summary>
/// Kills a playing game at random moments, and checks that it starts again with every frame that it had committed, whole.
/// </summary>
static class KillCommand
{
    const string FirstKey = "kill-test-first";
    const string LastKey = "kill-test-last";
    const int LongestLifeMilliseconds = 400;

    public static Command Create()
    {
        var times = new Option<int>("--times") { HelpName = "N", DefaultValueFactory = _ => 200 };
        var victim = new Option<string?>("--victim") { Hidden = true };
        var command = new Command("kill", "Kills the game at random moments and checks its saves") { times, victim };
        command.SetAction(given => given.GetValue(victim) is { } folder ? PlayUntilKilled(folder) : Run(given.GetValue(times)));
        return command;
    }

    static int Run(int times)
    {
        using var folder = new ScratchFolder();
        var (dice, sound) = (new Dice(times), 0);
        for (var i = 0; i < times; i++)
        {
            var committed = KillOnce(folder.Path, dice.Range(0, LongestLifeMilliseconds));
            GameSession.Start(new() { DataFolder = folder.Path });
            var (first, last) = (KeyValueStore.GetInt(FirstKey), KeyValueStore.GetInt(LastKey));
            if (first == last && first >= committed)
                sound++;
            else
                Console.WriteLine($"Frame {committed} was committed, but the saves begin with frame {first} and end with frame {last}.");
            GameLoop.Reset();
        }
        Console.WriteLine($"whole after {sound} of {times} kills");
        return sound == times ? 0 : 1;
    }

    /// <summary>Returns the last frame that the victim reported as committed.</summary>
    static int KillOnce(string folder, int afterMilliseconds)
    {
        using var victim = OwnProcess.Start(["kill", "--victim", folder]);
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game did not start.");
        var rest = victim.StandardOutput.ReadToEndAsync();
        Thread.Sleep(afterMilliseconds);
        victim.Kill();
        victim.WaitForExit();
        // The last line may be cut short.
        return int.Parse($"{first}\n{rest.Result}".Split('\n')[^2]);
    }

    static int PlayUntilKilled(string folder)
    {
        var monkey = new Monkey(seed: Environment.ProcessId * 3, folder);
        var frame = KeyValueStore.GetInt(LastKey);
        monkey.Game.Stepped += () =>
        {
            Console.WriteLine(frame);
            KeyValueStore.SetInt(FirstKey, ++frame);
            KeyValueStore.SetInt(LastKey, frame);
        };
        monkey.Run(int.MaxValue);
        return 0;
    }
}
