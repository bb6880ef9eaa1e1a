/*
 * Opens a stereo float stream at the engine's sample rate, from which SDL pulls sound by calling
 * Supply, which has the Mixer fill each block, while Mixer.HasDevice tells the engine whether a
 * device is playing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Cordon.Desktop;

/// <summary>Plays the engine's mix on the system's default device. Where there is none, the game runs silent.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    const int Channels = 2;
    const int FramesAtOnce = 512;

    readonly SDL_AudioStream* stream;

    public SoundDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);
        // SDL opens the stream paused, so it must be resumed to play; a failed start or opening
        // leaves it null.
        Mixer.HasDevice = stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        Mixer.HasDevice = false;
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        // Sends whole blocks of 1024 samples, or 4096 bytes: a request for 5000 bytes takes two,
        // and the stream keeps the other 3192 queued.
        const int Samples = FramesAtOnce * Channels;
        var mix = stackalloc float[Samples];
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            Mixer.Fill(new Span<float>(mix, Samples));
            SDL_PutAudioStreamData(stream, (nint)mix, Samples * sizeof(float));
        }
    }
}
