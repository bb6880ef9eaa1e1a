/*
 * Runs the monkey once per seed, one seed after another, and prints a result for each. Create
 * builds the command, whose status is the number of seeds that failed, so 0 means that all
 * survived. Survives gives each seed a scratch folder of its own and turns an exception into a
 * failed seed, so that the next still runs.
 */
using System.CommandLine;
using System.IO.Hashing;
using System.Text;

namespace Cordon.Tools;

/// <summary>The verb that lets the monkey loose.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds")
        {
            Description = "Runs this many seeds, from --seed on",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var steps = new Option<int>("--steps") { HelpName = "N", DefaultValueFactory = _ => 100_000 };
        var command =
            new Command("monkey", "Sends random input through menus and battles, and fails on the first fault") { seed, seeds, steps };
        // With --seed 5 and --seeds 3 this plays seeds 5, 6 and 7.
        command.SetAction(
            given => Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)).Count(each => !Survives(each, given.GetValue(steps))));
        return command;
    }

    /// <summary>Tells two runs apart that should have been the same.</summary>
    static string SavesDigest()
    {
        // Keys are sorted by ordinal value so that neither store order nor culture changes the
        // digest. Each is read as text, float and integer, since the key alone does not tell its
        // type.
        var saves = string.Join('\n', KeyValueStore.Keys.Order(StringComparer.Ordinal)
            .Select(key => $"{key}={KeyValueStore.GetString(key)}/{KeyValueStore.GetFloat(key)}/{KeyValueStore.GetInt(key)}"));
        return $"{XxHash64.HashToUInt64(Encoding.UTF8.GetBytes(saves)):x16}";
    }

    static bool Survives(int seed, int steps)
    {
        using var folder = new ScratchFolder();
        try
        {
            new Monkey(seed, folder.Path).Run(steps);
            // The frame and digest let two runs of one seed be compared. The chapter index counts
            // from 0, so 6 prints as 7 cleared.
            Console.WriteLine(
                $"seed {seed}: {steps} steps without a fault; chapters cleared: {DataManager.Instance.savePassChapterI + 1}; "
                + $"frame {Clock.Frame}, saves {SavesDigest()}");
            return true;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"seed {seed} failed with {GameSession.OpenPanels} open: {fault}");
            Console.WriteLine($"To repeat it: ./dev.sh monkey --seed {seed} --steps {steps}");
            return false;
        }
    }
}
