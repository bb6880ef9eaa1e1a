/*
 * Pits the autopilot against one big enemy per row, in a session booted from a save prepared for
 * that row's chapter, and requires a win. The enemy is placed 14 units along Z from the battle's
 * owner and turned by 180 degrees.
 */
using Cordon.Tools;

namespace Cordon.Tests;

/// <summary>The big enemies, at the level of their chapter, against the autopilot with that chapter's guns.</summary>
public class WholeFightTests : BattleTest
{
    [Theory]
    [InlineData(EnemyType.斧子怪, 10, 5, 60)]
    [InlineData(EnemyType.双头怪, 16, 25, 180)]
    [InlineData(EnemyType.最终爪子怪, 31, 25, 180)]
    public void TheFightCanBeWonAndTakesAWhile(EnemyType kind, int chapter, float shortest, float longest)
    {
        Chapter = chapter;
        Game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(chapter) });
        Fight(_ => { }, Goal(ChapterTaskType.击杀任务));
        GameSceneManager.PlaceEnemy(kind, Battle.Owner.AddChild("Lair", new(0, 0, 14), new(0, 180, 0)))
            .SpawnInit(kind, chapter + 1, EnemyState.行走, 0, 0, false, 0);

        var result = new Autopilot(Game).Fight();

        Assert.True(result.IsWon);
        // Both bounds count, so a win that comes too soon fails as well.
        Assert.InRange(result.Seconds, shortest, longest);
    }
}
