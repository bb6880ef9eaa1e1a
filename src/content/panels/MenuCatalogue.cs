/*
 * Registers the menu screens under one folder and their list items under another. A screen pairs a
 * component type with a build method, and Panel turns that pair into a template whose building
 * waits until the template is used.
 */
namespace Cordon.Content.Panels;

/// <summary>Registers the screens round the battle, and the items that they make by path.</summary>
public static class MenuCatalogue
{
    public static void Install()
    {
        Assets.Add("NewUI/",
            Panel<PanelMain>(TitlePage.Build),
            Panel<PanelRoleSelect>(HubPage.Build),
            Panel<PanelStory>(StoryPage.Build),
            Panel<PanelRoleMess>(HeroPage.Build),
            Panel<PanelTalent>(TalentPage.Build),
            Panel<PanelAchieve>(AchievementPage.Build),
            Panel<PanelEnemyCard>(AlbumPage.Build),
            Panel<PanelSelectLevel>(LevelPage.Build),
            Panel<PanelTop>(Bars.BuildTop),
            Panel<PanelDown>(Bars.BuildBottom),
            Panel<PanelWin>(VictoryScreen.Build),
            Panel<PanelRelive>(DefeatScreens.BuildRelive),
            Panel<PanelLost>(DefeatScreens.BuildLost),
            Panel<PanelLV>(Dialogs.BuildLevelUp),
            Panel<PanelSendMessage>(Dialogs.BuildMessage),
            Panel<PanelSet>(Dialogs.BuildSettings),
            Panel<PanelTutorial>(TutorialOverlay.Build));
        // These are ready-made templates with names of their own, so they skip the Panel helper.
        Assets.Add("Prefab/UI/", MapMarkers.NextMark, MapMarkers.LevelLimit, AlbumPage.Row);
    }

    /// <summary>
    /// The template takes its name from the component class, so renaming the class changes the name
    /// it is registered under. The component is added first, so that build can fill its fields.
    /// </summary>
    static Template Panel<T>(Action<SceneObject, T> build) where T : Component, new() =>
        new(typeof(T).Name, root => build(root, root.Add<T>()));
}
