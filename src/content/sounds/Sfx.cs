/*
 * Builds effect clips as static properties, each from a recipe that layers small noises onto a
 * silent wave. Clip hands the recipe that wave, then filters, fades and scales the result, so the
 * layers' gains set their balance and the loudness argument sets the final peak. Takes runs a
 * recipe with a take number from 0, which shifts pitches or seeds noise so that the takes differ.
 * All finds the clips by reflection, so another public property here must hold an AudioClip or an
 * array of them, or the cast fails.
 */
using static Cordon.Content.Sounds.Foley;
using static Cordon.Content.Sounds.Wave;

namespace Cordon.Content.Sounds;

/// <summary>The catalogue of sound effects. This file holds the player's, the impacts and the props'.</summary>
public static partial class Sfx
{
    /// <summary>
    /// The grunt, the remarks and the power-up cry share this voice, so a change to its numbers
    /// alters them together.
    /// </summary>
    static readonly Throat Hero = new(118, 1, .22f);

    /// <summary>Every clip of the catalogue, for making them ahead of their first use.</summary>
    public static IEnumerable<AudioClip> All => typeof(Sfx).GetProperties().Where(property => property.Name != nameof(All))
        .SelectMany(property => property.GetValue(null) as AudioClip[] ?? [(AudioClip)property.GetValue(null)!]);

    /// <summary>
    /// The second burst comes 55 ms after the first and takes seed 2, so the step lands in two
    /// parts with different noise.
    /// </summary>
    public static AudioClip Footstep { get; } = Clip("Footstep", .24f, .2f, wave => wave
        .Add(Thump(70, .022f)).Add(Burst(600, .018f), .6f).Add(Burst(1300, .025f, 2), .3f, .055f).Add(Rubble(.14f, 3200), .2f, .03f));

    /// <summary>
    /// Drive comes after the layers so that it distorts them as one; Clip's closing Peak still sets
    /// the loudness.
    /// </summary>
    public static AudioClip PlayerHit { get; } = Clip("PlayerHit", .4f, .75f, wave => wave
        .Add(Thump(58, .07f)).Add(Burst(900, .03f), .8f).Add(Scrape(.13f, 3000, 900), .4f).Drive(2));

    public static AudioClip PlayerGrunt { get; } = Clip("PlayerGrunt", .4f, .6f, wave => wave
        .Add(Hero.Cry(.3f, "aru", [1.35f, 1.2f, .8f]), at: .02f).Add(Thump(60, .05f), .7f));

    /// <summary>A grim breath of satisfaction.</summary>
    public static AudioClip[] PlayerRemarks { get; } = Takes(3, "PlayerRemark", .6f, .22f, (wave, take) => wave
        .Add(Whoosh(.14f, 1300, take), .3f, .2f)
        .Add(Hero.Cry(.22f, take == 1 ? "ea" : "ar", [1.1f + take * .06f, 1, .75f], take), at: .27f));

    /// <summary>The radio opening as a mission starts.</summary>
    public static AudioClip[] RadioCalls { get; } = Takes(2, "RadioCall", .9f, .28f, (wave, take) => wave
        .Add(Click(1500), .6f).Add(Hiss(.55f, take).Band(1800, 1.2f).Shape(Wobble(35, take)).Fade(.01f, .05f), .9f, .02f)
        .Add(Chime(1180, .03f), .5f, .08f).Add(Chime(1570 + take * 200, .04f), .5f, .17f).Add(Burst(2600, .04f), .7f, .56f));

    public static AudioClip[] Swings { get; } =
        Takes(3, "Swing", .32f, .45f, (wave, take) => wave.Add(Whoosh(.3f, 900 + take * 220, take)));

