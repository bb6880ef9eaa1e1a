namespace Cordon.Game;

/// <summary>A drawn award-level slot: a candidate level with a set of goals.</summary>
public class AwardLevelGoalInfo
{
    /// <summary>The level's index in <see cref="DataManager.awardLevelItems"/>.</summary>
    public int id;
    public int goalId;
    public AwardLevelGoal[] awardLevelGoal = new AwardLevelGoal[2];
}
