namespace Cordon.Game;

/// <summary>How an obstacle is crossed.</summary>
public enum ClimbType
{
    NONE = -1,
    /// <summary>Climbed over.</summary>
    爬,
    /// <summary>Vaulted over.</summary>
    翻越,
}