    /// <summary>
    /// The whoosh leads and the blow lands on it at .05 s, with a thump of 62, 70 or 78 Hz by take.
    /// </summary>
    public static AudioClip[] Punches { get; } = Takes(3, "Punch", .4f, .75f, (wave, take) => wave
        .Add(Whoosh(.1f, 1200, take), .3f).Add(Thump(62 + take * 8, .06f), at: .05f).Add(Burst(1100, .022f, take), .9f, .05f)
        .Add(Squelch(.2f, take), .35f, .06f).Drive(2.2f));

    public static AudioClip Drink { get; } = Clip("Drink", 1.3f, .5f, wave =>
    {
        wave.Add(Clang(2100, .04f), .4f).Add(Burst(5000, .06f), .3f, .06f);
        // Gulps start at .3, .58 and .86 s. The last ends at 1.02, just before Clip's fade over
        // the final fifth begins at 1.04.
        for (var gulp = 0; gulp < 3; gulp++)
        {
            var swallow = Sine(.16f, Through(.16f, 130, 190, 420 + gulp * 40)).Fade(.03f, .08f).Add(Squelch(.14f, gulp), .3f);
            wave.Add(swallow, at: .3f + gulp * .28f);
        }
        // Add changes the wave in place, so the layers added above are in it.
        return wave;
    });

    /// <summary>The breath and the surge after a drink.</summary>
    public static AudioClip PowerUp { get; } = Clip("PowerUp", 1.2f, .55f, wave => wave
        .Add(Hero.Cry(.6f, "aar", [1.1f, 1.2f, .8f]), .6f).Add(Whoosh(1, 700)).Add(Thump(50, .15f), at: .4f).Room(.4f, 1));

    public static AudioClip Throw { get; } = Clip("Throw", .6f, .5f, wave => wave
        .Add(Click(2600), .7f).Add(Clang(3300, .05f), .35f, .07f).Add(Whoosh(.36f, 800), at: .16f));

    public static AudioClip Explosion { get; } = Clip("Explosion", 2.6f, .95f, wave => wave
        .Add(Boom(2.2f)).Add(Burst(2800, .02f), .7f).Add(Rubble(1.6f, 1900), .2f, .25f).Room(.4f, 1.8f));

    /// <summary>
    /// The two saws drift from 1 to 6 Hz apart, so they beat against each other ever faster. The
    /// Shape swings the whole sound between .5 and 1, and squaring the time speeds that swing up
    /// too, to about 11 times a second by the end.
    /// </summary>
    public static AudioClip BlackHole { get; } = Clip("BlackHole", 3.2f, .7f, wave => wave
        .Add(Saw(3.2f, Through(3.2f, 38, 48, 90)).Add(Saw(3.2f, Through(3.2f, 39, 50, 96))).Low(Through(3.2f, 160, 400, 1800), 4).Peak(1))
        .Add(Hiss(3.2f).Band(Through(3.2f, 300, 900, 4200), 5).Peak(.7f)).Shape(time => .75f + .25f * MathF.Sin(time * time * 11))
        .Fade(.5f, .1f));

    public static AudioClip Freeze { get; } = Clip("Freeze", 1.6f, .6f, wave => wave
        .Add(Whoosh(.8f, 4200)).Add(Crackle(1.3f, 160).Band(Through(1.3f, 7000, 2600), 25).Decay(.5f).Peak(1), at: .1f)
        .Add(Thump(70, .1f), .6f).Room(.6f, 1.2f));

    public static AudioClip[] StoneHits { get; } = Takes(3, "StoneHit", .3f, .24f, (wave, take) => wave
        .Add(Burst(1700 + take * 400, .012f, take)).Add(Thump(130, .015f), .5f).Add(Rubble(.25f, 3400, take), .35f, .02f));

    public static AudioClip[] DirtHits { get; } = Takes(2, "DirtHit", .3f, .24f, (wave, take) => wave
        .Add(Thump(85, .025f)).Add(Burst(600 + take * 200, .03f, take), .8f).Add(Rubble(.22f, 1800, take), .25f, .03f));

