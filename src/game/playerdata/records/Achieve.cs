namespace Cordon.Game;

/// <summary>An achievement's counter and its three stages.</summary>
public class Achieve
{
    public const int StageCount = 3;

    public int achieveId;
    public Achievetype achieveTp;
    public string achieveName = "";
    public int curAchieveNum;
    public AchieveStage[] achieveStages = new AchieveStage[StageCount];
}

/// <summary>One stage of an achievement; it is finished once its award has been taken.</summary>
public class AchieveStage
{
    public int target;
    public int awardtype;
    public int awardNum;
    public bool isFinish;
}
