/*
 * Builds the read-outs at the edges of the HUD and stores them in the GamePanel, which holds the
 * references needed to change them. AddTo places the health plate, the streak and the purse, then
 * the toast, and passes on the templates for the pop-ups and the enemies' health bars. The streak
 * and the toast start hidden.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The HUD's read-outs: health, gold, the kill streak and the pick-up toast.</summary>
static class HudStatus
{
    public static void AddTo(GamePanel hud, SceneObject controls)
    {
        AddHealth(hud, controls.Plate("Health", TopLeft(Theme.Margin, 22, 358, 36)));
        AddStreak(hud, controls.Node("Streak", TopRight(Theme.Margin, 80, 110, 62)).Hidden());

        var purse = controls.Plate("Gold", TopRight(Theme.Margin + 46, 22, 120, 36));
        purse.Icon("gold", Left(9, 0, 22, 22));
        // The count doubles in size at every coin, so it is centred where it has room to grow.
        hud.goldNumText = purse.Label("0", Right(8, 0, 76, 26), 18).Outlined();

        hud.getSomething = controls.Label("", Centre(0, 84, 420, 30), 21).Outlined(1.6f).Named("Toast").Hidden().Owner;
        (hud.HPInvrease, hud.golePig) = (HudItems.HealthPopUp, HudItems.PigHeadPopUp);
        hud.EnemtBloodPer = HudItems.HealthBar;
    }

    static void AddHealth(GamePanel hud, SceneObject plate)
    {
        plate.Icon("plus", Left(10, 0, 24, 24), Theme.Paper);
        var bar = plate.Node("Bar", Left(42, 0, GamePanel.HealthBarWidth, GamePanel.HealthBarHeight));
        // Doubles the height of everything in the bar, so vertical sizes below count twice: the
        // border of .5 above and below shows as 1, like the one at the sides.
        bar.LocalScale = new(1, 2, 1);
        bar.Block(Fill(-1, -.5f, -1, -.5f), Color.Black.WithAlpha(.7f));
        hud.RoleBloodTran = bar;
        // Made before the red bar so that it lies beneath it, and shows only where the red does
        // not cover it.
        hud.RoleBloodGrey = bar.Block(FromLeft(GamePanel.HealthTrailHeight), Theme.Paper).Rect;
        hud.RoleBloodRed = bar.Picture("bar", FromLeft(GamePanel.HealthBarHeight), Color.Hex(0xf2493d)).Rect;
        // Nine notches cut the bar into ten equal parts; the two ends need none. They come last,
        // to be drawn over the red.
        for (int notch = 1; notch < 10; notch++)
            bar.Block(Left(notch * GamePanel.HealthBarWidth / 10, 0, 1.5f, GamePanel.HealthBarHeight), Color.Black.WithAlpha(.35f));

        // The pivot is on the left edge, so a bar that is narrowed keeps its left end in place.
        static Place FromLeft(float height) => Left(0, 0, GamePanel.HealthBarWidth, height).Pivoted(0, .5f);
    }

    static void AddStreak(GamePanel hud, SceneObject streak)
    {
        streak.Picture("fade-left", Fill(), HudParts.Glass);
        streak.Block(RightSide(0, 3), Theme.Danger);
        streak.Heading("Hud-Streak", BottomRight(12, 4, 90, 16), 12).Right();
        var count = streak.Label("2", TopRight(12, 0, 60, 44), 36, Theme.Gold).Right().Outlined();
        hud.showKillNum = streak.Add(new ShowKillNum { killNum = count, scale = new(1.6f), life = 4 });
    }
}
