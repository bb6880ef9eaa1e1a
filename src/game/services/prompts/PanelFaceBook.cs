/*
 * Words the invitation to suit the "group_address" parameter and handles the answer. Join opens
 * the address, grants the diamonds, shows the reward panel, records the share and then leaves as
 * the close button does.
 */
namespace Cordon.Game;

/// <summary>Invites the player to the community's group or page, and pays for accepting.</summary>
public sealed class PanelFaceBook : Prompt
{
    public const int RewardDiamonds = 200;

    const float GrowSeconds = 0.3f;
    const float ShrinkSeconds = 0.1f;

    public Button Share = null!;
    public Text BtnTxt = null!;
    public Text ShareTxt = null!;
    public string GroupStr = "";
    public string PageStr = "";

    string url = "";
    /// <summary>
    /// Set by Leave, so a tap on Share while the panel shrinks cannot pay a second time.
    /// </summary>
    bool isLeaving;

    protected override void OnEnable()
    {
        base.OnEnable();
        OrvelSDK.sendJoinGroupPageShowLog();
        Owner.ScaleTo(Owner.LocalScale, GrowSeconds).From(Vector3.Zero).Eased(Ease.InBack);

        url = OrvelSDK.GetServerParamS("group_address", "");
        // The match is case-sensitive. An address without "group" counts as a page, and an empty
        // one leaves both texts alone.
        if (url.Contains("group", StringComparison.Ordinal))
            (ShareTxt.Value, BtnTxt.Value) = (GroupStr, "join our facebook Group");
        else if (url.Length > 0)
            (ShareTxt.Value, BtnTxt.Value) = (PageStr, "follow our facebook Page");
    }

    protected override void OnStart()
    {
        Share.OnClick(Join);
        Close.OnClick(Leave);
    }

    void Join()
    {
        if (isLeaving)
            return;
        OrvelSDK.jumpToFBPage(url);
        DataManager.Instance.GetRewardThings(ItemIdEnum.钻石, RewardDiamonds);
        UIManager.mInstance.OpenUI(EnumUIType.PanelGetSomething);
        PlayerPrefsExtend.Instance().SetFaceBookGroupShare();
        Leave();
    }

    void Leave()
    {
        isLeaving = true;
        Owner.ScaleTo(0, ShrinkSeconds).Unscaled().Then(() =>
        {
            // OnEnable grows the panel to its current scale, so a scale left at zero would keep it
            // invisible next time.
            Owner.LocalScale = Vector3.One;
            UIManager.mInstance.CloseUI(EnumUIType.PanelFaceBook);
        });
    }
}
