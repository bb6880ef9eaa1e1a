namespace Cordon.Engine;

/// <summary>A procedure that runs over several frames on a host component.</summary>
public sealed class Routine
{
    /// <summary>Sixty steps of 1/60 s must make up a second in spite of rounding.</summary>
    const float Tolerance = 1e-4f;

    readonly Component host;
    readonly int epoch;
    readonly IEnumerator<Wait> steps;
    bool hasEnded;
    Wait wait;
    float secondsLeft;
    int waitingSince;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        this.host = host;
        this.steps = steps;
        epoch = host.RoutineEpoch;
    }

    /// <summary>True when it has run to its end, was stopped, or lost its host.</summary>
    public bool IsOver => hasEnded || host.RoutineEpoch != epoch || !host.Owner.IsActiveInScene;

    public void Stop() => hasEnded = true;

    internal void ResumeIfDue(ResumePoint point)
    {
        if (wait.Point == point && !IsOver && HasWaited())
            Advance();
    }

    internal void Advance()
    {
        try
        {
            do
            {
                hasEnded |= !steps.MoveNext();
                wait = steps.Current;
            }
            while (!IsOver && wait.Other is { IsOver: true });
        }
        catch (Exception fault) when (Log.Survives(fault, host.Owner))
        {
            hasEnded = true;
        }
        secondsLeft = wait.Duration;
        waitingSince = Clock.Frame;
    }

    bool HasWaited()
    {
        if (wait.Other is not null)
            return wait.Other.IsOver;
        if (wait.Point != ResumePoint.Update)
            return true;
        if (waitingSince == Clock.Frame)
            return false;
        secondsLeft -= wait.IsReal ? Clock.RealDelta : Clock.Delta;
        return secondsLeft <= Tolerance;
    }
}
