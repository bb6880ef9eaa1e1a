/*
 * Builds a swollen zombie that glows through its skin and blows itself up. Dress sculpts the body
 * and scatters boils over it, Move writes the clips, and Build ties an ExplosionEnemy to the
 * finished body. The burst of limbs is made on first use from another enemy's character, then
 * serves both as a pooled template and as the source of the death effect.
 */
using Cordon.Content.Effects;
using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Characters.Wardrobe;
using static Cordon.Content.Kit.Form;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters.Enemies
{
    /// <summary>A man swollen to bursting and lit from within, who blows up beside the player or where he falls.</summary>
    sealed class Bloater : EnemyDesign
    {
        /// <summary>
        /// Filled by the first read of Burst and kept, so Pooled and Build work from one template
        /// instead of making a second set of limbs.
        /// </summary>
        Template? burst;

        public override EnemyType Kind => EnemyType.胖自爆怪;

        public override IEnumerable<Template> Pooled => [Burst];

        public override bool ChoosesEntrance => false;

        public override bool FightsAllies => false;

        protected override Physique Body => Townsfolk.Fat with
        {
            Scale = 1.08f,
            Belly = 1.25f,
            Chest = 1.55f,
            Shoulders = 1.42f,
            Hips = 1.5f,
            Hump = 0.8f,
            LegLength = 0.88f,
            LegGirth = 1.7f,
        };

        // Its own body is in one piece, so the limbs that fly are borrowed from a zombie of the same build.
        Template Burst => burst ??= Remains.Burst(Of(EnemyType.普通胖僵尸1).Character, Fx.ExploderBlast);

        protected override void Dress(Figure figure)
        {
            var skin = DeadSkin(0x96945c) with
            {
                Stain = Hex(0x6a3a3a),
                Grime = 0.45f,
                Gloss = 0.5f,
                Folds = 0.007f,
                FoldSize = new(0.06f),
            };
            var flesh = figure.Flesh(skin);
            figure.Trousers(Rags(0x34302a), left: 0.5f, right: 0.42f, tatter: 1);
            figure.Top(Rags(0x4c5a6a), sleeves: 0.2f, tatter: 1.4f, hem: 1.37f, thickness: Outer);
            figure.Shoes(skin.Flat(), sole: null);
            figure.Drool();
            var (boils, dice) = (figure.Body.Layer(Glowing(0xd85c14, 0.16f)), new Dice(8));
            for (var boil = 0; boil < 26; boil++)
            {
                // Every third boil goes on the back: 2, 5, 8 and so on to 23, which makes 8 behind
                // and 18 in front. Boils 0 to 4 are the big ones, and number 2 puts one of those
                // on the back.
                var (facing, radius) = (boil % 3 == 2 ? -1 : 1, boil < 5 ? dice.Range(0.06f, 0.085f) : dice.Range(0.022f, 0.045f));
                // The centre sinks by 0.3 of the radius, so a boil of radius 0.08 sits 0.024
                // inside the surface and looks like a swelling, not a bead laid on the skin.
                var point = figure.Anatomy.Surface(dice.Spread(0.25f), dice.Range(1f, facing < 0 ? 1.5f : 1.32f),
                    facing) - Vector3.UnitZ * facing * radius * 0.3f;
                var bone = point.Y > 1.3f ? Bones.Chest : Bones.Spine;
                // A dark rim of flesh, set 0.4 of a radius deeper than the boil. At radius 0.08 it
                // reaches 0.052 beyond the boil's centre, which leaves the glowing ball standing
                // 0.028 proud of it.
                flesh.Add(bone, Ball(point - Vector3.UnitZ * facing * radius * 0.4f, radius * 1.05f), 0.025f, Hex(0x7a2a1c));
                boils.Add(bone, Ball(point, radius)).Paint(Ball(point + Vector3.UnitZ * facing * radius, radius * 0.5f), Hex(0xffb840),
                    radius * 0.5f);
            }
            figure.Hands(skin.Flat());
            var head = new Head(figure, skin.Flat(), new() { Gaunt = -1, Gape = 20, HasNose = false, Eyes = Hex(0xff8a1c) });
            head.Put(Glowing(0xd85c14, 0.16f), Ball(new(0.045f, 0.075f, 0.03f), 0.034f))
                .Add(head.Bone, Ball(new(0.005f, 0.098f, 0.02f), 0.018f));
        }

        protected override void Move(ClipSet clips)
        {
            var stance = Stances.Slouch.Bent(-22).Looking(2).Arms(new(0.62f, -0.65f, 0.2f, 50))
                .Legs(new(0.13f, 0, 0.02f, 0, 26), new(0.13f, 0, -0.02f, 0, 26));
            SpecialMoves.Basics(clips, stance, new() { Step = 0.23f, Seconds = 1, Sway = 11, Twist = 10 });
            clips.Walk("Run0", stance.Bent(8).Flung(0, 0.3f, 0.2f).Gaping(10),
                Gait.Run with { Step = 0.28f, Lift = 0.13f, Seconds = 0.6f, Contact = 0.45f, Sway = 8 });
            clips.Flinches(stance);
            clips.Crossings(stance);
            clips.Taunt("Taunt", stance, 1.8f);
            const float blast = 0.6f;
            clips.Drawn("Explosion", 1.9f, share =>
            {
                // The swelling runs up to the blast, at 0.6 of 1.9 seconds, or 1.14 seconds in.
                // The sine makes about eleven shakes over the whole clip. Shakes multiplied by the
                // swelling grow with it; the sideways lean and the turn of the head shake fully
                // from the start.
                var (swell, shudder) = (Maths.Progress(0, blast, share), MathF.Sin(share * 70));
                return stance.Shifted(0, -0.1f * swell, 0).Bent(-22 * swell, shudder * 7 * swell, shudder * 3)
                    .Looking(-45 * swell, shudder * 12).Gaping(18 * swell)
                    .Flung(0.2f * swell, (0.9f + shudder * 0.08f) * swell, 0);
            }).Striking(blast);
        }

        protected override void Build(SceneObject root)
        {
            // The enemy must exist first, because the body is built around it; the glow it flashes
            // can be added only to the body that comes back.
            var exploder = new ExplosionEnemy { DeadEffect = EnemyRecipes.Prepared(Burst), EnemyBody = root };
            exploder.FlashRedBody = EnemyRecipes.AddWarningGlow(EnemyBody.Build(root, Character, exploder));
        }
    }
}

namespace Cordon.Content.Kit
{
    partial record Foe
    {
        public static readonly Foe Bloater = new(EnemyType.胖自爆怪);
    }
}
