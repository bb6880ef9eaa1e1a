namespace Cordon.Desktop;

/// <summary>What each quality level spends.</summary>
/// <param name="Level">One of the levels of <see cref="Quality"/>.</param>
/// <param name="MaxSoftwareHeight">Without a graphics card the world is drawn no taller than this, and stretched under a sharp
/// canvas.</param>
/// <param name="ShadowSize">Texels along a side of each shadow map.</param>
/// <param name="NearShadowWidth">Metres round the viewer in which moving things cast shadows; 0 for none.</param>
/// <param name="FarShadowWidth">Metres in which scenery casts shadows.</param>
/// <param name="Lamps">The most lamps that shine at once.</param>
/// <param name="DetailBias">Things count as this many times further away when their mesh is chosen.</param>
/// <param name="NearestDetail">Nothing counts as nearer than this many metres when its mesh is chosen.</param>
/// <param name="SmallestAngle">Anything whose size over the distance by which its mesh is chosen is less than this is left out: at
/// .003 it covers a pixel or two at the highest quality, and Low lets small things go sooner.</param>
/// <param name="HasFinish">Bloom, darkened creases and smoothed edges.</param>
/// <param name="IsPlain">The world, drawn smaller than the window, is enlarged by repeating its pixels, not by filtering them.</param>
sealed record QualityProfile(
    int Level, int MaxSoftwareHeight, int ShadowSize, float NearShadowWidth, float FarShadowWidth, int Lamps, float DetailBias,
    float NearestDetail, float SmallestAngle, bool HasFinish, bool IsPlain)
{
    static readonly QualityProfile[] Levels =
    [
        new(Quality.Low, 360, 1024, 0, 120, 10, 2.2f, 2, .006f, false, true),
        new(Quality.Middle, 720, 1024, 26, 140, 20, 1.5f, 0, .003f, false, false),
        new(Quality.High, 720, 2048, 38, 180, Desktop.Lamps.Most, 1, 0, .003f, true, false),
    ];

    public static QualityProfile Of(int level) => Levels[Math.Clamp(level, Quality.Low, Quality.High) - Quality.Low];
}
