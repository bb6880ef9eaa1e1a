/*
 * Describes the nun and builds her as an enemy with a dodge. She derives straight from
 * EnemyDesign, so her attack, her pool and her recipe are set here and not by CommonZombie, and
 * she keeps her limbs. Dress models the habit and ends with Veil, which covers the head it is
 * given. Move writes her clips, and Build joins the body to a NunEnemy that holds the see-through
 * material and the trail for her dodge.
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
    /// <summary>A nun with long claws, who lets a hit pass through her now and then and steps aside like a ghost.</summary>
    sealed class Nun : EnemyDesign
    {
        static readonly Material Ghost = new() { Name = "Ghost", Color = Color.Hex(0xb8a8ff), Glow = 0.3f, Rim = 2, Opacity = 0.25f };

        public override EnemyType Kind => EnemyType.修女;

        /// <summary>
        /// No severed arm is pooled, since LimbsComeOff keeps its default of false. The ragdoll is
        /// the same cached template that Build hands to the enemy.
        /// </summary>
        public override IEnumerable<Template> Pooled => [Ragdoll];

        public override bool Runs => false;

        protected override Physique Body => Townsfolk.Woman with { Scale = 1.08f, ArmLength = 1.16f, Hands = 1.2f, Bust = 0.2f };

        protected override void Dress(Figure figure)
        {
            var (skin, habit, linen) = (DeadSkin(0xb4b8bc), Rags(0x1e1d24, 0.08f), Rags(0xd2cec4, 0.2f).Flat());
            figure.Flesh(skin);
            var robe = figure.Top(habit, sleeves: 0.8f, hem: 1, thickness: 0.016f);
            foreach (var side in Bones.Sides)
            {
                var (frame, elbow, wrist) = (figure.Skeleton.ArmFrame(side), figure.Skeleton.Elbow, figure.Skeleton.Wrist);
                // A wide sleeve in the arm's own frame, where the hand lies towards negative y.
                // The capsule widens from 0.05 to 0.095 and its axis stops 0.06 short of the
                // wrist. The ball sits 0.06 beyond the wrist with a radius of 0.15, so it bites
                // 0.09 up the arm from there and turns the rounded end into an open, ragged cuff.
                robe.Add(Bones.Forearm + side,
                        Capsule(new(0, -elbow, 0), new(0, 0.06f - wrist, -0.03f), 0.05f, 0.095f).Placed(frame), 0.02f)
                    .Carve(Ball(new(0, -0.06f - wrist, -0.03f), 0.15f).Ragged(0.025f, 0.035f).Placed(frame));
            }
            figure.Skirt(habit.Draped(), 0.93f, flare: 0.085f, tatter: 0.8f);
            figure.Patch(linen, 0.028f, Ball(new(0, 1.52f, 0.03f), 0.19f));
            figure.Patch(Rags(0x8a7650), 0.03f, Between(1.04f, 1.065f));
            figure.Shoes(Leather(0x141214));
            figure.Drool();
            // Lifted 0.04 off the body's surface, to clear the clothes over it.
            var pendant = figure.Anatomy.Surface(0, 1.22f) + Vector3.UnitZ * 0.04f;
            figure.Fix(Bones.Chest, mesh => mesh.Paint(Hex(0xc8a850), 0.6f, 0.8f).Box(pendant, new(0.016f, 0.12f, 0.01f))
                .Box(pendant + Vector3.UnitY * 0.022f, new(0.07f, 0.016f, 0.011f)));
            figure.Hands(skin with { Blood = 0.4f }, claws: 0.11f);
            Veil(new Head(figure, skin, new() { IsWoman = true, Gape = 25, Gaunt = 1, Teeth = 1.5f, Eyes = Hex(0xff3a28) }), habit, linen);
        }

        protected override void Move(ClipSet clips)
        {
            var stance = new Pose().Bent(7).Looking(10, 0, -17).Arms(new(0.42f, -0.8f, 0.25f, -30, -15))
                .Legs(new(0.09f, 0, 0.02f), new(0.09f, 0, -0.02f));
            SpecialMoves.Nimble(clips, stance,
                new() { Seconds = 0.62f, Step = 0.24f, Contact = 0.52f, Lift = 0.03f, Sway = 1, Twist = 2, ArmSwing = 0.03f, Loll = 1 });
            // The lunge is the pose at 0.52, the same moment as the strike mark. Shift one and the
            // other has to follow, or the blow lands before or after the arms reach out.
            var lunge = Stances.Lunge(stance, 0.32f);
            clips.From(stance, "Attack0", 1.1f,
                (0.34f, stance.Shifted(0, 0, -0.08f).Bent(-22).Looking(-22, 0, 17).Gaping(12).Arms(new(0.68f, 0.62f, 0, 50, -25))),
                (0.43f, Stances.MidStep(stance, 0.32f).Bent(-10).Looking(-12, 0, 17).Gaping(16).Arms(new(0.6f, 0.6f, 0.45f, 50, -25))),
                (0.52f, lunge.Bent(16).Looking(-10, 0, 17).Gaping(16).Arms(new(0, 0.08f, 0.96f, 50))),
                (0.66f, lunge.Bent(32).Arms(new(-0.5f, -0.55f, 0.55f, 50, 30))),
                (0.85f, Stances.MidStep(stance, 0.32f).Bent(10))).Striking(0.52f);
        }

        protected override void Build(SceneObject root)
        {
            var nun = new NunEnemy
            {
                enemyRagdoll = Ragdoll,
                TransparentMaterial = Ghost,
                DodgeLineObj = root.AddHidden(Fx.DodgeTrail.Build()).Sounds(Sfx.Throw),
                // The parts are merged into this renderer when she spawns.
                BodyTfs = [root.Add<SkinnedRenderer>()],
            };
            // One blow set, for the first attack name only. It has to wait for the rig, which
            // EnemyBody.Build returns.
            nun.Attacks = [EnemyBody.Build(root, Character, nun).AddBlows(AnimatorNames.Attack[0], Sfx.ZombieAttacks[0])];
        }

        static void Veil(Head head, Clay habit, Clay linen)
        {
            // The face opening is cut from the linen alone; the dark veil over it gets a larger
            // cut of its own, so a rim of linen shows round the face.
            var opening = Ellipsoid(new(0, -0.045f, 0.08f), new(0.064f, 0.092f, 0.085f));
            head.Put(linen, Head.Cranium.Swollen(0.013f))
                .Add(head.Bone, Capsule(new(0, -0.02f, -0.005f), new(0, -0.14f, -0.02f), 0.082f, 0.058f), 0.02f)
                .Carve(opening, 0.006f);
            // The cut in front widens downwards from 0.085 to 0.19, which parts the veil below the
            // chin. The hanging capsule would reach down to about -0.22 - 0.165 = -0.385, and the
            // trim ends it in a ragged edge at -0.27.
            head.Put(habit with { Folds = 0.006f, FoldSize = new(0.03f, 0.3f, 0.03f) },
                Box(new(0, 0.06f, -0.01f), new(0.105f, 0.07f, 0.1f), 0.05f))
                .Add(head.Bone, Capsule(new(0, 0.02f, -0.03f), new(0, -0.22f, -0.08f), 0.1f, 0.165f).Squashed(1, 1, 0.8f), 0.03f)
                .Carve(Capsule(new(0, 0.01f, 0.08f), new(0, -0.4f, 0.1f), 0.085f, 0.19f), 0.008f)
                .Trim(Between(-0.27f, 1).Ragged(0.025f, 0.03f));
        }
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        public static readonly Foe Nun = new(EnemyType.修女);
    }
}
