namespace Cordon.Engine;

/// <summary>Keeps track of what is inside each trigger, and reports the changes once a step.</summary>
static class TriggerWatch
{
    readonly record struct Overlap(Collider Trigger, Collider Other);

    static readonly List<Collider> candidates = [];
    static readonly List<Overlap> found = [], lost = [];
    static readonly HashSet<Overlap> current = [], known = [];

    /// <summary>Counts an overlap that a fast body passed through within one step.</summary>
    public static void Add(Collider trigger, Collider other)
    {
        if (current.Add(new Overlap(trigger, other)))
            found.Add(new Overlap(trigger, other));
    }

    /// <summary>A trigger that is switched on again notices afresh whoever stands in it.</summary>
    public static void Forget(Collider trigger)
    {
        foreach (var overlap in known)
        {
            if (overlap.Trigger == trigger)
                known.Remove(overlap);
        }
    }

    public static void Step()
    {
        foreach (var trigger in ColliderRegistry.Triggers)
            FindOverlaps(trigger);
        foreach (var overlap in known)
        {
            if (!current.Contains(overlap))
                lost.Add(overlap);
        }
        foreach (var overlap in lost)
        {
            known.Remove(overlap);
            Report(overlap, static (listener, other) => listener.OnOverlapEnd(other));
        }
        foreach (var overlap in found)
        {
            if (overlap.Trigger.IsRunning && known.Add(overlap))
                Report(overlap, static (listener, other) => listener.OnOverlapBegin(other));
        }
        ClearStep();
    }

    public static void Reset()
    {
        Rehearse();
        known.Clear();
        ClearStep();
    }

    // The sets and lists of overlaps are the framework's code made for a type of ours, which is compiled only when first used: left
    // alone, in the step where someone first walks into a zone, in the middle of a level. A pass over an overlap of nothing, taking
    // the steps that a real one takes, has it compiled as the game starts.
    static void Rehearse()
    {
        var nothing = default(Overlap);
        Add(nothing.Trigger, nothing.Other);
        known.Add(nothing);
        foreach (var overlap in known)
        {
            if (!current.Contains(overlap))
                lost.Add(overlap);
        }
        known.Remove(nothing);
    }

    static void ClearStep()
    {
        candidates.Clear();
        current.Clear();
        found.Clear();
        lost.Clear();
    }

    static void FindOverlaps(Collider trigger)
    {
        // Only a projectile cares about the scenery; a zone stands in it all day.
        bool isZone = trigger.Owner.Get<RigidBody>() == null;
        var layers = isZone ? trigger.Notices & ~Physics.SceneryLayers : trigger.Notices;
        ColliderRegistry.Find(new Probe(trigger.Box), layers, candidates);
        foreach (var other in candidates)
        {
            if (other.IsTrigger || other.Owner == trigger.Owner)
                continue;
            foreach (ref readonly var part in trigger.Parts)
            {
                if (Physics.Overlaps(part, other))
                    Add(trigger, other);
            }
        }
    }

    // An earlier report of the same step may have switched either side off.
    static void Report(Overlap overlap, Action<ITriggerListener, Collider> call)
    {
        if (!overlap.Trigger.IsRunning || !overlap.Other.IsRunning)
            return;
        Listeners.Tell(overlap.Trigger.Owner, overlap.Other, call);
        Listeners.Tell(overlap.Other.Owner, overlap.Trigger, call);
    }
}
