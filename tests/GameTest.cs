using Cordon.Tools;

namespace Cordon.Tests;

/// <summary>Base of the tests that run the whole game.</summary>
public abstract class GameTest : EngineTest, IDisposable
{
    readonly Lazy<DirectoryInfo> folder = new(() => Directory.CreateTempSubdirectory("cordon-test-"));

    protected static DataManager Data => DataManager.Instance;

    /// <summary>A data folder of this test's own, for a game that is to be restarted.</summary>
    protected string DataFolder => folder.Value.FullName;

    public void Dispose()
    {
        GameLoop.Reset();
        if (folder.IsValueCreated)
            folder.Value.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static bool IsOpen(EnumUIType panel) => UIManager.mInstance.IsOpen(panel);

    /// <summary>Starts a game whose saves go to <see cref="DataFolder"/>.</summary>
    protected GameSession StartOnDisk(SessionSetup? setup = null) => GameSession.Start((setup ?? new()) with { DataFolder = DataFolder });
}
