/*
 * Describes the long-haired common zombie in the nightdress. Dress makes the gown from a top and a
 * skirt of one clay, then hangs the hair from the head, and Move holds sway, twist and arm swing
 * low for the shared zombie clips. Her attacks, remains and loose limbs come from CommonZombie.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Kit.Form;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters.Enemies
{
    /// <summary>A barefoot woman in a nightdress, behind a curtain of black hair.</summary>
    sealed class LongHair : CommonZombie
    {
        public override EnemyType Kind => EnemyType.长发女僵尸;

        protected override Physique Body => Townsfolk.Woman with { Scale = 1, ArmLength = 1.14f, ArmGirth = 0.72f, LegGirth = 0.8f };

        protected override void Dress(Figure figure)
        {
            var (skin, gown) = (DeadSkin(0x8c98a0), Rags(0xd4d0c0, blood: 0.25f));
            figure.Flesh(skin);
            figure.Top(gown, sleeves: 0, hem: 1, neckline: 1.38f);
            figure.Skirt(gown.Draped(), 0.36f, flare: 0.08f, tatter: 1);
            // Bare feet are made as shoes of skin clay with no sole, only grimier than the rest of
            // her.
            figure.Shoes(skin with { Grime = 0.7f }, sole: null);
            figure.Drool();
            figure.Bloody(Ball(figure.Anatomy.Surface(-0.03f, 1.05f), 0.08f));
            figure.Hands(skin with { Blood = 0.55f }, claws: 0.045f);
            var head = new Head(figure, skin, new() { IsWoman = true, Gape = 22, Eyes = Hex(0xd8f0ff) });
            head.HangingHair(0x121014, 0.3f, ragged: 0.06f);
            // Three single locks at uneven places and lengths, two at negative x and one at
            // positive. They repeat the colour of the hanging hair, so the two values must be
            // changed together.
            foreach (var (x, length) in (ReadOnlySpan<(float, float)>)[(-0.03f, 0.26f), (-0.055f, 0.34f), (0.06f, 0.32f)])
                head.Lock(0x121014, x, length);
        }

        /// <summary>Drifting upright and smoothly, with her arms hanging.</summary>
        protected override void Move(ClipSet clips) =>
            ZombieMoves.Write(clips, Stances.Slouch.Bent(-4, 0, -4).Looking(15, 0, 10).Arms(new(0.1f, -0.98f, 0.05f, 70)),
                new() { Sway = 2, Twist = 3, ArmSwing = 0.04f, Loll = 2, Lift = 0.04f });
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        public static readonly Foe LongHair = new(EnemyType.长发女僵尸);
    }
}
