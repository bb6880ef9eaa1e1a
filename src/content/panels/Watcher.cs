namespace Cordon.Content.Panels;

/// <summary>Keeps a piece of decoration in step with a value: shows it in the first frame, and again whenever it changes.</summary>
sealed class Watcher<T>(Func<T> read, Action<T> show) : Component
{
    (T Value, bool IsSet) shown;

    protected override void OnLateUpdate()
    {
        var value = read();
        if (shown.IsSet && EqualityComparer<T>.Default.Equals(value, shown.Value))
            return;
        shown = (value, true);
        show(value);
    }
}
