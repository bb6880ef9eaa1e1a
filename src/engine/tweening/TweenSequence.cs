namespace Cordon.Engine;

/// <summary>Tweens, waits and calls on one time line. Give a tween its settings before handing it over.</summary>
public sealed class TweenSequence(object? target = null) : Tween(target, 0, Ease.Linear)
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float lastStart;
    float shownTime;

    /// <summary>Runs <paramref name="tween"/> after everything so far.</summary>
    public TweenSequence Next(Tween tween) => Place(tween, PassSeconds);

    /// <summary>Runs <paramref name="tween"/> together with the previous step.</summary>
    public TweenSequence Alongside(Tween tween) => Place(tween, lastStart);

    public TweenSequence Wait(float seconds)
    {
        lastStart = PassSeconds;
        PassSeconds += seconds;
        return this;
    }

    public TweenSequence Call(Action action) => Next(new TweenSequence().Then(action));

    private protected override void Begin()
    {
    }

    private protected override void Show(float share)
    {
        var time = share * PassSeconds;
        if (time < shownTime)
            Rewind(time);
        shownTime = time;
        for (var i = 0; i < steps.Count && !IsStopped; i++)
        {
            // The last step must finish with the sequence, whatever rounding did to their lengths.
            if (share >= 1 || time >= steps[i].Start - Slack)
                steps[i].Tween.Seek(share >= 1 ? steps[i].Tween.TotalSeconds : time - steps[i].Start);
        }
    }

    /// <summary>Undoes the later steps, last first, so that the earliest has the last word on a value they share.</summary>
    void Rewind(float time)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            if (steps[i].Start <= shownTime + Slack)
                steps[i].Tween.Seek(time - steps[i].Start);
        }
    }

    TweenSequence Place(Tween tween, float start)
    {
        if (double.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));
        tween.IsInSequence = true;
        steps.Add((start, tween));
        lastStart = start;
        PassSeconds = Math.Max(PassSeconds, start + (float)tween.TotalSeconds);
        return this;
    }
}
