namespace Cordon.Game;

/// <summary>How the prices of guns and talents name their currency. The numbers are not those of <see cref="ItemIdEnum"/>.</summary>
public static class PayTypes
{
    public const int Gold = 1;
    public const int Diamonds = 2;

    /// <summary>Null for a type in which nothing can be bought.</summary>
    public static ItemIdEnum? CurrencyOf(int payType) => payType switch
    {
        Gold => ItemIdEnum.金币,
        Diamonds => ItemIdEnum.钻石,
        _ => null,
    };
}
