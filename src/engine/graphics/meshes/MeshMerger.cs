using System.Runtime.CompilerServices;

namespace Cordon.Engine;

/// <summary>Joins meshes at run time, so that many things cost one draw.</summary>
public static class MeshMerger
{
    // By their first piece, so that they are forgotten with it. The pieces of a cast live as long as the process, and their
    // remains come in more combinations than a battle shows: a merge is kept only while something still wears it.
    private static readonly ConditionalWeakTable<Mesh, List<(SkinPiece[] Pieces, WeakReference<Mesh> Mesh)>> earlierMerges = [];

    /// <summary>One rigid mesh that holds each piece at its placement.</summary>
    public static Mesh Merge(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> pieces)
    {
        var builder = new MeshBuilder();
        foreach (var (mesh, placement) in pieces)
        {
            using (builder.At(placement))
                builder.Add(mesh);
        }
        return builder.Build();
    }

    /// <summary>
    /// Gives <paramref name="target"/> one mesh made of all the sources', at each of their levels of detail. A bone that several of
    /// them use is kept once. The same pieces always give the same mesh, so a crowd shares it and a spawn costs next to nothing.
    /// </summary>
    public static void MergeSkinned(IEnumerable<SkinnedRenderer> sources, SkinnedRenderer target)
    {
        List<(SceneObject Bone, Matrix4x4 BindPose)> joints = [];
        var parts = sources.Select(source => (Skin: source, Numbers: source.Bones.Zip(source.BindPoses).Select(NumberOf).ToArray()))
            .ToArray();
        var distances = parts.SelectMany(part => part.Skin.Details).Select(level => level.FromDistance).Distinct().Order();
        target.Mesh = MergedAt(0);
        target.Details = [.. distances.Select(distance => new DetailLevel(distance, MergedAt(distance)))];
        target.Bones = [.. joints.Select(joint => joint.Bone)];
        target.BindPoses = [.. joints.Select(joint => joint.BindPose)];

        byte NumberOf((SceneObject, Matrix4x4) joint)
        {
            if (!joints.Contains(joint))
                joints.Add(joint);
            return (byte)joints.IndexOf(joint);
        }

        Mesh? MergedAt(float distance) => Remembered(
        [
            .. parts.Where(part => part.Skin.MeshAt(distance) is { Skin.Length: > 0 })
                .Select(part => new SkinPiece(part.Skin.MeshAt(distance)!, part.Numbers)),
        ]);
    }

    private static Mesh? Remembered(SkinPiece[] pieces)
    {
        if (pieces.Length == 0)
            return null;
        var known = earlierMerges.GetOrCreateValue(pieces[0].Mesh);
        lock (known)
        {
            known.RemoveAll(merge => !merge.Mesh.TryGetTarget(out _));
            var earlier = known.Find(merge => merge.Pieces.SequenceEqual(pieces)).Mesh;
            if (earlier is not null && earlier.TryGetTarget(out var mesh))
                return mesh;
            known.Add((pieces, new(mesh = Join(pieces))));
            return mesh;
        }
    }

    // The pieces keep the vertices, since a cut body is merged again from them; the merge keeps only its own numbering.
    private static Mesh Join(SkinPiece[] pieces)
    {
        List<BoneWeights> skin = [];
        List<int> indices = [];
        var first = 0;
        foreach (var (mesh, numbers) in pieces)
        {
            skin.AddRange(mesh.Skin.Select(weights => weights.Renumbered(numbers)));
            indices.AddRange(mesh.Indices.Select(index => first + index));
            first += mesh.VertexCount;
        }
        return Mesh.Joined([.. pieces.Select(piece => piece.Mesh)], [.. indices], [.. skin]);
    }

    /// <summary>A skinned mesh, and the numbers that its bones get in a merge.</summary>
    private readonly record struct SkinPiece(Mesh Mesh, byte[] BoneNumbers)
    {
        public bool Equals(SkinPiece other) => Mesh == other.Mesh && BoneNumbers.SequenceEqual(other.BoneNumbers);

        public override int GetHashCode() => Mesh.GetHashCode();
    }
}
