/*
 * Describes a zombie waitress as a variation on the common zombie, using a woman's build. Dress
 * makes the uniform from two cloths, one for the dress and one for its apron, waistband and
 * collar. Move gives ZombieMoves.Write an unsteady stance and gait.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Characters.Wardrobe;

namespace Cordon.Content.Characters.Enemies
{
    /// <summary>A waitress with a bun and a short apron.</summary>
    sealed class Clerk : CommonZombie
    {
        public override EnemyType Kind => EnemyType.打工妹女丧尸1;

        protected override Physique Body => Townsfolk.Woman;

        protected override void Dress(Figure figure)
        {
            var (skin, dress, linen) = (DeadSkin(0xa0a596), Rags(0xb5707a), Rags(0xcfc9b8, blood: 0.3f));
            figure.Flesh(skin);
            figure.Top(dress, sleeves: 0.26f, tatter: 0.3f, hem: 1.01f, neckline: 1.41f);
            // The apron is painted on the front of the skirt, so it adds no thickness and follows
            // the folds. It is a tenth darker than the linen of the waistband, which is a real
            // patch laid above it.
            figure.Skirt(dress.Draped(), 0.35f, flare: 0.09f, tatter: 0.5f).Paint(Panel(0, 0.87f, 0.105f, 0.14f), linen.Colour * 0.9f);
            figure.Patch(linen, Outer, Between(1.02f, 1.07f));
            figure.Collar(linen, opening: 0.03f);
            figure.Buttons(0xe0dccc);
            figure.Shoes(Leather(0x5a1418));
            figure.Drool();
            figure.Wound(figure.OnLeg(Bones.Left, 0.68f), 0.028f);
            figure.Wound(figure.OnArm(Bones.Right, 0.05f), 0.04f);
            figure.Hands(skin with { Blood = 0.45f }, claws: 0.022f);
            var head = new Head(figure, skin, new() { IsWoman = true, Gape = 16 });
            // Bun and loose lock repeat one hair colour, so change both.
            head.Bun(0x8a6a34);
            head.Lock(0x8a6a34, 0.055f, 0.07f);
        }

        /// <summary>Tottering, with her head lolling to one side.</summary>
        protected override void Move(ClipSet clips) => ZombieMoves.Write(clips,
            Stances.Slouch.Bent(-10, 0, -14).Looking(4, 0, -36).Legs(new(0.12f, 0, 0.04f, 0, -12), new(0.13f, 0, -0.05f, 0, -8)),
            new() { Step = 0.27f, Seconds = 1, Sway = 6, Loll = 9 });
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        public static readonly Foe Clerk = new(EnemyType.打工妹女丧尸1);
    }
}
