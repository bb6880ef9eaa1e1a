namespace Cordon.Content.Kit;

/// <summary>A capsule that rides on a bone: a hit zone, and the same bone's body in a ragdoll.</summary>
/// <param name="From">The centre of one end, in the bone's space.</param>
/// <param name="Kilograms">For the ragdoll.</param>
public readonly record struct BodyShape(BodyPart Part, int Bone, Vector3 From, Vector3 To, float Radius, float Kilograms)
{
    /// <summary>The pelvis, each thigh and shin, each upper arm and forearm (left before right), the spine and each head.</summary>
    internal static BodyShape[] Of(Skeleton skeleton)
    {
        var body = skeleton.Physique;
        var hip = new Vector3(0.04f * body.Hips, 0.96f, 0);
        var trunk = Math.Max(0.165f * body.Chest, 0.13f + 0.16f * body.Belly);
        return
        [
            Shape(BodyPart.Trunk, Bones.Pelvis, Matrix4x4.Identity, hip with { X = -hip.X }, hip, 0.13f * body.Hips, 14),
            .. Bones.Sides.SelectMany(Leg),
            .. Bones.Sides.SelectMany(Arm),
            Shape(BodyPart.Trunk, Bones.Spine, Matrix4x4.Identity, new(0, 1.12f, 0.09f * body.Belly),
                new(0, Math.Max(1.5f - trunk, 1.15f), 0), trunk, 22),
            .. Enumerable.Range(0, body.Heads).Select(head => Shape(head == 0 ? BodyPart.Head : BodyPart.SecondHead, Bones.Head + head,
                skeleton.HeadFrame(head), new(0, -0.04f, 0.015f), new(0, 0.025f, 0), 0.105f, 5)),
        ];

        BodyShape[] Leg(int side) =>
        [
            Limb(BodyPart.LeftLeg + side, Bones.Thigh + side, skeleton.LegFrame(side), 0.1f, skeleton.HalfLeg, 0.085f * body.LegGirth, 8),
            Limb(BodyPart.LeftLeg + side, Bones.Shin + side, skeleton.LegFrame(side), skeleton.HalfLeg, skeleton.HalfLeg * 2,
                0.07f * body.LegGirth, 5),
        ];

        BodyShape[] Arm(int side) =>
        [
            Limb(BodyPart.LeftArm + side, Bones.UpperArm + side, skeleton.ArmFrame(side), 0.04f, skeleton.Elbow, 0.06f * body.ArmGirth, 3),
            Limb(BodyPart.LeftArm + side, Bones.Forearm + side, skeleton.ArmFrame(side), skeleton.Elbow, skeleton.Wrist + 0.1f,
                0.055f * body.ArmGirth, 2),
        ];

        BodyShape Limb(BodyPart part, int bone, Matrix4x4 frame, float from, float to, float radius, float kilograms) =>
            Shape(part, bone, frame, new(0, -from, 0), new(0, -to, 0), radius, kilograms);

        BodyShape Shape(BodyPart part, int bone, Matrix4x4 frame, Vector3 from, Vector3 to, float radius, float kilograms)
        {
            frame *= skeleton.ToModel;
            return new(part, bone, Vector3.Transform(from, frame) - skeleton[bone], Vector3.Transform(to, frame) - skeleton[bone],
                radius * frame.Y.AsVector3().Length(), kilograms);
        }
    }
}
