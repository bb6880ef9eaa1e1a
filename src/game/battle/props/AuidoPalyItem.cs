namespace Cordon.Game;

/// <summary>A playlist that starts when the player walks in. Started or not, it silences the music once the battle is decided.</summary>
public sealed class AuidoPalyItem : PlayerTrigger
{
    public AudioClip[] audioClips = [];
    /// <summary>Clip <see cref="i"/> is due to start.</summary>
    public bool isPlay;
    /// <summary>The list is playing.</summary>
    public bool startTime;
    public float time;
    public int i;
    public AudioClip? audio;

    protected override void OnStart() => (time, i, startTime) = (0, 0, false);

    protected override void OnUpdate()
    {
        var sound = SoundManager.self;
        bool isDecided = GameManager.instance.curGameState is GameState.胜利 or GameState.失败;
        sound.SetBgAudioVolume(isDecided ? 0 : sound.soundvoice);
        if (isPlay)
        {
            isPlay = false;
            audio = audioClips[i];
            sound.SetPlayBgAC(audio);
        }

        if (startTime)
            Advance();
    }

    protected override void OnPlayerEntered()
    {
        isPlay = startTime = true;
        SetArmed(false);
    }

    void Advance()
    {
        time += Clock.RealDelta;
        if (time < audioClips[i].Seconds)
            return;

        i = (i + 1) % audioClips.Length;
        time = 0;
        isPlay = true;
    }
}
