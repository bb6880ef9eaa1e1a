namespace Cordon.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    Wait(ResumePoint point, float seconds = 0, bool isReal = false, Routine? other = null) =>
        (Point, Duration, IsReal, Other) = (point, seconds, isReal, other);

    /// <summary>Until the next frame, just after its updates.</summary>
    public static Wait Frame => default;

    public static Wait EndOfFrame => new(ResumePoint.EndOfFrame);

    public static Wait PhysicsStep => new(ResumePoint.PhysicsStep);

    internal ResumePoint Point { get; }

    internal float Duration { get; }

    internal bool IsReal { get; }

    internal Routine? Other { get; }

    /// <summary>Scaled seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(ResumePoint.Update, seconds);

    public static Wait RealSeconds(float seconds) => new(ResumePoint.Update, seconds, isReal: true);

    /// <summary>Until another routine is over: <c>yield return Wait.For(StartRoutine(Inner()))</c>.</summary>
    public static Wait For(Routine other) => new(ResumePoint.Update, other: other);
}