    /// <summary>
    /// The falling whine is scaled by the take: silent in take 0, then .12 and .24. Its starting
    /// pitch drops from 3800 to 3300 Hz between those two.
    /// </summary>
    public static AudioClip[] MetalHits { get; } = Takes(3, "MetalHit", .5f, .28f, (wave, take) => wave
        .Add(Clang(820 + take * 290, .06f)).Add(Sine(.35f, Glide(4300 - take * 500, 1700, .2f)).Decay(.09f, .02f), .12f * take, .02f));

    public static AudioClip[] WoodHits { get; } = Takes(2, "WoodHit", .25f, .28f, (wave, take) => wave
        .Add(Struck(210 + take * 60, .028f, 1, 2.3f, 3.9f)).Add(Burst(1500, .012f, take)).Add(Rubble(.12f, 2400, take), .4f));

    public static AudioClip[] WaterHits { get; } = Takes(2, "WaterHit", .4f, .24f, (wave, take) => wave
        .Add(Burst(2600, .06f, take)).Add(Sine(.09f, Through(.09f, 350, 900 + take * 300)).Decay(.03f), .7f, .03f));

    public static AudioClip[] FleshHits { get; } = Takes(3, "FleshHit", .22f, .35f, (wave, take) => wave
        .Add(Thump(90 + take * 12, .025f)).Add(Squelch(.18f, take), .8f));

    /// <summary>
    /// The creaking saw starts at .2 s and lasts .8, so it ends at 1, where the closing thump and
    /// clang land. Move these times together.
    /// </summary>
    public static AudioClip[] Doors { get; } = Takes(2, "Door", 1.5f, .55f, (wave, take) => wave
        .Add(Click(900)).Add(Clang(170, .09f), .7f, .1f)
        .Add(Saw(.8f, Through(.8f, 24, 60 + take * 30, 41, 75)).Band(760 + take * 250, 9).Fade(.15f, .3f).Peak(.45f), at: .2f)
        .Add(Thump(55, .08f), .8f, 1).Add(Clang(130, .08f), .4f, 1).Room(.4f, .8f));

    public static AudioClip Coin { get; } =
        Clip("Coin", .45f, .2f, wave => wave.Add(Clang(2350, .04f), .6f).Add(Chime(3136, .07f), at: .05f));

    public static AudioClip PigSqueal { get; } = Clip("PigSqueal", .8f, .5f, wave => wave
        .Add(new Throat(95, .8f, .9f).Cry(.14f, "or", [1, 1.4f]))
        .Add(new Throat(720, .62f, .35f).Cry(.5f, "uie", [.8f, 1.4f, 1.25f, .8f]), at: .17f));

    /// <summary>
    /// The engine's pitch sinks from 96 to 66 Hz while its loudness peaks midway, as when something
    /// passes overhead.
    /// </summary>
    public static AudioClip Flyover { get; } = Clip("Flyover", 4, .6f, wave => wave
        .Add(Whoosh(4, 900)).Add(Saw(4, Through(4, 96, 95, 80, 68, 66)).Low(500).Shape(Through(4, 0, .3f, 1, .4f, 0)), .6f));

    public static AudioClip Bark { get; } = Clip("Bark", .7f, .5f, wave => wave
        .Add(new Throat(310, .9f, .6f).Cry(.15f, "uau", [.8f, 1.3f, .7f]))
        .Add(new Throat(290, .9f, .6f).Cry(.16f, "uau", [.8f, 1.3f, .7f], 2), at: .25f).Room(.3f, .7f));

    /// <summary>
    /// Lays chimes on the given wave and returns that same wave. With a gap of .1, notes 60, 64 and
    /// 67 start at 0, .1 and .2 s; with no notes the wave comes back unchanged.
    /// </summary>
    static Wave Notes(Wave wave, float gap, float decay, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            wave.Add(Chime(Pitch(notes[i]), decay), .6f, i * gap);
        return wave;
    }
}
