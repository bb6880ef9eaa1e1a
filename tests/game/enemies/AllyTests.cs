/*
 * Follows scripted allies through walking, shooting, being attacked, dying and reviving. BeginWith
 * starts a battle with one ally at (3, 0) and hands it back; the tests then give it events through
 * SetNpcEvent and watch its state, clip and health. Sleepers serve as targets that stay where they
 * were put.
 */
namespace Cordon.Tests;

public class AllyTests : EnemyTest
{
    [Theory]
    [InlineData(NpcType.Larissa)]
    [InlineData(NpcType.Grant)]
    public void ItWalksItsScriptFightsOnTheWayAndGetsToWork(NpcType type)
    {
        SceneObject goal = null!;
        var ally = BeginWith(type, yard =>
        {
            goal = yard.Point(3, 20);
            // The sleeper lies 4 m to the side of the straight way from (3, 0) to the goal, so the
            // ally meets it before arriving.
            yard.Sleeper(7, 12);
        });

        ally.SetNpcEvent([new() { curEventType = NpcEventType.移动到某个点, npcState = NPCState.行走, targetPos = goal }, Repair()]);

        // Reaching the reload state shows that the ally really fired on its way.
        Game.Until(() => ally.curState == NPCState.换弹);
        Game.Until(() => ally.curState == NPCState.维修, 30);
        Assert.Empty(Battle.LevelEnemys);
        Assert.True(Vector3.Distance(ally.Owner.Position, goal.Position) <= 1.3f);
    }

    [Fact]
    public void ItDoesNotShootThroughWallsOrBeyondItsRange()
    {
        var ally = BeginWith(NpcType.Ward, yard =>
        {
            // The wall spans x 1 to 5 and hides the first sleeper. The second is in plain view but
            // 6.1 m away, just out of range.
            yard.Wall(z: 2, width: 4, x: 3);
            yard.Sleeper(3, 4);
            yard.Sleeper(9.1f, 0);
        });

        Game.Wait(3);

        Assert.Equal(NPC.ClipSize, ally.bullteNum);
    }

    [Fact]
    public void AnEnemyThatWantsAnAllyGoesForIt()
    {
        var ally = BeginWith(NpcType.Martin, yard => yard.Battle.enemyLevelConfigs.Add(new() { enemylevel = 1, isAttackNpc = true }));
        ally.SetNpcEvent([Repair()]);
        GameManager.instance.curChapterType = ChapterType.狙击关卡;
        Release(default, 6);

        Game.Until(() => ally.curHp < ally.HP);

        // The ally keeps repairing while it is hit, and the enemy leaves the player alone.
        Assert.Equal((NPCState.维修, 0f), (ally.curState, DamageTaken));
    }

    [Fact]
    public void AKilledAllyLosesTheLevelAndStaysDownUntilItIsRevived()
    {
        var ally = BeginWith(NpcType.Ward, yard => yard.Sleeper(3, 4));
        // Killing the ally in the middle of a shot checks that death overrides the running
        // animation.
        Game.Until(() => ally.animaInfo.Is(AnimatorNames.Shoot));

        Hit(ally, 140);
        Assert.Equal(GameState.失败, State);
        // An order given to a dead ally must not raise it, yet it is kept: after Relive the ally
        // goes on to this repair without being told again.
        ally.SetNpcEvent([Repair()]);
        Game.Wait(3);
        Assert.Equal((NPCState.死亡, "Dead"), (ally.curState, ally.animator!.State.Name));

        Relive();
        Game.Until(() => ally.curState == NPCState.维修);
        Assert.Equal(140, ally.curHp);
    }

    static NPCEvent Repair() => new() { curEventType = NpcEventType.做某个动作, npcState = NPCState.维修, nextTm = 60 };

    NPC BeginWith(NpcType type, Action<Yard> furnish)
    {
        Begin(yard =>
        {
            // The entry must exist before Begin finishes, because the ally is read from curNpc
            // straight afterwards.
            yard.Battle.npcCreatConfigs.Add(new() { curNpcType = type, creatPoint = yard.Point(3, 0), creatLevel = 2 });
            furnish(yard);
        });
        return GameManager.instance.curNpc[0];
    }
}
