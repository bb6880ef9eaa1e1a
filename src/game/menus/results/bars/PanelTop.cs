/*
 * Shows level progress and money, and handles the way back, the shop and the settings. OnStart
 * wires the buttons and listens for item changes, which redraw the bar through Refresh. Going back
 * works on the page stack in Panels, while Manager.RefreshGunClipFlag carries a pending offer from
 * one press of back to a later one.
 */
namespace Cordon.Game;

/// <summary>The top bar: the way back, the hero's level, and the money.</summary>
public sealed class PanelTop : MenuPanel
{
    const float DropHeight = 100;
    const float DropSeconds = 0.5f;
    const int OfferChancePercent = 20;

    public Button ExitBtn = null!;
    public Button shopBtn = null!;
    public Image ExpImg = null!;
    public Text ExpText = null!;
    public Text curLvText = null!;
    public Text goldNum = null!;
    public Text diamondNum = null!;

    /// <summary>The parent of <see cref="ExitBtn"/>, to which a lesson puts it back.</summary>
    public UiRect bg = null!;

    protected override bool LogsPageChanges => true;

    public void SetTopInit()
    {
        var (curExpNum, curLvTotalExp) = (Data.playerExp, Data.Hero.totalExp);
        ExpText.Value = $"{curExpNum}/{curLvTotalExp}";
        // The cast keeps the fraction: 30 of 120 fills 0.25.
        ExpImg.Fill = (float)curExpNum / curLvTotalExp;
        curLvText.Value = $"LV.{Data.Hero.level}";
    }

    public void ShowGoldAndDiamond() => (goldNum.Value, diamondNum.Value) = ($"{Data.GoldNum}", $"{Data.DiamondNum}");

    public void SetBack()
    {
        var page = Panels.GetPopUIPanelStack();
        // A pending offer uses up its flag. On the role page it takes the place of going back; on
        // another page both happen.
        if (Manager.RefreshGunClipFlag)
        {
            Panels.OpenUI(EnumUIType.PanelOnlineGunClip);
            Manager.RefreshGunClipFlag = false;
            if (page == EnumUIType.PanelRoleSelect)
                return;
        }

        // A page can lie on the stack several times in a row, and back must not land on it again.
        // With A, B, B both Bs are closed, then A is taken off and opened.
        while (Panels.UIPanelStack.TryPeek(out var top) && top == page)
            Panels.CloseUI(Panels.DeletPopUIPanelStack());
        Panels.OpenUI(Panels.DeletPopUIPanelStack());

        // An offer still open on the return to the box page is closed and its flag set, so the
        // next press of back opens it again.
        if (Panels.GetPopUIPanelStack() == EnumUIType.PanelBox && Panels.IsOpen(EnumUIType.PanelOnlineGunClip))
        {
            Panels.CloseUI(EnumUIType.PanelOnlineGunClip);
            Manager.RefreshGunClipFlag = true;
        }
    }

    public void GoShop()
    {
        if (Panels.GetPopUIPanelStack() == EnumUIType.PanelShop)
            return;
        Play(UIAudioType.进入商店);
        OpenShop();
    }

    public void GoSet()
    {
        Play(UIAudioType.普通按钮点击);
        Panels.OpenUI(EnumUIType.PanelSet);
    }

    public bool RandToOnlineGunClip()
    {
        // A draw of 19 opens the offer, a draw of 20 does not.
        var isOffered = Dice.Game.Range(0, 100) < OfferChancePercent;
        if (isOffered)
            Panels.OpenUI(EnumUIType.PanelOnlineGunClip);
        return isOffered;
    }

    protected override void OnEnable() => Owner.MoveLocalYTo(DropHeight, DropSeconds).Backwards().Eased(Ease.OutBounce);

    protected override void OnStart()
    {
        Wire(ExitBtn, SetBack, UIAudioType.返回);
        Wire(shopBtn, GoShop);
        GameEventDispatcher.addListener(ItemDataChange.EVENT_TAG, (_, _) => Refresh());
        Refresh();
    }

    // Every listener goes, not only the bar's own: the bar closes before each battle, which thus starts with a silent bus.
    protected override void OnDisable() => GameEventDispatcher.ClearListener();

    void Refresh()
    {
        ShowGoldAndDiamond();
        SetTopInit();
    }
}
