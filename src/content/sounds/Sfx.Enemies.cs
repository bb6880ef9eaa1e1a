/*
 * Synthesises the cries, deaths and attacks of the infected. Clips heard often come as several
 * takes, whose number varies the throat, the vowels, the timing or the noise, so that repeats
 * differ. Zombie picks the throat for a take, Collapse lays the falling body under a death cry,
 * and Roar serves both boss clips. These helpers and the recipes pass one wave along, adding
 * layers by gain and starting second.
 */
using static Cordon.Content.Sounds.Foley;
using static Cordon.Content.Sounds.Wave;

namespace Cordon.Content.Sounds;

// The voices and blows of the infected.
public static partial class Sfx
{
    /// <summary>
    /// Kept above the clips that use it: static initialisers run in written order, and a recipe run
    /// during them would otherwise find null.
    /// </summary>
    static readonly Throat Beast = new(58, 1.55f, .95f);

    /// <summary>
    /// Length goes in threes (1.1, 1.3, 1.5 s) and vowels in twos, so six takes in a row cover all
    /// the pairings.
    /// </summary>
    public static AudioClip[] ZombieGroans { get; } = Takes(6, "ZombieGroan", 1.9f, .26f, (wave, take) => wave
        .Add(Zombie(take).Cry(1.1f + take % 3 * .2f, take % 2 == 0 ? "uoar" : "raou", [.85f, 1.1f + take * .04f, 1, .7f], take))
        .Room(.45f, 1.1f));

    /// <summary>
    /// The seed is moved by 10 here and by 20 for the deaths, so one zombie's groan, attack and
    /// death do not share a seed.
    /// </summary>
    public static AudioClip[] ZombieAttacks { get; } = Takes(4, "ZombieAttack", .8f, .42f, (wave, take) => wave
        .Add(Zombie(take).Cry(.55f, "raae", [1.2f, 1.9f, 1.7f, 1.1f], take + 10)).Room(.25f, .7f));

    public static AudioClip[] ZombieDeaths { get; } = Takes(5, "ZombieDeath", 1.3f, .45f, (wave, take) => Collapse(wave, take)
        .Add(Zombie(take).Cry(.7f + take * .05f, take % 2 == 0 ? "aaru" : "eaou", [1.7f, 1.5f, 1, .55f], take + 20)).Room(.25f, .8f));

    public static AudioClip[] WomanDeaths { get; } = Takes(3, "WomanDeath", 1.4f, .4f, (wave, take) => Collapse(wave, take)
        .Add(new Throat(290 + take * 45, .84f, .55f).Cry(.85f, "iear", [1.3f, 1.7f, 1.2f, .6f], take)).Room(.35f, 1));

    public static AudioClip CrawlerDeath { get; } = Clip("CrawlerDeath", 1, .42f, wave => wave
        .Add(new Throat(420, .7f, 1).Cry(.65f, "iiea", [1.5f, 1.2f, 1.3f, .5f])).Add(Squelch(.4f), .6f, .3f).Room(.3f, .8f));

    public static AudioClip[] HeadBursts { get; } = Takes(3, "HeadBurst", .6f, .7f, (wave, take) => wave
        .Add(Thump(95, .04f)).Add(Burst(2300, .012f, take)).Add(Squelch(.4f, take + 4), .9f, .015f).Add(Rubble(.4f, 1300, take), .35f, .1f)
        .Drive(1.8f));

    public static AudioClip ExploderBlast { get; } = Clip("ExploderBlast", 2, .9f, wave => wave
        .Add(Boom(1.5f, 5)).Add(Squelch(.8f), .9f, .03f).Add(Rubble(1.2f, 900), .3f, .3f).Room(.3f, 1.3f));

    /// <summary>The fat exploder swelling.</summary>
    public static AudioClip ExploderSwell { get; } = Clip("ExploderSwell", 1.4f, .6f, wave => wave
        .Add(Beast.Cry(1.4f, "uoae", [1, 1.3f, 2, 3.4f])).Add(Crackle(1.4f, 45).Band(Through(1.4f, 250, 1000), 14).Peak(.8f)));

