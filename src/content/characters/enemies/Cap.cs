/*
 * Describes a road worker as a variation on the common zombie, with a helmet worn as a piece of
 * gear. Dress works outwards from skin to shirt to high-visibility vest, then adds the head and
 * the hat. Move gives ZombieMoves.Write a wide, low stance and a slow, high-stepping gait.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Characters.Wardrobe;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters.Enemies
{
    /// <summary>A road worker, whose hard hat stops bullets.</summary>
    sealed class Cap : CommonZombie
    {
        public override EnemyType Kind => EnemyType.普通帽子僵尸2;

        protected override Physique Body => Survivors.Man with { Belly = 0.15f, Head = 1.14f };

        protected override void Dress(Figure figure)
        {
            var skin = DeadSkin(0x949478);
            figure.Flesh(skin);
            figure.Trousers(Rags(0x2e3a4c), tatter: 0.3f);
            figure.Top(Rags(0x5c5c58), sleeves: 0.3f, tatter: 0.7f);
            // The vest is a second, sleeveless top at the Outer thickness, so it lies over the
            // shirt. The narrow panel cuts its front opening, and the two grey bands are paint,
            // each 0.04 high.
            figure.Top(Rags(0xe0661a, 0.18f).Flat(), sleeves: 0, tatter: 0.4f, hem: 1, thickness: Outer, neckline: 1.33f)
                .Carve(Panel(0, 1.2f, 0.022f, 0.4f))
                .Paint(Between(1.09f, 1.13f), Hex(0xa8aca0)).Paint(Between(1.2f, 1.24f), Hex(0xa8aca0));
            figure.Pouch(Leather(0x6a4a26), Bones.Pelvis, new(0.18f, 0.92f, 0.03f), new(0.03f, 0.07f, 0.06f));
            figure.Shoes(Leather(0x7a5628), shaft: 0.1f);
            figure.Drool();
            figure.Wound(figure.OnArm(Bones.Right, 0.7f), 0.03f);
            figure.Hands(skin with { Blood = 0.5f }, claws: 0.012f);
            new Head(figure, skin, new() { Gaunt = 0.4f, IsOneEyed = true }).Gashed(new(0.02f, 0.1f, 0), 0.04f).Moustache(0x2a2018);
            // The hat goes on through WearHelmet under a name of its own, unlike the cook's hat,
            // which is sculpted into the head.
            figure.WearHelmet("HardHat", Gear.HardHat(0xb08418));
        }

        /// <summary>Wide-legged and bent at the knee, heaving each boot as if out of wet tar.</summary>
        protected override void Move(ClipSet clips) => ZombieMoves.Write(clips,
            Stances.Slouch.Shifted(0, -0.07f, 0).Bent(-4, 0, -4).Looking(-6, 0, -11).Arms(new ArmPose(0.4f, -0.82f, 0.1f, 70).Curled(50))
                .Legs(new(0.24f, 0, 0.02f, 0, 26), new(0.24f, 0, -0.02f, 0, 26)),
            new() { Seconds = 1.4f, Step = 0.33f, Lift = 0.19f, Sway = 12, Twist = 5, Loll = 3 });
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        public static readonly Foe Cap = new(EnemyType.普通帽子僵尸2);
    }
}
