namespace Cordon.Content.Kit;

/// <summary>What lies over what. Pages and bars have order 0 and stack as they are opened; so do panels of any one order.</summary>
public static class SortOrders
{
    public const int Tutorial = 10;
    public const int PopUp = 20;
    public const int Prompt = 30;
    public const int Message = 40;
    public const int Effect = 50;
    public const int Loading = 60;
}
