namespace Cordon.Engine;

/// <summary>One logic step, and the order in which the engine's systems take their turn in it.</summary>
public static class GameLoop
{
    /// <summary>Raised by <see cref="Reset"/>, so that whoever keeps static state can drop it.</summary>
    public static event Action? Resetting;

    /// <summary>Set by <see cref="RequestQuit"/>; the host then calls <see cref="Quit"/> and ends.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>True while the last disable steps run: nothing new should be created any more.</summary>
    public static bool IsQuitting { get; private set; }

    public static void Step()
    {
        Clock.Advance();
        Input.BeginStep();
        SceneLoader.Poll();
        Bridge.DeliverMessages();
        Scheduler.RunStarts();

        if (Clock.Delta > 0)
        {
            Scheduler.RunPhysicsSteps();
            Physics.Step();
            Routines.Resume(ResumePoint.PhysicsStep);
        }

        Ui.Update();

        Scheduler.RunUpdates();
        Routines.Resume(ResumePoint.Update);
        Tweens.Step();

        Crowd.Step();

        Animators.Step();

        Scheduler.RunLateUpdates();

        Routines.Resume(ResumePoint.EndOfFrame);
        World.RemoveDestroyed();
        Mixer.Step();
        KeyValueStore.Commit();
    }

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Tells the running components that the player has left the game for another program, or has come back.</summary>
    public static void SetInBackground(bool isInBackground) => Scheduler.NotifyBackground(isInBackground);

    /// <summary>Ends the run: quit steps, then disable and destroy steps, then a last commit of whatever those saved.</summary>
    public static void Quit()
    {
        IsQuitting = true;
        Scheduler.NotifyQuit();
        World.DestroyAll();
        KeyValueStore.Close();
    }

    /// <summary>Forgets the world and all static state without running any callback, as if the process had been killed.</summary>
    public static void Reset()
    {
        IsQuitRequested = IsQuitting = false;
        Clock.Reset();
        Physics.Reset();
        Crowd.Reset();
        LineTrail.Rehearse();
        Resetting?.Invoke();
    }
}
