/*
 * Describes the fat common zombie, from his proportions to his waddling clips. Dress builds him up
 * from flesh through clothes to the head, and Move passes one leaning stance and one gait to the
 * shared zombie clips. Pooling, limb loss and the attacks come from CommonZombie, so a change here
 * touches only looks and motion.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Characters.Wardrobe;
using static Cordon.Content.Kit.Form;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters.Enemies
{
    /// <summary>A fat man in a vest and braces, his belly split.</summary>
    sealed class Fat : CommonZombie
    {
        public override EnemyType Kind => EnemyType.普通胖僵尸1;

        protected override Physique Body => Townsfolk.Fat;

        protected override void Dress(Figure figure)
        {
            var skin = DeadSkin(0x8c8e6e);
            figure.Flesh(skin);
            figure.Trousers(Rags(0x4a3a2a), left: 0.6f, right: 0.66f, tatter: 0.6f);
            figure.Top(Rags(0xd0ccc0), sleeves: 0, tatter: 1, hem: 1.13f, neckline: 1.38f);
            figure.Body.OnBothSides(_ =>
                figure.Patch(Leather(0x2e2620), Outer, Box(new(0.115f, 1.3f, 0), new(0.016f, 0.33f, 0.6f)).Turned(0, 0, 6)));
            figure.Shoes(Leather(0x2c2016), shaft: 0.07f);
            figure.Drool();
            // One point on the surface anchors both the wound and the guts, so moving it carries
            // the two together.
            var belly = figure.Anatomy.Surface(0.14f, 1.16f);
            figure.Wound(belly, 0.07f);
            var guts = figure.Body.Layer(Gore with { Colour = Hex(0x64282a) });
            // Three loops stacked about the belly point: coil -1, 0 and 1 give heights of -0.032,
            // 0 and 0.032, turned by -2, 10 and 22 degrees so that they do not lie parallel.
            for (var coil = -1; coil <= 1; coil++)
            {
                guts.Add(Bones.Spine,
                    Ring(belly + new Vector3(-0.035f, coil * 0.032f, -0.055f), 0.05f, 0.017f).Turned(0, 0, coil * 12 + 10));
            }
            // The bloodier clay is a copy, so the head below still gets the plain skin.
            figure.Hands(skin with { Blood = 0.45f }, claws: 0.01f);
            new Head(figure, skin, new() { Gaunt = -1, Gape = 15, IsOneEyed = true }).ShortHair(0x3a342c)
                .Carve(Ball(new(0, 0.12f, 0.03f), 0.1f).Ragged(0.012f, 0.02f));
        }

        /// <summary>A waddle, leaning back and rolling from side to side.</summary>
        protected override void Move(ClipSet clips) => ZombieMoves.Write(clips,
            Stances.Slouch.Bent(-17).Looking(4).Arms(new(0.42f, -0.8f, 0.22f, 50))
                .Legs(new(0.13f, 0, 0.02f, 0, 22), new(0.13f, 0, -0.02f, 0, 22)),
            new() { Step = 0.24f, Seconds = 1.15f, Sway = 9, Twist = 11, Lift = 0.06f });
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        public static readonly Foe Fat = new(EnemyType.普通胖僵尸1);
    }
}
