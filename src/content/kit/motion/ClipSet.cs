namespace Cordon.Content.Kit;

/// <summary>One character's clips by state name, written as a few key poses each and baked for its skeleton.</summary>
public sealed class ClipSet(Skeleton skeleton)
{
    const float FramesPerSecond = 30;

    readonly PoseSolver solver = new(skeleton);
    readonly OrderedDictionary<string, ClipDraft> drafts = [];

    public IEnumerable<string> Names => drafts.Keys;

    /// <summary>Metres for one unit of a pose's hip and foot positions.</summary>
    public float Stride => solver.Stride;

    public Clip this[string name] => drafts[name].Clip;

    public bool Has(string name) => drafts.ContainsKey(name);

    /// <summary>The same pose with its pinned hands made to travel with the shoulders, as when they carry something.</summary>
    public Pose Carried(Pose pose) => solver.Unpinned(pose);

    /// <summary>The moments at which the clip's blows land, or its thing is thrown, dropped or put back, as shares of its length.</summary>
    public IReadOnlyList<float> StrikesOf(string name) => drafts[name].Strikes;

    /// <summary>Writes a clip through key poses, each at a share of its length. A later clip of the same name replaces it.</summary>
    public ClipDraft Once(string name, float seconds, params (float At, Pose Pose)[] keys) => Drawn(name, seconds, Through(keys).At);

    /// <summary>Writes a clip that leaves <paramref name="stance"/> and comes back to it.</summary>
    public ClipDraft From(Pose stance, string name, float seconds, params (float At, Pose Pose)[] keys) =>
        Once(name, seconds, [(0, stance), .. keys, (1, stance)]);

    /// <summary>Writes a loop that runs through the poses at even intervals.</summary>
    public ClipDraft Loop(string name, float seconds, params Pose[] poses)
    {
        var count = poses.Length;
        var curve = Through([.. Enumerable.Range(-1, count + 3).Select(i => ((float)i / count, poses[(i + count) % count]))]);
        return Drawn(name, seconds, curve.At).With(clip => clip.Looping(outOfStep: true));
    }

    public ClipDraft Walk(string name, Pose stance, Gait gait) =>
        Drawn(name, gait.Seconds, phase => gait.At(stance, phase)).With(clip => clip.Looping(outOfStep: true, gait.Speed * Stride));

    /// <summary>Writes a clip from the pose at every share of its length.</summary>
    public ClipDraft Drawn(string name, float seconds, Func<float, Pose> poseAt)
    {
        var count = (int)MathF.Ceiling(seconds * FramesPerSecond);
        var frames = Enumerable.Range(0, count + 1).Select(frame => solver.Solve(solver.Unpinned(poseAt((float)frame / count)))).ToArray();
        var builder = new ClipBuilder(name, seconds).Move(Bones.Names[Bones.Pelvis], Keys(frame => frames[frame].Pelvis));
        foreach (var bone in Enumerable.Range(0, Bones.Count).Where(IsUsed))
            builder.Orient(Bones.Names[bone], Keys(frame => frames[frame].Rotations[bone]));
        return drafts[name] = new(builder);

        IEnumerable<ClipKey<T>> Keys<T>(Func<int, T> valueAt) =>
            Enumerable.Range(0, count + 1).Select(frame => new ClipKey<T>(seconds * frame / count, valueAt(frame), Ease.Linear));
    }

    bool IsUsed(int bone) => skeleton.Physique.Heads > 1 || bone is not (Bones.Head + 1 or Bones.Jaw + 1);

    PoseCurve Through((float At, Pose Pose)[] keys) => new([.. keys.Select(key => (key.At, solver.Unpinned(key.Pose)))]);
}
