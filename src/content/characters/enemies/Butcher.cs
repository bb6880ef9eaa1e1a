/*
 * Describes a fat zombie cook as a variation on the common zombie: a build, an outfit and a way of
 * walking. Dress puts on trousers and shirt first, then lays the apron over them in the same
 * bloodied white cloth that later makes the hat. Move hands one stance and one gait to
 * ZombieMoves.Write, which fills in the clips.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Characters.Wardrobe;
using static Cordon.Content.Kit.Form;

namespace Cordon.Content.Characters.Enemies
{
    /// <summary>A fat cook in an apron and a tall hat.</summary>
    sealed class Butcher : CommonZombie
    {
        public override EnemyType Kind => EnemyType.普通胖僵尸2;

        protected override Physique Body => Townsfolk.Fat with { Belly = 0.6f, LegLength = 0.94f };

        protected override void Dress(Figure figure)
        {
            var (skin, whites) = (DeadSkin(0x8c9488), Rags(0xc2bcaa, blood: 0.36f));
            figure.Flesh(skin);
            figure.Trousers(Rags(0x2c2c30));
            figure.Top(Rags(0x55677e), sleeves: 0.42f, tatter: 0.5f);
            figure.Collar(Rags(0x8a2018));
            // A skirt goes all the way round, so its back is carved away to leave an apron. The
            // bib and the two straps are separate patches above it.
            figure.Skirt(whites.Draped(), 0.36f, 0.02f, tatter: 0.6f, thickness: Topmost).Carve(Panel(0, 0.8f, 1, 1, facing: -1));
            figure.Patch(whites, 0.026f, Panel(0, 1.16f, 0.15f, 0.23f));
            figure.Body.OnBothSides(_ => figure.Patch(whites, Outer, Panel(0.09f, 1.45f, 0.014f, 0.09f)));
            figure.Shoes(Leather(0x1c1a18));
            figure.Drool();
            // The bloodier clay is a copy for the hands; skin itself is unchanged when the head
            // takes it below.
            figure.Hands(skin with { Blood = 0.7f }, claws: 0.01f);
            var head = new Head(figure, skin, new() { Gaunt = -0.8f, IsCheekTorn = true });
            // The hat is a flattened puff tipped by 12 degrees on an upright band, which is
            // stretched 1.22 times from front to back to go round the head.
            head.Put(whites with { Blood = 0.15f, Folds = 0.006f, FoldSize = new(0.025f, 0.2f, 0.025f) },
                Ellipsoid(new(0.02f, 0.175f, -0.015f), new(0.108f, 0.058f, 0.11f)).Turned(0, 0, -12))
                .Add(head.Bone, Ring(new(0, 0.095f, -0.008f), 0.055f, 0.022f, 0.03f).Squashed(1, 1, 1.22f), 0.015f);
        }

        /// <summary>Head down like a bull, and shoulder first at every step.</summary>
        protected override void Move(ClipSet clips) => ZombieMoves.Write(clips,
            Stances.Slouch.Shifted(0, -0.04f, -0.07f).Turned(12).Bent(6, 0, -4).Looking(10, 0, -11)
                .Arms(new ArmPose(0.5f, -0.62f, 0.05f, 80).Flared(65).Curled(45)),
            new() { Seconds = 0.9f, Step = 0.29f, Contact = 0.55f, Sway = 3, Twist = 20, ArmSwing = 0.22f, Loll = 2 });
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        public static readonly Foe Butcher = new(EnemyType.普通胖僵尸2);
    }
}
