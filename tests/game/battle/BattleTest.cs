/*
 * Puts a level of a test's own making into a running game, then plays it through keys or direct
 * calls. Fight replaces the level data for Chapter, registers the scene under a fixed name and
 * enters it. The other helpers act on the battle that results, so they need a Fight first. Most of
 * them step the game after acting, so that a test can assert at once.
 */
using Cordon.Tools;

namespace Cordon.Tests;

/// <summary>Base of the tests that fight a real battle in a <see cref="Yard"/>, with automatic fire off.</summary>
public abstract class BattleTest : GameTest
{
    const string SceneName = "Yard";

    protected BattleTest() => Game = GameSession.Start();

    /// <summary>
    /// Fight uses this as an index into both the level configuration and the referee's levels, so a
    /// test that wants another chapter sets it before calling Fight.
    /// </summary>
    protected int Chapter { get; set; } = 1;

    protected static GamePanel Hud => BattleState.Hud;

    protected static GameSceneManager Battle => GameSceneManager.Instance;

    protected static LevelManager Referee => LevelManager.instance;

    protected static GameState State => GameManager.instance.curGameState;

    protected static HealthController Health => BattleState.Player.healthController;
    protected static PlayerGun Gun => PlayerGun.Current;

    /// <summary>
    /// The count goes into every task, whatever the kind: as props to gather or destroy, enemies to
    /// kill, or the guard time.
    /// </summary>
    protected static LevelGoal Goal(ChapterTaskType kind, int count = 1, float? seconds = null, PropType prop = default)
    {
        var goal = new LevelGoal { chapterTaskType = kind, taskMess = "Hud-Open" };
        goal.curChapterGatherTask = new() { propType = prop, getNum = count };
        goal.curChapterDistroyTask = new() { propType = PropType.警报器, getNum = count };
        goal.curChapterKillEnemy = new() { enemyType = EnemyType.不限种类, killNum = count };
        goal.curChapterGuardTask = new() { guardTime = count, isNeedShowTime = true };
        // A goal whose CountingTask is null drops the seconds without notice. Such a goal needs
        // the level's own time limit instead.
        if (goal.CountingTask is { } task && seconds is { } limit)
            (task.isLimitTime, task.limitTime) = (true, limit);
        return goal;
    }

    /// <summary>Without goals the battle gets one that nothing meets.</summary>
    protected void Fight(Action<Yard> furnish, params LevelGoal[] goals) =>
        Fight(furnish, new LevelInfor { levelGoals = goals.Length > 0 ? goals : [Goal(ChapterTaskType.空)] });

    protected void Fight(Action<Yard> furnish, ChapterType type) =>
        Fight(furnish, new LevelInfor { curType = type, levelGoals = [Goal(ChapterTaskType.空)] });

    protected void Fight(Action<Yard> furnish, LevelInfor level)
    {
        var levels = ConfigData.Instance().levelConfigData;
        levels[Chapter] = levels[Chapter] with { levelName = SceneName, LevelType = (int)level.curType };
        level.isDoNotNeedDonLoad = true;
        // Only the entry at index Chapter is exchanged; the rest keep their places. This, the
        // configuration and the scene must all be set before EnterLevel.
        Referee.levelInfors = [.. Referee.levelInfors.Select((other, id) => id == Chapter ? level : other)];
        SceneLoader.Register(SceneName, root => furnish(new Yard(root)));
        PlayerPrefsExtend.Instance().SetShootMode(false);
        Game.EnterLevel(Chapter);
        Game.Step(2);
    }

    /// <summary>Walks along the z axis until past <paramref name="z"/>, or until the battle stops.</summary>
    protected void WalkTo(float z)
    {
        var body = BattleState.Player.Owner;
        // The direction is fixed once, from the starting point. Walking from 0 to 4 ends when Z
        // exceeds 4; walking from 0 to -2 ends when Z is no longer above -2.
        bool isAhead = z > body.Position.Z;
        InputFeed.Press(isAhead ? Key.W : Key.S);
        Game.Until(() => body.Position.Z > z == isAhead || !BattleState.IsPlaying);
        InputFeed.ReleaseAll();
        Game.Step();
    }

    /// <summary>Presses a key once the click gate is open.</summary>
    protected void Press(Key key)
    {
        Game.Until(() => UIManager.mInstance.isCanCallEvent);
        Game.Tap(key);
    }

    protected void FireUntil(Func<bool> isDone)
    {
        InputFeed.Press(Key.MouseLeft);
        Game.Until(isDone, 10);
        InputFeed.ReleaseAll();
        Game.Step();
    }

    protected void Kill(Enemy enemy)
    {
        // The blow equals the enemy's full health and bypasses guns and aiming. The step
        // afterwards lets the battle take note of the death.
        enemy.SetDead(new AttackParam { damage = enemy.HP }, false);
        Game.Step();
    }

    /// <summary>
    /// No step follows, so the caller has to let the game run on.
    /// </summary>
    protected void Die() => Health.ReceiveAttack(new AttackParam { damage = Health.HP * 2 });

    protected void Relive()
    {
        // Each call brings its own card, so one test can relive several times.
        ItemManager.Instance.AddItem(ItemIdEnum.复活卡, 1);
        var offer = Game.Panel<PanelRelive>();
        offer.ChangeToRelive();
        Game.Click(offer.ReliveOkBtn);
    }
}
