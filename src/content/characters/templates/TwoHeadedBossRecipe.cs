/*
 * Builds the boss on top of the common enemy body, and a separate flying head that its skills drop
 * and fetch. Build first lets EnemyBody make the rig, hit zones and walker, then takes the two
 * heads out of the ordinary body parts and hands them to the boss, and last adds the attack and
 * skill objects. Both head skills share the one FlyingHead template, which carries a left and a
 * right head.
 */
using Cordon.Content.Effects;
using Cordon.Content.Kit;
using Cordon.Content.Sounds;

namespace Cordon.Content.Characters;

/// <summary>The recipes of the two-headed boss and of the head that it drops.</summary>
static class TwoHeadedBossRecipe
{
    const string Tumbler = "Tumbler";

    static readonly Character Character = Cast.Of(EnemyType.双头怪);
    /// <summary>
    /// The head meshes are cut only when the first flying head is built, then reused.
    /// </summary>
    static readonly Lazy<Mesh> leftHead = new(() => Character.Piece(BodyPart.Head));
    static readonly Lazy<Mesh> rightHead = new(() => Character.Piece(BodyPart.SecondHead));

    /// <summary>
    /// One state for each side, without conditions, so the graph itself does not choose between
    /// them; the zero blend keeps one tumble from mixing into the other.
    /// </summary>
    static readonly AnimatorGraph Tumbling = new(0, Bones.Sides.Select(side => new AnimatorState(Cast.FlyingHeadClip(Tumbler, side))));

    public static Template FlyingHead { get; } = new("FlyingHead", root =>
    {
        var tumbler = root.AddChild(Tumbler, Vector3.UnitY * 0.5f);
        root.Add(new ColliderGroup());
        root.Add(new DoubleHeadEnemyHead
        {
            curRoleType = RoleType.僵尸,
            headPoint = tumbler,
            animator = root.Add(new Animator { Graph = Tumbling }),
            leftHeadObj = AddHead(tumbler, leftHead.Value, ConstData.HeadTag),
            rightHeadObj = AddHead(tumbler, rightHead.Value, ConstData.RightHeadTag),
            MoveDistanceY = 0.7f,
            MoveTm = 2.4f,
            moveHighTmPercent = 0.33f,
            moveSpeed = 0.9f,
        });
        tumbler.Trails(Color.Hex(0xff4020, 0.8f), 0.4f, 0.5f);
        tumbler.Add(new Light { Color = Color.Hex(0xff5030), Intensity = 2, Range = 4 });
        // Comes last, when the tumbler and both heads are already in the tree.
        root.SetLayerOfTree(GameLayers.Enemy);
    });

    /// <summary>
    /// The order matters: TakeOverHead, the trunk lookup and the path agent all rely on what
    /// EnemyBody.Build has put in place.
    /// </summary>
    public static void Build(SceneObject root, Template corpse)
    {
        var boss = new DoubleHeadEnemy { enemyRagdoll = corpse };
        var rig = EnemyBody.Build(root, Character, boss, () => new AnimationDoubleHeadEnemySkill());
        (boss.LeftHeadObj, boss.LeftHeadCollider) = TakeOverHead(boss, rig, EnemySite.左脑, Bones.Head);
        (boss.RightHeadObj, boss.RightHeadCollider) = TakeOverHead(boss, rig, EnemySite.右脑, Bones.Head + 1);
        boss.defendShield = rig[Bones.Chest].AddHidden(Fx.ShieldSpark.Build());
        boss.defendShield.LocalPosition = Vector3.UnitZ * 0.5f;
        // Replaces the blood that EnemyBody chose for the trunk. Shapes are grouped by part, so
        // there is one trunk entry; Single throws if there is none or more than one.
        boss.enemyBodyParts.Single(part => part.part == EnemySite.身体).bodyBrokenEffect = Fx.ArmourMark;
        boss.Attacks = [rig.AddBlows(AnimatorNames.Attack[0], Sfx.HeavySwing)];
        // AddBlows has already timed a swing and a blow to each strike; this adds the slam at the
        // first strike only.
        boss.Attacks[0]!.At(rig.StrikeOf(AnimatorNames.Attack[0]), "Slam").Sounds(Sfx.Slam).Shows(Fx.GroundSlam, Vector3.UnitZ * 1.7f);

        var windUp = rig.AddSkill(AnimatorNames.Skill[0]);
        windUp.During(0, null, "Aim").Sounds(Sfx.BossRoar).Add<DoubleHeadEnemySetRotate>();
        boss.Skills = [windUp];
        // A bare hidden object rather than a skill with steps, so nothing here times it to a clip.
        boss.SkillMiddle = root.AddHidden("Lunge").Sounds(Sfx.HeavySwing).Shows(Fx.DirtBurst).Add<DoubleHeadEnemySkillcatch>();
        boss.DropHeadSkill = AddHeadSkill(rig, AnimatorNames.DropHead, isDrop: true, Sfx.HeadBursts[0]);
        boss.GetHeadSkill = AddHeadSkill(rig, AnimatorNames.GetLeftHead, isDrop: false, Sfx.FleshHits[0]);
        root.Require<PathAgent>().UsesLinks = false;
    }

    // The boss hides and shows its heads itself, so they are kept out of the merged body and never destroyed.
    static (SceneObject Mesh, Collider Zone) TakeOverHead(Enemy boss, Rig rig, EnemySite site, int bone)
    {
        // The object must be read before partTf is cleared. Clearing it leaves the hit zones in
        // the body part, but no object for the part to lose.
        var part = boss.enemyBodyParts.Single(each => each.part == site);
        var mesh = part.partTf!;
        part.partTf = null;
        mesh.Add<BoneInfo.KeptApart>();

        // A skin is placed by its bones alone; this only says where the dropped head starts from.
        mesh.SetParent(rig[bone], keepWorldPlacement: false);
        return (mesh, part.partCollider[0]);
    }

    static NormalSkill AddHeadSkill(Rig rig, string clip, bool isDrop, AudioClip sound)
    {
        var skill = rig.AddSkill(clip);
        // Starts at the clip's first strike, so the clip must have one, and with no end it stays
        // on for as long as the skill does.
        skill.During(rig.StrikeOf(clip), null, "Head").Sounds(sound).Add(new DropHead { isDropHead = isDrop, EnemyHeadObj = FlyingHead });
        return skill;
    }

    /// <summary>
    /// The tag, which also names the child, is the one that EnemyBody gives to the same head's hit
    /// zones.
    /// </summary>
    static SceneObject AddHead(SceneObject parent, Mesh mesh, string tag)
    {
        var head = parent.AddChild(tag);
        head.Tag = tag;
        head.AddMesh(mesh, Rig.Skin);

        // Generous, for a small thing that never stops moving.
        return head.Add(new SphereCollider { Radius = mesh.Bounds.Size.Y * 0.8f }).Owner;
    }
}
