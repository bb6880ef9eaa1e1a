namespace Cordon.Engine;

/// <summary>
/// The components that take one per-frame step, in calling order. Any of them may switch others on and off meanwhile,
/// so newcomers wait for the next pass and leavers are dropped at its start.
/// </summary>
sealed class CallList(Callbacks kind, Action<Component> step)
{
    static readonly Comparer<Component> CallingOrder =
        Comparer<Component>.Create((a, b) => (a.Order, a.Serial).CompareTo((b.Order, b.Serial)));

    readonly List<Component> members = [];
    readonly List<Component> newcomers = [];

    public void Add(Component component, Callbacks overridden)
    {
        if ((overridden & ~component.Listed & kind) == 0)
            return;
        component.Listed |= kind;
        newcomers.Add(component);
    }

    public void Run()
    {
        DropLeavers();
        foreach (var newcomer in newcomers)
            members.Insert(~members.BinarySearch(newcomer, CallingOrder), newcomer);
        newcomers.Clear();

        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is { IsRunning: true, IsStarted: true } member)
                member.Run(step);
        }
    }

    public void Clear()
    {
        members.Clear();
        newcomers.Clear();
    }

    void DropLeavers()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning)
                members[kept++] = members[i];
            else
                members[i].Listed &= ~kind;
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
