/*
 * Synthesises the notes of the songs, one function an instrument, each matching the Instrument
 * delegate. Song calls a function once for each distinct note and length in a line and mixes the
 * returned wave wherever that note recurs, so equal arguments should give an equally usable sound.
 * A function picks its own wave length: some add a tail to the seconds asked for, others ignore
 * them.
 */
using static Cordon.Content.Sounds.Foley;
using static Cordon.Content.Sounds.Wave;

namespace Cordon.Content.Sounds;

/// <summary>Plays one note: a pitch, held for some seconds, with whatever rings on afterwards.</summary>
public delegate Wave Instrument(float hertz, float seconds);

/// <summary>The band. Every note peaks at about 1; drums ignore the pitch and the length.</summary>
public static class Instruments
{
    public static Wave Kick(float hertz, float seconds) =>
        Sine(.4f, Glide(170, 47, .028f)).Decay(.11f).Add(Burst(2600, .004f), .25f).Drive(1.7f);

    public static Wave Snare(float hertz, float seconds) => Burst(3200, .065f, focus: .45f).Add(Thump(175, .035f), .8f).Drive(1.6f);

    public static Wave Hat(float hertz, float seconds) => Hiss(.12f).High(7500).Decay(.018f).Peak(1);

    public static Wave Cymbal(float hertz, float seconds) => Hiss(2.6f).Band(Glide(8000, 4500, 1), .8f).Decay(.6f).Peak(1);

    public static Wave Anvil(float hertz, float seconds) => Clang(410, .11f);

    /// <summary>A big tuned drum.</summary>
    public static Wave Tom(float hertz, float seconds) =>
        Sine(.9f, Glide(hertz * 1.6f, hertz, .04f)).Decay(.17f).Add(Burst(hertz * 6, .03f), .45f).Drive(1.5f);

    /// <summary>
    /// The saws and the sine share one length, so the closing fade ends both. For note 38, about 73
    /// Hz, the filter sinks from 1468 to 294 Hz.
    /// </summary>
    public static Wave Bass(float hertz, float seconds) => Chorus(hertz, seconds + .03f, .003f)
        .Low(Glide(hertz * 20, hertz * 4, .07f), 1.5f).Peak(1).Add(Sine(seconds + .03f, hertz), .6f).Drive(1.5f).Fade(.004f, .05f);

    /// <summary>An overdriven power chord, choked when short.</summary>
    public static Wave Guitar(float hertz, float seconds) => Chorus(hertz, seconds + .04f, .002f).Add(Saw(seconds + .04f, hertz * 1.498f))
        .Low(Glide(3000, seconds < .2f ? 450 : 1400, .06f)).Drive(9).Low(3200).High(110).Decay(.1f + seconds * 1.5f, .003f).Peak(1);

    public static Wave Pluck(float hertz, float seconds) =>
        Chorus(hertz, .5f, .004f).Low(Glide(hertz * 11, hertz * 1.4f, .07f), 1.8f).Decay(.13f).Peak(1);

    /// <summary>
    /// A 2 s note lasts 2.7 s: it swells for .6 s and fades from 1.8 s on, so it overlaps the next
    /// one. Shorter notes swell for half their length.
    /// </summary>
    public static Wave Strings(float hertz, float seconds) =>
        Chorus(hertz, seconds + .7f, .006f).Low(MathF.Min(hertz * 5, 2400)).Fade(MathF.Min(seconds / 2, .6f), .9f).Peak(1);

    public static Wave Choir(float hertz, float seconds)
    {
        var voices = Chorus(hertz, seconds + .7f, .008f);
        // Band works in place, so the copy must be taken before the second filter runs. Both bands
        // stay put whatever the pitch, which gives the saws a vowel's colour.
        return voices.Copy().Band(620, 4).Add(voices.Band(1020, 6), .6f).Fade(.5f, .9f).Peak(1);
    }

    /// <summary>
    /// The filter opens over .07 s, then closes slowly: the 2200 Hz on top is down to about 809
    /// after .7 s.
    /// </summary>
    public static Wave Brass(float hertz, float seconds) => Chorus(hertz, seconds + .2f, .004f)
        .Low(time => hertz * 1.5f + 2200 * Maths.Clamp01(time / .07f) * MathF.Exp(-time / .7f), 1.1f).Fade(.025f, .25f).Peak(1);

    /// <summary>
    /// The vibrato grows to .7 % over the first third of a second, so quick notes stay nearly
    /// steady. It turns about 5.4 times a second.
    /// </summary>
    public static Wave Lead(float hertz, float seconds) =>
        Saw(seconds + .15f, time => hertz * (1 + .007f * Maths.Clamp01(time * 3) * MathF.Sin(time * 34)))
            .Add(Saw(seconds + .15f, hertz * .501f), .5f)
            .Low(Glide(hertz * 6, hertz * 3, .3f), 1.2f).Fade(.015f, .2f).Peak(1);

    /// <summary>
    /// Higher pipes are quieter, from .67 for the lowest to .14 for the highest, and slightly
    /// sharper, so they don't lock together.
    /// </summary>
    public static Wave Organ(float hertz, float seconds) => ((float[])[.5f, 1, 2, 3, 4, 6])
        .Aggregate(new Wave(seconds + .1f), (sum, pipe) => sum.Add(Sine(sum.Seconds, hertz * pipe * (1 + pipe * .0004f)), 1 / (1 + pipe)))
        .Fade(.03f, .12f).Peak(1);

    public static Wave Piano(float hertz, float seconds) => Struck(hertz, .75f, 1, 2.002f, 3.006f, 4.014f, 5.03f, 6.05f)
        .Add(Sine(3, hertz * 1.002f).Decay(.6f), .5f).Add(Burst(900, .008f), .12f).Peak(1);

    public static Wave MusicBox(float hertz, float seconds) => Struck(hertz, .4f, 1, 1.004f, 3.98f, 6.3f).Peak(1);

    public static Wave Bell(float hertz, float seconds) => Struck(hertz, 1, 1, 2, 2.38f, .5f, 3, 4.02f, 5.3f).Peak(1);

    // Three slightly mistuned saws, staggered so that they do not start as one.
    static Wave Chorus(float hertz, float seconds, float detune) => Saw(seconds, hertz)
        .Add(Saw(seconds, hertz * (1 + detune)), .7f, .21f / hertz).Add(Saw(seconds, hertz * (1 - detune * .8f)), .7f, .43f / hertz);
}
