/*
 * Builds the crosshair and the sniper scope and stores their parts in the GamePanel. HudPanel
 * calls AddScope before it makes the controls node, and AddCrosshair after, because the crosshair
 * lives among the controls and the scope beside them. The scope therefore needs its own count of
 * rounds, which a Watcher copies from the HUD's main count.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>The HUD's aiming aids: the crosshair and the scope.</summary>
static class HudSights
{
    const float TightestSpread = 9;
    const float WidestSpread = 26;
    const float Lens = 540;

    public static void AddCrosshair(GamePanel hud, SceneObject controls)
    {
        hud.nonViewEnemyTipP = controls.Node("EnemyArrows", Sized(0, 0));
        var centre = controls.Node("Crosshair", Sized(0, 0));
        centre.Picture("disc", Sized(4, 4), Color.Black.WithAlpha(.55f)).Owner.Picture("disc", Sized(2.2f, 2.2f));
        // The order is left, right, then the two vertical arms, with the negative side first in
        // each pair.
        hud.crossImages = [Arm(centre, true, -1), Arm(centre, true, 1), Arm(centre, false, -1), Arm(centre, false, 1)];
        hud.crossPoint = centre.Picture("hit-mark", Sized(26, 26)).Owner.Flashing(.22f);
        hud.ShootEnemyNotEnoughIma = centre.Picture("out-of-range", Centre(0, -40, 15, 15), Theme.Paper.WithAlpha(.8f)).Hidden().Owner;
        hud.lockHeadPrefab = HudItems.LockOn;
    }

    public static void AddScope(GamePanel hud, SceneObject root)
    {
        var scope = hud.sniperPanel = root.Node("Scope", Fill()).Hidden();
        scope.Picture("scope", Sized(Lens, Lens));
        AddSurround(scope);

        var zoom = scope.Node("Zoom", Right(Theme.Margin, 0, 160, 60));
        zoom.Heading("Hud-Zoom", TopBand(0, 20), 13, Theme.Quiet);
        hud.sniperMagnify = zoom.Slider(BottomBand(4, 28, 10));

        AddScopeRounds(hud, scope.Plate("Rounds", BottomRight(Theme.Margin, 26, 110, 38)));
        scope.Prompt("Hud-LowerScope", Key.MouseRight, BottomLeft(Theme.Margin, 26, 190, 38)).Clicked += hud.ShowSniper;
        // TouchOnly makes the whole node invisible until a touch, so the button gets a node of its
        // own and the rest of the scope is not affected.
        hud.sniperShoot = scope.Node("Thumbs", Fill()).Add<TouchOnly>().Owner.RoundButton("bullets", BottomRight(96, 110, 88, 88));
    }

    /// <summary>The scope hides the controls, and the count of rounds with them.</summary>
    static void AddScopeRounds(GamePanel hud, SceneObject plate)
    {
        plate.Icon("bullets", Left(12, 0, 22, 22), Theme.Paper);
        var rounds = plate.Label("", Right(14, 0, 56, 32), 26).Right();
        // The main count is looked up inside the lambda, not here, because AddScope runs before
        // the controls are built.
        plate.Add(new Watcher<string>(() => hud.bulletNumText.Value, count => rounds.Value = count));
    }

    /// <summary>Blacks out everything round the lens, in a window of any shape.</summary>
    static void AddSurround(SceneObject scope)
    {
        const float Reach = 3000;
        // Gives (3000 + 540) / 2 - 1 = 1769. The inner edge of a block is then at 1769 - 1500 =
        // 269, one unit inside the lens's edge at 270, so no gap shows between them.
        const float Offset = (Reach + Lens) / 2 - 1;
        foreach (var side in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
            scope.Block(Centre(side.X * Offset, side.Y * Offset, Reach, Reach), Color.Black);
    }

    /// <summary>
    /// Makes one arm at its tightest place and records how far it may spread along its own axis.
    /// For a level arm on side -1, the rest is (-9, 0), oriPos is -9 and goalPos is -26. The
    /// picture is drawn level, so the vertical arms are turned by 90 degrees.
    /// </summary>
    static GamePanel.CrossProperty Arm(SceneObject centre, bool isLevel, float side)
    {
        var rest = (isLevel ? Vector2.UnitX : Vector2.UnitY) * side * TightestSpread;
        var arm = centre.Picture("sight-arm", Centre(rest.X, rest.Y, 9, 4)).Turned(isLevel ? 0 : 90);
        return new() { ima = arm, isChangeX = isLevel, oriPos = side * TightestSpread, goalPos = side * WidestSpread };
    }
}
