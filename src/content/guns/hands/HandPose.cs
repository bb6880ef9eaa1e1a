using Cordon.Content.Kit;

namespace Cordon.Content.Guns;

/// <summary>Where a hand is and how its joints are bent. Each step of posing returns a changed copy.</summary>
sealed record HandPose(Side Side, Placement Wrist, Quaternion[] Joints)
{
    const float ClosingStep = 2;

    static readonly float[] FullBend = [88, 100, 70];

    /// <summary>A flat hand, placed by the knuckle of its middle finger.</summary>
    /// <param name="forward">From the wrist to the knuckles.</param>
    /// <param name="back">Where the back of the hand faces.</param>
    public static HandPose Placed(Side side, Vector3 knuckle, Vector3 forward, Vector3 back)
    {
        var turn = Rotations.Look(forward, back);
        return new(side, new(knuckle - turn.Turn(HandRig.Digits[1].Root.On(side)), turn),
            [.. Enumerable.Repeat(Quaternion.Identity, HandRig.JointCount)]);
    }

    public static HandPose Blend(HandPose from, HandPose to, float share) => share <= 0 || from == to
        ? from
        : new(from.Side, Placement.Blend(from.Wrist, to.Wrist, share),
            [.. from.Joints.Zip(to.Joints, (a, b) => Rotations.Slerp(a, b, share))]);

    public HandPose Within(Placement parent) => this with { Wrist = Wrist.Within(parent) };

    public HandPose Moved(Vector3 offset) => this with { Wrist = Wrist.Moved(offset) };

    /// <summary>Bends one finger's three joints by degrees; <paramref name="splay"/> swings it away from the thumb.</summary>
    public HandPose Bent(int finger, float first, float second, float third, float splay = 0) =>
        With(finger, Rotations.Euler(first, splay * (int)Side, 0), Rotations.Euler(second, 0, 0), Rotations.Euler(third, 0, 0));

    /// <summary>Bends all four fingers alike, fanned out by <paramref name="fan"/> degrees from one to the next.</summary>
    public HandPose Curled(float first, float second, float third, float fan = 0)
    {
        var pose = this;
        for (var finger = 0; finger < HandRig.Thumb; finger++)
            pose = pose.Bent(finger, first, second, third, (finger - 1.2f) * fan);
        return pose;
    }

    /// <summary>Closes the four fingers, joint by joint, until each bone lies on the handle.</summary>
    public HandPose Round(Form handle)
    {
        var pose = this;
        for (var finger = 0; finger < HandRig.Thumb; finger++)
        {
            var (bone, bends) = (Wrist, Vector3.Zero);
            for (var joint = 0; joint < HandRig.JointsPerDigit; joint++)
            {
                Placement Bending() => HandRig.Joint(Side, finger, joint, Rotations.Euler(bends[joint], 0, 0)).Within(bone);
                while (bends[joint] < FullBend[joint] && !Touches(handle, Bending(), HandRig.Digits[finger], joint))
                    bends[joint] += ClosingStep;
                bone = Bending();
            }
            pose = pose.Bent(finger, bends.X, bends.Y, bends.Z);
        }
        return pose;
    }

    /// <summary>Points each bone of the thumb at one of three places, with its nail facing <paramref name="nail"/>.</summary>
    public HandPose ThumbVia(Vector3 first, Vector3 second, Vector3 tip, Vector3 nail)
    {
        ReadOnlySpan<Vector3> targets = [first, second, tip];
        Span<Quaternion> bends = stackalloc Quaternion[HandRig.JointsPerDigit];
        var bone = Wrist;
        for (var joint = 0; joint < bends.Length; joint++)
        {
            var start = HandRig.Joint(Side, HandRig.Thumb, joint, Quaternion.Identity).Within(bone).Position;
            var turn = Rotations.Look(targets[joint] - start, nail);
            bends[joint] = Quaternion.Conjugate(bone.Rotation) * turn;
            bone = new(start, turn);
        }
        return With(HandRig.Thumb, bends);
    }

    /// <summary>Like <see cref="ThumbVia"/>, with the places given in a right hand's own space.</summary>
    public HandPose ThumbInHand(Vector3 first, Vector3 second, Vector3 tip) => ThumbVia(
        Wrist.Point(first.On(Side)), Wrist.Point(second.On(Side)), Wrist.Point(tip.On(Side)),
            Wrist.Rotation.Turn(new Vector3(-1, 0.35f, 0).On(Side)));

    /// <summary>Where one bone of a digit starts, and how it is turned.</summary>
    public Placement Bone(int digit, int joint) =>
        HandRig.Joint(Side, digit, joint, Joints[digit * HandRig.JointsPerDigit + joint])
            .Within(joint == 0 ? Wrist : Bone(digit, joint - 1));

    static bool Touches(Form handle, Placement bone, Digit digit, int joint) =>
        Math.Min(handle.Distance(bone.Point(new(0, 0, digit.Lengths[joint]))),
            handle.Distance(bone.Point(new(0, 0, digit.Lengths[joint] * 0.65f))))
        < digit.Radius * 0.8f;

    HandPose With(int digit, params ReadOnlySpan<Quaternion> bends)
    {
        Quaternion[] joints = [.. Joints];
        bends.CopyTo(joints.AsSpan(digit * HandRig.JointsPerDigit));
        return this with { Joints = joints };
    }
}
