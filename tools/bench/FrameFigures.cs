/*
 * Times the same battle at low, middle and high quality in one window. Each quality gets a new
 * battle, whose steps each draw a picture, so a timed step covers both.
 */
using System.Diagnostics;
using Cordon.Desktop;

namespace Cordon.Tools;

/// <summary>A frame, step and picture, in the old town's street with a crowd in view, at each quality, as fast as it goes.</summary>
static class FrameFigures
{
    const int EnemiesInView = 12;
    const int WarmFrames = 30;
    const int FramesASample = 30;
    const int Samples = 5;

    public static void Measure(Readings readings, double? studyMilliseconds)
    {
        using var window = new GameWindow();
        var mostDraws = 0;
        foreach (var (name, quality) in new[] { ("low", Quality.Low), ("middle", Quality.Middle), ("high", Quality.High) })
        {
            Quality.Pinned = quality;
            var game = new BenchBattle(EnemiesInView).Game;
            // Attached once the battle is set up, so the steps that led there are not drawn.
            game.Stepped += () =>
            {
                window.Draw();
                mostDraws = Math.Max(mostDraws, window.DrawCalls);
            };
            // Untimed, to keep the first frames' extra work out of the samples.
            game.Step(WarmFrames);
            var samples = Enumerable.Range(0, Samples).Select(_ =>
            {
                // Each sample is a mean: 30 frames in 480 ms give 16 ms, and against a study of 8
                // ms a ratio of 2.
                var start = Stopwatch.GetTimestamp();
                game.Step(FramesASample);
                return Stopwatch.GetElapsedTime(start).TotalMilliseconds / FramesASample;
            }).ToArray();
            readings.Add($"frame_ms_{name}", samples);
            if (studyMilliseconds is { } study)
                readings.Add($"frame_ratio_{name}", [.. samples.Select(sample => sample / study)]);
        }
        Quality.Pinned = null;
        BenchCommand.NoteDraws(mostDraws);
    }
}
