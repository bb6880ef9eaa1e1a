namespace Cordon.Content.Guns;

/// <summary>
/// The bones of a first-person arm. In the hand's own space the wrist is the origin, fingers run along z and y is its back.
/// </summary>
static class HandRig
{
    public const int UpperArm = 0;
    public const int Forearm = 1;
    public const int Hand = 2;
    public const int Thumb = 4;
    public const int JointsPerDigit = 3;
    public const float UpperArmLength = 30;
    public const float ForearmLength = 27;

    const float SharpestWristBend = 38;

    /// <summary>From the index finger to the little finger, then the thumb.</summary>
    public static readonly Digit[] Digits =
    [
        new(new(-2.75f, 0, 8.9f), new(4.2f, 2.5f, 2), 1),
        new(new(-0.8f, 0.2f, 9.2f), new(4.5f, 2.8f, 2.1f), 1.02f),
        new(new(1.1f, 0, 8.8f), new(4.2f, 2.6f, 2), 0.97f),
        new(new(2.85f, -0.3f, 8), new(3.4f, 2, 1.8f), 0.88f),
        new(new(-1.9f, -0.7f, 2.3f), new(4.3f, 3.2f, 2.4f), 1.2f),
    ];

    public static readonly int JointCount = Digits.Length * JointsPerDigit;

    public static int BoneOf(int digit, int joint) => Hand + 1 + digit * JointsPerDigit + joint;

    public static string NameOf(Side side, int bone) => $"{side}Arm{bone}";

    public static Vector3 On(this Vector3 point, Side side) => point with { X = point.X * (int)side };

    /// <summary>A joint's place in the bone before it.</summary>
    public static Placement Joint(Side side, int digit, int joint, Quaternion bend) =>
        new(joint == 0 ? Digits[digit].Root.On(side) : new(0, 0, Digits[digit].Lengths[joint - 1]), bend);

    /// <summary>The upper arm and forearm that lead to a wrist. A shoulder that cannot reach leans in after it.</summary>
    public static (Placement UpperArm, Placement Forearm) Reach(Side side, Placement wrist)
    {
        const float longestReach = (UpperArmLength + ForearmLength) * 0.97f;
        var toShoulder = ((side == Side.Left ? new Vector3(-19, -34, 8) : new(24, -30, -12)) - wrist.Position).Limited(longestReach);
        var (span, axis) = (toShoulder.Length(), toShoulder.Unit());
        var along = Math.Min((span * span + ForearmLength * ForearmLength - UpperArmLength * UpperArmLength) / (2 * span), ForearmLength);

        // The elbow hangs down and out, and gives way to the hand so that the wrist is not wrenched.
        var pull = new Vector3(0.45f, -0.8f, 0).On(side) - wrist.Rotation.Turn(Vector3.UnitZ);
        var outward = (pull - axis * Vector3.Dot(pull, axis)).Unit();
        var elbow = wrist.Position + axis * along + outward * MathF.Sqrt(ForearmLength * ForearmLength - along * along);
        var bent = Rotations.Between(wrist.Rotation.Turn(Vector3.UnitZ), wrist.Position - elbow) * wrist.Rotation;
        var forearm = BackFrom(wrist.Position, Rotations.Approach(wrist.Rotation, bent, SharpestWristBend), ForearmLength);
        var toWrist = wrist.Position - forearm.Position;
        var upperArm = Rotations.Between(toWrist, -toWrist - toShoulder) * forearm.Rotation;
        return (BackFrom(forearm.Position, upperArm, UpperArmLength), forearm);

        static Placement BackFrom(Vector3 end, Quaternion turn, float length) => new(end - turn.Turn(new(0, 0, length)), turn);
    }
}
