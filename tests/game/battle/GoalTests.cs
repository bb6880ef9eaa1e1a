/*
 * Checks how battles are won and lost: by goals met in turn, by clocks running out, and by
 * countdowns, special tasks and award goals. Each battle test furnishes a yard, starts a Fight
 * with its goals, acts, and then reads the state, the HUD or the goal objects it kept hold of.
 * Deaths and kills mostly come from the base helpers, so timing and counting are tested apart from
 * aiming. The award map test needs no battle and only draws positions.
 */
using Cordon.Content.Props;
using static Cordon.Game.ChapterTaskType;

namespace Cordon.Tests;

public class GoalTests : BattleTest
{
    [Theory]
    [InlineData(收集任务)]
    [InlineData(防守任务)]
    [InlineData(击杀任务)]
    [InlineData(破坏任务)]
    [InlineData(开门)]
    [InlineData(空)]
    public void EachKindOfGoalIsWonByDoingWhatItAsks(ChapterTaskType kind)
    {
        Fight(yard =>
        {
            // Gathering, guarding and the plain goal share the last branch. The guard goal thus
            // gets a key as well, which its case never walks to.
            if (kind == 击杀任务)
                yard.Sleeper(0, 4);
            else if (kind == 开门)
                yard.Step(DoorStep(yard), z: 4);
            else
                yard.Place(kind == 破坏任务 ? Shootables.Alarm : Collectables.Of(kind == 空 ? PropType.空 : PropType.钥匙), 0, 4);
        }, Goal(kind));
        // Still playing after two seconds shows that the furnishing alone wins nothing.
        Game.Wait(2);
        Assert.Equal(GameState.游戏中, State);

        if (kind is 击杀任务 or 破坏任务)
            FireUntil(() => State == GameState.胜利);
        else if (kind != 防守任务)
            WalkTo(4);
        // Reaching the door step is not enough: the door is built not to open by itself, so the
        // key press has to follow the walk.
        if (kind == 开门)
            Press(Key.E);

        Game.Panel<PanelWin>();
        Assert.False(IsOpen(EnumUIType.GamePanel));
    }

    /// <summary>
    /// The plain goal runs on the level's time limit and the HUD's total clock, the others on the
    /// limit in their own task. Four seconds plus at most 1.1 bracket the limit of five. The second
    /// round shows that a relive grants the full five again, not what was left.
    /// </summary>
    [Theory]
    [InlineData(收集任务)]
    [InlineData(击杀任务)]
    [InlineData(破坏任务)]
    [InlineData(空)]
    public void AClockThatRunsOutLosesAndAReliveRestartsIt(ChapterTaskType kind)
    {
        Fight(_ => { }, new LevelInfor { levelGoals = [Goal(kind, seconds: 5)], isTimeLimit = kind == 空, timeLimit = 5 });
        for (int life = 0; life < 2; life++)
        {
            Game.Wait(4);
            Assert.Equal(GameState.游戏中, State);
            Game.Until(() => State == GameState.失败, 1.1f);
            Game.Step();
            Assert.Equal("00:00", (kind == 空 ? Hud.totalTime : Hud.taskGoalLimitTimeNum).Value);
            Relive();
        }
    }

    /// <summary>
    /// The clock is set to zero and the one key needed is counted with no step between, so both
    /// conditions hold in the same frame. The later call to End with a win must not open the win
    /// panel over the loss.
    /// </summary>
    [Fact]
    public void AGoalMetInTheFrameItsClockRunsOutIsOnlyLost()
    {
        Fight(_ => { }, Goal(收集任务, seconds: 60));
        Referee.gatherTaskTime = 0;
        Proptrigger.Count(PropType.钥匙);
        Game.Panel<PanelRelive>();
        BattleState.End(isWin: true);
        Game.Wait(2);
        Assert.False(IsOpen(EnumUIType.PanelWin));
    }

    /// <summary>
    /// The key at 2 is passed while reaching the destination at 7 is still the current goal, yet it
    /// counts, so the finish id is 2 on arrival. The first kill is made too early, so the second
    /// sleeper must die for the win.
    /// </summary>
    [Fact]
    public void PropsGatheredEarlyCountButKillsMadeEarlyDoNot()
    {
        Fight(yard =>
        {
            yard.Sleeper(9, 9);
            yard.Sleeper(-9, 9);
            yard.Place(Collectables.Of(PropType.钥匙), 0, 2);
            yard.Place(Collectables.Destination, 0, 7);
        }, Goal(空), Goal(收集任务), Goal(击杀任务));
        Kill(Battle.LevelEnemys[0]);
        WalkTo(7);
        Assert.Equal((2, GameState.游戏中), (Referee.curLevelInfo.curFinishId, State));
        Kill(Battle.LevelEnemys[0]);
        Assert.Equal(GameState.胜利, State);
    }

