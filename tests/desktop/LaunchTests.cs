/*
 * Checks how command-line arguments become launch options and how passing time becomes game steps.
 * The parsing tests give LaunchOptions.Parse a callback in place of the game and judge by what it
 * receives or by the returned code. The pacing tests advance a fake clock by hand and ask the
 * pacer for steps once a frame, so no result depends on the machine's speed.
 */
using Cordon.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Cordon.Tests;

public class LaunchTests : EngineTest
{
    [Fact]
    public void OptionsReachTheGame()
    {
        LaunchOptions? given = null;

        LaunchOptions.Parse(["--data-dir", "saves", "--size", "1920x1080", "--mouse-speed", "1.5"], options =>
            (given = options) is null ? 1 : 0);

        Assert.Equal(new LaunchOptions("saves", (1920, 1080), 1.5f), given);
    }

    /// <summary>
    /// The callback returns 0, so a non-zero result can only come from the parser refusing the
    /// arguments.
    /// </summary>
    [Theory]
    [InlineData("--size 1920")]
    [InlineData("--size 0x0")]
    [InlineData("--mouse-speed -1")]
    [InlineData("--mouse-speed NaN")]
    [InlineData("--fast")]
    public void ABadOptionFailsWithoutStartingTheGame(string arguments) =>
        Assert.NotEqual(0, LaunchOptions.Parse(arguments.Split(' '), _ => 0));

    /// <summary>
    /// At 2 frames a second each frame spans 30 steps but yields only 6, so 20 frames give 120. At
    /// 25 a frame needs 2.4, under that limit, and all 600 are kept.
    /// </summary>
    [Theory]
    [InlineData(144, 600)]
    [InlineData(60, 600)]
    [InlineData(25, 600)]
    [InlineData(2, 120)]
    public void TheGameKeepsRealTimeUnlessFramesAreVerySlow(int framesPerSecond, int stepsInTenSeconds)
    {
        var time = new FakeTimeProvider();
        var pacer = new FramePacer(time);

        var steps = Enumerable.Range(0, 10 * framesPerSecond).Sum(_ =>
        {
            time.Advance(TimeSpan.FromSeconds(1.0 / framesPerSecond));
            return pacer.StepsDue();
        });

        Assert.InRange(steps, stepsInTenSeconds - 1, stepsInTenSeconds);
    }

    [Theory]
    [InlineData(false, 6, 60)]
    [InlineData(true, 30, 20)]
    public void WhileASceneIsBeingMadeAStallIsMadeUpAndFewerPicturesAreTaken(bool isLoading, int stepsAfterTheStall, int pictures)
    {
        var time = new FakeTimeProvider();
        var pacer = new FramePacer(time);
        using var finish = new ManualResetEventSlim();
        // The build blocks until finish is set, which keeps the loading state up for the whole
        // measurement.
        SceneLoader.Register("Slow", _ => finish.Wait());
        SceneLoader.BuildsInBackground = true;
        try
        {
            if (isLoading)
                SceneLoader.BuildAhead("Slow");
            time.Advance(TimeSpan.FromSeconds(0.5));
            Assert.Equal(stepsAfterTheStall, pacer.StepsDue());

            var steps = Enumerable.Range(0, 60).Select(_ =>
            {
                time.Advance(TimeSpan.FromSeconds(1.0 / 60));
                return pacer.StepsDue();
            }).ToList();
            // While loading, the same 60 steps come in 20 groups of three, and the other 40 frames
            // have none due.
            Assert.Equal((60, pictures), (steps.Sum(), steps.Count(due => due > 0)));
        }
        finally
        {
            // The switch is static and would carry over into other tests; setting finish lets a
            // blocked build end.
            SceneLoader.BuildsInBackground = false;
            finish.Set();
        }
    }
}
