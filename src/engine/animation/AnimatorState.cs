namespace Cordon.Engine;

/// <summary>One state of an <see cref="AnimatorGraph"/>, as an immutable description: each setting returns a changed copy.</summary>
public sealed record AnimatorState(string Name, Clip Clip)
{
    internal Func<StateBehaviour>[] Behaviours { get; private init; } = [];

    internal Transition[] WaysIn { get; private init; } = [];

    internal Transition[] WaysOut { get; private init; } = [];

    internal float? BlendSeconds { get; private init; }

    /// <summary>A state named after its clip.</summary>
    public AnimatorState(Clip clip) : this(clip.Name, clip)
    {
    }

    public AnimatorState With<T>() where T : StateBehaviour, new() => With(() => new T());

    public AnimatorState With(Func<StateBehaviour> factory) => this with { Behaviours = [.. Behaviours, factory] };

    /// <summary>Entered from any other state while all these integers hold. Give it again for an alternative.</summary>
    public AnimatorState When(params (string Integer, int Value)[] conditions) =>
        this with { WaysIn = [.. WaysIn, new(Name, conditions, 0)] };

    /// <summary>Left for <paramref name="next"/> in the step after its progress has reached <paramref name="progress"/>.</summary>
    public AnimatorState Then(string next, float progress = 1) => this with { WaysOut = [.. WaysOut, new(next, [], progress)] };

    /// <summary>The seconds over which the previous pose fades into this state, in place of the graph's.</summary>
    public AnimatorState BlendedIn(float seconds) => this with { BlendSeconds = seconds };
}
