using System.Collections.Concurrent;

namespace Cordon.Desktop;

/// <summary>A run of the game in a window, from the first picture to the last save.</summary>
public static class DesktopGame
{
    static readonly TimeSpan LongestDrawAhead = TimeSpan.FromSeconds(10);

    public static int Run(LaunchOptions options)
    {
        Device.IsEditor = options.IsDeveloper;
        Content.Boot.FirstScreens.PrepareAhead();
        // The saves and the tables are read while the window opens; what they have to tell the player waits for the window.
        var notices = new ConcurrentQueue<string>();
        KeyValueStore.Troubled += notices.Enqueue;
        var preparing = Task.Run(() =>
        {
            GameHost.Prepare(options.DataFolder);
            // Read here, because a fault in a create step would only be logged and the start would go on.
            ConfigData.Instance();
        });
        try
        {
            using var window = new GameWindow(options.Size.Width, options.Size.Height) { MouseSpeed = options.MouseSpeed };
            return Run(window, options.DataFolder, preparing, notices);
        }
        catch (DisplayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            KeyValueStore.Troubled -= notices.Enqueue;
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

    /// <summary>
    /// Has each scene built in the background, such as the street behind the title, drawn once under the loading screen before it
    /// arrives, with whatever was made ahead for it on the card, until disposed.
    /// </summary>
    public static IDisposable DrawScenesAhead(GameWindow window)
    {
        SceneLoader.Arriving += DrawBeforeArrival;
        return new Undo(() => SceneLoader.Arriving -= DrawBeforeArrival);

        // On the worker that built the scene, which so holds the scene back; a minimised window draws nothing, and is not waited for.
        void DrawBeforeArrival(SceneObject scene) => window.DrawAhead(scene).Wait(LongestDrawAhead);
    }

    sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    static int Run(GameWindow window, string dataFolder, Task preparing, ConcurrentQueue<string> notices)
    {
        using var sound = new SoundDevice();
        Device.Locale = GameWindow.Locale;
        SceneLoader.BuildsInBackground = true;
        var isPrepared = true;
        try
        {
            preparing.GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is SaveFileException or TableException)
        {
            isPrepared = false;
            notices.Enqueue(failure.Message);
        }
        KeyValueStore.Troubled -= notices.Enqueue;
        KeyValueStore.Troubled += Tell;
        while (notices.TryDequeue(out var notice))
            Tell(notice);
        if (!isPrepared)
            return 1;

        using var log = new LogFile(dataFolder);
        Content.Characters.Cast.PrepareAhead();
        using (DrawScenesAhead(window))
        {
            GameHost.Boot();
            Play(window, GameLoop.Step);
        }
        GameLoop.Quit();
        return 0;

        void Tell(string message)
        {
            Console.Error.WriteLine(message);
            window.Alert(message);
        }
    }
}
