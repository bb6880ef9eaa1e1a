using System.Net.NetworkInformation;

namespace Cordon.Engine;

/// <summary>Fetches bytes from an http(s) address or from a file. Every failure to do so is an <see cref="IOException"/>.</summary>
public static class Downloads
{
    const int ChunkSize = 64 * 1024;

    static readonly TimeSpan UsualPatience = TimeSpan.FromSeconds(15);
    static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    static Downloads() => GameLoop.Resetting += () => (Patience, HasNetwork) = (UsualPatience, NetworkInterface.GetIsNetworkAvailable);

    /// <summary>How long a server may stay silent before the connection counts as lost.</summary>
    public static TimeSpan Patience { get; set; } = UsualPatience;

    public static Func<bool> HasNetwork { get; set; } = NetworkInterface.GetIsNetworkAvailable;

    /// <summary>Files and this machine's own servers need no network.</summary>
    public static bool CanReach(string address) => WebAddress(address) is not { IsLoopback: false } || HasNetwork();

    /// <summary>Waits for the whole content.</summary>
    public static byte[] Read(string address) => Task.Run(() => ReadAsync(address)).GetAwaiter().GetResult();

    /// <param name="progressed">Told the share that has arrived, on a worker thread.</param>
    public static async Task<byte[]> ReadAsync(string address, Action<float>? progressed = null, CancellationToken cancel = default)
    {
        try
        {
            if (WebAddress(address) is { } web)
                return await ReadFromServer(web, progressed, cancel);

            string path = address.StartsWith("file:", StringComparison.Ordinal) ? new Uri(address).LocalPath : address;
            return await File.ReadAllBytesAsync(path, cancel);
        }
        catch (Exception failure)
            when (failure is HttpRequestException or UnauthorizedAccessException or ArgumentException or FormatException)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    /// <summary>The picture at an address; null when it cannot be fetched or is no picture.</summary>
    public static Task<Texture?> Picture(string address) => Task.Run(async () =>
    {
        try
        {
            return Texture.Decode(await ReadAsync(address));
        }
        catch (IOException)
        {
            return null;
        }
    });

    static Uri? WebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    static async Task<byte[]> ReadFromServer(Uri address, Action<float>? progressed, CancellationToken cancel)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        try
        {
            silence.CancelAfter(Patience);
            using var response = await Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, silence.Token);
            await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(silence.Token);
            using var content = new MemoryStream();
            var chunk = new byte[ChunkSize];
            while (await body.ReadAsync(chunk, silence.Token) is > 0 and var count)
            {
                silence.CancelAfter(Patience);
                content.Write(chunk, 0, count);
                if (response.Content.Headers.ContentLength is { } length)
                    progressed?.Invoke((float)content.Length / length);
            }

            return content.ToArray();
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException && !cancel.IsCancellationRequested)
        {
            throw new ConnectionLostException(failure);
        }
    }
}
