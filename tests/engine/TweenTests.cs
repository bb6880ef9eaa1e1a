/*
 * Tests tweens and sequences by stepping the engine a known time and comparing positions with
 * values worked out by hand. Sixty steps make a second, so durations turn into exact step counts.
 * Linear curves are used where a value is read midway, since there the share of time equals the
 * share of distance. Tweens act on a shared object that starts at the origin.
 */
namespace Cordon.Tests;

public class TweenTests : EngineTest
{
    readonly SceneObject thing;

    public TweenTests() => thing = SceneObject.Create("Thing");

    [Fact]
    public void EveryCurveJoinsItsEndsWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples a thousandth apart may differ by less than 0.05, which a curve
            // that snaps to its end value at 0 or 1 would exceed.
            for (var i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} at {i}");
        }
    }

    [Fact]
    public void ATweenReadsItsStartAfterTheDelayAndEndsExactlyOnTime()
    {
        var finished = 0;
        Vector3 goal = new(0.1f, 123.456f, -7.7f);
        thing.MoveLocalTo(goal, 0.3f).Eased(Ease.OutElastic).After(0.2f).Then(() => finished++);
        Step(6);
        // Moved while the delay still runs: 6 of its 12 steps have passed, so the tween must start
        // from here and not from where it was created.
        thing.LocalPosition = Vector3.One;
        Step(6);
        Assert.True(Vector3.Distance(Vector3.One, thing.LocalPosition) < 0.01f);
        // 12 steps of delay and 18 of movement make 30; this stops at 29, one short of the end.
        Step(17);
        Assert.Equal(0, finished);
        Step();
        Assert.Equal((1, goal), (finished, thing.LocalPosition));
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 1, 4)]
    [InlineData(LoopStyle.BackAndForth, 3, 0)]
    [InlineData(LoopStyle.AddUp, 5, 8)]
    public void TheSecondPassFollowsTheLoopStyle(LoopStyle style, float aQuarterIn, float atTheEnd)
    {
        thing.MoveXTo(4, 1).Linear().Repeated(2, style);
        // A quarter into the second pass, Restart gives 4 × 0.25 = 1, BackAndForth 4 - 1 = 3 and
        // AddUp 4 + 1 = 5.
        StepSeconds(1.25f);
        Assert.Equal(aQuarterIn, thing.Position.X, 3);
        StepSeconds(1);
        Assert.Equal(atTheEnd, thing.Position.X);
    }

    [Fact]
    public void StoppedPausedAndOrphanedTweensNeverComplete()
    {
        SceneObject paused = SceneObject.Create("Paused"), doomed = SceneObject.Create("Doomed");
        foreach (var target in (SceneObject[])[thing, paused, doomed])
            target.MoveXTo(2, 1).Linear().Then(() => Assert.Fail(target.Name));
        StepSeconds(0.5f);
        thing.StopTweens();
        paused.PauseTweens();
        doomed.Destroy();
        StepSeconds(1);
        Assert.Equal(1, thing.Position.X, 3);
        Assert.Equal(1, paused.Position.X, 3);
    }

    [Fact]
    public void AnUnscaledSequenceRunsItsStepsInOrderThroughAPause()
    {
        List<string> seen = [];
        Clock.Scale = 0;
        thing.Sequence()
            .Next(thing.MoveXTo(1, 0.3f).AtStart(() => seen.Add("out")))
            .Alongside(thing.ScaleTo(2, 0.1f).Then(() => seen.Add("grown")))
            .Wait(0.2f)
            .Call(() => seen.Add($"at {thing.Position.X}"))
            .Next(thing.MoveXTo(-1, 0.3f).Linear())
            .Unscaled().Then(() => seen.Add("done"));
        // The second move starts at 0.3 + 0.2 = 0.5 and lasts 0.3, so 0.65 is its middle, between
        // 1 and -1.
        StepSeconds(0.65f);
        Assert.Equal(0, thing.Position.X, 3);
        StepSeconds(0.15f);
        Assert.Equal(["out", "grown", "at 1", "done"], seen);
        Assert.Equal(-1, thing.Position.X);
    }

    [Fact]
    public void ALoopingSequenceStartsEachPassFromItsFirstValues()
    {
        var calls = 0;
        thing.Sequence().Next(thing.MoveXTo(1, 1).Linear()).Next(thing.MoveXTo(3, 1)).Call(() => calls++).Forever();
        // A pass lasts 2 seconds, so this is 0.5 into the third, where the first move must again
        // start from 0.
        StepSeconds(4.5f);
        Assert.Equal(2, calls);
        Assert.Equal(0.5f, thing.Position.X, 3);
    }

    [Fact]
    public void TurnsTakeTheShortWaySpinsTheLongOneAndShakesEndAtRest()
    {
        SceneObject spun = SceneObject.Create("Spun"), shaken = SceneObject.Create("Shaken");
        thing.TurnTo(new Vector3(0, 340, 0), 1).Linear();
        spun.SpinLocalBy(new(0, 400, 0), 1).Linear();
        shaken.LocalPosition = Vector3.One;
        shaken.ShakePosition(Vector3.UnitY, 1);
        // Halfway, the turn to 340 has gone 10 of 20 degrees backwards, to 350, while the spin has
        // covered 200 of its full 400.
        StepSeconds(0.5f);
        Assert.Equal(350, thing.Euler.Y, 1);
        Assert.Equal(200, spun.Euler.Y, 1);
        Assert.NotEqual(Vector3.One, shaken.LocalPosition);
        StepSeconds(0.5f);
        Assert.Equal(Vector3.One, shaken.LocalPosition);
    }
}
