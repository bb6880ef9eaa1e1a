namespace Cordon.Game;

/// <summary>What the menu screens and their rows share: one click handler behind the gates, and short ways to the managers.</summary>
public abstract class MenuPanel : Component
{
    const string PageSwitchMark = "界面切换";

    readonly Dictionary<SceneObject, (Action Action, bool IsGated)> actions = [];

    protected static DataManager Data => DataManager.Instance;
    protected static PlayerPrefsExtend Prefs => PlayerPrefsExtend.Instance();
    protected static UIManager Panels => UIManager.mInstance;
    protected static GameManager Manager => GameManager.instance;
    protected static ConfigData Tables => ConfigData.Instance();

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

    protected static void Play(UIAudioType sound) => SoundManager.self.SetPlayAudio(sound);

    /// <summary>What every page does when it is shown.</summary>
    protected static void EnterPage(EnumUIType page)
    {
        Data.isClickBtn = true;
        Panels.PushUIPanelStack(page);
    }

    protected static void OpenShop(StorePanelState shelf)
    {
        Data.storePanelState = shelf;
        Panels.SwitchPage(EnumUIType.PanelShop);
    }

    protected static void OpenSignIn(SignPanelType kind)
    {
        Data.signType = kind;
        Panels.SwitchPage(EnumUIType.PanelSignIn);
    }

    protected static void GrantDiamonds(int count)
    {
        Data.GetRewardThings(ItemIdEnum.钻石, count);
        Data.awardPanelType = OpenAwardPanelType.UI中;
        Panels.OpenUI(EnumUIType.PanelGetSomething);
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
