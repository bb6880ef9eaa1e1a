using static Cordon.Content.Sounds.Wave;

namespace Cordon.Content.Sounds;

/// <summary>The small noises that effects are layered from. Each peaks at about 1.</summary>
public static class Foley
{
    /// <summary>A clip that peaks at the given loudness, whose recipe adds its layers to a silence of the given length.</summary>
    public static AudioClip Clip(string name, float seconds, float loudness, Func<Wave, Wave> recipe) =>
        new(name, seconds, () => recipe(new Wave(seconds)).High(28).Fade(.0004f, seconds / 5).Peak(loudness).Samples);

    /// <summary>Several takes of a sound; the recipe is told which one it is making.</summary>
    public static AudioClip[] Takes(int count, string name, float seconds, float loudness, Func<Wave, int, Wave> recipe) =>
        [.. Enumerable.Range(0, count).Select(take => Clip($"{name}{take}", seconds, loudness, wave => recipe(wave, take)))];

    /// <summary>The weight of a blow: a low tone that drops as it dies.</summary>
    public static Wave Thump(float hertz, float decay) => Sine(decay * 6, Glide(hertz * 2.6f, hertz, decay / 3)).Decay(decay);

    /// <summary>A burst of noise round a pitch.</summary>
    public static Wave Burst(float hertz, float decay, int seed = 1, float focus = .8f) =>
        Hiss(decay * 6, seed).Band(hertz, focus).Decay(decay).Peak(1);

    /// <summary>Two small steel parts meeting.</summary>
    public static Wave Click(float hertz, int seed = 1) =>
        Struck(hertz, .014f, 1, 1.73f, 2.91f, 4.2f).Gain(.4f).Add(Burst(hertz * 1.6f, .005f, seed)).Add(Burst(hertz / 4, .01f, seed), .6f)
            .Peak(1);

    public static Wave Clang(float hertz, float decay) =>
        Struck(hertz, decay, 1, 1.51f, 2.32f, 2.76f, 4.07f, 5.4f).Add(Burst(hertz * 3, .006f)).Peak(1);

    public static Wave Chime(float hertz, float decay) => Struck(hertz, decay, 1, 2, 3.01f, 4.2f).Peak(1);

    /// <summary>One thing dragged over another.</summary>
    public static Wave Scrape(float seconds, float from, float to, int seed = 1) =>
        Hiss(seconds, seed).Add(Crackle(seconds, 900, seed)).Band(Through(seconds, from, to), 3).Fade(seconds / 3, seconds / 4).Peak(1);

    public static Wave Whoosh(float seconds, float hertz, int seed = 1) =>
        Hiss(seconds, seed).Band(Through(seconds, hertz * .4f, hertz, hertz * .35f), 2).Low(hertz * 3)
            .Shape(Through(seconds, 0, .3f, 1, .4f, .1f, 0)).Peak(1);

    public static Wave Rustle(float seconds, int seed = 1) =>
        Hiss(seconds, seed).Band(1900, .6f).Shape(Wobble(28, seed)).Fade(seconds / 3, seconds / 2).Peak(1);

    /// <summary>Something wet giving way.</summary>
    public static Wave Squelch(float seconds, int seed = 1) =>
        Hiss(seconds, seed).Band(Through(seconds, 1900, 600, 1100, 350), 3.5f).Shape(Wobble(70, seed)).Decay(seconds / 3).Peak(1);

    /// <summary>Bits coming down after a blow.</summary>
    public static Wave Rubble(float seconds, float hertz, int seed = 1) =>
        Crackle(seconds, 220, seed).Band(hertz, 2.5f).Decay(seconds / 3).Peak(1);

    public static Wave Boom(float seconds, int seed = 1) =>
        Hiss(seconds, seed).Low(Glide(5000, 130, seconds / 14)).Decay(seconds / 4).Peak(1)
        .Add(Hiss(seconds, seed + 1).Low(140).Shape(Wobble(14, seed)).Decay(seconds / 3).Peak(.7f))
        .Add(Thump(44, seconds / 9), .8f).Drive(2.6f);

    /// <summary>Wanders between 0 and 1 about so many times a second.</summary>
    public static Contour Wobble(float perSecond, int seed) => time => Noise.Smooth(time * perSecond, 0, seed: seed);

    /// <summary>The pitch of a note, counted in semitones with middle C at 60.</summary>
    public static float Pitch(float note) => 440 * MathF.Pow(2, (note - 69) / 12);
}
