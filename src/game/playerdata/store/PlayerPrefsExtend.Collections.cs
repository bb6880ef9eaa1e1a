/*
 * Stores achievements, enemy card sets and kill totals. Loading joins two sources: fixed facts
 * such as targets and rewards come from the config tables, and only progress comes from the store.
 * Saving therefore writes just counts and flags, under the same keys that loading reads. Kill
 * totals are read into the rows that Data already holds, whereas the other two loaders build new
 * arrays.
 */
namespace Cordon.Game;

public partial class PlayerPrefsExtend
{
    /// <summary>
    /// The table needs a row under each key from 0 to length - 1. The stored keys use the row's ID
    /// instead, which SaveAchieve finds again in achieveId.
    /// </summary>
    public Achieve[] GetAvhieve(int length) => Load(length, key => LoadAchievement(Tables.achieveConfigData[key]));

    public void SaveAchieve()
    {
        foreach (var achieve in Data.achieves)
        {
            KeyValueStore.SetInt($"Achieve{achieve.achieveId}Num", achieve.curAchieveNum);
            for (int s = 0; s < achieve.achieveStages.Length; s++)
            {
                SetFlag($"Achieve{achieve.achieveId}Num{s}stage", achieve.achieveStages[s].isFinish);
            }
        }
    }

    public EnemyCardMess[] GetEnemyCardData(int length) => Load(length, LoadCardSet);

    /// <summary>
    /// Sets and cards are keyed by position, so the array must keep the order in which
    /// GetEnemyCardData returned it.
    /// </summary>
    public void SaveEnemyCardData(EnemyCardMess[] enemyCard)
    {
        for (int j = 0; j < enemyCard.Length; j++)
        {
            SetFlag($"enemyCard{j}isget", enemyCard[j].isGet);
            for (int c = 0; c < enemyCard[j].enemyCards.Length; c++)
            {
                SetFlag($"enemyCard{j}{c}have", enemyCard[j].enemyCards[c].isHave);
            }
        }
    }

    public void GetKillEnemyNum()
    {
        // Only allKillNum is kept here. The task and story counts are left as they are.
        foreach (var row in Data.statisticsKillEnemyNumber)
        {
            row.allKillNum = GetNumber(row.enemyType.ToString());
        }
    }

    public void SaveKillEnemyNum()
    {
        foreach (var row in Data.statisticsKillEnemyNumber)
        {
            KeyValueStore.SetInt(row.enemyType.ToString(), row.allKillNum);
        }
    }

    private static Achieve LoadAchievement(AchieveSheet row)
    {
        // Each text must yield at least Achieve.StageCount numbers, because stage s takes entry s
        // of all three lists.
        var targets = Data.StringToInt(row.Number);
        var awardTypes = Data.StringToInt(row.AwardType);
        var awardCounts = Data.StringToInt(row.AwardNum);
        return new Achieve
        {
            achieveId = row.ID,
            achieveTp = (Achievetype)row.ID,
            achieveName = row.Condition,
            curAchieveNum = GetNumber($"Achieve{row.ID}Num"),
            achieveStages = Load(Achieve.StageCount, s => new AchieveStage
            {
                target = targets[s],
                awardtype = awardTypes[s],
                awardNum = awardCounts[s],
                isFinish = GetFlag($"Achieve{row.ID}Num{s}stage"),
            }),
        };
    }

    private static EnemyCardMess LoadCardSet(int j)
    {
        var rows = Tables.enemyCardConfigdata[j];
        // The set's last card row also carries the id and reward of the whole set, while its name
        // comes from the first row.
        var last = rows[EnemyCardMess.CardCount - 1];
        return new EnemyCardMess
        {
            cardId = last.id,
            isGet = GetFlag($"enemyCard{j}isget"),
            name = rows[0].name,
            rewardTy = (ItemIdEnum)last.type,
            rewardNum = last.num,
            enemyCards = Load(EnemyCardMess.CardCount, c => new EnemyCard
            {
                id = rows[c].cardId,
                isHave = GetFlag($"enemyCard{j}{c}have"),
                cardMess = rows[c].cardMess,
                imageType = (EnemyCardImg)j,
            }),
        };
    }
}
