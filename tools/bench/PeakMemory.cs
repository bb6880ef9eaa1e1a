using System.Diagnostics;

namespace Cordon.Tools;

/// <summary>
/// The most memory that this process has held so far: the working set as the system keeps its peak, and the managed heap, with
/// the garbage that is yet to be collected, as sampled a few times a second.
/// </summary>
static class PeakMemory
{
    public const double Megabyte = 1 << 20;

    static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);
    static Timer? sampler;
    static long heap;

    public static double WorkingSetMegabytes
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 / Megabyte;
        }
    }

    public static double HeapMegabytes => Interlocked.Read(ref heap) / Megabyte;

    public static void Watch() => sampler ??= new Timer(_ => Sample(), null, TimeSpan.Zero, Interval);

    /// <summary>What is left after a full collection: the heap that a battle has kept.</summary>
    public static double LiveHeapMegabytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
    }

    static void Sample()
    {
        var now = GC.GetTotalMemory(forceFullCollection: false);
        for (var peak = Interlocked.Read(ref heap); now > peak; peak = Interlocked.Read(ref heap))
            Interlocked.CompareExchange(ref heap, now, peak);
    }
}
