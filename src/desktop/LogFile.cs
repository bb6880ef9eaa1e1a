namespace Cordon.Desktop;

/// <summary>
/// Keeps this run's log beside the saves. Only warnings and faults also go to the console: the SDK layer chatters at error level.
/// </summary>
sealed class LogFile : IDisposable
{
    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    const int MostLines = 5000;

    readonly Lock gate = new();
    readonly string path;
    int lines;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, "cordon.log");
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    void Write(LogKind kind, string message)
    {
        lock (gate)
        {
            if (++lines > MostLines)
                return;
            if (kind is LogKind.Warning or LogKind.Exception)
                Console.Error.WriteLine(message);
            try
            {
                using var file = new StreamWriter(path, append: lines > 1);
                file.WriteLine($"{WallClock.Now:HH:mm:ss} {kind}: {message}");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The player hears of a full disk from the saves; the log just goes without.
            }
        }
    }
}
