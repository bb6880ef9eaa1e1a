namespace Cordon.Game;

/// <summary>A level that can be offered as a bounty or as a special mission.</summary>
public sealed class LevelItem
{
    public int id;
    public SceneObject? levelPos;
    public bool isPass;
    public bool isAwardLevel;
    public int awardLevelId;
    public bool isSpecialLevel;
    public int specialLevelId;

    // Which bounty goals the level can carry.
    public bool isHaveNPC;
    public bool isHaveProp;
    public bool isHaveTimeLimit;
}
