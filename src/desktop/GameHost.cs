using Cordon.Content;
using Cordon.Content.Panels;
using Cordon.LocalSdk;

namespace Cordon.Desktop;

/// <summary>Puts the game together from its parts. The window, the tools and the tests all start it this way.</summary>
public static class GameHost
{
    public const string BootScene = "Boot";

    /// <summary>Registers content and platform and reads the saves. Without a folder the run keeps nothing.</summary>
    /// <exception cref="SaveFileException">The folder cannot be used.</exception>
    public static void Prepare(string? dataFolder)
    {
        // The saves are read while the content is registered, which reads none of them.
        var opening = dataFolder is null ? Task.CompletedTask : Task.Run(() => KeyValueStore.Open(dataFolder));
        GameContent.Install();
        LocalPlatform.Install();
        Device.DataFolder = dataFolder;
        opening.GetAwaiter().GetResult();
    }

    public static void Boot()
    {
        SceneLoader.Load(BootScene);
        if (Device.IsEditor)
            DeveloperPanels.AddTo(UIManager.mInstance.mParent);
    }
}
