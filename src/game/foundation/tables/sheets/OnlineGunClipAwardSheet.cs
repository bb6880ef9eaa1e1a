namespace Cordon.Game;

/// <summary>A gun-clip offer.</summary>
public sealed record OnlineGunClipAwardSheet : TableRow
{
    public int ID;
    public int GunID;
    public string GunName = "";
    public int GunNum;
    public int Weigth;
    public int LevelCondition; // The chapter that must have been passed.
    public int Price; // Of one clip.
    public int PriceType; // 0 for gold, 1 for diamonds.
}
