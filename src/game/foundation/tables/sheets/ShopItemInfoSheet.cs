namespace Cordon.Game;

/// <summary>A shop offer. The two lists are comma-separated and run side by side.</summary>
public sealed record ShopItemInfoSheet : TableRow
{
    public int ID;
    public string ItemType = "";
    public string ItemNum = "";
    public float Price;
    public int MoneyType; // 1 for diamonds.
    public int BuyCount;
}
