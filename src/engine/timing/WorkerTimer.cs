using System.Collections.Concurrent;

namespace Cordon.Engine;

/// <summary>A one-shot timer on the <see cref="WallClock"/> that calls back on a worker thread.</summary>
public sealed class WorkerTimer : IDisposable
{
    /// <summary>The runtime collects a timer that nobody holds, even before it has fired.</summary>
    static readonly ConcurrentDictionary<WorkerTimer, bool> Running = new();

    readonly ITimer timer;

    static WorkerTimer() => GameLoop.Resetting += () =>
    {
        foreach (var running in Running.Keys)
            running.Dispose();
    };

    WorkerTimer(Action callback) =>
        timer = WallClock.Source.CreateTimer(_ => Fire(callback), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

    public static WorkerTimer Once(TimeSpan delay, Action callback)
    {
        var started = new WorkerTimer(callback);
        Running[started] = true;
        started.timer.Change(delay, Timeout.InfiniteTimeSpan);
        return started;
    }

    /// <summary>Stops the timer, if it has not fired yet.</summary>
    public void Dispose()
    {
        Running.TryRemove(this, out _);
        timer.Dispose();
    }

    void Fire(Action callback)
    {
        Dispose();
        callback();
    }
}
