/*
 * Stores the supply truck: when it left, its state, what is loaded and which kinds are on offer.
 * The two stamps are read by GetEveryTimeData, while GetSupplyIsGet reads the load and state.
 * GetSupplyIsChoice does not look at refreshSupplyTime itself, so its caller decides when a new
 * draw is due.
 */
namespace Cordon.Game;

public partial class PlayerPrefsExtend
{
    private const int SupplyKindCount = 7;

    /// <summary>When the truck left.</summary>
    public string lastGetSupplyTime = TickStamp.Never;

    /// <summary>The midnight at which the supplies on offer are drawn again.</summary>
    public string refreshSupplyTime = TickStamp.Never;

    public SupplyState curSupplyState = SupplyState.未领取;

    public void SavelastGetSupplyTime() => KeyValueStore.SetString("lastGetSupplyTime", lastGetSupplyTime);

    /// <summary>
    /// Works out the coming midnight itself, so the caller need not set the field first.
    /// </summary>
    public void SaverefreshSupplyTime()
    {
        refreshSupplyTime = TickStamp.NextMidnight;
        KeyValueStore.SetString("refreshSupplyTime", refreshSupplyTime);
    }

    public void GetSupplyIsGet()
    {
        for (int j = 0; j < Data.mySupplyIsGet.Length; j++)
        {
            Data.mySupplyIsGet[j].isGet = GetFlag($"mySupplyIsGet{j}");
        }

        curSupplyState = (SupplyState)GetNumber("curSupplyState", lowest: (int)SupplyState.未领取, highest: (int)SupplyState.到货);
    }

    public void SaveSupplyIsGet()
    {
        for (int j = 0; j < Data.mySupplyIsGet.Length; j++)
        {
            SetFlag($"mySupplyIsGet{j}", Data.mySupplyIsGet[j].isGet);
        }

        KeyValueStore.SetInt("curSupplyState", (int)curSupplyState);
    }

    /// <summary>The distinct supply kinds on offer: the stored ones, unless they are to be refreshed, topped up at random.</summary>
    public List<int> GetSupplyIsChoice(int length, bool refresh)
    {
        // Unusable entries are dropped and their places drawn again: for a length of 3, stored 4,
        // -1 and 6 keep 4 and 6, and one more comes from 0, 1, 2, 3 and 5.
        List<int> choices = refresh ? [] : [.. Load(length, j => KeyValueStore.GetInt($"mySupplyChoice{j}", -1)).Where(IsSupplyKind)];
        var unused = Enumerable.Range(0, SupplyKindCount).Except(choices).ToList();
        // Each pick leaves the pool, so it cannot come twice. The length must not exceed
        // SupplyKindCount, or the pool would run out.
        while (choices.Count < length)
        {
            int pick = Dice.Game.Range(0, unused.Count);
            choices.Add(unused[pick]);
            unused.RemoveAt(pick);
        }

        // Saved at once, so the next call without a refresh returns the same offer.
        SaveSupplyIsChoice(choices);
        return choices;
    }

    public void SaveSupplyIsChoice(List<int> choices)
    {
        for (int j = 0; j < choices.Count; j++)
        {
            KeyValueStore.SetInt($"mySupplyChoice{j}", choices[j]);
        }
    }

    private static bool IsSupplyKind(int kind) => kind is >= 0 and < SupplyKindCount;
}
