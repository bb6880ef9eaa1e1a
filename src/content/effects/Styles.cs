/*
 * Turns a few numbers, such as count, colour, size and speed, into complete particle styles. Some
 * kinds are built on others: Billows and Fireball start from Puffs, Shock from Flare and Shards
 * from Chunks, so a change to a base reaches those too unless they override it. The size and speed
 * given are mostly upper limits, with the lower one a fixed share of them. Billows has a burst of
 * zero and shows nothing until it gets a rate, usually from Steadily, which swaps the burst for an
 * endless flow. Adjustments made with "with" after these calls win over what they set.
 */
namespace Cordon.Content.Effects;

/// <summary>The kinds of particle that effects are mixed from. Each is a single burst; adjust one with <c>with</c>.</summary>
public static class Styles
{
    /// <summary>
    /// This palette is shared, so changing a colour here changes each effect that names it. Effects
    /// derive darker or fainter versions by multiplying or with WithAlpha.
    /// </summary>
    public static readonly Color Blood = Color.Hex(0x8e1410);
    /// <summary>
    /// Also the colour that Sparks falls back on when given none.
    /// </summary>
    public static readonly Color Fire = Color.Hex(0xffa040);
    public static readonly Color Frost = Color.Hex(0xa8e0ff);
    public static readonly Color Dust = Color.Hex(0xa39888);
    public static readonly Color Soot = Color.Hex(0x35312f);
    public static readonly Color Violet = Color.Hex(0xa060ff);
    public static readonly Color Health = Color.Hex(0x62e47a);
    public static readonly Color Gold = Color.Hex(0xffc84a);
    public static readonly Color Electric = Color.Hex(0x70c0ff);
    public static readonly Color Flesh = Color.Hex(0x7c2420);
    public static readonly Color Bile = Color.Hex(0xb8d038);

    /// <summary>
    /// Painted white so that the style's own colour decides the hue, and built once for all the
    /// chunks to share. The three unequal radii make the tumbling visible.
    /// </summary>
    static readonly Mesh Lump = new MeshBuilder().Paint(Color.White, gloss: .35f).Ellipsoid(default, new(.6f, .35f, .45f), 4).Build();
    /// <summary>
    /// A three-sided spike 1.6 long and centred on its origin, so that it spins about its middle.
    /// </summary>
    static readonly Mesh Sliver =
        new MeshBuilder().Paint(Color.White, gloss: .6f).Cone(new(0, -.8f, 0), new(0, .8f, 0), .25f, sides: 3).Build();

    /// <summary>Soft clouds that swell, slow down and thin out.</summary>
    public static ParticleStyle Puffs(int count, Color color, float size, float speed, float seconds) => new()
    {
        Burst = count,
        Cells = EffectSheet.Smoke,
        Colors = [color, color.WithAlpha(color.A * .55f), color.WithAlpha(color.A * .22f), color.WithAlpha(0)],
        Size = (size * .7f, size * 1.2f),
        Growth = [.4f, .85f, 1.1f, 1.25f],
        Speed = (speed * .3f, speed),
        Spread = (0, 180),
        Drag = 3,
        Lifetime = (seconds * .6f, seconds),
        Spin = (-35, 35),
    };

    /// <summary>Smoke that fades in as well as out, for a steady source or what is left after a blast.</summary>
    public static ParticleStyle Billows(Color color, float size, float speed, float seconds) => Puffs(0, color, size, speed, seconds) with
    {
        Colors = [color.WithAlpha(0), color, color.WithAlpha(color.A * .7f), color.WithAlpha(color.A * .45f),
            color.WithAlpha(color.A * .2f), color.WithAlpha(0)],
        Speed = (speed * .7f, speed),
        Spread = (0, 14),
        Drag = .15f,
        Spin = (-15, 15),
    };

    /// <summary>
    /// Size and lifetime grow with speed, so a violent burst also has bigger and longer-lived
    /// sparks: speed 7 gives sizes of .022 to .037 and up to .65 seconds, while 18 gives .044 to
    /// .07 and up to 1.2. They start part-way to white, as if hottest, and end at .2 alpha.
    /// </summary>
    public static ParticleStyle Sparks(int count, float speed, Color? color = null) => new()
    {
        Burst = count,
        Cells = EffectSheet.Streak,
        Colors = [Color.Lerp(color ?? Fire, Color.White, .4f), color ?? Fire, (color ?? Fire).WithAlpha(.2f)],
        Glow = 5,
        Facing = ParticleFacing.Flight,
        Stretch = 7,
        Size = (.008f + speed * .002f, .016f + speed * .003f),
        Speed = (speed * .3f, speed),
        Spread = (0, 70),
        Gravity = .9f,
        Drag = 1.2f,
        Lifetime = (.15f, .3f + speed * .05f),
    };

