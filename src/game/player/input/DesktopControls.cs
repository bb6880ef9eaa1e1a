namespace Cordon.Game;

/// <summary>Keys and mouse as one more source of the move vector and the look delta.</summary>
public static class DesktopControls
{
    /// <summary>How far one count of the mouse turns the view, either way, when not zoomed in.</summary>
    public const float DegreesPerCount = 0.12f;

    public static Vector2 Move => new(Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down));

    public static Vector2 Look => Input.MouseDelta * DegreesPerCount / MouseController.DegreesPerLookUnit;

    /// <summary>True while the fight is on and nothing on the screen waits for a click.</summary>
    public static bool WantsMouse =>
        BattleState.IsPlaying && !TimeScale.GetCurIsPause() && !UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial);

    static int Axis(Key letter, Key arrow) => Input.IsDown(letter) || Input.IsDown(arrow) ? 1 : 0;
}