    /// <summary>
    /// Leftovers are planted before the battle starts. If the 50 old kills counted, the task asking
    /// for 2 would be finished at the first kill.
    /// </summary>
    [Fact]
    public void NothingOfAnEarlierBattleCountsInTheNext()
    {
        Data.statisticsKillEnemyNumber[(int)EnemyType.不限种类].allKillNum = 50;
        (Data.dropGoldNum, Data.HeadKillNum, Data.isTriggerNullObj, Data.isClick) = (90, 9, true, false);
        SpecialLevelTask task = new() { killnum = 2, taskMess = "Hud-Streak" };
        Fight(yard => Array.ForEach([-9, 9], x => yard.Sleeper(x, 9)),
            new LevelInfor { curType = ChapterType.Boss关卡, levelGoals = [Goal(空)], specailGoaal = [task] });
        Assert.Equal((0, 0, true, GameState.游戏中), (Data.dropGoldNum, Data.HeadKillNum, Data.isClick, State));

        Kill(Battle.LevelEnemys[0]);
        Assert.False(task.isFinish);
        Kill(Battle.LevelEnemys[0]);
        Assert.True(task.isFinish && Hud.specialTaskFinishs[0].IsActiveInScene);
    }

    [Theory]
    [InlineData(true, GameState.胜利)]
    [InlineData(false, GameState.失败)]
    public void ACountdownWaitsForPlayBeforeItEndsTheBattle(bool isWin, GameState result)
    {
        Fight(yard => yard.Root.AddChild(Countdown.For(10, isWin).Build()));
        var digits = World.FindComponent<CutTimeShow>()!.timeImg;
        // The last character of each active digit's sprite name is its figure, so joining them
        // gives the number on show.
        string Shown() => string.Concat(digits.Where(digit => digit.Owner.IsActive).Select(digit => digit.Sprite!.Name[^1]));
        Assert.Equal("10", Shown());

        // The twelve seconds spent dead exceed the countdown of 10. It reaches 0 but leaves the
        // state paused, and the result falls only once the player is back.
        Die();
        Game.Wait(12);
        Assert.Equal(("0", GameState.暂停), (Shown(), State));
        Relive();
        Assert.Equal(result, State);
    }

    /// <summary>
    /// The two goals run opposite ways: the kill goal starts unfinished and is met, while the time
    /// goal starts finished and is lost after 3 seconds. Three enemies die for a goal of 2, so the
    /// text must stop at 2/2.
    /// </summary>
    [Fact]
    public void AwardGoalsCountKillsAndFailWhenTheirTimeIsUp()
    {
        AwardLevelGoal kills = new() { AwardLevelType = AwardLevelGoalType.击杀数量, num = 2, awardLevelGoalMess = "Hud-Streak" };
        AwardLevelGoal time = new() { AwardLevelType = AwardLevelGoalType.时间限制, num = 3, awardLevelGoalMess = "Hud-TimeLimit" };
        Referee.curAwardLevelInfo = new() { awardLevelGoal = [kills, time] };
        Fight(yard => Array.ForEach([-9, 0, 9], x => yard.Sleeper(x, 20)),
            new LevelInfor { curType = ChapterType.赏金模式, levelGoals = [Goal(空)] });

        Kill(Battle.LevelEnemys[0]);
        Assert.Equal(("Streak 1/2", false, true), (Hud.awardLevelGoals[0].Value, kills.isFinish, time.isFinish));
        foreach (var enemy in Battle.LivingEnemies())
            Kill(enemy);
        Game.Wait(3);
        Assert.Equal(("Streak 2/2", true, false), (Hud.awardLevelGoals[0].Value, kills.isFinish, time.isFinish));
    }

    /// <summary>
    /// The draw is random, hence the many rounds. Repeated positions count once, and both bounds
    /// are inclusive.
    /// </summary>
    [Fact]
    public void TheAwardMapAlwaysGetsFivePlaces()
    {
        for (int draw = 0; draw < 5000; draw++)
            Assert.InRange(Referee.RandAwardLevelPos().Distinct().Count(), 5, 11);
    }

    /// <summary>
    /// The door stands at 6, beyond the step at 4, so the player touches the step before reaching
    /// it.
    /// </summary>
    static Plot DoorStep(Yard yard) => new()
    {
        plotType = PlotType.开门,
        plotActionType = PlotActionType.碰撞触发,
        openDoor = new Door(yard.Root, OpenDoorType.推开式, new(0, 0, 6), 0).Opening(byItself: false),
    };
}
