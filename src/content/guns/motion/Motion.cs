namespace Cordon.Content.Guns;

/// <summary>
/// One movement of the hands and what they hold. The clips for the gun and for the arms are both cut from the same poses, which is
/// why the fingers stay on the grip although two animators play them.
/// </summary>
sealed class Motion
{
    const int PosesPerSecond = 30;
    const int FewestPoses = 16;

    readonly ViewPose[] poses;

    /// <param name="poseAt">The pose at a share of the motion, from 0 to 1.</param>
    public Motion(string name, float seconds, Func<float, ViewPose> poseAt)
    {
        (Name, Seconds) = (name, seconds);
        var steps = Math.Max((int)(seconds * PosesPerSecond), FewestPoses);
        poses = [.. Enumerable.Range(0, steps + 1).Select(step => poseAt((float)step / steps))];
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>How long the pose before it takes to fade.</summary>
    public float BlendSeconds { get; init; } = 0.12f;

    public ClipBuilder NewClip() => new(Name, Seconds);

    public AnimatorState StateOf(ClipBuilder clip) => new AnimatorState(clip.Build()).BlendedIn(BlendSeconds);

    public ClipBuilder MoveHeld(ClipBuilder clip, string target) => Follow(clip, target, poses.Select(pose => pose.Held));

    public ClipBuilder MoveGun(ClipBuilder clip, GunModel gun)
    {
        Follow(clip, GunModel.SlideName, poses.Select(pose => pose.Slide));
        Follow(clip, GunModel.MagazineName, poses.Select(pose => pose.Magazine));
        if (gun.IsFedByHand)
            clip.Show(GunModel.MagazineName, Timed(poses.Select(pose => pose.ShowsRound)));
        return MoveHeld(clip, GunProperty.BodyName);
    }

    public ClipBuilder MoveArms(ClipBuilder clip)
    {
        MoveArm(clip, [.. poses.Select(pose => pose.Left)]);
        MoveArm(clip, [.. poses.Select(pose => pose.Right)]);
        return clip;
    }

    void MoveArm(ClipBuilder clip, HandPose[] hands)
    {
        var side = hands[0].Side;
        var arms = Array.ConvertAll(hands, hand => HandRig.Reach(side, hand.Wrist));
        Follow(clip, HandRig.NameOf(side, HandRig.UpperArm), arms.Select(arm => arm.UpperArm));
        Follow(clip, HandRig.NameOf(side, HandRig.Forearm), arms.Select(arm => arm.Forearm));
        Follow(clip, HandRig.NameOf(side, HandRig.Hand), hands.Select(hand => hand.Wrist));
        foreach (var joint in Enumerable.Range(0, HandRig.JointCount))
            clip.Orient(HandRig.NameOf(side, HandRig.BoneOf(0, joint)), Timed(hands.Select(hand => hand.Joints[joint])));
    }

    ClipBuilder Follow(ClipBuilder clip, string target, IEnumerable<Placement> path) =>
        clip.Move(target, Timed(path.Select(place => place.Metres))).Orient(target, Timed(path.Select(place => place.Rotation)));

    IEnumerable<ClipKey<T>> Timed<T>(IEnumerable<T> values) =>
        values.Select((value, step) => new ClipKey<T>(Seconds * step / (poses.Length - 1), value, Ease.Linear));
}
