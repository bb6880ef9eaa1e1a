namespace Cordon.Game;

/// <summary>The kinds of step in an ally's script.</summary>
public enum NpcEventType
{
    /// <summary>Play an action for a time.</summary>
    做某个动作,
    /// <summary>Walk to a point.</summary>
    移动到某个点,
}
