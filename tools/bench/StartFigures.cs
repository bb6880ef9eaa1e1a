using System.Diagnostics;
using Cordon.Desktop;

namespace Cordon.Tools;

/// <summary>
/// From the start of a process to the first drawn title, through the shipped program's own start: the saves opened, the sound
/// device tried, the cast prepared behind the title. The first start has an empty cache and no saves, as on a new machine.
/// </summary>
static class StartFigures
{
    public const string Role = "title";

    const int FirstStarts = 3;
    const int WarmStarts = 5;
    const string Said = "title";

    public static void Measure(Readings readings)
    {
        readings.Add("first_start_ms", [.. Enumerable.Range(0, FirstStarts).Select(_ =>
        {
            using var cache = new ScratchFolder();
            using var saves = new ScratchFolder();
            return TimeToTitle(cache.Path, saves.Path);
        })]);

        using var warmCache = new ScratchFolder();
        using var warmSaves = new ScratchFolder();
        TimeToTitle(warmCache.Path, warmSaves.Path);
        readings.Add("start_ms", [.. Enumerable.Range(0, WarmStarts).Select(_ => TimeToTitle(warmCache.Path, warmSaves.Path))]);
    }

    /// <summary>The child's part: the shipped program's run, which ends as soon as the title has been drawn.</summary>
    public static int ShowTitle(string dataFolder)
    {
        DesktopGame.Drawn += () =>
        {
            if (UIManager.mInstance is { } panels && panels.IsOpen(EnumUIType.PanelMain) && !panels.IsOpen(EnumUIType.PanelLoading))
            {
                Console.WriteLine(Said);
                GameLoop.RequestQuit();
            }
        };
        return DesktopGame.Run(new LaunchOptions(dataFolder, (1280, 720), MouseSpeed: 1));
    }

    static double TimeToTitle(string cacheFolder, string dataFolder)
    {
        var clock = Stopwatch.StartNew();
        using var game = OwnProcess.Start(["bench", "--as", Role, "--data-dir", dataFolder], cacheFolder);
        string? line;
        while ((line = game.StandardOutput.ReadLine()) is not (null or Said)) { }
        var elapsed = clock.Elapsed.TotalMilliseconds;
        game.WaitForExit();
        if (line is null || game.ExitCode != 0)
            throw new StallException($"The game did not reach its title ({game.ExitCode}).");
        return elapsed;
    }
}
