namespace Cordon.Game;

/// <summary>One hero: level, talents and the two equipped guns.</summary>
public class SavePlayer
{
    public const int TalentCount = 16;

    public int id;
    public string name = "";
    public int level;
    public int canAddTalentCount;
    public int curTalentStage;
    public bool isHave;
    public int totalHp;
    public int totalExp;
    public int curHp;
    public int curEp;
    public int[] gunId = new int[2];
    public int[] saveSkills = new int[2];
    public bool isHaveRunSkill;
    public bool isHaveBigHeadSkill;
    public HeroSkillLevel[] heroSkill = new HeroSkillLevel[TalentCount];
}

/// <summary>The level that a hero has reached in one talent.</summary>
public class HeroSkillLevel
{
    public HeroSkill heroSkillType;
    public int skillLevel;
}
