namespace Cordon.Engine;

/// <summary>
/// The saved state. Reads and writes go to memory; all changes of a frame reach the disk together at its end, so a price is
/// never stored without what it bought. A key read as another type than it has gives the default.
/// </summary>
public static class KeyValueStore
{
    const int StepsBetweenRetries = 2 * Clock.StepsPerSecond;

    static readonly Dictionary<string, StoredValue> Values = [];
    static readonly Dictionary<string, StoredValue> Changes = [];
    static SaveFile? file;
    static int retryAtFrame;

    static KeyValueStore() => GameLoop.Resetting += () =>
    {
        file?.Dispose();
        (file, retryAtFrame, Problem) = (null, 0, null);
        Values.Clear();
        Changes.Clear();
    };

    /// <summary>Raised with a sentence for the player when the saves were damaged, or cannot be written.</summary>
    public static event Action<string>? Troubled;

    /// <summary>Raised just before a frame's changes are written, with every value as it is about to be stored.</summary>
    public static event Action? Committing;

    /// <summary>Why the last commit failed; null while saving works.</summary>
    public static string? Problem { get; private set; }

    public static IReadOnlyCollection<string> Keys => Values.Keys;

    /// <summary>Reads the saves in a folder and keeps them there from now on. Without this call the store lives in memory only.</summary>
    /// <exception cref="SaveFileException">The folder cannot be written, or another copy of the game is using it.</exception>
    public static void Open(string folder)
    {
        file = SaveFile.Open(folder, Values, notice => Troubled?.Invoke(notice));
        Changes.Clear();
    }

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Read(key) is { Kind: StoredKind.Int } value ? (int)value.Number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Read(key) is { Kind: StoredKind.Float } value ? (float)value.Number : fallback;

    public static string GetString(string key, string fallback = "") => Read(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Write(key, new(StoredKind.Int, value));

    public static void SetFloat(string key, float value) => Write(key, new(StoredKind.Float, value));

    public static void SetString(string key, string value) => Write(key, new(StoredKind.Text, Text: value));

    public static void Remove(string key)
    {
        if (Values.Remove(key))
            Changes[key] = default;
    }

    public static void Clear()
    {
        foreach (var key in Values.Keys)
            Changes[key] = default;
        Values.Clear();
    }

    /// <summary>Writes the waiting changes. When that fails they keep waiting, and what is on the disk stays whole.</summary>
    internal static void Commit()
    {
        if (Changes.Count == 0 || Clock.Frame < retryAtFrame)
            return;
        Committing?.Invoke();
        try
        {
            file?.Write(Changes);
            Changes.Clear();
            Problem = null;
        }
        catch (SaveFileException failure)
        {
            retryAtFrame = Clock.Frame + StepsBetweenRetries;
            var isNews = Problem is null;
            Problem = failure.Message;
            if (isNews)
                Troubled?.Invoke(failure.Message);
        }
    }

    internal static void Close()
    {
        retryAtFrame = 0;
        Commit();
        file?.KeepCopy();
        file?.Dispose();
        file = null;
    }

    static StoredValue Read(string key) => Values.GetValueOrDefault(key);

    static void Write(string key, StoredValue value)
    {
        if (Read(key) != value)
            Values[key] = Changes[key] = value;
    }
}
