namespace Cordon.Game;

public partial class DataManager
{
    /// <summary>One row per <see cref="EnemyType"/>, in its order; the last counts every kind.</summary>
    public EveryKillEnemyNum[] statisticsKillEnemyNumber =
        [.. Enum.GetValues<EnemyType>().Select(kind => new EveryKillEnemyNum { enemyType = kind })];

    /// <summary>One row per <see cref="PropType"/>, in its order.</summary>
    public SaveProp[] propData = [.. Enum.GetValues<PropType>().Select(kind => new SaveProp { propType = kind })];

    // Kills count for the level's task and for the story only while these are set.
    public bool isStartSaveTaskKillNum;
    public bool isStartSavePlotKillNum;

    public int dropGoldNum;
    public int HeadKillNum;
    public int NormalKillNum;
    public int ReliveCount;

    /// <summary>The current kill streak.</summary>
    public int killEnemyNum;

    /// <summary>A trigger goal of the level has been met.</summary>
    public bool isTriggerNullObj;

    /// <summary>False while a gun skill runs.</summary>
    public bool isClick = true;

    public int GetPropNum(PropType pt) => propData[(int)pt].propNum;

    public void SetPropNum(PropType pt, int num) => propData[(int)pt].propNum = num;

    public void ClearPropNum() => Array.ForEach(propData, row => row.propNum = 0);

    public void SaveTastKillNum(EnemyType enemyType)
    {
        if (isStartSaveTaskKillNum)
        {
            KillsOf(enemyType).taskKillNum++;
            KillsOf(EnemyType.不限种类).taskKillNum++;
        }
    }

    public void SavePlotKillNum(EnemyType enemyType)
    {
        if (isStartSavePlotKillNum)
        {
            KillsOf(enemyType).plotKillNum++;
            KillsOf(EnemyType.不限种类).plotKillNum++;
        }
    }

    public int GetTastKillNum(EnemyType enemyType) => KillsOf(enemyType).taskKillNum;

    public int GetPlotKillNum(EnemyType enemyType) => KillsOf(enemyType).plotKillNum;

    public void ClearTastKillNum() => Array.ForEach(statisticsKillEnemyNumber, row => row.taskKillNum = 0);

    public void ClearPlotKillNum() => Array.ForEach(statisticsKillEnemyNumber, row => row.plotKillNum = 0);

    /// <summary>Counts one event for the achievements of its kind.</summary>
    public void StatisticsAvhieveNum(Achievetype achieveTp)
    {
        foreach (var achieve in achieves)
        {
            if (achieve.achieveTp == achieveTp)
            {
                achieve.curAchieveNum++;
            }
        }

        SaveAchieve();
    }

    private EveryKillEnemyNum KillsOf(EnemyType kind) => statisticsKillEnemyNumber[(int)kind];
}
