/*
 * Describes a common zombie that goes on all fours: its proportions, its look and its clips. The
 * base class hands Dress and Move to one Character, which is made on first use and then kept.
 * CommonZombie builds the enemy from that and gives blows to the attack names in order, stopping
 * at the first one that has no clip. The Foe member at the end carries the same kind as the
 * design, and that kind is the key by which EnemyDesign.Of finds it.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Kit.Form;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters.Enemies
{
    /// <summary>A flayed thing on all fours, with its spine standing out.</summary>
    sealed class Crawler : CommonZombie
    {
        public override EnemyType Kind => EnemyType.爬行怪;

        protected override Physique Body => Townsfolk.Thin with { ArmLength = 1.25f, Waist = 0.75f, Hands = 1.3f, Muscle = 0.3f };

        protected override void Dress(Figure figure)
        {
            var skin = DeadSkin(0xa08c80) with { Blood = 0.33f, Gloss = 0.5f };
            figure.Flesh(skin);
            figure.Trousers(Rags(0x33302a), left: 0.3f, right: 0.42f, tatter: 1);
            figure.Shoes(skin, sole: null);
            figure.Bloody(Capsule(figure.Anatomy.Surface(0, 1.1f, -1), figure.Anatomy.Surface(0, 1.42f, -1), 0.05f));
            figure.BareRibs(Bones.Left);
            figure.BareRibs(Bones.Right);
            Monsters.Ridge(figure, length: 0.085f, radius: 0.02f);
            figure.Hands(skin, claws: 0.06f);
            _ = new Head(figure, skin, new() { HasNose = false, Gape = 24, Gaunt = 1, Teeth = 1.7f, Eyes = Hex(0xff5030) });
        }

        /// <summary>Goes on hands and feet, and rears up only to strike.</summary>
        protected override void Move(ClipSet clips)
        {
            var stance = new Pose { Hips = new(0, -0.34f, -0.26f) }.Turned(72).Bent(8).Looking(-8).Gaping(4)
                .Arms(ArmPose.At(0.32f, 0.05f, 0.38f, 85, -55).Flared(60)).Legs(new(0.27f, 0, -0.42f, 45, 42));
            var gait = new Gait { Seconds = 0.75f, Step = 0.23f, Lift = 0.12f, Twist = 7, Sway = 6 };
            // The low stance serves for standing and going, while the striking pose is passed
            // apart because it starts from a raised crouch instead.
            ZombieMoves.Write(clips, clips.Carried(stance), gait,
                striking: Stances.Crouch.Shifted(0, 0.1f, 0).Turned(-12).Bent(-8).Looking(-25).Arms(Stances.Clawing));
            clips.Idle("Idle0", stance, 1.8f);
            clips.Idle("Come2", stance, 1.8f);
            // Seconds come to 0.65, 0.7, 0.75, 0.8 and 0.85 for variants 0 to 4, so the five walks
            // differ in pace alone.
            for (var variant = 0; variant < 5; variant++)
                clips.Walk($"Walk{variant}", stance, gait with { Seconds = 0.65f + variant * 0.05f });
            clips.Walk("Run0", stance, gait with { Seconds = 0.5f, Step = 0.28f, Contact = 0.45f, Lift = 0.18f });
        }
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        public static readonly Foe Crawler = new(EnemyType.爬行怪);
    }
}
