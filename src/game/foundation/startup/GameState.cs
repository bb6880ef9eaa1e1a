namespace Cordon.Game;

/// <summary>The game's mode. Battle logic runs only in <see cref="游戏中"/>.</summary>
public enum GameState
{
    /// <summary>Before the first battle.</summary>
    登陆,

    /// <summary>Choosing a gun.</summary>
    选枪,

    /// <summary>Paused, talking, or offered a revive.</summary>
    暂停,

    /// <summary>Playing.</summary>
    游戏中,

    /// <summary>Leaving a battle for the menus.</summary>
    加载,

    /// <summary>Won.</summary>
    胜利,

    /// <summary>Lost.</summary>
    失败,
}
