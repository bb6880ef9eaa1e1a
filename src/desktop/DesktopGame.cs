namespace Cordon.Desktop;

/// <summary>A run of the game in a window, from the first picture to the last save.</summary>
public static class DesktopGame
{
    public static int Run(LaunchOptions options)
    {
        try
        {
            using var window = new GameWindow(options.Size.Width, options.Size.Height) { MouseSpeed = options.MouseSpeed };
            Device.IsEditor = options.IsDeveloper;
            return Run(window, options.DataFolder);
        }
        catch (DisplayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>Raised after each picture that <see cref="Play"/> shows.</summary>
    public static event Action? Drawn;

    /// <summary>Takes as many steps as real time asks for and then draws once, until the player or the game wants to stop.</summary>
    public static void Play(GameWindow window, Action step)
    {
        var pacer = new FramePacer(TimeProvider.System);
        while (!window.IsCloseRequested && !GameLoop.IsQuitRequested)
        {
            window.PumpEvents();
            var steps = pacer.StepsDue();
            for (var i = 0; i < steps && !GameLoop.IsQuitRequested; i++)
                step();
            if (steps > 0 && !window.IsMinimised)
            {
                window.Draw();
                Drawn?.Invoke();
            }
            else
                Thread.Sleep(1);
        }
    }

    static int Run(GameWindow window, string dataFolder)
    {
        using var sound = new SoundDevice();
        Device.Locale = GameWindow.Locale;
        SceneLoader.BuildsInBackground = true;
        KeyValueStore.Troubled += Tell;
        try
        {
            GameHost.Prepare(dataFolder);
            // Read here, because a fault in a create step would only be logged and the start would go on.
            ConfigData.Instance();
        }
        catch (Exception failure) when (failure is SaveFileException or TableException)
        {
            Tell(failure.Message);
            return 1;
        }

        using var log = new LogFile(dataFolder);
        Content.Characters.Cast.PrepareAhead();
        GameHost.Boot();
        Play(window, GameLoop.Step);
        GameLoop.Quit();
        return 0;

        void Tell(string message)
        {
            Console.Error.WriteLine(message);
            window.Alert(message);
        }
    }
}
