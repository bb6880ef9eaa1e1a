using Cordon.Content.Kit;
using Cordon.Content.Panels;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Props;

/// <summary>The large countdown at the top of the screen. It belongs to its level, and starts when it is switched on.</summary>
public static class Countdown
{
    const int BelowThePanels = -1;
    const int Places = 3;

    /// <summary>A countdown from at most 999 seconds that wins the battle, or loses it.</summary>
    public static Template For(int seconds, bool isWin) => new("Countdown", root =>
    {
        var colour = isWin ? Theme.Gain : Theme.Danger;
        var row = root.FullScreen(BelowThePanels).Plate("Plate", Top(0, 18, 128, 44), colour).Row(Fill(), -1);
        row.Icon(isWin ? "clock" : "warning", Sized(32, 22), colour);
        Image[] digits = [.. Enumerable.Range(0, Places).Select(_ => row.Picture("digit-0", Sized(22, 32), Theme.Paper))];
        var group = root.Add(new UiGroup { BlocksPointer = false });
        root.Add(new Watcher<bool>(() => ShotFrame.IsShotPlaying, isInShot => group.Alpha = isInShot ? 0 : 1));
        root.Add(new CutTimeShow { cutTime = seconds, isWin = isWin, timeImg = digits, sprites = HudParts.Digits });
    });
}
