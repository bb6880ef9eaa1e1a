namespace Cordon.Game;

/// <summary>The one volume that the settings and the pause screen offer for music, effects and voices alike.</summary>
static class MasterVolume
{
    public static void Set(float volume)
    {
        var sound = SoundManager.self;
        sound.soundvoice = sound.effectsoundvoice = volume;
        sound.SetAllSoundVoice();
        sound.SetAllEffectSoundVoice();
    }
}
