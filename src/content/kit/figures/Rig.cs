namespace Cordon.Content.Kit;

/// <summary>
/// One built body under a root object: bones, a skinned renderer for each part, and props. An animator belongs on the root.
/// </summary>
public sealed class Rig
{
    const float ContactShadow = 0.5f;

    readonly FigureModel model;
    readonly SceneObject[] bones = new SceneObject[Bones.Count];
    readonly Dictionary<BodyPart, SkinnedRenderer> parts = [];
    readonly Dictionary<string, SceneObject> props = [];

    internal Rig(SceneObject root, Character character, FigureModel model)
    {
        (Root, Character, this.model) = (root, character, model);
        var skeleton = character.Skeleton;
        for (var bone = 0; bone < bones.Length; bone++)
        {
            var parent = Bones.ParentOf(bone);
            bones[bone] = (parent < 0 ? root : bones[parent])
                .AddChild(Bones.Names[bone], skeleton[bone] - (parent < 0 ? default : skeleton[parent]));
        }
        foreach (var part in model.Parts)
        {
            parts[part] = AddSkin(root, $"{part}Mesh", model.MeshOf(part), Skin);
            parts[part].Details = model.DetailsOf(part);
            parts[part].RootBone = bones[Character.FirstBoneOf(part)];
        }
        parts[BodyPart.Trunk].ContactShadow = ContactShadow * skeleton.Physique.Scale;
        foreach (var prop in model.Props)
            props[prop.Name] = AddProp(prop);
    }

    /// <summary>What every body is drawn with.</summary>
    public static Material Skin { get; } = new() { Name = "Character", Rim = 1, Bump = 0.25f, Texture = Texture.Paint(256, 256, Grit) };

    public static Material Ice { get; } =
        new() { Name = "Ice", Color = Color.Hex(0x6cb0e0), Gloss = 0.9f, Glow = 0.04f, Rim = 2, Opacity = 0.55f };

    public SceneObject Root { get; }

    public Character Character { get; }

    /// <summary>Limbs are parts of their own only where they can come off. Each root bone is where its part begins.</summary>
    public IReadOnlyDictionary<BodyPart, SkinnedRenderer> Parts => parts;

    /// <summary>Held and worn things and sockets, by name.</summary>
    public IReadOnlyDictionary<string, SceneObject> Props => props;

    /// <summary>The props that stop bullets; their meshes' bounds suit their colliders.</summary>
    public IEnumerable<SceneObject> Armour => model.Props.Where(prop => prop.IsArmour).Select(prop => props[prop.Name]);

    /// <summary>By a number from <see cref="Bones"/>. No clip keys a scale, so scaling the head's bone gives a big head.</summary>
    public SceneObject this[int bone] => bones[bone];

    /// <summary>The props that go with a part when it comes off.</summary>
    public IEnumerable<SceneObject> PropsOn(BodyPart part) =>
        part == BodyPart.Trunk ? [] : props.Values.Where(prop => prop.IsWithin(bones[Character.FirstBoneOf(part)]));

    /// <summary>A hidden second skin just outside the first, which moves with it: a coat of <see cref="Ice"/>, or a warning glow.</summary>
    public SkinnedRenderer AddShell(SceneObject parent, string name, Material material)
    {
        var shell = AddSkin(parent, name, model.Shell, material);
        shell.CastsShadows = false;
        shell.Owner.SetActive(false);
        return shell;
    }

    /// <summary>Pores, specks and creases, finer than vertex colours can hold. Smooth things show its clean corner.</summary>
    static Color Grit(float u, float v)
    {
        var specks =
            Noise.Step(0.45f, 0.8f, Noise.Fractal(u * 24, v * 24, 3, period: 24)) * Noise.Step(0.25f, 0.7f, Noise.Smooth(u * 6, v * 6, 6));
        var creases = 1 - Noise.Step(0, 0.035f, Math.Abs(Noise.Fractal(u * 7, v * 7, 3, period: 7, seed: 1) - 0.5f));
        var fromCorner = new Vector2(Math.Min(u, 1 - u), Math.Min(v, 1 - v)).Length();
        return Color.Grey(1 - (0.36f * specks + 0.13f * creases + 0.1f * Noise.Smooth(u * 96, v * 96, 96)) * Noise.Step(0.01f, 0.05f,
            fromCorner));
    }

    SkinnedRenderer AddSkin(SceneObject parent, string name, Mesh mesh, Material material) => parent.AddChild(name).Add(
        new SkinnedRenderer
        {
            Mesh = mesh,
            SharedMaterial = material,
            Bones = bones,
            BindPoses = Character.BindPoses,
            RootBone = bones[Bones.Pelvis],
        });

    SceneObject AddProp(Prop prop)
    {
        var thing = (prop.Bone < 0 ? Root : bones[prop.Bone]).AddChild(prop.Name, prop.Position);
        (thing.LocalRotation, thing.LocalScale) = (prop.Rotation, new(prop.Scale));
        thing.SetActive(!prop.IsHidden);
        if (prop.Mesh is not null)
            thing.AddMesh(prop.Mesh, Skin);
        return thing;
    }
}
