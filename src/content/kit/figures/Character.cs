namespace Cordon.Content.Kit;

/// <summary>One kind of person or monster: its body and its clips, each made when first needed and then shared.</summary>
public sealed class Character
{
    readonly Lazy<FigureModel> model;
    readonly Lazy<ClipSet> clips;

    /// <param name="dress">Describes the body.</param>
    /// <param name="move">Writes the clips.</param>
    public Character(string name, Physique physique, Action<Figure> dress, Action<ClipSet> move)
    {
        Name = name;
        Skeleton = new(physique);
        Shapes = BodyShape.Of(Skeleton);
        BindPoses = [.. Enumerable.Range(0, Bones.Count).Select(bone => Matrix4x4.CreateTranslation(-Skeleton[bone]))];
        model = new(() => new(Filled(new Figure(Skeleton), dress), LimbsComeOff));
        clips = new(() => Filled(new ClipSet(Skeleton), move));
    }

    public string Name { get; }

    public Skeleton Skeleton { get; }

    public bool LimbsComeOff { get; init; }

    /// <summary>Pelvis, left thigh and shin, right thigh and shin, left upper arm and forearm, the right ones, spine, each head.</summary>
    public IReadOnlyList<BodyShape> Shapes { get; }

    public ClipSet Clips => clips.Value;

    /// <summary>To the top of the head when standing straight.</summary>
    public float Height => Skeleton[Bones.Head].Y + 0.26f * Skeleton.Physique.Head * Skeleton.Physique.Scale;

    internal Matrix4x4[] BindPoses { get; }

    /// <summary>Makes the body and the clips now, on any thread, so that first use does not wait for them.</summary>
    public void Prepare() => _ = (model.Value, clips.Value);

    /// <summary>Builds the body under <paramref name="root"/>, standing on its origin and facing z.</summary>
    public Rig Build(SceneObject root) => new(root, this, model.Value);

    /// <summary>A body of its own, off stage, held at one moment of a clip.</summary>
    public Rig Posed(string clipName, float progress = 0)
    {
        var rig = Build(new SceneObject(Name));
        Clips[clipName].Pose(rig.Root, progress);
        return rig;
    }

    /// <summary>A new rigid mesh of one part, centred on its origin: a severed arm, a flying head.</summary>
    public Mesh Piece(BodyPart part)
    {
        var mesh = model.Value.MeshOf(part, level: 1);
        return new([.. mesh.Vertices.Select(vertex => vertex with { Position = vertex.Position - mesh.Bounds.Centre })], mesh.Indices);
    }

    internal static int FirstBoneOf(BodyPart part) => part switch
    {
        BodyPart.Trunk => Bones.Pelvis,
        BodyPart.Head => Bones.Head,
        BodyPart.SecondHead => Bones.Head + 1,
        BodyPart.LeftArm or BodyPart.RightArm => Bones.UpperArm + (part - BodyPart.LeftArm),
        _ => Bones.Thigh + (part - BodyPart.LeftLeg),
    };

    static T Filled<T>(T blank, Action<T> fill)
    {
        fill(blank);
        return blank;
    }
}
