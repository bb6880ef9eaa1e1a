namespace Cordon.Game;

/// <summary>A chapter, an award level or a special level.</summary>
public sealed record LevelSheet : TableRow
{
    public int id;
    public string levelName = ""; // The scene to load.
    public int levelDifficult;
    public int awardGold;
    public int awardExp;
    public int awradDiamond;
    public int BoxDrop;
    public int BoxDropId; // The item kind dropped by the first clear.
    public int DropNum;
    public int CardId; // The card set or gun that goes with the drop.
    public int LevelCondition; // The hero level needed.
    public int waitTime; // Minutes after the last first clear before this level opens.
    public int LevelType;
    public int BoxType;
    public int BoxNum;
}
