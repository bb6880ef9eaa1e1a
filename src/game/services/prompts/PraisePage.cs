/*
 * Leads to the store or the complaint dialog, and keeps Hide registered in UIManager's PanelAction
 * only while enabled, so a hidden page does not answer the back key.
 */
namespace Cordon.Game;

/// <summary>A rate-us page that the back key closes.</summary>
public sealed class PraisePage : Component
{
    public Button praiseBtn = null!;
    public Button opinionBtn = null!;
    public Button backBtn = null!;

    protected override void OnEnable() => UIManager.mInstance.PanelAction.Add(Hide);

    protected override void OnStart()
    {
        praiseBtn.OnClick(OrvelSDK.jumpToGP);
        opinionBtn.OnClick(OrvelSDK.showComplaintDialog);
        backBtn.OnClick(Hide);
    }

    protected override void OnDisable() => UIManager.mInstance.PanelAction.Remove(Hide);

    void Hide() => Owner.SetActive(false);
}
