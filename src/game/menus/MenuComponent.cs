namespace Cordon.Game;

/// <summary>The base of the menus' panels and widgets: short names for the managers, and the steps that many of them take.</summary>
public abstract class MenuComponent : Component
{
    protected static DataManager Data => DataManager.Instance;
    protected static PlayerPrefsExtend Prefs => PlayerPrefsExtend.Instance();
    protected static UIManager Panels => UIManager.mInstance;
    protected static GameManager Manager => GameManager.instance;
    protected static ConfigData Tables => ConfigData.Instance();

    protected static void Play(UIAudioType sound) => SoundManager.self.SetPlayAudio(sound);

    protected static void PlayClick() => Play(UIAudioType.普通按钮点击);

    /// <summary>What every page does when it is shown.</summary>
    protected static void EnterPage(EnumUIType page)
    {
        Data.isClickBtn = true;
        Panels.PushUIPanelStack(page);
    }

    /// <summary>Leaves the current page for the shop's currency page.</summary>
    protected static void OpenShop() => OpenShop(StorePanelState.货币界面);

    protected static void OpenShop(StorePanelState shelf)
    {
        Data.storePanelState = shelf;
        Panels.SwitchPage(EnumUIType.PanelShop);
    }

    /// <summary>Opens the reward pop-up as a row of cells, whatever a box in a battle has left its mode at.</summary>
    protected static void ShowRewards()
    {
        Data.awardPanelType = OpenAwardPanelType.UI中;
        Panels.OpenUI(EnumUIType.PanelGetSomething);
    }

    protected static void ShowStars(IReadOnlyList<SceneObject> stars, int count)
    {
        for (int i = 0; i < stars.Count; i++)
            stars[i].SetActive(i < count);
    }
}
