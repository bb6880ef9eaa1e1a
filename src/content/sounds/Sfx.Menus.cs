/*
 * Synthesises the sounds of buttons, rewards, the start of a game and its outcome. Small clips are
 * a few clicks and thumps; larger ones lay chords with Brass, or a row of notes with Notes, over
 * some impact. Notes are given as numbers, twelve to the octave, with D at 26, 38, 50, 62, 74 and
 * 86. The helpers add to the wave they are given and return it, so calls can be nested or follow
 * one another.
 */
using static Cordon.Content.Sounds.Foley;

namespace Cordon.Content.Sounds;

// Buttons, rewards and verdicts. They are in D, like the menu music.
public static partial class Sfx
{
    public static AudioClip ButtonClick { get; } = Clip("ButtonClick", .16f, .3f, wave => wave
        .Add(Click(1750)).Add(Thump(147, .016f), .7f).Add(Click(2350, 2), .35f, .035f));

    public static AudioClip PageTurn { get; } = Clip("PageTurn", .4f, .32f, wave => wave
        .Add(Click(1400), .8f).Add(Whoosh(.22f, 2200), .5f).Add(Thump(98, .035f), .8f, .1f).Add(Chime(Pitch(74), .04f), .25f, .1f));

    /// <summary>
    /// The second click is lower than the first, where ButtonClick goes up, so going back sounds
    /// like its opposite.
    /// </summary>
    public static AudioClip Back { get; } = Clip("Back", .3f, .28f, wave => wave
        .Add(Click(1300)).Add(Whoosh(.18f, 1100), .4f).Add(Click(800, 2), .7f, .07f).Add(Thump(73, .03f), .6f, .07f));

    public static AudioClip ShopBell { get; } = Clip("ShopBell", 1.1f, .35f, wave =>
        Notes(wave.Add(Click(1000), .7f).Add(Rubble(.35f, 4800), .4f, .05f), .1f, .2f, 86, 93).Room(.3f, .8f));

    public static AudioClip Upgrade { get; } = Clip("Upgrade", 1.4f, .5f, wave =>
        Notes(wave.Add(Clang(587, .1f), .7f).Add(Thump(73, .07f)).Add(Whoosh(.5f, 3000), .4f), .07f, .2f, 62, 69, 74, 78, 81, 86)
            .Room(.45f, 1.1f));

    public static AudioClip Prize { get; } = Clip("Prize", 1.8f, .5f, wave =>
        Notes(Brass(wave, 0, .7f, 50, 57, 66).Add(Rubble(1, 7000), .25f, .1f), .06f, .26f, 74, 78, 81, 86, 90, 93).Room(.55f, 1.4f));

    public static AudioClip Item { get; } =
        Clip("Item", .7f, .35f, wave => Notes(wave.Add(Rustle(.1f), .4f), .07f, .1f, 81, 86).Room(.3f, .6f));

    public static AudioClip RareItem { get; } =
        Clip("RareItem", 1, .4f, wave => Notes(wave.Add(Thump(98, .04f), .5f), .06f, .15f, 78, 81, 86, 93).Room(.5f, .9f));

    /// <summary>A reward box knocking ever faster, until its latches spring.</summary>
    public static AudioClip BoxRattle { get; } = Clip("BoxRattle", 1.6f, .45f, wave =>
    {
        const int Knocks = 16;
        for (var knock = 1; knock <= Knocks; knock++)
        {
            // A power below 1 crowds the knocks together: the first two come at .17 and .27 s, the
            // last two at 1.1 and 1.15 s. The latch clangs just after, at 1.2 s.
            var at = 1.15f * MathF.Pow((float)knock / Knocks, .7f);
            // Rises from .29 to .92. Dividing by a float matters, since whole numbers would give 0
            // for all sixteen knocks.
            var strength = .25f + knock / 24f;
            wave.Add(Thump(92 + 4 * knock, .025f), strength, at).Add(Click(900 + 40 * knock, knock), strength * .6f, at);
        }
        return wave.Add(Clang(880, .06f), .9f, 1.2f).Add(Whoosh(.6f, 2600), .5f, .9f).Room(.2f, .5f);
    });

    public static AudioClip BoxBurst { get; } = Clip("BoxBurst", 1.6f, .55f, wave =>
        Notes(wave.Add(Thump(62, .1f)).Add(Clang(294, .12f), .6f).Add(Rubble(.9f, 6500), .35f, .05f), .045f, .22f, 69, 74, 78, 81, 86, 90)
            .Room(.5f, 1.2f));

    /// <summary>
    /// The chord and the boom both start at .12 s, right behind the second click, so the clicks
    /// seem to set them off.
    /// </summary>
    public static AudioClip StartGame { get; } = Clip("StartGame", 2, .65f, wave =>
        Brass(wave.Add(Click(1100)).Add(Click(1700), at: .11f).Add(Boom(1.3f), .8f, .12f), .12f, .9f, 38, 45, 50).Room(.4f, 1.5f));

    public static AudioClip Victory { get; } = Clip("Victory", 4, .65f, wave =>
    {
        // Three major chords climb from B flat through C to a long D, .36 s apart. The results of
        // the first two calls can be dropped because the wave itself is changed.
        Brass(wave, 0, .3f, 46, 58, 62, 65).Add(Thump(58, .1f), .8f);
        Brass(wave, .36f, .3f, 48, 60, 64, 67).Add(Thump(65, .1f), .8f, .36f);
        return Brass(wave, .72f, 1.8f, 38, 50, 62, 66, 69, 74).Add(Thump(49, .25f), at: .72f).Add(Burst(7000, .5f), .2f, .72f)
            .Room(.55f, 2);
    });

    public static AudioClip Defeat { get; } = Clip("Defeat", 4, .6f, wave =>
    {
        // D minor, then E flat above it, then a low D minor that is held: the fall back by a
        // semitone makes the gloom.
        Brass(wave.Add(Boom(2), .6f), 0, .7f, 38, 53, 57);
        Brass(wave, .7f, .7f, 39, 51, 55);
        // The low-pass comes after the last layer, so it dulls the whole clip and not just this
        // chord.
        return Brass(wave, 1.4f, 1.6f, 26, 38, 50, 53).Add(Clang(147, .5f), .5f, 1.4f).Low(1800).Room(.6f, 2.2f);
    });

    /// <summary>Warns of a new wave.</summary>
    public static AudioClip WaveHorn { get; } =
        Clip("WaveHorn", 2.5f, .55f, wave => Brass(wave.Add(Thump(44, .25f)), 0, 1.3f, 38, 39, 50).Room(.6f, 1.8f));

    /// <summary>
    /// The notes start together, each at a gain of .35, so a fuller chord is also a stronger one.
    /// Without notes the wave comes back unchanged.
    /// </summary>
    static Wave Brass(Wave wave, float at, float seconds, params int[] notes) =>
        notes.Aggregate(wave, (sum, note) => sum.Add(Instruments.Brass(Pitch(note), seconds), .35f, at));
}
