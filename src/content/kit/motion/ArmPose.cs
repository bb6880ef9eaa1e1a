namespace Cordon.Content.Kit;

/// <summary>An arm in a <see cref="Pose"/>; the same numbers serve either side.</summary>
/// <param name="Reach">The wrist from the shoulder in arm lengths, along the figure's own axes: outwards, up and forwards.</param>
public readonly record struct ArmPose(Vector3 Reach)
{
    /// <param name="twist">0 has the thumb on top when reaching forward, 90 the palm down.</param>
    /// <param name="flex">Degrees by which the hand bends towards its palm.</param>
    public ArmPose(float outwards, float up, float forwards, float twist = 20, float flex = 0)
        : this(new Vector3(outwards, up, forwards)) =>
        (Twist, Flex) = (twist, flex);

    public float Twist { get; init; }
    public float Flex { get; init; }

    /// <summary>Degrees by which the fingers close further than they were sculpted.</summary>
    public float Curl { get; init; }

    /// <summary>Degrees by which the elbow is lifted outwards.</summary>
    public float Flare { get; init; } = 28;

    /// <summary>The angles of what the hand holds, against the ground; obeyed as far as <see cref="AimShare"/> says.</summary>
    public Vector3 Aim { get; init; }

    public float AimShare { get; init; }

    /// <summary>1 when <see cref="Reach"/> is a point measured from the ground below the figure instead.</summary>
    internal float Pinned { get; init; }

    /// <summary>
    /// A wrist put at a fixed point, such as on the floor or on a wheel: outwards from the middle, up from the ground, forwards.
    /// </summary>
    public static ArmPose At(float outwards, float up, float forwards, float twist = 80, float flex = 0) =>
        new(outwards, up, forwards, twist, flex) { Pinned = 1 };

    public ArmPose Moved(float outwards, float up, float forwards) => this with { Reach = Reach + new Vector3(outwards, up, forwards) };

    public ArmPose Curled(float degrees) => this with { Curl = degrees };

    public ArmPose Flared(float degrees) => this with { Flare = degrees };

    public ArmPose Aimed(float pitch, float outwards = 0, float roll = 0) => this with { Aim = new(pitch, outwards, roll), AimShare = 1 };
}
