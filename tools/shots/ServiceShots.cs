/*
 * Calls each prompt or dialog directly in a new session, once per language, and gives it two
 * seconds to appear before the command takes the picture.
 */
using Cordon.Content.Panels;

namespace Cordon.Tools;

/// <summary>The prompts, and the offline platform's dialogs and video, in both languages.</summary>
sealed class ServiceShots : IShotList
{
    /// <summary>
    /// Held as actions so that UIManager.mInstance is read when a shot runs, after its session has
    /// started.
    /// </summary>
    static readonly (string Name, Action Show)[] Screens =
    [
        ("rating", () => UIManager.mInstance.OpenUI(EnumUIType.PanelFiveStar)),
        ("community", () => UIManager.mInstance.OpenUI(EnumUIType.PanelFaceBook)),
        ("video", () => OrvelSDK.ShowAdAndVideo(-1, null)),
        ("exit", OrvelSDK.ExitGame),
        ("share", () => OrvelSDK.ShareFacebookDynmic(_ => { })),
        ("developer", () => DeveloperPanels.SdkTests.Instantiate(UIManager.mInstance.mParent)),
    ];

    public IEnumerable<Shot> Shots =>
        Screens.SelectMany(screen => ((string[])["en", "zh"]).Select(locale => new Shot($"services/{screen.Name}-{locale}", _ =>
    {
        var game = GameSession.Start(new() { Locale = locale });
        screen.Show();
        game.Wait(2);
    })));
}
