using System.Runtime.InteropServices;

namespace Cordon.Desktop;

/// <summary>
/// The C library's heap, where the graphics driver keeps its copies of textures and meshes. Freed blocks stay in the working set
/// until the library is asked to hand them back.
/// </summary>
static partial class NativeHeap
{
    static bool canTrim = OperatingSystem.IsLinux();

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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keptAtTop);
}
