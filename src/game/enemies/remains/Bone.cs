namespace Cordon.Game;

/// <summary>The bones that an enemy and its ragdoll share.</summary>
public enum Bone
{
    None = -1,
    Pelvis,
    LeftHips,
    LeftKnee,
    RightHips,
    RightKnee,
    LeftArm,
    LeftElbow,
    RightArm,
    RightElbow,
    MiddleSpine,
    Head,
}
