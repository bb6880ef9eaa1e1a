/*
 * Builds an exploding enemy whose body and chair form one figure: the frame and both wheels hang
 * from the pelvis, so clips that pose the body carry the chair along. Dress models the figure,
 * Move writes its clips, and Build puts the exploding component on the scene object. Dress and
 * Move rely on the same seat height, wheel radius and wheel names, so a change to one of these
 * reaches both. The burst template is likewise shared, by the pool list and the component.
 */
using Cordon.Content.Effects;
using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Characters.Wardrobe;
using static Cordon.Content.Kit.Form;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters.Enemies
{
    /// <summary>An old patient in a wheelchair loaded with gas cylinders, who rolls up to the player and blows up.</summary>
    sealed class Wheelchair : EnemyDesign
    {
        const float WheelRadius = 0.32f;

        /// <summary>
        /// Sitting lowers the hips by 0.37 and Dress lifts the chair by the same amount, so a
        /// seated pose has to keep this drop for the wheels to meet the ground.
        /// </summary>
        static readonly Vector3 SeatedHips = new(0, -0.37f, -0.03f);

        /// <summary>
        /// Filled on first use by Burst and then kept, so that Pooled and Build hand out the same
        /// template.
        /// </summary>
        Template? burst;

        public override EnemyType Kind => EnemyType.轮椅自爆怪;

        public override IEnumerable<Template> Pooled => [Burst, Corpse];

        public override bool Runs => false;

        public override bool ChoosesEntrance => false;

        public override bool FightsAllies => false;

        protected override Physique Body => Townsfolk.Thin with { ArmGirth = 0.8f, LegGirth = 0.8f };

        // Its own body is in one piece, so the limbs that fly are borrowed from a zombie of the same build.
        Template Burst => burst ??= Remains.Burst(Of(EnemyType.普通痩僵尸2).Character, Fx.Explosion);

        /// <summary>
        /// Dress attaches the wheels under these names and Move turns them by name, so both must
        /// get them from here.
        /// </summary>
        static string WheelName(int side) => side == Bones.Left ? "LeftWheel" : "RightWheel";

        protected override void Dress(Figure figure)
        {
            var (skin, gown) = (DeadSkin(0xa4a498), Rags(0x7fa6a4));
            figure.Flesh(skin);
            figure.Trousers(gown, left: 0.75f, right: 0.8f, tatter: 0.6f);
            figure.Top(gown, sleeves: 0.3f, tatter: 0.6f, neckline: 1.38f);
            figure.Shoes(skin, sole: null);
            figure.Drool();
            figure.Patch(Leather(0x1c1a18), Outer, Between(1.17f, 1.22f));
            for (var stick = -2; stick <= 2; stick++)
            {
                // Five sticks stand 0.042 apart, from -0.084 to 0.084. The point is declared
                // inside the loop so that each mesh callback captures its own, whereas stick is
                // one variable shared by all the passes.
                var point = figure.Anatomy.Surface(stick * 0.042f, 1.2f) + Vector3.UnitZ * 0.035f;
                figure.Fix(Bones.Spine, mesh =>
                    mesh.Paint(Hex(0x8a2418), 0.2f).Cylinder(point - Vector3.UnitY * 0.08f, point + Vector3.UnitY * 0.09f, 0.019f, 7));
            }
            figure.Hands(skin, claws: 0.016f);
            var head = new Head(figure, skin, new() { Gaunt = 1, Gape = 21, IsOneEyed = true });
            head.HangingHair(0xb4b0a4, 0.03f).Carve(Ball(new(0, 0.12f, 0.04f), 0.105f).Ragged(0.015f, 0.02f));
            head.Put(Rags(0xd0cab8, 0.35f).Flat(), Head.Cranium.Swollen(0.011f)).Trim(Between(0.025f, 0.062f).Turned(0, 0, 24));

            // The chair rides on the pelvis, so that the two topple together.
            var ground = new Vector3(0, -SeatedHips.Y, 0);
            figure.Wear("Wheelchair", Bones.Pelvis, Gear.WheelchairFrame(), ground);
            var wheel = Gear.Wheel(WheelRadius);
            // A wheel's centre is fixed at 0.37 + 0.32 = 0.69. The seated hips take off 0.37,
            // which leaves it one radius above the ground.
            foreach (var side in Bones.Sides)
                figure.Wear(WheelName(side), Bones.Pelvis, wheel, ground + new Vector3(0.31f * Bones.Sign(side), WheelRadius, -0.1f));
        }

        protected override void Move(ClipSet clips)
        {
            const float pushSeconds = 0.9f;
            var seated = new Pose { Hips = SeatedHips }.Bent(16, 0, 5).Looking(0, 0, 14).Arms(ArmPose.At(0.3f, 0.72f, 0, 20).Curled(40))
                .Legs(new(0.11f, 0.1f, 0.44f));
            // The hands start behind at -0.2 and drive forward to 0.22 as the trunk leans in, then
            // lift and spread to swing back clear of the wheels.
            Pose[] push =
            [
                seated.Arms(ArmPose.At(0.32f, 0.72f, -0.2f, 10).Curled(50)),
                seated.Bent(20).Gaping(8).Arms(ArmPose.At(0.32f, 0.72f, 0.02f, 10).Curled(50)),
                seated.Bent(30).Gaping(12).Arms(ArmPose.At(0.33f, 0.6f, 0.22f, 10).Curled(30)),
                seated.Bent(10).Arms(ArmPose.At(0.4f, 0.78f, 0, 30)),
            ];
            // One push covers one turn of the wheel: 2π × 0.32 / 0.9 is about 2.23 units a second.
            var rolling = clips.Loop("Walk0", pushSeconds, push)
                .With(clip => clip.Looping(outOfStep: true, MathF.Tau * WheelRadius / pushSeconds));
            // A full turn per loop at an even rate matches that speed, so the wheels do not slip,
            // and 360 meets 0 at the seam without a jump. These keys are in seconds, whereas pose
            // keys are fractions of the clip.
            foreach (var side in Bones.Sides)
                rolling.With(clip => clip.Turn(WheelName(side), (0, Vector3.Zero), (pushSeconds, new(360, 0, 0), Ease.Linear)));
            foreach (var name in (string[])["Idle0", "Come0"])
                clips.Loop(name, 3, seated, seated.Bent(7, 5).Looking(14, -10).Gaping(8), seated.Bent(2, -5).Looking(0, 12, -10));

            var thrown = clips.Carried(seated).Bent(-28).Looking(-30).Gaping(14).Arms(new(0.55f, 0.65f, 0.25f, 40));
            clips.Flinch("Hurt5", seated, thrown.Tilted(-12), 0.9f);
            // Variants 0 and 1 rise higher than 2 and 3, the order in which Crossings puts climbs
            // before vaults. Odd ones tip sideways by 1 * 20 - 10 = 10, even ones by -10.
            for (var variant = 0; variant < 4; variant++)
            {
                var height = variant < 2 ? 1.2f : 0.8f;
                clips.From(seated, $"Roll{variant}", 1.2f, (0.15f, push[2].Tilted(-18)),
                    (0.48f, thrown.Tilted(-6, variant % 2 * 20 - 10).Risen(height)), (0.82f, push[2].Tilted(10)));
            }
            // Rocks from side to side while tipping back further each time, from -4 to -14. It
            // ends there with no return to the seat, and the strike falls on that last key.
            clips.Once("Explosion", 1.1f, (0, seated), (0.3f, thrown), (0.48f, thrown.Bent(6, 14).Tilted(-4, 4)),
                (0.66f, thrown.Bent(0, -14).Tilted(-7, -4)),
                (0.84f, thrown.Bent(6, 12).Tilted(-10, 4)), (1, thrown.Bent(-8).Tilted(-14))).Striking(1);
            // The chair lands on its side at 0.55, bounces to -84 and settles by 0.72. The lift of
            // 0.33 makes room for the wheel that ends up underneath, 0.31 out from the pelvis.
            var spilt = thrown.Bent(40, 0, 25).Looking(50, 0, 30).Arms(new(-0.5f, -0.2f, 0.5f), new(0.1f, 0.6f, 0.6f)).Risen(0.33f);
            clips.Once("Dead", 1.4f, (0, seated), (0.2f, thrown.Tilted(-12, -8)), (0.55f, spilt.Tilted(0, -90)),
                (0.63f, spilt.Tilted(0, -84)), (0.72f, spilt.Tilted(0, -90)), (1, spilt.Tilted(0, -90)));
        }

        protected override void Build(SceneObject root)
        {
            // The component has to exist before the body, since EnemyBody.Build takes it, and the
            // glow can be assigned only once that body is built.
            var exploder = new WheelChairEnemy { DeadEffect = EnemyRecipes.Prepared(Burst), enemyRagdoll = Corpse };
            exploder.FlashRedBody = EnemyRecipes.AddWarningGlow(EnemyBody.Build(root, Character, exploder));
        }
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        public static readonly Foe Wheelchair = new(EnemyType.轮椅自爆怪);
    }
}
