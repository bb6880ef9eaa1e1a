using Cordon.Content.Kit;

namespace Cordon.Content.Guns;

/// <summary>A hero's two arms as the player sees them: rolled sleeves, fingerless gloves with knuckle guards, a watch.</summary>
sealed class ArmModel
{
    const int Triangles = 7000;

    static readonly Material Material = new() { Name = "Arms", Rim = 0.35f };

    static readonly ArmModel[] OfHeroes =
    [
        new(skin: Color.Hex(0xc8906c), glove: Color.Hex(0x6a5a44), sleeve: Color.Hex(0x56603f)),
        new(skin: Color.Hex(0xdcab8c), glove: Color.Hex(0x3e4148), sleeve: Color.Hex(0x8a3a30)),
    ];

    static readonly Lazy<Workpiece> Watch = new(MakeWatch);

    readonly Lazy<Mesh> right;
    readonly Lazy<Mesh> left;

    ArmModel(Color skin, Color glove, Color sleeve)
    {
        right = new(() => Sculptor.Skinned(Triangles, SculptHand(skin, glove), SculptSleeve(sleeve)));
        left = new(() => Mirrored(right.Value));
    }

    public static ArmModel Of(int hero) => OfHeroes[hero % OfHeroes.Length];

    /// <summary>Adds the bones of both arms, as they were sculpted, and their skins.</summary>
    public void ShowOn(SceneObject owner)
    {
        foreach (var side in Enum.GetValues<Side>())
        {
            var bones = AddArm(owner, side);
            if (side == Side.Left)
                Watch.Value.ShowOn(bones[HandRig.Forearm]);
        }
    }

    /// <summary>Puts this hero's skins on arms that were shown as another's.</summary>
    public void Reskin(SceneObject owner)
    {
        foreach (var side in Enum.GetValues<Side>())
            owner.Require(SkinName(side)).Require<SkinnedRenderer>().Mesh = MeshOf(side);
    }

    /// <summary>One forearm with its fist clenched, as a picture's subject.</summary>
    public SceneObject ShowFistOn(SceneObject owner)
    {
        var bones = AddArm(owner, Side.Left);
        foreach (var (joint, bend) in Grasps.Fist(Side.Left, default, Vector3.UnitZ, Vector3.UnitY).Joints.Index())
            bones[HandRig.BoneOf(0, joint)].LocalRotation = bend;
        (bones[HandRig.UpperArm].LocalPosition, bones[HandRig.UpperArm].LocalScale) = (bones[HandRig.Forearm].LocalPosition, new(0.01f));
        return owner;
    }

    static string SkinName(Side side) => $"{side}Skin";

    Mesh MeshOf(Side side) => side == Side.Left ? left.Value : right.Value;

    SceneObject[] AddArm(SceneObject owner, Side side)
    {
        var bones = AddBones(owner, side);
        owner.AddChild(SkinName(side)).Add(new SkinnedRenderer { Mesh = MeshOf(side), SharedMaterial = Material, CastsShadows = false }).Bind(bones);
        return bones;
    }

    /// <summary>Fingers apart and a little bent, so that they neither fuse nor crease.</summary>
    static HandPose Sculpted(Side side) =>
        (HandPose.Placed(side, default, Vector3.UnitZ, Vector3.UnitY) with { Wrist = Placement.Origin }).Opened().Curled(28, 38, 22, fan: 13);

    static SceneObject[] AddBones(SceneObject owner, Side side)
    {
        var joints = Sculpted(side).Joints;
        List<SceneObject> bones = [];
        Add(owner, Placement.At(0, 0, -HandRig.ForearmLength - HandRig.UpperArmLength));
        Add(owner, Placement.At(0, 0, -HandRig.ForearmLength));
        Add(owner, Placement.Origin);
        for (var i = 0; i < joints.Length; i++)
        {
            var (digit, joint) = Math.DivRem(i, HandRig.JointsPerDigit);
            Add(joint == 0 ? bones[HandRig.Hand] : bones[^1], HandRig.Joint(side, digit, joint, joints[i]));
        }
        return [.. bones];

        void Add(SceneObject parent, Placement place) => bones.Add(place.AddTo(parent, HandRig.NameOf(side, bones.Count)));
    }

