namespace Cordon.Content.Kit;

/// <summary>A leg in a <see cref="Pose"/>; the same numbers serve either side.</summary>
/// <param name="Spot">Where the foot is: outwards from the middle, up from the ground, forwards.</param>
/// <param name="Pitch">Positive stands on the toes.</param>
/// <param name="Splay">Degrees by which the knee and the toes point outwards.</param>
public readonly record struct LegPose(Vector3 Spot, float Pitch, float Splay)
{
    public LegPose(float outwards, float up, float forwards, float pitch = 0, float splay = 9)
        : this(new(outwards, up, forwards), pitch, splay)
    {
    }
}
