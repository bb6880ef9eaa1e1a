namespace Cordon.Game;

/// <summary>What the referee knows of one level: its goals in order, its clock, its extra tasks and its music.</summary>
public sealed class LevelInfor
{
    public int levelId;
    public AudioClip? level_bgfight;
    /// <summary>Index of the goal that is current.</summary>
    public int curFinishId;
    public ChapterType curType;
    public SpecialLevelTask[] specailGoaal = [];
    public LevelGoal[] levelGoals = [];
    public bool isTimeLimit;
    public float timeLimit;
    /// <summary>The scenery is built in rather than part of a downloaded bundle.</summary>
    public bool isDoNotNeedDonLoad;

    /// <summary>The goal being worked on; none once all are met.</summary>
    public LevelGoal? CurrentGoal => curFinishId < levelGoals.Length ? levelGoals[curFinishId] : null;
}

/// <summary>An extra kill count that a chapter dares the player to reach.</summary>
public sealed class SpecialLevelTask
{
    public int killnum;
    /// <summary>Index of the box picture shown beside the task.</summary>
    public int awardBoxType;
    public int awardNum;
    /// <summary>Language key of the task's text.</summary>
    public string taskMess = "";
    public bool isFinish;
}
