/*
 * Composes the effects of hits, deaths and enemy attacks from the particle kinds in Styles. Wound
 * is the common base: Gore layers flesh and a stain over it, and the burst effects use Gore at
 * larger scales or add to it. Each recipe runs inside Once, which ignores what the recipe returns
 * and puts the auto-hide on the root. A chain may therefore end on a child, but whatever follows
 * AddChild in it belongs to that child and not to the root.
 */
using static Cordon.Content.Effects.Styles;

namespace Cordon.Content.Effects;

// Wounds, deaths and the enemies' own effects.
public static partial class Fx
{
    public static Template BloodHit { get; } = Once("BloodHit", root => Wound(root, 1));

    public static Template HeadHit { get; } = Once("HeadHit", root => Wound(root, 1.35f));

    /// <summary>
    /// The extra drops have no burst: a rate of 70 for .35 seconds lets out about 24 in a narrow
    /// jet. Both floor depths are 1.55, so flesh and bone land at the same level.
    /// </summary>
    public static Template HeadBurst { get; } = Once("HeadBurst", root => Gore(root, 1.8f, floorDepth: 1.55f)
        .Emits(Drops(0, Blood, 3.4f) with { Rate = 70, Duration = .35f, Spread = (0, 22) },
            Shards(4, Color.Hex(0xd8ccb0), .05f, 4, 1.55f)));

    public static Template LimbGore { get; } = Once("LimbGore", root => Gore(root, 1.4f, floorDepth: .9f));

    /// <summary>A whole body coming apart at about waist height.</summary>
    public static Template BodyBurst { get; } = Once("BodyBurst", root => Gore(root, 3, floorDepth: .9f));

    /// <summary>At the exploder's feet.</summary>
    public static Template ExploderBlast { get; } = Once("ExploderBlast", root => root
        .Emits(Shock(Bile, 5, .4f))
        .Flashes(Bile, 3, 11, .5f, height: 1)
        .Marks(Stain(EffectSheet.Splat, (Bile * .45f).WithAlpha(.8f), 5, 9))
        .AddChild("Belly", Vector3.UnitY).Emits(
            Fireball(9, Color.Hex(0xf0c040), 1.8f),
            Puffs(9, (Bile * .6f).WithAlpha(.6f), 2.5f, 6, 1.8f),
            Splash(5, Blood, 3),
            Drops(40, Bile * .8f, 9, .08f),
            Chunks(16, Flesh, .2f, 8, floorDepth: .95f) with { Spread = (0, 100) }));

    /// <summary>Something breaking out of the ground.</summary>
    public static Template DirtBurst { get; } = Once("DirtBurst", root => root.Emits(
        Puffs(8, Color.Hex(0x80705c, .7f), 1.3f, 3, 1.6f) with { Rate = 6, Spread = (20, 85) },
        Chunks(12, Color.Hex(0x4c3e30), .14f, 4.5f, floorDepth: -.03f) with { Rate = 14 },
        Stain(EffectSheet.Scorch, Color.Hex(0x241c14, .9f), 2, 6)));

    /// <summary>
    /// A spread of 78 to 87 degrees is almost flat, so the dust races outwards along the ground
    /// instead of rising.
    /// </summary>
    public static Template GroundSlam { get; } = Once("GroundSlam", root => root
        .Emits(Chunks(18, Color.Grey(.35f), .2f, 7, floorDepth: -.03f))
        .Marks(
            Shock(Color.Hex(0xffc890), 5, .45f),
            Puffs(14, Dust.WithAlpha(.65f), 1.6f, 12, 1.3f) with { Spread = (78, 87) },
            Stain(EffectSheet.Hole, Color.Grey(.25f, .9f), 2.6f, 5)));

    /// <summary>The air shaking before a boss's mouth.</summary>
    public static Template Roar { get; } = Once("Roar", root => root.Emits(
        Shock(Color.Hex(0xff7050, .5f), 3.5f, .5f) with { Facing = ParticleFacing.Camera, Rate = 6, Duration = .9f }));

    /// <summary>
    /// Shock lies flat by default; facing the camera keeps the ring from being seen edge-on.
    /// </summary>
    public static Template ShieldSpark { get; } = Once("ShieldSpark", root => root
        .Emits(Shock(Frost, 1.5f, .22f) with { Facing = ParticleFacing.Camera }, Sparks(12, 7, Frost) with { Spread = (0, 180) })
        .Flashes(Frost, 1.5f, 4, .15f));

    /// <summary>The smear of a sidestep, from its origin two metres to the left.</summary>
    public static Template DodgeTrail { get; } = Once("DodgeTrail", root => root
        .Emits(Puffs(2, Dust.WithAlpha(.4f), .8f, 1, .6f))
        .AddChild("Smear", new(-1, 1, 0)).Emits(
            Puffs(10, Color.Hex(0x201828, .55f), .9f, .4f, .6f) with { Box = new(2, 1.3f, .2f) },
            Sparks(12, 5, Violet) with
            {
                Box = new(2, 1.6f, .2f),
                Direction = Vector3.UnitX,
                Spread = 0,
                Gravity = 0,
                Stretch = 30,
                Glow = 1.5f,
            }));

    /// <summary>
    /// The count is cut to a whole number and speed grows with the square root, so large wounds
    /// throw more drops without flinging them in proportion: 1.35 gives 13 drops at up to 3.95.
    /// </summary>
    static SceneObject Wound(SceneObject root, float scale) => root.Emits(
        Splash(2, Blood, .8f * scale) with { Radius = .08f },
        Puffs(3, Blood.WithAlpha(.6f), .55f * scale, 1.6f, .6f) with { Gravity = .15f },
        Drops((int)(10 * scale), Blood, 3.4f * MathF.Sqrt(scale), .05f));

    /// <summary>
    /// floorDepth is how far the floor lies below the root, so it must match the height at which
    /// the effect is spawned. A scale of 3 gives 15 chunks up to .15 in size, at speeds up to 5.
    /// </summary>
    static SceneObject Gore(SceneObject root, float scale, float floorDepth) => Wound(root, scale)
        .Emits(Chunks((int)(5 * scale), Flesh, .05f * scale, 2 + scale, floorDepth) with { Spread = (0, 100) })
        .Marks(Stain(EffectSheet.Splat, (Blood * .7f).WithAlpha(.9f), .9f * scale, 10) with { Delay = .3f });
}
