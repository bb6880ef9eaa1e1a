namespace Cordon.Engine;

/// <summary>The curves behind <see cref="Ease"/>. Each family is written once, as its "in" form; the other two mirror it.</summary>
public static class Easing
{
    const int FormsPerFamily = 3;
    const float BackOvershoot = 1.70158f;

    /// <summary>The share of the change made at share <paramref name="t"/> of the time: exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0 || t >= 1)
            return t <= 0 ? 0 : 1;
        if (ease == Ease.Linear)
            return t;
        if (ease == Ease.Flash)
            return 1 - MathF.Abs(t * 3 % 2 - 1);

        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        _ => 1 - Bounces(1 - t),
    };

    /// <summary>A fall and three ever smaller bounces, as parabolas that all touch 1.</summary>
    static float Bounces(float t)
    {
        var x = t * 2.75f;
        var (peakAt, peak) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - peakAt) * (x - peakAt) + peak;
    }
}
