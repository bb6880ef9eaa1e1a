using System.IO.Hashing;
using System.Text;

namespace Cordon.Engine;

/// <summary>
/// Fetches a <see cref="Engine.Bundle"/> in the background, through a cache in the data folder keyed by address and version.
/// Nothing is cached, or taken from the cache, without passing its check.
/// </summary>
public sealed class BundleDownload : IDisposable
{
    readonly CancellationTokenSource abandoned = new();
    readonly Task running;
    readonly TimeSpan? pace = Pace;
    readonly float startedAt = Clock.RealTime;
    volatile float progress;
    volatile bool isDone;
    volatile string? interruption;
    string? error;

    /// <param name="crc">The CRC-32 that the file must have, or 0 for any.</param>
    public BundleDownload(string address, int version, uint crc)
    {
        string key = $"{XxHash64.HashToUInt64(Encoding.UTF8.GetBytes(address)):x16}-{version}";
        string? cacheFile = Device.DataFolder is { } folder ? Path.Combine(folder, "bundles", key) : null;
        running = Task.Run(() => Run(address, cacheFile, crc));
    }

    static BundleDownload() => GameLoop.Resetting += () => Pace = null;

    /// <summary>
    /// Under tests and tools, how long every download takes in game time, however fast the disk or the server is: then the same
    /// input gives the same run. Null in the game, where a download takes what it takes.
    /// </summary>
    public static TimeSpan? Pace { get; set; }

    public float Progress => pace is { } length ? Math.Min((Clock.RealTime - startedAt) / (float)length.TotalSeconds, 1) : progress;

    /// <summary>Ended, with a bundle or with an error. A download whose connection was lost is interrupted and never ends.</summary>
    public bool IsDone => HasRunItsCourse && isDone;

    /// <summary>Why the download cannot go on.</summary>
    public string? Interruption => HasRunItsCourse ? interruption : null;

    /// <summary>Without a pace, whatever the worker has got to; with one, nothing until the time is up, and then all of it.</summary>
    bool HasRunItsCourse
    {
        get
        {
            if (pace is null)
                return true;
            if (Progress < 1)
                return false;
            running.Wait();
            return true;
        }
    }

    /// <summary>Why it ended without a file.</summary>
    public string? Error => isDone ? error : null;

    /// <summary>Null until it is done, and when what arrived is no bundle.</summary>
    public Bundle? Bundle { get => isDone ? field : null; private set; }

    public void Dispose() => abandoned.Cancel();

    static bool Matches(byte[] file, uint crc) => crc == 0 || Crc32.HashToUInt32(file) == crc;

    static Bundle? FromCache(string? cacheFile, uint crc) =>
        cacheFile is not null && WholeFile.Read(cacheFile) is { } file && Matches(file, crc) ? Bundle.Parse(file) : null;

    static void Cache(string cacheFile, byte[] file)
    {
        try
        {
            WholeFile.Write(cacheFile, file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A bundle was not cached, and will be fetched again at the next start: {failure.Message}");
        }
    }

    async Task Run(string address, string? cacheFile, uint crc)
    {
        try
        {
            Bundle = FromCache(cacheFile, crc) ?? await Fetch(address, cacheFile, crc);
            isDone = true;
        }
        catch (ConnectionLostException lost)
        {
            interruption = lost.Message;
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException)
        {
            error = failure.Message;
            isDone = true;
        }
    }

    async Task<Bundle?> Fetch(string address, string? cacheFile, uint crc)
    {
        byte[] file = await Downloads.ReadAsync(address, share => progress = share, abandoned.Token);
        if (!Matches(file, crc))
            throw new IOException("The checksum does not match.");

        var bundle = Bundle.Parse(file);
        if (bundle is not null && cacheFile is not null)
            Cache(cacheFile, file);
        return bundle;
    }
}
