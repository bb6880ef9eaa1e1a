/*
 * Finds the shot lists by reflection, keeps the shots that match the filter and runs them one
 * after another in a single hidden window. Create only describes the command; Run does the work,
 * and Take guards a single shot, so that a failure is reported and the rest go on. The exit code
 * is 1 if nothing matched or a shot failed, and 0 otherwise.
 */
using System.CommandLine;
using Cordon.Content;
using Cordon.Desktop;

namespace Cordon.Tools;

/// <summary>The verb that writes pictures from the real renderer.</summary>
static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var filter = new Argument<string>("FILTER") { Description = "Only the shots whose name holds this", DefaultValueFactory = _ => "" };
        var size = LaunchOptions.SizeOption("The pictures' size");
        var quality = new Option<int?>("--quality") { Description = "Draws as the game would on this machine at level 1, 2 or 3" };
        var command = new Command("shots", "Writes pictures of the panels, characters, guns, effects and levels") { folder, filter, size,
            quality };
        command.SetAction(given =>
            Run(Path.GetFullPath(given.GetRequiredValue(folder)), given.GetRequiredValue(filter), given.GetValue(size),
                given.GetValue(quality)));
        return command;
    }

    static int Run(string folder, string filter, (int Width, int Height)? size, int? quality)
    {
        GameContent.Install();
        // Comes after Install because lists such as PropShots read content while they are
        // enumerated. ToList runs them all here, outside Take's guard, so a list that throws ends
        // the command.
        var shots = AllShots().Where(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot's name holds \"{filter}\".");
            return 1;
        }

        using var window = new GameWindow(isHidden: true);
        var failures = 0;
        foreach (var shot in shots)
        {
            // World, quality and size are set anew for each shot, since a set-up may change them,
            // as Photographer.Show does with the screen's size.
            GameLoop.Reset();
            Quality.Pinned = quality ?? Quality.High;
            if (size is var (width, height))
                Screen.Resize(width, height);
            // Leaving out the quality option means High and a capture as on a graphics card;
            // naming a level, even 3, turns the latter off.
            failures += Take(shot, new Photographer(window, Path.Combine(folder, shot.Name), asOnAGraphicsCard: quality is null)) ? 0 : 1;
        }
        return failures == 0 ? 0 : 1;
    }

    static bool Take(Shot shot, Photographer photographer)
    {
        try
        {
            shot.SetUp(photographer);
            if (photographer.PicturesTaken > 0)
                return true;
            // Snap doesn't step, so this gives the objects just set up one step before they are
            // captured.
            GameLoop.Step();
            photographer.Snap();
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {fault}");
            return false;
        }
    }

    /// <summary>
    /// A list needs a public parameterless constructor and must not be abstract, or CreateInstance
    /// throws.
    /// </summary>
    static IEnumerable<Shot> AllShots() => typeof(IShotList).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots);
}
