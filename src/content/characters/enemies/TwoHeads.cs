/*
 * Describes the two-headed boss and builds it together with the head that flies off it. Dress and
 * Move give the body and clips, among them a set for losing a head and putting it back. Build
 * takes both head meshes out of the ordinary body parts and hands them to DoubleHeadEnemy, then
 * adds a slam, a rushing skill and two head skills. Those two share the FlyingHead template, which
 * holds both heads under one tumbling object. Strike times set in Move are read back in Build, so
 * timing is changed in the clips.
 */
using Cordon.Content.Effects;
using Cordon.Content.Kit;
using Cordon.Content.Sounds;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Characters.Wardrobe;
using static Cordon.Content.Kit.Form;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters.Enemies
{
    /// <summary>
    /// Two convicts grown into one giant, plated everywhere but on the heads. A head that it loses flies off in an arc and homes back
    /// to it.
    /// </summary>
    sealed class TwoHeads : EnemyDesign
    {
        /// <summary>
        /// Names both the object that BuildFlyingHead creates and the one that the tumbling clip
        /// turns. The two must agree, or the clip has nothing to turn.
        /// </summary>
        const string Tumbler = "Tumbler";

        /// <summary>
        /// One looping state for each side, in the order of Bones.Sides. The clips differ in name
        /// and in the sign of the roll, which is 360 degrees one way or the other in 0.9 seconds.
        /// The graph is static, so flying heads share it.
        /// </summary>
        static readonly AnimatorGraph Tumbling = new(0, Bones.Sides.Select(side => new AnimatorState(Tumble(Tumbler, side))));

        Template? flyingHead;
        /// <summary>
        /// Kept so that the head meshes are cut from the Character once, however often the flying
        /// head is built.
        /// </summary>
        Mesh? leftHead, rightHead;

        public override EnemyType Kind => EnemyType.双头怪;

        /// <summary>
        /// The dead boss leaves a Corpse, not a ragdoll; Build gives the enemy this same template.
        /// A head in flight is pooled beside it.
        /// </summary>
        public override IEnumerable<Template> Pooled => [FlyingHead, Corpse];

        public override bool Runs => false;

        public override bool ChoosesEntrance => false;

        public override bool FightsAllies => false;

        protected override Physique Body => Monsters.Giant with
        {
            Scale = 1.55f,
            Heads = 2,
            Head = 1.25f,
            Chest = 1.7f,
            Shoulders = 1.8f,
            Belly = 0.55f,
            Hips = 1.55f,
            ArmGirth = 1.75f,
            LegGirth = 1.85f,
            LegLength = 0.88f,
            ArmLength = 1.15f,
            Hands = 1.8f,
            Muscle = 0.6f,
            Neck = 1.1f,
        };

        /// <summary>A head that has come off.</summary>
        Template FlyingHead => flyingHead ??= new("FlyingHead", BuildFlyingHead);

        protected override void Dress(Figure figure)
        {
            var skin = DeadSkin(0x87906c) with { Grime = 0.45f, Folds = 0.004f, FoldSize = new(0.05f) };
            // The discoloured patch lies on the side of positive x. The right hand is modelled
            // apart with its own clay, so it repeats the colour 0x70605f further down to match.
            figure.Flesh(skin).Paint(Box(new(0.6f, 1.2f, 0), new(0.6f, 1.4f, 1)).Ragged(0.03f, 0.05f), Hex(0x70605f), 0.01f);
            figure.Bloody(Capsule(figure.Anatomy.Surface(0, 1.5f), figure.Anatomy.Surface(0, 1.3f), 0.02f));
            figure.Trousers(Rags(0xb85a1c), left: 0.8f, right: 0.66f, tatter: 1.2f);
            figure.Shoes(skin.Flat(), sole: null);
            var plate = new Clay(Hex(0x383c42)) { Mottle = 0.3f, Grime = 0.45f, Stain = Hex(0x42281a), Blood = 0.15f, Gloss = 0.55f };
            // Four plates up the trunk, 0.082 high with gaps of 0.013. Band 0 runs from 0.99 to
            // 1.072 at a thickness of 0.02, and band 3 from 1.275 to 1.357 at 0.038, so the higher
            // plates stand out further.
            for (var band = 0; band < 4; band++)
                figure.Patch(plate, 0.02f + band * 0.006f, Between(0.99f + band * 0.095f, 1.072f + band * 0.095f));
            // The ridge returns its layer, and the arm spikes are added to it below, so all the
            // horn shares one layer.
            SculptLayer iron = figure.Body.Layer(plate), horn = Monsters.Ridge(figure, length: 0.16f, radius: 0.035f);
            foreach (var side in Bones.Sides)
            {
                // Inside Within, places are given in the arm's frame, so the same numbers serve
                // both arms. The cuff sits 0.075 short of the wrist.
                figure.Body.Within(figure.Skeleton.ArmFrame(side), () => iron
                    .Add(Bones.UpperArm + side, Ellipsoid(new(0.045f, -0.03f, 0), new(0.115f, 0.135f, 0.145f)))
                    .Add(Bones.Forearm + side, Ring(new(0, 0.075f - figure.Skeleton.Wrist, 0), 0.055f, 0.028f, 0.045f)));
                Monsters.ArmSpikes(figure, horn, side, 0.15f);
            }
            // Heights are 1.02, 1.115, 1.21 and 1.305; the next, 1.4, is past the limit. The step
            // equals that of the plates, so a row of three studs falls on each of the four. Change
            // the spacing in both loops.
            for (var y = 1.02f; y < 1.39f; y += 0.095f)
            {
                // The query is lazy and reads y, which a for loop shares between its passes. It is
                // run through within the same pass, so the row gets its own height. The mesh
                // callback captures only the stud, which is new each time.
                var studs = ((float[])[-0.14f, 0, 0.14f]).Select(x => figure.Anatomy.Surface(x, y + 0.01f) + Vector3.UnitZ * 0.026f);
                foreach (var stud in studs)
                    figure.Fix(Bones.TrunkAt(y), mesh =>
                        mesh.Paint(Hex(0x8a8a84), 0.6f, 1).Cone(stud, stud + Vector3.UnitZ * 0.05f, 0.018f, sides: 6));
            }
            figure.Hand(Bones.Left, skin.Flat(), 30, claws: 0.03f);
            figure.Hand(Bones.Right, skin.Flat() with { Colour = Hex(0x70605f) }, 30, claws: 0.03f);
            new Head(figure, skin.Flat(), new() { Gaunt = -0.7f, Gape = 18, Teeth = 1.8f, Eyes = Hex(0xb8ff40) })
                .Gashed(new(-0.03f, 0.09f, 0.04f), 0.035f);
            var second = new Face { HasNose = false, Gape = 26, Teeth = 1.6f, IsCheekTorn = true, Eyes = Hex(0xff6030) };
            new Head(figure, DeadSkin(0x94787a), second, number: 1)
                .HangingHair(0x1c1614, 0.09f).Carve(Ball(new(0.03f, 0.11f, 0.05f), 0.06f).Ragged(0.025f, 0.02f));
        }

        protected override void Move(ClipSet clips)
        {
            var stance = BossMoves.Hulk.Bent(-8).Flung(0.12f, 0, 0);
            BossMoves.Basics(clips, stance);
            var lunge = Stances.Lunge(stance, 0.3f);
            // The end of a two-handed smash, used both by the attack and by the finish of the
            // rush.
            var smashed =
                lunge.Shifted(0, -0.08f, 0).Turned(16).Bent(36).Looking(14).Arms(new ArmPose(-0.15f, -0.68f, 0.7f, 20).Curled(60));
            // The strike at 0.52 falls just after the arms come level at 0.51 and before they are
            // down at 0.56. Build times the slam by it.
            clips.From(stance, "Attack0", 1.7f,
                (0.34f, stance.Shifted(0, 0.04f, -0.08f).Bent(-30).Looking(-20).Gaping(10)
                    .Arms(new ArmPose(0.1f, 0.85f, 0.05f, 20).Curled(60))),
                (0.44f, Stances.MidStep(stance, 0.3f).Bent(-20).Gaping(16).Arms(new ArmPose(-0.05f, 0.88f, 0.35f, 20).Curled(60))),
                (0.51f, lunge.Bent(16).Gaping(14).Arms(new ArmPose(-0.2f, 0, 0.95f, 20).Curled(60))),
                (0.56f, smashed), (0.72f, smashed.Bent(-4)), (0.87f, Stances.MidStep(stance, 0.3f).Bent(12))).Striking(0.52f);

            // This pose joins the three parts of the rush: Skill0 ends in it, Skill0Middle runs on
            // top of it and Skill0End starts from it. Altering it in one place only would make the
            // body jump between clips.
            var rushing = stance.Turned(16).Bent(14).Gaping(16).Arms(new(0.7f, -0.1f, 0.55f, 10));
            clips.Once("Skill0", 1.1f, (0, stance), (0.4f, Stances.Roar(stance)),
                (0.78f, Stances.Crouch.Shifted(0, 0.14f, 0).Arms(new(0.6f, -0.5f, -0.3f))), (1, rushing));
            clips.Drawn("Skill0Middle", 0.5f, share => Gait.Run.At(rushing, share)).With(clip => clip.Looping());
            clips.Once("Skill0End", 1.2f, (0, rushing), (0.14f, lunge.Bent(20).Arms(new ArmPose(-0.3f, -0.1f, 0.85f, 0).Curled(50))),
                (0.4f, smashed),
                (0.78f, Stances.MidStep(stance, 0.3f).Bent(12)), (1, stance)).Striking(0.14f);
            LoseAHead(clips, stance);
        }

        static void LoseAHead(ClipSet clips, Pose stance)
        {
            // DropHead ends in this pose, the idle sways about it and the clips that regain a head
            // start from it.
            var groping = stance.Bent(10).Arms(Stances.Reaching.Moved(0.25f, 0, -0.1f));
            clips.Once("DropHead", 0.9f, (0, stance), (0.14f,
                stance.Shifted(0, 0, -0.12f).Bent(-34).Looking(-35).Gaping(18).Arms(new(0.7f, 0.3f, 0.3f))),
                (0.55f, stance.Bent(-10).Arms(new(0.1f, 0.3f, 0.35f))), (1, groping)).Striking(0.12f);
            clips.Loop("DropHeadIdle", 1.8f, groping.Bent(0, 24).Flung(0, 0.15f, 0), groping.Bent(10).Gaping(12),
                groping.Bent(0, -24).Flung(0, -0.2f, 0), groping.Bent(-4));
            // Both poses are written for the right arm; the loop below mirrors them for the left
            // head.
            var (stooping, fitting) =
                (Stances.Crouch.Right(new(0, -0.75f, 0.6f)), stance.Bent(-4).Right(new ArmPose(-0.05f, 0.45f, 0.25f, 20, 40).Flared(70)));
            foreach (var (name, side) in (ReadOnlySpan<(string, int)>)[("GetLeftHead", Bones.Left), ("GetRightHead", Bones.Right)])
            {
                Pose Sided(Pose pose) => side == Bones.Right ? pose : pose.Mirrored;
                // Sided wraps the finished pose, so the turn of the head in the fourth key is
                // mirrored too. Both clips must strike at the same time, because Build reads only
                // the left one's strike for the skill that regains a head.
                clips.Once(name, 1.6f, (0, groping), (0.25f, Sided(stooping)), (0.55f, Sided(fitting)),
                    (0.7f, Sided(fitting.Looking(0, 30, 14).Gaping(14))), (1, stance)).Striking(0.55f);
            }
        }

        /// <summary>For a flying head whose meshes lie under an object of this name: it tumbles, one way for each head.</summary>
        static Clip Tumble(string objectName, int head) => new ClipBuilder($"Jump{head}", 0.9f)
            .Turn(objectName, (0, new(0, 180, 0)), (0.9f, new(360, 180, 360 * Bones.Sign(head)), Ease.Linear)).Looping().Build();

        protected override void Build(SceneObject root)
        {
            var boss = new DoubleHeadEnemy { enemyRagdoll = Corpse };
            // This comes first, since it fills in the body parts and returns the rig that the
            // steps below depend on.
            var rig = EnemyBody.Build(root, Character, boss, () => new AnimationDoubleHeadEnemySkill());
            (boss.LeftHeadObj, boss.LeftHeadCollider) = TakeOverHead(boss, rig, EnemySite.左脑, Bones.Head);
            (boss.RightHeadObj, boss.RightHeadCollider) = TakeOverHead(boss, rig, EnemySite.右脑, Bones.Head + 1);
            boss.defendShield = rig[Bones.Chest].AddHidden(Fx.ShieldSpark.Build());
            boss.defendShield.LocalPosition = Vector3.UnitZ * 0.5f;
            boss.enemyBodyParts.Single(part => part.part == EnemySite.身体).bodyBrokenEffect = Fx.ArmourMark;
            boss.Attacks = [rig.AddBlows(AnimatorNames.Attack[0], Sfx.HeavySwing)];
            // Sound and dust belong to the strike and not to the start of the swing. The effect is
            // shown 1.7 ahead, where the fists come down.
            boss.Attacks[0]!.At(rig.StrikeOf(AnimatorNames.Attack[0]), "Slam").Sounds(Sfx.Slam).Shows(Fx.GroundSlam, Vector3.UnitZ * 1.7f);

            var windUp = rig.AddSkill(AnimatorNames.Skill[0]);
            windUp.During(0, null, "Aim").Sounds(Sfx.BossRoar).Add<DoubleHeadEnemySetRotate>();
            boss.Skills = [windUp];
            boss.SkillMiddle = root.AddHidden("Lunge").Sounds(Sfx.HeavySwing).Shows(Fx.DirtBurst).Add<DoubleHeadEnemySkillcatch>();
            boss.DropHeadSkill = AddHeadSkill(rig, AnimatorNames.DropHead, isDrop: true, Sfx.HeadBursts[0]);
            boss.GetHeadSkill = AddHeadSkill(rig, AnimatorNames.GetLeftHead, isDrop: false, Sfx.FleshHits[0]);
            root.Require<PathAgent>().UsesLinks = false;
        }

        // The boss hides and shows its heads itself, so they are kept out of the merged body and never destroyed.
        static (SceneObject Mesh, Collider Zone) TakeOverHead(Enemy boss, Rig rig, EnemySite site, int bone)
        {
            // Single throws unless exactly one part has this site, and the part needs a mesh
            // object and at least one collider. The mesh is read before the field is cleared; the
            // collider stays with the part, so the head can still be hit.
            var part = boss.enemyBodyParts.Single(each => each.part == site);
            var mesh = part.partTf!;
            part.partTf = null;
            mesh.Add<BoneInfo.KeptApart>();

            // A skin is placed by its bones alone; this only says where the dropped head starts from.
            mesh.SetParent(rig[bone], keepWorldPlacement: false);
            return (mesh, part.partCollider[0]);
        }

        NormalSkill AddHeadSkill(Rig rig, string clip, bool isDrop, AudioClip sound)
        {
            var skill = rig.AddSkill(clip);
            // The period opens at the clip's strike, so the head leaves or returns with the
            // gesture. Both skills use the one cached FlyingHead and differ here in isDropHead,
            // the clip and the sound.
            skill.During(rig.StrikeOf(clip), null, "Head").Sounds(sound)
                .Add(new DropHead { isDropHead = isDrop, EnemyHeadObj = FlyingHead });
            return skill;
        }

        void BuildFlyingHead(SceneObject root)
        {
            // The heads hang on a child raised by 0.5, so the tumbling turns them about that point
            // while the root itself stays unturned.
            var tumbler = root.AddChild(Tumbler, Vector3.UnitY * 0.5f);
            root.Add(new ColliderGroup());
            root.Add(new DoubleHeadEnemyHead
            {
                curRoleType = RoleType.僵尸,
                headPoint = tumbler,
                animator = root.Add(new Animator { Graph = Tumbling }),
                leftHeadObj = AddHead(tumbler, leftHead ??= Character.Piece(BodyPart.Head), ConstData.HeadTag),
                rightHeadObj = AddHead(tumbler, rightHead ??= Character.Piece(BodyPart.SecondHead), ConstData.RightHeadTag),
                MoveDistanceY = 0.7f,
                MoveTm = 2.4f,
                moveHighTmPercent = 0.33f,
                moveSpeed = 0.9f,
            });
            tumbler.Trails(Color.Hex(0xff4020, 0.8f), 0.4f, 0.5f);
            tumbler.Add(new Light { Color = Color.Hex(0xff5030), Intensity = 2, Range = 4 });
            // Done last, so that it takes in the tumbler and both heads; a child added after this
            // would keep its own layer.
            root.SetLayerOfTree(GameLayers.Enemy);
        }

        static SceneObject AddHead(SceneObject parent, Mesh mesh, string tag)
        {
            // The tag doubles as the object's name. A mesh 0.3 high would get a radius of 0.24, a
            // sphere 1.6 times as wide as the head is tall.
            var head = parent.AddChild(tag);
            head.Tag = tag;
            head.AddMesh(mesh, Rig.Skin);

            // Generous, for a small thing that never stops moving.
            return head.Add(new SphereCollider { Radius = mesh.Bounds.Size.Y * 0.8f }).Owner;
        }
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        public static readonly Foe TwoHeads = new(EnemyType.双头怪);
    }
}
