namespace Cordon.Engine;

/// <summary>The colliders that are switched on, and the coarse search among them.</summary>
static class ColliderRegistry
{
    static readonly List<Collider> loose = [];
    static readonly List<ColliderGroup> groups = [];
    static int lastId;

    public static List<Collider> Triggers { get; } = [];

    public static int NextId() => ++lastId;

    public static void Add(Collider collider, ColliderGroup? group)
    {
        if (group is { Members.Count: 0 })
            groups.Add(group);
        (group?.Members ?? loose).Add(collider);
        if (collider.IsTrigger)
            Triggers.Add(collider);
    }

    public static void Remove(Collider collider, ColliderGroup? group)
    {
        (group?.Members ?? loose).Remove(collider);
        if (group is { Members.Count: 0 })
            groups.Remove(group);
        if (Triggers.Remove(collider))
            TriggerWatch.Forget(collider);
    }

    /// <summary>Replaces the list's contents with the colliders on the given layers that the probe may touch.</summary>
    public static void Find(in Probe probe, LayerMask layers, List<Collider> into)
    {
        FindLoose(probe, layers, into);
        foreach (var group in groups)
        {
            if (probe.Touches(group.Box))
                AddTouched(group.Members, probe, layers, into);
        }
    }

    /// <summary>The same among the colliders that belong to no group, which is where the scenery is.</summary>
    public static void FindLoose(in Probe probe, LayerMask layers, List<Collider> into)
    {
        into.Clear();
        AddTouched(loose, probe, layers, into);
    }

    public static void Reset()
    {
        loose.Clear();
        groups.Clear();
        Triggers.Clear();
        lastId = 0;
    }

    static void AddTouched(List<Collider> colliders, in Probe probe, LayerMask layers, List<Collider> into)
    {
        foreach (var collider in colliders)
        {
            if (layers.Contains(collider.Owner.Layer) && probe.Touches(collider.Box))
                into.Add(collider);
        }
    }
}
