using System.Runtime.InteropServices;

namespace Cordon.Desktop;

/// <summary>
/// The C library's heap, where the graphics driver keeps its copies of textures and meshes. Freed blocks stay in the working set
/// until the library is asked to hand them back.
/// </summary>
static partial class NativeHeap
{
    /// <summary>The C library's setting for the size from which a block gets pages of its own.</summary>
    const int MapThresholdSetting = -3;

    /// <summary>Shadow maps, canvas pages and large textures, and little else.</summary>
    const int LargeBlock = 4 << 20;

    static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>
    /// Gives every large block pages of its own, which go back to the system as soon as the block is freed. Left to itself, the C
    /// library raises that size to the largest block freed so far, up to 32 MB, and later textures and shadow maps below it are put
    /// in the shared heap, where each one freed leaves a hole in the working set until a trim.
    /// </summary>
    public static void MapLargeBlocks()
    {
        if (!canTrim)
            return;
        try
        {
            _ = MallOpt(MapThresholdSetting, LargeBlock);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            canTrim = false;
        }
    }

    /// <summary>Returns the free pages to the system, on a C library that can; elsewhere it does nothing.</summary>
    public static void Trim()
    {
        if (!canTrim)
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            canTrim = false;
        }
    }

    /// <summary>As <see cref="Trim"/>, on a worker, so that the frame does not wait for the walk.</summary>
    public static void TrimBeside() => Task.Run(TrimNoted);

    static void TrimNoted()
    {
        var since = FrameDiary.Now;
        Trim();
        FrameDiary.Note("trimmed", "the C library's heap", since);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int setting, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keptAtTop);
}
