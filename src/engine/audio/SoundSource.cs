namespace Cordon.Engine;

/// <summary>Plays one main clip and any number of one-shots. All of them stop when it is disabled; the time scale has no effect.</summary>
public sealed class SoundSource : Component
{
    float endsAt;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>Each play is detuned by up to this share, so that repeats do not sound alike.</summary>
    public float PitchSpread { get; set; }

    public bool Loops { get; set; }

    public bool IsMuted { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether it is heard from the owner's place, fading with distance.</summary>
    public bool IsPositional { get; set; }

    /// <summary>Within this distance a positional sound is at full volume.</summary>
    public float NearDistance { get; set; } = 4;

    /// <summary>Beyond this distance it is silent.</summary>
    public float FarDistance { get; set; } = 60;

    /// <summary>Whether the main clip is playing. Counted in steps, so that it is the same with and without a sound device.</summary>
    public bool IsPlaying => Clock.RealTime < endsAt;

    public override int Order => EngineOrder;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Mixer.Silence(this, includeOneShots: false);
        endsAt = 0;
        if (Clip is null || !IsRunning)
            return;
        endsAt = Loops ? float.MaxValue : Clock.RealTime + Clip.Seconds / Pitch;
        Mixer.Start(this, Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip over whatever is playing; null is silence.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && IsRunning)
            Mixer.Start(this, clip, volume, isOneShot: true);
    }

    /// <summary>Plays a clip at a place, where it outlives whatever made the noise.</summary>
    public static void PlayAt(AudioClip? clip, Vector3 position, float volume = 1)
    {
        if (clip is not null)
            Mixer.StartAt(position, clip, volume);
    }

    public void Stop()
    {
        endsAt = 0;
        Mixer.Silence(this, includeOneShots: true);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
