/*
 * Looks goods up in one dictionary and passes UseGood on to the item found; an unknown id is only
 * logged.
 */
namespace Cordon.Game;

/// <summary>Goods by item id.</summary>
public sealed class GoodManager : Singleton<GoodManager>
{
    Dictionary<int, BaseGood> dicGoods = null!;

    public override void Init() => dicGoods = [];

    public void AddGood(BaseGood good) => AddGood(good.mItemId, good);

    /// <summary>
    /// The first good under a key stays; a later one is ignored without notice.
    /// </summary>
    public void AddGood(int key, BaseGood good) => dicGoods.TryAdd(key, good);

    public void RemoveGood(BaseGood good) => RemoveGood(good.mItemId);

    public void RemoveGood(int key) => dicGoods.Remove(key);

    public void UseGood(int key, int count)
    {
        if (dicGoods.TryGetValue(key, out var good))
            good.UseGood(count);
        else
            DebugUtil.Debug($"There is no the good ,key:{key}");
    }

    /// <summary>
    /// Null both for an unknown id and for a good of another type.
    /// </summary>
    public T? Get<T>(int itemId) where T : BaseGood => dicGoods.GetValueOrDefault(itemId) as T;
}
