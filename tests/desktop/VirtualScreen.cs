using System.Buffers.Binary;
using System.Diagnostics;
using SDL;

namespace Cordon.Tests;

/// <summary>An X server of the test's own, whose mouse and keys can be worked and whose pixels can be read.</summary>
sealed class VirtualScreen : IDisposable
{
    public const int Width = 960;
    public const int Height = 540;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cordon-screen-");
    readonly string? usualDisplay = Environment.GetEnvironmentVariable("DISPLAY");
    readonly Process server;
    readonly string display;

    public VirtualScreen()
    {
        server = Process.Start(new ProcessStartInfo("Xvfb",
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName])
        {
            RedirectStandardOutput = true,
        })!;
        display = $":{server.StandardOutput.ReadLine()}";
        // The window library reads the native environment, which .NET's own setter leaves alone.
        SDL3.SDL_setenv_unsafe("DISPLAY", display, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
    }

    /// <summary>Runs an xdotool command, whose points count from the top left.</summary>
    public void Work(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = display } })!;
        tool.WaitForExit();
    }

    /// <summary>Whether a window of that title is mapped on the server.</summary>
    public bool Shows(string title)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--name", $"^{title}$"])
        {
            Environment = { ["DISPLAY"] = display },
            RedirectStandardOutput = true,
        })!;
        var found = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return found.Trim().Length > 0;
    }

    /// <summary>What the server shows now, read from its window dump.</summary>
    public Texture Look()
    {
        const int HeaderSizeAt = 0, BytesInRowAt = 48, ColorCountAt = 76, BytesInColor = 12;
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int start = Field(HeaderSizeAt) + Field(ColorCountAt) * BytesInColor, stride = Field(BytesInRowAt);
        return Texture.Paint(Width, Height, (u, v) =>
            Color.Hex(BitConverter.ToUInt32(dump, start + (int)(v * Height) * stride + (int)(u * Width) * 4)));

        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
    }

    public void Dispose()
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", usualDisplay ?? "", 1);
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
