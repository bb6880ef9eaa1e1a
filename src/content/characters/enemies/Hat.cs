/*
 * Describes the common zombie in the long coat. Dress makes the coat from two pieces, a jacket and
 * a skirt, which share one clay so that they read as a single garment. Move bends the usual slouch
 * and slows the gait, with a limp, before the shared zombie clips are written from them.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Characters.Wardrobe;

namespace Cordon.Content.Characters.Enemies
{
    /// <summary>A man in a long coat and a brimmed hat.</summary>
    sealed class Hat : CommonZombie
    {
        public override EnemyType Kind => EnemyType.普通帽子僵尸1;

        protected override Physique Body => Townsfolk.Thin with { Scale = 1.03f };

        protected override void Dress(Figure figure)
        {
            var (skin, coat) = (DeadSkin(0x8a9080), Rags(0x77613e));
            figure.Flesh(skin);
            figure.Trousers(Rags(0x2c2a28), tatter: 0.4f);
            figure.Top(Rags(0x6c7478), sleeves: 0, tatter: 1, hem: 1.02f, neckline: 1.36f);
            figure.Belt(0x1c140e);
            figure.Drool();
            figure.Jacket(coat, sleeves: 0.9f, tatter: 0.6f, opening: 0.055f);
            // The carved panel is centred on x = 0, like the jacket's opening, so the coat hangs
            // open all the way down. Without it the skirt would close in front of the legs.
            figure.Skirt(coat.Draped(), 0.37f, flare: 0.07f, tatter: 0.8f, thickness: Topmost).Carve(Panel(0, 0.8f, 0.075f, 0.5f));
            figure.Shoes(Leather(0x241a12));
            figure.Hands(skin with { Blood = 0.4f }, claws: 0.016f);
            var head = new Head(figure, skin, new() { Gaunt = 1, Gape = 11, HasNose = false });
            head.HangingHair(0x5c5850, 0.05f);
            head.BrimmedHat(Rags(0x3e3224, 0.05f));
        }

        /// <summary>A slow plod with a limp.</summary>
        protected override void Move(ClipSet clips) =>
            ZombieMoves.Write(clips, Stances.Slouch.Bent(-6, 8, 3), new() { Seconds = 1.3f, Step = 0.33f, Limp = 0.35f, Twist = 11 });
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        public static readonly Foe Hat = new(EnemyType.普通帽子僵尸1);
    }
}
