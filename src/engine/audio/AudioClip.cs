namespace Cordon.Engine;

/// <summary>A sound, synthesised on a worker when it is first needed. A run without a sound device never makes the samples.</summary>
/// <param name="synthesise">Gives samples in -1..1 at <see cref="SampleRate"/>; interleaved left and right for two channels.</param>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise, int channels = 1)
{
    public const int SampleRate = 44100;

    const float LongSeconds = 10;

    Lazy<Task<float[]>> samples = new(() => Task.Run(synthesise));

    public string Name => name;

    public float Seconds => seconds;

    public int Channels => channels;

    /// <summary>Waits for the synthesis, if need be.</summary>
    public float[] Samples => samples.Value.GetAwaiter().GetResult();

    /// <summary>Music and the like: too large to keep once it has stopped.</summary>
    internal bool IsLong => seconds > LongSeconds;

    internal bool IsReady => samples.Value.IsCompleted;

    /// <summary>Starts the synthesis ahead of time, so that the first play is not late.</summary>
    public void Prepare()
    {
        if (Mixer.HasDevice)
            _ = samples.Value;
    }

    internal void Forget() => samples = new(() => Task.Run(synthesise));

    public override string ToString() => name;
}
