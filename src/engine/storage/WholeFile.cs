namespace Cordon.Engine;

/// <summary>Reads and writes small files in one piece.</summary>
public static class WholeFile
{
    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static byte[]? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes beside the file and then renames, so that a crash leaves the old content or the new, never half of it.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content) => Write(path, [], content);

    /// <summary>As <see cref="Write(string, ReadOnlySpan{byte})"/>, with a header that need not be copied in front first.</summary>
    public static void Write(string path, ReadOnlySpan<byte> header, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}.new";
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(header);
                file.Write(content);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
