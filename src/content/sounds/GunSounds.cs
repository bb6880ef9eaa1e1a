/*
 * Synthesises the sounds of handling, loading and firing guns. Draw, Holster and LoadRound are
 * fixed clips, while Shot, Reload and Chamber depend on their arguments and go through Shared,
 * which keeps one clip for each name. A recipe gets a wave to add layers to, each with its gain
 * and its start in seconds. Report, Launch and Discharge make the shot itself, and Rack the
 * working of the action.
 */
using System.Collections.Concurrent;
using static Cordon.Content.Sounds.Foley;
using static Cordon.Content.Sounds.Wave;

namespace Cordon.Content.Sounds;

/// <summary>A gun's sounds. Its calibre runs from 0 (light and sharp) to 1 (heavy and deep) within its family.</summary>
public static class GunSounds
{
    /// <summary>
    /// Keyed by clip name. Entries are not removed, so each new mix of arguments stays in memory.
    /// </summary>
    static readonly ConcurrentDictionary<string, AudioClip> Made = [];

    public static AudioClip Draw { get; } = Clip("GunDraw", .45f, .32f, wave => wave
        .Add(Rustle(.25f), .5f).Add(Scrape(.14f, 1400, 2600), .35f, .08f).Add(Click(1500), .8f, .24f).Add(Click(2100, 2), .5f, .3f));

    public static AudioClip Holster { get; } = Clip("GunHolster", .35f, .24f, wave => wave
        .Add(Click(1300), .5f).Add(Rustle(.26f, 2), .7f, .02f).Add(Thump(110, .02f), .6f, .2f));

    /// <summary>One round thumbed home, a third of a second in.</summary>
    public static AudioClip LoadRound { get; } = Clip("GunLoadRound", .55f, .36f, wave => wave
        .Add(Rustle(.14f), .25f).Add(Scrape(.07f, 1050, 2100), .35f, .26f).Add(Click(1050), .8f, .33f).Add(Thump(130, .02f), .5f, .33f));

    /// <summary>A crack, a body and a tail. Guns alike in family and calibre are told apart by the seed.</summary>
    public static AudioClip Shot(GunVoice voice, float calibre = .5f, int seed = 0)
    {
        // The family sets a base and the calibre adds up to .35: pistols run from .15 to .5,
        // rifles, shotguns and launchers from .65 to 1. A pistol of calibre .5 has .325.
        var heft = calibre * .35f + voice switch
        {
            GunVoice.Pistol => .15f,
            GunVoice.MachineGun or GunVoice.Electric => .1f,
            GunVoice.Revolver => .45f,
            _ => .65f,
        };
        // The name holds the three arguments that shape the sound; a new one must join it, or
        // different guns would share a clip. A heft of .325 gives about 1.06 s at a loudness of
        // .72.
        return Shared($"{voice}Shot{calibre}-{seed}", .7f + heft * 1.1f, .62f + heft * .3f, wave => (voice switch
        {
            GunVoice.Launcher => Launch(wave, heft, seed),
            GunVoice.Electric => Discharge(wave, heft, seed),
            _ => Report(wave, heft, BrightnessOf(voice), seed),
        }).Room(.3f, .6f + heft));
    }

    /// <summary>
    /// The whole reload, timed to an animation of the given length: out at a fifth, home at three fifths, cocked near the end.
    /// </summary>
    public static AudioClip Reload(GunVoice voice, float seconds = 1.6f) => Shared($"{voice}Reload{seconds}", seconds + .2f, .42f, wave =>
    {
        var tone = ToneOf(voice);
        wave.Add(Click(tone * 1.3f), .6f, seconds * .14f).Add(Rustle(seconds * .25f), .2f, seconds * .28f);
        // These load four single rounds instead of a magazine. In a reload of 1.6 s they start at
        // .42, .61, .8 and .99 s, before the action is worked at 1.22 s.
        if (voice is GunVoice.Shotgun or GunVoice.Revolver)
        {
            for (var round = 0; round < 4; round++)
                wave.Add(Scrape(.06f, tone, tone * 2, round), .3f, seconds * (.26f + round * .12f))
                    .Add(Click(tone, round), .7f, seconds * (.26f + round * .12f) + .06f);
        }
        else
        {
            // The magazine scrapes for .1 s before it clicks home at three fifths. The Max keeps
            // that start from going below zero in reloads shorter than a sixth of a second.
            wave.Add(Scrape(.15f, tone * 1.6f, tone * .8f), .4f, seconds * .18f)
                .Add(Scrape(.1f, tone * .8f, tone * 1.5f, 2), .4f, MathF.Max(seconds * .6f - .1f, 0))
                .Add(Click(tone * .7f, 3), at: seconds * .6f).Add(Thump(120, .025f), .7f, seconds * .6f);
        }
        // A charging whine climbs from .62 to .97 of the reload, beneath the working of the
        // action.
        if (voice == GunVoice.Electric)
            wave.Add(Sine(seconds * .35f, Through(seconds * .35f, 500, 3200)).Fade(.1f, .1f), .15f, seconds * .62f);
        return Rack(wave, tone, seconds * .76f, .12f).Room(.15f, .4f);
    });

