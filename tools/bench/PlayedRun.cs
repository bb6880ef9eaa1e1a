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

    static readonly (string Name, int LevelId)[] Levels = [("outdoor", 4), ("indoor", 29), ("boss", 10)];

    public static void Measure(Readings readings)
    {
        var run = ChildRun.Run(["--as", Role]);
        foreach (var (name, _) in Levels)
        {
            foreach (var figure in new[] { "median_ms", $"p{Percentile}_ms", "worst_ms", "slow_frames", "rss_mb" })
                readings.Add($"played_{name}_{figure}", run[$"{name}_{figure}"], "one run");
        }
        readings.Add("played_worst_over_median",
            Levels.Max(level => run[$"{level.Name}_worst_ms"] / run[$"{level.Name}_median_ms"]), "the largest of the levels");
        readings.Add("played_rss_mb", run["rss_mb"], "at the end of the run");
        readings.Add("played_peak_mb", run[ChildRun.PeakWorkingSet], "over the run");
    }

    /// <summary>The child's part.</summary>
    public static void Play()
    {
        PeakMemory.Watch();
        using var screen = new PacedScreen();
        foreach (var (name, levelId) in Levels)
        {
            Quality.Pinned = Quality.Middle;
            // The steps up to the title are not paced, and would outrun a build on a worker.
            SceneLoader.BuildsInBackground = false;
            var game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(levelId) });
            SceneLoader.BuildsInBackground = true;
            screen.Follow(game);
            var (frames, settled) = (new List<double>(), new List<double>());
            var sinceHud = 0.0;
            void Count(double milliseconds)
            {
                if (!Menus.IsInBattle || BattleState.IsOver)
                    return;
                frames.Add(milliseconds);
                if ((sinceHud += milliseconds) > SettlingMilliseconds)
                    settled.Add(milliseconds);
            }
            screen.Framed += Count;
            var result = new Autopilot(game).Play(levelId);
            screen.Framed -= Count;
            Readings.Note($"{name}: level {levelId} {(result.IsWon ? "won" : "lost")} in {result.Seconds:0} s, {frames.Count} frames");

            frames.Sort();
            ChildRun.Tell($"{name}_median_ms", Readings.Median(frames));
            ChildRun.Tell($"{name}_p{Percentile}_ms", frames[(frames.Count - 1) * Percentile / 100]);
            ChildRun.Tell($"{name}_worst_ms", settled.Max());
            ChildRun.Tell($"{name}_slow_frames", settled.Count(frame => frame > SlowFrameMilliseconds));
            ChildRun.Tell($"{name}_rss_mb", Environment.WorkingSet / PeakMemory.Megabyte);
        }
        ChildRun.Tell("rss_mb", Environment.WorkingSet / PeakMemory.Megabyte);
        ChildRun.TellPeaks(screen.MostDraws);
    }
}