    static Sculpture SculptHand(Color skinColour, Color gloveColour)
    {
        var hand = new Sculpture(cell: 0.0017f) { Frame = Matrix4x4.CreateScale(Placement.MetresPerUnit), JointSoftness = 0.006f, Importance = 3 };
        var skin = hand.Layer(new(skinColour) { Mottle = 0.14f, Grime = 0.2f, Stain = skinColour * 0.7f, Gloss = 0.25f });
        var glove = hand.Layer(new(gloveColour) { Mottle = 0.25f, Grime = 0.3f, Gloss = 0.2f, Folds = 0.0005f, FoldSize = new(0.022f, 0.022f, 0.008f) });
        var armour = hand.Layer(new(Color.Hex(0x2c2d30)) { Gloss = 0.45f });

        skin.Add(HandRig.Forearm, Form.Capsule(new(0, 0, -2), new(0, 0, -14), 2.55f, 3.7f).Squashed(1.08f, 0.84f, 1));
        SculptPalm(glove, armour, gloveColour);
        for (var digit = 0; digit < HandRig.Digits.Length; digit++)
            SculptDigit(hand, digit, skin, glove, armour, skinColour);
        return hand;
    }

    static void SculptPalm(SculptLayer glove, SculptLayer armour, Color colour)
    {
        glove.Add(HandRig.Hand, Form.Capsule(new(0, 0, -2.2f), new(0, 0, 1), 2.75f).Squashed(1.1f, 0.84f, 1))
            .Carve(Form.Box(new(0, 0, -6.4f), new(5, 5, 4)), 0.2f)
            .Add(HandRig.Hand, Form.Capsule(new(2, -0.9f, 2.4f), new(2.7f, -0.9f, 6.4f), 1.5f, 1.15f), 1);
        foreach (var finger in HandRig.Digits[..HandRig.Thumb])
        {
            glove.Add(HandRig.Hand, Form.Capsule(new(finger.Root.X * 0.5f, 0.1f, 2), finger.Root, 1.5f, 1.2f), 0.9f);
            armour.Add(HandRig.Hand, Form.Ellipsoid(finger.Root + new Vector3(0, 1.15f, -0.5f), new(0.92f, 0.62f, 1.15f)), 0.35f);
        }
        glove.Paint(Form.Box(new(0, -2.4f, 5.5f), new(4.4f, 1.7f, 4.6f), 1), colour * 0.6f, 0.15f);
        for (var z = 3.2f; z < 6.6f; z += 1.3f)
            glove.Add(HandRig.Hand, Form.Capsule(new(-1.7f, 1.55f, z + 0.2f), new(1.8f, 1.45f, z), 0.48f), 0.15f, colour * 0.72f);
        armour.Add(HandRig.Hand, Form.Ring(new(0, 0, -1.2f), 2.62f, 0.3f, 0.7f).Turned(90).Squashed(1.1f, 0.86f, 1))
            .Add(HandRig.Hand, Form.Box(new(0.3f, 2.45f, -1.2f), new(1.3f, 0.3f, 0.7f), 0.25f), tint: colour * 1.3f);
    }

    static void SculptDigit(Sculpture hand, int digit, SculptLayer skin, SculptLayer glove, SculptLayer armour, Color skinColour)
    {
        var (pose, isThumb) = (Sculpted(Side.Right), digit == HandRig.Thumb);
        for (var joint = 0; joint < HandRig.JointsPerDigit; joint++)
        {
            var (bone, length) = (HandRig.BoneOf(digit, joint), HandRig.Digits[digit].Lengths[joint]);
            var radius = HandRig.Digits[digit].Radius * (1 - 0.075f * joint);
            var isTip = joint == HandRig.JointsPerDigit - 1;
            var end = new Vector3(0, 0, isTip ? length - radius * 0.45f : length);
            hand.Within(pose.Bone(digit, joint).Matrix, () =>
            {
                skin.Add(bone, Form.Capsule(default, end, radius * 0.97f, radius * 0.86f), 0.12f);
                if (isThumb && joint == 0)
                    glove.Add(bone, Form.Capsule(new(0.3f, -0.3f, 0), end, 1.95f, 1.32f), 1.1f);
                else if (joint == (isThumb ? 1 : 0))
                    SculptCuff(glove, armour, bone, radius, length);
                else
                    skin.Paint(Form.Ball(new(0, radius * 0.7f, 0), radius * 0.6f), skinColour * new Color(0.95f, 0.78f, 0.76f), 0.4f, 0.7f);
                if (isTip)
                    skin.Add(bone, Form.Ellipsoid(end + new Vector3(0, radius * 0.62f, -0.1f), new(radius * 0.6f, 0.28f, 0.72f)), 0.04f, Color.Hex(0xe2bca8));
            });
        }
    }

