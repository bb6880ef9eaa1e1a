namespace Cordon.Content.Kit;

/// <summary>A character while it is being described: sculptures for its body, heads and hands, and the hard things on it.</summary>
public sealed class Figure
{
    const float BodyCell = 0.0095f, HandCell = 0.0042f, HeadCell = 0.0032f, FeatureCell = 0.0015f;

    readonly List<Sculpture> sculptures = [];
    readonly List<Prop> props = [];
    readonly List<SculptLayer> coverings = [];

    public Figure(Skeleton skeleton)
    {
        Skeleton = skeleton;
        Anatomy = new(skeleton);
        Body = Start(Matrix4x4.Identity, BodyCell, importance: 1, softness: 4.5f);
    }

    public Skeleton Skeleton { get; }

    public Anatomy Anatomy { get; }

    /// <summary>Everything but heads and hands, in trunk space.</summary>
    public Sculpture Body { get; }

    /// <summary>Small hard things that are drawn with the body, such as buckles; model them inside <see cref="Fix"/>.</summary>
    public MeshBuilder Fittings { get; } = new();

    /// <summary>Keeps the grit that roughens cloth and dead flesh off the head.</summary>
    public bool HasSmoothFace { get; set; }

    /// <summary>The layers of <see cref="Body"/> so far, innermost first.</summary>
    public IReadOnlyList<SculptLayer> Coverings => coverings;

    internal Sculpture[] Sculptures => [.. sculptures];

    internal Prop[] Props => [.. props];

    /// <summary>A new layer of the body, made of <paramref name="masses"/> with <paramref name="thickness"/> on top.</summary>
    public SculptLayer Cover(Clay clay, IEnumerable<Mass> masses, float thickness = 0)
    {
        coverings.Add(Body.Layer(clay));
        return coverings[^1].Wrap(masses, thickness);
    }

    public Sculpture StartHead(int head) => Start(Skeleton.HeadFrame(head), HeadCell, importance: 9);

    /// <summary>For eyes and teeth, which are too small for a head's cells.</summary>
    public Sculpture StartFeatures(int head) => Start(Skeleton.HeadFrame(head), FeatureCell, importance: 14);

    public Sculpture StartHand(int side) => Start(Skeleton.HandFrame(side), HandCell, importance: 2.5f);

    /// <summary>Models fittings that ride on one bone, in trunk space or in a frame within it.</summary>
    public void Fix(int bone, Action<MeshBuilder> model, Matrix4x4? frame = null)
    {
        Fittings.Bone = bone;
        using (Fittings.At((frame ?? Matrix4x4.Identity) * Skeleton.ToModel))
            model(Fittings);
    }

    /// <summary>Hangs a prop on a bone, at a point in trunk space.</summary>
    public void Wear(string name, int bone, Mesh? mesh, Vector3 point, Vector3 euler = default) =>
        props.Add(new(name, bone, mesh, Vector3.Transform(point, Skeleton.ToModel) - Skeleton[bone], Rotations.Euler(euler),
            Skeleton.Physique.Scale));

    /// <summary>Adds a socket that stands beside the body instead of riding on a bone, for clips to move.</summary>
    public void AddSocket(string name) => props.Add(new(name, -1, null, default, Quaternion.Identity, 1));

    /// <summary>Puts on a helmet, modelled in the head's frame, that stops bullets until it is shot off.</summary>
    public void WearHelmet(string name, Mesh mesh)
    {
        Wear(name, Bones.Head, mesh, Skeleton.HeadFrame(0).Translation);
        props[^1] = props[^1] with { Scale = props[^1].Scale * Skeleton.Physique.Head, IsArmour = true };
    }

    /// <summary>Puts a prop in the right fist: its origin in the palm, y along the handle and z past the knuckles.</summary>
    public void Hold(string name, Mesh? mesh, Vector3 offset = default) => props.Add(InFist(Bones.Right, name, mesh, offset));

    /// <summary>Gives the left hand a prop that stays hidden until a clip shows it.</summary>
    public void Pocket(string name, Mesh mesh) => props.Add(InFist(Bones.Left, name, mesh, default) with { IsHidden = true });

    Prop InFist(int side, string name, Mesh? mesh, Vector3 offset)
    {
        var (grip, scale) = (Skeleton.GripRest(side), Skeleton.Physique.Scale);
        return new(name, Bones.Hand + side, mesh, Skeleton.GripOffset(side) + grip.Turn(offset * scale), grip, scale);
    }

    Sculpture Start(Matrix4x4 frame, float cell, float importance, float softness = 3)
    {
        frame *= Skeleton.ToModel;
        cell *= frame.Y.AsVector3().Length();
        sculptures.Add(new(cell) { Frame = frame, Importance = importance, JointSoftness = cell * softness });
        return sculptures[^1];
    }
}
