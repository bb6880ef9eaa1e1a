using static Cordon.Content.Effects.Styles;

namespace Cordon.Content.Effects;

// What burns, leaks and drifts in a level. All of it runs for ever, and is already running when first seen.
public static partial class Fx
{
    public static Template Steam { get; } =
        Ambient("Steam", Billows(Color.Grey(.9f, .3f), 1.3f, 1.3f, 2.6f).Steadily(5) with { Turbulence = .15f });

    /// <summary>An engine's smoke, torn northwards by its speed.</summary>
    public static Template Exhaust { get; } = Ambient("Exhaust",
        Billows(Soot.WithAlpha(.45f), 2.6f, 2, 2.2f).Steadily(9) with { Wind = new(0, 0, 14) },
        Sparks(0, 4).Steadily(6) with { Wind = new(0, 0, 14), Gravity = .1f, Lifetime = (1, 2) });

    /// <summary>A soldier's flare and its plume of red smoke.</summary>
    public static Template SignalSmoke { get; } = Ambient("SignalSmoke",
        Billows(Color.Hex(0xe8483a, .55f), 2.6f, 2.4f, 7).Steadily(5) with { Growth = [.1f, .6f, 1, 1.4f], Wind = new(.4f, 0, .2f) },
        Flare(Color.Hex(0xff5040), .9f, .2f).Steadily(10));

    /// <summary>A torn cable spitting now and then.</summary>
    public static Template SparkShower { get; } = Ambient("SparkShower",
        Sparks(22, 4) with { Loops = true, Duration = 1.7f, Rate = 3, Spread = (30, 150), Lifetime = (.5f, 1.1f) },
        Flare(Electric, .9f, .12f) with { Loops = true, Duration = 1.7f });

    /// <summary>A bank of mist some twenty metres across, lying on the ground.</summary>
    public static Template Mist { get; } = Ambient("Mist",
        Billows(Color.Hex(0xb8c4d0, .13f), 6, .25f, 12).Steadily(.8f) with { Box = new(20, 0, 20), Spread = (60, 90) });

    public static Template Rain { get; } = Weather("Rain", height: 6, Drops(0, Color.Hex(0xd8e4f0, .3f), 0, .016f).Steadily(650) with
    {
        Box = new(18, 3, 18),
        Direction = new(.12f, -1, .05f),
        Spread = (0, 1),
        Speed = (13, 16),
        Gravity = 0,
        Stretch = 42,
        Lifetime = .65f,
    });

    /// <summary>Ash and embers from a city on fire.</summary>
    public static Template Embers { get; } = Weather("Embers", height: 1.5f,
        Drifting(EffectSheet.Glow, Color.Hex(0xff7828), .05f, 14) with { Glow = 6, Gravity = -.01f },
        Drifting(EffectSheet.Splat, Color.Grey(.75f, .7f), .05f, 22));

    /// <summary>Flames with their smoke, embers and light, on a base about as wide as <paramref name="size"/>.</summary>
    public static Template Blaze(float size = 1, bool hasLight = true) => new("Blaze", root =>
    {
        Ambient(root,
            Flames(size).Steadily(20) with { Box = new(size * .6f, 0, size * .6f) },
            Flare(Fire.WithAlpha(.3f), size * 2.6f, .5f).Steadily(3) with { Glow = 1, Radius = size * .4f },
            Sparks(0, 2 + size).Steadily(5) with { Spread = (0, 25), Gravity = -.1f, Turbulence = .5f, Stretch = 2.5f, Lifetime = (1, 2) },
            Billows(Soot.WithAlpha(.55f), size * 1.8f, 1 + size * .4f, 3.2f).Steadily(2.6f) with
            {
                Radius = size * .8f,
                Wind = new(.2f, 0, .1f),
            });
        if (hasLight)
            root.AddChild("Light", Vector3.UnitY * (.3f + size * .5f))
                .Add(new Light { Color = Fire, Intensity = 2.2f, Range = 5 + size * 4, Flicker = .4f });
    });

    /// <summary>A pillar of smoke about as wide as <paramref name="size"/> at the top, for the skyline.</summary>
    public static Template SmokeColumn(float size = 8) => Ambient("SmokeColumn",
        Billows(Soot.WithAlpha(.7f), size, size * .4f, 14).Steadily(1.3f) with
        {
            Spread = (0, 7),
            Drag = .05f,
            Wind = new Vector3(.02f, 0, .008f) * size,
        });

    static ParticleStyle Flames(float size) => new()
    {
        Cells = EffectSheet.Flame,
        Colors = [Color.Hex(0xffc060, 0), Color.Hex(0xff9030), Color.Hex(0xff6018, .85f), Color.Hex(0xc03010, 0)],
        Glow = 1.2f,
        Size = (size * .7f, size * 1.15f),
        Growth = [.7f, 1, .85f, .45f],
        Radius = size * .25f,
        Speed = (size * .5f, size),
        Spread = (0, 12),
        Gravity = -.2f * size,
        Angle = (-14, 14),
        Lifetime = (.5f, .85f),
    };

    static ParticleStyle Drifting(TextureCell[] cells, Color color, float size, float perSecond) => new ParticleStyle
    {
        Cells = cells,
        Colors = [color.WithAlpha(0), color, color, color, color.WithAlpha(0)],
        Size = (size * .6f, size),
        Box = new(20, 6, 20),
        Wind = new(.6f, 0, .25f),
        Gravity = .03f,
        Drag = 1,
        Turbulence = .35f,
        Spin = (-150, 150),
        Lifetime = (4, 6),
    }.Steadily(perSecond);

    static Template Ambient(string name, params ParticleStyle[] styles) => new(name, root => Ambient(root, styles));

    static SceneObject Ambient(SceneObject root, params ParticleStyle[] styles) =>
        root.Emits([.. styles.Select(style => style with { StartsWarm = true })]);

    static Template Weather(string name, float height, params ParticleStyle[] styles) =>
        new(name, root => Ambient(root, styles).Add(new StaysWithViewer(height)));
}
