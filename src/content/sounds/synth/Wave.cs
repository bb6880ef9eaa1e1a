namespace Cordon.Content.Sounds;

/// <summary>A value that changes over a sound, given the seconds since its start.</summary>
public delegate float Contour(float seconds);

/// <summary>
/// A stretch of mono sound being worked on. Every step changes it in place and returns it, so that a recipe reads as a chain.
/// </summary>
public sealed partial class Wave(float seconds)
{
    const float Rate = AudioClip.SampleRate;

    public float[] Samples { get; } = new float[Count(seconds)];
    public float Seconds => seconds;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>From one value towards another, two thirds of the way in the given time.</summary>
    public static Contour Glide(float from, float to, float seconds) => time => to + (from - to) * MathF.Exp(-time / seconds);

    /// <summary>Through evenly spaced values in the given time.</summary>
    public static Contour Through(float seconds, params float[] values) => time =>
    {
        var at = Maths.Clamp01(time / seconds) * (values.Length - 1);
        return float.Lerp(values[(int)at], values[Math.Min((int)at + 1, values.Length - 1)], at % 1);
    };

    public static Wave Hiss(float seconds, int seed = 1)
    {
        var dice = new Dice(seed);
        return new Wave(seconds).Map(_ => dice.Spread(1));
    }

    /// <summary>Sparse ticks of uneven strength: grit, embers, rain.</summary>
    public static Wave Crackle(float seconds, float perSecond, int seed = 1)
    {
        var dice = new Dice(seed);
        return new Wave(seconds).Map(_ => dice.Chance(perSecond / Rate) ? dice.Spread(4) : 0);
    }

    public static Wave Sine(float seconds, Contour hertz) => Oscillate(seconds, hertz, static (phase, _) => float.SinPi(2 * phase));

    public static Wave Sine(float seconds, float hertz) => Sine(seconds, _ => hertz);

    /// <summary>A sawtooth whose drop is rounded over two samples, which keeps high notes from aliasing.</summary>
    public static Wave Saw(float seconds, Contour hertz) => Oscillate(seconds, hertz, static (phase, step) =>
    {
        var fromDrop = phase < step ? phase / step : phase > 1 - step ? (phase - 1) / step : 1;
        return 2 * phase - 1 + MathF.CopySign((1 - MathF.Abs(fromDrop)) * (1 - MathF.Abs(fromDrop)), fromDrop);
    });

    public static Wave Saw(float seconds, float hertz) => Saw(seconds, _ => hertz);

    /// <summary>Something struck: overtones at the given ratios, the higher ones dying sooner.</summary>
    public static Wave Struck(float hertz, float decay, params ReadOnlySpan<float> ratios)
    {
        var wave = new Wave(decay * 6);
        for (var i = 0; i < ratios.Length && hertz * ratios[i] < Rate / 2; i++)
        {
            var ring = decay / (1 + i * .6f);
            wave.Add(Sine(ring * 6, hertz * ratios[i]).Decay(ring), 1 / (1f + i));
        }
        return wave;
    }

    public Wave Add(Wave other, float gain = 1, float at = 0)
    {
        var start = Count(at);
        var (into, from) = (Samples, other.Samples);
        for (int i = 0, count = Math.Min(from.Length, into.Length - start); i < count; i++)
            into[start + i] += from[i] * gain;
        return this;
    }

    public Wave Gain(float gain) => Map(sample => sample * gain);

    public Wave Shape(Contour gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain(i / Rate);
        return this;
    }

    /// <summary>Starts at once and dies away, to a third in the given time.</summary>
    public Wave Decay(float time, float attack = .001f) => Shape(now => MathF.Exp(-now / time)).Fade(attack, MathF.Min(time, Seconds / 4));

    public Wave Fade(float attack, float release) =>
        Shape(now => Maths.Clamp01(now / attack) * Maths.SmoothProgress(0, release, Seconds - now));

    /// <summary>Rounds the peaks off, which thickens a sound and then dirties it.</summary>
    public Wave Drive(float amount) => Peak(1).Map(sample => MathF.Tanh(sample * amount));

    public Wave Peak(float level) => Gain(level / MathF.Max(Samples.Max(MathF.Abs), 1e-9f));

    /// <summary>
    /// Moves all that rings on after the given length to the start, so that this length repeats without a seam.
    /// </summary>
    public Wave Fold(float length)
    {
        for (int end = Count(length), i = end; i < Samples.Length; i++)
        {
            Samples[i % end] += Samples[i];
            Samples[i] = 0;
        }
        return this;
    }

    Wave Map(Func<float, float> change)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample = change(sample);
        return this;
    }

    static Wave Oscillate(float seconds, Contour hertz, Func<float, float, float> form)
    {
        var wave = new Wave(seconds);
        float phase = 0, step = 0;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            step = i % ControlSamples == 0 ? hertz(i / Rate) / Rate : step;
            wave.Samples[i] = form(phase, step);
            phase += phase + step >= 1 ? step - 1 : step;
        }
        return wave;
    }
}
