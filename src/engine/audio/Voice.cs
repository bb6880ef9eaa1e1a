/*
 * Resamples one clip into the stereo mix, with loudness and pan that glide from sample to sample.
 * Begin claims the voice, Follow refreshes speed, looping and wanted gain from the scene, and
 * AddTo advances the cursor and adds frames until the clip ends or a fade dies away. Follow and
 * AddTo may run on different threads and share these fields without a lock of their own, so the
 * Mixer makes its calls under its gate.
 */
namespace Cordon.Engine;

/// <summary>One clip on its way through the mixer.</summary>
sealed class Voice
{
    /// <summary>Gains glide by this share each sample, so that a stop or a turn of the head never clicks.</summary>
    const float Glide = 0.004f;
    const float Inaudible = 1e-4f;
    const float PanWidth = 0.7f;
    const float LooseNear = 5;
    const float LooseFar = 70;

    /// <summary>A stretch of a clip on disk, in samples: about a third of a second of stereo.</summary>
    const int WindowSamples = 1 << 15;

    AudioClip clip = null!;
    Vector3 position;
    float volume;
    float detune;
    double cursor;
    float speed;
    bool loops;
    bool isStopping;
    Vector2 gain;
    Vector2 wantedGain;
    short[]? window;
    ClipSamples? windowOf;
    int windowStart;
    int windowLength;

    public SoundSource? Source { get; private set; }

    public bool IsOneShot { get; private set; }

    public bool IsFree { get; private set; } = true;

    /// <summary>How much would be lost by cutting this voice short.</summary>
    public float Worth => (IsFree, loops) switch
    {
        (true, _) => -1,
        (_, true) => float.MaxValue,
        _ => wantedGain.Length() * ShareLeft,
    };

    float ShareLeft => 1 - (float)cursor / (clip.Seconds * AudioClip.SampleRate);

    /// <summary>
    /// Takes over the voice even if it is still playing. The fields are set before Follow, which
    /// returns early on a free or stopping voice, and the gain then jumps to its target so that the
    /// attack of the sound is not faded in.
    /// </summary>
    public void Begin(SoundSource? source, Vector3 place, AudioClip sound, float loudness, bool isOneShot)
    {
        (Source, position, clip, volume, IsOneShot) = (source, place, sound, loudness, isOneShot);
        (cursor, isStopping, IsFree, windowOf) = (0, false, false, null);
        if (sound.IsLong)
            window ??= new short[WindowSamples];
        detune = 1 + Dice.Looks.Spread(source?.PitchSpread ?? 0);
        Follow();
        gain = wantedGain;
    }

    public bool Plays(AudioClip sound) => !IsFree && clip == sound;

    /// <summary>
    /// Only sets the target to zero; AddTo frees the voice once the gain has glided there, from
    /// full in about 2,400 frames. Follow skips a stopping voice, so the target stays zero.
    /// </summary>
    public void FadeOut() => (isStopping, wantedGain, Source) = (true, default, null);

    public void Free() => (IsFree, Source) = (true, null);

    /// <summary>Copies what the mixing needs from the scene, which only the main thread may read.</summary>
    public void Follow()
    {
        if (IsFree || isStopping)
            return;
        if (Source is not { } source)
        {
            (speed, loops, wantedGain) = (1, false, Heard(position, LooseNear, LooseFar) * volume);
            return;
        }

        loops = source.Loops && !IsOneShot;
        speed = Math.Max(source.Pitch * detune, 0);
        var placed = source.IsPositional ? Heard(source.Owner.Position, source.NearDistance, source.FarDistance) : Vector2.One;
        wantedGain = source.IsMuted ? default : placed * volume * source.Volume;
    }

    public void AddTo(Span<Vector2> mix)
    {
        // A clip that is not ready leaves the cursor alone, so it still starts from its beginning.
        if (IsFree || !clip.IsReady)
            return;

        var samples = clip.Samples;
        var frames = samples.Length / clip.Channels;
        for (var i = 0; i < mix.Length; i++, cursor += speed)
        {
            // An empty clip ends even when looping, as the remainder by zero below would be NaN.
            if (cursor >= frames && (!loops || frames == 0))
            {
                Free();
                return;
            }
            // Keeps the fraction past the end: with 100 frames, 100.5 becomes 0.5.
            if (cursor >= frames)
                cursor %= frames;

            var frame = (int)cursor;
            var afterLast = loops ? 0 : frame;
            var next = frame + 1 < frames ? frame + 1 : afterLast;
            gain += (wantedGain - gain) * Glide;
            mix[i] += Vector2.Lerp(Read(samples, frame), Read(samples, next), (float)(cursor - frame)) * gain;
        }

        if (isStopping && gain.Length() < Inaudible)
            Free();
    }

    Vector2 Read(ClipSamples samples, int frame)
    {
        var (at, from) = (frame * clip.Channels, samples.Held);
        if (from is null)
        {
            if (windowOf != samples || at < windowStart || at + clip.Channels > windowStart + windowLength)
                ReadAhead(samples, at);
            (at, from) = (at - windowStart, window!);
        }
        return (clip.Channels == 1 ? new Vector2(from[at]) : new Vector2(from[at], from[at + 1])) / AudioClip.FullScale;
    }

    /// <summary>
    /// Play moves forward, so the window starts at the sample asked for. Near the clip's end fewer
    /// samples are read, and windowLength keeps stale ones behind them from being used.
    /// </summary>
    void ReadAhead(ClipSamples samples, int at)
    {
        window ??= new short[WindowSamples];
        (windowOf, windowStart, windowLength) = (samples, at, samples.Read(at, window));
    }

    static Vector2 Heard(Vector3 place, float near, float far)
    {
        if (Ears.Current is not { } ears)
            return Vector2.One;

        var offset = place - ears.Position;
        var distance = offset.Length();
        var loudness = near / Math.Max(distance, near) * (1 - Maths.SmoothProgress(far / 2, far, distance));
        var pan = Vector3.Dot(offset, ears.Right) / Math.Max(distance, 1) * PanWidth;
        // The squares of both sides add up to 2 before loudness, so panning keeps the power even:
        // a pan of 0.7 gives about 0.55 and 1.30.
        return Vector2.SquareRoot(new(1 - pan, 1 + pan)) * loudness;
    }
}
