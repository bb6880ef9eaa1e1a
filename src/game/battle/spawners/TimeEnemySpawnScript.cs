/*
 * Releases two endless rotations of enemies from one update: normal entries on the countdown
 * waitCreatTm, elites on the time passed since startCreatEliteEnemyTm. CreateEnemy starts both
 * clocks, and OnUpdate does nothing before releasing begins or while the battle is at its enemy
 * cap. EliteEnemys links deaths to the elite clock: while it holds an entry, no further elite is
 * sent.
 */
namespace Cordon.Game;

/// <summary>A spawner that cycles through its list for ever, and sends its elites one at a time.</summary>
public sealed class TimeEnemySpawnScript : BaseEnemySpawn
{
    public List<EnemyClass> NormalEnemyCreatConfig = [];
    public List<EnemyClass> EliteEnemyCreatConfig = [];

    /// <summary>Live elites by object name.</summary>
    public readonly Dictionary<string, Enemy> EliteEnemys = [];
    public int spawnNormalEnemyIndex;
    public int spawnEliteEnemyIndex;
    /// <summary>When the wait for the next elite began, in scaled seconds.</summary>
    public float startCreatEliteEnemyTm;

    public override void CreateEnemy(int index)
    {
        base.CreateEnemy(index);
        StartReleasingAfter(NormalEnemyCreatConfig.FirstOrDefault()?.NextTime ?? 0);
        startCreatEliteEnemyTm = Clock.Time;
    }

    protected override void OnUpdate()
    {
        if (!IsReleasing || Battle.IsAtEnemyCap)
            return;

        waitCreatTm -= Clock.Delta;
        bool isNormalDue = waitCreatTm <= 0 && NormalEnemyCreatConfig.Count > 0;
        // A normal enemy that is due but could not be created holds back the elite too, and its
        // wait stays at or below zero, so it is tried again on a later update.
        if (!isNormalDue || TryReleaseNormal())
            ReleaseEliteIfDue();
    }

    protected override void EnemyDieOverCallBack(string name)
    {
        // The wait for the next elite counts from this death, not from the last release.
        if (EliteEnemys.Remove(name) && EliteEnemys.Count == 0)
            startCreatEliteEnemyTm = Clock.Time;
    }

    bool TryReleaseNormal()
    {
        if (InstateEnemy(NormalEnemyCreatConfig[spawnNormalEnemyIndex]) is null)
            return false;

        // With three entries the index runs 0, 1, 2, 0.
        spawnNormalEnemyIndex = (spawnNormalEnemyIndex + 1) % NormalEnemyCreatConfig.Count;
        waitCreatTm = NormalEnemyCreatConfig[spawnNormalEnemyIndex].NextTime;
        return true;
    }

    void ReleaseEliteIfDue()
    {
        if (EliteEnemys.Count > 0 || EliteEnemyCreatConfig.Count == 0)
            return;

        var entry = EliteEnemyCreatConfig[spawnEliteEnemyIndex];
        if (entry.NextTime > Clock.Time - startCreatEliteEnemyTm || InstateEnemy(entry) is not { } elite)
            return;

        EliteEnemys[elite.Name] = elite;
        spawnEliteEnemyIndex = (spawnEliteEnemyIndex + 1) % EliteEnemyCreatConfig.Count;
    }
}
