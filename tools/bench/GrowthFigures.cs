using Cordon.Desktop;

namespace Cordon.Tools;

/// <summary>
/// What twenty battles in one process keep, after the fifth: the street's first chapters in turn, played by the autopilot, with
/// the window drawing now and then so that the card's copies come and go as well.
/// </summary>
static class GrowthFigures
{
    public const string Role = "battles";

    const int Settled = 5;
    const int Battles = 20;
    const int StreetChapters = 3;
    const int Runs = 3;
    const int StepsBetweenPictures = 5 * Clock.StepsPerSecond;

    public static void Measure(Readings readings)
    {
        var runs = Enumerable.Range(0, Runs).Select(_ => ChildRun.Run(["--as", Role])).ToArray();
        readings.Add("heap_growth_mb", [.. runs.Select(run => run["heap_last"] - run["heap_settled"])]);
        readings.Add("rss_growth_mb", [.. runs.Select(run => run["rss_last"] - run["rss_settled"])]);
        readings.Add("heap_after_battles_mb", [.. runs.Select(run => run["heap_last"])]);
    }

    /// <summary>The child's part.</summary>
    public static void Fight()
    {
        PeakMemory.Watch();
        using var window = new GameWindow();
        var mostDraws = 0;
        var game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(7) });
        game.Stepped += () =>
        {
            if (Clock.Frame % StepsBetweenPictures != 0)
                return;
            window.Draw();
            mostDraws = Math.Max(mostDraws, window.DrawCalls);
        };

        var autopilot = new Autopilot(game);
        for (var battle = 1; battle <= Battles; battle++)
        {
            autopilot.Play(1 + battle % StreetChapters);
            if (battle is Settled or Battles)
                Tell(battle == Settled ? "settled" : "last");
        }
        ChildRun.TellPeaks(mostDraws);
    }

    static void Tell(string when)
    {
        ChildRun.Tell($"heap_{when}", PeakMemory.LiveHeapMegabytes());
        ChildRun.Tell($"rss_{when}", Environment.WorkingSet / PeakMemory.Megabyte);
    }
}
