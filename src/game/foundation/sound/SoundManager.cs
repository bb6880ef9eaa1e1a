/*
 * Routes the game's shared sounds to a fixed set of sources: music, effects, speech, the player's
 * own lines, menu sounds and footsteps. OnCreate publishes the component as self, then loads the
 * saved volumes and applies them. The two volume fields are plain values: SetAllSoundVoice and
 * SetAllEffectSoundVoice push them to the sources, and SetSounfVoice stores them. Effects and menu
 * sounds go through PlayOnce, while speech and footsteps go through CutIn, which replaces the clip
 * of their source.
 */
namespace Cordon.Game;

/// <summary>Plays all shared sounds and music, and keeps the player's two volumes.</summary>
public sealed class SoundManager : Component
{
    const string MusicVolumeKey = "voiceCurSlider";
    const string EffectVolumeKey = "effectsoundvoice";
    /// <summary>
    /// Chapters wrap around this many entries of GameBGMInner, so chapter index 5 takes track 5 % 4
    /// = 1. The array needs at least this many clips once the index reaches 3.
    /// </summary>
    const int BattleTrackCount = 4;

    /// <summary>
    /// Null until OnCreate has run, and again after a game reset.
    /// </summary>
    public static SoundManager self = null!;

    public SoundSource bgAS = null!;
    public SoundSource effectAS = null!;
    public SoundSource speakAS = null!;
    public SoundSource uiBtnAS = null!;
    public SoundSource playerSpeakAs = null!;
    public SoundSource footSpeakAs = null!;

    public AudioClip ef_UI = null!;
    public AudioClip[] normalEnemyDead = [];
    public AudioClip[] nurseEnemyDead = [];
    public AudioClip clownEnemyDead = null!;
    public AudioClip[] headShootAudioClip = [];
    public AudioClip playerHurtAudioClip = null!;
    public AudioClip[] enemyBornAudioClip = [];
    public UIAudioList[] uiAudioList = [];
    public AudioClip[] headShootPlayerAc = [];
    public AudioClip[] enemyWaveUnlockAc = [];
    public AudioClip[] gameStartAc = [];
    public AudioClip[] playerSkillAc = [];
    public AudioClip playerHurtAc = null!;
    public AudioClip[] oilBoxDeadPlayerAc = [];
    public AudioClip[] openDoorAc = [];
    public AudioClip? bg_boss;
    public AudioClip winAudioClip = null!;
    public AudioClip? lostAudioClip;
    public AudioClip oilBoxDeadAudioClip = null!;
    public AudioClip enemyExplosionAudioClip = null!;
    public AudioClip enemyBeforeExploseionAudioClip = null!;
    public AudioClip enemyBeforeExploseionAudioClip1 = null!;
    public AudioClip iceSkillAudioClip = null!;
    public AudioClip pigHeadHitAudioClip = null!;
    public AudioClip? goodDogComeAudioClip;
    public AudioClip? planeflyAudioClip;
    public AudioClip boomSkillButtonAudiClip = null!;
    public AudioClip boomSkillbgAudioClip = null!;
    public AudioClip? ClickStartGame;
    public AudioClip[] GameBGMInner = [];

    /// <summary>The volume of the music.</summary>
    public float soundvoice;

    /// <summary>The volume of effects and speech. Menu sounds and footsteps do not follow it.</summary>
    public float effectsoundvoice;

    /// <summary>
    /// Length in seconds by clip name, added when isCanPlayEffect first meets the name. Nothing
    /// lowers an entry, so later queries for a clip of positive length give false. Clips that share
    /// a name share an entry.
    /// </summary>
    readonly Dictionary<string, float> EffectAudioDic = [];
    /// <summary>
    /// What TemporaryBgAc interrupted: whether music was playing, and which clip. There is room for
    /// one interruption only.
    /// </summary>
    bool isBeforeBgPlaying;
    AudioClip? acBefore;

    static SoundManager() => GameLoop.Resetting += () => self = null!;

    public void GetSounfVoice() => (soundvoice, effectsoundvoice) = (SavedVolume(MusicVolumeKey), SavedVolume(EffectVolumeKey));

    /// <summary>
    /// Stores the fields without touching the sources; a changed volume is heard only after the
    /// matching SetAll method is called.
    /// </summary>
    public void SetSounfVoice()
    {
        KeyValueStore.SetFloat(MusicVolumeKey, soundvoice);
        KeyValueStore.SetFloat(EffectVolumeKey, effectsoundvoice);
    }

    public void SetAllSoundVoice() => SetBgAudioVolume(soundvoice);

    public void SetAllEffectSoundVoice()
    {
        SetEffectAudioVolume(effectsoundvoice);
        SetSpeakAudioVolume(effectsoundvoice);
        SetPlayerSpeakAudioVolume(effectsoundvoice);
    }

    public void SetBgAudioVolume(float volume) => bgAS.Volume = volume;

    public void SetEffectAudioVolume(float volume) => effectAS.Volume = volume;

    public void SetSpeakAudioVolume(float volume) => speakAS.Volume = volume;

    public void SetPlayerSpeakAudioVolume(float volume) => playerSpeakAs.Volume = volume;

    public void SetPlayBgAC(AudioClip? clip)
    {
        bgAS.Clip = clip;
        bgAS.Play();
    }

