namespace Cordon.Engine;

/// <summary>Resumes the waiting routines, oldest first.</summary>
static class Routines
{
    static readonly List<Routine> Waiting = [];

    static Routines() => GameLoop.Resetting += Waiting.Clear;

    public static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (routine.IsOver)
        {
            routine.Stop();
            return routine;
        }

        // Listed after its first step, so a routine that it started there and waits for is resumed before it, in the same pass.
        routine.Advance();
        if (!routine.IsOver)
            Waiting.Add(routine);
        return routine;
    }

    public static void Resume(ResumePoint point)
    {
        var count = Waiting.Count;
        for (var i = 0; i < count; i++)
            Waiting[i].ResumeIfDue(point);
        Waiting.RemoveAll(static routine => routine.IsOver);
    }
}
