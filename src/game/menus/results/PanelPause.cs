/*
 * Stops time on opening and offers three ways on: continue, restart the level, or leave for the
 * menus. The firing mode lives in Prefs and the volume in SoundManager; the controls only mirror
 * them.
 */
namespace Cordon.Game;

/// <summary>The pause screen, a child of the HUD. Time stands still while it is shown.</summary>
public sealed class PanelPause : MenuPanel
{
    public int OpenScreenAd = 14;
    public Slider bgVoiceSlider = null!;
    public Button Auto = null!;
    public Button Manual = null!;
    public Image ChoiceAutoImg = null!;
    public Image ChoiceManualImg = null!;

    public void Refresh()
    {
        ChoiceAutoImg.Owner.SetActive(Prefs.ShootMode);
        ChoiceManualImg.Owner.SetActive(!Prefs.ShootMode);
    }

    /// <summary>Not saved here: only the settings do that.</summary>
    public void SetBGVoice(float volume) => MasterVolume.Set(volume);

    public void ContinueGame() => BattleState.Hud.SetGameNotPause();

    public void ReStartGame()
    {
        ContinueGame();
        TimeScale.ReleaseAll();

        // Stops everything of the battle, without counting as a defeat.
        Manager.gamestate = GameState.失败;
        BattleExit.ResetReferee();
        Panels.CloseUI(EnumUIType.GamePanel);
        BattleExit.ParkPooledObjects();
        Manager.loadGameLevel(Data.curSelectChapterI);
    }

    /// <summary>
    /// Closes the HUD rather than this panel, which goes with it as its child.
    /// </summary>
    public void OnClickExitSure() => BattleExit.Leave(EnumUIType.GamePanel, BattleExit.ReopenPage);

    protected override void OnEnable()
    {
        // Closing does not undo this here: ContinueGame leaves it to the HUD, while restarting and
        // leaving also call TimeScale.ReleaseAll.
        TimeScale.SetPause(true);
        WireUngated(Auto, () => ChooseMode(isAutomatic: true), UIAudioType.普通按钮点击);
        WireUngated(Manual, () => ChooseMode(isAutomatic: false), UIAudioType.普通按钮点击);
        Refresh();
    }

    protected override void OnStart()
    {
        Data.OpenScreenAdvertisement(OpenScreenAd);
        // Set before the handler is attached, so that this assignment cannot write the volume
        // back.
        bgVoiceSlider.Value = SoundManager.self.soundvoice;
        bgVoiceSlider.Changed += SetBGVoice;
    }

    void ChooseMode(bool isAutomatic)
    {
        Prefs.SetShootMode(isAutomatic);
        Refresh();
    }
}