    /// <summary>
    /// Starts or stops the clip that bgAS already holds, without changing it.
    /// </summary>
    public void SetPlayBgAC(bool isPlay)
    {
        if (isPlay)
            bgAS.Play();
        else
            bgAS.Stop();
    }

    public void PlayBgAudioClip() => SetPlayBgAC(BattleTrack);

    /// <summary>
    /// The music of the level that is chosen: its own score, which its HUD plays too, or else its chapter's track. A piece begun
    /// and dropped at once would still be made whole, and kept until the next level.
    /// </summary>
    public AudioClip BattleTrack => LevelManager.instance?.curLevelInfo.level_bgfight
        ?? GameBGMInner[DataManager.Instance.curSelectChapterI % BattleTrackCount];

    /// <summary>Interrupts the music with <paramref name="curBg"/>, or goes back to what it interrupted.</summary>
    public void TemporaryBgAc(bool isStart, AudioClip? curBg = null)
    {
        // A second start before the return overwrites the saved state with the interrupting clip,
        // so starts and returns should alternate.
        if (isStart)
            (isBeforeBgPlaying, acBefore) = (bgAS.IsPlaying, bgAS.Clip);

        SetPlayBgAC(isStart ? curBg : acBefore);
        // The old clip is put back even if it was silent, so that SetPlayBgAC(true) can start it
        // later; here it is only stopped again.
        if (!isStart && !isBeforeBgPlaying)
            bgAS.Stop();
    }

    public void SetEffectAC(AudioClip? clip) => effectAS.PlayOnce(clip);

    /// <summary>
    /// Ordinary, armed and police kinds share one set of clips, the female kinds another, and the
    /// crawler has a single clip. Other kinds, and a kind whose set is empty, pass null on to
    /// SetEffectAC.
    /// </summary>
    public void PlayEnemyDeadAudioClip(EnemyType et) => SetEffectAC(et switch
    {
        EnemyType.普通痩僵尸1 or EnemyType.普通痩僵尸2 or EnemyType.普通胖僵尸1 or EnemyType.普通胖僵尸2 or EnemyType.普通帽子僵尸1
            or EnemyType.普通帽子僵尸2 or EnemyType.背枪小怪 or EnemyType.警察 or EnemyType.斧子怪 => AnyOf(normalEnemyDead),
        EnemyType.打工妹女丧尸1 or EnemyType.打工妹女丧尸2 or EnemyType.修女 => AnyOf(nurseEnemyDead),
        EnemyType.爬行怪 => clownEnemyDead,
        _ => null,
    });

    /// <summary>
    /// Plays at a point in the world rather than through effectAS, with the caller's volume as
    /// given; effectsoundvoice is not applied here.
    /// </summary>
    public void PlayBulletImpact(AudioClip clip, float volume, Vector3 position) => SoundSource.PlayAt(clip, position, volume);

    /// <summary>True only the first time that a clip is asked about.</summary>
    public bool isCanPlayEffect(AudioClip clip) => EffectAudioDic.TryAdd(clip.Name, clip.Seconds) || EffectAudioDic[clip.Name] <= 0;

    public void SetPlayAudio(UIAudioType type)
    {
        // Goes on after a match, because several rows may belong to one kind. A kind without a row
        // makes no sound.
        foreach (var row in uiAudioList)
        {
            if (row.curAudioType == type)
                SetPlayUIBtnSound(row.uiBtnAudioClip);
        }
    }

    public void SetPlayUIBtnSound(AudioClip? clip) => uiBtnAS.PlayOnce(clip);

    public void SetPlaySpeakAC(AudioClip? clip) => CutIn(speakAS, clip);

    public void SetStopSpeakAC() => speakAS.Stop();

    /// <summary>The player never interrupts himself: a line asked for during another is dropped.</summary>
    public void SetPlayPlayerSpeak(AudioClip? clip)
    {
        if (!playerSpeakAs.IsPlaying)
            CutIn(playerSpeakAs, clip);
    }

    /// <summary>
    /// Footsteps have a source of their own, so a new step cuts off the last step but no speech.
    /// </summary>
    public void SetPlayFootAC(AudioClip? clip) => CutIn(footSpeakAs, clip);

    protected override void OnCreate()
    {
        self = this;
        GetSounfVoice();
        // Writes the volumes straight back, so that a missing or out-of-range setting is replaced
        // in the store by the value in use.
        SetSounfVoice();
        Owner.KeepAcrossScenes();
        SetAllSoundVoice();
        SetAllEffectSoundVoice();
    }

    /// <summary>
    /// Anything outside 0 to 1 becomes full volume rather than the nearest limit: 1.4 and -0.2 both
    /// give 1, as do NaN and a missing key.
    /// </summary>
    static float SavedVolume(string key) => KeyValueStore.GetFloat(key, 1) is >= 0 and <= 1 and var volume ? volume : 1;

    /// <summary>
    /// Null for an empty set, which Pick is then never asked to choose from.
    /// </summary>
    static AudioClip? AnyOf(AudioClip[] clips) => clips.Length > 0 ? Dice.Looks.Pick(clips) : null;

    static void CutIn(SoundSource source, AudioClip? clip)
    {
        // A missing clip leaves whatever the source is playing untouched, instead of silencing it.
        if (clip is null)
            return;

        source.Clip = clip;
        source.Play();
    }
}
