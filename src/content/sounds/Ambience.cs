/*
 * Synthesises a looping background for each setting from noise, hums and occasional events. A
 * recipe starts from layers of Span seconds, which Steady fades at both ends, and adds events by
 * gain and starting second. Bed then folds what lies beyond Length back over the start, which
 * hides the seam, and brings the result to a common peak.
 */
using static Cordon.Content.Sounds.Foley;
using static Cordon.Content.Sounds.Wave;

namespace Cordon.Content.Sounds;

/// <summary>The quiet, looping bed of sound under each setting.</summary>
public static class Ambience
{
    const float Length = 20;

    /// <summary>Each layer runs this much longer than the loop, and fades across its own start.</summary>
    const float Overlap = 3;

    const float Span = Length + Overlap;
    const float Loudness = .16f;

    public static AudioClip Street { get; } =
        Bed("Street", () => Wind(380).Add(Siren(), .12f, 3).Add(Far(Boom(3)), .7f, 13).Add(Groan(1), .2f, 9));

    public static AudioClip PoliceStation { get; } = Bed("PoliceStation", () => Hum(60)
        .Add(Far(Scrape(1.2f, 1700, 1900)), .2f, 4).Add(Far(Clang(190, .2f)), .6f, 11).Add(Groan(2), .2f, 15));

    public static AudioClip Hospital { get; } = Bed("Hospital", () => Every(Hum(50), 2, Far(Chime(990, .05f)), .1f).Add(Groan(3), .25f, 7));

    /// <summary>
    /// The knock is a pair of blows .17 s apart. Its interval of 1.25 s goes 16 times into 20, so
    /// the beat stays even across the seam.
    /// </summary>
    public static AudioClip Train { get; } = Bed("Train", () => Every(Wind(200).Add(Hum(42), .6f), 1.25f,
        new Wave(.8f).Add(Thump(62, .04f)).Add(Clang(240, .03f), .3f).Add(Thump(55, .05f), at: .17f).Add(Clang(210, .03f), .3f, .17f),
        .55f));

    /// <summary>
    /// The siren lasts 8 s plus 2.5 s of echo, so from 10 it runs to 20.5; the last half second is
    /// folded on to the start.
    /// </summary>
    public static AudioClip Rooftops { get; } = Bed("Rooftops", () => Wind(620).Add(Wind(1300, 14), .35f).Add(Siren(), .06f, 10));

    public static AudioClip Docks { get; } = Bed("Docks", () => Wind(260)
        .Add(Steady(Hiss(Span, 5).Band(1100, .5f).Shape(time => MathF.Pow(float.SinPi(time / 5), 4))), .6f)
        .Add(Far(Instruments.Brass(73, 2.2f)), .5f, 5).Add(Far(Clang(520, .4f)), .2f, 14));

    public static AudioClip Fairground { get; } = Bed("Fairground", () => Every(Wind(420), 5,
        Far(Saw(.9f, Through(.9f, 30, 70, 45)).Band(1100, 12).Fade(.2f, .3f)), .2f).Add(Far(Chime(1245, .4f)), .15f, 8)
            .Add(Far(Chime(880, .5f)), .15f, 8.6f));

    public static AudioClip Churchyard { get; } = Bed("Churchyard", () => Every(Wind(330), .8f,
        Sine(.16f, 4300).Shape(time => MathF.Abs(MathF.Sin(time * 95))).Fade(.02f, .05f), .035f).Add(Far(Instruments.Bell(147, 1)), .7f, 6)
            .Add(Groan(4), .2f, 14));

    public static AudioClip Laboratory { get; } = Bed("Laboratory", () => Hum(55)
        .Add(Steady(Crackle(Span, 7).Band(time => 500 + 500 * Wobble(9, 1)(time), 25)), .3f).Add(Far(Burst(4000, .4f)), .25f, 9));

    /// <summary>
    /// The peak is set after folding, since the overlap adds two signals. At 1.5 s a steady layer
    /// has a gain of √.5, and so has its end at 21.5 s, which lands on it: their powers add up to
    /// 1.
    /// </summary>
    static AudioClip Bed(string name, Func<Wave> recipe) =>
        new($"{name}Ambience", Length, () => recipe().High(30).Fold(Length).Peak(Loudness).Samples[..Count(Length)]);

    // Equal power across the overlap, so that noise does not dip at the seam.
    static Wave Steady(Wave layer) => layer.Shape(time => MathF.Sqrt(Maths.Clamp01(MathF.Min(time, Span - time) / Overlap))).Peak(1);

    static Wave Wind(float hertz, float focus = 1.6f)
    {
        // One curve drives both pitch and loudness, so a gust rises as it swells. The pitch is
        // also the seed, which gives winds of different pitch different noise.
        var gusts = Wobble(.35f, (int)hertz);
        return Steady(Hiss(Span, (int)hertz).Band(time => hertz * (.55f + gusts(time)), focus).Low(hertz * 3)
            .Shape(time => .4f + gusts(time)));
    }

    static Wave Hum(float hertz) => Steady(Hiss(Span).Low(260)).Gain(.6f).Add(Steady(Saw(Span, hertz).Low(220)), .25f);

    static Wave Siren() => Far(Saw(8, time => 620 + 170 * MathF.Sin(time * 1.6f)).Fade(3, 4));

    static Wave Groan(int seed) => Far(new Throat(70 + seed * 9, 1.1f, .7f).Cry(1.6f, "uoar", [.9f, 1.15f, .7f], seed));

    /// <summary>
    /// Adds 2.5 s of silence for the echo to ring in, and returns to a peak of 1, so that the gain
    /// in a recipe is the event's true level.
    /// </summary>
    static Wave Far(Wave sound) => new Wave(sound.Seconds + 2.5f).Add(sound).Low(1600).Room(1.6f, 2.4f).Fade(.002f, 1).Peak(1);

    static Wave Every(Wave bed, float interval, Wave sound, float gain)
    {
        // Add changes the bed in place. Rounding keeps a small float error in the division from
        // costing a turn.
        for (var turn = 0; turn < MathF.Round(Length / interval); turn++)
            bed.Add(sound, gain, turn * interval);
        return bed;
    }
}
