namespace Cordon.Engine;

/// <summary>A tween of one value, which ends exactly on its goal. <paramref name="blend"/> must not clamp its share.</summary>
public sealed class Tween<T>(object? target, Func<T> read, Action<T> write, T goal, float seconds, Func<T, T, float, T> blend)
    : Tween(target, seconds, Ease.OutQuad) where T : struct
{
    T? start;
    Func<T, T>? goalFromStart;

    /// <summary>Starts from <paramref name="value"/>, which is written at once.</summary>
    public Tween<T> From(T value)
    {
        start = value;
        write(value);
        return this;
    }

    /// <summary>Jumps to the goal at once and runs from there to the present value.</summary>
    public Tween<T> Backwards()
    {
        (var first, goal) = (goal, read());
        return From(first);
    }

    /// <summary>Works the goal out from the start value, when the tween begins.</summary>
    internal Tween<T> Aimed(Func<T, T> aim)
    {
        goalFromStart = aim;
        return this;
    }

    private protected override void Begin()
    {
        start ??= read();
        goal = goalFromStart?.Invoke(start.Value) ?? goal;
    }

    private protected override void Show(float share) => write(share switch
    {
        0 => start!.Value,
        1 => goal,
        _ => blend(start!.Value, goal, share),
    });
}
