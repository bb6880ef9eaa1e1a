namespace Cordon.Tools;

/// <summary>
/// The autopilot plays three levels of different settings in the real window at Middle, one after another in one process, at
/// the shipped program's pace. A level's frames are counted from its HUD to its end; its first second, when things are first
/// seen, is left out of the worst frame and the count of slow ones.
/// </summary>
static class PlayedRun
{
    public const string Role = "played";

    const double SettlingMilliseconds = 1000;
    const double SlowFrameMilliseconds = 50;
    const int Percentile = 99;

    /// <summary>A played run's worst frame is one sample, so the figures are the medians of several runs.</summary>
    const int Runs = 3;

    static readonly (string Name, int LevelId)[] Levels = [("outdoor", 4), ("indoor", 29), ("boss", 10)];

    /// <summary>Plays one level alone, where it is one of <see cref="Levels"/>; zero plays them all.</summary>
    public static int OnlyLevel { get; set; }

    /// <summary>Where each run writes a line for each frame, to find what a hitch was; numbered by run.</summary>
    public static string? DiaryPath { get; set; }

    public static void Measure(Readings readings)
    {
        var played = Levels.Where(level => OnlyLevel == 0 || level.LevelId == OnlyLevel).ToArray();
        var runs = Enumerable.Range(1, Runs).Select(run => ChildRun.Run(
        [
            "--as", Role, "--level", $"{OnlyLevel}", .. DiaryPath is null ? (string[])[] : ["--diary", $"{DiaryPath}.{run}"],
        ])).ToList();
        foreach (var (name, _) in played)
        {
            foreach (var figure in new[] { "median_ms", $"p{Percentile}_ms", "worst_ms", "slow_frames", "worst_over_median", "rss_mb" })
                readings.Add($"played_{name}_{figure}", [.. runs.Select(run => run[$"{name}_{figure}"])]);
        }
        readings.Add("played_worst_over_median",
            [.. runs.Select(run => played.Max(level => run[$"{level.Name}_worst_over_median"]))]);
        readings.Add("played_rss_mb", [.. runs.Select(run => run["rss_mb"])]);
        readings.Add("played_peak_mb", [.. runs.Select(run => run[ChildRun.PeakWorkingSet])]);
    }

    /// <summary>The child's part.</summary>
    public static void Play(int onlyLevel, string? diaryPath)
    {
        PeakMemory.Watch();
        using var screen = new PacedScreen();
        using var sound = PlayedSound.Open();
        using var diary = diaryPath is null ? null : new PlayedDiary(diaryPath);
        foreach (var (name, levelId) in Levels.Where(level => onlyLevel == 0 || level.LevelId == onlyLevel))
        {
            Quality.Pinned = Quality.Middle;
            // The steps up to the title are not paced, and would outrun a build on a worker.
            SceneLoader.BuildsInBackground = false;
            var game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(levelId) });
            SceneLoader.BuildsInBackground = true;
            screen.Follow(game);
            var (frames, settled) = (new List<double>(), new List<double>());
            var sinceHud = 0.0;
            void Count(PacedScreen.FrameTimes times)
            {
                if (!Menus.IsInBattle || BattleState.IsOver)
                    return;
                if (frames.Count == 0)
                    diary?.Begin(name);
                frames.Add(times.Milliseconds);
                diary?.Add(times);
                if ((sinceHud += times.Milliseconds) > SettlingMilliseconds)
                    settled.Add(times.Milliseconds);
            }
            screen.Framed += Count;
            var result = new Autopilot(game).Play(levelId);
            screen.Framed -= Count;
            Readings.Note($"{name}: level {levelId} {(result.IsWon ? "won" : "lost")} in {result.Seconds:0} s, {frames.Count} frames");

            frames.Sort();
            var median = Readings.Median(frames);
            ChildRun.Tell($"{name}_median_ms", median);
            ChildRun.Tell($"{name}_p{Percentile}_ms", frames[(frames.Count - 1) * Percentile / 100]);
            ChildRun.Tell($"{name}_worst_ms", settled.Max());
            ChildRun.Tell($"{name}_worst_over_median", settled.Max() / median);
            ChildRun.Tell($"{name}_slow_frames", settled.Count(frame => frame > SlowFrameMilliseconds));
            ChildRun.Tell($"{name}_rss_mb", Environment.WorkingSet / PeakMemory.Megabyte);
        }
        ChildRun.Tell("rss_mb", Environment.WorkingSet / PeakMemory.Megabyte);
        ChildRun.TellPeaks(screen.MostDraws);
    }
}
