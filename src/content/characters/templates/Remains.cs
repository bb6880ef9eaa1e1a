using Cordon.Content.Effects;
using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>What enemies leave behind: ragdolls, corpses that lie as they fell, severed arms and the pieces of a burst.</summary>
static class Remains
{
    // As long as the stains that go with them.
    const float PieceSeconds = 10.5f;

    // The order that the game's Bone numbers expect.
    static readonly int[] RagdollBones =
    [
        Bones.Pelvis, Bones.Thigh, Bones.Shin, Bones.Thigh + Bones.Right, Bones.Shin + Bones.Right,
        Bones.UpperArm, Bones.Forearm, Bones.UpperArm + Bones.Right, Bones.Forearm + Bones.Right, Bones.Spine, Bones.Head,
    ];

    static readonly BodyPart[] LosableParts = [BodyPart.Head, BodyPart.LeftLeg, BodyPart.RightLeg, BodyPart.LeftArm, BodyPart.RightArm];

    /// <summary>The ragdoll's eleven, then all else that a clip moves, so that nothing jumps at the moment of death.</summary>
    public static SceneObject[] BonesOf(Rig rig) =>
        [.. RagdollBones.Union(Enumerable.Range(0, Bones.Count)).Select(bone => rig[bone]), .. rig.Props.Values];

    /// <summary>Whatever may be missing by the time of death, other than the parts that the game keeps flags for.</summary>
    public static SceneObject[] LooseThingsOf(Rig rig) => rig.Parts.ContainsKey(BodyPart.SecondHead)
        ? [.. rig.Props.Values, rig.Parts[BodyPart.Head].Owner, rig.Parts[BodyPart.SecondHead].Owner]
        : [.. rig.Props.Values];

    public static CapsuleCollider CapsuleOf(BodyShape shape) => new() { From = shape.From, To = shape.To, Radius = shape.Radius };

    /// <summary>A body that falls limp.</summary>
    public static Template Ragdoll(Character character) => new(character.Name + "Ragdoll", root =>
    {
        var (rig, corpse) = BuildCorpse(root, character);
        corpse.rigidbody = [.. character.Shapes.Select(shape => AddBody(rig[shape.Bone], shape))];
        foreach (var bone in RagdollBones.Skip(1))
            rig[bone].Add(JointOf(bone, character.Skeleton)).Parent = rig[bone].Parent!.GetAbove<RigidBody>()!;
    });

    /// <summary>A body that keeps the last pose of its death clip while it dissolves.</summary>
    public static Template Corpse(Character character) => new(character.Name + "Corpse", root => BuildCorpse(root, character));

    public static Template SeveredArm(Character character)
    {
        var arm = new Lazy<Mesh>(() => character.Piece(BodyPart.RightArm));
        return new(character.Name + "Arm", root =>
        {
            MakePiece(root, arm.Value).Add<RigidBody>();
            root.AddChild("Wound").Add(new SpawnsWhenShown(Fx.LimbGore));
            root.Add(new AutoHide { life = PieceSeconds });
        });
    }

    /// <summary>A blast that throws about the head and limbs of a character.</summary>
    public static Template Burst(Character character, Template blast)
    {
        const float Lift = 330, Outwards = 170;
        var meshes = new Lazy<Dictionary<BodyPart, Mesh>>(() => LosableParts.ToDictionary(part => part, character.Piece));
        return new(blast.Name + "Remains", root =>
        {
            root.Add(new AutoHide { life = PieceSeconds });
            root.Add(new BommEnemy
            {
                boomPosition = root.AddChild("Centre", Vector3.UnitY * 0.8f),
                lizibaozha = root.AddHidden(blast.Build()),
                head = Piece(BodyPart.Head, new(0, 1.6f, 0)),
                leftArm = Piece(BodyPart.LeftArm, new(-0.45f, 1.2f, 0)),
                rightArm = Piece(BodyPart.RightArm, new(0.45f, 1.2f, 0)),
                leftLeg = Piece(BodyPart.LeftLeg, new(-0.2f, 0.5f, 0)),
                rightLeg = Piece(BodyPart.RightLeg, new(0.2f, 0.5f, 0)),
                HeadTfAddForce = new(0, Lift, 0),
                leftArmAddForce = new(-Outwards, Lift, Outwards),
                rightArmAddForce = new(Outwards, Lift, -Outwards),
                leftLegAddForce = new(-Outwards, Lift, -Outwards),
                RightLegAddForce = new(Outwards, Lift, Outwards),
            });

            SceneObject Piece(BodyPart part, Vector3 position) => MakePiece(root.AddChild(part.ToString(), position), meshes.Value[part]);
        });
    }

    static (Rig Rig, RagdollAttr Corpse) BuildCorpse(SceneObject root, Character character)
    {
        var rig = character.Build(root);
        var losable = LosableParts.Where(rig.Parts.ContainsKey).Select(part => (Renderer)rig.Parts[part]);
        root.SetLayerOfTree(GameLayers.Debris);

        // The patch of shade belongs to the root, which stays behind when the body falls.
        rig.Parts[BodyPart.Trunk].ContactShadow = 0;
        return (rig, root.Add(new RagdollAttr
        {
            bones = BonesOf(rig),
            armors = LooseThingsOf(rig),
            dissolveMesh = [.. losable.Union(root.GetAllBelow<Renderer>())],
        }));
    }

    static RigidBody AddBody(SceneObject bone, BodyShape shape)
    {
        // Far lighter than life, so that a bullet's push shows; and evened out, since joints between unequal masses jitter.
        const float LeastMass = 0.16f, MassPerKilogram = 0.01f;
        bone.Add(CapsuleOf(shape));
        return bone.Add(new RigidBody { Mass = LeastMass + MassPerKilogram * shape.Kilograms });
    }

    static Joint JointOf(int bone, Skeleton skeleton)
    {
        var side = Bones.SideOf(bone);
        return (bone - side) switch
        {
            _ when bone == Bones.Spine => new BallJoint { SwingDegrees = 35, TwistDegrees = 20 },
            Bones.Head => new BallJoint { SwingDegrees = 45, TwistDegrees = 40 },
            Bones.Thigh => new BallJoint { Axis = Along(bone), SwingDegrees = 70, TwistDegrees = 20 },
            Bones.UpperArm => new BallJoint { Axis = Along(bone), SwingDegrees = 110, TwistDegrees = 70 },
            Bones.Shin => new BendJoint { Axis = Skeleton.LegRest(side).Turn(Vector3.UnitX), MaxDegrees = 130 },
            _ => new BendJoint { Axis = Skeleton.ArmRest(side).Turn(-Vector3.UnitX), MaxDegrees = 135 },
        };

        Vector3 Along(int upperBone) => (skeleton[upperBone + 2] - skeleton[upperBone]).Unit();
    }

    static SceneObject MakePiece(SceneObject piece, Mesh mesh)
    {
        const float Slimness = 0.6f;
        piece.Layer = GameLayers.Debris;
        piece.AddMesh(mesh, Rig.Skin);
        return piece.Add(new BoxCollider { Size = mesh.Bounds.Size * Slimness }).Owner;
    }
}
