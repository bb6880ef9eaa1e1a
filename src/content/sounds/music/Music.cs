/*
 * Writes each piece as a Song: tempo, key, scale, a chord for each bar, and lines of step
 * patterns. ToClip hands the song's Perform to an AudioClip, which gets its samples from it. The
 * helpers at the end supply the usual drums, pad, figure and tune, and a piece adjusts their lines
 * using with. Song takes its length from the first line's Sections, so the lines of one piece need
 * equally long ones.
 */
using static Cordon.Content.Sounds.Instruments;

namespace Cordon.Content.Sounds;

/// <summary>The score. A battle track builds over six sections: groove, figure, tune, tune, breath, everything.</summary>
public static class Music
{
    const string Always = "xxxxxx";
    /// <summary>
    /// Silent in the fifth section, the breath; OnceGoing also sits out the first.
    /// </summary>
    const string BarTheBreath = "xxxx.x";
    const string OnceGoing = ".xxx.x";

    /// <summary>
    /// The scales must stay above the songs: static fields are set in order of appearance, and a
    /// song takes its array at once. With seven entries, degree 7 is the keynote an octave up, and
    /// degree -2 is entry 5 an octave down, here 8 - 12 = -4 semitones.
    /// </summary>
    static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    static readonly int[] Phrygian = [0, 1, 3, 5, 7, 8, 10];
    static readonly int[] Harmonic = [0, 2, 3, 5, 7, 8, 11];

    /// <summary>
    /// Eight chords, one a bar, span two sections, as does the tune. The lead doubles the piano an
    /// octave lower for the last two sections.
    /// </summary>
    public static AudioClip Menu { get; } = new Song("Menu", 84, 38, Minor, [0, -2, 2, -1, 0, -2, 3, 4],
    [
        Pad(Strings, .13f),
        new(Strings, "0---", Always, .3f) { StepsPerBeat = 1 },
        new(Piano, "0 4 7 4 9 4 7 4", Always, .17f) { Octave = 1, StepsPerBeat = 2, Pan = -.3f, Space = .6f },
        Tune(Piano, "7---4-7- 9---7--- 9-8-6-4- 8------- 7---4-7- 9---c-b- a---9-7- 8-------", .36f) with { Sections = "..xxxx" },
        Tune(Lead, "7---4-7- 9---7--- 9-8-6-4- 8------- 7---4-7- 9---c-b- a---9-7- 8-------", .1f) with { Sections = "....xx", Octave = 1 },
        new(Tom, "x..o .... .... ....", ".xxxxx", .5f) { Space = .3f },
        new(Hat, "..o. ..o. ..o. ..oo", "...xxx", .12f) { Pan = .4f, Space = .4f },
    ]).ToClip();

    /// <summary>
    /// Bass digits count from the bar's chord, so 0 in the third bar is degree -2, note 34. The
    /// guitar's three-step notes last .34 s and ring; its single steps, at .11 s, are choked.
    /// </summary>
    public static AudioClip Street { get; } = new Song("Street", 122, 38, Minor, [0, 0, -2, -1],
    [
        .. Drums("x... ..x. x... ....", ".... x... .... x..o", "x.o. x.o. x.o. x.oo"),
        new(Bass, "0.00 .00. 0.00 .070", Always, .42f),
        new(Guitar, "0--. ..0. 0... 0.0.", OnceGoing, .2f) { Pan = -.5f, Space = .15f },
        Figure(Pluck, "7.4. 9.4. 7.4. 9.b.", .15f),
        Pad(Strings, .09f),
        Tune(Lead, "7--4 7-9- 8-7- 4--- 5--4 5-7- 6--- 8---", .21f),
    ]).ToClip();

    public static AudioClip PoliceStation { get; } = new Song("PoliceStation", 112, 40, Phrygian, [0, 0, 1, 0, 0, 0, -2, -1],
    [
        .. Drums("x..x .... x.x. ....", "..oo x..o .o.o x.oo", "x... x... x... x..."),
        new(Bass, "0..0 ..0. 0.0. .01.", Always, .44f),
        Figure(Piano, "7... ..7. .... 8...", .2f),
        Pad(Strings, .1f),
        Tune(Brass, "4--- --54 5--- 3--- 4--- 7-65 4--- ---- 4--- --54 7--- 8--- 9--- 7-5- 6--- ----", .24f),
    ]).ToClip();

