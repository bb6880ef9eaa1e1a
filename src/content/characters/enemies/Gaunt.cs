/*
 * Describes the hooded common zombie: a thin body slightly scaled up, its clothes and its hunched
 * walk. Dress shares one fleece clay between the top, the hood and the front patch, so a change of
 * colour there reaches all three. Move names only the gait values that differ from the defaults of
 * Gait, and CommonZombie supplies the rest of the enemy.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Characters.Wardrobe;
using static Cordon.Content.Kit.Form;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters.Enemies
{
    /// <summary>A bald youth in a hooded top.</summary>
    sealed class Gaunt : CommonZombie
    {
        public override EnemyType Kind => EnemyType.普通痩僵尸2;

        protected override Physique Body => Townsfolk.Thin with { Scale = 1.02f };

        protected override void Dress(Figure figure)
        {
            var (skin, fleece) = (DeadSkin(0x9a9a8c), Rags(0x3f6a62));
            figure.Flesh(skin);
            figure.Trousers(Rags(0x3c4c68), tatter: 0.5f);
            figure.Rip(figure.OnLeg(Bones.Right, 0.5f), 0.055f);
            // The sleeves are uneven: 0.9 for the left and 0.2 for the other. The wound further
            // down is put at 0.32 on the right arm, the one with the short sleeve.
            figure.Top(fleece, sleeves: 0.2f, tatter: 1, hem: 0.95f, thickness: 0.016f, leftSleeve: 0.9f)
                .Paint(Between(1.3f, 1.335f), Hex(0xb8b4a0));
            // The hood lies down: a ring round the neck, and behind it a flattened bag blended in
            // by 0.03. Both hang on the chest bone, so they stay put when the head turns.
            figure.Cover(fleece, []).Add(Bones.Chest, Ring(new(0, 1.51f, -0.03f), 0.088f, 0.032f).Turned(24))
                .Add(Bones.Chest, Ellipsoid(new(0, 1.49f, -0.14f), new(0.1f, 0.1f, 0.065f)), 0.03f);
            figure.Patch(fleece, 0.028f, Panel(0, 1.07f, 0.09f, 0.05f));
            figure.Shoes(Rags(0x8a8578).Flat(), sole: 0xb8b4a4);
            figure.Drool();
            figure.Wound(figure.OnArm(Bones.Right, 0.32f), 0.03f);
            figure.Hands(skin with { Blood = 0.55f }, claws: 0.014f);
            new Head(figure, skin, new() { HasNose = false, Gape = 18, Gaunt = 1 }).Gashed(new(-0.04f, 0.085f, 0.04f), 0.035f);
        }

        /// <summary>A twitching walk, hunched, with the head cocked and the claws up.</summary>
        protected override void Move(ClipSet clips) =>
            ZombieMoves.Write(clips, Stances.Slouch.Shifted(0, -0.04f, -0.03f).Bent(13, 0, -9).Looking(0, 0, -26).Arms(Stances.Clawing),
                new() { Seconds = 1.05f, Loll = 8 });
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        public static readonly Foe Gaunt = new(EnemyType.普通痩僵尸2);
    }
}