    /// <summary>The wheelchair's canister hissing and ticking ever faster.</summary>
    public static AudioClip ExploderFuse { get; } = Clip("ExploderFuse", 1.4f, .45f, wave =>
    {
        wave.Add(Hiss(1.4f).Band(Through(1.4f, 3000, 6500), 2).Fade(.8f, .1f), .6f);
        // Each gap is .84 of the one before: ticks fall at 0, .25 and .46 s, and the ninth at 1.17
        // s, only .07 s after the eighth.
        for (var tick = 0; tick < 9; tick++)
            wave.Add(Chime(1750, .022f), at: 1.55f * (1 - MathF.Pow(.84f, tick)));
        return wave;
    });

    public static AudioClip AxeCry { get; } = Clip("AxeCry", 1.3f, .6f, wave => wave
        .Add(new Throat(92, 1.25f, .85f).Cry(.9f, "raao", [1.1f, 1.7f, 1.4f, .8f])).Room(.35f, 1));

    public static AudioClip ClownLaugh { get; } = Clip("ClownLaugh", 1.6f, .45f, wave =>
    {
        // Six barks step down from 340 to 230. Each lasts .14 s and they start .17 s apart, which
        // leaves a short breath between them.
        for (var bark = 0; bark < 6; bark++)
            wave.Add(new Throat(340 - bark * 22, .88f, .45f).Cry(.14f, "ea", [1.15f, .9f], bark), at: bark * .17f);
        return wave.Room(.5f, 1.2f);
    });

    public static AudioClip BossRoar { get; } = Clip("BossRoar", 3, .85f, wave => Roar(wave, 2, [.8f, 1.5f, 1.6f, 1.4f, .8f]));

    /// <summary>
    /// The boom at 2.2 s falls under the end of the roar. It is added before Roar is called, so the
    /// echo that Roar applies covers it too.
    /// </summary>
    public static AudioClip BossDeath { get; } =
        Clip("BossDeath", 4, .85f, wave => Roar(wave.Add(Boom(1.2f), .7f, 2.2f), 2.5f, [1.9f, 1.7f, 1.1f, .7f, .45f]));

    public static AudioClip HeavySwing { get; } =
        Clip("HeavySwing", .55f, .55f, wave => wave.Add(Whoosh(.5f, 520)).Add(Whoosh(.4f, 1500, 2), .3f, .05f));

    public static AudioClip Slam { get; } =
        Clip("Slam", 1.4f, .85f, wave => wave.Add(Boom(.8f, 9)).Add(Rubble(1, 1400), .35f, .08f).Room(.3f, 1));

    /// <summary>
    /// The whoosh is chopped about 11 times a second, as a spinning blade would sound: some 8 beats
    /// in its .7 s.
    /// </summary>
    public static AudioClip SwordThrow { get; } = Clip("SwordThrow", .8f, .45f, wave => wave
        .Add(Scrape(.12f, 3000, 6000), .5f).Add(Clang(2500, .12f), .3f, .08f)
        .Add(Whoosh(.7f, 1500).Shape(time => MathF.Abs(MathF.Sin(time * 36))), at: .06f));

    /// <summary>
    /// The remainder scatters the pitch between 72 and 116, so neighbouring takes stand apart: take
    /// 1 gives 109, take 2 gives 101, take 3 gives 93. The same take has the same throat in groans,
    /// attacks and deaths.
    /// </summary>
    static Throat Zombie(int take) => new(72 + take * 37 % 45, 1.02f + take % 3 * .1f, .7f + take % 2 * .2f);

    /// <summary>
    /// The wound sounds at once; the rustle at .55 s and the thud at .6 s are the body reaching the
    /// ground, late in the cry.
    /// </summary>
    static Wave Collapse(Wave wave, int take) =>
        wave.Add(Squelch(.25f, take), .5f).Add(Thump(58, .06f), .7f, .6f).Add(Rustle(.2f, take), .2f, .55f);

    static Wave Roar(Wave wave, float seconds, float[] tune) => wave
        .Add(Beast.Cry(seconds, "oaaar", tune)).Add(new Throat(131, 1.2f, 1).Cry(seconds, "raaeo", tune, 7), .6f)
        .Add(Hiss(seconds).Low(110).Fade(.2f, 1).Peak(.5f)).Room(.45f, 1.8f);
}
