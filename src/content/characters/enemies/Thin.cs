/*
 * Describes the plainest of the common zombies. His body is the thin townsman unchanged, and Move
 * passes the bare slouch with a default gait, so an edit to the defaults of Gait or to
 * Stances.Slouch shows in him directly. His own character lies in Dress alone.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;

namespace Cordon.Content.Characters.Enemies
{
    /// <summary>An office worker in a shirt and tie.</summary>
    sealed class Thin : CommonZombie
    {
        public override EnemyType Kind => EnemyType.普通痩僵尸1;

        protected override Physique Body => Townsfolk.Thin;

        protected override void Dress(Figure figure)
        {
            var (skin, shirt) = (DeadSkin(0x8f9a82), Rags(0xb9b6a6));
            figure.Flesh(skin);
            figure.Trousers(Rags(0x33363f), left: 0.7f, tatter: 1);
            // The left sleeve is torn back to 0.25, against 0.62 for the other, and the wound
            // below is set at 0.72 on that same arm.
            figure.Top(shirt, sleeves: 0.62f, tatter: 0.8f, hem: 1.02f, leftSleeve: 0.25f);
            figure.Collar(shirt);
            figure.Belt(0x241810);
            figure.Shoes(Leather(0x2a1c14));
            figure.Drool();
            figure.BareRibs(Bones.Left);
            figure.Tie(0x24406a, askew: 0.04f);
            figure.Wound(figure.OnArm(Bones.Left, 0.72f), 0.026f);
            figure.Hands(skin with { Blood = 0.5f }, claws: 0.014f);
            new Head(figure, skin, new() { IsCheekTorn = true }).MangyHair(0x2b2118);
        }

        /// <summary>The plain shamble that the others vary.</summary>
        protected override void Move(ClipSet clips) => ZombieMoves.Write(clips, Stances.Slouch, new());
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        public static readonly Foe Thin = new(EnemyType.普通痩僵尸1);
    }
}
