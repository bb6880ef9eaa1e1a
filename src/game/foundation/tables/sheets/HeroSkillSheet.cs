namespace Cordon.Game;

/// <summary>What each talent of a hero gives at one talent level. -1 stands for the value in the hero's own row.</summary>
public sealed record HeroSkillSheet : TableRow
{
    public int id;
    public int level;
    public float ItemGetDistance;
    public float PistolDamageAdd;
    public int MedicineAdd;
    public float MedicineHpAdd;
    public float SpeedAddCd; // The sprint's cool-down.
    public float MachineGunDamageAdd;
    public int HpAdd;
    public float MachineGunShootDistaneAdd;
    public int GrenadeAdd;
    public float GrenadeRadiusAdd;
    public float HeadBigCd;
    public float MoveSpeedAdd;
    public float ShotGun; // Range added to shotguns.
    public float NonReduceBullet; // The chance that a rifle's head hit gives its round back.
    public float AllGunDamageAdd; // The damage bonus after being hit.
    public float AllGunDamageAddTime;
}
