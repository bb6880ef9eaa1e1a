namespace Cordon.Game;

/// <summary>One kind of supply, and whether it is on the truck.</summary>
public class SupplyIsGet
{
    public ItemIdEnum supplyType;
    public bool isGet;
}
