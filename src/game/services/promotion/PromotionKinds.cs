namespace Cordon.Game;

/// <summary>The screen that a promotion button stands on.</summary>
public enum PromotionPos
{
    NONE,
    /// <summary>The title screen.</summary>
    封面,
    /// <summary>The defeat screen.</summary>
    失败,
    /// <summary>The victory screen.</summary>
    胜利,
}

public enum PromotionType
{
    ICON,
    Banner,
}
