/*
 * Makes the effects of a shot from muzzle to target: flash, smoke, tracer and the mark where it
 * lands. MuzzleFlash and Mark are the two recipes behind most of the templates, which differ only
 * in colour, size and the particles passed in. Marks go through Once and hide when they are done,
 * while a flash bypasses it and carries its own much shorter timer. AddTracer makes no template
 * but adds a trail to a bullet that already exists.
 */
using static Cordon.Content.Effects.Styles;

namespace Cordon.Content.Effects;

// Flashes, trails and hit marks. Flashes point along +z; a mark's up is the normal of what was struck.
public static partial class Fx
{
    /// <summary>
    /// How long a flash object stays shown. The flare and light times are multiples of it, so they
    /// keep step when it changes.
    /// </summary>
    const float FlashSeconds = .05f;
    /// <summary>
    /// The hole far outlives its spray, so this decides how long a mark stays in use before it can
    /// be shown again.
    /// </summary>
    const float MarkSeconds = 5;

    /// <summary>
    /// The size scales the flare, the tongues and the light, whereas length affects only the
    /// tongues of flame.
    /// </summary>
    public static Template PistolFlash { get; } = MuzzleFlash("PistolFlash", Fire, .15f, length: 1.6f, sparks: 3);

    public static Template SuppressedFlash { get; } = MuzzleFlash("SuppressedFlash", Fire, .07f, length: 2, sparks: 1);

    public static Template MachineGunFlash { get; } = MuzzleFlash("MachineGunFlash", Fire, .22f, length: 2.4f, sparks: 3);

    public static Template RifleFlash { get; } = MuzzleFlash("RifleFlash", Color.Hex(0xffb860), .34f, length: 2.6f, sparks: 5);

    /// <summary>
    /// As large as the rifle's flash, but the shorter length starts its tongues .18 ahead of the
    /// muzzle instead of .27.
    /// </summary>
    public static Template ShotgunFlash { get; } = MuzzleFlash("ShotgunFlash", Color.Hex(0xff8c30), .34f, length: 1.8f, sparks: 16);

    public static Template LauncherFlash { get; } = MuzzleFlash("LauncherFlash", Color.Hex(0xff7828), .28f, length: 1.2f, sparks: 10);

    public static Template ElectricFlash { get; } = MuzzleFlash("ElectricFlash", Electric, .2f, length: 2, sparks: 12);

    /// <summary>Hangs along a bullet's path: from its origin, ten metres along +z back to the muzzle.</summary>
    public static Template BulletSmoke { get; } = Once("BulletSmoke", root => root.Emits(
        Puffs(60, Color.Grey(.85f, .3f), .16f, .12f, .8f) with
        {
            Direction = Vector3.UnitZ,
            Spread = 0,
            Radius = (0, 9.4f),
            Gravity = -.04f,
        }));

    /// <summary>
    /// These marks pass no floor depth, so their chunks and shards take the short lifetime of .4 to
    /// .8 seconds and fade out in flight.
    /// </summary>
    public static Template StoneMark { get; } = Mark("StoneMark", Color.Grey(.62f),
        Puffs(4, Dust.WithAlpha(.7f), .5f, 2.6f, .8f) with { Spread = (0, 25) }, Chunks(5, Color.Grey(.5f), .035f, 4), Sparks(2, 5));

    public static Template DirtMark { get; } = Mark("DirtMark", Color.Hex(0x40342a),
        Puffs(4, Color.Hex(0x80705c, .75f), .5f, 3.4f, .8f) with { Spread = (0, 18) }, Chunks(7, Color.Hex(0x4c3e30), .04f, 4));

    public static Template GrassMark { get; } = Mark("GrassMark", Color.Hex(0x30301c),
        Puffs(3, Color.Hex(0x6c6848, .6f), .45f, 2.6f, .7f) with { Spread = (0, 20) }, Shards(8, Color.Hex(0x5c7838), .05f, 3.4f));

    public static Template WoodMark { get; } = Mark("WoodMark", Color.Hex(0xc09868),
        Puffs(2, Color.Hex(0xb09870, .6f), .4f, 2, .6f) with { Spread = (0, 25) }, Shards(7, Color.Hex(0xc09868), .05f, 4));

    public static Template MetalMark { get; } = Mark("MetalMark", Color.Grey(.8f), Sparks(12, 7), Flare(Fire, .4f, .08f));

    /// <summary>Leaves no hole, since armour moves on.</summary>
    public static Template ArmourMark { get; } = Once("ArmourMark", root =>
        root.Emits(Sparks(14, 7), Flare(Fire, .5f, .08f), Puffs(2, Color.Grey(.6f, .4f), .3f, 1.5f, .4f)));

    /// <summary>
    /// Uses Once directly, since Mark would leave a hole in the water. The ring spreads in the
    /// surface's plane to a radius of .6.
    /// </summary>
    public static Template WaterMark { get; } = Once("WaterMark", root => root.Emits(
        Drops(16, Color.Hex(0xd0e4f0, .8f), 4.5f) with { Spread = (0, 18) },
        Shock(Color.Grey(.5f), .6f, .7f),
        Puffs(2, Color.Grey(.9f, .4f), .4f, 2, .5f) with { Spread = 0 }));

    /// <summary>Gives a bullet that flies along +z a streak of light to be seen by.</summary>
    public static LineTrail AddTracer(this SceneObject owner, Color? color = null) =>
        owner.Trails(color ?? Color.Hex(0xffc070), .035f, .06f);

    // It hides itself at once, so that the next shot can show it again.
    static Template MuzzleFlash(string name, Color color, float size, float length, int sparks) => new(name, root =>
    {
        // The colours stop at .6 alpha and never clear, because hiding the object is what ends the
        // flash. Each with below copies this base, so the layers don't affect one another.
        var burst = Flare(color, size, FlashSeconds * 1.4f) with
        {
            FollowsEmitter = true,
            Direction = Vector3.UnitZ,
            Colors = [color, color.WithAlpha(.6f)],
        };
        // From the core outwards: a bright star, a wide faint halo, two tongues of flame and the
        // sparks. Radius moves a particle's start along its direction, which sets the tongues
        // ahead of the barrel.
        root.Emits(
            burst with { Cells = EffectSheet.Star, Glow = 3.2f, Size = (size * .6f, size * .95f), Radius = size * .15f },
            burst with { Glow = 1, Size = size * 1.3f, Colors = [color.WithAlpha(.4f), color.WithAlpha(.15f)] },
            burst with
            {
                Burst = 2,
                Cells = EffectSheet.Flame,
                Glow = 5,
                Facing = ParticleFacing.Flight,
                Size = size * .36f,
                Stretch = length * 1.6f,
                Radius = size * length * .3f,
                Speed = 1,
                Spread = (0, 6),
            },
            Sparks(sparks, 14, color) with
            {
                Direction = Vector3.UnitZ,
                Spread = (4, 30),
                Size = .008f,
                Stretch = 14,
                FollowsEmitter = true,
            });
        // The light is given .15 seconds and the flare .07, but the object hides after .05, so
        // both are cut off while still bright. A size of .34 gives a light of 1.14, and .07 gives
        // .71.
        root.Flashes(color, .6f + size * 1.6f, 7, FlashSeconds * 3).Add(new AutoHide { life = FlashSeconds });
    });

    /// <summary>
    /// The rim colour tints only the hole; the spray brings its own colours.
    /// </summary>
    static Template Mark(string name, Color rim, params ParticleStyle[] spray) =>
        Once(name, root => root.Emits(Stain(EffectSheet.Hole, rim, .13f, MarkSeconds) with { Radius = .008f }).Emits(spray));
}
