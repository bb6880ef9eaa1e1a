/*
 * Hangs on a session's Stepped event and either draws its steps in a visible window at the speed
 * of real time or, given a film folder, saves pictures from a hidden one.
 */
using Cordon.Desktop;

namespace Cordon.Tools;

/// <summary>Lets a person see a session: live in a window, or as a picture every few seconds.</summary>
sealed class Watcher(string? filmFolder) : IDisposable
{
    const int StepsBetweenPictures = 4 * Clock.StepsPerSecond;

    readonly GameWindow window = new(isHidden: filmFolder is not null);
    readonly FramePacer pacer = new(TimeProvider.System);
    int stepsOwed;

    public static Watcher? For(bool isLive, string? filmFolder) => isLive || filmFolder is not null ? new(filmFolder) : null;

    public void Follow(GameSession session) => session.Stepped += filmFolder is null ? Show : Film;

    public void Dispose() => window.Dispose();

    /// <summary>
    /// Draws, then blocks until the pacer owes steps. With 3 due, the next two steps return early
    /// and the third draws, so the session keeps to real time.
    /// </summary>
    void Show()
    {
        if (--stepsOwed > 0)
            return;
        window.PumpEvents();
        if (window.IsCloseRequested)
            throw new StallException("The window was closed.");
        window.Draw();
        while ((stepsOwed = pacer.StepsDue()) == 0)
            Thread.Sleep(1);
    }

    void Film()
    {
        if (Clock.Frame % StepsBetweenPictures == 0 && !UIManager.mInstance.IsOpen(EnumUIType.PanelLoading))
            WholeFile.Write(Path.Combine(filmFolder!, $"{Clock.Frame / Clock.StepsPerSecond:D5}.png"), window.Capture().EncodePng());
    }
}
