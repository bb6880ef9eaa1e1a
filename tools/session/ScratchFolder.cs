namespace Cordon.Tools;

/// <summary>A data folder that goes again, with the game that was using it.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("cordon-").FullName;

    public void Dispose()
    {
        GameLoop.Reset();
        Directory.Delete(Path, recursive: true);
    }
}
