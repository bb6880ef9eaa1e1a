using System.Collections.Concurrent;

namespace Cordon.Content.Kit;

/// <summary>One kind of person or monster: its body and its clips, each made when first needed and then shared.</summary>
public sealed class Character
{
    static readonly ConcurrentDictionary<Character, bool> OfScenes = [];

    readonly Action<Figure> dress;
    readonly Action<ClipSet> move;
    Lazy<FigureModel> model;
    Lazy<ClipSet> clips;
    int wantedFor;

    static Character() => SceneLoader.Arrived += LetGoOfOldScenes;

    /// <param name="dress">Describes the body.</param>
    /// <param name="move">Writes the clips.</param>
    public Character(string name, Physique physique, Action<Figure> dress, Action<ClipSet> move)
    {
        Name = name;
        Skeleton = new(physique);
        Shapes = BodyShape.Of(Skeleton);
        BindPoses = [.. Enumerable.Range(0, Bones.Count).Select(bone => Matrix4x4.CreateTranslation(-Skeleton[bone]))];
        (this.dress, this.move) = (dress, move);
        (model, clips) = (NewModel(), NewClips());
    }

    public string Name { get; }

    public Skeleton Skeleton { get; }

    public bool LimbsComeOff { get; init; }

    /// <summary>
    /// Whether its body and clips are let go of when a scene arrives that has not wanted them while it was built, and made again
    /// (from the disk's cache) by the next that does: a kind of enemy that the next level has no part for.
    /// </summary>
    public bool GoesWithScene
    {
        get;
        init
        {
            field = value;
            if (value)
                OfScenes[this] = true;
        }
    }

    /// <summary>Pelvis, left thigh and shin, right thigh and shin, left upper arm and forearm, the right ones, spine, each head.</summary>
    public IReadOnlyList<BodyShape> Shapes { get; }

    public ClipSet Clips => Wanted(clips).Value;

    /// <summary>To the top of the head when standing straight.</summary>
    public float Height => Skeleton[Bones.Head].Y + 0.26f * Skeleton.Physique.Head * Skeleton.Physique.Scale;

    internal Matrix4x4[] BindPoses { get; }

    /// <summary>Makes the body and the clips now, on any thread, so that first use does not wait for them.</summary>
    public void Prepare() => _ = (Wanted(model).Value, clips.Value);

    /// <summary>Builds the body under <paramref name="root"/>, standing on its origin and facing z.</summary>
    public Rig Build(SceneObject root) => new(root, this, Wanted(model).Value);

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
        var mesh = Wanted(model).Value.MeshOf(part, level: 1);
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

    Lazy<FigureModel> NewModel() => new(() => new(Filled(new Figure(Skeleton), dress), LimbsComeOff));

    Lazy<ClipSet> NewClips() => new(() => Filled(new ClipSet(Skeleton), move));

    T Wanted<T>(T what)
    {
        wantedFor = SceneLoader.Builds;
        return what;
    }

    static void LetGoOfOldScenes(int arriving)
    {
        foreach (var character in OfScenes.Keys.Where(character => character.wantedFor < arriving))
        {
            if (character.model.IsValueCreated)
                character.model = character.NewModel();
            if (character.clips.IsValueCreated)
                character.clips = character.NewClips();
        }
    }

    static T Filled<T>(T blank, Action<T> fill)
    {
        fill(blank);
        return blank;
    }
}
