using System.Diagnostics;

namespace Cordon.Engine;

/// <summary>
/// What the game did for the first time, or at a cost, while a tool listens: made a copy, sent a mesh to the card, made a shader.
/// Closed, as it always is in the shipped game, it keeps nothing and costs a test of one flag.
/// </summary>
public static class FrameDiary
{
    static readonly List<Entry> Entries = [];
    static readonly Lock Gate = new();
    static int mainThread;

    /// <summary>One thing done: what kind, of what, how long it took if that was timed, and whether the main thread did it.</summary>
    public readonly record struct Entry(string Kind, string What, double Milliseconds, bool IsMainThread);

    public static bool IsOpen { get; private set; }

    /// <summary>Starts keeping entries; the calling thread counts as the main one.</summary>
    public static void Open()
    {
        mainThread = Environment.CurrentManagedThreadId;
        IsOpen = true;
    }

    public static void Close()
    {
        IsOpen = false;
        lock (Gate)
            Entries.Clear();
    }

    public static void Note(string kind, string what) => Note(kind, what, 0);

    /// <summary>Notes something that began at the given timestamp and ends now.</summary>
    public static void Note(string kind, string what, long since)
    {
        if (!IsOpen)
            return;
        var entry = new Entry(kind, what, since == 0 ? 0 : Stopwatch.GetElapsedTime(since).TotalMilliseconds,
            Environment.CurrentManagedThreadId == mainThread);
        lock (Gate)
            Entries.Add(entry);
    }

    /// <summary>A timestamp for <see cref="Note(string, string, long)"/>, taken only while the diary is open.</summary>
    public static long Now => IsOpen ? Stopwatch.GetTimestamp() : 0;

    /// <summary>The entries since the last call.</summary>
    public static List<Entry> Take()
    {
        lock (Gate)
        {
            var taken = Entries.ToList();
            Entries.Clear();
            return taken;
        }
    }
}