    public static AudioClip Hospital { get; } = new Song("Hospital", 104, 36, Harmonic, [0, -2, 3, 4],
    [
        .. Drums("x..x .... x..x ....", ".... .... x... ....", "..o. ..x. ..o. ..xo"),
        new(Bass, "0.0. 0.0. 0.0. 0.0.", Always, .38f),
        Figure(Piano, "b.7. 7.b. 7.7. b.c.", .17f) with { Sections = Always },
        Pad(Choir, .13f),
        Tune(MusicBox, "b--- 9-7- c--- b-9- a--- c-a- 8--- 6---", .26f) with { Octave = 3 },
    ]).ToClip();

    /// <summary>
    /// At this tempo even the guitar's two-step note lasts .19 s, under the .2 below which Guitar
    /// chokes it.
    /// </summary>
    public static AudioClip Train { get; } = new Song("Train", 144, 40, Minor, [0, 0, 2, 3, 0, 0, -2, -1],
    [
        .. Drums("x... x... x... x...", "o.oo x.oo o.oo x.oo", "..x. ..x. ..x. ..x."),
        new(Bass, "0.00 0.00 0.00 0.70", Always, .4f),
        new(Guitar, "0.00 0.00 0-.0 0.00", OnceGoing, .19f) { Pan = -.5f },
        Pad(Strings, .09f),
        Tune(Lead, "7--- 6-7- 9--- 7--- 9-b- 9-6- 7--- ---- 7--- 6-7- b--- 9--- c-b- 9-7- 8--- ----", .21f),
    ]).ToClip();

    public static AudioClip Rooftops { get; } = new Song("Rooftops", 116, 41, Minor, [0, -2, -4, -1],
    [
        .. Drums("x... .... x.x. ....", ".... x... .... x...", "xooo xooo xooo xooo"),
        new(Bass, "0-0- 0-0- 0-0- 0-7-", Always, .38f),
        Figure(Pluck, "0479 b974 0479 b9b7", .16f) with { Sections = Always },
        Pad(Strings, .12f),
        Tune(Lead, "b--- --9b c--- b-9- a--- --7a 8--- ----", .2f),
    ]).ToClip();

    /// <summary>
    /// The guitar doubles the bass for three beats, then leaves it the last one.
    /// </summary>
    public static AudioClip Docks { get; } = new Song("Docks", 98, 37, Phrygian, [0, 0, -2, 1],
    [
        .. Drums("x..x ..x. ..x. ....", ".... x... .... x...", "x.o. x.o. x.o. x.o."),
        new(Anvil, ".... x... ...o x..o", OnceGoing, .16f) { Pan = .5f, Space = .7f },
        new(Bass, "0--0 --0- ..0- 0.1.", Always, .42f),
        new(Guitar, "0--0 --0- ..0- ....", OnceGoing, .22f) { Pan = -.4f, Space = .2f },
        Pad(Strings, .09f),
        Tune(Brass, "0--- 4--- 3-4- 1-0- 2--- 5--- 3--- 1---", .26f),
    ]).ToClip();

    /// <summary>
    /// Ten sections in three-four time, so the lines spell out their own Sections instead of using
    /// the six-section defaults. The kick takes the first beat and organ chords the other two,
    /// while the bass alternates the chord's root and fifth by bar.
    /// </summary>
    public static AudioClip Fairground { get; } = new Song("Fairground", 168, 38, Harmonic, [0, 0, 4, 4, 3, 0, 4, 0],
    [
        new(Kick, "x..", "xxxxxx.xxx", .55f) { StepsPerBeat = 1 },
        new(Snare, ".. o. xo", ".xxxxx..xx", .22f) { StepsPerBeat = 2, Space = .3f },
        new(Bass, "0.. 4..", "xxxxxxxxxx", .42f) { StepsPerBeat = 1 },
        new(Organ, ".. 0. 0.", "xxxxxxxxxx", .13f) { Octave = 2, StepsPerBeat = 2, IsChord = true, Pan = -.35f, Space = .4f },
        Tune(MusicBox, "4-7-9- b-cba9 8-6-8- b----- a-cba9 9-7-4- 6-8-6- 7-----", .3f) with { Sections = "..xxxxxxxx", Octave = 3 },
        Tune(Organ, "4-7-9- b-cba9 8-6-8- b----- a-cba9 9-7-4- 6-8-6- 7-----", .2f) with { Sections = "....xx..xx" },
    ])
    {
        // Makes a section 12 beats, so the piece lasts 120 beats, about 43 s.
        BeatsInBar = 3,
    }.ToClip();

