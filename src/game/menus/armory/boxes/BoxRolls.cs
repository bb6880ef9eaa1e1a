/*
 * Turns a box into one or more draws and hands each result to DataManager. GetBoxReward is the way
 * in: green draws once from its table, red several times from its own, and gold draws only guns.
 * Grant sends card results on to choose a particular card, and the rest go straight to the
 * player's rewards.
 */
namespace Cordon.Game;

/// <summary>Rolls boxes into rewards and grants them. Amounts grow with the hero's level.</summary>
public sealed class BoxRolls(DataManager data, Dice dice)
{
    const int FallbackGun = 0;

    int Level => data.playerLevel;

    public void GetBoxReward(ItemIdEnum box)
    {
        switch (box)
        {
            case ItemIdEnum.绿宝箱:
                RollGreen();
                break;
            case ItemIdEnum.红宝箱:
                Repeat(dice.Range(1, 3), RollRed);
                break;
            case ItemIdEnum.金宝箱:
                Repeat(dice.Range(2, 4), GetGunProbability);
                break;
        }
    }

    static void Repeat(int times, Action roll)
    {
        for (int i = 0; i < times; i++)
            roll();
    }

    /// <summary>
    /// The limits are cumulative: a draw of 55 passes the first and meets the second, which at
    /// level 10 gives 70.
    /// </summary>
    void RollGreen() => Grant(dice.Range(0, 100) switch
    {
        < 50 => (ItemIdEnum.金币, 50 * Level + 200),
        < 60 => (ItemIdEnum.钻石, 5 * Level + 20),
        < 90 => (ItemIdEnum.经验, 8 * Level + 20),
        _ => (ItemIdEnum.怪物卡, 1),
    });

    /// <summary>
    /// From level 6 the diamond factor starts at three below the level: at level 10 the least is 15
    /// * 7 + 35 = 140.
    /// </summary>
    void RollRed() => Grant(dice.Range(0, 100) switch
    {
        < 15 => (ItemIdEnum.金币, 120 * Level + 180),
        < 25 => (ItemIdEnum.钻石, 15 * dice.Range(Level < 6 ? 0 : Level - 3, Level) + 35),
        < 35 => (ItemIdEnum.经验, 15 * Level + 35),
        < 45 => (ItemIdEnum.怪物卡, 1),
        < 55 => (ItemIdEnum.枪械卡, 1),
        < 65 => (ItemIdEnum.手雷, 1),
        < 75 => (ItemIdEnum.药剂, 1),
        < 80 => (ItemIdEnum.复活卡, 1),
        < 90 => (ItemIdEnum.双倍经验, 1),
        _ => (ItemIdEnum.双倍金币, 1),
    });

    void Grant((ItemIdEnum Item, int Count) reward)
    {
        // Cards need an id as well as a count, so they are picked separately and the table's count
        // is not used.
        if (reward.Item == ItemIdEnum.怪物卡)
            GetEnemyCard();
        else if (reward.Item == ItemIdEnum.枪械卡)
            GetGunProbability();
        else
            data.GetRewardThings(reward.Item, reward.Count);
    }

    /// <summary>A missing card of a set that is still open, or a gun card when there is none.</summary>
    void GetEnemyCard()
    {
        // A set qualifies only if it is not yet marked as got and still lacks a card.
        var openSets = Array.FindAll(data.enemyCard, set => !set.isGet && set.enemyCards.Any(card => !card.isHave));
        if (openSets.Length == 0)
            GetGunProbability();
        else
            data.GetRewardThings(ItemIdEnum.怪物卡, 1, dice.Pick(openSets).cardId);
    }

    /// <summary>
    /// Guns from every box use the odds of the current gold box step, which is only read here.
    /// </summary>
    void GetGunProbability()
    {
        int? grade = DrawGrade();
        int[] guns = Array.Find(data.BoxGunStarPropertys, tier => tier.gunStar == grade)?.gunId ?? [];
        // A grade with no guns listed still yields a card, for the fallback gun.
        data.GetRewardThings(ItemIdEnum.枪械卡, 1, guns.Length > 0 ? dice.Pick(guns) : FallbackGun);
    }

    int? DrawGrade()
    {
        var odds = Array.Find(data.BoxGunInfoConfig, step => step.openStep == data.openGoldBoxStep)?.curBoxGunProperty ?? [];
        int draw = dice.Range(0, 10_000);
        int sum = 0;
        foreach (var (grade, percent) in odds.OrderByDescending(entry => entry.property))
        {
            // Percentages become shares of 10,000 and are summed, largest first. With 60, 30 and
            // 10 the limits are 6000, 9000 and 10000, so a draw of 7000 takes the second grade.
            sum += percent * 100;
            if (sum >= draw)
                return grade;
        }

        // Reached when there are no odds for the step, or when they add up to less than the draw.
        return null;
    }
}
