namespace Cordon.Engine;

/// <summary>A sound, synthesised on a worker when it is first needed. A run without a sound device never makes the samples.</summary>
/// <param name="synthesise">Gives the samples as they are kept (see <see cref="ToStored"/>), at <see cref="SampleRate"/>;
/// interleaved left and right for two channels.</param>
public sealed class AudioClip(string name, float seconds, Func<short[]> synthesise, int channels = 1)
{
    public const int SampleRate = 44100;

    /// <summary>A sample's value at full scale, as it is kept.</summary>
    internal const float FullScale = short.MaxValue;

    const float LongSeconds = 10;

    Lazy<Task<ClipSamples>> samples = new(() => Synthesise(name, synthesise, seconds > LongSeconds));

    /// <param name="synthesise">Gives samples in -1..1 at <see cref="SampleRate"/>; interleaved left and right for two channels.</param>
    public AudioClip(string name, float seconds, Func<float[]> synthesise, int channels = 1)
        : this(name, seconds, () => Store(synthesise()), channels)
    {
    }

    public string Name => name;

    public float Seconds => seconds;

    public int Channels => channels;

    /// <summary>
    /// The samples as the mixer plays them, a fresh copy in -1..1. They are kept in sixteen bits, which is as much as a listener
    /// can tell apart and half of what a minute of music would take in full.
    /// </summary>
    public float[] ReadSamples() => Array.ConvertAll(Stored, sample => sample / FullScale);

    /// <summary>Waits for the synthesis, if need be.</summary>
    internal short[] Stored => Samples.ToArray();

    /// <summary>As they are kept, in memory or on disk; waits for the synthesis, if need be.</summary>
    internal ClipSamples Samples => samples.Value.GetAwaiter().GetResult();

    /// <summary>Music and the like: too large to keep once it has stopped.</summary>
    internal bool IsLong => seconds > LongSeconds;

    internal bool IsReady => samples.Value.IsCompleted;

    /// <summary>Whether the samples are held, or on their way.</summary>
    internal bool IsKept => samples.IsValueCreated;

    /// <summary>Whether a synthesis has been started and is not done yet.</summary>
    public bool IsBeingMade => samples.IsValueCreated && !samples.Value.IsCompleted;

    /// <summary>Starts the synthesis ahead of time, so that the first play is not late.</summary>
    public void Prepare()
    {
        if (!Mixer.HasDevice)
            return;
        Mixer.Keep(this);
        _ = samples.Value;
    }

    /// <summary>Waits for a synthesis that <see cref="Prepare"/> has started, if it has.</summary>
    public void AwaitPrepared()
    {
        if (samples.IsValueCreated)
            _ = Stored;
    }

    /// <summary>Makes the samples now, on this thread's time, whether or not there is a device.</summary>
    public void AwaitSamples() => _ = Stored;

    internal void Forget()
    {
        var old = samples;
        samples = new(() => Synthesise(name, synthesise, seconds > LongSeconds));
        if (old.IsValueCreated)
            old.Value.ContinueWith(made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        // Ten megabytes or so, which would otherwise wait in the working set for the next full collection.
        if (IsLong)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    public override string ToString() => name;

    /// <summary>A sample in -1..1 as it is kept.</summary>
    public static short ToStored(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);

    static Task<ClipSamples> Synthesise(string name, Func<short[]> synthesise, bool isLong)
    {
        FrameDiary.Note("sound asked for", name);
        return Task.Run(() =>
        {
            var since = FrameDiary.Now;
            var made = Make(synthesise, isLong);
            FrameDiary.Note("sound made", name, since);
            return made;
        });
    }

    static ClipSamples Make(Func<short[]> synthesise, bool isLong)
    {
        var made = synthesise();
        // A piece that a device plays is read from disk as it goes; one without, only ever by a check or a test.
        var kept = isLong && Mixer.HasDevice ? ClipSamples.Spill(made) : ClipSamples.Hold(made);
        // A long piece leaves tens of megabytes of workings behind, which would wait in the working set for the next full
        // collection; one in the background costs play no pause.
        if (isLong)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        return kept;
    }

    static short[] Store(float[] made) => Array.ConvertAll(made, ToStored);
}
