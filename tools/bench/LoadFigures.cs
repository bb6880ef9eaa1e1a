using System.Diagnostics;
using Cordon.Content.Kit;

namespace Cordon.Tools;

/// <summary>
/// From the press of a level's button to its first drawn frame, through the loading panel at the shipped program's pace, each in
/// a fresh process. Cold is with an empty cache, warm with the cache that a cold load has filled; both of the slowest setting.
/// </summary>
static class LoadFigures
{
    public const string Role = "load";
    const string Said = "load_ms";

    /// <summary>About a player's way from the title through the hub to the map, while the cast is prepared behind it.</summary>
    const float SecondsToTheMap = 3;
    const int Samples = 3;

    public static void Measure(Readings readings)
    {
        using var lastCache = new ScratchFolder();
        var firsts = Level.All.DistinctBy(level => level.Setting.Name).OrderBy(level => level.Id).ToArray();
        var cold = firsts.ToDictionary(level => level, level => Load(level.Id, cache: null));
        var slowest = cold.MaxBy(pair => pair.Value).Key;
        Readings.Note($"cold loads: {string.Join(", ", cold.Select(pair => $"{pair.Key.Setting.Name} {pair.Value:0}"))}");

        double[] colds = [cold[slowest], .. Enumerable.Range(1, Samples - 1).Select(_ => Load(slowest.Id, cache: null))];
        readings.Add("level_load_cold_ms", colds);
        Load(slowest.Id, lastCache.Path);
        readings.Add("level_load_warm_ms", [.. Enumerable.Range(0, Samples).Select(_ => Load(slowest.Id, lastCache.Path))]);
    }

    /// <summary>The child's part.</summary>
    public static void LoadInWindow(int levelId)
    {
        PeakMemory.Watch();
        using var screen = new PacedScreen();
        // What the shipped program readies on workers as it starts.
        var game = GameSession.Start(new()
        {
            BeforeBoot = () =>
            {
                PreparedSave.For(levelId);
                Content.Boot.FirstScreens.PrepareAhead();
                Content.Characters.Cast.PrepareAhead();
            },
        });
        // The steps up to the title are not paced, and would outrun a build on a worker.
        SceneLoader.BuildsInBackground = true;
        screen.Follow(game);
        game.Wait(SecondsToTheMap);
        if (!GameManager.instance.RequireBundlesForBattle(levelId))
            game.AwaitBundles();

        var start = Stopwatch.GetTimestamp();
        game.EnterLevel(levelId);
        screen.AwaitPicture(game);
        ChildRun.Tell(Said, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        ChildRun.TellPeaks(screen.MostDraws);
    }

    /// <param name="cache">Null for an empty one of its own.</param>
    static double Load(int levelId, string? cache)
    {
        using var empty = new ScratchFolder();
        return ChildRun.Run(["--as", Role, "--level", $"{levelId}"], cache ?? empty.Path)[Said];
    }
}
