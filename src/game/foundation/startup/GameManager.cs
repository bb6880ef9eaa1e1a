/*
 * Holds the state that other code reaches through the static instance, which is null until
 * OnCreate has run. OnUpdate reads the time once and drives three clocks with it: the offer
 * period, the reset of the video counters and the change of day. Each compares that time with a
 * stored one and renews the stored one when it is due, without which it would fire again at the
 * next update. OnUpdate also follows the bundle download, and loadGameLevel hands a battle's scene
 * to the loading panel.
 */
namespace Cordon.Game;

/// <summary>Lives for the whole run: holds the game's mode and shared templates, runs the global clocks and loads levels.</summary>
public sealed partial class GameManager : Component
{
    const int OfferPeriodMinutes = 10;

    public static GameManager instance = null!;

    public float mouseMoveSpeed;
    public GameState curGameState;
    public Camera UICamera = null!;
    public Pool UIPool = null!;
    public Template? enemyLockedIma;
    public Template? hostageObj;
    public Template? pigHeadShowObj;
    public Template? enemyWenHaoObj;
    public Template iceEnemyDeadEffect = null!;
    public Template enemyIceGasObj = null!;
    public Template bulletSmokeObj = null!;
    public Template enemyViewTipObj = null!;

    /// <summary>The 3D backdrop of the menus, which arrives with the menu scene.</summary>
    public SceneObject uiSence { get; set; } = null!;
    public Template headBrokenEffect = null!;
    public Template ComeStateEffectObj = null!;
    public Template hpAddEffect = null!;
    public ChapterType curChapterType;
    public int curUseGunIndex;
    public int curComboAttackCnt;
    public List<NPC> curNpc = [];
    public float cameraRotateMaxValue = 5;
    public QualityLevel DeviceLevel;
    public bool isAutomaticShoot;
    public bool isNeedBulletTime;

    public Action? RefreshGunClipEvent;

    /// <summary>The offers were redrawn by the clock and have not been shown since.</summary>
    public bool RefreshGunClipFlag;
    public Action? RefreshADEvent;
    public Action? RefreshPanelDown;
    public long refreshADTime;

    /// <summary>The start of the running offer period. It is not saved: the period restarts with each launch.</summary>
    public long OnlineGunTime;
    public Action? NextDayEvent;
    public long OnlineGunCdTime;

    static GameManager() => GameLoop.Resetting += () => instance = null!;

    public GameState gamestate { get => curGameState; set => curGameState = value; }

    public int comboAttackCnt { get => curComboAttackCnt; set => curComboAttackCnt = value; }

    public void AddNpc(NPC npc) => curNpc.Add(npc);

    public void RemoveAllNpc() => curNpc.Clear();

    public void SetDeviceLevel(QualityLevel level)
    {
        DeviceLevel = level;
        // None is recorded in DeviceLevel but leaves the engine's quality as it was.
        if (level != QualityLevel.None)
            Quality.Level = (int)level;
    }

    public void loadGameLevel(int levelid)
    {
        // The row is looked up first, so an unknown id throws before the chapter type or the level
        // data is touched.
        var level = ConfigData.Instance().levelConfigData[levelid];
        curChapterType = (ChapterType)level.LevelType;
        LevelManager.instance.LoadData();
        LevelManager.instance.ClearData();
        BattleAhead.Expect();
        var loading = PanelLoading.Open();
        // A forced collection halts the game briefly; here that falls before the scene's loading
        // routine starts.
        GC.Collect();
        StartRoutine(loading.StartLoadScene(level.levelName));
    }

    protected override void OnCreate()
    {
        instance = this;
        OnlineGunTime = WallClock.Now.Ticks;
        UIManager.mInstance.UIPanelStack.Clear();
        refreshADTime = PlayerPrefsExtend.Instance().GetRefreshADLookNumTime();
        PlayerPrefsExtend.Instance().LoadNextDayTime();
    }

    protected override void OnStart() => CheckIsNeedLoadAsset();

    protected override void OnUpdate()
    {
        long now = WallClock.Now.Ticks;
        DataManager.Instance.CheckAwardLevelCd();
        CheckAssetBundleDownloadProcess();
        RunOfferClock(now);
        ResetVideoCountersAtMidnight(now);
        AnnounceNextDay(now);
    }

    void RunOfferClock(long now)
    {
        // Four minutes into a period 6 minutes remain, which is 3,600,000,000 ticks; past the end
        // the value is held at 0.
        OnlineGunCdTime = Math.Max(OnlineGunTime + OfferPeriodMinutes * TimeSpan.TicksPerMinute - now, 0);
        if (OnlineGunCdTime > 0)
            return;

        // The next period counts from now and not from the missed end, so a gap of 35 minutes
        // brings one redraw, not three.
        OnlineGunTime = now;
        DataManager.Instance.RefreshOnlineGunClipData();
        PlayerPrefsExtend.Instance().SetOnlineGunClipData();
        RefreshGunClipFlag = true;
    }

    void ResetVideoCountersAtMidnight(long now)
    {
        if (now < refreshADTime)
            return;

        PlayerPrefsExtend.Instance().RefreshADLookNumTime();
        refreshADTime = PlayerPrefsExtend.Instance().GetRefreshADLookNumTime();
        RefreshADEvent?.Invoke();
    }

    void AnnounceNextDay(long now)
    {
        // Text that cannot be read as a number counts as a day gone by. At the exact tick of
        // midnight this still waits, whereas the video counters reset at their exact tick.
        if (long.TryParse(PlayerPrefsExtend.Instance().NextDayTime, out long midnight) && midnight >= now)
            return;

        PlayerPrefsExtend.Instance().SetNextDayTime();
        NextDayEvent?.Invoke();
    }
}
