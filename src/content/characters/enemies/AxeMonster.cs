/*
 * Defines one boss completely: his build, his outfit, his clips and the components of his scene
 * object. Dress sculpts the body and puts the axe in his hands, Move draws the clips, and Build
 * attaches the behaviour and gives each attack clip its blows. Move and Build depend on each
 * other, because Build asks for two attacks and one skill by animator name and Move has to supply
 * them. The file also adds his entry to Foe, by which the campaign's content can name him.
 */
using Cordon.Content.Kit;
using Cordon.Content.Sounds;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Characters.Wardrobe;
using static Cordon.Content.Kit.Form;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters.Enemies
{
    /// <summary>A giant in a sack hood and a leather apron, who charges with his axe whirling.</summary>
    sealed class AxeMonster : EnemyDesign
    {
        public override EnemyType Kind => EnemyType.斧子怪;

        /// <summary>
        /// The same template is given to the enemy as its ragdoll in Build, so the two must stay in
        /// step.
        /// </summary>
        public override IEnumerable<Template> Pooled => [Corpse];

        /// <summary>
        /// His usual gait is a walk; running appears only in the charge.
        /// </summary>
        public override bool Runs => false;

        public override bool ChoosesEntrance => false;

        /// <summary>
        /// Giant is shared with others, so what is peculiar to him is changed on this copy.
        /// </summary>
        protected override Physique Body => Monsters.Giant with { Scale = 1.25f, Belly = 0.3f, Hump = 0.5f };

        protected override void Dress(Figure figure)
        {
            var (skin, hide) = (DeadSkin(0x978a7c) with { Blood = 0.24f }, Leather(0x3d2a1c) with { Blood = 0.35f, Grime = 0.3f });
            figure.Flesh(skin);
            figure.Trousers(Rags(0x2a2622), tatter: 0.5f);
            // The skirt goes all the way round, and carving away the side that faces backwards
            // turns it into an apron.
            figure.Skirt(hide.Draped(), 0.55f, 0.02f, tatter: 0.8f, thickness: Topmost).Carve(Panel(0, 0.8f, 1, 1, facing: -1));
            figure.Patch(hide, 0.016f, Panel(0, 1.14f, 0.135f, 0.17f));
            figure.Patch(Leather(0x1e1610), Outer, Between(1.29f, 1.345f).Turned(0, 0, -42));
            figure.Belt(0x1a130e, Topmost);
            figure.Shoes(Leather(0x1c1612), shaft: 0.2f);
            // The armour is one layer, kept in a variable so that the shoulder plate, its spikes
            // and both cuffs share the same rusty iron.
            var iron = figure.Body.Layer(Leather(0x46484c) with { Grime = 0.4f, Stain = Hex(0x5c3018), Gloss = 0.55f });
            // Within lets the shapes be given in the arm's own frame, so the plate stays on the
            // shoulder however the giant's build is changed.
            figure.Body.Within(figure.Skeleton.ArmFrame(Bones.Left), () =>
            {
                iron.Add(Bones.UpperArm, Ellipsoid(new(0.035f, -0.025f, 0), new(0.105f, 0.125f, 0.125f)));
                foreach (var z in (float[])[-0.06f, 0, 0.06f])
                    iron.Spike(Bones.UpperArm, new(0.11f, -0.01f, z), new(0.12f, 0.03f, z), new(0, 0.03f, 0), 0.024f);
            });
            // The arm runs down the negative y axis of its frame, so this height is 0.06 above the
            // wrist: with Wrist at 0.55 it would be -0.49.
            foreach (var side in Bones.Sides)
                iron.Add(Bones.Forearm + side, Ring(new(0, 0.06f - figure.Skeleton.Wrist, 0), 0.04f, 0.022f, 0.035f)
                    .Placed(figure.Skeleton.ArmFrame(side)));
            figure.Wound(figure.OnArm(Bones.Right, 0.12f), 0.05f);
            figure.Hands(skin with { Blood = 0.6f }, holds: true);
            figure.Hold(Cast.Weapon, Gear.Axe);
            Hood(new Head(figure, skin, new() { Gape = 17, Gaunt = -0.3f, Teeth = 1.3f, Eyes = Hex(0xff4020) }));
        }

        protected override void Move(ClipSet clips)
        {
            // All the clips below start from this pose, so a change here alters every one of them.
            var stance = Stances.Slouch.Bent(-3, 6, -4).Looking(4, 0, -11)
                .Arms(new ArmPose(0.4f, -0.82f, 0.2f, 40).Curled(45), new ArmPose(0.42f, -0.72f, 0.32f).Aimed(38, 18))
                .Legs(new(0.15f, 0, 0.06f, 0, 18), new(0.15f, 0, -0.06f, 0, 18));
            SpecialMoves.Basics(clips, stance, new() { Seconds = 1.2f, Step = 0.33f, Sway = 6, Twist = 11, Loll = 2, Lift = 0.1f });
            clips.Flinches(stance);
            clips.Crossings(stance);
            clips.Taunt("Taunt", stance);
            clips.Taunt("Hurt1", stance, 1.7f);
            clips.Collapse("Dead", stance, 2.8f);
            clips.Swipe("Attack0", stance, Bones.Right, 1.4f, aims: true);
            var lunge = Stances.Lunge(stance, 0.34f);
            // The axe at the end of its blow, with the trunk bent far forward. The clip holds this
            // pose for a while, so that the weight of the blow can be seen.
            var buried = lunge.Turned(12).Bent(34, -14).Looking(14).Right(new ArmPose(-0.15f, -0.62f, 0.72f).Aimed(112));
            // The keys are shares of the 1.8 seconds. The blow lands at 0.5, which is 0.9 seconds
            // in, as the axe comes level in front of him; it is down at 0.55 and stays there until
            // 0.72. Move the strike together with its key, or the damage will not match the
            // picture.
            clips.From(stance, "Attack1", 1.8f,
                (0.32f, stance.Shifted(0, 0.02f, -0.08f).Bent(-32, 14).Looking(-14)
                    .Arms(Stances.Reaching, new ArmPose(0.15f, 0.8f, -0.05f).Aimed(-110))),
                (0.43f, Stances.MidStep(stance, 0.34f).Bent(-24, 10).Gaping(14).Right(new ArmPose(0.1f, 0.92f, 0.2f).Aimed(-75))),
                (0.5f, lunge.Bent(10, -12).Gaping(14).Right(new ArmPose(-0.1f, 0.15f, 0.96f).Aimed(55))),
                (0.55f, buried), (0.72f, buried.Bent(-3)), (0.87f, Stances.MidStep(stance, 0.34f).Bent(12))).Striking(0.5f);
            Charge(clips, stance);
        }

        /// <summary>Runs with the axe whirling down once every two strides.</summary>
        static void Charge(ClipSet clips, Pose stance)
        {
            var (run, leaning) = (Gait.Run with { Step = 0.33f, Lift = 0.18f, Contact = 0.42f }, stance.Turned(8).Gaping(14));
            var raised = leaning.Bent(-14, 20).Right(new ArmPose(0.35f, 0.75f, 0).Aimed(-80, 20));
            // The curve begins and ends on the same raised pose, so the looping clip has no jump
            // where it starts again.
            var swing = new PoseCurve([(0, raised), (0.35f, raised.Bent(-4, 8)),
                (0.5f, leaning.Bent(10, -14).Right(new ArmPose(0, 0.1f, 0.96f).Aimed(60, -10))),
                (0.62f, leaning.Bent(18, -24).Right(new ArmPose(-0.3f, -0.65f, 0.5f).Aimed(125, -30))),
                (0.82f, leaning.Right(new ArmPose(0.6f, 0, 0.4f).Aimed(10, 40))), (1, raised)]);
            // The clip lasts two run cycles, hence share * 2: at 0.25 the legs are halfway through
            // the first cycle. The run is applied to the swinging body, and the right arm is then
            // put back from the curve, since the gait would otherwise swing it like an empty arm.
            clips.Drawn("Skill0", run.Seconds * 2, share => run.At(swing.At(share), share * 2).Right(swing.At(share).RightArm))
                .Striking(0.5f).With(clip => clip.Looping());
        }

        protected override void Build(SceneObject root)
        {
            var monster = new HatchetEnemy { enemyRagdoll = Corpse, HurtOrDeadAudioClip = Sfx.AxeCry };
            var rig = EnemyBody.Build(root, Character, monster, () => new AnimationHatchetEnemySkill());
            // The first two animator names are taken, to go with the two attacks drawn in Move.
            monster.Attacks = [.. AnimatorNames.Attack[..2].Select(clip => rig.AddBlows(clip, Sfx.HeavySwing))];
            // The clip loops, so the charge is marked as a loop attack and told which animation it
            // belongs to.
            var charge = rig.AddBlows(AnimatorNames.Skill[0], Sfx.HeavySwing);
            (charge.isLoopAttack, charge.animationName) = (true, AnimatorNames.Skill[0]);
            monster.Skills = [charge];

            // The charge never stands still, so only this keeps it from running into the player's eyes.
            root.Require<PathAgent>().StoppingDistance = 1.6f;
        }

        static void Hood(Head head)
        {
            // The skull swollen by 0.016 gives cloth that clears the head, and the capsules add
            // the peak and the part over the neck. The mouth hole is carved last, because the
            // lower capsule would fill it again.
            var hood = head.Put(Rags(0x3a1814, 0.2f) with { Folds = 0.003f, FoldSize = new(0.03f) }, Head.Cranium.Swollen(0.016f))
                .Add(head.Bone, Capsule(new(0, 0.06f, -0.01f), new(0, 0.19f, -0.05f), 0.07f, 0.01f), 0.03f)
                .Add(head.Bone, Capsule(new(0, -0.02f, 0.015f), new(0, -0.13f, -0.03f), 0.088f, 0.11f), 0.03f)
                .Carve(Ellipsoid(new(0, -0.105f, 0.09f), new(0.056f, 0.062f, 0.085f)).Ragged(0.008f, 0.015f));
            head.Sculpture.OnBothSides(_ =>
                hood.Carve(Ellipsoid(new(0.033f, 0, 0.09f), new(0.023f, 0.014f, 0.04f)).Turned(0, 10, 20), 0.004f, Hex(0x0c0606)));
        }
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        /// <summary>
        /// Foe is partial, so this adds a member to it. The kind must be the same as Kind in the
        /// design above.
        /// </summary>
        public static readonly Foe AxeMonster = new(EnemyType.斧子怪);
    }
}
