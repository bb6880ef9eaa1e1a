/*
 * Builds the pause window under the HUD, hidden, and fills the fields of a PanelPause component
 * with the controls it creates. AddTo adds that component before the window, because the buttons
 * are wired to its methods and the fire-mode choices and volume slider are stored in it. The key
 * hints come from one table, cut into two rows that hang on the root rather than on the window.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The pause screen, which lives inside the HUD.</summary>
static class PausePanel
{
    const float Width = 420;
    /// <summary>
    /// Cuts Keys at this index: WASD to E fill the upper row and G to F11 the lower, so a key
    /// appended to the table lengthens the lower row.
    /// </summary>
    const int KeysInFirstRow = 5;

    static readonly (string Key, string Action)[] Keys =
    [
        ("WASD", "Walk"), ("LMB", "Fire"), ("R", "Reload"), ("Q", "Switch"), ("E", "Open"), ("G", "Grenade"), ("H", "Medicine"),
        ("X", "Skill"), ("B", "BigHead"), ("F11", "FullScreen"),
    ];

    /// <summary>Adds the screen, hidden, and returns it.</summary>
    public static SceneObject AddTo(SceneObject hud)
    {
        var root = hud.AddChild("PanelPause").Hidden();
        var panel = root.Add<PanelPause>();
        var window = root.PopUp("Pause-Title", Width, 366, SortOrders.Sheet);

        window.Section("Pause-FireMode", TopBand(64, 18, Theme.Margin));
        panel.Auto = window.Choice("Auto", TopLeft(Theme.Margin, 86, 181, 42), out panel.ChoiceAutoImg);
        panel.Manual = window.Choice("Manual", TopRight(Theme.Margin, 86, 181, 42), out panel.ChoiceManualImg);
        panel.Auto.Owner.Heading("Pause-Auto", Fill(28, 0, 28, 0), 16);
        panel.Manual.Owner.Heading("Pause-Manual", Fill(28, 0, 28, 0), 16);
        panel.bgVoiceSlider = window.VolumeSlider(top: 146);

        window.MainButton("Pause-Resume", BottomBand(80, 54, Theme.Margin), "play").Calling(panel.ContinueGame).WithKey(Key.Escape);
        window.SecondButton("Pause-Restart", BottomLeft(Theme.Margin, 24, 181, 44), "refresh").Calling(panel.ReStartGame);
        window.SecondButton("Pause-Leave", BottomRight(Theme.Margin, 24, 181, 44), "exit").Calling(panel.OnClickExitSure);
        AddKeys(root.Row(BottomBand(50, 24), 6), Keys[..KeysInFirstRow]);
        AddKeys(root.Row(BottomBand(20, 24), 6), Keys[KeysInFirstRow..]);
        return root;
    }

    static void AddKeys(SceneObject row, (string Key, string Action)[] keys)
    {
        foreach (var (key, action) in keys)
        {
            // The cap widens with its text: R gets 21.5, F11 36.5 and WASD 44.
            row.KeyCap(key, Sized(14 + 7.5f * key.Length, 22));
            row.Heading($"Keys-{action}", Sized(40, 22), 13).Snug();
            row.Node("Gap", Sized(8, 22));
        }
    }
}
