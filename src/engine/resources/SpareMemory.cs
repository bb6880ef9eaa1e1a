using System.Runtime;

namespace Cordon.Engine;

/// <summary>
/// Gives back to the system what a scene left behind. The collection pauses the game, so it is only asked for at a change of scene,
/// which the loading panel covers, and a host that draws does it before its next picture.
/// </summary>
public static class SpareMemory
{
    /// <summary>Counts the requests: a host that has answered the last one has nothing to do.</summary>
    public static int Requests { get; private set; }

    public static void Request() => Requests++;

    /// <summary>Raised before each collection, for what keeps spare arrays to lend to let go of them.</summary>
    public static event Action? Collecting;

    /// <summary>
    /// A full collection that also compacts the large objects, where meshes and sounds live: left alone, the holes that an old
    /// scene leaves among them stay in the working set.
    /// </summary>
    public static void Collect()
    {
        Collecting?.Invoke();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }
}