    /// <summary>
    /// Speed comes before size here, the reverse of Puffs, Chunks and Shards, and swapping the two
    /// still compiles. Alpha holds until the last colour, so drops stay solid for most of their
    /// flight. Rain passes a speed of 0 and sets its own range afterwards.
    /// </summary>
    public static ParticleStyle Drops(int count, Color color, float speed, float size = .035f) => new()
    {
        Burst = count,
        Cells = EffectSheet.Drop,
        Colors = [color, color, color, color.WithAlpha(0)],
        Facing = ParticleFacing.Flight,
        Stretch = 2.6f,
        Size = (size * .4f, size),
        Speed = (speed * .3f, speed),
        Spread = (0, 120),
        Gravity = 1.1f,
        Lifetime = (.35f, .7f),
    };

    /// <summary>A sheet of liquid that bursts open and is gone.</summary>
    public static ParticleStyle Splash(int count, Color color, float size) => new()
    {
        Burst = count,
        Cells = EffectSheet.Splat,
        Colors = [color, color, color.WithAlpha(0)],
        Size = (size * .7f, size),
        Growth = [.35f, .85f, 1, 1.1f],
        Speed = (.2f, 1),
        Spread = (0, 180),
        Gravity = .3f,
        Lifetime = (.2f, .34f),
    };

    /// <summary>Solid pieces that tumble and shrink away.</summary>
    public static ParticleStyle Chunks(int count, Color color, float size, float speed, float? floorDepth = null) => new()
    {
        Burst = count,
        Mesh = Lump,
        Colors = [color],
        Size = (size * .4f, size),
        Growth = [1, 1, 1, 1, 0],
        Speed = (speed * .35f, speed),
        Spread = (0, 65),
        Gravity = 1.2f,
        Spin = (-700, 700),
        FloorDepth = floorDepth,
        Lifetime = floorDepth is null ? (.4f, .8f) : (1.4f, 2.4f),
    };

    /// <summary>
    /// Only the mesh differs from Chunks, so the floor rule is the same: with a floor depth the
    /// pieces last 1.4 to 2.4 seconds, long enough to land and lie there, and without one .4 to .8.
    /// </summary>
    public static ParticleStyle Shards(int count, Color color, float size, float speed, float? floorDepth = null) =>
        Chunks(count, color, size, speed, floorDepth) with { Mesh = Sliver };

    /// <summary>One brief ball of light.</summary>
    public static ParticleStyle Flare(Color color, float size, float seconds) => new()
    {
        Burst = 1,
        Cells = EffectSheet.Glow,
        Colors = [color, color.WithAlpha(0)],
        Glow = 3,
        Size = size,
        Growth = [.7f, 1],
        Lifetime = seconds,
    };

    /// <summary>
    /// Multiplying a colour by itself lowers its weaker channels fastest, so fire cools from orange
    /// to deep red: read as fractions, Fire's red stays at 1 while its green goes from .63 to .39
    /// and then .25. Speed follows size, so a ball of 2.3 throws its puffs at up to 7.8, and the
    /// strong drag soon stops them.
    /// </summary>
    public static ParticleStyle Fireball(int count, Color color, float size) => Puffs(count, color, size, size * 3.4f, .75f) with
    {
        Colors = [color, Color.Lerp(color, color * color, .6f), (color * color).WithAlpha(.7f), (color * color * color).WithAlpha(0)],
        Glow = 1.3f,
        Spread = (0, 100),
        Drag = 4.5f,
        Gravity = -.4f,
    };

    /// <summary>A ring that races outwards in the emitter's plane.</summary>
    public static ParticleStyle Shock(Color color, float radius, float seconds) => Flare(color, radius * 2, seconds) with
    {
        Cells = EffectSheet.Ring,
        Facing = ParticleFacing.Flat,
        Glow = 1,
        Growth = [.1f, .6f, .87f, 1],
    };

    /// <summary>A mark that lies still in the emitter's plane and fades at the end of its time.</summary>
    public static ParticleStyle Stain(TextureCell[] cells, Color color, float size, float seconds) => new()
    {
        Burst = 1,
        Cells = cells,
        Colors = [color, color, color, color, color, color.WithAlpha(0)],
        Facing = ParticleFacing.Flat,
        Size = (size * .8f, size * 1.2f),
        Lifetime = seconds,
    };

    /// <summary>
    /// Growth starts and ends at 0, so glints appear and vanish by size and need no fade in their
    /// single colour. The fixed angle keeps their points upright, which Heal relies on when it
    /// swaps in the cross.
    /// </summary>
    public static ParticleStyle Glints(int count, Color color, float size, float speed) => new()
    {
        Burst = count,
        Cells = EffectSheet.Glint,
        Colors = [color],
        Glow = 4,
        Size = (size * .5f, size),
        Growth = [0, 1, .6f, 0],
        Speed = (speed * .3f, speed),
        Spread = (0, 180),
        Drag = 2.5f,
        Angle = 0,
        Lifetime = (.4f, .8f),
    };

    /// <summary>The same particles, let out steadily for ever.</summary>
    public static ParticleStyle Steadily(this ParticleStyle style, float perSecond) =>
        style with { Burst = 0, Rate = perSecond, Loops = true };
}
