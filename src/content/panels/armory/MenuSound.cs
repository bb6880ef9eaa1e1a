namespace Cordon.Content.Panels;

/// <summary>Plays one of the menu sounds each time its object is shown.</summary>
sealed class MenuSound(UIAudioType kind) : Component
{
    protected override void OnEnable() => SoundManager.self.SetPlayAudio(kind);
}
