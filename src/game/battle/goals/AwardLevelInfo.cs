namespace Cordon.Game;

/// <summary>The pair of side goals that one bounty battle sets.</summary>
public sealed class AwardLevelInfo
{
    public int id;
    public AwardLevelGoal[] awardLevelGoal = [new(), new()];
}

/// <summary>One side goal of a bounty battle, with its progress.</summary>
public sealed class AwardLevelGoal
{
    public AwardLevelGoalType AwardLevelType;
    /// <summary>Counts down from <see cref="num"/>; seconds left for the time goal.</summary>
    public float curNum;
    public int num;
    public bool isFinish;
    /// <summary>The target at the lowest tier.</summary>
    public int initNum;
    /// <summary>What each further tier adds to the target.</summary>
    public int upNum;
    /// <summary>Language key of the goal's text.</summary>
    public string awardLevelGoalMess = "";

    /// <summary>Becomes a fresh copy of a drawn goal, with its target at a tier.</summary>
    public void SetFrom(AwardLevelGoal drawn, int tier)
    {
        (AwardLevelType, awardLevelGoalMess) = (drawn.AwardLevelType, drawn.awardLevelGoalMess);
        curNum = num = drawn.initNum + tier * drawn.upNum;
    }
}
