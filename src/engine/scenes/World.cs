/*
 * Holds the root of each tree on stage and the queues through which objects and components leave
 * it. Trees enter through AddTogether, while SceneObject calls AddRoot and RemoveRoot when a
 * change of parent makes or unmakes a root. Destroying has two stages: the object is marked and
 * switched off at once, then waits in a queue until RemoveDestroyed detaches it. A reset empties
 * the list and the queues without running any callbacks.
 */
namespace Cordon.Engine;

/// <summary>All objects that are on stage. Its searches walk the whole tree and find active objects only: keep what they return.</summary>
public static class World
{
    static readonly List<SceneObject> RootList = [];
    static readonly Queue<SceneObject> DestroyedObjects = new();
    static readonly Queue<Component> DestroyedComponents = new();
    static readonly PriorityQueue<SceneObject, float> Doomed = new();

    static World() => GameLoop.Resetting += () =>
    {
        RootList.Clear();
        DestroyedObjects.Clear();
        DestroyedComponents.Clear();
        Doomed.Clear();
    };

    /// <summary>Brings an off-stage tree on stage; its create and enable steps run inside the call.</summary>
    public static SceneObject Add(SceneObject tree)
    {
        AddTogether([tree]);
        return tree;
    }

    public static SceneObject? Find(string name) => Search(name, static (item, text) => item.IsActiveInScene && item.Name == text);

    public static SceneObject? FindTagged(string tag) => Search(tag, static (item, text) => item.IsActiveInScene && item.Tag == text);

    public static T? FindComponent<T>() where T : class
    {
        foreach (var root in RootList)
        {
            // GetBelow tests the active flag of children but not of the object it starts from, so
            // the root is tested here.
            if (root.IsActiveInScene && root.GetBelow<T>() is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (root.IsActiveInScene)
                root.CollectBelow(found);
        }
        return found;
    }

    /// <summary>Adds several trees so that script order holds across all of them.</summary>
    internal static void AddTogether(ReadOnlySpan<SceneObject> trees)
    {
        // Every tree is checked before any is added, so a refusal leaves the world unchanged.
        foreach (var tree in trees)
        {
            if (tree.IsInWorld || tree.Parent is not null)
                throw new ArgumentException($"{tree.Path} is not an off-stage root.", nameof(trees));
        }
        RootList.AddRange(trees);
        // Callbacks run in here, and the roots are already listed so that a search from a create
        // step can find them.
        SceneObject.EnterWorld(trees);
    }

    internal static void AddRoot(SceneObject root) => RootList.Add(root);

    internal static void RemoveRoot(SceneObject root) => RootList.Remove(root);

    internal static void RemoveLater(SceneObject destroyed)
    {
        if (destroyed.IsInWorld)
            DestroyedObjects.Enqueue(destroyed);
        else
            destroyed.FinishRemoval();
    }

    internal static void RemoveLater(Component destroyed)
    {
        if (destroyed.Owner.IsInWorld)
            DestroyedComponents.Enqueue(destroyed);
        else
            Remove(destroyed);
    }

    /// <summary>
    /// The key is the due time: 2.5 seconds asked for at clock time 10 falls due at 12.5.
    /// </summary>
    internal static void DestroyAfter(SceneObject target, float seconds) => Doomed.Enqueue(target, Clock.Time + seconds);

    internal static void RemoveDestroyed()
    {
        // Timed objects go first, since their Destroy fills the object queue that is drained below
        // in the same call. The earliest is on top, so the loop can stop at the first not yet due;
        // one destroyed sooner by other means is passed over by Destroy.
        while (Doomed.TryPeek(out _, out var due) && due <= Clock.Time)
            Doomed.Dequeue().Destroy();
        while (DestroyedComponents.TryDequeue(out var component))
            Remove(component);
        while (DestroyedObjects.TryDequeue(out var item))
            item.FinishRemoval();
    }

    /// <summary>
    /// FindAll makes a new list, which matters because removal takes roots out of RootList.
    /// </summary>
    internal static void DestroyScene() => Destroy(RootList.FindAll(root => !root.SurvivesScenes));

    /// <summary>The scene goes first, so that its disable steps still find the managers.</summary>
    internal static void DestroyAll()
    {
        DestroyScene();
        Destroy([.. Enumerable.Reverse(RootList)]);
    }

    static void Destroy(List<SceneObject> roots)
    {
        // All roots are switched off before any is removed, so a disable step can still reach the
        // other trees.
        foreach (var root in roots)
            root.Destroy();
        RemoveDestroyed();
    }

    static void Remove(Component component)
    {
        // The component finishes while its owner still lists it, and is dropped only afterwards.
        component.FinishRemoval();
        component.Owner.Drop(component);
    }

    static SceneObject? Search(string text, Func<SceneObject, string, bool> matches)
    {
        foreach (var root in RootList)
        {
            if (root.FindBelow(text, matches) is { } found)
                return found;
        }
        return null;
    }
}
