using Cordon.Desktop;
using static SDL.SDL3;

namespace Cordon.Tools;

/// <summary>
/// A player hears the game, so the played run has the sounds synthesised and mixed as they would be. Where the machine has no
/// sound device, the system's stand-in takes the mix at a real device's pace and throws it away.
/// </summary>
static class PlayedSound
{
    const string StandIn = "dummy";

    public static SoundDevice Open()
    {
        var device = new SoundDevice();
        if (Mixer.HasDevice)
            return device;
        device.Dispose();
        SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, StandIn);
        device = new SoundDevice();
        Readings.Note(Mixer.HasDevice ? "no sound device: the mix goes to the system's stand-in" : "no sound at all: the run is silent");
        return device;
    }
}
