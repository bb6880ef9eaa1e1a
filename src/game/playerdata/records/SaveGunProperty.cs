namespace Cordon.Game;

/// <summary>One gun of the armoury: its saved progress, and what the gun table says at its level.</summary>
public class SaveGunProperty
{
    public int gunId;
    public int gunLevel;
    public string gunName = "";
    public bool isGunMain;
    public GameGunType mGunType;
    public bool isHave;
    public bool isUse;
    public bool isDiscount;
    public int gunStarNum;

    // Pay types are 1 for gold and 2 for diamonds.
    public int buyType;
    public float price;
    public int upgradePayType;
    public float upgradePayPrice;
    public int quickPayType;
    public float quickPayPrice;

    public float damage;
    public int gunClipNum;
    public GunMadeState madeState = GunMadeState.未制造;
    public string madeTimeStr = TickStamp.Never;
}
