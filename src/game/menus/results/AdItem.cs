namespace Cordon.Game;

/// <summary>The advert position that goes with a level.</summary>
public sealed record AdItem(int level, int AdID)
{
    /// <summary>The position listed for a level; failing that the last one, if <paramref name="usesLast"/> accepts that entry.</summary>
    public static int? PositionFor(List<AdItem> list, int level, Predicate<AdItem> usesLast) =>
        list.Find(item => item.level == level)?.AdID ?? (list is [.., var last] && usesLast(last) ? last.AdID : null);
}
