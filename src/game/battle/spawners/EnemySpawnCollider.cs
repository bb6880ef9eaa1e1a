namespace Cordon.Game;

/// <summary>The trigger box that starts a spawner, once.</summary>
public sealed class EnemySpawnCollider : PlayerTrigger
{
    public BaseEnemySpawn? _scrpt;

    public void SetEnemySpawnScript(BaseEnemySpawn spawner) => _scrpt = spawner;

    protected override void OnPlayerEntered()
    {
        SetArmed(false);
        _scrpt?.CreateEnemy(0);
    }
}
