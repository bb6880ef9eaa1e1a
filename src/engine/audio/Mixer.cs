using System.Runtime.InteropServices;

namespace Cordon.Engine;

/// <summary>Mixes the playing sounds into interleaved stereo for the host's sound device.</summary>
public static class Mixer
{
    const int VoiceCount = 48;
    const float Ceiling = 0.95f;

    /// <summary>The limiter lets go by this share each sample: in about a fifth of a second.</summary>
    const float LimiterRelease = 0.0001f;

    static readonly Voice[] Voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    static readonly HashSet<AudioClip> LongClips = [];

    /// <summary>Long clips that were heard before the scene changed: each is let go once it falls silent.</summary>
    static readonly HashSet<AudioClip> OfLeftScene = [];
    static readonly Lock Gate = new();
    static float limiterGain = 1;

    static Mixer()
    {
        GameLoop.Resetting += () =>
        {
            lock (Gate)
                Array.ForEach(Voices, voice => voice.Free());
        };
        SceneLoader.Unloaded += LeaveScene;
    }

    /// <summary>Set by a host that calls <see cref="Fill"/>. Without it nothing is synthesised or mixed.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Writes the next stretch of sound. May be called from the device's own thread.</summary>
    public static void Fill(Span<float> stereo)
    {
        var mix = MemoryMarshal.Cast<float, Vector2>(stereo);
        mix.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.AddTo(mix);
        }
        Limit(mix);
    }

    internal static void Start(SoundSource source, AudioClip clip, float volume, bool isOneShot) =>
        Start(source, default, clip, volume, isOneShot);

    internal static void StartAt(Vector3 position, AudioClip clip, float volume) => Start(null, position, clip, volume, isOneShot: true);

    internal static void Silence(SoundSource source, bool includeOneShots)
    {
        if (!HasDevice)
            return;
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                if (voice.Source == source && (includeOneShots || !voice.IsOneShot))
                    voice.FadeOut();
            }
        }
    }

    internal static void Step()
    {
        if (!HasDevice)
            return;
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.Follow();
            ForgetSilentOfLeftScene();
        }
    }

    /// <summary>
    /// The menus' music is not heard in a level, nor a level's score in the menus, and each is ten megabytes or so. What played
    /// before the change of scene is kept only while it still plays or fades; a piece that is wanted again is made again.
    /// </summary>
    static void LeaveScene()
    {
        lock (Gate)
            OfLeftScene.UnionWith(LongClips);
    }

    /// <summary>A piece of the scene before that is wanted again is kept.</summary>
    internal static void Keep(AudioClip clip)
    {
        lock (Gate)
            OfLeftScene.Remove(clip);
    }

    static void ForgetSilentOfLeftScene()
    {
        if (OfLeftScene.Count == 0)
            return;
        foreach (var clip in OfLeftScene)
        {
            if (IsPlaying(clip))
                continue;
            clip.Forget();
            LongClips.Remove(clip);
            OfLeftScene.Remove(clip);
            // The set has changed under the loop; the next step sees to any other.
            return;
        }
    }

    static bool IsPlaying(AudioClip clip)
    {
        foreach (var voice in Voices)
        {
            if (voice.Plays(clip))
                return true;
        }
        return false;
    }

    static void Start(SoundSource? source, Vector3 position, AudioClip clip, float volume, bool isOneShot)
    {
        if (!HasDevice)
            return;
        clip.Prepare();
        lock (Gate)
        {
            var least = Voices[0];
            foreach (var voice in Voices)
                least = voice.Worth < least.Worth ? voice : least;
            least.Begin(source, position, clip, volume, isOneShot);
            if (clip.IsLong && LongClips.Add(clip))
                ForgetSilentLongClips();
        }
    }

    static void ForgetSilentLongClips()
    {
        foreach (var clip in LongClips.Where(clip => !Voices.Any(voice => voice.Plays(clip))).ToList())
        {
            clip.Forget();
            LongClips.Remove(clip);
            OfLeftScene.Remove(clip);
        }
    }

    static void Limit(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            limiterGain += (1 - limiterGain) * LimiterRelease;
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            frame *= limiterGain;
        }
    }
}
