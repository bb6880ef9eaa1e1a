namespace Cordon.Content.Kit;

/// <summary>The two bones that move a vertex, and the first one's share, which is at least a half.</summary>
readonly record struct BoneBlend(int First, int Second, float FirstShare)
{
    public static BoneBlend Strongest(ReadOnlySpan<float> weights)
    {
        int first = 0, second = 1;
        for (var bone = 1; bone < weights.Length; bone++)
        {
            if (weights[bone] > weights[first])
                (first, second) = (bone, first);
            else if (weights[bone] > weights[second])
                second = bone;
        }
        return new(first, weights[second] > 0 ? second : first, weights[first] / (weights[first] + weights[second]));
    }
}
