namespace Cordon.Game;

/// <summary>How the level selection opens next.</summary>
public enum PanelLevelState
{
    /// <summary>On the story map.</summary>
    打开普通模式关卡,
    /// <summary>On the award map.</summary>
    打开奖励模式关卡,
    /// <summary>On the story map, showing the reward box.</summary>
    普通模式弹出宝厢,
    /// <summary>On the award map, showing the reward box.</summary>
    奖励模式弹出宝箱,
}
