namespace Cordon.Game;

/// <summary>One gun at one level. What never changes with the level is read from the row of level 1.</summary>
public sealed record GunSheet : TableRow
{
    public int id;
    public string name = "";
    public int level;
    public int GunMain; // 1 for the first slot, 2 for the second.
    public int damage; // Of one pellet.
    public int bulletMaxNum;
    public int shrapnelNum; // Pellets per shot.
    public float damageMinRadius; // The tightest spread of the crosshair.
    public float damageMaxRadius;
    public float damageRadiusOffsetSpeed;
    public float shootDistance;
    public int atkAdd;
    public float shieldDamage; // The share of a hit that passes a shield.
    public int levelLimit;
    public int throughNum; // Enemies that a pellet passes through.
    public float headDamage; // The damage factor of a head hit.
    public int gunType;
    public int gunMiddleBulletNums; // Shotgun pellets with fixed offsets round the aim point.
    public float checkAttackRadius; // The radius of the aim check's sweep.
    public int startNum; // The star grade.
    public int clipNum; // Clips needed to reach this level.
    public int buyType; // Pay types are 1 for gold and 2 for diamonds.
    public float price;
    public int upgradeType;
    public float upgradePrice;
    public int isDiscount;
    public float UpTime;
    public float weight; // Divides the walking speed.
    public float bulletForce;
    public float shootspeed;
    public int isdouble;
    public int madeTime; // Minutes that building this level takes.
    public float quickPrice;
    public int quickPayType;
    public int isNeedDownload;
}
