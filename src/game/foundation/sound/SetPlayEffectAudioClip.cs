namespace Cordon.Game;

/// <summary>Plays a sound effect each time its object is shown.</summary>
public sealed class SetPlayEffectAudioClip : Component
{
    public AudioClip effectAudioClip = null!;

    protected override void OnEnable() => SoundManager.self.SetEffectAC(effectAudioClip);
}
