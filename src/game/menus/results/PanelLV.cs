namespace Cordon.Game;

/// <summary>The pop-up that tells of the levels the hero has just gained.</summary>
public sealed class PanelLV : MenuPanel
{
    public Text oldHP = null!;
    public Text newHP = null!;
    public Text AddTxt = null!;
    public Button ExitBtn = null!;
    public Button IKnowBtn = null!;

    /// <summary>Its parent is the note that new chapters are open.</summary>
    public SceneObject unlockLevelTips = null!;

    protected override void OnStart()
    {
        Wire(ExitBtn, Close, UIAudioType.返回);
        Wire(IKnowBtn, Close, UIAudioType.返回);
        oldHP.Value = $"{Tables.roleConfigData[Data.curPlayerI][Data.OldLv].life}";
        newHP.Value = $"{Data.HeroRow.life}";
        AddTxt.Value = $"+{Data.Hero.level - Data.OldLv}";
        IKnowBtn.Owner.SetActive(true);
        unlockLevelTips.Parent!.SetActive(Data.curRoleIsUp == RoleUpdate.解锁关卡的升级);
    }

    static void Close() => Panels.CloseUI(EnumUIType.PanelLV);
}
