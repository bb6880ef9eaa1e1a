namespace Cordon.Engine;

/// <summary>The running animators, stepped in the order in which they were switched on.</summary>
static class Animators
{
    public const int MostStepsBetweenPoses = 6;

    const float GoldenRatio = 0.618034f;
    const float UsualLens = 60, MetresPerSkippedStep = 12, BehindView = 2;

    // An animator switched off in mid-step leaves a gap, so that the others keep their places.
    static readonly List<Animator?> running = [];
    static float nextPhase;
    static Camera? view;

    static Animators() => GameLoop.Resetting += () =>
    {
        running.Clear();
        (nextPhase, view) = (0, null);
    };

    public static void Add(Animator animator)
    {
        running.Add(animator);
        if (animator.Phase == 0)
            animator.Phase = nextPhase = (nextPhase + GoldenRatio) % 1;
    }

    public static void Remove(Animator animator)
    {
        if (running.IndexOf(animator) is >= 0 and var index)
            running[index] = null;
    }

    public static void Step()
    {
        view = Camera.Main;
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is { } animator)
                Step(animator);
        }
        running.RemoveAll(animator => animator is null);
    }

    /// <summary>More the smaller a figure there looks; a scope's narrow lens brings it near again.</summary>
    public static int StepsBetweenPoses(Vector3 position)
    {
        if (view is null)
            return 1;
        var offset = position - view.Owner.Position;
        if (Vector3.Dot(offset, view.Owner.Forward) < -BehindView)
            return MostStepsBetweenPoses;
        return Math.Min(1 + (int)(offset.Length() * view.FieldOfView / UsualLens / MetresPerSkippedStep), MostStepsBetweenPoses - 1);
    }

    static void Step(Animator animator)
    {
        try
        {
            animator.Step();
        }
        catch (Exception fault) when (Log.Survives(fault, animator.Owner))
        {
        }
    }
}
