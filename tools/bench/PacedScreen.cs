using System.Diagnostics;
using Cordon.Desktop;

namespace Cordon.Tools;

/// <summary>
/// Shows a session in a real window at the shipped program's pace: as many steps as real time asks for, then one picture.
/// It times each picture from the one before, which is the frame as a player sees it.
/// </summary>
sealed class PacedScreen : IDisposable
{
    readonly GameWindow window = new();
    readonly IDisposable drawingAhead;
    readonly FramePacer pacer = new(TimeProvider.System);
    int stepsOwed;
    long lastPicture;

    /// <summary>Raised after each picture but the first, with the milliseconds since the one before.</summary>
    public event Action<double>? Framed;

    /// <summary>A scene that is built in the background is drawn once before it arrives, as in the shipped program.</summary>
    public PacedScreen() => drawingAhead = DesktopGame.DrawScenesAhead(window);

    public int Pictures { get; private set; }

    public int MostDraws { get; private set; }

    public void Follow(GameSession session) => session.Stepped += Show;

    /// <summary>Steps until the next picture is on the screen.</summary>
    public void AwaitPicture(GameSession session)
    {
        var pictures = Pictures;
        while (Pictures == pictures)
            session.Step();
    }

    public void Dispose()
    {
        drawingAhead.Dispose();
        window.Dispose();
    }

    void Show()
    {
        if (--stepsOwed > 0)
            return;
        window.PumpEvents();
        window.Draw();
        MostDraws = Math.Max(MostDraws, window.DrawCalls);
        var now = Stopwatch.GetTimestamp();
        if (Pictures++ > 0)
            Framed?.Invoke(Stopwatch.GetElapsedTime(lastPicture, now).TotalMilliseconds);
        lastPicture = now;
        while ((stepsOwed = pacer.StepsDue()) == 0)
            Thread.Sleep(1);
    }
}
