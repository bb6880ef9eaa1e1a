namespace Cordon.Game;

/// <summary>The thirty-day and the seven-day sign-in. The day cells look after themselves.</summary>
public sealed class PanelSignIn : MenuComponent
{
    public static PanelSignIn instance = null!;

    public Text sign7DayCutTime = null!;
    public Text sign30DayCutTime = null!;
    public SceneObject sign30DayPanel = null!;
    public SceneObject sign7DayPanel = null!;

    /// <summary>Only for the way back to the title screen, where there is no top bar.</summary>
    public Button Close = null!;

    static PanelSignIn() => GameLoop.Resetting += () => instance = null!;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        Close.Owner.SetActive(Panels.GetPopUIPanelStack() == EnumUIType.PanelMain);
        Panels.PushUIPanelStack(EnumUIType.PanelSignIn);
    }

    protected override void OnStart()
    {
        Close.OnMenuClick(Leave);
        sign30DayPanel.SetActive(Data.signType == SignPanelType.签到30天);
        sign7DayPanel.SetActive(Data.signType == SignPanelType.签到7天);
    }

    static void Leave()
    {
        PlayClick();
        Panels.CloseUI(Panels.DeletPopUIPanelStack());
        Panels.OpenUI(Panels.GetPopUIPanelStack());
    }
}