    /// <summary>
    /// The bell's pattern is two bars long, so it strikes on the first and third chords, 0 and -2.
    /// </summary>
    public static AudioClip Churchyard { get; } = new Song("Churchyard", 92, 38, Harmonic, [0, 3, -2, -3],
    [
        .. Drums("x... ...x x... ....", ".... .... x... ....", "..o. ..o. ..o. ..o."),
        new(Tom, "0..0 ..0. .... 4.2.", Always, .34f) { Space = .4f },
        new(Bell, "0... ....", Always, .24f) { Octave = 1, StepsPerBeat = 1, Pan = .3f, Space = .7f },
        new(Organ, "0---", Always, .3f) { StepsPerBeat = 1 },
        Figure(Organ, "7424 7424 9747 9747", .09f),
        Pad(Choir, .16f),
        Tune(Strings, "7--- 9-8- 7--- 5--- 9--- 7-5- 6--- 4---", .3f),
    ]).ToClip();

    /// <summary>
    /// The bass rests on the first step of each beat, where the kick falls.
    /// </summary>
    public static AudioClip Laboratory { get; } = new Song("Laboratory", 132, 39, Phrygian, [0, 0, 1, -1],
    [
        .. Drums("x... x... x... x..o", ".... x... .... x...", "ooxo ooxo ooxo oxxo"),
        new(Bass, ".000 .070 .000 .708", Always, .42f),
        Figure(Pluck, "7.b7 .c7. b7.e 7.c.", .17f) with { Sections = Always },
        Pad(Choir, .1f),
        Tune(Lead, "7--- ---8 7--- 4--- 8--- a--- 8--- 6---", .19f),
    ]).ToClip();

    public static AudioClip Boss { get; } = new Song("Boss", 152, 38, Phrygian, [0, 0, 1, 0, 0, 0, -2, 1],
    [
        .. Drums("x.xx ..x. x.xx ..x.", ".... x... .... x.oo", "x.x. x.x. x.x. x.x."),
        new(Tom, "0..0 ..0. 4..4 2.0.", Always, .3f) { Space = .3f },
        new(Bass, "0.00 0.00 0.00 1.0.", Always, .38f),
        new(Guitar, "0.00 0.00 0.00 1-0-", BarTheBreath, .23f) { Pan = -.45f },
        Pad(Choir, .17f),
        Tune(Brass, "7--- --87 4--- ---- 8--- a-8- 7--- ---- 7--- --87 b--- ---- c--- b-9- 8--- ----", .3f),
    ]).ToClip();

    /// <summary>
    /// Written for four beats in a bar. The tom pattern is 64 steps, one section, with its fill in
    /// the last two beats; as a melody it keeps its pitch whatever the chord. A cymbal step is a
    /// whole bar, so it crashes once, at a section's start.
    /// </summary>
    static Line[] Drums(string kick, string snare, string hat) =>
    [
        new(Kick, kick, BarTheBreath, .62f),
        new(Snare, snare, OnceGoing, .3f) { Space = .25f },
        new(Hat, hat, Always, .2f) { Pan = .35f },
        new(Cymbal, "x...", ".xx.xx", .12f) { StepsPerBeat = .25f, Pan = -.3f, Space = .3f },
        new(Tom, new string('.', 56) + "7.77 4.20", ".x.xxx", .34f) { IsMelody = true, Space = .3f },
    ];

    /// <summary>
    /// One chord held for four beats: over degree 0 in Minor at key 38, it is notes 62, 65 and 69.
    /// </summary>
    static Line Pad(Instrument instrument, float gain) =>
        new(instrument, "0---", Always, gain) { Octave = 2, StepsPerBeat = 1, IsChord = true, Pan = -.15f, Space = .9f };

    static Line Figure(Instrument instrument, string steps, float gain) =>
        new(instrument, steps, ".xxxxx", gain) { Octave = 2, Pan = .45f, Space = .6f };

    /// <summary>
    /// A pattern's position counts from the song's start, through silent sections too. An eight-bar
    /// tune is thus heard whole in sections three and four, but only its second half in the sixth;
    /// a four-bar tune starts afresh in each.
    /// </summary>
    static Line Tune(Instrument instrument, string steps, float gain) =>
        new(instrument, steps, "..xx.x", gain) { Octave = 2, StepsPerBeat = 2, IsMelody = true, Pan = .1f, Space = .7f };
}
