namespace Cordon.Engine;

/// <summary>Draws a mesh that bends with its bones. Only the bones place it, not its own object.</summary>
public sealed class SkinnedRenderer : ModelRenderer
{
    public const int MaxBones = 64;

    // The flesh reaches this share of the mesh's size beyond the joints.
    const float Padding = .3f;

    public SceneObject[] Bones
    {
        get;
        set => field = value.Length <= MaxBones ? value : throw new ArgumentException($"A skin takes {MaxBones} bones at most.");
    } = [];

    /// <summary>For each bone, the matrix from the mesh's space to the bone's as it stood when the mesh was modelled.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public SceneObject? RootBone { get; set; }

    /// <summary>The radius of the soft dark patch on the ground under this object; 0 for none. One renderer a character sets it.</summary>
    public float ContactShadow { get; set; }

    public override Bounds WorldBounds
    {
        get
        {
            if (Bones.Length == 0 || Mesh is null)
                return new Bounds(Owner.Position, Owner.Position);
            var root = Bones[0].WorldMatrix;
            Vector3 min = root.Translation, max = min;
            foreach (var bone in Bones)
            {
                min = Vector3.Min(min, bone.Position);
                max = Vector3.Max(max, bone.Position);
            }
            var padding = new Vector3(Vector3.Distance(Mesh.Bounds.Min, Mesh.Bounds.Max) * root.Y.Length() * Padding);
            return new Bounds(min - padding, max + padding);
        }
    }

    /// <summary>Takes the bones where they stand now as the pose in which the mesh was modelled, in this object's space.</summary>
    public void Bind(params SceneObject[] bones)
    {
        Bones = bones;
        BindPoses = [.. bones.Select(bone => Matrix4x4.Invert(bone.WorldMatrix, out var toBone) ? Owner.WorldMatrix * toBone : default)];
    }

    /// <summary>From the mesh's space to the world, for vertices carried by one bone.</summary>
    public Matrix4x4 PoseOf(int bone) => BindPoses[bone] * Bones[bone].WorldMatrix;

    public override IEnumerable<Vector3> PosedPoints()
    {
        var poses = Enumerable.Range(0, Bones.Length).Select(PoseOf).ToArray();
        return (Mesh?.Vertices ?? []).Zip(Mesh?.Skin ?? [], (vertex, skin) => Vector3.Transform(vertex.Position,
            poses[skin.Bone0] * skin.Weights.X + poses[skin.Bone1] * skin.Weights.Y
            + poses[skin.Bone2] * skin.Weights.Z + poses[skin.Bone3] * skin.Weights.W));
    }
}
