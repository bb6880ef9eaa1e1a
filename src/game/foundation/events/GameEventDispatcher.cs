/*
 * Calls the handlers listed under an event's tag, in the order in which they were added. While a
 * delivery runs, addListener and removeListener only queue their changes, and dispatcherEvent
 * applies them at its end. One lock covers the whole delivery, so other threads wait until the
 * handlers have returned.
 */
namespace Cordon.Game;

/// <summary>The event bus. Listeners added or removed during a delivery take effect when that delivery ends.</summary>
public static class GameEventDispatcher
{
    static readonly Dictionary<string, List<OnEvent>> events = [];
    static readonly List<(string Tag, OnEvent Handler)> cacheRemove = [];
    static readonly List<(string Tag, OnEvent Handler)> cacheadd = [];
    static readonly Lock lockObj = new();

    // A flag, not a depth: a nested delivery clears it for the rest of the outer one.
    static bool isDispatching;

    static GameEventDispatcher() => GameLoop.Resetting += ClearListener;

    public static void addListener(string tag, OnEvent evt)
    {
        lock (lockObj)
        {
            if (isDispatching)
                cacheadd.Add((tag, evt));
            else
                Add(tag, evt);
        }
    }

    public static void removeListener(string tag, OnEvent evt)
    {
        lock (lockObj)
        {
            if (isDispatching)
                cacheRemove.Add((tag, evt));
            else
                Remove(tag, evt);
        }
    }

    public static void dispatcherEvent(object? sender, GameEvent? evt)
    {
        if (evt is null)
            return;

        // The lock lets the same thread in again, so a handler may dispatch another event or
        // change listeners without blocking itself.
        lock (lockObj)
        {
            isDispatching = true;
            try
            {
                Deliver(sender, evt);
            }
            finally
            {
                // In the finally block, so that queued changes are applied and the flag is cleared
                // even when a handler throws.
                ApplyPendingChanges();
                isDispatching = false;
            }
        }
    }

    /// <summary>Removes everybody's listeners, not only the caller's.</summary>
    public static void ClearListener()
    {
        events.Clear();
        cacheRemove.Clear();
        cacheadd.Clear();
    }

    static void Deliver(object? sender, GameEvent evt)
    {
        if (!events.TryGetValue(evt._TAG, out var handlers))
            return;

        // The count is fixed at the start, so handlers appended by a nested delivery wait for the
        // next event. The second test in the loop guards against a list that a nested delivery has
        // shortened.
        int count = handlers.Count;
        for (int i = 0; i < count && i < handlers.Count; i++)
            handlers[i]?.Invoke(sender, evt);
    }

    static void ApplyPendingChanges()
    {
        // Additions go first, so a handler both added and removed during one delivery ends up
        // removed, whichever was asked for first.
        foreach (var (tag, handler) in cacheadd)
            Add(tag, handler);
        cacheadd.Clear();

        foreach (var (tag, handler) in cacheRemove)
            Remove(tag, handler);
        cacheRemove.Clear();
    }

    static void Add(string tag, OnEvent handler)
    {
        if (!events.TryGetValue(tag, out var handlers))
            events[tag] = handlers = [];
        // Adding a handler twice has no further effect, so a single removal ends its subscription.
        if (!handlers.Contains(handler))
            handlers.Add(handler);
    }

    static void Remove(string tag, OnEvent handler) => events.GetValueOrDefault(tag)?.Remove(handler);
}
