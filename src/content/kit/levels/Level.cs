namespace Cordon.Content.Kit;

/// <summary>
/// One battle. Deriving from <see cref="Level{TSetting}"/> is all it takes to have it registered; its type, pay and scene name are
/// in its row of the level table. The class also gives the words for goals and lines, so that a level reads like its design.
/// </summary>
public abstract class Level
{
    public static IReadOnlyList<Level> All { get; } = [.. Discovery.InstancesOf<Level>().OrderBy(level => level.Id)];

    /// <summary>The gun of the card in the first chapter's box, which the player is given at once.</summary>
    protected const int TutorialGun = BoxContral.TutorialGun;

    /// <summary>Its row in the level table.</summary>
    public abstract int Id { get; }

    public abstract Setting Setting { get; }

    /// <summary>A bounty ignores this, and takes the level of the player's tier.</summary>
    public virtual int EnemyLevel => Id + 1;

    /// <summary>Whether a bounty may set the goal of keeping its ally unhurt.</summary>
    public virtual bool HasAlly => false;

    /// <summary>Whether a bounty may set the goal of collecting: it then scatters at least six props.</summary>
    public virtual bool HasProps => false;

    /// <summary>Seconds for the whole battle.</summary>
    public virtual float? TimeLimit => null;

    /// <summary>
    /// In order. Kills count only while their goal is current; the battle is won when the last goal is met. Keep in fields those
    /// that the story waits for.
    /// </summary>
    protected abstract Goal[] Goals { get; }

    /// <summary>Kill counts that a boss, sniper, fist or special level dares the player to reach; at most two.</summary>
    protected virtual int[] Dares => [];

    protected virtual AudioClip Score => Setting.Score;

    protected virtual Atmosphere Atmosphere => Setting.Atmosphere;

    internal LevelInfor Describe(LevelSheet row) => new()
    {
        levelId = Id,
        curType = (ChapterType)row.LevelType,
        levelGoals = [.. Goals.Select(goal => goal.Make())],
        specailGoaal = [.. Dares.Select((kills, i) => new SpecialLevelTask { killnum = kills, awardBoxType = i, taskMess = "Goal-Dare" })],
        isTimeLimit = TimeLimit is not null,
        timeLimit = TimeLimit ?? 0,
        level_bgfight = Score,
        isDoNotNeedDonLoad = !Setting.IsDownloaded,
    };

    /// <summary>Where a goal stands in the list, or -1 if it is not one of this level's.</summary>
    internal int IndexOf(Goal goal) => Array.IndexOf(Goals, goal);

    internal void BuildScene(SceneObject root)
    {
        var stage = new Stage(root, this, Atmosphere);
        Build(stage);
        stage.Finish();
    }

    protected abstract void Build(Stage s);

    /// <summary>
    /// Kills of one kind, or of any. Feed it from a horde, or from waves that are not released before the goal is current.
    /// </summary>
    protected static Goal Kill(string text, int count, Foe? kind = null, float within = 0) => new(text, () => Timed(new()
    {
        chapterTaskType = ChapterTaskType.击杀任务,
        curChapterKillEnemy = new() { killNum = count, enemyType = kind?.Kind ?? EnemyType.不限种类 },
    }, text, within));

    protected static Goal Gather(string text, PropType prop, int count = 1, float within = 0) => new(text, () =>
        Timed(new() { chapterTaskType = ChapterTaskType.收集任务, curChapterGatherTask = new() { propType = prop, getNum = count } }, text,
            within));

    protected static Goal DestroyAlarms(string text, int count, float within = 0) => new(text, () =>
        Timed(new() { chapterTaskType = ChapterTaskType.破坏任务, curChapterDistroyTask = new() { propType = PropType.警报器, getNum = count } },
            text, within));

    protected static Goal Guard(string text, float seconds, bool showsClock = true) => new(text, () => new()
    {
        chapterTaskType = ChapterTaskType.防守任务,
        taskMess = text,
        curChapterGuardTask = new() { guardTime = seconds, isNeedShowTime = showsClock },
    });

    /// <summary>Met by any door step that runs while it is current: have the story wait for the goal before it.</summary>
    protected static Goal OpenDoor(string text) => new(text, () => new() { chapterTaskType = ChapterTaskType.开门, taskMess = text });

    /// <summary>Met at a <see cref="Stage.Destination"/>.</summary>
    protected static Goal Reach(string text) => new(text, () => new() { chapterTaskType = ChapterTaskType.空, taskMess = text });

    protected static RoleTalk Hero(string text) => Line(RoleTalkType.主角, text);

    protected static RoleTalk Ward(string text) => Line(RoleTalkType.Ward, text);

    protected static RoleTalk Larissa(string text) => Line(RoleTalkType.Larissa, text);

    protected static RoleTalk Grant(string text) => Line(RoleTalkType.Grant, text);

    protected static RoleTalk Martin(string text) => Line(RoleTalkType.Martin, text);

    protected static RoleTalk Narration(string text) => Line(RoleTalkType.剧情, text);

    static RoleTalk Line(RoleTalkType speaker, string text) => new() { curRoleTalkType = speaker, talkStr = text };

    /// <summary>Goals of one kind share a clock, which the last of them sets: time all of a kind alike, or only the last.</summary>
    static LevelGoal Timed(LevelGoal goal, string text, float within)
    {
        (goal.taskMess, goal.CountingTask!.isLimitTime, goal.CountingTask.limitTime) = (text, within > 0, within);
        return goal;
    }
}

/// <summary>A level in a setting.</summary>
public abstract class Level<TSetting> : Level where TSetting : Setting, new()
{
    public sealed override Setting Setting { get; } = new TSetting();
}
