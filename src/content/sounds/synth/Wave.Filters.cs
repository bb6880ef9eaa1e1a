namespace Cordon.Content.Sounds;

// Tone controls and rooms.
public sealed partial class Wave
{
    /// <summary>Contours are read once in so many samples.</summary>
    const int ControlSamples = 16;

    const float Flat = .707f;

    // Kept in a filter's memory, this stops it from decaying into numbers so small that the processor crawls.
    const float Trickle = 1e-18f;

    static readonly float[] WallSeconds = [.0297f, .0371f, .0411f, .0437f, .0533f, .0619f];
    static readonly float[] DiffuserSeconds = [.0051f, .0017f, .0126f];

    public Wave Low(float hertz, float resonance = Flat) => Low(_ => hertz, resonance);

    public Wave Low(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, Vector3.UnitX);

    public Wave Band(float hertz, float resonance = 1) => Band(_ => hertz, resonance);

    public Wave Band(Contour hertz, float resonance = 1) => Filter(hertz, resonance, Vector3.UnitY / resonance);

    public Wave High(float hertz) => Filter(_ => hertz, Flat, Vector3.UnitZ);

    public Wave Echo(float delay, float feedback)
    {
        var gap = Count(delay);
        for (var i = gap; i < Samples.Length; i++)
            Samples[i] += Samples[i - gap] * feedback;
        return this;
    }

    /// <summary>Adds a room that rings for the given time.</summary>
    public Wave Room(float wetness, float ringSeconds) => Add(Reflect(new Wave(Seconds), ringSeconds), wetness);

    /// <summary>Fills <paramref name="wet"/> with only what a room gives back. Two slightly different sizes make a stereo pair.</summary>
    public Wave Reflect(Wave wet, float ringSeconds, float size = 1)
    {
        const float Damping = .35f;
        wet.Gain(0);
        foreach (var delay in WallSeconds)
        {
            var line = new float[Count(delay * size)];
            float kept = MathF.Pow(.001f, delay * size / ringSeconds), dulled = 0;
            for (int i = 0, slot = 0; i < Samples.Length; i++, slot = slot + 1 == line.Length ? 0 : slot + 1)
            {
                wet.Samples[i] += line[slot] / WallSeconds.Length;
                dulled += (line[slot] - dulled) * (1 - Damping);
                line[slot] = Samples[i] + dulled * kept + Trickle;
            }
        }
        foreach (var delay in DiffuserSeconds)
            wet.Diffuse(Count(delay * size));
        return wet;
    }

    public Wave Copy() => new Wave(Seconds).Add(this);

    void Diffuse(int length)
    {
        const float Feedback = .6f;
        var line = new float[length];
        for (int i = 0, slot = 0; i < Samples.Length; i++, slot = slot + 1 == length ? 0 : slot + 1)
        {
            var fed = Samples[i] + line[slot] * Feedback;
            (Samples[i], line[slot]) = (line[slot] - fed * Feedback, fed);
        }
    }

    // A state-variable filter, which stays stable while its cut-off sweeps. The mix weighs its low, band and high outputs.
    Wave Filter(Contour hertz, float resonance, Vector3 mix)
    {
        float first = 0, second = 0, slope = 0, scale = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % ControlSamples == 0)
            {
                slope = float.TanPi(Math.Clamp(hertz(i / Rate) / Rate, .0002f, .45f));
                scale = 1 / (1 + slope * (slope + 1 / resonance));
            }
            var band = scale * (first + slope * (Samples[i] + Trickle - second));
            var low = second + slope * band;
            (first, second) = (2 * band - first, 2 * low - second);
            Samples[i] = low * mix.X + band * mix.Y + (Samples[i] - band / resonance - low) * mix.Z;
        }
        return this;
    }
}
