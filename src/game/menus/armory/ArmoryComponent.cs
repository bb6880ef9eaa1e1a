namespace Cordon.Game;

/// <summary>The base of the armoury's panels and widgets: short names for the managers that all of them talk to.</summary>
public abstract class ArmoryComponent : Component
{
    protected static DataManager Data => DataManager.Instance;

    protected static PlayerPrefsExtend Prefs => PlayerPrefsExtend.Instance();

    protected static UIManager Panels => UIManager.mInstance;

    protected static void Play(UIAudioType sound) => SoundManager.self.SetPlayAudio(sound);

    protected static void PlayClick() => Play(UIAudioType.普通按钮点击);

    protected static void ShowRewards() => Panels.OpenUI(EnumUIType.PanelGetSomething);

    /// <summary>Leaves the current page for the shop's currency page.</summary>
    protected static void SwitchToShop()
    {
        Data.storePanelState = StorePanelState.货币界面;
        Panels.SwitchPage(EnumUIType.PanelShop);
    }

    protected static void ShowStars(IReadOnlyList<SceneObject> stars, int count)
    {
        for (int i = 0; i < stars.Count; i++)
            stars[i].SetActive(i < count);
    }
}
