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
    GameSession? followed;
    int stepsOwed;
    int steps;
    long lastPicture;
    long waited;

    /// <summary>
    /// A frame's time and where it went: the game's steps, the tools' own work between them (the autopilot's thinking), the
    /// picture, and the wait for the next step to be due.
    /// </summary>
    public readonly record struct FrameTimes(double Milliseconds, int Steps, double Stepping, double Tools, double Drawing, double Waiting)
    {
        /// <summary>Of the picture: a heavy view is slow on its own, with nothing new in it.</summary>
        public (int Draws, int Triangles) Load { get; init; }
    }

    /// <summary>Raised after each picture but the first.</summary>
    public event Action<FrameTimes>? Framed;

    /// <summary>A scene that is built in the background is drawn once before it arrives, as in the shipped program.</summary>
    public PacedScreen() => drawingAhead = DesktopGame.DrawScenesAhead(window);

    public int Pictures { get; private set; }

    public int MostDraws { get; private set; }

    public void Follow(GameSession session)
    {
        followed = session;
        session.Stepped += Show;
    }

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
        steps++;
        if (--stepsOwed > 0)
            return;
        var drawing = Stopwatch.GetTimestamp();
        window.PumpEvents();
        window.Draw();
        MostDraws = Math.Max(MostDraws, window.DrawCalls);
        var now = Stopwatch.GetTimestamp();
        var stepping = followed?.TakeStepTime().TotalMilliseconds ?? 0;
        if (Pictures++ > 0)
        {
            var frame = Stopwatch.GetElapsedTime(lastPicture, now).TotalMilliseconds;
            var draw = Stopwatch.GetElapsedTime(drawing, now).TotalMilliseconds;
            var wait = Stopwatch.GetElapsedTime(0, waited).TotalMilliseconds;
            Framed?.Invoke(new(frame, steps, stepping, frame - draw - wait - stepping, draw, wait)
            {
                Load = (window.DrawCalls, window.Triangles),
            });
        }
        lastPicture = now;
        steps = 0;
        var waiting = Stopwatch.GetTimestamp();
        while ((stepsOwed = pacer.StepsDue()) == 0)
            Thread.Sleep(1);
        waited = Stopwatch.GetTimestamp() - waiting;
    }
}
