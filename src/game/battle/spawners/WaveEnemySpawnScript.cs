/*
 * Walks a list of waves once, with spawnWaveIndex and spawnWaveEnemyIndex marking the next enemy
 * to release. OnUpdate runs down waitCreatTm and calls ReleaseNext, which records the enemy in
 * enemys and sets the following wait, going through BeginNextWave at the end of a wave. Deaths
 * come back through EnemyDieOverCallBack, which applies waveEnd once everything has been released
 * and has died.
 */
namespace Cordon.Game;

/// <summary>A spawner that releases its waves once, and changes the scenery when the last of its enemies has died.</summary>
public sealed class WaveEnemySpawnScript : BaseEnemySpawn
{
    public List<EnemyCreatConfig> EnemyCreatConfigs = [];

    /// <summary>This spawner's live enemies by object name.</summary>
    public readonly Dictionary<string, Enemy> enemys = [];
    public int spawnWaveIndex;
    public int spawnWaveEnemyIndex;

    List<EnemyClass> Wave => EnemyCreatConfigs[spawnWaveIndex].Enemys;

    public override void CreateEnemy(int index)
    {
        base.CreateEnemy(index);
        if (EnemyCreatConfigs is [{ Enemys: [var firstEntry, ..] } firstWave, ..])
            StartReleasingAfter(firstWave.creatDelayTm + firstEntry.NextTime);
    }

    protected override void OnUpdate()
    {
        if (!IsReleasing)
            return;

        waitCreatTm -= Clock.Delta;
        // The wait stays at zero if the cap blocks the release, so a key enemy's death already
        // taken here is not lost.
        if (Battle.curLevelNormalEnemyCount == 0 || TakeKeyEnemyDeath())
            waitCreatTm = 0;

        if (waitCreatTm <= 0 && !Battle.IsAtEnemyCap)
            ReleaseNext();
    }

    protected override void EnemyDieOverCallBack(string name)
    {
        // Without allSpawned, an empty field between two waves would count as the end.
        if (!enemys.Remove(name) || enemys.Count > 0 || !allSpawned)
            return;

        waveEnd.ForEach(ChangeObject);
        Battle.RemoveWaveSpawnedScript(this);
    }

    /// <summary>True once when a key enemy falls; the other key enemies then lose their part.</summary>
    static bool TakeKeyEnemyDeath()
    {
        if (!Battle.keyEnemys.Exists(static enemy => enemy.Exists() && enemy.isWillDead))
            return false;

        Battle.keyEnemys.Clear();
        return true;
    }

    void ReleaseNext()
    {
        var entry = Wave[spawnWaveEnemyIndex];
        if (InstateEnemy(entry) is not { } enemy)
            return;

        enemys[enemy.Name] = enemy;
        if (entry.isKeyEnemy)
            Battle.keyEnemys.Add(enemy);

        if (++spawnWaveEnemyIndex < Wave.Count)
            waitCreatTm = Wave[spawnWaveEnemyIndex].NextTime;
        else
            BeginNextWave();
    }

    void BeginNextWave()
    {
        spawnWaveEnemyIndex = 0;
        allSpawned = ++spawnWaveIndex == EnemyCreatConfigs.Count;
        // The first entry's NextTime counts only in the first wave: a delay of 5 with a NextTime
        // of 2 means 7 seconds there but 5 here.
        if (!allSpawned)
            waitCreatTm = EnemyCreatConfigs[spawnWaveIndex].creatDelayTm;
    }
}
