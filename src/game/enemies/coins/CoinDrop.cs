namespace Cordon.Game;

/// <summary>The drop text of the enemy tables: entries of "id,least,most,chance", separated by semicolons.</summary>
public static class CoinDrop
{
    /// <summary>The number of coins. Every entry gets its chance, and a later success replaces an earlier one.</summary>
    public static int Roll(string drop)
    {
        int coins = 0;
        foreach (string entry in drop.Split(';'))
        {
            if (TryRead(entry, out int least, out int most, out float chance) && Dice.Game.Value <= chance)
                coins = Dice.Game.Range(least, most + 1);
        }
        return coins;
    }

    private static bool TryRead(string entry, out int least, out int most, out float chance)
    {
        (least, most, chance) = (0, 0, 0);
        return entry.Split(',') is [_, var leastText, var mostText, var chanceText]
            && int.TryParse(leastText, out least)
            && int.TryParse(mostText, out most)
            && float.TryParse(chanceText, System.Globalization.CultureInfo.InvariantCulture, out chance)
            && least <= most;
    }
}
