namespace Cordon.Game;

/// <summary>The guarded changes of the game state, so that a late talk, shot or death cannot undo a battle's result.</summary>
public static class BattleState
{
    public static bool IsPlaying => Current == GameState.游戏中;

    /// <summary>Won, lost, being left, or waiting on the relive offer.</summary>
    public static bool IsOver =>
        Current is GameState.加载 or GameState.胜利 or GameState.失败 || UIManager.mInstance.IsOpen(EnumUIType.PanelRelive);

    /// <summary>The HUD of the running battle.</summary>
    public static GamePanel Hud => UIManager.mInstance.uiGamePanel;

    /// <summary>The player's body.</summary>
    public static MoveController Player => GameSceneManager.Instance.curMoveController;

    /// <summary>The step of goal and story clocks: they stand still in slow motion as well as in a pause.</summary>
    public static float ClockStep => Clock.Scale == 1 ? Clock.Delta : 0;

    static GameState Current
    {
        get => GameManager.instance.curGameState;
        set => GameManager.instance.curGameState = value;
    }

    /// <summary>Ends the battle and starts the fade to its result. Only the first end counts, until a relive.</summary>
    public static void End(bool isWin)
    {
        if (IsOver)
            return;

        Current = isWin ? GameState.胜利 : GameState.失败;
        Hud.SetGameWin(isWin);
    }

    /// <summary>Stops the fight for a talk or a camera shot.</summary>
    public static void Hold()
    {
        if (!IsOver)
            Current = GameState.暂停;
    }

    /// <summary>Lets the fight go on after a scripted stop, unless it has ended or the player has paused it meanwhile.</summary>
    public static void Resume()
    {
        if (!IsOver && !(Hud.Exists() && Hud.pausePanel.IsActive))
            Current = GameState.游戏中;
    }
}
