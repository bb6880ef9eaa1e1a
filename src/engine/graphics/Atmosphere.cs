namespace Cordon.Engine;

/// <summary>
/// The light, air and sky of a place. The defaults are a hazy dusk; a scene hands its own to <see cref="SceneAtmosphere"/>.
/// </summary>
public sealed record Atmosphere
{
    /// <summary>Soft key, fill and back light that turn with the camera, for models shown in menus.</summary>
    public static Atmosphere Studio { get; } = new()
    {
        TurnsWithCamera = true,
        SunHeading = 215,
        SunElevation = 38,
        SunColor = new Color(1, .94f, .85f),
        SunIntensity = 1.15f,
        SunCastsShadows = false,
        AmbientSky = new Color(.6f, .66f, .76f),
        AmbientGround = new Color(.36f, .33f, .32f),
        Fill = 0,
        RimColor = new Color(.7f, .85f, 1),
        HasFog = false,
        Zenith = new Color(.8f, .86f, .95f),
        Horizon = new Color(.62f, .62f, .66f),
    };

    /// <summary>Where the sun or moon stands, in degrees clockwise from +z.</summary>
    public float SunHeading { get; init; } = -55;

    /// <summary>Degrees above the horizon.</summary>
    public float SunElevation { get; init; } = 26;

    public Color SunColor { get; init; } = new(1, .8f, .6f);

    /// <summary>1 is a low sun, 0.3 bright moonlight, 0 indoors.</summary>
    public float SunIntensity { get; init; } = 1;

    public bool SunCastsShadows { get; init; } = true;

    /// <summary>The light that reaches a surface facing up.</summary>
    public Color AmbientSky { get; init; } = new(.48f, .56f, .7f);

    /// <summary>The light that reaches a surface facing down.</summary>
    public Color AmbientGround { get; init; } = new(.33f, .29f, .28f);

    /// <summary>A soft light at the eye that keeps the nearest ten metres readable.</summary>
    public float Fill { get; init; } = .35f;

    public Color RimColor { get; init; } = new(.6f, .72f, .9f);

    public bool HasFog { get; set; } = true;

    /// <summary>Metres at which fog hides about two thirds of a thing. Its colour is the <see cref="Horizon"/>'s.</summary>
    public float FogDistance { get; init; } = 90;

    /// <summary>The colour of the fog, and of the sky where it meets the ground.</summary>
    public Color Horizon { get; init; } = new(.58f, .48f, .44f);

    public Color Zenith { get; init; } = new(.17f, .25f, .4f);

    /// <summary>From 0 (clear) to 1 (overcast).</summary>
    public float Clouds { get; init; } = .55f;

    /// <summary>The shaded side of the clouds; the sun colours the other.</summary>
    public Color CloudColor { get; init; } = new(.3f, .29f, .36f);

    /// <summary>From 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>Shows a moon where the sun would be.</summary>
    public bool HasMoon { get; init; }

    public float Exposure { get; init; } = 1;

    /// <summary>The sun's heading counts from where the camera looks.</summary>
    public bool TurnsWithCamera { get; init; }

    public Vector3 ToSun
    {
        get
        {
            var (east, north) = float.SinCosPi(SunHeading / 180);
            var (up, level) = float.SinCosPi(SunElevation / 180);
            return new Vector3(east * level, up, north * level);
        }
    }

    /// <summary>That of the loaded scene.</summary>
    public static Atmosphere Current => SceneAtmosphere.Showing?.Atmosphere ?? Fallback;

    static Atmosphere Fallback { get; } = new();
}
