using System.IO.Hashing;
using System.Text;

namespace Cordon.Engine;

/// <summary>Keeps what is slow to generate, keyed by what made it. A missing, damaged or unwritable entry only costs the time.</summary>
public static class DiskCache
{
    const int ChecksumSize = sizeof(ulong);

    public static string Folder { get; set; } = Environment.GetEnvironmentVariable("CORDON_CACHE")
        ?? Path.Combine(Device.DefaultDataFolder, "cache");

    /// <param name="recipe">Everything that the result depends on.</param>
    /// <param name="version">Of the generator. An entry of another version is replaced, so that old ones do not pile up.</param>
    public static byte[] GetOrCreate(string kind, string recipe, Func<byte[]> create, long version = 0)
    {
        var path = Path.Combine(Folder, $"{kind}-{XxHash128.HashToUInt128(Encoding.UTF8.GetBytes(recipe)):x32}");
        if (Read(path, version) is { } cached)
            return cached;

        var data = create();
        try
        {
            WholeFile.Write(path, XxHash3.Hash(data, version), data);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Not cached: {failure.Message}");
        }
        return data;
    }

    // Read straight into an array of the data's size: the cache holds textures of several megabytes, whose copies would
    // only swell the heap in a load.
    static byte[]? Read(string path, long version)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            if (file.Length < ChecksumSize)
                return null;
            Span<byte> checksum = stackalloc byte[ChecksumSize];
            file.ReadExactly(checksum);
            var data = new byte[file.Length - ChecksumSize];
            file.ReadExactly(data);
            return checksum.SequenceEqual(XxHash3.Hash(data, version)) ? data : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
