using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>Poses that many clips pass through.</summary>
static class Stances
{
    public static readonly ArmPose Dangling = new ArmPose(0.12f, -0.93f, 0.16f, 45, 10).Curled(10);
    public static readonly ArmPose Reaching = new(0.05f, -0.08f, 0.9f, 80, 18);
    public static readonly ArmPose Clawing = new ArmPose(0.22f, -0.42f, 0.62f, 70, -12).Curled(12);

    /// <summary>Stooped, with one foot ahead and the head cocked.</summary>
    public static readonly Pose Slouch = new Pose { Hips = new(0, -0.045f, -0.02f) }.Turned(5).Bent(17, 0, 4).Looking(2, 0, 11)
        .Arms(Dangling).Legs(new(0.13f, 0, 0.04f), new(0.13f, 0, -0.05f));

    public static readonly Pose Crouch = new Pose { Hips = new(0, -0.42f, -0.14f) }.Turned(32).Bent(28).Looking(12)
        .Arms(new(0.2f, -0.8f, 0.4f, 70)).Legs(new(0.17f, 0, 0.1f, 0, 20), new(0.17f, 0, -0.12f, 25, 20));

    public static readonly Pose Kneeling = new Pose { Hips = new(0, -0.44f, -0.05f) }.Turned(8).Bent(14).Arms(Dangling)
        .Legs(new(0.13f, 0, -0.46f, 75));

    public static readonly Pose AllFours = new Pose { Hips = new(0, -0.46f, -0.22f) }.Turned(66).Bent(12).Looking(20)
        .Arms(ArmPose.At(0.26f, 0.04f, 0.36f, 85, -60)).Legs(new(0.14f, 0, -0.62f, 80));

    /// <summary>On the belly and up on the elbows, as the legless go.</summary>
    public static readonly Pose Prone = new Pose { Hips = new(0, -0.83f, -0.35f) }.Turned(82).Bent(-36).Looking(-12, 0, 8).Gaping(6)
        .Arms(ArmPose.At(0.27f, 0.04f, 0.36f, 90, -10).Flared(60))
        .Legs(new(0.16f, -0.06f, -1.16f, 130, 35), new(0.22f, -0.06f, -1.08f, 130, 60));

    public static readonly Pose FaceDown = (Prone with { Bend = new(4, 0, 0), Look = new(85, 50, 0) }).Turned(6)
        .Arms(ArmPose.At(0.4f, 0.04f, 0.42f, 90).Flared(70), ArmPose.At(0.34f, 0.04f, -0.38f, 0));

    public static readonly Pose OnItsBack = new Pose { Hips = new(0, -0.84f, -0.2f) }.Turned(-88).Looking(-85, 25)
        .Arms(ArmPose.At(0.58f, 0.04f, -0.35f, -40), ArmPose.At(0.36f, 0.04f, -0.15f, 60))
        .Legs(new(0.2f, -0.01f, 0.62f, -60, 25), new(0.14f, -0.01f, 0.52f, -45));

    /// <summary>Arms wide, chest out and head thrown back.</summary>
    public static Pose Roar(Pose stance) => stance.Shifted(0, -0.05f, 0.04f).Bent(-26).Looking(-22).Gaping(16)
        .Arms(stance.LeftArm with { Reach = new(0.8f, -0.15f, 0.1f), Twist = -20, Curl = 25 },
            stance.RightArm with { Reach = new(0.8f, -0.15f, 0.1f), Twist = -20 });

    /// <summary>With the left foot stepped forward by <paramref name="length"/> and the weight thrown after it.</summary>
    public static Pose Lunge(Pose stance, float length) => stance.Shifted(0, -length * 0.3f, length * 0.75f)
        .Legs(stance.LeftLeg with { Spot = stance.LeftLeg.Spot + new Vector3(0, 0, length) }, stance.RightLeg with { Pitch = 28 });

    /// <summary>With the left foot in the air, half way to or from a lunge.</summary>
    public static Pose MidStep(Pose pose, float length) =>
        pose with { LeftLeg = pose.LeftLeg with { Spot = pose.LeftLeg.Spot + new Vector3(0, 0.09f, length / 2) } };
}
