namespace Cordon.Engine;

/// <summary>Joins meshes at run time, so that many things cost one draw.</summary>
public static class MeshMerger
{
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

    /// <summary>Gives <paramref name="target"/> one mesh made of all the sources'. A bone that several of them use is kept once.</summary>
    public static void MergeSkinned(IEnumerable<SkinnedRenderer> sources, SkinnedRenderer target)
    {
        List<(SceneObject Bone, Matrix4x4 BindPose)> joints = [];
        List<Vertex> vertices = [];
        List<BoneWeights> skin = [];
        List<int> indices = [];
        foreach (var source in sources)
        {
            if (source.Mesh is not { Skin.Length: > 0 } mesh)
                continue;
            var numbers = source.Bones.Zip(source.BindPoses).Select(NumberOf).ToArray();
            var first = vertices.Count;
            vertices.AddRange(mesh.Vertices);
            skin.AddRange(mesh.Skin.Select(weights => weights.Renumbered(numbers)));
            indices.AddRange(mesh.Indices.Select(index => first + index));
        }
        target.Mesh = new Mesh([.. vertices], [.. indices]) { Skin = [.. skin] };
        target.Details = [];
        target.Bones = [.. joints.Select(joint => joint.Bone)];
        target.BindPoses = [.. joints.Select(joint => joint.BindPose)];

        byte NumberOf((SceneObject, Matrix4x4) joint)
        {
            if (!joints.Contains(joint))
                joints.Add(joint);
            return (byte)joints.IndexOf(joint);
        }
    }
}
