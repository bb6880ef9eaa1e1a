namespace Cordon.Engine;

/// <summary>The running tweens. Those of a scene object and those of its components are stopped apart.</summary>
public static class Tweens
{
    static readonly List<Tween> running = [];

    static Tweens() => GameLoop.Resetting += running.Clear;

    /// <summary>Ends the object's tweens where they are, without completing them.</summary>
    public static void StopTweens(this SceneObject target) => ForEachOf(target, tween => tween.Stop());

    public static void StopTweens(this Component target) => ForEachOf(target, tween => tween.Stop());

    /// <summary>Holds the tweens that run on the object now; later ones are not affected.</summary>
    public static void PauseTweens(this SceneObject target) => ForEachOf(target, tween => tween.IsPaused = true);

    /// <summary>Starts an empty sequence that is stopped by, and dies with, <paramref name="target"/>.</summary>
    public static TweenSequence Sequence(this SceneObject target) => new(target);

    internal static void Add(Tween tween) => running.Add(tween);

    internal static void Step()
    {
        // A tween that a callback starts takes its first step in the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (!running[i].IsInSequence && running[i].IsAlive)
                Step(running[i]);
        }
        running.RemoveAll(tween => tween.IsInSequence || !tween.IsAlive);
    }

    static void Step(Tween tween)
    {
        try
        {
            tween.Step();
        }
        catch (Exception fault) when (Log.Survives(fault, tween.Target as SceneObject ?? (tween.Target as Component)?.Owner))
        {
            tween.Stop();
        }
    }

    static void ForEachOf(object target, Action<Tween> action)
    {
        foreach (var tween in running)
        {
            if (tween.Target == target)
                action(tween);
        }
    }
}
