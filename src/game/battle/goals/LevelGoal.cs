namespace Cordon.Game;

/// <summary>One goal of a chapter. Of its four task records only the one named by <see cref="chapterTaskType"/> counts.</summary>
public sealed class LevelGoal
{
    public bool isFinish;
    public ChapterTaskType chapterTaskType;
    public ChapterGatherTask curChapterGatherTask = new();
    public ChapterGuardTask curChapterGuardTask = new();
    public ChapterKillEnemy curChapterKillEnemy = new();
    public ChapterDistroyTask curChapterDistroyTask = new();
    /// <summary>A door was opened while this goal was current.</summary>
    public bool isOpen;
    /// <summary>The destination trigger was touched.</summary>
    public bool isNull;
    /// <summary>Language key of the goal's text.</summary>
    public string taskMess = "";

    /// <summary>The task of a gather, kill or destroy goal; none for the kinds that count nothing.</summary>
    public CountingTask? CountingTask => chapterTaskType switch
    {
        ChapterTaskType.收集任务 => curChapterGatherTask,
        ChapterTaskType.击杀任务 => curChapterKillEnemy,
        ChapterTaskType.破坏任务 => curChapterDistroyTask,
        _ => null,
    };
}

/// <summary>A task that counts something up to a number, perhaps against a clock.</summary>
public abstract class CountingTask
{
    public bool isLimitTime;
    public float limitTime;

    /// <summary>How many are still wanted; 0 or less when the task is done.</summary>
    public abstract int Remaining { get; }
}

/// <summary>A task that counts level props.</summary>
public abstract class PropTask : CountingTask
{
    public PropType propType;
    public int getNum;

    public override int Remaining => getNum - DataManager.Instance.GetPropNum(propType);
}

/// <summary>Pick up a number of props.</summary>
public sealed class ChapterGatherTask : PropTask;

/// <summary>Destroy a number of props.</summary>
public sealed class ChapterDistroyTask : PropTask;

/// <summary>Kill a number of enemies of one kind, or of any.</summary>
public sealed class ChapterKillEnemy : CountingTask
{
    public EnemyType enemyType;
    public int killNum;

    public override int Remaining => killNum - DataManager.Instance.GetTastKillNum(enemyType);
}

/// <summary>Stay alive for a time.</summary>
public sealed class ChapterGuardTask
{
    public bool isNeedShowTime;
    public float guardTime;
}

/// <summary>A kill count with its text. No level uses it.</summary>
public sealed class EnemyGoal
{
    public EnemyType enmeyType;
    public int enemyMount;
    public string task = "";
}
