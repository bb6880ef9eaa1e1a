namespace Cordon.Game;

/// <summary>Opens the title screen once the menu scene is up, and serves the back key from then on.</summary>
public sealed class UIStart : Component
{
    public static UIStart instance = null!;

    static UIStart() => GameLoop.Resetting += () => instance = null!;

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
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
