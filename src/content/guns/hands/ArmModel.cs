using Cordon.Content.Kit;

namespace Cordon.Content.Guns;

/// <summary>A hero's two arms as the player sees them: rolled sleeves, fingerless gloves with knuckle guards, a watch.</summary>
sealed class ArmModel
{
    const float TileMetres = 0.07f;

    static readonly Material Pores = Coating.Textured("Arm skin", 0.04f, (u, v) =>
        0.84f + 0.1f * Noise.Fractal(u * 4, v * 4, 4, 4) + 0.06f * Noise.Smooth(u * 64, v * 64, 64));

    static readonly Material Weave = Coating.Textured("Arm cloth", 0.13f, (u, v) =>
        0.66f + 0.2f * Noise.Fractal(u * 3, v * 3, 4, 3) + 0.035f * float.SinPi(u * 96) * float.SinPi(v * 96)
        + 0.13f * Noise.Smooth(u * 56, v * 56, 56));

    static readonly ArmModel[] OfHeroes =
    [
        new(skin: Color.Hex(0xc4957a), glove: Color.Hex(0x776a58), sleeve: Color.Hex(0x5c624c)),
        new(skin: Color.Hex(0xd8ae96), glove: Color.Hex(0x6e727a), sleeve: Color.Hex(0x70463f)),
    ];

    /// <summary>
    /// The arms are always within arm's length, and only a quality level that takes everything as further away than that draws the
    /// coarser skins.
    /// </summary>
    const float CoarseFromMetres = 3;

    readonly Lazy<(Mesh Right, Mesh Left, Material Material, DetailLevel[] RightDetails, DetailLevel[] LeftDetails)[]> layers;

    ArmModel(Color skin, Color glove, Color sleeve) => layers = new(() =>
    [
        Layer(Sculptor.Levels([2200, 800], ArmSculptures.Wrist(skin), ArmSculptures.Fingers(skin)), Pores),
        Layer(Sculptor.Levels([3600, 1300], ArmSculptures.Glove(glove), ArmSculptures.Sleeve(sleeve)), Weave),
        Layer([ArmFittings.Guards()], Pores),
    ]);

    public static ArmModel Of(int hero) => OfHeroes[hero % OfHeroes.Length];

    /// <summary>Adds the bones of both arms, as they were sculpted, and their skins.</summary>
    public void ShowOn(SceneObject owner)
    {
        AddArm(owner, Side.Left);
        AddArm(owner, Side.Right);
    }

    /// <summary>Puts this hero's skins on arms that were shown as another's.</summary>
    public void Reskin(SceneObject owner)
    {
        foreach (var side in Enum.GetValues<Side>())
        {
            foreach (var (skin, layer) in owner.Require(SkinName(side)).Components.OfType<SkinnedRenderer>().Zip(layers.Value))
                (skin.Mesh, skin.Details) = side == Side.Left ? (layer.Left, layer.LeftDetails) : (layer.Right, layer.RightDetails);
        }
    }

    /// <summary>One forearm with its fist clenched, as a picture's subject.</summary>
    public SceneObject ShowFistOn(SceneObject owner)
    {
        var bones = AddArm(owner, Side.Left);
        foreach (var (joint, bend) in Grasps.Fist(Side.Left, default, Vector3.UnitZ, Vector3.UnitY).Joints.Index())
            bones[HandRig.BoneOf(0, joint)].LocalRotation = bend;
        (bones[HandRig.UpperArm].LocalPosition, bones[HandRig.UpperArm].LocalScale) = (bones[HandRig.Forearm].LocalPosition, new(0.01f));
        owner.LocalEuler = new(0, 0, -35);
        return owner;
    }

    static string SkinName(Side side) => $"{side}Skin";

    /// <summary>Wraps a texture round a right arm and its coarser levels, and mirrors them for the left.</summary>
    static (Mesh Right, Mesh Left, Material Material, DetailLevel[] RightDetails, DetailLevel[] LeftDetails) Layer(
        Mesh[] levels, Material material)
    {
        var (right, left, _) = Layer(levels[0], material);
        var coarse = levels[1..].Select(level => Layer(level, material)).ToArray();
        return (right, left, material, [.. coarse.Select(level => new DetailLevel(CoarseFromMetres, level.Right))],
            [.. coarse.Select(level => new DetailLevel(CoarseFromMetres, level.Left))]);
    }

    /// <summary>Wraps a texture round a right arm, with its seam underneath, and mirrors the result for the left.</summary>
    static (Mesh Right, Mesh Left, Material Material) Layer(Mesh right, Material material)
    {
        const float girth = 0.033f;
        foreach (ref var vertex in right.Vertices.AsSpan())
        {
            var at = vertex.Position;
            vertex.Uv = new Vector2(Math.Abs(MathF.Atan2(at.X, at.Y)) * girth + Math.Abs(at.X) / 2, at.Z) / TileMetres;
        }

        var builder = new MeshBuilder();
        using (builder.At(Matrix4x4.CreateScale(-1, 1, 1)))
            builder.Add(right);
        var left = builder.Build();
        return (right, new(left.Vertices, left.Indices) { Skin = right.Skin }, material);
    }

    static SceneObject[] AddBones(SceneObject owner, Side side)
    {
        List<SceneObject> bones = [];
        Add(owner, Placement.At(0, 0, -HandRig.ForearmLength - HandRig.UpperArmLength));
        Add(owner, Placement.At(0, 0, -HandRig.ForearmLength));
        Add(owner, Placement.Origin);
        foreach (var (index, bend) in ArmSculptures.Pose(side).Joints.Index())
        {
            var (digit, joint) = Math.DivRem(index, HandRig.JointsPerDigit);
            Add(joint == 0 ? bones[HandRig.Hand] : bones[^1], HandRig.Joint(side, digit, joint, bend));
        }
        return [.. bones];

        void Add(SceneObject parent, Placement place) => bones.Add(place.AddTo(parent, HandRig.NameOf(side, bones.Count)));
    }

    SceneObject[] AddArm(SceneObject owner, Side side)
    {
        var bones = AddBones(owner, side);
        var skin = owner.AddChild(SkinName(side));
        foreach (var (right, left, material, rightDetails, leftDetails) in layers.Value)
        {
            skin.Add(new SkinnedRenderer
            {
                Mesh = side == Side.Left ? left : right,
                Details = side == Side.Left ? leftDetails : rightDetails,
                SharedMaterial = material,
                CastsShadows = false,
            }).Bind(bones);
        }
        if (side == Side.Left)
            ArmFittings.Watch.Value.ShowOn(bones[HandRig.Forearm]);
        return bones;
    }
}
