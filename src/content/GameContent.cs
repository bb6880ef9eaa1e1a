namespace Cordon.Content;

/// <summary>Registers every template, scene and text resource. Nothing is built here: recipes run when they are first loaded.</summary>
public static class GameContent
{
    static bool isInstalled;

    public static void Install()
    {
        if (isInstalled)
            return;
        isInstalled = true;
        Panels.ServicePanels.Install();
        Kit.Campaign.Install();
        Boot.BootScene.Install();
        Panels.ArmoryPanels.Install();
        Panels.HudPanel.Install();
        Guns.PlayerTemplates.Install();
        Panels.MenuCatalogue.Install();
        Props.PropCatalogue.Install();
        Characters.CharacterTemplates.Install();
    }
}
