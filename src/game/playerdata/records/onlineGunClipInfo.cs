namespace Cordon.Game;

/// <summary>One gun-clip offer on show: its row in the offer table, and whether it has been bought.</summary>
public class onlineGunClipInfo
{
    public int GunJokpotID;
    public bool IsGet;
}
