namespace Cordon.Game;

/// <summary>One hero at one level. Grenade damage and medicine are shares of the target's full hit points.</summary>
public sealed record HeroSheet : TableRow
{
    public int id;
    public string name = "";
    public int level;
    public int life;
    public int ep; // Experience needed for the next level.
    public int levelLimit;
    public int costCoin;
    public int costDaimond;
    public int Skill0UnLock;
    public int Skill1UnLock;
    public int HpAdd;
    public float iceSkillReducePercent;
    public float GrenadeMaxDamage;
    public float GrenadeMinDamage;
    public float GrenadeMaxDamageToBoss;
    public float GrenadeMinDamageToBoss;
    public float GrenadeMaxDamageRadius; // The radius of full damage.
    public float GrenadeMinDamageRadius; // The outer radius.
    public float AddHForce;
    public float AddVForce;
    public float ItemGetDistance;
    public int MedicineCnt;
    public float MedicineHpAdd;
    public int GrenadeCnt;
    public int isLockLevel; // 1 when reaching this level unlocks chapters.
}
