using System.Diagnostics;

namespace Cordon.Tools;

/// <summary>Starts these tools again, for what can only be tried on a process of its own.</summary>
static class OwnProcess
{
    public static Process Start(string[] arguments, string? cacheFolder = null, bool redirectsErrors = false)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(OwnProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = redirectsErrors,
        };
        start.Environment["CORDON_CACHE"] = cacheFolder ?? DiskCache.Folder;
        return Process.Start(start)!;
    }
}
