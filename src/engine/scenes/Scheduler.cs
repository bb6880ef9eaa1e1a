/*
 * Starts components and runs their physics, update and late update steps. Enlist queues an
 * unstarted component and hands it to all three call lists with the set of steps its type
 * overrides. RunUpdates and RunLateUpdates empty the start queue before their own pass, while
 * RunPhysicsSteps does not. Background and quit notices bypass the lists and search the world.
 */
using System.Reflection;

namespace Cordon.Engine;

/// <summary>Calls the start and per-frame steps of the running components.</summary>
static class Scheduler
{
    static readonly CallList PhysicsSteps = new(Callbacks.PhysicsStep, static component => component.OnPhysicsStep());
    static readonly CallList Updates = new(Callbacks.Update, static component => component.OnUpdate());
    static readonly CallList LateUpdates = new(Callbacks.LateUpdate, static component => component.OnLateUpdate());
    static readonly Queue<Component> Unstarted = new();
    static readonly Dictionary<Type, Callbacks> OverriddenByType = [];
    static long serial;

    static Scheduler() => GameLoop.Resetting += () =>
    {
        PhysicsSteps.Clear();
        Updates.Clear();
        LateUpdates.Clear();
        Unstarted.Clear();
    };

    public static long NextSerial() => ++serial;

    public static void Enlist(Component component)
    {
        if (!component.IsStarted)
            Unstarted.Enqueue(component);

        var overridden = Overridden(component.GetType());
        PhysicsSteps.Add(component, overridden);
        Updates.Add(component, overridden);
        LateUpdates.Add(component, overridden);
    }

    public static void RunStarts()
    {
        // Draining until empty also starts components that a start step enlists. One that stopped
        // running while queued is dropped unstarted, so a later Enlist queues it again.
        while (Unstarted.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, IsStarted: false })
                component.Start();
        }
    }

    public static void RunPhysicsSteps() => PhysicsSteps.Run();

    public static void RunUpdates()
    {
        RunStarts();
        Updates.Run();
    }

    public static void RunLateUpdates()
    {
        RunStarts();
        LateUpdates.Run();
    }

    public static void NotifyBackground(bool isInBackground) => NotifyAll(component => component.OnBackground(isInBackground));

    public static void NotifyQuit() => NotifyAll(static component => component.OnQuit());

    static void NotifyAll(Action<Component> step)
    {
        foreach (var component in World.FindComponents<Component>())
        {
            // Checked at its turn, because an earlier component's step may have stopped this one.
            if (component.IsRunning)
                component.Run(step);
        }
    }

    static Callbacks Overridden(Type type)
    {
        if (OverriddenByType.TryGetValue(type, out var known))
            return known;

        return OverriddenByType[type] = If(type, nameof(Component.OnPhysicsStep), Callbacks.PhysicsStep)
            | If(type, nameof(Component.OnUpdate), Callbacks.Update)
            | If(type, nameof(Component.OnLateUpdate), Callbacks.LateUpdate);

        // Reflection gives the most derived version, so a step still declared by Component is not
        // overridden: a type overriding only OnUpdate yields Callbacks.Update. The steps must stay
        // non-public and parameterless, or the lookup gives null and throws.
        static Callbacks If(Type type, string step, Callbacks kind) =>
            type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
                ? Callbacks.None
                : kind;
    }
}
