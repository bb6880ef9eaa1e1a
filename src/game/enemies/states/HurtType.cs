namespace Cordon.Game;

/// <summary>A hurt reaction; its number names the animator state that plays it.</summary>
public enum HurtType
{
    /// <summary>Hit on the head.</summary>
    头部受伤,
    /// <summary>Hit on the left arm.</summary>
    左手受伤,
    /// <summary>Hit on the right arm.</summary>
    右手受伤,
    /// <summary>Hit on a leg.</summary>
    腿部受伤,
    /// <summary>Hit in the belly.</summary>
    腹部受伤,
    /// <summary>Thrown back by a heavy hit.</summary>
    重度受伤1,
    /// <summary>Spun round by a heavy hit.</summary>
    重度受伤2,
    /// <summary>Falling with a leg gone.</summary>
    断腿倒地,
}
