namespace Cordon.Game;

/// <summary>Leads from the boot scene to the menu scene.</summary>
public sealed class LoadMain : Component
{
    public void StartLoading() => StartRoutine(PanelLoading.Open().StartLoadScene("UI"));

    protected override void OnStart() => StartLoading();
}