    /// <summary>The stub of glove on a finger, with its hem and a pad.</summary>
    static void SculptCuff(SculptLayer glove, SculptLayer armour, int bone, float radius, float length)
    {
        var hem = length * 0.72f;
        glove.Add(bone, Form.Capsule(default, new(0, 0, hem - radius * 0.7f), radius + 0.14f, radius + 0.08f), 0.25f)
            .Add(bone, Form.Ring(new(0, 0, hem - 0.25f), radius - 0.08f, 0.2f, 0.25f).Turned(90), 0.1f);
        armour.Add(bone, Form.Box(new(0, radius + 0.02f, hem * 0.55f), new(0.55f, 0.25f, 0.6f), 0.22f));
    }

    static Sculpture SculptSleeve(Color colour)
    {
        const float elbow = -HandRig.ForearmLength;
        var sleeve = new Sculpture(cell: 0.004f) { Frame = Matrix4x4.CreateScale(Placement.MetresPerUnit), JointSoftness = 0.03f };
        sleeve.Layer(new(colour) { Mottle = 0.25f, Grime = 0.35f, Folds = 0.004f, FoldSize = new(0.06f, 0.06f, 0.02f) })
            .Add(HandRig.Forearm, Form.Capsule(new(0, 0, -13.5f), new(0, 0, elbow), 4.1f, 5))
            .Add(HandRig.UpperArm, Form.Capsule(new(0, 0, elbow), new(0, 0, elbow - HandRig.UpperArmLength * 0.7f), 5, 5.6f), 1);
        sleeve.Layer(new(colour * 1.25f) { Mottle = 0.2f, Grime = 0.25f, Folds = 0.002f, FoldSize = new(0.03f, 0.03f, 0.015f) })
            .Add(HandRig.Forearm, Form.Ring(new(0, 0, -10.6f), 3.5f, 0.75f, 0.7f).Turned(86).Squashed(1.05f, 0.92f, 1))
            .Add(HandRig.Forearm, Form.Ring(new(0, 0, -12.6f), 3.9f, 0.7f, 0.4f).Turned(95), 0.15f);
        return sleeve;
    }

    static Workpiece MakeWatch()
    {
        const float z = HandRig.ForearmLength - 4.6f;
        var watch = new Workpiece();
        var strap = watch.In(Coating.Rubber);
        using (strap.At(Vector3.Zero, scale: new(1.08f, 0.86f, 1)))
            watch.Rod(Coating.Rubber, Vector2.Zero, 3.05f, z - 0.9f, z + 0.9f);
        watch.In(Coating.Stainless).Cylinder(new(0, 2.3f, z), new(0, 3.3f, z), 1.75f, 16, 0.25f);
        watch.In(Coating.Lens).Cylinder(new(0, 3, z), new(0, 3.34f, z), 1.35f, 16);
        watch.In(Coating.Lit(0x9cf08a)).Tube([new(0.9f, 3.36f, z + 0.5f), new(0, 3.36f, z), new(-0.1f, 3.36f, z + 0.8f)], 0.07f, 4);
        return watch;
    }

    static Mesh Mirrored(Mesh mesh)
    {
        var builder = new MeshBuilder();
        using (builder.At(Matrix4x4.CreateScale(-1, 1, 1)))
            builder.Add(mesh);
        var mirrored = builder.Build();
        return new(mirrored.Vertices, mirrored.Indices) { Skin = mesh.Skin };
    }
}
