/*
 * Answers HTTP requests on loopback with the shipped bundle files, and spoils the gun bundle's
 * reply in the way Fault names. The constructor points the game's address variable at the listener
 * and runs Accept in the background, which gives each connection its own Answer. A test sets Fault
 * before the game asks, frees a stalled reply through Resume and reads Requests to see what was
 * fetched.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Cordon.Tests;

/// <summary>A real HTTP server on loopback that serves the shipped bundles, and is the game's download address while it lives.</summary>
sealed class BundleServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public BundleServer()
    {
        listener.Start();
        // This must follow Start: with port 0 the system picks the port then, and LocalEndpoint
        // shows it.
        Environment.SetEnvironmentVariable(VersionManager.AddressVariable, $"http://{listener.LocalEndpoint}/100060/v2/");
        Task.Run(Accept);
    }

    public BundleFault Fault { get; set; }

    /// <summary>Lets a stalled transfer go on.</summary>
    public TaskCompletionSource Resume { get; } = new();

    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(VersionManager.AddressVariable, null);
        // Frees a reply that still waits. TrySetResult is used because a test may have set the
        // result already.
        Resume.TrySetResult();
        listener.Dispose();
    }

    async Task Accept()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync());
    }

    async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        using var request = new StreamReader(stream);
        string name = (await request.ReadLineAsync())!.Split(' ')[1].GetSubString("/");
        while (await request.ReadLineAsync() is { Length: > 0 })
            continue;

        var fault = name == ResourceConfigScript.GunBundle ? Fault : BundleFault.None;
        Requests.Enqueue(name);
        byte[] file = await File.ReadAllBytesAsync(VersionManager.ShippedAddress + name);
        if (fault == BundleFault.Altered)
            file[file.Length / 2] ^= 1;
        if (fault == BundleFault.CutShort)
            file = file[..^100];

        string status = fault == BundleFault.Missing ? "404 Not Found" : "200 OK";
        // The length is taken after the cut, so CutShort is still a complete HTTP reply, while
        // Drops promises the whole file and closes after half.
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {file.Length}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(file.AsMemory(..(file.Length / 2)));
        if (fault == BundleFault.Stalls)
            await Resume.Task;
        if (fault != BundleFault.Drops)
            await stream.WriteAsync(file.AsMemory((file.Length / 2)..));
    }
}
