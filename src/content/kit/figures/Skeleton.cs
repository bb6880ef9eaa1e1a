namespace Cordon.Content.Kit;

/// <summary>
/// The shared skeleton fitted to a physique, standing with straight arms held away from the body; no bone is turned at rest.
/// Bodies are sculpted in "trunk space", where every trunk is at the same height whatever the legs and the scale.
/// A limb's frame has its origin at the limb's first joint, -y along the limb, x outwards and z forwards, on both sides.
/// </summary>
public sealed class Skeleton
{
    public const float UpperArmLength = 0.29f, ForearmLength = 0.26f, PalmLength = 0.09f;
    public const float AnkleHeight = 0.08f, HipHeight = 0.92f, ChestHeight = 1.22f;

    const float ArmSpread = 44, LegSpread = 6;
    const float ShoulderWidth = 0.172f, HipWidth = 0.088f, HeadSpacing = 0.135f;

    /// <summary>In a head's frame, whose origin is level with the eyes in the middle of the skull.</summary>
    public static readonly Vector3 NeckJoint = new(0, -0.145f, -0.035f), JawJoint = new(0, -0.025f, -0.005f);

    readonly Vector3[] joints = new Vector3[Bones.Count];

    public Skeleton(Physique physique)
    {
        Physique = physique;
        var lift = HalfLeg * 2 * MathF.Cos(LegSpread * Maths.ToRadians) + AnkleHeight - HipHeight;
        ToModel = Matrix4x4.CreateTranslation(0, lift, 0) * Matrix4x4.CreateScale(physique.Scale);
        PlaceJoint(Bones.Pelvis, new(0, 0.96f, 0), Matrix4x4.Identity);
        PlaceJoint(Bones.Spine, new(0, 1.06f, -0.01f), Matrix4x4.Identity);
        PlaceJoint(Bones.Chest, new(0, ChestHeight, -0.015f), Matrix4x4.Identity);
        foreach (var side in Bones.Sides)
            PlaceJoints(side);
    }

    public Physique Physique { get; }

    /// <summary>From trunk space to the model's, whose origin is on the ground.</summary>
    public Matrix4x4 ToModel { get; }

    /// <summary>The length of a thigh, and of a shin, in trunk space.</summary>
    public float HalfLeg => (HipHeight - AnkleHeight) / 2 * Physique.LegLength;

    /// <summary>How far down its frame the elbow lies.</summary>
    public float Elbow => UpperArmLength * Physique.ArmLength;

    public float Wrist => (UpperArmLength + ForearmLength) * Physique.ArmLength;

    /// <summary>Where a bone is at rest, in model space.</summary>
    public Vector3 this[int bone] => joints[bone];

    public static Quaternion ArmRest(int side) => Rotations.Euler(0, 0, ArmSpread * Bones.Sign(side));

    public static Quaternion LegRest(int side) => Rotations.Euler(0, 0, LegSpread * Bones.Sign(side));

    /// <summary>How a held thing lies at rest: z past the knuckles, y out of the top of the fist.</summary>
    public static Quaternion GripRest(int side) => ArmRest(side) * Rotations.Euler(90, 0, 0);

    /// <summary>The middle of the closed fist, from the wrist at rest, in model space.</summary>
    public Vector3 GripOffset(int side) => Vector3.TransformNormal(new(-0.03f, -0.085f, 0), HandFrame(side) * ToModel);

    public Matrix4x4 ArmFrame(int side) => Matrix4x4.CreateScale(side == Bones.Right ? Physique.RightArm : 1)
        * Limb(ArmRest(Bones.Right), new(ShoulderWidth * Physique.Shoulders, 1.412f, -0.01f), side);

    public Matrix4x4 HandFrame(int side) =>
        Matrix4x4.CreateScale(Physique.Hands) * Matrix4x4.CreateTranslation(0, -Wrist, 0) * ArmFrame(side);

    public Matrix4x4 LegFrame(int side) => Limb(LegRest(Bones.Right), new(HipWidth * Physique.Hips, HipHeight, 0), side);

    /// <summary>Level, with its origin at the ankle.</summary>
    public Matrix4x4 FootFrame(int side) =>
        Limb(Quaternion.Identity, Vector3.Transform(new(0, -2 * HalfLeg, 0), LegFrame(Bones.Right)), side);

    /// <param name="head">0 for the only or the left head, 1 for the right.</param>
    public Matrix4x4 HeadFrame(int head) => Matrix4x4.CreateTranslation(-NeckJoint) * Matrix4x4.CreateScale(Physique.Head)
        * Matrix4x4.CreateTranslation(Physique.Heads > 1 ? HeadSpacing * Bones.Sign(head) : 0, 1.497f, Physique.Hump * 0.07f - 0.012f);

    static Matrix4x4 Limb(Quaternion turn, Vector3 origin, int side) =>
        Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(origin) * Matrix4x4.CreateScale(Bones.Sign(side), 1, 1);

    void PlaceJoints(int side)
    {
        PlaceJoint(Bones.UpperArm + side, default, ArmFrame(side));
        PlaceJoint(Bones.Forearm + side, new(0, -Elbow, 0), ArmFrame(side));
        PlaceJoint(Bones.Hand + side, default, HandFrame(side));
        PlaceJoint(Bones.Fingers + side, new(0, -PalmLength, 0), HandFrame(side));
        PlaceJoint(Bones.Thigh + side, default, LegFrame(side));
        PlaceJoint(Bones.Shin + side, new(0, -HalfLeg, 0), LegFrame(side));
        PlaceJoint(Bones.Foot + side, default, FootFrame(side));
        PlaceJoint(Bones.Head + side, NeckJoint, HeadFrame(side));
        PlaceJoint(Bones.Jaw + side, JawJoint, HeadFrame(side));
    }

    void PlaceJoint(int bone, Vector3 point, Matrix4x4 frame) => joints[bone] = Vector3.Transform(point, frame * ToModel);
}
