namespace Cordon.Game;

/// <summary>The battle's HUD. This file is its life: set-up, the frame's work, pausing and the hand-over to the result screens.</summary>
public sealed partial class GamePanel : Component
{
    const float EndFadeInTime = 0.5f;
    const float EndFadeOutTime = 1;

    /// <summary>Parent of the controls; hidden behind the scope, during camera shots and at the end of the battle.</summary>
    public SceneObject UIObj = null!;
    public SceneObject PauseBtn = null!;
    /// <summary>The pause button's icon while playing.</summary>
    public SceneObject gamePauseImg = null!;
    /// <summary>The pause button's icon while paused.</summary>
    public SceneObject notGamePauseImg = null!;
    public SceneObject pausePanel = null!;
    public Image blackBg = null!;
    /// <summary>The scope overlay.</summary>
    public SceneObject sniperPanel = null!;
    public float lookspeed = 0.5f;

    BlackFade fade = null!;

    static DataManager Data => DataManager.Instance;

    static GameManager Game => GameManager.instance;

    static GameSceneManager Battle => GameSceneManager.Instance;

    static LevelManager Referee => LevelManager.instance;

    static PlayerPrefsExtend Saved => PlayerPrefsExtend.Instance();

    /// <summary>Fades to the win screen or to the relive offer. <see cref="BattleState.End"/> sets the state and calls this.</summary>
    public void SetGameWin(bool isWin)
    {
        CloseScope();
        Data.isClickBtn = false;
        fade.Through(EndFadeInTime, EndFadeOutTime, () => ShowResult(isWin));
    }

    public void WinClick() => BattleState.End(isWin: true);

    public void SetGamePause()
    {
        SoundManager.self.SetPlayAudio(UIAudioType.普通按钮点击);
        Game.curGameState = GameState.暂停;
        ShowPaused(true);
        CloseScope();
    }

    public void SetGameNotPause()
    {
        SoundManager.self.SetPlayAudio(UIAudioType.普通按钮点击);
        Game.curGameState = GameState.游戏中;
        ShowPaused(false);
        TimeScale.SetPause(false);
        ApplyShootMode(Saved.ShootMode);
    }

    /// <summary>Cuts through black to a shot's camera <paramref name="tran"/>, or back from it to the controls.</summary>
    public void SetGamePanelBlack(bool isblask, float fadetime1, float fadetime2, SceneObject? tran) =>
        fade.Through(fadetime1, fadetime2, () =>
        {
            if (isblask)
                CloseScope();
            if (tran.Exists())
                tran.SetActive(isblask);
            UIObj.SetActive(!isblask && !BattleState.IsOver);
        });

    protected override void OnCreate()
    {
        fade = new BlackFade(blackBg);
        Data.ReliveCount = Data.dropGoldNum = Data.HeadKillNum = Data.NormalKillNum = Data.killEnemyNum = 0;
        SDKManager.instance.SetGameLevelLog(Data.curSelectChapterI, Game.curChapterType, false, "");
        TakePortraitsAhead();
    }

    /// <summary>Whoever speaks in the level is drawn from the model when first shown, which would stall a frame of the fight.</summary>
    public void TakePortraitsAhead()
    {
        foreach (var portrait in npcIcons.Append(roleIcons.ElementAtOrDefault(Data.curPlayerI == 0 ? 0 : 1)))
            portrait?.TakeAhead();
    }

    /// <summary>
    /// The overlay of a hit covers the screen: rasterised and sent in the frame of the first hit, it would stall that frame, and
    /// swept while the player goes unhurt, every hit after a lull.
    /// </summary>
    public void ListOverlayAhead() => Image.Expect(hurtEffert);

    protected override void OnStart()
    {
        healthBarRest = RoleBloodTran.LocalPosition;
        ShowRoleBlood(Data.HeroRow.life, Data.HeroRow.life);
        if (Referee.curLevelInfo.level_bgfight is { } music)
            SoundManager.self.SetPlayBgAC(music);

        AddListener();
        InitGamePanel();
        BindButtons();
        ShowChapterTask(0);
        getSomethingVet = getSomething.LocalPosition;
        PlotManager.self.SetNextGamePlot();
    }

    protected override void OnUpdate()
    {
        // Leaving from the pause panel unloads the battle a few frames before it closes the HUD.
        if (!Battle.Exists())
            return;

        FireWhileHeld();
        PauseOnBackKey();
        RunLockCooldown();
        ApplyScopeZoom();
        SetWineValue();
        Battle.CameraRotateSensitivity = lookspeed;
        SetChapterSurplusNum(levelGoal);
        ShowTalkWithNpc();
    }

    protected override void OnBackground(bool isInBackground)
    {
        if (isInBackground && BattleState.IsPlaying)
            SetGamePause();
    }

    /// <summary>The battle has been won, lost or left, or the game quits in the middle of it.</summary>
    protected override void OnDisable()
    {
        Data.SaveRoleData();
        Data.SaveAchieve();
        Data.SaveEnemyCardData();
        Saved.SaveKillEnemyNum();
        Data.awardPanelType = OpenAwardPanelType.UI中;
        GameEventDispatcher.ClearListener();
    }

    static string Localised(string key) => LanguageManager.Text(key);

    void ShowResult(bool isWin)
    {
        UIObj.SetActive(false);
        openDoorBtn.SetActive(false);
        if (isWin)
            UIManager.mInstance.CloseUI(EnumUIType.GamePanel);

        UIManager.mInstance.OpenUI(isWin ? EnumUIType.PanelWin : EnumUIType.PanelRelive);
        Data.isClickBtn = true;
    }

    void ShowPaused(bool isPaused)
    {
        gamePauseImg.SetActive(!isPaused);
        notGamePauseImg.SetActive(isPaused);
        pausePanel.SetActive(isPaused);
    }

    void CloseScope()
    {
        if (sniperPanel.IsActiveInScene)
            Battle.CloseGunMagnification();
    }

    void PauseOnBackKey()
    {
        if (!Input.WentDown(Key.Escape) || Clock.Scale == 0 || !BattleState.IsPlaying)
            return;

        // The same key resumes from the pause panel.
        Input.Swallow(Key.Escape);
        SetGamePause();
    }
}
