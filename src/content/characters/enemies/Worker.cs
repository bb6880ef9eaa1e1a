/*
 * Dresses one common zombie and gives it a walk of its own. Dress lays shirt, trousers and denim
 * patches over the flesh and then adds the head, while Move hands ZombieMoves a stance derived
 * from Slouch together with the gait numbers. The Foe entry at the end carries the same EnemyType
 * as Kind, and the two have to stay equal.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Characters.Wardrobe;
using static Cordon.Content.Kit.Form;

namespace Cordon.Content.Characters.Enemies
{
    /// <summary>A factory hand in dungarees, her hair in a tail.</summary>
    sealed class Worker : CommonZombie
    {
        public override EnemyType Kind => EnemyType.打工妹女丧尸2;

        protected override Physique Body => Townsfolk.Woman with { Scale = 0.97f };

        protected override void Dress(Figure figure)
        {
            var (skin, denim) = (DeadSkin(0x8e9884), Rags(0x35527a));
            figure.Flesh(skin);
            figure.Top(Rags(0xa07a34), sleeves: 0.5f, tatter: 0.6f, hem: 1.01f, leftSleeve: 0.2f);
            figure.Trousers(denim, right: 0.62f, tatter: 0.9f);
            // The dungarees are trousers plus patches of the same denim. This band runs from 0.98
            // to 1.13 and so covers the shirt's hem at 1.01.
            figure.Patch(denim, Outer, Between(0.98f, 1.13f));
            figure.Patch(denim, Outer, Panel(0, 1.2f, 0.075f, 0.13f));
            // The callback ignores its argument: the strap is described once, at x = 0.072, and
            // OnBothSides supplies the other.
            figure.Body.OnBothSides(_ => figure.Patch(denim, Outer, Box(new(0.072f, 1.36f, 0), new(0.014f, 0.25f, 0.5f))));
            figure.Shoes(Leather(0x4a3018), shaft: 0.08f);
            figure.Drool();
            figure.Wound(figure.OnArm(Bones.Left, 0.38f), 0.028f);
            // The bloodier skin is a copy for the hands; the head below still gets the plain one.
            figure.Hands(skin with { Blood = 0.5f }, claws: 0.018f);
            var head = new Head(figure, skin, new() { IsWoman = true, IsCheekTorn = true });
            head.Ponytail(0x4a2012);
            head.Put(Rags(0xa82820, 0).Flat(), Head.Cranium.Swollen(0.016f)).Trim(Between(0.055f, 0.085f).Turned(-28));
        }

        /// <summary>Doubled over to one side, in quick little steps that hardly leave the ground.</summary>
        protected override void Move(ClipSet clips) => ZombieMoves.Write(clips,
            Stances.Slouch.Shifted(0.03f, -0.03f, -0.05f).Turned(8, 0, -5).Bent(14, 0, 17).Looking(6, 0, 24)
                .Legs(new(0.08f, 0, 0.03f, 0, -16), new(0.08f, 0, -0.03f, 0, -16)),
            new() { Seconds = 0.72f, Step = 0.2f, Contact = 0.64f, Lift = 0.025f, Sway = 3, Twist = 4, ArmSwing = 0.07f, Loll = 4 });
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        public static readonly Foe Worker = new(EnemyType.打工妹女丧尸2);
    }
}
