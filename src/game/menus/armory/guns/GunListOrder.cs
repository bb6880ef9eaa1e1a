/*
 * Sorts the gun list in passes. Sorted splits the items into owned and other guns, runs Exchange
 * on both lists with one rule per pass, and joins them into a new list, leaving the given one as
 * it was. The rules compare GunPrecent as well as the saved data, so items should be refreshed
 * with Init beforehand.
 */
namespace Cordon.Game;

/// <summary>The order of the gun list: owned guns, strongest first; then running builds; then the rest by how close they are.</summary>
public static class GunListOrder
{
    public static List<GunBtnsChild> Sorted(List<GunBtnsChild> items)
    {
        var owned = items.FindAll(item => item.GunData.isHave);
        GunStarsSort(owned, islow: false);
        // Limited to guns of equal stars, so the order from the star pass holds. The percent pass
        // is likewise limited to equal stars and level.
        GunLevelSort(owned, levelislow: false, isneedStarSort: true, isneedPercentSort: false);
        GunPercentSort(owned, isneedStarSort: true, isneedLevelSort: true);

        var others = items.FindAll(item => !item.GunData.isHave);
        GunPercentSort(others, isneedStarSort: false, isneedLevelSort: false);
        GunMadeStateSort(others, isneedStarSort: false, isneedLevelSort: false);
        return [.. owned, .. others];
    }

    /// <summary>
    /// The later item b is passed as the value, because Exchange asks whether it should go first:
    /// with islow false, 5 stars behind 3 gives true.
    /// </summary>
    static void GunStarsSort(List<GunBtnsChild> list, bool islow) =>
        Exchange(list, (a, b) => Precedes(b.GunData.gunStarNum, a.GunData.gunStarNum, islow));

    static void GunLevelSort(List<GunBtnsChild> list, bool levelislow, bool isneedStarSort, bool isneedPercentSort) =>
        Exchange(list, (a, b) => AreAlike(a, b, isneedStarSort, inLevel: false) && (!isneedPercentSort || a.GunPrecent == b.GunPrecent)
            && Precedes(b.GunData.gunLevel, a.GunData.gunLevel, levelislow));

    static void GunPercentSort(List<GunBtnsChild> list, bool isneedStarSort, bool isneedLevelSort) =>
        Exchange(list, (a, b) => AreAlike(a, b, isneedStarSort, isneedLevelSort) && b.GunPrecent > a.GunPrecent);

    static void GunMadeStateSort(List<GunBtnsChild> list, bool isneedStarSort, bool isneedLevelSort) =>
        Exchange(list, (a, b) => AreAlike(a, b, isneedStarSort, isneedLevelSort) && !a.GunData.IsBuilding && b.GunData.IsBuilding);

    /// <summary>
    /// Strict on both sides, so equal values cause no exchange.
    /// </summary>
    static bool Precedes(int value, int other, bool lowFirst) => lowFirst ? value < other : value > other;

    static bool AreAlike(GunBtnsChild a, GunBtnsChild b, bool inStars, bool inLevel) =>
        (!inStars || a.GunData.gunStarNum == b.GunData.gunStarNum) && (!inLevel || a.GunData.gunLevel == b.GunData.gunLevel);

    // Not a stable sort: equal items may change places.
    static void Exchange(List<GunBtnsChild> list, Func<GunBtnsChild, GunBtnsChild, bool> laterGoesFirst)
    {
        // Stars 2, 4, 3 become 4, 2, 3 in the first round and 4, 3, 2 in the second. Lists of
        // fewer than two items are left alone.
        for (int i = 0; i < list.Count - 1; i++)
        {
            for (int j = i + 1; j < list.Count; j++)
            {
                if (laterGoesFirst(list[i], list[j]))
                    (list[i], list[j]) = (list[j], list[i]);
            }
        }
    }
}
