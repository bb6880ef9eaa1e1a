/*
 * Holds ready-made atmospheres that a setting can return whole or copy with changes. Dusk and
 * Night are written out in full; the others start from one of them, directly or through Afternoon,
 * and replace only what differs. Static initialisers run from top to bottom, so a preset must
 * stand below the one it copies. A new value in a base reaches its copies wherever they don't set
 * that value themselves.
 */
namespace Cordon.Content.Kit;

/// <summary>Times of day and weathers. Vary one with <c>with</c>.</summary>
public static class Skies
{
    /// <summary>
    /// Zenith, CloudColor and Clouds are not set here, so they keep the defaults of Atmosphere. A
    /// setting that does not override its own Atmosphere gets this one.
    /// </summary>
    public static Atmosphere Dusk { get; } = new()
    {
        SunHeading = -28,
        SunElevation = 24,
        SunColor = new(1, .74f, .5f),
        SunIntensity = 1.25f,
        AmbientSky = new(.52f, .58f, .72f),
        AmbientGround = new(.4f, .35f, .34f),
        Horizon = new(.66f, .49f, .41f),
        FogDistance = 120,
    };

    public static Atmosphere Afternoon { get; } = Dusk with
    {
        SunHeading = 215,
        SunElevation = 42,
        SunColor = new(1, .9f, .74f),
        AmbientSky = new(.58f, .65f, .75f),
        Horizon = new(.72f, .7f, .64f),
        Zenith = new(.29f, .44f, .62f),
        CloudColor = new(.56f, .56f, .6f),
    };

    /// <summary>
    /// Copied from Dusk, not Afternoon: the sun's intensity of 1.25 and both ambient colours stay
    /// those of Dusk, while the fog distance drops from 120 to 80.
    /// </summary>
    public static Atmosphere Dawn { get; } = Dusk with
    {
        SunHeading = 75,
        SunElevation = 20,
        SunColor = new(1, .8f, .7f),
        Horizon = new(.7f, .6f, .62f),
        Zenith = new(.28f, .36f, .54f),
        CloudColor = new(.47f, .42f, .53f),
        FogDistance = 80,
    };

    public static Atmosphere Night { get; } = new()
    {
        SunHeading = 30,
        SunElevation = 44,
        SunColor = new(.66f, .78f, 1),
        SunIntensity = .45f,
        AmbientSky = new(.36f, .42f, .57f),
        AmbientGround = new(.27f, .27f, .33f),
        Fill = .5f,
        Horizon = new(.15f, .19f, .28f),
        Zenith = new(.03f, .05f, .12f),
        CloudColor = new(.09f, .11f, .18f),
        Clouds = .35f,
        Stars = .8f,
        HasMoon = true,
        FogDistance = 85,
    };

    /// <summary>Night under the smoke of a burning city.</summary>
    public static Atmosphere Firelit { get; } = Night with
    {
        SunColor = new(1, .56f, .32f),
        SunIntensity = .6f,
        AmbientSky = new(.45f, .4f, .48f),
        Horizon = new(.44f, .22f, .14f),
        Zenith = new(.09f, .06f, .09f),
        CloudColor = new(.18f, .1f, .1f),
        Clouds = .85f,
        Stars = 0,
        HasMoon = false,
    };

    /// <summary>
    /// Two copies away from Dusk: the sun's heading of 215 and elevation of 42 come from Afternoon,
    /// and AmbientGround comes from Dusk through it.
    /// </summary>
    public static Atmosphere Overcast { get; } = Afternoon with
    {
        SunColor = new(.85f, .9f, .95f),
        SunIntensity = .45f,
        AmbientSky = new(.62f, .68f, .73f),
        Horizon = new(.5f, .55f, .58f),
        Zenith = new(.3f, .35f, .41f),
        CloudColor = new(.32f, .35f, .4f),
        Clouds = 1,
        FogDistance = 65,
    };

    /// <summary>No sun: lamps make the pools of light, and the ambient keeps what lies between them readable.</summary>
    public static Atmosphere Indoors { get; } = Night with
    {
        SunIntensity = 0,
        SunCastsShadows = false,
        AmbientSky = new(.44f, .48f, .54f),
        AmbientGround = new(.36f, .37f, .4f),
        Horizon = new(.09f, .12f, .15f),
        FogDistance = 55,
    };
}
