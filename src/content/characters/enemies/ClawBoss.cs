/*
 * Builds the final boss, which strikes with its claw or leaps to catch the player and then shows
 * the mauling through a camera of its own. Dress leaves a socket for that camera, Move animates
 * the socket together with the boss, and Build ties clips, blows and camera into an UltimateBoss.
 * Two catches run in parallel, a throttling and a mauling, each with a wind-up, a failure and a
 * success clip. Poses, blows and camera cuts are timed against one another, so a change to one
 * usually needs the others checked.
 */
using Cordon.Content.Guns;
using Cordon.Content.Kit;
using Cordon.Content.Sounds;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Characters.Wardrobe;
using static Cordon.Content.Kit.Form;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters.Enemies
{
    /// <summary>
    /// The last and worst: a flayed giant whose right arm has grown into a bundle of scythes. It seizes its prey, and the player
    /// sees the rest from its grip.
    /// </summary>
    sealed class ClawBoss : EnemyDesign
    {
        /// <summary>
        /// The length of both success clips. Their poses and strikes are placed by share of the
        /// clip, but the camera keys are in seconds, so changing this moves the blows and leaves
        /// the camera's jolts behind.
        /// </summary>
        const float CatchSeconds = 4;

        /// <summary>How long the boss holds its wind-up, which is the player's time to get moving.</summary>
        const float WarningSeconds = 0.55f;

        /// <summary>The catch camera takes a second to glide home, and must be there before the clip ends.</summary>
        const float ReturnSeconds = 1.05f;

        public override EnemyType Kind => EnemyType.最终爪子怪;

        public override IEnumerable<Template> Pooled => [Corpse];

        public override bool Runs => false;

        public override bool ChoosesEntrance => false;

        public override bool FightsAllies => false;

        protected override Physique Body => Monsters.Giant with
        {
            Scale = 1.6f,
            Waist = 1.1f,
            Hips = 1.2f,
            ArmGirth = 1.3f,
            Head = 1.2f,
            Neck = 1.2f,
            Muscle = 1,
            Hump = 0.7f,
            RightArm = 1.35f,
            ArmLength = 1.08f,
        };

        protected override void Dress(Figure figure)
        {
            var skin = DeadSkin(0x7d7a80) with
            {
                Stain = Hex(0x33202a),
                Grime = 0.45f,
                Gloss = 0.45f,
                Folds = 0.006f,
                FoldSize = new(0.025f, 0.09f, 0.025f),
            };
            var flesh = figure.Flesh(skin);
            Sinews(figure, flesh);
            // The stain is shaped in the arm's own frame, running 0.6 down from its origin, and
            // then placed on the right arm. The right hand below takes the same colour, so the two
            // must change together.
            flesh.Paint(Capsule(default, new(0, -0.6f, 0), 0.13f).Ragged(0.04f, 0.05f).Placed(figure.Skeleton.ArmFrame(Bones.Right)),
                Hex(0x48201f), 0.03f, 0.9f);
            figure.Trousers(Rags(0x24262a), left: 0.52f, right: 0.36f, tatter: 1.3f);
            figure.Shoes(skin.Flat(), sole: null);
            // One point on the breast anchors the wound, the glow and the ribs, so they move
            // together if its height changes. The glowing ball sits 0.045 behind the surface,
            // inside the wound.
            var heart = figure.Anatomy.Surface(0, 1.3f);
            figure.Wound(heart, 0.075f);
            figure.Body.Layer(Glowing(0xff4a18, 0.8f))
                .Add(Bones.Chest, Ball(heart - Vector3.UnitZ * 0.045f, 0.058f).Ragged(0.008f, 0.025f));
            var horn = Monsters.Ridge(figure, length: 0.24f, radius: 0.032f);
            figure.Body.OnBothSides(side =>
            {
                // Three ribs a side, at 0.05 below the heart, level with it and 0.05 above.
                for (var rib = 0; rib < 3; rib++)
                {
                    horn.Spike(Bones.Chest, heart + new Vector3(0.085f, rib * 0.05f - 0.05f, -0.01f), new(-0.02f, 0, 0.07f),
                        new(-0.045f, 0, 0), 0.015f);
                }
            });
            // The right arm's spikes are longer, to set the weapon arm apart; they join the layer
            // of horn that the ridge began.
            foreach (var side in Bones.Sides)
                Monsters.ArmSpikes(figure, horn, side, side == Bones.Right ? 0.2f : 0.12f);
            figure.Hand(Bones.Left, skin.Flat(), 16, claws: 0.08f);
            figure.Hand(Bones.Right, skin.Flat() with { Colour = Hex(0x48201f) }, 9, claws: 0.2f);
            var head = new Head(figure, skin.Flat(), new() { HasNose = false, Gape = 27, Gaunt = 1, Teeth = 2.3f, Eyes = Hex(0xff4a18) });
            var crown = head.Sculpture.Layer(Ivory);
            head.Sculpture.OnBothSides(_ =>
                crown.Spike(head.Bone, new(0.045f, 0.06f, 0.04f), new(0.07f, 0.08f, -0.05f), new(-0.03f, 0.03f, -0.09f), 0.022f, 0.003f)
                .Spike(head.Bone, new(0.06f, 0, 0), new(0.06f, 0.01f, -0.05f), new(0, 0.02f, -0.03f), 0.014f, 0.003f));
            // Move animates this socket by name and AddHold looks it up among the rig's props, so
            // the catch camera depends on it.
            figure.AddSocket(Cast.CatchView);
        }

        /// <summary>The muscles of the belly and the flanks.</summary>
        static void Sinews(Figure figure, SculptLayer flesh)
        {
            // Four rows, at 1.04, 1.102, 1.164 and 1.226. Each flank muscle is taken 0.1 higher
            // than the belly muscle of its row and turned to slant across the side.
            for (var y = 1.04f; y < 1.24f; y += 0.062f)
            {
                Vector3 front = figure.Anatomy.Surface(0.035f, y), flank = figure.Anatomy.Surface(0.12f, y + 0.1f);
                flesh.Wrap(Anatomy.Pair(Bones.Spine, Ellipsoid(front - Vector3.UnitZ * 0.008f, new(0.036f, 0.031f, 0.026f)), 0.006f))
                    .Wrap(Anatomy.Pair(Bones.Spine, Ellipsoid(flank - Vector3.UnitZ * 0.012f, new(0.05f, 0.019f, 0.03f)).Turned(0, 45, 28),
                        0.006f));
            }
        }

        protected override void Move(ClipSet clips)
        {
            var stance = BossMoves.Hulk.Bent(0, 10).Right(new(0.55f, -0.45f, 0.25f, 60, 10));
            BossMoves.Basics(clips, stance);
            // A second walk with the claw held out in front. The arm swing is cut to almost
            // nothing so that the claw stays levelled.
            clips.Walk("Walk1", stance.Shifted(0, -0.05f, 0).Bent(6, -34).Right(new ArmPose(-0.22f, 0.05f, 0.52f, 10, 20).Flared(70)),
                BossMoves.Stomp with { Step = 0.26f, ArmSwing = 0.02f, Twist = 4 });
            clips.Swipe("Attack0", stance, Bones.Right, 1.35f);
            var lunge = Stances.Lunge(stance, 0.45f);
            var thrust = lunge.Turned(6, -20).Bent(10, -36).Gaping(14).Right(new(-0.08f, -0.18f, 0.97f, 80, -12));
            // The strike falls on the same share as the thrust pose, 0.53 of 1.55 seconds or about
            // 0.82 seconds in. Move both together, or the blow will land before or after the arm
            // is out.
            clips.From(stance, "Attack1", 1.55f,
                (0.36f, stance.Shifted(0, -0.06f, -0.12f).Turned(0, 22).Bent(-6, 36)
                    .Arms(Stances.Reaching, new ArmPose(0.45f, -0.1f, -0.15f, 80).Flared(70).Aimed(5, 0, 80))),
                (0.45f, Stances.MidStep(stance, 0.45f).Bent(0, 24).Gaping(14).Right(new(0.4f, -0.05f, 0.3f, 80))),
                (0.53f, thrust), (0.68f, thrust.Bent(6, -4)), (0.86f, Stances.MidStep(stance, 0.45f).Shifted(0, 0, 0.1f))).Striking(0.53f);

            // These two poses are the joints between clips: the wind-up ends within a slight bend
            // of one, and its success and failure clips both begin from it. Changing the pose here
            // keeps all three in step.
            var grabbing = lunge.Turned(10, 12).Bent(4, 16).Gaping(16).Arms(new(0, -0.1f, 0.96f, 20, -20), new(0.7f, 0.25f, -0.1f, 60));
            var pouncing = Stances.Crouch.Turned(10).Bent(-26).Gaping(18).Arms(new(0.6f, 0.5f, 0.5f, 70)).Risen(0.75f);
            WindUp(clips, "Skill0", stance, Stances.Crouch.Shifted(0, 0.16f, 0).Looking(-10).Arms(new(0.6f, -0.4f, -0.3f)), grabbing);
            WindUp(clips, "Skill1", stance, Stances.Crouch.Looking(-12).Arms(ArmPose.At(0.45f, 0.05f, 0.4f)), pouncing);
            Recover(clips, "Skill0Failed", grabbing, stance);
            Recover(clips, "Skill1Failed", pouncing, stance);
            Throttle(clips, stance, grabbing);
            Maul(clips, stance, pouncing);
        }

        /// <summary>Its strike is the moment when it is coiled, from which it springs.</summary>
        static void WindUp(ClipSet clips, string name, Pose stance, Pose coiled, Pose sprung) =>
            clips.Once(name, 1, (0, stance), (0.4f, coiled), (0.5f, coiled.Bent(4)), (0.68f, sprung), (1, sprung.Bent(4))).Striking(0.45f);

        static void Recover(ClipSet clips, string name, Pose sprung, Pose stance) =>
            clips.Once(name, 1.5f, (0, sprung), (0.2f, Stances.Crouch.Arms(new(-0.1f, -0.7f, 0.6f))),
                (0.55f, Stances.Crouch.Looking(-15, 25)), (1, stance));

        /// <summary>Lifts its prey by the throat, screams in its face, stabs it twice and throws it down.</summary>
        static void Throttle(ClipSet clips, Pose stance, Pose grabbing)
        {
            var holding = stance.Bent(-8, 8).Looking(-14).Left(new ArmPose(-0.2f, 0.02f, 0.92f, 10).Curled(35));
            var drawn = holding.Bent(-6, 26).Gaping(8).Right(new(0.6f, 0.5f, -0.05f, 70));
            var stabbed = holding.Bent(8, -18).Gaping(16).Right(new(-0.12f, -0.12f, 0.62f, 70, -15));
            Vector3 held = new(0, 2.3f, 1.55f), facing = new(-5, 180, 0);
            // Shares times four seconds give the camera's times. The stabs at 0.42 and 0.58 fall
            // at 1.68 and 2.32 seconds, where the view leaves its resting place and is knocked
            // aside within 0.06 seconds. The lift at 0.66 matches the rise at 2.65, and the throw
            // at 0.73 matches the drop to the ground at 2.95.
            clips.Once("Skill0Success", CatchSeconds, (0, grabbing), (0.12f, holding),
                (0.2f, holding.Shifted(0, 0, 0.12f).Bent(12).Looking(0, 0, 14).Gaping(20)),
                    (0.28f, holding.Shifted(0, 0, 0.12f).Bent(12).Looking(0, 0, -10).Gaping(20)), (0.37f, drawn), (0.42f, stabbed),
                    (0.53f, drawn), (0.58f, stabbed),
                    (0.66f, holding.Bent(-12).Left(new(0, 0.5f, 0.7f))), (0.73f, stance.Bent(26, 20).Left(new(0, -0.6f, 0.75f))),
                    (1, stance))
                .Striking(0.42f, 0.58f)
                .With(clip => clip
                    .Move(Cast.CatchView, (0, new(0, 1.7f, 2)), (0.5f, held), (1.68f, held),
                        (1.74f, held + new Vector3(-0.2f, 0.1f, 0.25f)),
                        (2.1f, held), (2.32f, held),
                        (2.38f, held + new Vector3(-0.2f, 0.1f, 0.25f)), (2.65f, held + Vector3.UnitY * 0.5f), (2.95f, new(0, 0.6f, 2.8f)))
                    .Turn(Cast.CatchView, (0, facing with { X = -18 }), (0.5f, facing), (1.68f, facing), (1.74f, new(10, 190, 18)),
                        (2.1f, facing), (2.32f, facing),
                        (2.38f, new(10, 190, 22)), (2.65f, facing with { X = 12 }), (2.95f, new(-30, 180, -12))));
        }

        /// <summary>Knocks its prey flat, stands over it and rakes it with either hand.</summary>
        static void Maul(ClipSet clips, Pose stance, Pose pouncing)
        {
            var looming = Stances.Crouch.Shifted(0, 0.1f, 0.2f).Looking(22).Gaping(10).Arms(Stances.Clawing.Moved(0.3f, 0, 0));
            var drawn = looming.Bent(-24, 26).Right(new(0.6f, 0.65f, 0.1f, 70));
            var raked = looming.Bent(8, -26).Gaping(18).Right(new(-0.3f, -0.45f, 0.7f, 70));
            // The view lies low in front of the boss, tilted and turned by 180 degrees to look
            // back at it.
            Vector3 floor = new(0, 0.55f, 1.9f), facing = new(-42, 180, 0);
            // The second blow is the first one mirrored, so the other hand rakes. The blows fall
            // at 1.44 and 2.12 seconds, and the camera is wrenched at about those times: to 200
            // degrees with a roll of 22, then to 160 with a roll of -22.
            clips.Once("Skill1Success", CatchSeconds, (0, pouncing), (0.08f, looming.Bent(12)),
                (0.18f, looming.Looking(0, 0, 16).Gaping(20)),
                (0.3f, drawn), (0.36f, raked),
                    (0.47f, drawn.Mirrored), (0.53f, raked.Mirrored), (0.68f, Stances.Roar(stance)), (0.8f, Stances.Roar(stance).Bent(10)),
                    (1, stance))
                .Striking(0.36f, 0.53f)
                .With(clip => clip.Move(Cast.CatchView, (0, new(0, 1.5f, 2)), (0.3f, floor))
                    .Turn(Cast.CatchView, (0, facing with { X = -15 }), (0.3f, facing), (1.42f, facing), (1.5f, new(-30, 200, 22)),
                        (1.9f, facing), (2.1f, facing),
                        (2.18f, new(-30, 160, -22)), (2.6f, facing)));
        }

        protected override void Build(SceneObject root)
        {
            var boss = new UltimateBoss { enemyRagdoll = Corpse, enemyComeAudioClip = Sfx.BossRoar, enemyDeadAudioClip = Sfx.BossDeath };
            var rig = EnemyBody.Build(root, Character, boss, () => new AnimationUltimateBossSkill());
            // The camera must be made before the success skills, since AddHold passes it on to
            // their show and release steps.
            boss.catchCamera = AddCamera(boss);
            boss.Attacks = [.. AnimatorNames.Attack[..2].Select(clip => rig.AddBlows(clip, Sfx.HeavySwing))];
            // Skills and SkillSuccess are filled in the same order, so that a lunge and its catch
            // share an index.
            boss.Skills = [.. AnimatorNames.Skill[..2].Select(clip => AddLunge(rig, clip))];
            boss.SkillSuccess = [.. AnimatorNames.SkillSuccess[..2].Select(clip => AddHold(rig, clip, boss.catchCamera))];
            root.Require<PathAgent>().UsesLinks = false;
        }

        static UltimateBossCamera AddCamera(UltimateBoss boss)
        {
            // The camera starts hidden; the Seize and Release steps of AddHold control when it
            // shows. Its near plane is close because the boss comes right up to it.
            var view = boss.Owner.AddHidden("CatchCamera");
            view.Add(new Camera { Depth = 10, Near = 0.05f, FieldOfView = 68, Sees = PlayerTemplates.WorldLayers });
            return view.Add(new UltimateBossCamera { curBoss = boss });
        }

        static NormalSkill AddLunge(Rig rig, string clip)
        {
            var skill = rig.AddSkill(clip);
            // The catch opens at the wind-up's strike, 0.45 into the clip, when the boss is coiled
            // and about to spring. No end is given.
            skill.During(rig.StrikeOf(clip), null, "Lunge").Sounds(Sfx.BossRoar)
                .Add(new UltimateBossSkillCatch { isNeedInterrupt = true, interruptTime = WarningSeconds });
            return skill;
        }

        static NormalSkill AddHold(Rig rig, string clip, UltimateBossCamera camera)
        {
            var skill = rig.AddBlows(clip, Sfx.Slam, reachesHeldPlayer: true);
            var view = rig.Props[Cast.CatchView];
            // For a clip of 4 seconds this is 1 - 1.05 / 4 = 0.7375, or 2.95 seconds in, which is
            // also the last camera key of the throttling. A clip shorter than ReturnSeconds would
            // make it negative.
            var release = 1 - ReturnSeconds / rig.Character.Clips[clip].Length;
            // Seize and Release must be given the same socket and camera, as they are the two ends
            // of one shot. Tip likewise stops at the share where Right, with isRevive set, takes
            // over.
            skill.At(0, "Seize").Add(new UltimateBossCameraSetShow { isShow = true, oriLocalPos = view, catchCamera = camera });
            skill.During(0, release, "Tip").Add<UltimateBossSetRotate>();
            skill.At(release, "Release").Add(new UltimateBossCameraSetShow { oriLocalPos = view, catchCamera = camera });
            skill.At(release, "Right").Add(new UltimateBossSetRotate { isRevive = true });
            return skill;
        }
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        public static readonly Foe ClawBoss = new(EnemyType.最终爪子怪);
    }
}
