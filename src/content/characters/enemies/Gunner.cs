/*
 * Describes the stunted common zombie with the rifle. His proportions are written out from a bare
 * Physique instead of being varied from a townsman, so changes to the Townsfolk bodies do not
 * reach him. Dress puts on the uniform and fixes the rifle to the chest, and Move gives the shared
 * zombie clips a low stance with a quick gait. The rifle is part of his look alone: his attacks
 * are the blows that CommonZombie adds.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Characters.Wardrobe;

namespace Cordon.Content.Characters.Enemies
{
    /// <summary>A stunted soldier with a rifle slung on his back.</summary>
    sealed class Gunner : CommonZombie
    {
        public override EnemyType Kind => EnemyType.背枪小怪;

        protected override Physique Body =>
            new() { Scale = 0.76f, Head = 1.5f, ArmLength = 1.2f, LegLength = 0.85f, Hump = 0.6f, Hands = 1.4f, Neck = 1.1f };

        protected override void Dress(Figure figure)
        {
            var (skin, drab) = (DeadSkin(0x86947a), Rags(0x5a5f3c));
            figure.Flesh(skin);
            figure.Trousers(drab, left: 0.85f, right: 0.85f);
            figure.Top(drab, sleeves: 0.45f, tatter: 1, neckline: 1.36f);
            figure.Pockets(drab);
            figure.Drool();
            figure.Patch(Leather(0x3a2614), 0.03f, Between(1.23f, 1.28f).Turned(0, 0, 50));
            figure.Belt(0x2a2216, Topmost);
            figure.Shoes(Leather(0x1a1816), shaft: 0.12f);
            figure.Hands(skin with { Blood = 0.5f }, claws: 0.035f);
            var head = new Head(figure, skin, new() { HasNose = false, Gape = 17, Teeth = 1.4f });
            head.Cap(drab with { Blood = 0.1f });
            // The rifle hangs on the chest bone and so follows the trunk as he bends.
            figure.Fix(Bones.Chest, mesh =>
            {
                // The placement holds only inside this using block; anything added to the mesh
                // after it would not be moved, turned or enlarged by 1.35.
                using (mesh.At(new(0.05f, 1.36f, -0.21f), new(-58, 90, 0), new(1.35f)))
                    mesh.Add(Gear.Rifle);
            });
        }

        /// <summary>Scampering low on bent legs, with the claws up.</summary>
        protected override void Move(ClipSet clips) => ZombieMoves.Write(clips,
            Stances.Slouch.Shifted(0, -0.12f, -0.05f).Turned(12).Bent(12).Arms(Stances.Clawing)
                .Legs(new(0.17f, 0, 0.03f, 0, 28), new(0.17f, 0, -0.03f, 0, 28)),
            new() { Seconds = 0.7f, Step = 0.34f, Sway = 8, Lift = 0.13f });
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        public static readonly Foe Gunner = new(EnemyType.背枪小怪);
    }
}
