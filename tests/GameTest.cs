using Cordon.Tools;

namespace Cordon.Tests;

/// <summary>Base of the tests that run the whole game.</summary>
public abstract class GameTest : EngineTest, IDisposable
{
    readonly ScratchFolder folder = new();

    /// <summary>The running game, for the bases that start one for their tests.</summary>
    protected GameSession Game { get; set; } = null!;

    protected static DataManager Data => DataManager.Instance;

    /// <summary>A data folder of this test's own, for a game that is to be restarted.</summary>
    protected string DataFolder => folder.Path;

    public void Dispose()
    {
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsOpen(EnumUIType panel) => UIManager.mInstance.IsOpen(panel);

    /// <summary>Starts a game whose saves go to <see cref="DataFolder"/>.</summary>
    protected GameSession StartOnDisk(SessionSetup? setup = null) => GameSession.Start((setup ?? new()) with { DataFolder = DataFolder });
}
