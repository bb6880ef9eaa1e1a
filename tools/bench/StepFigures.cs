/*
 * Times the logic step in a battle built with 40 and in one built with 200, and for the first also
 * counts the bytes that a step allocates. Each battle is warmed up and then stepped on from one
 * measurement to the next, so a later figure starts where the earlier one left it. Each figure
 * reaches Readings as five samples, each taken from 180 steps.
 */
using System.Diagnostics;

namespace Cordon.Tools;

/// <summary>The logic step alone, with a crowd that keeps dying and coming back, and the memory that it asks for.</summary>
static class StepFigures
{
    const int WarmSteps = 900;
    const int StepsASample = 180;
    const int Samples = 5;
    const int Percentile = 99;

    public static void Measure(Readings readings)
    {
        var battle = new BenchBattle(40);
        Warm(battle);
        var times = Samples.Times(() => StepTimes(battle.StepWithDeaths));
        battle.RequireFullSwing();
        readings.Add("step_ms_40", [.. times.Select(sample => sample.Average())]);
        // The times come sorted, so the percentile is a place in the array: 180 * 99 / 100 gives
        // 178 in whole numbers, the second longest of the 180 steps.
        readings.Add($"step_p{Percentile}_ms_40", [.. times.Select(sample => sample[StepsASample * Percentile / 100])]);
        readings.Add("step_bytes", Samples.Times(() => BytesAStep(battle.StepWithDeaths)));
        readings.Add("step_bytes_quiet", Samples.Times(() => BytesAStep(() => battle.Game.Step())));

        var crowd = new BenchBattle(200);
        Warm(crowd);
        var crowdTimes = Samples.Times(() => StepTimes(crowd.StepWithDeaths).Average());
        crowd.RequireFullSwing();
        readings.Add("step_ms_200", crowdTimes);
    }

    static void Warm(BenchBattle battle)
    {
        for (var i = 0; i < WarmSteps; i++)
            battle.StepWithDeaths();
    }

    static double[] StepTimes(Action step) => [.. Enumerable.Range(0, StepsASample).Select(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).Order()];

    /// <summary>On every thread, since a step may hand work to others.</summary>
    static double BytesAStep(Action step)
    {
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < StepsASample; i++)
            step();
        return (GC.GetTotalAllocatedBytes(precise: true) - before) / (double)StepsASample;
    }

    /// <summary>
    /// The spread runs the measurements at once and in turn, so none is still pending when the
    /// battle moves on.
    /// </summary>
    static T[] Times<T>(this int count, Func<T> measure) => [.. Enumerable.Range(0, count).Select(_ => measure())];
}
