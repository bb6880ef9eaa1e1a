/*
 * Chooses, for the panel passed to HideButton, whether the top and bottom bars are opened or
 * closed and whether the backdrop object is switched off. A panel that matches no case leaves bars
 * and backdrop as they are. Nothing here switches the backdrop on again.
 */
namespace Cordon.Game;

/// <summary>Decides which bars go with a panel, and whether the 3D backdrop can be hidden behind it.</summary>
public sealed class Version : Singleton<Version>
{
    static UIManager Panels => UIManager.mInstance;

    public void HideButton(EnumUIType uiType)
    {
        switch (uiType)
        {
            // The relational patterns follow the numeric order of EnumUIType, so moving or
            // inserting a member there can change which bars a panel gets.
            case < EnumUIType.PanelRoleSelect or > EnumUIType.PanelMoneyLack:
            case EnumUIType.PanelWin or EnumUIType.PanelLost or EnumUIType.PanelRelive or EnumUIType.PanelStory or EnumUIType.PanelFiveStar:
                Panels.CloseUI([EnumUIType.PanelTop, EnumUIType.PanelDown]);
                break;
            case EnumUIType.PanelRoleSelect:
                OpenTop();
                openUnderframe();
                break;
            case EnumUIType.PanelSelectLevel:
                OpenTop();
                openUnderframe();
                HideBackdrop();
                break;
            case EnumUIType.PanelSignIn:
            // The guard belongs to the shop alone; sign-in always takes this branch. It must
            // precede the range below, which would otherwise open the top bar.
            case EnumUIType.PanelShop when Panels.IsOpen(EnumUIType.PanelRelive):
                Panels.CloseUI(EnumUIType.PanelDown);
                HideBackdrop();
                break;
            case EnumUIType.PanelRoleMess or EnumUIType.PanelGun or (>= EnumUIType.PanelShop and <= EnumUIType.PanelTalent):
                OpenTop();
                Panels.CloseUI(EnumUIType.PanelDown);
                HideBackdrop();
                break;
        }
    }

    public void OpenTop() => Panels.OpenUI(EnumUIType.PanelTop);

    public void openUnderframe() => Panels.OpenUI(EnumUIType.PanelDown);

    static void HideBackdrop() => GameManager.instance.uiSence.SetActive(false);
}
