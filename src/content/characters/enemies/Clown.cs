/*
 * Builds a clown who slashes up close and throws swords from a distance. The flying sword is a
 * template of its own, pooled beside the ragdoll, while the sword in his hand is part of the
 * figure. Move hides the held sword at the moment of the throw, and Build launches the flying one
 * at the strike of the same clip, so that one seems to become the other. Dress shapes the costume
 * and leaves the face, hair and hat to PaintClown.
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
    /// <summary>A clown with a sword, who slashes at what is in reach and throws swords at what is farther off.</summary>
    sealed class Clown : EnemyDesign
    {
        /// <summary>
        /// Shared by Pooled and the throwing skill, so the sword that is thrown is the one that is
        /// pooled.
        /// </summary>
        static readonly Template FlyingSword = new("FlyingSword", root =>
        {
            // Slow enough to be seen coming and stepped round.
            root.Add(new FlySword { moveSpeed = 9 });

            // It whirls flat side on, with a streak behind its point: end over end it would be a hairline to the one it is thrown at.
            var spinner = root.AddChild("Spinner");
            // One turn takes 0.32 seconds, in which the sword travels about 2.9 units at its speed
            // of 9.
            spinner.Add(new DoRotate { RotateV3 = new(0, 0, 360), time = 0.32f, IsLoop = true });
            var bounds = Gear.Sword.Bounds;
            // The mesh is shifted so that its middle lies on the spinner's axis; otherwise the
            // blade would swing round its own origin. If it ran from -0.1 to 0.9, the centre would
            // be 0.4, and the tip would end up at 0.5, half its length, where Point carries the
            // streak.
            spinner.AddChild("Blade", -Vector3.UnitY * bounds.Centre.Y, new(0, 90, 0)).AddMesh(Gear.Sword, Rig.Skin);
            spinner.AddChild("Point", Vector3.UnitY * bounds.Size.Y / 2).Trails(Color.Hex(0xff4030), 0.12f, 0.25f);
        });

        public override EnemyType Kind => EnemyType.小丑;

        public override IEnumerable<Template> Pooled => [FlyingSword, Ragdoll];

        public override bool Runs => false;

        public override bool FightsAllies => false;

        protected override Physique Body =>
            new() { Scale = 1.04f, Belly = 0.25f, LegLength = 1.05f, ArmLength = 1.1f, Head = 1.25f, Hands = 1.3f };

        protected override void Dress(Figure figure)
        {
            var (skin, satin, frill) = (DeadSkin(0xe8dcd8) with { Grime = 0.2f }, Rags(0xc9a22c) with { Gloss = 0.25f }, Rags(0xd4cec0));
            var purple = Faded(0x55246e, 0.3f);
            figure.Flesh(skin);
            var breeches = figure.Trousers(satin, left: 0.8f, right: 0.8f, tatter: 0.4f);
            var tunic = figure.Top(satin, sleeves: 0.9f, tatter: 0.3f, hem: 1, thickness: 0.016f);
            // Puffs out the thighs and upper arms. The shapes are given in the frame of each limb,
            // so they follow its length and angle.
            foreach (var side in Bones.Sides)
            {
                breeches.Add(Bones.Thigh + side, Ellipsoid(new(0.025f, -0.22f, 0), new(0.115f, 0.22f, 0.125f))
                    .Placed(figure.Skeleton.LegFrame(side)), 0.03f);
                tunic.Add(Bones.UpperArm + side, Ball(new(0.01f, -0.05f, 0), 0.092f).Placed(figure.Skeleton.ArmFrame(side)), 0.01f);
            }
            // Purple goes on one side of the breeches and the opposite side of the tunic, which
            // quarters the costume.
            breeches.Paint(Box(new(0.5f, 0.5f, 0), new(0.5f, 1, 1)), purple);
            tunic.Paint(Box(new(-0.5f, 1.2f, 0), new(0.5f, 1, 1)), purple);
            // Cover is given an empty list, so the ruff's shape comes from the tilted, flattened
            // ellipsoid added next.
            figure.Cover(frill with { Folds = 0.016f, FoldSize = new(0.022f, 0.3f, 0.022f) }, [])
                .Add(Bones.Chest, Ellipsoid(new(0, 1.5f, 0), new(0.19f, 0.036f, 0.175f)).Turned(16));
            figure.Buttons(0xb81c18, 0.03f, radius: 0.03f);
            figure.Shoes(Leather(0x9a1814), shaft: 0.1f);
            // The long toes go to the last covering put on, which is meant to be the shoes.
            // Another covering added between the two would get the toes instead.
            foreach (var side in Bones.Sides)
                figure.Coverings[^1].Add(Bones.Foot + side,
                    Ellipsoid(new(0, -0.03f, 0.19f), new(0.068f, 0.05f, 0.1f)).Placed(figure.Skeleton.FootFrame(side)), 0.03f);
            figure.Drool();
            figure.Hands(frill.Flat() with { Blood = 0.45f }, claws: 0.03f, holds: true);
            figure.Hold(Cast.Weapon, Gear.Sword);
            PaintClown(new Head(figure, skin, new() { Gape = 15, Teeth = 1.6f, Gaunt = 0.5f }));
        }

        protected override void Move(ClipSet clips)
        {
            // The release is a share of the clip, and Striking takes it as it stands. Show takes
            // seconds, so there it is multiplied: the sword leaves the hand at 0.52 * 1.3 = 0.676
            // seconds and is back at 1.118.
            const float seconds = 1.3f, release = 0.52f;
            var stance = Stances.Slouch.Shifted(0, -0.05f, 0).Bent(-4, -8).Looking(6, 0, 14)
                .Arms(Stances.Clawing.Moved(0.25f, 0, -0.15f), new ArmPose(0.4f, -0.5f, 0.45f).Aimed(15, 20, -20))
                .Legs(new(0.15f, 0, 0.04f, 0, 26), new(0.15f, 0, -0.04f, 0, 26));
            SpecialMoves.Nimble(clips, stance,
                new() { Seconds = 0.8f, Step = 0.33f, Contact = 0.48f, Lift = 0.24f, Sway = 9, Loll = 13, ArmSwing = 0.2f });
            clips.Swipe("Attack0", stance, Bones.Right, 1.05f, aims: true);
            var lunge = Stances.Lunge(stance, 0.36f);
            clips.From(stance, "Attack1", seconds,
                    (0.36f, stance.Shifted(0, 0, -0.1f).Turned(0, 20).Bent(-22, 35)
                        .Arms(Stances.Reaching, new ArmPose(0.4f, 0.5f, -0.3f).Aimed(-80))),
                    (0.45f, Stances.MidStep(stance, 0.36f).Bent(-14, 20).Gaping(12).Right(new ArmPose(0.3f, 0.8f, 0.15f).Aimed(-50))),
                    (release, lunge.Bent(10, -20).Gaping(16).Right(new ArmPose(0.05f, 0.25f, 0.95f).Aimed(70))),
                    (0.68f, lunge.Bent(26, -30).Right(new ArmPose(-0.3f, -0.7f, 0.45f).Aimed(120))),
                    (0.86f, Stances.MidStep(stance, 0.36f).Right(new ArmPose(0.3f, -0.7f, -0.3f).Aimed(100))))
                .Striking(release).With(clip => clip.Show(Cast.Weapon, (0, true), (release * seconds, false), (0.86f * seconds, true)));
        }

        protected override void Build(SceneObject root)
        {
            var clown = new ClownEnemy { enemyRagdoll = Ragdoll };
            var rig = EnemyBody.Build(root, Character, clown);
            var toss = rig.AddSkill(AnimatorNames.Attack[1]);
            toss.At(0, "Laugh").Sounds(Sfx.ClownLaugh);
            // The time is read from the clip's strike, not repeated here, so changing the release
            // in Move shifts the launch, its sound and the vanishing of the held sword together.
            var release = toss.At(rig.StrikeOf(AnimatorNames.Attack[1]), "Release").Sounds(Sfx.SwordThrow);
            release.Add(new ThrowSword { swordObj = FlyingSword });
            // Where the sword starts: in front of him, a little to one side and at about the
            // height of the throwing hand.
            release.LocalPosition = new(0.25f, 1.55f, 0.6f);
            // The slash is first and the throw second, in the order of the clip names.
            clown.Attacks = [rig.AddBlows(AnimatorNames.Attack[0], Sfx.Swings[0]), toss];
        }

        static void PaintClown(Head head)
        {
            var red = Hex(0xb01410);
            head.Put(new Clay(red) { Gloss = 0.7f }, Ball(new(0, -0.03f, 0.103f), 0.019f));
            // Brows, cheeks and tufts of hair are given for one side and mirrored. The face paint
            // colours the flesh already there, while the hair is put on as new clay.
            head.Sculpture.OnBothSides(_ =>
            {
                head.Flesh.Paint(Capsule(new(0.026f, -0.072f, 0.074f), new(0.056f, -0.034f, 0.052f), 0.015f, 0.005f), red, 0.002f)
                    .Paint(Capsule(new(0.032f, 0.015f, 0.082f), new(0.036f, 0.07f, 0.06f), 0.013f, 0.005f), Hex(0x1c2c66), 0.002f)
                    .Paint(Capsule(new(0.032f, -0.014f, 0.078f), new(0.033f, -0.046f, 0.074f), 0.01f, 0.003f), Hex(0x1c2c66), 0.002f);
                head.Put(Hair(0xc23410) with { Folds = 0.009f, FoldSize = new(0.016f) },
                    Capsule(new(0.06f, 0.04f, -0.03f), new(0.15f, 0.1f, -0.03f), 0.056f, 0.03f))
                    .Add(head.Bone, Ball(new(0.025f, 0.025f, -0.07f), 0.055f), 0.02f);
            });
            // A small cone that narrows as it leans, with a bobble just beyond its tip; moving the
            // tip means moving the bobble too.
            head.Put(Rags(0x55246e, 0).Flat(), Capsule(new(0, 0.095f, 0), new(-0.035f, 0.24f, -0.02f), 0.046f, 0.006f))
                .Add(head.Bone, Ball(new(-0.037f, 0.25f, -0.02f), 0.019f), tint: Hex(0xc9a22c));
        }
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        public static readonly Foe Clown = new(EnemyType.小丑);
    }
}
