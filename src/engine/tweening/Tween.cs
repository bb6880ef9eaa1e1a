namespace Cordon.Engine;

/// <summary>
/// A change spread over time. It runs from the moment it is made, also while its object is hidden, and dies silently with its target.
/// Settings chain: <c>door.MoveTo(open, 1).Eased(Ease.OutBack).After(0.2f).Then(Creak)</c>.
/// </summary>
public abstract class Tween
{
    /// <summary>The pass count of a tween that never ends.</summary>
    public const int Endless = -1;

    // Summed frame times fall a hair short of round durations, which would cost a whole extra step.
    private protected const double Slack = 1e-5;

    Ease ease;
    float delay;
    int passes = 1;
    int lastPass;
    LoopStyle style;
    double elapsed;
    bool begun;
    Action? beginning;
    Action? stepped;
    Action? finished;

    private protected Tween(object? target, float seconds, Ease ease)
    {
        (Target, PassSeconds, this.ease) = (target, Math.Max(seconds, 0), ease);
        Tweens.Add(this);
    }

    /// <summary>The scene object or component by which it is stopped, and whose destruction ends it.</summary>
    public object? Target { get; }

    public bool IsPaused { get; set; }

    /// <summary>Neither finished nor stopped.</summary>
    public bool IsAlive => !IsFinished && !IsStopped;

    internal bool IsInSequence { get; set; }

    internal bool IsFinished { get; private set; }

    /// <summary>Seconds from creation to the end, with the delay and every pass.</summary>
    internal double TotalSeconds => passes < 0 ? double.PositiveInfinity : delay + (double)PassSeconds * passes;

    private protected float PassSeconds { get; set; }

    private protected bool IsStopped
    {
        get => field
            || Target is SceneObject { IsDestroyed: true } or Component { IsRemoved: true } or Component { Owner.IsDestroyed: true };
        private set;
    }

    bool IsUnscaled { get; set; }

    /// <summary>Tweens a number. Its start value is read when the tween begins, after any delay.</summary>
    public static Tween<float> Value(object? target, Func<float> read, Action<float> write, float to, float seconds) =>
        new(target, read, write, to, seconds, float.Lerp);

    public static Tween<Vector2> Value(object? target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new(target, read, write, to, seconds, Vector2.Lerp);

    public static Tween<Vector3> Value(object? target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        new(target, read, write, to, seconds, Vector3.Lerp);

    public static Tween<Color> Value(object? target, Func<Color> read, Action<Color> write, Color to, float seconds) =>
        new(target, read, write, to, seconds, (from, goal, share) => Color.From(Vector4.Lerp(from.Rgba, goal.Rgba, share)));

    /// <summary>Replaces the usual curve, which is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Linear() => Eased(Ease.Linear);

    /// <summary>Waits before it begins.</summary>
    public Tween After(float seconds)
    {
        delay = Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Runs in real time, through pauses and slow motion. Inside a sequence, the sequence's setting counts.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Runs <paramref name="count"/> passes in all, or <see cref="Endless"/>; there and back are two passes.</summary>
    public Tween Repeated(int count, LoopStyle loopStyle = LoopStyle.Restart)
    {
        (passes, style) = (count == 0 ? 1 : count, loopStyle);
        return this;
    }

    public Tween Forever(LoopStyle loopStyle = LoopStyle.Restart) => Repeated(Endless, loopStyle);

    /// <summary>Calls back once, when the delay is over.</summary>
    public Tween AtStart(Action action)
    {
        beginning += action;
        return this;
    }

    /// <summary>Calls back after each change of the value, the last one included.</summary>
    public Tween EachStep(Action action)
    {
        stepped += action;
        return this;
    }

    /// <summary>Calls back when the last pass has ended; never when the tween is stopped or its target destroyed.</summary>
    public Tween Then(Action action)
    {
        finished += action;
        return this;
    }

    /// <summary>Ends it where it is, without completing.</summary>
    public void Stop() => IsStopped = true;

    internal void Step()
    {
        var seconds = IsUnscaled ? Clock.RealDelta : Clock.Delta;
        if (!IsPaused && seconds > 0)
            Seek(elapsed + seconds);
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after its creation.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        var atEnd = time >= TotalSeconds - Slack;
        if (IsStopped || (atEnd && IsFinished) || (!begun && time < delay - Slack))
            return;
        if (!begun)
        {
            begun = true;
            beginning?.Invoke();
            Begin();
        }

        IsFinished = atEnd;
        ShowPosition(atEnd ? passes : Math.Max(time - delay, 0) / Math.Max(PassSeconds, Slack), atEnd);
        stepped?.Invoke();
        if (atEnd && !IsStopped)
            finished?.Invoke();
    }

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    /// <summary>Makes <paramref name="share"/> of the change; beyond 0..1 for overshooting curves and adding-up loops.</summary>
    private protected abstract void Show(float share);

    void ShowPosition(double position, bool atEnd)
    {
        var pass = atEnd ? passes - 1 : (int)position;
        if (pass > lastPass)
            ShowPass(lastPass, 1);
        lastPass = pass;
        ShowPass(pass, (float)(position - pass));
    }

    void ShowPass(int pass, float t) => Show(style switch
    {
        LoopStyle.BackAndForth when pass % 2 == 1 => ease.At(1 - t),
        LoopStyle.AddUp => pass + ease.At(t),
        _ => ease.At(t),
    });
}
