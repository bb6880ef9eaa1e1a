/*
 * Describes the police zombie, a common zombie whose body starts from the survivors' man and not
 * from a townsman. Dress borrows the duty belt from Survivors too, so changes to either of those
 * show up here. Move straightens the usual slouch and gives it a long, slow stride for the shared
 * zombie clips. CommonZombie does the rest, from the blows to the severed arm.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Characters.Wardrobe;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters.Enemies
{
    /// <summary>A constable in a cap and a stab vest.</summary>
    sealed class Police : CommonZombie
    {
        public override EnemyType Kind => EnemyType.警察;

        protected override Physique Body => Survivors.Man with { Scale = 1.03f, Head = 1.12f };

        protected override void Dress(Figure figure)
        {
            var skin = DeadSkin(0x8c988c);
            figure.Flesh(skin);
            figure.Trousers(Rags(0x1f2738), tatter: 0.3f);
            figure.Top(Rags(0x5f7ea6), sleeves: 0.36f, tatter: 0.5f, hem: 1.02f);
            // The collar is a piece of its own, so it repeats the shirt's colour; change both or
            // they will no longer match.
            figure.Collar(Rags(0x5f7ea6));
            // Two pale labels at the same height, 1.33. The second is larger and passes -1 for the
            // side, which puts it opposite the first.
            figure.ArmourVest(Rags(0x1d2026, 0.12f)).Paint(Panel(0, 1.33f, 0.085f, 0.022f), Hex(0x9a9ea2))
                .Paint(Panel(0, 1.33f, 0.1f, 0.035f, -1), Hex(0x9a9ea2));
            Survivors.DutyBelt(figure);
            figure.Shoes(Leather(0x121214), shaft: 0.06f);
            figure.Wound(figure.OnArm(Bones.Left, 0.7f), 0.03f);
            figure.Hands(skin with { Blood = 0.5f }, claws: 0.012f);
            var head = new Head(figure, skin, new() { IsCheekTorn = true, Gaunt = 0.5f });
            head.ShortHair(0x1e1812, 0.005f);
            head.PeakedCap(Rags(0x222c44, 0.05f));
        }

        /// <summary>Still on the beat: bolt upright, chin raised, with a long stiff stride.</summary>
        protected override void Move(ClipSet clips) => ZombieMoves.Write(clips,
            Stances.Slouch.Shifted(0, 0.035f, 0.03f).Turned(-5).Bent(-23, 0, -4).Looking(-16, 0, -11).Arms(new(0.1f, -0.99f, 0.02f, 10))
                .Legs(new(0.1f, 0, 0.03f), new(0.1f, 0, 0.01f)),
            new() { Seconds = 1.25f, Step = 0.37f, Contact = 0.55f, Lift = 0.14f, Sway = 1.5f, Twist = 4, ArmSwing = 0.26f, Loll = 1 });
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        public static readonly Foe Police = new(EnemyType.警察);
    }
}
