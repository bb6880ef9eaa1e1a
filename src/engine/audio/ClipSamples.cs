using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Cordon.Engine;

/// <summary>
/// A clip's samples as they are kept: held in memory, or, for music and the like, written to a scratch file that the mixer reads a
/// stretch at a time. A minute of music is ten megabytes, of which a voice needs only what it is about to play.
/// </summary>
sealed class ClipSamples : IDisposable
{
    readonly short[]? held;
    readonly SafeFileHandle? file;

    ClipSamples(short[]? held, SafeFileHandle? file, int length) => (this.held, this.file, Length) = (held, file, length);

    /// <summary>How many samples, the channels counted apart.</summary>
    public int Length { get; }

    /// <summary>The whole of them in memory, or null when they are on disk.</summary>
    public short[]? Held => held;

    public static ClipSamples Hold(short[] samples) => new(samples, null, samples.Length);

    /// <summary>Writes the samples out and lets them go. Where no scratch file can be written, they are held.</summary>
    public static ClipSamples Spill(short[] samples)
    {
        try
        {
            var path = Path.Combine(Path.GetTempPath(), $"cordon-{Environment.ProcessId}-{Guid.NewGuid():N}.pcm");
            var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None, FileOptions.DeleteOnClose);
            // Where an open file can lose its name, it does so at once, so that a run that ends without closing leaves none behind.
            if (!OperatingSystem.IsWindows())
                File.Delete(path);
            RandomAccess.Write(file, MemoryMarshal.AsBytes(samples.AsSpan()), 0);
            return new(null, file, samples.Length);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Music kept in memory: {failure.Message}");
            return Hold(samples);
        }
    }

    /// <summary>Copies samples from <paramref name="start"/> on into <paramref name="into"/>; gives how many there were.</summary>
    public int Read(int start, Span<short> into)
    {
        var count = Math.Clamp(Length - start, 0, into.Length);
        if (held is not null)
            held.AsSpan(start, count).CopyTo(into);
        else
            ReadFile(MemoryMarshal.AsBytes(into[..count]), (long)start * sizeof(short));
        return count;
    }

    void ReadFile(Span<byte> into, long offset)
    {
        while (!into.IsEmpty)
        {
            var read = RandomAccess.Read(file!, into, offset);
            if (read == 0)
                throw new EndOfStreamException("A scratch file of music is shorter than was written.");
            into = into[read..];
            offset += read;
        }
    }

    public short[] ToArray()
    {
        if (held is not null)
            return held;
        var all = new short[Length];
        Read(0, all);
        return all;
    }

    public void Dispose() => file?.Dispose();
}
