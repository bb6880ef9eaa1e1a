using static Cordon.Content.Sounds.Wave;

namespace Cordon.Content.Sounds;

/// <summary>A voice: a buzz and a breath, shaped by the three resonances of a mouth.</summary>
/// <param name="Hertz">The pitch it speaks at.</param>
/// <param name="Size">1 is a man's; a larger throat resonates lower.</param>
/// <param name="Rasp">From 0 (clean) to 1 (torn).</param>
public sealed record Throat(float Hertz, float Size, float Rasp)
{
    static readonly float[] ResonanceGains = [1, .6f, .3f];

    static readonly Dictionary<char, Vector3> Vowels = new()
    {
        ['a'] = new(740, 1150, 2500),
        ['e'] = new(540, 1750, 2480),
        ['i'] = new(320, 2200, 2950),
        ['o'] = new(520, 860, 2420),
        ['u'] = new(340, 800, 2250),
        ['r'] = new(480, 1250, 1650),
    };

    /// <summary>A cry that passes through the given vowels while its pitch passes through the given factors.</summary>
    public Wave Cry(float seconds, string vowels, float[] tune, int seed = 1)
    {
        var source = Source(seconds, Through(seconds, tune), seed);
        var voice = new Wave(seconds);
        for (var i = 0; i < ResonanceGains.Length; i++)
        {
            var resonance = Through(seconds, [.. vowels.Select(vowel => Vowels[vowel][i] / Size)]);
            voice.Add(source.Copy().Band(resonance, 5 + 2 * i), ResonanceGains[i] * (1 + i * Rasp));
        }
        return voice.Add(source.Low(Hertz * 2), .2f).Drive(1 + 2.5f * Rasp).Low(5200).Shape(Through(seconds, 1, 1, .8f, .5f))
            .Fade(MathF.Min(seconds / 7, .08f), seconds / 2.5f).Peak(1);
    }

    // An unsteady pitch, and a flutter at a fraction of it, are what make a growl.
    Wave Source(float seconds, Contour tune, int seed)
    {
        Contour shake = Foley.Wobble(11, seed), jitter = Foley.Wobble(130, seed + 1), flutter = Foley.Wobble(Hertz * .55f, seed + 2);
        return Saw(seconds, time =>
            Hertz * tune(time) * (1 + (shake(time) - .5f) * (.04f + .14f * Rasp) + (jitter(time) - .5f) * .3f * Rasp))
            .Add(Hiss(seconds, seed), .25f + Rasp * .55f)
            .Shape(time => 1 - Rasp * flutter(time));
    }
}
