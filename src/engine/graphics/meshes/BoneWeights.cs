namespace Cordon.Engine;

/// <summary>The bones, four at most, that carry a vertex. The weights add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>A vertex that follows <paramref name="second"/> by the given share and <paramref name="first"/> by the rest.</summary>
    public static BoneWeights Between(int first, int second, float share) =>
        new((byte)first, (byte)second, 0, 0, new Vector4(1 - share, share, 0, 0));

    internal BoneWeights Renumbered(byte[] numbers) => new(numbers[Bone0], numbers[Bone1], numbers[Bone2], numbers[Bone3], Weights);
}
