/*
 * Checks that kill counts reach the disk both on leaving a battle and on quitting during one, by
 * restarting the game and reading them back.
 */
namespace Cordon.Tests;

public sealed class KillCountTests : BattleTest
{
    const int AnyKind = (int)EnemyType.不限种类;

    static int[] Kills => [.. Data.statisticsKillEnemyNumber.Select(row => row.allKillNum)];

    [Fact]
    public void KillsAreStoredWhenABattleIsLeftAndWhenTheGameQuitsInTheMiddleOfOne()
    {
        Game = StartOnDisk();
        Fight(yard => Array.ForEach([-3, 0, 3], x => yard.Sleeper(x, 15, EnemyType.警察)));
        Kill(Battle.LevelEnemys[0]);
        Kill(Battle.LevelEnemys[0]);
        Hud.SetGamePause();
        Game.Step();
        Hud.pausePanel.Require<PanelPause>().OnClickExitSure();
        Game.Panel<PanelSelectLevel>();
        // A killed game cannot save on its way out, so these counts must have been stored on
        // leaving. The later plain restart tests the quit instead.
        Game.Restart(isKilled: true);
        Assert.Equal((2, 2), (Kills[(int)EnemyType.警察], Kills[AnyKind]));

        Fight(yard => yard.Sleeper(0, 15));
        Kill(Battle.LevelEnemys[0]);
        Game.Restart();
        Assert.Equal((2, 1, 3), (Kills[(int)EnemyType.警察], Kills[0], Kills[AnyKind]));
    }
}
