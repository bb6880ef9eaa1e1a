namespace Cordon.Game;

/// <summary>The kinds of sound that the menus make.</summary>
public enum UIAudioType
{
    /// <summary>Switching to another page.</summary>
    跳转界面按钮,

    /// <summary>An ordinary click.</summary>
    普通按钮点击,

    /// <summary>Going back.</summary>
    返回,

    /// <summary>Entering the shop.</summary>
    进入商店,

    /// <summary>An upgrade.</summary>
    升级,

    /// <summary>Victory.</summary>
    胜利,

    /// <summary>Defeat or death.</summary>
    失败死亡,

    /// <summary>A prize is received.</summary>
    获得奖品,

    /// <summary>An item is received.</summary>
    获得道具1,

    /// <summary>An item is received, second variant.</summary>
    获得道具2,
}
