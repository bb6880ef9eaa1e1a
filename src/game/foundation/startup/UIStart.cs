namespace Cordon.Game;

/// <summary>Opens the title screen once the menu scene is up, and serves the back key from then on.</summary>
public sealed class UIStart : Component
{
    public static UIStart instance = null!;

    /// <summary>The street behind the title and the hub, which arrives with the menu scene.</summary>
    public SceneObject? menuBackdrop;

    static UIStart() => GameLoop.Resetting += () => instance = null!;

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
        if (menuBackdrop is not null)
            GameManager.instance.uiSence = menuBackdrop;
    }

    protected override void OnStart()
    {
        ResourcePool.Instance.init();
        UIManager.mInstance.CloseUI(EnumUIType.PanelLoading);
        UIManager.mInstance.OpenUI(EnumUIType.PanelMain);
        SoundManager.self.SetPlayBgAC(SoundManager.self.ef_UI);
    }

    protected override void OnUpdate()
    {
        var panels = UIManager.mInstance;
        if (Input.WentDown(Key.Escape) && !panels.IsOpen(EnumUIType.PanelLoading) && panels.PanelAction is [.., var goBack])
            goBack();
    }
}
