namespace Cordon.Game;

/// <summary>The kills of one enemy kind: in all, for the level's task and for the running story step.</summary>
public class EveryKillEnemyNum
{
    public EnemyType enemyType;
    public int allKillNum;
    public int taskKillNum;
    public int plotKillNum;
}
