/*
 * Logs the defeat on start, then waits for either button. Both go through BattleExit.Leave, which
 * runs the lambda only once the empty scene is loaded and this panel closed.
 */
namespace Cordon.Game;

/// <summary>The defeat screen. It grants nothing, and leads back to the page that started the battle.</summary>
public sealed class PanelLost : MenuPanel
{
    const int AdvertPosition = 9;
    const float GrowSeconds = 0.3f;

    public Button ExitBtn = null!;
    public Button RedCrossBtn = null!;

    public void OnClickExitSure() => BattleExit.Leave(EnumUIType.PanelLost, () =>
    {
        BattleExit.OfferRefreshedClips();
        BattleExit.ReopenPage();
    });

    protected override void OnEnable() => Data.isClickBtn = true;

    protected override void OnStart()
    {
        BattleExit.LogResult(isWin: false);
        WireUngated(ExitBtn, OnClickExitSure, UIAudioType.返回);
        WireUngated(RedCrossBtn, OnClickExitSure, UIAudioType.返回);
        // Unscaled, so that the button grows even if the battle's time scale is still zero.
        ExitBtn.Owner.ScaleTo(1, GrowSeconds).Unscaled();
        Play(UIAudioType.失败死亡);
        Data.OpenScreenAdvertisement(AdvertPosition);
    }
}
