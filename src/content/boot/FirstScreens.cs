using Cordon.Content.Panels;
using Cordon.Content.Sprites;

namespace Cordon.Content.Boot;

/// <summary>
/// Readies on workers what the loading screen and the title screen show first, while the window opens and the saves are read, so
/// that the loading screen is up at once and the title follows it without a stall.
/// </summary>
public static class FirstScreens
{
    // In the order in which they are first drawn: the loading screen's, then the title's.
    static readonly string[] Sprites =
    [
        "vignette", "fade-up", "fade-right", "tape", "hazard", "button-main", "button-second", "play", "gear", "power", "share",
        "megaphone", "calendar", "card", "pill",
    ];

    public static void PrepareAhead()
    {
        foreach (var painting in LoadingPanel.Paintings)
            Task.Run(() => painting.Pixels);
        Task.Run(() =>
        {
            foreach (var name in Sprites)
                Art.Get(name).Read();
        });
        MenuBackdrop.PrepareAhead();
    }
}
