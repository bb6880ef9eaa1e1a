using System.Collections.Concurrent;

namespace Cordon.Game;

/// <summary>Runs what the timers hand in on the main thread, one action a frame.</summary>
public sealed class Handler : Component
{
    static readonly ConcurrentQueue<Action> executeOnMainThreadQueue = new();
    static Handler? _instance;

    static Handler() => GameLoop.Resetting += () =>
    {
        executeOnMainThreadQueue.Clear();
        _instance = null;
    };

    /// <summary>For the main thread only, since it may create the object.</summary>
    public static Handler Instance => _instance.Exists() ? _instance : _instance = SceneObject.Create("Handler__PELADLIB").Add<Handler>();

    /// <summary>For any thread: it only adds to the queue.</summary>
    public static void ExecuteOnMainThread(Action action) => executeOnMainThreadQueue.Enqueue(action);

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        if (executeOnMainThreadQueue.TryDequeue(out var action))
            action();
    }

    protected override void OnQuit() => DataHelper.SaveNow();
}
