namespace Cordon.Game;

/// <summary>Which sign-in page opens.</summary>
public enum SignPanelType
{
    /// <summary>The thirty-day page.</summary>
    签到30天,
    /// <summary>The seven-day page.</summary>
    签到7天,
}
