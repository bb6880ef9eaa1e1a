namespace Cordon.Game;

/// <summary>The kinds of goal a chapter can set.</summary>
public enum ChapterTaskType
{
    /// <summary>Gather props.</summary>
    收集任务,
    /// <summary>Hold out for a time.</summary>
    防守任务,
    /// <summary>Kill enemies.</summary>
    击杀任务,
    /// <summary>Destroy props.</summary>
    破坏任务,
    /// <summary>Open a door.</summary>
    开门,
    /// <summary>Reach a trigger.</summary>
    空,
}
