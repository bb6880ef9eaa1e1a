/*
 * Checks how timed and wave spawners pace their enemies, using a Yard whose spawners start when
 * the player stands in their zone. The tests advance the clock by amounts chosen around the
 * configured waits and compare the enemies alive with the expected names or counts. Enemy names
 * are numbered in order of creation, which lets a test tell which entry produced which enemy.
 */
namespace Cordon.Tests;

public class SpawnerTests : BattleTest
{
    static IEnumerable<string> Alive => Battle.LevelEnemys.Select(enemy => enemy.Name);

    [Fact]
    public void ATimedSpawnerCyclesUnderItsCapAndSendsOneEliteAtATime()
    {
        var spawner = new TimeEnemySpawnScript { curSceneMaxEnemyCount = 4, NormalEnemyCreatConfig = [Entry(1)] };
        spawner.EliteEnemyCreatConfig = [Entry(1.5f)];
        Fight(yard => yard.Spawner(spawner));
        Game.Wait(8);
        // Normal enemies are due at 1, 2 and 3 s and the elite at 1.5 s, so E_2 is the elite and
        // E_4 reaches the cap of 4.
        Assert.Equal(["E_1", "E_2", "E_3", "E_4"], Alive);
        Assert.Equal(["E_2"], spawner.EliteEnemys.Keys);

        // The wait stood still at the cap, and the next elite's has only begun.
        Kill(spawner.EliteEnemys["E_2"]);
        Game.Wait(.5f);
        Assert.Equal(3, Alive.Count());
        // Now 1.1 s after the kill: the normal wait of 1 s has run out, the elite wait of 1.5 s
        // has not.
        Game.Wait(.6f);
        Assert.Equal((4, 0), (Alive.Count(), spawner.EliteEnemys.Count));
    }

    [Fact]
    public void WavesHurryWhenTheFieldIsClearAndChangeTheSceneryAtBothEnds()
    {
        SceneObject barrier = null!;
        Fight(yard =>
        {
            List<SceneObjectState> toggle = [new() { obj = barrier = yard.Point(0, 0) }];
            // The waits of 60 s would outlast the test, so E_2 and E_3 appear only if killing the
            // last enemy cuts them short.
            List<EnemyCreatConfig> waves = [new() { Enemys = [Entry(0), Entry(60)] }, new() { creatDelayTm = 60, Enemys = [Entry(0)] }];
            yard.Spawner(
                new WaveEnemySpawnScript { curSceneMaxEnemyCount = 5, EnemyCreatConfigs = waves, waveStart = toggle, waveEnd = toggle });
        });
        foreach (string next in new[] { "E_1", "E_2", "E_3" })
        {
            Game.Wait(.2f);
            Assert.Equal([next], Alive);
            Assert.False(barrier.IsActive);
            Kill(Battle.LevelEnemys[0]);
        }
        Assert.True(barrier.IsActive);
    }

    [Fact]
    public void ASpawnerWaitsForAPointInReachAndCanShutAnEarlierOneDown()
    {
        var first = new TimeEnemySpawnScript { curSceneMaxEnemyCount = 3, NormalEnemyCreatConfig = [Entry(.1f)] };
        Fight(yard =>
        {
            // The spawn point at (-25, 25) is about 35 m from the player: out of reach at 10,
            // within reach at 50.
            yard.Battle.enemyCreatPointWithPlayerMaxDistance = 10;
            yard.Sleeper(9, 9);
            yard.Spawner(first);
            yard.Spawner(new WaveEnemySpawnScript { curSceneMaxEnemyCount = 9, KillBeforeEnemySpawn = first }, z: 5);
        });
        Game.Wait(1);
        Assert.Single(Alive);
        Battle.enemyCreatPointWithPlayerMaxDistance = 50;
        Game.Wait(1);
        // The sleeper counts towards the cap of 3, so only two enemies were added.
        Assert.Equal(3, Alive.Count());

        WalkTo(5);
        Game.Wait(1);
        // The second spawner has no waves of its own, so an empty field shows the clearing.
        // Enemies removed this way are not credited as kills.
        Assert.Equal((0, 0), (Alive.Count(), Referee.BattleKills));
    }

    static EnemyClass Entry(float wait) => new() { NextTime = wait, enemyComeStateI = 2, finaTargetState = EnemyState.行走 };
}
