namespace Cordon.Engine;

/// <summary>The components of one kind that are switched on in the world.</summary>
public sealed class RunningSet<T> where T : Component
{
    readonly HashSet<T> members = [];

    internal RunningSet() => GameLoop.Resetting += () =>
    {
        members.Clear();
        Version++;
    };

    public int Count => members.Count;

    /// <summary>Changes whenever a member comes or goes.</summary>
    public int Version { get; private set; }

    public HashSet<T>.Enumerator GetEnumerator() => members.GetEnumerator();

    internal void Add(T member) => Version += members.Add(member) ? 1 : 0;

    internal void Remove(T member) => Version += members.Remove(member) ? 1 : 0;
}
