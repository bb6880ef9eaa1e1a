namespace Cordon.Content.Kit;

/// <summary>What lies over what. Pages have order 0; panels of one order stack as they are opened.</summary>
public static class SortOrders
{
    public const int Bars = 1;
    public const int Sheet = 5;
    public const int Tutorial = 10;
    public const int PopUp = 20;
    public const int Prompt = 30;
    public const int Message = 40;
    public const int Effect = 50;
    public const int Loading = 60;
}
