/*
 * Puts the sound manager on a scene object, wires its slots to the clips of Sfx and Music, and
 * gives it six sources of its own. When there is a sound device, it then starts a background task
 * that waits for the samples of each Sfx clip in turn; the music is not part of that task.
 */
namespace Cordon.Content.Sounds;

/// <summary>The sound manager of the boot scene, with its sources and all its slots filled.</summary>
public static class SoundRig
{
    public static void AddTo(SceneObject owner)
    {
        // The nested Add calls run while the manager is being built, so its sources are on the
        // owner before the manager is. Some slots share one array, such as PlayerRemarks, so
        // changing an element through one slot would change the other and the catalogue.
        owner.Add(new SoundManager
        {
            bgAS = owner.Add(new SoundSource { Loops = true }),
            effectAS = owner.Add(new SoundSource { PitchSpread = .06f }),
            speakAS = owner.Add(new SoundSource { PitchSpread = .04f }),
            uiBtnAS = owner.Add(new SoundSource { Volume = .85f }),
            playerSpeakAs = owner.Add(new SoundSource { PitchSpread = .05f }),
            footSpeakAs = owner.Add(new SoundSource { PitchSpread = .14f }),

            ef_UI = Music.Menu,
            GameBGMInner = [Music.Street, Music.PoliceStation, Music.Hospital, Music.Rooftops],
            bg_boss = Music.Boss,

            enemyBornAudioClip = Sfx.ZombieGroans,
            normalEnemyDead = Sfx.ZombieDeaths,
            nurseEnemyDead = Sfx.WomanDeaths,
            clownEnemyDead = Sfx.CrawlerDeath,
            headShootAudioClip = Sfx.HeadBursts,
            enemyExplosionAudioClip = Sfx.ExploderBlast,
            enemyBeforeExploseionAudioClip = Sfx.ExploderSwell,
            enemyBeforeExploseionAudioClip1 = Sfx.ExploderFuse,
            enemyWaveUnlockAc = [Sfx.WaveHorn],

            playerHurtAudioClip = Sfx.PlayerHit,
            playerHurtAc = Sfx.PlayerGrunt,
            headShootPlayerAc = Sfx.PlayerRemarks,
            oilBoxDeadPlayerAc = Sfx.PlayerRemarks,
            gameStartAc = Sfx.RadioCalls,
            playerSkillAc = [Sfx.PowerUp],
            iceSkillAudioClip = Sfx.Freeze,
            boomSkillButtonAudiClip = Sfx.Throw,
            boomSkillbgAudioClip = Sfx.BlackHole,

            openDoorAc = Sfx.Doors,
            oilBoxDeadAudioClip = Sfx.Explosion,
            pigHeadHitAudioClip = Sfx.PigSqueal,
            goodDogComeAudioClip = Sfx.Bark,
            planeflyAudioClip = Sfx.Flyover,

            ClickStartGame = Sfx.StartGame,
            winAudioClip = Sfx.Victory,
            lostAudioClip = Sfx.Defeat,
            uiAudioList =
            [
                new(UIAudioType.跳转界面按钮, Sfx.PageTurn),
                new(UIAudioType.普通按钮点击, Sfx.ButtonClick),
                new(UIAudioType.返回, Sfx.Back),
                new(UIAudioType.进入商店, Sfx.ShopBell),
                new(UIAudioType.升级, Sfx.Upgrade),
                new(UIAudioType.胜利, Sfx.Victory),
                new(UIAudioType.失败死亡, Sfx.Defeat),
                new(UIAudioType.获得奖品, Sfx.Prize),
                new(UIAudioType.获得道具1, Sfx.Item),
                new(UIAudioType.获得道具2, Sfx.RareItem),
            ],
        });
        // Without a device the samples are not made ahead. The task is not awaited, so AddTo
        // returns while clips are still being made.
        if (Mixer.HasDevice)
            Task.Run(PrepareAll);
    }

    // One after another, so that loading keeps the other processors.
    static void PrepareAll()
    {
        // Reflection promises no order of properties, so don't count on a given clip being ready
        // before another.
        foreach (var clip in Sfx.All)
            clip.AwaitSamples();
    }
}
