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
            WholeFile.Write(path, [.. XxHash3.Hash(data, version), .. data]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Not cached: {failure.Message}");
        }
        return data;
    }

    static byte[]? Read(string path, long version)
    {
        if (WholeFile.Read(path) is not { Length: >= ChecksumSize } stored)
            return null;
        var data = stored[ChecksumSize..];
        return stored.AsSpan().StartsWith(XxHash3.Hash(data, version)) ? data : null;
    }
}
