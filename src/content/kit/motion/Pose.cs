namespace Cordon.Content.Kit;

/// <summary>
/// A key pose, told by where the hips, hands and feet are rather than by joint angles, so that it fits any physique. Lengths are those of
/// a man of 1.8 metres; angles are (pitch, yaw, roll) with positive pitch bending forward. It holds nothing but floats.
/// </summary>
public readonly record struct Pose()
{
    /// <summary>The pelvis, from where it is when standing straight.</summary>
    public Vector3 Hips { get; init; } = new(0, -0.02f, 0);

    public Vector3 HipTurn { get; init; }

    /// <summary>The chest against the pelvis.</summary>
    public Vector3 Bend { get; init; }

    /// <summary>The head against the ground, not the chest: it keeps its eyes on the prey whatever the body does.</summary>
    public Vector3 Look { get; init; }

    /// <summary>Degrees more open than it was sculpted.</summary>
    public float Jaw { get; init; }

    public ArmPose LeftArm { get; init; } = new(0.14f, -0.96f, 0.08f);
    public ArmPose RightArm { get; init; } = new(0.14f, -0.96f, 0.08f);
    public LegPose LeftLeg { get; init; } = new(0.12f, 0, 0);
    public LegPose RightLeg { get; init; } = new(0.12f, 0, 0);

    /// <summary>Metres by which the finished pose is lifted, whatever the figure's size.</summary>
    public float Rise { get; init; }

    /// <summary>Topples the finished pose about the point on the ground below it.</summary>
    public Vector3 Tilt { get; init; }

    public Pose Mirrored => this with
    {
        Hips = Hips with { X = -Hips.X },
        HipTurn = Flip(HipTurn),
        Bend = Flip(Bend),
        Look = Flip(Look),
        Tilt = Flip(Tilt),
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };

    public ArmPose Arm(int side) => side == Bones.Left ? LeftArm : RightArm;

    public LegPose Leg(int side) => side == Bones.Left ? LeftLeg : RightLeg;

    public Pose Arms(ArmPose both) => Arms(both, both);

    public Pose Arms(ArmPose left, ArmPose right) => this with { LeftArm = left, RightArm = right };

    public Pose Left(ArmPose arm) => this with { LeftArm = arm };

    public Pose Right(ArmPose arm) => this with { RightArm = arm };

    public Pose Legs(LegPose both) => Legs(both, both);

    public Pose Legs(LegPose left, LegPose right) => this with { LeftLeg = left, RightLeg = right };

    public Pose Shifted(float x, float y, float z) => this with { Hips = Hips + new Vector3(x, y, z) };

    public Pose Turned(float pitch, float yaw = 0, float roll = 0) => this with { HipTurn = HipTurn + new Vector3(pitch, yaw, roll) };

    public Pose Bent(float pitch, float yaw = 0, float roll = 0) => this with { Bend = Bend + new Vector3(pitch, yaw, roll) };

    public Pose Looking(float pitch, float yaw = 0, float roll = 0) => this with { Look = Look + new Vector3(pitch, yaw, roll) };

    public Pose Gaping(float degrees) => this with { Jaw = degrees };

    public Pose Risen(float metres) => this with { Rise = metres };

    public Pose Tilted(float pitch, float roll = 0) => this with { Tilt = new(pitch, 0, roll) };

    /// <summary>With both hands moved, in arm lengths: outwards, up and forwards.</summary>
    public Pose Flung(float outwards, float up, float forwards) =>
        Arms(LeftArm.Moved(outwards, up, forwards), RightArm.Moved(outwards, up, forwards));

    static Vector3 Flip(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
