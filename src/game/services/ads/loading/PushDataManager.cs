/*
 * Holds the units and control text of each pool and the parameters of each position in static
 * maps, which a game reset empties. Call sort after the last addAdPoolDatas, because adding only
 * appends, and findAdDetailIndex and the copies from copyAds follow the order of the lists.
 */
namespace Cordon.Game;

/// <summary>The configured pools of units, best ECPM first, and the limits of the positions.</summary>
public static class PushDataManager
{
    static readonly Dictionary<int, AdCoverParam> mConvertParams = [];
    static readonly Dictionary<AdType, List<AdDetail>> mAdMap = [];
    static readonly Dictionary<AdType, string> mPosControl = [];

    static PushDataManager() => GameLoop.Resetting += () =>
    {
        mConvertParams.Clear();
        mAdMap.Clear();
        mPosControl.Clear();
    };

    public static bool HasData => mAdMap.Count > 0;

    public static void addConvertItem(AdCoverParam param) => mConvertParams[param.position] = param;

    public static AdCoverParam? findConvertParam(int position) => mConvertParams.GetValueOrDefault(position);

    public static void addAdPoolDatas(AdType pool, List<AdDetail> units, string posControl)
    {
        // Builds a new list, so sorting later leaves the caller's list alone. A second call for a
        // pool adds to its units, 2 and then 3 making 5, but replaces its control text.
        mAdMap[pool] = [.. Units(pool), .. units];
        mPosControl[pool] = posControl;
    }

    public static string getPosStr(AdType pool) => mPosControl.GetValueOrDefault(pool, "").Trim();

    public static void sort()
    {
        foreach (var (pool, units) in mAdMap)
        {
            units.Sort(AdDetail.BestFirst);
            LogHelper.logI($"{pool}: {string.Join(", ", units)}");
        }
    }

    public static AdDetail? findAdDetail(AdType pool, string platform, string unit) =>
        Units(pool).Find(detail => detail.mAdPlat == platform && detail.mAdUnitID == unit);

    public static int findAdDetailIndex(AdType pool, AdDetail unit) => Units(pool).IndexOf(unit);

    /// <summary>
    /// Only the AD pool has a limit by position. A position without parameters gives a null limit,
    /// and comparing with null is false, so nothing plays there.
    /// </summary>
    public static bool checkCanPlayToday(int pos, AdType pool) =>
        (pool != AdType.AD || AdHelper.GetAdPlayedTimesToDayAtPosition(pos) < findConvertParam(pos)?.maxPlayTimeOneDay)
        && Units(pool).Exists(AdHelper.isPushItemHasPlayTimeToday);

    public static Dictionary<AdType, List<AdDetail>> copyAds() => mAdMap.ToDictionary(pool => pool.Key, pool => pool.Value.ToList());

    /// <summary>
    /// The empty list for an unknown pool is not stored, so asking does not make HasData true.
    /// </summary>
    static List<AdDetail> Units(AdType pool) => mAdMap.GetValueOrDefault(pool) ?? [];
}
