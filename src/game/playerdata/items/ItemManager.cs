namespace Cordon.Game;

/// <summary>The counts of everything the player holds in units. They live only in the store.</summary>
public class ItemManager
{
    private static ItemManager? mInstance;

    public static ItemManager Instance => mInstance ??= new ItemManager();

    /// <summary>Told of every change that a count takes, as it is made: the item and the signed amount.</summary>
    public static event Action<ItemIdEnum, int>? Changed;

    public int GetItem(ItemIdEnum itemId) => Math.Max(KeyValueStore.GetInt(Key(itemId), 0), 0);

    public void AddItem(ItemIdEnum itemId, int num) => DealChangeItem((int)itemId, num);

    /// <summary>Spends an item; false, and nothing spent, when the player holds too few.</summary>
    public bool UseItem(ItemIdEnum itemId, int num) => DealChangeItem((int)itemId, -num);

    /// <summary>Changes a count. The store commits it at the end of the frame, together with whatever it paid for.</summary>
    public bool DealChangeItem(int itemId, int nums)
    {
        var item = (ItemIdEnum)itemId;
        long changed = (long)GetItem(item) + nums;
        bool affordable = nums >= 0 || changed >= 0;
        if (affordable)
        {
            KeyValueStore.SetInt(Key(item), (int)Math.Min(changed, int.MaxValue));
            Changed?.Invoke(item, nums);
        }

        if (item == ItemIdEnum.金币 && GetItem(item) is 1 or 2)
        {
            // Gold moves in round sums, so a stray coin or two hints at a miscount somewhere.
            Log.Error("之前金币居然是+1 了？？？？？");
        }

        DataManager.Instance.ItemChangeCallBack(item, nums);
        return affordable;
    }

    public static string Key(ItemIdEnum item) => $"Item{(int)item}";
}
