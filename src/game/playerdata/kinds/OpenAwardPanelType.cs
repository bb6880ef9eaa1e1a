namespace Cordon.Game;

/// <summary>Where the reward pop-up opens.</summary>
public enum OpenAwardPanelType
{
    /// <summary>In the menus.</summary>
    UI中,
    /// <summary>In battle.</summary>
    游戏中,
}
