namespace Cordon.Game;

/// <summary>The body part that a hit struck.</summary>
public enum EnemySite
{
    /// <summary>Body.</summary>
    身体,

    /// <summary>Head; the left one on the two-headed boss.</summary>
    左脑,

    /// <summary>Left arm.</summary>
    左手,

    /// <summary>Right arm.</summary>
    右手,

    /// <summary>Left leg.</summary>
    左腿,

    /// <summary>Right leg.</summary>
    右腿,

    /// <summary>The two-headed boss's right head.</summary>
    右脑,
}
