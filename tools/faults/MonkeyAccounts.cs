using System.Text.RegularExpressions;

namespace Cordon.Tools;

/// <summary>
/// Keeps the monkey's books: progress only goes forwards, and an item only falls by what the game spent of it.
/// </summary>
sealed partial class MonkeyAccounts
{
    readonly Dictionary<string, int> progress = [];
    readonly Dictionary<ItemIdEnum, int> counts = [];
    readonly Dictionary<ItemIdEnum, long> spent = [];

    public MonkeyAccounts() => ItemManager.Changed += Note;

    /// <summary>Starts the books again from what the store holds, as after a start of the game.</summary>
    public void Open()
    {
        counts.Clear();
        foreach (var item in Enum.GetValues<ItemIdEnum>())
            counts[item] = Count(item);
        spent.Clear();
    }

    /// <exception cref="InvalidDataException">A count is negative, has fallen unpaid, or progress has gone back.</exception>
    public void Check()
    {
        foreach (var item in Enum.GetValues<ItemIdEnum>())
        {
            var (count, paid) = (Count(item), spent.GetValueOrDefault(item));
            if (count < 0)
                throw new InvalidDataException($"The count of {item} is negative.");
            if (counts[item] - count > paid)
                throw new InvalidDataException($"The count of {item} fell from {counts[item]} to {count}, but the game spent only {paid}.");
            counts[item] = count;
        }
        spent.Clear();

        foreach (var key in KeyValueStore.Keys.Where(key => Forwards().IsMatch(key)))
        {
            var now = KeyValueStore.GetInt(key, int.MinValue);
            if (progress.TryGetValue(key, out var before) && now < before)
                throw new InvalidDataException($"{key} went back from {before} to {now}.");
            progress[key] = now;
        }
        if (Array.Find(DataManager.Instance.Guns, gun => gun.gunClipNum < 0) is { } owing)
            throw new InvalidDataException($"The clip count of gun {owing.gunId} is negative.");
    }

    /// <summary>Chapters passed, heroes and guns owned, and their levels.</summary>
    [GeneratedRegex(@"^(savePassChapterI|play\d+(LV|isHave)|gun\d+(have|LV))$")]
    private static partial Regex Forwards();

    static int Count(ItemIdEnum item) => KeyValueStore.GetInt(ItemManager.Key(item));

    void Note(ItemIdEnum item, int change)
    {
        if (change < 0)
            spent[item] = spent.GetValueOrDefault(item) - change;
    }
}
