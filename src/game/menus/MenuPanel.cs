namespace Cordon.Game;

/// <summary>What the menu screens and their rows share: one click handler behind the gates.</summary>
public abstract class MenuPanel : MenuComponent
{
    const string PageSwitchMark = "界面切换";

    readonly Dictionary<SceneObject, (Action Action, bool IsGated)> actions = [];

    /// <summary>Whether a click that changes the page is reported to the analytics.</summary>
    protected virtual bool LogsPageChanges => false;

    public void OnButtonClick(SceneObject pressed, object? pointer, params object[] parameters)
    {
        if (!actions.TryGetValue(pressed, out var wired) || (wired.IsGated && !Data.isClickBtn))
            return;
        var page = Panels.GetPopUIPanelStack();
        wired.Action();
        if (LogsPageChanges && Panels.GetPopUIPanelStack() != page)
            SDKManager.instance.SetGamePageLog(page, Panels.GetPopUIPanelStack(), PageSwitchMark);
    }

    /// <summary>Gives a button an action that rests while <see cref="DataManager.isClickBtn"/> is clear.</summary>
    protected void Wire(Button button, Action action, UIAudioType? sound = null) => Wire(button, action, sound, isGated: true);

    protected void WireUngated(Button button, Action action, UIAudioType? sound = null) => Wire(button, action, sound, isGated: false);

    /// <summary>The top bar stays open from page to page, so it has to be told whose level to show.</summary>
    protected static void ChooseHero(int hero)
    {
        Data.curPlayerI = hero;
        Panels.GetUI<PanelTop>(EnumUIType.PanelTop)?.SetTopInit();
    }

    protected static void OpenSignIn(SignPanelType kind)
    {
        Data.signType = kind;
        Panels.SwitchPage(EnumUIType.PanelSignIn);
    }

    protected static void GrantDiamonds(int count)
    {
        Data.GetRewardThings(ItemIdEnum.钻石, count);
        ShowRewards();
    }

    /// <summary>Lights a reminder once a full day has passed since a stamp.</summary>
    protected static void RemindAfterADay(SceneObject dot, string stamp)
    {
        if (!dot.IsActive && Data.TimeCalculagraph(stamp, TimeSpan.TicksPerHour, TimeSpan.HoursPerDay) == 0)
            dot.SetActive(true);
    }

    void Wire(Button button, Action action, UIAudioType? sound, bool isGated)
    {
        actions[button.Owner] = (sound is { } kind ? (Action)(() => Play(kind)) + action : action, isGated);
        button.OnClick(OnButtonClick);
    }
}
