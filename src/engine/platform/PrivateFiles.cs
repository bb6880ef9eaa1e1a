using System.Text;

namespace Cordon.Engine;

/// <summary>Text files in the game's data folder, by relative path. A run without a data folder keeps them in memory.</summary>
public static class PrivateFiles
{
    static readonly Dictionary<string, string> InMemory = [];

    static PrivateFiles() => GameLoop.Resetting += InMemory.Clear;

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static string? Read(string path)
    {
        if (Device.DataFolder is not { } folder)
            return InMemory.GetValueOrDefault(path);
        return WholeFile.Read(Path.Combine(folder, path)) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
    }

    /// <summary>False, with a warning in the log, when the file cannot be written; its old content stays then.</summary>
    public static bool Write(string path, string text)
    {
        try
        {
            if (Device.DataFolder is { } folder)
                WholeFile.Write(Path.Combine(folder, path), Encoding.UTF8.GetBytes(text));
            else
                InMemory[path] = text;
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} was not saved: {failure.Message}");
            return false;
        }
    }
}
