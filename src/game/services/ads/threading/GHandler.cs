namespace Cordon.Game;

/// <summary>The advert module's delays. The timer fires on a worker thread; the action runs on the main one.</summary>
public static class GHandler
{
    /// <summary>Disposing of the timer stops it.</summary>
    public static WorkerTimer WaitForMillSeconds(int milliseconds, Action action) => WorkerTimer.Once(
        TimeSpan.FromMilliseconds(milliseconds), () => Handler.ExecuteOnMainThread(action));
}