    /// <summary>A slide, pump or bolt worked once.</summary>
    public static AudioClip Chamber(GunVoice voice) =>
        Shared($"{voice}Chamber", .6f, .42f, wave =>
            Rack(wave, ToneOf(voice), .04f, voice == GunVoice.Rifle ? .26f : .17f).Room(.15f, .4f));

    /// <summary>
    /// For a name already made, the recipe is ignored and the stored clip returned. Threads that
    /// race may each run the factory, but they all get the one clip that was stored. Prepare runs
    /// on each call, not only the first.
    /// </summary>
    static AudioClip Shared(string name, float seconds, float loudness, Func<Wave, Wave> recipe)
    {
        var clip = Made.GetOrAdd(name, _ => Clip(name, seconds, loudness, recipe));
        clip.Prepare();
        return clip;
    }

    /// <summary>
    /// Scales the crack and the cutoff where the body's noise begins: 7000 becomes 9100 for a rifle
    /// and 4200 for a shotgun.
    /// </summary>
    static float BrightnessOf(GunVoice voice) => voice switch
    {
        GunVoice.Shotgun => .6f,
        GunVoice.Rifle => 1.3f,
        _ => 1,
    };

    static float ToneOf(GunVoice voice) => voice switch
    {
        GunVoice.Pistol or GunVoice.Revolver => 1900,
        GunVoice.Shotgun or GunVoice.Launcher => 1050,
        _ => 1450,
    };

    /// <summary>
    /// Two strokes, back and forth, each a scrape that ends in a click; the second scrape falls in
    /// pitch and closes with a thump. The times scale with travel: with .26 from .04 s, the last
    /// click comes at about .35 s.
    /// </summary>
    static Wave Rack(Wave wave, float tone, float at, float travel) => wave
        .Add(Scrape(travel * .5f, tone, tone * 2), .45f, at).Add(Click(tone * 1.2f), .75f, at + travel * .45f)
        .Add(Scrape(travel * .4f, tone * 2, tone, 2), .4f, at + travel * .8f).Add(Click(tone * .85f, 2), at: at + travel * 1.2f)
        .Add(Thump(140, .018f), .5f, at + travel * 1.2f);

    static Wave Report(Wave wave, float heft, float brightness, int seed)
    {
        var character = .8f + Noise.Hash(seed) * .4f;
        var body = .028f + heft * .06f;
        // Drive works on what has been added so far, so crack, body and thump distort together,
        // while the click and the long tail join afterwards and stay undistorted. The layers take
        // different seeds, so that their noise does not coincide.
        return wave
            .Add(Hiss(.05f, seed).High(1800).Decay(.006f, .0001f), .9f * brightness)
            .Add(Hiss(body * 7, seed + 1).Low(Glide(7000 * brightness, 700 * character, body * .7f), 1.1f).Decay(body).Peak(1.2f))
            .Add(Burst((900 - heft * 520) * character, body * .8f, seed + 2, 2), .7f)
            .Add(Thump((105 - heft * 58) * character, body * .9f), .9f)
            .Drive(3)
            .Add(Click(2300 * character, seed), .16f, .045f)
            .Add(Hiss(wave.Seconds, seed + 3).Low(Glide(2200, 350, .25f)).Shape(Wobble(18, seed)).Decay(.12f + heft * .26f, .03f)
                .Peak(.26f));
    }

    static Wave Launch(Wave wave, float heft, int seed) => wave
        .Add(Thump(150 - heft * 70, .07f)).Add(Burst(420, .06f, seed, 5), .9f).Add(Burst(2400, .012f, seed), .5f).Drive(2)
        .Add(Whoosh(.6f, 1500, seed), .25f, .03f);

    /// <summary>
    /// A zap that drops to 110. With the heft of this family, .1 to .45, it starts from 2350 down
    /// to 1475, plus the seed's share. Drive comes last here and covers all three layers.
    /// </summary>
    static Wave Discharge(Wave wave, float heft, int seed) => wave
        .Add(Saw(.4f, Glide(2600 - heft * 2500 + Noise.Hash(seed) * 600, 110, .04f)).Low(5000, 2).Decay(.07f), .8f)
        .Add(Crackle(.35f, 1500, seed).High(1500).Decay(.09f).Peak(.9f)).Add(Thump(75, .05f), .8f).Drive(2.2f);
}
