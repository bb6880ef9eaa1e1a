namespace Cordon.Content.Kit;

/// <summary>Keeps a setting's wind, rain or hum under the music, at the player's volume.</summary>
public sealed class BackgroundSound(SoundSource source) : Component
{
    const float ShareOfMusic = 0.7f;

    protected override void OnUpdate() => source.Volume = SoundManager.self.soundvoice * ShareOfMusic;
}
